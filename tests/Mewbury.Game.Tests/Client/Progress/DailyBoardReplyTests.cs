/*
 * Delivers hand-built answers of the "daymission" call and checks what the client holds
 * afterwards. BoardData lays an answer out by position, Receive sends it with a return code, and
 * the stage steps once before anything is read. The board and the user's flag live in shared
 * managers, so within a test each answer acts on what the one before it left.
 */
using Mewbury.Client.Progress;
using Mewbury.Tests.Client.Net;

namespace Mewbury.Tests.Client.Progress;

/// <summary>How the board of daily missions is read from the server's answer.</summary>
public sealed class DailyBoardReplyTests
{
    const int Gold = (int)e_RewardType.Gold;
    const int Gems = (int)e_RewardType.Cash;
    const int Material = (int)e_RewardType.Mater;
    const int Kind = (int)eMissionKind.ACQUIRE_GOLD;

    /// <summary>An hour after the stage's clock, and an hour before it.</summary>
    const string Later = "260504130000",
        Earlier = "260504110000";

    /// <summary>
    /// A reference to the manager's own data, taken anew at each use, so a later answer is seen
    /// without fetching the board again.
    /// </summary>
    static ref s_TodayMissionData Board => ref QuestManager.Instance.todayMissionData;

    /// <summary>
    /// Cells are read by position, so their order matters. Three missions are sent with just one
    /// count (4) and one reward state (1), which leaves the second and third without either. The
    /// last number of a mission row is its reward amount, and the extra reward closes the answer.
    /// </summary>
    static object[] BoardData(object[] extra) =>
        [
            0,
            new object[] { new[] { Kind, 0, 5, 100 }, new[] { Kind, 0, 6, 200 }, new[] { Kind, 0, 7, 300 } },
            new[] { 4 },
            new[] { 1 },
            new object[] { new[] { Gold, 0, 500 }, new[] { Gems, 0, 5 }, new[] { Gems, 0, 20 } },
            new[] { 1 },
            0,
            Later,
            1,
            extra,
        ];

    static void Receive(int code, object[] data) => ServerReply.Deliver("daymission", code, new[] { 9 }, data);

    [Fact]
    public void Missions_past_the_counts_sent_start_at_nothing_and_an_extra_reward_lasts_only_while_it_runs()
    {
        using var stage = new Stage();
        // Later and Earlier are judged against this clock; Later lies one hour ahead of it, which
        // gives the refresh span asserted below.
        GameTimeManager.Instance.g_ServerTime = Stage.Dawn.UtcDateTime;

        Receive(0, BoardData([Later, new[] { Material, 7, 2 }]));
        stage.Step();

        var missions = Board.mission_list!;
        // The first mission takes the 4 and the 1 that were sent; the other two must read 0 and 0
        // instead of failing on the short arrays.
        Assert.Equal(
            [(4, 1, 100), (0, 0, 200), (0, 0, 300)],
            missions.Select(mission =>
                (mission.mission_amount_complete, mission.mission_reward_state, mission.mission_reward.reward_amount)
            )
        );
        Assert.All(missions, mission => Assert.Equal(Gold, mission.mission_reward.reward_kind));
        Assert.Equal(
            [e_BingoRewardState.Compensated, e_BingoRewardState.UnCompensated, e_BingoRewardState.UnCompensated],
            Board.mission_reward_bingoList.Select(line => line.bingo_reward_state)
        );
        Assert.True(QuestManager.Instance.MissionListFirstLoadState);
        Assert.Equal(TimeSpan.FromHours(1), Board.missionRefreshTimeSpan);
        Assert.Equal((Stage.Dawn.UtcDateTime.AddHours(1), 7, 2), ExtraReward());

        // An empty extra cell must not wipe a reward that still runs: the end time, the value 7
        // and the amount 2 stay as the first answer set them.
        Receive(0, BoardData([]));
        stage.Step();
        Assert.Equal((Stage.Dawn.UtcDateTime.AddHours(1), 7, 2), ExtraReward());

        // This reward ended an hour before the clock, so the board drops the running one too and
        // its end time falls back to DateTime.MinValue.
        Receive(0, BoardData([Earlier, new[] { Material, 8, 3 }]));
        stage.Step();
        Assert.Equal(DateTime.MinValue, Board.addRewardEndTime);
        Assert.True(User.isStartDailyBingo);
    }

    [Fact]
    public void A_refused_board_leaves_the_last_one_and_still_ends_the_wait_for_the_first_answer()
    {
        using var stage = new Stage();
        stage.Expect("CheckReturnCodeError - mode :daymission return_code :  3");

        Receive(3, BoardData([]));
        stage.Step();

        // No board arrived earlier in this test, so leaving the last one in place means that the
        // list is still null.
        Assert.Null(Board.mission_list);
        Assert.True(User.isStartDailyBingo);
        Assert.NotNull(UiManager.Instance.Shown<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupError));
    }

    static (DateTime, int, int) ExtraReward() =>
        (Board.addRewardEndTime, Board.addRewardData.reward_value, Board.addRewardData.reward_amount);

    static Mewbury.Client.Player.UserDataManager User => Mewbury.Client.Player.UserDataManager.Instance;
}
