/*
 * Follows one finger through press, drag and release, and the drags that a widget forwards. A
 * press drops the old selection, anchors the touch on the ground and looks for what was hit; a
 * drag past the limit tracks the cell under the finger and either moves the carried selection or
 * aims the camera; a release may end in DispatchTap and, if that returns true, in EndTouch. The
 * flags obj_move_flag, touch_move_flag and obj_TouchPos_Change carry the gesture from one frame to
 * the next, and hitInfo must hold a fresh ground hit before TrackCell or AimPan runs.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    /// <summary>Screen point of a drag that a widget forwards.</summary>
    public Vector3 drag_move_ui;

    /// <summary>How many fingers were down when this frame's press was looked at.</summary>
    int _curTouchCount;

    bool IsCarrying => State.activeFieldEditState && selectObj.isTouch;
    bool IsPastDragLimit => Vector2.Distance(Finger, start_mouse_pos) > CAMERA_CONST.DRAG_LIMIT && !_DualTouched;

    static bool IsTouchHeldOff =>
        State.activeForceMoveLockDrag
        || State.activeMainUI
        || State.activeInputHoldState
        || QuestManager.Instance.IsActiveQuestBallon()
        || QuestManager.Instance.QusetCompleteChk(false);

    public void Touch_MouseButtonDown()
    {
        if (Pointer.TouchCount > 1 && !Tutorial.TutorialState)
            YieldToSecondFinger();
        _curTouchCount = Pointer.TouchCount;
        if (_curTouchCount == 0)
            touch_delay_on = false;
        if (!IsOneFinger(TouchPhase.Began))
            return;
        if (gIsMovingCatClick)
            StopFollowingByTouch();
        (gIsAirBalloonClick, ForceDist) = (false, 0);
        // Asked anew for every press: the town does not see the release that ends a press which opened a screen.
        State.activeMainUI = UiInput.Current.Touch != null || UIMain.Current.IsOverFadedButton(Pointer.Position);
        // Reads activeMainUI as just set, so a press on a widget stops here and leaves the current
        // selection and the move flags as they were.
        if (IsTouchHeldOff)
            return;
        HidePassingHints();
        Reset_SelectObject();
        (obj_move_flag, obj_TouchPos_Change) = (true, false);
        if (IsWatchingOnly)
            Touch_OutBreak_Down();
        else if (!InFriendsTown || !Touch_Friend_Field_Down())
            PressOnTown();
    }

    void PressOnTown()
    {
        TouchTimeStart = Clock.Time;
        // Set before either branch, so that a drag has its anchor even when the press hits no
        // object.
        Touch_Start_Position();
        if (State.activeFieldEditState || State.activeFullDragUI)
            PressInEditMode();
        else
            HitTest();
    }

    /// <summary>
    /// StepTouches brings this back on each frame with a second finger down, outside tutorials, so
    /// every step here has to bear repeating.
    /// </summary>
    void YieldToSecondFinger()
    {
        if (ShownFarmRing is { } ring)
        {
            ring.Node.SetActive(false);
            ring.fieldUnit?.cur_Prefab.OrNull()?.Get<FieldUnitObject>()?.ChangeShader(0);
            ProductManager.Instance.FarmFieldProductDataSend();
        }
        selectObj.fieldUnitObject.OrNull()?.ChangeShader(0);
        if (IsRingShown)
            StopRing();
    }

    void HidePassingHints()
    {
        var main = UIMain.Current;
        if (!Tutorial.TutorialState)
            main.HideDGShortcut();
        main.HappyHide();
        main.TimeAttackMissionHide();
        main.HouseCatTooltipDeactive();
        main.chat.OrNull()?.Get<UIChat>()?.HideEmoticonPanel();
        HideUnitPopups();
        if (cur_UIBuildingTime.IsActive)
            QzSoundManager.Instance.StopLoopSound();
        ClearHud(e_FieldBalloonGroup.BlueprintHUD);
        HideEventObjectCashCompHUD();
    }

    bool IsUnitPopupShown => cur_UIState.IsActive || cur_UIBuildingTime.IsActive;

    void HideUnitPopups()
    {
        cur_UIState.SetActive(false);
        if (Tutorial.TutorialState || !cur_UIBuildingTime.IsActive)
            return;
        TimerPopup.ResetData();
        cur_UIBuildingTime.SetActive(false);
    }

    public void HideEventObjectCashCompHUD()
    {
        if (!fieldDgCashCompActive || Tutorial.TutorialState)
            return;
        foreach (
            var hud in HudItems(e_FieldBalloonGroup.DungeonHUD)
                .Select(item => item.Get<FieldCombatHud>())
                .OfType<FieldCombatHud>()
        )
        {
            hud.CashCompleteObjActive("", 0, false);
            fieldDgCashCompActive = false;
        }
    }

    /// <summary>
    /// A copy of the children, so ClearHud can destroy them while it walks the list and still count
    /// them afterwards.
    /// </summary>
    static List<Node> HudItems(e_FieldBalloonGroup group) => [.. Ui.GetFieldHudGroup(group).Children];

    /// <summary>Empties an overlay group; true when it held anything.</summary>
    internal static bool ClearHud(e_FieldBalloonGroup group)
    {
        var items = HudItems(group);
        items.ForEach(item => item.Destroy());
        return items.Count > 0;
    }

    /// <summary>
    /// During a tutorial event nothing is cleared and the answer is false, the same as for an empty
    /// group.
    /// </summary>
    internal static bool ClearEventHud() => !Tutorial.TutorialEventState() && ClearHud(e_FieldBalloonGroup.EventHUD);

    /// <summary>Anchors the touch at the ground point under the finger, where a pan measures from.</summary>
    public void Touch_Start_Position()
    {
        ray = FingerRay();
        if (!HitsGround(ray))
            return;
        PointAt(CellOf(hitInfo.Point));
        start_mouse_pos = Finger;
        start_touch_pos = cur_moved_pos = hitInfo.Point;
        // The target becomes the present position, which leaves no distance of an earlier pan to
        // travel.
        target_pos = lookObject.Position;
    }

    /// <summary>Lets the town pan with a touch that began on a widget over the map.</summary>
    public void TakeOverDrag()
    {
        State.activeMainUI = false;
        (obj_move_flag, obj_TouchPos_Change) = (true, false);
        Touch_Start_Position();
    }

    public void Touch_MouseButtonDrag()
    {
        if (touch_delay_on)
        {
            target_pos = lookObject.Position;
            return;
        }
        if (!IsOneFinger(TouchPhase.Moved, TouchPhase.Stationary) || State.activeForceMoveLockDrag)
            return;
        // Both sweeps stand before the activeMainUI test and so run on while it is set; an
        // ordinary drag ends there.
        if (selectObj.editMode == e_EditMode.Seeding)
            Touch_Seeding_Drag();
        else if (selectObj.editMode == e_EditMode.Havesting)
            Touch_Havesting_Drag();
        else if (State.activeMainUI)
            return;
        else if (InFriendsTown && IsWatchingOnly)
            Touch_OutBreak_Drag();
        else
            DragOnTown();
    }

    void DragOnTown()
    {
        if (selectObj.editMode == e_EditMode.Touching && touchRingUI_SC?.workState == UIProgressSprite.Done)
            LongPress();
        if (State.activeForceMoveLockDragTuto || !obj_move_flag)
            return;
        if (IsRingRunning && IsPastDragLimit && !touch_move_flag)
        {
            Reset_SelectObject();
            AbandonLongPress();
        }
        // After the first crossing touch_move_flag keeps the drag going at any distance, since
        // AimPan moves start_mouse_pos to the finger and the limit would otherwise have to be
        // crossed again each time.
        if (IsPastDragLimit || touch_move_flag)
            FollowFinger();
        if (IsCarrying)
            return;
        target_Pos_Change = false;
        if (touch_move_flag && selectObjNew.isTouch)
            Clean_SelectObjectNew();
        ForceCancel |= PanStep();
    }

    void FollowFinger()
    {
        // A drag is no tap, even where the ground that follows the finger keeps the same cell under it all the way.
        (touch_move_flag, obj_TouchPos_Change) = (true, true);
        // A drag lets go of what the finger pressed, so no tap on it follows.
        if (
            selectObj.isTouch
            && (
                selectObj.editMode is e_EditMode.EventObj or e_EditMode.Touching
                || (State.activeFieldEditState && selectObj.editMode == e_EditMode.None)
            )
        )
            Reset_SelectObject();
        ray = FingerRay();
        TouchTimeFinish = Clock.Time;
        if (!HitsGround(ray))
            return;
        var moves = selectObj.isTouch && (IsPlacing || selectObj.editMode == e_EditMode.UnitObjChange);
        // TrackCell is the left operand so that the cursor follows the drag even when no unit is
        // being moved.
        if (TrackCell(marksDirection: moves) && moves)
            EditBar.EnableRoadAddBtn(false);
        AimPan();
        // Restarted on each followed step, so the time measured next runs from the last step, not
        // from the press.
        TouchTimeStart = Clock.Time;
        if (IsCarrying && selectObj.editMode != e_EditMode.None)
            MoveSelectionToCell();
    }

    /// <summary>Follows the last ground hit with the cursor; true when that is another cell.</summary>
    bool TrackCell(bool marksDirection)
    {
        var cell = CellOf(hitInfo.Point);
        // Compared with the clamped cell: a finger held at X -1 is set back to 0, so each further
        // call sees a step of -1 and returns true.
        var step = cell - currentTileCoord;
        if (step == Vector3.Zero)
            return false;
        obj_TouchPos_Change = true;
        // From cell (5, 0, -3) to (4, 0, -3) the step is X -1, which writes 2 to map_move_x and
        // leaves map_move_z alone.
        if (marksDirection && step.X != 0)
            selectObj.map_move_x = (byte)(step.X > 0 ? 1 : 2);
        if (marksDirection && step.Z != 0)
            selectObj.map_move_z = (byte)(step.Z < 0 ? 1 : 2);
        PointAt(ClampCell(cell));
        return true;
    }

    /// <summary>Aims the camera so that the ground first touched comes back under the finger.</summary>
    void AimPan(bool keepsAnchorOnMap = false)
    {
        cur_moved_pos = hitInfo.Point;
        PosDist = cur_moved_pos - start_touch_pos;
        // With the anchor at X 10, the finger now over 13 and the camera looking at 20, PosDist is
        // 3 and the target 17 before OnMap; from there the finger is over 10 again.
        target_pos = OnMap(lookObject.Position - PosDist);
        start_mouse_pos = Finger;
        if (keepsAnchorOnMap)
            start_touch_pos = OnMap(start_touch_pos);
    }

    public void Touch_MouseButtonUp()
    {
        if (!IsOneFinger(TouchPhase.Ended))
            return;
        // obj_TouchPos_Change is left out because DispatchTap still needs it to tell a tap from a
        // drag; EndTouch clears it.
        isDotActiveDuringHarvest = _DualTouched = touch_move_flag = false;
        gHouseBubbleObj.OrNull()?.SetActive(false);
        // A press on the balloon uses up its release: no swipe, no tap and no EndTouch follow.
        if (gIsAirBalloonClick)
        {
            gIsAirBalloonClick = false;
            return;
        }
        if (!IsCarrying)
        {
            // The release turns the glide on only when more than _trackingSpeed of distance is
            // left to the target.
            target_Pos_Change |= !IsAtTarget && Vector3.Distance(lookObject.Position, target_pos) > _trackingSpeed;
            Touch_Compute_Swipe();
        }
        if (SwitchToCandidate())
            return;
        // The order matters: a production sweep that ends here takes the release before
        // DispatchTap can read it as a tap, and a false from DispatchTap skips EndTouch.
        if (selectObj.isPassTouchUp)
            Clean_SelectObject(false);
        else if (!State.activeForceMoveLockDrag && !EndProductionSweep() && DispatchTap())
            EndTouch();
    }

    void EndTouch()
    {
        CleanTouchState();
        if (State.activeFieldEditState)
            selectObj.isTouch = false;
        State.activeMainUI = false;
    }

    public void Touch_UIButtonDown()
    {
        if (State.activeForceMoveLockDrag || selectObj.object_type != SELECT_OBJ_TYPE.UNIT_OBJECT)
            return;
        (obj_move_flag, obj_TouchPos_Change) = (true, false);
        (currentTileCoord, grabOffset) = (new(SelectedUnit.pos_x, 0, -SelectedUnit.pos_z), Vector3.Zero);
        // Starts at the unit rather than at the finger, so forwarded moves add up from the unit's
        // own cell.
        drag_move_ui = cur_camera.WorldToScreen(currentTileCoord);
        selectObj.isTouch = true;
    }

    public void Touch_UIButtonDrag(Vector2 move_vec)
    {
        if (State.activeForceMoveLockDrag || !obj_move_flag)
            return;
        if (move_vec != Vector2.Zero)
            FollowForwardedDrag(new Vector2(drag_move_ui.X, drag_move_ui.Y) + move_vec);
        // Runs for a zero move too, so panning is not tied to the finger moving in this very call.
        if (!IsCarrying)
            PanStep();
    }

    void FollowForwardedDrag(Vector2 point)
    {
        // Stored even if the ray misses the ground, so that the next move adds to where the drag
        // has got to.
        drag_move_ui = new(point, 0);
        ray = cur_camera.RayThrough(point);
        if (!HitsGround(ray))
            return;
        TrackCell(marksDirection: selectObj.isTouch && IsPlacing);
        AimPan(keepsAnchorOnMap: true);
        if (!IsCarrying)
            return;
        EditBar.EnableRoadAddBtn(false);
        MoveSelectionToCell();
    }

    public void Touch_Force_UP()
    {
        if (IsRingRunning)
            EndShortPress();
    }

    /// <summary>
    /// Drops the ring and the highlight as TapUnit does, but runs no tap.
    /// </summary>
    void EndShortPress()
    {
        AbandonLongPress();
        RemoveTapHighlight();
    }

    void RemoveTapHighlight()
    {
        // An idle plot stays lit while its seed ring is up.
        if (
            selectObj.fieldUnitObject.OrNull() is { } unit
            && !(IsFarmPlot(unit.fieldUnit) && unit.fieldUnit.pro_state == PRODUCT_STATE.PRODUCT_STATE_NONE)
        )
            unit.ChangeShader(0);
    }

    internal static bool IsFarmPlot(FieldUnit unit) => unit.unit_type is FIELD_FACTORY_V0 or FIELD_FACTORY_V10;
}
