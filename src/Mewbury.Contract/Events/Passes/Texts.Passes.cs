/*
 * Numbers the labels of the season pass screens: the reward and mission tabs, the ticket and the
 * end of the season.
 */
namespace Mewbury.Contract;

// The screens of the season pass.
public static partial class Texts
{
    [English("The season of the pass is over.")]
    public const int PassSeasonOver = 1927;

    [English("Season Pass")]
    public const int PassTitle = 27510;

    [English("Rewards")]
    public const int PassRewardsTab = 27511;

    [English("Missions")]
    public const int PassMissionsTab = 27512;

    [English("All rewards")]
    public const int PassAllRewards = 27513;

    [English("Every day")]
    public const int PassNormalMissions = 27514;

    [English("This season")]
    public const int PassSeasonMissions = 27515;

    /// <summary>
    /// Takes the remaining time as one ready-made argument, as PassMoreMissionsIn does; the wording
    /// sets no format for it.
    /// </summary>
    [English("New missions in {0}")]
    public const int PassMissionsRenewIn = 27516;

    [English("Get the season ticket")]
    public const int PassBuyTicket = 27517;

    /// <summary>
    /// Reads the same as LevelPassTake, but has its own number, so either can be reworded alone.
    /// </summary>
    [English("Take")]
    public const int PassTakePoints = 27518;

    [English("Now!")]
    public const int PassBuyNow = 27519;

    [English("New")]
    public const int PassNew = 27520;

    [English("More missions in {0}")]
    public const int PassMoreMissionsIn = 27521;
}
