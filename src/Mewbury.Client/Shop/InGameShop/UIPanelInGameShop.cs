/*
 * Runs the curio shop from opening to purchase. StartUIPanelInGameShop takes the activated tabs
 * from the shared tables and forces the first one open, and TabBtnClick draws a tab's balances and
 * goods. Buy books a purchase locally and sends it, and the reply comes back through a forced
 * TabBtnClick. OnUpdate counts down the current tab's time and asks once for new stock when it
 * runs out; that reply starts the panel afresh.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Shop;

/// <summary>
/// The curio shop: tabs of goods for gold, gems and materials, each sold a few times before the shelves are restocked.
/// The keeper's line changes with every visit.
/// </summary>
public sealed partial class UIPanelInGameShop : AnimatedPanel
{
    static GameDataManager Tables => GameDataManager.Instance;

    /// <summary>
    /// The activated tabs in toggle order: the tab at a place belongs to the toggle at the same
    /// place.
    /// </summary>
    List<sInGameShopTabData> tabs = [];
    /// <summary>
    /// A tab's index from the tables, not its place in the row.
    /// </summary>
    int currentTab;
    /// <summary>
    /// Set from the moment new stock is requested until the panel starts again, so that OnUpdate
    /// does not repeat the request.
    /// </summary>
    bool isRefreshing;

    public static UIPanelInGameShop? Get() => UiManager.Instance.Shown<UIPanelInGameShop>(e_UiPanel.InGameShop);

    public void StartUIPanelInGameShop()
    {
        PlayOpening();
        balances.Watch();
        isRefreshing = false;
        tabs = Tables.InGameShopTabDataList.FindAll(tab => tab.isActivatedTab);
        foreach (var (place, toggle) in tabToggles.Index())
        {
            toggle.SetActive(place < tabs.Count);
            if (place < tabs.Count)
                ShowTabToggle(toggle, tabs[place]);
        }
        keeperLine.Text = KeeperLine();
        // Forced, since currentTab may still hold this tab from an earlier visit. Without tabs,
        // the 0 matches nothing and the call returns.
        TabBtnClick(tabs.Count > 0 ? tabs[0].index : 0, true);
    }

    /// <summary>The season's keepsakes, for stardust, sold beside the curios.</summary>
    public void OpenSeasonShop()
    {
        Sfx.Click();
        UiManager.Instance.Open<UIPanelSeasonShop>(e_UiPanel.SeasonShop).StartUI();
    }

    /// <summary>Shows a tab; a marked one is unmarked here and on the server.</summary>
    public void TabBtnClick(int tabIndex, bool force)
    {
        int place = tabs.FindIndex(tab => tab.index == tabIndex);
        if (place < 0 || (!force && tabIndex == currentTab))
            return;
        // Set before the toggle's value, so that a change raised by the toggle comes back
        // unforced, finds the tab current and ends there.
        currentTab = tabIndex;
        // Read again because replies store changed tabs in the shared list, and the copies held
        // here would show old counts.
        tabs = Tables.InGameShopTabDataList.FindAll(tab => tab.isActivatedTab);
        var tab = tabs[place];
        tabToggles[place].Value = true;
        if (tab.isRedDot)
            ClearRedDot(place, tab);
        balances.ShowOnly(tab.isShowGold, tab.isShowCash, tab.isShowMaterial ? tab.materialIndex : null);
        ShowItems(tab);
    }

    /// <summary>
    /// Ends the watch on the balances that the start method began, then plays the closing.
    /// </summary>
    public override void AndroidBackBtnClick()
    {
        balances.StopWatching();
        PlayClosing();
    }

    /// <summary>Buys from the popup: the price is taken and the goods handed over before the server is asked.</summary>
    public void Buy(sInGameShopItemInfo item, int count)
    {
        // Both amounts are for one purchase and are multiplied by the count: a price of 50 bought
        // 3 times takes 150. The bought count is not raised here but when the reply arrives.
        var (product, price) = (item.itemData.productData, item.itemData.priceData);
        bool isCharacter = product.reward_kind == e_RewardType.Character;
        // Cats and costumes are announced by name alone, other goods with their total amount.
        GameAlertManager.Toast(
            isCharacter || product.reward_kind == e_RewardType.CatCostume
                ? Lang.Text(Texts.BellShopGot, product.DisplayName())
                : Lang.Text(
                    Texts.BellShopBought,
                    product.DisplayName(),
                    Numerals.Grouped(product.reward_amount * count)
                )
        );
        Requests.DBSend_GetInGameShopBuy(currentTab, item.index, count, isCharacter);
        // The changed amount goes into a copy, so the item keeps its price for one.
        Tables.DeleteInvenItem(price with { reward_amount = price.reward_amount * count });
        Tables.AddInvenItem(product with { reward_amount = product.reward_amount * count });
        Sfx.Play(Sounds.ShopPurchase);
        balances.ResetGoldCash();
    }

    protected override void OnUpdate()
    {
        int place = tabs.FindIndex(each => each.index == currentTab);
        if (place < 0)
            return;
        var tab = tabs[place];
        var left = tab.endTime - Here.Now;
        restockLabel.Text = GameUtilManager.Instance.IntTimeSpanToTimeStringForInGameShop(left, tab.type);
        // A default end time means no deadline; without that test its long-past date would start a
        // refresh at once.
        if (left <= TimeSpan.Zero && tab.endTime != default && !isRefreshing)
            Refresh();
    }

    /// <summary>A tab's time has run out: the shelves are filled again.</summary>
    void Refresh()
    {
        // Set before the request, because updates go on while the reply is under way.
        isRefreshing = true;
        GameAlertManager.Toast(Lang.Text(Texts.CurioRestocked));
        // The popup still shows an item of the old stock.
        UiManager.Instance.CloseUiPanelType(e_UiPanel.InGameShopPopup);
        // True makes the reply open the panel again, which also resets isRefreshing.
        Requests.DBSend_GetInGameShop(true);
    }

    void ClearRedDot(int place, sInGameShopTabData tab)
    {
        var all = Tables.InGameShopTabDataList;
        int at = all.FindIndex(each => each.index == tab.index);
        // The changed tab is a copy, so it is stored in the shared list and in the panel's own;
        // otherwise the mark would return on the next read.
        all[at] = all[at] with { isRedDot = false };
        tabs[place] = all[at];
        tabToggles[place].Node.FindDeep("New")?.SetActive(false);
        Requests.DBSend_GetInGameShopTabRedDot(tab.index, tab.type);
    }

    void ShowTabToggle(Toggle toggle, sInGameShopTabData tab)
    {
        toggle.Label!.Text = tab.name;
        toggle.Node.FindDeep("New")?.SetActive(tab.isRedDot);
    }

    void ShowItems(sInGameShopTabData tab)
    {
        // Basic goods come before monthly ones, and a missing list counts as empty. With 5 basic
        // and 2 monthly goods, cells 0 to 6 are filled and cell 7 is hidden.
        var stock = (tab.basicItems ?? []).Concat(tab.monthItems ?? []).ToList();
        foreach (var (place, cell) in cells.Index())
        {
            cell.Node.SetActive(place < stock.Count);
            if (place < stock.Count)
                cell.Show(stock[place], this);
        }
        empty.SetActive(stock.Count == 0);
        // Runs after the cells are shown or hidden, so that the shelf is arranged for those in
        // use.
        shelf.Reposition();
    }

    /// <summary>
    /// Pools the lines of all conversations and picks one; with none, the keeper's line stays blank
    /// instead of a pick from an empty list.
    /// </summary>
    string KeeperLine()
    {
        var lines = Tables.InGameShopConvDataList.SelectMany(conv => conv.convs ?? []).ToList();
        return lines.Count == 0 ? "" : Dice.Pick(lines);
    }
}
