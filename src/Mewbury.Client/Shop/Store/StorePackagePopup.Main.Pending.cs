/*
 * Takes a package to open and returns without changing any state.
 */
namespace Mewbury.Client.Shop;

public partial class StorePackagePopup : Component
{
    public void Open(s_PackageData package) { }
}
