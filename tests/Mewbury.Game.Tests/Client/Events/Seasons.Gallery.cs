/*
 * Drives the festival's screens through a scripted player and takes named shots along the way, one
 * exhibit per method. The save named in each Exhibit attribute supplies the state: a newcomer's
 * town, a running festival, or one that has ended. Some exhibits reach a screen by tapping through
 * the town, while others open the panel through UiManager and start it with data. Taps and waits
 * build on the ones before them, so a step moved or dropped changes the later pictures.
 */
using Mewbury.Client.Events;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Events;

static class SeasonsGallery
{
    static UiManager Ui => UiManager.Instance;

    /// <summary>The festival opens on the first visit of the month, and its help follows.</summary>
    [Exhibit(nameof(Saves.FestivalNewcomerTown))]
    static void SeasonEventStart(Player player)
    {
        SeasonEventManager.Instance.CheckEventStartPopup(
            SeasonEvents.Kind,
            SeasonEventManager.Instance.CurrentEventIndex
        );
        player.Wait(0.6f);
        player.Shot("Opening");
        // Closing the opening by its backdrop brings up the help, which is awaited by its state
        // and not by a fixed time.
        player.Tap("Backdrop");
        player.Until(() => Ui.IsShown(e_UiPanel.SeasonEventHelp), "the festival's help");
        player.Wait(0.5f);
        player.Shot("Help");
    }

    /// <summary>A newcomer's festival map, none of its lanterns lit yet, and a grown town's with every step passed.</summary>
    [Exhibit(nameof(Saves.FestivalNewcomerTown))]
    static void SeasonEventMapFirstSteps(Player player)
    {
        player.Tap(UIMain.Current.seasonEventObj);
        player.Wait(2.5f);
        player.Shot("Unlit");
    }

    /// <summary>Entering the town during the festival: the player's place in the world ranking, between its neighbours.</summary>
    [Exhibit(nameof(Saves.FestivalTown))]
    static void WorldStandingOnEntry(Player player)
    {
        // Level and points fall as the rank number grows: rank 7 gets level 20 - 7 = 13 and 2000 -
        // 700 = 1300 points, rank 6 gets 14 and 1400. Rank 7 carries the player's own id, which
        // makes that entry the player's.
        s_SeasonEventRankData Entry(long rank, string name) =>
            new()
            {
                user_id = rank == 7 ? UserDataManager.Instance.UserGuid : rank,
                rank = rank,
                level = 20 - (int)rank,
                nickName = name,
                rankPoint = 2000 - 100 * (int)rank,
            };
        // Greetings are put away as they come, and this is one.
        player.WatchesGreetings = true;
        Ui.Open<UIPanelPopupEventGlobalRank>(e_UiPanel.EventEnterGlobalRank)
            .StartPopupEventGlobalPopup(
                Entry(7, "Biscuit"),
                [Entry(6, "Marmalade"), Entry(7, "Biscuit"), Entry(8, "Oswin")]
            );
        player.Wait(1);
    }

    [Exhibit(nameof(Saves.FestivalTown))]
    static void SeasonEventPoints(Player player)
    {
        var stall = player.Unit(Buildings.LanternStall);
        // The camera moves to the stall first, because the balloon tapped below is an object in
        // the town and not part of a panel.
        player.LookAt(stall.pos_x, stall.pos_z);
        player.Shot("Town");
        player.Tap(stall.ItemBalloonBack_Prefab!);
        player.Wait(1);
        player.Shot("Orders");
        // Refreshing asks for confirmation. Only after OK does the order go into waiting, which
        // FinishWait needs to have something to act on.
        player.Tap("RefreshOrder");
        player.Tap(Lang.Text(Texts.Ok));
        player.Wait(1);
        player.Shot("Waiting");
        player.Tap("FinishWait");
        player.Shot("Hurry");
    }

    [Exhibit(nameof(Saves.FestivalTown))]
    static void SeasonEventMain(Player player)
    {
        player.Tap(UIMain.Current.seasonEventObj);
        player.Wait(2.5f);
        player.Shot("Festival");
        player.Tap("StepReward");
        player.Wait(0.8f);
        player.Shot("StepReward");
        // The claim comes before the rank tab, which opens on the group; the world ranking needs
        // the second toggle.
        player.Tap(Lang.Text(Texts.Claim));
        player.Wait(0.5f);
        player.Tap("Toggle_Rank");
        player.Wait(0.5f);
        player.Shot("Group");
        player.Tap("Toggle_Global");
        player.Wait(0.5f);
        player.Shot("World");
        player.Tap(Lang.Text(Texts.SeasonAllPrizes));
        player.Wait(0.3f);
        player.Shot("Prizes");
    }

    /// <summary>Last month's festival still owes two steps, the first place and the world's prize.</summary>
    [Exhibit(nameof(Saves.AfterFestivalTown))]
    static void SeasonEventEnded(Player player)
    {
        var seasons = SeasonEventManager.Instance;
        // The ended event has an index of its own, which is handed to the three popups below in
        // place of CurrentEventIndex.
        int ended = seasons.SeasonEventRankRewardEventIndex;
        Ui.Open<UIPanelPopupEventRank>(e_UiPanel.SeasonEventRankReward)
            .StartPopupEventUnpaidReward(SeasonEvents.Kind, ended);
        player.Wait(0.5f);
        player.Shot("Unpaid");
        player.Tap("RankRewardOk");
        player.Wait(0.5f);
        // The same panel serves the unpaid steps and the rank prize, so the first showing is
        // confirmed with OK before it is opened again.
        Ui.Open<UIPanelPopupEventRank>(e_UiPanel.SeasonEventRankReward)
            .StartPopupEventRankReward(SeasonEvents.Kind, ended, seasons.SeasonEventRankRewardRank);
        player.Wait(0.5f);
        player.Shot("RankReward");
        player.Tap("RankRewardOk");
        player.Wait(0.5f);
        Ui.Open<UIPanelEventRankPopupGlobalReward>(e_UiPanel.GlobalRankTop10)
            .StartEventRankPopup(
                [.. seasons.GlobalRankTop10FromServer],
                SeasonEvents.Kind,
                ended,
                seasons.MyGlobalRank
            );
        player.Wait(0.5f);
        player.Shot("TopTen");
    }

    [Exhibit(nameof(Saves.FestivalTown))]
    static void SeasonEventSchedule(Player player)
    {
        var board = player.Unit(Buildings.FestivalBoard);
        player.Visit(board);
        player.Wait(0.5f);
        player.Shot("Folded");
        // The schedule comes up folded, and this tap unfolds it for the second shot.
        player.Tap("EventDetail");
        player.Wait(1);
        player.Shot("Unfolded");
    }

    [Exhibit(nameof(Saves.FestivalTown))]
    static void SeasonEventRanking(Player player)
    {
        // The panel is opened without a tap in the town and shows the group ranking first.
        Ui.Open<UIPanelEventRank>(e_UiPanel.EventRank)
            .StartEventRank(SeasonEvents.Kind, SeasonEventManager.Instance.CurrentEventIndex);
        player.Wait(0.5f);
        player.Shot("Group");
    }
}
