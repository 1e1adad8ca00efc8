/*
 * Gives the costume screens their wording: each constant is a text number, and its attribute holds
 * the English for it. The texts cover browsing by slot, wearing and locking, and then growth and
 * evolution, which use up other costumes. The numbers do not run in the order of the lines, so
 * look through all of them before taking a new one.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Costume effect")]
    public const int CostumeEffect = 3102;

    [English("Costume Growth")]
    public const int CostumeGrowth = 3103;

    [English("Costume Evolution")]
    public const int CostumeEvolution = 3104;

    [English("Choose a cat")]
    public const int CostumeChooseWearer = 3124;

    [English("Change cat")]
    public const int CostumeChangeWearer = 3125;

    [English("Nothing here yet. Costumes come from the observatory's Dressing-up Box and from gifts.")]
    public const int CostumesNoneInSlot = 3126;

    [English("Recycle")]
    public const int CostumeRecycle = 3127;

    [English("Not worn by any cat")]
    public const int CostumeNotWorn = 3128;

    [English("Locked against recycling")]
    public const int CostumeLocked = 3129;

    /// <summary>
    /// The counterpart of CostumeLocked, though its number lies well away from that one's 3129.
    /// </summary>
    [English("Free to recycle")]
    public const int CostumeUnlocked = 3152;

    [English("Change skill")]
    public const int CostumeChangeSkill = 3130;

    [English("Hats")]
    public const int CostumeSlotHead = 3131;

    [English("Faces")]
    public const int CostumeSlotFace = 3132;

    [English("Coats")]
    public const int CostumeSlotBody = 3133;

    [English("Extras")]
    public const int CostumeSlotAccessory = 3137;

    [English("Rides")]
    public const int CostumeSlotVehicle = 3138;

    [English("Pets")]
    public const int CostumeSlotPet = 3140;

    [English("Wear")]
    public const int CostumeWear = 3141;

    [English("Take off")]
    public const int CostumeTakeOff = 3142;

    [English("Swap")]
    public const int CostumeSwap = 3143;

    [English("Choose the cat who wears it")]
    public const int CostumeNoCatChosen = 3144;

    [English("Working cats")]
    public const int CostumeWorkingCats = 3145;

    [English("Worn by")]
    public const int CostumeWornBy = 3147;

    /// <summary>
    /// CostumeRules.TopGrade is 6, so a costume at grade 1 is five steps (GradeSteps) short of
    /// this.
    /// </summary>
    [English("Top grade!")]
    public const int CostumeTopGrade = 3149;

    /// <summary>
    /// NotEnoughPins has the same words under 18309; a change of wording has to be made in both to
    /// keep them alike.
    /// </summary>
    [English("Not enough tailor's pins.")]
    public const int CostumePinsShort = 3150;

    [English("Dress Up")]
    public const int CostumeDressUp = 3151;

    [English("Grow with costumes")]
    public const int CostumeGrowWithCostumes = 31801;

    [English("Evolve with a costume")]
    public const int CostumeEvolveWithCostume = 31802;

    [English("Show worn costumes")]
    public const int CostumeShowWorn = 31803;

    [English("No costume of the same rarity to use.")]
    public const int CostumeNoMaterial = 31804;

    /// <summary>
    /// Evolution asks more of its material than growth does: the same rarity is not enough, it must
    /// be fully grown too. CostumeNoMaterial is the milder case.
    /// </summary>
    [English("No fully grown costume of the same rarity to use.")]
    public const int CostumeNoEvolutionMaterial = 31805;

    /// <summary>
    /// Asks about one costume that is itself fully grown, while CostumeMaterialsUsedUp asks about
    /// the whole choice.
    /// </summary>
    [English("This costume is fully grown. Use it up anyway?")]
    public const int CostumeUseGrownMaterial = 31806;

    [English("The chosen costumes are used up. Go ahead?")]
    public const int CostumeMaterialsUsedUp = 31807;

    [English("Take it off its cat first.")]
    public const int CostumeMaterialWorn = 31808;

    [English("Unlock it first.")]
    public const int CostumeMaterialLocked = 31809;

    [English("Choose costumes to grow it with.")]
    public const int CostumeChooseMaterials = 31810;

    [English("Choose a fully grown costume to evolve it with.")]
    public const int CostumeChooseEvolutionMaterial = 31811;

    [English("Material")]
    public const int CostumeMaterial = 31812;
}
