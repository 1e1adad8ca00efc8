/*
 * Builds the "mainmenu" table from one hand-ordered list of entries, each with its tab, the level
 * it opens at and, for some, the building or event object it belongs to. Levels come from three
 * places: literals, the constants here, and the buildings or rule classes that own them, so a
 * change to such a building's level moves its menu entry too. The writer turns each entry into a
 * row of cells and numbers it by its place in the list, so the list's order is itself data.
 */
using static Mewbury.Contract.eMainMenuDataType;
using static Mewbury.Contract.eMainMenuTabType;

namespace Mewbury.Content;

/// <summary>An entry of the main screen's menus, which is usable from a level on and once its place is on the map.</summary>
public sealed record MenuEntry(
    eMainMenuDataType Type,
    string Name,
    string Icon,
    eMainMenuTabType Tab,
    int Level,
    Building? Building = null,
    int EventObject = 0
);

/// <summary>The menus, each in the order of its entries.</summary>
public static class MainMenu
{
    /// <summary>
    /// Stands in the level column, so an entry that is not offered still gets its row and keeps its
    /// place in the numbering. DUNGEON_GROUP and all eight DUNGEON entries carry it, so giving one
    /// of them a real level leaves the rest as they are.
    /// </summary>
    const int Later = GameConstants.NotOffered;
    const int CurioShopLevel = 6;
    /// <summary>
    /// Shared by TODAYTOWN and TOWNCONTEST, so the two open together.
    /// </summary>
    const int TownContestLevel = 7;

    /// <summary>Adverts are offered from this level on, and with them the pass that spares them.</summary>
    const int AdvertsLevel = 5;

    /// <summary>
    /// The notice cards greet a start from this level on: a town past its first lessons, whose player has the shop's
    /// offers to hear of.
    /// </summary>
    const int NoticeCardsLevel = AdvertsLevel;

    /// <summary>
    /// Positions run on across the tabs and do not restart: POPUP_NOTICE, the last MAIN entry, is
    /// 11 and STORAGE, the first MORE entry, is 12. Inserting, removing or moving an entry
    /// renumbers those after it, in other tabs too. STORAGE and PELICAN name a building but give
    /// their level as a literal 1, so they do not follow that building's level.
    /// </summary>
    public static readonly MenuEntry[] Entries =
    [
        new(BUILDING, "Build", "hammer", MAIN, 1),
        new(QUEST, "Quests", "scroll", MAIN, 1),
        new(OPTION, "Options", "gear", MAIN, 1),
        new(MAIN_ALARM, "To do", "bell", MAIN, 1),
        new(SYSTEM_NOTICE, "Town news", "newspaper", MAIN, 1),
        new(NPC_GROUP, "Orders", "clipboard", MAIN, 2),
        new(DUNGEON_GROUP, "Explore", "compass", MAIN, Later),
        new(MAIL, "Post", "open-mailbox-with-raised-flag", MAIN, 1),
        new(FRIEND_LIST, "Friends", "people-hugging", MAIN, FriendRules.FriendsLevel),
        new(BUSINESS_MODEL, "Offers", "shopping-bags", MAIN, 1),
        new(POPUP_NOTICE, "News", "rolled-up-newspaper", MAIN, NoticeCardsLevel),
        new(STORAGE, "Warehouse", "package", MORE, 1, Buildings.Warehouse),
        new(CAT, "Cats", "cat-face", MORE, 1),
        new(CATGIFT, "Cat gifts", "wrapped-gift", MORE, 5),
        new(SCREEN_SHOT, "Photo", "camera", MORE, 1),
        new(
            COLLECTION,
            "Collection",
            "framed-picture",
            MORE,
            Buildings.PortraitGallery.Level,
            Buildings.PortraitGallery
        ),
        new(SEARCHLIGHT, "Searchlight", "flashlight", MORE, Buildings.Searchlight.Level, Buildings.Searchlight),
        new(OCTOPUS, "General Store", "convenience-store", MORE, Buildings.GeneralStore.Level, Buildings.GeneralStore),
        new(COSTUME, "Costumes", "top-hat", MORE, 4),
        new(MAKE_COSTUME, "Sewing", "sewing-needle", MORE, 4),
        new(GACHA, "Observatory", "telescope", MORE, Buildings.TravellersInn.Level, Buildings.TravellersInn),
        new(COIN_EXCHANGE, "Exchange", "balance-scale", MORE, Buildings.CoinExchange.Level, Buildings.CoinExchange),
        new(WORLD_TREE, "Wishing tree", "deciduous-tree", MORE, Later),
        new(TODAYTOWN, "Town of the week", "sunrise", MORE, TownContestLevel),
        new(TOWNCONTEST, "Town contest", "trophy", MORE, TownContestLevel),
        new(USER_INFO, "Profile", "identification-card", MORE, Later),
        new(GUILD, "Guild", "shield", MORE, Buildings.GuildHall.Level, Buildings.GuildHall),
        new(INGAMESHOP, "Curio shop", "magnifying-glass-tilted-left", MORE, CurioShopLevel),
        new(GAME_CORNER, "Game corner", "video-game", MORE, 1),
        new(PELICAN, "Order board", "clipboard", NPC, 1, Buildings.OrderBoard),
        new(WHALE, "Whale dock", "spouting-whale", NPC, Buildings.WhaleDock.Level, Buildings.WhaleDock),
        new(ALPACA, "Caravans", "elephant", NPC, Buildings.FirstCaravan.Level, Buildings.FirstCaravan),
        new(FISHING, "Lily Pond", "fishing-pole", DUNGEON, Later, EventObject: 103),
        new(MINE, "Glimmer Mine", "pick", DUNGEON, Later, EventObject: 2),
        new(HISTORIC_SITES, "Old Ruins", "classical-building", DUNGEON, Later, EventObject: 96),
        new(CHUR_FACTORY, "Treat Works", "factory", DUNGEON, Later, EventObject: 115),
        new(FISHING_2, "Deep Pond", "fishing-pole", DUNGEON, Later, EventObject: 103),
        new(MINE_2, "Deep Mine", "pick", DUNGEON, Later, EventObject: 2),
        new(HISTORIC_SITES_2, "Older Ruins", "classical-building", DUNGEON, Later, EventObject: 96),
        new(CHUR_FACTORY_2, "Night Shift", "factory", DUNGEON, Later, EventObject: 115),
        new(CASH_SHOP, "Shop", "gem-stone", CASHSHOP, 1),
        new(NOADS, "No adverts", "television", CASHSHOP, AdvertsLevel),
        new(TIME_SALE, "Sale", "alarm-clock", CASHSHOP, 1),
        new(FIRST_BUY, "Welcome gift", "party-popper", CASHSHOP, 1),
        new(STEP_UP, "Step up", "ladder", CASHSHOP, 1),
        new(LEVELPASS, "Level pass", "ticket", CASHSHOP, LevelPassRows.Level),
    ];

    /// <summary>
    /// The cells are untyped and known only by their order, so the compiler would not notice two
    /// swapped numbers. An entry without a building writes 0 in that cell: INGAMESHOP ends with
    /// level 6, building 0, event object 0 and its position. The position adds one because Select
    /// counts from zero.
    /// </summary>
    [Table("mainmenu")]
    static object Write() =>
        Entries.Select(
            (entry, position) =>
                new object[]
                {
                    entry.Type,
                    entry.Name,
                    entry.Icon,
                    entry.Tab,
                    entry.Level,
                    entry.Building?.Index ?? 0,
                    entry.EventObject,
                    position + 1,
                }
        );
}
