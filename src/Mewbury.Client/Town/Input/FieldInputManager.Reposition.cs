using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    static bool IsOverTakenCells => FieldBuildGrid.Instance.is_crash_area || Units.IsSelectReplaceCrash;

    /// <summary>A press in edit mode grabs the lifted unit, or picks what is to be lifted instead.</summary>
    void PressInEditMode()
    {
        if (State.ActiveTouchClose_EditUI_OK)
            return;
        // A screen that came up over a drag took its release, so the lifted unit may still hang on the finger: a new
        // press lets go of it, as that release would have, and grabs it again only where it lands on the unit.
        if (selectObj.object_type == SELECT_OBJ_TYPE.UNIT_OBJECT)
            selectObj.isTouch = false;
        var hits = TownColliders.AsSeen(ray);
        RemoveDragRings();
        if (selectObj.object_type == SELECT_OBJ_TYPE.EVENT_OBJECT)
        {
            PressBesideEventObject(
                hits.Where(hit => hit.Is(TownColliders.EventObject)).Select(hit => hit.Owner()).FirstOrDefault()
            );
            return;
        }
        foreach (var hit in hits.OrderBy(hit => IsLifted(hit) ? 0 : 1))
        {
            var isSite = hit.Is(TownColliders.BuildingSite);
            if (!(isSite || hit.Is(TownColliders.UnitBody)) || hit.Unit() is not { } unit)
                continue;
            var node = NodeOf(unit, isSite);
            if (selectObj.object_type == SELECT_OBJ_TYPE.UNIT_OBJECT)
                PressWhileLifted(node.Get<FieldUnitObject>()!, isSite);
            else if (!State.activeCastleEditState)
                PressWithEmptyHands(node.Get<FieldUnitObject>()!, isSite);
            return;
        }
    }

    static Node NodeOf(FieldUnitObject unit, bool isSite) => isSite ? unit.fieldUnit.cur_Prefab! : unit.Node;

    /// <summary>
    /// Whether a hit is on the unit that is lifted. That one goes before the others seen in front of it, so that a
    /// finger on a lifted building grabs it also where it stands over another building.
    /// </summary>
    bool IsLifted(RayHit hit) =>
        selectObj.object_type == SELECT_OBJ_TYPE.UNIT_OBJECT
        && (hit.Is(TownColliders.BuildingSite) || hit.Is(TownColliders.UnitBody))
        && hit.Unit() is { } unit
        && NodeOf(unit, hit.Is(TownColliders.BuildingSite)) == selectObj.selectObject;

    static bool CanLift(FieldUnit unit, bool isSite) =>
        unit._unit_DB.moving != 0
        && (!isSite || (unit.pro_state != BUILDING_STATE_COMPLET_TOUCH && unit.build_time_tot >= ShortestHandledBuild));

    void Nominate(FieldUnitObject unit, bool isAllowed)
    {
        if (isAllowed)
            selectObjNew.HoldUnit(unit, unit.Node, e_EditMode.Reposition);
        else
            Clean_SelectObjectNew();
    }

    void PressWithEmptyHands(FieldUnitObject unit, bool isSite)
    {
        selectObj.isTouch = isSite || !unit.is_TouchLock;
        Nominate(unit, selectObj.isTouch && CanLift(unit.fieldUnit, isSite));
    }

    void PressWhileLifted(FieldUnitObject unit, bool isSite)
    {
        if (unit.Node == selectObj.selectObject)
        {
            selectObj.isTouch = true;
            GrabAtFinger();
            return;
        }
        if (selectObj.editMode != e_EditMode.Reposition)
            return;
        Nominate(
            unit,
            CanLift(unit.fieldUnit, isSite) && (isSite || !(IsRoadOrWall(SelectedUnit) || IsRoadOrWall(unit.fieldUnit)))
        );
        if (!isSite || !selectObjNew.isTouch)
            return;
        if (IsOverTakenCells)
            SelectObj_EditUI_CANCEL(UIProgressSprite.Idle);
        else
        {
            ReturnToStart();
            SelectObj_EditUI_OK();
        }
        LiftCandidate();
        selectObj.editMode = e_EditMode.UnitObjChange;
    }

    void PressBesideEventObject(Node? touched)
    {
        selectObj.editMode = e_EditMode.EventObjUnfocus;
        if (touched is null)
            LeaveEventObject();
        else if (
            touched.Get<QzEventObjectScript>() is { } script
            && !Tutorial.TutorialPassByValue($"{script.eventObjIndex}")
        )
            return;
        else if (touched == selectObj.selectObject)
            selectObj.editMode = e_EditMode.EventObj;
        else
        {
            ClearEventHud();
            selectObjNew.HoldEventObject(touched);
            selectObj.editMode = e_EditMode.EventObjChange;
        }
    }

    void LeaveEventObject()
    {
        ClearEventHud();
        LeaveEditMode();
        Touch_MouseButtonDown();
        ForgetFollowedCat();
    }

    /// <summary>On release, lifts the unit that the press picked; true when that used up the touch.</summary>
    bool SwitchToCandidate()
    {
        if (
            !State.activeFieldEditState
            || selectObjNew is not { isTouch: true, object_type: SELECT_OBJ_TYPE.UNIT_OBJECT }
        )
            return false;
        if (selectObjNew.fieldUnitObject == selectObj.fieldUnitObject)
        {
            selectObjNew.init();
            return true;
        }
        SelectObj_EditUI_CANCEL(IsOverTakenCells ? UIProgressSprite.Done : UIProgressSprite.Idle);
        LiftCandidate();
        (selectObj.editMode, selectObj.isTouch) = (e_EditMode.Reposition, false);
        return true;
    }

    void LiftCandidate()
    {
        Copy_ObjectNewToObject();
        Clean_SelectObjectNew();
        LiftSelection();
    }

    void ReturnToStart()
    {
        var (unit, start) = (SelectedUnit, selectObj.oriPosition);
        selectObj.selectObject!.Position = start;
        selectObj.fieldUnitObject!.MovePositionForStage();
        (unit.pos_x, unit.pos_z) = ((int)MathF.Abs(start.X), (int)MathF.Abs(start.Z));
        unit.rotate_y = selectObj.rotate_y = selectObj.cur_rotate_y = selectObj.oriRotate;
    }

    /// <summary>Keeps the lifted unit where it stands.</summary>
    public void SelectObj_EditUI_OK()
    {
        if (Pointer.TouchCount > 1)
            return;
        var (unit, position) = (SelectedUnit, selectObj.selectObject!.Position);
        SetFootprint(position, unit.rotate_y, free: false);
        RemoveHighlight();
        // Read back from the object that was carried: while its copy moves, the unit's own model stays at the start.
        (unit.pos_x, unit.pos_z) = ((int)position.X, -(int)position.Z);
        if (selectObj.editMode != e_EditMode.Reposition)
            return;
        Units.RepositionFieldUnit_Complete(unit);
        if (IsRoadOrWall(unit))
            Units.RepositionRoadSelectObject(unit.unit_type == FIELD_ROAD);
        if (
            (position != selectObj.oriPosition || selectObj.oriRotate != selectObj.cur_rotate_y)
            && State.activeRealServer
        )
            SendMove(unit);
        JoinNeighbours(unit);
        if (IsRoadOrWall(unit))
            Units.ChangeAsideReplaceSelectObject(unit.unit_type == FIELD_ROAD);
        if (unit.unit_type == FIELD_WALL)
            Units.StartUpdateJoindeco();
        if (!IsBuildingSite(unit))
            SelectObject_ANI_DOWN();
        if (!IsBuildingSite(unit) && !IsRoadOrWall(unit) && unit.unit_type is not (FIELD_CASTLE or FIELD_POTAL))
            unit.cur_Prefab?.Get<FieldUnitObject>()?.Call_CheckAniState(2);
        EndMove();
    }

    /// <summary>A unit that wears a castle skin is known to the server by the castle underneath.</summary>
    static void SendMove(FieldUnit unit)
    {
        var sent = unit;
        if (unit.CastleSkinData != null && Units.cur_Unit_Table.TryGetValue(unit.unit_type, out var castle))
        {
            castle.cur_Prefab.OrNull()?.LocalPosition = unit.cur_Prefab!.LocalPosition;
            (castle.pos_x, castle.pos_y, castle.pos_z, castle.rotate_y) = (
                unit.pos_x,
                unit.pos_y,
                unit.pos_z,
                unit.rotate_y
            );
            sent = castle;
        }
        DBSendManager.Instance.DBSend_Get_Place(e_ServerPHPType.Funit, 1, sent, 1, 0, "", 0, 0);
    }

    static void JoinNeighbours(FieldUnit unit)
    {
        if (unit.unit_type == FIELD_JOIN_DECO)
            Units.ChangeAsideJoinDeco(unit);
        else if (unit.unit_type == FIELD_WALL)
            Units.ChangeAsideWall(unit, true);
        else if (unit.unit_type == FIELD_ROAD)
            Units.ChangeAsideRoad(unit, true);
    }

    /// <summary>A unit put back where it stood joins its neighbours again; a road or wall puts back the pieces that moved with it.</summary>
    static void ReturnAmongNeighbours(FieldUnit unit)
    {
        if (IsRoadOrWall(unit))
            Units.RepositionFieldUnit_Complete(unit);
        JoinNeighbours(unit);
        if (IsRoadOrWall(unit))
            Units.SelectReplaceClear(unit.unit_type == FIELD_ROAD);
    }

    /// <summary>Puts the lifted unit back where it stood.</summary>
    public void SelectObj_EditUI_CANCEL(int touch_workState)
    {
        if (Pointer.TouchCount > 1 || selectObj.editMode != e_EditMode.Reposition)
            return;
        var unit = SelectedUnit;
        var wasFlipped = unit.unit_type.IsFlipKind() && unit.rotate_y != selectObj.oriRotate;
        ReturnToStart();
        if (wasFlipped)
            Units.ChangeFieldUnitPrefabForFlip(unit, false);
        RemoveHighlight();
        if (!IsBuildingSite(unit))
            SelectObject_ANI_DOWN();
        SetFootprint(selectObj.oriPosition, selectObj.oriRotate, free: false);
        UnitModels.Orient(unit, unit.Model);
        ReturnAmongNeighbours(unit);
        EndMove();
        touchRingUI_SC?.workState = touch_workState;
    }

    void EndMove()
    {
        selectObj.fieldUnitObject!.NoRoadIconCheck();
        Units.FieldUnitBalloonActive();
        target_pos = lookObject.Position;
        FieldBuildGrid.Instance.HideGrid();
        FieldInPlaceGrid.Instance.HideGrid();
        LeaveEditMode();
    }

    void LeaveEditMode()
    {
        showEditArea.SetActive(false);
        showEditCastleSkinUI.SetActive(false);
        EditBar.HideFieldEdit(true);
        State.activeFieldEditState = false;
        selectObj.init();
    }
}
