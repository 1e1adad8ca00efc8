namespace Mewbury.Content;

/// <summary>An order of the lantern stall: two costs, and what filling it earns.</summary>
public sealed record PointOrder(Portion First, Portion Second, int Points, int Gold, int Experience)
{
    public IEnumerable<Reward> Costs => [Rewards.Of(First.Good, First.Amount), Rewards.Of(Second.Good, Second.Amount)];
}

/// <summary>
/// The season event: a lantern festival that runs for the whole of every other month. Its points come from the orders of
/// the lantern stall and pass three steps, each of three sub-steps; the last step is the festival's end.
/// </summary>
public static class SeasonEvents
{
    /// <summary>The index of the year's first festival, January's; each festival of the year has one of its own.</summary>
    public const int FirstIndex = 1;
    public const int Kind = 1;

    public const int UnlockLevel = 7;
    public const int StepCount = 4;
    public const int SlotCount = 3;
    public const string Title = "Lantern Festival";
    public const string Folder = "lanterns";

    public static readonly TimeSpan WaitAfterOrder = TimeSpan.FromMinutes(20);
    public static readonly TimeSpan WaitAfterRefresh = TimeSpan.FromMinutes(5);

    /// <summary>The cumulative points of each step's three sub-steps; the last of a step is its threshold.</summary>
    public static readonly int[][] SubSteps =
    [
        [300, 600, 1000],
        [1500, 2100, 2800],
        [3600, 4500, 5500],
        [5500, 5500, 5500],
    ];

    public static readonly Building PointBuilding = Buildings.LanternStall;
    public static readonly Building NoticeBoard = Buildings.FestivalBoard;

    /// <summary>Cells on the far edge of the home meadow that the town plans and the wild trees and rocks leave free.</summary>
    public static readonly (int X, int Z) PointCell = (27, 19);
    public static readonly (int X, int Z) BoardCell = (25, 19);

    const int RewardLevel = 10;
    const int PointsPerGood = 25;
    const int FewestOfAGood = 1;
    const int MostOfAGood = 3;
    const double GoldShare = 0.04;
    const double ExperienceShare = 0.01;

    /// <summary>What passing each of the first three steps earns.</summary>
    public static readonly Reward[] StepRewards =
    [
        Reward.Gold(Balance.Gold(RewardLevel)),
        Rewards.Of(Goods.Stardust, 5),
        Reward.Gems(50),
    ];

    /// <summary>The rewards of the ranking among the players of the town's server, by the first rank of each band.</summary>
    public static readonly (int FirstRank, Reward[] Rewards)[] RankBands =
    [
        (1, [Reward.Gems(40)]),
        (2, [Reward.Gems(25)]),
        (4, [Reward.Gems(10)]),
        (11, [Reward.Gold(1000)]),
    ];

    /// <summary>The rewards of the world ranking, which come by mail once the festival is over.</summary>
    public static readonly (int FirstRank, int LastRank, Reward[] Rewards)[] WorldBands =
    [
        (1, 1, [Reward.Gems(100)]),
        (2, 3, [Reward.Gems(60)]),
        (4, 10, [Reward.Gems(30)]),
        (11, 1000, [Reward.Gold(2000)]),
    ];

    public static int[] StepThresholds => [.. SubSteps.Take(StepCount - 1).Select(step => step[^1])];

    /// <summary>
    /// The festival of the month of <paramref name="day"/>, from its first day to the next month's, or the next one:
    /// it holds the odd months, and the mini-game events the months between.
    /// </summary>
    public static (DateTime Start, DateTime End) RunOf(DateTime day) => EveryOtherMonth.RunOf(day, OddMonths);

    const bool OddMonths = true;

    public static bool IsRunning(DateTime now) => RunOf(now).Start <= now;

    /// <summary>
    /// The index of the festival of <see cref="RunOf"/>: its place among the year's festivals, so that the festival
    /// that follows a running one is told apart from it, with dates of its own.
    /// </summary>
    public static int EventIndexOf(DateTime day) => FirstIndex + EveryOtherMonth.PlaceInTheYear(RunOf(day).Start);

    /// <summary>The indexes of the year's festivals, January's first.</summary>
    public static IEnumerable<int> FestivalIndexes => Enumerable.Range(FirstIndex, FestivalsInAYear);

    /// <summary>Every other month holds a festival: six in a year.</summary>
    public const int FestivalsInAYear = EveryOtherMonth.RunsInAYear;

    /// <summary>The festival of <see cref="RunOf"/> and those of the year that follows it, in order.</summary>
    public static IEnumerable<(DateTime Start, DateTime End)> RunsOfTheYear(DateTime day) =>
        EveryOtherMonth.RunsOfTheYear(day, OddMonths);

    public static int StepOf(int points) => 1 + StepThresholds.Count(threshold => points >= threshold);

    public static Reward? StepReward(int step) =>
        step >= 1 && step <= StepRewards.Length ? StepRewards[step - 1] : null;

    /// <summary>The band of a final rank; a rank beyond the last band's start takes the last band.</summary>
    public static Reward[] RankRewards(int rank) => BandOf(RankBands, rank);

    /// <summary>The rewards of the band that holds a final rank: the last band that starts at it or before; none unranked.</summary>
    public static Reward[] BandOf((int FirstRank, Reward[] Rewards)[] bands, int rank) =>
        rank < 1 ? [] : bands.LastOrDefault(band => band.FirstRank <= rank).Rewards ?? bands[0].Rewards;

    public static Reward[] WorldRewards(int rank) =>
        WorldBands.FirstOrDefault(band => band.FirstRank <= rank && rank <= band.LastRank).Rewards ?? [];

    /// <summary>A new order of two different goods that a player of the level makes.</summary>
    public static PointOrder NewOrder(int level, Random dice)
    {
        var goods = Goods.ProducedBy(level).Where(good => good.Origin != Origin.Crafted).ToArray();
        var first = goods[dice.Next(goods.Length)];
        var second = goods.Where(good => good != first).ElementAt(dice.Next(goods.Length - 1));
        var (a, b) = (dice.Next(FewestOfAGood, MostOfAGood + 1), dice.Next(FewestOfAGood, MostOfAGood + 1));
        int count = a + b;
        return new(
            new(first, a),
            new(second, b),
            PointsPerGood * count,
            Balance.Gold(level, GoldShare * count),
            Balance.Experience(level, ExperienceShare * count)
        );
    }
}
