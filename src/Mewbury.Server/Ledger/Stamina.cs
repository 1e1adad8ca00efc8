namespace Mewbury.Server;

/// <summary>The dungeon gauge: it regains one point a period up to its maximum, and rewards can lift it beyond.</summary>
public sealed class Stamina : IDocument
{
    public const int PeriodSeconds = 1800;

    const int FirstMaximum = 10;
    const int LevelsPerExtraPoint = 3;

    public int Points { get; set; } = FirstMaximum;

    /// <summary>When the running period began.</summary>
    public DateTime CountedFrom { get; set; }

    public static int MaximumAt(int level) => FirstMaximum + level / LevelsPerExtraPoint;

    /// <summary>Adds the points regained by now and returns the gauge.</summary>
    public Stamina CatchUp(DateTime now, int level)
    {
        var missing = MaximumAt(level) - Points;
        var periods = PeriodsUntil(now);
        Points += (int)Math.Clamp(missing, 0, periods);
        CountedFrom = periods >= missing ? now : CountedFrom.AddSeconds(periods * PeriodSeconds);
        return this;
    }

    /// <summary>The points that the gauge will hold at a time, with what it regains until then; nothing is booked.</summary>
    public int PointsAt(DateTime time, int level) =>
        Points + (int)Math.Clamp(MaximumAt(level) - Points, 0, PeriodsUntil(time));

    long PeriodsUntil(DateTime time) => Math.Max(0, (long)(time - CountedFrom).TotalSeconds / PeriodSeconds);

    [Grants(e_RewardType.Stamina)]
    static void AddPoints(Account account, Reward reward)
    {
        var stamina = account.Stamina.CatchUp(account.Now, account.Level);
        stamina.Points = Math.Max(0, stamina.Points + reward.Amount);
    }
}
