/*
 * Numbers the wording of these screens, most of it in a run that starts at 31000. A few entries,
 * such as 1308 and 3424, lie outside that run, so look through the whole class before taking a new
 * number. Where a text has placeholders, the caller must supply its values in the order of their
 * indexes; where it has none, any figure is shown separately.
 */
namespace Mewbury.Contract;

// The wishing tree, the continent adventure and the animals.
public static partial class Texts
{
    [English("Level {0}")]
    public const int TreeLevel = 3424;

    /// <summary>
    /// {0} is the interval in minutes and {1} the gold, so 5 and 20 read "Every 5 min: 20 gold".
    /// </summary>
    [English("Every {0} min: {1} gold")]
    public const int TreeNormalSchedule = 3426;

    /// <summary>
    /// Takes its values in the same order as TreeNormalSchedule, minutes first, but counts special
    /// finds instead of gold.
    /// </summary>
    [English("Every {0} min: {1} special find")]
    public const int TreeSpecialSchedule = 3427;

    [English("{0} Full!")]
    public const int TreeFull = 3432;

    /// <summary>
    /// The missions are a condition for the tree to grow, and this is the answer while any is open.
    /// </summary>
    [English("Finish every mission first.")]
    public const int TreeMissionsFirst = 3433;

    [English("Buy more pieces of a good here.")]
    public const int ContinentStoreText = 31000;

    [English("Harvest")]
    public const int TreeHarvest = 31001;

    [English("Level up")]
    public const int TreeLevelUp = 31002;

    [English("Growing on the tree")]
    public const int TreeGrowing = 31003;

    [English("Nothing special has grown yet.")]
    public const int TreeNothingGrown = 31004;

    [English("Missions")]
    public const int TreeMissions = 31005;

    /// <summary>
    /// Stands for the case where no further level exists, so there is no next one to describe.
    /// </summary>
    [English("The tree is as tall as it grows.")]
    public const int TreeTopLevel = 31006;

    [English("Let the tree grow?")]
    public const int TreeLevelUpTitle = 31007;

    [English("Since the harvest")]
    public const int TreeSinceHarvest = 31008;

    [English("The harvest")]
    public const int TreeHarvestTitle = 31009;

    [English("Now")]
    public const int TreeNow = 31010;

    [English("Next")]
    public const int TreeNext = 31011;

    [English("Grow")]
    public const int TreeGrow = 31012;

    [English("Store")]
    public const int AdventureStoreTitle = 31013;

    [English("Continent store")]
    public const int ContinentStoreName = 31014;

    /// <summary>
    /// A label without a placeholder; the remaining time has to be shown beside it.
    /// </summary>
    [English("Renews in")]
    public const int ContinentStoreRenews = 31015;

    [English("Bought")]
    public const int ContinentStoreBought = 31016;

    /// <summary>
    /// {0} takes the name of what is bought, and the question mark follows it directly.
    /// </summary>
    [English("Buy {0}?")]
    public const int ContinentStoreBuy = 31017;

    [English("Buy")]
    public const int ContinentStoreBuyButton = 31018;

    [English("Set off")]
    public const int ContinentSetOff = 31019;

    /// <summary>
    /// The short form of a level; the tree spells the word out in TreeLevel.
    /// </summary>
    [English("LV.{0}")]
    public const int ContinentStageLevel = 31020;

    [English("Opens in")]
    public const int ContinentOpensIn = 31022;

    [English("An animal's home")]
    public const int AnimalHomeTitle = 31023;

    [English("Trust")]
    public const int AnimalTrust = 31024;

    [English("Pieces for the next rank")]
    public const int AnimalPieces = 31025;

    [English("Rank up")]
    public const int AnimalRankUp = 31026;

    [English("Drag the food onto the animal")]
    public const int AnimalFeedHint = 31027;

    [English("Feed now")]
    public const int AnimalFeedNow = 31028;

    /// <summary>
    /// {0} is the town level at which rare animals start to come, not a level of the animal.
    /// </summary>
    [English("Rare animals come to towns of level {0}.")]
    public const int AnimalTabLockRare = 1308;

    /// <summary>
    /// The same rule as for rare animals, with a level of its own.
    /// </summary>
    [English("Legendary animals come to towns of level {0}.")]
    public const int AnimalTabLockLegend = 1347;

    [English("Animal museum")]
    public const int AnimalMuseumTitle = 31029;

    /// <summary>
    /// The grades rise from 1 to 3: common, rare, legendary. The words for 2 and 3 are also used in
    /// the two lock messages, so they should change together.
    /// </summary>
    [English("Common")]
    public const int AnimalGrade1 = 31030;

    [English("Rare")]
    public const int AnimalGrade2 = 31031;

    [English("Legendary")]
    public const int AnimalGrade3 = 31032;

    [English("New!")]
    public const int AnimalNew = 31033;

    [English("No animal of this kind has been seen yet.")]
    public const int AnimalNoneYet = 31034;

    [English("Ready to rank up")]
    public const int AnimalRankReady = 31035;

    [English("Build its home")]
    public const int AnimalBuildHome = 31036;

    [English("Visit its home")]
    public const int AnimalVisitHome = 31037;

    [English("It trusts you more!")]
    public const int AnimalTrustGrew = 31038;

    [English("A new rank!")]
    public const int AnimalRankedUp = 31039;

    /// <summary>
    /// {0} stands in the middle of the sentence, so it takes the animal's name without an article.
    /// </summary>
    [English("Tap {0} as fast as you can before the time runs out!")]
    public const int AnimalTapIntro = 1199;

    [English("The legendary {0} has been spotted on the trail!")]
    public const int AnimalLegendIntro = 1211;

    /// <summary>
    /// Says only that the animal is somewhere on the trail, whereas AnimalLegendIntro announces
    /// that it has been spotted.
    /// </summary>
    [English("A legendary {0} is somewhere on this trail!")]
    public const int AnimalLegendFound = 31040;

    [English("Animal trail board")]
    public const int AnimalBoardTitle = 31041;

    [English("New trail in")]
    public const int AnimalBoardRenews = 31042;

    /// <summary>
    /// Offers a key in return for watching an advert; AnimalAdHelp puts the same offer in a full
    /// sentence.
    /// </summary>
    [English("A key for an advert")]
    public const int AnimalAdKey = 31043;

    [English("Tap the animal!")]
    public const int AnimalTapHint = 31044;

    [English("It got away this time.")]
    public const int AnimalGotAway = 31045;
}
