/*
 * Ends a wait early from the bubble's two buttons: ClickQuickProduct for gems and CouponUse for a
 * coupon. For a unit the first tap arms a button and the second acts, through FinishProduction for
 * goods, CashCompleteCallback for construction or BuyRestOff for a resting lab. An event object
 * has no field unit, so its tap opens the gem popup instead, with CashEventCompleteCallback as the
 * popup's callback. The stages are kept in completeButtonState and couponCompleteButtonState,
 * which StartTimer sets back to 0.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

// Ending a wait at once, for gems or a coupon.
public sealed partial class UIBuildingTime
{
    const string CouponConfirmStep = "CouponConfirm";
    const string CouponCompleteStep = "CouponComplete";

    /// <summary>
    /// Does nothing in a friend's town, or while the tutorial is waiting for either coupon step, so
    /// that gems can't be used in the coupon's place.
    /// </summary>
    public void ClickQuickProduct()
    {
        if (
            Here.IsFriendTown
            || (
                TutorialGate.IsLocking
                && (TutorialGate.Allows(CouponConfirmStep) || TutorialGate.Allows(CouponCompleteStep))
            )
        )
            return;
        Sfx.Click();
        if (fieldUnit is null)
            OfferEventObject();
        else if (is_LabCool)
            UseCashEndCoolTime();
        else if (fieldUnit.Net_Check != e_NET_CHECK.WAIT_DATA)
            HurryWithGems(fieldUnit);
    }

    public void CouponUse()
    {
        Sfx.Click();
        // A unit still waiting for its server data can't be finished, and an event object has no
        // unit to match.
        if (fieldUnit is not { Net_Check: not e_NET_CHECK.WAIT_DATA } unit)
            return;
        if (couponCompleteButtonState == 0)
        {
            // The gem button is disarmed first: in the tutorial that deletes the fingers, and the
            // next call may put one up again.
            CompleteButtonChange(false);
            CouponCompleteButtonChange(true);
            TutorialGate.Report(CouponConfirmStep);
            return;
        }
        // A coupon is spent only when there is a wait for it to end.
        if (IsProducing || unit.IsInScaffold)
            User.AddCoupon(couponData.couponIndex, -1);
        if (IsProducing)
        {
            FinishProduction(unit, (int)couponData.couponIndex);
            return;
        }
        CashCompleteCallback(null, (int)couponData.couponIndex);
        TutorialGate.Report(CouponCompleteStep);
    }

    /// <summary>
    /// Finishes a construction for both buttons; a couponIndex of 0 means that gems pay.
    /// </summary>
    public void CashCompleteCallback(object? value, int couponIndex)
    {
        if (fieldUnit is { build_stage: 0 })
            Debug.LogError("Not Send VerifyBuild -----------------------------!!!!!!!!!");
        if (fieldUnit is not { IsInScaffold: true } unit)
            return;
        // Every stage of the scaffold is finished the same way: the coupon goes with the request, and
        // offline the gems are taken unless a coupon paid, so the last stage is never finished free.
        if (Here.IsOnline)
            Requests.DBSend_Get_VerifyBuild(
                e_ServerPHPType.Funit,
                BuildCompletion.Hurried,
                [unit.guid, $"{unit.unit_index}"],
                couponIndex,
                unit.timeSpan
            );
        else if (couponIndex == 0)
            PayGems();
        // An earlier stage jumps straight to the last one and gets its prefab; a unit already
        // there keeps the one it has.
        if (unit.build_stage < FieldUnit.LastBuildStage)
        {
            unit.build_stage = FieldUnit.LastBuildStage;
            Units.ChangeFieldUnitPrefabForBuild(unit);
        }
        unit.CompletTime = Here.Now;
        TutorialGate.Report(TutorialGate.PopupOk);
    }

    public void UseCashEndCoolTime()
    {
        // The offer holds only while the lab is resting, so a tap in another phase is ignored.
        if (fieldUnit is not { } lab || sel_BuffLabWork.work_state != LabPhase.Resting)
            return;
        if (completeButtonState == 0)
        {
            CompleteButtonChange(true);
            return;
        }
        if (!Prices.ReportShortage((int)e_RewardType.Cash, instant_price))
            TownBuffManager.BuyRestOff(lab, instant_price);
        // Reached on the second tap whether the rest was bought or gems were short, so the bubble
        // closes either way.
        EndLabMode();
    }

    /// <summary>
    /// The index has to arrive as a boxed int, since the cast throws on null or another type.
    /// </summary>
    public void CashEventCompleteCallback(object? eventIndex) =>
        QzEventObjectsManager.Instance.TimeTaskComplete((int)eventIndex!);

    public void CompleteButtonChange(bool armed)
    {
        // ArmFaces gives 1 for armed and 0 for at rest, and that number tells the next tap whether
        // to arm or to act.
        completeButtonState = TwoTapButton.ArmFaces(completeButtonTweenScale, completeContents, completeConfirm, armed);
        if (!armed && TutorialGate.IsLocking)
            QzFingerManager.Instance.DeleteAllFinger();
    }

    public void CouponCompleteButtonChange(bool armed)
    {
        gTutorialEff.OrNull()?.SetActive(false);
        couponCompleteButtonState = TwoTapButton.ArmFaces(
            couponButtonTweenScale,
            couponCompleteContents,
            couponCompleteConfirm,
            armed
        );
        // Runs on arming and disarming alike, so the finger hidden above returns to the coupon
        // button as long as the tutorial leads and the button is shown.
        if (TutorialGate.IsLocking && couponButton.Node.IsActive)
            PointAt(couponButton);
    }

    void HurryWithGems(FieldUnit unit)
    {
        // The tutorial skips the shortage check, so a player without enough gems is not stopped in
        // it.
        if (!TutorialGate.IsLocking && Prices.ReportShortage((int)e_RewardType.Cash, instant_price))
            return;
        if (completeButtonState == 0)
        {
            CompleteButtonChange(true);
            // Only one of the two buttons stays armed, so arming gems takes back a first tap on
            // the coupon.
            CouponCompleteButtonChange(false);
            TutorialGate.Report("PopupConfirm");
        }
        else if (IsProducing)
        {
            // Production finished during the tutorial costs nothing.
            if (!TutorialGate.IsLocking)
                PayGems();
            FinishProduction(unit, coupon: 0);
            TutorialGate.Report("ProductSlotQuickComplete1");
        }
        else
            CashCompleteCallback(null, 0);
    }

    void PayGems()
    {
        User.AddCash(-instant_price, update: true);
        // The amount is used up, so a second call before SetPrice runs again takes no gems.
        instant_price = 0;
    }

    static void FinishProduction(FieldUnit unit, int coupon)
    {
        if (Here.IsOnline)
            Requests.DBSend_SetInstantProdTask(
                e_ServerPHPType.Funit,
                0,
                unit,
                unit.Model,
                nameof(FieldUnitObject.ProductSlotCompletCallBack),
                coupon
            );
        // A reference, so the time set next is written into the unit's own slot and not into a
        // copy.
        ref var slot = ref unit.pMtrlData[0];
        slot.MtrlCompletTime = Here.Now;
        // Copied after the completion time is set, so the drop data carries it too. The copy's
        // time span becomes one day for material index 0 and zero for other materials; the slot's
        // own span is left as it was.
        unit.pMtrlDropData[0] = slot with
        {
            MtrlTimeSpan = slot.material_index == 0 ? TimeSpan.FromDays(1) : TimeSpan.Zero,
        };
        // Units that are not harvested by dragging are done here; for the others the drag starts
        // at once.
        if (!unit._unit_DB.unit_type.IsHarvestedByDrag())
            return;
        unit.Object.ChangeShader(1);
        FieldInputManager.FarmRing.StartProductDrag(unit, TownInput.cur_viewCam, true);
    }

    void OfferEventObject()
    {
        if (eventObj.OrNull()?.Get<QzEventObjectScript>() is not { } script)
            return;
        Requests.BuyMtrlLogInfo.SetInfo(
            e_SaveActivityType.BUYMTRL_EVENTUNIT,
            script.eventObjIndex,
            script.userEventObjID
        );
        var popup = UIPanelQzCashPopupScript.Open();
        popup.StartCashPopupEventBilding(eventObjndex, EventObjectPrice, eventObjndex);
        popup.OkBtnClickCallback = CashEventCompleteCallback;
        // Remembered with its object so that WithdrawEventOffer can tell whether the popup belongs
        // to the construction that ended.
        eventOffer = (popup, script.Node);
    }

    /// <summary>
    /// Takes back the offer to finish an event object's construction once that construction has ended: left open,
    /// the gem popup would take a confirmation for a finish that has already happened, and do nothing with it.
    /// </summary>
    public void WithdrawEventOffer(Node eventObject)
    {
        // An offer made for another object is left open.
        if (eventOffer is not var (popup, offeredFor) || offeredFor != eventObject)
            return;
        eventOffer = null;
        // The popup may have been closed or reused since, so it is shut only if it still exists,
        // is on screen and still shows an event building.
        if (popup.Exists() && popup.Node.IsActiveInTree && popup.popupType == e_PopupType.EventBuilding)
            popup.AllExit();
    }
}
