namespace Mewbury.Client.Social;

// Opening the market map and its stalls.
public partial class SocialMarketManager
{
    /// <summary>Opens the map, then the own stall.</summary>
    public const int OpenMapAndStall = 1;

    /// <summary>Only fetches the map, opening nothing.</summary>
    public const int LoadMapOnly = 2;

    const float MapDepth = -2000;
    const string OwnStallGate = "MarketMyShopClick";
    const string OtherStallGate = "MarketFriendShopClick";

    static TutorialManager Tutorial => TutorialManager.Instance;

    /// <param name="_openMyShop">0 opens the map, 1 the map and then the own stall, 2 only fetches it.</param>
    public void OpenMarketMap(int _mapIndex, int _openMyShop) =>
        DBSendManager.Instance.DBSend_GetMarketMapListData(_mapIndex, _openMyShop, NoRefresh);

    /// <summary>Fetches the map and the player's lots without opening anything, so that the alarm knows what sold.</summary>
    public void LoadMarket()
    {
        OpenMarketMap(HomeMap, LoadMapOnly);
        DBSendManager.Instance.DBSend_GetUserMarketMap(e_ServerPHPType.Order, false);
    }

    /// <summary>Asks for nothing: the market building's look comes with the town.</summary>
    public void GetMarketInfo(int _mapIndex) =>
        DBSendManager.Instance.DBSend_GetMarketInfo(e_ServerPHPType.Order, _mapIndex, true);

    /// <summary>The map has arrived and is stored: shows it, or refills it where it stands.</summary>
    public void ServerCallbackOpenMarket(int _mapIndex, int _openMyShop)
    {
        if (_openMyShop == LoadMapOnly)
            return;
        myShopOpenDelay = _openMyShop == OpenMapAndStall;
        lastOpenMapIndex = _mapIndex;
        if (Ui.IsShown(e_UiPanel.PopupGamePlayEnd))
            return;
        if (Ui.Shown<UIPanelMarketMap>(e_UiPanel.MarketMap) is { } shown)
            shown.UIPanelMarketMapReset(_mapIndex, _openMyShop);
        else
            Ui.Open<UIPanelMarketMap>(e_UiPanel.MarketMap, MapDepth).StartUIPanelMarketMap(_mapIndex, _openMyShop);
        MarketMapShopListSet(_mapIndex);
        MarketMapEmployeeListSet(_mapIndex);
    }

    /// <summary>A stall of the map was tapped: the own one opens to sell, any other to buy.</summary>
    public void OpenMarketMapShop(
        s_UserMarketMapShopData _mapShopData,
        int _mapShopArrayIndex,
        MarketMapShopPrefab _marketMapShopPrefab
    )
    {
        if (IsOwn(_mapShopData))
            OpenOwnStall(_mapShopData, _mapShopArrayIndex, _marketMapShopPrefab);
        else if (!myShopOpenDelay)
            OpenOtherStall(_mapShopData, _mapShopArrayIndex, _marketMapShopPrefab);
    }

    void OpenOwnStall(s_UserMarketMapShopData stall, int position, MarketMapShopPrefab entry)
    {
        myShopOpenDelay = false;
        (mapShopArrayIndex, marketMapShopPrefab) = (position, entry);
        if (!Tutorial.TutorialPassByValue(OwnStallGate))
            return;
        Ui.Open<UISocialShopMtrlSell>(e_UiPanel.UserMarket).StartSocialShopMtrlSell(stall, MapScreen, true);
        Tutorial.TutorialNextStep(OwnStallGate);
    }

    void OpenOtherStall(s_UserMarketMapShopData stall, int position, MarketMapShopPrefab entry)
    {
        (mapShopArrayIndex, marketMapShopPrefab) = (position, entry);
        string gate = OtherStallGate + stall.userGameId;
        if (!Tutorial.TutorialPassByValue(gate))
            return;
        var screen = Ui.Open<UISocialShopMtrlSell>(e_UiPanel.FriendMarket);
        screen.Node.Children.ElementAtOrDefault(1)?.Get<ScaleTween>()?.Restart();
        screen.StartSocialShopMtrlBuy(stall);
        Tutorial.TutorialNextStep(gate);
    }

    /// <summary>Opens the management of the own stall straight from the map.</summary>
    public void OpenMarketMapMyShopManager(
        s_UserMarketMapShopData _mapShopData,
        int _mapShopArrayIndex,
        MarketMapShopPrefab _marketMapShopPrefab
    )
    {
        if (!IsOwn(_mapShopData))
            return;
        myShopOpenDelay = false;
        (mapShopArrayIndex, marketMapShopPrefab) = (_mapShopArrayIndex, _marketMapShopPrefab);
        MarketManagerLinkOpen(_mapShopData, MapScreen);
    }

    public void MarketManagerLinkOpen(s_UserMarketMapShopData _mapShopData, UIPanelMarketMap? _uIPanelMarketMap)
    {
        if (_uIPanelMarketMap.Exists())
            _uIPanelMarketMap!.myShopTimerCallback = null;
        var stall = GetMarketMapShopDataByShopIndex(_mapShopData.shopIndex);
        Ui.Open<UIMarketManager>(e_UiPanel.MarketManager)
            .StartUIMarketManager(_mapShopData, _uIPanelMarketMap, stall.slot, true);
    }

    /// <summary>The map screen, when it shows.</summary>
    public static UIPanelMarketMap? MapScreen => Ui.Shown<UIPanelMarketMap>(e_UiPanel.MarketMap);
}
