/*
 * Drives the catalogue: switching a tab picks the kind, the entry count and the row to show first,
 * and initScroll then lays out the rows, which itemCustom fills cell by cell. The selection is
 * held as a row and a list position for each kind, and itemKind decides which pair counts. A tap
 * replaces that pair; the buy button opens a popup, whose OK callback pays and passes the pair to
 * the manager. Most actions first ask the tutorial whether their gate may pass, and report it as
 * done at the end.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>
/// The catalogue of the market management, two to a row: the stalls of the map to rent, or its clerks to hire. The
/// chosen one fills the screen's detail, and the buy button asks for a confirmation.
/// </summary>
public sealed class MarketItemScroll : VqScroll
{
    public const int PerRow = 2;
    const string ChooseGate = "MarketItemClick";
    const string BuyGate = "MarketItemBuyButtonClick";
    const string ShopToggleGate = "ShopToggle";
    const string NpcToggleGate = "MarketMyShopEmployeeTab";
    const string SpendShop = "마켓 상점 구입";
    const string SpendClerk = "마켓 점원 구입";

    public MARKET_ITEM_KIND itemKind;
    public int marketScrollCount;
    public s_MarketMapShopData clickMarketShopData;
    public int clickMarketShopArrayIndex;
    public s_MarketMapEmployeeData clickMarketMapEmployeeData;
    public int clickMarketMapEmployeeArrayIndex;
    public bool firstTabState;
    public int startShopIndex,
        startNpcIndex;
    public MarketItem? gSelectedMarketItem;
    public UIMarketManager? manager;

    static SocialMarketManager Market => SocialMarketManager.Instance;

    bool IsShop => itemKind == MARKET_ITEM_KIND.MARKET_SHOP;

    /// <summary>
    /// Inactive cells are included, so a cell hidden at the end of the list loses its chosen flag
    /// too.
    /// </summary>
    IEnumerable<MarketItem> Cells => Node.AllInChildren<MarketItem>(includeInactive: true);

    /// <summary>A tab was switched on: its catalogue shows, with what the stall has, or its first row.</summary>
    public void ClickItem(Toggle tab)
    {
        // A tab being switched off also stops here, so only the one switched on fills the list.
        if (!tab.Value || manager is null)
            return;
        bool shops = tab == manager.shopToggle;
        // While firstTabState is set, the tab opens without asking the tutorial; the flag is
        // cleared below, so later switches must pass the gate.
        if (!firstTabState && !Tutorial.TutorialPassByValue(shops ? ShopToggleGate : NpcToggleGate))
            return;
        Sfx.Click();
        itemKind = shops ? MARKET_ITEM_KIND.MARKET_SHOP : MARKET_ITEM_KIND.MARKET_NPC;
        if (shops)
            ShowShops();
        else
            ShowClerks();
        firstTabState = false;
        Tutorial.TutorialNextStep(shops ? ShopToggleGate : NpcToggleGate);
        initScroll();
    }

    /// <summary>
    /// An owned stall is preselected only from index 2 up, while an owned clerk counts from index
    /// 1. Otherwise the first row is taken at position 0, and an empty list gives a default row
    /// with index 0.
    /// </summary>
    void ShowShops()
    {
        marketScrollCount = Market.marketMapShopList.Count;
        var owned = manager!.haveMarketShopData;
        (clickMarketShopData, clickMarketShopArrayIndex) =
            owned.index > 1
                ? (owned, manager.haveMarketShopArrayIndex)
                : (Market.marketMapShopList.FirstOrDefault(), 0);
        ShopInfoSet(clickMarketShopData);
    }

    void ShowClerks()
    {
        marketScrollCount = Market.marketMapEmployeeList.Count;
        var owned = manager!.haveMarketMapEmployeeData;
        (clickMarketMapEmployeeData, clickMarketMapEmployeeArrayIndex) =
            owned.index > 0
                ? (owned, manager.haveMarketMapEmployeeArrayIndex)
                : (Market.marketMapEmployeeList.FirstOrDefault(), 0);
        NpcInfoSet(clickMarketMapEmployeeData);
    }

    /// <summary>
    /// Needs marketScrollCount, itemKind and the selected position to be set already, since filling
    /// the rows reads all three.
    /// </summary>
    public void initScroll()
    {
        foreach (var cell in Cells)
            cell.chosen = false;
        // Rounds up to whole rows: 5 entries give (5 + 1) / 2 = 3 rows, 4 give 2, and none gives
        // 0.
        ShowEntries((marketScrollCount + PerRow - 1) / PerRow);
        // The list can't be scrolled while a tutorial runs.
        if (CacheScrollView())
            mScroll.Enabled = !Tutorial.TutorialState;
    }

    protected override void itemCustom(Node child, int index) => itemCustom(child, index, Shown);

    int Shown => IsShop ? clickMarketShopArrayIndex : clickMarketMapEmployeeArrayIndex;

    /// <summary>
    /// Marks the chosen cell by list position and not by cell, so the mark stays with its entry
    /// when a row node is filled for another index.
    /// </summary>
    void itemCustom(Node row, int index, int shown)
    {
        foreach (var (c, cell) in row.AllInChildren<MarketItem>(includeInactive: true).Index())
        {
            // The sign of the row index is dropped: row 3 or -3 gives its second cell position 3 *
            // 2 + 1 = 7.
            int at = Math.Abs(index) * PerRow + c;
            bool inside = at < marketScrollCount;
            // With 5 entries the last row covers positions 4 and 5, and the cell for 5 is hidden
            // before the list is read past its end.
            cell.SetActive(inside);
            if (!inside)
                continue;
            if (IsShop)
                cell.ShowShop(Market.marketMapShopList[at], at);
            else
                cell.ShowClerk(Market.marketMapEmployeeList[at], at);
            cell.chosen = at == shown;
            if (cell.chosen)
                gSelectedMarketItem = cell;
        }
    }

    /// <summary>A cell was tapped: it fills the detail and becomes the chosen one.</summary>
    public void MarketItemClick(MarketItem cell)
    {
        // Gate names count from 1, so the cell at position 0 asks for "MarketItemClick1".
        string gate = ChooseGate + (cell.clickArrayIndex + 1);
        if (!Tutorial.TutorialPassByValue(gate))
            return;
        Sfx.Click();
        if (IsShop)
        {
            (clickMarketShopData, clickMarketShopArrayIndex) = (cell.marketMapShopData, cell.clickArrayIndex);
            ShopInfoSet(clickMarketShopData);
        }
        else
        {
            (clickMarketMapEmployeeData, clickMarketMapEmployeeArrayIndex) = (
                cell.marketMapEmployeeData,
                cell.clickArrayIndex
            );
            NpcInfoSet(clickMarketMapEmployeeData);
        }
        // Updates the cells in place without refilling the list; the position stored above
        // restores the mark when rows are filled again.
        foreach (var each in Cells)
            each.chosen = each == cell;
        gSelectedMarketItem = cell;
        Tutorial.TutorialNextStep(gate);
    }

    public void ShopInfoSet(s_MarketMapShopData row) => manager?.ShowShop(row);

    public void NpcInfoSet(s_MarketMapEmployeeData row) => manager?.ShowClerk(row);

    /// <summary>
    /// Clears only the cells' flags; the stored position stays, so filling the rows again marks
    /// that entry once more.
    /// </summary>
    public void MarketShopColorInit()
    {
        foreach (var cell in Cells)
            cell.chosen = false;
    }

    public void MarketItemBuyPop()
    {
        if (!Tutorial.TutorialPassByValue(BuyGate))
            return;
        var popup = Ui.Open<UIPopupMarketItemSelect>(e_UiPanel.PopupMarketItemSelect);
        // Both rows are handed over, and itemKind tells the popup which one applies.
        popup.UIPopupMarketItemSelectStart(clickMarketShopData, clickMarketMapEmployeeData, itemKind, this);
        popup.OkBtnClickCallback = MarketItemBuyCallback;
        Tutorial.TutorialNextStep(BuyGate);
    }

    /// <summary>Pays, tells the server, and shows the stall with what was rented or hired.</summary>
    public void MarketItemBuyCallback()
    {
        // The selection is read when the purchase is confirmed, not when the popup opened.
        var (gold, gems, number) = IsShop
            ? (clickMarketShopData.gold, clickMarketShopData.cash, clickMarketShopData.index)
            : (clickMarketMapEmployeeData.gold, clickMarketMapEmployeeData.cash, clickMarketMapEmployeeData.index);
        // A refused payment ends here, before anything is reported, rented or hired. With a gold
        // price only gold is charged, even if the row has gems too; a row with neither passes
        // without a charge.
        if (!Pay(gold, gems))
            return;
        Util.SendAnalyticsCustomEventSpendCurrency(
            gold > 0 ? e_RewardType.Gold : e_RewardType.Cash,
            IsShop ? SpendShop : SpendClerk,
            number,
            gold > 0 ? gold : gems
        );
        if (IsShop)
            manager?.RentStall(clickMarketShopData, clickMarketShopArrayIndex);
        else
            manager?.HireClerk(clickMarketMapEmployeeData, clickMarketMapEmployeeArrayIndex);
        Ui.Open<UIMarketItemBuyCompletePopup>(e_UiPanel.MarketItemBuyPopupComplete)
            .UIMarketItemBuyCompletePopupStart(clickMarketShopData, clickMarketMapEmployeeData, itemKind);
    }

    /// <summary>Gold, unless a tutorial makes it free; gems always; a row with neither is free.</summary>
    static bool Pay(int gold, int gems) =>
        gold > 0
            ? Tutorial.TutorialState || User.AddGold(-gold, update: true)
            : gems <= 0 || User.AddCash(-gems, update: true);

    /// <summary>Registered with the map's countdown: rentals that end while the screen is open.</summary>
    public void MyShopTimer() => manager?.MyShopTimer();
}
