using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Town.UNITSHOP_FIRSTMENU_CATEGORY;
using static Mewbury.Contract.eFieldUnitAttType;

namespace Mewbury.Client.Town;

public enum e_BuildingShopItemType
{
    Building,
    Castle,
    Character,
    TownSkin,
    Theme,
    Func,
}

/// <summary>The cards of the building shop's open tab.</summary>
public sealed partial class BuildingScroll : ShopCardList
{
    const float CatScale = 105;

    /// <summary>Half the cat's width on a tab, a little room included.</summary>
    const float CatHalfWidth = 34;
    const float CatHeight = 72;

    /// <summary>Over the tab's top edge, which the chosen tab draws a little higher.</summary>
    const float CatAboveTab = 3;
    const float CatDepth = -48;
    const float DetailScrollStrength = 20;

    public List<FieldUnitShopData_DB> BuildingList = [];
    public List<s_PackageData> PackageList = [];
    public List<s_VipData> VipCitizenList = [];
    public List<s_TownSkinGroupUIData> TownSkinGroupUIList = [];
    public List<sThemeData> gThemeDataList = [];
    public e_BuildingShopItemType itemType;
    public UNITSHOP_FIRSTMENU_CATEGORY firstMenuCategory;

    /// <summary>The row that a link asked for; its card is framed.</summary>
    public FieldUnitShopData_DB? _shopData;
    public bool linkState;
    public bool activeStorageTab;
    public CharacterCat? gUICat;
    public BuildingItemFieldCitizen? curSelectVipCitizen;
    public ThemeDetail gThemeDetailScript = null!;
    public TownSkinDetailObj townSkinDetailScript = null!;
    public UIBuildingCastlePackageDetail castlePackageDetailScript = null!;
    public Node gThemeDetailObj = null!,
        townSkinDetailObj = null!,
        m_detailObj = null!;

    /// <summary>Where the list stood before it scrolled to the card whose detail opens.</summary>
    public Vector3 resetPosition;

    /// <summary>The card whose detail opens when the list stops scrolling.</summary>
    BuildingItem? m_packageObj;

    Label fieldCharInvenLabel = null!;

    /// <summary>The visitors' tab tells, beside the count of visitors in town, how that number grows.</summary>
    Node vipTip = null!;
    Node fieldCharInven = null!,
        emptyNote = null!;

    /// <summary>The name of the tab tapped last; a theme tab tapped again keeps the list where it stands.</summary>
    string gLastClickName = "";
    bool gSaveLastClicked;

    int Count =>
        itemType switch
        {
            e_BuildingShopItemType.Theme => gThemeDataList.Count,
            e_BuildingShopItemType.Character => VipCitizenList.Count,
            e_BuildingShopItemType.TownSkin => TownSkinGroupUIList.Count,
            e_BuildingShopItemType.Castle => PackageList.Count,
            _ => BuildingList.Count,
        };

    public static BuildingScroll Build(UIBuilding shop, out Node page, out Node visitorCount)
    {
        var list = Make<BuildingScroll>(shop, BuildingItem.Build);
        page = Stack(
            list,
            list.emptyNote = Note(Texts.ShopEmpty, 34).At(0, 0).Hidden(),
            (list.gThemeDetailScript = ThemeDetail.Build(shop, list)).At(0, 0),
            (list.townSkinDetailScript = TownSkinDetailObj.Build(shop)).At(0, 0),
            (list.castlePackageDetailScript = UIBuildingCastlePackageDetail.Build(shop)).At(0, 0)
        );
        (list.gThemeDetailObj, list.townSkinDetailObj, list.m_detailObj) = (
            list.gThemeDetailScript.Node,
            list.townSkinDetailScript.Node,
            list.castlePackageDetailScript.Node
        );
        foreach (var card in list.Cards<BuildingItem>())
            (card.castlePackageDetailObj, card.townSkinDetailObj, card.gThemeDetailObj) = (
                list.castlePackageDetailScript,
                list.townSkinDetailScript,
                list.gThemeDetailScript
            );
        visitorCount = Kit.Row(
                28,
                list.fieldCharInven = Kit.Row(8, Icon("crown", 36), list.fieldCharInvenLabel = Note(size: 30))
                    .Hug()
                    .Hidden(),
                list.vipTip = Note(Texts.ShopVisitorsTip, 26).Hidden()
            )
            .Live()
            .Hug()
            .At(Pivot.Left, 28, -8);
        return list;
    }

    /// <summary>
    /// Told while the shop is open that seasonal buildings came on sale or went; the list keeps its cards, and the
    /// new marks that the check sets show from the next tab on.
    /// </summary>
    public void SeasonBuildReset() { }

    public void startBuildingScroll(UNITSHOP_FIRSTMENU_CATEGORY category)
    {
        _shopData = linkState ? _shopData : null;
        (linkState, firstMenuCategory, gLastClickName) = (false, category, "");
    }

    /// <summary>
    /// Stands the cat on its tab's top edge, as near its middle as the widgets that hang above the tab leave it in
    /// view. Under a tab that they cover from end to end the cat stays away.
    /// </summary>
    public void MoveCatTo(Toggle category, params Widget[] overhead)
    {
        gUICat = UICat.GetLastClickUICatReUse(
            gUICat.OrNull(),
            "idle0",
            [eAccessoryEquipType.HEAD, eAccessoryEquipType.FACE, eAccessoryEquipType.BODY]
        );
        if (gUICat is not { Node: var cat })
            return;
        var tab = category.Node.Require<Widget>();
        var place = PlaceBeside(tab, overhead);
        cat.SetParent(tab.Node);
        cat.SetActive(place is not null);
        cat.GetOrAdd<ModelDepth>().Depth = ModelDepth.AboveWidgets;
        (cat.LocalPosition, cat.LocalEuler, cat.LocalScale) = (
            new(place ?? 0, tab.Height / 2 + CatAboveTab, CatDepth),
            new(0, 180, 0),
            new(CatScale)
        );
    }

    /// <summary>The place along the tab nearest its middle where nothing above hangs over the cat; none if it is covered.</summary>
    /// <remarks>
    /// Written with plain loops: the first opening of the shop would otherwise wait for the runtime to compile the
    /// query operators for these small values.
    /// </remarks>
    static float? PlaceBeside(Widget tab, Widget[] overhead)
    {
        var catTop = tab.Node.PointToWorld(new(0, tab.Height / 2 + CatAboveTab + CatHeight, 0)).Y;
        var taken = new Overhang[overhead.Length];
        var count = 0;
        foreach (var widget in overhead)
            if (widget.Node.IsActiveInTree && widget.WorldArea.Min.Y < catTop)
                taken[count++] = new(
                    tab.Node.PointToLocal(new(widget.WorldArea.Min, 0)).X - CatHalfWidth,
                    tab.Node.PointToLocal(new(widget.WorldArea.Max, 0)).X + CatHalfWidth
                );
        var room = tab.Width / 2 - CatHalfWidth;
        float? nearest = null;
        Consider(0);
        for (var span = 0; span < count; span++)
        {
            Consider(taken[span].From);
            Consider(taken[span].To);
        }
        return nearest;

        void Consider(float x)
        {
            if (MathF.Abs(x) > room || (nearest is { } best && MathF.Abs(x) >= MathF.Abs(best)))
                return;
            for (var span = 0; span < count; span++)
                if (taken[span].Covers(x))
                    return;
            nearest = x;
        }
    }

    /// <summary>The stretch along a tab where a widget above it would hang over the cat's middle.</summary>
    readonly record struct Overhang(float From, float To)
    {
        public bool Covers(float x) => x > From && x < To;
    }

    /// <summary>Fills the list for a tab that has been switched on.</summary>
    public void ClickItem(Toggle tab)
    {
        if (!tab.Value)
            return;
        HideDetails();
        TakeEntries(tab);
        if (tab.Node.Name.EndsWith("Toggle", StringComparison.Ordinal))
            TutorialGate.Report(char.ToUpperInvariant(tab.Node.Name[0]) + tab.Node.Name[1..]);
        gSaveLastClicked = itemType == e_BuildingShopItemType.Theme && tab.Node.Name == gLastClickName;
        // The card to show is found before the cards are filled: a fill takes a decoration's new mark, also on the
        // cards just beyond the view, which the list would then not scroll to.
        var shown = PositionToFocus();
        initScroll(gSaveLastClicked);
        BuildingAutoScroll(shown);
        uiBuild.StartBuildingItem(itemType == e_BuildingShopItemType.Building ? BuildingList.FirstOrDefault() : null);
        uiBuild.BuildingTabNewSet();
        gLastClickName = tab.Node.Name;
    }

    public void UpdateStorageTab() => ClickItem(uiBuild.storageToggle);

    public void initScroll(bool keepsPosition)
    {
        uiBuild.SetGuidFieldCitizenActive(itemType == e_BuildingShopItemType.Character);
        emptyNote.SetActive(Count == 0);
        if (keepsPosition)
        {
            gSaveLastClicked = false;
            ResetChildItems();
        }
        else
            ShowCards(Count);
    }

    public void BuildingAutoScroll() => BuildingAutoScroll(PositionToFocus());

    /// <summary>Where the entry lies that a link asks for, or without a link the first new row; -1 for none.</summary>
    int PositionToFocus()
    {
        var link = uiBuild.shopLinkUnitIndex;
        return itemType switch
        {
            e_BuildingShopItemType.Building => PositionToShow(BuildingList),
            e_BuildingShopItemType.Castle => PackageList.FindIndex(package => package.index == link),
            e_BuildingShopItemType.TownSkin => TownSkinGroupUIList.FindIndex(group => group.index == link),
            e_BuildingShopItemType.Character => VipCitizenList.FindIndex(visitor => visitor.vip_index == link),
            _ => -1,
        };
    }

    void BuildingAutoScroll(int position)
    {
        if (LiesBeyondFocus(position))
            BuildingScrollCenterOn(FocusOn(position));
        else if (position >= 0 && itemType == e_BuildingShopItemType.Character)
            TutorialFingerPos();
    }

    public void BuildingScrollCenterOn((Vector3 Target, Vector3 CentreTarget) to) =>
        SpringCentreTo(to.Target, to.CentreTarget, BuildingScrollFinished);

    public void TutorialFingerPos() =>
        TutorialFingers.PointAtCard(
            Cards<BuildingItem>()
                .FirstOrDefault(card =>
                    card.itemType == e_BuildingShopItemType.Character
                    && card.vipDataItem.vip_index == uiBuild.shopLinkUnitIndex
                )
        );

    /// <summary>The cards give way while a detail lies over them.</summary>
    public void ShowCardsBehindDetail(bool shown)
    {
        if (CacheScrollView())
            mPanel.Node.Parent!.SetActive(shown);
    }

    public void HideDetails()
    {
        foreach (var detail in (Node[])[gThemeDetailObj, townSkinDetailObj, m_detailObj])
            detail.SetActive(false);
        ShowCardsBehindDetail(true);
    }

    /// <summary>Scrolls a town skin group's or a package's card to the front, and then opens its detail.</summary>
    public void BuildingScrollTarget(int index, BuildingItem entry)
    {
        m_packageObj = null;
        var position = itemType switch
        {
            e_BuildingShopItemType.TownSkin => TownSkinGroupUIList.FindIndex(group => group.index == index),
            e_BuildingShopItemType.Castle => PackageList.FindIndex(package => package.index == index),
            _ => -1,
        };
        if (position < 0 || !CacheScrollView())
            return;
        m_packageObj = entry;
        resetPosition = mPanel.Node.LocalPosition;
        mScroll.SpringTo(-Vector3.UnitX * position * itemSize, DetailScrollStrength, BuildingScrollFinished);
    }

    public void BuildingScrollFinished()
    {
        m_packageObj?.StartpackageDetailOpenAni(resetPosition);
        m_packageObj = null;
        TutorialFingerPos();
    }

    public void BuildingScrollTargetByDetailClose(Vector3 position)
    {
        if (CacheScrollView())
            mScroll.SpringTo(position, DetailScrollStrength);
    }

    public void BuildingScrollPackageBuyCallback()
    {
        if (m_detailObj.IsActive)
            castlePackageDetailScript.PackageBuyCallback();
        if (itemType == e_BuildingShopItemType.Castle)
            ResetChildItems();
    }

    public void ClickItemInfo(BuildingItem entry) => entry.InfoMenuEndSet();

    public void ClickItemInfoEnd(BuildingItem entry) => entry.InfoMenuEnd();

    public void ClickItemSell(BuildingItem entry) => uiBuild.DecoSellPopup(entry);

    public void AllInfoMenuEnd()
    {
        foreach (var card in Cards<BuildingItem>())
            card.InfoMenuEnd();
    }

    public override void OnMove()
    {
        base.OnMove();
        AllInfoMenuEnd();
    }

    protected override void itemCustom(Node child, int index)
    {
        var card = child.Child(0).Require<BuildingItem>();
        card.index = index;
        switch (itemType)
        {
            case e_BuildingShopItemType.Theme:
                card.itemSet(gThemeDataList[index]);
                break;
            case e_BuildingShopItemType.Character:
                card.itemSet(VipCitizenList[index], uiBuild.castleLevel);
                break;
            case e_BuildingShopItemType.TownSkin:
                card.itemSet(TownSkinGroupUIList[index]);
                break;
            case e_BuildingShopItemType.Castle:
                card.itemSet(PackageList[index]);
                break;
            default:
                card.itemSet(BuildingList[index]);
                card.edge.SetActive(BuildingList[index] == _shopData);
                break;
        }
    }

    void TakeEntries(Toggle tab)
    {
        (itemType, activeStorageTab) = (e_BuildingShopItemType.Building, tab == uiBuild.storageToggle);
        fieldCharInven.SetActive(false);
        vipTip.SetActive(false);
        if (activeStorageTab)
        {
            BuildingList = Units.InvenBuildingList();
            BuildingList.Sort(CompareByDecoStorageSort);
        }
        else if (tab == uiBuild.skinToggle)
            (itemType, TownSkinGroupUIList) = (e_BuildingShopItemType.TownSkin, Skins.GetSaleTownSkinGroupUIDataList());
        else if (tab == uiBuild.castleToggle)
            (itemType, PackageList) = (e_BuildingShopItemType.Castle, CastleOffers.OnOffer());
        else if (tab == uiBuild.vipCitizenToggle)
            TakeVisitors();
        else if (Array.IndexOf(uiBuild.gThemeCategoryToggleList, tab) is >= 0 and var category)
            TakeThemes(category);
        else
            TakeRows(uiBuild.StateOf(tab) ?? (int)(firstMenuCategory == CATEGORY_LAB ? LAB : PUBLIC_BUILDING));
    }

    void TakeRows(int state) => BuildingList = RowsOf(state, uiBuild);

    /// <summary>The rows of a tab of units in the order of its cards; the screen's new marks are set if it is given.</summary>
    static List<FieldUnitShopData_DB> RowsOf(int state, UIBuilding? screen)
    {
        var rows = Units.BuildingList(state, screen);
        rows.Sort(
            (eFieldUnitAttType)state switch
            {
                PUBLIC_BUILDING or LAB => CompareByCastleLevelLow,
                >= ROAD and <= PERIOD => CompareByDecoSort,
                _ => FieldUnitManager.CompareByLevelLow,
            }
        );
        return rows;
    }

    /// <summary>
    /// Paints now the pictures of the cards that a tab of units shows in view, which the frame that first shows them
    /// would otherwise paint.
    /// </summary>
    public void PaintFirstPictures(Toggle tab)
    {
        if (!Display.IsShown || uiBuild.StateOf(tab) is not { } state)
            return;
        foreach (var row in RowsOf(state, null).Take(CardsInView))
            BuildIcon(row.model_name, row.bundle)?.Prepare();
    }

    void TakeThemes(int category)
    {
        itemType = e_BuildingShopItemType.Theme;
        gThemeDataList =
            category == 0
                ? Holder.gThemeDataList
                : Holder.GetSortedThemeByCategoryType(Holder.gThemeCategoryDataList[category].type);
        Units.BuildingList(0, uiBuild);
    }

    void TakeVisitors()
    {
        var citizens = CitizenManager.Instance;
        itemType = e_BuildingShopItemType.Character;
        VipCitizenList = citizens.GetFieldCitizenListOnBuildingShop();
        VipCitizenList.Sort(CompareVipCitizenByBuy);
        fieldCharInvenLabel.Text = Lang.Text(
            Texts.VisitorsInTown,
            citizens.GetPlacedFieldCitizenCount(),
            LevelUpManager.Instance.getMaxVipCapa(User.UserLevel)
        );
        fieldCharInven.SetActive(true);
        vipTip.SetActive(true);
    }

    public static int CompareByCastleLevelLow(FieldUnitShopData_DB a, FieldUnitShopData_DB b) =>
        a.castle_lv == b.castle_lv ? FieldUnitManager.CompareByLevelLow(a, b) : a.castle_lv.CompareTo(b.castle_lv);

    public static int CompareByDecoSort(FieldUnitShopData_DB a, FieldUnitShopData_DB b) =>
        a.decoSortNum.CompareTo(b.decoSortNum);

    public static int CompareByDecoStorageSort(FieldUnitShopData_DB a, FieldUnitShopData_DB b) =>
        a.sort_mystorage.CompareTo(b.sort_mystorage);

    /// <summary>The bought ones lead, those not bought follow by the castle level they need.</summary>
    public static int CompareVipCitizenByBuy(s_VipData a, s_VipData b) =>
        (a.vip_guid != 0, b.vip_guid != 0) switch
        {
            (true, false) => -1,
            (false, true) => 1,
            (false, false) => CompareVipCitizenByCastleLevelLow(a, b),
            _ => CompareVipCitizenByUpgrade(a, b),
        };

    public static int CompareVipCitizenByCastleLevelLow(s_VipData a, s_VipData b)
    {
        var (first, second) = (Info(a), Info(b));
        return first.castle_lv != second.castle_lv
            ? first.castle_lv.CompareTo(second.castle_lv)
            : first.index.CompareTo(second.index);
    }

    /// <summary>Of two bought visitors, the one that can grade up leads.</summary>
    public static int CompareVipCitizenByUpgrade(s_VipData a, s_VipData b) =>
        (BuildingItemFieldCitizen.CanGradeUp(a), BuildingItemFieldCitizen.CanGradeUp(b)) switch
        {
            (true, false) => -1,
            (false, true) => 1,
            _ => CompareVipCitizenByCreate(a, b),
        };

    /// <summary>A visitor not yet in town leads one that is.</summary>
    public static int CompareVipCitizenByCreate(s_VipData a, s_VipData b) =>
        a.is_Create == b.is_Create ? CompareVipCitizenByCastleLevelLow(a, b) : a.is_Create.CompareTo(b.is_Create);

    public static int CompareByLevelHigh(FieldUnitShopData_DB a, FieldUnitShopData_DB b) =>
        b.user_lv.CompareTo(a.user_lv);

    /// <summary>Packages whose sale ends lead, then the package table's order.</summary>
    public static int CompareBySaleEvent(s_PackageData a, s_PackageData b) =>
        (a.endSaleTime != DateTime.MinValue, b.endSaleTime != DateTime.MinValue) switch
        {
            (true, false) => -1,
            (false, true) => 1,
            _ => CompareByPackageListSortLow(a, b),
        };

    public static int CompareByPackageListSortLow(s_PackageData a, s_PackageData b) =>
        a.sort == b.sort ? CompareByPackageListIndexLow(a, b) : a.sort.CompareTo(b.sort);

    public static int CompareByPackageListIndexLow(s_PackageData a, s_PackageData b) => a.index.CompareTo(b.index);

    public static int CompareVipCitizenByIndexLow(s_VipData a, s_VipData b) => Info(a).index.CompareTo(Info(b).index);

    static s_VipInfoData Info(s_VipData visitor) => CitizenManager.Instance.GetVipInfoData(visitor.vip_index);
}
