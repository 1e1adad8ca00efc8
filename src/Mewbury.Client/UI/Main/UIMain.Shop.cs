namespace Mewbury.Client.UI;

// The ways from the main screen to the shops and their offers.
public sealed partial class UIMain
{
    const float PackageShortcutGap = 170;

    const int MostPeriodPackagesShown = 2;
    const float PiggyBankOriginSeconds = 5;

    public void CashStoreClick(Node counter)
    {
        if (State.IsMyField)
            TutorialGate.OutsideTutorial(() =>
                Ui.Open<UIPanelStore>(e_UiPanel.Store)
                    .Open(counter == goldGObj ? ePackageSubType.gold : ePackageSubType.ruby)
            );
    }

    public void StartUIGoldStore(Node panel) => panel.Require<UICashStore>().StartUIGoldStore(0);

    public void StartUICashStore(Node panel) => panel.Require<UICashStore>().StartUICashStore(0);

    /// <summary>Advertises the first starter package of the player's level that has not been bought.</summary>
    public void SetShortcutStarterPackage()
    {
        ShowShotcutStarterPackage(false);
        var level = User.UserLevel;
        var offer = Data
            .StarterPackageAlarmAllData.Values.Where(alarm =>
                alarm.minLevel <= level && level <= alarm.maxLevel && !User.CheckFirstBuyGoods(alarm.index)
            )
            .Select(alarm => (int?)alarm.index)
            .FirstOrDefault();
        if (offer is not { } index || Data.GetCashShopPackageData(index) is var package && package.index != index)
            return;
        periodPackageTr.LocalPosition = PackageShortcutsPlace;
        ShowShotcutStarterPackage(true);
        starterPackageTexture.Texture = ItemIcon($"{package.package_img}_icon");
        shownStarterPackage = index;
    }

    /// <summary>The starter package that the shortcut advertises.</summary>
    int shownStarterPackage;

    /// <summary>A bought starter package may leave room for the next one.</summary>
    public void RefreshShortcutStarterPackage()
    {
        if (starterPackageObj.IsActive)
            SetShortcutStarterPackage();
    }

    public void ShowShotcutStarterPackage(bool state)
    {
        starterPackageObj.SetActive(state);
        PlacePeriodPackage();
    }

    public void ShowShotcutPeriodPackage(bool state)
    {
        periodPackageAniObj.SetActive(state);
        periodTimeObj.SetActive(state);
        PlacePeriodPackage();
    }

    public void SetShotcutPeriodPackage(List<s_ConditionalPeriodData> packages)
    {
        var isShown = packages.Count is > 0 and <= MostPeriodPackagesShown;
        ShowShotcutPeriodPackage(isShown);
        if (isShown)
            periodPackageTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
                e_ResourceType.SEASON_EVENT,
                packages[0].shotcut_icon
            );
    }

    /// <summary>The period offer's time left; while a sale runs its shortcut gives way to the sale's.</summary>
    public void ShowPeriodPackageTime(TimeSpan left, bool saleRuns)
    {
        periodPackageAniObj.SetActive(!saleRuns);
        periodTimeObj.SetActive(!saleRuns);
        periodTimeLabel.Text = GameUtilManager.Instance.GetStringTimeSpan_HM(left, false);
    }

    /// <summary>The shop's sale entry takes the sale package's picture, and the icons make room for it.</summary>
    public void ShowTimeSale(string icon)
    {
        IconOrder(eMainIconOrderPos.Right_2);
        SetIconCashShopMenuItemIcon(eMainMenuDataType.TIME_SALE, icon);
    }

    public void ShowTimeSaleLeft(TimeSpan left) =>
        SetCashShopMenuItemLabel(
            eMainMenuDataType.TIME_SALE,
            GameUtilManager.Instance.GetStringTimeSpan_HM(left, false)
        );

    public void HideTimeSale()
    {
        SetCashShopMenuItemLabel(eMainMenuDataType.TIME_SALE, null);
        IconOrder(eMainIconOrderPos.Right_2);
    }

    /// <summary>The starter package's shortcut opens the store at that package.</summary>
    public void ShotcutStarterPackageClick() =>
        TutorialGate.OutsideTutorial(() => Ui.Open<UIPanelStore>(e_UiPanel.Store).PackageIdxOpen(shownStarterPackage));

    /// <summary>The offer's shortcut opens the period or type package that it shows.</summary>
    public void ShotcutPeriodPackageClick() =>
        TutorialGate.OutsideTutorial(() =>
        {
            if (Data.GetCurrentPeriodPackageList(false) is { Count: > 0 } rows)
                UIPanelPeriodPackage.Show(rows, onClosed: () => { });
        });

    public void FirstBuyBtnClick() =>
        TutorialGate.OutsideTutorial(() => Ui.Open<UIPanelFirstBuy>(e_UiPanel.FirstBuyPopup).StartUIPanelFisrtBuy());

    /// <summary>The no-adverts entry sells the store's first pass, or says how long the pass that is held runs.</summary>
    public void NoAdsBtnClick() =>
        TutorialGate.OutsideTutorial(() =>
        {
            if (Ads.GetNoAdsPackageDataListForCashStore() is [var pass, ..])
                UIPanelFixedChargeBuyPopup.Get().StartUINoAds(pass.index);
        });

    public void PiggyBankBtnClick() => UIPanelPiggyBank.Get().StartUI();

    public void PiggyBankTimeOut()
    {
        Hide(gPiggyBankBtn);
        User.gPiggyBankData.currentPoint = 0;
    }

    /// <summary>The saved gems fly to their counter, and count when they land.</summary>
    public void BuyPiggyBank()
    {
        var origin = new Node("tempObj") { Position = UiRoot.Camera.Node.Position };
        origin.Destroy(PiggyBankOriginSeconds);
        FieldDropItemPrefab
            .FlyToCounter(origin, Reward.Gems(User.gPiggyBankData.currentPoint))
            .ItemBezierCurveSingleEndCallBack = BuyPiggyDropEnd;
        User.gPiggyBankData.currentPoint = 0;
        gPiggyBankLabel.Text = "0";
        gPiggyBankSprite.SpriteName =
            User.gPiggyBankLocalDataList.Find(art => art.idx == User.gPiggyBankData.idx).lessSpriteName ?? "";
    }

    public void BuyPiggyDropEnd(s_RewardItemData reward)
    {
        if (reward.reward_kind == e_RewardType.Cash)
            User.AddCash(reward.reward_amount, update: true);
    }

    /// <summary>The period offer stands where the starter offer does, or beside it while that shows.</summary>
    void PlacePeriodPackage()
    {
        var gap = starterPackageObj.IsActive ? PackageShortcutGap : 0;
        periodPackageBtnTrf.LocalPosition = starterPackageTrf.LocalPosition - Vector3.UnitX * gap;
    }
}
