using Mewbury.Client.Social;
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

    /// <summary>The player's own lots as the last look at the market showed them.</summary>
    [Compared]
    object OwnMarketStall()
    {
        var alarms = UserDataManager.Instance.UserMarketMapAlramAllData.SelectMany(map => map.sellAlramData ?? []);
        return new
        {
            rented = UserDataManager.Instance.userMarketMapMyShopTimeTaskData.shopIndex,
            clerk = UserDataManager.Instance.userMarketMapMyEmployeeTimeTaskData.npcIndex,
            lots = alarms
                .Where(alarm => alarm.wareType > 0)
                .Select(alarm => $"{alarm.wareIndex}x{alarm.wareCount}:{alarm.totalGold}/{alarm.wareType}")
                .Order(),
        };
    }
}
