/*
 * Numbers the texts of the main screen: the balloons over its gauges, the notices about the town
 * and the labels of its buttons. The labels fill 16500 to 16524 without a gap, so the next free
 * number after them is 16525 within this group. Several share their wording with other screens, as
 * MainTraining does with TrainTitle, yet have their own numbers, so a change to one leaves the
 * other as it is.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    /// <summary>
    /// Experience earned first, then the amount needed: 40 and 100 give "40/100".
    /// </summary>
    [English("{0}/{1}")]
    public const int ExperienceOfNeeded = 1;

    [English("Earn experience to reach the next level.")]
    public const int ExperienceBalloon = 3;

    /// <summary>
    /// The count comes first and the limit second; swapped, 12 of 30 would read as 30 of 12.
    /// </summary>
    [English("Population: {0} of {1}")]
    public const int PopulationBalloon = 4;

    [English("Mayor Whiskers")]
    public const int ShowcaseTownOwner = 1139;

    /// <summary>
    /// The happiness that the cats wish for comes first and what the town offers second. Both are
    /// plain numbers, so swapping them raises no error but turns a shortage into a surplus.
    /// </summary>
    [English(
        "Your cats wish for {0} happiness, and the town offers {1}. Decorations make them happier, and a happy town earns more experience."
    )]
    public const int HappinessInfo = 1593;

    /// <summary>
    /// The percent sign is in the wording, so the argument is the bare number: 10 gives "10%
    /// quicker". A value already written as a percentage would show the sign twice.
    /// </summary>
    [English("Guild blessing: {0}% quicker")]
    public const int GuildBlessing = 1664;

    [English("You like {0}'s town!")]
    public const int LikedTown = 1850;

    [English("Living here now: {0}")]
    public const int CatsHoused = 3119;

    [English("Room for: {0}")]
    public const int CatsHousedLimit = 3120;

    [English("Your town did not load completely. The game will start again.")]
    public const int TownDataBroken = 3349;

    [English("Build")]
    public const int MainBuild = 16500;

    [English("Menu")]
    public const int MainMenu = 16501;

    [English("Cats")]
    public const int MainCats = 16502;

    [English("Orders")]
    public const int MainOrders = 16503;

    [English("Explore")]
    public const int MainExplore = 16504;

    [English("Costumes")]
    public const int MainCostumes = 16505;

    [English("Style")]
    public const int MainStyle = 16506;

    [English("Quests")]
    public const int MainQuests = 16507;

    [English("Shop")]
    public const int MainShop = 16508;

    [English("Rewards")]
    public const int MainLevelRewards = 16509;

    [English("Invite")]
    public const int MainInvite = 16510;

    [English("Guild")]
    public const int MainGuild = 16511;

    [English("Bingo")]
    public const int MainBingo = 16512;

    [English("Gift")]
    public const int MainDailyGift = 16513;

    [English("Rush")]
    public const int MainTimeAttack = 16514;

    [English("Collect")]
    public const int MainCollect = 16515;

    [English("Home")]
    public const int MainHome = 16516;

    [English("NEW")]
    public const int MainNew = 16517;

    [English("Happiness")]
    public const int MainHappiness = 16518;

    [English("Experience bonus")]
    public const int MainExperienceBonus = 16519;

    [English("No caravan is in town right now.")]
    public const int MainNoCaravan = 16520;

    /// <summary>
    /// Takes the level that unlocks something: 8 gives "Level 8". LevelOrHigher words a level
    /// differently, as "8 or higher".
    /// </summary>
    [English("Level {0}")]
    public const int MainLockedUntilLevel = 16521;

    [English("Mystery maps")]
    public const int MainPortals = 16522;

    [English("Training")]
    public const int MainTraining = 16523;

    [English("Counting votes")]
    public const int MainTownContestCounting = 16524;
}
