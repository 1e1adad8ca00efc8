using static Mewbury.Client.Shop.e_IAPProductType;

namespace Mewbury.Client.Net;

// The store's replies: purchases for gold and gems, and the chain that reads the player's shop data.
public partial class DBCallBackManager
{
    const int PackageBought = 1;

    static GameDataManager Tables => GameDataManager.Instance;

    [Reply("buygoods")]
    void DBCallBack_BuyGoods(Reply reply)
    {
        var data = reply.Data;
        if (data.Count == 0 || data[1].Int != PackageBought)
            return;
        var (item, gold, currency, cost) = (data[0].Int, data[2].Long, data[3].Int, data[4].Long);
        if (gold > 0)
            User.AddGold(gold, update: false);
        if (cost > 0)
            Deduct(currency, cost);
        var reward = new s_RewardItemData(e_RewardType.Gold, item, (int)gold);
        Sfx.Play(Sounds.ShopPurchase);
        UIPanelStore.Get()?.CashGoldPurchaseCallback(reward, reply.Pong[1].Int);
    }

    /// <summary>A package bought for gold or gems: the price is taken now, and the package shown as it arrives.</summary>
    [Reply("buypackage")]
    void DBCallBack_BuyPackage(Reply reply)
    {
        UiManager.Instance.UITouchLockState = false;
        var data = reply.Data;
        var purchase = StorePurchase.Instance;
        if (data.Count == 0)
        {
            purchase.IsPurchasing = false;
            Debug.LogError($"-------DBCallBack_BuyPackage data empty----Err--[{reply.Code}");
            Server.ReturnCodeErrorPopup(reply.Mode, reply.Code);
            return;
        }
        if (data[0].Int != PackageBought)
        {
            purchase.IsPurchasing = false;
            return;
        }
        var kind = (e_IAPProductType)reply.Pong[2].Int;
        int index = int.Parse(data[1].Text, System.Globalization.CultureInfo.InvariantCulture);
        var package = Tables.gAllPackageDataList.FirstOrBlank(row => row.index == index);
        Deduct(package.cost_type, package.cost_value);
        if (data[2].Optional(0).Count < 3)
        {
            purchase.IsPurchasing = false;
            return;
        }
        TakeBoughtPackage(kind, index, package);
        purchase.Consume(reply.Pong[1].Text);
        if (kind == PACKAGE)
            UIMain.Existing?.RefreshShortcutStarterPackage();
        UiManager.Instance.Shown<UIPanelStepUp>(e_UiPanel.StepUp)?.ResetScroll();
    }

    /// <summary>Gems bought for make-believe money: counted, and flown to their counter.</summary>
    [Reply("storepurchase")]
    void DBCallBack_StorePurchase(Reply reply)
    {
        var (billing, gems) = (reply.Data[1].Int, reply.Data[2].Int);
        PaymentMade();
        if (Tables.PeriodPackageIAPProcessing($"{billing}", ""))
        {
            StorePurchase.Instance.Consume($"{billing}");
            return;
        }
        if (UIPanelPiggyBank.IsPiggyBankBilling(billing))
        {
            StorePurchase.Instance.Consume($"{billing}");
            User.gPiggyBankData.currentPoint = gems;
            UIPanelPiggyBank.Bought();
            return;
        }
        s_RewardItemData reward = Reward.Gems(gems);
        reward.GrantLocally();
        Tables.UpdatePackageItemHistory(billing, 0);
        StorePurchase.Instance.Consume($"{billing}");
        Sfx.Play(Sounds.GemsBought);
        FieldDropItemPrefab.FlyToCounter(UIMain.Current.Node, reward);
        UIPanelStore.Get()?.CashStoreAD_Callback();
        UIPanelStore.Get()?.CashLabelUpdate();
    }

    [Reply("couponreward")]
    void DBCallBack_StoreCoupon(Reply reply)
    {
        if (IsEmpty(reply, "StoreCoupon Data Len 0!"))
            return;
        var ui = UiManager.Instance;
        int result = reply.Data[0].Int;
        if (result == 0)
        {
            ui.Shown<UIPanelPopupCoupon>(e_UiPanel.CouponPopup)?.SystemCloseCall();
            ui.Open<UIPanelQzCashPopupScript>(e_UiPanel.QzCash).StartCouponSucess();
        }
        else if (result is >= 1 and <= 5)
            ui.Open<UIPanelQzPopupScript>(e_UiPanel.QzPopup).PopupCoupon(CouponResult(result));
    }

    [Reply("shoptab")]
    void DBCallBack_ShopTabTimeData(Reply reply)
    {
        // An empty schedule is logged, and the chain goes on with no tab on a timetable, so that the store is built.
        IsEmpty(reply, $"-------DBCallBack_ShopTabTimeData data empty----Err--[{reply.Code}");
        Tables.gShopTapTimeDataList =
        [
            .. reply.Data.Select(tab => new sShopTapTimeData(
                tab[0].Int,
                ServerTimeOrNone(tab[1]),
                ServerTimeOrNone(tab[2]),
                tab[3].Int
            )),
        ];
        // The tabs that show with a conditional offer are met here, so that the offers can open before the store does.
        Tables.GetShopTapDataList();
        Server.DBSend_ShopReddotInfo(reply.Pong[1].Int);
    }

    [Reply("shopreddotinfo")]
    void DBCallBack_ShopReddotInfo(Reply reply)
    {
        Tables.gStoreReddotList = reply.Data.Ints;
        Server.DBSend_MyGoodsCnt(e_ServerPHPType.Payment, reply.Pong[1].Int);
    }

    /// <summary>Both purchase histories are read afresh; the store is built or the offers refreshed after.</summary>
    [Reply("mygoodscnt")]
    void DBCallBack_MyGoodsCnt(Reply reply)
    {
        var data = reply.Data;
        User.cashStoreFirstIndexAllData.Clear();
        User.conditionalPeriodPackageAllData.Clear();
        foreach (var entry in data[0])
            StoreHistory(new(entry[0].Int, entry[1].Int, entry[2].Int, entry[3].Int, entry[4].Int));
        var resets = data[1];
        (Tables.gPackageTimeInfo.dailyTime, Tables.gPackageTimeInfo.weekly, Tables.gPackageTimeInfo.monthly) = (
            resets[0].Int,
            resets[1].Int,
            resets[2].Int
        );
        User.bonusSetHour = data[2].Int;
        UIPanelStore.OpenServerCallback(reply.Pong[1].Int);
    }

    [Reply("setlist")]
    void DBCallBack_GetPackageDiscountRate(Reply reply)
    {
        if (IsEmpty(reply, $"-------DBCallBack_GetPackageDiscountRate----Err--[{reply.Code}"))
            return;
        foreach (var entry in reply.Data.Where(entry => Tables.PackageAllData.ContainsKey(entry[0].Int)))
            Tables.PackageAllData[entry[0].Int] = Tables.PackageAllData[entry[0].Int] with
            {
                saleRate = entry[1].Int,
                startSaleTime = ServerTimeOrNone(entry[2]),
                endSaleTime = ServerTimeOrNone(entry[3]),
            };
        Tables.IsWaitDiscountInfo = false;
    }

    [Reply("myfirstbuygoods")]
    void DBCallBack_FirstBuyGoodsInfo(Reply reply) => User.cashStoreFirstIndexAllData.Clear();

    /// <summary>The month's piggy bank, which the main screen then offers.</summary>
    [Reply("mybank")]
    void DBCallBack_PiggyBankData(Reply reply)
    {
        var (bank, points) = (reply.Data.Optional(0), reply.Data.Optional(1));
        User.gPiggyBankData = new()
        {
            idx = bank.Optional(0).Int,
            startTime = BankTime(bank.Optional(1)),
            endTime = BankTime(bank.Optional(2)),
            showLV = bank.Optional(3).Int,
            dragonBank = bank.Optional(4).Int,
            elephantBank = bank.Optional(5).Int,
            whaleBank = bank.Optional(6).Int,
            minimum = bank.Optional(7).Int,
            maximum = bank.Optional(8).Int,
            currentPoint = points.Optional(0).Int,
        };
        UIMain.Existing?.ShowPiggyBank();
    }

    static DateTime BankTime(WireValue text) => text.IsNothing ? DateTime.MinValue : text.Time;

    static void StoreHistory(s_ItemBuyHistory entry)
    {
        if (entry.itemType is (int)PERIOD_PACKAGE or (int)TYPE_PACKAGE)
            User.conditionalPeriodPackageAllData.TryAdd((entry.itemIndex, entry.itemSubIndex), entry);
        else
            User.cashStoreFirstIndexAllData.TryAdd(entry.itemIndex, entry);
        if (entry.itemType == (int)DAILY_GIFT && User.DailyGift_BuyState == 0)
            Server.DBSend_GetDailyGift(1);
    }

    /// <summary>
    /// A level pass is recorded, a battle pass taken up or a package shown; then the purchase is confirmed. A pass and
    /// a monthly package are shown by the answer to their confirmation, which would otherwise open their popup twice,
    /// the second time over what they brought.
    /// </summary>
    static void TakeBoughtPackage(e_IAPProductType kind, int index, s_PackageData package)
    {
        PaymentMade();
        if (kind == LEVEL_PASS)
            RecordLevelPass(index);
        else if (package.package_type == (int)ePackageSubType.battlepass)
            QuestManager.Instance.BattlePassBought(index);
        else if (package.package_type is (int)ePackageSubType.noads or (int)ePackageSubType.fixedcharged)
            StockBoughtGoods(package);
        else if (kind is PACKAGE or (>= NEW_CONDITION and <= NOPAMENT_CONDITION))
            ShowBoughtPackage(kind, package);
        ConfirmPurchase(package);
    }

    /// <summary>
    /// A purchase is a payment; the first one starts the first-purchase gift, which the server is asked about at once so
    /// that the gift is offered without waiting for the next start.
    /// </summary>
    static void PaymentMade()
    {
        User.gLastPaymentDay = Here.Now;
        if (User.firstBuybonusIdx == 0)
            Server.DBSend_UIStatusCheck(e_ServerPHPType.User, (int)ContentStatus.FirstBuy, true, 0, true);
    }

    static void Deduct(int costType, long cost)
    {
        if (costType == (int)e_RewardType.Cash)
            User.AddCash(-cost, update: true);
        else if (costType == (int)e_RewardType.Gold)
            User.AddGold(-cost, update: true);
        UIPanelStore.Get()?.CashLabelUpdate();
    }

    /// <summary>The town has no post box, so a package's goods go straight into the stock, as the server books them.</summary>
    static void StockBoughtGoods(s_PackageData package)
    {
        package.packageProduct?.ForEach(product => product.GrantLocally());
        Tables.UpdatePackageItemHistory(package.index, package.cost_type);
    }

    static void ShowBoughtPackage(e_IAPProductType kind, s_PackageData package)
    {
        StockBoughtGoods(package);
        bool conditional = kind is NEW_CONDITION or NOPAMENT_CONDITION;
        if (conditional)
            Tables.BuyConditionalPacakge(package.index);
        var ui = UiManager.Instance;
        ui.OpenThen<UIPopupPackageBuy>(
            e_UiPanel.PopupPackageBuy,
            popup =>
            {
                popup.StartPackageBuyReward(
                    package.packageProduct ?? [],
                    package.package_name,
                    package.cash_amount_free
                );
                if (ui.Shown<UIPanelPopupNotice>(e_UiPanel.PopupNotice) is { } notice)
                    notice.CallbackBuy(conditional);
                else if (conditional)
                    UIPanelStore.Get()?.Open(0, UIPanelStore.eOpenType.dataIdx);
                else
                    UIPanelStore.Get()?.PackageIdxOpen(package.index);
            }
        );
    }

    /// <summary>
    /// A pass, a monthly package or a daily gift asks for the state that it has started. The pass's request names its
    /// billing index, so that its answer closes the pass's offer and the store and shows what the pass brought.
    /// </summary>
    static void ConfirmPurchase(s_PackageData package)
    {
        if (package.package_type == (int)ePackageSubType.noads)
            Server.DBSend_NoAdsInfo($"{package.billing_index}");
        else if (package.package_type == (int)ePackageSubType.fixedcharged)
            Server.DBSend_FixedChargeInfo(e_ServerPHPType.User, User.UserGuid, 1, package.billing_index, package.index);
        else if (package.package_type == (int)ePackageSubType.dailygift)
        {
            User.DailyGift_BuyState = 0;
            Server.DBSend_GetDailyGift(1);
        }
    }

    static void RecordLevelPass(int index)
    {
        var package = Tables.GetPackageDataByIdx(index);
        var history = User.cashStoreFirstIndexAllData;
        history[index] = history.TryGetValue(index, out var bought)
            ? bought with
            {
                itemBuyCount = 1,
            }
            : new((int)LEVEL_PASS, index, package.sub_index, 1, 0);
        UiManager.Instance.Lookup<UIPanelLevelPass>(e_UiPanel.LevelPass)?.CallBackBuyPackage(index);
    }

    /// <summary>The server's results 3 and 4 stand the other way round from the messages.</summary>
    static eCouponResultType CouponResult(int result) =>
        result switch
        {
            3 => eCouponResultType.DUPLICATE_ACCOUNT,
            4 => eCouponResultType.EXPIRED,
            _ => (eCouponResultType)result,
        };

    static DateTime ServerTimeOrNone(WireValue text) => text.Text is "0" or "" ? DateTime.MinValue : text.Time;
}
