namespace Mewbury.Server;

/// <summary>When a player last came for each reward of coming back, and how far each has got.</summary>
public sealed class Visits : IDocument
{
    public DateTime ThreeDayLast { get; set; }

    /// <summary>The place of the last day collected in the run of three, from 0.</summary>
    public int ThreeDayIndex { get; set; }
    public DateTime NewbieLast { get; set; }
    public int NewbieCount { get; set; }
    public int MonthIndex { get; set; }
    public int MonthCount { get; set; }
    public DateTime MonthLast { get; set; }
    public DateTime DailyRewardDay { get; set; }

    /// <summary>The day on which the treat of the day was last picked.</summary>
    public DateTime DailyGiftPicked { get; set; }
}

/// <summary>
/// Mails the day's reward of the three-day run, of the newbie calendar and of the month's calendar to a player who
/// comes back, once a day each.
/// </summary>
static class AttendanceModes
{
    const int RunLength = 3;

    /// <summary>Stands in the three-day mail's title where the day belongs.</summary>
    const string DayMarker = "ㆅ";
    const int Collected = 1;
    const int Reported = 1;
    const int DailyGiftNone = 0;
    const int DailyGiftOpen = 1;
    const int DailyGiftTaken = 2;

    static int DailyGiftPackage => Packages.All.First(package => package.Kind == PackageKind.DailyGift).Index;

    [AtSignIn]
    static void Tell(Account account, UserInfo info)
    {
        var attendance = account.ReadState<Visits>();
        (info.LastDailyBonusDay, info.LastDailyBonusIndex, info.NewbieBonusCount) = (
            attendance.DailyRewardDay,
            attendance.ThreeDayIndex,
            attendance.NewbieCount
        );
    }

    /// <summary>The day after one collected continues the run; a day missed starts it again.</summary>
    [Mode("dailybonusinfo")]
    static object ThreeDays(Account account, WireValue mailTexts)
    {
        var attendance = account.State<Visits>();
        var today = account.Day;
        var granted = Array.Empty<object>();
        bool endsRun = false;
        if (attendance.ThreeDayLast != today && account.Level >= Attendance.ThreeDayLevel)
        {
            bool continues = attendance.ThreeDayLast == today.AddDays(-1);
            attendance.ThreeDayIndex = continues ? (attendance.ThreeDayIndex + 1) % RunLength : 0;
            attendance.ThreeDayLast = today;
            var reward = Attendance.ThreeDays[attendance.ThreeDayIndex];
            var letter = LetterOf(mailTexts.Optional(1), mailTexts.Optional(2), attendance.ThreeDayIndex + 1);
            account.Mail(reward, Texts.AttendanceParcel, letter);
            endsRun = attendance.ThreeDayIndex == RunLength - 1;
            if (endsRun)
                Array.ForEach(Attendance.ThirdDayBonus, bonus => account.Mail(bonus, Texts.AttendanceParcel, letter));
            granted = [Triple(reward)];
        }
        var cards = Attendance.ThreeDays.Select(day => new[] { Triple(day) });
        return (
            attendance.ThreeDayIndex,
            WireTime.Short.Write(account.NextMidnight),
            cards.Append(Attendance.ThirdDayBonus.Select(Triple).ToArray()),
            granted,
            endsRun ? Reported : 0
        );
    }

    /// <param name="titles">The mail's title, already numbered with the coming day.</param>
    /// <param name="letter">The mail's sender and message.</param>
    [Mode("dailynewinfo")]
    static object Newbie(Account account, string language, WireValue titles, WireValue letter)
    {
        var attendance = account.State<Visits>();
        var today = account.Day;
        bool grants =
            attendance.NewbieLast != today
            && attendance.NewbieCount < Attendance.NewbieDays
            && account.Level >= Attendance.NewbieLevel;
        var granted = Array.Empty<object>();
        if (grants)
        {
            var reward = Attendance.Newbie[attendance.NewbieCount++];
            attendance.NewbieLast = today;
            account.Mail(reward, Texts.AttendanceParcel, LetterOf(titles, letter, attendance.NewbieCount));
            granted = [Triple(reward)];
        }
        return (
            Attendance.Newbie.Select(Triple),
            grants ? attendance.NewbieCount : Math.Max(0, attendance.NewbieCount - 1),
            granted,
            WireTime.Long.Write(account.NextMidnight),
            grants ? Reported : 0
        );
    }

    /// <summary>Empty while no month of gifts is open to the player; else whether today is collected, the month and the day.</summary>
    [Mode("seasonalinfo")]
    static object Month(Account account)
    {
        if (account.Level < Attendance.MonthLevel)
            return Array.Empty<string>();
        var attendance = CurrentMonth(account);
        bool isCollected = attendance.MonthLast == account.Day || attendance.MonthCount >= Attendance.MonthGiftDays;
        int day = isCollected ? Math.Max(0, attendance.MonthCount - 1) : attendance.MonthCount;
        return new[] { isCollected ? "1" : "0", $"{attendance.MonthIndex}", $"{day}" };
    }

    /// <param name="mailTexts">The player's language, and the title and message of the month's mail.</param>
    [Mode("seasonalreward")]
    static object CollectMonth(Account account, int month, int day, WireValue mailTexts)
    {
        var attendance = CurrentMonth(account);
        Refusal.Unless(
            month == attendance.MonthIndex
                && day == attendance.MonthCount
                && day < Attendance.MonthGiftDays
                && attendance.MonthLast != account.Day
                && account.Level >= Attendance.MonthLevel,
            "Today's gift of the month is not due."
        );
        account.Mail(Attendance.MonthOf(account.Day).Gifts[day], Texts.AttendanceParcel, MonthLetterOf(mailTexts));
        (attendance.MonthCount, attendance.MonthLast) = (day + 1, account.Day);
        return Array.Empty<int>();
    }

    [Mode("dailyreward")]
    static object DailyReward(Account account, int level, int optionState)
    {
        var attendance = account.State<Visits>();
        attendance.DailyRewardDay = account.Day;
        return new[] { account.Day.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture) };
    }

    /// <summary>
    /// While the treat of the day lasts: its state and end, and with <paramref name="check"/> 0 the treats on offer
    /// when today's pick is still open.
    /// </summary>
    [Mode("everydayinfo")]
    static object DailyGift(Account account, int check)
    {
        int state = DailyGiftState(account, out var end);
        return check == 0 && state == DailyGiftOpen
            ? Attendance.DailyGiftsOn(account.Day).Select(Triple)
            : (state, state == DailyGiftNone ? "" : WireTime.Short.Write(end));
    }

    /// <summary>Grants three different treats of today's offer, once a day.</summary>
    [Mode("everydaypick")]
    static object PickDailyGift(Account account, int first, int second, int third)
    {
        int state = DailyGiftState(account, out _);
        var offer = Attendance.DailyGiftsOn(account.Day);
        int[] picks = [first, second, third];
        if (state != DailyGiftOpen || picks.Distinct().Count() != Attendance.DailyGiftPicks)
            return new[] { state };
        Refusal.Unless(picks.All(pick => pick >= 0 && pick < offer.Length), "There is no such treat.");
        var granted = picks.Select(pick => offer[pick]).ToArray();
        account.Grant(granted);
        account.State<Visits>().DailyGiftPicked = account.Day;
        return granted.Select(Triple);
    }

    /// <summary>For developers: the three-day run may be collected again today.</summary>
    [Mode("dailybonusinfotest")]
    static void ForgetThreeDays(Account account) => account.State<Visits>().ThreeDayLast = default;

    /// <summary>For developers: the newbie calendar may be collected again today.</summary>
    [Mode("dailynewtest")]
    static void ForgetNewbie(Account account) => account.State<Visits>().NewbieLast = default;

    [Mode("dailytest")]
    static void Test(Account account) { }

    /// <summary>The player's month, begun anew when the month has turned.</summary>
    static Visits CurrentMonth(Account account)
    {
        var attendance = account.State<Visits>();
        int month = Attendance.MonthOf(account.Day).Index;
        if (attendance.MonthIndex != month)
            (attendance.MonthIndex, attendance.MonthCount, attendance.MonthLast) = (month, 0, default);
        return attendance;
    }

    /// <summary>0 without a treat of the day, 1 while today's pick is open, 2 once it is made.</summary>
    static int DailyGiftState(Account account, out DateTime end)
    {
        var bought = account.LastBought(DailyGiftPackage);
        end = bought.Date.AddDays(Attendance.DailyGiftDays);
        if (bought == default || account.Now >= end)
            return DailyGiftNone;
        return account.ReadState<Visits>().DailyGiftPicked == account.Day ? DailyGiftTaken : DailyGiftOpen;
    }

    /// <summary>
    /// The words that the client wrote for a day's mail, with the day put in place of its marker; none when it sent
    /// none, and the parcel then keeps the label's words.
    /// </summary>
    static Letter? LetterOf(WireValue titles, WireValue letter, int day)
    {
        string title = titles.IsList ? titles.Optional(0).Text : "";
        if (title.Length == 0 || letter.Count < 2)
            return null;
        return new(title.Replace(DayMarker, $"{day}"), letter[0].Text, letter[1].Text);
    }

    /// <summary>
    /// The month's mail under the title and message that the client wrote, sent by the town hall as the other gifts
    /// for coming back are; none when it wrote no title.
    /// </summary>
    static Letter? MonthLetterOf(WireValue mailTexts)
    {
        string title = mailTexts.Optional(1).Text;
        return title.Length == 0
            ? null
            : new(title, LabelTexts.Of(Texts.AttendanceMailFrom), mailTexts.Optional(2).Text);
    }

    static object Triple(Reward reward) => (reward.Kind, reward.Value, reward.Amount);
}
