/*
 * Turns a mission's link, kind and value into the action that following the link performs. Route
 * picks the action, or null if there is none, and leaves running it to the caller. At serves links
 * tied to a type of building, falling back to the view of a ruin, while Then opens a screen,
 * starts it and reports the building as clicked to the tutorial. The shop helpers share OpenShop,
 * and the links that search the map are in the Town half of the class.
 */
using static Mewbury.Client.Progress.QuestContext;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Progress;

/// <summary>Where each mission link leads.</summary>
static partial class MissionLinks
{
    /// <summary>The key by which following a quest's link asks the tutorial, and reports to it.</summary>
    public const string LinkStep = "QuestLinkBtnClick";

    // The event objects that stand on the map until their buildings are restored.
    const int CostumeWorkshopRuin = 33;
    const int WhaleDockRuin = 35;
    const int CaravanRuin = 37;
    const int InnRuin = 39;
    const int WardrobeRuin = 41;
    const int StoreRuin = 101;
    const int MarketRuin = 105;

    const int LabCategory = 8;
    const int VisitorCategory = 15;
    /// <summary>
    /// Taken from the enum because CategoryOf uses it as the tab for a quest that names no
    /// category.
    /// </summary>
    const int HomesCategory = (int)eFieldUnitAttType.HOUSE;
    const int HomeMarketMap = 1;
    /// <summary>
    /// The depth at which OpenFar places the wardrobe, costume-making and gacha screens.
    /// </summary>
    const float FarZ = -1000;

    /// <summary>
    /// The conditions after "when" are tested as Route is called, not when the action runs: a
    /// material without a maker, a closed pass or an inactive mini game yields null at once. The
    /// view for EVENT_UNIT is likewise fixed at that moment. The bodies of the actions are
    /// deferred, so buildings are looked up when the link is followed. The meaning of value depends
    /// on the link: it can be a unit, a material, a dungeon board, a shop category or a package. A
    /// new link needs its own arm, or it falls through to null.
    /// </summary>
    public static Action? Route(eMissionLink link, eMissionKind kind, int value) =>
        link switch
        {
            eMissionLink.BUILDING_SHOP => () => ToShopUnlessBuilding(value),
            eMissionLink.WAREHOUSE => At(FIELD_STORAGE, UIWare.OpenOn),
            eMissionLink.HERO_MANAGER => () => Ui.Open<UIPanelCatManager>(e_UiPanel.CatManager).Open(),
            eMissionLink.HERO_HOTEL or eMissionLink.HERO_HOTEL_EVENTGACHA => At(
                FIELD_INN,
                _ => OpenGacha(kind, value),
                InnRuin
            ),
            eMissionLink.DRAGON_SHOP => At(
                FIELD_BOARD,
                board => Then<UINotice>(e_UiPanel.SellNotice, null, orders => orders.StartNotice(board))
            ),
            eMissionLink.BUILDING_UPGRADE => () => ToUpgrade(value),
            eMissionLink.CASTLE_UPGRADE when !Tables.isChangeCastleSkin => At(FIELD_CASTLE, OpenCastle),
            eMissionLink.DUNGEON => () => ToDungeon(value),
            eMissionLink.BUILDING_SHOP_CATEGORY => () => ShopOnCategory(CategoryOf(kind, value)),
            eMissionLink.MARKET_MAP or eMissionLink.MARKET_SHOP => At(FIELD_MARKET, _ => OpenMarket(), MarketRuin),
            eMissionLink.WHALE_SHOP => At(
                FIELD_WHAEL_BOARD,
                dock => Then<UIWhaleShop>(e_UiPanel.WhaleShop, dock, shop => shop.StartUIWhaleShop(dock)),
                WhaleDockRuin
            ),
            eMissionLink.MTRL_BUILDING => () => ToProducer(value),
            eMissionLink.MTRL_INDEX when MakerOf(value) is { } maker => () => ToMaker(maker),
            eMissionLink.ROULETTE => () => Ui.Open<UIPanelRoulette>(e_UiPanel.Roulette).StartUIPanelRoulette(),
            eMissionLink.GUILD => Guild.TouchGuildObject,
            eMissionLink.MASTERY => () => Then<UIMastery>(e_UiPanel.Mastery, null, mastery => mastery.StartUIMastery()),
            eMissionLink.CRAFTING => () => Ui.Open<UIPanelCrafting>(e_UiPanel.Crafting).StartUIPanelCrafting(),
            eMissionLink.FRIENDLIST => () =>
                Ui.Open<UIPanelFriendList>(e_UiPanel.FriendList)
                    .StartUIPanelFriendList((int)e_FriendListTabType.FRIEND),
            eMissionLink.EVENT_UNIT when ViewOf(value) is { } place => () =>
                Util.FieldCamMoveToPosition(place, false, EventDistance, FastPan),
            eMissionLink.BUILDING_SHOP_CATEGORY_CASTLE => () =>
                ShopOnCategory(kind == eMissionKind.FIELD_CHARACTER_BUY ? VisitorCategory : value),
            eMissionLink.NPC_SHOP => At(
                FIELD_TRADE,
                store => Then<UINpcShop>(e_UiPanel.NpcShop, store, shop => shop.StartUINpcShop()),
                StoreRuin
            ),
            eMissionLink.MINI_GAME => At(FIELD_BRICK_TOWER, ReportClick),
            eMissionLink.ELEPHANT_SHOP => At(
                FIELD_ELEPHANT_BOARD_1,
                board =>
                    Then<UIElephantShop>(e_UiPanel.ElephantShop, board, shop => shop.StartUIElephantShop(board, true)),
                CaravanRuin
            ),
            eMissionLink.CUSTOMISE when kind is eMissionKind.COSTUMEUPGRADE or eMissionKind.COSTUMEEVOLUTION => At(
                FIELD_COSTUME_MANAGE,
                _ =>
                    OpenFar<UIPanelEquipCostumeMain>(e_UiPanel.EquipCostumeMain)
                        .StartUI(kind == eMissionKind.COSTUMEUPGRADE ? value : 0),
                WardrobeRuin
            ),
            eMissionLink.BUILDING_SHOP_INDEX => () => ToNextCopy(value),
            eMissionLink.BUILDING_MTRL_INDEX when MakerOf(value) is { } maker => () => ToProducer(maker),
            eMissionLink.FOG_LOW_INDEX => ToFirstFogFlag,
            eMissionLink.LAB_UNIT => ToLab,
            eMissionLink.CASH_STORE_TAP => () => Ui.Open<UIPanelStore>(e_UiPanel.Store).Open((ePackageSubType)value),
            eMissionLink.CASH_STORE_INDEX_MATCHING or eMissionLink.CASH_STORE_CONDI_PACKAGE => () =>
                Ui.Open<UIPanelStore>(e_UiPanel.Store).PackageIdxOpen(value),
            eMissionLink.MINI_GAME_LOBBY when SeasonEventManager.Instance.IsActiveMiniGame() => () =>
                Then<UIPanelMiniGameManagement>(
                    e_UiPanel.EventManagement,
                    Units.GetUnitOfType(FIELD_EVENT_MANAGE),
                    lobby => lobby.StartMiniGameManagement()
                ),
            eMissionLink.DAILYBINGO => () =>
                Then<UIDailyBingo>(e_UiPanel.DailyBingo, null, bingo => bingo.UIDailyBingoStart()),
            eMissionLink.COSTUMEMAKE when kind == eMissionKind.COSTUMEMAKE => At(
                FIELD_COSTUME_MAKE,
                _ => OpenFar<UIPanelCostumeMake>(e_UiPanel.CostumeMake).StartUI(),
                CostumeWorkshopRuin
            ),
            eMissionLink.QUORVEL_PASS when IsPassOpen => () => UIBattlePass.Get().StartUI(),
            _ => null,
        };

    /// <summary>
    /// A quest to welcome residents counts the whole town, so that its value names no category: its link opens the
    /// homes, where the shop would otherwise open on no tab at all.
    /// </summary>
    static int CategoryOf(eMissionKind kind, int value) =>
        kind == eMissionKind.POPULATION_COUNT && value == 0 ? HomesCategory : value;

    /// <summary>
    /// An active level of 0 means there is no pass to open. With 20, the player must have reached
    /// level 20, and the mission call count must still be below 1.
    /// </summary>
    static bool IsPassOpen =>
        Quests.battlePassData.active_level is not 0 and var level
        && Quests.bpMissionCallCount < 1
        && User.UserLevel >= level;

    public static void OpenMarket() => SocialMarketManager.Instance.OpenMarketMap(HomeMarketMap, 0);

    /// <summary>
    /// Opens the shop afresh and then picks the tab, in that order, since the tab belongs to the
    /// screen that OpenShop returns.
    /// </summary>
    public static void ShopOnCategory(int category) => OpenShop().ActiveTabByAttType(category);

    public static void ShopOnRow(int unitIndex)
    {
        // The row is looked up first, so an index the shop does not know leaves the shop closed
        // instead of opening it on no entry.
        if (Units._fieldUnitShop_DB.TryGetValue(unitIndex, out var row))
            OpenShop().ActiveTab(row);
    }

    /// <summary>Acts on the town's unit of a type; without one, looks at the ruin that will become it.</summary>
    static Action At(FIELD_UNIT_TYPE type, Action<FieldUnit> act, int ruin = 0) =>
        () =>
        {
            // Looked up when the link is followed, so a building placed after Route ran is still
            // found. A ruin of 0 means that the type has none; with no unit and no ruin in view,
            // nothing happens. For example, FIELD_STORAGE is routed without a ruin, while
            // FIELD_INN falls back to event object 39.
            if (Units.GetUnitOfType(type) is { } unit)
                act(unit);
            else if (ruin > 0 && ViewOf(ruin) is { } place)
                Util.FieldCamFarmMoveToPosition(place, false, NearDistance, SlowPan);
        };

    /// <summary>
    /// A null clicked is for screens that no building stands for, such as the mastery screen, and
    /// for a building that the town lacks; the screen opens but no click is reported.
    /// </summary>
    static void Then<T>(e_UiPanel panel, FieldUnit? clicked, Action<T> start)
        where T : Component, new() =>
        Ui.OpenThen<T>(
            panel,
            screen =>
            {
                // The screen is started before the click is reported, so a tutorial step that
                // reacts to the click finds it already set up.
                start(screen);
                if (clicked is not null)
                    ReportClick(clicked);
            },
            loading: true
        );

    /// <summary>
    /// Makes following a link count as a tap on the building itself, so that a tutorial waiting for
    /// that tap can move on.
    /// </summary>
    static void ReportClick(FieldUnit unit) =>
        TutorialManager.Instance.TutorialUnitClickCheck(unit.unit_index, unit.guid, unit._unit_DB.tutorial);

    static T OpenFar<T>(e_UiPanel panel)
        where T : Component, new() => Ui.Open<T>(panel, z: FarZ, loading: true);

    /// <summary>
    /// Runs the shop's own start before handing it over, so callers can choose a tab or a row
    /// straight away without starting it again.
    /// </summary>
    static UIBuilding OpenShop()
    {
        var shop = Ui.Open<UIBuilding>(e_UiPanel.Building);
        shop.StartUIBuilding();
        return shop;
    }

    static void OpenGacha(eMissionKind kind, int value)
    {
        // The costume and cat draws ignore value and use index 0; any other kind opens the event
        // draw that value names. With a value of 5, CATGACHA opens the cat draw at 0, and a kind
        // not listed opens event 5.
        var (type, index) = kind switch
        {
            eMissionKind.COSTUMEGACHA => (UIPanelGacha.eGachaType.COSTUME, 0),
            eMissionKind.CATGACHA => (UIPanelGacha.eGachaType.CAT, 0),
            _ => (UIPanelGacha.eGachaType.EVENT, value),
        };
        OpenFar<UIPanelGacha>(e_UiPanel.Gacha).Open((int)type, index);
    }

    static void OpenCastle(FieldUnit castle)
    {
        // Set before the screen opens, as TouchLab does for the laboratory, so the flag is already
        // up while the screen starts.
        State.activeFullUI = true;
        Ui.Open<UICastleUpgrade>(e_UiPanel.CastleUpgrade).StartUICastleUpgrade(castle, false, -1);
    }
}
