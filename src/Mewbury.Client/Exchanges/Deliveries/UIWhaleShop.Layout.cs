/*
 * Builds the widgets of the whale board's screen and keeps them in fields, so that its states can
 * be switched without building again. Layout first makes the crates, reward items, count labels
 * and markers, because Side and Board place them; the window comes next, then the counters, the
 * tooltip and the advert's offer. Two pairs share one place each: the order and the shipping group
 * on the side, the crates and the sea on the board. The layout starts with the order and the
 * crates in view, and with the shipping group, the sea and the offer hidden.
 */
namespace Mewbury.Client.Trade;

public sealed partial class UIWhaleShop
{
    const int Crates = 9;
    const float BoardWidth = 640;
    const float BoardHeight = 600;
    const float AdvertTailInset = 100;
    const float AdvertTailRise = 9;

    /// <summary>How far the tip of the offer's tail stands above the offer, with a little room below the button.</summary>
    const float AdvertHang = 30;
    static readonly Color FriendTint = Theme.Sky.WithAlpha(0.45f);

    /// <summary>The sea that the board shows while the whale is away: the whale far out above the next order's line, and waves below it.</summary>
    static readonly Color SeaTint = Theme.Sky;

    const float SeaWhaleSize = 150;
    const float SeaWhaleY = 175;
    const float SeaWaveSize = 72;
    const float SeaWaveGap = 60;
    const float SeaWavesY = -185;
    /// <summary>
    /// Five waves of 72 with four gaps of 60 take 360 + 240 = 600, which leaves 20 on either side
    /// of a board 640 wide. Another wave or a wider gap would run over the edge.
    /// </summary>
    const int SeaWaves = 5;

    AlphaTween backTweenAlpha = null!,
        mainTweenAlpha = null!;
    ScaleTween mainTweenScale = null!;
    public List<WhaleShopItem> whaleItem = [];
    public WhaleShopItemToolTip whaleShopItemToolTip = null!;
    public WhaleShopRewardItem[] whaleShopRewardItem = [];
    /// <summary>
    /// This array, gProductWhaleSpriteList and whaleShopRewardItem are all indexed by order line,
    /// so the same index in each means the same line.
    /// </summary>
    Label[] gProductCountLabelList = [];
    Sprite[] gProductWhaleSpriteList = [];
    ScaleTween shipPulse = null!;
    Button shipButton = null!,
        deliveryButton = null!,
        deliveryOkButton = null!,
        adBtn = null!,
        guideBtn = null!;
    Label refreshTime = null!,
        deliveryTime = null!,
        deliveryCashLabel = null!,
        adMent = null!,
        gAdPopupLabel = null!,
        goldLabel = null!,
        cashLabel = null!,
        spLabel = null!;
    /// <summary>
    /// These nodes are kept to show or hide whole groups at once, where the labels and buttons
    /// inside them are held in fields of their own.
    /// </summary>
    Node refreshTimeObj = null!,
        spObj = null!,
        rewardList = null!,
        delivery = null!,
        orderGroup = null!,
        shippingGroup = null!,
        seaObj = null!,
        gAdPopup = null!;
    Sprite npcImg = null!,
        gAdPopupBubble = null!;
    Widget goldIcon = null!,
        cashIcon = null!,
        spIcon = null!;
    BoardCounters counters = null!;
    ProgressBar gSlider = null!;
    MileageBlock gMileage = null!;
    Label npcImgLabel = null!,
        nextMtrlTitleLabel = null!,
        gFriendLabelObj = null!;
    Sprite gFriendHelpBgObj = null!;
    Color gDeliveryEnableColor,
        gDeliveryDisableColor = Theme.Grey;

    /// <summary>The marker of an open line and of a complete one.</summary>
    static readonly string[] gProductWhaleSpriteNameList = [Skin.Disc, Skin.Check];

    /// <summary>Where the crates stand in three lines of three, and in three lines of two.</summary>
    static readonly Vector2[] gProductPosList = [.. Enumerable.Range(0, Crates).Select(cell => PlaceOf(cell, 3))];
    static readonly Vector2[] gProductPos2List = [.. Enumerable.Range(0, 2 * Lines).Select(cell => PlaceOf(cell, 2))];

    [Template(PanelNames.Folder + "UIPanelWhaleShop")]
    Node Layout()
    {
        // The crates must exist before Content runs, because Board spreads this list into its box;
        // a crate added later would not be placed.
        whaleItem = [.. Enumerable.Range(0, Crates).Select(WhaleShopItem.Build)];
        // Each handler captures its own crate, so a click passes on the very crate that was hit.
        whaleItem.ForEach(cell => cell.gClickBtn.Clicked = () => WhaleShopItemClick(cell));
        whaleShopRewardItem = [.. Enumerable.Range(0, Lines).Select(line => WhaleShopRewardItem.Build(false, line))];
        gProductCountLabelList = [.. Enumerable.Range(0, Lines).Select(_ => Outlined("0/0", 30))];
        // Each marker starts as Skin.Disc, the sprite of an open line in
        // gProductWhaleSpriteNameList, to match a count of 0/0.
        gProductWhaleSpriteList = [.. Enumerable.Range(0, Lines).Select(_ => Sprite(Skin.Disc, 24, 24))];
        var dialog = Window(
            Texts.WhaleTitle,
            ExitWhaleShop,
            Row(
                    16,
                    guideBtn = HelpButton(GuideBtnClick),
                    npcImg = Icon("spouting-whale", 64),
                    npcImgLabel = Note(Texts.WhaleAtSea).Hidden(),
                    gFriendLabelObj = Note(Texts.WhaleFriendHelp).Hidden(),
                    (
                        refreshTimeObj = Row(
                            8,
                            Icon("alarm-clock", 44),
                            Text(Texts.WhaleNewOrderIn),
                            refreshTime = Amount().Sized(180, 44).Left()
                        ).Node
                    ).Require<Widget>(),
                    Space(),
                    Button(
                        Tone.Plain,
                        () => CashStoreClick(true),
                        goldIcon = Icon("icon_gold", 44),
                        goldLabel = Amount().Sized(170, 44).Left()
                    ),
                    Button(
                        Tone.Plain,
                        () => CashStoreClick(false),
                        cashIcon = Icon("icon_cash", 44),
                        cashLabel = Amount().Sized(120, 44).Left()
                    ),
                    (
                        spObj = Row(8, spIcon = Icon("icon_sp", 44), spLabel = Amount().Sized(120, 44).Left())
                            .Hidden()
                            .Node
                    )
                        .Require<Widget>()
                        .Named("Social points")
                )
                .Wide(1600),
            Content()
        );
        (backTweenAlpha, mainTweenAlpha, mainTweenScale) = (dialog.BackdropFade, dialog.BodyFade, dialog.BodyScale);
        // This has to follow the window, as the three icons are assigned while its top row is
        // built.
        counters = new BoardCounters(goldIcon.Node, cashIcon.Node, spIcon.Node);
        whaleShopItemToolTip = WhaleShopItemToolTip.Build(this);
        // AdPopup runs only here, so gAdPopup, its bubble and its label are null until this line.
        // Hiding the layer that it returns hides the bubble with it.
        dialog.Body.Holding(whaleShopItemToolTip.Node.Require<Widget>().At(0, 0).Hidden(), AdPopup().At(0, 0).Hidden());
        return dialog;
    }

    /// <summary>The side of the order and the crates; in a neighbour's town the side is hidden and the crates stand in the middle.</summary>
    Widget Content()
    {
        var content = Row(24, Side(), Board());
        // The row's Flow is switched on so that the crates can move to the middle when the side is
        // hidden.
        content.Node.Require<Flow>().Enabled = true;
        return content;
    }

    Widget Board()
    {
        // The crates get no position here; the places for them are in gProductPosList and
        // gProductPos2List.
        var crates = Box(BoardWidth, BoardHeight, [.. whaleItem]);
        // This local column hides the field of the same name: inside Board, counters means the
        // markers and counts of the lines, not the BoardCounters of gold, cash and points.
        var counters = Column(
            150,
            [
                .. Enumerable
                    .Range(0, Lines)
                    .Select(line => Row(6, gProductWhaleSpriteList[line], gProductCountLabelList[line]).Hug()),
            ]
        );
        gFriendHelpBgObj = Sprite(Skin.Rounded, BoardWidth, BoardHeight).Tinted(FriendTint).Hidden();
        // The order in the stack matters: the friend's tint lies at the back, the sea over it and
        // the crates in front. Tint, sea and crate box share one size, so each covers the same
        // area. A tap on the well puts the tooltip away.
        return Well(Row(12, Stack(gFriendHelpBgObj, Sea(), crates), counters))
            .Padded(16, 16)
            .Tap(whaleShopItemToolTipHide);
    }

    Widget Sea()
    {
        var sea = Box(
            BoardWidth,
            BoardHeight,
            Sprite(Skin.Rounded, BoardWidth, BoardHeight).Tinted(SeaTint).At(0, 0),
            Icon("spouting-whale", SeaWhaleSize).At(0, SeaWhaleY),
            Row(SeaWaveGap, Many(SeaWaves, _ => (Piece)Icon("water-wave", SeaWaveSize))).At(0, SeaWavesY)
        );
        // The node is kept because the sea is returned hidden, and this field is the handle for
        // showing it.
        seaObj = sea.Named("Sea").Node;
        return sea.Hidden();
    }

    Widget Side()
    {
        // The pulse of the ship button is prepared but left off: once enabled it swings between
        // the normal size and 1.06 times that size.
        var order = Column(
            16,
            Heading(Texts.WhaleLinePays),
            (rewardList = Row(14, [.. whaleShopRewardItem]).Node).Require<Widget>(),
            shipButton = Button(Texts.WhaleShip, Tone.Go, WhaleShopMtrlDelivery).Wide(360).WithTween(out shipPulse)
        );
        (shipPulse.To, shipPulse.Style, shipPulse.Enabled) = (new Vector3(1.06f), TweenStyle.PingPong, false);
        orderGroup = order.Node;
        // The group for the whale's absence. Its arrive-now and confirm buttons share one box of
        // 300 by 100, with the confirm button hidden at first, so that one can take the other's
        // place without moving the row. Both call WhaleShopMtrlDelivery, as the ship button does,
        // and nothing passed from here says which was pressed.
        var shipping = Column(
            14,
            nextMtrlTitleLabel = Note(Texts.WhaleNextOrder),
            Text(Texts.WhaleAway),
            deliveryTime = Title("00:00:00", 54),
            gSlider = Gauge(420, Tone.Info),
            Row(
                14,
                Box(
                    300,
                    100,
                    deliveryButton = Button(
                            Tone.Gem,
                            WhaleShopMtrlDelivery,
                            Lettering(Texts.WhaleArriveNow, 30),
                            Icon("icon_cash", 44),
                            deliveryCashLabel = Lettering("0", 32)
                        )
                        .Named("Arrive now"),
                    deliveryOkButton = Button(Texts.TapToConfirm, Tone.Warm, WhaleShopMtrlDelivery)
                        .Wide(300)
                        .Named("Confirm arrival")
                        .Hidden()
                ),
                adBtn = RoundButton("television", Tone.Info, ClickWhaleAdBtn, 96).Named("Advert").Hidden()
            ),
            adMent = Paragraph(width: 460, lines: 2, size: 26)
        );
        shippingGroup = shipping.Node;
        // Both groups sit in one box of fixed size, so swapping them through orderGroup and
        // shippingGroup leaves the card's size and the mileage block below it where they were.
        var panel = Card(Box(520, 430, order, shipping.Hidden()), gMileage = MileageBlock.Build(500));
        // This is the whole card, so hiding it takes the mileage block away together with the
        // order.
        delivery = panel.Node;
        // The enabled colour is read from the finished ship button, with Theme.Ink where its label
        // has no outline; it therefore has to come after the button is built.
        gDeliveryEnableColor = shipButton.Label.Outline ?? Theme.Ink;
        return panel.Tap(BlockTouch);
    }

    /// <summary>
    /// The advert's offer, on a layer of its own so that it can stand in front of the board's lists. It hangs below the
    /// advert button with its tail up to it, over the words that it repeats, and leaves the wait's timer in view.
    /// </summary>
    Widget AdPopup()
    {
        // The tail sits 100 in from the bubble's right edge and 9 above its top. The negative
        // inset moves it left from the top right corner.
        var tail = Sprite(Skin.BubbleTail, 44, 30)
            .Corner(Pivot.TopRight, -AdvertTailInset, AdvertTailRise)
            .Named("Tail");
        // Flipped upside down so that the tail points up to the advert button, which is above the
        // offer.
        tail.FlipY = true;
        gAdPopupBubble = Surface(
                Skin.Bubble,
                10,
                new Vector2(30, 24),
                gAdPopupLabel = Paragraph(width: 520, lines: 2),
                Row(
                    24,
                    Button(Texts.PopupCancel, Tone.Plain, ClickWhaleAdExit),
                    Button(Texts.WhaleWatch, Tone.Info, WhaleAdReward, "television").Named("Watch")
                )
            )
            .Holding(tail)
            .Hug()
            .Named("AdPopup");
        // Two handles for two uses: gAdPopup is the full layer, for showing and hiding, and
        // gAdPopupBubble is the bubble within it, which can be moved without shifting the layer.
        gAdPopup = Layer(gAdPopupBubble.At(0, 0)).Named("Advert layer").Node;
        return gAdPopup.Require<Widget>();
    }
}
