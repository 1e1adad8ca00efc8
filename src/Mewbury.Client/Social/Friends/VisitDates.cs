using System.Globalization;

namespace Mewbury.Client.Social;

/// <summary>The day of a user's last visit, read from the server's time and written as a player of its language reads a date.</summary>
public static class VisitDates
{
    const int Century = 2000;

    /// <summary>A server time "yyMMddHHmmss" as "17 May 2024", or the never-seen text when it holds no date.</summary>
    public static string Of(string? serverTime) => DayOf(serverTime) ?? Lang.Text(Texts.NeverSeen);

    /// <summary>A server time "yyMMddHHmmss" as "17 May 2024", or null when it holds no date.</summary>
    public static string? DayOf(string? serverTime) => TryRead(serverTime, out var day) ? Of(day) : null;

    public static string Of(DateTime day) => LocalizationManager.Instance.GetNowLanguageForms().WriteDay(day);

    static bool TryRead(string? serverTime, out DateTime day)
    {
        day = default;
        if (
            serverTime is not { Length: >= 6 }
            || !TwoDigits(serverTime, 0, out int year)
            || !TwoDigits(serverTime, 2, out int month)
            || !TwoDigits(serverTime, 4, out int date)
            || month is < 1 or > 12
            || date < 1
            || date > DateTime.DaysInMonth(Century + year, month)
        )
            return false;
        day = new DateTime(Century + year, month, date);
        return true;
    }

    static bool TwoDigits(string text, int start, out int value) =>
        int.TryParse(text.AsSpan(start, 2), NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
