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

    [Template(PanelNames.Folder + "UIPanelAnimalDungeonClickerPlay")]
    Node Layout()
    {
        hpGauge = Gauge(GaugeWidth, Tone.Danger, 40);
        rewardObjs = Many(Markers, _ => Icon(Skin.Star, 44).Tinted(Theme.Gold));
        rewardObjTweenScales = [.. rewardObjs.Select(Pop)];
        var markers = Box(GaugeWidth, 50, [.. rewardObjs]);
        var animal = Disc(360, animalTexture = Picture(300)).Tap(ClickerTouchEvent);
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
                    Row(20, rewarditem),
                    fail,
                    resultButton = Button(Texts.Claim, Tone.Go, RewardBGListener).Wide(320)
                )
                .Padded(50, 40)
        );
        resultGroup = result.Node;
        result.Node.SetActive(false);
        return Screen(
            Wallpaper(Theme.Meadow),
            Column(
                    16,
                    titleLabel = Title(size: 56),
                    Row(
                        14,
                        Icon("stopwatch", 56),
                        timeLabelScript = Amount("0.00", 48).Wide(150),
                        Disc(90, rewardIcon = Picture(70))
                    ),
                    Stack(hpGauge, markers),
                    animal,
                    Note(Texts.AnimalTapHint, 32)
                )
                .At(0, 0),
            intro,
            count,
            result
        );
    }
}
