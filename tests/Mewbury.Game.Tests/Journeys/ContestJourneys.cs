using Mewbury.Client.Social;
using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class ContestJourneys
{
    /// <summary>The saves' player joins the neighbours' guild while a contest runs, and so takes part in the next.</summary>
    internal static readonly TimeSpan ToTheNextContest = TimeSpan.FromDays(7);

    /// <summary>The crops that the town's plots grow, the quickest mission to gather first.</summary>
    static readonly Good[] Crops = [Goods.Corn, Goods.Carrot, Goods.Wheat];

    /// <summary>Rounds of sowing and harvesting that a crop mission may take, at most.</summary>
    const int MostRounds = 40;

    const int PlotCount = 3;

    static UiManager Ui => UiManager.Instance;

    static FieldUnit[] ThreePlots(Player player) => [player.UnitAt(32, 9), player.UnitAt(34, 9), player.UnitAt(34, 7)];

    static QzGuildManager Guild => QzGuildManager.Instance;

    internal static UIPanelGuildCoworkScript OpenContest(Player player)
    {
        var main = player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        var floor = main
            .Node.AllInChildren<GuildFloorHPrefabScript>()
            .First(each => each.FloorIndex == GuildFloors.Contest);
        player.Tap(floor.gEnterBtnObj);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildCowork) && Guild.is_LoadCoworkMissionList, "the contest's board");
        player.Wait(1);
        return Ui.Shown<UIPanelGuildCoworkScript>(e_UiPanel.GuildCowork)!;
    }

    /// <summary>The free crop mission of the board that takes the fewest crops, with its crop.</summary>
    internal static (s_CoworkMissionUserData Mission, Good Crop) CropMission() =>
        Crops
            .SelectMany(crop =>
                Guild
                    .coworkMissionUserDataList.Where(mission =>
                        !mission.IsHeld && ContestTables.Mission(mission.cm_Index)?.Value == crop.Index
                    )
                    .Select(mission => (mission, crop))
            )
            .First();

    /// <summary>Picks a mission on the board and takes it, as the member's own, once the server has answered.</summary>
    internal static void TakeMission(Player player, UIPanelGuildCoworkScript contest, s_CoworkMissionUserData mission)
    {
        var item = contest
            .Node.AllInChildren<CoworkMissionItem>()
            .First(each => each.Node.IsActiveInTree && each.coworkMissionUserData.cm_Index == mission.cm_Index);
        player.Tap(item.gTexBtn);
        player.Tap(contest.missionBtnObj);
        player.Until(() => Guild.myCoworkMissionUserData.cm_Status == s_CoworkMissionUserData.InProgress, "the pick");
        Assert.Equal(mission.cm_Index, Guild.myCoworkMissionUserData.cm_Index);
    }

    /// <summary>The young town's warehouse holds only seed for the plots, so that a week's crops and the mission's fit.</summary>
    static Save WithRoomInTheWarehouse(Save save) =>
        save.With(account =>
        {
            account.Stock.Counts.Clear();
            foreach (var crop in Crops)
                account.Stock[crop.Index] = PlotCount;
        });

    internal static void CloseTheGuild(Player player)
    {
        while (player.OpenScreens.Length > 0)
        {
            player.Back();
            player.Wait(0.6f);
        }
    }

    /// <summary>
    /// Before a mission is chosen the board's side card asks for one in its middle, where the words stood against the
    /// card's top edge above the room kept for the mission that is not shown.
    /// </summary>
    [Fact]
    public void The_side_card_asks_for_a_mission_in_its_middle_until_one_is_chosen()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        player.Quit(thenWait: ToTheNextContest);
        var contest = OpenContest(player);
        var words = contest.No_SelectedLabel;
        Assert.True(words.Node.IsActiveInTree && !contest.right_SelObj.IsActive);
        var card = contest.right_GroupObj.Require<Widget>().WorldArea;
        var ink = words.PrintedArea.Through(words.Node.ToWorld);
        Assert.True(card.Intersect(ink) == ink, "The words stand within the card.");
        Assert.InRange(ink.Center.Y - card.Center.Y, -card.Height / 50, card.Height / 50);
        CloseTheGuild(player);
    }

    [Fact]
    public void A_member_takes_a_mission_from_the_contests_board_keeps_it_over_a_restart_gives_it_back_and_takes_another()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        player.Quit(thenWait: ToTheNextContest);
        var contest = OpenContest(player);
        var (mission, _) = CropMission();
        TakeMission(player, contest, mission);
        CloseTheGuild(player);
        player.Restart();

        contest = OpenContest(player);
        Assert.Equal(mission.cm_Index, contest.selMissionUserData.cm_Index);
        player.Tap(contest.missionBtnObj);
        player.Wait(0.6f);
        player.Tap(Lang.Text(Texts.Confirm));
        player.Until(() => !Guild.myCoworkMissionUserData.IsHeld, "the give-back");
        var freed = Guild.coworkMissionUserDataList.First(each => each.cm_Index == mission.cm_Index);
        Assert.Equal((0, s_CoworkMissionUserData.Free), ((int)freed.cm_MarkedUserID, freed.cm_Status));
        Assert.Equal(1, Guild.coworkMissionData.gm_JoinMissionCnt);

        // The pick given back is spent; another mission takes the next.
        var next = Guild.coworkMissionUserDataList.First(each =>
            !each.IsHeld && each.cm_Index != mission.cm_Index && ContestTables.Mission(each.cm_Index) is not null
        );
        TakeMission(player, contest, next);
        Assert.Equal(2, Guild.coworkMissionData.gm_JoinMissionCnt);
        CloseTheGuild(player);
        player.Restart();
    }

    [Fact]
    public void A_member_takes_a_crop_mission_gathers_it_in_town_and_the_guild_scores_its_points()
    {
        using var player = Play.As(WithRoomInTheWarehouse(Saves.GuildMemberTown));
        player.Quit(thenWait: ToTheNextContest);
        var contest = OpenContest(player);
        var (mission, crop) = CropMission();
        var row = ContestTables.Mission(mission.cm_Index)!;
        TakeMission(player, contest, mission);
        int points = Guild.coworkMissionData.gm_LeaguePoint;
        CloseTheGuild(player);
        player.Restart();

        foreach (var grown in player.Plots.Where(plot => plot.BusySlots.Any()))
            player.Harvest(grown);
        for (int round = 0; round < MostRounds && Guild.myCoworkMissionUserData.cm_DoingCnt < row.Count; round++)
        {
            int before = Guild.myCoworkMissionUserData.cm_DoingCnt;
            var plots = ThreePlots(player);
            player.Sow(crop, plots);
            player.Skip(TimeSpan.FromSeconds(crop.Seconds));
            player.Harvest(plots);
            player.Until(() => Guild.myCoworkMissionUserData.cm_DoingCnt > before, "the mission's count");
            // The main screen's mission widget counts along.
            int done = Math.Min(Guild.myCoworkMissionUserData.cm_DoingCnt, row.Count);
            player.Until(
                () =>
                    UIMain.Current.guildMissionObj.Require<GuildCoworkInfo>().guageNeedCountLabel.Text
                    == $"{done}/{row.Count}",
                "the mission widget's count"
            );
        }
        Assert.Equal(s_CoworkMissionUserData.Succeeded, Guild.myCoworkMissionUserData.cm_Status);
        player.Restart();

        contest = OpenContest(player);
        // The medal flies to the header, whose points then count up to the guild's new total.
        player.Until(() => contest.TotalPoint.Text == $"{points + row.Points}", "the guild's points", seconds: 10);
        CloseTheGuild(player);
        player.Restart();
    }

    /// <summary>From the Monday that the contest opens to a moment after its tally, on Saturday morning.</summary>
    static readonly TimeSpan PastTheTally =
        TimeSpan.FromDays(ContestTables.OpenDays)
        + TimeSpan.FromSeconds(ContestTables.TallySeconds)
        + TimeSpan.FromMinutes(5);

    /// <summary>Taps a tab of the contest screen by its label.</summary>
    internal static void ShowTab(Player player, UIPanelGuildCoworkScript contest, int label)
    {
        player.Tap(Lang.Text(label));
        player.Wait(1);
    }

    /// <summary>
    /// Opens the reward tab and, with its keys, half the boxes still closed or all of them. Returns the keys in all,
    /// after checking that the boxes already taken show open.
    /// </summary>
    static int OpenBoxes(Player player, UIPanelGuildCoworkScript contest, bool half)
    {
        ShowTab(player, contest, Texts.ContestRewardsTab);
        var pop = contest.guildGameRewardPop;
        player.Until(() => pop.guildRewardList.Count > 0, "the boxes");
        int keys = Guild.coworkMissionData.gm_TotalRewardCnt;
        int taken = Guild.coworkMissionData.gm_takenRewardCnt;
        Assert.InRange(keys, 2, pop.guildRewardList.Count);
        Assert.Equal(taken, pop.rewardBoxAni.Count(box => box.Node.IsActiveInTree && box.opanState));
        int toOpen = half ? (keys - taken) / 2 : keys - taken;
        for (int opened = 0; opened < toOpen; opened++)
        {
            var box = pop.rewardBoxAni.First(each => each.Node.IsActiveInTree && !each.opanState);
            player.Tap(box.Node);
            player.Until(() => contest.guildGameRewardPopConfirm.Node.IsActive, "the box's reward");
            player.Wait(1);
            player.Tap(contest.guildGameRewardPopConfirm.confirmObj);
            player.Wait(2);
        }
        Assert.Equal(taken + toOpen, Guild.coworkMissionData.gm_takenRewardCnt);
        return keys;
    }

    /// <summary>
    /// A member plays a contest, and after its end and its tally sees the podium, the full ranking and the members'
    /// scores, again after a visit to the mayor and home, and the league's stage and its popup; then opens half the boxes
    /// that its keys open, which stay open over a restart, and the rest after it.
    /// </summary>
    [Fact]
    public void After_a_contest_a_member_sees_its_results_and_opens_the_boxes_that_its_keys_open()
    {
        using var player = Play.As(WithRoomInTheWarehouse(Saves.GuildMemberTown));
        player.Quit(thenWait: ToTheNextContest);
        var contest = OpenContest(player);
        var (mission, _) = CropMission();
        TakeMission(player, contest, mission);
        CloseTheGuild(player);

        player.Quit(thenWait: PastTheTally);
        contest = OpenContest(player);
        ShowTab(player, contest, Texts.ContestRaceTab);
        player.Until(() => contest.gIsSetItem && contest.gTopObjList.Count > 0, "the podium");
        player.Tap(Lang.Text(Texts.ContestFullRanking));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildRankingList), "the full ranking");
        player.Wait(1);
        Assert.True(player.Sees(Guild.userGuildData.guildName));
        player.Back();
        player.Wait(0.6f);
        player.Tap(Lang.Text(Texts.ContestScores));
        player.Until(
            () => UiManager.Instance.IsShown(e_UiPanel.GuildScore) && Guild.gIsGuildScoreReceived,
            "the scores"
        );
        player.Wait(1);
        int members = UiManager.Instance.Shown<UIPanelGuildScore>(e_UiPanel.GuildScore)!.gGuildScoreDataList.Count;
        Assert.True(members > 0);
        player.Back();
        player.Wait(0.6f);

        // Back home from a visit, the podium and the members' scores show as before.
        CloseTheGuild(player);
        player.VisitTheMayor();
        player.GoHome();
        contest = OpenContest(player);
        ShowTab(player, contest, Texts.ContestRaceTab);
        player.Until(() => contest.gIsSetItem && contest.gTopObjList.Count > 0, "the podium after the visit");
        Assert.True(player.Sees(Guild.userGuildData.guildName));
        player.Tap(Lang.Text(Texts.ContestScores));
        player.Until(
            () => UiManager.Instance.IsShown(e_UiPanel.GuildScore) && Guild.gIsGuildScoreReceived,
            "the scores after the visit"
        );
        player.Wait(1);
        var scores = UiManager.Instance.Shown<UIPanelGuildScore>(e_UiPanel.GuildScore)!;
        Assert.Equal(members, scores.gGuildScoreDataList.Count);
        player.Back();
        player.Wait(0.6f);
        ShowTab(player, contest, Texts.ContestLeagueTab);
        player.Until(() => Guild.is_LoadCoworkLeaguedData, "the league");
        player.Wait(1);
        player.Tap("?");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildLeaguePopup), "the league popup");
        player.Wait(1);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.GuildLeaguePopup), "the league popup to close");

        int keys = OpenBoxes(player, contest, half: true);
        CloseTheGuild(player);
        player.Restart();

        // The boxes taken before the restart stay taken; the others open with the keys that are left.
        contest = OpenContest(player);
        Assert.Equal(keys, OpenBoxes(player, contest, half: false));
        Assert.Equal(keys, Guild.coworkMissionData.gm_takenRewardCnt);
        CloseTheGuild(player);
        player.Restart();
    }

    /// <summary>What a member sees of a contest's results: the podium, the full ranking, the scores and the league.</summary>
    sealed record Results(string Podium, string Ranking, string Scores, string League);

    /// <summary>
    /// Opens the contest from the guild hall and taps through its results: the race tab's podium and its full ranking,
    /// the members' scores and the league tab with its popup. Returns what each showed.
    /// </summary>
    static Results SeeResults(Player player)
    {
        var contest = OpenContest(player);
        ShowTab(player, contest, Texts.ContestRaceTab);
        player.Until(() => contest.gIsSetItem && contest.gTopObjList.Count > 0, "the podium");
        var plates = contest.gTopListUIInfo.Where(plate => plate.Node.IsActiveInTree);
        string podium = string.Join(
            ", ",
            [.. plates.Select(plate => plate.guildNameLabel.Text), $"{contest.gBottomObjList.Count} cats below"]
        );

        player.Tap(Lang.Text(Texts.ContestFullRanking));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildRankingList), "the full ranking");
        player.Wait(1);
        var rows = Ui.Shown<UIPanelCoworkDetaillRank>(e_UiPanel.GuildRankingList)!
            .Items.Where(row => row.Node.IsActiveInTree)
            .Select(row => $"{row.GuildRanking.Text} {row.GuildName.Text}");
        string ranking = string.Join(", ", rows);
        player.Back();
        player.Wait(0.6f);

        player.Tap(Lang.Text(Texts.ContestScores));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildScore) && Guild.gIsGuildScoreReceived, "the scores");
        player.Wait(1);
        var members = Ui.Shown<UIPanelGuildScore>(e_UiPanel.GuildScore)!.gGuildScoreDataList;
        Assert.NotEmpty(members);
        string scores = string.Join(", ", members.Select(member => $"{member.name} {member.score}"));
        player.Back();
        player.Wait(0.6f);

        ShowTab(player, contest, Texts.ContestLeagueTab);
        player.Until(() => Guild.is_LoadCoworkLeaguedData, "the league");
        player.Wait(1);
        string league = contest.guildCoworkAward.guildLeagueTitle.Text;
        Assert.NotNull(contest.guildCoworkAward.cur_PlayerObj.OrNull());
        player.Tap("?");
        player.Until(() => Ui.IsShown(e_UiPanel.GuildLeaguePopup), "the league popup");
        player.Wait(1);
        player.Back();
        player.Until(() => !Ui.IsShown(e_UiPanel.GuildLeaguePopup), "the league popup to close");
        return new(podium, ranking, scores, league);
    }

    /// <summary>
    /// On the order board, taps a good that the first order wants and, in its bubble, the link to where it is made: a
    /// jump that clears every screen before it leads there.
    /// </summary>
    static void FollowAWantedGood(Player player)
    {
        var board = player.OpenOrderBoard();
        player.Tap("Order 1");
        var slot = board.Node.AllInChildren<NoticeSellMtrl>().First(each => each.Node.IsActiveInTree);
        player.Tap(slot.Node.Find("Material")!);
        Assert.True(board.Node.AllInChildren<MaterialSourceTip>().Single().Node.IsActiveInTree);
        player.Tap(Lang.Text(Texts.OrderGoThere));
        player.Until(() => !board.Exists(), "the jump that clears the screens");
        player.Wait(2);
        CloseTheGuild(player);
    }

    /// <summary>
    /// After a contest a member sees its results, follows a good that an order wants to where it is made, which clears
    /// every screen, and finds the podium, the full ranking, the members' scores and the league as they were: the
    /// scores are not counted twice by the screen built anew.
    /// </summary>
    [Fact]
    public void After_a_jump_from_an_orders_good_the_contests_podium_ranking_scores_and_league_come_back_as_they_were()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        player.Quit(thenWait: ToTheNextContest);
        var contest = OpenContest(player);
        TakeMission(player, contest, CropMission().Mission);
        CloseTheGuild(player);
        player.Quit(thenWait: PastTheTally);

        var before = SeeResults(player);
        CloseTheGuild(player);
        FollowAWantedGood(player);
        Assert.Equal(before, SeeResults(player));
        CloseTheGuild(player);
        player.Restart();
    }

    /// <summary>
    /// A member takes a mission and leaves it undone until its time runs out: the board shows it failed, the member's
    /// own mission reads as failed, and the board reports the failure to the server once, not again when it opens anew.
    /// </summary>
    [Fact]
    public void A_mission_left_undone_runs_out_fails_and_is_reported_once()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        player.Quit(thenWait: ToTheNextContest);
        var contest = OpenContest(player);
        var (mission, _) = CropMission();
        var row = ContestTables.Mission(mission.cm_Index)!;
        TakeMission(player, contest, mission);
        int picks = Guild.coworkMissionData.gm_JoinMissionCnt;
        CloseTheGuild(player);

        player.Quit(thenWait: TimeSpan.FromMinutes(row.Minutes + 1));
        contest = OpenContest(player);
        player.Until(() => player.Network.Modes.Contains("mymissiondone"), "the failure's report");
        player.Wait(2);
        var failed = Guild.coworkMissionUserDataList.First(each => each.cm_Index == mission.cm_Index);
        Assert.Equal(s_CoworkMissionUserData.Failed, failed.cm_Status);
        Assert.True(player.Sees(Lang.Text(Texts.ContestMissionFailed)));
        Assert.Equal(picks, Guild.coworkMissionData.gm_JoinMissionCnt);
        CloseTheGuild(player);

        OpenContest(player);
        player.Wait(2);
        Assert.Single(player.Network.Modes, mode => mode == "mymissiondone");
        CloseTheGuild(player);
        player.Restart();
    }
}
