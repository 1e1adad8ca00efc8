/*
 * Builds the widgets of one swap card and fills the fields that the rest of the class writes to.
 * Build lays two groups on the same spot, the offer and the hidden wait, and SetItem later shows
 * one of them. Received and Given add to several lists at once, so the same index means the same
 * icon in each list of its side.
 */
namespace Mewbury.Client.Trade;

public sealed partial class BlockTradeItem
{
    public const float Width = 410;
    public const float Height = 600;
    const int MostReceived = 2;
    const int MostGiven = 3;
    /// <summary>
    /// AcquirePlaces passes twice this, 140, to OffsetInRow, while gSpendPosOffset is passed as it
    /// stands.
    /// </summary>
    const float gAcquirePosOffset = 70;
    const float gSpendPosOffset = 130;

    /// <summary>The rows of goods leave the card a margin above "You get" and below the buttons.</summary>
    const float ReceivedRowHeight = 152;
    const float GivenRowHeight = 140;

    Node gNormalGroup = null!,
        gWaitGroup = null!;
    readonly List<Node> gAcquireObj = [],
        gSpendObj = [];
    readonly List<Picture> gAcquireTex = [],
        gSpendTex = [];
    readonly List<Label> gAcquireCount = [],
        gSpendCount = [];
    readonly List<Sprite> gSpendCheck = [];
    readonly List<BlockTradeBlockToolTip> gAcquireTip = [];
    Button gDeleteBtn = null!,
        gTradeBtn = null!;
    TwoTapButton gRefreshBtn = null!;
    Label gRemainTimeLabel = null!,
        gTradeGoldLabel = null!;

    /// <summary>
    /// The cell exists before its card because Offer and Waiting hook their clicks to it. The slot
    /// number only names the node; SetItem decides which slot is shown.
    /// </summary>
    public static BlockTradeItem Build(UIPanelBlockTrade screen, int slot)
    {
        var cell = new BlockTradeItem { gBlockTradeUI = screen };
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(cell.Offer().At(0, 0), cell.Waiting().At(0, 0).Hidden())
            .Named($"Swap {slot}");
        return card.Node.Add(cell);
    }

    Widget Offer()
    {
        // The most icons a side can show, two received and three given, are built once; ShowGoods
        // hides the spare ones.
        var received = Box(
            Width - 40,
            ReceivedRowHeight,
            [.. Enumerable.Range(0, MostReceived).Select(_ => Received())]
        );
        var given = Box(Width - 40, GivenRowHeight, [.. Enumerable.Range(0, MostGiven).Select(i => Given(i))]);
        var offer = Column(
            10,
            Note(Texts.SwapYouGet),
            received,
            Sprite(Skin.Down, 48, 48).Tinted(Theme.Wood),
            Note(Texts.SwapYouGive),
            given,
            Row(
                16,
                gDeleteBtn = RoundButton(Skin.Cross, Tone.Danger, DeleteClick, 72).Named("Throw away"),
                gTradeBtn = PriceButton("icon_gold", Tone.Go, TradeClick, Texts.SwapTrade).Wide(250).Named("Swap")
            )
        );
        // The price is the swap button's own label, kept here so that SetItem can write to it.
        gTradeGoldLabel = gTradeBtn.Label;
        gNormalGroup = offer.Node;
        return offer;
    }

    Widget Received()
    {
        var picture = Picture(110);
        var count = Outlined("x0", 34);
        // Icons start on top of each other in the middle; ShowGoods moves them apart once the
        // number of goods is known.
        var icon = Disc(140, picture).Holding(count.At(Pivot.BottomRight, -6, 4)).At(0, 0);
        // The tip has no material yet; SetItem gives it one with each offer.
        gAcquireTip.Add(BlockTradeBlockToolTip.On(picture, this));
        gAcquireObj.Add(icon.Node);
        gAcquireTex.Add(picture);
        gAcquireCount.Add(count);
        return icon;
    }

    Widget Given(int place)
    {
        var picture = Picture(96);
        var count = Outlined("0/0", 28);
        var check = Sprite(Skin.Check, 40, 40).Tinted(Theme.Good).At(Pivot.TopRight, -2, -2);
        var icon = Slot(124, picture).Holding(count.At(Pivot.Bottom, 0, 6), check).At(0, 0);
        gSpendObj.Add(icon.Node);
        gSpendTex.Add(picture);
        gSpendCount.Add(count);
        gSpendCheck.Add(check);
        return icon;
    }

    Widget Waiting()
    {
        // RefreshClick hears both taps and tells them apart by whether the button is armed.
        gRefreshBtn = TwoTapButton.Build("Now", "icon_cash", Tone.Gem, RefreshClick, width: 300);
        var waiting = Column(
            24,
            Icon("hourglass-not-done", 150),
            gRemainTimeLabel = Paragraph(width: Width - 60, lines: 2, size: 34),
            gRefreshBtn
        );
        gWaitGroup = waiting.Node;
        return waiting;
    }
}
