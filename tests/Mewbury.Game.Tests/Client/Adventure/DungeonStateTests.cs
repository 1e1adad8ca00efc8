/*
 * Checks how DungeonManager keeps the stage slots of one board and what it works out from them:
 * timers, shortcut icon, reward rank and box values. The constructor loads the stage tables and
 * reward rates, sets the game clock and gives the board its record, and the tests then put stages
 * into its slots. Where a timer is needed, DungeonPlayDataSetting runs after the slot is added and
 * before the timer is fetched, and Pass then moves the clock and ticks that timer by hand. The
 * manager and the clock are shared instances, so a test's changes reach whatever else reads them.
 */
using Mewbury.Client.Adventure;
using Mewbury.Content;
using Mewbury.Tests.Client.UI;
using Boards = Mewbury.Content.Dungeons;

namespace Mewbury.Tests.Client.Adventure;

public sealed class DungeonStateTests : TableStage
{
    const int Board = 3;

    static DungeonManager Dungeons => DungeonManager.Instance;

    static GameTimeManager Times => GameTimeManager.Instance;

    /// <summary>
    /// First throws on an empty sequence, so Board has to name a board that has stages in the
    /// content.
    /// </summary>
    static DungeonStage FirstStage => Boards.StagesOf(Boards.Find(Board)!).First();

    public DungeonStateTests()
    {
        var loader = LocalJsonCallManager.Instance;
        loader.GetDungeonStageData();
        loader.GetDungeonStageTypeData();
        loader.Thread_GetDGRewardInfo();
        // The rates may still be loading when the calls above return, so the stage runs on until
        // their table is no longer marked as loading.
        stage.Until(() => !loader.IsLoading("dungeonRewardMultiply"), "the reward rates are read");
        Times.g_ServerTime = new DateTime(2026, 5, 1, 12, 0, 0);
        // The record has to come before any stage: one added to a board without a record, as 99
        // below, comes back with stage index 0.
        Dungeons.AddUserDungeonBoardData(new(Board));
    }

    /// <summary>
    /// The countdown and the end date come from the same number, so they agree: 50 gives a
    /// countdown of 50 and an end 50 seconds after the clock. A stage of 0 stands for the board's
    /// first one.
    /// </summary>
    static s_UserDungeonStageData Playing(int slot, int secondsLeft, int stage = 0) =>
        new()
        {
            slotIndex = slot,
            stageIndex = stage == 0 ? FirstStage.Index : stage,
            stageEndTime = secondsLeft,
            stageEndTime_DateTime = Times.g_ServerTime.AddSeconds(secondsLeft),
        };

    /// <summary>
    /// The clock moves before the tick, so the timer sees the new time. Passing 0 seconds is a bare
    /// tick, which lets the timer take its next step at the same time.
    /// </summary>
    static void Pass(int seconds, DGStageTimeScript timer)
    {
        Times.g_ServerTime = Times.g_ServerTime.AddSeconds(seconds);
        timer.DGStagePlayTimeUpdate();
    }

    [Fact]
    public void A_slot_added_twice_stays_one_record_in_its_place_and_shares_its_lists()
    {
        Dungeons.AddUserDungeonStageData(Board, new() { slotIndex = 2, stageIndex = 5 }, false);
        Dungeons.AddUserDungeonStageData(Board, new() { slotIndex = 0, stageIndex = 6 }, false);
        var copy = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(Board, 2);
        copy.rewardRateList.Add("2");
        // The known slot number replaces the record where it stands, so slot 2 stays ahead of slot
        // 0, in the order of adding. The copy made by "with" refers to the same rate list, so the
        // "2" comes along.
        Dungeons.AddUserDungeonStageData(Board, copy with { stageIndex = 7 }, false);

        var slots = Dungeons.GetUserDungeonBoardData(Board).userDungeonStageData!;
        Assert.Equal([(2, 7), (0, 6)], slots.Select(slot => (slot.slotIndex, slot.stageIndex)));
        Assert.Equal(["2"], slots[0].rewardRateList);
        // Unknown keys give defaults instead of exceptions: board 99 yields stage index 0 and an
        // entry count of 0, and stage 12345 yields one point.
        Assert.Equal(0, Dungeons.AddUserDungeonStageData(99, copy, false).stageIndex);
        Assert.Equal(0, Dungeons.GetDungeonIntoCount(99));
        Assert.Equal(1, Dungeons.GetDungeonStageDataByStageIndex(12345).stagePoint);
    }

    [Fact]
    public void A_timer_opens_its_accident_closes_it_and_ends_the_play_with_the_bonus_taken_off()
    {
        var stage = FirstStage;
        Dungeons.AddUserDungeonStageData(Board, Playing(0, stage.Seconds), false);
        Dungeons.DungeonPlayDataSetting();
        var timer = Dungeons.GetStageTimeDataList(Board, 0);
        List<string> seen = [];
        timer.AccidentPlayStart = (_, _, accident) => seen.Add($"open {accident}");
        timer.AccidentTimeOver = (_, _) => seen.Add("over");
        timer.PlayTimeEndCall = (_, _) => seen.Add("end");

        Pass(1, timer);
        // Together with the second before, the play is now one second past the moment its accident
        // opens.
        Pass(stage.AccidentStartSeconds, timer);
        Assert.True(timer.accidentPlay);
        // One second more than the accident lasts closes it unanswered. The step is then
        // StartCheck, and it takes a further tick to reach None.
        Pass(Boards.AccidentSeconds + 1, timer);
        Assert.Equal(DGStageTimeScript.e_AccidentStep.StartCheck, timer.nowAccidentStep);
        Pass(1, timer);
        Assert.Equal(DGStageTimeScript.e_AccidentStep.None, timer.nowAccidentStep);

        // The bonus is ten seconds more than what is left, yet the countdown stops at 4 instead of
        // going below zero: with 100 left, a bonus of 110 would still leave 4.
        int left = (int)timer.stageEndTime;
        timer.PlayTimePlus(left + 10);
        Assert.Equal(4, timer.stageEndTime);
        Pass(0, timer);
        // The order matters as well as the names: the accident is reported over twice, and the end
        // of the play comes last.
        Assert.Equal(["open 0", "over", "over", "end"], seen);
        Assert.Equal(0, Dungeons.GetUserDungeonBoardStageDataBySlotIndex(Board, 0).stageEndTime);
    }

    [Fact]
    public void A_restored_stage_past_its_accident_stops_looking_for_one()
    {
        var stage = FirstStage;
        // The time left puts the play 30 seconds past its accident's start before the timer is
        // made, so a single tick has to settle on None.
        Dungeons.AddUserDungeonStageData(Board, Playing(0, stage.Seconds - stage.AccidentStartSeconds - 30), false);
        Dungeons.DungeonPlayDataSetting();
        var timer = Dungeons.GetStageTimeDataList(Board, 0);
        Pass(1, timer);
        Assert.Equal(DGStageTimeScript.e_AccidentStep.None, timer.nowAccidentStep);
    }

    [Fact]
    public void A_delay_ends_and_the_next_tick_ends_the_play_and_drops_the_timer()
    {
        Dungeons.AddUserDungeonStageData(
            Board,
            new()
            {
                slotIndex = 1,
                stageIndex = FirstStage.Index,
                stageDelayTime = 5,
                stageDelayTime_DateTime = Times.g_ServerTime.AddSeconds(5),
            },
            false
        );
        Dungeons.DungeonPlayDataSetting();
        var timer = Dungeons.GetStageTimeDataList(Board, 1);
        // Six seconds outlast the delay of five. This tick clears the delay but keeps the timer;
        // the bare tick after it ends the play, as the slot was given no play time, and takes the
        // timer off the list.
        Pass(6, timer);
        Assert.False(Dungeons.GetUserDungeonBoardStageDataBySlotIndex(Board, 1).IsDelayed);
        Assert.Single(Dungeons.stageTimeDataScriptList);
        Pass(0, timer);
        Assert.Empty(Dungeons.stageTimeDataScriptList);
    }

    /// <summary>
    /// Type 0 with no time left is a stage to start, and so is type 2; type 1 with no time left is
    /// a waiting reward, which wins over a stage to start. A slot whose time still runs adds
    /// nothing, so the last row shows Nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 }, new[] { 50, 0 }, s_DgShortcutData.StageToStart)]
    [InlineData(new[] { 0, 1 }, new[] { 0, 0 }, s_DgShortcutData.RewardWaiting)]
    [InlineData(new[] { 2, 0 }, new[] { 0, 50 }, s_DgShortcutData.StageToStart)]
    [InlineData(new[] { 0 }, new[] { 50 }, s_DgShortcutData.Nothing)]
    public void A_main_board_shows_the_most_pressing_of_its_slots(int[] types, int[] secondsLeft, int icon)
    {
        for (int slot = 0; slot < types.Length; slot++)
            Dungeons.AddUserDungeonStageData(
                Board,
                Playing(slot, secondsLeft[slot]) with
                {
                    stageType = types[slot],
                },
                false
            );
        Dungeons.ShortcutCheck();
        Assert.Equal(icon, Dungeons.GetShortcutData.Single(entry => entry.boardIndex == Board).iconType);
    }

    [Fact]
    public void An_open_accident_outweighs_every_slot()
    {
        Dungeons.AddUserDungeonStageData(Board, Playing(0, 0) with { stageType = 1 }, false);
        // The timer is put on the list by hand, with no play behind it: its flag alone has to beat
        // the reward waiting in slot 0.
        Dungeons.stageTimeDataScriptList.Add(new() { boardIndex = Board, accidentPlay = true });
        Dungeons.ShortcutCheck();
        Assert.Equal(s_DgShortcutData.AccidentOpen, Dungeons.GetShortcutData.Single().iconType);
    }

    [Theory]
    [InlineData(599, 0)]
    [InlineData(600, 1)]
    [InlineData(1000, 2)]
    [InlineData(5000, 2)]
    public void A_party_earns_the_rank_of_the_last_threshold_it_reaches(int power, int rank)
    {
        // The steps are shares of the required 1000, so the thresholds lie at 600 and 1000. 599
        // reaches neither and ranks 0, 600 reaches the first, and 5000 stays at rank 2 because
        // there is no further step.
        Dungeons.RewardStepPercent = [0.6f, 1f];
        Assert.Equal(rank, Dungeons.GetRewardRateIndex(power, 1000));
        Assert.Equal(DungeonRewards.RankOf(power, 1000), rank);
    }

    [Fact]
    public void The_box_values_follow_the_rank_and_empty_rewards_leave_the_slot()
    {
        UserDataManager.Instance.UserLevel = 10;
        // The last number is the rank recorded for this board and slot; it is why the expectations
        // below read index 1 of Boxes and Items.
        Dungeons.SetCheckGuildBlessingDungeon(new(Board, 0, 1));
        var stage = new s_UserDungeonStageData
        {
            slotIndex = 0,
            rewardItemList =
            [
                new(e_RewardType.Exp, 0, 10),
                new(),
                .. FirstStage.BoxRewards.Skip(1).Select(reward => (s_RewardItemData)reward),
            ],
        };
        var values = Dungeons.GetRewardRateList(stage, Dungeons.GetStageTypeData(Board), Board, 0);

        var rates = DungeonRewards.At(10);
        // The extra value is the one in front, written with two decimals; the others are whole
        // numbers within the rank's range.
        Assert.Equal(rates.Boxes[1] + 1, values.Count);
        Assert.Matches(@"^\d\.\d\d$", values[0]);
        Assert.All(values.Skip(1), value => Assert.InRange(int.Parse(value), rates.Items[1].Low, rates.Items[1].High));
        Assert.DoesNotContain(stage.rewardItemList, item => item.reward_kind == e_RewardType.None);
        // Slot 16 has no rank recorded here and the stage type is the default, so both values
        // after the first fall back to "1".
        Assert.Equal(["1", "1"], Dungeons.GetRewardRateList(stage, default, Board, 16).Skip(1));
    }
}
