namespace Mewbury.Client.UI;

// The three trays of menu entries, and the marks on their buttons.
public sealed partial class UIMain
{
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

    MenuGroup[] Groups => [gDungeonGroupObj, gNPCShopGroupObj, gCashShopGroupObj];

    public void NPCShopGroupBtnClick() => Toggle(gNPCShopGroupObj, eMainMenuTabType.NPC);

    public void DungeonGroupBtnClick() => Toggle(gDungeonGroupObj, eMainMenuTabType.DUNGEON);

    public void CashShopGroupBtnClick() => Toggle(gCashShopGroupObj, eMainMenuTabType.CASHSHOP);

    public void NPCShopGroupClose() => Close(gNPCShopGroupObj);

    public void DungeonGroupClose() => Close(gDungeonGroupObj);

    public void CashShopGroupClose() => Close(gCashShopGroupObj);

    public void ForceGroupClose()
    {
        gIsCanBtnClick = true;
        foreach (var group in Groups.Where(group => group.IsOpen))
            PlayGroupTweenScale(group, forward: false);
    }

    /// <summary>Closes one open tray, since none moves while another does.</summary>
    public void HideDGShortcut()
    {
        foreach (var group in Groups)
            Close(group);
        HideEventShortcut();
    }

    public void MainMenuItemLink(sMainMenuData entry)
    {
        ForceGroupClose();
        User.MainMenuLink(entry);
    }

    public void SetNPCState()
    {
        var rows = EntriesOf(eMainMenuTabType.NPC);
        var hasMileageReward = rows.Exists(row =>
            SocialShopManager.Instance.CheckIsAbleMileageReward(row.fieldUnitIndex)
        );
        gNPCMileageIconObj.SetActive(hasMileageReward);
        gNPCShopDotAnimation.Show(
            !hasMileageReward && rows.Exists(row => User.IsMainItemCanUse(row) && User.IsMainNPCStoreCanDelivery(row))
        );
    }

    public void SetDungeonState()
    {
        var sites = EntriesOf(eMainMenuTabType.DUNGEON).FindAll(User.IsMainItemCanUse);
        var hasReward = sites.Exists(site =>
            User.GetMainDungeonState(site) == MainDungeonMenuItem.RewardWaits
            || DungeonManager.Instance.IsRewardAvailableByUnitIndex(site.eventUnitIndex)
        );
        gDungeonGiftObj.SetActive(hasReward);
        gDungeonDotAnimation.Show(
            !hasReward && sites.Exists(site => User.GetMainDungeonState(site) != MainDungeonMenuItem.Running)
        );
    }

    public void SetCashShopState()
    {
        gCashShopGroupObj.Fill(EntriesOf(eMainMenuTabType.CASHSHOP));
        Data.RefreshStoreRedDot();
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
        if (updateLabel)
            SetCashShopCountLabel();
    }

    public void SetIconCashShopMenuItemIcon(eMainMenuDataType type, string image) => OfferOf(type)?.SetIcon(image);

    public void SetCashShopMenuItemLabel(eMainMenuDataType type, string? text) =>
        OfferOf(type)?.SetTimeSaleLabel(text is not null, text);

    public void SetCashShopCountLabel()
    {
        var count = gCashShopGroupObj.Items.Count(item => item.Node.IsActive && item.IsOnReddot);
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
        (MainCashShopMenuItem?)Array.Find(gCashShopGroupObj.Items, item => item.DataType == type);

    void CollapseGroups()
    {
        foreach (var group in Groups)
            group.Collapse();
        gIsCanBtnClick = true;
    }

    void Toggle(MenuGroup group, eMainMenuTabType tab)
    {
        Sfx.Click();
        if (group.IsOpen)
            Close(group);
        else if (gIsCanBtnClick && !TutorialRuns && !IsLevelling)
        {
            group.Fill(EntriesOf(tab));
            PlayGroupTweenScale(group, forward: true);
        }
    }

    void Close(MenuGroup group)
    {
        if (gIsCanBtnClick && group.IsOpen)
            PlayGroupTweenScale(group, forward: false);
    }

    void PlayGroupTweenScale(MenuGroup group, bool forward)
    {
        gIsCanBtnClick = false;
        group.Play(forward, finished: () => gIsCanBtnClick = true);
    }
}
