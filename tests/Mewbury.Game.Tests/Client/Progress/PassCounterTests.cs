/*
 * Checks what the client makes of the pass, the wishing tree's missions and the board of daily
 * missions. The pass tests write a whole pass into the shared quest manager through Pass, Mission
 * and Step, and then ask it for the icon state, the count of rewards or the kept amounts. The tree
 * tests send reports through the same QuestStateChange as quests and watch both the counts and the
 * requests sent. The board test edits the manager's daily data directly and lets MissionIconAction
 * work out the button, the badge and the bingo flag.
 */
using Mewbury.Client.Adventure;
using Mewbury.Client.Events;
using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Progress;

/// <summary>What the quest manager makes of the pass: the state of its icon, the rewards waiting, the missions kept.</summary>
public sealed class PassCounterTests : IDisposable
{
    /// <summary>
    /// The two states of a reward, used for the free and the paid side of a step alike.
    /// </summary>
    const int Waiting = 0,
        Collected = 1;

    /// <summary>
    /// The test framework makes a new instance for each test, so each one has its own stage, and
    /// Dispose ends it.
    /// </summary>
    readonly Stage stage = new();

    static QuestManager Quests => QuestManager.Instance;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The goal is fixed at 5, so done: 5 makes a mission full; news sets the mark that the icon
    /// looks for.
    /// </summary>
    static s_BattlePassMission Mission(int slot, int done = 0, int news = 0, string time = "1") =>
        new()
        {
            mission_slot = slot,
            mission_amount = 5,
            mission_amount_complete = done,
            mission_new_state = news,
            mission_time_str = time,
        };

    /// <summary>
    /// A step is reached at its number of points and carries a free and a paid reward, each with
    /// its own state.
    /// </summary>
    static s_BattlePassRewardInfo Step(int points, int free, int paid) =>
        new(points, new(new(e_RewardType.Gold, 0, 1), free), new(new(e_RewardType.Gold, 0, 2), paid));

    /// <summary>
    /// Puts a whole new pass in place, so nothing carries over between calls. Unless told otherwise
    /// it has season mission 1 and normal mission 2, no points, no steps, and is not bought.
    /// </summary>
    static void Pass(
        int season = 1,
        s_BattlePassMission? mission = null,
        int points = 0,
        int bought = 0,
        (int Points, int Most) retry = default,
        params s_BattlePassRewardInfo[] steps
    ) =>
        Quests.battlePassData = new()
        {
            season_mission_index = season,
            season_mission_list = [mission ?? Mission(1)],
            normal_mission_list = [Mission(2)],
            battle_pass_point = points,
            bettle_pass_buy_state = bought,
            battle_pass_retry_point = retry.Points,
            battle_pass_retry_point_max = retry.Most,
            bp_reward_list = [.. steps],
        };

    [Fact]
    public void The_icon_shows_marked_missions_as_one_and_rewards_to_collect_as_two()
    {
        // Without a season the icon stays 0, even with a marked mission and a reached step.
        Pass(season: 0, mission: Mission(1, news: 1), points: 100, steps: Step(10, Waiting, Waiting));
        Assert.Equal(0, Quests.BpIconChk());

        // No mark is set here: a mission at 5 of 5 with the time "0" is enough for 1.
        Pass(mission: Mission(1, done: 5, time: "0"), retry: (0, 3));
        Assert.Equal(1, Quests.BpIconChk());
        Pass(points: 10, retry: (0, 3), steps: Step(10, Waiting, Waiting));
        Assert.Equal(2, Quests.BpIconChk());
        // The free reward is collected and the paid one is locked until the pass is bought, so
        // only the mission's 1 is left.
        Pass(mission: Mission(1, news: 1), points: 10, retry: (0, 3), steps: Step(10, Collected, Waiting));
        Assert.Equal(1, Quests.BpIconChk());
        // Once bought, the paid reward counts as well, and 1 and 2 add up to 3.
        Pass(mission: Mission(1, news: 1), points: 10, bought: 1, retry: (0, 3), steps: Step(10, Collected, Waiting));
        Assert.Equal(3, Quests.BpIconChk());
        // No step is reached at 0 points, but a full round of repeats, 3 of 3, is a reward to
        // collect too.
        Pass(points: 0, bought: 1, retry: (3, 3), steps: Step(10, Waiting, Waiting));
        Assert.Equal(2, Quests.BpIconChk());
    }

    [Fact]
    public void The_rewards_waiting_count_the_paid_ones_only_once_bought_and_every_full_round_of_repeats()
    {
        s_BattlePassRewardInfo[] steps =
        [
            Step(10, Waiting, Waiting),
            Step(20, Collected, Waiting),
            Step(30, Waiting, Waiting),
        ];

        // At 20 points the steps 10 and 20 are reached. Only the free reward of the first is
        // waiting, and the repeats do not count before the pass is bought.
        Pass(points: 20, retry: (7, 3), steps: steps);
        Assert.Equal(1, Quests.BattlePassRewardCount());
        Pass(points: 20, bought: 1, retry: (7, 3), steps: steps);
        // The free reward of step 10 and the paid ones of 10 and 20 make 3, and 7 repeat points
        // hold two full rounds of 3.
        Assert.Equal(3 + 2, Quests.BattlePassRewardCount());
        // A round of 0 points gives no repeats and must not be divided by.
        Pass(points: 20, bought: 1, retry: (7, 0), steps: steps);
        Assert.Equal(3, Quests.BattlePassRewardCount());
        // Without steps nothing is counted, not even the two full rounds.
        Pass(points: 20, bought: 1, retry: (7, 3));
        Assert.Equal(0, Quests.BattlePassRewardCount());
    }

    [Fact]
    public void A_refreshed_mission_that_comes_before_the_pass_waits_for_it_and_the_later_of_two_for_a_slot_wins()
    {
        // With no pass in place the refreshed missions are kept aside, and the second one for slot
        // 2 replaces the first.
        Quests.battlePassData = default;
        Quests.UpdateBattlePassNormalMissionRefresh(Mission(2, done: 1));
        Quests.UpdateBattlePassNormalMissionRefresh(Mission(2, done: 3));
        Assert.Single(Quests.gCachedBattlePassNormalMissionList);

        // This pass brings slot 2 with nothing done, so the 3 found after the steps can only have
        // come from the mission kept aside.
        Pass();
        stage.Step();
        stage.Step();

        Assert.Equal(3, Quests.battlePassData.normal_mission_list![0].mission_amount_complete);
        Assert.Empty(Quests.gCachedBattlePassNormalMissionList);
        // The pass has no slot 9, so this mission is dropped instead of being added.
        Quests.UpdateBattlePassNormalMissionRefresh(Mission(9, done: 4));
        Assert.Equal([2], Quests.battlePassData.normal_mission_list.Select(mission => mission.mission_slot));
    }

    [Fact]
    public void Amounts_are_kept_apart_for_the_normal_and_the_season_missions_of_a_slot()
    {
        Quests.AddBattlePassCacheList(0, 4, 7);
        Quests.AddBattlePassCacheList(1, 4, 9);
        // A second amount for the same key replaces the first, so 11 is read back and not 9; -1
        // stands for nothing kept.
        Quests.AddBattlePassCacheList(1, 4, 11);

        Assert.Equal(
            (7, 11, -1),
            (
                Quests.GetBattlePassCacheList(0, 4),
                Quests.GetBattlePassCacheList(1, 4),
                Quests.GetBattlePassCacheList(0, 5)
            )
        );
        Quests.RemoveBattlePassCacheList(0, 4);
        // Nothing is kept for slot 5, and removing it does no harm.
        Quests.RemoveBattlePassCacheList(0, 5);
        Assert.Equal((-1, 11), (Quests.GetBattlePassCacheList(0, 4), Quests.GetBattlePassCacheList(1, 4)));
    }
}

/// <summary>The missions of the wishing tree's level, which count the same reports as quests.</summary>
public sealed class WorldTreeCounterTests
{
    [Fact]
    public void A_delivery_raises_the_tree_s_mission_up_to_its_goal_and_a_reached_goal_takes_no_more()
    {
        using var player = Play.As(
            Saves.AdventureTown.With(account => account.State<Mewbury.Server.WorldTree>().Counts = [8])
        );
        var counts = GameDataManager.Instance.WorldTreeDBData.missionCountList;
        Assert.Equal(8, counts[0]);
        // Counts the requests since the player began, hence the comparison with the number taken
        // before the reports.
        int Sent() => player.Network.Modes.Count(mode => mode == "conditiontree");
        int before = Sent();

        // 8 and 5 would make 13, but the count stops at 10, and one request goes to the server.
        QuestManager.Instance.QuestStateChange(eMissionKind.DRAGON_TRADE, 0, 5);
        player.Wait(1);
        Assert.Equal((10, before + 1), (counts[0], Sent()));

        // The mission is already full, so the same report changes nothing and sends nothing.
        QuestManager.Instance.QuestStateChange(eMissionKind.DRAGON_TRADE, 0, 5);
        player.Wait(1);
        Assert.Equal((10, before + 1), (counts[0], Sent()));
    }

    [Fact]
    public void The_tree_s_window_shows_how_far_each_mission_has_come()
    {
        using var player = Play.As(
            Saves.AdventureTown.With(account => account.State<Mewbury.Server.WorldTree>().Counts = [8])
        );
        // Read from the first level's table, so the text expected below follows the table if the
        // goal changes.
        int goal = ProfileTables.WorldTreeLevels[0].Missions[0][2];

        player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);

        Assert.True(player.Sees($"8/{goal}"), player.Tree());
    }
}

/// <summary>The main screen's button of the daily missions, and its badge for something to claim.</summary>
public sealed class DailyMissionIconTests
{
    [Fact]
    public void A_full_board_with_its_last_line_reward_waiting_marks_the_button_and_a_board_with_nothing_left_hides_it()
    {
        using var player = Play.As(Saves.GrownTown);
        var quests = QuestManager.Instance;
        // Taken by ref so that the changes below reach the manager's own data and not a copy.
        ref var board = ref quests.todayMissionData;
        board.mission_list = [.. board.mission_list!.Select(mission => mission with { mission_reward_state = 1 })];
        // The rewards at 0 and 1 are already paid and the one at 2 is waiting.
        board.mission_reward_bingoList =
        [
            .. board.mission_reward_bingoList.Select(
                (line, reward) =>
                    line with
                    {
                        bingo_reward_state =
                            reward < 2 ? e_BingoRewardState.Compensated : e_BingoRewardState.UnCompensated,
                    }
            ),
        ];
        // The next refresh is an hour ahead, and the three flags start as false, so a true found
        // later was set by the call.
        board.missionRefreshTimeComplete = GameTimeManager.Instance.g_ServerTime.AddHours(1);
        (quests.MissionListFirstLoadState, quests.allBingo, UIMain.Current.isFirstBingoRedDotActive) = (
            false,
            false,
            false
        );

        quests.MissionIconAction();
        Assert.Equal(
            (true, true, true),
            (UIMain.Current.todayMission.Node.IsActive, UIMain.Current.isBingoRedDotActive, quests.allBingo)
        );

        // Replaces the entry with a paid copy; with missions and line rewards paid, the same call
        // now hides the button.
        board.mission_reward_bingoList[2] = board.mission_reward_bingoList[2] with
        {
            bingo_reward_state = e_BingoRewardState.Compensated,
        };
        quests.MissionIconAction();
        Assert.False(UIMain.Current.todayMission.Node.IsActive);
        player.Abandon();
    }
}
