/*
 * Decides for each main-menu entry whether it is available, whether it carries a notification
 * mark, and what a tap does. IsMainItemCanUse and IsMainMenuItemNotification answer the first two
 * from the entry's data and the managers' current state. A tap goes through MainMenuLink, which
 * has MenuAction choose an action by the entry's dataType and runs it at once. Most screens open
 * directly, shops standing in the town go through VisitShop, and dungeon entries move the camera
 * instead of opening a panel.
 */
using static Mewbury.Contract.eMainMenuDataType;

namespace Mewbury.Client.Player;

// What each entry of the main screen's menus shows, and what it does when tapped.
public partial class UserDataManager
{
    const float DungeonViewDistance = 2;
    const float DungeonViewSpeed = 20;

    public Dictionary<eMainMenuDataType, sMainMenuData> gMainMenuDataDic = [];
    public Dictionary<eMainMenuDataType, bool> gNPCShopDeliveryChekcDic = [];

    /// <summary>
    /// Looked up on each use rather than stored, so it follows whatever UiManager.Instance returns
    /// at the time. The level-reward and block-trade code of this class opens its panels through it
    /// too.
    /// </summary>
    static UiManager Panels => UiManager.Instance;
    static QzEventObjectsManager EventObjects => QzEventObjectsManager.Instance;

    /// <summary>
    /// An entry has to pass every gate: level, finished building, event object, then the condition
    /// of its own type. An index of 0 means that there is no such requirement, and types without a
    /// condition pass. STEP_UP has two level gates, so the higher one decides: a showLevel of 5
    /// with a step-up minimum of 8 opens it at level 8.
    /// </summary>
    public bool IsMainItemCanUse(sMainMenuData entry) =>
        UserLevel >= entry.showLevel
        && (entry.fieldUnitIndex == 0 || Units.CompletedFieldUnitByIndex(entry.fieldUnitIndex) is not null)
        && (entry.eventUnitIndex == 0 || EventObjects.MapEventObjDataByEventObjID(entry.eventUnitIndex).object_id != 0)
        && entry.dataType switch
        {
            POPUP_NOTICE => GameData.gPopupShowDataList.Count > 0,
            TODAYTOWN => SocialManager.Instance.gIsOnSocialContestIcon,
            TOWNCONTEST => SocialManager.Instance.gIsOnVoteIcon,
            TIME_SALE => GameData.gIsTImeSale,
            FIRST_BUY => Main.IsOnFirstBuy,
            STEP_UP => UserLevel >= GameData.GetStepUpMinLevel(),
            _ => true,
        };

    /// <summary>
    /// Types without an arm never show a mark. GACHA shows one for either reason, an affordable
    /// draw of five or the new-item flag of the bell shop.
    /// </summary>
    public bool IsMainMenuItemNotification(sMainMenuData entry) =>
        entry.dataType switch
        {
            CAT => HasNewMarkedCat,
            COSTUME => AccessoryManager.Instance.gNewEquipDic.Count > 0 || AccessoryManager.Instance.gIsAcquireAcce,
            GACHA => CanDrawFive() || GameData.bellShopNewCheck,
            WORLD_TREE => GameData.CheckRedDotState(),
            COLLECTION => IsCanRewardCollection(),
            TOWNCONTEST => SocialManager.Instance.IsEnableVoteReddot(),
            INGAMESHOP => GameData.InGameShopTabDataList.IsRedDot(),
            _ => false,
        };

    public int GetMainDungeonState(sMainMenuData entry) =>
        DungeonManager.Instance.GetStageNowPlayType(entry.eventUnitIndex);

    /// <summary>
    /// A type whose state was never set through ChangeNpcShopDeliveryState reads as false.
    /// </summary>
    public bool IsMainNPCStoreCanDelivery(sMainMenuData entry) =>
        gNPCShopDeliveryChekcDic.GetValueOrDefault(entry.dataType);

    public void ChangeNpcShopDeliveryState(eMainMenuDataType type, bool state) =>
        gNPCShopDeliveryChekcDic[type] = state;

    /// <summary>
    /// The second pair of parentheses runs the action; MenuAction by itself only picks it.
    /// </summary>
    public void MainMenuLink(sMainMenuData entry) => MenuAction(entry)();

    /// <summary>
    /// The dungeon arm is a range over the enum's numeric values, so the order of eMainMenuDataType
    /// matters: a member placed between FISHING and CHUR_FACTORY_2 moves the camera unless an
    /// earlier arm names it. The group entries have an empty action so that a tap on them does not
    /// reach the last arm, which logs an error for unknown types. TIME_SALE and FIRST_BUY hand
    /// their opening to TutorialGate instead of opening straight away.
    /// </summary>
    Action MenuAction(sMainMenuData entry) =>
        entry.dataType switch
        {
            CAT => () => Panels.Open<UIPanelCatManager>(e_UiPanel.CatManager).Open(),
            COSTUME => () => Panels.Open<UIPanelEquipCostumeMain>(e_UiPanel.EquipCostumeMain).StartUI(0),
            STORAGE => OpenWarehouse,
            MAKE_COSTUME => () => Panels.Open<UIPanelCostumeMake>(e_UiPanel.CostumeMake).StartUI(),
            GACHA => () => Panels.Open<UIPanelGacha>(e_UiPanel.Gacha).Open(0, 0),
            COIN_EXCHANGE => () => Panels.Open<UIPanelCoinExchange>(e_UiPanel.CoinExchange).Open(),
            POPUP_NOTICE => () =>
                Panels.Open<UIPanelPopupNotice>(e_UiPanel.PopupNotice).StartUI(true, true, true, false),
            WORLD_TREE => () => Server.DBSend_GetWorldTree(true),
            COLLECTION => () => Panels.Open<UIPanelCatCollection>(e_UiPanel.HeroCollect).StartUI(),
            SEARCHLIGHT => () => Panels.Open<UIPanelSearchLight>(e_UiPanel.SearchLight).Open(),
            TODAYTOWN => () => UIPanelSocialRanking.NAGet()?.StartUI(),
            TOWNCONTEST => () => UIPanelSocialRankingContest.NAGet()?.StartUI(),
            USER_INFO => () => Panels.Open<UIPanelUserInfo>(e_UiPanel.UserInfo).StartUIPanelUserLevel(),
            GUILD => QzGuildManager.Instance.TouchGuildObject,
            CATGIFT => () => Panels.Open<UIPanelCatGiftInfo>(e_UiPanel.CatGiftInfo).StartUI(),
            OCTOPUS => () => Panels.Open<UINpcShop>(e_UiPanel.NpcShop).StartUINpcShop(),
            SCREEN_SHOT => Main.ScreenShotBtnClick,
            INGAMESHOP => () => Server.DBSend_GetInGameShop(true),
            GAME_CORNER => Main.ForceConsume,
            PELICAN => () => VisitShop(Units.GetUnitOfUnitIndex(entry.fieldUnitIndex), OpenPelicanShop),
            WHALE => () => VisitShop(Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_WHAEL_BOARD), OpenWhaleShop),
            ALPACA => () => VisitShop(Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_ELEPHANT_BOARD_1), OpenElephantShop),
            >= FISHING and <= CHUR_FACTORY_2 => () => LookAtDungeon(entry.eventUnitIndex),
            MAIL => Main.UIPanelPost,
            BUSINESS_MODEL or NPC_GROUP or DUNGEON_GROUP => () => { },
            FRIEND_LIST => () => Main.gFriendScr.FriendBtnClick(),
            BUILDING => Main.UIPanelBuilding,
            OPTION => Main.OptionBtnClick,
            QUEST => () => Panels.Open<UIPanelQuest>(e_UiPanel.Quest).StartUI(),
            MAIN_ALARM => Main.MainWorkAlarmIconClick,
            CASH_SHOP => () => Panels.Open<UIPanelStore>(e_UiPanel.Store).Open(ePackageSubType.gold),
            NOADS => Main.NoAdsBtnClick,
            TIME_SALE => () => TutorialGate.OutsideTutorial(OpenTimeSale),
            FIRST_BUY => () =>
                TutorialGate.OutsideTutorial(() =>
                    Panels.Open<UIPanelFirstBuy>(e_UiPanel.FirstBuyPopup).StartUIPanelFisrtBuy()
                ),
            STEP_UP => () => Panels.Open<UIPanelStepUp>(e_UiPanel.StepUp).ClickUIPanelStepUp(),
            LEVELPASS => () => Panels.Open<UIPanelLevelPass>(e_UiPanel.LevelPass).StartUIPanelLevelPass(),
            _ => () => Debug.LogError("Dummy Data. Not Work!"),
        };

    /// <summary>
    /// One material is enough, and the two are not added together: if five draws cost 50 of either,
    /// 50 for cats and none for costumes gives true, while 30 of each gives false.
    /// </summary>
    static bool CanDrawFive()
    {
        var draws = QzGachaManager.Instance.gUserOservatoryData;
        return GameData.MaterialInvenCountByIndex(draws.catMaterialIndex) >= draws.catFiveConsum
            || GameData.MaterialInvenCountByIndex(draws.costumeMaterialIndex) >= draws.costumeFiveConsum;
    }

    static void OpenWarehouse() => UIWare.OpenOn(Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_STORAGE));

    static void VisitShop(FieldUnit? shop, Action<FieldUnit> open)
    {
        // The building may not stand in the town; the tap then opens nothing and reports nothing
        // to the tutorial.
        if (shop is null)
            return;
        open(shop);
        // Comes after the screen is opened, so the tutorial check runs with the shop already up,
        // as if the building itself had been tapped.
        TutorialManager.Instance.TutorialUnitClickCheck(shop.unit_index, shop.guid, shop.unit_DB.tutorial, null);
    }

    static void OpenPelicanShop(FieldUnit shop) => Panels.Open<UINotice>(e_UiPanel.SellNotice).StartNotice(shop);

    static void OpenWhaleShop(FieldUnit shop) => Panels.Open<UIWhaleShop>(e_UiPanel.WhaleShop).StartUIWhaleShop(shop);

    void OpenElephantShop(FieldUnit shop)
    {
        var screen = Panels.Open<UIElephantShop>(e_UiPanel.ElephantShop);
        screen.StartUIElephantShop(shop, true);
        // The message goes to the screen that StartUIElephantShop has just set up, so it has to
        // follow that call.
        if (IsShipping_ElephantStore(0))
            screen.MsgAction(1, false);
    }

    static void LookAtDungeon(int eventUnitIndex)
    {
        // Without an entrance object on the field there is nothing to look at, and the camera
        // stays where it is.
        if (EventObjects.FieldEventObjGroupByEventObjIndex(eventUnitIndex).OrNull() is not { } entrance)
            return;
        var row = entrance.Require<QzEventObjectScript>().eventObjData;
        // The object's position is a corner of its footprint, which runs towards positive x and
        // negative z. An entrance of size 4 by 6 at (10, 0, 20) has its centre at (12, 0, 17).
        // Halving the vector rather than the sizes keeps the half for odd sizes, so 3 gives 1.5.
        var centre = entrance.Position + new Vector3(row.build_size_x, 0, -row.build_size_z) / 2;
        GameUtilManager.Instance.FieldCamMoveToPosition(centre, false, DungeonViewDistance, DungeonViewSpeed);
    }

    /// <summary>
    /// The package and sale type are read when the popup opens, not when the menu entry is drawn,
    /// so it shows the sale as it stands then.
    /// </summary>
    static void OpenTimeSale() =>
        Panels
            .Open<StorePackagePopup>(e_UiPanel.StorePackagePopup)
            .OpenTimeSale(GameData.gTimeSalePackageData, GameData.gSaleType);
}
