namespace Mewbury.Server;

/// <summary>A window of a floor's content: when it began, or will begin, and when it ends.</summary>
public readonly record struct Window(DateTime Start, DateTime End)
{
    public bool Runs(DateTime now) => Start <= now && now < End;

    /// <summary>Whether a window that keeps its last second, as the kitty's does, holds that time.</summary>
    public bool Holds(DateTime now) => Start <= now && now <= End;
}

/// <summary>The weekly windows of the guild floors, which follow from the date alone.</summary>
public static class GuildCalendar
{
    const int DaysInWeek = 7;

    /// <summary>The latest window of a content that has begun, and the one after it.</summary>
    public static (Window Now, Window Next) Of(int kind, DateTime now)
    {
        var schedule = GuildHallTables.Schedules.Single(each => each.Kind == kind);
        var start = LatestStart(schedule.Start, now);
        var current = new Window(start, start.AddSeconds(schedule.Seconds));
        return (
            current,
            current with
            {
                Start = current.Start.AddDays(DaysInWeek),
                End = current.End.AddDays(DaysInWeek),
            }
        );
    }

    public static bool HasSchedule(int kind) => GuildHallTables.Schedules.Any(each => each.Kind == kind);

    /// <summary>The first day of the week that a time falls in, which begins on Monday.</summary>
    public static DateTime WeekOf(DateTime now) => LatestStart(DayOfWeek.Monday, now);

    static DateTime LatestStart(DayOfWeek day, DateTime now)
    {
        int back = ((int)now.DayOfWeek - (int)day + DaysInWeek) % DaysInWeek;
        return now.Date.AddDays(-back);
    }
}
