/*
 * Holds the wording around a rewarded advert: the offer, the countdown, the warning against
 * closing it early, the adverts' own lines and the list of daily treats.
 */
namespace Mewbury.Contract;

// Rewarded adverts.
public static partial class Texts
{
    [English("There is no advert to show just now. Please try again soon.")]
    public const int AdNotReady = 3153;

    [English("Watch advert")]
    public const int WatchAd = 22500;

    [English("A word from our sponsor")]
    public const int AdTitle = 22501;

    /// <summary>
    /// {0} takes the time still to wait, so the text has to be filled anew as it runs down.
    /// </summary>
    [English("Reward in {0}")]
    public const int AdRewardIn = 22502;

    [English("If you close it early, there is no reward.")]
    public const int AdCloseEarly = 22503;

    /// <summary>
    /// The line break parts the name from the slogan, as in AdBoxes and AdYarn, so the label needs
    /// room for two lines.
    /// </summary>
    [English("Finnegan's Fish.\nSo fresh, it is still surprised.")]
    public const int AdFish = 22504;

    [English("Acme Boxes.\nIf it fits, you sits.")]
    public const int AdBoxes = 22505;

    [English("Granny Purl's Yarn.\nComes undone like no other.")]
    public const int AdYarn = 22506;

    [English("Daily treats")]
    public const int DailyAdTitle = 22507;

    [English("Each advert you watch earns the next treat. The list starts again every day.")]
    public const int DailyAdText = 22508;
}
