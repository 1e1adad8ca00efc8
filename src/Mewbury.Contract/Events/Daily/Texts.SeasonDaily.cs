/*
 * Numbers the calendar's labels; the period is written in two halves, SeasonDailyFrom and
 * SeasonDailyUntil.
 */
namespace Mewbury.Contract;

// The season's calendar of daily gifts.
public static partial class Texts
{
    [English("Period:")]
    public const int SeasonDailyPeriod = 3366;

    /// <summary>
    /// The minutes are a fixed 00, so this takes four arguments and SeasonDailyUntil five.
    /// </summary>
    [English("{0}/{1:00}/{2:00} {3:00}:00 to")]
    public const int SeasonDailyFrom = 3370;

    [English("{0}/{1:00}/{2:00} {3:00}:{4:00}")]
    public const int SeasonDailyUntil = 3371;

    [English("Tap today's gift. It waits for you in the post.")]
    public const int SeasonDailyTapToday = 27820;
}
