using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public partial class StoreJourneys
{
    const string OwnOffersTab = "Just for You";

    /// <summary>
    /// The growing town's offer opens when a harvest brings the town to its level: the store's "Just for You" tab shows
    /// it and the main screen its notice, also after a restart; a day later its window and the other offers' have
    /// ended, and the tab and the notice are gone.
    /// </summary>
    [Fact]
    public void The_newcomers_offer_comes_with_its_level_and_its_tab_and_notice_go_when_its_day_ends()
    {
        int level = Packages.MovingUp.Level;
        using var player = LevelJourneys.OneHarvestBelow(level);
        player.Settle();
        Assert.False(ShowsOwnOffers(player), "the offer below its level");
        Assert.False(HasOfferNotice(), "the offer's notice below its level");

        LevelJourneys.LevelUpByHarvest(player, level);
        player.Until(() => HasOfferNotice(), "the offer's notice on the main screen");
        Assert.True(ShowsOwnOffers(player), "the offer in the store");
        player.Restart();
        player.Until(() => HasOfferNotice(), "the offer's notice after a restart");

        player.Quit(TimeSpan.FromDays(1));
        player.Settle();
        Assert.False(HasOfferNotice(), "the offer's notice after its day");
        Assert.False(ShowsOwnOffers(player), "the offer in the store after its day");
        player.Restart();
    }

    /// <summary>
    /// The growing town's offer bought in the store's tab of the player's own offers goes from that tab and from the
    /// notices at once, and stays bought after a restart, while its day has not yet ended.
    /// </summary>
    [Fact]
    public void The_growing_towns_offer_bought_in_the_store_leaves_its_tab_and_the_notices()
    {
        using var player = Play.As(Saves.GrowingTown);
        var (gold, gems) = (player.Gold, player.Gems);
        player.Until(() => HasOfferNotice(), "the offer's notice");
        player.OpenStore();
        player.Tap(OwnOffersTab);
        player.Tap(Packages.MovingUp.Name);
        player.Tap("Buy");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupPackageBuy), "the bought offer");
        player.Tap("OK");
        player.BackOut();
        Assert.Equal(
            (gold + Packages.MovingUp.Products[0].Amount, gems - Packages.MovingUp.Gems),
            (player.Gold, player.Gems)
        );
        Assert.False(HasOfferNotice(), "the offer's notice once bought");
        Assert.False(ShowsOwnOffers(player), "the offer in the store once bought");
        player.Restart();
        Assert.False(HasOfferNotice(), "the offer's notice after a restart");
        Assert.False(ShowsOwnOffers(player), "the offer in the store after a restart");
    }

    /// <summary>Opens the store and says whether its own offers' tab is there with the growing town's offer in it.</summary>
    static bool ShowsOwnOffers(Player player)
    {
        player.OpenStore();
        bool shown = player.Sees(OwnOffersTab);
        if (shown)
        {
            player.Tap(OwnOffersTab);
            player.Settle();
            shown = player.Sees(Packages.MovingUp.Name);
        }
        player.BackOut();
        return shown;
    }

    /// <summary>
    /// Whether the main screen's banners, which turn to the next notice every few seconds, and the notice cards show
    /// the offer's notice.
    /// </summary>
    static bool HasOfferNotice() =>
        UIMain.Current.gBannerObj.IsActiveInTree
        && GameDataManager.Instance.gBannerShowDataList.Exists(IsOffersNotice)
        && GameDataManager.Instance.gPopupShowDataList.Exists(IsOffersNotice);

    static bool IsOffersNotice(sNoticePopupData notice) => notice.packageIdx == Packages.MovingUp.Index;
}
