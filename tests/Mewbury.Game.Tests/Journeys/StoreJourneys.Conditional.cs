using Mewbury.Client.Social;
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
        Assert.False(HasOfferBanner(player), "the offer's notice below its level");

        LevelJourneys.LevelUpByHarvest(player, level);
        player.Until(() => HasOfferBanner(player), "the offer's notice on the main screen");
        Assert.True(ShowsOwnOffers(player), "the offer in the store");
        player.Restart();
        player.Until(() => HasOfferBanner(player), "the offer's notice after a restart");

        player.Quit(TimeSpan.FromDays(1));
        player.Settle();
        Assert.False(HasOfferBanner(player), "the offer's notice after its day");
        Assert.False(ShowsOwnOffers(player), "the offer in the store after its day");
        player.Restart();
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

    static bool HasOfferBanner(Player player) =>
        UIMain.Current.gBannerObj.IsActiveInTree
        && UIMain
            .Current.gBannerObj.AllInChildren<UIBanner>()
            .Exists(banner => banner.currentData.packageIdx == Packages.MovingUp.Index);
}
