/*
 * Lays out the management window: a tabbed catalogue on the left and the details of the chosen row
 * on the right. The tabs pass their changes to the catalogue, as do taps on cells and on the rent
 * button. The labels, marks and preview node are kept in fields for the rest of the class to fill
 * as the selection changes.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIMarketManager
{
    const int RowsInView = 2;
    static readonly float ListHeight = ListLength(RowsInView, MarketItem.Height);
    const float DetailWidth = 460;
    const float StageHeight = 270;

    /// <summary>The height of a stall in its own units, which the preview fills.</summary>
    const float StallHeight = 1.4f;

    /// <summary>A clerk stands this much larger than a stall would, so that the cat fills the preview too.</summary>
    const float ClerkEnlargement = 1.9f;

    public Toggle shopToggle = null!,
        npcToggle = null!;
    public MarketItemScroll catalogue = null!;
    Label nameLabel = null!,
        bonusLabel = null!,
        priceLabel = null!,
        timeLabel = null!;
    Sprite currency = null!;
    Button buyButton = null!;
    Node ownedMark = null!,
        freeLabel = null!,
        previewParent = null!;

    [Template(PanelNames.Folder + "UIPanelMarketManager")]
    Node Layout()
    {
        var dialog = Window(Texts.MarketManage, ExitBtnClick, Row(24, Catalogue(), Detail()));
        return Animated(dialog);
    }

    Widget Catalogue()
    {
        shopToggle = Tab(Texts.MarketStallsTab, "tent").Named("ShopToggle");
        npcToggle = Tab(Texts.MarketClerksTab, "cat-face").Named("NpcToggle");
        // Each cell's handler reads the catalogue field when tapped, not when built, which is why
        // the cells can be made before the field is assigned below.
        var list = VerticalList(
            ListHeight,
            _ => Row(14, Many(MarketItemScroll.PerRow, _ => MarketItem.Build(cell => catalogue.MarketItemClick(cell))))
        );
        catalogue = VqScroll.Replacing<MarketItemScroll>(list);
        shopToggle.Changed = () => catalogue.ClickItem(shopToggle);
        npcToggle.Changed = () => catalogue.ClickItem(npcToggle);
        return Tabs([shopToggle, npcToggle], catalogue);
    }

    Widget Detail()
    {
        // The stage is 460 - 40 = 420 wide, leaving a margin within the detail column.
        var stage = Stage(DetailWidth - 40, StageHeight, modelHeight: StallHeight);
        previewParent = stage.Node;
        buyButton = Button(Texts.MarketRent, Tone.Go, () => catalogue.MarketItemBuyPop()).Wide(300).Named("Rent");
        // The free tag is stacked on the price and the in-use tag on the button, so showing either
        // moves nothing else; ShowDetail shows the button or the in-use tag, not both.
        return Column(
                12,
                nameLabel = Heading(size: 40),
                stage,
                bonusLabel = Text(size: 32),
                Row(8, Icon("hourglass-not-done", 36), timeLabel = Note(size: 28)).Hug(),
                Stack(
                    Row(8, currency = Icon("icon_gold", 44), priceLabel = Amount(size: 40)).Hug(),
                    freeLabel = Tag(Texts.MarketFree, Tone.Go).Hidden().Node
                ),
                Stack(buyButton, ownedMark = Tag(Texts.MarketInUse, Tone.Info).Hidden().Node)
            )
            .Wide(DetailWidth);
    }
}
