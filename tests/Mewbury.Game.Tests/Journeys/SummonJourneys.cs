using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class SummonJourneys
{
    /// <summary>
    /// A summon item claimed from the post box opens the hotel's box, which shows the legendary cat that it called; the
    /// cat joins the town and is there after a restart, and the parcel is gone.
    /// </summary>
    [Fact]
    public void A_wishing_star_from_the_post_box_calls_a_legendary_cat_through_the_hotels_box()
    {
        using var player = Play.As(Saves.StarPosted);
        var legends = DrawRules.OfRarity(Rarity.Legend).Select(cat => cat.Index).ToHashSet();
        int cats = UserDataManager.Instance.UserHeroAllDataCount;
        int LegendsKept() => player.Saved(account => account.Cats.All.Count(cat => legends.Contains(cat.Index)));
        Assert.Equal(0, LegendsKept());
        player.OpenPostBox();
        player.Tap(Lang.Text(Texts.PostOpen));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupPostReward), "the gift");
        player.Tap("Claim");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.HeroHotelRewardEff), "the hotel's box");
        player.SeeHotelDrawThrough();

        player.Until(() => UserDataManager.Instance.UserHeroAllDataCount == cats + 1, "the called cat");
        Assert.Equal(1, LegendsKept());
        Assert.Empty(player.Saved(account => account.State<Mewbury.Server.Mailbox>().Parcels));
        player.BackOut();
        player.Restart();
        Assert.Equal(cats + 1, UserDataManager.Instance.UserHeroAllDataCount);
    }
}
