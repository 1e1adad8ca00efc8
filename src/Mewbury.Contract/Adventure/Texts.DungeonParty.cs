/*
 * Numbers the wording for choosing a party, sending it off and buying stamina. The entries are
 * grouped loosely by use and not sorted by number, so a free number can't be found by looking at
 * the last entry. Some wordings occur under several numbers, here or in other parts of the class,
 * and each has to be changed on its own.
 */
namespace Mewbury.Contract;

// The stage entry screen, the stamina store, the dungeon banners, the combat zones and the dungeon shortcuts.
public static partial class Texts
{
    [English("Expedition time")]
    public const int DungeonStageTime = 443;

    [English("Set off")]
    public const int DungeonSetOff = 447;

    /// <summary>
    /// Ends in a true minus sign, not a hyphen, so the font in use needs that character.
    /// </summary>
    [English("Time −")]
    public const int DungeonTimeSkill = 270;

    [English("Luck")]
    public const int DungeonLuck = 501;

    /// <summary>
    /// Gives both reasons for an empty list: no cat meets the needs, or those that do are at work
    /// in town.
    /// </summary>
    [English("No free cat meets this expedition's needs. Cats at work stay in town.")]
    public const int DungeonNoCandidates = 647;

    /// <summary>
    /// {0} names whoever kept the party, and the sentence goes on with "kept", so it needs a name
    /// or a noun.
    /// </summary>
    [English("The party that {0} kept sets off again.")]
    public const int DungeonStoredParty = 653;

    [English("Ready to explore!")]
    public const int DungeonReady = 654;

    /// <summary>
    /// The limit of four is part of the wording and does not follow a change to the size of a
    /// party.
    /// </summary>
    [English("Choose up to four cats")]
    public const int DungeonChooseCats = 1032;

    /// <summary>
    /// The three ranks fall from SS through S to A, and the wording weakens with them.
    /// </summary>
    [English("Best finds")]
    public const int DungeonRankSS = 1033;

    [English("Good finds")]
    public const int DungeonRankS = 1034;

    [English("Finds")]
    public const int DungeonRankA = 1035;

    [English("Leave")]
    public const int DungeonRetireButton = 1044;

    /// <summary>
    /// Warns that leaving gives up the stage, after which its party stays at home.
    /// </summary>
    [English("Leave this stage? Its party stays at home.")]
    public const int DungeonRetireQuestion = 1045;

    /// <summary>
    /// {0} has to fit after "cats that are", so it takes a description rather than a number.
    /// </summary>
    [English("Only cats that are {0} may go.")]
    public const int DungeonRequirementInfo = 1070;

    [English("Event time")]
    public const int DungeonEventTime = 1179;

    [English("Join in")]
    public const int DungeonEventSetOff = 1180;

    [English("Needs")]
    public const int DungeonRequirement = 1071;

    /// <summary>
    /// Begins in lower case, as do the two after it, so that it can stand inside a sentence.
    /// </summary>
    [English("a plain cat")]
    public const int DungeonCharacterPlain = 1234;

    [English("a fine cat")]
    public const int DungeonCharacterFine = 1235;

    [English("a splendid cat")]
    public const int DungeonCharacterSplendid = 1236;

    [English("Free!")]
    public const int DungeonFree = 1237;

    [English("{0} prize")]
    public const int DungeonEventPrize = 1313;

    [English("for the event")]
    public const int DungeonEventHud = 1312;

    [English("Stamina")]
    public const int StaminaOffer = 1625;

    [English("Sold out")]
    public const int StaminaSoldOut = 1626;

    [English("Stamina store")]
    public const int StaminaStoreTitle = 1627;

    [English("Still resting")]
    public const int DungeonCatResting = 1628;

    [English("New offers in")]
    public const int StaminaNewOffers = 1629;

    /// <summary>
    /// The percent sign is part of the text, so {0} takes whole percent: 5 gives "+5% power", while
    /// 0.05 would give "+0.05% power".
    /// </summary>
    [English("Guild blessing +{0}% power")]
    public const int DungeonGuildBlessing = 1662;

    /// <summary>
    /// {0} is the power still missing, not the total that is required.
    /// </summary>
    [English("{0} more power")]
    public const int DungeonPowerNeeded = 1696;

    [English("Quickest")]
    public const int SortByQuickest = 2054;

    [English("Auto")]
    public const int DungeonAuto = 2055;

    /// <summary>
    /// The four choices from here are alternative ways to fill a party: by strength, by time, by
    /// skill.
    /// </summary>
    [English("Strongest fit")]
    public const int DungeonAutoRecommend = 2056;

    [English("Shortest time")]
    public const int DungeonAutoMinTime = 2057;

    [English("Skill fit")]
    public const int DungeonAutoSkillFit = 2058;

    [English("Daily gift")]
    public const int DungeonDailyGift = 2059;

    [English("Board finds")]
    public const int DungeonBoardFinds = 2060;

    [English("Rare finds")]
    public const int DungeonRareFinds = 801;

    [English("Other finds")]
    public const int DungeonOtherFinds = 802;

    /// <summary>
    /// {0} is the board or place whose stages must be finished and {1} the prize, in that order.
    /// </summary>
    [English("Finish each stage of {0} today to earn {1}.")]
    public const int DungeonDailyRewardInfo = 3504;

    /// <summary>
    /// Takes hours, minutes and seconds as numbers, each padded to two digits: 5, 7 and 9 read
    /// "05:07:09". Strings would ignore the padding.
    /// </summary>
    [English("Starts over in {0:00}:{1:00}:{2:00}")]
    public const int DungeonDailyCountdown = 3505;

    [English("Try again")]
    public const int DungeonContinue = 978;

    /// <summary>
    /// Says that trying again costs gems but has no placeholder for how many, so the price must be
    /// shown elsewhere.
    /// </summary>
    [English("The party lost its way. Try the stage again for gems?")]
    public const int DungeonContinueQuestion = 977;

    [English("No expeditions left today")]
    public const int DungeonNoEntriesLeft = 249;

    /// <summary>
    /// {0} is in seconds, and the unit is part of the text.
    /// </summary>
    [English("Bonus time {0} s")]
    public const int DungeonBonusTime = 250;

    [English("Explore")]
    public const int DungeonShortcutTitle = 2061;

    [English("Empty")]
    public const int DungeonSlotEmpty = 2062;

    [English("Go!")]
    public const int DungeonGo = 2063;

    [English("Finds!")]
    public const int DungeonFound = 2064;

    [English("Help!")]
    public const int DungeonHelp = 2065;

    [English("Nothing to explore yet. New places open as the town grows.")]
    public const int NothingToExplore = 2073;

    [English("More cats")]
    public const int DungeonFindCats = 4601;
}
