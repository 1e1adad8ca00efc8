namespace Mewbury.Client.UI;

// The three trays of menu entries, and the marks on their buttons.
public sealed partial class UIMain
{
    /// <summary>The dungeon tray shows four entries to a row.</summary>
    const int DungeonColumns = 4;

    const float gNPCShopBackXOffset = MenuGroup.Step;
    const float gDungeonBackXOffset = MenuGroup.Step;
    const float gDungeonBackYOffset = MenuGroup.RowStep;
    const float gCashShopBackXOffset = MenuGroup.Step;

    static readonly Vector2 gNPCShopBackStartSize = MenuGroup.OneEntryBack;
    static readonly Vector2 gDungeonBackStartSize = MenuGroup.OneEntryBack;
    static readonly Vector2 gCashShopBackStartSize = MenuGroup.OneEntryBack;

    /// <summary>The offers line up leftwards from the one beside the tray's top right corner.</summary>
    static readonly Vector3 gCashShopIconStartPos = new(
        -(MenuGroup.Margin + MenuGroup.Step / 2),
        -(MenuGroup.Margin + MenuGroup.Step) / 2,
        0
    );

    /// <summary>False while a tray grows or shrinks.</summary>
    public bool gIsCanBtnClick;

    /// <summary>The entries whose time labels the shops' clock keeps.</summary>
    public MainMenuItem? pelicanShopItem,
        whaleShopItem,
        elephantShopItem;

    public bool IsOnFirstBuy { get; set; }
    public bool IsNPCShopGroupOpened => gNPCShopGroupObj.IsOpen;
    public bool IsDungeonGroupOpened => gDungeonGroupObj.IsOpen;
    public bool IsCashShopGroupOpened => gCashShopGroupObj.IsOpen;
    public bool IsAnyGroupOpened => Groups.Any(group => group.IsOpen);

    /// <summary>In the order in which a touch on the town closes them.</summary>
    MenuGroup[] Groups => [gDungeonGroupObj, gNPCShopGroupObj, gCashShopGroupObj];

    public void NPCShopGroupBtnClick() => Toggle(gNPCShopGroupObj, gNpcShopGroupTS, FillNPCShopGroup);

    public void DungeonGroupBtnClick() => Toggle(gDungeonGroupObj, gDungeonGroupTS, FillDungeonGroup);

    public void CashShopGroupBtnClick() => Toggle(gCashShopGroupObj, gCashShopGroupTS, FillCashShopGroup);

    public void NPCShopGroupClose() => Close(gNPCShopGroupObj, gNpcShopGroupTS);

    public void DungeonGroupClose() => Close(gDungeonGroupObj, gDungeonGroupTS);

    public void CashShopGroupClose() => Close(gCashShopGroupObj, gCashShopGroupTS);

    public void ForceGroupClose()
    {
        gIsCanBtnClick = true;
        foreach (var group in Groups.Where(group => group.IsOpen))
            PlayGroupTweenScale(group.Growth, forward: false);
    }

    /// <summary>Closes one open tray, since none moves while another does.</summary>
    public void HideDGShortcut()
    {
        DungeonGroupClose();
        NPCShopGroupClose();
        CashShopGroupClose();
        HideEventShortcut();
    }

    public void MainMenuItemLink(sMainMenuData entry)
    {
        ForceGroupClose();
        User.MainMenuLink(entry);
    }

    public void SetNPCState()
    {
        var rows = FillEntriesOf(eMainMenuTabType.NPC, gNPCMenuDataList);
        var hasMileageReward = rows.Exists(row =>
            SocialShopManager.Instance.CheckIsAbleMileageReward(row.fieldUnitIndex)
        );
        gNPCMileageIconObj.SetActive(hasMileageReward);
        gNPCShopDotAnimation.ShowAfresh(
            !hasMileageReward && rows.Exists(row => User.IsMainItemCanUse(row) && User.IsMainNPCStoreCanDelivery(row))
        );
    }

    public void SetDungeonState()
    {
        var sites = FillEntriesOf(eMainMenuTabType.DUNGEON, gDungeonMenuDataList).FindAll(User.IsMainItemCanUse);
        var hasReward = sites.Exists(site =>
            User.GetMainDungeonState(site) == MainDungeonMenuItem.RewardWaits
            || DungeonManager.Instance.IsRewardAvailableByUnitIndex(site.eventUnitIndex)
        );
        gDungeonGiftObj.SetActive(hasReward);
        gDungeonDotAnimation.ShowAfresh(
            !hasReward && sites.Exists(site => User.GetMainDungeonState(site) != MainDungeonMenuItem.Running)
        );
    }

    public void SetCashShopState()
    {
        gCashShopGroupObj.Fill(FillEntriesOf(eMainMenuTabType.CASHSHOP, gCashShopMenuDataList));
        Data.SetActiveShopRedDot();
        OfferOf(eMainMenuDataType.STEP_UP)?.SetReddot(Data.CheckFreeStepUpPackage());
        OfferOf(eMainMenuDataType.TIME_SALE)?.SetReddot(false);
        OfferOf(eMainMenuDataType.NOADS)?.SetReddot(false);
        User.CheckFirstBuyBonusDay();
        OfferOf(eMainMenuDataType.LEVELPASS)?.SetReddot(Data.IsEnableLevelPassReward);
        SetCashShopCountLabel();
    }

    public void SetReddotCashShopMenuItemIcon(eMainMenuDataType type, bool active, bool updateLabel)
    {
        OfferOf(type)?.SetReddot(active);
        if (active)
            OfferOf(type)?.PlayReddotAnim();
        if (updateLabel)
            SetCashShopCountLabel();
    }

    public void PlayCashShopMenuItemReddotAnim()
    {
        foreach (var item in gCashShopMenuItemList.Where(item => item.Node.IsActive && item.IsOnReddot))
            item.PlayReddotAnim();
    }

    public void SetIconCashShopMenuItemIcon(eMainMenuDataType type, string image) => OfferOf(type)?.SetIcon(image);

    public void SetCashShopMenuItemLabel(eMainMenuDataType type, string? text) =>
        OfferOf(type)?.SetTimeSaleLabel(text is not null, text);

    public void SetCashShopCountLabel()
    {
        var count = gCashShopMenuItemList.Count(item => item.Node.IsActive && item.IsOnReddot);
        gCashShopReddotCountObj.SetActive(count > 0);
        gCashShopReddotLabel.Text = $"{count}";
    }

    public void NoAdsStateChange() =>
        SetIconCashShopMenuItemIcon(
            eMainMenuDataType.NOADS,
            AdManager.Instance.IsNoAdsState() ? "icon_ad" : "icon_ad_off"
        );

    public void SetFirstBuyBtn(bool available, bool redDot)
    {
        IsOnFirstBuy = available && State.IsMyField;
        if (State.IsMyField)
            SetReddotCashShopMenuItemIcon(eMainMenuDataType.FIRST_BUY, available && redDot, updateLabel: true);
    }

    MainCashShopMenuItem? OfferOf(eMainMenuDataType type) =>
        (MainCashShopMenuItem?)Array.Find(gCashShopMenuItemList, item => item.DataType == type);

    void CollapseGroups()
    {
        foreach (var group in Groups)
            group.Collapse();
        gIsCanBtnClick = true;
    }

    /// <summary>
    /// Another tray still growing or shrinking, such as one that a touch on the town has just begun to close, first
    /// comes to its end at once, so that the tap that the button shows pressed opens its own tray. A tap on the button
    /// of the tray that moves is still ignored until that tray stands.
    /// </summary>
    void Toggle(MenuGroup group, ScaleTween growth, Action fill)
    {
        Sfx.Click();
        FinishOtherMovingTrays(group);
        if (group.IsOpen)
            Close(group, growth);
        else if (gIsCanBtnClick && !TutorialRuns && !IsLevelling)
        {
            fill();
            PlayGroupTweenScale(growth, forward: true);
        }
    }

    void FinishOtherMovingTrays(MenuGroup tapped)
    {
        foreach (var group in Groups.Where(group => group != tapped && group.Growth.Enabled))
            group.Growth.Finish();
    }

    /// <summary>The shops in a row, the back one step wider for each.</summary>
    void FillNPCShopGroup()
    {
        var count = gNPCShopGroupObj.Fill(FillEntriesOf(eMainMenuTabType.NPC, gNPCMenuDataList));
        gNPCShopBackSprite.Size = new(
            (int)(gNPCShopBackStartSize.X + gNPCShopBackXOffset * (count - 1)),
            gNPCShopBackStartSize.Y
        );
        gNPCShopGroupObj.Arrange();
    }

    /// <summary>Up to four sites to a row; a fifth starts a second row.</summary>
    void FillDungeonGroup()
    {
        var count = gDungeonGroupObj.Fill(FillEntriesOf(eMainMenuTabType.DUNGEON, gDungeonMenuDataList));
        var steps = Math.Min(count, DungeonColumns) - 1;
        gDungeonBackSprite.Size = new(
            (int)gDungeonBackStartSize.X + (int)(gDungeonBackXOffset * steps),
            (int)gDungeonBackStartSize.Y + (count > DungeonColumns ? (int)gDungeonBackYOffset : 0)
        );
        gDungeonGroupObj.Arrange();
    }

    /// <summary>The offers stand leftwards from the first place, one step apart.</summary>
    void FillCashShopGroup()
    {
        var count = gCashShopGroupObj.Fill(FillEntriesOf(eMainMenuTabType.CASHSHOP, gCashShopMenuDataList));
        var shown = gCashShopGroupObj.Shown;
        for (var j = 0; j < shown.Count; j++)
            shown[j].Node.LocalPosition = gCashShopIconStartPos - Vector3.UnitX * (gCashShopBackXOffset * j);
        gCashShopBackSprite.Size = new(
            (int)gCashShopBackStartSize.X + (int)(gCashShopBackXOffset * (count - 1)),
            (int)gCashShopBackStartSize.Y
        );
    }

    void Close(MenuGroup group, ScaleTween growth)
    {
        if (gIsCanBtnClick && group.IsOpen)
            PlayGroupTweenScale(growth, forward: false);
    }

    void PlayGroupTweenScale(ScaleTween tween, bool forward)
    {
        gIsCanBtnClick = false;
        tween.Node.SetActive(true);
        tween.Finished = () => FinishedAction(tween);
        tween.Play(forward);
    }

    void FinishedAction(ScaleTween tween)
    {
        tween.Enabled = false;
        gIsCanBtnClick = true;
    }
}
