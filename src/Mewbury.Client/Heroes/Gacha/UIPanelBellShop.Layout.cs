/*
 * Builds the bell shop's window: a sideways list of offer cells, a bell counter, a notice toast
 * and the exchange popup laid over them. Build makes the scrolling content and its first columns,
 * MakeColumn stacks the cells of a column, Cell makes one card, and Look fills one of the three
 * appearances a card can take. Each cell holds the shop it belongs to, and the widgets are stored
 * in the fields that the panel's logic later writes to. The columns and the popup have to exist
 * before the window is put together around them.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelBellShop
{
    const float CellWidth = 240;
    /// <summary>
    /// Comes to 220 - 20 = 200, so a card and the gap below it fill exactly one vertical step of
    /// the list.
    /// </summary>
    const float CellHeight = BellShopWrapPrefab.gItemOffset - CellGap;
    const float CellGap = 20;
    /// <summary>
    /// Comes to 240 + 20 = 260. Five such steps and three gaps make the visible list 1360 wide.
    /// </summary>
    const float ColumnStep = CellWidth + CellGap;

    /// <summary>Five columns of two offers show at once; the list runs sideways when there are more.</summary>
    const float ListWidth = BellShopWrapContent.gScrollMinCount * ColumnStep + 3 * CellGap;
    /// <summary>
    /// Two steps of 220 and one more gap: 460.
    /// </summary>
    const float ListHeight = BellShopWrapPrefab.gChildCount * BellShopWrapPrefab.gItemOffset + CellGap;
    const float NameWidth = 136;
    const float NameHeight = 64;
    const float RareTagTop = 10;
    const float LookTop = 16;
    const float RareLookTop = 26;
    /// <summary>
    /// One more column than the five in view, so a list that has only just begun to scroll needs no
    /// new column.
    /// </summary>
    const int PrebuiltColumns = 6;

    /// <summary>The shop and its exchange popup, as overlays of the observatory.</summary>
    public static UIPanelBellShop Build(out UIPanelBellShopExchange exchange)
    {
        var shop = new UIPanelBellShop();
        var content = new BellShopWrapContent();
        var columns = Spot("Columns");
        // Six columns need 6 * 260 + 20 = 1580, which beats the 1360 of the view. The first
        // column's centre then falls at -790 + 20 + 120 = -650 and the sixth's at 650, which
        // leaves one gap of 20 at either end.
        float contentWidth = Math.Max(ListWidth, PrebuiltColumns * ColumnStep + CellGap);
        var scroll = Scroll(
            ListWidth,
            ListHeight,
            Movement.Horizontal,
            Box(contentWidth, ListHeight, columns.At(0, 0))
        );
        content.gScrollView = scroll;
        // Kept as a delegate so that the list can add columns later, when the offers outnumber
        // those built here. It captures the shop and the columns' parent, which the list itself
        // does not know.
        content.makeRow = () => MakeColumn(shop, columns.Node);
        (content.firstRowX, content.rowStep) = (-contentWidth / 2 + CellGap + CellWidth / 2, ColumnStep);
        for (int column = 0; column < PrebuiltColumns; column++)
            content.gWrapPrefabList.Add(content.makeRow());
        shop.gCatBellNumLabel = Amount(size: 44);
        shop.gNoticeLabel = Outlined(size: 34);
        shop.gNoticeObj = Toast(shop.gNoticeLabel).At(0, -380).Hidden().Node;
        // The popup needs the shop for its notices and its bell count, and its node goes into the
        // window below, so it is built between the two.
        exchange = UIPanelBellShopExchange.Build(shop);
        shop._bellShopExchange = exchange;
        var window = GachaKit.Overlay(
            shop.ClickExitBtn,
            ListWidth + 120,
            ListHeight + 300,
            Texts.BellShop,
            Column(18, Row(10, Icon("bellhop-bell", 60), shop.gCatBellNumLabel), Well(scroll)).At(0, -30),
            shop.gNoticeObj,
            exchange.Node
        );
        // The button is looked up by its node name, so renaming "Close" in the overlay would break
        // this line when the panel is built.
        shop.gExitBtn = window.FindDeep("Close")!.Require<Button>();
        scroll.Node.Add(content);
        shop.wrapContent = content;
        return window.Add(shop);
    }

    /// <summary>One column of the list: its two offers one above the other, a step apart.</summary>
    static BellShopWrapPrefab MakeColumn(UIPanelBellShop shop, Node columns)
    {
        var column = new BellShopWrapPrefab();
        // The order of this list is the order from top to bottom, and UpdateItem fills the cells
        // by the same index.
        column.gChildObjList = [.. Enumerable.Range(0, BellShopWrapPrefab.gChildCount).Select(_ => Cell(shop))];
        var node = Column(CellGap, [.. column.gChildObjList.Select(cell => cell.Node)]).Node;
        node.SetParent(columns);
        return node.Add(column);
    }

    static BellShopItem Cell(UIPanelBellShop shop)
    {
        var cell = new BellShopItem { shop = shop };
        cell.haveDesignObj = Tag(Texts.BellShopOwned, Tone.Info).Corner(Pivot.TopLeft, 6, -6).Hidden().Node;
        var price = Lettering(size: 30);
        var buy = Button(Tone.Go, cell.BuyItemClick, Icon("bellhop-bell", 38), price).Sized(180, 64).Named("Buy");
        cell.gBuyItemBtn = buy;
        var normal = Look(cell.gNormalObj, rare: false, owned: false);
        var rare = Look(cell.gRareObj, rare: true, owned: false);
        var owned = Look(cell.gAlreadyHaveObj, rare: false, owned: true);
        var node = Card(Stack(normal, rare, owned))
            .Sized(CellWidth, CellHeight)
            .Holding(cell.haveDesignObj.Require<Widget>(), buy.At(Pivot.Bottom, 0, 14))
            .Node;
        // The three looks share the one label on the buy button, so whichever look is showing
        // writes its price to the same place.
        cell.gNormalObj.ItemCostLabel = cell.gRareObj.ItemCostLabel = cell.gAlreadyHaveObj.ItemCostLabel = price;
        return node.Add(cell);
    }

    /// <summary>A look of a cell: the picture and the name beside it, and a limited offer's time left under the name.</summary>
    static Widget Look(s_BellShopItem look, bool rare, bool owned)
    {
        look.itemTex = Picture(60);
        look.itemNumLabel = Outlined(size: 22);
        look.nameLabel = Heading(size: 24).Sized(NameWidth, NameHeight);
        look.nameLabel.Align = Align.Left;
        // Only the rare look has a time label. Code that writes the time left must expect null in
        // the other two.
        look.leftTimeLabel = rare ? Note(size: 20) : null;
        var picture = Slot(76, look.itemTex.At(0, 0)).Holding(look.itemNumLabel.Corner(Pivot.BottomRight, -4, 4));
        var side = rare ? Column(2, look.nameLabel, look.leftTimeLabel!.Left()) : Column(0, look.nameLabel);
        // Negative offsets move down from the top edge. The rare look starts 10 lower than the
        // others to make room for its tag, which the positive RareTagTop lifts over the edge.
        var top = Row(8, picture, side)
            .At(Pivot.Top, 0, -(rare ? RareLookTop : LookTop))
            .Named(
                rare ? "Rare"
                : owned ? "Owned"
                : "Normal"
            );
        var look_ = rare
            ? Box(
                CellWidth - 16,
                CellHeight - 16,
                top,
                Tag(Texts.LimitedOffer, Tone.Warm).Corner(Pivot.Top, 0, RareTagTop)
            )
            : Box(CellWidth - 16, CellHeight - 16, top);
        look.Obj = look_.Node;
        // Each look starts hidden, so a card shows no offer until its cell turns one of them on.
        return look_.Hidden();
    }
}
