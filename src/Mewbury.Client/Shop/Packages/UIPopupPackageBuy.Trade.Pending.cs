/*
 * Accepts a package in StartNoAds and returns without any effect.
 */
namespace Mewbury.Client.Shop;

public partial class UIPopupPackageBuy
{
    public void StartNoAds(s_NoAdsPackageData package) { }
}
