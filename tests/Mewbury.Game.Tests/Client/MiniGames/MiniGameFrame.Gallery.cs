using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Client.MiniGames;

static class MiniGameFrameGallery
{
    const int LaneCrossing = 0;

    static UiManager Ui => UiManager.Instance;

    /// <summary>The event centre, opened and settled.</summary>
    internal static void OpenCentre(Player player)
    {
        Ui.Open<UIPanelMiniGameManagement>(e_UiPanel.EventManagement).StartMiniGameManagement();
        player.Wait(1);
    }

    /// <summary>The game corner, reached from the menu, with its one game and the faint places of the games to come.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void GameCorner(Player player)
    {
        player.Tap("Menu");
        player.Tap("Game corner");
        player.Wait(1);
        player.Shot("one game");
    }

    /// <summary>The event centre, reached from the game tent in the town.</summary>
    [Exhibit(nameof(Saves.MiniGameTown), MiniGame = LaneCrossing)]
    static void MiniGameCentre(Player player)
    {
        var tent = player.Unit(Buildings.GameTent);
        player.LookAt(tent.pos_x, tent.pos_z);
        player.Shot("Town");
        OpenCentre(player);
        player.Shot("Centre");
    }

    /// <summary>
    /// The ticket booth, reached from the centre's ticket button, with its slots and advert slot, and then with its
    /// first slot at work on the goods that the player has for it.
    /// </summary>
    [Exhibit(nameof(Saves.MiniGameTown), MiniGame = LaneCrossing)]
    static void MiniGameTicketBooth(Player player)
    {
        OpenCentre(player);
        player.Tap("Tickets");
        player.Wait(1);
        player.Shot("Idle");
        var first = Ui.Shown<UIPanelMiniGameTicket>(e_UiPanel.EventMiniGameTicket)!.makeTicketList[0].ticketMakeData;
        player.Grant([.. (first.mtrlIndexList ?? []).Zip(first.mtrlAmountList ?? [], Reward.Material)]);
        player.Tap("StartTickets");
        player.Wait(1.5f);
        player.Shot("Working");
    }

    /// <summary>The clover store with the event's boosters, and the ticket shop for gems.</summary>
    [Exhibit(nameof(Saves.MiniGameTown), MiniGame = LaneCrossing)]
    static void MiniGameShops(Player player)
    {
        OpenCentre(player);
        player.Tap("BoosterStore");
        player.Wait(1.5f);
        player.Shot("CloverStore");
        player.Back();
        player.Wait(0.5f);
        Ui.Open<UIPanelPopupTicketShop>(e_UiPanel.MiniGameTicketShop).StartTicketShop();
        player.Wait(1);
        player.Shot("TicketShop");
    }

    /// <summary>Every step's card, the current one lit.</summary>
    [Exhibit(nameof(Saves.MiniGameTown), MiniGame = LaneCrossing)]
    static void MiniGameStepRewards(Player player)
    {
        OpenCentre(player);
        player.Tap("RewardMenu");
        player.Wait(1);
    }

    /// <summary>What an ended event bought back.</summary>
    [Exhibit(nameof(Saves.MiniGameTown), MiniGame = LaneCrossing)]
    static void MiniGameRefund(Player player)
    {
        Ui.Open<UIPanelMiniGameTicketRefund>(e_UiPanel.EventMiniGameRefundTicket)
            .StartMiniGameTicketRefund(
                MiniGameEvents.FirstIndex,
                MiniGameEvents.Ticket.Index,
                3,
                12,
                [new(e_RewardType.MiniGameItem, 2, 1)],
                3 * MiniGameEvents.RefundGoldPerTicket
            );
        player.Wait(1);
    }

    /// <summary>The scroll-list form of the step rewards, which no screen opens.</summary>
    [Exhibit(nameof(Saves.MiniGameTown), MiniGame = LaneCrossing)]
    static void MiniGameStepRewardList(Player player)
    {
        Assets
            .Instantiate(UIPanelMiniGameReward.Path, Ui.GetUiRoot2D())
            .Require<UIPanelMiniGameReward>()
            .StartMiniGameReward();
        player.Wait(1);
    }

    /// <summary>The two older result screens, which no game opens any more.</summary>
    [Exhibit(nameof(Saves.MiniGameTown), MiniGame = LaneCrossing)]
    static void MiniGameOlderResults(Player player)
    {
        UIPanelMiniGameResult.Get().StartUI(42, 3, 10, 0);
        player.Wait(3);
        player.Shot("Distance");
        player.Tap("OlderResultConfirm");
        player.Wait(0.5f);
        UIPanelMiniGameResult2.Get().StartUI(30, 10, 4, 100);
        player.Wait(5);
        player.Shot("Bonus");
    }

    /// <summary>A round's result: its numbers counted up, a new best, and the points carried up the step gauge.</summary>
    [Exhibit(nameof(Saves.MiniGameTown), MiniGame = LaneCrossing)]
    static void MiniGameResult(Player player)
    {
        var seasons = SeasonEventManager.Instance;
        seasons.MiniGameDataLoad();
        seasons.CurrentMiniGameRankPoint += 30;
        var result = UIPanelMiniGameResultAll.Get();
        result.StartUI(4, 30, 0, 0, seasons.CurrentMiniGameRankPoint);
        player.Wait(1.5f);
        player.Shot("Counting");
        player.Wait(4);
        player.Shot("Done");
    }
}

static class LaneCrossingGallery
{
    const int LaneCrossing = 0;

    /// <summary>A round of the lane-crossing game, from the play button to a few hops.</summary>
    [Exhibit(nameof(Saves.MiniGameTown), MiniGame = LaneCrossing)]
    static void LaneCrossingRound(Player player)
    {
        MiniGameFrameGallery.OpenCentre(player);
        player.Tap("Enter");
        player.Wait(1);
        player.Shot("Guide");
        player.ReadMiniGameGuide();
        player.Wait(1.2f);
        player.Shot("Countdown");
        player.Wait(3);
        player.Shot("Start");
        for (int hop = 0; hop < 4; hop++)
        {
            player.Tap("CrossInput");
            player.Wait(0.5f);
        }
        player.Shot("Hopping");
    }

    /// <summary>
    /// A round with a spare life: the cat rides a board, drowns with a splash, and comes back at the start line with
    /// the spare life's banner.
    /// </summary>
    [Exhibit(nameof(Saves.MiniGameTownWithASpareLife), MiniGame = LaneCrossing)]
    static void LaneCrossingRevival(Player player)
    {
        MiniGameFrameGallery.OpenCentre(player);
        var centre = UiManager.Instance.Shown<UIPanelMiniGameManagement>(e_UiPanel.EventManagement)!;
        player.Tap(centre.itemList.Single(booster => booster.itemKind == eMiniItem.REBIRTH));
        player.Tap("Enter");
        player.ReadMiniGameGuide();
        player.Until(() => player.CanHop, "the countdown's end", 10);
        player.CrossCarefully(() => Player.RidesABoard, "a ride on a board");
        player.Wait(0.3f);
        player.Shot("Riding");
        player.Drown();
        player.Wait(0.3f);
        player.Shot("Splash");
        var screen = UiManager.Instance.Shown<UIPanelCrossMiniGame>(e_UiPanel.CrossMiniGame)!;
        player.Until(() => screen.gIsRebirthUsed, "the revival", 10);
        player.Wait(1);
        player.Shot("SpareLife");
        player.Until(() => player.CanHop, "play again", 15);
        player.Shot("Revived");
    }

    /// <summary>Seconds left that put the clock in its alert.</summary>
    const float AlertSeconds = 8;

    /// <summary>A developer's round past the first steps, near its end: the clock turns red and shakes.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void LaneCrossingAlert(Player player)
    {
        var screen = player.OpenTestRound<UIPanelCrossMiniGame>(
            SeasonEventManager.eMiniGameType.CROSS_ROAD,
            e_UiPanel.CrossMiniGame,
            step: 3
        );
        player.Until(() => screen.gCrossGame is { IsGameOver: false }, "the countdown's end", 10);
        for (int hop = 0; hop < 3; hop++)
        {
            player.Tap("CrossInput");
            player.Wait(0.4f);
        }
        screen.gCrossGame!.gRunTime = AlertSeconds;
        player.Wait(0.5f);
        player.Shot("Alert");
    }
}
