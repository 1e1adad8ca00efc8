using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>
/// One market map: its stalls at the table's places, own first, with the player's gold and gems, the countdown to new
/// stalls and a way to have them now, the goods that sell with a bonus today, and the notice that the own stall
/// changed while the player was away.
/// </summary>
public sealed partial class UIPanelMarketMap : AnimatedPanel
{
    const string ExitGate = "ExitButton";
    const int ScrollsFrom = 7;
    const float AlertDepth = -5000;
    const float GemPopupDepth = -3000;
    const float OpenOwnStallAfter = 0.1f;
    const int ExplanationPage = 137;

    public bool timeCheck;
    public bool marketRefreshState;
    public float endTime;
    public s_MarketMapAdInfo userMarketMapAdInfo;
    public Qz_VoidDelegate? myShopTimerCallback;
    public int shopListCount;
    public int instant_price;
    public int completeButtonState;
    MarketMapShopPrefab? ownEntry;

    /// <summary>Where the main screen's chat stood before this screen put it behind the map; null while it is not moved.</summary>
    public Vector3? chatUIOriPos;

    /// <summary>An advert for new stalls plays, or has ended and its reward is on its way.</summary>
    bool isAdvertAwaited;

    static SocialMarketManager Market => SocialMarketManager.Instance;
    Template? marketPrefab;

    /// <summary>The template of a stall entry, found once.</summary>
    public Template GetmMarketPrefab() => marketPrefab ??= Templates.At(MarketMapShopPrefab.Path);

    public void StartUIPanelMarketMap(int _mapIndex, int _openMyShop)
    {
        Sfx.Play(Sounds.MarketOpens);
        PlayOpening();
        if (Node.IsActive)
            UIMain.Existing?.UiPanelAlpha(0);
        PutChatBehind();
        ShowBalances();
        ResetRefresh(hideAdvert: true);
        ShowBonusGoods();
        Market.userMarketSellMtrlAddState = false;
        var map = User.GetMarketMapDataByMapIndex(_mapIndex);
        var places = Market.GetMarketMapDataByMapIndex(_mapIndex).shopPositionList ?? [];
        shopListParent.DestroyChildren();
        var (first, second) = ShowMentIndex(map.shopList?.Count ?? 0);
        var stalls = map.shopList ?? [];
        for (int n = 0; n < Math.Min(places.Count, stalls.Count); n++)
        {
            var entry = AddEntry(stalls[n], n, places[n]);
            if (n == first || n == second)
                entry.ShowMent();
            if (_openMyShop == SocialMarketManager.OpenMapAndStall && n == 0)
                Run(OpenMyShopCoroutine(entry));
        }
        ShowMapOf(map, Market.GetMarketMapDataByMapIndex(_mapIndex));
        CheckTutorial();
        EnableScroll(shopListCount >= ScrollsFrom && !Tutorial.TutorialState);
        if (Market.myShopChangeFlag >= 1)
            ShowChangeAlert();
    }

    /// <summary>Fills the shown map again where it stands, without opening anything.</summary>
    public void UIPanelMarketMapReset(int _mapIndex, int _openMyShop)
    {
        ShowBalances();
        ResetRefresh(hideAdvert: false);
        ShowBonusGoods();
        Market.userMarketSellMtrlAddState = false;
        var map = User.GetMarketMapDataByMapIndex(_mapIndex);
        var places = Market.GetMarketMapDataByMapIndex(_mapIndex).shopPositionList ?? [];
        var stalls = map.shopList ?? [];
        s_UserMarketMapShopData own = default;
        int shown = Math.Min(places.Count, stalls.Count);
        ForgetEntriesFrom(shown);
        for (int n = 0; n < shown; n++)
        {
            if (SocialMarketManager.IsOwn(stalls[n]))
                own = stalls[n];
            if (shopListParent.Children.ElementAtOrDefault(n)?.Get<MarketMapShopPrefab>() is { } entry)
            {
                entry.ShopPrefabCoroutine(stalls[n], n);
                Place(entry.Node, places[n]);
            }
            else
                AddEntry(stalls[n], n, places[n]);
        }
        ShowMapOf(map, Market.GetMarketMapDataByMapIndex(_mapIndex));
        EnableScroll(shopListCount >= ScrollsFrom);
        Ui.Shown<UISocialShopMtrlSell>(e_UiPanel.UserMarket)?.MySocialShopSlotReset(own);
    }

    /// <summary>
    /// Entries beyond the stalls that came are hidden and forgotten, so that no stall that left the map stays on it to
    /// be tapped.
    /// </summary>
    void ForgetEntriesFrom(int count)
    {
        foreach (var extra in shopListParent.Children.Skip(count).ToList())
        {
            if (ownEntry is { } own && own.Node == extra)
                ownEntry = null;
            extra.SetActive(false);
            extra.Destroy();
        }
    }

    /// <summary>The main screen's chat goes behind the map while it is open, and back where it stood when it closes.</summary>
    void PutChatBehind()
    {
        if (UIMain.Existing?.chat.OrNull() is not { } chat)
            return;
        chatUIOriPos ??= chat.LocalPosition;
        chat.LocalPosition = chatUIOriPos.Value with { Z = 0 };
    }

    void PutChatBack()
    {
        if (chatUIOriPos is { } where && UIMain.Existing?.chat.OrNull() is { } chat)
            chat.LocalPosition = where;
        chatUIOriPos = null;
    }

    MarketMapShopPrefab AddEntry(s_UserMarketMapShopData stall, int n, Vector3 place)
    {
        var entry = GetmMarketPrefab().Instantiate(shopListParent).Require<MarketMapShopPrefab>();
        entry.ShopPrefabCoroutine(stall, n);
        Place(entry.Node, place);
        if (SocialMarketManager.IsOwn(stall))
            ownEntry = entry;
        entry.Node.SetTreeLayer(Layers.UI);
        return entry;
    }

    void ShowMapOf(s_UserMarketMapData map, s_MarketMapData row)
    {
        scrollView.ResetPosition();
        marketTitleLabel.Text = row.name;
        shopListCount = map.shopList?.Count ?? 0;
        StartCountdown(map.refreshTime);
        userMarketMapAdInfo = map.marketMapAdInfo;
    }

    void StartCountdown(float seconds)
    {
        timeCheck = seconds > 0;
        endTime = Math.Max(0, seconds);
        timeGroup.SetActive(timeCheck);
        timeOverGroup.SetActive(!timeCheck);
        ShowPrice((int)endTime);
    }

    void ShowPrice(int seconds)
    {
        instant_price = Holder.Get_Instant_Cash3(seconds, e_InstatntCashType.NORMAL);
        marketRefleshPrice.Text = $"{Numerals.Grouped(instant_price)} {Lang.Text(Texts.GemsWord)}";
    }

    void ResetRefresh(bool hideAdvert)
    {
        timeCheck = false;
        marketRefreshState = isAdvertAwaited = false;
        CompleteButtonChange(false);
        if (hideAdvert)
            ShowAdvertFace(false);
    }

    void ShowBalances()
    {
        User.GoldLabelCallBack = GoldLabelUpdateCallback;
        User.CashLabelCallBack = CashLabelUpdateCallback;
        GoldLabelUpdateCallback(User.GetGold);
        CashLabelUpdateCallback(User.GetCash);
    }

    void ShowBonusGoods() => MarketWidgets.ShowBonusGoods(bonusInfo, bonusMtrlIcon);

    void CheckTutorial()
    {
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_MARKET) is { } market)
            Tutorial.TutorialUnitClickCheck(market.unit_index, market.guid, market._unit_DB.tutorial, null);
    }

    void ShowChangeAlert()
    {
        Tutorial.tutorialActiveEndStep[0] = 0;
        var (text, second) = Market.myShopChangeFlag switch
        {
            1 => (Texts.MarketStallEnded, Texts.MarketExtraSlotsReturned),
            2 => (Texts.MarketClerkEnded, 0),
            _ => (Texts.MarketBothEnded, Texts.MarketExtraSlotsReturned),
        };
        UIPopupOne.Open(AlertDepth).PopSocAlert(Lang.Text(text), second == 0 ? "" : Lang.Text(second), ownEntry);
        Requests.DBSend_SocDelAlert(SocialMarketManager.HomeMap);
    }

    /// <summary>Two entries that show their greeting: one at an odd place and one at an even place, never the own.</summary>
    public static (int, int) ShowMentIndex(int _count)
    {
        if (_count <= 1)
            return (-1, -1);
        var evens = Enumerable.Range(0, _count).Where(n => n % 2 == 0).ToList();
        var odds = Enumerable.Range(0, _count).Where(n => n % 2 == 1).ToList();
        return (evens[Dice.Range(0, evens.Count)] + 1, odds[Dice.Range(0, odds.Count)] + 1);
    }

    IEnumerator OpenMyShopCoroutine(MarketMapShopPrefab _myShopPrefab)
    {
        yield return Wait.Seconds(OpenOwnStallAfter);
        // The entry learns which stall it shows as it is filled, after the same wait, and the map's opening locks
        // touches until it ends: a tap before either would reach no stall.
        while (!_myShopPrefab.IsFilled || Ui.UITouchLockState)
            yield return null;
        _myShopPrefab.OnClick();
    }

    protected override void OnUpdate()
    {
        if (!timeCheck)
        {
            ShowAdvertFace(false);
            return;
        }
        endTime -= Clock.Delta;
        if (endTime <= 0)
            (timeCheck, endTime) = (false, 0);
        TimeLabelUpdate((int)endTime);
        ShowPrice((int)endTime);
        myShopTimerCallback?.Invoke();
        ShowAdvertBalloon();
    }

    public void TimeLabelUpdate(int _remainderTime)
    {
        if (_remainderTime != 0)
        {
            timeLabel.Text = Util.IntSecondToTimeString(_remainderTime);
            return;
        }
        timeGroup.SetActive(false);
        timeOverGroup.SetActive(true);
    }

    void ShowAdvertBalloon()
    {
        ref var advert = ref userMarketMapAdInfo;
        if (User.UserLevel < advert.adActiveLevel || advert.adCountAll >= advert.adCountAllStd)
        {
            ShowAdvertFace(false);
            return;
        }
        var now = GameTimeManager.Instance.g_ServerTime;
        if (advert.adNextTime > now)
        {
            advert.adNextTimeSpan = advert.adNextTime - now;
            ShowAdvertFace(false);
            return;
        }
        ShowAdvertFace(advert.adCount < advert.adCountStd);
    }

    /// <summary>While an advert can bring the stalls, the button says so in place of its price.</summary>
    void ShowAdvertFace(bool shown)
    {
        adBalloon.SetActive(shown);
        completeContents.SetActive(!shown && completeButtonState == 0);
    }
}
