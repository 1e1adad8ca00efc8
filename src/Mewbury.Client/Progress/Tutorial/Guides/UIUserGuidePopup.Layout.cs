/*
 * Builds the popup that says what is missing, with two bodies stacked in one place: the usual
 * guide and the season event. The usual body stacks a need beside its remedy with a seed text,
 * above the link button. The logic of the class picks which of these groups show, so they are kept
 * in fields.
 */
namespace Mewbury.Client.Progress;

public sealed partial class UIUserGuidePopup
{
    AlphaTween backTweenAlpha = null!;
    ScaleTween backTweenScale = null!;
    Label popTitle = null!;
    Label leftBoxFirstText = null!;
    Label leftBoxSecondText = null!;
    Sprite leftBoxImage = null!;
    Sprite rightBoxImage = null!;
    Picture rightBoxTexture = null!;
    Label needValueLabel = null!;
    Label seasonEventLabel = null!;
    Label seedLabel = null!;
    Button guideLink = null!;
    Node amountRow = null!;
    Node group_Need = null!;
    Node group_Right = null!;
    Node group_Seed = null!;
    Node group_Event = null!;
    Node group_Ori = null!;

    [Template(PanelNames.Folder + "UIPanelInfoPopup")]
    Node Layout()
    {
        // The title starts empty because each way of starting the popup sets its own.
        var dialog = Popup(
                "",
                width: 1060,
                onClose: UIUserGuidePopupExit,
                Stack(
                        group_Ori = Column(
                            24,
                            Stack(Row(28, group_Need = Need(), group_Right = Remedy()), group_Seed = Seed().Hidden()),
                            guideLink = Button(Texts.ShowMe, Tone.Go, GuideLink).Wide(360)
                        ),
                        group_Event = Row(
                                36,
                                Icon("party-popper", 200).OnTile(Theme.Peach),
                                seasonEventLabel = Paragraph(width: 640, lines: 0, size: 40).Left()
                            )
                            .Hidden()
                    )
                    .Hug()
            )
            .Hugging();
        (popTitle, backTweenAlpha, backTweenScale) = (dialog.Title, dialog.BodyFade, dialog.BodyScale);
        return dialog;
    }

    /// <summary>
    /// The first text stands alone for most needs; ShowNeed adds the amount row and the second text
    /// for types that count something.
    /// </summary>
    Sprite Need() =>
        Well(
                leftBoxFirstText = Paragraph(width: 500, lines: 3, size: 36),
                amountRow = Row(leftBoxImage = Icon(size: 84), needValueLabel = Amount(size: 56).Tinted(Theme.Bad)),
                leftBoxSecondText = Paragraph(width: 500, lines: 2, size: 30)
            )
            .Live();

    /// <summary>
    /// Icon and picture share one tile, so ShowRemedy must empty the one that it does not use.
    /// </summary>
    Widget Remedy() => Stack(rightBoxImage = Icon(size: 240), rightBoxTexture = Picture(330)).OnTile();

    Widget Seed() =>
        Row(28, Icon("seedling", 200).OnTile(), Space(8), seedLabel = Paragraph(width: 560, lines: 4, size: 36).Left());
}
