using Mewbury.Client.Production;
using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// Follows a running product to its end, and collects it.
public sealed partial class FieldUnitObject
{
    const float ItemResetSeconds = 0.3f;

    Routine? productTimer;

    public void ProductTimerStart()
    {
        productTimer?.Stop();
        productTimer = Run(ProductTimer());
    }

    /// <summary>Runs until the first busy slot is done.</summary>
    public IEnumerator ProductTimer()
    {
        fieldUnit.pro_state = PRODUCT_STATE_START;
        while (!AdvanceSlots())
            yield return null;
        fieldUnit.pro_state = PRODUCT_STATE_COMPLET;
        if (!Kind.HasSlots())
            yield break;

        if (Kind.IsHarvestedByDrag())
            ShowRipe();
        else if (!fieldUnit.ProductItemBalloon.Exists() && Here.IsOwnTown)
            UnitHud.AddProductBalloon(fieldUnit);
        if (Kind is FIELD_FACTORY_V1 or FIELD_FACTORY_V0 or FIELD_FACTORY_V10)
            TutorialManager.Instance.TutorialNextStepTimeJumpto(fieldUnit, 0);
        fieldUnit.pro_state = PRODUCT_STATE_NONE;
    }

    public void AutoTaskTimerStart() => Run(AutoTaskTimer());

    public IEnumerator AutoTaskTimer()
    {
        fieldUnit.pro_state = PRODUCT_STATE_START;
        while (!IsTaskDone())
            yield return null;
        fieldUnit.pro_state = PRODUCT_STATE_COMPLET;
        if (fieldUnit.ItemBalloonBack_Prefab.Exists())
            yield break;
        var balloon = fieldUnit.ItemBalloonBack_Prefab = UnitHud.Add(
            e_FieldBalloonGroup.ItemDropHUD,
            UnitHud.ItemBalloon,
            true
        );
        balloon.Require<ItemBalloon>().SetItemBalloon(fieldUnit);
        balloon.Children.ElementAtOrDefault(1)?.Get<RotationTween>()?.Restart();
    }

    public IEnumerator ItemReset()
    {
        yield return Wait.Seconds(ItemResetSeconds);
        fieldUnit.resetProduct();
    }

    public void NoRoadIconCheck()
    {
        if (fieldUnit.timeSpan > TimeSpan.Zero || !(Kind.IsProducer() || Kind == FIELD_FACTORY_AUTO))
            return;
        fieldUnit.pro_init = false;
        if (Kind == FIELD_FACTORY_AUTO)
            fieldUnit.resetProduct();
    }

    /// <summary>Takes the product of the first slot into the warehouse, if there is room.</summary>
    public void ProductCollect()
    {
        if (WarehouseRoom.Warehouse is null)
        {
            WarehouseRoom.SayMissing();
            return;
        }
        if (
            !IsBusy
            || !TutorialManager.Instance.TutorialPassByValue(
                ProductionSteps.Reap + fieldUnit.pMtrlDropData[0].product_id
            )
        )
            return;
        if (Kind.IsHarvestedByDrag() && !Ring.ProductDragCheck(fieldUnit, true))
            return;
        if (!WarehouseRoom.Holds(Slot.RoomNeeded))
        {
            RefuseForLackOfRoom();
            return;
        }
        EndWorkGuide(WorkGuide.HarvestPlot, WorkGuide.HarvestProducer);
        if (Here.IsOnline && !QueueCollection())
            return;
        Slot.material_index = 0;
        CallBackCollect();
    }

    public void CallBackCollect()
    {
        var product = fieldUnit.pMtrlDropData[0];
        var look = fieldUnit.SlotLook;
        bool isPlot = Kind == FIELD_FACTORY_V0;
        if (isPlot && look == ProductionLook.Idle)
            FieldUnitManager.Instance.ChangeFarmPrefab(fieldUnit, fieldUnit.unit_index);
        ShowLook(look);
        if (isPlot && look != ProductionLook.Idle)
            StopZzz(fieldUnit.FxHeight);

        bool isBatched = Kind.IsHarvestedByDrag();
        var quests = QuestManager.Instance;
        quests.QuestStateChange(eMissionKind.HARVESTING_COUNT, fieldUnit.unit_att_type, 1, false, isBatched);
        quests.QuestStateChange(
            eMissionKind.SPECIAL_BUILDING_HARVESTING_COUNT,
            fieldUnit.unit_index,
            1,
            false,
            isBatched
        );
        TutorialManager.Instance.TutorialNextStep(ProductionSteps.Reap + product.product_id);
        StoreHarvest(product.product_id, product.Harvest, isBatched);
        DropItem(0);
    }

    public void CollectCallBackAutoProd()
    {
        if (Kind == FIELD_FACTORY_V10)
            FieldUnitProductStart(false, false);
    }

    public void MakeProductCompletCallBack(int mtrlNum) =>
        TutorialManager.Instance.TutorialNextStep(ProductionSteps.Reap + mtrlNum);

    /// <summary>Hears the reply to a hurried product. The timer popup has finished the slot already.</summary>
    public void ProductSlotCompletCallBack(int slotNum) { }

    /// <summary>Takes over the products that ran on the model that this one replaces.</summary>
    internal void ResumeProduction()
    {
        if (Kind.HasSlots())
            productTimer = Run(ResumeAfterChange());
    }

    IEnumerator ResumeAfterChange()
    {
        while (fieldUnit.pro_state is UPGRADE_STATE_START or UPGRADE_STATE_COMPLET)
            yield return null;
        if (Kind == FIELD_FACTORY_V0 && IsBusy)
        {
            fieldUnit.cur_farm_index = 0;
            FieldUnitManager.Instance.ChangeFarmPrefab(fieldUnit, Slot.unit_index);
        }
        ShowLook(Kind == FIELD_FACTORY_V0 ? fieldUnit.CropLook : fieldUnit.SlotLook);
        SleepIfIdle();
        if (fieldUnit.BusySlots.Any())
            yield return ProductTimer();
    }

    /// <summary>
    /// Takes up the end that the server gave the first slot. A crop that had ripened by the client's own reckoning,
    /// because its start reached the server late, grows on until then: the server pays nothing out before.
    /// </summary>
    internal void RipenByServerEnd()
    {
        ref var crop = ref Slot;
        crop.MtrlTimeSpan = crop.MtrlCompletTime - Here.Now;
        if (crop.MtrlTimeSpan <= TimeSpan.Zero || fieldUnit.pro_state != PRODUCT_STATE_NONE)
            return;
        crop.MID_GrowState = GrowState.HalfGrown;
        UnitEffects.ReturnReadyGlow(ref gEff);
        ShowLook(fieldUnit.CropLook);
        ProductTimerStart();
    }

    /// <summary>Brings the slots up to the clock. True once one of them is done; every done slot is marked ripe
    /// in the same pass, so that none is left behind by the one that ends the routine.</summary>
    bool AdvanceSlots()
    {
        var now = Here.Now;
        foreach (ref var drop in fieldUnit.pMtrlDropData.AsSpan())
        {
            if (drop.material_index > 0)
                drop.MtrlTimeSpan = drop.MtrlCompletTime - now;
        }
        bool isDone = false;
        foreach (ref var slot in fieldUnit.pMtrlData.AsSpan())
        {
            if (slot.material_index <= 0)
                continue;
            slot.MtrlTimeSpan = slot.MtrlCompletTime - now;
            if (slot.MtrlTimeSpan > TimeSpan.Zero)
            {
                if (Kind == FIELD_FACTORY_V0 && slot.MID_GrowState == GrowState.Planted)
                    Grow(ref slot);
            }
            // Also from none: the end of an upgrade or a construction puts the state back to none while the slots
            // still run, and a test for a start alone would follow them for ever without showing the product.
            else if (fieldUnit.pro_state is PRODUCT_STATE_START or PRODUCT_STATE_NONE)
            {
                slot.MID_GrowState = GrowState.Ripe;
                isDone = true;
            }
        }
        return isDone;
    }

    void Grow(ref s_Material crop)
    {
        crop.MID_TimeSpan = crop.MtrlTimeSpan.TotalSeconds - crop.MID_GrowTime;
        if (crop.MID_TimeSpan > 0)
            return;
        crop.MID_GrowState = GrowState.HalfGrown;
        ShowLook(ProductionLook.Working);
    }

    void ShowRipe()
    {
        if (!gEff.Exists())
            gEff = UnitEffects.TakeReadyGlow(Node);
        ShowLook(fieldUnit.CropLook);
        StopZzz(fieldUnit.FxHeight);
    }

    bool IsTaskDone()
    {
        fieldUnit.timeSpan = fieldUnit.CompletTime - Here.Now;
        return fieldUnit.timeSpan <= TimeSpan.Zero
            && fieldUnit.pro_state == PRODUCT_STATE_START
            && !fieldUnit.UnitGauge_Prefab.Exists();
    }

    void RefuseForLackOfRoom()
    {
        if (FieldInputManager.Instance.selectObj.editMode == e_EditMode.Havesting)
        {
            DBSendManager.Instance.DBSend_Get_CollectProdTaskField(e_ServerPHPType.Funit);
            DBSendManager.Instance.DBSend_SetProdTaskOnce(e_ServerPHPType.Funit);
        }
        HideRing();
        WarehouseRoom.SayFull(WareUpgrade);
    }

    /// <summary>Adds the collection to its batch. False when the unit is in that batch already.</summary>
    bool QueueCollection()
    {
        var batches = ProductManager.Instance;
        if (Kind != FIELD_FACTORY_V10)
            return batches.fieldProductCollectDataList.Add(fieldUnit.guid);

        var info = Row.product_info[0];
        var next = new s_Material
        {
            material_index = info.product_index,
            product_xp = info.product_xp,
            product_material = info.product_material,
            product_reduce_time = Runs.LabSecondsSaved(Row.group, info.product_index, info.product_time),
        }.WithLabBonuses(fieldUnit, Row.group);
        fieldUnit.AddRunBonuses(ref next);
        Slot.is_bouns_clt = next.is_bouns;
        return batches.fieldProductOnceDataList.TryAdd(
            fieldUnit.guid,
            SeedOf(next) with
            {
                seedFieldUnitType = (int)Kind,
            }
        );
    }

    static void StoreHarvest(int material, int amount, bool isBatched = false)
    {
        GameDataManager.Instance.InsertMaterialInven(material, amount, false);
        QuestManager.Instance.QuestStateChange(
            eMissionKind.HARVESTING_SPECIAL_COUNT,
            material,
            amount,
            false,
            isBatched
        );
    }
}
