namespace Mewbury.Client.Adventure;

// The timers of the playing and delayed slots, and what happens on the screens when one of them moves on.
public partial class DungeonManager
{
    static StateManager State => StateManager.Instance;

    /// <summary>The timers count only while the player's own town is loaded and played.</summary>
    static bool TimersRun =>
        State is { activeChangeScene: false, activeLoading: false, IsMyField: true, IsTownLoaded: true }
        && State.GetLevel_2_State() == LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME;

    /// <summary>The server's day of the boards' daily counts, as their latest list gave them; unset before any list.</summary>
    DateTime countsDay;

    /// <summary>The boards' daily counts came from the server today, as the list of a board gives them.</summary>
    public void CountsAreOfToday() => countsDay = Here.Now.Date;

    /// <summary>A timer that ends removes itself, so the list is counted afresh at every step.</summary>
    protected override void OnUpdate()
    {
        StartTheDayAfterMidnight();
        if (!TimersRun)
            return;
        for (int position = 0; position < stageTimeDataScriptList.Count; position++)
            stageTimeDataScriptList[position].DGStagePlayTimeUpdate();
    }

    /// <summary>
    /// Midnight gives every board its entries, its chest and its free refresh again, as the server's next list of the
    /// board would, so the counts of the day before are not shown, priced or kept past it.
    /// </summary>
    void StartTheDayAfterMidnight()
    {
        if (countsDay == default || Here.Now.Date <= countsDay)
            return;
        countsDay = Here.Now.Date;
        for (int position = 0; position < userDungeonData.Count; position++)
            userDungeonData[position] = userDungeonData[position] with
            {
                listResetCount = 0,
                dgIntoCount = 0,
                dailyCheckCount = 0,
                dailySuccess = 0,
            };
        ShortcutCheck();
    }

    public void ServerUserDungeonDataCallBack() => DungeonPlayDataSetting();

    /// <summary>Restarts the timer of every stored slot that has one, and makes one for each slot that plays or waits.</summary>
    public void DungeonPlayDataSetting()
    {
        foreach (var board in userDungeonData.ToList())
        {
            if (
                GetDungeonBoardDataByBoardIndex(board.boardIndex).Type == LeadingBoardType
                && board.userDungeonStageData is null
            )
                continue;
            foreach (var slot in (board.userDungeonStageData ?? []).ToList())
                StartTimerOf(board.boardIndex, slot);
        }
        ShortcutCheck();
    }

    /// <summary>The slot's timer; a loose one, which nothing ticks, when the slot has none.</summary>
    public DGStageTimeScript GetStageTimeDataList(int _boardIndex, int _slotIndex) =>
        TimerOf(_boardIndex, _slotIndex) ?? new DGStageTimeScript();

    public void RemoveStageTimeDataList(int _boardIndex, int _serverIndex)
    {
        if (TimerOf(_boardIndex, _serverIndex) is { } timer)
            stageTimeDataScriptList.Remove(timer);
    }

    public void PlayDungeonEndCallBack(int _boardIndex, int _slotIndex)
    {
        RemoveStageTimeDataList(_boardIndex, _slotIndex);
        ChangeStoredSlot(_boardIndex, _slotIndex, slot => slot with { stageEndTime = 0 });
        RefreshScreenOfSlot(_boardIndex, _slotIndex, fourBoardToo: true);
        ShortcutCheck();
    }

    /// <summary>The timer stays: its next tick ends the play.</summary>
    public void PlayDelayEndCallBack(int _boardIndex, int _slotIndex)
    {
        ChangeStoredSlot(_boardIndex, _slotIndex, slot => slot with { stageDelayTime = 0 });
        RefreshScreenOfSlot(_boardIndex, _slotIndex, fourBoardToo: false);
        ShortcutCheck();
    }

    public void AccidentPlayStartCallBack(int _boardIndex, int _slotIndex, int _accidentIndex)
    {
        ShowAccident(_boardIndex, _slotIndex, _accidentIndex, true);
        ShortcutCheck();
    }

    public void AccidentTimeOverCallBack(int _boardIndex, int _slotIndex)
    {
        ShowAccident(_boardIndex, _slotIndex, -1, false);
        ShortcutCheck();
    }

    const int LeadingBoardType = 5;

    DGStageTimeScript? TimerOf(int boardIndex, int slotIndex) =>
        stageTimeDataScriptList.Find(timer => timer.boardIndex == boardIndex && timer.slotIndex == slotIndex);

    void StartTimerOf(int boardIndex, s_UserDungeonStageData slot)
    {
        if (TimerOf(boardIndex, slot.slotIndex) is { } running)
        {
            running.PlayDungeonStart(boardIndex, slot);
            return;
        }
        if (!slot.IsPlaying && !slot.IsDelayed)
            return;
        var timer = new DGStageTimeScript();
        timer.PlayDungeonStart(boardIndex, slot);
        timer.PlayTimeEndCall = PlayDungeonEndCallBack;
        timer.PlayDelayTimeEndCall = PlayDelayEndCallBack;
        timer.AccidentPlayStart = AccidentPlayStartCallBack;
        timer.AccidentTimeOver = AccidentTimeOverCallBack;
        stageTimeDataScriptList.Add(timer);
    }

    /// <summary>A slot that the board no longer holds is left alone rather than stored over another.</summary>
    void ChangeStoredSlot(int boardIndex, int slotIndex, Func<s_UserDungeonStageData, s_UserDungeonStageData> change)
    {
        var slots = GetUserDungeonBoardData(boardIndex).userDungeonStageData ?? [];
        int found = slots.FindIndex(slot => slot.slotIndex == slotIndex);
        if (found >= 0)
            AddUserDungeonStageData(boardIndex, change(slots[found]), false);
    }

    /// <summary>The board on screen redraws the slot, and a gem popup over it closes; a combat zone updates itself.</summary>
    void RefreshScreenOfSlot(int boardIndex, int slotIndex, bool fourBoardToo)
    {
        var kind = BoardKindOf(boardIndex);
        if (kind == e_DungeonBoardKind.FieldCombat)
        {
            CombatZoneOf(boardIndex)?.StageUpdate();
            CombatZoneOf(boardIndex)?.CashPopupCheck();
            return;
        }
        if (kind == e_DungeonBoardKind.Four && !fourBoardToo)
            kind = e_DungeonBoardKind.Main;
        if (kind == e_DungeonBoardKind.Closed || BoardPanelOf(kind) is not { } board)
            return;
        if (board.nowBoardIndex == boardIndex)
            board.BoardStageUpdate(slotIndex);
        if (UiManager.Instance.IsShown(PanelOf(kind)))
            board.CloseCashPopup();
    }

    void ShowAccident(int boardIndex, int slotIndex, int accidentIndex, bool open)
    {
        var kind = BoardKindOf(boardIndex);
        if (kind == e_DungeonBoardKind.FieldCombat)
            CombatZoneOf(boardIndex)?.AccidentPlayUpdate(accidentIndex, open);
        else if (
            kind != e_DungeonBoardKind.Closed
            && UiManager.Instance.IsShown(PanelOf(kind))
            && BoardPanelOf(kind) is { } board
            && board.nowBoardIndex == boardIndex
        )
            board.AccidentUpdate(boardIndex, slotIndex, accidentIndex, open);
    }

    /// <summary>The board's screen if it has been made; asking does not make it.</summary>
    static IDungeonBoardPanel? BoardPanelOf(e_DungeonBoardKind kind) =>
        UiManager.Instance.CheckCreateUIPanelGameObject(PanelOf(kind))?.Get<IDungeonBoardPanel>();

    QzFieldCombatScript? CombatZoneOf(int boardIndex) =>
        CombatZoneOn(GetDungeonBoardDataByBoardIndex(boardIndex).eventObjectIndex);
}
