/*
 * Turns one tap on a unit into a screen, request or other action. Run is the entry: it sends the
 * tap to the balloon rules, the build timer, or the action that ActionOfKind picks by unit type,
 * with TellStory for types that have none. ActionOfKind only builds a delegate; Checked and
 * Released wrap it so that the tutorial check and the release of the selection follow in that
 * order. Screens opened through OpenThen do their remaining steps in the callback. The shared
 * state is StateManager's activeFullUI flag, which Run clears and full screens raise.
 */
using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>One tap on a unit: binds each kind of building to the screen or action it stands for.</summary>
internal sealed partial class UnitTap(FieldInputManager input, FieldUnit unit)
{
    /// <summary>
    /// Inclusive: level 24 may ask for the dungeon, level 23 may not.
    /// </summary>
    const int AnimalDungeonFromLevel = 24;
    /// <summary>
    /// Inclusive: a tree of level 2 still opens its reward, one of level 3 shows its info.
    /// </summary>
    const int LastGrowingTreeLevel = 2;

    static UiManager Ui => UiManager.Instance;
    static TutorialManager Tutorial => TutorialManager.Instance;
    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    /// <summary>
    /// An active balloon comes first, even over a building in progress. Castle, storage and merge
    /// units pass it by and act as if no balloon were there.
    /// </summary>
    public void Run()
    {
        if (
            unit.ItemBalloonBack_Prefab.OrNull()?.IsActive == true
            && unit.unit_type is not (FIELD_CASTLE or FIELD_STORAGE or FIELD_MERGE)
        )
            TapUnderBalloon();
        else if (unit.pro_state == BUILDING_STATE_START)
            input.ShowBuildTimer(unit);
        else
        {
            // Cleared before the action runs, because actions such as OpenCastle raise it again;
            // clearing it afterwards would undo that.
            StateManager.Instance.activeFullUI = false;
            (ActionOfKind() ?? TellStory)();
        }
    }

    /// <summary>
    /// Null means that the type has no action, which lets Run fall back to TellStory. A type that
    /// must do nothing at all needs the empty action instead, as the FIELD_POTAL entry has. A new
    /// entry should be wrapped as Released(Checked(...)) when both steps are wanted, so that the
    /// check runs while the unit is still selected.
    /// </summary>
    Action? ActionOfKind() =>
        unit.unit_type switch
        {
            FIELD_CASTLE => OpenCastle,
            FIELD_POTAL or FIELD_SEASON_SHOP => () => { },
            FIELD_STORAGE => OpenStorage,
            FIELD_HOUSE or FIELD_DECO or FIELD_PUBLIC or FIELD_JOIN_DECO => ShowInfo,
            FIELD_FACTORY_V0 or FIELD_FACTORY_V1 or FIELD_FACTORY_V10 => TapFarmOrRanch,
            FIELD_FACTORY_V2 => TapWorkshop,
            FIELD_FACTORY_V3 => TapThirdLine,
            FIELD_FACTORY_AUTO => ShowStatePopup,
            FIELD_LAB => () => input.TapLab(unit),
            FIELD_INN => OpenInn,
            FIELD_ACHIEVE => Checked(UIMain.Current.UIPanelAchieve, withUnit: true),
            FIELD_BOARD => OpenOrderBoard,
            FIELD_MARKET => Checked(OpenMarket),
            FIELD_CRAFT => Checked(() => Ui.Open<UIPanelCrafting>(e_UiPanel.Crafting).StartUIPanelCrafting()),
            FIELD_TRAINING => Released(Checked(() => OpenFull<UIPanelCatManager>(e_UiPanel.CatManager).Open())),
            FIELD_GUILD => Checked(() => QzGuildManager.Instance.TouchGuildObject()),
            FIELD_TRADE => Checked(() => Ui.Open<UINpcShop>(e_UiPanel.NpcShop).StartUINpcShop()),
            FIELD_ROULETTE => () => input.Click_FIELD_ROULETTE(unit),
            FIELD_MASTERY => () => OpenAfterCheck<UIMastery>(e_UiPanel.Mastery, screen => screen.StartUIMastery()),
            FIELD_WHAEL_BOARD => OpenWhaleShop,
            FIELD_ELEPHANT_BOARD_1 or FIELD_ELEPHANT_BOARD_2 or FIELD_ELEPHANT_BOARD_3 => OpenElephantShop,
            FIELD_BRICK_TOWER => Released(Checked(OpenTowerGame)),
            FIELD_COLLECT => Checked(() => UIPanelCatCollection.Get().StartUI()),
            FIELD_ZOO_MUSEUM => () =>
                OpenAfterCheck<UIPanelAnimalMuseum>(
                    e_UiPanel.AnimalMuseum,
                    screen => screen.StartUIPanelAnimalMuseum()
                ),
            FIELD_ZOO_HOUSE => Released(
                Checked(() => Ui.Open<UIPanelAnimalUpgrade>(e_UiPanel.AnimalUpgrade).StartUIPanelAnimalUpgrade(unit))
            ),
            FIELD_EVENT_MALL => Released(OpenRunningEvent),
            FIELD_EVENT_INFO or FIELD_EVENT_NOTICE => Released(() =>
                Ui.Open<UIPanelEventNotice>(e_UiPanel.EventNotice).StartUIPanelEventNotice()
            ),
            FIELD_ANIMAL_BOARD => Released(AskAnimalDungeon),
            FIELD_EVENT_MANAGE => Released(() =>
            {
                // The panel opens first, then the tutorial moves on, and Released lets go of the
                // selection last.
                OpenMiniGames();
                AdvanceTutorial();
            }),
            FIELD_EVENT_TICKET => Released(OpenTickets),
            FIELD_DECO_3DAY => OpenTree,
            FIELD_AD_HOUSE => () => UserDataManager.Instance.ResetOfferWallTime(eOfferwallType.TAPJOY),
            FIELD_AD_HOUSE_ADISON => () => UserDataManager.Instance.ResetOfferWallTime(eOfferwallType.ADISON),
            FIELD_CTNT_ADV => Released(Checked(() => UIPanelAdventureMap.Get().StartUI())),
            FIELD_EXCHANGE => Released(() => UIPanelElfExchange.Get().StartUI(unit._unit_DB.unit_index)),
            FIELD_BLOCK_TRADE => Released(() => UIPanelBlockTrade.Get().StartUI()),
            FIELD_MERGE => Checked(() => OpenFull<UIMerge>(e_UiPanel.Merge).UIMergeStart(unit, true)),
            FIELD_COSTUME_MANAGE => Released(Checked(() => UIPanelEquipCostumeMain.Get().StartUI(0))),
            FIELD_COSTUME_MAKE => Released(Checked(() => UIPanelCostumeMake.Get().StartUI())),
            FIELD_CRAFT_TOOL or FIELD_CRAFT_CROPSTORE or FIELD_CRAFT_VARIETYSTORE or FIELD_CRAFT_MAGICSTORE =>
                OpenAdvancedCraft,
            FIELD_COIN_EXCHANGE => Released(Checked(() => Ui.Open<UIPanelCoinExchange>(e_UiPanel.CoinExchange).Open())),
            FIELD_SEARCHLIGHT => Released(Checked(() => Ui.Open<UIPanelSearchLight>(e_UiPanel.SearchLight).Open())),
            FIELD_FROG => Released(Checked(() => EnviromentManager.Instance.FrogClick())),
            FIELD_BUTTERFLY => Released(Checked(() => EnviromentManager.Instance.ButterflyClick())),
            FIELD_EVENT_POINT => Released(() => UIPanelEventPoint.Get().StartUI()),
            FIELD_WORLD_TREE => Released(() => DBSendManager.Instance.DBSend_GetWorldTree(true)),
            FIELD_INGAMESHOP => Released(() => DBSendManager.Instance.DBSend_GetInGameShop(true)),
            _ => null,
        };

    /// <summary>While a balloon floats over it, a producer leaves the tap to the balloon.</summary>
    void TapUnderBalloon()
    {
        // Types not named here fall to the default, which runs their usual action, so a new
        // producer needs its own case to stay quiet under a balloon.
        switch (unit.unit_type)
        {
            case FIELD_FACTORY_AUTO:
                // Run has already found the balloon active, so it is not null here; only the
                // ItemBalloon component may be missing, and then nothing is clicked.
                unit.ItemBalloonBack_Prefab!.Get<ItemBalloon>()?.ClickItemBalloon();
                break;
            case FIELD_EVENT_INFO or (>= FIELD_CRAFT_TOOL and <= FIELD_CRAFT_MAGICSTORE):
                // Nothing opens; the tap only drops the selection.
                input.Reset_SelectObject();
                break;
            case FIELD_ACHIEVE:
                // Under a balloon this opens AchieveQz in place of the panel that ActionOfKind
                // would open, so the tutorial check has to be repeated here.
                Ui.Open<UIPanelAchieveQz>(e_UiPanel.AchieveQz, z: -2000).StartUIPanelAchieveQz(false);
                UIMain.Current.ShowAchieveTagCheck();
                ClickCheck(withUnit: true);
                break;
            case FIELD_POTAL or FIELD_HOUSE or FIELD_DECO or FIELD_TRAINING or FIELD_PUBLIC or FIELD_JOIN_DECO:
            case FIELD_FACTORY_V0 or FIELD_FACTORY_V1 or FIELD_FACTORY_V2 or FIELD_FACTORY_V3 or FIELD_FACTORY_V10:
                // The tap ends without any action, and the selection stays.
                break;
            default:
                // Raises the flag for these two types and otherwise keeps its value, since Run
                // clears it only on the path without a balloon.
                StateManager.Instance.activeFullUI |= unit.unit_type is FIELD_ROULETTE or FIELD_COLLECT;
                ActionOfKind()?.Invoke();
                // The entries of these types in ActionOfKind are not wrapped in Released, so the
                // selection is let go here.
                if (unit.unit_type is FIELD_MARKET or FIELD_ROULETTE or FIELD_ZOO_MUSEUM)
                    input.Reset_SelectObject();
                break;
        }
    }

    /// <summary>The action, then the tutorial's check of the click.</summary>
    Action Checked(Action action, bool withUnit = false) => action + (() => ClickCheck(withUnit));

    /// <summary>The action, then the selection is let go.</summary>
    Action Released(Action action) => action + input.Reset_SelectObject;

    /// <summary>The tower game opens with the reply that brings the player's record.</summary>
    static void OpenTowerGame() =>
        DBSendManager.Instance.DBSend_GetUserTowerGameData(
            e_ServerPHPType.TowerGame,
            DBSendManager.eTowerInfoUse.OpenScreen
        );

    /// <summary>
    /// The unit itself is handed over only when withUnit is set; otherwise the tutorial gets null
    /// and has just the index, guid and tutorial value.
    /// </summary>
    void ClickCheck(bool withUnit = false) =>
        Tutorial.TutorialUnitClickCheck(unit.unit_index, unit.guid, unit._unit_DB.tutorial, withUnit ? unit : null);

    void AdvanceTutorial() => Tutorial.TutorialNextStep($"{unit.unit_index}");

    static T OpenFull<T>(e_UiPanel panel)
        where T : Component, new()
    {
        // Raised before the panel opens, so that code running during the opening already sees it.
        StateManager.Instance.activeFullUI = true;
        return Ui.Open<T>(panel);
    }

    /// <summary>
    /// Both steps sit in the callback, so the tutorial checks the click only after start has run on
    /// the screen, not when this method returns.
    /// </summary>
    void OpenThenCheck<T>(e_UiPanel panel, Action<T> start)
        where T : Component, new() => Ui.OpenThen(panel, start + (_ => ClickCheck()), loading: true);

    /// <summary>
    /// The reverse of OpenThenCheck: the tutorial checks the click first, then start fills the
    /// screen.
    /// </summary>
    void OpenAfterCheck<T>(e_UiPanel panel, Action<T> start)
        where T : Component, new() => Ui.OpenThen(panel, (_ => ClickCheck()) + start, loading: true);

    void OpenCastle()
    {
        // During a skin change the tap does nothing: no screen, no tutorial step, and the
        // selection stays.
        if (GameDataManager.Instance.isChangeCastleSkin)
            return;
        OpenFull<UICastleUpgrade>(e_UiPanel.CastleUpgrade).StartUICastleUpgrade(unit, false, -1);
        AdvanceTutorial();
        input.Reset_SelectObject();
    }

    void OpenStorage()
    {
        // The warehouse stays shut for as long as a tutorial runs.
        if (!Tutorial.TutorialState)
            OpenWarehouse();
    }

    void OpenWarehouse()
    {
        StateManager.Instance.activeFullUI = true;
        Ui.OpenThen<UIWare>(
            e_UiPanel.Ware,
            ware =>
            {
                // Set before StartWareUI, so that the screen knows its unit when it starts.
                ware.upgradeFieldUnit = unit;
                ware.StartWareUI();
                ClickCheck(withUnit: true);
            },
            loading: true
        );
    }

    void ShowInfo()
    {
        // An asking bubble takes the tap on a house or public building; decorations show their
        // info without looking for one. A house then gets its tutorial check on either path.
        if (
            unit.unit_type is FIELD_HOUSE or FIELD_PUBLIC
            && GuideBubble is { guideWorkState: WorkGuideBubble.Asking } bubble
        )
            bubble.WorkBubbleClick(false);
        else
            input.ShowTimerPopup().StartUnitInfo(unit);
        if (unit.unit_type == FIELD_HOUSE)
            ClickCheck();
    }

    void ShowStatePopup()
    {
        // The popup is made active before it is filled, and it is filled from the input's
        // selection rather than from this unit.
        input.cur_UIState.SetActive(true);
        input.cur_UIStateSC.StartUIState(input.selectObj);
        AdvanceTutorial();
    }

    void OpenInn()
    {
        // Off the real server the inn ignores the tap and keeps the selection.
        if (!StateManager.Instance.activeRealServer)
            return;
        OpenFull<UIPanelGacha>(e_UiPanel.Gacha).Open(0, 0);
        input.Reset_SelectObject();
    }

    void OpenOrderBoard()
    {
        // The tutorial can veto the tap before anything opens.
        if (!Tutorial.TutorialPassByValue($"{unit.unit_index}"))
            return;
        Ui.Open<UINotice>(e_UiPanel.SellNotice).StartNotice(unit);
        // Afterwards, so that the guide of a first click opens over the board.
        ClickCheck();
    }

    // The order board is a building of its own here, so the market opens its map alone.
    void OpenMarket() => SocialMarketManager.Instance.OpenMarketMap(SocialMarketManager.HomeMap, 0);

    void OpenWhaleShop()
    {
        // The whale shop owns slot 0 of the help states; the elephant shops use the slots after
        // it.
        if (MayDeliver(board: 0))
            OpenThenCheck<UIWhaleShop>(e_UiPanel.WhaleShop, shop => shop.StartUIWhaleShop(unit));
    }

    void OpenElephantShop()
    {
        // A unit without shop data stops here silently, before MayDeliver could show its refusal.
        // The slot is the offset from the first elephant board plus one: FIELD_ELEPHANT_BOARD_1
        // gives 1 + 0 = 1, so the board types must keep consecutive values.
        if (
            !FieldUnitManager.Instance._elephantshop_DB.ContainsKey(unit.unit_index)
            || !MayDeliver(board: 1 + unit.unit_type - FIELD_ELEPHANT_BOARD_1)
        )
            return;
        // Raised only after both checks pass, so a refused tap leaves the flag as it was.
        StateManager.Instance.activeFullUI = true;
        OpenThenCheck<UIElephantShop>(e_UiPanel.ElephantShop, shop => shop.StartUIElephantShop(unit, true));
    }

    /// <summary>A friend's board opens only while the friend asks for help with it.</summary>
    bool MayDeliver(int board)
    {
        // On the player's own field the help states are not read at all; elsewhere the slot must
        // be true, or the refusal text appears at the unit.
        if (StateManager.Instance.IsMyField || SocialShopManager.Instance.socialShopHelpState[board])
            return true;
        input.RefuseWithText(unit.cur_Prefab!, Texts.NoHelpAsked);
        return false;
    }

    static void OpenRunningEvent()
    {
        // A season event wins over a mini game when both are active. With neither, nothing opens,
        // though the caller still releases the selection.
        if (Seasons.IsActiveSeasonEvent())
            Ui.Open<UIPanelSeasonEvent>(e_UiPanel.SeasonEvent).StartSeasonEvent();
        else if (Seasons.IsActiveMiniGame())
            OpenMiniGames();
    }

    static void OpenMiniGames() =>
        Ui.Open<UIPanelMiniGameManagement>(e_UiPanel.EventManagement).StartMiniGameManagement();

    static void OpenTickets()
    {
        // Without an active mini game no ticket panel opens, so its data is read only while there
        // is one.
        if (Seasons.IsActiveMiniGame())
            Ui.Open<UIPanelMiniGameTicket>(e_UiPanel.EventMiniGameTicket)
                .StartMiniGameTicket(Seasons.CurrentMiniGameData());
    }

    static void AskAnimalDungeon()
    {
        // Below the level no request is sent and no message is shown.
        if (UserDataManager.Instance.UserLevel >= AnimalDungeonFromLevel)
            DBSendManager.Instance.DBSend_GetUserAnimalDungeonInfo(e_ServerPHPType.Animal, 1, true);
    }

    void OpenTree()
    {
        // Level decides: 0 to 2 goes to the reward, 3 and above to the info popup.
        if (unit.level > LastGrowingTreeLevel)
            input.ShowTimerPopup().StartUnitInfo(unit);
        else
            OpenTreeReward();
    }

    /// <summary>
    /// The wrapped action is built and run inside the callback, so that starting the screen, the
    /// tutorial check and the release all wait for it. Wrapping the OpenThen call instead would tie
    /// the last two to the tap.
    /// </summary>
    void OpenAdvancedCraft() =>
        Ui.OpenThen<UIAdvCraftProduction>(
            e_UiPanel.AdvCraftProduction,
            screen => Released(Checked(() => screen.StartAdvCraftProduction(unit)))(),
            loading: true
        );

    /// <summary>A few landmarks have a story to tell.</summary>
    void TellStory()
    {
        // Keyed by unit index, not type: unit 159 opens conversation 3100000. Any other index
        // gives null, and the tap then ends with nothing opened and the selection kept.
        int? dialogue = unit._unit_DB.unit_index switch
        {
            75 => 3000000,
            159 => 3100000,
            262 => 3200000,
            214 => 3300000,
            _ => null,
        };
        if (dialogue is { } index)
            Ui.OpenThen<UIConv>(
                e_UiPanel.Conv,
                conv => Released(() => conv.StartOpenConv(index, CONV_NIGHT_ACTION.NONE))(),
                loading: true
            );
    }
}
