/*
 * Supplies the wording for making costumes, rolling new knacks and recycling costumes into
 * tailor's pins. Each constant is a text number with its English in the attribute, and texts with
 * {0} need one value filled in before they are shown.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Made with care!")]
    public const int CostumeMade = 3021;

    [English("A masterpiece!")]
    public const int CostumeMasterpiece = 18301;

    [English("Collect a costume of this kind to make it here.")]
    public const int NoCollectedCostume = 3212;

    [English("Tap a recipe's ribbon to keep it here.")]
    public const int NoBookmarkedRecipe = 3213;

    [English("Costume Workshop")]
    public const int WorkshopTitle = 18302;

    [English("Saved")]
    public const int BookmarkTab = 18303;

    [English("Make")]
    public const int MakeCostume = 18304;

    [English("Try on")]
    public const int TryOnRecipe = 18305;

    [English("Choose a recipe.")]
    public const int ChooseRecipe = 18306;

    [English("A new knack!")]
    public const int NewCostumeSkill = 3406;

    [English("A rare knack!")]
    public const int RareCostumeSkill = 3407;

    [English("New Knack")]
    public const int SkillChangeTitle = 18307;

    [English("Roll again")]
    public const int ChangeSkill = 18308;

    /// <summary>
    /// Worded like CostumePinsShort, which is 3150; keep the two in step.
    /// </summary>
    [English("Not enough tailor's pins.")]
    public const int NotEnoughPins = 18309;

    [English("This knack is a rare one. Roll it away all the same?")]
    public const int ReplaceRareSkill = 18310;

    [English("Pins held")]
    public const int PinsHeld = 18311;

    [English("Odds")]
    public const int SkillOdds = 18312;

    [English("You cannot choose any more.")]
    public const int RecycleAtMost = 3015;

    /// <summary>
    /// Takes one value: 3 gives "3 chosen".
    /// </summary>
    [English("{0} chosen")]
    public const int RecycleChosen = 3394;

    /// <summary>
    /// Warns of a legendary costume in the choice, whereas RecycleWarning speaks of recycling in
    /// general.
    /// </summary>
    [English("A legendary costume is among them. Recycle them all the same?")]
    public const int RecycleLegendWarning = 3396;

    [English("Recycled costumes are gone for good.")]
    public const int RecycleWarning = 3397;

    [English("That costume is locked.")]
    public const int RecycleLocked = 3398;

    [English("You get {0}")]
    public const int RecycleGain = 3400;

    [English("Recycle Costumes")]
    public const int RecycleTitle = 18313;

    /// <summary>
    /// Promises players that worn and locked costumes stay out of recycling; RecycleLocked is the
    /// refusal for the second, so these texts must change together with the rule.
    /// </summary>
    [English("Old costumes no cat wears can be taken apart for tailor's pins. Locked costumes are kept.")]
    public const int RecycleGuide = 18314;
}
