/*
 * StartWare has an empty body here: the tab changes nothing.
 */
namespace Mewbury.Client.Production;

public partial class WareItems
{
    public void StartWare(int tab) { }
}
