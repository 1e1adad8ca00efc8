namespace Mewbury.Client.Adventure;

// What the town shows of each board outside its screen: the shortcut's icon, the effect on its object, and the
// daily reward that is waiting.
public partial class DungeonManager
{
    const int PlayingCombatZone = 2;

    /// <summary>Works out every board's shortcut and map effect, and refreshes the main screen and the balloons.</summary>
    public void ShortcutCheck()
    {
        foreach (var board in userDungeonData.ToList())
            CheckShortcutOf(board);
        if (UiManager.Instance.IsShown(e_UiPanel.Main))
            UiManager.Instance.GetUiMainScript().UpdateDGShortcut();
        DungeonHudCheck();
    }

    public bool IsRewardAvailableByUnitIndex(int _eventObjectIndex) =>
        userDungeonData.Any(board =>
            GetDungeonBoardDataByBoardIndex(board.boardIndex) is var row
            && row.eventObjectIndex == _eventObjectIndex
            && IsDailyRewardDue(board, row)
        );

    public bool IsRewardAvailableByBoardIndex(int _boardIndex) =>
        userDungeonData.Any(board =>
            board.boardIndex == _boardIndex && IsDailyRewardDue(board, GetDungeonBoardDataByBoardIndex(_boardIndex))
        );

    /// <summary>The play type of the combat zone on the event object; 0 when it is none.</summary>
    public int GetStageNowPlayType(int _eventObjectIndex) => CombatZoneOn(_eventObjectIndex)?.stageNowPlayType ?? 0;

    /// <summary>A combat zone that is playing has no reward to take.</summary>
    bool IsDailyRewardDue(s_UserDungeonBoardData board, s_DungeonBoardData row) =>
        board.dailyCheckCount >= row.daily
        && board.dailySuccess == 0
        && GetStageNowPlayType(row.eventObjectIndex) != PlayingCombatZone;

    void CheckShortcutOf(s_UserDungeonBoardData board)
    {
        var row = GetDungeonBoardDataByBoardIndex(board.boardIndex);
        int eventType = QzEventObjectsManager.Instance.EventObjDataByEventIndex(row.eventObjectIndex).event_type;
        (int icon, bool effect) = (s_DgShortcutData.Nothing, false);
        if (stageTimeDataScriptList.Exists(timer => timer.boardIndex == board.boardIndex && timer.accidentPlay))
            (icon, effect) = (s_DgShortcutData.AccidentOpen, true);
        else if (eventType == FourBoardEventType)
            icon = FourBoardIcon(board);
        else if (row.Type == LeadingBoardType && board.userDungeonStageData is null)
            return;
        else
            (icon, effect) = BoardIcon(board);
        QzEventObjectsManager
            .Instance.FieldEventObjGroupByEventObjIndex(row.eventObjectIndex)
            ?.Get<QzEventObjectScript>()
            ?.EventObjEffActive(effect);
        StoreShortcut(new(board.boardIndex, icon));
    }

    static IEnumerable<s_UserDungeonStageData> ShownSlots(s_UserDungeonBoardData board) =>
        (board.userDungeonStageData ?? []).Where(slot => slot.stageIndex != 0 && !slot.IsDelayed);

    /// <summary>A Four board plays its floors in turn: once one plays, those after it are not ready.</summary>
    static int FourBoardIcon(s_UserDungeonBoardData board)
    {
        (int icon, bool seenPlaying) = (s_DgShortcutData.Nothing, false);
        foreach (var slot in ShownSlots(board))
        {
            if (slot.IsPlaying)
            {
                (icon, seenPlaying) = (s_DgShortcutData.FourBoardPlaying, true);
                continue;
            }
            if (!seenPlaying)
                icon = s_DgShortcutData.StageToStart;
            if (slot.stageType == 1)
                return s_DgShortcutData.RewardWaiting;
        }
        return icon;
    }

    static (int Icon, bool Effect) BoardIcon(s_UserDungeonBoardData board)
    {
        (int icon, bool effect) = (s_DgShortcutData.Nothing, false);
        foreach (var slot in ShownSlots(board))
        {
            if (slot.IsPlaying)
                effect = true;
            else if (slot.stageType == 1)
                return (s_DgShortcutData.RewardWaiting, true);
            else
                (icon, effect) = (s_DgShortcutData.StageToStart, effect || slot.stageType == 2);
        }
        return (icon, effect);
    }

    void StoreShortcut(s_DgShortcutData entry)
    {
        int found = shortcutData.FindIndex(each => each.boardIndex == entry.boardIndex);
        if (found >= 0)
            shortcutData[found] = entry;
        else
            shortcutData.Add(entry);
    }
}
