/*
 * Pins down the arithmetic and ordering of guild raids, and how raid replies turn into client
 * data. RaidRuleTests feeds plain numbers to the party rules, the season calendar and the list
 * sorters, and runs the grading table through both the client and the server so the two cannot
 * drift apart. RaidReplyTests builds replies as nested arrays, wraps them in WireValue and hands
 * them to RaidReplies, where the position of a value decides which field it fills. Apart from the
 * two list sorters and RankTies, which change the list they are given, the tests compare returned
 * values.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public class RaidRuleTests
{
    /// <summary>
    /// A full mark gives 3 points, 70 percent gives 2, less gives 1 and no attack gives 0. The rows
    /// for 15 fix the rounding: 70 percent is 10.5, yet an attack of 10 already earns 2, so the
    /// threshold is cut down to a whole number.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 3)]
    [InlineData(100, 99, 2)]
    [InlineData(100, 70, 2)]
    [InlineData(100, 69, 1)]
    [InlineData(100, 0, 0)]
    [InlineData(15, 10, 2)]
    [InlineData(15, 9, 1)]
    public void The_grade_of_a_party_follows_its_attack_against_the_personal_mark_on_both_ends(
        int hp,
        int attack,
        int points
    )
    {
        // Client and server must agree on the same row, otherwise the grade shown to the player
        // would differ from the one the server awards.
        Assert.Equal(points, RaidPartyRules.PersonalPoint(attack, hp));
        Assert.Equal(points, Mewbury.Server.RaidBattle.PointsFor(attack, hp));
    }

    [Fact]
    public void A_season_is_fought_from_Friday_to_Sunday_night_and_its_stages_open_one_after_another()
    {
        var friday = new DateTime(2026, 5, 8, 12, 0, 0, DateTimeKind.Utc);
        var (start, end, nextStart, _) = Mewbury.Server.RaidCalendar.Window(friday);
        Assert.Equal((DayOfWeek.Friday, TimeSpan.Zero), (start.DayOfWeek, start.TimeOfDay));
        // Seventy hours from Friday 00:00 end on Sunday at 22:00, not at midnight.
        Assert.Equal(start.AddHours(70), end);
        Assert.Equal(start.AddDays(7), nextStart);
        Assert.True(Mewbury.Server.RaidCalendar.IsRunning(friday));
        // The end is exclusive: at that very moment the season no longer runs.
        Assert.False(Mewbury.Server.RaidCalendar.IsRunning(end));
        int season = Mewbury.Server.RaidCalendar.SeasonAt(friday);
        // Stage 8 first opens 21 hours after the start, on Friday at 21:00, well inside the 70
        // hours.
        Assert.Equal(start.AddHours(21), Mewbury.Server.RaidCalendar.FirstOpen(season, 8));
    }

    /// <summary>
    /// Ten percent of 155 is 15.5, and the sum of 170.5 becomes 171. One percent of 1 still lifts
    /// it to 2, while zero percent must add nothing.
    /// </summary>
    [Theory]
    [InlineData(155, 10, 171)]
    [InlineData(155, 0, 155)]
    [InlineData(1, 1, 2)]
    public void Skills_add_their_share_of_a_cats_points_rounded_up(int points, int percent, int attack) =>
        Assert.Equal(attack, RaidPartySums.AttackOf(points, percent));

    /// <summary>
    /// The percentage is taken first and the absolute seconds are added: 15 percent of 3600 is 540,
    /// plus 60 gives 600. Exactly 25 percent of 424 would be 106, but the single-precision product
    /// lands just below it and is cut to 105, so a change to double or integer arithmetic breaks
    /// this row.
    /// </summary>
    [Theory]
    [InlineData(3600, 15, 60, 600)]
    [InlineData(424, 25, 0, 105)]
    [InlineData(600, 0, 0, 0)]
    public void Time_skills_cut_whole_seconds_in_single_precision(int raidTime, int percent, int absolute, int cut) =>
        Assert.Equal(cut, RaidPartySums.ReduceOf(raidTime, percent, absolute));

    /// <summary>
    /// Two places are free for five candidates. With 100, 40 and 30 make 70, the share at which
    /// PersonalPoint gives 2, so 50 is spared. With 200 even 50 and 40 make only 90 of the 140
    /// needed, and the two weakest come back, weakest first. With 100 already reached, the same two
    /// come back strongest first.
    /// </summary>
    [Theory]
    [InlineData(100, 0, new[] { 40, 30 })]
    [InlineData(200, 0, new[] { 10, 20 })]
    [InlineData(100, 100, new[] { 20, 10 })]
    public void Auto_selection_spends_no_stronger_cats_than_the_mark_needs(int hp, int current, int[] chosen)
    {
        int[] candidates = [10, 20, 30, 40, 50];
        var picked = RaidPartyRules.AutoSelect(
            [.. candidates],
            points => points,
            (a, b) => b.CompareTo(a),
            (a, b) => a.CompareTo(b),
            free: 2,
            hp,
            current
        );
        Assert.Equal(chosen, picked);
    }

    /// <summary>
    /// Three places for two candidates leave nothing to weigh: both are taken in the order given,
    /// although their 40 points stay far below 100.
    /// </summary>
    [Fact]
    public void Auto_selection_takes_every_candidate_when_they_fit()
    {
        var picked = RaidPartyRules.AutoSelect([30, 10], points => points, (a, b) => b - a, (a, b) => a - b, 3, 100, 0);
        Assert.Equal([30, 10], picked);
    }

    /// <summary>A full party has no place to fill, whether its attack already reaches the mark or not.</summary>
    [Theory]
    [InlineData(100, 120)]
    [InlineData(100, 40)]
    public void Auto_selection_chooses_nobody_for_a_full_party(int hp, int current) =>
        Assert.Empty(
            RaidPartyRules.AutoSelect([10, 20, 30], points => points, (a, b) => b - a, (a, b) => a - b, 0, hp, current)
        );

    [Fact]
    public void Guilds_without_points_rank_right_after_the_scorers_before_them()
    {
        // The preset rank of 9 shows which rows RankTies writes: the two scorers keep it, while
        // both rows without points get 3, the number of scorers plus one.
        var rows = new[] { 900, 500, 0, 0 }
            .Select(point => new sGuildRaidGlobalData { point = point, rank = 9 })
            .ToList();
        UIPanelGuildRaid.RankTies(rows);
        Assert.Equal([9, 9, 3, 3], rows.Select(row => row.rank));
    }

    /// <summary>
    /// Among the three members with 5 points the grade decides, in the order 1, 2, 0. A plain
    /// ascending sort by grade would put the ordinary member ahead of the leader.
    /// </summary>
    [Fact]
    public void A_member_score_list_sorts_by_points_then_leader_deputy_and_the_rest()
    {
        List<sGuildRaidScoreData> members =
        [
            new()
            {
                name = "member",
                point = 5,
                grade = 0,
            },
            new()
            {
                name = "deputy",
                point = 5,
                grade = 2,
            },
            new()
            {
                name = "best",
                point = 9,
                grade = 0,
            },
            new()
            {
                name = "leader",
                point = 5,
                grade = 1,
            },
        ];
        members.Sort(UIPanelGuildRaidScore.SortPoint);
        Assert.Equal(["best", "leader", "deputy", "member"], members.Select(member => member.name));
    }
}

public class RaidReplyTests
{
    /// <summary>
    /// Passed in as the current time, so the fallbacks for empty time texts can be compared
    /// exactly.
    /// </summary>
    static readonly DateTime DeviceNow = new(2026, 12, 30, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Builds one stage reply. Values carry no names, so their order is the contract: the second
    /// array holds the stage's own data, the third the state of the fight, the fourth the leading
    /// guilds. Moving a value here would fill a different field.
    /// </summary>
    static WireValue Entry(string nextOpen, object[] clear, int[] members, int[] mine, string attackEnd = "") =>
        WireValue.From(
            new object[]
            {
                3,
                new object[] { "261230100000", new[] { new[] { 1, 0, 500 } }, 14, 1000, nextOpen, 600, clear },
                new object[] { attackEnd, 250, members, mine, 4, 420 },
                new[] { new object[] { 1, 700, 102, "Night Paws", 5 } },
            }
        );

    /// <summary>
    /// Empty texts and arrays must give usable values: both times fall back to DeviceNow and the
    /// clear data to zeros and an empty name. The guild's list is cut from eight to six, while the
    /// player's own list keeps its ten.
    /// </summary>
    [Fact]
    public void A_stage_without_a_next_opening_opens_by_its_first_time_and_keeps_six_members()
    {
        var stage = RaidReplies.Stage(Entry("", [], [1, 2, 3, 4, 5, 6, 7, 8], [.. Enumerable.Range(1, 10)]), DeviceNow);
        Assert.True(stage.isFirstOpen);
        Assert.Equal(DeviceNow, stage.nextOpenTime);
        Assert.Equal(DeviceNow, stage.currentRaidTime);
        Assert.Equal([1, 2, 3, 4, 5, 6], stage.guildCharIdxList);
        Assert.Equal(10, stage.myCharIdxList.Count);
        Assert.Equal(
            (0, 0, "", 0),
            (
                stage.clearData.myClearCheck,
                stage.clearData.guildIdx,
                stage.clearData.guildName,
                stage.clearData.guildMark
            )
        );
        // The boss has lost 750, of which the player's own guild struck 420.
        Assert.Equal(
            (250, 1000, 14, 600, 4, 420),
            (stage.remainHP, stage.maxHP, stage.guildPoint, stage.raidTime, stage.myGuildPeople, stage.myGuildDamage)
        );
        Assert.Equal("Night Paws", stage.stageTop3DataList[0].guildName);
    }

    /// <summary>
    /// Times are written as two digits each for year, month, day, hour, minute and second, so
    /// 261230121000 is 30 December 2026, 12:10:00. A filled next opening also turns isFirstOpen
    /// off.
    /// </summary>
    [Fact]
    public void A_stage_with_a_next_opening_and_a_clear_reads_both()
    {
        var stage = RaidReplies.Stage(
            Entry("261230150000", [2, new object[] { 101, "Whisker Watch", 3 }], [], [1001], "261230121000"),
            DeviceNow
        );
        Assert.False(stage.isFirstOpen);
        Assert.Equal(new DateTime(2026, 12, 30, 15, 0, 0), stage.nextOpenTime);
        Assert.Equal(new DateTime(2026, 12, 30, 12, 10, 0), stage.currentRaidTime);
        Assert.Equal(
            (2, 101, "Whisker Watch", 3),
            (
                stage.clearData.myClearCheck,
                stage.clearData.guildIdx,
                stage.clearData.guildName,
                stage.clearData.guildMark
            )
        );
    }

    /// <summary>
    /// In a score row 30 is the level and 1 the grade; swapping them would still parse, as both are
    /// whole numbers. The box row holds its index 7 once, and it has to reach both boxIdx and
    /// rewardIdx.
    /// </summary>
    [Fact]
    public void Score_rows_carry_the_level_before_the_grade_and_boxes_their_index_twice()
    {
        var score = RaidReplies.Scores(WireValue.From(new[] { new object[] { 12, "Mo", 30, 1, 500, 4, 6 } }))[0];
        Assert.Equal(
            (12, 30, 1, 500, 4, 6),
            (score.idx, score.lv, score.grade, score.point, score.totalPeopleCount, score.totalStageCount)
        );
        var boxes = RaidReplies.FinalReward(WireValue.From(new object[] { 5, 2, new[] { new[] { 7, 1, 0, 300, 0 } } }));
        var box = boxes.rewardBoxDataList[0];
        Assert.Equal((7, 7, 0, 300), (box.boxIdx, box.rewardIdx, box.openCheck, box.rewardItemData.reward_amount));
    }
}
