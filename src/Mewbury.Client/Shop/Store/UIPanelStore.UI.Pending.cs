/*
 * Declares opening by kind and by package, both with empty bodies.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelStore : Component
{
    public void Open(ePackageSubType tab) { }

    public void PackageIdxOpen(int packageIndex) { }
}
