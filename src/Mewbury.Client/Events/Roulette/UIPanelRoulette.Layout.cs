/*
 * Builds the wheel panel's widgets and stores the ones that the rest of the class later shows,
 * hides, moves or writes to. Layout makes the slots first and then a window with a row of counters
 * and, with it, the Host, Wheel and Side parts, which fill their own fields as they are built.
 * Those fields are null until Layout has run. The texts and visibility set here are only a start:
 * BuildWheel, RouletteCountCheck, ShowStars and ShowHost set them from the player's record when
 * the panel starts.
 */
namespace Mewbury.Client.Events;

public sealed partial class UIPanelRoulette
{
    const float WheelSize = 680;
    /// <summary>
    /// Measured from the wheel's centre to a slot's; BuildWheel uses it to set the slots out in a
    /// ring.
    /// </summary>
    const float SlotRadius = 240;

    /// <summary>The stars of a run, whose last pays the gold that they gathered.</summary>
    const int StarsInARun = 3;
    /// <summary>
    /// An index from 0, so 1 is the second of the three stars, which is drawn larger.
    /// </summary>
    const int MiddleStar = 1;
    const float MiddleStarScale = 1.6f;
    const float StarScale = 1.2f;
    static readonly Vector3 HostAt = Vector3.Zero;

    /// <summary>
    /// Slot i shows prize i of the player's record and pairs with angleList[i], so the order must
    /// stay the same in all three.
    /// </summary>
    RouletteItem[] slots = [];
    Node wheel = null!,
        cover = null!,
        resetTimeGroup = null!,
        hostGroup = null!,
        hostHolder = null!,
        hostModel = null!,
        hostBubbleObj = null!,
        waitEffect = null!,
        runEffect = null!;
    /// <summary>
    /// The lit stars, each laid over a grey one; mark k shows while k is below the number of stars
    /// won.
    /// </summary>
    Node[] starMarks = [];
    Label[] starPriceLabels = [];
    Label starGoldLabel = null!,
        resetTimeLabel = null!,
        oneMorePrice = null!,
        goldLabel = null!,
        cashLabel = null!,
        spLabel = null!,
        hostBubble = null!;
    Button oneMoreButton = null!,
        oneMoreOkButton = null!,
        adButton = null!;
    ScaleTween oneMorePulse = null!,
        oneMoreOkPulse = null!,
        adPulse = null!;

    [Template(PanelNames.Folder + "UIPanelRoulette")]
    Node Layout()
    {
        // The slots must exist before Wheel() runs below, as it puts them on the disc.
        slots = [.. Enumerable.Range(0, itemCount).Select(RouletteItem.Build)];
        var dialog = Window(
            Texts.RouletteTitle,
            ExitBtnClick,
            Row(
                    16,
                    HelpButton(GuideBtnClick),
                    Space(),
                    Counter("icon_gold", () => CashStoreClick(true), out goldLabel),
                    Counter("icon_cash", () => CashStoreClick(false), out cashLabel),
                    Row(8, Icon("icon_sp", 44), spLabel = Amount().Sized(120, 44).Left()).Hug()
                )
                .Wide(1600),
            Row(24, Host(), Wheel(), Side())
        );
        // This has to follow the window, since Side() creates the three pulses. They stay off
        // until Pulse or a click on the spin button enables one.
        foreach (var pulse in new[] { oneMorePulse, oneMoreOkPulse, adPulse })
            (pulse.To, pulse.Style, pulse.Enabled) = (new Vector3(1.06f), TweenStyle.PingPong, false);
        return dialog;
    }

    /// <summary>The glow of a wheel that waits for a finger, or the blaze of one that spins.</summary>
    void ShowWheelEffect(bool running, bool shown = true)
    {
        // Setting both nodes from the same two flags means that the glow and the blaze never show
        // together, and shown: false hides both.
        waitEffect.SetActive(shown && !running);
        runEffect.SetActive(shown && running);
    }

    static Button Counter(string icon, Action click, out Label label) =>
        Button(Tone.Plain, click, Icon(icon, 44), label = Amount().Sized(150, 44).Left());

    Widget Wheel()
    {
        var disc = Disc(WheelSize - 40, [.. slots]).Tinted(Theme.Sand).Named("Wheel disc");
        wheel = disc.Node;
        // The listener sits on the disc that turns, while TouchAngle measures about the disc's
        // centre, which a turn leaves in place.
        var listener = wheel.Listen();
        (listener.Pressed, listener.Dragged, listener.DragEnded) = (RouletteOnPress, RouletteOnDrag, RouletteOnDragEnd);
        var waiting = Shine(WheelSize).At(0, 0).Hidden();
        var running = Shine(WheelSize + 60).Tinted(Theme.Orange).At(0, 0).Spin(2).Hidden();
        (waitEffect, runEffect) = (waiting.Node, running.Node);
        // The countdown lies inside the veil, so it can be seen only while RouletteCountCheck has
        // the veil on, when no spin is left.
        var covered = Veil(
                Text(Texts.RouletteNoSpins, 34),
                (
                    resetTimeGroup = Row(8, Icon("alarm-clock", 44), resetTimeLabel = Lettering("00:00:00", 40))
                        .Hug()
                        .Node
                ).Require<Widget>()
            )
            .Sized(WheelSize - 40, WheelSize - 40)
            .At(0, 0)
            .Hidden();
        cover = covered.Node;
        var pointer = Icon("red-triangle-pointed-down", 80).At(Pivot.Top, 0, 10);
        // Only the disc is turned. The pointer is its sibling and not its child, so it stays at
        // the top.
        return Box(WheelSize, WheelSize, waiting, running, disc.At(0, 0), covered, pointer).Named("Wheel");
    }

    Widget Side()
    {
        // The marks are filled before the row below, which reads starMarks[k] as it is built.
        starMarks =
        [
            .. Enumerable
                .Range(0, StarsInARun)
                .Select(k => Icon("glowing-star", 72).Named($"Star {k + 1}").Hidden().Node),
        ];
        starPriceLabels = [.. Enumerable.Range(0, StarsInARun).Select(_ => Lettering("0", 26))];
        var stars = Row(
            20,
            [
                .. Enumerable
                    .Range(0, StarsInARun)
                    .Select(k =>
                        Column(
                                4,
                                Stack(Icon("star", 72).Tinted(Theme.Grey), starMarks[k].Require<Widget>()),
                                Row(4, Icon("icon_gold", 28), starPriceLabels[k]).Hug()
                            )
                            .Hug()
                    ),
            ]
        );
        // The three buttons share one box and one place, so whoever shows one must hide the other
        // two, as ShowExtraSpin and ShowAdvert do.
        return Card(
                Heading(Texts.RouletteStars, 34),
                Paragraph(Texts.RouletteStarsPay, width: 480, lines: 2, size: 26),
                stars,
                Row(8, Icon("icon_gold", 40), starGoldLabel = Amount("0", 34)).Hug(),
                Divider(),
                Box(
                    420,
                    100,
                    OneMoreButton(),
                    oneMoreOkButton = Button(Texts.TapToConfirm, Tone.Go, OneMoreOKBtnClick)
                        .Wide(360)
                        .Named("Confirm spin")
                        .WithTween(out oneMoreOkPulse)
                        .Hidden(),
                    adButton = Button(Texts.RouletteWatch, Tone.Info, ViewMoreBtnClick, "television")
                        .Wide(360)
                        .Named("Advert spin")
                        .WithTween(out adPulse)
                        .Hidden()
                )
            )
            .Wide(540)
            .Named("Stars");
    }

    Button OneMoreButton()
    {
        oneMoreButton = PriceButton("icon_sp", Tone.Warm, OneMoreBtnClick, Texts.RouletteOneMoreSpin)
            .Named("One more spin")
            .WithTween(out oneMorePulse);
        // The button's own label is kept so that ShowExtraSpin can write the price of the next
        // spin on it.
        oneMorePrice = oneMoreButton.Label;
        return oneMoreButton;
    }

    /// <summary>The host's words read at the size of the screen's own notes, on up to two lines across the corner.</summary>
    const float HostWordsSize = 34,
        HostWordsWidth = 260,
        HostWordsLines = 2,
        LineSpacing = 1.3f;

    /// <summary>The host's corner beside the wheel: the cat and its word, which it leaves empty once it has walked off.</summary>
    Widget Host()
    {
        var stage = PopupCats.Stage();
        hostModel = stage.Node;
        // Two lines of 34 at a spacing of 1.3 make a height of 88.4; words that need more room
        // shrink to fit.
        hostBubble = Text(size: HostWordsSize).Sized(HostWordsWidth, HostWordsLines * HostWordsSize * LineSpacing);
        hostBubble.Overflow = Overflow.Shrink;
        var bubble = PopupCats.Speech(hostBubble);
        hostBubbleObj = bubble.Node;
        var holder = Column(8, bubble, stage.Node.Parent!.Require<Widget>());
        // Both fields hold the same node: the walk moves and turns it as the holder, and hiding
        // switches it off as the group, so the bubble goes with the cat.
        hostHolder = holder.Node;
        hostGroup = holder.Node;
        return Box(340, 560, holder.At(0, 0));
    }
}
