/*
 * Checks the arithmetic and sort orders of training by calling TrainingRules and the Sort_HeroInfo
 * comparers directly. Price tests first write their inputs into the shared GameDataManager
 * instance, because the rules read their table values there and take only slots, points or grades
 * as arguments. xUnit builds a new instance of the class for each test, so every test gets its own
 * Stage, which Dispose ends.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Heroes;

/// <summary>The sums and orders of training, which need no server.</summary>
public sealed class TrainingRulesTests : IDisposable
{
    readonly Stage stage = new();

    static GameDataManager Data => GameDataManager.Instance;

    public void Dispose() => stage.Dispose();

    static s_UserHeroData Cat(int id, int grade = 1, int point = 0, bool isNew = false) =>
        new()
        {
            index = id,
            grade = grade,
            point = point,
            get_new = isNew,
        };

    /// <summary>
    /// Sorts a copy and returns only the ids, so an expected order reads as a list of numbers.
    /// List.Sort is not stable, so an expected order must come from the comparer's keys and not
    /// from the order of the arguments.
    /// </summary>
    static int[] Sorted(IComparer<s_UserHeroData> order, params s_UserHeroData[] cats)
    {
        List<s_UserHeroData> list = [.. cats];
        list.Sort(order);
        return [.. list.Select(cat => cat.index)];
    }

    [Fact]
    public void The_orders_put_new_cats_first_and_break_ties_as_their_keys_say()
    {
        Assert.Equal([2, 3, 1], Sorted(new Sort_HeroInfo_grade(), Cat(1, 3), Cat(2, 5), Cat(3, 4)));
        // The new mark outranks points: cat 1 has 100 points but comes last, and points decide
        // only between the new cats 3 and 2.
        Assert.Equal(
            [3, 2, 1],
            Sorted(
                new Sort_HeroInfo_point_new(),
                Cat(1, point: 100),
                Cat(2, point: 1, isNew: true),
                Cat(3, point: 5, isNew: true)
            )
        );
        // An equal sort_id makes the job key a tie, so only the grade can separate the two: the
        // lower comes first in job_new, the higher in job.
        var low = Cat(1, grade: 1) with { sort_id = 2 };
        var high = Cat(2, grade: 4) with { sort_id = 2 };
        Assert.Equal([1, 2], Sorted(new Sort_HeroInfo_job_new(), high, low));
        Assert.Equal([2, 1], Sorted(new Sort_HeroInfo_job(), low, high));
        var busy = Cat(3, grade: 1);
        busy.useHero = HeroUse.Production;
        Assert.Equal([1, 2, 3], Sorted(new Sort_HeroInfo_Available(), busy, high, low));
        // The ids differ and the result is still 0, so the comparer does not fall back on the id
        // when neither cat has job 9.
        Assert.Equal(0, new Sort_HeroInfo_power(9).Compare(Cat(1) with { job = 3 }, Cat(2) with { job = 4 }));
    }

    /// <summary>
    /// Purchases made are the slots past the starting ones divided by the slots per purchase,
    /// rounded down: (17 - 10) / 5 = 1, so 100 + 1 * 50 = 150. With 0 slots per purchase the first
    /// price stands and nothing is divided by zero.
    /// </summary>
    [Theory]
    [InlineData(10, 100, 10, 5, 50, 100)]
    [InlineData(17, 100, 10, 5, 50, 150)]
    [InlineData(17, 100, 10, 0, 50, 100)]
    public void A_cat_slot_costs_the_first_price_and_a_rise_for_each_purchase_before(
        int slots,
        int first,
        int atStart,
        int perPurchase,
        int rise,
        int price
    )
    {
        (Data.cash_init_cost, Data.heroslot_init_qty, Data.slot_expansion_qty, Data.cash_cost) = (
            first,
            atStart,
            perPurchase,
            rise
        );
        Assert.Equal(price, TrainingRules.HeroSlotPrice(slots));
    }

    [Fact]
    public void The_first_stone_slot_is_free_and_gear_sells_for_a_tenth_of_its_gold()
    {
        (Data.cash_init_cost, Data.eqipslot_init_qty, Data.slot_expansion_qty) = (100, 10, 5);
        // At 10 slots none has been bought and the price is 0; at 15 one purchase is behind, and
        // only then is the first price of 100 asked.
        Assert.Equal(0, TrainingRules.PowerItemSlotPrice(10));
        Assert.Equal(100, TrainingRules.PowerItemSlotPrice(15));
        Assert.Equal(2, TrainingRules.SaleGold(new() { gold = 25 }));
        // Fewer slots than the gear's first ones, as a town's ten stone slots are beside twenty: no price pays gems.
        (Data.cash_init_cost, Data.cash_cost, Data.eqipslot_init_qty) = (10, 5, 20);
        Assert.Equal((0, 0), (TrainingRules.PowerItemSlotPrice(10), TrainingRules.PowerItemSlotPrice(15)));
        // Here (10 - 20) / 5 would be -2 purchases, and 10 - 2 * 5 would make the slot free; the
        // weapon price stays at its first 10 instead.
        Assert.Equal(10, TrainingRules.WeaponSlotPrice(10));
    }

    [Fact]
    public void A_material_costs_its_points_over_the_grade_share_times_the_value_and_the_grade()
    {
        Data.hero_reinforce_point = [10, 50];
        Data.hero_reinforce_value = [1, 10];
        // Grade 2 reads the second entry of both lists: 100 / 50 = 2 shares, times the value 10,
        // times the grade 2, is 40. Grade 3 has no entry and costs 0.
        Assert.Equal(40, TrainingRules.MaterialGold(100, 2));
        Assert.Equal(0, TrainingRules.MaterialGold(100, 3));
    }

    /// <summary>
    /// A cat of grade 2 with 99 points stays at 2, although the first cap of 100 lies above 99, so
    /// a grade is never lowered here. 1000 points pass all three caps and stop at gradeMax.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 1)]
    [InlineData(1, 120, 2)]
    [InlineData(2, 99, 2)]
    [InlineData(1, 1000, 3)]
    public void Points_lead_to_the_first_grade_whose_cap_lies_above_them_or_to_the_top(int grade, int points, int next)
    {
        var row = new s_HeroData
        {
            gradeMax = 3,
            gradePointList = [100, 200, 300],
            gradeStartPointList = [0, 100, 200],
        };
        Assert.Equal(next, TrainingRules.NextGrade(row, grade, points));
    }

    /// <summary>
    /// Two marks 45 apart would stand at -22.5 and 22.5; whole positions of -22 and 23 are
    /// expected, which keep the full spacing.
    /// </summary>
    [Theory]
    [InlineData(3, 29, new[] { -29f, 0, 29 })]
    [InlineData(2, 45, new[] { -22f, 23 })]
    [InlineData(3, 110, new[] { -110f, 0, 110 })]
    public void Marks_stand_in_a_row_centred_on_their_group(int grade, float spacing, float[] xs) =>
        Assert.Equal(xs, Enumerable.Range(0, grade).Select(mark => TrainingRules.MarkX(grade, spacing, mark)));

    [Fact]
    public void A_merge_costs_the_grade_times_the_cats_times_the_base_price()
    {
        Data.syntehsis_gold = 1000;
        Assert.Equal(6000, TrainingRules.MixGold(2, 3));
        Assert.Equal(4000, TrainingRules.MixGold(2, 2));
    }
}
