namespace Mewbury.Content;

/// <summary>
/// The calendar of the events that take turns by the month: each runs for the whole of its month, every other month,
/// the lantern festivals in the odd months and the mini-game events in the even ones.
/// </summary>
public static class EveryOtherMonth
{
    /// <summary>Six runs in a year, one every other month.</summary>
    public const int RunsInAYear = 6;

    const int MonthsApart = 2;

    /// <summary>
    /// The run of the month of <paramref name="day"/>, from its first day to the next month's, or, in a month of the
    /// other events, the run that follows.
    /// </summary>
    public static (DateTime Start, DateTime End) RunOf(DateTime day, bool oddMonths)
    {
        var first = new DateTime(day.Year, day.Month, 1, 0, 0, 0, day.Kind);
        if (day.Month % 2 == 1 != oddMonths)
            first = first.AddMonths(1);
        return (first, first.AddMonths(1));
    }

    /// <summary>The place of the run that starts on <paramref name="start"/> among the runs of its year, from nought.</summary>
    public static int PlaceInTheYear(DateTime start) => (start.Month - 1) / MonthsApart;

    /// <summary>The run of <see cref="RunOf"/> and those of the year that follows it, in order.</summary>
    public static IEnumerable<(DateTime Start, DateTime End)> RunsOfTheYear(DateTime day, bool oddMonths)
    {
        var run = RunOf(day, oddMonths);
        for (int place = 0; place < RunsInAYear; place++, run = RunOf(run.End, oddMonths))
            yield return run;
    }
}
