namespace Mewbury.Client.Adventure;

// How the player goes from a board's object on the map into its screen, and what the screens do when a stage
// starts, ends or pays.
public partial class DungeonManager
{
    const float BoardZ = -1000;
    const float EntryZ = -3000;
    const float BossAfterStageZ = -3500;
    const float CombatZoneWaitSeconds = 0.1f;
    const float CombatZoneLookSeconds = 1;
    const int NeverOpened = 0;
    const int CombatZoneNotShown = -1;
    const int BossBannerView = 1;
    const int TutorialBossBannerView = 2;
    const int TutorialBossLevel = 11;
    const int TutorialBossStep = 160100;

    static UiManager Ui => UiManager.Instance;

    /// <summary>A touch on a dungeon's object: the first one opens it; a combat zone that is shown takes it itself.</summary>
    public void EventDungeonObjectTouch(int _eventObjIndex)
    {
        var objects = QzEventObjectsManager.Instance;
        var record = objects.MapEventObjDataByEventObjID(_eventObjIndex);
        var board = GetDungeonBoardDataByEventObjIndex(_eventObjIndex);
        if (board.dungeonIndex == 0)
            return;
        if (record.event_play == NeverOpened)
        {
            objects.MapEventObjUpdateByMapEventObjData(record with { event_play = 1 }, [], true, true);
            FieldDungeonObjAddBalloon();
        }
        else if (
            IsCombatZoneType(objects.EventObjDataByEventIndex(_eventObjIndex).event_type)
            && CombatZoneOn(_eventObjIndex) is { } zone
        )
        {
            if (zone.stageNowPlayType != CombatZoneNotShown)
            {
                zone.OnClickFieldCombatZone();
                return;
            }
            FieldInputManager.Instance.Clean_SelectObject(false);
        }
        if (State.activeRealServer)
            DBSendManager.Instance.DBSend_GetUserDungeonBoardData(
                e_ServerPHPType.Dungeon,
                board.dungeonIndex,
                true,
                false,
                true
            );
    }

    /// <summary>Touches a combat zone's object as soon as the town can be played.</summary>
    public void FieldCombatSetting(int _eventObjIndex) => Run(FieldCombatSettingCor(_eventObjIndex));

    public void DungeonBoardUIStart(int _boardIndex)
    {
        if (!HasBoardAndObject(_boardIndex, out var row, out var eventRow))
            return;
        switch (eventRow.event_type)
        {
            case EventTypes.CombatDungeon:
                StartCombatZone(_boardIndex, eventRow);
                ShortcutCheck();
                return;
            case EventTypes.CombatZone:
                if (IsSeasonServed)
                    StartCombatZone(_boardIndex, eventRow);
                break;
            case ThreeOrMagicEventType:
                OpenThreeOrMagic(_boardIndex, row);
                break;
            case FourBoardEventType:
                OpenBoard<UIPanelDungeonBoardTypeFour>(e_UiPanel.DungeonBoardTypeFour)
                    .DungeonBoardPanelStart(_boardIndex);
                break;
            default:
                OpenBoard<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard).DungeonBoardPanelStart(_boardIndex);
                break;
        }
        ShortcutCheck();
    }

    public void DungeonBoardUIClose(int _boardIndex) =>
        (
            BoardKindOf(_boardIndex) is var kind && kind is e_DungeonBoardKind.FieldCombat or e_DungeonBoardKind.Closed
                ? BoardPanelOf(e_DungeonBoardKind.Main)
                : BoardPanelOf(kind)
        )?.SystemCloseCall();

    /// <summary>Closes the board screen of an event type as the back key would.</summary>
    public void DungeonBoardUICloseByType(int _event_type)
    {
        if (_event_type == FourBoardEventType)
            BoardPanelOf(e_DungeonBoardKind.Four)?.AndroidBackBtnClick();
        else if (_event_type == ThreeOrMagicEventType)
        {
            foreach (var kind in new[] { e_DungeonBoardKind.Three, e_DungeonBoardKind.Magic })
                if (Ui.IsShown(PanelOf(kind)))
                    BoardPanelOf(kind)?.AndroidBackBtnClick();
        }
        else
            BoardPanelOf(e_DungeonBoardKind.Main)?.AndroidBackBtnClick();
    }

    public void DungeonStartUIStart(int _boardIndex, int _serverIndex, int _requireIndex, int _event_type) =>
        Ui.Open<UIPanelDungeonStartScript>(e_UiPanel.DungeonStart, EntryZ)
            .StartDungeonStartPanel(_boardIndex, _serverIndex, _requireIndex, _event_type);

    /// <summary>The start animation has played: the stage starts to move on its screen.</summary>
    public void DungeonStagePlayStart(int _boardIndex, int _slotIndex)
    {
        if (!HasBoardAndObject(_boardIndex, out _, out _))
            return;
        var kind = BoardKindOf(_boardIndex);
        if (kind == e_DungeonBoardKind.FieldCombat && CombatZoneOf(_boardIndex) is { } zone)
            gCallback_StageUPdate = zone.StageStartMove();
        if (kind is e_DungeonBoardKind.FieldCombat or e_DungeonBoardKind.Closed)
            return;
        if (kind == e_DungeonBoardKind.Main)
            MainBoard?.StartStageMoveUpdate(_boardIndex, _slotIndex);
        else if (kind == e_DungeonBoardKind.Four)
            FourBoard?.StartStageMoveUpdate(_boardIndex);
        else
            ThreeBoard(kind)?.StartStageMoveUpdate(_boardIndex, _slotIndex);
        ShortcutCheck();
    }

    /// <summary>A stage's reward was taken or its slot changed: the boss banner when due, else the slot redrawn.</summary>
    public void DungeonStagePlayEnd(int _boardIndex, int _slotIndex, bool _isRequireAni)
    {
        var kind = BoardKindOf(_boardIndex);
        if (GetDungeonBossAniValue(_boardIndex))
        {
            Ui.Open<UIPanelDGStartBossAniScript>(e_UiPanel.DGBoardStartBossAni, BossAfterStageZ)
                .StartUIPanelDGStartBoss(_boardIndex, BossBannerView, false);
            BossStageShown(kind, _boardIndex, _slotIndex);
        }
        else
            StageShownAgain(kind, _boardIndex, _slotIndex, _isRequireAni);
        if (Ui.IsShown(e_UiPanel.Main))
            Ui.GetUiMainScript().UpdateDGShortcut();
    }

    /// <summary>The gauges of a main, Three or Magic board take a little effect from the stage that paid.</summary>
    public void DungeonStagePlayEndGageEff(int _boardIndex, int _slotIndex, int _effType)
    {
        int eventType = EventTypeOf(_boardIndex);
        if (eventType == EventTypes.Dungeon)
            MainBoard?.GageEffMove(_boardIndex, _slotIndex, _effType);
        else if (eventType == ThreeOrMagicEventType)
            ThreeBoard(BoardKindOf(_boardIndex))?.GageEffMove(_boardIndex, _slotIndex, _effType);
    }

    /// <summary>The entry screen's gift gauge follows the board that it shows.</summary>
    public void DungeonBoardGageUpdate(int _boardIndex) =>
        Ui.Shown<UIPanelDungeonStartScript>(e_UiPanel.DungeonStart)?.SetGiftData();

    /// <summary>The player collects a stage whose play is over; a won one is collected through its boxes.</summary>
    public void DungeonEndUIStart(int _boardIndex, int _serverIndex, int _dgType)
    {
        var slot = GetUserDungeonBoardStageDataBySlotIndex(_boardIndex, _serverIndex);
        if (slot.stageType != 1)
        {
            UserDataManager.Instance.UnUseDungeonHeroListByUserIndex(slot.heroIndexList);
            UserDataManager.Instance.RenewHeroListAll();
            if (State.activeRealServer)
                DBSendManager.Instance.DBSend_GetRewardStageData(
                    e_ServerPHPType.Dungeon,
                    _boardIndex,
                    _serverIndex,
                    1,
                    _dgType,
                    true
                );
        }
        ShortcutCheck();
    }

    /// <summary>
    /// A zone that the player cannot enter yet, because its dungeon's level is not reached or its area is still
    /// fogged, stays asleep: its panel would offer a fight that the player may not start.
    /// </summary>
    IEnumerator FieldCombatSettingCor(int eventObjIndex)
    {
        do yield return Wait.Seconds(CombatZoneWaitSeconds);
        while (State.GetLevel_2_State() != LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME || State.activeLoading);
        if (CombatZoneCanBeEntered(eventObjIndex))
            EventDungeonObjectTouch(eventObjIndex);
    }

    static bool CombatZoneCanBeEntered(int eventObjIndex)
    {
        var objects = QzEventObjectsManager.Instance;
        var place = objects.FieldEventObjGroupByEventObjIndex(eventObjIndex)?.Position;
        return objects.EventObjUserLevelCheck(eventObjIndex)
            && place is { } at
            && FieldMapManager.Instance.fieldFogData.IsSideAreaClear((int)at.X, (int)at.Z);
    }

    /// <summary>Looks for a combat zone that is not on the map yet once a second, until it is.</summary>
    IEnumerator Co_DelaySetDungeonStageUpdate(int boardIndex, s_EventObjData eventRow)
    {
        QzFieldCombatScript? zone;
        while ((zone = CombatZoneOf(boardIndex)) is null)
            yield return Wait.Seconds(CombatZoneLookSeconds);
        zone.StartQz_DGStagePrefab(boardIndex, 0, eventRow.event_type, eventRow.event_index);
        zone.StageUpdate();
    }

    void StartCombatZone(int boardIndex, s_EventObjData eventRow)
    {
        if (CombatZoneOf(boardIndex) is not { } zone)
        {
            Run(Co_DelaySetDungeonStageUpdate(boardIndex, eventRow));
            return;
        }
        zone.StartQz_DGStagePrefab(boardIndex, 0, eventRow.event_type, eventRow.event_index);
        zone.StageUpdate();
    }

    void OpenThreeOrMagic(int boardIndex, s_DungeonBoardData row)
    {
        if (OpeningKindOf(boardIndex) == e_DungeonBoardKind.Magic)
            OpenBoard<UIPanelDungeonBoardTypeMagic>(e_UiPanel.DungeonBoardTypeMagic).DungeonBoardPanelStart(boardIndex);
        else if (IsTutorialBossStep)
            Ui.Open<UIPanelDGStartBossAniScript>(e_UiPanel.DGBoardStartBossAni, EntryZ)
                .StartUIPanelDGStartBoss(boardIndex, TutorialBossBannerView, true);
        else
            OpenBoard<UIPanelDungeonBoardTypeThree>(e_UiPanel.DungeonBoardTypeThree).DungeonBoardPanelStart(boardIndex);
    }

    // A combat zone draws the boss stage itself: left in its won state, a touch would claim the reward again.
    void BossStageShown(e_DungeonBoardKind kind, int boardIndex, int slotIndex)
    {
        if (kind == e_DungeonBoardKind.FieldCombat)
            CombatZoneOf(boardIndex)?.StageUpdate();
        else if (kind == e_DungeonBoardKind.Main)
            MainBoard?.StartBossStageUpdate(boardIndex, slotIndex);
        else if (kind == e_DungeonBoardKind.Four)
            FourBoard?.StartBossStageUpdate(boardIndex);
        else if (kind is e_DungeonBoardKind.Three or e_DungeonBoardKind.Magic)
            ThreeBoard(kind)?.StartBossStageUpdate(boardIndex, slotIndex);
    }

    void StageShownAgain(e_DungeonBoardKind kind, int boardIndex, int slotIndex, bool isRequireAni)
    {
        if (kind == e_DungeonBoardKind.FieldCombat)
            CombatZoneOf(boardIndex)?.StageUpdate();
        else if (kind == e_DungeonBoardKind.Main)
            MainBoard?.StageUpdateByBoardIndex(boardIndex, slotIndex, isRequireAni);
        else if (kind == e_DungeonBoardKind.Four)
            FourBoard?.StageUpdateByBoardIndex(boardIndex);
        else if (kind is e_DungeonBoardKind.Three or e_DungeonBoardKind.Magic)
            ThreeBoard(kind)?.StageUpdateByBoardIndex(boardIndex, slotIndex, isRequireAni);
    }

    static UIPanelDungeonBordMainScript? MainBoard => MadePanel<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard);

    static UIPanelDungeonBoardTypeFour? FourBoard =>
        MadePanel<UIPanelDungeonBoardTypeFour>(e_UiPanel.DungeonBoardTypeFour);

    /// <summary>The Magic board's screen is a Three board's.</summary>
    static UIPanelDungeonBoardTypeThree? ThreeBoard(e_DungeonBoardKind kind) =>
        MadePanel<UIPanelDungeonBoardTypeThree>(PanelOf(kind));

    static T? MadePanel<T>(e_UiPanel panel)
        where T : class => Ui.CheckCreateUIPanelGameObject(panel)?.Get<T>();

    static bool IsCombatZoneType(int eventType) => eventType is EventTypes.CombatDungeon or EventTypes.CombatZone;

    static bool IsTutorialBossStep =>
        TutorialManager.Instance.TutorialState
        && UserDataManager.Instance.UserLevel == TutorialBossLevel
        && TutorialManager.Instance.tutorialData.index == TutorialBossStep;

    static T OpenBoard<T>(e_UiPanel panel)
        where T : Component, new() => Ui.Open<T>(panel, BoardZ);

    /// <summary>A board needs its row and the event object that it stands on; either missing is logged.</summary>
    bool HasBoardAndObject(int boardIndex, out s_DungeonBoardData row, out s_EventObjData eventRow)
    {
        row = GetDungeonBoardDataByBoardIndex(boardIndex);
        eventRow = default;
        if (row.boardIcon is null)
        {
            Debug.LogError("_tempBoardData Null. _boardIndex : " + boardIndex);
            return false;
        }
        eventRow = QzEventObjectsManager.Instance.EventObjDataByEventIndex(row.eventObjectIndex);
        if (eventRow.model_name is null)
        {
            Debug.LogError("_eventObjData Null");
            return false;
        }
        return true;
    }

    int EventTypeOf(int boardIndex) =>
        QzEventObjectsManager
            .Instance.EventObjDataByEventIndex(GetDungeonBoardDataByBoardIndex(boardIndex).eventObjectIndex)
            .event_type;

    /// <summary>The combat zone that stands on an event object of the map; it lies deep inside the object's model.</summary>
    public static QzFieldCombatScript? CombatZoneOn(int eventObjIndex) =>
        QzEventObjectsManager
            .Instance.FieldEventObjGroupByEventObjIndex(eventObjIndex)
            ?.GetInChildren<QzFieldCombatScript>();
}
