/*
 * Numbers the labels for two runs of gifts, the three-day attendance bonus and the newcomers'
 * welcome gifts, both of which send their gifts to the post box.
 */
namespace Mewbury.Contract;

// The rewards for coming back.
public static partial class Texts
{
    [English("Three days in a row, day {0}")]
    public const int AttendanceMailTitle = 1278;

    [English("Here is today's gift from the town. See you again tomorrow!")]
    public const int AttendanceMailText = 1279;

    [English("Today")]
    public const int TodayCard = 1287;

    [English("Mewbury Town Hall")]
    public const int AttendanceMailFrom = 1307;

    [English("Welcome gift, day {0}")]
    public const int NewbieMailTitle = 1589;

    /// <summary>
    /// The format 00 pads to two digits, so 3 and 7 give "New gifts in 03:07".
    /// </summary>
    [English("New gifts in {0:00}:{1:00}")]
    public const int AttendanceResetsIn = 1600;

    [English("A gift for coming back!")]
    public const int AttendanceParcel = 27600;

    [English("Three Days of Gifts")]
    public const int DailyBonusTitle = 27601;

    /// <summary>
    /// Three days are written into the wording here, in DailyBonusTitle and in AttendanceMailTitle,
    /// so a longer run changes all three.
    /// </summary>
    [English("Come three days in a row, and the third day brings a bonus. Gifts go to your post box.")]
    public const int DailyBonusText = 27602;

    [English("Day {0}")]
    public const int DayNumber = 27603;

    [English("Welcome to Mewbury!")]
    public const int NewbieBonusTitle = 27605;

    [English("A gift for each of your first days in town. Gifts go to your post box.")]
    public const int NewbieBonusText = 27606;
}
