/*
 * Gives the player a pass that skips the daily ad, returns to the start scene and expects the ad
 * manager to hold nothing of it.
 */
using Mewbury.Client.Shop;

namespace Mewbury.Tests.Client.Net;

public sealed class RestartTests
{
    [Fact]
    public void The_no_ads_passes_of_one_account_are_forgotten_before_another_is_loaded()
    {
        using var player = Play.As(Saves.YoungTown);
        var ads = AdManager.Instance;
        ads.NoAdsDataDict[1] = new() { index = 1, adsFlags = 1 << (int)e_AdRewardType.DailyAd };
        // The end lies two days after the server's time, so the pass is still valid when it is
        // checked and only the restart can end it.
        ads.UpdateNoAdsData(1, GameTimeManager.Instance.g_ServerTime.AddDays(2));
        Assert.True(ads.IsSkipAds(e_AdRewardType.DailyAd));

        AuthManager.Instance.MoveToStartScene();

        Assert.Empty(ads.NoAdsDataDict);
        Assert.Empty(ads.subscriptionNoAdsIndex);
        Assert.False(ads.IsSkipAds(e_AdRewardType.DailyAd));
        player.GoToTown();
    }
}
