namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>Opens the store from the main screen's gem counter, and waits for its shop data.</summary>
    public UIPanelStore OpenStore()
    {
        Tap(UIMain.Current.cashGObj);
        Settle();
        return UiManager.Instance.Shown<UIPanelStore>(e_UiPanel.Store)
            ?? throw new JourneyFailure("The store did not open.");
    }

    /// <summary>
    /// Opens the warehouse's upgrade, which the town cannot pay in bricks, so that the bricks' time sale stands
    /// beside it as the server decides it.
    /// </summary>
    public void OfferSaleBesideTheWarehouseUpgrade()
    {
        OpenUpgradeScreen(Unit(Content.Buildings.Warehouse));
        Until(() => OpenScreens.Contains(e_UiPanel.TimeSale), "the sale beside the warehouse's upgrade");
        Settle();
    }

    /// <summary>Opens the running sale's offer from the main screen's offers tray, where its entry counts down.</summary>
    public void OpenTimeSaleFromTheTray()
    {
        Until(() => GameDataManager.Instance.gIsTImeSale, "the sale's countdown on the main screen");
        Tap("Shop");
        Tap("Sale");
        Until(() => OpenScreens.Contains(e_UiPanel.StorePackagePopup), "the sale's offer");
    }

    /// <summary>Asks the price of the first forest to clear, beside which a running time sale stands.</summary>
    public void OfferSaleBesideTheLandsPrice()
    {
        TapArea(Content.FogAreas.Find(2)!);
        Until(() => OpenScreens.Contains(e_UiPanel.QzCash), "the price of the land");
        Until(() => OpenScreens.Contains(e_UiPanel.TimeSale), "the sale beside the price of the land");
    }

    /// <summary>The citizen who brings the deliveries of the monthly package held, once it walks the town.</summary>
    public CitizenController Subscriber()
    {
        CitizenController? found = null;
        Until(
            () =>
                (found = Node.Everywhere<CitizenController>().Find(citizen => citizen.SubscriptionId is not null))
                    is not null,
            "the monthly package's citizen"
        );
        return found!;
    }

    /// <summary>Brings the monthly package's citizen into the middle of the view.</summary>
    public CitizenController LookAtSubscriber()
    {
        var citizen = Subscriber();
        LookAt(citizen.Node);
        Settle();
        return citizen;
    }

    /// <summary>
    /// Looks at the monthly package's citizen and taps the balloon over it, or the citizen itself when it shows none;
    /// it hands over the day's delivery when one waits.
    /// </summary>
    public void TapSubscriber()
    {
        var citizen = LookAtSubscriber();
        if (citizen.emoticonPrefab.OrNull()?.GetInChildren<EmoticonTouch>() is { } balloon)
            Tap(balloon);
        else
            TapModel(citizen.Node);
        Wait(3);
        Settle();
    }

    /// <summary>The monthly packages held, their ends and whether today's delivery is taken.</summary>
    [Compared]
    object Subscriptions() =>
        (GameDataManager.Instance.gFixedChargePackge.subscribeFixedChargeList ?? []).Select(held =>
            (held.uniqueIdx, held.packageIdx, held.fixedChargeEndTime, held.isReceivedReward)
        );

    [Compared]
    object PurchaseHistory() =>
        UserDataManager.Instance.cashStoreFirstIndexAllData.OrderBy(entry => entry.Key).Select(entry => entry.Value);

    [Compared]
    object NoAdsPasses() =>
        AdManager
            .Instance.subscriptionNoAdsIndex.Order()
            .Select(index => (index, AdManager.Instance.GetNoAdsData(index).endTime));

    /// <summary>The running time sale as the server keeps it: its package, type, end and whether it was bought.</summary>
    [Compared]
    object TimeSale()
    {
        var sale = GameDataManager.Instance.timeSaleTimeData;
        return (sale._index, sale._type, sale.timesale_endTime, sale.timesale_againTime, sale._isBuy);
    }

    /// <summary>
    /// How far the day's adverts have come, and from when the next may be watched. The list starts again at midnight,
    /// so a restart that midnight falls within finds the new day's.
    /// </summary>
    [Compared]
    object DailyAdverts() =>
        RenewsByTheRestart(AdManager.Instance.GetDailyAdResetTime())
            ? Lapsed
            : (AdManager.Instance.DailyAdRewardIndex, AdManager.Instance.DailyAdDelayTime);

    /// <summary>The partner's advert button, which says how many adverts of the day the server has counted.</summary>
    [Compared]
    object PartnerAdverts() => Mewbury.Client.Shop.RewardBridgeAES.Instance.GetADBtnText();
}
