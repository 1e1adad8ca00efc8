namespace Mewbury.Client.Shop;

public partial class StorePackagePopup
{
    /// <summary>The level pass's own purchase popup: the pass, its price and the buy button of the store.</summary>
    public void OpenLevelPass(s_PackageData package) { }
}
