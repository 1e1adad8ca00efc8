using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Town.UNITSHOP_FIRSTMENU_CATEGORY;
using static Mewbury.Contract.eFieldUnitAttType;

namespace Mewbury.Client.Town;

// The categories and their tabs, with their new marks.
public sealed partial class UIBuilding
{
    const string NewMarkName = "NewMark";

    public readonly int[] tabNewState = new int[20];
    public readonly int[] gThemeNewStates = new int[50];
    public readonly int[] gThemeCategoryNewStates = new int[10];

    /// <summary>How many theme categories the tables hold; the tabs beyond them are hidden.</summary>
    public int gThemeCategoryDataCount;

    public void MenuCategoryLinkClick(int value) =>
        TutorialGate.Run($"UnitShopCategory{value + 1}", () => MenuCategoryClick(value));

    public void MenuCategoryClick(int value) =>
        ExtraUtil.s_StartRoutine(this, ref Co_WaitDiscountRate, CoWaitDiscountRate((UNITSHOP_FIRSTMENU_CATEGORY)value));

    public void ActiveTab(FieldUnitShopData_DB row)
    {
        (shopLinkUnitIndex, buildScroll._shopData, buildScroll.linkState) = (row.unit_index, row, true);
        ActiveTabByAttType(row.unit_att_type);
        _shopData = row;
    }

    public void ActiveTabByAttType(int attType)
    {
        // Every link lights its category and fills a tab, so that the page it opens is never empty or stale: the
        // mills and mines light the production category as the fields do, and a merge or castle-skin link opens
        // its own tab.
        switch ((eFieldUnitAttType)attType)
        {
            case >= FIELD_TREE and <= COMMERCIAL_BUILDING:
                OpenTab(CATEGORY_PRODUCE, produceGroup, TabOf(attType)!, Texts.ShopProduction);
                break;
            case HOUSE:
                MenuCategoryClick((int)CATEGORY_HOUSE);
                break;
            case MERGE:
                OpenTab(CATEGORY_HOUSE, houseGroup, mergeHouseToggle, Texts.BuildShopTitle);
                break;
            case PUBLIC_BUILDING:
                MenuCategoryClick((int)CATEGORY_PUBLIC);
                break;
            case LAB:
                MenuCategoryClick((int)CATEGORY_LAB);
                break;
            case COMMON_DECO:
                MenuCategoryClick((int)CATEGORY_DECO);
                break;
            // A decoration's tab is one of the decoration group's: that group shows, so that the tab the link
            // chose stands highlighted over its list, rather than the theme tabs with none of them on.
            case >= ROAD and <= PARK_DECO:
                OpenTab(
                    CATEGORY_DECO,
                    decoGroup,
                    TabOf(attType)!,
                    attType == (int)ROAD ? Texts.BuildShopTitle : Texts.ShopDecorations
                );
                break;
            case CASTLE_SKIN:
                OpenSkins(castleToggle);
                _shopData = null;
                break;
        }
    }

    public void InitTabCastleSkin() => OpenSkins(skinToggle);

    public void InitCategoryToggleValue() => Array.ForEach(gThemeCategoryToggleList, tab => tab.Value = false);

    public bool GetActiveStorageTab() => storageToggle.Value;

    public string GetActiveToggleTab() => NamedTabs.FirstOrDefault(tab => tab.Value)?.Node.Name ?? "none";

    /// <summary>While a tutorial runs, only the tabs that it opens one by one can be touched.</summary>
    /// <remarks>
    /// The house, visitor and skin tabs are held too: a lesson that opens the homes and points at a card would be
    /// stuck if the player could switch to a tab without that card.
    /// </remarks>
    public void TabBoxActiveSet() =>
        Node.AllInChildren<Toggle>(includeInactive: true)
            .ForEach(tab => tab.Button.HitArea.Enabled = !TutorialGate.IsLocking);

    public void TabBoxActive(string name) =>
        NamedTabs
            .Concat(gThemeCategoryToggleList)
            .FirstOrDefault(tab => tab.Node.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?.Button.HitArea.Enabled = true;

    public void SetActiveCateroyTab(int number) => menuCategory[number - 1].Button.HitArea.Enabled = true;

    public void UnitShopCategoryNewMarkSet()
    {
        Units.BuildingList(0, this);
        BuildingTabNewSet();
    }

    public void BuildingTabNewSet()
    {
        foreach (var tab in Node.AllInChildren<Toggle>(includeInactive: true))
            tab.Node.Find(NewMarkName)?.SetActive(false);
        var kinds = Enumerable.Range(1, tabNewState.Length).Where(kind => tabNewState[kind - 1] > 0);
        foreach (var mark in kinds.SelectMany(MarksFor).Concat(MarkedThemeTabs()))
            mark?.SetActive(true);
    }

    /// <summary>The shop rows that a tab lists, as a state of the unit manager's list; null for the other tabs.</summary>
    internal int? StateOf(Toggle tab) =>
        tab == allDecoToggle ? FieldUnitManager.AllDecorationsTab
        : tab == allHouseToggle ? FieldUnitManager.AllHousesTab
        : tab == menuCategory[(int)CATEGORY_FUNC] ? (int)INGAMESHOP
        : Enumerable.Range(1, tabNewState.Length).Cast<int?>().FirstOrDefault(kind => TabOf(kind!.Value) == tab);

    internal void ShowSecondMenu(Node? group)
    {
        firstMenu.SetActive(false);
        secondMenu.SetActive(true);
        foreach (var other in (Node[])[produceGroup, houseGroup, decoGroup, gThemeCategoryGroup, castleGroup])
            other.SetActive(other == group);
        categorySubTitle.Text =
            group == null && Array.FindIndex(menuCategory, tab => tab.Value) is var open ? HintFor(open) : "";
    }

    string HintFor(int category) =>
        (UNITSHOP_FIRSTMENU_CATEGORY)category switch
        {
            CATEGORY_PUBLIC => Lang.Text(Texts.ShopPublicHint),
            CATEGORY_LAB => Lang.Text(Texts.ShopLabHint),
            _ => storageToggle.Value ? Lang.Text(Texts.ShopStorageHint) : "",
        };

    IEnumerable<Toggle> NamedTabs =>
        [
            allDecoToggle,
            wallToggle,
            treeToggle,
            storageToggle,
            vipCitizenToggle,
            parkToggle,
            eventToggle,
            socialDecoToggle,
            agriToggle,
            resToggle,
            comToggle,
            decoToggle,
            skinToggle,
            roadToggle,
            dairyToggle,
            produceToggle,
            allHouseToggle,
            mergeHouseToggle,
            basicHouseToggle,
            castleToggle,
        ];

    Toggle? TabOf(int attType) =>
        (eFieldUnitAttType)attType switch
        {
            FIELD_TREE => agriToggle,
            PASTURE => dairyToggle,
            MILL => produceToggle,
            MINE => resToggle,
            COMMERCIAL_BUILDING => comToggle,
            HOUSE => basicHouseToggle,
            MERGE => mergeHouseToggle,
            ROAD => roadToggle,
            FENCE => treeToggle,
            FARM_DECO => wallToggle,
            KINGDOM_DECO => decoToggle,
            PARK_DECO => parkToggle,
            SOCIAL_DECO => socialDecoToggle,
            PERIOD => eventToggle,
            _ => null,
        };

    /// <summary>The marks that a new row of a kind puts on: its tab's, and its category's.</summary>
    IEnumerable<Node?> MarksFor(int attType) =>
        (eFieldUnitAttType)attType switch
        {
            <= COMMERCIAL_BUILDING => [MarkOf(TabOf(attType)), categoryProduceNewMark],
            HOUSE or MERGE => [MarkOf(TabOf(attType)), MarkOf(allHouseToggle), categoryHouseNewMark],
            PUBLIC_BUILDING => [categoryPublicNewMark],
            LAB => [categoryLabNewMark],
            INGAMESHOP => [categoryInGameShopNewMark],
            _ => TabOf(attType) is { } tab ? [MarkOf(tab), MarkOf(allDecoToggle), categoryDecoNewMark] : [],
        };

    IEnumerable<Node?> MarkedThemeTabs() =>
        gThemeCategoryToggleList
            .Where((_, position) => position > 0 && gThemeCategoryNewStates[position] > 0)
            .SelectMany(tab => (Node?[])[MarkOf(tab), MarkOf(gThemeCategoryToggleList[0]), categoryDecoNewMark]);

    static Node? MarkOf(Toggle? tab) => tab?.Node.Find(NewMarkName);

    IEnumerator CoWaitDiscountRate(UNITSHOP_FIRSTMENU_CATEGORY category)
    {
        while (Holder.IsWaitDiscountInfo)
            yield return null;
        InitTab(category);
    }

    void InitTab(UNITSHOP_FIRSTMENU_CATEGORY category)
    {
        var (group, tab) = FirstTabOf(category);
        OpenTab(category, group, tab, Texts.BuildShopTitle);
    }

    /// <summary>The group of tabs that a category shows, and its tab that opens with it.</summary>
    (Node? Group, Toggle Tab) FirstTabOf(UNITSHOP_FIRSTMENU_CATEGORY category) =>
        category switch
        {
            CATEGORY_PRODUCE => (produceGroup, agriToggle),
            CATEGORY_HOUSE => (houseGroup, allHouseToggle),
            CATEGORY_DECO => (gThemeCategoryGroup, gThemeCategoryToggleList[0]),
            _ => (null, menuCategory[(int)category]),
        };

    void OpenTab(UNITSHOP_FIRSTMENU_CATEGORY category, Node? group, Toggle tab, int title)
    {
        var button = menuCategory[(int)category];
        button.Set(true, notify: false);
        ShowSecondMenu(group);
        titleLabel.Text = Lang.Text(title);
        buildScroll.startBuildingScroll(category);
        buildScroll.MoveCatTo(button, titleLabel.Node.Parent!.Require<Widget>(), balances.Node.Require<Widget>());
        Select(tab);
    }

    void OpenSkins(Toggle tab)
    {
        skinMenu.Set(true, notify: false);
        ShowSecondMenu(castleGroup);
        Select(tab);
    }

    void Select(Toggle tab)
    {
        tab.Set(true, notify: false);
        buildScroll.ClickItem(tab);
    }

    void ShowFirstMenu()
    {
        SetGuidFieldCitizenActive(false);
        firstMenu.SetActive(true);
        secondMenu.SetActive(false);
        titleLabel.Text = Lang.Text(Texts.BuildShopTitle);
    }

    void SetThemeCategoryName()
    {
        if (Holder.gThemeCategoryDataList.Count == 0)
            Loader.GetThemeCategoryData();
        Holder.RemoveAndSortThemeListByHideType();
        gThemeCategoryDataCount = Holder.gThemeCategoryDataList.Count;
        foreach (var (position, tab) in gThemeCategoryToggleList.Index())
        {
            tab.SetActive(position < gThemeCategoryDataCount);
            gThemeCategoryLabels[position].Text =
                position < gThemeCategoryDataCount ? Holder.gThemeCategoryDataList[position].name : "";
        }
    }
}
