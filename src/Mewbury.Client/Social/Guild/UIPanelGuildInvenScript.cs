/*
 * Shows the guild's stored goods in five tabs and lets a member take items out or put them in.
 * StartUIPanelGuildInven wires the tabs once and draws tab 0 through SelectToggle, which clears
 * the grid, asks QzGuildManager for the tab's entries and builds their views. Taking out and
 * putting in both send a request first and then update QzGuildManager; WareItemDbCallback redraws
 * the open tab. seleteToggleIndex ties these together: it decides which tab is redrawn and which
 * picker opens, and -1 means no tab.
 */
namespace Mewbury.Client.Social;

/// <summary>The guild's warehouse: what members have put in, by tab, to be taken out or added to.</summary>
public sealed class UIPanelGuildInvenScript : Component, QzUIPanelInterface
{
    const int Tabs = 5;
    const float ListWidth = 1420;
    const float TabStep = 240;
    const int TabGroup = 2;
    const int MaterialColumns = 6;
    const int AccessoryColumns = 3;
    static readonly Vector2 MaterialCell = new(
        GuildInvenMaterialPrefabScript.Width + 16,
        GuildInvenMaterialPrefabScript.Height + 16
    );
    static readonly Vector2 AccessoryCell = new(
        GuildInvenAccessoryPrefabScript.Width + 30,
        GuildInvenAccessoryPrefabScript.Height + 20
    );
    /// <summary>
    /// The position here is the tab's index, the same number that goes to
    /// GetInvenDataByToggleIndex, so reordering the names alone would put captions over the wrong
    /// goods. Layout reads one name for each of the Tabs toggles.
    /// </summary>
    static readonly int[] TabNames =
    [
        Texts.Materials,
        Texts.GuildTabCrops,
        Texts.GuildTabGoods,
        Texts.GuildTabTreasures,
        Texts.GuildTabTrinkets,
    ];

    public int seleteToggleIndex = -1;
    /// <summary>
    /// Set once the tabs have their handlers, so opening the panel again does not wire them anew.
    /// </summary>
    public bool setToggle;
    public GuildInvenAccessoryPrefabScript? selectAccessoryObj;
    /// <summary>
    /// Made on first use by GetQzToolTip and then reused for each material, so it has to outlive
    /// the views it points at.
    /// </summary>
    QzToolTipPrefabScript? qzToolTip;
    Label titleLabel = null!,
        capacityLabel = null!;
    Grid grid = null!;
    Toggle[] tabs = [];

    static QzGuildManager Guild => QzGuildManager.Instance;

    [Template(PanelNames.Folder + "UIPanelGuildInven")]
    static Node Layout()
    {
        var screen = new UIPanelGuildInvenScript();
        screen.tabs = Many(Tabs, tab => Tab(TabNames[tab], null, null, TabGroup));
        screen.grid = ScrollGrid(ListWidth, 560, MaterialCell);
        var dialog = Window(
            "",
            screen.ExitBtnClick,
            Row(12, [.. screen.tabs]),
            screen.grid,
            Row(
                24,
                Row(8, Note(Texts.GuildWarehouseHolds), screen.capacityLabel = Amount("", 34)),
                Button(Texts.PickerGuildConfirm, Tone.Go, screen.BtnClick, "package").Named("Put in")
            )
        );
        screen.titleLabel = dialog.Title;
        return dialog.Node.Add(screen).Node;
    }

    public void StartUIPanelGuildInven()
    {
        DestroyViews();
        var floor = Guild.GetUserFloorDataByFloorIndex(GuildFloors.Contest);
        titleLabel.Text =
            $"{Lang.Text(Texts.LevelShort, floor.floorLevel)} {Guild.GetFloorDataByFloorIndex(GuildFloors.Contest).floorName}";
        if (!setToggle)
            PrepareTabs();
        SetBottomLabel();
        tabs[0].Value = true;
        // Called outright so that the first tab is drawn even if its toggle was already on and
        // setting it changed nothing.
        SelectToggle(0);
    }

    void PrepareTabs()
    {
        for (int i = 0; i < tabs.Length; i++)
        {
            // The handler needs its own copy: a lambda captures the loop variable itself, which
            // stands at tabs.Length after the loop and would index past the last tab.
            int tab = i;
            tabs[i].Changed = () => ToggleClick(tabs[tab], tab);
        }
        setToggle = true;
    }

    /// <summary>What the warehouse holds against what the guild's level lets it hold.</summary>
    void SetBottomLabel() =>
        capacityLabel.Text = $"{Numerals.Grouped(Guild.WarehouseCount)}/{Numerals.Grouped(Guild.WarehouseCapacity)}";

    /// <summary>
    /// Runs for the tab being switched off as well as the one switched on; both get their colour,
    /// but only the one now on draws its goods.
    /// </summary>
    public void ToggleClick(Toggle toggle, int tab)
    {
        // The open tab's label is dark on its light face and the others are faded, as on every tab of the theme.
        toggle.Label.Color = toggle.Value ? Theme.Ink : Theme.Faded;
        if (toggle.Value)
            SelectToggle(tab);
    }

    /// <summary>
    /// Redraws a tab from scratch. The old views go before new ones are added to the same grid, and
    /// the column count and cell size are set before the grid is centred and laid out, as both
    /// steps depend on them.
    /// </summary>
    public void SelectToggle(int tab)
    {
        Sfx.Click();
        seleteToggleIndex = tab;
        DestroyViews();
        var entries = Guild.GetInvenDataByToggleIndex(tab);
        if (tab == QzGuildManager.AccessoryTab)
            ShowAccessories(entries);
        else
            ShowMaterials(entries, tab);
        grid.PerLine = tab == QzGuildManager.AccessoryTab ? AccessoryColumns : MaterialColumns;
        grid.CellSize = tab == QzGuildManager.AccessoryTab ? AccessoryCell : MaterialCell;
        // The tab's columns stand in the middle of the well, whatever their width, where the sixth material stood cut
        // at its right edge.
        grid.Node.LocalPosition = grid.Node.LocalPosition with
        {
            X = -(grid.PerLine - 1) * grid.CellSize.X / 2,
        };
        grid.OutlineFreeCells();
        grid.Reposition();
        // Goes back to the start of the list, since the scroll position belonged to the views just
        // replaced.
        grid.Node.Parent!.Require<ScrollView>().ResetPosition();
        SetBottomLabel();
    }

    /// <summary>
    /// Entries of a kind other than Mater are passed over. A click opens the tooltip, from which
    /// the item is taken.
    /// </summary>
    void ShowMaterials(List<s_RewardItemData> entries, int tab)
    {
        var template = GetGuildInvenMaterialPrefab();
        foreach (var entry in entries.Where(entry => entry.reward_kind == e_RewardType.Mater))
        {
            var view = template.Instantiate(grid.Node).Require<GuildInvenMaterialPrefabScript>();
            view.StartGuildInvenMaterialPrefab(entry);
            view.button.Clicked = () => ItemClick(view);
        }
    }

    void ShowAccessories(List<s_RewardItemData> entries)
    {
        var template = GetWeaponPrefab();
        // Trinkets do not stack: an entry with an amount of 3 gives three views, each taken out
        // singly, and an amount of 0 gives none.
        foreach (var entry in entries)
            for (int piece = 0; piece < entry.reward_amount; piece++)
            {
                var row = GameDataManager.Instance.AccessoryDataByIndex(entry.reward_value);
                // A row with index 0 stands for no trinket, so nothing is drawn for it.
                if (row.index == 0)
                    continue;
                var view = template.Instantiate(grid.Node).Require<GuildInvenAccessoryPrefabScript>();
                view.StartGuildInvenAccessoryPrefabScript(row);
                view.button.Clicked = () => ItemClick(view);
            }
    }

    void ItemClick(GuildInvenAccessoryPrefabScript view)
    {
        // The old choice is hidden before the new one is shown, so clicking the same trinket twice
        // leaves its button visible.
        selectAccessoryObj?.GetBtnVisible(false);
        view.GetBtnVisible(true);
        selectAccessoryObj = view;
        view.AccessoryGetCallback = AccessoryPrefabCallback;
    }

    void ItemClick(GuildInvenMaterialPrefabScript view)
    {
        var tip = GetQzToolTip();
        // An entry with nothing left offers nothing to take, so the tooltip is hidden instead of
        // moved to it.
        if (view.item.reward_amount < 1)
        {
            tip.SetActive(false);
            return;
        }
        tip.StartQzToolTip(view.Node, view.item, FromListLeft(view.Node));
        tip.ToolTipCallback = ToolTipCallback;
        tip.SetActive(true);
    }

    /// <summary>How far an item stands from the left edge of the list, in the list's own units.</summary>
    float FromListLeft(Node item)
    {
        // The left edge is the clip's centre less half its width: with a centre of 0 and a width
        // of 1420 it is -710. A grid at -300 with an item at 100 inside it then gives -300 + 100 +
        // 710 = 510.
        var view = grid.Node.Parent!.Require<ScrollView>().Panel;
        float left = view.ClipCenter.X - view.ClipSize.X / 2;
        return grid.Node.LocalPosition.X + item.LocalPosition.X - left;
    }

    public static Template GetGuildInvenMaterialPrefab() => Templates.At(GuildInvenMaterialPrefabScript.Path);

    /// <summary>The view of a trinket, which the warehouse and the trinket picker share.</summary>
    public static Template GetWeaponPrefab() => Templates.At(GuildInvenAccessoryPrefabScript.Path);

    QzToolTipPrefabScript GetQzToolTip()
    {
        if (qzToolTip is null)
        {
            qzToolTip = Templates.At(QzToolTipPrefabScript.Path).Instantiate(Node).Require<QzToolTipPrefabScript>();
            // Starts hidden, because DestroyViews may create it when there is no item to describe
            // yet.
            qzToolTip.SetActive(false);
        }
        return qzToolTip;
    }

    /// <summary>
    /// The trinket's view reports only its index, so it is wrapped as a reward of one piece to go
    /// the same way as materials.
    /// </summary>
    void AccessoryPrefabCallback(int accessory) => Take(new s_RewardItemData(e_RewardType.Accessory, accessory, 1, ""));

    void ToolTipCallback(s_RewardItemData item) => Take(item);

    /// <summary>Takes an item out: the player has it at once, and the reply redraws the tab.</summary>
    void Take(s_RewardItemData item)
    {
        DBSendManager.Instance.DBSend_GetGuildWareHouseItem(e_ServerPHPType.Guild, item);
        Guild.GuildInvenGetItem(item);
        // Brings the tooltip back under the panel, so it does not hang on an item's view that the
        // next redraw destroys.
        GetQzToolTip().Node.SetParent(Node);
    }

    /// <summary>Puts something in: goods from the warehouse picker, trinkets from the trinket picker.</summary>
    public void BtnClick()
    {
        // The open tab decides the picker. Both pickers report through UIPopupWareCallback, and
        // both are started before the callback is attached.
        Sfx.Click();
        if (seleteToggleIndex == QzGuildManager.AccessoryTab)
        {
            var picker = UiManager.Instance.Open<UIPanelGuildDonationAccessoryScript>(
                e_UiPanel.GuildDonationAccessory,
                QzGuildManager.ConfirmZ
            );
            picker.StartGuildDonationAccessoryScript();
            picker.UIPopupWareCallback = UIPopupWareCallback;
            return;
        }
        var ware = UiManager.Instance.Open<UIPopupWare>(e_UiPanel.PopupWare, QzGuildManager.ConfirmZ);
        ware.StartGuildUIPopupWare();
        ware.UIPopupWareCallback = UIPopupWareCallback;
    }

    /// <summary>
    /// Sends the item and adds it to QzGuildManager, but draws nothing itself; the tab is redrawn
    /// by WareItemDbCallback.
    /// </summary>
    public void UIPopupWareCallback(s_RewardItemData item)
    {
        DBSendManager.Instance.DBSend_PutGuildWareHouseItem(e_ServerPHPType.Guild, item);
        Guild.AddGuildInvenItem(item);
    }

    /// <summary>A reply came in: the current tab is drawn again.</summary>
    public void WareItemDbCallback()
    {
        // After ExitBtnClick the index is -1, so a reply that arrives late draws nothing into a
        // closed panel.
        if (seleteToggleIndex >= 0)
            SelectToggle(seleteToggleIndex);
    }

    void DestroyViews()
    {
        // The tooltip leaves the grid first, as destroying a view it sits under would destroy it
        // too while qzToolTip still pointed at it.
        GetQzToolTip().Node.SetParent(Node);
        GetQzToolTip().SetActive(false);
        // Forgets the chosen trinket, whose view is about to go; otherwise the next click would
        // try to hide a button on a destroyed view.
        selectAccessoryObj = null;
        // Works on a copy of the children, because destroying them can change the collection being
        // walked.
        foreach (var child in grid.Node.Children.ToList())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    public void ExitBtnClick()
    {
        seleteToggleIndex = -1;
        UiManager.Instance.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: true, sound: true);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();
}
