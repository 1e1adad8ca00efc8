/*
 * Builds the point panel's window: the cat's corner and the progress display above a row of order
 * slots. It assigns the widget fields that the panel's other methods fill, so it has to run before
 * StartUI.
 */
namespace Mewbury.Client.Events;

public sealed partial class UIPanelEventPoint
{
    const float SliderWidth = 760;

    Dialog dialog = null!;
    Picture titleDeco = null!,
        stepTexture = null!,
        pointTexture = null!;
    Label stepLabel = null!,
        pointLabel = null!,
        gGlobalRankLabel = null!;
    Node gSliderObject = null!,
        gGlobalRankObject = null!,
        effectAnchor = null!;
    StepGauge gSlider = null!;
    EventPointSlot[] gPointSlots = [];

    [Template(PanelNames.Folder + "UIPanelEventPoint")]
    Node Layout()
    {
        // The stage in CatCorner takes its model height from the same constant, so the cat's size
        // and the room for it change together.
        gUICatScale = PopupCats.CatScale;
        // A slot's place in this array is the slot number that the callbacks receive and that
        // indexes the manager's slot data.
        gPointSlots = Many(SeasonEventManager.SubStepCount, _ => EventPointSlot.Build(this));
        dialog = Window("", ExitBtnClick, Row(40, CatCorner(), Progress()).Hug(), Row(24, [.. gPointSlots]).Hug());
        dialog.Body.Holding(effectAnchor = Spot("Effects").At(-560, 120));
        return dialog;
    }

    /// <summary>The event's cat on its stage, in front of the step's picture, with the step under it.</summary>
    Widget CatCorner() =>
        Column(
                4,
                Stack(
                    stepTexture = Picture(230).Tinted(Theme.White.WithAlpha(0.35f)),
                    gUICatParentTrf = Stage(300, 250, modelHeight: PopupCats.CatScale * 0.75f)
                ),
                Tag(out stepLabel, Tone.Warm)
            )
            .Hug();

    Widget Progress()
    {
        gSlider = StepGauge.Build(SliderWidth, 44, 64, 28);
        // Kept apart from the gauge because SetPointSlider switches the node on and off, and point
        // flights aim at its position.
        gSliderObject = gSlider.Node;
        // Shares its place with the slider and starts hidden; SetPointSlider shows one or the
        // other, the rank at the last step.
        gGlobalRankObject = Row(16, Icon("trophy", 90), gGlobalRankLabel = Heading(size: 44)).Hug().Hidden();
        return Column(
                18,
                Row(
                        16,
                        pointTexture = Picture(86),
                        Column(0, Note(Texts.SeasonPoints, 30), pointLabel = Amount(size: 64)).Hug(),
                        Space(60),
                        titleDeco = Picture(96)
                    )
                    .Hug(),
                Stack(gSliderObject, gGlobalRankObject).Sized(SliderWidth, 140)
            )
            .Hug();
    }
}
