using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

// The gestures of the brick tower, the mini games, the events' rankings and the raid's boxes that the mishap table plays.
public sealed partial class MishapJourneys
{
    /// <summary>The tower's record of the day, as the client knows it and as the store holds it.</summary>
    static (string Client, string Store) TheTowerOnBothSides(Player player)
    {
        var tower = UserDataManager.Instance.userTowerGameData;
        return (
            $"{tower.playCount} {tower.replayCount} {tower.continuCount} {tower.todayTopFloor} {tower.fieldUnitFloor} {tower.rewardServerIndex}",
            player.Saved(account =>
            {
                var game = account.ReadState<TowerGame>();
                return $"{game.PlayCount} {game.ReplayCount} {game.ContinueCount} {game.TodayTopFloor} {game.FieldUnitFloor} {game.RewardIndex}";
            })
        );
    }

    static void LandABlock(Player player) =>
        TowerGameJourneys.Drop(player, player.Screen<UIPanelTowerGame>(), lands: true);

    /// <summary>Drops the block past the tower, which ends the run.</summary>
    static void MissABlock(Player player)
    {
        var screen = player.Screen<UIPanelTowerGame>();
        TowerGameJourneys.Drop(player, screen, lands: false);
        player.Until(() => !screen.gamePlay, "the end of the run");
    }

    /// <summary>Climbs past the floor of the run's first save, so that its end has a higher floor to save, and misses.</summary>
    static void ClimbOnAndMiss(Player player)
    {
        LandABlock(player);
        LandABlock(player);
        MissABlock(player);
    }

    /// <summary>Ends the run with a miss, and goes back to the tower's lobby.</summary>
    static void EndTheRunWithAMiss(Player player)
    {
        MissABlock(player);
        player.Tap(Lang.Text(Texts.TowerPlayEnd));
    }

    /// <summary>A run begun, whose first landing has been saved.</summary>
    static void LandTheFirstBlockOfARun(Player player)
    {
        TowerGameJourneys.StartRun(player, TowerGameJourneys.Open(player));
        LandABlock(player);
        player.Settle();
    }

    /// <summary>Floors that a run climbs past its first save step before it misses, so that a continue is offered.</summary>
    const int FloorsPastTheKeptOne = TowerGameEconomy.SaveFloorStep + 1;

    static void MissPastTheFirstKeptFloor(Player player, UIPanelTowerGame screen)
    {
        TowerGameJourneys.StartRun(player, screen);
        for (int floor = 2; floor <= FloorsPastTheKeptOne; floor++)
            TowerGameJourneys.Drop(player, screen, lands: true);
        TowerGameJourneys.Drop(player, screen, lands: false);
        player.Until(() => !screen.gamePlay, "the end of the run");
    }

    /// <summary>A run one landing short of the first reward's floor, which the tower in the town then shows.</summary>
    static void ClimbToTheFloorBelowTheFirstReward(Player player)
    {
        var screen = TowerGameJourneys.Open(player);
        TowerGameJourneys.StartRun(player, screen);
        for (int floor = 2; floor < TowerGameRules.RewardEvery; floor++)
            TowerGameJourneys.Drop(player, screen, lands: true);
    }

    const int TailCatchGame = (int)SeasonEventManager.eMiniGameType.TAIL_CATCH;

    /// <summary>Opens the game tent on the month's game, its tables read.</summary>
    static void OpenTheGameTent(Player player)
    {
        player.Visit<UIPanelMiniGameManagement>(Buildings.GameTent, e_UiPanel.EventManagement);
        player.Until(() => SeasonEventManager.Instance.gIsMiniGameTypeDataLoaded, "the game's tables");
        player.Wait(1);
    }

    /// <summary>The cells that the leader may walk to catch its first cat.</summary>
    const int CellsToTheFirstCatch = 60;

    /// <summary>A round of tail catch steered to a first catch, then left to walk on until its leader crashes, which reports it.</summary>
    static void CatchACatAndCrash(Player player)
    {
        player.Tap("Enter");
        var screen = UiManager.Instance.Shown<UITailCatch>(e_UiPanel.TailCatch)!;
        player.Until(() => screen.tcGame is { gameStarted: true }, "the start of play");
        var game = screen.tcGame!;
        for (int cell = 0; cell < CellsToTheFirstCatch && !game.gameOver && game.tailCharList.Count == 1; cell++)
            StackUpAndTailCatchJourneys.WalkToTheNextCat(player, game);
        Assert.True(screen.gCurrentScore > 0, "The round caught nothing.");
        player.Until(() => game.gameOver, "the crash", 15);
    }

    /// <summary>The month's game's rank points and best round, as the client knows them and as the store holds them.</summary>
    static (string Client, string Store) TheMiniGamesPointsOnBothSides(Player player)
    {
        var seasons = SeasonEventManager.Instance;
        return (
            $"{seasons.CurrentMiniGameRankPoint} {seasons.MiniGameHighestRecode}",
            player.Saved(account =>
            {
                var progress = account.ReadState<MiniGameProgress>();
                return $"{progress.RankPoints} {progress.Best}";
            })
        );
    }

    /// <summary>The first visit after the last mini-game event, whose steps were all collected: its final rank is owed.</summary>
    static Save RankOfTheLastMiniGameOwed =>
        Saves.AfterMiniGameTown.With(account => account.State<MiniGameProgress>().Acquired.Clear());

    /// <summary>Waits for the popup of the final rank's reward that the town's load brings up.</summary>
    static void AwaitTheFinalRanksReward(Player player)
    {
        player.Until(
            () =>
                UiManager.Instance.Shown<UIPanelPopupEventRank>(e_UiPanel.SeasonEventRankReward)
                    is { popupType: UIPanelPopupEventRank.e_RankPopupType.RANK_REWARD, isOkBtnClick: false },
            "the final rank's reward",
            30
        );
        player.Wait(1);
    }

    /// <summary>Whether the ended event's final rank is still to be paid, as the client knows it and as the store holds it.</summary>
    static (string Client, string Store) TheFinalRankOwedOnBothSides(Player player) =>
        (
            $"{SeasonEventManager.Instance.SeasonEventRankRewardState}",
            player.Saved(account => $"{account.ReadState<MiniGameProgress>().Ended is { RankPaid: false, Rank: > 0 }}")
        );

    const int RaidKeysWon = 2;

    /// <summary>A member of Sunpatch after the raid's last season, with keys won for two of its boxes.</summary>
    static Save RaidBoxesWaiting =>
        Saves.RaidTown.With(account =>
        {
            var ledger = account.State<RaidLedger>();
            int ended = RaidCalendar.LastEndedAt(account.Now);
            (ledger.Season, ledger.KeysSeason, ledger.Guild) = (ended, ended, GuildRoster.GuildOf(account));
            (ledger.TotalKeys, ledger.RemainingKeys) = (RaidKeysWon, RaidKeysWon);
            ledger.Boxes = [.. RaidTables.BoxRewards.Select((reward, index) => RaidBox.Holding(index + 1, reward))];
        });

    static void OpenTheRaidsBoxes(Player player)
    {
        var raid = player.OpenRaid();
        player.Until(() => raid.gRaidRewardBoxList.Any(box => box.Node.IsActive), "the boxes");
    }

    static GuildRaidRewardBox FirstClosedRaidBox(Player player) =>
        player.Screen<UIPanelGuildRaid>().gRaidRewardBoxList.First(box => !box.IsOpened);

    /// <summary>The box shows its reward, which is booked as the player puts it away.</summary>
    static void TakeTheRaidBoxsReward(Player player)
    {
        var raid = player.Screen<UIPanelGuildRaid>();
        player.Until(() => raid.gRaidRewardBoxList.Count(box => box.IsOpened) == 1, "the box's reward");
        player.Tap("RewardOk");
        player.Wait(3);
    }

    /// <summary>The first player asking to join the master's guild, as the member list shows it.</summary>
    static s_GuildMListData FirstApplicant =>
        QzGuildManager.Instance.GuildMListData.First(row => row.joinState == GuildGrade.RequestRow);

    static void ApproveTheFirstApplicant(Player player)
    {
        var members = player.Screen<UIPanelGuildMemberScript>().Node.AllInChildren<GuildMemberVScroll>().Single();
        player.Tap(
            GuildLifeJourneys.RowButton(GuildLifeJourneys.Row(members, FirstApplicant.userid), Texts.GuildAccept)
        );
    }

    /// <summary>The member list, and the question whether to expel the neighbour who serves the guild.</summary>
    static void AskToExpelTheNeighbour(Player player)
    {
        var members = GuildLifeJourneys.OpenTheMembers(player);
        var neighbour = QzGuildManager.Instance.GuildMListData.First(row =>
            row.joinState == GuildGrade.MemberRow && row.userid != player.User.UserGuid
        );
        GuildLifeJourneys.ChooseFromTheTooltip(player, members, neighbour.userid, members.expelButton);
    }

    /// <summary>
    /// Opens the member list from the town that has loaded again, where the notice that the player is the guild's master
    /// may stand, as it does after every load of a master's town; its button leads into the hall.
    /// </summary>
    static void OpenTheMembersFromTheTown(Player player)
    {
        player.Settle();
        if (!player.Sees(Lang.Text(Texts.GuildBecameMaster)))
        {
            GuildLifeJourneys.OpenTheMembers(player);
            return;
        }
        player.Tap(Lang.Text(Texts.GuildBecameMasterButton));
        var main = player.ScreenOf<UIPanelGuildMainScript>(e_UiPanel.GuildMain);
        player.Tap(main.memberListBtn);
    }

    /// <summary>
    /// The guild's members and applicants, as the member list shows them once it has read them and as the guilds hold
    /// them. The list is opened for it where the town has loaded again.
    /// </summary>
    static (string Client, string Store) TheRosterOnBothSides(Player player)
    {
        var guild = QzGuildManager.Instance;
        if (!UiManager.Instance.IsShown(e_UiPanel.GuildMemberList))
            OpenTheMembersFromTheTown(player);
        player.Until(() => guild.Is_LoadGuildMList, "the member list");
        return (
            Listed(
                guild.GuildMListData.Select(row => $"{row.userid}{(row.joinState == GuildGrade.RequestRow ? "?" : "")}")
            ),
            player.Saved(account =>
            {
                var own = GuildWorld.Read(account.Call).Of(account.Id)!;
                return Listed(own.Members.Keys.Select(id => $"{id}").Concat(own.Requests.Keys.Select(id => $"{id}?")));
            })
        );
    }
}
