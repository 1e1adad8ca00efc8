using static Mewbury.Client.Shop.e_IAPProductType;

namespace Mewbury.Client.Data;

// The store's tabs as the server schedules them, and the kinds of the things it sells.
public partial class GameDataManager
{
    /// <summary>A tab that sells the goods of other tabs.</summary>
    const int GatheringTab = 6;

    public List<sShopTapTimeData> gShopTapTimeDataList = [];
    public Dictionary<int, List<int>> gShopTapValueListDataDic = [];

    /// <summary>The tabs that the last build put into the scroll-tab list.</summary>
    public List<sShopTapData> gShopTapScrollDataList = [];

    /// <summary>The tabs that show only while a conditional offer of their own runs.</summary>
    public Dictionary<int, sShopTapData> gShopTabConditionMap = [];
    public Dictionary<string, s_BillingData> billingAllData = [];

    public Dictionary<string, s_BillingData> BillingAllData
    {
        get => Loaded(ref billingAllData, Loader.GetBillingData);
        set => billingAllData = value;
    }

    /// <summary>Every tab's packages; a gathering tab sells those of its scroll tabs, in their order.</summary>
    public Dictionary<int, List<int>> ShopTapValueListDataDic
    {
        get
        {
            LoadShopTabs();
            foreach (var tab in gShopTapDataList.Where(tab => !gShopTapValueListDataDic.ContainsKey(tab.index)))
                gShopTapValueListDataDic[tab.index] =
                    tab.uiType == GatheringTab
                        ? [.. (tab.scrollTabIdxList ?? []).SelectMany(GatheredValues)]
                        : tab.valueList ?? [];
            return gShopTapValueListDataDic;
        }
    }

    public List<s_PackageData> GetPackageListByShopTab(int tabIndex) =>
        tabIndex == 0
            ? []
            :
            [
                .. ShopTapValueListDataDic
                    .GetValueOrDefault(tabIndex, [])
                    .Where(gAllPackageDataDic.ContainsKey)
                    .Select(index => gAllPackageDataDic[index]),
            ];

    /// <summary>The tabs to show now, once for each of their open windows; also finds the scroll tabs.</summary>
    public List<sShopTapData> GetShopTapDataList()
    {
        LoadShopTabs();
        gShopTapScrollDataList.Clear();
        List<sShopTapData> shown = [];
        foreach (var window in gShopTapTimeDataList.Where(window => window.startTime <= Now && Now <= window.endTime))
        foreach (var tab in gShopTapDataList.Where(tab => tab.index == window.index && IsForMyLevel(tab)))
            switch (window.displayType)
            {
                case 1:
                    shown.Add(tab);
                    break;
                case 2:
                    var first = gShopTapDataList.First(each => each.index == tab.index);
                    gShopTabConditionMap.TryAdd(first.index, first);
                    if (gCurrentConditionPackageDataList.Exists(offer => first.valueList.Contains(offer.index)))
                        shown.Add(first);
                    break;
                case 3:
                    gShopTapScrollDataList.Add(tab);
                    break;
            }
        return shown;
    }

    /// <summary>The kind of a gem-store good, or else of a package, by its table index.</summary>
    public e_IAPProductType GetNewIapProductType(int productIndex)
    {
        if (gAllPackageDataList.Count == 0)
            Loader.GetPackageData();
        var goods = CashStoreDataList.LastOrDefault(good => good.index == productIndex);
        if (goods.type != 0)
            return (e_IAPProductType)goods.type;
        var package = gAllPackageDataList.FirstOrBlank(package => package.index == productIndex);
        return package.package_type switch
        {
            3 => PACKAGE,
            4 => FIXED_CHARGE,
            var type when ProductKinds.IsFiledUnderItsType(type) => (e_IAPProductType)type,
            _ => NONE,
        };
    }

    /// <summary>The kind of a product by its billing index, the first rule that matches deciding.</summary>
    public e_IAPProductType GetIAPProductType(string billingIndex)
    {
        int billing = int.TryParse(billingIndex, out int number) ? number : -1;
        bool Sells(s_PackageData package) => package.billing_index == billing;
        if (Sells(bpPayInfo))
            return BATTLE_PASS;
        if (CashStoreDataList.FirstOrDefault(good => good.billing_index == billing) is { type: var type, index: > 0 })
            return (e_IAPProductType)type;
        if (cashShopPackageList.Exists(package => Sells(package) && IsTimeSalePackage(package.index)))
            return TIMESALE;
        if (cashShopPackageList.Exists(Sells))
            return PACKAGE;
        if (periodPackageAllData.Values.Any(offers => offers.Exists(offer => offer.billing_index == billing)))
            return PERIOD_PACKAGE;
        if (conditionalTypeAllData.Values.Any(offers => offers.Exists(offer => offer.billing_index == billing)))
            return TYPE_PACKAGE;
        if ((gFixedChargePackge.fixedChargeList ?? []).Exists(Sells))
            return FIXED_CHARGE;
        if (User.gPiggyBankLocalDataList.Exists(bank => Sells(_packageAllData.ValueOrBlank(bank.billingIdx))))
            return PIGGY_BANK;
        if (AdManager.Instance.NoAdsPackageDataDict.Values.Any(package => package.billing_index == billing))
            return NO_ADS;
        return NONE;
    }

    public s_PackageData GetBillingPackageData(string billingIndex) =>
        cashShopPackageList.FirstOrBlank(package => $"{package.billing_index}" == billingIndex);

    /// <summary>The store's product identifier, or the empty text when the billing table does not know it.</summary>
    public string GetProductIDFromIAPID(string billingIndex) =>
        BillingAllData.TryGetValue(billingIndex, out var row) ? row.billingIdGoogle ?? "" : "";

    /// <summary>Counts one more purchase of a product.</summary>
    public void UpdatePackageItemHistory(int productIndex, int buyType)
    {
        var history = User.cashStoreFirstIndexAllData;
        history[productIndex] = history.TryGetValue(productIndex, out var bought)
            ? bought with
            {
                itemBuyCount = bought.itemBuyCount + 1,
            }
            : new(
                (int)GetNewIapProductType(productIndex),
                productIndex,
                GetPackageDataByIdx(productIndex).sub_index,
                1,
                buyType
            );
        CheckPopupNotice(false);
    }

    /// <summary>
    /// The game's side of a confirmed purchase of a period or a type package: its goods arrive, the history files it
    /// under its kind, its screen closes onto what it brought, and an offer with nothing left to buy goes.
    /// </summary>
    /// <returns>Whether the billing index sells a period or a type package.</returns>
    public bool PeriodPackageIAPProcessing(string billingIndex, string orderId)
    {
        bool isPeriod = FindPeriodOffer(billingIndex) is not null;
        var offer = isPeriod
            ? GetConditionalPeriodDataByIAPID(billingIndex)
            : GetConditionalTypeDataByIAPID(billingIndex);
        if (offer.package_index == 0)
            return false;
        var bought = (offer.package_index, offer.package_sub_index);
        var products = offer.productList.ConvertAll(product => product.reward_data);
        products.ForEach(product => product.GrantLocally());
        if (!User.CheckConditionalPeriodBuyGoods(bought.package_index, bought.package_sub_index))
            User.conditionalPeriodPackageAllData[bought] = new(
                (int)(isPeriod ? PERIOD_PACKAGE : TYPE_PACKAGE),
                bought.package_index,
                bought.package_sub_index,
                1,
                0
            );
        var ui = UiManager.Instance;
        ui.CloseUiPanelType(e_UiPanel.PeriodPackage);
        ui.CloseUiPanelType(e_UiPanel.CashStore);
        ui.Open<UIPopupPackageBuy>(e_UiPanel.PopupPackageBuy)
            .StartPackageBuyReward(products, offer.package_name, offer.freeCash);
        int soldOut = CurrentPeriodPackageIndexList.FindIndex(entry =>
            CheckConditionalPeriodBuyGoods(periodPackageAllData.GetValueOrDefault(entry.index, []))
        );
        if (soldOut >= 0)
            RemoveAtPeriodPackageList(soldOut);
        AfterPeriodPackagesChanged();
        return true;
    }

    void LoadShopTabs()
    {
        if (gShopTapDataList.Count == 0)
            Loader.GetShopTapData();
    }

    IEnumerable<int> GatheredValues(int tabIndex) => gShopTapDataDic.ValueOrBlank(tabIndex).valueList ?? [];

    static bool IsForMyLevel(sShopTapData tab) => tab.minlv <= User.UserLevel && User.UserLevel <= tab.maxlv;

    bool IsTimeSalePackage(int packageIndex) => gTimeSaleDataList.Exists(sale => sale.package_Index == packageIndex);

    s_ConditionalPeriodData? FindPeriodOffer(string billingIndex)
    {
        int billing = int.TryParse(billingIndex, out int number) ? number : -1;
        var running = CurrentPeriodPackageIndexList.SelectMany(entry =>
            periodPackageAllData.GetValueOrDefault(entry.index, [])
        );
        foreach (var offer in running.Concat(periodPackageAllData.Values.SelectMany(offers => offers)))
            if (offer.billing_index == billing)
                return offer;
        return null;
    }
}
