/*
 * Carries a stall's run from start to reward, with fieldUnit.pMtrlData as the shared record of the
 * runs. StartProductProductV2 leads to MakeMaterialServerSend, which takes the input, writes the
 * run, sends it and calls ProductStartCallback at once. A run at work can be ended early by gems
 * or by coupon, and both ways meet in Finish. HarvestMatlProductV2 checks the warehouse, sends the
 * collection and hands out products and experience. gageSelectIndex ties the tooltip to one slot
 * and goes back to NoSlot when the tooltip closes.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

// Starting, hurrying and collecting the runs of the stalls.
public sealed partial class UIPanelProductV2
{
    const int NoSlot = -1;
    const float BonusTextDelay = 0.5f;
    const float BonusFlightDelay = 1.5f;

    /// <summary>The warehouse popup stands in front of the stalls.</summary>
    const float WarehousePopupZ = -3000;

    /// <summary>The slot that the tooltip stands over.</summary>
    int gageSelectIndex = NoSlot;

    static ProductManager Production => ProductManager.Instance;

    public void StartProductProductV2(ProductV2SlotPregfab slot)
    {
        if (slot.slotIndex >= fieldUnit.product_slot_count)
            return;
        Runs.NotePurchaseFor(fieldUnit);
        List<s_NeedItemData> needs = [new(startMtrl.material_index, endMtrl.craft_material1_amount)];
        // MakeMaterialServerSend sets dragProductCheck, so the second argument is false for
        // further stalls until that flag is cleared. With any result but MaterialsOwned nothing is
        // booked here: the drag is reset and the start waits for CashCompleteCallback.
        if (
            Production.ProductMaterialCheck(needs, !dragItem.dragProductCheck, true, slot.slotIndex)
            == ProductManager.MaterialsOwned
        )
        {
            MakeMaterialServerSend(slot.slotIndex);
            return;
        }
        dragItem.ResetDrag();
        Production.CashOkBtnCallback = CashCompleteCallback;
    }

    public void CashCompleteCallback(int slot, int gems)
    {
        ShowCounts();
        MakeMaterialServerSend(slot);
    }

    public void HarvestMatlProductV2(ProductV2SlotPregfab slot)
    {
        var run = fieldUnit.pMtrlData[slot.slotIndex];
        // Material index 0 marks a slot without a run, so there is nothing to collect.
        if (run.material_index == 0 || !TutorialGate.Allows(ProductionSteps.Reap + run.product_id))
            return;
        // Room is checked before the send, so a full warehouse leaves the run in its slot.
        if (!WarehouseRoom.Holds(run.RoomNeeded))
        {
            WarehouseRoom.Refuse(OpenWareUpgrade, WarehousePopupZ);
            return;
        }
        if (!Production.ServerSendHarvestData(slot.slotIndex, fieldUnit))
            return;
        // PanelExit refuses to close while this is true, so the panel stays until the rewards are
        // handed out.
        dropActionState = true;
        Store(run.product_id, run.Harvest);
        CollectStartCallback(run.product_id);
        DropRewards(run, slot.Node);
        ShowCounts();
        slot.DisableBuffIcon();
        ReportSlotChange(SlotChange.Collected, slot.slotIndex);
        ProductionReports.Collected(fieldUnit, held: true);
        dropActionState = false;
    }

    public void CollectStartCallback(int product) => TutorialGate.Report(ProductionSteps.Reap + product);

    /// <summary>The start is booked: the town's copy of the slots, the reports, the unit's look and balloon follow.</summary>
    public void ProductStartCallback(int index)
    {
        fieldUnit.RebuildDropData();
        ProductionReports.Started(fieldUnit, productInfo.product_index, productInfo.product_material);
        ReportSlotChange(SlotChange.Started, index);
        serverCallbackDelay = false;
        serverCallbackCount--;
    }

    public void EndProductProductV2(ProductV2SlotPregfab slot)
    {
        if (slot.slotIndex == gageSelectIndex)
            ProdToolTipActive(false);
        ReportSlotChange(SlotChange.Ended, slot.slotIndex);
    }

    public void CashCompleteProductV2(ProductV2SlotPregfab slot)
    {
        const int AboveTheItems = 10;
        // Has to be set before ProdToolTipActive(true), which shows the time slider of the slot
        // with this index only.
        gageSelectIndex = slot.slotIndex;
        cashCompleteGroup.Node.Get<Panel>()!.Depth = itemKeyGroup.Depth + AboveTheItems;
        cashCompleteGroup.Show(slot.Node, fieldUnit.pMtrlData[gageSelectIndex].GemsToFinish);
        cashTitleLabel.Text = $"{endMtrl.name} {Numerals.Times(productInfo.product_material, "X")}";
        ProdToolTipActive(true);
    }

    public void ProdToolTipActive(bool active)
    {
        // NoSlot is -1 and matches no key of slotDiction, so closing hides every time slider in
        // the loop below.
        if (!active)
            gageSelectIndex = NoSlot;
        cashCompleteGroup.SetActive(active);
        foreach (var (i, slot) in slotDiction)
            slot.timeSlider.SetActive(i == gageSelectIndex);
    }

    public void CashCheckBtnClick()
    {
        if (cashCompleteBtn.IsActive)
            CashCompleteBtnClick();
        else
            TutorialGate.Run(ProductionSteps.Confirm, () => cashCompleteGroup.Confirms(cashCheckBtn));
    }

    public void CashCompleteBtnClick()
    {
        // Kept in a local because ProdToolTipActive(false) sets gageSelectIndex to NoSlot before
        // Finish needs the index.
        int slot = gageSelectIndex;
        Sfx.Click();
        TutorialGate.Run(
            ProductionSteps.FinishSlot + (slot + 1),
            () =>
            {
                int price = TutorialGate.IsLocking ? 0 : fieldUnit.pMtrlData[slot].GemsToFinish;
                ProdToolTipActive(false);
                if (Prices.ReportShortage((int)e_RewardType.Cash, price))
                    return;
                User.AddCash(-price, update: true);
                Util.SendAnalyticsCustomEventSpendCurrency(
                    e_RewardType.Cash,
                    "생산 즉시완료",
                    fieldUnit.unit_index,
                    price
                );
                Finish(slot, eCouponItem.NONE);
            }
        );
    }

    public void CouponUse()
    {
        if (!cashCompleteGroup.Confirms(cashCompleteGroup.couponButton))
            return;
        var coupon = cashCompleteGroup.couponData.couponIndex;
        User.AddCoupon(coupon, -1);
        Finish(gageSelectIndex, coupon);
    }

    /// <summary>Offers to finish the next stall that is still at work.</summary>
    public void ToolTipActiveChk(int finished) =>
        slotDiction
            .Values.Where(slot =>
                slot.slotIndex != finished && slot.nowSlotProductType == e_SlotProductType.ProductPlay
            )
            .MinBy(slot => (slot.slotIndex < finished, slot.slotIndex))
            ?.SlotClickAcive();

    static void Store(int product, int amount)
    {
        Holder.InsertMaterialInven(product, amount);
        ProductionReports.Harvested(product, amount, held: true);
    }

    static void DropRewards(s_Material run, Node from)
    {
        Fly(new(e_RewardType.Mater, run.product_id, 0), 0);
        foreach (
            var (experience, delay) in new[] { (run.product_xp, 0), (run.product_bonus_exp, BonusFlightDelay) }.Where(
                part => part.Item1 > 0
            )
        )
        {
            // Booked at once without a refresh; the end of each flight calls User.UiUpdate, so the
            // display follows when the reward lands.
            User.AddExp(experience, update: false);
            Fly(new(e_RewardType.Exp, 0, experience), delay);
        }
        // A doubled run's extra experience went into its bonus experience when it started, so it is not given twice.
        if (run.is_bouns)
            Announce(Lang.Text(Texts.DoubleProduction), run.product_material);
        if (!run.is_mastery_mtrladd)
            return;
        // The bonus amount also counts the doubled batch, which is announced on its own above.
        // With a bonus of 5 and a product_material of 3, a doubled run stores 2 more here, and one
        // that is not doubled stores 5.
        int extra = run.product_bonus_mtrl_amount - (run.is_bouns ? run.product_material : 0);
        Store(run.product_id, extra);
        Announce(Lang.Text(Texts.ExtraProducts, extra), extra);

        void Fly(s_RewardItemData reward, float delay)
        {
            var flight = FieldDropItemPrefab.Create();
            flight.ItemBezierCurveSingleEndCallBack = _ => User.UiUpdate();
            flight.StartDropItemPrefabWaitTime(from, reward, delay, true, null);
        }

        void Announce(string text, int amount)
        {
            Ui.UiTextHudDepthWaitTime(from, text, BonusTextDelay);
            Fly(new(e_RewardType.Mater, run.product_id, amount), BonusFlightDelay);
        }
    }

    void Finish(int slot, eCouponItem coupon)
    {
        ProdToolTipActive(false);
        // With an end time of now, the next OnLateUpdate computes a remaining time of zero or less
        // and passes it to the stall.
        fieldUnit.pMtrlData[slot].MtrlCompletTime = Here.Now;
        Requests.DBSend_SetInstantProdTask(e_ServerPHPType.Funit, slot, fieldUnit, coupon: (int)coupon);
        // Slots after the finished one are tried first and then those before it, because false
        // sorts before true. With slot 2 finished and slots 0 and 3 at work, slot 3 is offered;
        // with only slot 0 at work, slot 0.
        ToolTipActiveChk(slot);
    }

    void MakeMaterialServerSend(int index)
    {
        string key = ProductManager.SlotKey(fieldUnit, index);
        // A slot whose key is already in the start list is turned away before any material is
        // taken, so passing over it again costs nothing.
        if (
            !TutorialGate.Allows(ProductionSteps.Start + endMtrl.material_index)
            || Production.farmUnitProductStartDataList.ContainsKey(key)
        )
            return;
        var slot = slotDiction[index];
        Sfx.Play(Sounds.MaterialInserted);
        dragItem.dragProductCheck = true;
        Holder.DeleteMaterialInven(startMtrl.material_index, endMtrl.craft_material1_amount);
        ShowCounts();
        Holder
            .GetQzProductFallItem()!
            .Instantiate(slot.insetItemGroup)
            .Require<QzProductFallItem>()
            .UIStartQzProductFallItem(startMtrl.material_index, 0, 0);

        // The run has to be in the array before the calls below, which look it up by its slot.
        fieldUnit.pMtrlData[index] = PrepareRun(index);
        Runs.ShowSecondsSaved(slot.Node, fieldUnit.pMtrlData[index].product_reduce_time);
        Production.ServerSendProductData(index, fieldUnit, key);
        ProductStartCallback(index);
        slot.MakeProductUiStartAddBuff(fieldUnit.pMtrlData[index], buffStartObj.Position);
        // ProductStartCallback has already lowered the counter within the call above, so this
        // brings it back: 0, then -1, then 0. PanelExit blocks at 1 or more, so the pair has to
        // stay balanced.
        serverCallbackCount++;
    }

    /// <summary>Here only the labs help, and not the workshop's own cat.</summary>
    s_Material PrepareRun(int index)
    {
        int group = fieldUnit._unit_DB.group;
        int saved = TownBuffManager.Instance.Is_Active_ReduceTime_Pro(group, productInfo.product_time);
        // The slot and the clock set here replace those the run came with: a product_time of 600
        // ends 600 seconds from now. WithLabBonuses runs last and so works on these values.
        return (
            Runs.Of(productInfo).Shortened(saved) with
            {
                slot_index = index,
                MtrlTimeSpan = TimeSpan.FromSeconds(productInfo.product_time),
                MtrlCompletTime = Here.Now.AddSeconds(productInfo.product_time),
            }
        ).WithLabBonuses(fieldUnit, group);
    }

    void ReportSlotChange(SlotChange change, int slot)
    {
        Production.FieldUnitProductBallon(fieldUnit, change, slot);
        Production.ChangeFieldUnitAni(fieldUnit);
    }
}
