using Mewbury.Client.Net;
using Mewbury.Content;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>Taps the harbour market and waits for its map.</summary>
    public UIPanelMarketMap OpenMarket()
    {
        var map = Visit<UIPanelMarketMap>(Buildings.MarketHall, e_UiPanel.MarketMap);
        Wait(0.3f);
        return map;
    }

    /// <summary>Waits for the warehouse's picker and chooses a good in it; the picker then offers some of that good.</summary>
    public UIPopupWare PickFromWarehouse(Good good)
    {
        Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupWare), "the picker");
        Wait(0.5f);
        var picker = UiManager.Instance.Shown<UIPopupWare>(e_UiPanel.PopupWare)!;
        Tap(
            picker
                .popupWareScroll.Node.AllInChildren<WareItem>()
                .First(cell => cell.wareMtrl.material_index == good.Index)
        );
        Wait(0.4f);
        return picker;
    }

    /// <summary>The entry of the map for a stall, by its position; 0 is the own stall.</summary>
    public MarketMapShopPrefab StallEntry(int position) =>
        UiManager
            .Instance.Shown<UIPanelMarketMap>(e_UiPanel.MarketMap)!
            .shopListParent.Children[position]
            .Require<MarketMapShopPrefab>();

    static List<s_MarketMapWareData> OwnSales =>
        UserDataManager
            .Instance.userMarketMapAllData.SelectMany(map => map.shopList ?? [])
            .FirstOrDefault(stall => stall.userGameId == UserDataManager.Instance.UserGuid)
            .wareDataList
        ?? [];

    /// <summary>The line that the hired clerk says; none without a clerk.</summary>
    static int ClerkLine =>
        UserDataManager.Instance.userMarketMapMyEmployeeTimeTaskData is { npcIndex: > 0 } clerk ? clerk.mentIndex : 0;

    /// <summary>
    /// The player's own lots as the stall shows them now. A neighbour may buy a lot on sale at any moment, which the
    /// client learns only when it next asks after the stall, every few minutes of play; so a lot on sale is asked after
    /// first, as the next start would.
    /// </summary>
    [Compared]
    object OwnMarketStall()
    {
        if (SocialMarketManager.Instance.GetSellAlramDataByWareType(WareStates.OnSale).wareType == WareStates.OnSale)
        {
            DBSendManager.Instance.DBSend_GetUserMarketMap(DBSendManager.e_ServerPHPType.Order, netLock: false);
            Settle();
        }
        var alarms = UserDataManager.Instance.UserMarketMapAlramAllData.SelectMany(map => map.sellAlramData ?? []);
        return new
        {
            rented = UserDataManager.Instance.userMarketMapMyShopTimeTaskData.shopIndex,
            clerk = UserDataManager.Instance.userMarketMapMyEmployeeTimeTaskData.npcIndex,
            line = ClerkLine,
            lots = alarms
                .Where(alarm => alarm.wareType > 0)
                .Select(alarm => $"{alarm.wareIndex}x{alarm.wareCount}:{alarm.totalGold}/{alarm.wareType}")
                .Order(),
        };
    }
}
