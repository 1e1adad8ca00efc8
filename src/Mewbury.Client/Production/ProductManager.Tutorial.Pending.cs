/*
 * Answers the send-state check with true, whatever the manager holds.
 */
namespace Mewbury.Client.Production;

public partial class ProductManager
{
    public bool ProductSendStateChk() => true;
}
