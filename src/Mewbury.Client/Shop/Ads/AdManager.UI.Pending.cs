/*
 * Ignores video requests and answers each no-ads lookup with a newly made value.
 */
namespace Mewbury.Client.Shop;

public partial class AdManager
{
    public void ShowRewardBasedVideo(e_AdRewardType purpose) { }

    public s_NoAdsData GetNoAdsData(int index) => new();
}
