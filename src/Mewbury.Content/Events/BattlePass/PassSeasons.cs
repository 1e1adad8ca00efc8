using static Mewbury.Contract.eMissionKind;

namespace Mewbury.Content;

/// <summary>A step of the season pass: the points that reach it, its free reward and its reward for ticket holders.</summary>
public sealed record PassStep(int Points, Reward Free, Reward Paid);

/// <summary>A mission of the season pass, in its slot, with the points that clearing it gives.</summary>
public sealed record PassMission(int Slot, Mission Mission, int Points);

/// <summary>
/// The season pass. A season runs for a calendar month, so that one is always under way; its second half opens more
/// season missions. Normal missions are dealt again every day, and each one comes back a while after it is cleared.
/// </summary>
public static class PassSeasons
{
    /// <summary>The season's row of the pass table.</summary>
    public const int Index = 1;
    public const int Level = 6;
    public const int NormalSlots = 4;

    /// <summary>The slot of the locked card that says when the second half's missions open.</summary>
    public const int LockedSlot = 9999;
    public const int PointsPerRepeat = 300;
    public const int SecondHalfDay = 15;

    public static readonly TimeSpan NormalComeback = TimeSpan.FromHours(3);

    /// <summary>What a ticket holder's message in the guild chat hands round.</summary>
    public static readonly Reward ChatGift = Reward.Gold(100);

    const int StepCount = 12;
    const int PointsPerStep = 100;
    const int FirstNormalPoints = 20;
    const int NormalPointsRise = 5;

    public static readonly PassStep[] Steps =
    [
        .. Enumerable
            .Range(1, StepCount)
            .Select(step => new PassStep(step * PointsPerStep, FreeReward(step), PaidReward(step))),
    ];

    public static int LastStepPoints => Steps[^1].Points;

    /// <summary>Chosen at random for every full repeat gauge.</summary>
    public static readonly Reward[] RepeatRewards =
    [
        Reward.Gems(5),
        Rewards.Of(Goods.CatTreat, 5),
        Rewards.Of(Goods.Stardust, 3),
        Reward.Gold(1500),
    ];

    static readonly PassMission[] FirstHalf =
    [
        new(1, new(BUILDING_BUILD_COUNT, 0, 5), 60),
        new(2, new(DRAGON_TRADE, 0, 12), 80),
        new(3, new(SPECIAL_BUILDING_PRODUCTION_COUNT, Buildings.FarmPlot.Index, 60), 60),
        new(4, new(ACQUIRE_GOLD, 0, 5000), 50),
    ];

    static readonly PassMission[] SecondHalf =
    [
        new(5, new(DRAGON_TRADE, 0, 25), 100),
        new(6, new(SPECIAL_BUILDING_HARVESTING_COUNT, Buildings.HenHouse.Index, 30), 80),
        new(7, new(BUILDING_BUILD_COUNT, 0, 10), 100),
    ];

    /// <summary>The season that the day falls in.</summary>
    public static (DateTime Start, DateTime End) Dates(DateTime now)
    {
        var start = new DateTime(now.Year, now.Month, 1, 0, 0, 0, now.Kind);
        return (start, start.AddMonths(1));
    }

    public static DateTime SecondHalfOpens(DateTime start) => start.AddDays(SecondHalfDay - 1);

    /// <summary>The season missions open on the day, and whether more are to come.</summary>
    public static PassMission[] SeasonMissions(DateTime start, DateTime now) =>
        now < SecondHalfOpens(start) ? FirstHalf : [.. FirstHalf, .. SecondHalf];

    /// <summary>The missions that a normal slot is dealt from, by the player's level.</summary>
    public static PassMission[] NormalChoices(int level, int slot) =>
        [
            .. DailyMissions
                .ForBingo(level)
                .Select(mission => new PassMission(slot, mission, FirstNormalPoints + NormalPointsRise * (slot - 1))),
        ];

    static Reward FreeReward(int step) =>
        (step % 4) switch
        {
            0 => Reward.Gems(5),
            1 => Reward.Gold(Balance.Gold(2 * step + 4, 0.3)),
            2 => Rewards.Of(Goods.CatTreat, 2 + step / 2),
            _ => Rewards.Of(Goods.Plank, 4 + step),
        };

    static Reward PaidReward(int step) =>
        (step % 3) switch
        {
            0 => Reward.Gems(10 + step),
            1 => Rewards.Of(Goods.Stardust, 2 + step / 3),
            _ => Rewards.Of(Goods.TailorsPin, 1 + step / 4),
        };
}
