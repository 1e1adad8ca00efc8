/*
 * Builds the mileage popup: the gold on one side, the costume that may come with it on the other,
 * then the gauge and the time left. The labels, pictures and stars are kept in fields, which
 * StartUI, ShowCostume and the countdown fill in afterwards.
 */
namespace Mewbury.Client.Trade;

public sealed partial class UIPanelMileagePopup
{
    const int MostStars = 5;
    const float gGradeStarXOffset = 34;
    static readonly Vector2 gGradeStarCenterPos = new(0, -68);

    Label gMileageTimeLabel = null!,
        gRewardGoldLabel = null!,
        gRewardItemNameLabel = null!;
    Label gRewardItemSkillLabel = null!,
        gRewardPercentLabel = null!;
    Picture gRewardItemTex = null!;
    Sprite gRewardItemRare = null!,
        gRewardItemRareFrame = null!;
    /// <summary>
    /// Set by MileageGauge together with its label, which belongs to the gauge and is not a widget
    /// of its own.
    /// </summary>
    ProgressBar gMileageSlider = null!;
    Label gMileageSliderLabel = null!;
    List<Node> gGradeStarList = [];

    [Template(PanelNames.Folder + "UIPanelMileagePopup")]
    Node Layout() =>
        Popup(
            Texts.MileageTitle,
            width: 900,
            onClose: ExitPopup,
            Paragraph(Texts.MileageExplanation, lines: 2),
            Row(
                20,
                Card(Tag(Texts.MileageAlways, Tone.Go), Icon("icon_gold", 160), gRewardGoldLabel = Amount("0", 44))
                    .Sized(280, 380),
                Icon(Skin.Plus, 44).Tinted(Theme.Faded),
                CostumeCard()
            ),
            MileageGauge(),
            Row(8, Icon("alarm-clock", 40), gMileageTimeLabel = Text())
        );

    ProgressBar MileageGauge()
    {
        gMileageSlider = Gauge(tone: Tone.Warm, height: 48);
        gMileageSliderLabel = gMileageSlider.Label;
        return gMileageSlider;
    }

    Sprite CostumeCard()
    {
        // Five stars are made once, all on the same spot. ShowCostume has SetGradeStarPos arrange
        // them for the reward's grade, so their places here don't matter.
        var stars = Many(MostStars, _ => Icon(Skin.Star, 36).At(0, 0));
        // Keeps the nodes of the very stars placed on the card below, since SetGradeStarPos works
        // on nodes.
        gGradeStarList = [.. stars.Select(star => star.Node)];
        return Card(
                Tag(out gRewardPercentLabel, Tone.Gem, " "),
                gRewardItemRare = Sprite(Skin.Slot, 150, 150)
                    .Holding(
                        gRewardItemRareFrame = Sprite(Skin.Slot, 136, 136).At(0, 0),
                        gRewardItemTex = Picture(116).At(0, 6),
                        Spot("Stars", stars).At(0, 0)
                    ),
                gRewardItemNameLabel = Heading(size: 34).Sized(380, 44),
                gRewardItemSkillLabel = Paragraph(width: 380, lines: 2, size: 26)
            )
            .Spaced(10)
            .Sized(430, 380);
    }
}
