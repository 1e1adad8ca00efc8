/*
 * Carries out what a released one-finger touch means. Touch_MouseButtonUp calls DispatchTap, which
 * rules out the states that take no tap, settles the edit modes, and then hands over to a unit, an
 * event object or the ground. Its result tells the caller whether to run EndTouch, so each early
 * return also decides whether the touch flags survive. For event objects the fog value at their
 * position picks the outcome.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    const int WhaleShopObject = 36;

    /// <summary>Fog value under the event object last tapped.</summary>
    public int sel_FogValue;

    FieldUnit SelectedUnit => selectObj.fieldUnitObject!.fieldUnit;
    bool IsPlacing => selectObj.editMode is e_EditMode.Reposition or e_EditMode.Buy or e_EditMode.Reward;

    /// <summary>Acts on a released touch; false leaves the touch's flags standing.</summary>
    bool DispatchTap()
    {
        if (State.activeMainUI)
            return true;
        if (IsWatchingOnly || (InFriendsTown && !IsDeliveryBoardSelected))
            return false;
        // Runs before the switch because the first case reads the flag: a tap that closes an event
        // overlay also ends the edit state, so with mode None it goes on to the checks below.
        if (ClearEventHud())
            State.activeFieldEditState = false;
        switch (selectObj.editMode)
        {
            case e_EditMode.None when State.activeFieldEditState:
                return false;
            // This release only turns the mode into Reposition; IsPlacing then holds, so a later
            // tap can place the unit.
            case e_EditMode.UnitObjChange:
                selectObj.editMode = e_EditMode.Reposition;
                return false;
            case var _ when IsPlacing && !selectObj.isTouch && !obj_TouchPos_Change:
                PlaceOnTappedCell();
                return false;
            // A ring that has filled is put back to Filling, and the break sends the release on to
            // the tap checks below.
            case e_EditMode.Touching when touchRingUI_SC?.workState == UIProgressSprite.Done:
                touchRingUI_SC.workState = UIProgressSprite.Filling;
                break;
        }
        if (IsRingRunning)
            TapUnit();
        else if (selectObj.editMode == e_EditMode.EventObjChange)
            TapOtherEventObject();
        else if (selectObj.editMode == e_EditMode.EventObj)
            TapEventObject();
        else
            TapGround();
        return true;
    }

    bool IsDeliveryBoardSelected =>
        selectObj.object_type == SELECT_OBJ_TYPE.UNIT_OBJECT && IsDeliveryBoard(SelectedUnit);

    static bool IsDeliveryBoard(FieldUnit unit) =>
        unit.unit_type
            is FIELD_WHAEL_BOARD
                or FIELD_ELEPHANT_BOARD_1
                or FIELD_ELEPHANT_BOARD_2
                or FIELD_ELEPHANT_BOARD_3;

    /// <summary>
    /// Fog is touched only when the press began on the map and stayed in its cell, outside placing
    /// and outside a friend's town.
    /// </summary>
    void TapGround()
    {
        cur_UIState.SetActive(false);
        if (!IsPlacing && obj_move_flag && !obj_TouchPos_Change && !InFriendsTown)
            TouchFogUnderFinger();
    }

    void TouchFogUnderFinger() => Map.fieldFogData.SetCurrentTileFog((int)currentTileCoord.X, (int)currentTileCoord.Z);

    static bool LivesInFog(QzEventObjectScript? script) =>
        script != null && GameDataManager.Instance.Fog_In_eventobject(script.eventObjType);

    void TapOtherEventObject()
    {
        Copy_ObjectNewToObject();
        var node = selectObj.selectObject!;
        var script = node.Get<QzEventObjectScript>();
        script?.EventObjectTouch(sel_FogValue, true);
        Tutorial.TutorialNextStep($"{script?.eventObjIndex}");
        HideUnitPopups();
        ClearEventHud();
        sel_FogValue = FogAt(node.Position);
        // An open cell, or a locked one whose object lives in fog, accepts the tap; any other
        // locked object gets the refusal text, and the remaining fog values pass the tap to the
        // fog.
        if (sel_FogValue == FogValue.Open || (sel_FogValue == FogValue.Locked && LivesInFog(script)))
        {
            script?.EventObjectTouch(sel_FogValue, sel_FogValue == FogValue.Locked);
            State.activeFieldEditState |= camMode != e_CameraMode.MOVE_TO_TARGET;
            if (sel_FogValue == FogValue.Open)
                AnimateEventTouch();
        }
        else if (sel_FogValue == FogValue.Locked)
            RefuseWithText(node, Texts.ObjectStillInFog);
        else
            TouchFogUnderFinger();
    }

    internal void RefuseWithText(Node over, int label)
    {
        Ui.UiTextHud(over, Lang.Text(label));
        Reset_SelectObject();
    }

    void TapEventObject()
    {
        if (State.activeFieldEditState || selectObj.selectObject is not { } node)
            return;
        var script = node.Get<QzEventObjectScript>();
        sel_FogValue = FogAt(node.Position);
        if (sel_FogValue == FogValue.Open)
            OpenEventObject(script);
        else if (sel_FogValue == FogValue.Locked && LivesInFog(script))
            script!.EventObjectTouch(FogValue.Locked, true);
        else
        {
            // Also reached by a locked object that does not live in fog, which gets no text here,
            // unlike in TapOtherEventObject.
            TapGround();
            Reset_SelectObject();
        }
    }

    void OpenEventObject(QzEventObjectScript? script)
    {
        HideUnitPopups();
        ClearEventHud();
        if (script is null)
            return;
        // The touch still ends as every tap does: a touch left standing would hold the camera moves the shop asks.
        if (script.eventObjIndex == WhaleShopObject)
            UIMain.Current.UIPanelWhaleShop();
        else
            script.EventObjectTouch(FogValue.Open, true);
        // Follows both branches, so the whale shop reports its step as "36".
        Tutorial.TutorialNextStep($"{script.eventObjIndex}");
    }

    void TapUnit()
    {
        AbandonLongPress();
        // When the tutorial takes the tap here, the long press is already abandoned, but the
        // highlight stays and no UnitTap runs.
        if (Tutorial.TutorialState && Tutorial.TutorialPassByValue(LiftStep))
            return;
        RemoveTapHighlight();
        SelectUnit_TouchSound(-1);
        new UnitTap(this, SelectedUnit).Run();
    }
}
