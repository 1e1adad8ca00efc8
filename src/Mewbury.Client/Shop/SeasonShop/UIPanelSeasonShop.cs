using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Shop;

/// <summary>The season shop: goods for the season's currency, a few of each, some of them only until a set time.</summary>
public sealed class UIPanelSeasonShop : AnimatedPanel
{
    const int MostGoods = 8;
    const int Columns = 4;
    const float BalanceWidth = 280;

    SeasonShopItem[] cells = [];
    Grid shelf = null!;
    Label currencyLabel = null!;
    Picture currencyIcon = null!;

    static QuestManager Quests => QuestManager.Instance;

    public static UIPanelSeasonShop? GetOnlySeasonShopPanel() =>
        UiManager.Instance.Shown<UIPanelSeasonShop>(e_UiPanel.SeasonShop);

    /// <summary>Opens with what it holds, and asks for the season's purchases, which fill the counts when they come.</summary>
    public void StartUI()
    {
        PlayOpening();
        UIMain.Existing?.UiPanelAlpha(0, false);
        if (Quests._SeasonShopDataList.Count == 0)
            LocalJsonCallManager.Instance.GetSeasonShopData();
        if (Quests._SeasonShopTapDataList.Count == 0)
            LocalJsonCallManager.Instance.GetSeasonShopTapData();
        ShowGoods();
        Requests.DBSend_SeasonShopHistory();
    }

    public void ShowGoods()
    {
        var goods = Quests._SeasonShopDataList.OrderBy(good => good._sort).Take(MostGoods).ToList();
        foreach (var (place, cell) in cells.Index())
        {
            cell.Node.SetActive(place < goods.Count);
            if (place < goods.Count)
                cell.Show(goods[place], Bought(goods[place]._index), this);
        }
        shelf.Reposition();
        FitShelf(goods.Count);
        UpdateCurrenyCount();
    }

    /// <summary>The shelf, its well and the window are just large enough for the goods on sale, in rows of four.</summary>
    void FitShelf(int goods)
    {
        int shown = Math.Max(goods, 1);
        var cells = new Vector2(Math.Min(Columns, shown), (shown - 1) / Columns + 1);
        shelf.Node.Require<Widget>().Size = shelf.CellSize * cells - new Vector2(UIPanelInGameShop.ShelfGap);
    }

    /// <summary>The season's currency, which the tab names.</summary>
    public void UpdateCurrenyCount()
    {
        int currency = Quests._SeasonShopTapDataList.FirstOrDefault()._mtrl;
        currencyIcon.ShowIcon(new s_RewardItemData(e_RewardType.Mater, currency, 0));
        currencyLabel.Text = Numerals.Grouped(
            GameDataManager.Instance.MaterialInvenDataByIndex(currency).material_Inven_Count
        );
    }

    /// <summary>A timed good has run out; when it was the last, the season's purchases are asked for again.</summary>
    public void ItemTimeOut()
    {
        if (!cells.Any(cell => cell.Node.IsActive && cell.IsTimed && !cell.HasRunOut))
            Requests.DBSend_SeasonShopHistory();
    }

    public override void AndroidBackBtnClick() => PlayClosing();

    static int Bought(int index) =>
        Quests._SeasonShopServerList.Where(bought => bought._index == index).Sum(bought => bought._buyCount);

    [Template(PanelNames.Folder + "UIPanelSeasonGoodsShop")]
    Node Layout()
    {
        cells = Many(MostGoods, SeasonShopItem.Build);
        var window = Window(
            Texts.SeasonShopTitle,
            AndroidBackBtnClick,
            Plate(Row(10, currencyIcon = Picture(56), currencyLabel = Amount(size: 40)))
                .Wide(BalanceWidth)
                .Named("Balance"),
            Well(shelf = Shelf(Columns, UIPanelInGameShop.ShelfGap, cells)).Hug()
        );
        // The window follows its well, which follows the goods on sale.
        var body = window.Body.Node.Require<Flow>();
        (body.Enabled, body.Hugs) = (true, true);
        return Animated(window);
    }
}
