/*
 * Pins down the arithmetic of season events: reward steps, rank bands, steps and sub-steps, the
 * ranks around a player, booster effects and the time-left text. Many cases sit on the edges where
 * a result changes. Tests that go through the manager's state, and the one for the time-left text,
 * build a Stage first and dispose of it at the end; the others pass in what they need.
 */
using Mewbury.Client.Events;

namespace Mewbury.Tests.Client.Events;

public sealed class SeasonEventRuleTests
{
    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    static s_SeasonEventRankRewardData Band(int first) =>
        new() { minRank = first, rewardList = [new(e_RewardType.Cash, 0, first)] };

    /// <summary>
    /// Each threshold reached counts one step, and past the last one each full 200 points adds
    /// another: 799 gives 3 + 199 / 200 = 3, 800 gives 4, and 1000 gives 3 + 400 / 200 = 5.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(599, 2)]
    [InlineData(600, 3)]
    [InlineData(799, 3)]
    [InlineData(800, 4)]
    [InlineData(1000, 5)]
    public void Mini_game_steps_count_the_thresholds_then_every_block_of_repeat_points(int points, int steps)
    {
        using var stage = new Stage();
        Seasons.miniGameEventData[1] = s_MiniGameEventData.Fresh with
        {
            index = 1,
            stepPointList = [100, 300, 600],
            repeatPoint = 200,
        };
        (Seasons.currentMiniGameIndex, Seasons.CurrentMiniGameRankPoint) = (1, points);
        Assert.Equal(steps, Seasons.CountMiniGameRewardStep());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(500, 2)]
    [InlineData(0, 2)]
    public void A_rank_falls_in_the_band_that_it_reaches_and_titles_show_at_each_bands_first_rank(int rank, int band)
    {
        // A band runs from its minRank to just before the next one's: ranks 1 to 3, 4 to 10, and
        // 11 onwards. Rank 0 is below them all and yet lands in the last band.
        var row = s_SeasonEventData.Fresh with { rankRewardDataList = [Band(1), Band(4), Band(11)] };
        Assert.Equal(band, row.GetRankRewardGroupIndex(rank));
        Assert.Equal(rank is 1 or 4 or 11, row.IsShowRankTitle(rank));
        // A row without bands answers -1 and an empty list instead of throwing.
        Assert.Equal(-1, s_SeasonEventData.Fresh.GetRankRewardGroupIndex(rank));
        Assert.Empty(s_SeasonEventData.Fresh.GetRankRewardList(rank));
    }

    /// <summary>
    /// 299 points stay at sub-step 0 and 300 reach sub-step 1; 9000 gives the same result as 5500,
    /// so the count stops at the last threshold.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(299, 1, 0)]
    [InlineData(300, 1, 1)]
    [InlineData(1000, 2, 3)]
    [InlineData(2100, 2, 5)]
    [InlineData(5500, 4, 9)]
    [InlineData(9000, 4, 9)]
    public void The_step_and_sub_step_follow_the_points_and_an_equal_count_reaches_a_threshold(
        int points,
        int step,
        int subStep
    )
    {
        using var stage = new Stage().WithTables();
        stage.Load(loader => loader.Thread_GetSeasonEventCatUIData());
        Seasons.seasonEventData[1] = s_SeasonEventData.Fresh with { index = 1, end = DateTime.MaxValue, level = 0 };
        (Seasons.currentEventIndex, Seasons.CurrentEventPoint) = (1, points);
        // Both calls are made for their effect on the manager, as their results are dropped: first
        // the step thresholds, then the current step that the assertion reads.
        Seasons.GetEventStepPointArrData();
        Seasons.GetCurrentEventStep();
        Assert.Equal((step, subStep), (Seasons.CurrentEventStep, Seasons.GetCurrentEventSubStep()));
    }

    /// <summary>
    /// The player's rank stands in the middle, as 7 gives 6, 7, 8, but the window shifts to stay
    /// between 1 and the count: 50 of 50 gives 48, 49, 50. Rank 0 gets the top three.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 1, 2, 3)]
    [InlineData(1, 50, 1, 2, 3)]
    [InlineData(7, 50, 6, 7, 8)]
    [InlineData(50, 50, 48, 49, 50)]
    public void The_popup_on_entry_shows_the_ranks_around_the_players(int rank, int count, int a, int b, int c) =>
        Assert.Equal([a, b, c], UIPanelPopupEventGlobalRank.WantedRanks(rank, count));

    /// <summary>
    /// SUB may go below zero (2 - 3 = -1), DIV drops the remainder (10 / 3 = 3), and DIV by 0
    /// yields 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(eMiniItemKind.ADD, 10, 3, 13)]
    [InlineData(eMiniItemKind.MUL, 10, 3, 30)]
    [InlineData(eMiniItemKind.SUB, 2, 3, -1)]
    [InlineData(eMiniItemKind.DIV, 10, 3, 3)]
    [InlineData(eMiniItemKind.DIV, 10, 0, 0)]
    public void A_booster_changes_a_value_by_its_kind(eMiniItemKind kind, int input, int value, int result) =>
        Assert.Equal(
            result,
            SeasonEventManager.CalculateItemEffect(input, new() { itemKind = kind, itemKindValue = value })
        );

    /// <summary>
    /// A zero in the second unit is still written, as in 1d 0h, while seconds stand alone because
    /// no smaller unit follows.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, "1d 0h left")]
    [InlineData(0, 23, 59, 59, "23h 59m left")]
    [InlineData(0, 0, 0, 59, "59s left")]
    public void The_time_left_shows_its_largest_unit_with_the_next(
        int days,
        int hours,
        int minutes,
        int seconds,
        string text
    )
    {
        using var stage = new Stage().WithTables();
        Assert.Equal(text, UIPanelEventRank.TimeLeftText(new TimeSpan(days, hours, minutes, seconds)));
    }
}
