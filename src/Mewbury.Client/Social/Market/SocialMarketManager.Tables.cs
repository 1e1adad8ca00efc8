namespace Mewbury.Client.Social;

// The static tables that this manager holds, and the catalogues of the open map.
public partial class SocialMarketManager : QzSingleton<SocialMarketManager>
{
    public List<s_MarketMapEmployeeData> marketMapEmployeeAllData = [];
    public List<s_MarketMapData> marketMapAllData = [];
    public List<s_MarketMapMentData> marketMapMentAllData = [];
    public List<s_MarketMapMentData> marketMapOkMentAllData = [];
    public List<s_MarketMapShopData> marketMapShopAllData = [];

    static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;

    public ref List<s_MarketMapEmployeeData> MarketMapEmployeeAllData => ref marketMapEmployeeAllData;

    public ref List<s_MarketMapData> MarketMapAllData => ref marketMapAllData;

    public ref List<s_MarketMapMentData> MarketMapMentAllData => ref marketMapMentAllData;

    public ref List<s_MarketMapMentData> MarketMapOkMentAllData => ref marketMapOkMentAllData;

    public ref List<s_MarketMapShopData> MarketMapShopAllData => ref marketMapShopAllData;

    public s_MarketMapData GetMarketMapDataByMapIndex(int _mapIndex) =>
        Loaded(() => marketMapAllData, Loader.GetMarketMapData).Find(row => row.index == _mapIndex);

    public s_MarketMapShopData GetMarketMapShopDataByShopIndex(int _index) =>
        ShopRows().Find(row => row.index == _index);

    public s_MarketMapEmployeeData GetMarketMapEmployeeDataByNpcIndex(int _index) =>
        ClerkRows().Find(row => row.index == _index);

    public s_MarketMapMentData GetMarketMapMentDataByMentIndex(int _index) =>
        ClerkLines().Find(row => row.index == _index);

    public s_MarketMapMentData GetMarketMapOkMentDataByMentIndex(int _index) =>
        ThanksLines().Find(row => row.index == _index);

    /// <summary>The clerks' greetings, loaded on first use.</summary>
    public List<s_MarketMapMentData> ClerkLines() => Loaded(() => marketMapMentAllData, Loader.GetMarketMapMentData);

    /// <summary>The thank-you lines, loaded on first use.</summary>
    public List<s_MarketMapMentData> ThanksLines() =>
        Loaded(() => marketMapOkMentAllData, Loader.GetMarketMapOkMentData);

    /// <summary>The stalls that the map offers for rent. The first row is the basic stall, which is never offered.</summary>
    public void MarketMapShopListSet(int mapIndex) =>
        marketMapShopList = [.. ShopRows().Skip(1).Where(row => row.market == mapIndex)];

    /// <summary>The clerks that the map offers for hire.</summary>
    public void MarketMapEmployeeListSet(int mapIndex) =>
        marketMapEmployeeList = [.. ClerkRows().Where(row => row.market == mapIndex)];

    /// <summary>The most sales that a stall holds: the mascot's its own number, any other its stall's and the basic ones.</summary>
    public int SlotLimitOf(s_UserMarketMapShopData stall) =>
        stall.userGameId == MascotId
            ? stall.slotCount
            : GetMarketMapShopDataByShopIndex(stall.shopIndex).slot + GameDataManager.Instance.sellmaterial_init_slot;

    List<s_MarketMapShopData> ShopRows() => Loaded(() => marketMapShopAllData, Loader.GetMarketMapShopData);

    List<s_MarketMapEmployeeData> ClerkRows() =>
        Loaded(() => marketMapEmployeeAllData, Loader.GetMarketMapEmployeeData);

    /// <summary>The list, after loading its table when it is still empty; the loader replaces the list.</summary>
    static List<T> Loaded<T>(Func<List<T>> rows, Action load)
    {
        if (rows().Count == 0)
            load();
        return rows();
    }
}
