using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

// The buttons of the map: new stalls for gems or an advert, the balances, the guide and the exit.
public sealed partial class UIPanelMarketMap
{
    /// <remarks>
    /// Until new stalls have come for an advert or for gems, the button does nothing: the advert's face stays on it
    /// until they come, and a second advert would earn a refresh that the server refuses.
    /// </remarks>
    public void MarketRefreshStart()
    {
        if (Tutorial.TutorialState || marketRefreshState || isAdvertAwaited)
            return;
        Sfx.Click();
        if (adBalloon.IsActive)
        {
            isAdvertAwaited = true;
            AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.MarketMap, () => isAdvertAwaited = false);
            return;
        }
        var popup = Ui.Open<UIPanelQzCashPopupScript>(e_UiPanel.QzCash, GemPopupDepth);
        Requests.BuyMtrlLogInfo.SetInfo(FIELD_UNIT_TYPE.FIELD_MARKET);
        popup.StartCashPopUpMarketOrNpcShop(UIPanelQzCashPopupScript.eCashMarketOrNpcShop.MARKET_MAP, instant_price);
        popup.OkBtnClickCallback = MarketRefreshConfirm;
    }

    public void MarketRefreshConfirm(object? _value)
    {
        Sfx.Click();
        PayForRefresh();
    }

    /// <summary>Two taps: the first arms the button, the second spends the gems.</summary>
    public void MarketRefresh()
    {
        Sfx.Click();
        if (User.GetCash < instant_price)
        {
            UIPopupLackGoldCash.ShowCash();
            return;
        }
        if (completeButtonState == 0)
        {
            CompleteButtonChange(true);
            return;
        }
        PayForRefresh();
    }

    // The gems go only with a request that is sent: a refresh already on its way sends none.
    void PayForRefresh()
    {
        if (!marketRefreshState && User.AddCash(-instant_price, update: true))
            SendRefresh(RefreshForGems);
    }

    /// <summary>The advert of a refresh was watched to the end.</summary>
    public void ServerViewBtnCallback() => SendRefresh(RefreshForAdvert);

    void SendRefresh(int how)
    {
        if (marketRefreshState)
            return;
        marketRefreshState = true;
        Requests.DBSend_GetMarketMapListData(SocialMarketManager.HomeMap, 0, how);
    }

    /// <summary>The confirm face of the refresh button beats; its plain face rests.</summary>
    public void CompleteButtonChange(bool changeValue) =>
        completeButtonState = TwoTapButton.ArmFaces(
            completeButtonTweenScale,
            completeContents,
            completeConfirm,
            changeValue
        );

    public void CashStoreClick(Node _go)
    {
        if (!Tutorial.TutorialState)
            StoreLink.Open(gold: _go == goldObj);
    }

    public void GuideBtnClick()
    {
        if (Tutorial.TutorialState)
            return;
        Sfx.Click();
        Ui.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(ExplanationPage, false);
    }

    /// <summary>Where flying gold and gems end on this screen.</summary>
    public Vector3 GetMarketMapBezierCurveEndWorldPosition(e_RewardType _type) =>
        _type switch
        {
            e_RewardType.Cash => cashBezierTr.Position,
            e_RewardType.Gold => goldBezierTr.Position,
            _ => Vector3.Zero,
        };

    public void GoldLabelUpdateCallback(long _value) => goldLabel.Text = Numerals.Grouped(_value);

    public void CashLabelUpdateCallback(long _value) => cashLabel.Text = Numerals.Grouped(_value);

    public override void AndroidBackBtnClick() => UIPanelMarketMapExit();

    public void UIPanelMarketMapExit()
    {
        Sfx.Click();
        if (!Tutorial.TutorialPassByValue(ExitGate))
            return;
        QzSoundManager.Instance.StopLoopSound();
        Sfx.Music();
        (User.GoldLabelCallBack, User.CashLabelCallBack) = (null, null);
        myShopTimerCallback = null;
        UIMain.Existing?.UiPanelAlpha(1);
        PlayClosing();
        if (Market.userMarketSellMtrlAddState)
        {
            QzEventObjectsManager.Instance.EventObjAni(
                e_EventObjAniTarget.MarketShip,
                e_EventObjAniType.Action,
                0,
                false,
                false
            );
            Market.userMarketSellMtrlAddState = false;
        }
        Tutorial.TutorialNextStep(ExitGate);
        PutChatBack();
    }

    void EnableScroll(bool enabled) => scrollView.Enabled = enabled;

    /// <summary>Puts an entry at a place of the map's table, given in columns and rows.</summary>
    static void Place(Node entry, Vector3 place) =>
        entry.LocalPosition = new(place.X * ColumnStep - MapReach, -place.Y * RowStep + RowsReach, 0);
}
