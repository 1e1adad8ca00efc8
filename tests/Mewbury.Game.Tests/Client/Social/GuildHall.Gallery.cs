using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

static class GuildHallGallery
{
    const float Patience = 60;
    const float LongWalk = 150;

    static bool IsFarFromItsEnd(GuildNpcPositionGroupScript cat) =>
        cat.aniWalkCheck && Math.Abs(cat.walkEndPositionObj!.LocalPosition.X - cat.Node.LocalPosition.X) > LongWalk;

    [Exhibit(nameof(Saves.GuildMemberTown))]
    static void GuildHall(Player player)
    {
        var main = player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        var cats = main.Node.AllInChildren<GuildNpcPositionGroupScript>();
        player.Until(() => cats.Any(IsFarFromItsEnd), "a cat with a long walk ahead", Patience);
        player.Wait(0.25f);
        player.Shot("walking");
        player.Until(
            () => cats.Any(cat => cat.animator?.State?.Slot == Mewbury.Art.GuildHallMotions.Slot && !cat.aniWalkCheck),
            "an idle",
            Patience
        );
        player.Wait(0.3f);
        player.Shot("idle");
    }
}
