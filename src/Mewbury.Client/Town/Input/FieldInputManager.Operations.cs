/*
 * Carries out requests about the town's buildings, labs and field events, mostly by changing the
 * selection and opening the matching popup or panel. Lab taps go through AttendToLabWork, which
 * deals with whatever the lab's work has due and reports whether that used up the tap. The skin
 * preview and the screenshot view both enter through EnterViewingMode, which resets the selection
 * and sets the shared state flags. OpenUnitBuildUI turns the selected field event into a target
 * unit, with UnitForEvent doing the search.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    internal UIBuildingTime ShowTimerPopup()
    {
        cur_UIBuildingTime.SetActive(true);
        return TimerPopup;
    }

    internal void ShowBuildTimer(FieldUnit unit)
    {
        // A popup already on show is left with what it displays, and a build_time_tot of 3 gets no
        // timer while 4 does.
        if (!cur_UIBuildingTime.IsActive && unit.build_time_tot >= ShortestHandledBuild)
            ShowTimerPopup().StartUIBuildingTime(unit, true);
    }

    /// <summary>Selects the first unit of a kind and moves the camera to it; false when the town has none.</summary>
    public bool MoveToCameraAndSelect_UnitObject(FIELD_UNIT_TYPE type)
    {
        const float Overview = 1.5f,
            Speed = 20;
        // A unit without a model counts as missing too. Leaving before Clean_SelectObject keeps
        // the present selection when the search fails.
        if (Units.GetUnitOfType(type)?.cur_Prefab is not { } model)
            return false;
        Clean_SelectObject(false);
        selectObj.HoldUnit(model.Get<FieldUnitObject>()!, model, e_EditMode.Touching);
        SelectObject_ANI_TOUCH(false);
        GameUtilManager.Instance.FieldCamMoveToTarget(
            model,
            true,
            type is FIELD_CASTLE or FIELD_POTAL ? Overview : Services.CloseUp,
            Speed
        );
        return true;
    }

    public void SelectEventObject(Node eventObject) => selectObj.HoldEventObject(eventObject);

    public void ResetEventEndReward() => (curEventRewardIndex, curEventRewardData) = (0, new());

    /// <summary>
    /// Does nothing when no field event is selected.
    /// </summary>
    public void Change_SelectObject_State(int state) => selectObj.fieldEventObject?.fieldEvent.active_value = state;

    /// <summary>Starts the preview of a town skin; a reward index other than -1 previews it as a prize.</summary>
    public void SelectUnitObjectTownSkin(int previewSkinIndex, int selectRewardIndex)
    {
        var skins = TownSkinManager.Instance;
        var skinned = skins.GetTownSkinData(previewSkinIndex).unitIndexHash;
        // The preview index changes only if the town has a unit that the skin covers; otherwise
        // the earlier index stays.
        if (Units._fieldUnitList.Find(unit => skinned.Contains(unit.unit_index)) is { } sample)
            skins.CurPreviewFieldUnitIndex = sample.unit_index;
        var isReward = selectRewardIndex != -1;
        EnterViewingMode(isReward ? e_EditMode.TownSkinReward : e_EditMode.TownSkin);
        EditBar.ActiveFieldEditForTownSkin(previewSkinIndex, isReward);
    }

    public void SelectUnitObjectScreenShot()
    {
        State.activeScreenShotState = true;
        UIMain.Current.UiPanelAlpha(0, false);
        UIMain.Current.HideActiveUiPanelList(true);
        EnterViewingMode(e_EditMode.None);
        SetScreenShotDist(zoom_out_screenshot);
        EditBar.ActiveFieldEditForScreenShot();
    }

    void EnterViewingMode(e_EditMode mode)
    {
        // The reset comes before the mode is set, so it cannot undo the mode.
        selectObj.init();
        selectObj.editMode = mode;
        // With activeFieldEditState off, a camera move run by MoveCameraBuild ends at its next
        // step, while MoveCamera is free to go on.
        Units.FieldUnitBalloonRemove();
        (State.activeFieldEditState, State.activeCastleEditState, State.activeFullDragUI) = (false, true, true);
    }

    static s_UserBuffLabWork LabWork(FieldUnit lab) =>
        UserDataManager.Instance.GetUserBuffLabWorkListByUnitGuid(lab.guid);

    /// <summary>
    /// Work that is Collected or Leaving makes the lab ignore the tap, so neither a popup nor the
    /// lab panel opens.
    /// </summary>
    internal void TapLab(FieldUnit lab)
    {
        if (LabWork(lab).work_state is not (LabPhase.Collected or LabPhase.Leaving))
            Click_FIELD_LAB(lab);
    }

    /// <summary>
    /// Work that is due takes the tap, and the panel opens only when nothing was. A lab that is
    /// Working with no outbreak showing, for example, goes straight to the panel.
    /// </summary>
    public void Click_FIELD_LAB(FieldUnit lab)
    {
        if (AttendToLabWork(lab))
            return;
        State.activeFullUI = true;
        Ui.Open<UIPanelLabScript>(e_UiPanel.Lab).StartUIPanelLab(lab);
        Tutorial.TutorialUnitClickCheck(lab.unit_index, lab.guid, lab._unit_DB.tutorial, null);
    }

    /// <summary>
    /// Drops the answer of AttendToLabWork, so the panel stays shut even when nothing was due, and
    /// the selection is cleared either way.
    /// </summary>
    public void TouchLabDoWork(FieldUnit lab)
    {
        AttendToLabWork(lab);
        Clean_SelectObject(false);
    }

    /// <summary>Answers an outbreak, takes finished work or shows the rest time; false when none of these is due.</summary>
    bool AttendToLabWork(FieldUnit lab)
    {
        var work = LabWork(lab);
        switch (work.work_state)
        {
            // Saving the outbreak as Touched lets it be answered once: the next tap no longer
            // matches this case, falls to the default and returns false.
            case LabPhase.Working when work.work_outbraek == LabIncident.Showing:
                UserDataManager.Instance.UpdateUserBuffLabWork(
                    work with
                    {
                        work_outbraek = LabIncident.Touched,
                        outbraek_time = GameTimeManager.Instance.g_ServerTime,
                    }
                );
                lab.cur_Prefab?.Get<FieldUnitObject>()?.CreateEffect(2);
                return true;
            // Once saved as Collected, the work no longer matches here, and TapLab ignores the lab
            // while it stays in that phase.
            case LabPhase.Complete:
                UserDataManager.Instance.UpdateUserBuffLabWork(work with { work_state = LabPhase.Collected });
                return true;
            case LabPhase.Resting when !cur_UIBuildingTime.IsActive:
                ShowTimerPopup().ResetData();
                TimerPopup.StartUILabCoolTime(lab, work);
                return true;
            default:
                // Resting work gets this far only when the timer popup is already open; the tap
                // still counts as handled, so the lab panel does not open over it.
                return work.work_state == LabPhase.Resting;
        }
    }

    public void Click_FIELD_ROULETTE(FieldUnit unit) =>
        Ui.Open<UIPanelRoulette>(e_UiPanel.Roulette).StartUIPanelRoulette();

    /// <summary>
    /// Must be run as a coroutine, since calling it only creates the iterator and opens nothing.
    /// </summary>
    public IEnumerator TreeUpgradeCrt(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        Ui.Open<UITreeReward>(e_UiPanel.TreeReward).UITreeRewardStart(true);
    }

    /// <summary>Finds the unit that the selected field event asks for, and makes it the target of the selection.</summary>
    public void OpenUnitBuildUI(int t_workstate)
    {
        // Needs a selected field event, and throws without one.
        var fieldEvent = selectObj.fieldEventObject!.fieldEvent;
        if (
            t_workstate == 0
            && fieldEvent.event_type is FIELD_EVENT_TYPE.EVENT_PUZZLE_GET_HERO or FIELD_EVENT_TYPE.EVENT_PUZZLE_GET_ITEM
        )
        {
            State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_EVENT_DIAL_PLAY);
            // A missing row or a dial_start below 1 fails the pattern, and no conversation opens.
            if (
                FieldEventManager.Instance.Get_EventBalloon_DB(fieldEvent.event_index)?.dial_start
                is >= 1
                    and var dialogue
            )
                Ui.Open<UIConv>(e_UiPanel.Conv).StartOpenConv(dialogue, CONV_NIGHT_ACTION.NONE);
            return;
        }
        var model = UnitForEvent(fieldEvent, t_workstate);
        // A unit that was found is used only during L3_EVENT_UNLOCK; in another state the target
        // and the flags stay as they are. The state has to be read here, before it is set to
        // L3_NO_WORK below.
        if (model != null && State.GetLevel_3_State() != LEVEL3_WORK_STATE.L3_EVENT_UNLOCK)
            return;
        // Without a model the old target is kept, but the state is still reset and activeFullUI
        // goes off.
        if (model != null)
            (selectObjTarget.selectObject, selectObjTarget.object_type) = (model, SELECT_OBJ_TYPE.UNIT_OBJECT);
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_NO_WORK);
        State.activeFullUI = model != null;
    }

    /// <summary>
    /// State 1 looks the unit up by the event's own guid and state 0 by the event's type; other
    /// values give null. State 1 also sets the event's active_value to 2, even if no unit is found
    /// or the caller then turns back.
    /// </summary>
    static Node? UnitForEvent(FieldEvent fieldEvent, int workState)
    {
        const int AnyWorkState = 100;
        if (workState == 1)
        {
            fieldEvent.active_value = 2;
            return Units.GetUnitObjectForEventGuid(fieldEvent.event_type, fieldEvent.guid)?.cur_Prefab;
        }
        var isDoor = fieldEvent.event_type == FIELD_EVENT_TYPE.EVENT_DUNGEON_DOOR;
        return workState == 0
            ? Units.GetUnitObjectForEventType(fieldEvent.event_type, isDoor ? AnyWorkState : 0)?.cur_Prefab
            : null;
    }
}
