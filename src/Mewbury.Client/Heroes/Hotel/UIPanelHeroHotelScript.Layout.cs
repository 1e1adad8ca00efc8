/*
 * Builds the hotel's node tree in code and keeps the parts that other methods change in fields of
 * the panel. Layout makes the tab row and the three tab bodies first, because the window is
 * composed from them, and hangs the mileage popup on the window last. DrawTab asks BoxSide for the
 * gold and the gem side, and these build their buttons through Pair, FreeButton and the tag
 * helpers. The builders fill fields as they go, so their order matters: a field such as
 * cashOneCount can be read just after the Pair call that sets it. Parts that depend on the
 * player's state start hidden and are switched later.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelHeroHotelScript
{
    const float BodyWidth = 1640;
    const float BodyHeight = 680;
    const float BoxStage = 300;
    const int SaleCells = 4;
    const int SkillRows = 3;
    const int ProduceIcons = 4;

    /// <summary>The draw and sale tabs, and room for two event draws beside them.</summary>
    const int MostTabs = 4;

    /// <summary>
    /// Filled while Layout runs, through assignments and out arguments inside the builders. Until
    /// then these are null in spite of their types, so no label update may run before the tree is
    /// built.
    /// </summary>
    public Label userGoldLabel = null!,
        userCashLabel = null!,
        goldOneCount = null!,
        goldTenCount = null!,
        cashOneCount = null!,
        cashTenCount = null!,
        freeGoldTimeLabel = null!,
        freeCashTimeLabel = null!,
        freeGoldCountLabel = null!,
        freeCashCountLabel = null!,
        goldDiscountLabel = null!,
        cashDiscountLabel = null!,
        cashOriginPriceLabel = null!,
        cashDiscountPriceLabel = null!,
        cashFirstDiscountLabel = null!,
        mileageLabel = null!;
    public Node goldObj = null!,
        cashObj = null!,
        mileageFullBalloon = null!,
        cashOneOKBtnMileageLabel = null!,
        cashTenOKBtnMileageLabel = null!,
        cashTenFirstOKBtnMileageLabel = null!,
        freeGoldSpriteObj = null!,
        freeCashSpriteObj = null!,
        freeGoldTimeObj = null!,
        freeCashTimeObj = null!,
        freeGoldBGObj = null!,
        freeCashBGObj = null!,
        labelPanel = null!,
        goldParticle = null!,
        cashParticle = null!,
        dotParticle = null!,
        goldBoxPosition = null!,
        cashBoxPosition = null!,
        goldDiscountObj = null!,
        cashDiscountObj = null!,
        cashFristDiscountObj = null!,
        infoPopupPanel = null!,
        mileageObj = null!,
        mileageBckObj = null!,
        mileageTipObj = null!,
        priceLabelObj = null!,
        freeLabelObj = null!,
        sellHeroGroup = null!,
        toggleGroupTrf = null!,
        sellTapObj = null!,
        gachaTapObj = null!,
        eventGachaTapObj = null!;
    /// <summary>
    /// Nullable, unlike the fields around them: Layout does not fill these two, so a reader has to
    /// allow for a missing box.
    /// </summary>
    public Node? goldBoxObj,
        cashBoxObj;
    public Button exitBtn = null!,
        probabilityBtn = null!,
        goldOneBtn = null!,
        goldOneOKBtn = null!,
        goldTenBtn = null!,
        goldTenOKBtn = null!,
        cashOneBtn = null!,
        cashOneOKBtn = null!,
        cashTenBtn = null!,
        cashTenOKBtn = null!,
        cashTenFirstBtn = null!,
        cashTenFirstOKBtn = null!,
        freeGoldBtn = null!,
        freeCashBtn = null!,
        mileageInfoBtn = null!,
        mileageInfoOkBtn = null!,
        mileageInfoCloseBtn = null!,
        mileageBtn = null!;
    /// <summary>
    /// The two alpha fields hold one and the same tween, set in InfoPopup, so a change made through
    /// one shows in the other.
    /// </summary>
    public Tween infoTweenScale = null!,
        infoTweenAlpha = null!,
        infoBGTweenAlpha = null!,
        mileageTweenScale = null!;
    public Sprite mileageGauge = null!;
    /// <summary>
    /// Set by CreateToggle and not by Layout, since the tabs are filled anew each time that method
    /// runs.
    /// </summary>
    public Toggle sellToggle = null!,
        gachaToggle = null!;
    /// <summary>
    /// Runs in the order of the running event draws, so a position in that list is also the
    /// position of its toggle here; FirstTab relies on this.
    /// </summary>
    public List<Toggle> eventToggleList = [];

    [Template(PanelNames.Folder + "UIPanelHeroHotel")]
    Node Layout()
    {
        // All the cells are built up front and reused. CreateToggle hides them and then claims one
        // for each tab, so the number built here is the upper limit of tabs.
        toggleGroupTrf = Row(8, [.. Enumerable.Range(0, MostTabs).Select(_ => HeroHotelToggleScript.Build().Node)])
            .Named("Tabs")
            .Node;
        // The three bodies are placed in the same box further down and overlap there, so showing
        // one means hiding the others.
        gachaTapObj = DrawTab().Node;
        sellTapObj = SaleTab().Node;
        eventGachaTapObj = EventTab().Node;
        var dialog = Window(
            Texts.HeroHotel,
            ExitBtnClick,
            Column(
                0,
                Box(
                    BodyWidth,
                    90,
                    toggleGroupTrf.Require<Widget>().At(Pivot.Left, 20, 0),
                    Balances().At(Pivot.Right, -20, 0)
                ),
                Well(Box(BodyWidth, BodyHeight, gachaTapObj, sellTapObj, eventGachaTapObj))
            )
        );
        exitBtn = dialog.CloseButton;
        // Held by the window and not by a tab's body, so that hiding a tab does not take the popup
        // with it.
        dialog.Holding(InfoPopup());
        return dialog.Node;
    }

    Widget Balances()
    {
        // The tap covers icon and amount together and opens the store on the matching currency.
        var gold = Row(8, Icon("icon_gold", 52), userGoldLabel = Amount()).Tap(() => CashStoreClick(isGold: true));
        var gems = Row(8, Icon("icon_cash", 52), userCashLabel = Amount()).Tap(() => CashStoreClick(isGold: false));
        (goldObj, cashObj) = (gold.Node, gems.Node);
        return Row(16, Plate(gold).Named("Gold"), Plate(gems).Named("Gems"));
    }

    Widget DrawTab()
    {
        probabilityBtn = HelpButton(ProbabilityDisclosureBtnClick, "%");
        // An empty layer the size of its parent's content, given last to the box so that it comes
        // after both sides and the mileage among the children.
        labelPanel = Layer().Node;
        return Box(
            BodyWidth,
            BodyHeight,
            BoxSide(isGold: true).At(-420, 70),
            BoxSide(isGold: false).At(420, 70),
            Mileage().At(0, -270),
            probabilityBtn.At(Pivot.TopRight, -20, -20),
            labelPanel.Require<Widget>()
        );
    }

    /// <summary>
    /// Builds the gold or the gem side from one description, mirrored around the middle. The flag
    /// picks the colour, the side of the sparkles, the draws, and the fields that receive the
    /// nodes. The floor glow and sparkles start hidden. dotParticle takes the sparkles of the gold
    /// side.
    /// </summary>
    Widget BoxSide(bool isGold)
    {
        var stage = Stage(BoxStage, BoxStage, modelHeight: 0.6f);
        var floor = Sprite(Skin.Glow, BoxStage + 80, 110)
            .Tinted((isGold ? Theme.Gold : Theme.Purple).WithAlpha(0.6f))
            .At(0, -100)
            .Hidden();
        var dots = Icon("sparkles", 90).At(isGold ? 120 : -120, 100).Hidden();
        var free = FreeButton(isGold);
        if (isGold)
            (goldParticle, dotParticle, goldBoxPosition) = (floor.Node, dots.Node, stage.Node);
        else
            (cashParticle, cashBoxPosition) = (floor.Node, stage.Node);
        var draws = isGold ? GoldDraws() : GemDraws();
        // The box receives the parent of the stage node, while the stage node itself was kept
        // above as the place for the model. Passing the stage node here would tear it out of its
        // own frame.
        return Column(
            10,
            Box(
                BoxStage + 120,
                BoxStage,
                floor,
                stage.Node.Parent!.Require<Widget>(),
                dots,
                free.At(Pivot.TopRight, 0, 0)
            ),
            draws
        );
    }

    /// <summary>The gold box's one and five draws, the five with its discount.</summary>
    Widget GoldDraws() =>
        Row(
            16,
            Pair(
                out goldOneBtn,
                out goldOneOKBtn,
                GoldOneBtnClick,
                GoldOneOKBtnClick,
                Texts.HotelDrawOne,
                "icon_gold",
                out goldOneCount,
                Tone.Warm
            ),
            Pair(
                    out goldTenBtn,
                    out goldTenOKBtn,
                    GoldTenBtnClick,
                    GoldTenOKBtnClick,
                    Texts.HotelDrawFive,
                    "icon_gold",
                    out goldTenCount,
                    Tone.Warm
                )
                .Holding(DiscountTag(out goldDiscountObj, out goldDiscountLabel))
        );

    /// <summary>
    /// The gem box's one draw, which an advert can make free, and its five draw, under which the first five draw waits
    /// with its full price crossed out beside the lower one.
    /// </summary>
    Widget GemDraws()
    {
        // Pair sets the out fields before it returns, so the lines below may use cashOneBtn,
        // cashOneOKBtn and cashOneCount; moving them above this call would read null.
        var one = Pair(
            out cashOneBtn,
            out cashOneOKBtn,
            CashOneBtnClick,
            CashOneOKBtnClick,
            Texts.HotelDrawOne,
            "icon_cash",
            out cashOneCount,
            Tone.Gem
        );
        // The parent of the price label is the row that Pair made of icon and price, so hiding it
        // removes both at once. StartHeroHotelServerCallback shows either this row or the free
        // tag, depending on the tutorial.
        priceLabelObj = cashOneCount.Node.Parent!;
        freeLabelObj = Tag(Texts.AdDraw, Tone.Go).Hidden().Node;
        // Held by the first button and not by the pair, so the tag disappears together with that
        // button when the confirmation takes its place.
        cashOneBtn.Node.Require<Widget>().Holding(freeLabelObj.Require<Widget>().At(0, -20));
        cashOneOKBtnMileageLabel = MileageNote(cashOneOKBtn);
        var five = Pair(
            out cashTenBtn,
            out cashTenOKBtn,
            CashTenBtnClick,
            CashTenOKBtnClick,
            Texts.HotelDrawFive,
            "icon_cash",
            out cashTenCount,
            Tone.Gem
        );
        cashTenOKBtnMileageLabel = MileageNote(cashTenOKBtn);
        five.Holding(DiscountTag(out cashDiscountObj, out cashDiscountLabel));
        // Made before the pair because it goes in as the crossed-out price. Its text is the
        // undiscounted cashTenCount, and the pair's own price label gets the reduced amount.
        cashOriginPriceLabel = Lettering(size: 28);
        // Stacked on the ordinary five draw in the same spot. UserAllLabelUpdate shows this one
        // while cashBuyCount is 0 and the other one from then on, so the two do not appear
        // together.
        var first = Pair(
            out cashTenFirstBtn,
            out cashTenFirstOKBtn,
            CashTenFirstBtnClick,
            CashTenFirstOKBtnClick,
            Texts.HotelDrawFive,
            "icon_cash",
            out cashDiscountPriceLabel,
            Tone.Gem,
            Struck(cashOriginPriceLabel)
        );
        cashTenFirstOKBtnMileageLabel = MileageNote(cashTenFirstOKBtn);
        first.Holding(DiscountTag(out cashFristDiscountObj, out cashFirstDiscountLabel));
        return Row(16, one, Stack(five, first));
    }

    /// <summary>A draw's discount, at the top right of its button; the tag is shown only while there is one.</summary>
    Widget DiscountTag(out Node tag, out Label percent)
    {
        // The text given here stands until UserAllLabelUpdate writes the real percentage; the same
        // method shows the tag when the discount is above 0.
        tag = Tag(out percent, Tone.Danger, "00%").Node;
        return tag.Require<Widget>().Corner(Pivot.TopRight, -10, -10);
    }

    /// <summary>The note of a gem draw's confirmation that it adds to the mileage.</summary>
    static Node MileageNote(Button confirm) => confirm.Node.FindDeep(MileageNoteName)!;

    /// <summary>
    /// Links Confirmation, which gives the tag this name, with MileageNote, which searches for it.
    /// The search result is taken as present, so both must use the same constant.
    /// </summary>
    const string MileageNoteName = "MileageNote";

    /// <summary>
    /// A confirmation in the place of a draw's button, still showing the price that it pays,
    /// with a note of the mileage that it adds.
    /// </summary>
    static Button Confirmation(Action onConfirm, string currency) =>
        Button(
                Tone.Go,
                onConfirm,
                Column(
                    0,
                    Lettering(Texts.ConfirmDraw, 30),
                    Row(6, Icon(currency, 36), Lettering(size: 34).Named(PriceName)),
                    Tag(Texts.Mileage, Tone.Info).Named(MileageNoteName).Hidden()
                )
            )
            .Sized(260, 120)
            .Hidden();

    /// <summary>
    /// Carried by the price label of a draw's button and by that of its confirmation, so CarryPrice
    /// can find the two with one search. The crossed-out price must not get this name, or the
    /// search could copy the full price.
    /// </summary>
    const string PriceName = "Price";

    /// <summary>The confirmation that replaces a draw's button repeats the price that the button showed.</summary>
    static void CarryPrice(Node first, Node confirm) =>
        confirm.FindDeep(PriceName)!.Require<Label>().Text = first.FindDeep(PriceName)!.Require<Label>().Text;

    /// <summary>The full price before a discount, crossed out.</summary>
    static Widget Struck(Label fullPrice) =>
        Stack(fullPrice, Sprite(Skin.Pill, StrikeWidth, 5).Tinted(Theme.Bad)).Nudged(0, -4);

    /// <summary>
    /// The line has this fixed length whatever the number of digits below it.
    /// </summary>
    const float StrikeWidth = 58;

    /// <summary>A draw's first button and its confirmation, in one place; the full price, if any, goes before the price.</summary>
    Widget Pair(
        out Button first,
        out Button confirm,
        Action onFirst,
        Action onConfirm,
        int caption,
        string currency,
        out Label price,
        Tone tone,
        Widget? fullPrice = null
    )
    {
        // Named before it goes into the row, since CarryPrice later finds it by that name and not
        // through the out argument.
        price = Lettering(size: 40).Named(PriceName);
        // The full price may be null, and the row then holds just the icon and the price.
        var cost = Row(6, fullPrice, Icon(currency, 44), price);
        first = Button(tone, onFirst, Column(0, Lettering(caption, 28), cost)).Sized(260, 120);
        // Starts hidden and has the same 260 by 120 size as the first button, so swapping the two
        // does not move the neighbours.
        confirm = Confirmation(onConfirm, currency);
        return Stack(first, confirm);
    }

    /// <summary>
    /// Builds the round advert button with two faces, one for a draw that is ready and one with a
    /// clock and the time left. Both faces and the grey backing go into separate fields, because
    /// they lie on top of each other and have to be switched one by one.
    /// </summary>
    Widget FreeButton(bool isGold)
    {
        var ready = Column(0, Icon("clapper-board", 56), Lettering(Texts.AdDraw, 26));
        // Each branch assigns the field of its own side and passes the same label on, so the local
        // and the field refer to one object.
        var time = isGold ? freeGoldTimeLabel = Lettering(size: 24) : freeCashTimeLabel = Lettering(size: 24);
        var waiting = Column(0, Icon("icon_clock", 40), time);
        var backing = Sprite(Skin.Disc, 120, 120).Tinted(Theme.Grey);
        var count = isGold ? freeGoldCountLabel = Outlined(size: 26) : freeCashCountLabel = Outlined(size: 26);
        var button = RoundButton("", Tone.Go, isGold ? GoldOneViewBtnClick : CashOneViewBtnClick, 120);
        // The backing is the first child and so lies beneath the faces. The count hangs over the
        // lower edge and belongs to neither face, so it stays when they change.
        button
            .Node.Require<Widget>()
            .Holding(backing.At(0, 0), ready.At(0, 0), waiting.At(0, 0), count.Corner(Pivot.Bottom, 0, -10));
        if (isGold)
            (freeGoldBtn, freeGoldSpriteObj, freeGoldTimeObj, freeGoldBGObj) = (
                button,
                ready.Node,
                waiting.Node,
                backing.Node
            );
        else
            (freeCashBtn, freeCashSpriteObj, freeCashTimeObj, freeCashBGObj) = (
                button,
                ready.Node,
                waiting.Node,
                backing.Node
            );
        return button.Node.Require<Widget>();
    }

    Widget Mileage()
    {
        // The track is 8 wider than the gauge and the gauge starts 4 from its left end, which
        // leaves a margin of 4 on both sides when the gauge is full.
        mileageGauge = Sprite(Skin.Pill, GaugeWidth, 36).Tinted(Theme.Purple);
        mileageLabel = Outlined(size: 28);
        // The flower of the mileage stands on the start of its gauge.
        var track = Sprite(Skin.Track, GaugeWidth + 8, 44)
            .Holding(
                mileageGauge.At(Pivot.Left, 4, 0),
                mileageLabel.At(0, 0),
                Icon("mileage_icon", 72).Corner(Pivot.Left, -4, 0)
            );
        mileageBckObj = Sprite(Skin.Glow, GaugeWidth + 120, 100).Tinted(Theme.Gold.WithAlpha(0.6f)).Hidden().Node;
        // Created switched off, so the track rests at its normal size. Once enabled it swings
        // between that size and 1.05 times it, back and forth without end.
        mileageTweenScale = track.Node.ScaleTo(new Vector3(1.05f), 0.5f);
        (mileageTweenScale.Style, mileageTweenScale.Enabled) = (TweenStyle.PingPong, false);
        mileageTipObj = Note(Texts.MileageTip, 26).Node;
        mileageObj = Tooltip(Text(Texts.MileageInfo, 26)).Hidden().Node;
        mileageBtn = Button(Texts.MileageClaim, Tone.Gem, GetGachaMileageReward, "mileage_icon").Sized(230, 90);
        mileageInfoBtn = HelpButton(ShowInfoPopup);
        mileageFullBalloon = Tag(Texts.MileageFull, Tone.Gem).Hidden().Node;
        // The glow goes into the box before the track so that it shines from behind it. The
        // tooltip and the balloon are held outside the row's flow, so showing them does not push
        // the buttons aside.
        return Row(
                20,
                Column(
                    6,
                    Box(GaugeWidth + 120, 100, mileageBckObj.Require<Widget>(), track),
                    mileageTipObj.Require<Widget>()
                ),
                mileageBtn,
                mileageInfoBtn
            )
            .Holding(mileageObj.Require<Widget>().At(0, 120), mileageFullBalloon.Require<Widget>().At(0, 320));
    }

    Node InfoPopup()
    {
        // This button and the overlay's own closing both lead to CloseInfoPopup, so the popup has
        // one way of shutting down.
        mileageInfoOkBtn = Button(Texts.Ok, Tone.Go, CloseInfoPopup);
        var layer = GachaKit.Overlay(
            CloseInfoPopup,
            760,
            420,
            Texts.Mileage,
            Column(30, Paragraph(Texts.MileageInfo, 600, 3, 32), mileageInfoOkBtn).At(0, -20)
        );
        // The overlay makes its close button itself, so it has to be looked up by name. It is kept
        // because SetButttonEnable switches it along with the other buttons.
        mileageInfoCloseBtn = layer.FindDeep("Close")!.Require<Button>();
        infoPopupPanel = layer;
        // The tweens act on the overlay's first child and leave the layer itself alone, whose
        // active state tells ExitBtnClick whether the popup is open.
        var body = layer.Child(0);
        var fade = body.FadeTo(1, 0.2f);
        fade.From = 0;
        (infoTweenAlpha, infoBGTweenAlpha) = (fade, fade);
        // Grows from 0.7 to full size and, through the overshoot, passes 1 for a moment before it
        // settles.
        var grow = body.ScaleTo(Vector3.One, 0.25f);
        (grow.From, grow.Ease) = (new Vector3(0.7f), Ease.Overshoot);
        infoTweenScale = grow;
        return layer;
    }
}
