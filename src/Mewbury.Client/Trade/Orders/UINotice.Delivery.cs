/*
 * Carries out what the player does with the chosen order: deliver it, watch an advert for it, give
 * it up or end its wait. A delivery runs from OrderOk through the stock check, and a purchase if
 * materials are missing, to AlertPopupCallbackOk, which sends it. Complete then handles the
 * acceptance, and its coroutine closes the board and drops the rewards. orderState goes up before
 * the request and blocks a second delivery, a cancel and a change of card until StartNotice lowers
 * it. The advert's card shares Complete but sends no courier.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

// Delivering, cancelling and hurrying an order.
public sealed partial class UINotice
{
    public const string DeliverKey = "MtrlShipButton";
    const float CancelZ = -2000;
    const int GuildDeliveryMission = 19;
    const int LeavingClip = 4;
    const float LeavingFade = 0.1f;
    const int SignInsBeforeReview = 9;
    /// <summary>
    /// 4320 minutes are three days. Both review limits are strict: a call count of 10 passes and 9
    /// does not.
    /// </summary>
    const int MinutesBeforeReview = 4320;

    /// <summary>The notice that the last delivery is still on its way is showing.</summary>
    public bool moveMsgPlay;
    Routine? gCo_MoveMsg;

    public void OrderOk()
    {
        Sfx.Click();
        // Stays false until the opening delay has filled the cards, so an early tap only clicks.
        if (!isEndDelayRun)
            return;
        // Comes before the other checks, so while the courier is out even the advert's card only
        // brings up the notice.
        if (User.isShipping_DragonStore)
            MsgAction();
        else if (!TutorialGate.Allows(DeliverKey) || orderState || Chosen is null)
            return;
        else if (IsAdChosen)
            AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.DragonShop);
        else
            CheckStockAndDeliver();
    }

    /// <summary>Goes on with the delivery once the missing materials are bought.</summary>
    public void MtrlBuyOrderOk(int _returnValue, int _needcash)
    {
        // Only the first Lines.Count slots belong to this order; the others are hidden and may
        // still hold an earlier order's material.
        foreach (var slot in productObj.Take(Lines.Count))
            slot.ResetNoticeSellMtrl();
        AlertPopupCallbackOk();
    }

    /// <summary>The delivery has been accepted, or the advert watched.</summary>
    /// <remarks>
    /// Also when the customer has no model to show: the server has taken the delivery, so the materials leave and the
    /// rewards drop all the same.
    /// </remarks>
    public void Complete(int server_happy_exp)
    {
        // Zero keeps the experience already in the order; the advert path passes 0.
        if (server_happy_exp > 0)
            sellProductData.happy_reward_xp = server_happy_exp;
        mileage.Suspend();
        foreach (var slot in productObj.Take(Lines.Count))
            slot.MtrlDrop();
        Run(CompleteCoroutine());
        Quests.QuestStateChange(eMissionKind.DRAGON_TRADE, 0, 1);
        if (!IsAdChosen)
        {
            User.StartDragonShipping();
            Holder.NoticeItemCheck();
            Run(DragonShippingCoroutine());
        }
        TutorialGate.Report("DrageonShopMtrlSend");
        QzGuildManager.Instance.UpdateMyMissionUI(GuildDeliveryMission);
        AskForReview();
    }

    public void ServerViewBtnCallback()
    {
        // The index must be set before Complete runs: IsAdChosen is read from it, and decides that
        // no courier leaves and that the advert's reward drops.
        Shops.selectItem = null;
        (sellProductDataIndex, sellProductData, orderState) = (NoticeItem.AdCard, default, true);
        Requests.DBSend_AdReward(e_ServerPHPType.User, e_AdRewardType.DragonShop, 0);
        Complete(0);
    }

    public void ReorderCallback() => Chosen?.QuickAdOrder();

    public void OrderCancel()
    {
        Sfx.Click();
        if (Chosen is not { } card || !TutorialGate.Allows($"OrderCancel{card.Slot}") || orderState)
            return;
        CloseNoticeTooltip();
        State.activeFullUI = true;
        var popup = UIPopup.Open(CancelZ);
        popup.contentsObject = card.Node;
        popup.OrderCancel(Lang.Text(Texts.OrderCancelQuestion));
    }

    /// <summary>Ends the wait of the chosen card, for an advert or for gems.</summary>
    public void OrderQuick()
    {
        Sfx.Click();
        // Once the wait has run out there is nothing to skip, so a late tap costs nothing.
        if (Chosen is not { } card || card.timeSpan <= TimeSpan.Zero)
            return;
        // An advert, when the card offers one, replaces the price in gems. Otherwise it takes two
        // taps: at a price of 12 with 10 gems held, the lack popup opens and the button stays
        // unarmed; with 12 held, the first tap arms it and the second pays.
        if (card.noticeItem.reOrderAdValue > 0)
            AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.DragonShopReorder);
        else if (User.GetCash < instant_price)
            UIPopupLackGoldCash.ShowCash();
        else if (!completeButton.IsArmed)
            CompleteButtonChange(true);
        else
        {
            // The countdown sets instant_price and priceLeft together, so the gems taken belong to
            // the wait that the card is told of.
            User.AddCash(-instant_price, update: true);
            card.QuickOrder(priceLeft);
        }
    }

    public void CompleteButtonChange(bool changeValue) => completeButton.Arm(changeValue);

    public void MsgAction()
    {
        // A tap while the notice shows does not restart its second. If the board closes meanwhile,
        // StartNotice lowers the flag at the next opening.
        if (!moveMsgPlay)
            ExtraUtil.s_StartRoutine(this, ref gCo_MoveMsg, ShowStillShipping());
    }

    IEnumerator ShowStillShipping()
    {
        const float NoticeSeconds = 1;
        shippingNotice.SetActive(moveMsgPlay = true);
        yield return Wait.Seconds(NoticeSeconds);
        shippingNotice.SetActive(moveMsgPlay = false);
    }

    static void AskForReview()
    {
        bool isRegular =
            User.uInfoCallCount > SignInsBeforeReview && User.GetDurationTimeFromCreateCharDate() > MinutesBeforeReview;
        if (isRegular && User.reviewLinkState == 0 && Here.IsOwnTown)
            Requests.DBSend_CheckGoodRv(e_ServerPHPType.User, Holder.lvRewardReviewConv, 1, 0, true);
    }

    /// <summary>
    /// Sends at once if everything is owned. Otherwise ProductManager keeps the callbacks: a
    /// purchase returns through MtrlBuyOrderOk, and a refusal has no callback, so orderState stays
    /// down and the order can be tried again.
    /// </summary>
    void CheckStockAndDeliver()
    {
        CloseNoticeTooltip();
        Requests.BuyMtrlLogInfo.SetInfo(e_SaveActivityType.BUYMTRL_FIELDUNIT, mfieldUnit.unit_index, mfieldUnit.guid);
        var production = ProductManager.Instance;
        var needs = Lines.ConvertAll(line => new s_NeedItemData(line.product_index, line.product_qty));
        if (production.ProductMaterialCheck(needs, true, true, 0, true, false) == ProductManager.MaterialsOwned)
            AlertPopupCallbackOk();
        else
            (production.CashOkBtnCallback, production.CashCancelBtnCallback) = (MtrlBuyOrderOk, null);
    }

    /// <summary>Sends the delivery. The slot gets a stand-in for the next order, which the reply fills.</summary>
    void AlertPopupCallbackOk()
    {
        orderState = true;
        // Cards count from 0 and order slots from 1, so card 3 writes Orders[4].
        int slot = sellProductDataIndex + 1;
        Orders[slot] = new()
        {
            npc_ani_key = Shops.DragonAniKeySet(),
            happy_reward_xp = sellProductData.happy_reward_xp,
        };
        if (Here.IsOnline)
            Requests.DBSend_GetNpcRewardOrder(e_ServerPHPType.Order, slot, Orders[slot], Node, nameof(Complete));
    }

    IEnumerator CompleteCoroutine()
    {
        // The frame's wait lets Complete finish its own calls, such as starting the courier,
        // before the board closes.
        yield return null;
        var board = mfieldUnit.Object;
        if (!IsAdChosen)
            SendCourierOff(board);
        ExitUINotice();
        if (IsAdChosen)
        {
            board.AdDropItem();
            // Reset only after the drop, since IsAdChosen is read from this index in every step
            // before.
            sellProductDataIndex = 0;
        }
        else
            board.BordDropItem(sellProductData);
        Sfx.Play(Sounds.OrderDelivered);
    }

    void SendCourierOff(FieldUnitObject board)
    {
        mfieldUnit.pro_state = PRODUCT_STATE.MOVE_STATE_READY_ACT;
        board.PlayBoardClip(LeavingClip, LeavingFade);
        board.Call_CheckAniState(AniCheck.BoardDeparts);
        board.DeleteBalloonVisible();
    }

    /// <summary>Greys the order button out, and fills the bar under it as the courier comes back.</summary>
    IEnumerator DragonShippingCoroutine()
    {
        // Also runs at each opening of the board: with no courier out, the loop is skipped and the
        // button left ready; with one out, the bar takes up the trip at its current rate.
        shippingFill.SetActive(User.isShipping_DragonStore);
        orderBtn.Tone = User.isShipping_DragonStore ? Tone.Off : Tone.Go;
        while (User.isShipping_DragonStore)
        {
            shippingFill.Value = User.GetShippingRate();
            shippingFill.Label.Text = Lang.Text(
                Texts.OrderCourierBackIn,
                Util.IntSecondToTwoDigitTimeString(User.RemainPelicanCoolTime)
            );
            yield return null;
        }
        shippingFill.SetActive(false);
        orderBtn.Tone = Tone.Go;
    }
}
