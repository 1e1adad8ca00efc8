namespace Mewbury.Client.Events;

// The watch over the schedule: it sleeps until the next start or end, tears the event down, asks the server for the
// current one and shows the start or end popup once the town is idle. It waits on the server clock rather than on
// the frames' time, which falls behind the clock whenever frames run long, so that a start or an end is met when
// the clock reaches it. A start or an end that passed after the server was last asked for the current event, while
// no watch was running, is still met: the event it began or ended is asked for at once.
public partial class SeasonEventManager
{
    const float LevelWaitSeconds = 0.5f;
    const float AfterEndSeconds = 0.1f;
    const float PopupPollSeconds = 0.05f;

    public s_EventScheduleData currentEventScheduleData = EmptySchedule;
    public bool curScheduleStart;
    public bool curScheduleEnd;
    public bool createLevelUpState;

    /// <summary>When "eventinfo" was last sent, on the server clock: what its reply says holds from then on.</summary>
    DateTime eventInfoAskedAt = DateTime.MinValue;

    Routine? scheduleWatch,
        delayedPopup,
        popupChain,
        focusPopupWait,
        unitTeardown,
        unitCreation;

    static s_EventScheduleData EmptySchedule =>
        Rows.Blank<s_EventScheduleData>() with
        {
            start = DateTime.MinValue,
            end = DateTime.MinValue,
        };

    static GameTimeManager Times => GameTimeManager.Instance;

    static int PlayerLevel => UserDataManager.Instance.UserLevel;

    public void StartCheckEventSchedule() => StartCheckEventSchedule(false);

    /// <summary>Watches the first entry that has yet to start or to end; without a focus change, hands the start popups on.</summary>
    public void StartCheckEventSchedule(bool isFocus)
    {
        currentEventScheduleData = EmptySchedule;
        foreach (var entry in eventScheduleList)
            if (IsUnmet(entry.start) || IsUnmet(entry.end))
            {
                currentEventScheduleData = entry;
                break;
            }
        scheduleWatch?.Stop();
        if (currentEventScheduleData.start != DateTime.MinValue && currentEventScheduleData.end != DateTime.MinValue)
            scheduleWatch = Run(CoCheckEventScheduleTime(isFocus));
        if (!isFocus && StateManager.Instance.IsMyField)
            UiManager.Instance.DequeueStartPopup();
    }

    IEnumerator CoCheckEventScheduleTime(bool isFocus)
    {
        var entry = currentEventScheduleData;
        int detailType = DetailTypeOf(entry);
        RefreshShortcut();
        if (IsUnmet(entry.start))
        {
            yield return UntilReached(entry.start);
            if (PlayerLevel >= entry.level)
            {
                if (IsTownLoaded)
                    DestroyCurrentSeasonEventUnit(false);
                ShowLater(entry, detailType, isStart: true);
            }
            yield return Wait.Seconds(LevelWaitSeconds);
        }
        else if (PlayerLevel < entry.level)
            yield return Wait.Seconds(LevelWaitSeconds);
        else
        {
            ShowLater(entry, detailType, isStart: true);
            yield return UntilReached(entry.end.AddSeconds(AfterEndSeconds));
            EventInfoEndState = true;
            if (IsTownLoaded)
                DestroyCurrentSeasonEventUnit(false);
            ShowLater(entry, detailType, isStart: false);
            yield return Wait.Seconds(LevelWaitSeconds);
        }
        if (PlayerLevel >= entry.level)
            StartCheckEventSchedule(false);
        else if (!isFocus && StateManager.Instance.IsMyField)
            UiManager.Instance.DequeueStartPopup();
        RefreshShortcut();
    }

    int DetailTypeOf(s_EventScheduleData entry) =>
        entry.event_type switch
        {
            MiniGameEventKind => GetMiniGameData(entry.event_index).type,
            SeasonEventKind => GetSeasonEventData(entry.event_index).type,
            _ => 0,
        };

    void ShowLater(s_EventScheduleData entry, int detailType, bool isStart)
    {
        delayedPopup?.Stop();
        delayedPopup = Run(CoDealyShowEventPopup(entry.event_type, entry.event_index, detailType, isStart));
    }

    /// <summary>
    /// Waits for the reply of "eventinfo" and for an idle town before it shows anything. A start popup also lets the
    /// popups of an ended event go first: their chain ends in the current event's own popup, which keeps that order.
    /// </summary>
    IEnumerator CoDealyShowEventPopup(int eventType, int eventIndex, int detailType, bool isStart)
    {
        while (
            EventInfoCallState
            || EventInfoEndState
            || (isStart && (popupChain is { IsDone: false } || HasEndedEventPopups))
            || !IsTownIdle()
        )
            yield return Wait.Seconds(PopupPollSeconds);
        if (isStart)
            ShowStartEventPopup(eventType, eventIndex, detailType);
        else
            ShowEndEventPopup(eventType, eventIndex, detailType);
    }

    void ShowStartEventPopup(int eventType, int eventIndex, int detailType)
    {
        if (eventIndex <= 0 || startPopupState != 1)
            return;
        if (eventType == SeasonEventKind && detailType == 0)
            CheckEventStartPopup(SeasonEventKind, eventIndex);
        else if (eventType == MiniGameEventKind)
            CheckEventStartPopup(MiniGameEventKind, eventIndex);
    }

    public void CheckEventStartPopup(int eventType, int eventIndex)
    {
        startPopupState = 0;
        if (!IsActiveSeasonEvent() && !IsActiveMiniGame())
            return;
        var popup = UiManager.Instance.Open<UIPanelPopupEventStart>(e_UiPanel.EventStart);
        popup.SetPopupEventStartTitle(eventType, eventIndex);
        popup.CloseCallback = StartCheckEventSchedule;
    }

    void ShowEndEventPopup(int eventType, int eventIndex, int detailType)
    {
        if (eventIndex < 1)
            return;
        if (eventType == SeasonEventKind)
            CheckBeforeEventReward();
        else if (eventType == MiniGameEventKind)
        {
            MiniGameRefundState = true;
            if (RefundMiniGameData.refundGold > 0)
                OpenRefund();
            else
                CheckBeforeEventReward();
        }
    }

    /// <summary>On leaving the game the watched entry's state is noted; on coming back a boundary passed meanwhile reloads the event.</summary>
    public void FocusCheckEventSchedule(bool focus)
    {
        if (!Times.SorviBannerState || !IsTownLoaded || !StateManager.Instance.IsMyField)
            return;
        var now = Clock.UtcNow;
        var entry = currentEventScheduleData;
        if (!focus)
        {
            (curScheduleStart, curScheduleEnd) = (entry.start < now, entry.end < now);
            return;
        }
        if (curScheduleStart && curScheduleEnd)
        {
            StartCheckEventSchedule(true);
            return;
        }
        var boundary = curScheduleStart ? entry.end : entry.start;
        if (boundary < now)
            DestroyCurrentSeasonEventUnit(true);
        else
            StartCheckEventSchedule(true);
    }

    /// <summary>
    /// An event that this level unlocks is loaded at once, and so is one that several levels gained together passed
    /// without its being loaded; any other level-up only looks at the schedule again.
    /// </summary>
    public void CheckActiveEventScheduleByLevelup(int level)
    {
        var entry = FindCurrentEventSchedule(level);
        if (entry.event_index != 0 && (entry.level == level || !IsLoaded(entry)))
            DestroyCurrentSeasonEventUnit(true);
        else
            StartCheckEventSchedule(false);
    }

    bool IsLoaded(s_EventScheduleData entry) =>
        entry.event_index == (entry.event_type == SeasonEventKind ? CurrentEventIndex : CurrentMiniGameIndex);

    /// <summary>The running entry of the level, season events first.</summary>
    public s_EventScheduleData FindCurrentEventSchedule(int level)
    {
        foreach (int kind in (int[])[SeasonEventKind, MiniGameEventKind])
        foreach (var entry in eventScheduleList.Where(entry => entry.event_type == kind))
        {
            if (IsAhead(entry.start))
                break;
            if (IsAhead(entry.end) && entry.level <= level)
                return entry;
        }
        return Rows.Blank<s_EventScheduleData>();
    }

    /// <summary>The popup form: closes every panel first.</summary>
    public void DestroyCurrentSeasonEventUnit(string value)
    {
        UiManager.Instance.AllPanelClose();
        DestroyCurrentSeasonEventUnit(true);
    }

    /// <summary>Takes the event off the map and asks the server which event is current now.</summary>
    public void DestroyCurrentSeasonEventUnit(bool isFocus)
    {
        startPopupState = 0;
        (IsShowSeasonEventGlobalRank, IsShowMiniGameGlobalRank) = (false, false);
        UIMain.Existing?.HideEventShortcut();
        unitTeardown?.Stop();
        unitTeardown = Run(CoTearDown(isFocus));
    }

    IEnumerator CoTearDown(bool isFocus)
    {
        yield return null;
        FieldUnitManager.Instance.DeleteAllSeasonEventUnit();
        QzEventObjectsManager.Instance.DestoryEvntUnit(currentMapEventObj.event_index);
        DBSendManager.Instance.DBSend_EventInfo(false, isFocus);
    }

    /// <summary>Puts the current event back on the map after a reply of "eventinfo" outside the town load.</summary>
    public void CreateCurrentSeasonEventUnit(bool isFocus)
    {
        if (createLevelUpState)
            return;
        unitCreation?.Stop();
        unitCreation = Run(CoCreateUnits(isFocus));
    }

    IEnumerator CoCreateUnits(bool isFocus)
    {
        createLevelUpState = true;
        yield return null;
        FieldUnitManager.Instance.CreateSeasonEventUint();
        MakeCurrentEventObjDataByLevelUp();
        RefreshShortcut();
        if (isFocus)
        {
            focusPopupWait?.Stop();
            focusPopupWait = Run(CoFocusPopupWait());
        }
        createLevelUpState = false;
    }

    IEnumerator CoFocusPopupWait()
    {
        yield return Wait.Until(IsTownIdle);
        CheckBeforeEventReward();
    }

    void StopEventRoutines()
    {
        foreach (
            var routine in (Routine?[])
                [scheduleWatch, delayedPopup, popupChain, focusPopupWait, unitTeardown, unitCreation]
        )
            routine?.Stop();
        StopRoutines();
        createLevelUpState = false;
        IsMiniGameAcquireRewardState = false;
    }

    public void NoteEventInfoAsked() => eventInfoAskedAt = Times.g_ServerTime;

    static bool IsAhead(DateTime time) => Times.RemainSeccondFromSystemDateTime(time) > 0;

    /// <summary>A start or end that lies ahead, or that passed since the server was last asked for the current event.</summary>
    bool IsUnmet(DateTime time) => IsAhead(time) || time > eventInfoAskedAt;

    static Wait UntilReached(DateTime time) => Wait.Until(() => !Times.IsInTimeRange(time));
}
