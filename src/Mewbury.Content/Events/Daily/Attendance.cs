using System.Globalization;

namespace Mewbury.Content;

/// <summary>A month of the season calendar: a gift for each day that the player comes, and the cat who hands them out.</summary>
public sealed record GiftMonth(int Index, string Name, DateTime Start, DateTime End, Reward[] Gifts);

/// <summary>
/// The rewards for coming back: three days in a row, the first four weeks of a new player, the month's calendar and
/// the treat of the day that the store sells. Days turn at midnight of the server's clock.
/// </summary>
public static class Attendance
{
    public const int ThreeDayLevel = 5;
    public const int NewbieLevel = 3;
    public const int NewbieDays = 28;
    public const int MonthLevel = ThreeDayLevel;
    public const int MonthGiftDays = 28;
    public const int DailyGiftDays = 30;
    public const int DailyGiftCandidates = 6;
    public const int DailyGiftPicks = 3;

    const int SpecialEvery = 7;

    public static readonly Reward[] ThreeDays = [Reward.Gold(300), Rewards.Of(Goods.CatTreat, 3), Reward.Gems(5)];

    /// <summary>Comes with the third day.</summary>
    public static readonly Reward[] ThirdDayBonus = [Reward.Gold(500), Rewards.Of(Goods.Stardust, 2)];

    /// <summary>Every seventh day of the newbie calendar is a special one.</summary>
    public static readonly Reward[] Newbie =
    [
        .. Enumerable
            .Range(1, NewbieDays)
            .Select(day =>
                IsNewbieSpecial(day) ? Reward.Gems(5 * day / SpecialEvery)
                : day % 2 == 0 ? Rewards.Of(Goods.CatTreat, 2 + day / 7)
                : Reward.Gold(Balance.Gold(3 + day / 2, 0.2))
            ),
    ];

    /// <summary>1 for a special day of the newbie calendar, by day.</summary>
    public static int[] NewbieSpecialDays =>
        [.. Enumerable.Range(1, NewbieDays).Select(day => IsNewbieSpecial(day) ? 1 : 0)];

    /// <summary>What the treat of the day offers, among which three are picked.</summary>
    static readonly Reward[] DailyGiftChoices =
    [
        Reward.Gold(400),
        Reward.Gems(3),
        Rewards.Of(Goods.CatTreat, 3),
        Rewards.Of(Goods.Stardust, 2),
        Rewards.Of(Goods.Plank, 6),
        Rewards.Of(Goods.Brick, 4),
        Rewards.Of(Goods.TailorsPin, 1),
        Reward.Gold(800),
    ];

    /// <summary>The month that the day falls in.</summary>
    public static GiftMonth MonthOf(DateTime now)
    {
        var start = new DateTime(now.Year, now.Month, 1, 0, 0, 0, now.Kind);
        return new(start.Month, NameOf(start), start, start.AddMonths(1), MonthGifts);
    }

    const int MonthsOfAYear = 12;

    /// <summary>The names that the month's gifts take through the year.</summary>
    public static IEnumerable<string> MonthNames =>
        Enumerable.Range(1, MonthsOfAYear).Select(month => NameOf(new DateTime(2000, month, 1)));

    static string NameOf(DateTime start) => $"{start.ToString("MMMM", CultureInfo.InvariantCulture)} Gifts";

    /// <summary>The treats on offer on a day, different from one day to the next.</summary>
    public static Reward[] DailyGiftsOn(DateTime day)
    {
        int first = day.DayOfYear % DailyGiftChoices.Length;
        return
        [
            .. Enumerable.Range(first, DailyGiftCandidates).Select(i => DailyGiftChoices[i % DailyGiftChoices.Length]),
        ];
    }

    static Reward[] MonthGifts =>
        [
            .. Enumerable
                .Range(1, MonthGiftDays)
                .Select(day => day % SpecialEvery == 0 ? Reward.Gems(day) : Reward.Gold(Balance.Gold(day, 0.1))),
        ];

    static bool IsNewbieSpecial(int day) => day % SpecialEvery == 0;

    [Table("giftmonth")]
    static object Months(DateTime today)
    {
        var month = MonthOf(today);
        return new object[][]
        {
            [
                month.Index,
                month.Name,
                month.Start,
                month.End,
                MonthLevel,
                month.Gifts,
                "A little something every day you come.",
                Cats.First.Index,
                new int[6],
                "gift",
                1,
                "Today's gift",
                "We found it, and thought of you.",
            ],
        };
    }
}
