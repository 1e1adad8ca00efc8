using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class StackUpAndTailCatchJourneys
{
    const int StackUp = (int)SeasonEventManager.eMiniGameType.TOWER_BUILDING;
    const int TailCatchGame = (int)SeasonEventManager.eMiniGameType.TAIL_CATCH;
    const float Aim = 8;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;
    static UiManager Ui => UiManager.Instance;

    /// <summary>Into the game tent, and through the guide that the first steps show.</summary>
    static void Enter(Player player)
    {
        player.EnterEventMiniGame();
        player.Wait(1.5f);
        player.ReadMiniGameGuide();
    }

    /// <summary>Into a stack-up round, to where its play starts.</summary>
    static UIPanelTowerMiniGame EnterStackUp(Player player)
    {
        Enter(player);
        var screen = Ui.Shown<UIPanelTowerMiniGame>(e_UiPanel.TowerMiniGame)!;
        player.Until(() => !screen.gInputBlockObj.IsActive, "the start of play");
        return screen;
    }

    /// <summary>Drops the swinging block once it hangs over the tower.</summary>
    static void DropOverTheTower(Player player, TowerController tower)
    {
        player.Until(
            () =>
                !tower.gIsCamMoving
                && tower.gCurrentBlock is { } block
                && Math.Abs(block.Node.LocalPosition.X - tower.gStartBlockObj.LocalPosition.X) < Aim,
            "the block over the tower"
        );
        player.Tap("Play");
        player.Wait(0.5f);
    }

    [Fact]
    public void A_guided_stack_up_round_sets_blocks_on_the_tower_and_reports_them_for_a_ticket()
    {
        using var player = Play.InMiniGame(StackUp, Saves.MiniGameTown);
        int tickets = Seasons.CurrentMiniGameTicketCount;
        var screen = EnterStackUp(player);
        var tower = screen.gTowerGame!.gTowerController;
        Assert.True(screen.gTowerGame.IsTutorial);
        for (int set = 0; set < 2; set++)
            DropOverTheTower(player, tower);
        Assert.Equal((2, 2), (screen.gCurrentScore, tower.gTutorialIdx));
        screen.gTowerGame.gRunTime = 0.5f;
        player.Until(() => tower.gIsGameOver, "time up");

        player.FinishMiniGameResult(e_UiPanel.TowerMiniGame);
        Assert.Equal(tickets - MiniGameEvents.TicketsPerRound, Seasons.CurrentMiniGameTicketCount);
        Assert.Equal(2, Seasons.CurrentMiniGameRankPoint);
        Assert.Equal(2, Seasons.MiniGameHighestRecode);
    }

    [Fact]
    public void A_stack_up_round_closed_under_its_closing_banner_keeps_the_points_that_it_reported()
    {
        using var player = Play.InMiniGame(StackUp, Saves.MiniGameTown);
        var screen = EnterStackUp(player);
        var tower = screen.gTowerGame!.gTowerController;
        DropOverTheTower(player, tower);
        screen.gTowerGame.gRunTime = 0.5f;
        player.Until(() => player.Network.Modes.Contains("minigamepoint"), "the round's report");

        Assert.False(Ui.IsShown(e_UiPanel.MiniGameResultAll));
        Assert.Equal((1, 1), (Seasons.CurrentMiniGameRankPoint, Seasons.MiniGameHighestRecode));
        player.Restart();
        Assert.Equal(1, Seasons.CurrentMiniGameRankPoint);
    }

    [Fact]
    public void A_tail_catch_round_walks_its_leader_until_the_time_runs_out_and_reports_its_catches()
    {
        using var player = Play.InMiniGame(TailCatchGame, Saves.MiniGameTown);
        int tickets = Seasons.CurrentMiniGameTicketCount;
        Enter(player);
        var screen = Ui.Shown<UITailCatch>(e_UiPanel.TailCatch)!;
        player.Until(() => screen.tcGame is { gameStarted: true }, "the start of play");
        var game = screen.tcGame!;
        var start = game.snakeCoordinates[0];
        player.Wait(1);
        Assert.NotEqual(start, game.snakeCoordinates[0]);
        game.gRunTime = 0.2f;
        player.Until(() => game.gameOver, "the end of the game");

        player.FinishMiniGameResult(e_UiPanel.TailCatch);
        Assert.Equal(tickets - MiniGameEvents.TicketsPerRound, Seasons.CurrentMiniGameTicketCount);
        Assert.Equal(screen.gCurrentScore, Seasons.CurrentMiniGameRankPoint);
    }
}
