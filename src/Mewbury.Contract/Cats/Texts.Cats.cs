/*
 * Words the cat list with its filter, the profile, slots, costumes, gifts and the album. Some of
 * these texts spell out limits that CatRules holds as numbers, such as how many presents a gift
 * has, and nothing ties the two together when one changes. Captions here tend to be bare words
 * with their figure shown beside them, while the few with {0} need a value first.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("My Cats")]
    public const int MyCats = 21;

    [English("Grow")]
    public const int GrowUp = 20100;

    [English("Power")]
    public const int Power = 31;

    [English("Workplaces")]
    public const int WorkPlaces = 37;

    [English("Choose a building to visit and give it a cat.")]
    public const int ChooseWorkPlace = 38;

    /// <summary>
    /// Says that no further slot can be had, while SlotsFull says that there is no room left. A
    /// player told the first cannot buy a way out.
    /// </summary>
    [English("You have all the slots there are.")]
    public const int SlotsAtMost = 120;

    /// <summary>
    /// Passes its value through unchanged: 1200 stays "1200". Group the digits beforehand if they
    /// should read like SkinPrice, which does it itself.
    /// </summary>
    [English("{0}")]
    public const int SlotPrice = 122;

    [English("There is no room for more.")]
    public const int SlotsFull = 400;

    [English("Cat slots")]
    public const int CatSlots = 507;

    [English("Cat Album")]
    public const int CatAlbum = 685;

    [English("Needed")]
    public const int NeededMaterials = 737;

    [English("Claimed")]
    public const int AlreadyClaimed = 800;

    [English("Manage cats")]
    public const int ManageCats = 865;

    [English("Evolve")]
    public const int Evolve = 3007;

    [English("Fully grown!")]
    public const int FullyGrown = 3035;

    [English("Costume slots")]
    public const int CostumeSlots = 3115;

    [English("More Slots")]
    public const int MoreSlots = 3116;

    /// <summary>
    /// {0} takes the name of the material, which has to read well after "more", as in "You need
    /// more Gold."
    /// </summary>
    [English("You need more {0}.")]
    public const int MaterialShort = 3157;

    /// <summary>
    /// A caption without a placeholder; the time left is shown beside it and worded elsewhere.
    /// </summary>
    [English("Extra room lasts")]
    public const int ExtraRoomLeft = 3339;

    [English("No cats to show.")]
    public const int NoCatsMatch = 3487;

    [English("Filter")]
    public const int CatFilter = 20001;

    [English("Production")]
    public const int CatFilterProduce = 20002;

    [English("Exploring")]
    public const int CatFilterExplore = 20003;

    [English("Working")]
    public const int CatFilterWorking = 20004;

    [English("Resting")]
    public const int CatFilterResting = 20005;

    [English("All")]
    public const int CatFilterAll = 20006;

    [English("NEW")]
    public const int CatNew = 20007;

    [English("Cat Profile")]
    public const int CatProfile = 20008;

    [English("Skills")]
    public const int CatSkills = 20009;

    [English("Costumes")]
    public const int CatCostumes = 20010;

    [English("Workplace")]
    public const int CatWorkplace = 20011;

    [English("Name changed!")]
    public const int CatRenamed = 20012;

    [English("A New Name")]
    public const int CatRenameTitle = 20013;

    [English("Rename")]
    public const int CatRename = 20014;

    /// <summary>
    /// Gives no reason, so it fits any refusal, a name above CatRules.LongestName among them.
    /// </summary>
    [English("That name cannot be used.")]
    public const int CatNameRefused = 20015;

    [English("No cat yet")]
    public const int CatVacancy = 20016;

    [English("MAX")]
    public const int CatMax = 20017;

    /// <summary>
    /// The player picks one of CatRules.Presents boxes, which is 3.
    /// </summary>
    [English("I brought presents! Pick one.")]
    public const int CatGiftChoose = 20018;

    [English("Open the others")]
    public const int CatGiftOpenRest = 20019;

    /// <summary>
    /// "The other two" is 3 presents less the 1 already picked. The count is written out, so a
    /// change to CatRules.Presents needs a new wording here.
    /// </summary>
    [English("Watch a short video to open the other two presents.")]
    public const int CatGiftAdOffer = 20020;

    [English("Watch")]
    public const int CatGiftWatch = 20021;

    [English("Thank you!")]
    public const int CatGiftThanks = 20022;

    [English("Cat Gifts")]
    public const int CatGifts = 20023;

    [English("Now and then a working cat brings you one of these. Hold one to see its name.")]
    public const int CatGiftsNote = 20024;

    [English("Collection")]
    public const int CatCollection = 20025;

    [English("Cats")]
    public const int CatsTab = 20026;

    [English("Complete the set to read its story.")]
    public const int CatStoryLocked = 20027;

    [English("Where?")]
    public const int CatFoundAt = 20028;

    /// <summary>
    /// The three rarities run in the order of CatRules, from 1 for normal to 3 for legend, and so
    /// do their numbers, from 20029 to 20031. Keep both orders alike when adding one.
    /// </summary>
    [English("Normal")]
    public const int CatRarityNormal = 20029;

    [English("Rare")]
    public const int CatRarityRare = 20030;

    [English("Legend")]
    public const int CatRarityLegend = 20031;

    /// <summary>
    /// Heads a row of the filter, as CatFilterWorkRow does; the choices within the rows are the
    /// captions from 20002 to 20005.
    /// </summary>
    [English("Good at")]
    public const int CatFilterSkillRow = 20032;

    [English("Now")]
    public const int CatFilterWorkRow = 20033;
}
