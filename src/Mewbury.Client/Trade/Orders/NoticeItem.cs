using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>A card of the order board. While its slot waits it keeps the time, and then asks for the next order.</summary>
public sealed partial class NoticeItem : Component
{
    /// <summary>The position of the card that offers gems for an advert.</summary>
    public const int AdCard = 8;
    const float RetrySeconds = 2;

    public FieldSellproductData_DB noticeItem;
    public int noticeItemListIndex;
    UINotice uiNotice = null!;
    int buyRefreshOrder;
    int cachedBuyRefreshOrder;

    /// <summary>What the request that ends a bought wait says of it (<see cref="WaitSkip.Claim"/>).</summary>
    int boughtClaim;
    Routine? waiting;

    /// <summary>The slot holds a stand-in while the card asks for its next order, and until the server gives it.</summary>
    bool isAsking;

    public TimeSpan timeSpan { get; set; }
    public int Slot => noticeItemListIndex + 1;
    public bool IsAd => noticeItemListIndex == AdCard;

    /// <summary>Everything that the order asks for is in stock.</summary>
    public bool IsTicked => checkObj.IsActive;

    /// <summary>The customer; a blank row when the table has none for the order.</summary>
    public s_DragonShopAniData Customer
    {
        get
        {
            var customers = Shops.Customers();
            return IsAd
                ? Shops.dragonShopAdAniData
                : customers.GetValueOrDefault(noticeItem.npc_ani_key, Rows.Blank<s_DragonShopAniData>());
        }
    }

    bool IsWaiting => timeObj.IsActive;
    bool IsSpecial => noticeItem.specialReward > 0 && !Holder.contShopDataDic.ContainsKey(noticeItem.specialReward);

    public void SetNoticeItem(FieldSellproductData_DB orderData, int orderDataIndex, UINotice notice)
    {
        (noticeItem, noticeItemListIndex, uiNotice) = (orderData, orderDataIndex, notice);
        (buyRefreshOrder, timeSpan) = (Reorder.Plain, TimeSpan.Zero);
        ShowWait(orderData.timeTaskState);
        if (orderData.timeTaskState)
        {
            timeSpan = orderData.noticeCompletTime - Here.Now;
            noticeTimerSet();
        }
        else
            gNpcImg.Texture = gSelectNpcImg.Texture = CharIcon(Customer.image);
        NoticeItemCheckSet();
    }

    public void NoticeItemCheckSet()
    {
        bool hasOrder = !IsAd && !IsWaiting;
        if (hasOrder && noticeItem.order_material_info is null)
            Debug.LogError("NoticeItem order_material_info is NULL!");
        // A card that waits has no order to deliver: the chosen look that it keeps from before its wait shows no tick.
        bool isStocked = !IsAd && !IsWaiting && noticeItem.order_material_info?.Exists(IsShort) == false;
        checkObj.SetActive(isStocked);
        selectCheckObj.SetActive(isStocked);
    }

    /// <param name="playState">0 for the normal look, anything else for that of the chosen card.</param>
    public void SellItemAniSet(int playState)
    {
        bool isChosen = playState != 0;
        selectFrame.SetActive(isChosen);
        Node.LocalScale = Vector3.One;
        if (!isChosen)
            (selectObj.LocalScale, orderBack.Node.LocalScale, orderBack.Color) = (
                Vector3.One,
                Vector3.One,
                Theme.White
            );
        if (isChosen && IsWaiting)
            return;
        selectObj.SetActive(isChosen);
        orderBack.SetActive(!isChosen);
        if (isChosen)
            gSelectObjTween.Restart();
    }

    public void noticeTimerSet()
    {
        if (timeSpan > TimeSpan.Zero)
            ExtraUtil.s_StartRoutine(this, ref waiting, ProgressStartNoticeTimer());
        else
            OrderDirectSet();
    }

    /// <summary>Ends the wait that the board has taken gems for.</summary>
    /// <param name="left">The wait that the price paid was read for.</param>
    public void QuickOrder(TimeSpan left)
    {
        if (buyRefreshOrder == Reorder.Plain)
            (buyRefreshOrder, noticeItem.noticeCompletTime, boughtClaim) = (
                Reorder.Bought,
                Here.Now,
                WaitSkip.Claim(left)
            );
    }

    public void QuickAdOrder()
    {
        if (buyRefreshOrder == Reorder.Plain && timeSpan > TimeSpan.Zero)
            (buyRefreshOrder, noticeItem.noticeCompletTime) = (Reorder.AfterAd, Here.Now);
    }

    public void OrderDirectSet() => AskForOrder(nameof(OrderDirectSetCallBack));

    /// <summary>Starts the wait that follows a cancelled order.</summary>
    public void startNoticeTimer(DateTime completeTime, int reorderAdValue)
    {
        if (uiNotice.sellProductDataIndex == AdCard)
            return;
        if (timeSpan <= TimeSpan.Zero)
        {
            Orders[Slot] = noticeItem = noticeItem with
            {
                noticeCompletTime = completeTime,
                timeTaskState = true,
                reOrderAdValue = reorderAdValue,
            };
            timeSpan = completeTime - Here.Now;
        }
        ShowWait(true);
        NoticeItemCheckSet();
        noticeTimerSet();
    }

    // A refused order is asked again like one at the end of a wait: showing the empty placeholder instead would leave
    // the slot without an order until the board is reloaded. The chosen card is chosen again, so the board shows the
    // order that has arrived in place of the one that left.
    public void OrderDirectSetCallBack(int rt_code)
    {
        if (TakeNewOrder(rt_code) && Shops.selectItem == this)
            uiNotice.ClickNoticeFlow(Node);
    }

    public void EndTimerAddOrderCallback(int rt_code)
    {
        bool wasSkipped = cachedBuyRefreshOrder != Reorder.Plain;
        if (!TakeNewOrder(rt_code))
            return;
        cachedBuyRefreshOrder = Reorder.Plain;
        if (wasSkipped || !Shops.selectItem.Exists() || Shops.selectItem == this)
            uiNotice.ClickNoticeFlow(Node);
    }

    /// <summary>Shows the order that has arrived, or asks again in a while when it was refused.</summary>
    /// <remarks>
    /// The order gets the bonuses of the town's happiness and buffs, as the orders shown at the board's opening have:
    /// without them it would show and pay less until the board is opened again.
    /// </remarks>
    bool TakeNewOrder(int code)
    {
        isAsking = code != Reorder.Accepted;
        if (code == Reorder.Accepted)
        {
            Units.ComputeDragonStoreExtraXP();
            SetNoticeItem(Orders[Slot], noticeItemListIndex, uiNotice);
        }
        else
            ExtraUtil.s_StartRoutine(this, ref waiting, ProgressStartNoticeTimerRetry());
        return code == Reorder.Accepted;
    }

    IEnumerator ProgressStartNoticeTimer()
    {
        do
        {
            timeLabel.Text = Util.IntSecondToTwoDigitTimeString(timeSpan.WholeSeconds());
            yield return null;
            timeSpan = noticeItem.noticeCompletTime - Here.Now;
        } while (buyRefreshOrder == Reorder.Plain && timeSpan > TimeSpan.Zero);
        AskForOrder(nameof(EndTimerAddOrderCallback));
    }

    IEnumerator ProgressStartNoticeTimerRetry()
    {
        yield return Wait.Seconds(RetrySeconds);
        AskForOrder(nameof(EndTimerAddOrderCallback));
    }

    void AskForOrder(string callback)
    {
        Orders[Slot] = new() { npc_ani_key = Shops.DragonAniKeySet() };
        if (!Here.IsOnline)
            return;
        int claim = buyRefreshOrder == Reorder.Bought ? boughtClaim : 0;
        Requests.DBSend_GetNpcAddOrder(
            e_ServerPHPType.Order,
            Slot,
            Orders[Slot],
            buyRefreshOrder,
            Node,
            callback,
            claim
        );
        isAsking = true;
        (cachedBuyRefreshOrder, buyRefreshOrder) = (buyRefreshOrder, Reorder.Plain);
        if (Shops.selectItem == this)
            uiNotice.instant_price = 0;
    }

    // A closed board hears no answer and asks no more: the slot keeps its wait, which the next opening ends, instead of
    // the stand-in, which would show there as an order of nothing. An answer that gives the order still stores it.
    protected override void OnDisabled()
    {
        if (isAsking && Orders.TryGetValue(Slot, out var held) && held.order_material_info is null)
            Orders[Slot] = noticeItem;
        isAsking = false;
    }

    void ShowWait(bool waits)
    {
        bool offersAd = IsAd || (waits && noticeItem.reOrderAdValue > 0);
        bool isSpecial = !offersAd && !waits && IsSpecial;
        timeObj.SetActive(waits);
        timeButton.Node.Children.First().SetActive(!offersAd);
        // The customer has left, also from the chosen look, which stays up behind the wait.
        gNpcImg.SetActive(!waits);
        gSelectNpcImg.SetActive(!waits);
        gOrderRibbonAd.SetActive(offersAd);
        gSelectRibbonAd.SetActive(offersAd);
        gOrderRibbonSpecial.SetActive(isSpecial);
        gSelectRibbonSpecial.SetActive(isSpecial);
        gOrderCharBG.Color = gSelectCharBG.Color =
            offersAd ? gCharBGColorAd
            : isSpecial ? gCharBGColorSpecial
            : gCharBGColorNormal;
    }
}
