/*
 * Catches the guild hall's cats in moments that come in their own time, and follows a gift of gold
 * from a floor's popup to the thanks. Both exhibits enter through the hall's main panel and look
 * up cats or floors among its children. The cats are polled with Until, as a fixed wait could miss
 * a walk or an idle.
 */
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

static class GuildHallGallery
{
    /// <summary>
    /// The longest wait in seconds for a cat to do what the picture needs.
    /// </summary>
    const float Patience = 60;
    const float LongWalk = 150;

    /// <summary>
    /// The walk flag is tested first, so the end position is read only for a cat under way. With
    /// 200 units left a cat counts, with exactly 150 it does not.
    /// </summary>
    static bool IsFarFromItsEnd(GuildNpcPositionGroupScript cat) =>
        cat.aniWalkCheck && Math.Abs(cat.walkEndPositionObj!.LocalPosition.X - cat.Node.LocalPosition.X) > LongWalk;

    [Exhibit(nameof(Saves.GuildMemberTown))]
    static void GuildHall(Player player)
    {
        var main = player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        var cats = main.Node.AllInChildren<GuildNpcPositionGroupScript>();
        // A walk nearly over could end in the quarter second before the picture, hence the demand
        // for a long one.
        player.Until(() => cats.Any(IsFarFromItsEnd), "a cat with a long walk ahead", Patience);
        player.Wait(0.25f);
        player.Shot("walking");
        // Both conditions are needed: the motion must be in the hall's slot and the cat must not
        // be walking.
        player.Until(
            () => cats.Any(cat => cat.animator?.State?.Slot == Mewbury.Art.GuildHallMotions.Slot && !cat.aniWalkCheck),
            "an idle",
            Patience
        );
        player.Wait(0.3f);
        player.Shot("idle");
    }

    [Exhibit(nameof(Saves.GuildMemberTown))]
    static void GuildGoldGift(Player player)
    {
        var main = player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        player.Tap(Floor(main, GuildFloors.Trade).Node.Find("About")!);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildFloor), "the floor's popup");
        player.Wait(0.6f);
        player.Shot("floor");
        player.Tap(Lang.Text(Texts.GuildGiveGold));
        player.Wait(0.6f);
        player.Shot("gift");
        // Single also checks the scene: it throws unless exactly one donation entry exists at this
        // point.
        player.Tap(Node.Everywhere<GuildDonationPrefabScript>().Single().donationBtnSprite);
        player.Wait(0.6f);
        player.Shot("asked");
        player.Tap("OK");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildDonationSub), "the thanks");
        player.Wait(0.6f);
        player.Shot("thanks");
    }

    /// <summary>
    /// Finds the floor by its kind and not by its place in the list, and throws when the hall has
    /// no such floor.
    /// </summary>
    static GuildFloorHPrefabScript Floor(UIPanelGuildMainScript main, int kind) =>
        main.Node.AllInChildren<GuildFloorHPrefabScript>().First(floor => floor.FloorIndex == kind);
}
