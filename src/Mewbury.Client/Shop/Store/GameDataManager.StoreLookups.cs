namespace Mewbury.Client.Data;

// The store's tables as its screens ask for them: what a tab sells, what the player may buy, and what gold gives.
public partial class GameDataManager
{
    /// <summary>Review links by review type, each by market type. No table of this game carries any.</summary>
    public Dictionary<int, Dictionary<int, string>> ReviewLinkDataDicInType = [];

    /// <summary>The links of the review type last asked for.</summary>
    public Dictionary<int, string> ReviewLinkDataDic = [];

    public Dictionary<int, s_PackageData> PackageAllData
    {
        get => _packageAllData;
        set => _packageAllData = value;
    }

    public List<s_PackageData> CashShopPackageList
    {
        get => cashShopPackageList;
        set => cashShopPackageList = value;
    }

    public List<s_CashStore> CashStoreDataList
    {
        get => cashStoreDataList;
        set => cashStoreDataList = value;
    }

    public Dictionary<int, s_CashStoreGoldData> CashStoreGoldDataDic
    {
        get => cashStoreGoldDataDic;
        set => cashStoreGoldDataDic = value;
    }

    public Dictionary<int, List<s_ConditionalPeriodData>> PeriodPackageAllData
    {
        get => periodPackageAllData;
        set => periodPackageAllData = value;
    }

    public Dictionary<int, List<s_ConditionalPeriodData>> ConditionalTypeAllData
    {
        get => conditionalTypeAllData;
        set => conditionalTypeAllData = value;
    }

    public List<sNoticePopupData> BannerShowDataList
    {
        get => gBannerShowDataList;
        set => gBannerShowDataList = value;
    }

    public List<sNoticePopupData> PopupShowDataList
    {
        get => gPopupShowDataList;
        set => gPopupShowDataList = value;
    }

    public List<s_TimeSaleTimeCheck> TimeSalePackageList
    {
        get => _timeSalePackageList;
        set => _timeSalePackageList = value;
    }

    public List<s_BellShopData> BellShopDataList
    {
        get => Loaded(ref gBellShopDataList, Loader.GetBellShopData);
        set => gBellShopDataList = value;
    }

    /// <summary>Whether the player's level lies in the range of a store package.</summary>
    public bool IsPackageLVOK(int packageIndex) => StorePackage(packageIndex) is { } package && IsForMyLevel(package);

    /// <summary>The packages of a tab that the player may buy now.</summary>
    public int GetCashShopPackageTypeCount(int tab) =>
        cashShopPackageList.Count(package => !IsSoldOut(package) && package.tap_type == tab && IsForMyLevel(package));

    public bool IsBuyedPackageData(int packageIndex) => StorePackage(packageIndex) is { } package && IsSoldOut(package);

    public List<s_CashStore> CashStoreDataListByType(int kind)
    {
        if (cashStoreDataList.Count == 0)
            Loader.GetCashStoreData();
        return cashStoreDataList.FindAll(good => good.type == kind);
    }

    /// <summary>The gold that a store good gives at the player's level; 0 for a level or good the table lacks.</summary>
    public long GetCashStoreGoldData(int storeIndex)
    {
        if (cashStoreGoldDataDic.Count == 0)
            Loader.GetCashStoreGoldData();
        return cashStoreGoldDataDic.TryGetValue(User.UserLevel, out var level)
            ? level.dataList.GetValueOrDefault(storeIndex)
            : 0;
    }

    public string? GetReviewLink(int reviewType)
    {
        if (!ReviewLinkDataDicInType.TryGetValue(reviewType, out var links))
            return null;
        ReviewLinkDataDic = links;
        return links.GetValueOrDefault(int.Parse(AppClientManager.Instance.Market_Type()));
    }

    public static int CompareSparePackage(s_PackageData a, s_PackageData b) => a.sub_index.CompareTo(b.sub_index);

    static bool IsForMyLevel(s_PackageData package) =>
        package.start_lv <= User.UserLevel && User.UserLevel <= package.end_lv;

    /// <summary>A package whose history has reached its limit; a package without a limit stays on sale.</summary>
    static bool IsSoldOut(s_PackageData package) =>
        package.buy_count > 0
        && User.cashStoreFirstIndexAllData.TryGetValue(package.index, out var bought)
        && bought.itemBuyCount >= package.buy_count;

    s_PackageData? StorePackage(int packageIndex)
    {
        foreach (var package in cashShopPackageList)
            if (package.index == packageIndex)
                return package;
        Debug.LogError("Can not Find PackageData!");
        return null;
    }
}
