/*
 * Numbers the labels of the mini-games: the screens for play, ranking, tickets and step rewards,
 * then the lane-hopping game whose names start with Cross. The numbers run from 14001 to 14044
 * with gaps, and their order in the source is not quite their order by number; Declared.In sorts
 * them, so its list has 14019 between 14018 and 14020. Keep a number fixed once it is in use: a
 * constant is copied into the assemblies that use it, so a changed value reaches them only when
 * they are rebuilt.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Score")]
    public const int MiniGameScore = 14001;

    [English("Clovers found")]
    public const int MiniGameCloversFound = 14002;

    [English("Mission bonus")]
    public const int MiniGameMissionBonus = 14003;

    [English("Play")]
    public const int MiniGamePlay = 14004;

    [English("Ranking")]
    public const int MiniGameRanking = 14005;

    [English("Boosters")]
    public const int MiniGameBoosters = 14006;

    [English("Rewards")]
    public const int MiniGameRewards = 14007;

    /// <summary>
    /// Five labels with the digit written out in each, so a sixth step would need a constant of its
    /// own.
    /// </summary>
    [English("Step 1")]
    public const int MiniGameStepOne = 14008;

    [English("Step 2")]
    public const int MiniGameStepTwo = 14009;

    [English("Step 3")]
    public const int MiniGameStepThree = 14010;

    [English("Step 4")]
    public const int MiniGameStepFour = 14011;

    [English("Step 5")]
    public const int MiniGameStepFive = 14012;

    [English("Bonus steps")]
    public const int MiniGameBonusSteps = 14013;

    /// <summary>
    /// The step is fixed in the wording, not passed in, so a change to the step that opens the
    /// ranking needs a new text here.
    /// </summary>
    [English("The ranking opens once you reach step 2.")]
    public const int MiniGameRankingLater = 14014;

    [English("Not enough tickets")]
    public const int MiniGameNoTickets = 14015;

    [English("Buy a pack of tickets with gems, or make more at the ticket booth.")]
    public const int MiniGameTicketShopText = 14016;

    [English("The game is over for this time. Thank you for playing!")]
    public const int MiniGameEventOver = 14017;

    [English("Step rewards")]
    public const int MiniGameStepRewardsTitle = 14018;

    [English("Free")]
    public const int MiniGameFree = 14020;

    [English("The game is over")]
    public const int MiniGameRefundTitle = 14021;

    [English("What was left over has been bought back for gold.")]
    public const int MiniGameRefundText = 14022;

    [English("Gold")]
    public const int MiniGameRefundGold = 14023;

    [English("Owned")]
    public const int MiniGameOwned = 14026;

    [English("New best!")]
    public const int MiniGameNewBest = 14028;

    [English("Total")]
    public const int MiniGameTotal = 14029;

    [English("Bonus step reward")]
    public const int MiniGameRepeatReward = 14032;

    [English("GO!")]
    public const int MiniGameGo = 14033;

    [English("A spare life: carry on once after a tumble.")]
    public const int CrossRebirthText = 14034;

    /// <summary>
    /// The seconds are passed in: 10 gives "10 more seconds on the clock."
    /// </summary>
    [English("{0} more seconds on the clock.")]
    public const int CrossTimeText = 14035;

    [English("Every clover counts twice.")]
    public const int CrossDoubleCloverText = 14036;

    [English("Tap to hop forward.")]
    public const int CrossTutorialHop = 14037;

    [English("Swipe left or right to hop sideways.")]
    public const int CrossTutorialSide = 14038;

    [English("Ride the boards across the water!")]
    public const int CrossTutorialWater = 14039;

    [English("Best")]
    public const int CrossDistance = 14040;

    [English("rows")]
    public const int CrossRows = 14041;

    [English(
        "Hop across the lanes: dodge the walkers, ride the boards over the water and pick up clovers before the time runs out. Every row forward is a point."
    )]
    public const int CrossGuide = 14042;

    [English("Watch")]
    public const int MiniGameWatchAdvert = 14044;

    /// <summary>
    /// Explains the rewards titled by MiniGameStepRewardsTitle, 14018, just before it by number.
    /// </summary>
    [English("Every step of rank points pays a reward, and every bonus step after the last pays once more.")]
    public const int MiniGameStepRewardsText = 14019;
}
