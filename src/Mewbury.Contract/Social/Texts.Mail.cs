/*
 * Gives the wording for the post box: its tabs and buttons, the age and time left of an entry, and
 * the messages that come with gifts.
 */
namespace Mewbury.Contract;

// The post box, its reward popup and the detail of its notices.
public static partial class Texts
{
    [English("Delete this gift? Once deleted, it gives nothing.")]
    public const int PostDeleteAdQuestion = 1090;

    /// <summary>
    /// The space at the end is part of the text and parts the days from what follows: 2 days and 5
    /// hours joined up give "2d 5h". Trimming it would give "2d5h". The hours and minutes carry no
    /// such space.
    /// </summary>
    [English("d ")]
    public const int PostUnitDays = 275;

    [English("h")]
    public const int PostUnitHours = 276;

    [English("m")]
    public const int PostUnitMinutes = 277;

    [English("No time limit")]
    public const int PostNoExpiry = 1635;

    /// <summary>
    /// Takes no value, unlike the three ages after it, which each need a number already turned into
    /// their own unit: 90 minutes fit 1769 only once made into hours.
    /// </summary>
    [English("Just now")]
    public const int PostAgeNow = 1767;

    [English("{0} min ago")]
    public const int PostAgeMinutes = 1768;

    [English("{0} h ago")]
    public const int PostAgeHours = 1769;

    [English("{0} days ago")]
    public const int PostAgeDays = 1770;

    [English("Read more")]
    public const int PostReadMore = 1145;

    [English("A note in your guest book")]
    public const int PostReplyTitle = 1779;

    [English("Visit")]
    public const int PostVisit = 1781;

    [English("Post Box")]
    public const int PostTitle = 30000;

    [English("Gifts")]
    public const int PostTabGifts = 30001;

    [English("Notices")]
    public const int PostTabNotices = 30002;

    [English("News")]
    public const int PostTabNews = 30003;

    [English("Notes")]
    public const int PostTabNotes = 30004;

    [English("Nothing here yet.")]
    public const int PostEmpty = 30005;

    [English("Claim")]
    public const int PostClaim = 30006;

    [English("Open")]
    public const int PostOpen = 30007;

    [English("Watch")]
    public const int PostWatch = 30008;

    [English("Delete")]
    public const int PostDelete = 30009;

    [English("Got it")]
    public const int PostConfirm = 30010;

    [English("From Mewbury")]
    public const int PostFromTown = 30011;

    [English("A gift for you. Claim it before it runs out!")]
    public const int PostGiftMessage = 30012;

    /// <summary>
    /// Ends in a colon and has no placeholder, so the time is shown beside it and not put into it.
    /// </summary>
    [English("Left:")]
    public const int PostTimeLeft = 30013;

    [English("A thank-you from {0}")]
    public const int PostHelpTitle = 30014;

    [English("A gift for watching an advert")]
    public const int PostAdvertParcel = 30015;
}
