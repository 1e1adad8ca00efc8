/*
 * Holds the shop tables in shared fields and answers questions about packages, step-up offers,
 * time sales and shop tabs. Package and time sale lookups read their lists as they stand, so those
 * must be filled first, while the in-game shop, first-buy and step-up tables pass through a loader
 * when read. What the player has bought comes from User.cashStoreFirstIndexAllData, which decides
 * both the next step of an offer and the purchase counts. The shop's red dot is set from the
 * advert state and from the marks in gStoreReddotList, once these are put in order.
 */
namespace Mewbury.Client.Data;

// The tables of the shops, and the lookups into them that other features need.
public partial class GameDataManager
{
    const int StepUpsOnOffer = 3;
    /// <summary>
    /// Joins the minimum in GetStepUpMinLevel, so it is the answer when there are no offers and
    /// also the highest answer possible.
    /// </summary>
    const int NoStepUpLevel = 200;
    /// <summary>
    /// A step with this cost type never counts as free in CheckFreeStepUpPackage, even at a cost of
    /// 0.
    /// </summary>
    const int PaidInMoney = 3;

    public Dictionary<int, s_PackageData> _packageAllData = [];
    public Dictionary<int, s_PackageData> gAllPackageDataDic = [];
    public List<s_PackageData> gAllPackageDataList = [];
    public List<s_PackageData> cashShopPackageList = [];
    public Dictionary<int, List<s_PackageData>> cashShopSparePackageDic = [];
    public List<s_StartPackLocalData> gStartPackLocalDataList = [];
    public Dictionary<int, s_StarterPackageAlarm> StarterPackageAlarmAllData = [];
    public List<s_PackageData> gAllConditionPackageDataList = [];
    public List<s_PackageData> gCurrentConditionPackageDataList = [];

    /// <summary>Offers whose window the server must still learn.</summary>
    public List<s_PackageData> gUpdateConditionPacakgeDataList = [];

    /// <summary>When the period offers last changed over.</summary>
    public DateTime periodSwitchTime = DateTime.MinValue;
    public Dictionary<int, List<s_ConditionalPeriodData>> periodPackageAllData = [];
    public Dictionary<int, List<s_ConditionalPeriodData>> conditionalTypeAllData = [];
    public List<s_CashStore> cashStoreDataList = [];
    public Dictionary<int, s_CashStore> gCashStoreDataDic = [];
    public Dictionary<int, s_CashStoreGoldData> cashStoreGoldDataDic = [];
    public List<s_BellShopData> gBellShopDataList = [];

    /// <summary>Whether the coupon button is offered, as the account's reply says.</summary>
    public int gIOSCouponShow;
    public bool bellShopNewCheck;
    public Dictionary<int, sShopTapData> gShopTapDataDic = [];
    public List<sShopTapData> gShopTapDataList = [];
    /// <summary>
    /// Decides both the order of the store marks and which of them survive OrderStoreMarksByTab.
    /// </summary>
    public List<sShopTapData> gShopRedDotTapDataList = [];
    /// <summary>
    /// Changes places with spareStoreMarks at each ordering, so read the field afresh: a reference
    /// kept from earlier may point to the spare list.
    /// </summary>
    public List<int> gStoreReddotList = [];
    List<int> spareStoreMarks = [];
    public sFirstBuyBonusData[]? gFirstBuyBonusData;
    public List<sStepUpPackData>? gStepUpJsonData;
    public Dictionary<int, int> PackageLinkData = [];
    public List<s_TimeSaleData> gTimeSaleDataList = [];
    public List<s_TimeSaleTimeCheck> _timeSalePackageList = [];
    public s_TimeSaleTimeCheck timeSaleTimeData;
    public Routine? gCoTimeCheck;
    public Routine? gCoAgainCheck;
    public List<sInGameShopTabData> gInGameShopTabDataList = [];
    public Dictionary<int, sInGameShopItemData> gInGameShopItemDataDic = [];
    public List<sInGameShopConvData> gInGameShopConvDataList = [];

    /// <summary>
    /// The loaded value may be null, and the empty array lets callers search it without a check.
    /// </summary>
    public sFirstBuyBonusData[] FirstBuyBonusData =>
        LoadedOnce(ref gFirstBuyBonusData, Loader.GetFirstBuyBonusData) ?? [];
    public List<sInGameShopTabData> InGameShopTabDataList
    {
        get => Loaded(ref gInGameShopTabDataList, Loader.GetInGameShopTabData);
        set => gInGameShopTabDataList = value;
    }
    public Dictionary<int, sInGameShopItemData> InGameShopItemDataDic
    {
        get => Loaded(ref gInGameShopItemDataDic, Loader.GetInGameShopItemData);
        set => gInGameShopItemDataDic = value;
    }
    public List<sInGameShopConvData> InGameShopConvDataList
    {
        get => Loaded(ref gInGameShopConvDataList, Loader.GetInGameShopConvData);
        set => gInGameShopConvDataList = value;
    }

    List<sStepUpPackData> StepUps => LoadedOnce(ref gStepUpJsonData, Loader.GetStepUpPackData) ?? [];

    /// <summary>
    /// Searches the list and not gAllPackageDataDic, so the list has to be filled for a package to
    /// be found.
    /// </summary>
    public s_PackageData GetPackageDataByIdx(int _idx) =>
        gAllPackageDataList.FirstOrBlank(package => package.index == _idx);

    /// <summary>
    /// Goes by the bonus index stored for the user, not by level or time as
    /// GetFirstBuyBonusDataByTime does.
    /// </summary>
    public sFirstBuyBonusData GetMyFirstBuyBonusData() =>
        FirstBuyBonus(row => row.index == User.firstBuybonusIdx, $",  Now Idx = {User.firstBuybonusIdx}");

    public sFirstBuyBonusData GetFirstBuyBonusDataByTime(DateTime _time) =>
        FirstBuyBonus(row => row.CheckLevelAndTime(User.UserLevel, _time), "");

    /// <summary>
    /// Offers are open at both their start and end time. When more than three are open, the first
    /// three in table order are taken.
    /// </summary>
    public List<sStepUpPackData> GetThreeStepUpData() =>
        [.. StepUps.Where(offer => offer.startTime <= Now && Now <= offer.endTime).Take(StepUpsOnOffer)];

    /// <summary>
    /// Looks at all offers, including those not open now. Minimum levels of 30 and 50 give 30.
    /// </summary>
    public int GetStepUpMinLevel() => StepUps.Select(offer => offer.minLevel).Append(NoStepUpLevel).Min();

    /// <summary>Whether the next step of some offer costs nothing.</summary>
    public bool CheckFreeStepUpPackage() =>
        GetThreeStepUpData()
            .SelectMany(offer =>
                offer.step_index.Where(step => !User.cashStoreFirstIndexAllData.ContainsKey(step)).Take(1)
            )
            .Any(step => GetPackageDataByIdx(step) is { cost_type: not PaidInMoney, cost_value: 0 });

    /// <summary>
    /// A material without a link gives 0.
    /// </summary>
    public int GetPackageLinkIndex(int _mtrlIndex) => PackageLinkData.GetValueOrDefault(_mtrlIndex);

    public int GetTimeSaleLinkIndex(int _mtrlIndex) =>
        gTimeSaleDataList.FirstOrBlank(sale => sale.mtrl_Index == _mtrlIndex).package_Index;

    /// <summary>
    /// The first sale of the package supplies the icon. The standard icon stands in only when no
    /// sale has that package, not when a sale's own icon name is empty.
    /// </summary>
    public string GetTimeSaleIconByPackageIndex(int _index) =>
        gTimeSaleDataList
            .Where(sale => sale.package_Index == _index)
            .Select(sale => sale.short_cut_Icon)
            .FirstOrDefault("icon_timesale");

    public void StopTimeSaleCoroutine()
    {
        Stop(ref gCoTimeCheck);
        Stop(ref gCoAgainCheck);
    }

    public void TimeSaleListClear()
    {
        // The routines are stopped first, so that neither goes on working with the sale data
        // emptied below.
        StopTimeSaleCoroutine();
        timeSaleTimeData.Init();
        _timeSalePackageList.Clear();
    }

    /// <summary>Marks the shop's menu entry while an advert is unwatched or a tab has something new.</summary>
    public void SetActiveShopRedDot()
    {
        // Must come before the count below: it drops marks of tabs the store does not have, which
        // would otherwise light the dot.
        OrderStoreMarksByTab();
        // The advert counts only for levels from start_lv to end_lv, both included, and only while
        // the watch count is 0.
        var advert = GetPackageDataByADType();
        bool advertWaits =
            User.gCashStoreADInfo.now_Watch_Count == 0
            && advert.start_lv <= User.UserLevel
            && User.UserLevel <= advert.end_lv;
        // Also called when nothing waits, since passing false is what takes the mark away. Without
        // a main screen nothing happens.
        UIMain
            .Current.OrNull()
            ?.SetReddotCashShopMenuItemIcon(
                eMainMenuDataType.CASH_SHOP,
                advertWaits || gStoreReddotList.Count > 0,
                true
            );
    }

    /// <summary>
    /// Puts the store's marked tabs in the order of its tabs, leaving out marks of tabs it does not have. The marks are
    /// gathered into the spare list, which then takes the place of the marks, so that nothing new is made each time.
    /// </summary>
    void OrderStoreMarksByTab()
    {
        // After the last swap this list still holds older marks, which would be mixed in if it
        // were not emptied.
        spareStoreMarks.Clear();
        // The tabs form the outer loop, so their order wins: tabs 3, 1, 2 with marks 1, 9, 3 leave
        // 3, 1. A mark listed twice stays twice.
        foreach (var tab in gShopRedDotTapDataList)
        foreach (var marked in gStoreReddotList)
            if (marked == tab.index)
                spareStoreMarks.Add(marked);
        (gStoreReddotList, spareStoreMarks) = (spareStoreMarks, gStoreReddotList);
    }

    /// <summary>
    /// Descending order puts true before false, and tabs that are equal in this keep their earlier
    /// order. The field gets a new list, so a reference to the old one stays unsorted.
    /// </summary>
    public void SortInGameShopTabByActivated() =>
        gInGameShopTabDataList = [.. InGameShopTabDataList.OrderByDescending(tab => tab.isActivatedTab)];

    public int GetActivatedInGameShopTab() => InGameShopTabDataList.Count(tab => tab.isActivatedTab);

    public sInGameShopItemData GetInGameShopItemDataByIndex(int _index) => InGameShopItemDataDic.ValueOrBlank(_index);

    /// <summary>
    /// A package with no purchase entry counts as bought 0 times. IsSoldOut compares this number
    /// with the package's limit.
    /// </summary>
    public static int TimesBought(int package) =>
        User.cashStoreFirstIndexAllData.TryGetValue(package, out var bought) ? bought.itemBuyCount : 0;

    sFirstBuyBonusData FirstBuyBonus(Func<sFirstBuyBonusData, bool> matches, string detail)
    {
        // A miss is logged but does not stop the call: the caller still receives a blank row.
        if (!FirstBuyBonusData.Any(matches))
            Debug.LogError("There is no matching data in the firstbuybonus.json" + detail);
        return FirstBuyBonusData.FirstOrBlank(matches);
    }
}
