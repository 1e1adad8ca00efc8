/*
 * Checks how PartyPicker sorts cats and fills a dungeon party. The tests build cats from a few
 * numbers, answer the skill questions from a stub and compare the powers or indices that come
 * back. The clock is fixed, so a cat's cooldown depends on its given minutes alone. Picker's
 * defaults matter to the expected results: the first reward step is half of 1000 points, and the
 * stage lasts 3600 seconds.
 */
using Mewbury.Client.Adventure;

namespace Mewbury.Tests.Client.Adventure;

public sealed class DungeonPartyTests
{
    static readonly DateTime Now = new(2026, 5, 1, 12, 0, 0);

    /// <summary>
    /// Answers by cat index. A cat that a test does not list has a bonus of 0 and neither flag, so
    /// each test names just the skills it needs.
    /// </summary>
    sealed class Skills : IDungeonSkills
    {
        public Dictionary<int, int> success = [],
            seconds = [],
            percent = [];
        public HashSet<int> eventCats = [],
            boardSkills = [];

        public int SuccessPercent(s_UserHeroData cat) => success.GetValueOrDefault(cat.index);

        public int ReduceSeconds(s_UserHeroData cat) => seconds.GetValueOrDefault(cat.index);

        public int ReducePercent(s_UserHeroData cat) => percent.GetValueOrDefault(cat.index);

        public bool IsEventCat(s_UserHeroData cat) => eventCats.Contains(cat.index);

        public bool HasBoardSkill(s_UserHeroData cat) => boardSkills.Contains(cat.index);
    }

    /// <summary>
    /// Both clocks return the same moment, so server time and local time cannot disagree in a test.
    /// </summary>
    static PartyPicker Picker(Skills? skills = null, int stagePoint = 1000) =>
        new(skills ?? new Skills())
        {
            stagePoint = stagePoint,
            firstRewardStep = 0.5f,
            stageTime = 3600,
            now = () => Now,
            serverNow = () => Now,
        };

    /// <summary>
    /// Without cooling minutes the cooldown ends at the earliest possible date, which makes the cat
    /// free.
    /// </summary>
    static s_UserHeroData Cat(int index, int power, int rare = 1, int grade = 1, int coolingMinutes = 0) =>
        new()
        {
            index = index,
            point_tot = power,
            rare = rare,
            grade = grade,
            cool_end_time = coolingMinutes > 0 ? Now.AddMinutes(coolingMinutes) : DateTime.MinValue,
        };

    /// <summary>
    /// Indices start at 1 and follow the order of the powers, so the second power belongs to cat 2.
    /// </summary>
    static List<s_UserHeroData> Cats(params int[] powers) => [.. powers.Select((power, i) => Cat(i + 1, power))];

    static int[] Powers(List<s_UserHeroData> cats) => [.. cats.Select(cat => cat.point_tot)];

    /// <summary>
    /// For a target of 100, one cat of 80 is too weak, so two are needed. 10 + 80 falls short, and
    /// 60 + 70 is the weakest pair that reaches it. A target of zero or less picks nobody, and
    /// spare slots stay empty.
    /// </summary>
    [Theory]
    [InlineData(100, 3, new[] { 10, 60, 70, 80 }, new[] { 60, 70 })]
    [InlineData(140, 2, new[] { 10, 40, 50, 100, 120 }, new[] { 40, 100 })]
    [InlineData(0, 3, new[] { 10, 60, 70, 80 }, new int[0])]
    [InlineData(-50, 2, new[] { 30, 40 }, new int[0])]
    [InlineData(90, 4, new[] { 50, 60 }, new[] { 50, 60 })]
    public void The_recommended_party_is_the_fewest_and_weakest_cats_that_reach_the_target(
        int target,
        int slots,
        int[] powers,
        int[] picked
    )
    {
        var cats = Cats(powers);
        Assert.Equal(picked, Powers(Picker().AutoSelectRecommend(cats, cats.Count, slots, target, 0)));
    }

    [Fact]
    public void When_even_the_strongest_fall_short_of_the_first_step_the_weakest_go()
    {
        var cats = Cats(80, 10, 20, 30);
        // The two strongest make 110, below the first step of 1000 * 0.5 = 500, so no reward is in
        // reach and the two weakest are sent.
        var party = Picker(stagePoint: 1000).AutoSelectRecommend(cats, cats.Count, 2, 900, 0);
        Assert.Equal([10, 20], Powers(party));
    }

    [Fact]
    public void Falling_short_of_the_target_but_not_of_the_first_step_aims_at_the_first_step()
    {
        var cats = Cats(100, 200, 300, 400);
        var party = Picker(stagePoint: 1000).AutoSelectRecommend(cats, cats.Count, 2, 800, 0);
        Assert.True(party.Sum(cat => cat.point_tot) >= 500);
        // The two strongest make 700, short of 800 but past 500, so 500 becomes the target. 100 +
        // 400 would reach it as well, but 200 and 300 are the pair expected.
        Assert.Equal([200, 300], Powers(party));
    }

    /// <summary>
    /// For 35 the search looks at 30, then at 40, and ends there on index 3. For 99 it moves up to
    /// the last index, 4. An empty list gives 0, so a caller must check the count before using the
    /// index.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20, 30, 40, 50 }, 30, 2)]
    [InlineData(new[] { 10, 20, 30, 40, 50 }, 35, 3)]
    [InlineData(new[] { 10, 20, 30, 40, 50 }, 5, 0)]
    [InlineData(new[] { 10, 20, 30, 40, 50 }, 99, 4)]
    [InlineData(new int[0], 10, 0)]
    public void The_average_index_is_a_binary_search_that_ends_on_the_last_cat_looked_at(
        int[] powers,
        int target,
        int index
    ) => Assert.Equal(index, PartyPicker.GetAverageIndex(Cats(powers), target));

    [Fact]
    public void Sorting_by_grade_puts_free_cats_first_then_rarer_then_higher_grades()
    {
        var cats = new List<s_UserHeroData>
        {
            Cat(1, 10, rare: 1, grade: 5),
            Cat(2, 10, rare: 3, grade: 1, coolingMinutes: 30),
            Cat(3, 10, rare: 2, grade: 1),
            Cat(4, 10, rare: 2, grade: 4),
            Cat(5, 10, rare: 3, grade: 1, coolingMinutes: 10),
        };
        var sorted = Picker().SortUserHeroList(cats, PartyPicker.SortByGrade);
        // Cats 5 and 2 are the rarest but still cooling, so they follow the free ones. They tie on
        // rarity and grade, and the one with 10 minutes left precedes the one with 30.
        Assert.Equal([4, 3, 1, 5, 2], sorted.Select(cat => cat.index));
    }

    [Fact]
    public void Sorting_by_power_counts_the_success_bonus_and_puts_the_event_cat_first()
    {
        var skills = new Skills { success = { [1] = 50 }, eventCats = { 3 } };
        var picker = Picker(skills);
        picker.isEventStage = true;
        var sorted = picker.SortUserHeroList([Cat(1, 100), Cat(2, 140), Cat(3, 20)], PartyPicker.SortByPower);
        Assert.Equal([3, 1, 2], sorted.Select(cat => cat.index));
        // Cat 1 has 100 plus 50 percent, which beats cat 2's 140. The returned cat carries the
        // raised power, so a later sum must not add the bonus again.
        Assert.Equal(150, sorted[1].point_tot);
    }

    [Fact]
    public void Sorting_by_time_puts_the_largest_reduction_first_and_equal_ones_by_power()
    {
        var skills = new Skills { seconds = { [1] = 100, [3] = 360 }, percent = { [2] = 10 } };
        var cats = new List<s_UserHeroData> { Cat(1, 50), Cat(2, 10), Cat(3, 90), Cat(4, 70), Cat(5, 80) };
        var sorted = Picker(skills).SortUserHeroList(cats, PartyPicker.SortByTime);
        // Cat 2's 10 percent of 3600 seconds equals cat 3's 360 seconds, and cat 3 wins the tie by
        // power. Cats 5 and 4 save nothing and are also ordered by power.
        Assert.Equal([3, 2, 1, 5, 4], sorted.Select(cat => cat.index));
        var minTime = Picker(skills).AutoSelectMinTime([Cat(6, 10), Cat(7, 20)], 3);
        Assert.Equal([7, 6], minTime.Select(cat => cat.index));
    }

    [Fact]
    public void An_unknown_sort_leaves_the_order_as_it_was()
    {
        var cats = Cats(30, 10, 20);
        Assert.Equal([30, 10, 20], Powers(Picker().SortUserHeroList(cats, 3)));
    }

    [Fact]
    public void Only_free_cats_not_chosen_are_selectable_and_the_chosen_add_their_power()
    {
        var skills = new Skills { success = { [2] = 10 } };
        var chosen = Cat(2, 100) with { select_hero = 1 };
        var candidates = new List<s_UserHeroData> { Cat(1, 40), chosen, Cat(3, 70, coolingMinutes: 5) };
        var selectable = Picker(skills).GetSelectableCatList(candidates, out var point, out var count);
        Assert.Equal([1], selectable.Select(cat => cat.index));
        // The chosen cat counts as 100 plus 10 percent. The cooling cat is neither selectable nor
        // counted.
        Assert.Equal((110, 1), (point, count));
    }

    [Fact]
    public void Skill_fit_picks_the_strongest_cats_whose_skills_work_on_the_board()
    {
        var skills = new Skills { boardSkills = { 1, 3, 4 } };
        var party = Picker(skills).AutoSelectSkillFit(Cats(50, 90, 10, 70), 2);
        // Cat 2 is the strongest with 90 but has no skill for the board, so it is passed over.
        Assert.Equal([50, 70], Powers(party));
    }
}
