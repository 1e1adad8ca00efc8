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

    /// <summary>A reward of the day waits under the rows, through a run, and is collected after it.</summary>
    [Exhibit(nameof(Saves.TowerTownWithARewardWaiting))]
    static void BrickTowerRewardWaiting(Player player)
    {
        var screen = PlayAFewFloors(player, lobby: true, 0.02f, -0.05f, 0.08f, 0.01f);
        DropWhen(player, screen, offset => offset > 5);
        player.Wait(1);
        player.Tap(Lang.Text(Texts.TowerPlayEnd));
        player.Tap("Collect");
        player.Wait(0.4f);
        player.Shot("collected");
    }

    /// <summary>The top level, whose blocks blink.</summary>
    [Exhibit(nameof(Saves.TowerTownOnItsThirdLevel))]
    static void BrickTowerTopLevel(Player player)
    {
        PlayAFewFloors(player, lobby: false, 0.03f, -0.06f, 0.04f);
    }

    /// <summary>How much sooner than the block stands over the tower a tap is released, for the drop to land there.</summary>
    const float TapLead = 0.067f;

    /// <summary>A run climbed whole to the top of the first level, which opens the next look of the tower.</summary>
    [Exhibit(nameof(Saves.TowerTown))]
    static void BrickTowerLevelClimbed(Player player) => ClimbToTheTop(player);

    /// <summary>A run climbed whole to the top of the last level, which completes the tower.</summary>
    [Exhibit(nameof(Saves.TowerTownOnItsThirdLevel))]
    static void BrickTowerCompleted(Player player) => ClimbToTheTop(player);

    static void ClimbToTheTop(Player player)
    {
        var screen = PlayAFewFloors(player, lobby: false);
        while (screen.gamePlay)
            player.DropTowerBlock(-TapLead);
        player.Wait(1);
        player.Shot("top");
    }

    /// <summary>Opens the tower, starts a run and drops a block for each of the hand's timings, and photographs it.</summary>
    static UIPanelTowerGame PlayAFewFloors(Player player, bool lobby, params float[] lateness)
    {
        player.OpenBrickTower();
        var screen = UiManager.Instance.Shown<UIPanelTowerGame>(e_UiPanel.TowerGame)!;
        if (lobby)
        {
            player.Wait(1);
            player.Shot("lobby");
        }
        player.Tap("Start");
        player.Until(() => screen.gamePlay, "the run");
        foreach (float late in lateness)
            player.DropTowerBlock(late);
        player.Shot("run");
        return screen;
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
