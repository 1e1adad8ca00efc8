/*
 * Builds the cell for one slot of a stall and wires its taps. Build makes the item, and Tile and
 * Footer fill its fields while they lay out the widgets, so the fields marked null! can be used
 * only after Build. The card's button and the buyer's picture start without a handler, and Wire
 * then gives both the same one. Parts that depend on the state of the slot mostly start hidden,
 * and methods such as buyItemSet switch them.
 */
namespace Mewbury.Client.Social;

public sealed partial class SocialShopMtrlSellItem
{
    public const float Width = 220;
    /// <summary>
    /// The tile's 128 and the footer's 116 take 244 of this, which leaves 18 for the space around
    /// them; change the three together.
    /// </summary>
    public const float Height = 262;
    const float TileSize = 128;

    /// <summary>Room under the tile for the price above the buy button, neither covering the other.</summary>
    const float FooterHeight = 116;

    public Sprite sellItemBack = null!,
        itemCover = null!;
    public Picture sellItemIcon = null!,
        friendTexture = null!;
    public Label sellItemCount = null!,
        sellItemPrice = null!,
        mrtlRewardGoldLabel = null!,
        friendNickName = null!,
        buyLockLabel = null!;
    public Node sellItemPriceGroup = null!,
        mtrlAdd = null!,
        mtrlAddOk = null!,
        mrtlReward = null!,
        mtrlDrop = null!,
        collectMark = null!,
        buyerMark = null!,
        soldOut = null!,
        buyLock = null!,
        priceGroup = null!,
        completeContents = null!,
        completeConfirm = null!;
    public HitArea sellItemCollider = null!;
    public Button sellItemBtn = null!,
        photoBtn = null!,
        buyBtn = null!,
        buyOKBtn = null!,
        completeButton = null!;
    public ScaleTween completeButtonTweenScale = null!;

    public static SocialShopMtrlSellItem Build()
    {
        var cell = new SocialShopMtrlSellItem();
        var card = Card(cell.Tile(), cell.Footer()).Sized(Width, Height).Named("Slot cell");
        // No handler yet: a tap on the card does nothing until Wire sets Clicked.
        card.Tap(out cell.sellItemBtn, null);
        // Takes the hit area that the card's node already has and adds one only if there is none,
        // so buyItemSet enables the one in use.
        cell.sellItemCollider = card.Node.GetOrAdd<HitArea>();
        // Holds two faces, the icon that shows at first and the question that starts hidden; the
        // button itself starts hidden as well.
        cell.completeButton = SmallButton(Texts.MarketExtraSlot, Tone.Warm, null)
            .Holding(
                (cell.completeContents = Icon("icon_cash", 30).Node),
                (cell.completeConfirm = Lettering(Texts.MarketBuySure, 24).Hidden().Node)
            )
            .WithTween(out cell.completeButtonTweenScale)
            .Hidden();
        // The item joins the card's node last, when its parts are all set.
        return card.Node.Add(cell);
    }

    /// <summary>On the own stall the whole cell and the buyer's picture take the taps; elsewhere a tap asks to buy.</summary>
    public void Wire(bool sells)
    {
        // The selling handler reads owner at the tap, not here, so Wire may run before owner is
        // set; with no owner the tap does nothing. The buying handler acts only while priceGroup
        // is active.
        Action tapped = sells ? () => owner?.SellMtrlAdd(this) : BuyBtnClick;
        (sellItemBtn.Clicked, photoBtn.Clicked) = (tapped, tapped);
    }

    Widget Tile()
    {
        // The assignments inside the arguments keep a handle on each part as the box is built, and
        // photoBtn comes from the out argument of Tap. The lock text gets 128 - 24 = 104 of the
        // tile's width.
        var tile = Box(
            TileSize,
            TileSize,
            sellItemBack = Sprite(Skin.Slot, TileSize, TileSize).At(0, 0),
            sellItemIcon = Picture(TileSize * 0.7f).At(0, 6).Hidden(),
            itemCover = Sprite(Skin.Rounded, TileSize, TileSize).At(0, 0),
            sellItemCount = Outlined("", 30).Corner(Pivot.BottomRight, -10, 6),
            mtrlAdd = Column(4, Icon(Skin.Plus, 56).Tinted(Theme.Wood), Note(Texts.MarketPutUp, 26)).At(0, 0).Node,
            mtrlAddOk = Tag(Texts.MarketForSale, Tone.Info).Corner(Pivot.Top, 0, 4).Hidden().Node,
            collectMark = Tag(Texts.MarketCollect, Tone.Go).Corner(Pivot.Top, 0, 4).Pulse().Hidden().Node,
            // Below the tag that asks to collect, which stands across the top of the tile.
            buyerMark = Disc(56, friendTexture = Picture(46).Tap(out photoBtn, null))
                .Corner(Pivot.BottomLeft, -8, 0)
                .Named("Buyer")
                .Hidden()
                .Node,
            soldOut = Veil(Tag(Texts.MarketSoldOut, Tone.Danger)).Hidden().Node,
            buyLock = Veil(buyLockLabel = Paragraph(width: TileSize - 24, lines: 2, size: 26).Tinted(Theme.White))
                .Hidden()
                .Node,
            mtrlDrop = Spot("Drop").At(0, 0).Node
        );
        return tile;
    }

    Widget Footer()
    {
        // Starts shown, unlike the two groups below, so a slot without a price must hide it, as
        // buyItemSet does.
        sellItemPriceGroup = Row(6, Icon("icon_gold", 34), sellItemPrice = Amount(size: 30)).Hug().Node;
        mrtlReward = Column(
                0,
                Row(6, Icon("icon_gold", 34), mrtlRewardGoldLabel = Amount(size: 30)).Hug(),
                friendNickName = Note(size: 22).Sized(Width - 40, 26)
            )
            .Hidden()
            .Node;
        // Both buttons share one place and ShowBuyButton shows one at a time, so the first tap
        // asks and the second buys. The group stays hidden until ShowOffer finds a lot that is
        // unsold and within the player's level.
        priceGroup = Stack(
                buyBtn = SmallButton(Texts.MarketBuy, Tone.Go, BuyBtnClick).Named("Buy"),
                buyOKBtn = SmallButton(Texts.MarketBuySure, Tone.Warm, BuyOKBtnClick).Named("Buy now").Hidden()
            )
            .Hidden()
            .Node;
        // The groups are kept as nodes, so Require fetches the widget of each to place it. Price
        // and reward share the top edge: showing both would lay one over the other. The box is 220
        // - 30 = 190 wide, which holds the buyer's name at 180.
        return Box(
            Width - 30,
            FooterHeight,
            sellItemPriceGroup.Require<Widget>().At(Pivot.Top),
            mrtlReward.Require<Widget>().At(Pivot.Top),
            priceGroup.Require<Widget>().At(Pivot.Bottom)
        );
    }
}
