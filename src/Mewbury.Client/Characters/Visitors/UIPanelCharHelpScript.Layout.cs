/*
 * Builds the widgets of the request popup and keeps those that change in fields for the rest of
 * the class to fill. Layout joins a column for the visitor, a column for the request and a row of
 * buttons into one dialog. Texts, pictures and gauges stay empty here, because StartUICharHelp
 * sets them for the visitor at hand.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCharHelpScript
{
    /// <summary>
    /// These fields are null until Layout has run, so code that shows a request depends on the
    /// layout being built first.
    /// </summary>
    Label title = null!,
        levelLabel = null!,
        mtrlLabel = null!,
        heldLabel = null!,
        askedLabel = null!;
    Picture mtrlTexture = null!,
        eventDeco = null!;
    ProgressBar timeGauge = null!,
        gradeBar = null!;
    CostRow goldRow = null!,
        xpRow = null!;
    /// <summary>
    /// Counted from 0, while coupon types count from 1: type 1 is at place 0.
    /// </summary>
    TwoTapButton[] couponButtons = null!;
    Button giveButton = null!;
    Node modelFrame = null!,
        timeGroup = null!,
        gaugeGroup = null!,
        timeSaleAnchor = null!;

    [Template(PanelNames.Folder + "UIPanelCharHelp")]
    Node Layout()
    {
        // The title is left blank for the visitor's name. The columns and buttons are arguments,
        // so their fields are set before the dialog exists.
        var dialog = Popup(
            "",
            width: 1100,
            onClose: ExitBtnClick,
            Row(36, VisitorColumn(), RequestColumn()),
            Buttons(),
            eventDeco = Picture(360, 140).Corner(Pivot.TopLeft, 150, 0).Hidden(),
            timeSaleAnchor = Spot("TimeSale").At(Pivot.Right)
        );
        title = dialog.Title;
        dialog.Backdrop.Clicked = CharHelpBalloonExit;
        return Animated(dialog);
    }

    /// <summary>
    /// Grade and bar share gaugeGroup so that ShowSeason can hide them together.
    /// </summary>
    Widget VisitorColumn() =>
        Column(
            (modelFrame = Stage(340, 380, modelHeight: 1.2f).OnTile(Theme.Sky)),
            gaugeGroup = Row(10, Tag(out levelLabel, Tone.Info), gradeBar = Gauge(290, Tone.Warm))
        );

    /// <summary>
    /// The clock and its gauge sit in timeGroup, which is hidden for the event's visitor.
    /// </summary>
    Widget RequestColumn() =>
        Column(
            mtrlLabel = Heading().Sized(580, 56),
            Well(
                Row(
                    40,
                    Slot(
                        210,
                        mtrlTexture = Picture(140).Nudged(0, 16),
                        Row(0, heldLabel = Outlined(size: 40), askedLabel = Outlined(size: 40))
                            .Wide(190)
                            .At(Pivot.Bottom, 0, 8)
                    ),
                    Column(
                        10,
                        Note(Texts.VisitorPays),
                        goldRow = CostRow("icon_gold", 44).Wide(240),
                        xpRow = CostRow("icon_exp", 44).Wide(240)
                    )
                )
            ),
            timeGroup = Row(12, Icon("icon_clock"), timeGauge = Gauge(480, Tone.Info, 46))
        );

    /// <summary>
    /// Slots 0 and 1 call CouponUse with 1 and 2, the coupon types it accepts.
    /// </summary>
    Widget Buttons() =>
        Row(
                24,
                couponButtons = Many(
                    CouponSlots,
                    slot =>
                        TwoTapButton.Build(
                            $"Coupon{slot + 1}",
                            "",
                            Tone.Info,
                            () => CouponUse(slot + 1),
                            caption: "",
                            width: 180
                        )
                ),
                giveButton = Button(Texts.VisitorGive, Tone.Go, ClickProductHelp).Wide(340)
            )
            .Live();
}
