/*
 * Numbers the town's labels, from building groups and castle levels to visitors and cats hired for
 * town work. The number is the label's identity, and the English attribute beside it carries the
 * wording, which Declared.In reads back by reflection in ascending order of number. Placeholders
 * such as {0} are left in the text, so whoever shows the label has to fill them in. The class is
 * shared with the other parts of Texts, so a name can be declared just once among them.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Shops")]
    public const int TownGroupShops = 39;

    [English("Homes")]
    public const int TownGroupHomes = 40;

    [English("Public buildings")]
    public const int TownGroupPublic = 41;

    [English("Decorations")]
    public const int TownGroupDecorations = 42;

    [English("You don't have enough gems.")]
    public const int TooFewGems = 44;

    [English("You don't have enough gold.")]
    public const int TooLittleGold = 45;

    [English("There is no room for another cat.")]
    public const int NoRoomForCat = 46;

    [English("Castle Lv. {0}")]
    public const int TownCastleLevel = 92;

    [English("Room for {0} cats")]
    public const int TownPopulation = 93;

    /// <summary>
    /// The plus sign belongs to the wording: 5 reads "Next level: +5", so the argument must be the
    /// gain, not the new total.
    /// </summary>
    [English("Next level: +{0}")]
    public const int TownPopulationGain = 94;

    [English("x{0}")]
    public const int TownWorkAmount = 95;

    [English("This takes a free {0} of a high enough grade.")]
    public const int TownWorkRefused = 96;

    [English("Time limit: {0}")]
    public const int TimeLimit = 202;

    [English("{0} wanted")]
    public const int TownWorkJob = 290;

    [English("Opens at castle Lv. {0}")]
    public const int TownWorkOpensAt = 291;

    [English("Tap to open!")]
    public const int TownWorkTapToOpen = 292;

    [English("Your town has no room for another visitor yet.")]
    public const int TownFullOfVisitors = 1166;

    /// <summary>
    /// Begins with a comma, so it is the tail of a sentence and goes straight after the thing asked
    /// for.
    /// </summary>
    [English(", please!")]
    public const int VisitorWants = 1174;

    /// <summary>
    /// Inside Texts the bare name VisitorPlace means this number, and it hides the class
    /// VisitorPlace of the same namespace.
    /// </summary>
    [English("Call to town")]
    public const int VisitorPlace = 1296;

    [English("Send to rest")]
    public const int VisitorRest = 1297;

    [English("Grade up")]
    public const int VisitorGradeUp = 1298;

    [English("No ads for another")]
    public const int NoAdsTimeLeft = 1977;

    [English("In return")]
    public const int VisitorPays = 21000;

    [English("Give")]
    public const int VisitorGive = 21001;

    [English("Invite")]
    public const int VisitorInvite = 21002;

    [English("Age")]
    public const int VisitorAge = 21003;

    [English("Job")]
    public const int VisitorJob = 21004;

    [English("Career")]
    public const int VisitorCareer = 21005;

    [English("Nature")]
    public const int VisitorNature = 21006;

    [English("Grade {0}")]
    public const int VisitorGrade = 21007;

    [English("Help out!")]
    public const int NightPlay = 21008;

    [English("Tap to continue")]
    public const int NightTapToGoOn = 21009;

    [English("Seen off!")]
    public const int NightSeenOff = 21010;

    [English("Taps")]
    public const int NightTouches = 21011;

    [English("Bonus")]
    public const int NightBonus = 21012;

    [English("Town Work")]
    public const int TownWorkTitle = 21013;

    [English("Choose a cat")]
    public const int TownWorkChooseCat = 21014;

    [English("Hire")]
    public const int TownWorkHire = 21015;

    /// <summary>
    /// The title over a working job's completion words: OK sends its cat home at once and the job waits for another.
    /// </summary>
    [English("Call the cat home")]
    public const int TownWorkCallHome = 21016;

    /// <summary>
    /// Goes with TownWorkGradeUp around a grade, as in "Grade 3 or better"; VisitorGrade instead
    /// holds the place for its number in one text.
    /// </summary>
    [English("Grade")]
    public const int TownWorkGradeFrom = 21017;

    [English("or better")]
    public const int TownWorkGradeUp = 21018;

    [English("Tap to hire a cat")]
    public const int TownWorkVacant = 21019;

    [English("Upgrade")]
    public const int TownCastleUpgrade = 21020;

    [English("Show me")]
    public const int TownWorkGo = 21021;
}
