/*
 * Builds the exchange popup and stores its widgets in the fields that ShowExchangePanel fills.
 * Goods, cats and costumes each get a view of their own in the same box on the left, and the name,
 * description, count and buy button stand on the right. The panel object comes first, because the
 * buttons are bound to its methods while the window is being made.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelBellShopExchange
{
    /// <summary>
    /// Both star rows are built with this many stars, so a grade above six would have no star to
    /// light.
    /// </summary>
    const int MostStars = 6;
    const float CatStarSize = 34;
    const float CostumeStarSize = 30;

    public static UIPanelBellShopExchange Build(UIPanelBellShop shop)
    {
        var exchange = new UIPanelBellShopExchange { shop = shop };
        exchange.gTitleName = Lettering(size: GachaKit.TitleSize);
        exchange.gItemTex = Picture(170);
        exchange.gItemCount = Outlined(size: 34);
        // Holds the picture and its amount together, so hiding this node hides both.
        exchange.rewardItem = Slot(220, exchange.gItemTex.At(0, 0))
            .Holding(exchange.gItemCount.Corner(Pivot.BottomRight, -10, 10))
            .Node;
        var stage = Stage(260, 280, modelHeight: 0.8f);
        // The model hangs from the stage's own node, while the layout below takes that node's
        // parent, the widget that encloses it.
        exchange.CatContainer = stage.Node;
        // The stars take a row of their own under the cat or the costume, clear of the picture.
        var catStars = GachaKit.StarRow(MostStars, CatStarSize, out exchange.CatGrade);
        exchange.rewardCat = Column(4, stage.Node.Parent!.Require<Widget>(), catStars).Node;
        exchange.CostumeTex = Picture(170);
        var costumeStars = GachaKit.StarRow(MostStars, CostumeStarSize, out var costumeStarGroup);
        // Costume stars are handed on one by one to be positioned, so the list keeps the row's
        // children, where the cat's grade keeps the whole group.
        exchange.CostumeGradeList = [.. costumeStarGroup.Children];
        // The step between stars equals their width of 30, which sets them edge to edge. Changing
        // the star size alone therefore keeps them from overlapping.
        exchange.gGradeStarXOffset = CostumeStarSize;
        exchange.rewardCostume = Column(8, Slot(220, exchange.CostumeTex.At(0, 0)), costumeStars).Node;
        exchange.gItemName = Title(size: 44);
        exchange.gItemDescription = Paragraph(width: 460, lines: 2, size: 28);
        exchange.itemBuyCountLabel = Amount(size: 48);
        exchange.gMinusCountBtn = RoundButton(Skin.Minus, Tone.Info, exchange.ClickMinusBtn).Named("Fewer");
        exchange.gAddCountBtn = RoundButton(Skin.Plus, Tone.Info, exchange.ClickPlusBtn).Named("More");
        exchange.gAllCostLabel = Lettering();
        exchange.gBuyBtn = Button(Tone.Go, exchange.ClickBuyBtn, Icon("bellhop-bell", 48), exchange.gAllCostLabel)
            .Wide(300)
            .Named("BuyWithBells");
        // The three reward views share one box of 260 by 320 and would cover one another, so
        // ShowExchangePanel hides them all before it shows one.
        var window = GachaKit.Framed(
            exchange.ClickExitbtn,
            980,
            540,
            exchange.gTitleName,
            Column(
                    20,
                    Row(
                        36,
                        Box(260, 320, exchange.rewardItem, exchange.rewardCat, exchange.rewardCostume),
                        Column(
                            16,
                            exchange.gItemName,
                            exchange.gItemDescription,
                            Row(20, exchange.gMinusCountBtn, exchange.itemBuyCountLabel, exchange.gAddCountBtn),
                            exchange.gBuyBtn
                        )
                    )
                )
                .At(0, 0)
        );
        exchange.gExitBtn = window.FindDeep("Close")!.Require<Button>();
        return window.Add(exchange);
    }
}
