using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

// Collecting finished slots, and finishing the one in front with gems or a coupon.
public sealed partial class UIPanelThirdProductionScript
{
    const int WaitsForConfirmation = 1;

    /// <summary>The slots that the running drag has collected, which the server has not heard of yet.</summary>
    public readonly Dictionary<int, s_DragSlotInfo> dragSlotList = [];
    public bool dragStartState;

    /// <summary>The slot that the tooltip stands over.</summary>
    public ThirdProductBottomItemPrefabScript? selectSlot;

    Node? warePopup;

    public void MakeMaterialComplete(int slot)
    {
        // A slot that is missing from the ready order is left alone: entering it in the drag list would lock the screen.
        if (dragSlotList.ContainsKey(slot) || !HasRoomFor(slot) || !IsInReadyOrder(slot))
            return;
        TakeProduct(slot);
        Settle(slot, fieldUnit.Model, nameof(FieldUnitObject.MakeProductCompletCallBack));
        EndHarvest();
    }

    /// <summary>The finger has passed over a finished slot.</summary>
    public void CollectInDrag(int slot)
    {
        if (dragSlotList.ContainsKey(slot) || !HasRoomFor(slot) || !IsInReadyOrder(slot))
            return;
        dragSlotList[slot] = new() { dragSlotNum = slot, dragSlotMtrlNum = fieldUnit.pMtrlData[slot].product_id };
        TakeProduct(slot);
    }

    public void MakeMaterialDragComplete()
    {
        foreach (var (slot, collected) in dragSlotList)
        {
            Settle(slot);
            TutorialGate.Report(ProductionSteps.Reap + collected.dragSlotMtrlNum);
        }
        dragSlotList.Clear();
        EndHarvest();
    }

    public void EndHarvestDrag()
    {
        dragStartState = false;
        if (dragSlotList.Count > 0)
            MakeMaterialDragComplete();
    }

    public void ShowFinishTooltip(ThirdProductBottomItemPrefabScript slot)
    {
        CompleteButtonChangeInit();
        (selectSlot, Ui.v3ToolTip) = (slot, CashCompleteGroup.Node);
        CashCompleteGroup.Show(slot.Node, toolTipCash = slot.instant_price);
        CashCompleteGroup.Title.Text = Holder.MaterialDataByIndex(slot.slotData.material_index).name;
    }

    public void HideFinishTooltip()
    {
        CashCompleteGroup.SetActive(false);
        CompleteButtonChangeInit();
    }

    public void CompleteButtonChangeInit()
    {
        CashCompleteGroup.Disarm();
        ArmAddSlotButton(false);
    }

    public void MtrlTimeCashUse()
    {
        if (MtrlCompleteButtonChange())
            selectSlot?.CashMaterialComplete();
        else
            TutorialGate.Report(ProductionSteps.Confirm);
    }

    public void CouponTimeCashUse()
    {
        if (CouponCompleteButtonChange())
            selectSlot?.CouponMaterialComplete();
    }

    /// <summary>1 while the gem button waits for the tap that confirms.</summary>
    public int mtrlCompleteButtonState => CashCompleteGroup.cashButton.IsArmed ? WaitsForConfirmation : 0;

    /// <summary>Arms the gem button, or disarms it and says true when it was armed already.</summary>
    public bool MtrlCompleteButtonChange()
    {
        bool confirms = mtrlCompleteButtonState == WaitsForConfirmation;
        CashCompleteGroup.Confirms(CashCompleteGroup.cashButton);
        return confirms;
    }

    public bool CouponCompleteButtonChange() => CashCompleteGroup.Confirms(CashCompleteGroup.couponButton);

    public void CashMackMaterialComplete(int slot, int price, bool isInFront)
    {
        if (!TutorialGate.Allows(isInFront ? ProductionSteps.FinishSlot + 1 : ""))
            return;
        selectSlotIndex = slot;
        ProductSlotComplet(price, 0);
    }

    public void CouponMackMaterialComplete(int slot)
    {
        var coupon = CashCompleteGroup.couponData.couponIndex;
        selectSlotIndex = slot;
        if (ProductSlotComplet(0, (int)coupon))
            User.AddCoupon(coupon, -1);
    }

    /// <summary>Ends the selected slot's run now, and moves up the queue. The reply collects it.</summary>
    public bool ProductSlotComplet(int price, int coupon)
    {
        int slot = selectSlotIndex;
        selectSlotIndex = NoChoice;
        // The gems buy the product now, so the finish asks for the room that its harvest will take, bonus and all;
        // and a slot missing from the ready order would send nothing, yet use up the coupon.
        if (slot == NoChoice || !HasRoomFor(slot) || !IsInReadyOrder(slot))
            return false;
        // The run behind moves up now, not when the answer comes: its time is already running.
        EmptySlot(slot);
        serverCallCount++;
        Requests.DBSend_SetInstantProdTask(
            e_ServerPHPType.Funit,
            slot,
            fieldUnit,
            Node,
            nameof(ProductSlotCompletCallBack),
            coupon
        );
        if (!TutorialGate.IsLocking)
            User.AddCash(-price, update: true);

        SkipTime(fieldUnit.pMtrlData[slot].MtrlCompletTime - Here.Now);
        fieldUnit.RebuildDropData();
        ProductItemBalloonScript.Of(fieldUnit)?.ResetItemBalloon();
        fieldUnit.Object.ShowLook(ProductionLook.Complete);
        return true;
    }

    /// <param name="slotNum">Counted from 1.</param>
    public void ProductSlotCompletCallBack(int slotNum)
    {
        TutorialGate.Report(ProductionSteps.FinishSlot + 1);
        serverCallCount--;
        MakeMaterialComplete(slotNum - 1);
        // Something else may have filled the warehouse meanwhile; the product then stays in its slot.
        if (fieldUnit.pMtrlData[slotNum - 1].material_index > 0)
            BuildSlotRow();
    }

    public void WareUpgrade()
    {
        if (serverCallCount > 0)
            return;
        Requests.SendMissionBatches();
        Close(zoomOut: false);
        WarehouseRoom.OpenUpgrade(WarehouseRoom.Warehouse!);
    }

    public void MarketNeedMtrlFind(int material) =>
        Array.Find(recipeList.Items, item => item.itemData.material_index == material)?.RefreshShownOrderMarks();

    bool HasRoomFor(int slot)
    {
        if (WarehouseRoom.Holds(fieldUnit.pMtrlData[slot].RoomNeeded))
            return true;
        // One popup at a time, also for a drag across several slots that do not fit.
        warePopup = warePopup.OrNull() ?? WarehouseRoom.Refuse(WareUpgrade);
        return false;
    }

    bool IsInReadyOrder(int slot) =>
        fieldUnit.pMtrlData[slot].material_index is > 0 and var material
        && Array.Exists(fieldUnit.pMtrlDropData, entry => entry.slot_index == slot && entry.material_index == material);

    void SkipTime(TimeSpan skipped)
    {
        var now = Here.Now;
        foreach (ref var run in fieldUnit.pMtrlData.AsSpan())
        {
            if (run.material_index > 0 && run.MtrlCompletTime > now && skipped > TimeSpan.Zero)
                run.MtrlCompletTime -= skipped;
            run.MtrlTimeSpan = run.MtrlCompletTime - now;
        }
    }

    void TakeProduct(int slot)
    {
        var run = fieldUnit.pMtrlData[slot];
        productBottomItem[slot].DeleteMaterialSprite();
        Holder.InsertMaterialInven(run.product_id, run.Harvest);
        fieldUnit.Object.DropItem(slot);
        MarketNeedMtrlFind(run.product_id);
    }

    /// <summary>Tells the server and the quests of a product that was taken, and empties its slot.</summary>
    void Settle(int slot, Node? replyTarget = null, string method = "")
    {
        var run = fieldUnit.pMtrlData[slot];
        ProductionReports.Harvested(run.product_id, run.Harvest);
        Requests.DBSend_Get_CollectProdTask(
            e_ServerPHPType.Funit,
            slot,
            fieldUnit,
            replyTarget,
            method,
            echoMaterial: true
        );
        Requests.SendMissionBatches();
        ProductManager.Instance.FieldUnitProductBallon(fieldUnit, SlotChange.Collected, slot);
        ProductionReports.Collected(fieldUnit);
    }

    void EndHarvest()
    {
        Requests.DBSend_MissionTask();
        pointerGroup.SetInvenMtrlCount();
        ShowStock();
        ChangeActionProduct();
        SlotSort(true);
    }
}
