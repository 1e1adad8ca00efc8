/*
 * Ends or changes an edit from the buttons of the edit bar. The handlers act on selectObj, the one
 * record of the held unit, its edit mode and the place it was lifted from. Cancel branches on that
 * mode: a unit being bought is deleted and its panel reopened, a moved unit goes back to its
 * start, and previews have their own endings. StayInEditMode and CloseEdit both pass through
 * EndSelection, which runs selectObj.init(), so whatever is needed from the selection must be read
 * before either is called.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// The other buttons of the edit bar: cancel, turn, add, store and delete.
public partial class FieldInputManager
{
    /// <summary>
    /// Asked of TutorialGate; while the gate refuses this step, cancel does nothing.
    /// </summary>
    const string CancelStep = "CloseEditUICANCEL";
    const int TurnedBuilding = 270;
    const int FullTurn = 360;

    UIFieldEditCastleSkin CastleSkinBar => showEditCastleSkinUI.Require<UIFieldEditCastleSkin>();

    /// <summary>Whether a town skin is being tried on, for sale or as a prize.</summary>
    public bool IsPreviewingTownSkin => selectObj.editMode is e_EditMode.TownSkin or e_EditMode.TownSkinReward;

    /// <summary>
    /// The photo state is tested before the edit mode, so it wins whatever mode is set. Only
    /// CancelPurchase uses delayTime, and only CancelMove uses keep_edit. The navigation mesh is
    /// rebuilt last, after the unit has been put back or deleted.
    /// </summary>
    public void Close_EditUI_CANCEL(float delayTime, bool keep_edit)
    {
        if (Pointer.TouchCount > 1 || !TutorialGate.Allows(CancelStep))
            return;
        HoldCamera();
        if (State.activeScreenShotState)
            Close_EditUI_CANCEL_ScreenShot();
        else if (IsPreviewingTownSkin)
            Close_EditUI_CANCEL_TownSkin();
        else if (selectObj.editMode is e_EditMode.Buy or e_EditMode.BuyCastle or e_EditMode.Reward)
            CancelPurchase(delayTime);
        else
            CancelMove(keep_edit);
        NavMeshManager.Instance.SetAllNavMeshBuild();
    }

    /// <summary>
    /// If the selection points at gInstObj, it is first moved to the object kept in gTempObj, or
    /// selectObj would be left holding a destroyed node. Roads and walls skip all of this.
    /// </summary>
    public void SelectObject_ANI_DOWN()
    {
        if (selectObj.fieldUnitObject is not { fieldUnit: { } unit } || IsRoadOrWall(unit))
            return;
        if (gInstObj != null && selectObj.selectObject == gInstObj)
            selectObj.selectObject = gTempObj?.selectObject;
        DestroygInstObj();
        (gInstObj, gTempObj) = (null, null);
    }

    /// <summary>
    /// Roads and walls turn only while being repositioned, as a group; other units flip on their
    /// own. Farm plots, and roads or walls in another edit mode, keep their rotation.
    /// </summary>
    public void Roatate_SelectObject(bool ClockWise)
    {
        if (Pointer.TouchCount > 1 || State.activeCastleEditState || !IsPlacing || !selectObj.fieldUnitObject.Exists())
            return;
        var unit = SelectedUnit;
        if (IsRoadOrWall(unit) && selectObj.editMode == e_EditMode.Reposition)
            TurnGroup(unit, ClockWise);
        else if (!IsRoadOrWall(unit) && !IsFarmPlot(unit))
            TurnBuilding(unit, ClockWise);
        target_pos = lookObject.Position;
    }

    public void Rotate_Replace_SelectObject() => Units.RoatateSelectObjectGroup(true);

    public void Rotate_Replace_SelectObject_wall() => Units.RoatateSelectObjectGroupWall(true);

    /// <summary>Turns the real unit that stands hidden behind a castle skin.</summary>
    public void Roatate_AdditionalSkins(FieldUnit? originUnit, bool ClockWise)
    {
        // A null originUnit is allowed, because TurnBuilding passes the result of a table lookup
        // that may find nothing.
        if (
            originUnit is null
            || Pointer.TouchCount > 1
            || State.activeCastleEditState
            || IsRoadOrWall(originUnit)
            || IsFarmPlot(originUnit)
        )
            return;
        // Each unit flips from its own IsRotated, so the skin and the unit behind it match after a
        // turn only if they matched before.
        Flip(originUnit);
        Pose(originUnit, originUnit.Model);
    }

    public void Add_Replace_SelectObject()
    {
        if (selectObj.fieldUnitObject?.fieldUnit is { unit_type: FIELD_WALL } wall)
            Units.SelectAsideWall(wall);
        else if (selectObj.fieldUnitObject?.fieldUnit is { unit_type: FIELD_ROAD } road)
            Units.SelectAsideRoad(road);
    }

    /// <summary>
    /// Needs exactly one touch, where cancel also runs with none. A wall that has a group sends
    /// every member to the holder; any other unit goes alone.
    /// </summary>
    public void Close_EditUI_INVEN()
    {
        if (Pointer.TouchCount != 1 || selectObjNew.isTouch || !selectObj.fieldUnitObject.Exists())
            return;
        var unit = SelectedUnit;
        foreach (
            var piece in unit.unit_type == FIELD_WALL && Units._replace_SelectList.Count > 0
                ? Units._replace_SelectList
                : [unit]
        )
            Holder.BuildingInvenAddData(piece.unit_index, piece.guid);
        ShowStoring(unit);
        Units.DeleteJoindecoList(unit.local_guid);
        // The wall leaves its list before the joined decorations look again, so the first of them no longer sees it.
        Units.DeleteWallList(unit.local_guid);
        if (unit.unit_type == FIELD_WALL)
            Units.StartUpdateJoindeco();
        BookHappiness(unit, -unit._unit_DB.hp_point);
        if (State.activeRealServer && unit.unit_type is FIELD_DECO or FIELD_WALL or FIELD_JOIN_DECO)
            Requests.DBSend_Get_Place(e_ServerPHPType.Funit, PlaceMode.Store, unit, BuyType.Gold, 0, "", 0, 0);
        Units.ClearReverseSelectObject();
        StayInEditMode();
    }

    public void Delete_SelectObject()
    {
        if (selectObj.fieldUnitObject?.fieldUnit is not { } unit)
            return;
        // The cell is kept because FindRoadToSelect needs it after the unit is gone.
        var (x, z) = (unit.pos_x, unit.pos_z);
        if (State.activeRealServer)
            Requests.DBSend_Get_Place(e_ServerPHPType.Funit, PlaceMode.Sell, unit, BuyType.Gold, 0, "", 0, 0);
        if (Units.DeleteFieldUnitByGuid(unit.guid))
        {
            unit.Object.CreateEffect(UnitEffect.Light);
            Units.DeleteRoadList(unit.local_guid);
            // The sold piece leaves the shop's count, as the pieces sold with it do, or the count outgrows the server's.
            Units.BuildShopCountMinus(unit.unit_index);
            Units.DeleteFieldUnit(unit, true);
            selectObj.init();
        }
        // The rest of the group goes before the search for the next road, so the search sees the
        // town as it stands after the sale. A road that is found is lifted at once, which lets
        // roads be sold one after another; with none, the selection ends but edit mode stays on.
        Units.DeleteSelectedRoad();
        if (Units.FindRoadToSelect(x, z) is not { } next)
        {
            StayInEditMode();
            return;
        }
        selectObj.HoldUnit(next.Object, next.Model, e_EditMode.Reposition);
        ActiveReposition();
    }

    public void Open_BuildStore_Mode(float delayTime)
    {
        if (Pointer.TouchCount > 1)
            return;
        HoldCamera();
        CancelMove(keepsEditing: false);
        // A ring left up would take taps meant for the building in hand and strand the shop.
        RemoveDragRings();
        var shop = Ui.Open<UIBuilding>(e_UiPanel.Building);
        shop.StartUIBuilding();
        shop.MenuCategoryClick(0);
    }

    public void Close_EditUI_UPGRADE() => CloseEdit(showsBalloons: false);

    // The mode marks only carry their hints; tapping one changes nothing.
    public void Change_Unit_Mode() { }

    public void Change_Road_Mode() { }

    /// <summary>Gives a model the look of its unit's rotation.</summary>
    static void Pose(FieldUnit unit, Node model)
    {
        UnitModels.Orient(unit, model);
        model.Get<FieldUnitObject>()?.AdjustEffect(unit.rotate_y);
        unit.cur_CitizenPrefab.OrNull()
            ?.Get<CharacterScript>()
            ?.SetShadowChar(new Vector3(unit.IsRotated ? -1 : 1, 1, 1));
    }

    // Buildings have two faces only, whichever way they are turned.
    void Flip(FieldUnit unit) => selectObj.cur_rotate_y = unit.rotate_y = unit.IsRotated ? 0 : TurnedBuilding;

    void TurnBuilding(FieldUnit unit, bool clockWise)
    {
        var (row, model) = (unit._unit_DB, PlacedObject(unit));
        Flip(unit);
        Pose(unit, model);
        // Made after the flip, because the grid takes the new rotate_y.
        FieldBuildGrid.Instance.MakeGrid(
            model.Position,
            row.build_size_x,
            row.build_size_z,
            unit.rotate_y,
            row.pivot_check,
            row.ground
        );
        if (unit.CastleSkinData != null)
            Roatate_AdditionalSkins(Units.cur_Unit_Table.GetValueOrDefault(unit.unit_type), clockWise);
    }

    void TurnGroup(FieldUnit anchor, bool clockWise)
    {
        if (anchor.unit_type == FIELD_ROAD)
            Rotate_Replace_SelectObject();
        else
            Rotate_Replace_SelectObject_wall();
        // Reshaping a wall resets its rotation, so the turns are counted on the selection.
        var quarter = clockWise ? UnitRules.QuarterTurn : -UnitRules.QuarterTurn;
        // FullTurn is added before the remainder because C# keeps the sign of a negative dividend.
        // With a quarter of 90, a turn back from 0 gives (0 - 90 + 360) % 360 = 270 instead of
        // -90.
        anchor.rotate_y = selectObj.cur_rotate_y = (selectObj.cur_rotate_y + quarter + FullTurn) % FullTurn;
    }

    /// <summary>
    /// Handles only None and Reposition and returns at once in the purchase and preview modes. In
    /// None there is nothing to put back, so only the bar and the edit state change.
    /// </summary>
    void CancelMove(bool keepsEditing)
    {
        if (selectObj.editMode is not (e_EditMode.None or e_EditMode.Reposition))
            return;
        if (selectObj.editMode == e_EditMode.Reposition)
            MoveBack(SelectedUnit);
        if (keepsEditing)
        {
            StayInEditMode();
            return;
        }
        CloseEdit(showsBalloons: true);
        EditBar.HideFieldEditExit();
    }

    /// <summary>
    /// Must run before the selection ends, as the start place and rotation are read from selectObj.
    /// The footprint is marked as taken at that start place, and only then does the unit rejoin its
    /// neighbours.
    /// </summary>
    void MoveBack(FieldUnit unit)
    {
        RemoveHighlight();
        PutDown(unit);
        ReturnToStart();
        SetFootprint(selectObj.oriPosition, selectObj.oriRotate, free: false);
        Pose(unit, unit.Model);
        unit.Object.NoRoadIconCheck();
        ReturnAmongNeighbours(unit);
    }

    void PutDown(FieldUnit unit)
    {
        SelectObject_ANI_DOWN();
        if (IsBuildingSite(unit))
            unit.Object.MovePositionForStage();
    }

    void CancelPurchase(float delayTime)
    {
        var (unit, mode) = (SelectedUnit, selectObj.editMode);
        CloseEdit(showsBalloons: true);
        if (State.activeCastleEditState)
        {
            State.activeCastleEditState = false;
            Units.ShowSkinCastle();
        }
        // The unit type is tested first, so a zoo house leads back to the museum panel even when
        // it was a reward.
        if (unit.unit_type == FIELD_ZOO_HOUSE)
            Ui.Open<UIPanelAnimalMuseum>(e_UiPanel.AnimalMuseum).StartUIPanelAnimalMuseum();
        else if (mode == e_EditMode.Reward)
            UIPanelDGRewardScriptV2.Open().StartUIPanelEventEndReward(curEventRewardData, curEventRewardIndex);
        else
            OpenShop?.BuildingMenuActiveMove(true, delayTime, false);
        Units.DeleteFieldUnit(unit, true);
        // CloseEdit has set activeFieldEditState to false, so this raises the touch flag unless
        // something called since has turned editing on again. The |= keeps a flag that is already
        // up.
        State.ActiveTouchClose_EditUI_OK |= !State.activeFieldEditState;
    }

    static void ShowStoring(FieldUnit unit)
    {
        unit.Object.CreateEffect(UnitEffect.Dust);
        unit.Object.is_TouchLock = true;
        var icon = FieldDropItemPrefab.Create();
        Ui.UiHudActive(false, nameof(e_FieldBalloonGroup.ItemDropHUD));
        icon.ItemBezierCurveSingleEndCallBack = unit.Object.DropCurveSingleEnd;
        icon.StartDropItemPrefab(unit.Model, new(e_RewardType.Building, unit.unit_index), false);
    }

    /// <summary>Keeps the camera from jumping when the press on a button ends.</summary>
    void HoldCamera()
    {
        start_touch_pos = cur_moved_pos = hitInfo.Point;
        target_pos = lookObject.Position;
    }

    /// <summary>
    /// Ends work on one piece while the town stays open for editing, so activeFieldEditState is set
    /// here where CloseEdit clears it.
    /// </summary>
    void StayInEditMode()
    {
        EndSelection();
        EditBar.HideFieldEdit(false);
        EditBar.ShowEditModeInfo(true);
        State.activeFieldEditState = true;
    }

    void CloseEdit(bool showsBalloons)
    {
        EndSelection();
        EditBar.HideFieldEdit(true);
        State.activeFieldEditState = false;
        if (showsBalloons)
            Units.FieldUnitBalloonActive();
        // The unit squares are removed only if edit_area_flag is up; lowering it afterwards keeps
        // a second close from removing them again.
        if (edit_area_flag)
            FieldUnitGrid.Instance.RemoveUnitGrid();
        edit_area_flag = false;
    }

    void EndSelection()
    {
        showEditArea.SetActive(false);
        CastleSkinBar.HideFieldEditCastleSkin();
        target_pos = lookObject.Position;
        FieldBuildGrid.Instance.HideGrid();
        FieldInPlaceGrid.Instance.HideGrid();
        selectObj.init();
        touchRingUI_SC?.workState = UIProgressSprite.Idle;
    }
}
