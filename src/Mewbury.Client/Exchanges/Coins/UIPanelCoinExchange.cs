/*
 * Runs the coin exchange from opening to trade. Open starts CoOpen, which asks for the market,
 * waits for the reply, builds the cells through MarketPriceCallBack and shows the first tab. A tap
 * on a cell brings up the tooltip, whose buttons come back to SelectingOne, SelectingAll,
 * DeselectingOne or DeselectingAll; these move units between a shelf cell and its selection cell
 * and recount the total. previousTap decides which shelves count as shown, so a change of tab sets
 * it first and then clears the selection. UpdateMarketPrice repeats the build when the market's
 * end time has changed.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>
/// The coin exchange: one tab for each trader, the goods that it buys from the warehouse, and what the player has
/// chosen to sell for its charms. The market, which the server sets, names a good that pays double and one that the
/// trader turns away.
/// </summary>
public sealed partial class UIPanelCoinExchange : UIPanelWithUICat, QzUIPanelInterface
{
    const string FirstClick = "Coin1stClick";
    const string PlusOne = "CoinPlus1Click";
    const string ExchangeGate = "CoinExchange";
    const int ListedWithoutScrolling = 6;
    const float ShortCell = 164;
    const float TallCell = 180;
    const float ShortcutDistance = 2;
    const float ShortcutSpeed = 20;

    public List<CoinExchangeTab> taps = [];
    public CoinExchangeTab? previousTap;
    public List<CoinExchangeItem> selectedMaterials = [];
    public Dictionary<int, List<CoinExchangeItem>> myMaterialsByTab = [];
    public readonly List<CharacterCat> uiCats = [];
    public List<Texture?> preferredMaterials = [],
        rejectMaterials = [];
    bool isInit;

    /// <summary>The end of the market that the goods on show are priced at.</summary>
    DateTime shownMarketEnd;
    Routine? coOpen;

    static List<s_CoinShopData> Keepers => Quests.coinShopDatas;
    static List<s_CoinTradeData> Trades => Quests.coinTradeDatas;
    static List<s_CoinShopServer> Market => Quests.coinShopServerDatas;

    /// <summary>
    /// It is -1 before the first tab has been shown; ActiveTab + 1 then gives key 0, which no shelf
    /// has.
    /// </summary>
    public int ActiveTab => previousTap is { } tab ? taps.IndexOf(tab) : -1;

    public void Open()
    {
        if (Keepers.Count == 0 || Trades.Count == 0)
        {
            Loader.GetCoinShopData();
            Loader.GetCoinTradeData();
        }
        Animate(reverse: false);
        tooltip.Disable();
        totalCoin.Text = "0";
        wordsOfGuide.Text = "";
        preferredMaterial.SetActive(false);
        rejectMaterial.SetActive(false);
        // A routine left from an earlier opening is stopped, or two would wait for the reply and
        // each build the cells.
        coOpen?.Stop();
        coOpen = Run(CoOpen());
    }

    /// <summary>
    /// Counts down to the next market, and shows that market as soon as it has come. A confirmation that is open then
    /// closes, since its total was reckoned at the old market; what was chosen is cleared with it.
    /// </summary>
    public void UpdateMarketPrice(TimeSpan left)
    {
        ShowMarketTime(left);
        if (!HasNewMarket)
            return;
        // Closed before the rebuild, because the rebuild destroys the nodes of the cells that the
        // popup was given.
        Ui.Shown<UIPanelCoinExchangeConfirmPopup>(e_UiPanel.CoinExchangeConfirmPopup)?.Close();
        ShowNewMarket();
    }

    /// <summary>
    /// Whether the market has turned since the goods on show were priced: a good that the trader now turns away would
    /// be offered to it, and the sale refused.
    /// </summary>
    bool HasNewMarket =>
        isInit
        && coOpen is null or { IsDone: true }
        && !Shops.coinExchangeCallState
        && Shops.coinShopUpdateTime != shownMarketEnd;

    /// <summary>The new market on the tab where the screen stands, with nothing chosen yet.</summary>
    void ShowNewMarket()
    {
        // With no tab shown yet ActiveTab is -1, and the first tab is taken.
        int tab = Math.Max(ActiveTab, 0);
        MarketPriceCallBack();
        ShowTab(tab);
        UpdateTotalCoin();
    }

    public void AndroidBackBtnClick() => Exit();

    public void SystemCloseCall() => Close();

    public void Exit()
    {
        Sfx.Click();
        Close();
    }

    public void Close()
    {
        // While the tutorial forbids leaving, the call ends here and the screen stays as it is.
        if (!TutorialGate.Allows(TutorialGate.ExitButton))
            return;
        coOpen?.Stop();
        Deselect();
        tooltip.Disable();
        uiCats.ForEach(cat => cat.SetActive(false));
        Animate(reverse: true);
    }

    IEnumerator CoOpen()
    {
        // Raised before the request goes out, so that the reply, which lowers it, cannot come
        // first and leave the loop waiting.
        Shops.coinExchangeCallState = true;
        Requests.DBSend_CoinExchangeMarketPrice(e_ServerPHPType.TimeAttack);
        while (Shops.coinExchangeCallState)
            yield return null;
        MarketPriceCallBack();
        Deselect();
        ShowTab(0);
        UpdateTotalCoin();
        ResetScrolls();
    }

    /// <summary>Builds the tabs and traders once, and the goods and the market afresh at every opening.</summary>
    public void MarketPriceCallBack()
    {
        if (!isInit)
        {
            InitialiseTaps();
            InitialiseUiCats();
            scrollView.DragStarted = scrollViewSelected.DragStarted = TooltipOff;
        }
        InitialiseProductMarketPrice();
        InitialiseMyMaterials();
        InitialiseSelectedMaterial();
        (isInit, shownMarketEnd) = (true, Shops.coinShopUpdateTime);
    }

    public void ClickTap(int index)
    {
        Sfx.Click();
        // Tapping the tab already shown changes nothing, since ShowTab would put the chosen goods
        // back. An index out of range gives null, and is turned away here or in ShowTab.
        if (TutorialGate.IsLocking || taps.ElementAtOrDefault(index) == previousTap)
            return;
        ShowTab(index);
    }

    void ShowTab(int index)
    {
        if (taps.ElementAtOrDefault(index) is not { } tab)
            return;
        // Set before Deselect, which fills and uncovers the shelves of the tab that previousTap
        // names. The tab left behind keeps its lowered counts until it is shown again.
        previousTap = tab;
        taps.ForEach(each => each.Select(each == tab));
        for (int i = 0; i < uiCats.Count; i++)
            uiCats[i].SetActive(i == index);
        wordsOfGuide.Text = Keepers[index].ui_text;
        ShowMarketIcons(index);
        Deselect();
        SetMyMaterialList(index);
        tooltip.Disable();
        ResetScrolls();
    }

    void ShowMarketIcons(int index)
    {
        // A market with fewer entries than there are tabs gives null here rather than an
        // exception.
        preferredMaterial.Texture = preferredMaterials.ElementAtOrDefault(index);
        rejectMaterial.Texture = rejectMaterials.ElementAtOrDefault(index);
        preferredMaterial.SetActive(true);
        rejectMaterial.SetActive(true);
    }

    /// <summary>Shows the goods of a tab that the player holds, the preferred first and the rejected last.</summary>
    public void SetMyMaterialList(int index)
    {
        // The cells of all tabs share one grid, so they are all hidden before those of this tab
        // are shown.
        foreach (var (tab, cells) in myMaterialsByTab)
            cells.ForEach(cell => cell.SetActive(false));
        var listed = new List<CoinExchangeItem>();
        foreach (var cell in myMaterialsByTab.GetValueOrDefault(index + 1) ?? [])
        {
            cell.ShowOwned();
            cell.Node.SetActive(cell.Owned > 0);
            if (cell.Owned > 0)
                listed.Add(cell);
        }
        bool isEmpty = listed.Count == 0;
        noMaterial.SetActive(isEmpty);
        shortcut.SetActive(isEmpty);
        listed.Sort(CompareBySortNum);
        for (int i = 0; i < listed.Count; i++)
            listed[i].Node.SiblingIndex = i;
        LayOut(materialGrid, scrollView, listed.Count);
    }

    /// <summary>The preferred good leads, the rejected one trails, and the rest follow their order in the table.</summary>
    public static int CompareBySortNum(CoinExchangeItem a, CoinExchangeItem b)
    {
        // A preferred good with sort 9 against a general one with sort 2 gets -1 here and leads,
        // although 9 is the larger. With the two swapped, the last return gives 1, so both calls
        // agree, as Sort requires.
        if (a.tradeData.sort > b.tradeData.sort)
            return a.itemState == ItemState.Preference || b.itemState == ItemState.Reject ? -1 : 1;
        if (a.tradeData.sort == b.tradeData.sort)
            return 0;
        // A rejected good with sort 1 against a general one with sort 5 gets 1 and trails.
        return a.itemState == ItemState.Reject ? 1
            : b.itemState == ItemState.Preference ? 1
            : -1;
    }

    static void LayOut(Grid grid, ScrollView view, int shown)
    {
        // Six goods or fewer get cells 180 high in a list that stands still; from the seventh on
        // the cells shrink to 164 and the list can be scrolled.
        bool scrolls = shown > ListedWithoutScrolling;
        grid.CellSize = grid.CellSize with { Y = scrolls ? ShortCell : TallCell };
        view.Enabled = scrolls;
        grid.Reposition();
    }

    public void ClickItem(CoinExchangeItem cell)
    {
        Sfx.Click();
        if (!TutorialGate.Allows(FirstClick))
            return;
        if (TutorialGate.IsLocking)
        {
            // During the tutorial only the first good of the first trader may be tapped, first in
            // the table's order and not in the grid's.
            if (FirstCellOfFirstTab()?.tradeData.index != cell.tradeData.index)
                return;
            TutorialGate.Report(FirstClick);
        }
        // The tooltip is placed first, because that sets its sign, and Set writes the sign into
        // the amounts.
        ShowTooltip(cell, up: true);
        tooltip.Set(cell);
    }

    public void ClickSelectedItem(CoinExchangeItem cell)
    {
        Sfx.Click();
        if (TutorialGate.IsLocking)
            return;
        ShowTooltip(cell, up: false);
        tooltip.SetSelected(cell);
    }

    CoinExchangeItem? FirstCellOfFirstTab() => myMaterialsByTab.GetValueOrDefault(1)?.FirstOrDefault();

    void ShowTooltip(CoinExchangeItem cell, bool up)
    {
        const float AboveMaterial = 150,
            BelowSelection = 150;
        // The cell and the tooltip hang under different parents, so the cell's position is turned
        // into the space of the tooltip's parent.
        var at = tooltip.Node.Parent!.PointToLocal(cell.Node.Position);
        float lift = up ? AboveMaterial : -BelowSelection;
        tooltip.Node.LocalPosition = new(at.X, at.Y + lift, tooltip.Node.LocalPosition.Z);
        tooltip.SetArrow(up);
        tooltip.SetSign(up);
        tooltip.Enable();
    }

    public void TooltipOff()
    {
        if (!TutorialGate.IsLocking)
            tooltip.Disable();
    }

    public void SelectingOne()
    {
        if (tooltip.item is not { } cell || !TutorialGate.Allows(PlusOne))
            return;
        Add_SelectedMaterial(cell.tradeData);
        TutorialGate.Report(PlusOne);
        // Less is now left to add: with 5 units free at 20 coins each, +100 becomes +80.
        tooltip.UpdateAll_Count();
    }

    public void SelectingAll()
    {
        if (tooltip.item is not { } cell || TutorialGate.IsLocking)
            return;
        MaxAdd_SelectedMaterial(cell.tradeData);
        tooltip.UpdateAll_Count();
    }

    public void DeselectingOne()
    {
        if (tooltip.item is not { } cell)
            return;
        Remove_DeselectedMaterial(cell);
        tooltip.UpdateAll_Count();
    }

    public void DeselectingAll()
    {
        if (tooltip.item is not { } cell)
            return;
        MaxRemove_DeselectedMaterial(cell);
        tooltip.UpdateAll_Count();
    }

    public void Add_SelectedMaterial(s_CoinTradeData row)
    {
        var (chosen, free) = CellsOf(row.sell_material_index);
        if (chosen is null || free is null)
            return;
        free.MyMaterial_Subtraction();
        if (free.Count == 0)
            tooltip.Disable();
        MoveToSelection(chosen, row, 1);
    }

    public void MaxAdd_SelectedMaterial(s_CoinTradeData row)
    {
        var (chosen, free) = CellsOf(row.sell_material_index);
        if (chosen is null || free is null)
            return;
        // Read before the shelf cell is emptied; afterwards it would be 0 and nothing would be
        // chosen.
        int moving = free.Count;
        free.MyMaterial_SubtractionMAX();
        tooltip.Disable();
        MoveToSelection(chosen, row, moving);
    }

    void MoveToSelection(CoinExchangeItem chosen, s_CoinTradeData row, int amount)
    {
        chosen.Enable();
        // The row goes along, so that the selection cell's coins per unit are those of the trader
        // whose tab is shown.
        chosen.Add_Selected(amount, row);
        noSelected.SetActive(false);
        SelectionChanged();
    }

    public void Remove_DeselectedMaterial(CoinExchangeItem chosen)
    {
        var (_, free) = CellsOf(chosen.Material);
        chosen.SeletecdMaterial_Subtraction();
        free?.MyMaterial_Plus();
        if (chosen.Count == 0)
            tooltip.Disable();
        SelectionShrank();
    }

    public void MaxRemove_DeselectedMaterial(CoinExchangeItem chosen)
    {
        var (_, free) = CellsOf(chosen.Material);
        free?.MyMaterial_AddMAX();
        chosen.ResetInvenCount();
        chosen.Disable();
        tooltip.Disable();
        SelectionShrank();
    }

    void SelectionShrank()
    {
        SelectionChanged();
        int shown = selectedMaterials.Count(cell => cell.IsShown);
        noSelected.SetActive(shown == 0);
        // LayOut has just switched scrolling off for so short a list, so the player could not drag
        // it back to its start.
        if (shown <= ListedWithoutScrolling)
            scrollViewSelected.ResetPosition();
    }

    /// <summary>Puts the chosen goods first, in the order in which they were chosen, and recounts the coins.</summary>
    void SelectionChanged()
    {
        // OrderBy is stable, so a newly shown cell lands behind those already shown: with A and B
        // chosen and C and D hidden, choosing D gives A, B, D, C.
        selectedMaterials = [.. selectedMaterials.OrderBy(cell => cell.IsShown ? 0 : 1)];
        for (int i = 0; i < selectedMaterials.Count; i++)
            selectedMaterials[i].Node.SiblingIndex = i;
        UpdateTotalCoin();
        LayOut(selectedGrid, scrollViewSelected, selectedMaterials.Count(cell => cell.IsShown));
    }

    (CoinExchangeItem? Chosen, CoinExchangeItem? Free) CellsOf(int material) =>
        (
            selectedMaterials.FirstOrDefault(cell => cell.Material == material),
            ShownCells.FirstOrDefault(cell => cell.Material == material)
        );

    List<CoinExchangeItem> ShownCells => myMaterialsByTab.GetValueOrDefault(ActiveTab + 1) ?? [];

    /// <summary>Puts everything back on the shelves of the shown tab.</summary>
    public void Deselect()
    {
        foreach (var chosen in selectedMaterials.Where(cell => cell.IsShown))
        {
            chosen.ResetInvenCount();
            chosen.Disable();
        }
        // Rejected cells are passed over, because MyMaterial_AddMAX would lift their veil and
        // enable their button.
        foreach (var cell in ShownCells.Where(cell => cell.itemState != ItemState.Reject))
            cell.MyMaterial_AddMAX();
        UpdateTotalCoin();
        noSelected.SetActive(true);
    }

    /// <summary>The coins of the chosen goods, a preferred good counting twice.</summary>
    public void UpdateTotalCoin()
    {
        // Coins is not doubled, so preferred goods are doubled here: 3 units at 20 and 2 preferred
        // units at 30 make 60 + 120 = 180.
        int total = selectedMaterials.Where(cell => cell.IsShown).Sum(cell => cell.Coins * (cell.PaysDouble ? 2 : 1));
        totalCoin.Text = Numerals.Grouped(total);
        totalCoinIcon.SpriteName = previousTap?.activeIcon.SpriteName ?? "";
    }

    public void OpenConfirmPopup()
    {
        Sfx.Click();
        if (!selectedMaterials.Exists(cell => cell.IsShown) || !TutorialGate.Allows(ExchangeGate))
            return;
        TutorialGate.Report(ExchangeGate);
        // The whole list is handed over, with the shown cells in front and the hidden ones, which
        // stand at zero, behind them.
        Ui.Open<UIPanelCoinExchangeConfirmPopup>(e_UiPanel.CoinExchangeConfirmPopup).Open(selectedMaterials);
    }

    /// <summary>After a trade the shelves show what is left.</summary>
    public void TradeCallBack()
    {
        // Owned is asked afresh here, so the warehouse must already hold what the trade left;
        // goods that are sold out are then hidden by SetMyMaterialList.
        Deselect();
        SetMyMaterialList(ActiveTab);
        tooltip.Disable();
        ResetScrolls();
    }

    public void OnShortcut()
    {
        Sfx.Click();
        // Without a shown tab there is no trader to go to, and an index of -1 into Keepers would
        // throw.
        if (ActiveTab < 0)
            return;
        var place = Keepers[ActiveTab].goFieldObject;
        Close();
        Util.FieldCamMoveToPosition(new(place.x, 0, place.z), false, ShortcutDistance, ShortcutSpeed);
    }

    public void StartGuide()
    {
        Sfx.Click();
        TutorialGate.OutsideTutorial(() => Holder.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.COINEXCHANGE));
    }

    void ResetScrolls()
    {
        scrollView.ResetPosition();
        scrollViewSelected.ResetPosition();
    }

    void ShowMarketTime(TimeSpan left) =>
        updateTime.Text = Lang.Text(Texts.CoinMarketChange, left.Hours, left.Minutes, left.Seconds);

    void Animate(bool reverse)
    {
        Ui.UIBackAni(backTweenAlpha, reverse);
        Ui.UIMainAni(mainTweenAlpha, mainTweenScale, Node, reverse);
    }
}
