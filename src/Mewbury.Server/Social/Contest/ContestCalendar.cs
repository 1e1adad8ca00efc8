namespace Mewbury.Server;

/// <summary>
/// When the guild contest runs: each week from Monday morning to Saturday morning, server time. Everything else about
/// a contest's window follows from the Monday that starts it.
/// </summary>
public static class ContestCalendar
{
    static readonly DateTime FirstMonday = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The Monday that starts the week of this moment.</summary>
    public static DateTime WindowOf(DateTime now) =>
        FirstMonday.AddDays(
            Math.Floor((now - FirstMonday).TotalDays / ContestTables.WeekDays) * ContestTables.WeekDays
        );

    public static DateTime EndOf(DateTime window) => window.AddDays(ContestTables.OpenDays);

    public static DateTime NextAfter(DateTime window) => window.AddDays(ContestTables.WeekDays);

    public static DateTime PreviousBefore(DateTime window) => window.AddDays(-ContestTables.WeekDays);

    public static bool IsOpen(DateTime now) => now < EndOf(WindowOf(now));

    /// <summary>The window whose results stand: this week's once it has ended, else last week's.</summary>
    public static DateTime LastEnded(DateTime now) => IsOpen(now) ? PreviousBefore(WindowOf(now)) : WindowOf(now);

    /// <summary>The race of a window, counted from 1: swimming, marathon, rowing, then round again.</summary>
    public static int RaceKindOf(DateTime window) =>
        (int)((window - FirstMonday).TotalDays / ContestTables.WeekDays % ContestTables.RaceKinds) + 1;

    /// <summary>The four times that the guild hall's contest floor carries: this window's and the next one's.</summary>
    public static (string NowStart, string NowEnd, string NextStart, string NextEnd) FloorTimes(DateTime now)
    {
        var window = WindowOf(now);
        var next = NextAfter(window);
        return (
            WireTime.Short.Write(window),
            WireTime.Short.Write(EndOf(window)),
            WireTime.Short.Write(next),
            WireTime.Short.Write(EndOf(next))
        );
    }

    /// <summary>When the boards are renewed next: at each midnight of the window, and last when it ends.</summary>
    public static DateTime RenewalAfter(DateTime now)
    {
        var midnight = now.Date.AddDays(1);
        var end = EndOf(WindowOf(now));
        return midnight < end ? midnight : end;
    }
}
