/*
 * Builds the widgets of the elephant board's screen and fills the fields through which the class
 * drives them. Layout makes the two item lists first, because TopBar and Order spread them into
 * their rows; the window then takes what TopBar, Order and Side return, and those methods assign
 * labels, icons and tweens as they build. The counters come after the window, since they need
 * icons that TopBar has set. Fields marked null! stay null until Layout has run, so nothing may
 * read them earlier. StartUIElephantShop later writes the open board's title, gauge and cells into
 * this tree.
 */
namespace Mewbury.Client.Trade;

public sealed partial class UIElephantShop
{
    /// <summary>
    /// With six cells, three columns give two rows.
    /// </summary>
    const int CellColumns = 3;
    const float CellGap = 24;
    /// <summary>
    /// The bar itself gets GaugeWidth - 220 = 340. Beside the key of 120 and a gap of 16 that makes
    /// 476, inside a card of SideWidth - 40 = 520.
    /// </summary>
    const float GaugeWidth = 560;
    const float SideWidth = 560;

    /// <summary>
    /// The key's tip hangs over the top of its card rather than taking room in it, which would make the whole window
    /// taller than the screen.
    /// </summary>
    const float KeyTipDrop = 20;

    AlphaTween backTweenAlpha = null!,
        mainTweenAlpha = null!;
    ScaleTween mainTweenScale = null!;
    public List<ElephantItem> elephantItem = [];
    /// <summary>
    /// Indexed by shipment slot, in the order of Boards: ElephantMoveChk reads the entry at
    /// shippingIndex.
    /// </summary>
    public List<ElephantMoveItem> elephantMoveItem = [];
    public ElephantShopItemToolTip elephantToolTip = null!;
    Grid boxGroup = null!;
    Label elephantShopTitle = null!,
        gaugeNumber = null!,
        moveMsgLabel = null!,
        goldLabel = null!,
        cashLabel = null!,
        spLabel = null!;
    Sprite gaugeIcon = null!;
    /// <summary>
    /// Runs from 0 to 1, a tenth for each completed order: 7 orders show as 0.7.
    /// </summary>
    ProgressBar gaugeSlider = null!;
    Node rewardBalloonObj = null!,
        boxEffObj = null!,
        keyToolTip = null!,
        waitDeliveryNotice = null!,
        spObj = null!;
    Button keyCollider = null!,
        guideBtn = null!;
    ScaleTween boxTween = null!;
    MileageBlock gMileage = null!;

    [Template(PanelNames.Folder + "UIPanelElephantshop")]
    Node Layout()
    {
        elephantItem = [.. Enumerable.Range(0, Cells).Select(ElephantItem.Build)];
        elephantMoveItem = [.. Enumerable.Range(0, Boards.Length).Select(ElephantMoveItem.Build)];
        // The first board's title only fills the place, as StartUIElephantShop replaces it with
        // that of the board being opened.
        var dialog = Window(Texts.ElephantFirstTitle, ExitButtonClick, TopBar(), Row(24, Order(), Side()));
        elephantShopTitle = dialog.Title;
        (backTweenAlpha, mainTweenAlpha, mainTweenScale) = (dialog.BackdropFade, dialog.BodyFade, dialog.BodyScale);
        gMask = new GuideMask(dialog);
        counters = new BoardCounters(goldIcon.Node, cashIcon.Node, spIcon.Node);
        elephantToolTip = ElephantShopItemToolTip.Build(this);
        // Both start hidden. The toast's label is assigned inside this expression, and MsgAction
        // writes its text before ShowMessage turns the notice on.
        dialog.Holding(
            elephantToolTip.Node.Require<Widget>().At(0, 0).Hidden(),
            (
                waitDeliveryNotice = Toast(moveMsgLabel = Text(size: 34)).At(0, 80).Named("Message").Hidden().Node
            ).Require<Widget>()
        );
        return dialog;
    }

    Widget TopBar() =>
        Row(
                16,
                guideBtn = HelpButton(GuideBtnClick),
                Row(12, [.. elephantMoveItem]),
                Space(),
                Button(
                    Tone.Plain,
                    () => CashStoreClick(true),
                    goldIcon = Icon("icon_gold", 44),
                    goldLabel = Counter(170)
                ),
                Button(
                    Tone.Plain,
                    () => CashStoreClick(false),
                    cashIcon = Icon("icon_cash", 44),
                    cashLabel = Counter(120)
                ),
                (spObj = Row(8, spIcon = Icon("icon_sp", 44), spLabel = Counter(120)).Hidden().Node).Require<Widget>()
            )
            .Wide(1600);

    static Label Counter(float width) => Amount().Sized(width, 44).Left();

    Widget goldIcon = null!,
        cashIcon = null!,
        spIcon = null!;
    BoardCounters counters = null!;

    Widget Order()
    {
        boxGroup = Cells(CellColumns, CellGap, [.. elephantItem]);
        // Taps that miss a cell reach the well and close the tooltip, except while the tutorial
        // holds the lock.
        return Well(boxGroup).Padded(24, 24).Tap(HideTooltip).Named("Caravan");
    }

    Widget Side() =>
        Column(
                18,
                Key(),
                OwnersCard((gMileage = MileageBlock.Build(SideWidth - 40)).Node.Require<Widget>(), out mileagePlace),
                OwnersCard((gAutoObj = AutomaticGroup().Node).Require<Widget>(), out autoPlace)
            )
            .Wide(SideWidth);

    Node mileagePlace = null!,
        autoPlace = null!;

    /// <summary>
    /// A card that only the board's owner has, over the faint place that a friend's board shows in its stead, so that
    /// the side keeps its shape where the key's card stood alone over an empty side.
    /// </summary>
    static Widget OwnersCard(Widget card, out Node friendsPlace)
    {
        // The place copies the card's size as it stands now, so a card resized later would no
        // longer match it.
        friendsPlace = EmptyPlace(card.Size.X, card.Size.Y).Hidden().Node;
        return Stack(card, friendsPlace);
    }

    Widget Key()
    {
        // The key starts at rest, its pulse, glow and balloon all off; ShowKey switches the three
        // together. KeyIsReady reads whether the glow's node is active, so toggling that node
        // elsewhere would also change whether the key counts as ready.
        var key = Stack(
                Icon("old-key", 96).WithTween(out boxTween),
                (boxEffObj = Shine(150).Hidden().Node).Require<Widget>(),
                (rewardBalloonObj = Badge().At(Pivot.TopRight, 0, 0).Hidden().Node).Require<Widget>()
            )
            .Sized(120, 120)
            .Tap(out keyCollider, RewardBoxClick)
            .Named("Key");
        (boxTween.To, boxTween.Style, boxTween.Enabled) = (new Vector3(1.12f), TweenStyle.PingPong, false);
        var tip = Tooltip(Paragraph(Texts.ElephantKeyTip, width: 380, lines: 2, size: 26)).Hidden();
        keyToolTip = tip.Node;
        return Card(
                Row(
                    16,
                    key,
                    Column(
                        8,
                        Row(8, gaugeIcon = Icon("elephant", 44), Text(Texts.ElephantOrdersToKey, 28)).Hug(),
                        Stack(
                            gaugeSlider = Gauge(GaugeWidth - 220, Tone.Warm, 40),
                            gaugeNumber = Lettering("0/10", 30).At(0, 0)
                        )
                    )
                )
            )
            .Wide(SideWidth - 40)
            .Holding(tip.At(Pivot.Top, 0, -KeyTipDrop));
    }
}
