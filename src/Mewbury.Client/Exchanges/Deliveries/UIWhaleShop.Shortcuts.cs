using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

// The shortcuts of the whale's trip: gems that bring it home at once, and an advert that brings it home sooner.
public sealed partial class UIWhaleShop
{
    const int InstantArrival_ = 1;
    Routine? gauge;

    static bool OffersAdvertNow =>
        User.UserLevel >= Order.whaleDeliveryAdLv && Order.whaleDeliveryAdTimeDate <= Here.Now;

    /// <summary>Shows the advert beside the arrival button when it is offered, and the arrival button alone when not.</summary>
    public void WhaleAdUiSet()
    {
        adState = OffersAdvertNow ? 1 : 0;
        adBtn.SetActive(adState == 1);
        // The words belong to the button: without it they would promise an advert that cannot be watched.
        adMent.Text = adState == 1 ? Lang.Text(Texts.WhaleAdvertSaves, Order.whaleDeliveryAdValue) : "";
    }

    void PlainLayout()
    {
        adBtn.SetActive(false);
        adMent.Text = "";
        PutAdvertOfferAway();
        deliveryButton.SetActive(true);
        deliveryOkButton.SetActive(false);
    }

    public void ClickWhaleAdBtn()
    {
        Sfx.Click();
        gAdPopupLabel.Text = Lang.Text(Texts.WhaleAdvertSaves, Order.whaleDeliveryAdValue);
        InFront.Show(gAdPopup, Node);
        HangAdvertOfferBelowItsButton();
        // The offer says the same words, over them.
        adMent.Alpha = 0;
    }

    void HangAdvertOfferBelowItsButton()
    {
        var button = adBtn.Node.Require<Widget>().WorldArea;
        var offer = gAdPopupBubble.Size;
        var under = gAdPopup.Parent!.PointToLocal(new Vector3(button.Center.X, button.Min.Y, 0));
        gAdPopup.LocalPosition = under + new Vector3(AdvertTailInset - offer.X / 2, -(AdvertHang + offer.Y / 2), 0);
    }

    public void ClickWhaleAdExit()
    {
        Sfx.Click();
        PutAdvertOfferAway();
    }

    void PutAdvertOfferAway()
    {
        gAdPopup.SetActive(false);
        adMent.Alpha = 1;
    }

    public void WhaleAdReward()
    {
        if (TutorialGate.IsLocking)
            return;
        if (Shops.whaleDeliveryWaitTimeSpan > TimeSpan.Zero)
            Shops.whaleActive = false;
        if (Shops.whaleActive)
            return;
        Sfx.Click();
        if (adState == 1)
        {
            deliveryButton.SetActive(true);
            deliveryOkButton.SetActive(false);
            AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.WhaleShop);
        }
        ClickWhaleAdExit();
    }

    /// <summary>The advert has been watched to its end.</summary>
    public void ServerViewBtnCallback()
    {
        if (fieldUnit is { } unit)
            Requests.DBSend_WhaleAdReward(e_ServerPHPType.Order, unit.unit_index);
    }

    /// <summary>The first press asks again; the second spends the gems and brings the whale home.</summary>
    void InstantArrival()
    {
        rewardLineCheckCount = 0;
        if (deliveryButton.Node.IsActive)
        {
            deliveryButton.SetActive(false);
            deliveryOkButton.SetActive(true);
            return;
        }
        if (!User.AddCash(-instant_price, update: true))
        {
            deliveryButton.SetActive(true);
            deliveryOkButton.SetActive(false);
            return;
        }
        ArriveNow();
    }

    void ArriveNow()
    {
        isRefresh = true;
        var left = Shops.whaleDeliveryWaitTimeSpan;
        Shops.whaleRefreshTimeDate -= left;
        Shops.whaleRefreshTimeSpan = Shops.whaleRefreshTimeDate - Here.Now;
        (Shops.whaleDeliveryWaitTimeDate, Shops.whaleDeliveryWaitTimeSpan) = (Here.Now, TimeSpan.Zero);
        Util.RemoveLocalPushDataForPushType(e_LocalPushType.DELIVERY_WHALESHOP);
        Shops.whaleActive = true;
        (whaleEventObject ??= SocialShopManager.Whale)?.EventAction(true);
        Holder.NoticeItemCheck();
        serverCall = true;
        Requests.DBSend_GetNpcShopReward(
            e_ServerPHPType.Order,
            Order.index,
            0,
            InstantArrival_,
            Shops.whaleShopNum,
            Node,
            nameof(WhaleNewOrderSet)
        );
        User.isShipping_WhaleStore = false;
        gSlider.Value = 1;
    }

    static Vector2 PlaceOf(int cell, int quota)
    {
        const float Step = 190;
        var (line, place) = Math.DivRem(cell, quota);
        return new(OffsetInRow(place, quota, Step), (1 - line) * Step);
    }

    public void CallbackMileageInfo(int shop) => gMileage.CallbackMileageInfo(shop);

    public void MileageBtnClick() => gMileage.MileageBtnClick();
}
