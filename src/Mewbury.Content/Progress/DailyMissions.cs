/*
 * Defines the missions of the bingo board and the time attack, with their rewards and times. Kinds
 * pairs each display row with a function from player level to amount, so Rows and ForBingo draw on
 * the same list and cannot drift apart. QuickGoods supplies the gathering missions to both games,
 * and these share a single display row. Apart from the tables, everything is worked out afresh
 * from the level, day or slot passed in.
 */
using static Mewbury.Contract.eMissionKind;

namespace Mewbury.Content;

/// <summary>What a daily or timed mission asks.</summary>
public readonly record struct Mission(eMissionKind Kind, int Value, int Amount);

/// <summary>The missions that the bingo board and the time attack are dealt from.</summary>
public static class DailyMissions
{
    public const int TimeAttackLevel = 10;
    public static readonly TimeSpan PickTime = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan AttackTime = TimeSpan.FromHours(2);
    public static readonly TimeSpan AttackPause = TimeSpan.FromHours(3);

    /// <summary>
    /// Must stand above Rows, because static fields are set in the order they are written and Rows
    /// reads this one. Amounts use whole-number division: at level 10 the first entry asks for 6 +
    /// 10 / 2 = 11 fields, and order deliveries come to 2 + 10 / 6 = 3.
    /// </summary>
    static readonly (BingoRow Row, Func<int, int> AmountAt)[] Kinds =
    [
        (
            Row(
                SPECIAL_BUILDING_PRODUCTION_COUNT,
                Buildings.FarmPlot.Index,
                "seedling",
                "Sow fields",
                eMissionLink.MTRL_BUILDING
            ),
            level => 6 + level / 2
        ),
        Collect(Buildings.HenHouse, "Collect from the hens"),
        Collect(Buildings.CowShed, "Milk the cows"),
        Collect(Buildings.LumberCamp, "Bring in logs"),
        Collect(Buildings.AppleTree, "Pick apples"),
        Collect(Buildings.Windmill, "Grind at the Windmill"),
        Collect(Buildings.Sawmill, "Work the Sawmill"),
        Collect(Buildings.Bakery, "Bake at the Bakery"),
        (
            Row(DRAGON_TRADE, 0, Buildings.OrderBoard.Model, "Deliver orders", eMissionLink.DRAGON_SHOP),
            level => 2 + level / 6
        ),
        (
            Row(WARE_MAT_SELL_GOLD, 0, Buildings.Warehouse.Model, "Sell goods for gold", eMissionLink.WAREHOUSE),
            level => Balance.Gold(level, 0.1)
        ),
        (Row(ACQUIRE_GOLD, 0, "icon_gold", "Earn gold", eMissionLink.DRAGON_SHOP), level => Balance.Gold(level)),
        (Row(BUILDING_BUILD_COUNT, 0, "hammer", "Build or decorate", eMissionLink.BUILDING_SHOP_CATEGORY), _ => 2),
    ];

    /// <summary>
    /// The added last row has Value 0, as it serves the gathering missions of all goods; the good
    /// itself is named by the mission's own Value.
    /// </summary>
    public static readonly BingoRow[] Rows =
    [
        .. Kinds.Select(kind => kind.Row),
        Row(HARVESTING_SPECIAL_COUNT, 0, "basket", "Gather these goods", eMissionLink.MTRL_INDEX),
    ];

    public static readonly TimeAttackRow[] Seasons =
    [
        new(1, "Against the Clock", "ribbon", "", [], "", "A new race has begun!", 0, "stopwatch", TimeAttackLevel),
    ];

    /// <summary>
    /// Gives the twelve missions of Kinds at any level, then up to four crops in the order of
    /// Goods.All, so at most sixteen. At a low level fewer crops qualify and the result is shorter.
    /// The lookup by index finds its good because QuickGoods takes its indexes from Goods.All.
    /// </summary>
    public static Mission[] ForBingo(int level) =>
        [
            .. Kinds.Select(kind => new Mission(kind.Row.Kind, kind.Row.Value, kind.AmountAt(level))),
            .. QuickGoods(level).Where(mission => Goods.Find(mission.Value)!.Origin == Origin.Crop).Take(4),
        ];

    /// <summary>
    /// The length varies with the level, as all quick goods are included; the three order
    /// deliveries are there even if no good qualifies.
    /// </summary>
    public static Mission[] ForTimeAttack(int level) => [.. QuickGoods(level), new(DRAGON_TRADE, 0, 3)];

    public static Reward CellReward(int level) => Reward.Gold(Balance.Gold(level, 0.1));

    /// <summary>
    /// Three rewards in rising order of lines; only the gold grows with the level.
    /// </summary>
    public static Reward[] LineRewards(int level) =>
        [Reward.Gold(Balance.Gold(level, 0.3)), Reward.Gems(2), Reward.Gems(6)];

    /// <summary>Comes with every mission at the weekend.</summary>
    public static Reward? ExtraOn(DateTime day) =>
        day.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday ? Rewards.Of(Goods.CatTreat) : null;

    /// <summary>
    /// Gold comes first whatever the slot, and the slot chooses only the second reward. Any slot
    /// other than 1 or 2 falls to the Stardust.
    /// </summary>
    public static Reward[] AttackRewards(int level, int slot) =>
        [
            Reward.Gold(Balance.Gold(level, 0.3)),
            slot switch
            {
                1 => Reward.Gems(2),
                2 => Rewards.Of(Goods.CatTreat, 3),
                _ => Rewards.Of(Goods.Stardust, 3),
            },
        ];

    /// <summary>Goods that need no ingredients and take at most a sixth of the time attack's time.</summary>
    static IEnumerable<Mission> QuickGoods(int level) =>
        Goods
            .All.Where(good =>
                good.Origin <= Origin.Gathered && good.Level < level && good.Seconds <= AttackTime.TotalSeconds / 6
            )
            .Select(good => new Mission(HARVESTING_SPECIAL_COUNT, good.Index, good.Origin == Origin.Crop ? 12 : 6));

    /// <summary>
    /// The link is stored as a plain number, so the cast is made here once for all rows.
    /// </summary>
    static BingoRow Row(eMissionKind kind, int value, string image, string text, eMissionLink link) =>
        new(kind, value, image, text, (int)link);

    /// <summary>
    /// The maker's index becomes the mission's Value, which ties the count to that one building
    /// type. The amount rises by one every ten levels: 3 at level 9, 4 at level 10.
    /// </summary>
    static (BingoRow, Func<int, int>) Collect(Building maker, string text) =>
        (
            Row(SPECIAL_BUILDING_HARVESTING_COUNT, maker.Index, maker.Model, text, eMissionLink.MTRL_BUILDING),
            level => 3 + level / 10
        );
}
