/*
 * Declares three world tree requests with empty bodies, so they send nothing.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetWorldTree(bool openUi) { }

    public void DBSend_GetWorldTreeCondition(List<int> counts) { }

    public void DBSend_GetWorldTreeUpgrade(int unitIndex) { }
}
