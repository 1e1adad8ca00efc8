namespace Mewbury.Client.Events;

/// <summary>
/// The scheduled events of the town: at most one season event and one mini-game event at a time, which the server
/// names. It gates them by the player's level, watches the schedule and chains their popups.
/// </summary>
public partial class SeasonEventManager
{
    public const int SeasonEventKind = 1;
    public const int MiniGameEventKind = 2;
    const int PointSlotCount = 3;

    public int currentEventIndex;
    public int currentMiniGameIndex;

    public int CurrentEventIndex
    {
        get => CheckEventLevel(SeasonEventKind, currentEventIndex) ? currentEventIndex : 0;
        set => currentEventIndex = value;
    }

    public int CurrentMiniGameIndex
    {
        get => CheckEventLevel(MiniGameEventKind, currentMiniGameIndex) ? currentMiniGameIndex : 0;
        set => currentMiniGameIndex = value;
    }

    public s_SeasonEventData CurrentSeasonEventData => GetSeasonEventData(CurrentEventIndex);

    public int CurrentSeasonEventType => CurrentSeasonEventData.type;

    /// <summary>Kept as a method, which is how the main screen and the balloons have always asked.</summary>
    public s_MiniGameEventData CurrentMiniGameData() => GetMiniGameData(CurrentMiniGameIndex);

    public Dictionary<int, s_SeasonEventData> SeasonEventData => seasonEventData;
    public Dictionary<int, s_SeasonEvent_UnitInfo> SeasonEventUnitData => seasonEventUnitData;
    public Dictionary<int, s_SeasonEvent_UnitInfo> MiniGameEventUnitData => miniGameEventUnitData;
    public Dictionary<int, s_SeasonEvent_UIInfo> EventUIData => eventUIData;
    public Dictionary<int, s_SeasonEventCatData> SeasonEventCatData => seasonEventCatData;
    public Dictionary<int, s_SeasonEventCatUIData> SeasonEventCatUIData => seasonEventCatUIData;
    public Dictionary<int, s_MiniGameEventData> MiniGameEventData => miniGameEventData;

    // What "eventinfo" says about popups, rank rewards, refunds and the global top ten.
    public int startPopupState;
    public bool EventInfoCallState { get; set; }
    public bool EventInfoEndState { get; set; }
    public bool IsShowSeasonEventGlobalRank;
    public bool IsShowMiniGameGlobalRank;
    public bool GlobalRankState;
    public bool IsShownEventTutorial { get; set; }
    public List<int> unpaidBeforeEventRewardList = [];
    public bool SeasonEventRankRewardState;
    public int SeasonEventRankRewardEventType;
    public int SeasonEventRankRewardEventIndex;
    public int SeasonEventRankRewardRank;
    public s_MiniGameRefundData RefundMiniGameData = s_MiniGameRefundData.Fresh;
    public bool MiniGameRefundState;
    public List<s_SeasonEventRankData> GlobalRankTop10FromServer = [];
    public bool GlobalRankTop10State;
    public int GlobalRankTop10RewardEventType;
    public int GlobalRankTop10RewardEventIndex;
    public int MyGlobalRank;
    public int CurrentGroupRank;

    /// <summary>The steps whose reward has been earned and not yet collected.</summary>
    public List<int> acquiredRewardList = [];

    /// <summary>Set by the visitor roster around the grade-up of the event's visitor.</summary>
    public bool WaitCreateLevelUp;
    public bool WaitDestroyEventFieldChar;

    /// <summary>The event's information board on the map, when it stands.</summary>
    public FieldUnit? EventInfoUnit;

    Template? eventRankPrefab;

    /// <summary>A remembered record may have been pooled with an earlier town, and be another unit by now.</summary>
    bool HasInfoBoard => EventInfoUnit is { unit_type: FIELD_UNIT_TYPE.FIELD_EVENT_INFO };

    public bool IsShowMiniGameStart => startPopupState != 1;

    public bool DailyPopupState => startPopupState == 2;

    public bool IsActiveSeasonEvent() =>
        CheckEventLevel(SeasonEventKind, currentEventIndex)
        && currentEventIndex != 0
        && HasNotEnded(GetSeasonEventData(currentEventIndex).end);

    public bool IsActiveMiniGame() =>
        CheckEventLevel(MiniGameEventKind, currentMiniGameIndex)
        && currentMiniGameIndex != 0
        && HasNotEnded(GetMiniGameData(currentMiniGameIndex).end);

    /// <summary>The event's shortcut stands on the main screen while no board on the map shows the event.</summary>
    public bool UIShortCutState =>
        StateManager.Instance.IsMyField && (IsActiveSeasonEvent() || IsActiveMiniGame()) && !HasInfoBoard;

    /// <summary>A missing row has level 0 and passes; an index of 0 never does.</summary>
    public bool CheckEventLevel(int eventType, int eventIndex) =>
        (eventType, eventIndex) switch
        {
            (_, 0) => false,
            (SeasonEventKind, _) => UserDataManager.Instance.UserLevel >= GetSeasonEventData(eventIndex).level,
            (MiniGameEventKind, _) => UserDataManager.Instance.UserLevel >= GetMiniGameData(eventIndex).level,
            _ => false,
        };

    public s_SeasonEventData GetSeasonEventData(int index) =>
        seasonEventData.TryGetValue(index, out var row) ? row : s_SeasonEventData.Fresh;

    public s_MiniGameEventData GetMiniGameData(int index) =>
        miniGameEventData.TryGetValue(index, out var row) ? row : s_MiniGameEventData.Fresh;

    public s_SeasonEvent_UIInfo GetSeasonEventUIInfoByIndex(int index) => eventUIData.ValueOrBlank(index);

    public s_SeasonEvent_UIInfo GetCurrentSeasonEventUIInfo() => GetSeasonEventUIInfoByIndex(CurrentEventIndex);

    /// <summary>Row 0 is the town's event ground without an event, and a friend's town always shows it.</summary>
    public s_SeasonEvent_UnitInfo GetCurrentSeasonEventUnitInfo()
    {
        if (StateManager.Instance.IsFriendField)
            return seasonEventUnitData.ValueOrBlank(0);
        if (IsActiveSeasonEvent() && seasonEventUnitData.TryGetValue(CurrentEventIndex, out var season))
            return season;
        if (IsActiveMiniGame())
            return miniGameEventUnitData.TryGetValue(CurrentMiniGameIndex, out var game)
                ? game
                : seasonEventUnitData.ValueOrBlank(0);
        return seasonEventUnitData.ValueOrBlank(0);
    }

    /// <summary>The rewards of an event's global ranking; the table is read the first time that it is asked for.</summary>
    public s_SeasonEventGlobalRankRewardData GetGlobalRankRewardData(int eventType, int eventIndex)
    {
        var table = eventType switch
        {
            SeasonEventKind => SeasonEventGlobalRankRewardTable,
            MiniGameEventKind => MiniGameGlobalRankRewardTable,
            _ => null,
        };
        if (table is null)
            return Rows.Blank<s_SeasonEventGlobalRankRewardData>();
        if (table.Count == 0)
            LocalJsonCallManager.Instance.GetEventGlobalRankReward();
        return table.ValueOrBlank(eventIndex);
    }

    public s_SeasonEventGlobalRankRewardData GetCurrentGlobalRankRewardData()
    {
        StartCheckEventSchedule(true);
        return GetGlobalRankRewardData(currentEventScheduleData.event_type, CurrentEventIndex);
    }

    /// <summary>The template of a ranking row, which every rank list shares.</summary>
    public Template GetEventRankPrefab() =>
        eventRankPrefab ??= Assets.Load<Template>("Prefabs/F_UI_Prefabs/UI/SeasonEventRankItem")!;

    /// <summary>Back at the start scene: the tables and the schedule stay, the state of the events goes.</summary>
    public void Init()
    {
        StopEventRoutines();
        (EventInfoEndState, SeasonEventRankRewardState, MiniGameRefundState, GlobalRankTop10State) = (
            false,
            false,
            false,
            false
        );
        (SeasonEventRankRewardEventType, SeasonEventRankRewardEventIndex, SeasonEventRankRewardRank) = (0, 0, 0);
        (currentEventIndex, CurrentEventStep, CurrentEventPoint) = (0, 1, 0);
        EventStepPointArr = new int[PointSlotCount];
        acquiredRewardList.Clear();
        unpaidBeforeEventRewardList.Clear();
        startPopupState = 0;
        (IsShowSeasonEventGlobalRank, GlobalRankState, IsShowMiniGameGlobalRank) = (false, false, false);
        (IsShowMiniGameTicket, IsShowMiniGamePlay) = (false, false);
        (MiniGameHighestRecode, CurrentMiniGameStep, currentMiniGameIndex, CurrentMiniGameRankPoint) = (0, 0, 0, 0);
        RefundMiniGameData = s_MiniGameRefundData.Fresh;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        eventPointSlotDataArr = [.. Enumerable.Range(0, PointSlotCount).Select(_ => s_SeasonEventPointSlotData.Fresh)];
        RefundMiniGameData = s_MiniGameRefundData.Fresh;
    }

    static bool HasNotEnded(DateTime end) =>
        GameTimeManager.Instance.RemainTimeSpanFromSystemDateTime(end).TotalSeconds > 0;

    /// <summary>No UI work, no tutorial, no open panel, and the player's own town.</summary>
    static bool IsTownIdle() =>
        StateManager.Instance.IsNotActiveUIWork()
        && !TutorialManager.Instance.TutorialState
        && UiManager.Instance.ActivePanelCount() == 0
        && StateManager.Instance.IsMyField;

    static bool IsTownLoaded => StateManager.Instance.IsTownLoaded;

    static void RefreshShortcut(bool isPoint = false) => UIMain.Existing?.UIPanelSeasonEventShortcutUpdate(isPoint);
}
