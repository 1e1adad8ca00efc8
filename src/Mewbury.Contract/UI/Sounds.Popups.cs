/*
 * Numbers the sounds of screens and popups opening and of rewards arriving, each tied to an effect
 * clip that does not loop.
 */
namespace Mewbury.Contract;

// The shared popups and the reward flights.
public static partial class Sounds
{
    [Sound("open")]
    public const int ScreenOpen = 3;

    [Sound("pop")]
    public const int PopupOpen = 29;

    [Sound("complete")]
    public const int Gift = 33;

    [Sound("reward")]
    public const int Reward = 35;

    [Sound("fanfare")]
    public const int AdventureReward = 50;

    [Sound("bell")]
    public const int MailArrives = 72;

    /// <summary>
    /// Gold, points and gems each have their own number and clip, so the arrivals sound different.
    /// </summary>
    [Sound("coins")]
    public const int GoldArrives = 81;

    [Sound("sparkle")]
    public const int PointsArrive = 125;

    [Sound("gem")]
    public const int GemsArrive = 126;

    [Sound("pop")]
    public const int RewardCell = 140;
}
