/*
 * Accepts a view number and does nothing with it.
 */
namespace Mewbury.Client.Production;

public partial class WareInfo
{
    public void WareIconLevelSet(int view) { }
}
