/*
 * Builds the order board's window and holds the sizes, places and parts that the display code
 * moves or switches. Layout sets the cards and the mileage block beside a box where three pages
 * share one place: empty, waiting and order. All three start hidden, and ShowPage turns on one at
 * most. The fields for the parts are filled while the tree is built, so nothing may use them
 * before Layout has run.
 */
namespace Mewbury.Client.Trade;

public sealed partial class UINotice
{
    /// <summary>
    /// Matches the largest case of sellProductDataPos, which gives four places; raise both
    /// together, or a slot will have no place to read.
    /// </summary>
    const int MaterialSlots = 4;
    const float PageWidth = 920;
    const float PageHeight = 770;
    /// <summary>
    /// At 56 the left edge of the 350 wide button is at -119, clear of the cancel button, whose
    /// right edge is at -140. The advert's card hides the cancel button, and SellProductListSet
    /// then centres this one at 0.
    /// </summary>
    const float gOrderBtnOriginPos = 56;
    const float gOrderBtnMiddlePos = 0;
    const float ShippingGaugeHeight = 44;

    /// <summary>The order button stands over the courier's gauge with a clear gap, so the countdown reads whole.</summary>
    const float OrderButtonsHeight = 170;
    const float OrderBtnY = 32;
    /// <summary>
    /// A gauge 44 high, centred at -60, spans -82 to -38, just inside the box, whose lower edge is
    /// at -85.
    /// </summary>
    const float ShippingGaugeY = -60;

    // Where the material bubble stands beside a slot's icon: above it, or beside it for the outer columns.
    static readonly Vector3 gTooltipDownLocalPos = new(0, 200, 0);
    static readonly Vector3 gTooltipLeftLocalPos = new(-280, 0, 0);
    static readonly Vector3 gTooltipRightLocalPos = new(280, 0, 0);
    /// <summary>
    /// An arrow lies on the same side of the icon as its bubble, whatever its name says:
    /// NoticeItemPressed pairs the bubble at x -280 with gTooltipArrowRightPos at -82, and the one
    /// at 280 with gTooltipArrowLeftPos at 82.
    /// </summary>
    static readonly Vector2 gTooltipArrowDownPos = new(0, 82);
    static readonly Vector2 gTooltipArrowLeftPos = new(82, 0);
    static readonly Vector2 gTooltipArrowRightPos = new(-82, 0);
    const float ArrowTurn = 90;

    /// <summary>Where the rewards stand, two above two; a lone reward sits between the first two.</summary>
    static readonly Vector2[] gRewardPosList = [new(-115, 22), new(115, 22), new(-115, -26), new(115, -26)];

    public UINoticeList goods = null!;
    public Button orderBtn = null!;
    MileageBlock mileage = null!;
    MaterialSourceTip tooltip = null!;
    TwoTapButton completeButton = null!;
    ProgressBar shippingFill = null!;
    /// <summary>
    /// Beats only while no material of the order is short; orderBtnChk resets it and switches it.
    /// </summary>
    ScaleTween orderPulse = null!;
    CostRow goldReward = null!,
        expReward = null!,
        gemReward = null!;
    Picture specialIcon = null!;
    Label specialAmount = null!,
        speechLabel = null!,
        waitLabel = null!;
    Node emptyInfo = null!,
        waitPage = null!,
        orderPage = null!,
        adView = null!,
        buildOrderList = null!;
    Node modelFrame = null!,
        speechBalloon = null!,
        specialReward = null!,
        shippingNotice = null!;
    Node cancelBtn = null!,
        reorderAdButton = null!;

    /// <summary>
    /// The x values also decide where a slot's bubble opens. NoticeItemPressed finds -92 left of
    /// its edge at -90 and 116 right of its edge at 110, while 10 and 14 lie between and open
    /// above. A count of 0 takes the last case, but then every slot is hidden and no place is read.
    /// </summary>
    static Vector2[] sellProductDataPos(int count) =>
        count switch
        {
            1 => [new(10, 160)],
            2 => [new(-92, 160), new(116, 160)],
            3 => [new(-92, 232), new(116, 232), new(14, 36)],
            _ => [new(-92, 232), new(116, 232), new(-92, 36), new(116, 36)],
        };

    /// <summary>
    /// The tip's handler may name tooltip while that field is still being assigned, because the
    /// lambda reads it only on a click. The mileage block is 20 wider than the card list to match
    /// the well's padding of 10 on each side.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelNotice")]
    Node Layout() =>
        Animated(
            Window(
                Texts.OrderBoardTitle,
                PanelExitUINotice,
                Row(
                    24,
                    Column(
                        14,
                        Well(
                                Box(
                                    UINoticeList.Size,
                                    UINoticeList.Size,
                                    UINoticeList.Places(),
                                    Spot("Cards").With(out goods).At(0, 0)
                                )
                            )
                            .Padded(10, 10),
                        mileage = MileageBlock.Build(UINoticeList.Size + 20)
                    ),
                    Box(PageWidth, PageHeight, emptyInfo = EmptyPage(), waitPage = WaitPage(), orderPage = OrderPage())
                ),
                HelpButton(GuideBtnClick).At(Pivot.TopLeft, 30, -20),
                shippingNotice = Layer(Toast(Outlined(Texts.OrderStillShipping, 36)).At(0, 0)).At(0, 0).Hidden(),
                tooltip = MaterialSourceTip.Build(() => NoticeItemTooltipClick(tooltip.Material))
            )
        );

    static Widget EmptyPage() =>
        Column(24, Icon("clipboard", 200), Paragraph(Texts.OrderPickOne, 640, lines: 2, size: 38)).Hidden();

    /// <summary>
    /// Both buttons share one place and call OrderQuick, which picks the advert or the gems by the
    /// card's reOrderAdValue. ShowWait shows one of them by the same test, so the two must stay in
    /// step.
    /// </summary>
    Widget WaitPage() =>
        Column(
                28,
                Icon("hourglass-not-done", 200),
                waitLabel = Heading().Sized(800, 60),
                Stack(
                    completeButton = TwoTapButton.Build("Hurry", "icon_cash", Tone.Gem, OrderQuick),
                    reorderAdButton = Button(Texts.OrderSkipByAd, Tone.Info, OrderQuick, "television")
                )
            )
            .Hidden();

    Widget OrderPage() => Row(16, CustomerSide(), Column(14, Wishes(), RewardRow(), OrderButtons())).Hidden();

    /// <summary>
    /// The balloon follows the model: DragonNpcModelDel hides it, and NpcInteractionAction shows it
    /// once a customer stands in modelFrame.
    /// </summary>
    Widget CustomerSide() =>
        Column(
            10,
            speechBalloon = Sprite(Skin.Bubble, 400, 190)
                .Holding(
                    Sprite(Skin.BubbleTail, 44, 30).At(0, -102),
                    speechLabel = Paragraph(width: 350, lines: 4, size: 30).At(0, 0)
                ),
            modelFrame = Stage(400, 520, modelHeight: 0.78f)
        );

    /// <summary>
    /// The offset of buildOrderList centres the material slots: four stand at x -92 and 116 and y
    /// 232 and 36, and it cancels their middle, (12, 134). Change it together with
    /// sellProductDataPos.
    /// </summary>
    Sprite Wishes() =>
        Well(
                Box(
                    460,
                    430,
                    buildOrderList = Spot("Materials").At(-12, -134),
                    adView = Column(16, Icon("television", 190), Paragraph(Texts.OrderAdOffer, 400, lines: 3)).Hidden()
                )
            )
            .Padded(16, 20);

    /// <summary>
    /// The rewards are all built at the centre, and SetRewardPos spreads those that show: two go to
    /// x -115 and 115, a lone one to x 0. The width of 492 is the box's 460 plus 16 of padding on
    /// each side.
    /// </summary>
    Sprite RewardRow() =>
        Card(
                Note(Texts.OrderPays),
                Box(
                    460,
                    96,
                    goldReward = CostRow("icon_gold", 32).At(0, 0),
                    expReward = CostRow("icon_exp", 32).At(0, 0),
                    specialReward = Row(6, specialIcon = Picture(48), specialAmount = Amount("1", 32)).Hug().At(0, 0),
                    gemReward = CostRow("icon_cash", 32).At(0, 0)
                )
            )
            .Spaced(4)
            .Padded(16, 14)
            .Wide(492);

    Widget OrderButtons()
    {
        orderBtn = Button(Texts.OrderDeliver, Tone.Go, OrderOk)
            .Wide(350)
            .Named("Deliver")
            .WithTween(out orderPulse, 0.5f);
        (orderPulse.To, orderPulse.Style) = (new(1.05f), TweenStyle.PingPong);
        return Box(
            492,
            OrderButtonsHeight,
            cancelBtn = RoundButton("wastebasket", Tone.Danger, OrderCancel, 92)
                .Named("Cancel order")
                .At(-186, OrderBtnY),
            orderBtn.At(gOrderBtnOriginPos, OrderBtnY),
            shippingFill = Gauge(350, Tone.Warm, ShippingGaugeHeight)
                .Named("Courier")
                .At(gOrderBtnOriginPos, ShippingGaugeY)
                .Hidden()
        );
    }
}
