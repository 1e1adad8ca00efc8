/*
 * Pairs the brick tower's buttons, questions, notices and ranking tabs with their English wording.
 * The texts numbered below 800 stand apart from the run of 26351 to 26363, so a new one should be
 * checked against the whole class.
 */
namespace Mewbury.Contract;

// The brick tower's game.
public static partial class Texts
{
    /// <summary>
    /// {0} takes the floor's number: 20 reads "20F".
    /// </summary>
    [English("{0}F")]
    public const int TowerFloor = 584;

    [English("Play")]
    public const int TowerPlay = 581;

    [English("Replay")]
    public const int TowerReplay = 662;

    [English("No more runs today. Come back tomorrow!")]
    public const int TowerNoRunsLeft = 664;

    /// <summary>
    /// A level has a hundred floors by TowerGameRules.
    /// </summary>
    [English("This level is climbed! The next one opens tomorrow.")]
    public const int TowerAllClimbed = 785;

    /// <summary>
    /// Rewards come every twenty floors by TowerGameRules, so at 20, 40, 60, 80 and 100 of a level.
    /// </summary>
    [English("A floor reward is waiting. Collect it before you go!")]
    public const int TowerRewardWaiting = 794;

    [English("Brick Tower")]
    public const int TowerTitle = 26351;

    [English("Today's best")]
    public const int TowerTodayBest = 26352;

    [English("Collect")]
    public const int TowerCollect = 26353;

    [English("Collected")]
    public const int TowerRewardCollected = 26354;

    [English("OK")]
    public const int TowerComplete = 26355;

    [English("Finish")]
    public const int TowerPlayEnd = 26356;

    [English("Continue")]
    public const int TowerContinue = 26357;

    /// <summary>
    /// Asks before a paid continuation, where TowerReplaySure asks before a paid replay. Neither
    /// names the price, which has to be shown beside it.
    /// </summary>
    [English("Pay and go on?")]
    public const int TowerContinueSure = 26358;

    [English("Pay and play?")]
    public const int TowerReplaySure = 26359;

    [English("Watch")]
    public const int TowerWatchAdvert = 26360;

    [English("Tower rankings")]
    public const int TowerRankingTitle = 26361;

    [English("Friends")]
    public const int TowerFriendsRanking = 26362;

    [English("Everyone")]
    public const int TowerAllRanking = 26363;
}
