/*
 * Drives the level pass screen, with every change of pass going through TabBtnClick, whether
 * StartUIPanelLevelPass calls it at opening or a tab's Changed handler does. TabBtnClick stores
 * the chosen pass in gCurLevelPassData, which SetButton, the picture and BuyLevelPassBtnClick then
 * read, so it has to be set before they run. The rows themselves belong to rowList, which is
 * handed a package index and scrolls itself. A purchase leaves through a popup and returns to
 * CallBackBuyPackage, which redraws the button and rows in place. Layout fills the control fields,
 * which are null or empty until then.
 */
namespace Mewbury.Client.Events;

/// <summary>
/// The level pass: a tab for each pass, and a row for each level that earns a gift, with a second gift for those who
/// hold the pass. The screen opens on the pass with the first gift to take.
/// </summary>
public sealed partial class UIPanelLevelPass : AnimatedPanel
{
    /// <summary>
    /// Layout builds this many tabs whatever the data holds, and StartUIPanelLevelPass hides the
    /// spare ones: with two passes, the tab at index 2 fails k &lt; 2 and is switched off.
    /// </summary>
    const int MostTabs = 3;
    const int TabGroup = 5;
    const float TooltipLift = 110;

    static readonly Color Buyable = Color.Bytes(190, 252, 193);
    static readonly Color Bought = Color.Bytes(127, 176, 130);

    public sLevelPassData gCurLevelPassData;
    public Button[] tabButtons = [];
    public Toggle[] tabToggles = [];
    public Node[] tabNewMarks = [];
    public Label levelLabel = null!;
    public Picture packagePicture = null!;
    public Button buyButton = null!;
    public Sprite buyIcon = null!;
    public Label buyLabel = null!;
    public LevelPassTableScroll rowList = null!;
    public Node rewardTooltip = null!;
    public Label rewardTooltipLabel = null!;
    public Node buyTooltip = null!;
    public ItemCell buyTooltipCell = null!;

    static GameDataManager Data => GameDataManager.Instance;

    public static UIPanelLevelPass Get() => UiManager.Instance.Open<UIPanelLevelPass>(e_UiPanel.LevelPass);

    /// <summary>The screen if it has been made, without opening it.</summary>
    public static UIPanelLevelPass? NAGet() => UiManager.Instance.Lookup<UIPanelLevelPass>(e_UiPanel.LevelPass);

    public void StartUIPanelLevelPass()
    {
        var passes = Data.LevelPassData;
        // Without passes or rewards there is nothing to select, and passes[start] below would fail
        // on an empty array, so the panel closes before its opening animation is played.
        if (passes.Length == 0 || Data.LevelPassRewardDatas.Length == 0)
        {
            Close();
            return;
        }
        PlayOpening();
        foreach (var (k, tab) in tabToggles.Index())
        {
            tab.SetActive(k < passes.Length && passes[k].IsEnableShow);
            // A tab beyond the last pass gets a default entry here, whose missing name becomes an
            // empty text.
            tab.Label.Text = passes.ElementAtOrDefault(k).name ?? "";
        }
        // The list calls this when a drag starts, so the tooltip does not stay behind while its
        // cell scrolls away.
        rowList.TooltipHidden = HideTooltip;
        HideTooltip();
        levelLabel.Text = Lang.Text(Texts.LevelNumber, UserDataManager.Instance.UserLevel);
        // The suggested index is capped at the last pass: a suggestion of 3 with two passes gives
        // 1.
        int start = Math.Min(Data.GetAutoScrollLevelPassDataIndex(), passes.Length - 1);
        foreach (var (k, toggle) in tabToggles.Index())
            toggle.Set(k == start, notify: false);
        UpdateTabNewMark();
        // The toggles above were set without notifying, so their handlers do not load the pass;
        // this one call does it.
        TabBtnClick(passes[start].package_index);
    }

    public void UpdateTabNewMark()
    {
        foreach (var (k, mark) in tabNewMarks.Index())
            mark.SetActive(Data.IsEnableGetRewardInLevelPassData(k));
    }

    public void TabBtnClick(int package)
    {
        // The pass data and the buy button are renewed only when the pass changes, while the
        // picture and rows below are renewed on each call. SetButton reads gCurLevelPassData, so
        // the assignment has to come first.
        if (package != gCurLevelPassData.package_index)
        {
            gCurLevelPassData = Data.GetLevelpassDatabyPackageIndex(package);
            SetButton(Data.IsBuyLevelPass(package));
        }
        packagePicture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.UI_BG,
            gCurLevelPassData.image
        );
        rowList.UpdateData(package);
        // The focus is worked out from the rows that UpdateData has just stored, so this call must
        // follow it.
        rowList.AutoFocusScroll();
    }

    public void SetButton(bool isBought)
    {
        buyButton.Interactable = !isBought;
        buyIcon.Color = isBought ? Bought : Buyable;
        buyLabel.Text = Lang.Text(isBought ? Texts.LevelPassHeld : Texts.LevelPassBuy);
        buyTooltip.SetActive(!isBought);
        var products = Data.GetPackageDataByIdx(gCurLevelPassData.package_index).packageProduct;
        // The list pattern matches only a product list that exists and has at least one entry. A
        // pass not yet bought but without products therefore lands in the else branch, which hides
        // the tooltip shown just above.
        if (!isBought && products is [var first, ..])
        {
            buyTooltipCell.Show(null, first.reward_amount);
            buyTooltipCell.Icon.ShowIcon(first);
        }
        else
            buyTooltip.SetActive(false);
    }

    public void BuyLevelPassBtnClick(bool withSound = true)
    {
        // A pass already held ends here, before the sound and the popup, even when the call does
        // not come from the button.
        if (Data.IsBuyLevelPass(gCurLevelPassData.package_index))
            return;
        if (withSound)
            Sfx.Click();
        UiManager
            .Instance.Open<StorePackagePopup>(e_UiPanel.LevelPassCashPopup)
            .OpenLevelPass(Data.GetPackageDataByIdx(gCurLevelPassData.package_index));
    }

    /// <summary>The purchase has been booked: the pass's second gifts open without the screen being opened again.</summary>
    public void CallBackBuyPackage(int package)
    {
        var bought = Data.GetPackageDataByIdx(package);
        // The reward popup is opened only for a package that lists products; the button and rows
        // are brought up to date either way.
        if (bought.packageProduct is { Count: > 0 })
            UiManager.Instance.Open<UIPopupPackageBuy>(e_UiPanel.PopupPackageBuy).StartPackageBuyReward(bought);
        SetButton(Data.IsBuyLevelPass(package));
        // The rows ask about the pass they belong to, taken from their first row, since that need
        // not be the package just bought. Refill is used because UpdateData would also throw the
        // list back to its top.
        rowList.Refill(Data.IsBuyLevelPass(rowList.gRewardDatas.FirstOrDefault().package_index));
    }

    /// <summary>A cat's gift says who the cat is in place of its name.</summary>
    public void ShowTooltip(Node cell, sLevelPassRewardData row, s_RewardItemData reward)
    {
        rewardTooltipLabel.Text = reward.IsCat() ? row.desc_cat : GameResManager.Instance.IconNameByRewardDate(reward);
        // TooltipLift is in layout units, so it is multiplied by UiRoot.WorldPerUnit before being
        // added to the cell's position.
        rewardTooltip.Position = cell.Position + new Vector3(0, TooltipLift * UiRoot.WorldPerUnit, 0);
        rewardTooltip.SetActive(true);
    }

    public void HideTooltip() => rewardTooltip.SetActive(false);

    public void ExitPanel()
    {
        Sfx.Click();
        // Gifts may have been taken while the panel was open, so the user info icon and the
        // profile's red dot are checked again on leaving. The user info panel may not be showing,
        // in which case its refresh is skipped.
        UiManager.Instance.Shown<UIPanelUserInfo>(e_UiPanel.UserInfo)?.RefreshLevelPassGiftIcon();
        SocialShopManager.Instance.CheckMainUIProfileRedDot();
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => ExitPanel();

    void Close() => UiManager.Instance.CloseUiPanelGameObj(Node);

    [Template(PanelNames.Folder + "UIPanelLevelPassPopup")]
    Node Layout()
    {
        // The marks are made before the tabs because each tab takes the mark of its own index as a
        // child.
        tabNewMarks = Many(MostTabs, _ => Badge().Corner(Pivot.TopRight, -6, -6).Node);
        tabToggles = Many(MostTabs, k => Tab(default, group: TabGroup).Holding(tabNewMarks[k]).Named($"Pass {k + 1}"));
        tabButtons = [.. tabToggles.Select(toggle => toggle.Button)];
        foreach (var (k, toggle) in tabToggles.Index())
        {
            int position = k;
            toggle.Changed = () =>
            {
                // The handler acts only on the tab that has been switched on, so a tab being
                // switched off loads nothing. The index is checked against the current data
                // because there can be fewer passes than tabs.
                if (toggle.Value && position < Data.LevelPassData.Length)
                    TabBtnClick(Data.LevelPassData[position].package_index);
            };
        }
        var buy = Button(Texts.LevelPassBuy, Tone.Warm, () => BuyLevelPassBtnClick(), "ticket").Wide(320);
        (buyButton, buyLabel) = (buy, buy.Label);
        buyIcon = buy.Node.GetInChildren<Sprite>()!;
        buyTooltipCell = ItemCell(80);
        var buyTip = Tooltip(Note(Texts.LevelPassBuyHint), buyTooltipCell);
        buyTooltip = buyTip.Node;
        var header = Row(
            28,
            (packagePicture = Picture(120)).OnTile(Theme.Peach),
            Column(8, levelLabel = Heading(size: 44), Paragraph(Texts.LevelPassText, width: 560, lines: 2)),
            Column(6, buy, buyTip)
        );
        rowList = LevelPassTableScroll.Build(this);
        // The reward's tooltip is put over the cell that was pressed, so it takes no room in the window.
        var tip = Tooltip(rewardTooltipLabel = Text(size: 28)).Hidden();
        rewardTooltip = tip.Node;
        var window = Window(Texts.LevelPassTitle, ExitPanel, Row(10, tabToggles), header, rowList.Node).Holding(tip);
        return Animated(window);
    }
}
