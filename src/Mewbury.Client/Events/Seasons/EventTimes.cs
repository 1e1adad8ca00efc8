namespace Mewbury.Client.Events;

/// <summary>How the event screens word the time left.</summary>
static class EventTimes
{
    /// <summary>The largest unit of the time that is not zero with the next smaller one, or the seconds alone.</summary>
    public static string LargestTwo(TimeSpan left, string gap, string suffix) =>
        left.TotalDays >= 1 ? Two(Texts.TimeDays, left.Days, Texts.TimeHoursAlone, left.Hours, gap, suffix)
        : left.TotalHours >= 1
            ? Two(Texts.TimeHoursAlone, left.Hours, Texts.TimeMinutesAlone, left.Minutes, gap, suffix)
        : left.TotalMinutes >= 1
            ? Two(Texts.TimeMinutesAlone, left.Minutes, Texts.TimeSecondsAlone, left.Seconds, gap, suffix)
        : Lang.Text(Texts.TimeSecondsAlone, left.Seconds) + suffix;

    static string Two(int first, int firstValue, int second, int secondValue, string gap, string suffix) =>
        $"{Lang.Text(first, firstValue)}{gap}{Lang.Text(second, secondValue)}{suffix}";
}
