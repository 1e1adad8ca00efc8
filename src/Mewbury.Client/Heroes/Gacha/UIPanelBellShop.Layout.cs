namespace Mewbury.Client.Characters;

public sealed partial class UIPanelBellShop
{
    const float ListWidth = 1040;
    const float ListHeight = 640;
    const float CellWidth = 500;
    const float CellHeight = 180;
    const float NameLeft = 160;
    const float NameWidth = 280;
    const float NameHeight = 80;
    const float RareNameHeight = 44;
    const float RareTagRight = -80;
    const float RareTagTop = 12;
    const int PrebuiltRows = 6;
    const float RowGap = 16;

    /// <summary>The shop and its exchange popup, as overlays of the observatory.</summary>
    public static UIPanelBellShop Build(out UIPanelBellShopExchange exchange)
    {
        var shop = new UIPanelBellShop();
        var content = new BellShopWrapContent();
        var rows = Spot("Rows");
        float contentHeight = Math.Max(ListHeight, PrebuiltRows * (CellHeight + RowGap) + RowGap);
        var scroll = Scroll(ListWidth, ListHeight, Movement.Vertical, Box(ListWidth, contentHeight, rows.At(0, 0)));
        content.gScrollView = scroll;
        content.makeRow = () => MakeRow(shop, rows.Node);
        float height = Math.Max(ListHeight, PrebuiltRows * (CellHeight + RowGap) + RowGap);
        (content.firstRowY, content.rowStep) = (height / 2 - CellHeight / 2 - RowGap, CellHeight + RowGap);
        for (int row = 0; row < PrebuiltRows; row++)
            content.gWrapPrefabList.Add(content.makeRow());
        shop.gCatBellNumLabel = Amount(size: 44);
        shop.gNoticeLabel = Outlined(size: 34);
        shop.gNoticeObj = Toast(shop.gNoticeLabel).At(0, -380).Hidden().Node;
        exchange = UIPanelBellShopExchange.Build(shop);
        shop._bellShopExchange = exchange;
        var window = GachaKit.Overlay(
            shop.ClickExitBtn,
            1160,
            860,
            Texts.BellShop,
            Column(18, Row(10, Icon("bellhop-bell", 60), shop.gCatBellNumLabel), Well(scroll)).At(0, -30),
            shop.gNoticeObj,
            exchange.Node
        );
        shop.gExitBtn = window.FindDeep("Close")!.Require<Button>();
        scroll.Node.Add(content);
        shop.wrapContent = content;
        return window.Add(shop);
    }

    static BellShopWrapPrefab MakeRow(UIPanelBellShop shop, Node rows)
    {
        var row = new BellShopWrapPrefab();
        row.gChildObjList = [.. Enumerable.Range(0, BellShopWrapPrefab.gChildCount).Select(_ => Cell(shop))];
        var node = Row(24, [.. row.gChildObjList.Select(cell => cell.Node)]).Node;
        node.SetParent(rows);
        return node.Add(row);
    }

    static BellShopItem Cell(UIPanelBellShop shop)
    {
        var cell = new BellShopItem { shop = shop };
        cell.haveDesignObj = Tag(Texts.BellShopOwned, Tone.Info).Corner(Pivot.TopLeft, 8, -8).Hidden().Node;
        var price = Lettering();
        var buy = Button(Tone.Go, cell.BuyItemClick, Icon("bellhop-bell", 44), price).Sized(180, 80).Named("Buy");
        cell.gBuyItemBtn = buy;
        var normal = Look(cell.gNormalObj, buy, rare: false, owned: false);
        var rare = Look(cell.gRareObj, null, rare: true, owned: false);
        var owned = Look(cell.gAlreadyHaveObj, null, rare: false, owned: true);
        var node = Card(Box(CellWidth - 40, CellHeight - 36, normal, rare, owned))
            .Sized(CellWidth, CellHeight)
            .Holding(cell.haveDesignObj.Require<Widget>(), buy.At(Pivot.Right, -20, -30))
            .Node;
        cell.gNormalObj.ItemCostLabel = cell.gRareObj.ItemCostLabel = cell.gAlreadyHaveObj.ItemCostLabel = price;
        return node.Add(cell);
    }

    static Widget Look(s_BellShopItem look, Button? buy, bool rare, bool owned)
    {
        look.itemTex = Picture(120);
        look.itemNumLabel = Outlined(size: 30);
        look.nameLabel = Heading(size: 32).Sized(NameWidth, rare ? RareNameHeight : NameHeight);
        look.nameLabel.Align = Align.Left;
        look.leftTimeLabel = rare ? Note(size: 26) : null;
        var picture = Slot(140, look.itemTex.At(0, 0)).Holding(look.itemNumLabel.Corner(Pivot.BottomRight, -8, 8));
        // A limited offer wears its tag on the card's top edge and says its time left under its name, both clear of
        // the price below them.
        var side = rare ? Column(4, look.nameLabel, look.leftTimeLabel!.Left()) : Column(6, look.nameLabel);
        // The name keeps to the right of the picture, above the price, however long it is.
        var row = Kit.Row(20, picture, side.At(Pivot.TopLeft, NameLeft, -4))
            .Left()
            .Named(
                rare ? "Rare"
                : owned ? "Owned"
                : "Normal"
            );
        if (rare)
            row.Holding(Tag(Texts.LimitedOffer, Tone.Warm).Corner(Pivot.TopRight, RareTagRight, RareTagTop));
        look.Obj = row.Node;
        return row.Hidden();
    }
}
