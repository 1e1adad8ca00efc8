/*
 * Shows a stall's slots as sideways-scrolling columns, for the player's own stall or for
 * another's. Either start method first has Begin copy the record's sales into the market manager's
 * shared dictionary, then sets the slot count, then calls initScroll, which wires the cells and
 * shows the columns. itemCustom fills a column's cells, and the cells look up their lots in that
 * dictionary, so Begin must run before any cell is filled. Buying a slot takes two taps, with the
 * armed cell remembered between them.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>The slots of a stall, two to a column, that scroll sideways once there are more than fit.</summary>
public sealed class SocialShopMtrlSellScroll : VqScroll
{
    public const int PerColumn = 2;
    public const int Columns = 7;
    const int CellsInView = 8;
    const int ColumnsPerPage = 3;

    public int socialShopMtrlSellCount;
    public float pageOffSet;
    public SOCIALSHOP_KIND socialShopKind;
    public s_UserMarketMapShopData mapShopData;
    public UISocialShopMtrlSell? uISocialShopMtrlSell;
    SocialShopMtrlSellItem? armedCell;

    static SocialMarketManager Market => SocialMarketManager.Instance;

    public int SocialShopMtrlSellCount => socialShopMtrlSellCount;

    /// <param name="added">The slots that the stall's rented stall adds to the basic ones.</param>
    public void StartSocialShopMtrlSellScroll(s_UserMarketMapShopData record, UISocialShopMtrlSell screen, int added)
    {
        Begin(SOCIALSHOP_KIND.SOCIALSHOP_SELL, record, screen);
        socialShopMtrlSellCount = added + Holder.sellmaterial_init_slot;
        initScroll(true);
    }

    public void StartSocialShopMtrlBuyScroll(s_UserMarketMapShopData record, int added, UISocialShopMtrlSell screen)
    {
        Begin(SOCIALSHOP_KIND.SOCIALSHOP_BUY, record, screen);
        // The mascot's stall uses the slot count from its own record; any other stall has the
        // basic slots plus the added ones.
        socialShopMtrlSellCount =
            record.userGameId == SocialMarketManager.MascotId
                ? record.slotCount
                : added + Holder.sellmaterial_init_slot;
        initScroll(false);
    }

    void Begin(SOCIALSHOP_KIND kind, s_UserMarketMapShopData record, UISocialShopMtrlSell screen)
    {
        (socialShopKind, pageOffSet, mapShopData, uISocialShopMtrlSell) = (kind, 0, record, screen);
        // The dictionary is shared, so lots of the stall shown before would appear in these slots
        // if it were not emptied. A record without a list leaves every slot empty.
        Market.marketMapWareMtrlAllData.Clear();
        foreach (var sale in record.wareDataList ?? [])
            Market.marketMapWareMtrlAllData[sale.slotIndex] = sale;
    }

    /// <summary>Wires the cells for the kind, and shows as many columns as the slots need.</summary>
    public void initScroll(bool sellKind)
    {
        foreach (var cell in Cells)
        {
            cell.owner = uISocialShopMtrlSell;
            cell.Wire(sellKind);
        }
        // Rounds up so that an odd last slot still gets a column: 7 slots give (7 + 1) / 2 = 4
        // columns.
        ShowEntries((socialShopMtrlSellCount + PerColumn - 1) / PerColumn);
        if (CacheScrollView())
            mScroll.Enabled = socialShopMtrlSellCount > CellsInView;
    }

    /// <summary>
    /// Inactive cells are included because a cell hidden past the slot count may be shown later and
    /// needs its wiring by then.
    /// </summary>
    public IEnumerable<SocialShopMtrlSellItem> Cells =>
        Node.AllInChildren<SocialShopMtrlSellItem>(includeInactive: true);

    protected override void itemCustom(Node child, int index)
    {
        foreach (var (c, cell) in child.AllInChildren<SocialShopMtrlSellItem>(includeInactive: true).Index())
        {
            // The column index may be negative, so its size is used: column -3, second cell, gives
            // 3 * 2 + 1 = 7. Cells at or past the slot count are hidden and left unfilled.
            int at = Math.Abs(index) * PerColumn + c;
            cell.SetActive(at < socialShopMtrlSellCount);
            if (at >= socialShopMtrlSellCount)
                continue;
            cell.Node.Get<ScaleTween>()?.Restart();
            if (socialShopKind == SOCIALSHOP_KIND.SOCIALSHOP_SELL)
                cell.itemSet(at, socialShopMtrlSellCount);
            else
                cell.buyItemSet(at, false);
        }
    }

    public void LeftMove() => Page(-1);

    public void RightMove() => Page(1);

    void Page(int way)
    {
        Sfx.Click();
        pageOffSet += way * ColumnsPerPage * itemSize;
        MoveToPage();
    }

    void MoveToPage()
    {
        if (CacheScrollView())
            mScroll.SpringTo(new Vector3(-pageOffSet, mScroll.Node.LocalPosition.Y, mScroll.Node.LocalPosition.Z));
    }

    /// <summary>One more slot for gems: the first call arms the cell, the second buys.</summary>
    public void ClickSlotBuy(SocialShopMtrlSellItem cell)
    {
        if (User.GetCash < Holder.sellmaterial_slot_cash)
        {
            UIPopupLackGoldCash.ShowCash();
            return;
        }
        if (cell.completeButtonState == 0)
        {
            // Only one cell is armed at a time, so tapping a second cell disarms the first.
            armedCell?.CompleteButtonChange(false);
            (armedCell = cell).CompleteButtonChange(true);
            return;
        }
        CashCompleteCallback(null);
    }

    public void CashCompleteCallback(object? _)
    {
        // The cell is disarmed whether or not the payment succeeds; a refused payment then leaves
        // the slots as they were and sends no request.
        armedCell?.CompleteButtonChange(false);
        if (!User.AddCash(-Holder.sellmaterial_slot_cash, update: true))
            return;
        Requests.DBSend_GetMarketBuySlot(Market.lastOpenMapIndex);
        if (mapShopData.slotCount < Holder.sellmaterial_max_slot)
            mapShopData.slotCount++;
        socialShopMtrlSellCount = Math.Min(mapShopData.slotCount + 1, Holder.sellmaterial_max_slot);
        // Turns the page when the slots reach past the current one: at offset 0 a page ends at 3 *
        // 2 = 6 slots, so a count of 7 moves on by three columns.
        if ((pageOffSet + ColumnsPerPage * itemSize) / itemSize * PerColumn < socialShopMtrlSellCount)
            pageOffSet += ColumnsPerPage * itemSize;
        initScroll(socialShopKind == SOCIALSHOP_KIND.SOCIALSHOP_SELL);
        if (pageOffSet > 0)
            MoveToPage();
    }
}
