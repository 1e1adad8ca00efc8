/*
 * Carries a run from the dropped recipe to the collected product. InsertMaterialSprite claims a
 * slot in selectSlotIndex, MakeMaterial takes the ingredients and sends the run, and
 * productCompleteCallback finishes the start once the server replies. Finished slots go through
 * MakeMaterialComplete or MakeMaterialDragComplete, and ProductSlotComplet ends a run early for
 * gems. The building's own records change before the server answers; serverCallCount counts the
 * open requests and dragSlotList the unconfirmed collections, and the screen won't close while
 * either holds anything.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

// Starting, hurrying and collecting the runs.
public sealed partial class UIAdvCraftProduction
{
    const string HurryKey = "ProductSlotQuickComplete1";
    const int SavedTimeDepth = 2000;
    const int FallDepth = 1111;
    const float FallPause = 0.5f;

    /// <summary>
    /// ChangeActionProduct picks one of these three, and LookOf turns it into the building's look.
    /// </summary>
    const int NotMaking = 0;
    const int Making = 1;
    const int ProductReady = 2;

    /// <summary>The run that is being started.</summary>
    s_Material makeTempData;

    /// <summary>Whether the building is making something, and whether a product of it is ready.</summary>
    int IsMakeItem;
    Node? warePopup;

    /// <summary>
    /// Indexed by slot number, not by the place where SlotSort has put the slot. A material_index
    /// of 0 means that the slot is empty.
    /// </summary>
    s_Material[] Runs => fieldUnit.pMtrlData;
    ProductItemBalloonScript? Balloon => ProductItemBalloonScript.Of(fieldUnit);

    /// <summary>How many pieces a run gives.</summary>
    public static int YieldOf(s_Material run) => run.product_material * (run.is_bouns ? 2 : 1);

    /// <summary>Claims the first empty slot for the recipe that is over the row.</summary>
    public void InsertMaterialSprite()
    {
        // An open request may still need selectSlotIndex in its callback, so no new slot is
        // claimed until the reply is in.
        if (serverCallCount > 0)
            return;
        dragSlotList.Clear();
        if (selectLeftItem is null || FirstEmptySlot is not { } cell)
            return;
        selectSlotIndex = cell.slotIndex;
        cell.InsertMaterialSprite(selectLeftItem.itemData.material_index);
    }

    /// <summary>
    /// Clears the cell of the chosen slot and has the others check their state again. SlotSort then
    /// waits a second before it moves the cells.
    /// </summary>
    public void SlotDeleteMaterialSprite()
    {
        foreach (var cell in productBottomItem)
        {
            if (cell.slotIndex == selectSlotIndex)
                cell.DeleteMaterialSprite();
            else
                cell.SlotStateCheck(false);
        }
        SlotSort(true);
    }

    public void CancelPreview()
    {
        // The selection is dropped last, because SlotDeleteMaterialSprite finds the cell to clear
        // by it.
        SlotDeleteMaterialSprite();
        selectSlotIndex = None;
    }

    public void MakeMaterial()
    {
        // Without a slot claimed by InsertMaterialSprite there is no index to write the run to.
        if (serverCallCount > 0 || selectSlotIndex == None)
            return;
        dragSlotList.Clear();
        // Must come first: AlertPopupCallbackOk reads the ingredients from makeTempData, which
        // TakeRecipe fills.
        TakeRecipe();
        AlertPopupCallbackOk();
    }

    /// <summary>Offers what the chosen recipe lacks for gems.</summary>
    public void StartBuyMaterialPopup()
    {
        if (!slotSortList.Contains(CraftSlotState.Empty))
            return;
        TakeRecipe();
        // The callback is set only when the check reports missing materials; with everything in
        // stock nothing starts here.
        if (
            ProductManager.Instance.ProductMaterialCheck(makeTempData.Ingredients(), true, false, 0, true, false)
            == ProductManager.MaterialsMissing
        )
            ProductManager.Instance.CashOkBtnCallback = MtrlBuyOrderOk;
    }

    /// <summary>
    /// The slot is claimed only now, after the purchase, because AlertPopupCallbackOk writes the
    /// run at selectSlotIndex. Neither argument is used.
    /// </summary>
    public void MtrlBuyOrderOk(int returnValue, int needcash)
    {
        InsertMaterialSprite();
        AlertPopupCallbackOk();
    }

    /// <summary>The server has accepted the run, and its end time is in the slot.</summary>
    public void productCompleteCallback()
    {
        TutorialGate.Report(ProduceKey(makeTempData.material_index));
        // A slot is marked while it holds a run or still has a price. The second slot has no price
        // and depends on the building's level instead.
        for (int slot = 0; slot < Slots; slot++)
            Runs[slot].product_rock =
                Runs[slot].material_index > 0
                || PriceOf(slot) > 0
                || (slot == 1 && fieldUnit.level < fieldUnit._unit_DB.slot_unlockLV);
        RefreshDrops();
        if (fieldUnit.pro_state != PRODUCT_STATE.PRODUCT_STATE_START && Balloon is null)
            fieldUnit.Object.ProductTimerStart();
        var run = Runs[selectSlotIndex];
        // The first two quests count runs; the third counts pieces, without the doubling of
        // YieldOf.
        Quests.QuestStateChange(eMissionKind.PRODUCTION_COUNT, fieldUnit.unit_att_type, 1, false, true);
        Quests.QuestStateChange(eMissionKind.SPECIAL_BUILDING_PRODUCTION_COUNT, fieldUnit.unit_index, 1, false, true);
        Quests.QuestStateChange(
            eMissionKind.PRODUCTION_SPECIAL_COUNT,
            run.product_id,
            run.product_material,
            false,
            true
        );
        productBottomItem[selectSlotIndex].InsertMakeMaterial(makeTempData.material_index);
        Run(ProductFallCoroutine(makeTempData));
        SlotSort(true);
        // Cleared only after the run and its cell have been looked up by it.
        selectSlotIndex = None;
        serverCallCount--;
        ChangeActionProduct();
    }

    /// <summary>Collects one finished slot.</summary>
    /// <remarks>
    /// A slot with nothing to collect is not listed as collecting, since no reply would ever take it off the list and
    /// the screen could not be closed again; nor does it count as a harvest for the quests.
    /// </remarks>
    public void MakeMaterialComplete(int slotIndex)
    {
        // A slot already on the list is waiting for its reply, so a second tap must not add the
        // product again.
        if (dragSlotList.ContainsKey(slotIndex) || LacksWarehouse())
            return;
        var run = Runs[slotIndex];
        if (HasDropRecord(slotIndex))
        {
            dragSlotList[slotIndex] = new() { dragSlotNum = slotIndex, dragSlotMtrlNum = run.material_index };
            selectSlotIndex = slotIndex;
            SlotDeleteMaterialSprite();
            // Comes before SendCollect, which expects the product in the warehouse and then
            // empties the slot.
            Holder.InsertMaterialInven(run.product_id, YieldOf(run));
            fieldUnit.Object.DropItem(slotIndex);
            SendCollect(slotIndex);
            Requests.DBSend_MissionTask();
        }
        // Runs even when there was nothing to collect, so the counts and the building's look are
        // refreshed either way.
        FinishCollecting();
    }

    /// <summary>Tells the server about the products that a drag has taken.</summary>
    public void MakeMaterialDragComplete()
    {
        // The keys are copied first, so that a reply taking a slot off the list can't disturb the
        // loop.
        foreach (int slot in dragSlotList.Keys.ToList())
            SendCollect(slot);
        FinishCollecting();
    }

    public void CollectCallBack(int si)
    {
        serverCallCount--;
        dragSlotList.Remove(si);
    }

    public void CashMackMaterialComplete(int slotIndex, int cashPrice)
    {
        if (!TutorialGate.Allows(HurryKey))
            return;
        selectSlotIndex = slotIndex;
        ProductSlotComplet(cashPrice);
    }

    /// <summary>Finishes the chosen slot now. The queue behind it moves up by the time that it had left.</summary>
    public void ProductSlotComplet(int cashPrice)
    {
        if (LacksWarehouse())
            return;
        SlotDeleteMaterialSprite();
        ref var finished = ref Runs[selectSlotIndex];
        // A run already past its end counts as zero, since a negative span would push the others
        // later.
        var skipped = finished.MtrlTimeSpan > TimeSpan.Zero ? finished.MtrlTimeSpan : TimeSpan.Zero;
        // Send calls the request at once, so it still reads selectSlotIndex before the end of this
        // method clears it.
        Send(() =>
            Requests.DBSend_SetInstantProdTask(
                e_ServerPHPType.Funit,
                selectSlotIndex,
                fieldUnit,
                Node,
                nameof(ProductSlotCompletCallBack)
            )
        );
        (finished.MtrlCompletTime, finished.MtrlTimeSpan) = (Here.Now, TimeSpan.Zero);
        Util.SendAnalyticsCustomEventSpendCurrency(
            e_RewardType.Cash,
            "생산 즉시완료",
            finished.material_index,
            0,
            cashPrice
        );
        User.AddCash(-cashPrice, update: true);
        // The finished run has no time left by now and is passed over. If it had 10 minutes left,
        // a run due in 25 minutes becomes due in 15.
        foreach (ref var run in Runs.AsSpan())
            if (run.material_index > 0 && run.MtrlTimeSpan > TimeSpan.Zero)
                run.MtrlCompletTime -= skipped;
        RefreshDrops();
        fieldUnit.Object.ShowLook(ProductionLook.Complete);
        selectSlotIndex = None;
    }

    /// <param name="slotNum">Counted from 1.</param>
    public void ProductSlotCompletCallBack(int slotNum)
    {
        TutorialGate.Report(HurryKey);
        MakeMaterialComplete(slotNum - 1);
        // Lowered last, so that the count can't reach zero between the hurry and the request to
        // collect.
        serverCallCount--;
    }

    /// <summary>
    /// Takes the run as an argument because makeTempData may hold another recipe before the last
    /// icon falls. Three ingredients take 1.5 seconds.
    /// </summary>
    static IEnumerator ProductFallCoroutine(s_Material tempData)
    {
        foreach (var input in tempData.Ingredients())
        {
            UnitHud.AddFallingIcon().StartProductFall(MaterialRow(input.index).icon, 0, 1, FallDepth);
            yield return Wait.Seconds(FallPause);
        }
    }

    void Send(Action request)
    {
        // Offline no reply would come to lower the count, so nothing is counted or sent.
        if (!Here.IsOnline)
            return;
        serverCallCount++;
        request();
    }

    bool LacksWarehouse()
    {
        if (storage_FieldUnit is null)
            WarehouseRoom.SayMissingOnce(ref warePopup);
        return storage_FieldUnit is null;
    }

    /// <summary>
    /// Both slot and material must match, so a record left from another product in the same slot
    /// doesn't count.
    /// </summary>
    bool HasDropRecord(int slot) =>
        Runs[slot].material_index > 0
        && fieldUnit.pMtrlDropData.Any(drop =>
            drop.slot_index == slot && drop.material_index == Runs[slot].material_index
        );

    /// <summary>
    /// Needs a chosen recipe. makeTempData holds the plain material row until AlertPopupCallbackOk
    /// turns it into a run.
    /// </summary>
    void TakeRecipe()
    {
        makeTempData = MaterialRow(selectLeftItem!.itemData.material_index);
        Requests.BuyMtrlLogInfo.SetInfo(
            e_SaveActivityType.BUYMTRL_FIELDUNIT,
            fieldUnit._unit_DB.unit_index,
            fieldUnit.guid
        );
    }

    /// <summary>Takes the ingredients and starts the run.</summary>
    void AlertPopupCallbackOk()
    {
        const e_ArchiveKind Production = (e_ArchiveKind)11;
        var recipe = selectLeftItem!.itemData;
        makeTempData.Ingredients().ForEach(input => Holder.DeleteMaterialInven(input.index, input.value));
        // Kept in both places: the slot holds the run, and productCompleteCallback reads
        // makeTempData when the reply arrives.
        Runs[selectSlotIndex] = makeTempData = WithBonuses(RunOf(recipe), recipe.reduce_time);
        if (recipe.reduce_time >= 1)
            Ui.UiTextHudDepth(
                Node,
                Util.IntTimeSpanToTimeStringForProduct(TimeSpan.FromSeconds(recipe.reduce_time)),
                SavedTimeDepth
            );
        Send(() =>
            Requests.DBSend_Get_SetProdTask(
                e_ServerPHPType.Funit,
                selectSlotIndex,
                fieldUnit,
                Node,
                nameof(productCompleteCallback)
            )
        );
        Quests.ArchiveStateChange(Production, fieldUnit.unit_index, fieldUnit.unit_att_type, 1);
    }

    s_Material RunOf(s_ThirdProductMakeMaterialData recipe)
    {
        var good = makeTempData;
        // The season recipe has no row in product_info to read, so its figures come from the
        // material itself, with at least one piece.
        if (recipe.index == s_ThirdProductMakeMaterialData.SeasonRecipe)
            return good with
            {
                product_xp = good.material_xp,
                product_id = good.material_index,
                product_material = Math.Max(1, good.farmHarvestAmount),
                product_time = good.farmProductTime,
            };
        var row = fieldUnit._unit_DB.product_info[recipe.index];
        return good with
        {
            product_gold = row.product_gold,
            product_xp = row.product_xp,
            product_id = row.product_index,
            product_material = row.product_material,
            product_time = row.product_time,
        };
    }

    /// <summary>
    /// A run of 600 seconds with 60 saved is stored as 540, with the 60 kept beside it. The
    /// doubling is settled here and stored in is_bouns, which YieldOf reads at collection.
    /// </summary>
    s_Material WithBonuses(s_Material run, int secondsSaved)
    {
        var (buffs, group, cat) = (TownBuffManager.Instance, fieldUnit._unit_DB.group, fieldUnit.cur_hero_user_index);
        return run with
        {
            product_time = run.product_time - secondsSaved,
            product_reduce_time = secondsSaved,
            product_reduce_gold = 0,
            product_tot_gold = run.product_gold,
            slot_index = selectSlotIndex,
            is_bouns = buffs.Is_Active_DoubleProduct(group, fieldUnit.unit_index, cat),
            product_bonus_exp = buffs.Is_Active_ExpAdd(group, fieldUnit.unit_index, cat, run.product_xp),
        };
    }

    /// <summary>Reports a product that is already in the warehouse, and empties its slot.</summary>
    void SendCollect(int slot)
    {
        var run = Runs[slot];
        Quests.QuestStateChange(eMissionKind.HARVESTING_SPECIAL_COUNT, run.product_id, YieldOf(run), false, true);
        Send(() =>
            Requests.DBSend_Get_CollectProdTask(e_ServerPHPType.Funit, slot, fieldUnit, Node, nameof(CollectCallBack))
        );
        TutorialGate.Report(ReapKey(run.material_index));
        // This empties the slot, so everything above that needs the material has to run first.
        Runs[slot].material_index = 0;
        if (Balloon is null && Here.IsOwnTown)
            UnitHud.AddProductBalloon(fieldUnit);
        Balloon?.LightSprite.SetActive(false);
        Quests.QuestStateChange(eMissionKind.HARVESTING_COUNT, fieldUnit.unit_att_type, 1, false, true);
        Quests.QuestStateChange(eMissionKind.SPECIAL_BUILDING_HARVESTING_COUNT, fieldUnit.unit_index, 1, false, true);
    }

    void FinishCollecting()
    {
        pointerGroup.SetInvenMtrlCount();
        // Follows the emptying of the slots, so that the rebuilt records leave the collected
        // products out.
        RefreshDrops();
        ChangeActionProduct();
        ShowProductCounts(update: true);
    }

    /// <summary>Brings the records that the balloon over the building walks up to date.</summary>
    void RefreshDrops()
    {
        // The balloon steps through these records, so they are rebuilt before it is asked for the
        // next product.
        fieldUnit.RebuildDropData();
        Balloon?.ShowNextProduct();
    }

    /// <summary>Lets the building work, show its product or doze.</summary>
    /// <remarks>
    /// After a run is accepted too, every slot counts, not the first alone: a run started in a later slot while the
    /// first is empty would otherwise leave the building dozing while it works.
    /// </remarks>
    void ChangeActionProduct()
    {
        var busy = fieldUnit.BusySlots.ToList();
        // A finished product outranks a running one: with one slot done and two still working, the
        // building shows ProductReady.
        IsMakeItem =
            busy.Count == 0 ? NotMaking
            : busy.Exists(run => run.MtrlTimeSpan <= TimeSpan.Zero) ? ProductReady
            : Making;
        var building = fieldUnit.Object;
        building.ShowLook(LookOf(IsMakeItem), evenWithoutSubModels: true);
        if (IsMakeItem == NotMaking)
            building.PlayZzz(fieldUnit.FxHeight);
        else
            building.StopZzz(fieldUnit.FxHeight);
    }

    static ProductionLook LookOf(int making) =>
        making switch
        {
            Making => ProductionLook.Working,
            ProductReady => ProductionLook.Complete,
            _ => ProductionLook.Idle,
        };
}
