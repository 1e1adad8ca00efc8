using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>The warehouse's shelves: the materials of one category, eight to a row.</summary>
public sealed class WareItems : VqScroll
{
    const int PerRow = 8;
    const int RowsInView = 3;
    const int MostSlots = 35;
    const int SlotGems = 1;
    const float PointingDelay = 0.3f;

    static readonly Dictionary<string, WARE_CATEGORY> TabCategories = new()
    {
        ["ProductAll"] = WARE_CATEGORY.WARE_CATEGORY_ALL,
        ["ProductRes"] = WARE_CATEGORY.WARE_CATEGORY_RES,
        ["ProductCom"] = WARE_CATEGORY.WARE_CATEGORY_COM,
        ["ProductDg"] = WARE_CATEGORY.WARE_CATEGORY_DG,
    };

    public WARE_CATEGORY wareCategory;
    public List<s_MaterialInven> wareMaterialAllInvenData = [];
    public UIWare mUiWare = null!;
    public int tutorialMtrlIndex;

    Node gEmptyLabel = null!;
    Node SlotBuy = null!;
    int _tabIndex;
    bool slotViewShown;

    public int allInvenCount => wareMaterialAllInvenData.Count;

    List<WareItem> Cells => Node.AllInChildren<WareItem>();

    public static WareItems Build(Action<WareItem> onTap)
    {
        var shelves = Replacing<WareItems>(VerticalList(530, _ => Row(14, Many(PerRow, _ => WareItem.Cell(onTap)))));
        shelves.CacheScrollView();
        // The button lies on the scrolled content, in the row after the open slots, so that it scrolls with them.
        shelves.SlotBuy = PriceButton(ProductionSprites.Gems, Tone.Gem, shelves.BuySlot, Texts.AddSlot).Hidden().Node;
        shelves.SlotBuy.SetParent(shelves.mScroll.Node);
        return shelves.Holding(shelves.gEmptyLabel = Note(Texts.WareEmpty, 36).At(0, 0).Hidden());
    }

    /// <summary>Fills the shelves, with what there is most of first.</summary>
    public void StartWareScroll(UIWare screen, bool isTabClick)
    {
        mUiWare = screen;
        screen.wareToolTip.SetActive(false);
        Show(Sorted(s_MaterialInven.ComparerAmountHigh));
        screen.gMtrlIdxList.AddRange(wareMaterialAllInvenData.Select(entry => entry.material_Inven_Index));
        gEmptyLabel.SetActive(allInvenCount == 0);
        if (isTabClick && !screen.firstState)
            Sfx.Click();
    }

    public void WareRefreshScroll()
    {
        Show(Sorted(s_MaterialInven.ComparerIndexLow));
        TutorialGate.Report("WarehouseRefresh");
    }

    public void ClickItem(Toggle tab)
    {
        if (!tab.Value)
            return;
        wareCategory = TabCategories[tab.Node.Name];
        StartWareScroll(mUiWare, true);
        mUiWare.firstState = false;
    }

    public IEnumerator WareAutoScrollCor(int material)
    {
        yield return Wait.Seconds(PointingDelay);
        WareAutoScroll(material);
    }

    /// <summary>Brings a material into view, and puts the tutorial's finger on it.</summary>
    public void WareAutoScroll(int material)
    {
        int position = wareMaterialAllInvenData.FindIndex(entry => entry.material_Inven_Index == material);
        tutorialMtrlIndex = position < 0 ? 0 : material;
        if (position >= PerRow * RowsInView)
            mScroll.SpringTo(Vector3.UnitY * itemSize * (position / PerRow - 1), finished: WareScrollFinished);
        else if (position >= 0)
            WareTutorialFingerPos();
    }

    /// <summary>Shows only as many cells as the tab has open slots, with the button that buys another.</summary>
    public void StartWare(int tabIndex)
    {
        _tabIndex = tabIndex;
        WareInit();
        var open = Stock().Take(Holder.tab_slot_open_value[tabIndex]).ToList();
        int firstClosedRow = RowsFor(open.Count);
        Show(open, rows: firstClosedRow + 1);
        SlotBuy.LocalPosition = Node.LocalPosition - Vector3.UnitY * itemSize * firstClosedRow;
        // A tab whose slots are all open offers no more: the button would ask for a gem and open nothing.
        SlotBuy.SetActive(CanBuySlot);
        SlotBuy.GetInChildren<Button>()!.Label.Text = Numerals.Grouped(SlotGems);
    }

    /// <summary>Shows the slot view again, when it is shown, with the open slots that the server has told.</summary>
    public void RefreshSlotView()
    {
        if (IsSlotViewShown)
            StartWare(_tabIndex);
    }

    bool IsSlotViewShown => Node.IsActiveInTree && slotViewShown;

    bool CanBuySlot =>
        Holder.tab_slot_open_value[_tabIndex] < Math.Min(MostSlots, Holder.tab_slot_max_value[_tabIndex]);

    /// <summary>Hides every cell, before a tab's open slots are shown.</summary>
    public void WareInit() => Cells.ForEach(cell => cell.SetActive(false));

    /// <summary>The spring that brought a material into view has settled.</summary>
    public void WareScrollFinished() => WareTutorialFingerPos();

    public void StartWareItem() => Cells.SkipLast(1).ToList().ForEach(cell => cell.SetActive(false));

    public void BuySlot()
    {
        var popup = UIPopup.Open();
        popup.contentsObject = Node;
        popup.SlotBuyPopup(Lang.Text(Texts.BuyWarehouseSlotQuestion));
    }

    public void BuySlotComplete()
    {
        if (!CanBuySlot)
            return;
        User.AddCash(-SlotGems, update: true);
        Holder.tab_slot_open_value[_tabIndex]++;
        DBSendManager.Instance.DBSend_BuyWareSlot(_tabIndex);
        StartWare(_tabIndex);
    }

    protected override void itemCustom(Node row, int index)
    {
        foreach (var (column, cell) in row.Children.Index())
        {
            int position = Math.Abs(index) * PerRow + column;
            cell.SetActive(position < allInvenCount);
            if (cell.IsActive)
                cell.Require<WareItem>().itemSet(wareMaterialAllInvenData[position], e_PopWareType.None);
        }
    }

    List<s_MaterialInven> Stock() => Holder.MaterialInvenListByCategory(wareCategory, true);

    List<s_MaterialInven> Sorted(Comparison<s_MaterialInven> order)
    {
        var stock = Stock();
        stock.Sort(order);
        return stock;
    }

    /// <summary>Shows the entries eight to a row; the slot view asks for a row more, which holds its button.</summary>
    void Show(IEnumerable<s_MaterialInven> entries, int? rows = null)
    {
        wareMaterialAllInvenData = [.. entries];
        slotViewShown = rows is not null;
        int shown = rows ?? RowsFor(allInvenCount);
        SlotBuy.SetActive(false);
        mScroll.Enabled = true;
        ShowEntries(shown);
        mScroll.Enabled = shown > RowsInView;
    }

    static int RowsFor(int entries) => (entries + PerRow - 1) / PerRow;

    void WareTutorialFingerPos() =>
        TutorialFingers.PointAtCard(Cells.Find(cell => cell.wareMtrl.material_index == tutorialMtrlIndex));
}
