/*
 * Takes the contents of bought packages through three entry points with empty bodies, so a call
 * shows nothing.
 */
namespace Mewbury.Client.Shop;

public partial class UIPopupPackageBuy
{
    public void StartPackageBuyReward(List<s_RewardItemData> rewards, string packageName, int freeGems) { }

    public void StartFixedChargeReward(List<s_RewardItemData> rewards, string packageName, s_FixedChargeData held) { }

    public void StartNoAds(s_NoAdsPackageData package) { }
}
