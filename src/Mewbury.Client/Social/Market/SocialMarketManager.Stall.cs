namespace Mewbury.Client.Social;

// The stall under the cursor: the screens change it here first, and the next list from the server replaces it.
public partial class SocialMarketManager
{
    /// <summary>The cursor's stall, as stored in the player state.</summary>
    public s_UserMarketMapShopData GetMyShopData => CursorStall(out _, out _);

    /// <summary>The sales of the cursor's stall: the stored list itself.</summary>
    public List<s_MarketMapWareData> MarketWareDataList => GetMyShopData.wareDataList ?? [];

    public void UserMarketSlotChange(int _slotCount) => Change(stall => stall with { slotCount = _slotCount });

    /// <remarks>
    /// The sale joins the stall's own list, which the copies of the stall that the screens hold share: a screen that
    /// opens again from its copy shows the sale.
    /// </remarks>
    public void UserMarketSaleAdd(s_MarketMapWareData wareData)
    {
        Change(stall =>
        {
            if (stall.wareDataList is null)
                return stall with { wareDataList = [wareData] };
            stall.wareDataList.Add(wareData);
            return stall;
        });
        RedrawWares();
    }

    public void UserMarketSaleStateChange(int _slotIndex, int _wareType) =>
        ChangeSale(_slotIndex, sale => sale with { wareType = _wareType });

    /// <summary>The sale takes new terms; its slot, state and buyer stay.</summary>
    public void UserMarketSaleChange(int _slotIndex, int _wareIndex, int _wareCount, int _wareGold) =>
        ChangeSale(
            _slotIndex,
            sale => sale with { wareIndex = _wareIndex, wareCount = _wareCount, totalGold = _wareGold }
        );

    /// <param name="_myShopChangeState">Tells the map, when next shown, that the stall changed while away.</param>
    public void UserMarketSaleDelete(int _slotIndex, bool _myShopChangeState)
    {
        var wares = MarketWareDataList;
        if (wares.Exists(sale => sale.slotIndex == _slotIndex) && _myShopChangeState)
            myShopChangeFlag = 1;
        Change(stall =>
        {
            stall.wareDataList?.RemoveAll(sale => sale.slotIndex == _slotIndex);
            return stall;
        });
        RedrawWares();
        if (!MarketWareDataList.Exists(sale => sale.wareType == WareStates.Sold))
            MyMarketShopGoldBalloonDisable();
    }

    public void UserMarketShopChange(int _shopIndex) => Change(stall => stall with { shopIndex = _shopIndex });

    public void UserMarketNpcChange(int _npcIndex) => Change(stall => stall with { npcIndex = _npcIndex });

    public void UserMarketMentChange(string inputText) => Change(stall => stall with { ment = inputText });

    /// <summary>Redraws the ware picture of a stall entry of the map.</summary>
    public void ShopWareImgChange(List<s_MarketMapWareData> _wareDataList, int _shopIndex) =>
        EntryAt(_shopIndex)?.ChangeWareImg(_wareDataList);

    public void MyShopShopChange(int _shopIndex) => EntryAt(0)?.ChangeShopPrefab(_shopIndex);

    public void MyShopCharChange(int _npcIndex) => EntryAt(0)?.ChangeCharPrefab(_npcIndex);

    public void MyMarketShopGoldBalloonDisable() => EntryAt(0)?.EnableGoldBalloon(false);

    void ChangeSale(int slot, Func<s_MarketMapWareData, s_MarketMapWareData> change)
    {
        var wares = MarketWareDataList;
        int at = wares.FindIndex(sale => sale.slotIndex == slot);
        if (at < 0)
            return;
        wares[at] = change(wares[at]);
        RedrawWares();
    }

    void RedrawWares() => ShopWareImgChange(MarketWareDataList, mapShopArrayIndex);

    /// <summary>Stores a changed copy of the cursor's stall back into its map, and shows it on the map's entry.</summary>
    void Change(Func<s_UserMarketMapShopData, s_UserMarketMapShopData> change)
    {
        var stall = CursorStall(out var maps, out var map);
        if (map.shopList is null || mapShopArrayIndex >= map.shopList.Count)
            return;
        stall = change(stall);
        map.shopList[mapShopArrayIndex] = stall;
        maps[marketMapDataByMapArrayIndex] = map;
        if (marketMapShopPrefab.Exists())
            marketMapShopPrefab!.mapShopData = stall;
    }

    s_UserMarketMapShopData CursorStall(out List<s_UserMarketMapData> maps, out s_UserMarketMapData map)
    {
        maps = User.userMarketMapAllData;
        map = maps.ElementAtOrDefault(marketMapDataByMapArrayIndex);
        return map.shopList?.ElementAtOrDefault(mapShopArrayIndex) ?? default;
    }

    static MarketMapShopPrefab? EntryAt(int position) =>
        MapScreen?.shopListParent.Children.ElementAtOrDefault(position)?.Get<MarketMapShopPrefab>();
}
