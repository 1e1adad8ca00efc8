/*
 * Declares the package popup's time sale opening, with an empty body.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelStorePackagePopup : Component
{
    public void OpenTimeSale(s_PackageData package, int saleType) { }
}
