/*
 * Keeps a stored point total per trading place and exchanges points for prizes. Other modes call
 * Add as deliveries are made; the game then asks which places have enough points, reads a place's
 * period and prize, and claims. Periods only supply the number and dates shown, as nothing here
 * resets the points when one ends.
 */
namespace Mewbury.Server;

/// <summary>The deliveries that a player has made at each trading place. A period is a week, and points carry over.</summary>
public sealed class Mileage : IDocument
{
    public const int Needed = 10;
    const int Most = 999;
    const int CostumePercent = 20;
    const int DaysInPeriod = 7;

    public SortedDictionary<int, int> Points { get; set; } = [];

    /// <summary>
    /// Points above the cap are lost: 995 plus 10 gives 999. Claim passes a negative amount, having
    /// first checked that the total covers it.
    /// </summary>
    public void Add(int shop, int points) => Points[shop] = Math.Min(Most, Points.GetValueOrDefault(shop) + points);

    /// <summary>
    /// Day number 0 is a Monday, so whole division by seven starts each period on a Monday at
    /// midnight.
    /// </summary>
    static int PeriodAt(DateTime now) => DateOnly.FromDateTime(now).DayNumber / DaysInPeriod;

    static string StartOf(int period) =>
        WireTime.Long.Write(DateOnly.FromDayNumber(period * DaysInPeriod).ToDateTime(default));

    static int GoldFor(Account account) => Balance.Gold(account.Level, 0.5);

    [Mode("nsmcheck")]
    static object Claimable(Account account) =>
        account.State<Mileage>().Points.Where(shop => shop.Value >= Needed).Select(shop => shop.Key);

    [Mode("nsm")]
    static object Period(Account account, int shop)
    {
        var (period, prize) = (PeriodAt(account.Now), CatGearTables.CouriersCap);
        return (
            (
                shop,
                period,
                StartOf(period),
                StartOf(period + 1),
                e_RewardType.CatCostume,
                prize.Index,
                1,
                prize.Rarity,
                prize.Grade,
                CostumePercent,
                Needed,
                account.Level,
                GoldFor(account)
            ),
            account.State<Mileage>().Points.GetValueOrDefault(shop),
            StartOf(period + 1)
        );
    }

    [Mode("nsmreward")]
    static object Claim(Account account, int shop, int period)
    {
        var mileage = account.State<Mileage>();
        if (mileage.Points.GetValueOrDefault(shop) < Needed)
            return new[] { 0 };
        // Only one prize's worth is taken, so 23 points leave 13 and the place can be claimed
        // again at once.
        mileage.Add(shop, -Needed);
        account.Grant(Reward.Gold(GoldFor(account)));
        // The roll runs from 0 to 99, so 0 to 19 win.
        bool winsCostume = account.Dice.Next(100) < CostumePercent;
        if (winsCostume)
            account.Grant(new Reward(e_RewardType.CatCostume, CatGearTables.CouriersCap.Index, 1));
        return (1, mileage.Points[shop], GoldFor(account), winsCostume);
    }
}
