using static Mewbury.Contract.Texts;

namespace Mewbury.Client.App;

// The many ways in which screens word a length of time.
public partial class GameUtilManager
{
    static TimeSpan Span(int seconds) => TimeSpan.FromSeconds(seconds);

    static int WholeHours(TimeSpan time) => time.Days * 24 + time.Hours;

    static string ClockText(int first, int second) => $"{first:00}:{second:00}";

    static string ClockText(int hours, TimeSpan time) => $"{hours:00}:{time.Minutes:00}:{time.Seconds:00}";

    /// <summary>Hours, minutes and seconds, without the days.</summary>
    public static string ClockText(TimeSpan time) => ClockText(time.Hours, time);

    /// <summary>Hours, the days' counted in, minutes and seconds.</summary>
    public static string WholeClockText(TimeSpan time) => ClockText(WholeHours(time), time);

    /// <summary>
    /// The time left of a wait as whole hours, minutes and seconds; zeros once it has run out. The hours are whole
    /// hours passed, never rounded up, so that 26 h 40 min reads 26:40:00 and not 27:40:00.
    /// </summary>
    public static string Countdown(TimeSpan left) => WholeClockText(left > TimeSpan.Zero ? left : TimeSpan.Zero);

    /// <summary>
    /// The time left of an offer or an event in days, hours and minutes, from the largest unit that is not zero, so
    /// that a day's window reads "23h 59m left"; under a minute the seconds alone, and "0s left" once it has run out.
    /// </summary>
    public static string TimeLeftText(TimeSpan left) =>
        left.TotalDays >= 1 ? Lang.Text(EventTimeLeft, (int)left.TotalDays, left.Hours, left.Minutes)
        : left.TotalHours >= 1 ? Lang.Text(HoursMinutesLeft, left.Hours, left.Minutes)
        : left.TotalMinutes >= 1 ? Lang.Text(MinutesLeft, left.Minutes)
        : Lang.Text(SecondsLeft, Math.Max(left.Seconds, 0));

    /// <summary>The row over the count, or nothing for a count below one.</summary>
    static string IfAny(int row, int count, string before = "") => count >= 1 ? before + Lang.Text(row, count) : "";

    /// <summary>The largest unit that the span has, in that unit's row.</summary>
    internal static string LargestUnit(TimeSpan time, int daysRow, int hoursRow, int minutesRow) =>
        time.Days >= 1 ? Lang.Text(daysRow, time.Days)
        : time.Hours >= 1 ? Lang.Text(hoursRow, time.Hours)
        : Lang.Text(minutesRow, time.Minutes);

    /// <summary>Hours, the days' counted in, minutes and seconds; minutes and seconds alone under an hour.</summary>
    public static string ShortClockText(TimeSpan time) =>
        WholeHours(time) != 0 ? ClockText(WholeHours(time), time) : ClockText(time.Minutes, time.Seconds);

    public string IntSecondToTimeString(int seconds) => ShortClockText(Span(seconds));

    public string IntSecondToMissionCoolTimeString(int seconds) => ClockText(Span(seconds));

    public string IntSecondToTwoDigitTimeString(int seconds)
    {
        var time = Span(seconds);
        return time.Hours < 1 ? ClockText(time.Minutes, time.Seconds) : ClockText(time.Hours, time.Minutes);
    }

    public string IntSecondToTwoDigitTimeStringBp(int seconds) => ClockText(Span(seconds).Hours, Span(seconds).Minutes);

    public string IntSecondToTimeStringForLab(int seconds) => WholeClockText(Span(Math.Max(seconds, 0)));

    public string IntSecToCoolTimeString(int _langIndex, int seconds)
    {
        var time = Span(seconds);
        return Lang.Text(_langIndex, time.Hours, time.Minutes, time.Seconds);
    }

    public string IntSecondToTimeStringForBpLock(int seconds)
    {
        var time = Span(seconds);
        return time.Days >= 1 ? Lang.Text(LockDaysHours, time.Days, time.Hours)
            : time.Hours >= 1 ? Lang.Text(LockHoursMinutes, time.Hours, time.Minutes)
            : time.Minutes >= 1 ? Lang.Text(LockMinutesSeconds, time.Minutes, time.Seconds)
            : Lang.Text(LockSeconds, time.Seconds);
    }

    public string IntSecondToTimeStringForBp(int seconds)
    {
        var time = Span(seconds);
        string hoursAndMinutes = Lang.Text(TimeHours, time.Hours) + Lang.Text(TimeMinutes, time.Minutes);
        return time.Days >= 1 ? Lang.Text(TimeDays, time.Days) + Lang.UnitGap + hoursAndMinutes
            : time.Hours >= 1 ? hoursAndMinutes + Lang.Text(TimeSeconds, time.Seconds)
            : IfAny(TimeMinutes, time.Minutes) + Lang.Text(TimeSeconds, time.Seconds);
    }

    public string IntSecondToTimeStringForTA(int seconds)
    {
        var time = Span(seconds);
        return time.Days >= 1 ? Lang.Text(TimeDays, time.Days) + IfAny(TimeHoursAlone, time.Hours, " ")
            : time.Hours >= 1 ? Lang.Text(TimeHoursAlone, time.Hours) + IfAny(TimeMinutesAlone, time.Minutes, " ")
            : IfAny(TimeMinutesAlone, time.Minutes);
    }

    public string IntSecondToTimeStringForInn(int seconds)
    {
        var time = Span(seconds);
        return Lang.Text(TimeHoursMinutesSeconds, WholeHours(time), time.Minutes, time.Seconds);
    }

    public string IntSecondToTimeStringForUpgrade(int seconds)
    {
        var time = Span(seconds);
        return IfAny(TimeHours, WholeHours(time)) + IfAny(TimeMinutes, time.Minutes) + IfAny(TimeSeconds, time.Seconds);
    }

    /// <summary>The units end in a space, which the sentence around them would keep.</summary>
    public string IntSecondToTimeStringForCare(int seconds, int _color)
    {
        string time = IntSecondToTimeStringForUpgrade(seconds).TrimEnd();
        return (_color != 0 ? "[d0281b]" : "[0a2441]") + (_color > 0 ? Lang.Text(TimeLeft, time) : time) + "[-]";
    }

    public string IntSecondToTimeLabel(int seconds)
    {
        var time = Span(seconds);
        return IfAny(LabelHours, WholeHours(time))
            + MinutesOrZero(time, showZero: time.Seconds >= 1)
            + IfAny(LabelSeconds, time.Seconds);
    }

    public string IntSecondToTimeLabel_HMS(int seconds)
    {
        var time = Span(seconds);
        int hours = WholeHours(time);
        return $"{Unit(IfAny(TimeHours, hours))} {Unit(MinutesOrZero(time, showZero: hours >= 1))} {Lang.Text(LabelSeconds, time.Seconds)}";
    }

    /// <summary>A unit without the blank that it ends in for running on, where a blank of its own follows.</summary>
    static string Unit(string text) => text.TrimEnd();

    static string MinutesOrZero(TimeSpan time, bool showZero) =>
        time.Minutes < 1 && showZero ? Lang.Text(LabelZeroMinutes) : IfAny(LabelMinutes, time.Minutes);

    public string IntSecondToTimeLabel_HMS_V2(int seconds)
    {
        var time = Span(seconds);
        return WholeHours(time) >= 1
                ? Unit(Lang.Text(TimeHours, WholeHours(time)))
                    + Lang.UnitGap
                    + Unit(Lang.Text(LabelMinutes, time.Minutes))
            : time.Minutes >= 1
                ? Unit(Lang.Text(LabelMinutes, time.Minutes)) + Lang.UnitGap + Lang.Text(LabelSeconds, time.Seconds)
            : Lang.Text(LabelSeconds, time.Seconds);
    }

    public string IntSecondToTimeLabel2(int seconds, int _reduce_time) =>
        $"[94441FFF]{IntSecondToTimeStringForUpgrade(seconds)}[-]"
        + (_reduce_time < 0 ? Lang.Text(TimeReducedBy, _reduce_time) : "");

    public string IntTimeSpanToTimeStringForLab(TimeSpan _time, string addString = "", bool shotState = false)
    {
        string TwoUnits(int large, int small, int bothRow, int largeRow) =>
            small >= 1 && !shotState
                ? Lang.Text(bothRow, large, small, addString)
                : Lang.Text(largeRow, large, addString);

        return _time.Days >= 1 ? TwoUnits(_time.Days, _time.Hours, SpanDaysHours, SpanDays)
            : _time.Hours >= 1 ? TwoUnits(_time.Hours, _time.Minutes, SpanHoursMinutes, SpanHours)
            : _time.Minutes >= 1 ? TwoUnits(_time.Minutes, _time.Seconds, SpanMinutesSeconds, SpanMinutes)
            : Lang.Text(SpanSeconds, Math.Max(_time.Seconds, 0), addString);
    }

    /// <summary>
    /// A countdown that never goes blank: hours and minutes while an hour or more is left, even on a whole hour or
    /// day, with the days before them from one day on; minutes and seconds below that, down to "0m 0s" once the time
    /// has run out.
    /// </summary>
    public string IntTimeSpanToTimeStringForBingoPopup(TimeSpan _time, string addString = "") =>
        _time.Days >= 1 || _time.Hours >= 1
            ? DaysHoursMinutesText(_time, addString)
            : Lang.Text(SpanMinutesSeconds, Math.Max(_time.Minutes, 0), Math.Max(_time.Seconds, 0), addString);

    /// <summary>Days, hours and minutes from one day on, and hours and minutes alone under a day.</summary>
    public static string DaysHoursMinutesText(TimeSpan time, string addString = "") =>
        time.Days >= 1
            ? Lang.Text(SpanDaysHoursMinutes, time.Days, time.Hours, time.Minutes, addString)
            : Lang.Text(SpanHoursMinutes, time.Hours, time.Minutes, addString);

    public string IntTimeSpanToTimeStringForProduct(TimeSpan _time, bool shotState = false)
    {
        string TwoUnits(int large, int small, int bothRow, int largeRow) =>
            small >= 1 && !shotState ? Lang.Text(bothRow, large, small) : Lang.Text(largeRow, large);

        return _time.Days >= 1 ? Lang.Text(_time.Hours >= 1 && !shotState ? ProductOverDays : ProductDays, _time.Days)
            : _time.Hours >= 1 ? TwoUnits(_time.Hours, _time.Minutes, ProductHoursMinutes, ProductHours)
            : _time.Minutes >= 1 ? TwoUnits(_time.Minutes, _time.Seconds, ProductMinutesSeconds, ProductMinutes)
            : IfAny(ProductSeconds, _time.Seconds);
    }

    public string IntTimeSpanToTimeStringForFixedCharge(TimeSpan _time) =>
        LargestUnit(_time, PassDaysLeft, PassHoursLeft, PassMinutesLeft);

    public string IntTimeSpanToTimeStringForBellShop(TimeSpan _time) =>
        LargestUnit(_time, BellShopDaysLeft, BellShopHoursLeft, BellShopMinutesLeft);

    public string IntTimeSpanToTimeStringForBuff(TimeSpan _time) =>
        LargestUnit(_time, BuffDaysLeft, BuffHoursLeft, BuffMinutesLeft);

    public string IntTimeSpanToTimeStringForInGameShop(TimeSpan _time, eInGameShopType _type) =>
        _type == eInGameShopType.ALWAYS
            ? LargestUnit(_time, RestockInDays, RestockInHours, RestockInMinutes)
            : LargestUnit(_time, OfferEndsInDays, OfferEndsInHours, OfferEndsInMinutes);

    public string GetStringTimeSpan_HM(TimeSpan _timeSpan, bool longState)
    {
        string Pair(int row, int count, int nextRow, int nextCount) =>
            Unit(Lang.Text(row, count)) + (longState ? " " + Unit(Lang.Text(nextRow, nextCount)) : "");

        return _timeSpan.Days >= 1 ? Pair(TimeDays, _timeSpan.Days, TimeHours, _timeSpan.Hours)
            : _timeSpan.Hours >= 1 ? Pair(TimeHours, _timeSpan.Hours, TimeMinutes, _timeSpan.Minutes)
            : _timeSpan.Minutes >= 1 ? Pair(TimeMinutes, _timeSpan.Minutes, TimeSeconds, _timeSpan.Seconds)
            : Lang.Text(TimeSeconds, _timeSpan.Seconds);
    }
}
