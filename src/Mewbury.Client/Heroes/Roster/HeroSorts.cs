/*
 * Compares owned cats, gear and stones for sorting. Cat orders read their keys straight from the
 * record and chain them through Then, so a later key counts only when the earlier ones tie. Gear
 * and stone orders first look both items up through GameDataManager and compare the table rows
 * instead, so a sort depends on those tables. The only state an order holds is the job number that
 * the power orders are given when built.
 */
namespace Mewbury.Client.Characters;

// The orders of the training screen's lists. Each answers the usual three-way comparison, negative when the first goes
// first, and compares a record or an untyped element that holds one by the same keys.

/// <summary>An order of owned cats, for typed and untyped elements alike.</summary>
public abstract class HeroOrder : IComparer<s_UserHeroData>, IComparer
{
    public abstract int Compare(s_UserHeroData x, s_UserHeroData y);

    /// <summary>
    /// Casts both elements and hands them to the typed overload that each order defines. An element
    /// of another type throws, and null gets no place of its own in the order.
    /// </summary>
    public int Compare(object? x, object? y) => Compare((s_UserHeroData)x!, (s_UserHeroData)y!);

    /// <summary>
    /// Swapping the operands turns the order round without subtracting, which could overflow: for 5
    /// and 3 it asks 3.CompareTo(5), which is negative, so the 5 goes first.
    /// </summary>
    protected static int HigherFirst(int x, int y) => y.CompareTo(x);

    protected static int LowerFirst(int x, int y) => x.CompareTo(y);

    /// <summary>When exactly one of the two is new, that one first; otherwise the next key decides.</summary>
    protected static int NewFirst(s_UserHeroData x, s_UserHeroData y, Func<int> next) =>
        x.get_new == y.get_new ? next()
        : x.get_new ? -1
        : 1;

    /// <summary>Cats of the given job first; all others are equal.</summary>
    protected static int JobFirst(int job, int x, int y) =>
        (x == job) == (y == job) ? 0
        : x == job ? -1
        : 1;

    /// <summary>
    /// Takes the next key as a function so that it is worked out only on a tie; any other result of
    /// the first key is final.
    /// </summary>
    protected static int Then(int first, Func<int> next) => first != 0 ? first : next();
}

public sealed class Sort_HeroInfo_grade : HeroOrder
{
    public override int Compare(s_UserHeroData x, s_UserHeroData y) => HigherFirst(x.grade, y.grade);
}

public sealed class Sort_HeroInfo_point : HeroOrder
{
    public override int Compare(s_UserHeroData x, s_UserHeroData y) => HigherFirst(x.point, y.point);
}

public sealed class Sort_HeroInfo_rare : HeroOrder
{
    public override int Compare(s_UserHeroData x, s_UserHeroData y) =>
        Then(HigherFirst(x.rare, y.rare), () => HigherFirst(x.grade, y.grade));
}

/// <summary>
/// Despite the name, the value is matched against the job: with 2, a cat of job 2 goes before one
/// of job 3, while jobs 1 and 3 tie. Tied cats may come out in any sequence from an unstable sort
/// such as List.Sort.
/// </summary>
public sealed class Sort_HeroInfo_power(int comp_value) : HeroOrder
{
    public readonly int compare_value = comp_value;

    public override int Compare(s_UserHeroData x, s_UserHeroData y) => JobFirst(compare_value, x.job, y.job);
}

/// <summary>Cats off a raid first, then free ones, then the lowest grade.</summary>
public sealed class Sort_HeroInfo_Available : HeroOrder
{
    /// <summary>
    /// Raiding cats are ordered by stage too, so the later keys decide only within one
    /// raidStageIdx: stage 0 with useHero 1 still goes before stage 3 with useHero 0.
    /// </summary>
    public override int Compare(s_UserHeroData x, s_UserHeroData y) =>
        Then(
            LowerFirst(x.raidStageIdx, y.raidStageIdx),
            () => Then(LowerFirst(x.useHero, y.useHero), () => LowerFirst(x.grade, y.grade))
        );
}

public sealed class Sort_HeroInfo_grade_new : HeroOrder
{
    public override int Compare(s_UserHeroData x, s_UserHeroData y) =>
        NewFirst(x, y, () => HigherFirst(x.grade, y.grade));
}

public sealed class Sort_HeroInfo_point_new : HeroOrder
{
    public override int Compare(s_UserHeroData x, s_UserHeroData y) =>
        NewFirst(x, y, () => HigherFirst(x.point, y.point));
}

public sealed class Sort_HeroInfo_rare_new : HeroOrder
{
    public override int Compare(s_UserHeroData x, s_UserHeroData y) =>
        NewFirst(x, y, () => Then(HigherFirst(x.rare, y.rare), () => HigherFirst(x.grade, y.grade)));
}

public sealed class Sort_HeroInfo_job_new : HeroOrder
{
    /// <summary>
    /// Within one sort_id the lowest grade leads, the reverse of Sort_HeroInfo_job, which also
    /// weighs lock_hero and useHero first.
    /// </summary>
    public override int Compare(s_UserHeroData x, s_UserHeroData y) =>
        NewFirst(x, y, () => Then(LowerFirst(x.sort_id, y.sort_id), () => LowerFirst(x.grade, y.grade)));
}

public sealed class Sort_HeroInfo_job : HeroOrder
{
    /// <summary>
    /// Grade runs downwards while the three keys before it run upwards, and it counts last: a cat
    /// of grade 5 with useHero 1 follows one of grade 1 with useHero 0 when lock_hero is equal.
    /// </summary>
    public override int Compare(s_UserHeroData x, s_UserHeroData y) =>
        Then(
            LowerFirst(x.lock_hero, y.lock_hero),
            () =>
                Then(
                    LowerFirst(x.useHero, y.useHero),
                    () => Then(LowerFirst(x.sort_id, y.sort_id), () => HigherFirst(x.grade, y.grade))
                )
        );
}

public sealed class Sort_HeroInfo_power_new(int comp_value) : HeroOrder
{
    public readonly int compare_value = comp_value;

    public override int Compare(s_UserHeroData x, s_UserHeroData y) =>
        NewFirst(x, y, () => JobFirst(compare_value, x.job, y.job));
}

/// <summary>An order of owned gear, by the rows of the gear table.</summary>
public abstract class WeaponOrder : IComparer<s_AccessoryInvenData>, IComparer
{
    /// <summary>
    /// The argument types pick the protected overload for table rows. Both rows are fetched again
    /// at each comparison, so nothing is kept between calls.
    /// </summary>
    public int Compare(s_AccessoryInvenData x, s_AccessoryInvenData y) => Compare(Row(x), Row(y));

    public int Compare(object? x, object? y) => Compare((s_AccessoryInvenData)x!, (s_AccessoryInvenData)y!);

    protected abstract int Compare(s_AccessoryData x, s_AccessoryData y);

    static s_AccessoryData Row(s_AccessoryInvenData item) =>
        GameDataManager.Instance.AccessoryDataByIndex(item.accessor_index);
}

public sealed class Sort_Weapon_Grade : WeaponOrder
{
    protected override int Compare(s_AccessoryData x, s_AccessoryData y) => y.grade.CompareTo(x.grade);
}

public sealed class Sort_Weapon_Point : WeaponOrder
{
    protected override int Compare(s_AccessoryData x, s_AccessoryData y) => y.point.CompareTo(x.point);
}

public sealed class Sort_Weapon_Power(int comp_value) : WeaponOrder
{
    public readonly int compare_value = comp_value;

    /// <summary>
    /// The same rule as HeroOrder.JobFirst, written out because that helper is protected in a class
    /// this one does not derive from. Gear for two other jobs ties.
    /// </summary>
    protected override int Compare(s_AccessoryData x, s_AccessoryData y) =>
        (x.job == compare_value) == (y.job == compare_value) ? 0
        : x.job == compare_value ? -1
        : 1;
}

/// <summary>An order of owned stones, by the rows of the stone table.</summary>
public abstract class PowerItemOrder : IComparer<s_PowerItemInvenData>
{
    /// <summary>
    /// Only typed sorts can use these orders, as there is no untyped overload here, unlike the
    /// orders of cats and gear.
    /// </summary>
    public int Compare(s_PowerItemInvenData x, s_PowerItemInvenData y) => Compare(Row(x.item_index), Row(y.item_index));

    protected abstract int Compare(s_PowerItemData x, s_PowerItemData y);

    static s_PowerItemData Row(int item) => GameDataManager.Instance.PowerItemDataByIndex(item);
}

public sealed class Sort_PowerItem_Grade : PowerItemOrder
{
    protected override int Compare(s_PowerItemData x, s_PowerItemData y) => y.grade.CompareTo(x.grade);
}

public sealed class Sort_PowerItem_Point : PowerItemOrder
{
    protected override int Compare(s_PowerItemData x, s_PowerItemData y) => y.point.CompareTo(x.point);
}
