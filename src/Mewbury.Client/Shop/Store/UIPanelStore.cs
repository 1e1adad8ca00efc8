using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Shop;

/// <summary>
/// The store: its tabs as the server schedules them, each with its goods. Every opening reads the player's shop data
/// afresh, and the store is built when the last of its replies is in.
/// </summary>
public partial class UIPanelStore : AnimatedPanel
{
    const int PackageLink = 1;

    public enum eOpenType
    {
        dataIdx,
        packageIdx,
    }

    /// <summary>How a row of goods is laid out.</summary>
    public enum eUIType
    {
        Packages,
        Goods,
    }

    /// <summary>The tab (for <see cref="eOpenType.dataIdx"/>) or the package to open the store at; 0 the first tab.</summary>
    public int gOpenParam;
    public eOpenType openType;
    List<sShopTapData> shownTabs = [];
    sShopTapData currentTab;
    bool isReady;
    bool showsPackage;

    static GameDataManager Tables => GameDataManager.Instance;
    static AdManager Ads => AdManager.Instance;

    public Vector3 CashIconPosition => balances.cashObj.Position;

    /// <summary>The store, whether it was opened as the store or as the cash store.</summary>
    public static UIPanelStore? Get() =>
        UiManager.Instance.Shown<UIPanelStore>(e_UiPanel.Store)
        ?? UiManager.Instance.Shown<UIPanelStore>(e_UiPanel.CashStore);

    /// <summary>The shop data chain has ended: 1 only refreshes the offers, 0 builds a showing store.</summary>
    public static void OpenServerCallback(int loadData)
    {
        if (loadData == 1)
        {
            Tables.SetConditionalPackage();
            return;
        }
        Get()?.Build();
    }

    /// <summary>Opens the store at the first tab that sells a kind of goods.</summary>
    public void Open(ePackageSubType kind)
    {
        var tab = Tables.gShopTapDataList.FirstOrBlank(each => each.subtype == kind);
        Open(tab.index, eOpenType.dataIdx);
    }

    public void Open(int dataIndex, eOpenType type)
    {
        PlayOpening();
        // The store shows its own balances, and the main screen comes back when the last screen closes.
        UIMain.Existing?.UiPanelAlpha(0, false);
        // Opened anew, the store shows the package that it was opened for; refreshed after a purchase, it does not.
        showsPackage = !isReady;
        (gOpenParam, openType, isReady) = (dataIndex, type, false);
        balances.Watch();
        // Away from the own town there is no shop data to read, and the store shows what it holds.
        bool readsShopData = StateManager.Instance.IsTownLoaded && Here.IsOwnTown;
        waiting.SetActive(readsShopData);
        if (readsShopData)
            Requests.DBSend_ShopTabTimeData(0);
        else
            Build();
    }

    public void OpenAtDataIndex(int dataIndex) => Open(dataIndex, eOpenType.dataIdx);

    public void PackageIdxOpen(int packageIndex) => Open(packageIndex, eOpenType.packageIdx);

    public void CashLabelUpdate() => balances.ResetGoldCash();

    /// <summary>Gold bought for gems: counted in the history, and flown to its counter.</summary>
    public void CashGoldPurchaseCallback(s_RewardItemData reward, int storeIndex)
    {
        Tables.UpdatePackageItemHistory(storeIndex, (int)e_RewardType.Cash);
        FieldDropItemPrefab.FlyToCounter(balances.goldObj, reward with { reward_value = 0 });
        balances.ResetGoldCash();
        ShowTab(currentTab);
    }

    public void CashStoreAD_Callback() => ShowTab(currentTab);

    /// <summary>Opened over an edit, such as a skin being tried on, the store leaves that edit as it was.</summary>
    public override void AndroidBackBtnClick()
    {
        balances.StopWatching();
        OnClosing();
        if (!StateManager.Instance.IsEditingTown)
        {
            PlayClosing();
            return;
        }
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node, zoomOut: true, cleanSelection: false);
    }

    /// <summary>The store is about to close.</summary>
    protected virtual void OnClosing() { }

    /// <summary>The tabs that are open now, and the one asked for.</summary>
    void Build()
    {
        waiting.SetActive(false);
        partnerButton.SetActive(RewardBridgeAES.Instance.IsOffered);
        StorePurchase.Instance.IsPurchasing = false;
        shownTabs = Tables.GetShopTapDataList();
        foreach (var (place, toggle) in tabToggles.Index())
        {
            bool used = place < shownTabs.Count;
            toggle.SetActive(used);
            if (used)
                ShowTabToggle(toggle, shownTabs[place]);
        }
        isReady = shownTabs.Count > 0;
        if (!isReady)
        {
            ShowClosedShop();
            return;
        }
        var (tab, package) = OpenTarget();
        SelectTab(shownTabs.IndexOf(tab));
        if (package is { } target && showsPackage)
            OpenPackage(target);
    }

    void OpenCoupon()
    {
        Sfx.Click();
        UiManager.Instance.Open<UIPanelPopupCoupon>(e_UiPanel.CouponPopup).StartPopupCoupon();
    }

    void OpenPartner()
    {
        Sfx.Click();
        UiManager.Instance.Open<UIPanelRewardBridge>(e_UiPanel.RewardBridge).StartUI();
    }

    /// <summary>No tab is open now: the shelf is cleared and says so, in place of empty cards.</summary>
    void ShowClosedShop()
    {
        foreach (var item in items)
            item.Node.SetActive(false);
        makeBelieve.SetActive(false);
        empty.Text = Lang.Text(Texts.ShopNothingOnSale);
        empty.Node.SetActive(true);
    }

    (sShopTapData Tab, s_PackageData? Package) OpenTarget()
    {
        if (openType == eOpenType.packageIdx)
        {
            var values = Tables.ShopTapValueListDataDic;
            var holder = shownTabs.FindIndex(tab => values.GetValueOrDefault(tab.index, []).Contains(gOpenParam));
            var package = Tables.GetCashShopPackageData(gOpenParam);
            return (shownTabs[Math.Max(0, holder)], package.index == 0 ? null : package);
        }
        var asked = shownTabs.FindIndex(tab => tab.index == gOpenParam);
        return (shownTabs[Math.Max(0, asked)], null);
    }

    void ShowTabToggle(Toggle toggle, sShopTapData tab)
    {
        toggle.Label!.Text = tab.index_name;
        toggle.Node.FindDeep("New")?.SetActive(Tables.gStoreReddotList.Contains(tab.index));
    }

    /// <summary>A tab that carried a red dot has now been seen, and the server is told so.</summary>
    void SelectTab(int place)
    {
        if (place < 0 || place >= shownTabs.Count)
            return;
        var tab = shownTabs[place];
        tabToggles[place].Value = true;
        if (Tables.gStoreReddotList.Remove(tab.index))
        {
            Requests.DBSend_ShopCheckReddot(tab.index);
            tabToggles[place].Node.FindDeep("New")?.SetActive(false);
            Tables.SetActiveShopRedDot();
        }
        ShowTab(tab);
    }

    void ShowTab(sShopTapData tab)
    {
        currentTab = tab;
        if (!isReady)
            return;
        // A page holds one row of goods, which the tab names; the row needs no heading of its own.
        title.HideTitle();
        title.gUIType = tab.data_link == PackageLink ? eUIType.Packages : eUIType.Goods;
        makeBelieve.SetActive(tab.subtype == ePackageSubType.ruby);
        var values = Tables.ShopTapValueListDataDic.GetValueOrDefault(tab.index, []);
        var shown = tab.data_link == PackageLink ? ShowPackages(values) : ShowGoods(values);
        foreach (var item in items.Skip(shown))
            item.Node.SetActive(false);
        empty.Text = Lang.Text(Texts.ShopSoldOut);
        empty.Node.SetActive(shown == 0);
        shelf.Reposition();
    }

    int ShowPackages(List<int> values)
    {
        int shown = 0;
        foreach (var package in values.Select(Tables.GetCashShopPackageData).Where(IsOnOffer).Take(items.Length))
        {
            var item = items[shown++];
            if (package.package_type == (int)ePackageSubType.ad)
                item.ShowAdvert(package, User.gCashStoreADInfo, WatchStoreAdvert);
            else
                item.ShowPackage(package, () => OpenPackage(package));
        }
        return shown;
    }

    int ShowGoods(List<int> values)
    {
        int shown = 0;
        foreach (var goods in values.Select(index => Tables.gCashStoreDataDic.ValueOrBlank(index)))
        {
            if (goods.index == 0 || shown == items.Length)
                continue;
            string amount =
                goods.type == (int)ePackageSubType.gold
                    ? Lang.Counted(Texts.ShopGoldAmount, Tables.GetCashStoreGoldData(goods.index))
                    : Lang.Counted(Texts.ShopGemAmount, goods.amount);
            items[shown++].ShowGoods(goods, amount, () => OpenGoods(goods, amount));
        }
        return shown;
    }

    /// <summary>A package of the player's level; a conditional one only while its offer runs.</summary>
    static bool IsOnOffer(s_PackageData package) =>
        package.index != 0
        && (
            package.package_type is not ((int)ePackageSubType.condition or (int)ePackageSubType.nonpaymentCondition)
            || Tables.gCurrentConditionPackageDataList.Exists(offer => offer.index == package.index)
        );

    void OpenPackage(s_PackageData package)
    {
        if (StorePurchase.Instance.IsPurchasing)
            return;
        var offer = Tables.GetConditionPackageData(package.index);
        UiManager
            .Instance.Open<StorePackagePopup>(e_UiPanel.StorePackagePopup)
            .Open(offer.index == 0 ? package : offer);
    }

    void OpenGoods(s_CashStore goods, string amount)
    {
        if (!StorePurchase.Instance.IsPurchasing)
            UiManager.Instance.Open<StorePackagePopup>(e_UiPanel.StorePackagePopup).OpenGoods(goods, amount);
    }

    /// <summary>The first advert of the day is free; the later ones are watched, one at a time.</summary>
    void WatchStoreAdvert()
    {
        var counters = User.gCashStoreADInfo;
        if (!Ads.IsWaitAdState || counters.max_Watch_Count - counters.now_Watch_Count <= 0)
            return;
        if (counters.now_Watch_Count == 0)
            Requests.DBSend_AdstoreReward();
        else
            Ads.ShowRewardBasedVideo(e_AdRewardType.CashStoreAD);
    }
}
