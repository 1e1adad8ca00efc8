/*
 * Holds the wording for planting, harvesting, production slots, the choice of a cat and the
 * warehouse. Most of the screens' texts run from 19000 to 19035, while the earlier ones have
 * scattered numbers. Placeholders are filled by position, so the caller must pass its values in
 * the order that the wording numbers them, not in the order in which they appear.
 */
namespace Mewbury.Contract;

// The rings, the production screens, the cat picker and the warehouse.
public static partial class Texts
{
    [English("Grade")]
    public const int SortByGrade = 23;

    [English("No skill for this work")]
    public const int NoSkillForThisWork = 30;

    [English("Ready!")]
    public const int ProductReady = 192;

    [English("Empty")]
    public const int SlotEmpty = 194;

    [English("In stock: {0}")]
    public const int InStock = 201;

    /// <summary>
    /// The price of one gem is part of the sentence and not a placeholder, so the wording must
    /// follow if the price changes.
    /// </summary>
    [English("Open another slot for one gem?")]
    public const int BuyWarehouseSlotQuestion = 238;

    /// <summary>
    /// {0} stands before the word: 40 reads "40 · Sell".
    /// </summary>
    [English("{0} · Sell")]
    public const int SellFor = 239;

    [English("Open this slot?")]
    public const int OpenSlotQuestion = 288;

    [English("Put to work")]
    public const int ChooseManagerTitle = 472;

    /// <summary>
    /// {0} takes the level needed, not the levels still missing.
    /// </summary>
    [English("Unlocks at level {0}")]
    public const int UnlocksAtLevel = 811;

    [English("Waiting")]
    public const int SlotWaiting = 833;

    [English("Max level")]
    public const int TopLevel = 1755;

    /// <summary>
    /// Heads the dismissal of a cat, with DismissManagerQuestion and DismissManagerCaution as its
    /// texts.
    /// </summary>
    [English("Time off")]
    public const int DismissManagerTitle = 3000;

    /// <summary>
    /// The placeholders appear in reverse: {0} is the place and {1} the cat. "Bakery" and "Momo",
    /// passed in that order, read "Should Momo stop working at the Bakery?"
    /// </summary>
    [English("Should {1} stop working at the {0}?")]
    public const int DismissManagerQuestion = 3003;

    [English("Nothing new can be made here without a cat.")]
    public const int DismissManagerCaution = 3123;

    [English("Choose a cat to work here first.")]
    public const int ChooseManagerFirst = 3193;

    /// <summary>
    /// {0} takes whole percents and not a fraction: 20 reads "+20%".
    /// </summary>
    [English("+{0}%")]
    public const int WarehouseBuffPercent = 3338;

    [English("Plant all")]
    public const int PlantAll = 19000;

    [English("Harvest all")]
    public const int HarvestAll = 19001;

    /// <summary>
    /// SowHint, HarvestHint, StartHint, RecipeHint and FeedHint each tell of a different drag, so
    /// choose by the gesture that the screen accepts.
    /// </summary>
    [English("Drag a seed over your plots")]
    public const int SowHint = 19002;

    [English("Drag it over what is ripe")]
    public const int HarvestHint = 19003;

    [English("Drag it onto the building")]
    public const int StartHint = 19004;

    /// <summary>
    /// Quotes the label of PlantAll, so the two must be reworded together.
    /// </summary>
    [English("Tap a seed first, then Plant all")]
    public const int PlantAllNeedsASeed = 19005;

    [English("Choose a cat")]
    public const int ChooseManager = 19006;

    [English("It takes a cat to run this place.")]
    public const int ManagerWanted = 19007;

    [English("Recipes")]
    public const int RecipesTitle = 19008;

    [English("Every slot is busy.")]
    public const int NoFreeSlot = 19009;

    /// <summary>
    /// Labels the adding of a slot with the bare noun; OpenSlotQuestion is the sentence that asks
    /// for consent.
    /// </summary>
    [English("Slot")]
    public const int AddSlot = 19010;

    [English("Drag a recipe onto a slot")]
    public const int RecipeHint = 19011;

    [English("Warehouse")]
    public const int WarehouseTitle = 19012;

    /// <summary>
    /// The first of four tab labels, followed by WareTabRaw, WareTabMade and WareTabSpecial.
    /// WareEmpty is the message for a tab with nothing to show.
    /// </summary>
    [English("All")]
    public const int WareTabAll = 19013;

    [English("Harvest")]
    public const int WareTabRaw = 19014;

    [English("Goods")]
    public const int WareTabMade = 19015;

    [English("Special")]
    public const int WareTabSpecial = 19016;

    [English("Nothing on these shelves yet.")]
    public const int WareEmpty = 19017;

    [English("Extra room")]
    public const int ExtraStorageTitle = 19018;

    /// <summary>
    /// Names a filter, as OnlySkilledCats does, whereas CatIsFree marks a single cat.
    /// </summary>
    [English("Free cats only")]
    public const int OnlyFreeCats = 19019;

    [English("Skilled for this work")]
    public const int OnlySkilledCats = 19020;

    /// <summary>
    /// Fits an empty list of cats, for which FindMoreCats and BuildCatHouse offer ways out.
    /// </summary>
    [English("No cat is free for this work.")]
    public const int NoCatsToPick = 19021;

    [English("Find more cats")]
    public const int FindMoreCats = 19022;

    [English("Build a house")]
    public const int BuildCatHouse = 19023;

    [English("Good fit")]
    public const int CatRecommended = 19024;

    [English("Works here")]
    public const int CatWorksHere = 19025;

    [English("Free")]
    public const int CatIsFree = 19026;

    /// <summary>
    /// Warns that choosing a cat that is already at work takes it away from its present place.
    /// </summary>
    [English("This cat will leave the place where it works now.")]
    public const int CatLeavesWorkplace = 19027;

    [English("Orders")]
    public const int ShowOrderMarks = 19028;

    [English("Stock")]
    public const int StockTitle = 19029;

    /// <summary>How many of a recipe's good the warehouse holds, in a row of its own: row 16 is the caravans' message
    /// that the elephant is still on its way, and cannot hold a count as well.</summary>
    [English("x{0}")]
    public const int OwnedCount = 19030;

    /// <summary>
    /// Pairs with ManagerNext: the cat that works here now, and the one that would take over.
    /// </summary>
    [English("Working now")]
    public const int ManagerNow = 19031;

    [English("Starting")]
    public const int ManagerNext = 19032;

    [English("NEW")]
    public const int NewCatMark = 19033;

    [English("Drag it over the stalls")]
    public const int FeedHint = 19034;

    /// <summary>On a recipe whose turn to be learnt has not come: recipes are learnt in order.</summary>
    [English("Learn {0} first")]
    public const int LearnEarlierRecipeFirst = 19035;
}
