using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Client.Progress;
using Mewbury.Client.UI;
using Mewbury.Content;
using Mewbury.Driver;

namespace Mewbury.Tests.Journeys;

public class MiniGameJourneys
{
    const int LaneCrossing = 0;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;
    static UiManager Ui => UiManager.Instance;

    [Fact]
    public void Between_two_festivals_the_town_puts_up_the_game_tent_of_the_months_mini_game()
    {
        using var player = Play.InMiniGame(LaneCrossing, Saves.MiniGameTown);
        Assert.Equal(MiniGameEvents.FirstIndex + LaneCrossing, Seasons.CurrentMiniGameIndex);
        Assert.True(Seasons.IsActiveMiniGame());
        Assert.False(Seasons.IsActiveSeasonEvent());
        Assert.NotNull(player.Unit(Buildings.TicketBooth));
        Assert.Equal(5, Seasons.CurrentMiniGameTicketCount);
    }

    static UIPanelMiniGameManagement OpenCentre(Player player)
    {
        var tent = player.Unit(Buildings.GameTent);
        player.LookAt(tent.pos_x, tent.pos_z);
        player.Until(() => tent.ItemBalloonBack_Prefab is not null, "the tent's play balloon");
        player.Tap(tent.ItemBalloonBack_Prefab!);
        player.Until(() => Ui.IsShown(e_UiPanel.EventManagement), "the event centre");
        player.Wait(1);
        return Ui.Shown<UIPanelMiniGameManagement>(e_UiPanel.EventManagement)!;
    }

    [Fact]
    public void A_round_of_lane_crossing_costs_a_ticket_scores_its_rows_and_adds_them_to_the_rank_points()
    {
        using var player = Play.InMiniGame(LaneCrossing, Saves.MiniGameTown);
        OpenCentre(player);
        int tickets = Seasons.CurrentMiniGameTicketCount;

        player.Tap("Enter");
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the game's guide");
        Ui.Shown<UITutorialExplain>(e_UiPanel.TutoExplain)!.SystemCloseCall();
        var game = Ui.Shown<UIPanelCrossMiniGame>(e_UiPanel.CrossMiniGame)!;
        player.Until(() => game.gCrossGame is { IsGameOver: false }, "the countdown's end", 10);
        for (int hop = 0; hop < 3; hop++)
        {
            player.Tap("CrossInput");
            player.Wait(0.5f);
        }
        int rows = game.gCurrentScore;
        Assert.True(rows >= 2, $"Only {rows} hops scored.");

        player.Until(() => Ui.IsShown(e_UiPanel.MiniGameResultAll), "the result", 90);
        Assert.Equal(tickets - 1, Seasons.CurrentMiniGameTicketCount);
        Assert.Equal(rows, Seasons.CurrentMiniGameRankPoint);
        Assert.Equal(rows, Seasons.MiniGameHighestRecode);
        var result = Ui.Shown<UIPanelMiniGameResultAll>(e_UiPanel.MiniGameResultAll)!;
        player.Until(() => result.gIsAniEnd, "the count-up");
        player.Tap("ResultConfirm");
        player.Until(
            () => Ui.IsShown(e_UiPanel.EventManagement) && !Ui.IsShown(e_UiPanel.CrossMiniGame),
            "the centre again"
        );
        player.Back();
        player.Settle();
    }
}
