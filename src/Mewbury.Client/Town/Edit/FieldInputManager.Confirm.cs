/*
 * Takes a unit into edit mode and settles it when the player confirms. SelectUnitObject fills
 * selectObj through TakeIntoEditMode and opens the matching bar; Close_EditUI_OK then leads to the
 * screenshot, the town skin or ConfirmUnit. ConfirmUnit tests the spot, charges, takes the cells
 * and goes on by edit mode to a move, a new unit or a plain close. selectObj holds the unit, its
 * moving copy and its starting pose throughout, while preBuildObject carries the last placed unit
 * into the next purchase, so that landscaping can be placed in a chain.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// Taking a new unit into edit mode, and the OK button.
public partial class FieldInputManager
{
    const string ConfirmStep = "CloseEditUIOK";
    /// <summary>
    /// Data sent with the spending events for both gold and gems, so a change here changes what the
    /// analytics receive.
    /// </summary>
    const string BuildSpending = "건물 건설";
    const float TreeRewardDelay = 1;
    const float ShopReturnDelay = 0.5f;
    const float ShopReturnDelayAtLimit = 0.7f;
    const int NeighbourReach = 2;

    /// <summary>
    /// Compares sizes without signs: 3 and 5 give 2, and so do -3 and -5. The result is the true
    /// distance only for positions on the same side of zero.
    /// </summary>
    public static float GetAbsDistance(float pos_1, float pos_2) => MathF.Abs(MathF.Abs(pos_1) - MathF.Abs(pos_2));

    public void SelectUnitObject(Node sel_Object, e_EditMode sel_EditMode)
    {
        // While an edit is open a further unit is ignored, so the one being held is not replaced.
        if (State.activeFieldEditState)
            return;
        TakeIntoEditMode(sel_Object, sel_EditMode);
        var (unit, row) = (SelectedUnit, SelectedUnit._unit_DB);
        edit_area_flag = true;
        EditBar.ActiveFieldEdit(unit.level, row.name, unit.unit_type, sel_EditMode, row.ground, row.rotation);
        ShowBuildGrid();
        // Chosen after the grid has been shown, since it depends on is_crash_area: shader 2 for a
        // blocked spot, 1 for an open one.
        unit.Object.ChangeShader(FieldBuildGrid.Instance.is_crash_area ? 2 : 1);
    }

    public void SelectUnitObject(Node sel_Object, FieldCastleSkinData_DB castleSkin, e_EditMode sel_EditMode)
    {
        TakeIntoEditMode(sel_Object, sel_EditMode);
        CastleSkinBar.ActiveFieldEditCastleSkin(SelectedUnit.level, castleSkin);
    }

    public void Close_EditUI_OK()
    {
        if (Pointer.TouchCount > 1 || !TutorialGate.Allows(ConfirmStep))
            return;
        if (State.activeScreenShotState)
        {
            Close_EditUI_OK_ScreenShot();
            return;
        }
        HoldCamera();
        if (IsPreviewingTownSkin)
            Close_EditUI_OK_TownSkin();
        else if (selectObj.selectObject.Exists() && selectObj.fieldUnitObject.Exists())
            ConfirmUnit();
        // Set only when the edit has really ended. After a refused spot, or with the next copy of
        // a chain in hand, the flag keeps its value.
        State.ActiveTouchClose_EditUI_OK |= !State.activeFieldEditState;
        NavMeshManager.Instance.SetAllNavMeshBuild();
    }

    void TakeIntoEditMode(Node model, e_EditMode mode)
    {
        // HoldUnit comes first, because the size and the starting position read below come from
        // the selection that it fills.
        selectObj.HoldUnit(model.Require<FieldUnitObject>(), model, mode);
        (selectObj.build_size_x, selectObj.build_size_z) = (
            SelectedUnit._unit_DB.build_size_x,
            SelectedUnit._unit_DB.build_size_z
        );
        (State.activeFieldEditState, State.ActiveTouchClose_EditUI_OK) = (true, false);
        PlaceAreaMarker(selectObj.oriPosition, SunkenGap);
        showEditArea.SetActive(true);
    }

    /// <summary>
    /// Every reason to refuse is tested before the charge, and the map changes only after it. In a
    /// chain, a purchase is also ignored while the copy before it waits for the server:
    /// ReportPlacement sets WAIT_DATA on that copy and OfferNextOfChain keeps it in PrevfieldUnit.
    /// A BuildIndex of 0 means there is no such copy.
    /// </summary>
    void ConfirmUnit()
    {
        var (unit, mode) = (SelectedUnit, selectObj.editMode);
        if (mode == e_EditMode.BuyCastle)
            FieldBuildGrid.Instance.is_crash_area = false;
        // A taken spot is refused before anything is charged: a price taken for a unit that is not put
        // down would be lost when the purchase is then cancelled.
        if (
            IsOverTakenCells
            || (
                mode == e_EditMode.Buy
                && preBuildObject is { BuildIndex: > 0, PrevfieldUnit.Net_Check: e_NET_CHECK.WAIT_DATA }
            )
        )
            return;
        // The first stored copy of this kind, if there is one, is used up before a new one is
        // bought. No entry, no list and an empty list all give null.
        var storedGuid =
            mode == e_EditMode.Buy
                ? Holder.buildingInvenAllData.GetValueOrDefault(unit.unit_index).guidList?.FirstOrDefault()
                : null;
        if (storedGuid != null)
            unit.build_gold = unit.build_cash = 0;
        // Only a purchase without a stored copy is charged; moves, rewards and stored copies count
        // as free.
        var buyType =
            mode is e_EditMode.Buy or e_EditMode.BuyCastle && storedGuid == null ? Charge(unit) : BuyType.Free;
        // Charge has already cancelled the edit and shown the shortage, so nothing is left to
        // undo.
        if (buyType is null)
            return;
        SettleOnCell(unit);
        if (mode == e_EditMode.Reposition)
            ConfirmMove(unit);
        else if (mode is e_EditMode.Buy or e_EditMode.Reward)
            ConfirmNewUnit(unit, buyType.Value, storedGuid);
        else
            CloseEdit(showsBalloons: false);
    }

    /// <summary>Takes the price and says what it was paid in; without the means, cancels the edit and answers null.</summary>
    /// <remarks>
    /// Gold goes before gems: the edit bar shows a gold price, the buy type sent names gold and the server takes
    /// gold, so a unit priced in both is charged the gold it shows, not gems behind the player's back.
    /// </remarks>
    int? Charge(FieldUnit unit)
    {
        // A price in social points goes before gold and gems; a missing shop row, or a price of 0,
        // passes on to them. Having exactly the price is enough, as only a smaller balance is
        // refused.
        if (Units.GetFieldUnitShopData_DB(unit.unit_index)?.build_socialpoint is > 0 and var points)
            return User.GetSocialPoint < points
                ? Refuse(() => Prices.OfferSocialPoints(points))
                : PaySocialPoints(points);
        if (unit.build_gold > 0)
            return User.GetGold < unit.build_gold ? Refuse(UIPopupLackGoldCash.ShowGold) : PayGold(unit);
        if (unit.build_cash > 0)
            return User.GetCash < unit.build_cash ? Refuse(UIPopupLackGoldCash.ShowCash) : PayGems(unit);
        // Reached only by a unit without any price. If it belongs to an animal, the first of the
        // animal's material amounts is taken, yet the purchase is still reported as free.
        if (AnimalManager.Instance.GetAnimalDataByFieldUnitIndex(unit.unit_index) is { animalIndex: not 0 } animal)
            Holder.DeleteMaterialInven(animal.animalMaterialIndex, animal.animalMaterialAmount[0]);
        return BuyType.Free;
    }

    /// <summary>
    /// Returns null in every case, so that Charge can hand the refusal straight on and ConfirmUnit
    /// stops. The edit is cancelled before the shortage is shown.
    /// </summary>
    int? Refuse(Action showShortage)
    {
        Close_EditUI_CANCEL(0, false);
        showShortage();
        return null;
    }

    static int PaySocialPoints(int points)
    {
        User.AddSocialPoint(-points, update: true);
        UIMain.Current.SetSocialPoint();
        return BuyType.SocialPoints;
    }

    static int PayGold(FieldUnit unit)
    {
        Util.SendAnalyticsCustomEventSpendCurrency(
            e_RewardType.Gold,
            BuildSpending,
            unit.unit_index,
            0,
            unit.build_gold
        );
        UIMain.Current.hpLateUpdate = true;
        User.AddGold(-unit.build_gold, update: true);
        // Only gold counts towards this quest, and the amount is passed as a positive number
        // although the balance was changed by its negative.
        Quests.QuestStateChange(eMissionKind.SPEND_GOLD_FOR_BUILD, unit.unit_att_type, unit.build_gold, false, false);
        UIMain.Current.SetGold();
        return BuyType.Gold;
    }

    static int PayGems(FieldUnit unit)
    {
        Util.SendAnalyticsCustomEventSpendCurrency(
            e_RewardType.Cash,
            BuildSpending,
            unit.unit_index,
            0,
            unit.build_cash
        );
        User.AddCash(-unit.build_cash, update: true);
        UIMain.Current.SetCash();
        return BuyType.Gems;
    }

    /// <summary>Where the unit is put down: its moving copy, or its own model when the selection holds none.</summary>
    Node PlacedObject(FieldUnit unit) => selectObj.selectObject.OrNull() ?? unit.Model;

    /// <summary>
    /// Rounding keeps a position such as 11.9999 in cell 12, where a plain cast would give 11. Z is
    /// negated because map rows run against it: (12, 0, -7) becomes pos_x 12 and pos_z 7.
    /// </summary>
    void SettleOnCell(FieldUnit unit)
    {
        var position = PlacedObject(unit).Position;
        SetFootprint(position, unit.rotate_y, free: false);
        RemoveHighlight();
        (unit.pos_x, unit.pos_z) = ((int)MathF.Round(position.X), -(int)MathF.Round(position.Z));
    }

    void ConfirmMove(FieldUnit unit)
    {
        // Worked out before anything moves, because FollowMovingCopy makes PlacedObject answer
        // with the model at its new place. Turning on the spot also counts as a move.
        var hasMoved =
            !(PlacedObject(unit).Position - selectObj.oriPosition).IsNowhere()
            || selectObj.oriRotate != selectObj.cur_rotate_y;
        RejoinNeighbours(unit);
        // The unit follows its copy also without the server, or it would stand back at its start.
        if (hasMoved && !IsRoadOrWall(unit))
            FollowMovingCopy(unit);
        // A unit put back in the same cell and pose is not reported.
        if (hasMoved && State.activeRealServer)
            SendMove(unit);
        Units.ClearAsideReplaceSelectObject();
        PutDown(unit);
        unit.Object.NoRoadIconCheck();
        StayInEditMode();
    }

    /// <summary>
    /// Roads and walls need a step both before and after the joining, and the flag passed tells a
    /// road from a wall. Walls also update their joined decorations at the end.
    /// </summary>
    static void RejoinNeighbours(FieldUnit unit)
    {
        Units.RepositionFieldUnit_Complete(unit);
        if (IsRoadOrWall(unit))
            Units.RepositionRoadSelectObject(unit.unit_type == FIELD_ROAD);
        JoinNeighbours(unit);
        if (IsRoadOrWall(unit))
            Units.ChangeAsideReplaceSelectObject(unit.unit_type == FIELD_ROAD);
        if (unit.unit_type == FIELD_WALL)
            Units.StartUpdateJoindeco();
    }

    void FollowMovingCopy(FieldUnit unit)
    {
        // From here on the selection means the model itself, so the later steps of ConfirmMove act
        // on it and not on the copy.
        selectObj.selectObject = unit.Model;
        unit.Model.Position = unit.CellPosition;
        Pose(unit, unit.Model);
        unit.Object.MovePositionForStage();
        unit.Object.CreateEffect(UnitEffect.Puff);
        unit.Model.Get<CatWorkPlaceBase>()?.CatReposition();
        // RejoinNeighbours ran while the model still stood at its start, so the joining is
        // repeated from the new cell.
        JoinNeighbours(unit);
    }

    void ConfirmNewUnit(FieldUnit unit, int buyType, string? storedGuid)
    {
        var (isReward, isStored) = (selectObj.editMode == e_EditMode.Reward, storedGuid != null);
        AddToTown(unit, isStored);
        ShowArrival(unit, isStored);
        // Set before the gauge starts and before ReportPlacement, which sends this value to the
        // server.
        unit.reduece_b_time = TownBuffManager.Instance.Is_Active_ReduceTime_Build(unit.build_time_src, 0);
        if (!isStored)
            UnitHud.AddGauge(unit).StartBuildingGauge(unit);
        ReportPlacement(unit, buyType, storedGuid, isReward);
        if (!isStored && !isReward)
            AnimalManager.Instance.BookNewHome(unit);
        // CountCopy stands first because && would skip it for a reward, and the copy would go
        // uncounted. It must also follow ReportPlacement, which takes a stored copy out of the
        // inventory that CountCopy looks into.
        var mayChain = CountCopy(unit, isStored) && !isReward;
        // A reward turns the flag off; otherwise it keeps the value that CountCopy may just have
        // given it.
        Holder.InvenBuildSet &= !isReward;
        if (mayChain && unit._unit_DB.unit_type.IsLandscaping())
            OfferNextOfChain(unit);
        else
            EndPurchase(unit, isStored);
    }

    void AddToTown(FieldUnit unit, bool isStored)
    {
        // A copy from storage was built long ago, so it stands without a scaffold.
        unit.build_stage = isStored ? 0 : 1;
        // Taken from a unit of the same kind that the town has, or 0 if there is none.
        unit.masteryStep = Units.FieldUnitByIndex(unit.unit_index)?.masteryStep ?? 0;
        Units.CreateFieldUnit_BuyComplete(unit);
        Units.BuildShopNewMarkCheck();
        UIMain.Current.SetPopulation();
        SelectObject_ANI_DOWN();
    }

    static void ShowArrival(FieldUnit unit, bool isStored)
    {
        JoinNeighbours(unit);
        Units.isUpdateWall |= unit.unit_type == FIELD_WALL;
        // A stored copy goes straight to production, a new one begins as placed, and roads and
        // walls have no such state to check. Below, a stored house gets the puff without the
        // sound, a road gets both, and a newly bought unit that is built at once gets only the
        // sound.
        if (!IsRoadOrWall(unit))
            unit.Object.Call_CheckAniState(isStored ? AniCheck.Production : AniCheck.Placed);
        if (IsRoadOrWall(unit) || isStored)
            unit.Object.CreateEffect(UnitEffect.Puff);
        if (IsRoadOrWall(unit) || (!isStored && unit.unit_type.IsInstantBuild()))
            Sfx.Play(Sounds.UnitPlaced);
    }

    static void ReportPlacement(FieldUnit unit, int buyType, string? storedGuid, bool isReward)
    {
        // Without the real server the rest is skipped too, including the removal of a stored copy
        // from the inventory.
        if (!State.activeRealServer)
            return;
        // Set before the request goes out, so that it cannot overwrite what the answer sets; until
        // then ConfirmUnit holds back the next purchase of a chain.
        unit.Net_Check = e_NET_CHECK.WAIT_DATA;
        var mode = storedGuid == null ? PlaceMode.Buy : PlaceMode.FromStorage;
        Requests.DBSend_Get_Place(
            e_ServerPHPType.Funit,
            mode,
            unit,
            buyType,
            unit.reduece_b_time,
            storedGuid ?? "",
            0,
            isReward ? 1 : 0
        );
        if (storedGuid != null)
        {
            Holder.BuildingInvenRemoveData(unit.unit_index, storedGuid);
            BookHappiness(unit, unit._unit_DB.hp_point);
        }
        Units.ClearReverseSelectObject();
    }

    static void BookHappiness(FieldUnit unit, int points)
    {
        if (!unit.unit_type.IsDecoration())
            return;
        User.AddHappiness(points, update: true);
        Quests.QuestStateChange(eMissionKind.HAPPYPOINT, 0, points, false, false);
    }

    /// <summary>Counts a bought copy. False when the last stored copy has been placed, which ends a chain.</summary>
    /// <remarks>A stored copy is told by where it came from: it was counted when it was bought, so it is not counted again.</remarks>
    static bool CountCopy(FieldUnit unit, bool isStored)
    {
        // Sets the flag and answers with the same value: with two stored copies the first
        // placement gives true and the second false.
        if (isStored)
            return Holder.InvenBuildSet = Holder.buildingInvenAllData.ContainsKey(unit.unit_index);
        // Counted before the limit is read, so this copy is included: with a maximum of 3, the
        // third one completes the kind and closes a guide bubble that was asking for it.
        Units.BuildShopCountSet(unit.unit_index);
        var isComplete =
            Units.GetFieldUnitShopData_DB(unit.unit_index) is { } row && row.buildCount >= row.buildMaxCount;
        if (
            isComplete
            && Tutorial.workGuideIconObj.OrNull() is { IsActive: true } icon
            && icon.Get<WorkGuideBubble>() is { guideWorkState: WorkGuideBubble.Asking } bubble
            && bubble.targetUnitIndex == unit.unit_index
        )
            bubble.WorkBubbleClick(true);
        return true;
    }

    void EndPurchase(FieldUnit unit, bool isStored)
    {
        CloseEdit(showsBalloons: true);
        if (unit.unit_type == FIELD_DECO_3DAY)
        {
            // The unit is stored for the reward routine, which starts after one second, and the
            // full-screen flag is raised at once rather than when the routine opens something.
            FieldEventManager.Instance.threeDayEventData.threeDayUnit = unit;
            State.activeFullUI = true;
            Run(TreeUpgradeCrt(TreeRewardDelay));
        }
        // An event reward goes first, then a stored copy returns to the building menu after half a
        // second, and a plain purchase leaves the shop. OpenShop may be null, and then nothing is
        // reopened.
        if (curEventRewardIndex > 0)
            ResetEventEndReward();
        else if (isStored)
            OpenShop?.BuildingMenuActiveMove(true, ShopReturnDelay, true);
        else
            OpenShop?.BuildingExit();
    }

    void OfferNextOfChain(FieldUnit placed)
    {
        var index = placed.unit_index;
        // Must come before the assignment below, since NextSpotOfChain still reads the BuildIndex
        // and nextBuildPos of the step before.
        preBuildObject.nextBuildPos = NextSpotOfChain(placed);
        (preBuildObject.PrevfieldUnit, preBuildObject.BuildIndex, preBuildObject.BuildRotate) = (
            placed,
            index,
            placed.rotate_y
        );
        // The finished edit is closed before the next copy is made, because SelectUnitObject
        // ignores a unit while an edit is open.
        CloseEdit(showsBalloons: false);
        Units.CreateFieldUnit_Buy(index, preBuildObject.nextBuildPos, placed.rotate_y, isSecond: true, isReward: false);
        // For stored copies the number standing in the town must reach the limit as well: with a
        // max_capa of 10, 10 bought and 7 placed, the chain goes on. A max_capa below 1 means no
        // limit.
        var isAtLimit =
            Units.GetFieldUnitShopData_DB(index) is { max_capa: >= 1 } row
            && row.buildCount >= row.max_capa
            && (!Holder.InvenBuildSet || Units.PlacedUnitCountByIndex(index) >= row.max_capa);
        // The next copy already exists by now, so it is taken back through the normal cancel.
        if (isAtLimit)
            Close_EditUI_CANCEL(ShopReturnDelayAtLimit, false);
    }

    /// <summary>A chain goes on in the direction of its last step, and otherwise one footprint further back.</summary>
    Vector3 NextSpotOfChain(FieldUnit placed)
    {
        var (here, before) = (placed.Model.Position, preBuildObject.PrevBuildPos);
        var step = here - before;
        // A BuildIndex of 0 means no earlier step. Both distances must be below 2, so a step of
        // one cell continues the line and a step of two does not.
        var follows =
            preBuildObject.BuildIndex != 0
            && GetAbsDistance(here.X, before.X) < NeighbourReach
            && GetAbsDistance(here.Z, before.Z) < NeighbourReach;
        // From (5, 0, -5) to (6, 0, -5) the next spot is (7, 0, -5). With no step at all it lies
        // one cell further along -Z.
        if (follows && (step.X == 0 || step.Z == 0))
            return here
                + new Vector3(
                    Math.Sign(step.X),
                    0,
                    step.X != 0 ? 0
                        : step.Z > 0 ? 1
                        : -1
                );
        var row = placed._unit_DB;
        // A diagonal step goes back to the spot stored for the step before. Without a line to
        // follow, a footprint of 2 rows at Z -5 puts the next copy at Z -7, clear of the one just
        // placed.
        return follows
            ? preBuildObject.nextBuildPos
            : here - Vector3.UnitZ * CellRect.Footprint(row.build_size_x, row.build_size_z, placed.rotate_y, 0, 0).Rows;
    }
}
