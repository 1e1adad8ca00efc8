/*
 * Builds the popup of pages: two page layouts stacked in one place, above a row with the page
 * number between two arrows. ShowPage fills one layout and switches between the two.
 */
namespace Mewbury.Client.Progress;

public sealed partial class UITutorialExplainWithPage
{
    Button mRightArrowBtn = null!;
    Button mLeftArrowBtn = null!;
    Label mPageInfoLabel = null!;
    Node mGuideTypeOne = null!;
    Picture GuideTexTypeOne = null!;
    Label GuideLabelTypeOne = null!;
    Node mGuideTypeTwo = null!;
    Picture GuideTexTypeTwo = null!;
    Label GuideLabelTypeTwo = null!;

    /// <summary>
    /// The second layout starts hidden so that the two don't overlap before the first page is
    /// shown.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelGuidePopup")]
    Node Layout() =>
        Popup(
            Texts.HowItWorks,
            width: 1100,
            onClose: ExitExplainPanel,
            Stack(
                mGuideTypeOne = Column(
                    24,
                    GuideTexTypeOne = Picture(620, 300).OnVista(wide: true),
                    GuideLabelTypeOne = Paragraph(width: 940, lines: 3, size: 38)
                ),
                mGuideTypeTwo = Row(
                        40,
                        GuideTexTypeTwo = Picture(360).OnVista(),
                        GuideLabelTypeTwo = Paragraph(width: 520, lines: 7, size: 38).Left()
                    )
                    .Hidden()
            ),
            Box(
                420,
                88,
                mLeftArrowBtn = Arrow(Skin.Left, EArrowType.Left).At(-160, 0),
                mPageInfoLabel = Amount(size: 40).At(0, 0),
                mRightArrowBtn = Arrow(Skin.Right, EArrowType.Right).At(160, 0)
            )
        );

    /// <summary>
    /// The direction is bound into the click and also names the node, so EArrowType.Left gives
    /// "LeftArrow"; renaming an enum member renames the node too.
    /// </summary>
    Button Arrow(string mark, EArrowType direction) =>
        RoundButton(mark, Tone.Warm, () => ArrowClick(direction), 88).Named($"{direction}Arrow");
}
