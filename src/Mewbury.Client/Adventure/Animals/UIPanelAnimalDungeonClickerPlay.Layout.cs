namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelAnimalDungeonClickerPlay
{
    const float GaugeWidth = 600;
    const int Markers = 3;
    const int Cells = 3;

    public Label titleLabel = null!,
        timeLabelScript = null!,
        introLabel = null!,
        countdownLabel = null!,
        resultTitle = null!;
    public ProgressBar hpGauge = null!;
    public Picture animalTexture = null!,
        rewardIcon = null!;
    public Sprite[] rewardObjs = [];
    public ScaleTween[] rewardObjTweenScales = [];

    /// <summary>The animal of the current game, drawn as its picture, which the player taps.</summary>
    public Node animalModel = null!;
    public Node introGroup = null!,
        countdownGroup = null!,
        resultGroup = null!,
        failGroup = null!;
    public ItemCell[] rewarditem = [];
    public Button resultButton = null!;

    const float PopScale = 1.5f;
    const float PopSeconds = 0.3f;

    static ScaleTween Pop(Sprite marker)
    {
        marker.WithTween(out ScaleTween pop, PopSeconds);
        (pop.From, pop.To) = (new Vector3(PopScale), Vector3.One);
        return pop;
    }

    const float AnimalSize = 440;
    const float ShineSize = 760;
    const float AnimalY = -70;

    [Template(PanelNames.Folder + "UIPanelAnimalDungeonClickerPlay")]
    Node Layout()
    {
        hpGauge = Gauge(GaugeWidth, Tone.Danger, 40);
        rewardObjs = Many(Markers, _ => Icon(Skin.Star, 44).Tinted(Theme.Gold));
        rewardObjTweenScales = [.. rewardObjs.Select(Pop)];
        var markers = Box(GaugeWidth, 50, [.. rewardObjs]);
        var animal = Disc(AnimalSize, animalTexture = Picture(AnimalSize * 0.8f)).Tap(ClickerTouchEvent).Pulse(1.03f);
        animal.Node.Name = "Animal";
        animalModel = animal.Node;
        var intro = Overlay(SkipStartAni, Card(introLabel = Paragraph(width: 700, lines: 2, size: 44)).Padded(50, 40));
        introGroup = intro.Node;
        var count = Overlay(null, countdownLabel = Title("3", 200));
        countdownGroup = count.Node;
        count.Node.SetActive(false);
        rewarditem = Many(Cells, _ => ItemCell(150));
        var fail = Paragraph(Texts.AnimalGotAway, 600, 2, 36);
        failGroup = fail.Node;
        var result = Overlay(
                RewardBGListener,
                Card(
                        resultTitle = Title(size: 54),
                        Row(20, rewarditem).Live(),
                        fail,
                        resultButton = Button(Texts.Claim, Tone.Go, RewardBGListener).Wide(320)
                    )
                    .Padded(50, 40)
            )
            .Hugging();
        resultGroup = result.Node;
        result.Node.SetActive(false);
        return Screen(
            Scenery(Theme.Lawn),
            Glade(),
            Ribbon(titleLabel = Title(size: 56)).Edge(Pivot.Top, 0, -EarRise - 24),
            Plate(
                    Row(
                        28,
                        Icon("stopwatch", 56),
                        timeLabelScript = Amount("0.00", 48).Wide(150),
                        Stack(hpGauge, markers),
                        Disc(90, rewardIcon = Picture(70))
                    )
                )
                .Edge(Pivot.Top, 0, -200),
            Stack(Shine(ShineSize).Tinted(Theme.Gold.WithAlpha(0.55f)), animal).At(0, AnimalY),
            Toast(Outlined(Texts.AnimalTapHint, 34)).Edge(Pivot.Bottom, 0, 50),
            intro,
            count,
            result
        );
    }

    /// <summary>The edge of a wood round the clearing where the animal was found.</summary>
    static Widget Glade() =>
        Stack(
                Icon("evergreen-tree", 260).At(-760, 60),
                Icon("deciduous-tree", 200).At(-600, -250),
                Icon("mushroom", 80).At(-470, -380),
                Icon("deciduous-tree", 240).At(740, 90),
                Icon("evergreen-tree", 190).At(610, -260),
                Icon("herb", 100).At(470, -390)
            )
            .At(0, 0);
}
