/*
 * Defines the units that make no goods: the starting units, houses, public buildings, those that
 * open a screen, and the trading places. Catalogue gathers these public static fields by
 * reflection and indexes them by number, so a number must be unique across the whole class,
 * producers and planted crops included, or building the index throws. CopyLevels sets how many
 * copies a player's level allows, and ResidentsBy multiplies that count by the Residents of the
 * building. The fields read no other static field, only literals and the constant GuildHallLevel,
 * so the order of their initialisation does not matter.
 */
namespace Mewbury.Content;

public static partial class Buildings
{
    /// <summary>The level at which a town may build its guild hall, and so join guilds.</summary>
    public const int GuildHallLevel = 12;

    // What every town starts with.
    public static readonly Building Castle = new(
        1,
        "Castle",
        "U_castle_001",
        UnitKind.Castle,
        4,
        4,
        "The tallest thing in town, and so the best place to sit."
    )
    {
        ForSale = false,
    };
    /// <summary>
    /// A town has this from the start, so it names no level for a copy and is not for sale.
    /// </summary>
    public static readonly Building Warehouse = new(
        3,
        "Warehouse",
        "U_warehouse_001",
        UnitKind.Storage,
        3,
        3,
        "Full of boxes. Some even have goods in them."
    )
    {
        ForSale = false,
    };
    /// <summary>
    /// All is sorted by number, so this one, 47, comes between the Sawmill, 45, and the Apple Tree,
    /// 60.
    /// </summary>
    public static readonly Building OrderBoard = new(
        47,
        "Order Board",
        "U_orderboard_001",
        UnitKind.OrderBoard,
        2,
        2,
        "The neighbours pin their wishes here, and pay well."
    )
    {
        ForSale = false,
    };

    // Houses, 401 to 419.
    public static readonly Building BoxCottage = new(
        401,
        "Box Cottage",
        "U_boxcottage_001",
        UnitKind.House,
        2,
        2,
        "It began as a cardboard box, and never forgot it."
    )
    {
        CopyLevels = [1, 1, 2, 3, 5],
    };
    /// <summary>
    /// At level 5, ResidentsBy counts all five Box Cottages but one Thatched House, since only the
    /// 4 of 4, 6 and 8 has been reached. The other two follow at 6 and 8.
    /// </summary>
    public static readonly Building ThatchedHouse = new(
        402,
        "Thatched House",
        "U_thatchedhouse_001",
        UnitKind.House,
        2,
        2,
        "The roof is mostly for lying on."
    )
    {
        CopyLevels = [4, 6, 8],
    };
    public static readonly Building TeapotHouse = new(
        403,
        "Teapot House",
        "U_teapothouse_001",
        UnitKind.House,
        2,
        2,
        "Short, stout and always warm."
    )
    {
        CopyLevels = [9, 11, 13],
    };
    /// <summary>
    /// The model key is not derived from the name: it says townhouse, without the brick. Renaming
    /// the building leaves its model alone.
    /// </summary>
    public static readonly Building BrickTownhouse = new(
        404,
        "Brick Townhouse",
        "U_townhouse_001",
        UnitKind.House,
        2,
        2,
        "Stairs to thunder up and down at midnight."
    )
    {
        CopyLevels = [14, 16, 18],
    };
    /// <summary>
    /// The first house of 3 by 3; the four before it take 2 by 2.
    /// </summary>
    public static readonly Building FishbowlVilla = new(
        405,
        "Fishbowl Villa",
        "U_fishbowlvilla_001",
        UnitKind.House,
        3,
        3,
        "A view from every side."
    )
    {
        CopyLevels = [20, 23, 26],
    };
    /// <summary>
    /// From level 34 on, five cottages and three of each of the other five plain houses are
    /// allowed, 20 in all. No unit has a later entry in CopyLevels, so ResidentsBy stops rising
    /// here.
    /// </summary>
    public static readonly Building WhiskerManor = new(
        406,
        "Whisker Manor",
        "U_manor_001",
        UnitKind.House,
        3,
        3,
        "Nine bedrooms, one for each life."
    )
    {
        CopyLevels = [28, 31, 34],
    };
    /// <summary>
    /// ResidentsBy goes by Residents and CopyLevels and not by kind, so this building's Residents
    /// are added once from level 12 on, beside those of the plain houses.
    /// </summary>
    public static readonly Building CatTreeFlats = new(
        411,
        "Cat Tree Flats",
        "U_cattreeflats_001",
        UnitKind.MergeHouse,
        2,
        2,
        "Takes in a whole cottage and grows a floor taller."
    )
    {
        CopyLevels = [12],
    };

    // Public buildings, 421 to 439.
    public static readonly Building TownWell = new(
        421,
        "Town Well",
        "U_well_001",
        UnitKind.Public,
        2,
        2,
        "Tastes better than the water in your own bowl."
    )
    {
        CopyLevels = [4],
    };
    public static readonly Building PostOffice = new(
        422,
        "Post Office",
        "U_postoffice_001",
        UnitKind.Public,
        3,
        3,
        "Keeps the boxes, delivers the contents."
    )
    {
        CopyLevels = [9],
    };
    public static readonly Building KittenSchool = new(
        423,
        "Kitten School",
        "U_school_001",
        UnitKind.Public,
        3,
        3,
        "Pouncing before lunch, napping after."
    )
    {
        CopyLevels = [14],
    };
    public static readonly Building ClockTower = new(
        424,
        "Clock Tower",
        "U_clocktower_001",
        UnitKind.Public,
        2,
        2,
        "It is always nearly dinner time."
    )
    {
        CopyLevels = [20],
    };
    /// <summary>
    /// The last public building so far. Numbers 426 to 439 remain free in the range kept for them.
    /// </summary>
    public static readonly Building Library = new(
        425,
        "Library",
        "U_library_001",
        UnitKind.Public,
        3,
        3,
        "The book you want has someone asleep on it."
    )
    {
        CopyLevels = [27],
    };

    // Buildings that open a screen.
    public static readonly Building CatLounge = new(
        81,
        "Cat Lounge",
        "U_catlounge_001",
        UnitKind.CatHome,
        3,
        3,
        "Where your cats put their paws up between jobs."
    )
    {
        CopyLevels = [4],
    };
    public static readonly Building TrophyHall = new(
        12,
        "Trophy Hall",
        "U_trophyhall_001",
        UnitKind.Achievements,
        3,
        3,
        "Shiny things, kept well back from the edge."
    )
    {
        CopyLevels = [6],
    };
    /// <summary>
    /// Shares the kind Lab with the KitchenLab, so code that must tell the two apart needs the
    /// number, 177 or 178, and not the kind.
    /// </summary>
    public static readonly Building FarmLab = new(
        177,
        "Farm Lab",
        "U_farmlab_001",
        UnitKind.Lab,
        3,
        3,
        "A clever cat here hurries the fields along."
    )
    {
        CopyLevels = [7],
    };
    public static readonly Building KitchenLab = new(
        178,
        "Kitchen Lab",
        "U_kitchenlab_001",
        UnitKind.Lab,
        3,
        3,
        "Curiosity, put to safe and tasty use."
    )
    {
        CopyLevels = [16],
    };
    /// <summary>
    /// Opens at 9, the level that Goods gives to every charm, so a change to one calls for a change
    /// to the other.
    /// </summary>
    public static readonly Building CharmForge = new(
        5,
        "Charm Forge",
        "U_charmforge_001",
        UnitKind.Crafting,
        3,
        3,
        "Three small charms go in, and one fine charm comes out."
    )
    {
        CopyLevels = [9],
    };
    public static readonly Building PortraitGallery = new(
        30,
        "Portrait Gallery",
        "U_gallery_001",
        UnitKind.Collection,
        3,
        3,
        "Every cat you have met, from their best side."
    )
    {
        CopyLevels = [11],
    };
    public static readonly Building Academy = new(
        27,
        "Academy",
        "U_academy_001",
        UnitKind.Mastery,
        3,
        3,
        "Teaches old workshops new tricks."
    )
    {
        CopyLevels = [13],
    };
    /// <summary>
    /// A level and a sale are separate matters: this has an entry in CopyLevels and yet is not for
    /// sale. ResidentsBy reads only the levels and does not ask about ForSale.
    /// </summary>
    public static readonly Building Searchlight = new(
        63,
        "Searchlight",
        "U_searchlight_001",
        UnitKind.Searchlight,
        2,
        2,
        "The biggest dot of light there ever was."
    )
    {
        CopyLevels = [7],
        ForSale = false,
    };
    /// <summary>
    /// Store is a different kind from the Shop of the bakery and its like, and no Products are
    /// named here.
    /// </summary>
    public static readonly Building GeneralStore = new(
        23,
        "General Store",
        "U_generalstore_001",
        UnitKind.Store,
        3,
        3,
        "A bit of everything, and new stock all the time."
    )
    {
        CopyLevels = [22],
    };

    /// <summary>Its tap opens the observatory, and its info the hero hotel.</summary>
    public static readonly Building TravellersInn = new(
        10,
        "Travellers' Inn",
        "U_inn_001",
        UnitKind.Inn,
        3,
        3,
        "Wandering cats stop here, and some of them stay."
    )
    {
        CopyLevels = [5],
    };

    // The whale dock, the guild hall and the caravans: trading places and company.
    public static readonly Building WhaleDock = new(
        77,
        "Whale Dock",
        "U_whaledock_001",
        UnitKind.WhaleBoard,
        3,
        3,
        "Big orders for a very big customer."
    )
    {
        CopyLevels = [18],
        WaitsForCastle = false,
    };
    /// <summary>
    /// The level comes from the constant, so the hall and whatever else reads GuildHallLevel move
    /// together. Reflection also finds that constant among the public static fields, and the OfType
    /// filter in Catalogue drops it because it is an int.
    /// </summary>
    public static readonly Building GuildHall = new(
        212,
        "Guild Hall",
        "U_guildhall_001",
        UnitKind.Guild,
        4,
        4,
        "For cats who admit to liking company."
    )
    {
        CopyLevels = [GuildHallLevel],
        WaitsForCastle = false,
    };
    /// <summary>
    /// Each caravan is a unit of its own with its own kind, number and model, and not a further
    /// copy of this one. That is why each has a single entry in CopyLevels.
    /// </summary>
    public static readonly Building FirstCaravan = new(
        301,
        "First Caravan",
        "U_caravan_001",
        UnitKind.ElephantBoard1,
        3,
        3,
        "Carries crates to faraway towns."
    )
    {
        CopyLevels = [16],
        WaitsForCastle = false,
    };
    public static readonly Building SecondCaravan = new(
        302,
        "Second Caravan",
        "U_caravan_002",
        UnitKind.ElephantBoard2,
        3,
        3,
        "Takes the road over the hills."
    )
    {
        CopyLevels = [24],
        WaitsForCastle = false,
    };
    /// <summary>
    /// The caravans open eight levels apart, at 16, 24 and 32.
    /// </summary>
    public static readonly Building ThirdCaravan = new(
        303,
        "Third Caravan",
        "U_caravan_003",
        UnitKind.ElephantBoard3,
        3,
        3,
        "Takes the long way round by the sea."
    )
    {
        CopyLevels = [32],
        WaitsForCastle = false,
    };
}
