/*
 * Words the building shop, the editing of the town, upgrades, castle and town skins, and the labs.
 * Many of these texts are halves of a pair: a question and its warning, a state and the one that
 * follows it, or a refusal to buy and a refusal to wear. Changing one usually means reading the
 * other. The same English can stand under several numbers, because each place has its own entry
 * and may be translated differently. Where two values go in, their order is set by the numbers in
 * the braces and not by where they stand in the sentence.
 */
namespace Mewbury.Contract;

// The building shop, edit mode, upgrades, labs and skins.
public static partial class Texts
{
    [English("Drag it to a free spot, then confirm.")]
    public const int EditPlacingHint = 2;

    [English("{0} makes it")]
    public const int MakesIt = 15;

    [English("Rearranging")]
    public const int EditMoving = 18;

    [English("Drag it to a new spot, then confirm.")]
    public const int EditMovingHint = 19;

    /// <summary>
    /// A bare unit to be set right behind a number, so 30 gives "30s"; it brings no space of its
    /// own.
    /// </summary>
    [English("s")]
    public const int SecondsSuffix = 58;

    /// <summary>
    /// The end of a lab's work. LabResting is shown while the lab is tidied and LabRestOver once
    /// that is over, so these three follow one another.
    /// </summary>
    [English("Finished!")]
    public const int LabWorkDone = 65;

    [English("Ready")]
    public const int LabRestOver = 66;

    /// <summary>
    /// Joins two worded values with a dot between them; both must be given.
    /// </summary>
    [English("{0} · {1}")]
    public const int WantsJob = 144;

    [English("Room in the warehouse")]
    public const int UpgradeGivesRoom = 230;

    [English("A new recipe")]
    public const int UpgradeGivesProduct = 231;

    [English("That building is not finished yet.")]
    public const int StillBeingBuilt = 232;

    [English("Explore")]
    public const int SourceExplore = 235;

    [English("Produce")]
    public const int ShopProduction = 236;

    [English("Build")]
    public const int SourceBuild = 237;

    [English("Find it")]
    public const int FindOnTheMap = 245;

    [English("Castle Lv. {0}")]
    public const int CastleLevel = 246;

    /// <summary>
    /// Takes a condition that is already worded, not a bare number: CastleLevel filled with 5 gives
    /// "Castle Lv. 5 needed".
    /// </summary>
    [English("{0} needed")]
    public const int LabLevelLock = 247;

    [English("Level {0}")]
    public const int FromLevel = 248;

    /// <summary>
    /// A full sentence for a refusal, while UpgradeFromLevel is a short line that speaks of the
    /// player's level. Do not swap them, since levels of buildings and of the castle are worded
    /// here as well.
    /// </summary>
    [English("You can do that from level {0}.")]
    public const int UpgradeNeedsLevel = 303;

    [English("Trophy Hall")]
    public const int SkinOfTrophyHall = 464;

    [English("Castle")]
    public const int Castle = 603;

    [English("Wear")]
    public const int WearCastleSkin = 606;

    [English("Take off")]
    public const int TakeSkinOff = 607;

    /// <summary>
    /// Asked before the skin is put on, because wearing it starts its time, as SkinPeriodNote tells
    /// the buyer.
    /// </summary>
    [English("Its time starts running once you wear it. Wear it now?")]
    public const int AskToStartSkinPeriod = 609;

    [English("Lasts")]
    public const int SkinLasts = 617;

    /// <summary>The tag of a castle package on sale, with its discount in hundredths.</summary>
    [English("{0}% SALE")]
    public const int SkinSale = 33761;

    /// <summary>
    /// Reads the same as SkinLasts but is an entry of its own, so a change to one does not reach
    /// the other.
    /// </summary>
    [English("Lasts")]
    public const int SkinPeriod = 618;

    /// <summary>
    /// Takes the level first and the name second: 5 and "Castle" give "Lv.5 Castle".
    /// </summary>
    [English("Lv.{0} {1}")]
    public const int CastleTitle = 619;

    [English("Buy {0}?")]
    public const int AskToBuySkin = 622;

    /// <summary>
    /// {0} takes a worded length, such as "7d", not a count of days.
    /// </summary>
    [English("It lasts {0} from when you first wear it.")]
    public const int SkinPeriodNote = 623;

    /// <summary>
    /// Groups the digits, so 12500 reads "12,500" in English. The value has to be passed as a
    /// number: a string ignores the format and is shown as it is.
    /// </summary>
    [English("{0:N0}")]
    public const int SkinPrice = 624;

    [English("Worn")]
    public const int SkinInUse = 625;

    [English("Owned")]
    public const int SkinOwned = 626;

    [English("Decorations")]
    public const int ShopDecorations = 628;

    [English("Inn")]
    public const int SkinOfInn = 638;

    [English("Warehouse")]
    public const int SkinOfWarehouse = 684;

    [English("Upgraded!")]
    public const int BuildingUpgraded = 734;

    [English("New recipe!")]
    public const int RecipeLearnt = 735;

    [English("Build")]
    public const int BuildShopTitle = 792;

    [English("That is all you can carry at once.")]
    public const int GroupTooLarge = 810;

    [English("Its skills help everything listed here.")]
    public const int LabTip = 875;

    /// <summary>
    /// The lab has a cat at work; LabNeedsCat is the opposite state. LabAtTopLevel stands apart
    /// from both, for a lab with nothing left to learn.
    /// </summary>
    [English("Research is under way.")]
    public const int LabHasCat = 876;

    [English("The lab is waiting for a cat.")]
    public const int LabNeedsCat = 877;

    [English("Needs player level {0}")]
    public const int UpgradeFromLevel = 941;

    /// <summary>
    /// Takes whole hours: 8 gives "Every 8h".
    /// </summary>
    [English("Every {0}h")]
    public const int EveryHours = 1022;

    [English("You do not have enough mileage.")]
    public const int NotEnoughMileage = 1023;

    [English("Shop")]
    public const int GoToStoreCaption = 1067;

    [English("Special visitor")]
    public const int SpecialVisitor = 1124;

    /// <summary>
    /// The number present comes first and the most that can stay second: 3 and 10 give "Visitors in
    /// town: 3/10".
    /// </summary>
    [English("Visitors in town: {0}/{1}")]
    public const int VisitorsInTown = 1167;

    /// <summary>
    /// The wording says "Cat Lounge" though the constant speaks of a training hall; search for the
    /// constant when the caption is what you know.
    /// </summary>
    [English("Cat Lounge")]
    public const int SkinOfTrainingHall = 1168;

    [English("Reach a higher level to build this.")]
    public const int LevelTooLowToBuild = 1176;

    /// <summary>
    /// Ends in a space and has no placeholder: the level is added behind it, so trimming would give
    /// "Lv.5" instead of "Lv. 5".
    /// </summary>
    [English("Lv. ")]
    public const int LevelPrefix = 1181;

    /// <summary>
    /// The article is in the sentence, so the name goes in without one.
    /// </summary>
    [English("The {0} knows all there is to know.")]
    public const int LabAtTopLevel = 1208;

    [English("The castle has grown!")]
    public const int CastleUpgraded = 1215;

    /// <summary>
    /// The name stands first in the sentence but is the second value. Pass the level and then the
    /// name, as for CastleTitle: 5 and "Castle" give "Castle is now level 5".
    /// </summary>
    [English("{1} is now level {0}")]
    public const int CastleReachedLevel = 1216;

    [English("This can only stand in water.")]
    public const int BuiltOnWater = 1248;

    [English("Trying on a skin")]
    public const int EditTownSkin = 1527;

    /// <summary>
    /// Stops a purchase, where SkinNeedsBuildingToWear stops the wearing of a skin. Both take the
    /// name of the missing building without an article.
    /// </summary>
    [English("Build a {0} first, to try this skin on.")]
    public const int SkinNeedsBuildingToBuy = 1548;

    [English("Wear")]
    public const int WearTownSkin = 1584;

    /// <summary>
    /// Warns that a town skin goes on by kind of house: it cannot be put on one house alone.
    /// </summary>
    [English("Every house of these kinds will wear it.")]
    public const int SkinAppliesToAllHouses = 1654;

    [English("Tap anything else that you want to move.")]
    public const int EditRoadHint = 1658;

    [English("Tap another piece or a building to move it.")]
    public const int EditUnitHint = 1659;

    /// <summary>
    /// Stands where a price would, so that a free item does not show a bare 0.
    /// </summary>
    [English("Free")]
    public const int PriceFree = 1745;

    [English("The grandest castle")]
    public const int CastleAtTopLevel = 1754;

    [English("Frame your photo")]
    public const int EditPhoto = 1810;

    [English("Build a {0} first, to wear this skin.")]
    public const int SkinNeedsBuildingToWear = 1919;

    /// <summary>
    /// Speaks of one piece, so it suits a sale of a single decoration and not of a whole stack.
    /// </summary>
    [English("Sell one {0}?")]
    public const int AskToSellDecoration = 1997;

    [English("Level {0}")]
    public const int ThemeFromLevel = 3177;

    [English("Building")]
    public const int EditPlacing = 3207;

    /// <summary>
    /// The first of four questions about clearing the town. Decorations, fences and flower beds go
    /// into storage and can be placed again.
    /// </summary>
    [English("Put all decorations into storage?")]
    public const int AskClearDecorations = 3480;

    [English("Put all fences into storage?")]
    public const int AskClearWalls = 3481;

    [English("Put all flower beds into storage?")]
    public const int AskClearJoinedDecorations = 3482;

    /// <summary>
    /// Unlike the three questions above, this one announces a loss: roads are not stored. The
    /// second sentence is the player's warning and must stay in any translation.
    /// </summary>
    [English("Take up all roads? They will be gone for good.")]
    public const int AskClearRoads = 3483;

    [English("That is not on sale right now.")]
    public const int NotOnSaleNow = 3524;

    [English("Remove")]
    public const int EditDelete = 18001;

    [English("Store")]
    public const int EditStore = 18002;

    [English("Add")]
    public const int EditAdd = 18003;

    [English("Turn")]
    public const int EditTurn = 18004;

    [English("Done")]
    public const int EditDone = 18005;

    [English("Clear all")]
    public const int EditClearAll = 18006;

    [English("Beds")]
    public const int EditFlowerBeds = 18007;

    /// <summary>
    /// Not the same as EditDone, though the captions are close: that one ends editing, this one
    /// finishes something at once.
    /// </summary>
    [English("Finish")]
    public const int FinishNow = 18008;

    /// <summary>
    /// Takes the place of a caption after the first tap, so that a second tap is needed to go on.
    /// </summary>
    [English("Tap again")]
    public const int TapToConfirm = 18009;

    [English("Work")]
    public const int ShopWork = 18010;

    [English("Homes")]
    public const int ShopHomes = 18011;

    [English("Town")]
    public const int ShopPublic = 18012;

    [English("Labs")]
    public const int ShopLabs = 18013;

    [English("Decor")]
    public const int ShopDecor = 18014;

    [English("Special")]
    public const int ShopSpecial = 18015;

    [English("Farm")]
    public const int ShopFields = 18016;

    [English("Gathering")]
    public const int ShopResources = 18017;

    [English("Workshops")]
    public const int ShopWorkshops = 18018;

    [English("Shops")]
    public const int ShopShops = 18019;

    [English("Crafts")]
    public const int ShopCrafts = 18020;

    [English("All")]
    public const int ShopAll = 18021;

    [English("Houses")]
    public const int ShopHouses = 18022;

    [English("Flats")]
    public const int ShopFlats = 18023;

    [English("Roads")]
    public const int ShopRoads = 18024;

    [English("Fences")]
    public const int ShopFences = 18025;

    [English("Park")]
    public const int ShopPark = 18026;

    [English("Friends")]
    public const int ShopSocial = 18027;

    [English("Storage")]
    public const int ShopStorage = 18028;

    [English("Skins")]
    public const int ShopSkins = 18029;

    [English("Visitors")]
    public const int ShopVisitors = 18030;

    [English("Town skins")]
    public const int ShopTownSkins = 18031;

    [English("Castle skins")]
    public const int ShopCastleSkins = 18032;

    [English("What shall we build?")]
    public const int ShopChooseCategory = 18033;

    [English("Town buildings make room for more residents.")]
    public const int ShopPublicHint = 18034;

    [English("A cat in a lab helps the work of other buildings.")]
    public const int ShopLabHint = 18035;

    /// <summary>
    /// Says that placing from storage costs nothing, which also tells the player that clearing the
    /// town loses no stored piece.
    /// </summary>
    [English("Place what you have stored for free, or sell it.")]
    public const int ShopStorageHint = 18036;

    [English("Nothing here just now.")]
    public const int ShopEmpty = 18037;

    [English("NEW")]
    public const int ShopNew = 18038;

    [English("View")]
    public const int ShopView = 18039;

    [English("Out of season")]
    public const int OutOfSeason = 18040;

    [English("Sell")]
    public const int SellDecoration = 18041;

    [English("The castle's skin has run out.")]
    public const int CastleSkinRanOut = 18042;

    [English("You have no castle skins yet.")]
    public const int NoCastleSkins = 18043;

    [English("Drag a material here")]
    public const int DragCostsHere = 18044;

    [English("Upgrade")]
    public const int UpgradeButton = 18045;

    /// <summary>
    /// For any building at its top; the castle has its own line in CastleAtTopLevel and a lab in
    /// LabAtTopLevel.
    /// </summary>
    [English("This is the highest level.")]
    public const int AtTopLevel = 18046;

    [English("Merge")]
    public const int MergeTitle = 18047;

    /// <summary>
    /// Explains the gain of a merge, and MergeWarning the price: the house is used up while its
    /// residents are kept. Both say what becomes of the residents, so they have to change together.
    /// </summary>
    [English("The flats take in a finished house. Its residents move in, and its land is free again.")]
    public const int MergeExplanation = 18048;

    [English("This house will be gone from the town. Its residents stay.")]
    public const int MergeWarning = 18049;

    [English("Recipe book")]
    public const int RecipeBook = 18050;

    [English("Learn")]
    public const int LearnRecipe = 18051;

    [English("Unlocks")]
    public const int CastleUnlocks = 18052;

    [English("Story")]
    public const int CastleStory = 18053;

    [English("Ready to upgrade")]
    public const int ReadyToUpgrade = 18054;

    /// <summary>
    /// Describes a cat and not the lab, telling the player why this one is of no help there.
    /// </summary>
    [English("No skill for lab work")]
    public const int NoLabSkill = 18055;

    [English("Choose a cat")]
    public const int LabChooseCat = 18056;

    [English("Tidying up")]
    public const int LabResting = 18057;

    [English("Start work")]
    public const int LabStartWork = 18058;

    [English("On now")]
    public const int ThemeOnNow = 18059;

    [English("A new building")]
    public const int NewBuildingOffered = 18060;

    [English("More visitors can stay as you level up.")]
    public const int ShopVisitorsTip = 18061;

    [English("{0} could not be bought.")]
    public const int CastlePackageNotBought = 18315;

    /// <summary>
    /// The empty state of the list under ReadyToUpgrade; it also says what brings entries in, so
    /// the player is not left with a blank page.
    /// </summary>
    [English("Nothing is ready to upgrade yet. Gather what an upgrade asks for, and it shows here.")]
    public const int NothingToUpgrade = 18316;

    [English("Warehouse")]
    public const int LabWarehouseUpgrade = 18317;
}
