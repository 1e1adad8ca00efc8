using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    public const string LiftStep = "ActiveReposition";
    const int AreaMarkerTutorialKind = 800;
    const int LiftEffect = 5;

    public Vector3 showEditUIPos;
    public Vector3 showEditUIPos_Gap;

    /// <summary>A road or a wall is lifted.</summary>
    public bool edit_area_flag;

    /// <summary>The copy of a lifted unit that follows the finger.</summary>
    public Node? gInstObj;

    /// <summary>Holds the unit's own node while its copy is selected.</summary>
    public SelectObject? gTempObj;

    /// <summary>From the cell under the finger to the cell of the unit that the finger holds.</summary>
    Vector3 grabOffset;

    static bool IsRoadOrWall(FieldUnit unit) => unit.unit_type is FIELD_ROAD or FIELD_WALL;

    static bool IsBuildingSite(FieldUnit unit) =>
        unit.pro_state is BUILDING_STATE_START or BUILDING_STATE_COMPLET_TOUCH;

    static bool IsAtRest(FieldUnit unit) =>
        unit.pro_state switch
        {
            PRODUCT_STATE_NONE or PRODUCT_STATE_START or PRODUCT_STATE_COMPLET or BUILDING_STATE_COMPLET_TOUCH => true,
            MOVE_STATE_READY_ACT => unit.unit_type == FIELD_BOARD,
            MOVE_STATE_GO or MOVE_STATE_WAIT => unit.unit_type == FIELD_ELEPHANT_BOARD_1,
            _ => false,
        };

    public void Copy_ObjectNewToObject()
    {
        var (to, from) = (selectObj, selectObjNew);
        (to.selectObject, to.object_type, to.fieldUnitObject, to.editMode) = (
            from.selectObject,
            from.object_type,
            from.fieldUnitObject,
            from.editMode
        );
        (to.oriPosition, to.oriLocalPosition, to.oriRotate) = (from.oriPosition, from.oriLocalPosition, from.oriRotate);
    }

    /// <summary>A unit is in the player's hand in edit mode, and is not yet where it stands.</summary>
    public bool IsHoldingUnitInEdit => State.activeFieldEditState && IsPlacing;

    public void Clean_SelectObject(bool _isQuestPopup)
    {
        // A popup that closes over the edit bar must not take the lifted unit away.
        if (_isQuestPopup || IsHoldingUnitInEdit)
            return;
        foreach (var record in (SelectObject[])[selectObj, selectObjNew, selectObjTarget])
        {
            record.Release();
            record.isPassTouchUp = false;
        }
        StopRing();
    }

    public void Clean_SelectObjectNew() => selectObjNew.Release();

    public void Reset_SelectObject()
    {
        if (!selectObj.isTouch)
            return;
        if (selectObj.object_type == SELECT_OBJ_TYPE.UNIT_OBJECT && selectObj.fieldUnitObject.Exists())
            RemoveHighlight();
        Clean_SelectObject(false);
    }

    void RemoveHighlight()
    {
        if (IsBuildingSite(SelectedUnit))
            selectObj.fieldUnitObject!.ChangeShaderForStage(0);
        else
            selectObj.fieldUnitObject!.ChangeShader(0);
    }

    public void SelectObject_ANI_TOUCH(bool _isBuild)
    {
        if (selectObj.object_type == SELECT_OBJ_TYPE.EVENT_OBJECT)
            selectObj.selectObject?.Model<event_model_script>()?.PlayTouch();
    }

    /// <summary>
    /// Makes the moving copy, or for a unit just bought takes the unit itself, and gives it the frame that nods at
    /// each step. Highlights still act on the unit; cell moves act on the copy.
    /// </summary>
    public void SelectObject_ANI_UP(bool _isCreate)
    {
        if (selectObj is not { fieldUnitObject.fieldUnit: { } unit, selectObject: { } own } || IsRoadOrWall(unit))
            return;
        if (_isCreate)
        {
            unit_frame_script.Attach(unit, own);
            return;
        }
        gInstObj = own.Copy(own.Parent);
        unit_frame_script.Attach(unit, gInstObj);
        gInstObj.GetInChildren<CharacterCat>()?.Node.SetActive(false);
        gTempObj = new() { selectObject = own };
        selectObj.selectObject = gInstObj;
        var copy = gInstObj.GetOrAdd<FieldUnitObject>();
        copy.fieldUnit = unit;
        copy.ReplayZZZ();
    }

    public void DestroygInstObj() => gInstObj.OrNull()?.Destroy();

    void LongPress()
    {
        if (!Tutorial.TutorialState)
            ClearHud(e_FieldBalloonGroup.EventHUD);
        var unit = SelectedUnit;
        var isSite = unit.pro_state == BUILDING_STATE_START;
        var isMovable =
            unit.unit_type is not (FIELD_CASTLE or FIELD_POTAL)
            && unit._unit_DB.moving == 1
            && unit.Net_Check != e_NET_CHECK.WAIT_DATA;
        if (InFriendsTown || !isMovable || (isSite ? IsRoadOrWall(unit) : !IsAtRest(unit)))
        {
            DropSelection();
            return;
        }
        if (isSite)
            Sfx.Play(Sounds.TouchUnit);
        else
            SelectUnit_TouchSound(-1);
        LiftSelection();
        if (selectObj.isTouch && selectObj.selectObject.Exists())
            GrabAtFinger();
    }

    void LiftSelection()
    {
        if (SelectedUnit.pro_state == BUILDING_STATE_START)
            ActiveReposition_ForBuild();
        else if (IsAtRest(SelectedUnit))
            ActiveReposition();
        else
        {
            DropSelection();
            return;
        }
        Tutorial.TutorialNextStep(LiftStep);
    }

    void DropSelection()
    {
        HideRing();
        Reset_SelectObject();
    }

    /// <summary>Lifts the selected built unit.</summary>
    public void ActiveReposition()
    {
        var (unitObject, unit, row) = (selectObj.fieldUnitObject!, SelectedUnit, SelectedUnit._unit_DB);
        Units.FieldUnitBalloonRemove();
        SelectObject_ANI_UP(false);
        unitObject.ChangeShader(1);
        BeginLift();
        unitObject.CreateEffect(LiftEffect);
        EditBar.ActiveFieldEdit(unit.level, row.name, unit.unit_type, selectObj.editMode, row.ground, row.rotation);
        FreeFootprint();
        DetachFromNeighbours(unitObject);
        ShowBuildGrid();
        if (gInstObj.Exists())
            FieldInPlaceGrid.Instance.MakeGrid(
                selectObj.oriPosition,
                row.build_size_x,
                row.build_size_z,
                unit.rotate_y,
                row.pivot_check,
                row.ground
            );
        if (unit.unit_type == FIELD_LAB && LabWork(unit).work_state == LabPhase.Resting)
        {
            unit.cur_CitizenPrefab.OrNull()?.Destroy();
            unit.cur_CitizenPrefab = null;
        }
    }

    /// <summary>
    /// A site that climbs a stage while it is lifted is given a new model in place of the one in hand, which is
    /// thrown away: the hand takes the new one, or OK, Cancel and the drag would act on nothing.
    /// </summary>
    public void HoldNewStage(Node? before, Node stage)
    {
        if (before is null || selectObj.selectObject != before)
            return;
        (selectObj.selectObject, selectObj.fieldUnitObject) = (stage, stage.Require<FieldUnitObject>());
        selectObj.fieldUnitObject.ChangeShaderForStage(FieldBuildGrid.Instance.is_crash_area ? 2 : 1);
    }

    /// <summary>Lifts the selected construction site.</summary>
    public void ActiveReposition_ForBuild()
    {
        var (unit, row) = (SelectedUnit, SelectedUnit._unit_DB);
        Units.FieldUnitBalloonRemove();
        selectObj.fieldUnitObject!.ChangeShaderForStage(1);
        BeginLift();
        EditBar.ActiveFieldEditForBuild(
            unit.level,
            row.name,
            unit.unit_type,
            selectObj.editMode,
            row.ground,
            row.rotation
        );
        FreeFootprint();
        ShowBuildGrid();
    }

    void BeginLift()
    {
        selectObj.editMode = e_EditMode.Reposition;
        HideRing();
        (State.activeFieldEditState, State.ActiveTouchClose_EditUI_OK) = (true, false);
        PlaceAreaMarker(selectObj.oriPosition, SunkenGap);
        showEditArea.SetActive(true);
    }

    void FreeFootprint()
    {
        (selectObj.build_size_x, selectObj.build_size_z) = (
            SelectedUnit._unit_DB.build_size_x,
            SelectedUnit._unit_DB.build_size_z
        );
        SetFootprint(selectObj.oriPosition, SelectedUnit.rotate_y, free: true);
    }

    void SetFootprint(Vector3 at, int rotation, bool free)
    {
        var unit = SelectedUnit;
        var (x, z, isRoad) = ((int)at.X, -(int)at.Z, unit.unit_type == FIELD_ROAD);
        if (isRoad)
            Map.Set_Map_ATT_WEIGHT(x, z, free ? TileAttData.GroundWeight : TileAttData.RoadWeight);
        FieldAreaData.Set_Field_Size(
            selectObj.build_size_x,
            selectObj.build_size_z,
            rotation,
            x,
            z,
            free,
            isRoad,
            selectObj.fieldUnitObject!.Node,
            unit.unit_type,
            unit._unit_DB.pivot_check
        );
    }

    void DetachFromNeighbours(FieldUnitObject unitObject)
    {
        var unit = unitObject.fieldUnit;
        edit_area_flag = IsRoadOrWall(unit);
        switch (unit.unit_type)
        {
            case FIELD_JOIN_DECO:
                unitObject.SubModelSetActivePair(false, false);
                break;
            case FIELD_WALL:
                Units.DeleteWallList(unit.local_guid);
                Units.ReverseAsideWall(unit);
                break;
            case FIELD_ROAD:
                Units.DeleteRoadList(unit.local_guid);
                Units.ReverseAsideRoad(unit);
                break;
        }
    }

    void ShowBuildGrid()
    {
        var row = SelectedUnit._unit_DB;
        FieldBuildGrid.Instance.MakeGrid(
            selectObj.oriPosition,
            row.build_size_x,
            row.build_size_z,
            SelectedUnit.rotate_y,
            row.pivot_check,
            row.ground
        );
    }

    /// <summary>
    /// Keeps the lifted unit where the finger holds it: a unit grabbed by its roof, whose ground lies a cell or two in
    /// front of the ground under the finger, moves with the finger's steps from cell to cell instead of leaping with
    /// its corner to the cell under the finger.
    /// </summary>
    void GrabAtFinger()
    {
        var offset = selectObj.selectObject!.Position - currentTileCoord;
        grabOffset = new(MathF.Round(offset.X), 0, MathF.Round(offset.Z));
    }

    void MoveSelectionToCell()
    {
        if (selectObj.object_type != SELECT_OBJ_TYPE.UNIT_OBJECT)
            return;
        var (unitObject, unit, cell) = (
            selectObj.fieldUnitObject!,
            SelectedUnit,
            ClampCell(currentTileCoord + grabOffset)
        );
        selectObj.selectObject!.Position = cell;
        (unit.pos_x, unit.pos_z) = ((int)MathF.Abs(cell.X), (int)MathF.Abs(cell.Z));
        if (IsBuildingSite(unit))
            unitObject.MovePositionForStage();
        Units.MoveSelectObjectGroup();
        FieldBuildGrid.Instance.MoveGrid(cell);
        // A piece carried along that lands on a refused cell refuses the spot as a cell under the unit itself does,
        // rather than leave an OK that looks ready and does nothing.
        if (Units.IsSelectReplaceCrash)
            EditBar.EnableOKBtn(false);
        unitObject.ChangeShader(FieldBuildGrid.Instance.is_crash_area ? 2 : 1);
        PlaceAreaMarker(cell, SunkenGap);
    }

    /// <summary>A tap sets the unit down on the very cell that was tapped.</summary>
    void PlaceOnTappedCell()
    {
        (currentTileCoord, grabOffset) = (ClampCell(currentTileCoord), Vector3.Zero);
        EditBar.EnableRoadAddBtn(false);
        MoveSelectionToCell();
    }

    /// <summary>Units that do not stand on the ground are one cell lower.</summary>
    float SunkenGap => SelectedUnit._unit_DB.ground == 1 ? 0 : -1;

    void PlaceAreaMarker(Vector3 over, float gap)
    {
        showEditUIPos_Gap = new(0, gap, 0);
        showEditArea.Position = showEditUIPos = TownOverlays.ToUi(over + showEditUIPos_Gap);
    }

    /// <summary>Keeps the area marker over the selected unit.</summary>
    public void Update_MainUI()
    {
        var isWanted =
            State.activeFieldEditState
            || (Tutorial.TutorialState && Tutorial.tutorialData.kind == AreaMarkerTutorialKind);
        if (
            isWanted
            && !State.activeCastleEditState
            && selectObj.selectObject.Exists()
            && selectObj.fieldUnitObject.Exists()
        )
            PlaceAreaMarker(
                selectObj.selectObject!.Position,
                SelectedUnit._unit_DB is { ground: 1, pivot_check: 0 } ? 0.5f : SunkenGap
            );
    }
}
