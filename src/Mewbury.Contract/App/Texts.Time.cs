/*
 * Holds the patterns from which lengths of time are put together, sorted by where they are shown.
 * Code first splits a length into units and then picks the pattern for the units it wants to show,
 * since no pattern does any arithmetic. Several families share a wording but keep their own
 * numbers, so one place can be reworded without touching the others. Spaces at the edges of a
 * pattern matter, because some are joined to one another.
 */
namespace Mewbury.Contract;

// How lengths of time are worded.
public static partial class Texts
{
    /// <summary>
    /// Wraps a length that is already worded: "2d 5h" gives "2d 5h left".
    /// </summary>
    [English("{0} left")]
    public const int TimeLeft = 264;

    /// <summary>
    /// The last place touches the unit before it, so what goes in must bring its own space, and an
    /// empty string leaves "2d 5h". The other Span patterns that end this way work alike.
    /// TimeReducedBy starts with a space and so fits there.
    /// </summary>
    [English("{0}d {1}h{2}")]
    public const int SpanDaysHours = 366;

    [English("{0}d{1}")]
    public const int SpanDays = 367;

    [English("{0}h {1}m{2}")]
    public const int SpanHoursMinutes = 368;

    [English("{0}h{1}")]
    public const int SpanHours = 369;

    [English("{0}m {1}s{2}")]
    public const int SpanMinutesSeconds = 370;

    [English("{0}m{1}")]
    public const int SpanMinutes = 371;

    [English("{0}s{1}")]
    public const int SpanSeconds = 372;

    [English("{0}h {1}m {2}s")]
    public const int TimeHoursMinutesSeconds = 373;

    /// <summary>
    /// Ends in a space so that pieces can be joined: "2h ", "5m " and "9s" make "2h 5m 9s".
    /// TimeHoursAlone has no such space and is for an hour count with nothing behind it.
    /// </summary>
    [English("{0}h ")]
    public const int TimeHours = 374;

    [English("{0}m ")]
    public const int TimeMinutes = 375;

    [English("{0}s")]
    public const int TimeSeconds = 376;

    [English("{0}h ")]
    public const int LabelHours = 377;

    [English("{0}m ")]
    public const int LabelMinutes = 378;

    /// <summary>
    /// Keeps the place of the minutes when there are none: "2h ", "0m " and "9s" make "2h 0m 9s".
    /// </summary>
    [English("0m ")]
    public const int LabelZeroMinutes = 379;

    [English("{0}s")]
    public const int LabelSeconds = 380;

    /// <summary>
    /// The leading space sets it off from the time before it, and the brackets colour the seconds
    /// and then end the colour.
    /// </summary>
    [English(" [3F9624]({0}s)[-]")]
    public const int TimeReducedBy = 381;

    [English("{0}d")]
    public const int TimeDays = 611;

    [English("{0}h")]
    public const int TimeHoursAlone = 612;

    [English("{0}m")]
    public const int TimeMinutesAlone = 613;

    /// <summary>
    /// For a length cut down to whole days: 3 gives "3d+", where ProductDays gives a plain "3d".
    /// </summary>
    [English("{0}d+")]
    public const int ProductOverDays = 988;

    [English("{0}d")]
    public const int ProductDays = 989;

    [English("{0}h {1}m")]
    public const int ProductHoursMinutes = 990;

    [English("{0}h")]
    public const int ProductHours = 991;

    [English("{0}m {1}s")]
    public const int ProductMinutesSeconds = 992;

    [English("{0}m")]
    public const int ProductMinutes = 993;

    [English("{0}s")]
    public const int ProductSeconds = 994;

    /// <summary>
    /// Shows one unit, so the caller chooses days, hours or minutes and drops the rest: 1 day and 5
    /// hours read "1d left".
    /// </summary>
    [English("{0}d left")]
    public const int BuffDaysLeft = 1177;

    [English("{0}h left")]
    public const int BuffHoursLeft = 3359;

    [English("{0}m left")]
    public const int BuffMinutesLeft = 3360;

    [English("{0}h {1}m")]
    public const int LockHoursMinutes = 1282;

    [English("{0}m {1}s")]
    public const int LockMinutesSeconds = 1283;

    [English("{0}s")]
    public const int LockSeconds = 1284;

    [English("{0}d {1}h")]
    public const int LockDaysHours = 1790;

    /// <summary>
    /// The same three units as EventTimeLeft, without the word "left", for places that add their
    /// own wording.
    /// </summary>
    [English("{0}d {1}h {2}m")]
    public const int SpanDaysHoursMinutes = 3146;

    [English("{0}d left")]
    public const int PassDaysLeft = 3340;

    [English("{0}h left")]
    public const int PassHoursLeft = 3357;

    [English("{0}m left")]
    public const int PassMinutesLeft = 3358;

    [English("{0}d left")]
    public const int BellShopDaysLeft = 3374;

    [English("{0}h left")]
    public const int BellShopHoursLeft = 3375;

    [English("{0}m left")]
    public const int BellShopMinutesLeft = 3376;

    [English("{0}d {1}h {2}m left")]
    public const int EventTimeLeft = 1871;

    [English("{0}h {1}m left")]
    public const int HoursMinutesLeft = 30204;

    [English("{0}m left")]
    public const int MinutesLeft = 30205;

    [English("{0}s left")]
    public const int SecondsLeft = 30206;

    /// <summary>
    /// A whole phrase for each unit, not a phrase with a worded length in it, so a translation can
    /// change the order of the words for days, hours and minutes separately.
    /// </summary>
    [English("New stock in {0}d")]
    public const int RestockInDays = 3514;

    [English("New stock in {0}h")]
    public const int RestockInHours = 3515;

    [English("New stock in {0}m")]
    public const int RestockInMinutes = 3516;

    [English("Ends in {0}d")]
    public const int OfferEndsInDays = 3517;

    [English("Ends in {0}h")]
    public const int OfferEndsInHours = 3518;

    [English("Ends in {0}m")]
    public const int OfferEndsInMinutes = 3519;
}
