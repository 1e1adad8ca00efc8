using Mewbury.Client.MiniGames;
using Mewbury.Content;

namespace Mewbury.Tests.Client.MiniGames;

static class TowerGameGallery
{
    static void DropWhen(Player player, UIPanelTowerGame screen, Func<float, bool> offsetIsRight)
    {
        var view = screen.towerView!;
        player.Until(
            () =>
                view.activeBlock is { } block && offsetIsRight(block.LocalPosition.X - view.oldBlock!.LocalPosition.X),
            "the block where it should drop"
        );
        screen.TouchZoneClick();
        player.Wait(UIPanelTowerGame.TOUCH_DELAY);
    }

    [Exhibit(nameof(Saves.TowerTown))]
    static void BrickTower(Player player)
    {
        var screen = player.Visit<UIPanelTowerGame>(Buildings.BrickTower, e_UiPanel.TowerGame);
        player.Wait(1);
        player.Shot("lobby");
        player.Tap("Start");
        player.Wait(1.2f);
        player.Shot("countdown");
        player.Until(() => screen.gamePlay, "the run");
        for (int floor = 0; floor < 7; floor++)
            DropWhen(player, screen, offset => Math.Abs(offset - 0.4f * (floor % 3 - 1)) < 0.1f);
        player.Wait(0.1f);
        player.Shot("run");
        DropWhen(player, screen, offset => offset > 5);
        player.Wait(1);
        player.Shot("miss");
        player.Tap(Lang.Text(Texts.TowerPlayEnd));
        player.Tap("Ranking");
        player.Wait(1);
        player.Shot("ranking");
    }

    [Exhibit(nameof(Saves.TowerTown))]
    static void BrickTowerSideways(Player player)
    {
        var screen = player.Visit<UIPanelTowerGame>(Buildings.BrickTower, e_UiPanel.TowerGame);
        player.Tap("Turn");
        player.Wait(1);
        player.Shot("lobby");
        player.Tap("Start");
        player.Until(() => screen.gamePlay, "the run");
        for (int floor = 0; floor < 4; floor++)
            DropWhen(player, screen, offset => Math.Abs(offset) < 0.1f);
        player.Shot("run");
    }
}
