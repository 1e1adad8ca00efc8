namespace Mewbury.Client.Events;

public sealed partial class UIPanelEventPoint
{
    const float SliderWidth = 760;
    const float SubStepSize = 64;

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
    ProgressBar gSlider = null!;
    Label[] gPointSubSteps = [];
    Sprite[] gPointSubStepFull = [];
    EventPointSlot[] gPointSlots = [];

    [Template(PanelNames.Folder + "UIPanelEventPoint")]
    Node Layout()
    {
        gUICatScale = PopupCats.CatScale;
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
        gPointSubSteps = Many(SeasonEventManager.SubStepCount, _ => Amount(size: 28));
        gPointSubStepFull = Many(SeasonEventManager.SubStepCount, _ => Icon("glowing-star", SubStepSize - 12));
        var marks = Many(
            SeasonEventManager.SubStepCount,
            i =>
                Column(0, Stack(Disc(SubStepSize).Tinted(Theme.Biscuit), gPointSubStepFull[i]), gPointSubSteps[i])
                    .Hug()
                    .At(SliderWidth * ((i + 1) / 3f - 0.5f), -18)
        );
        gSliderObject = Box(SliderWidth, 130, [gSlider = Gauge(SliderWidth, Tone.Warm, 44).At(0, 30), .. marks]);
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
