namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelAnimalDungeonClickerPlay
{
    const float GaugeWidth = 600;
    const int Markers = 3;
    const int Cells = 3;

    public Label titleLabel = null!,
        timeLabelScript = null!,
        introLabel = null!,
        countdownTitle = null!,
        countdownLabel = null!,
        limitLabel = null!,
        resultTitle = null!;

    /// <summary>The animal's picture on the card that introduces it.</summary>
    public Picture introTexture = null!;

    /// <summary>The gold ribbons above and below a legendary animal's card.</summary>
    public Node introTop = null!,
        introBottom = null!;
    PositionTween introSlide = null!;

    /// <summary>Where the card stands while it names the animal, between its slides.</summary>
    Vector3 introRest;
    AlphaTween introFade = null!;
    public ProgressBar hpGauge = null!;
    public Picture animalTexture = null!,
        rewardIcon = null!;
    public Sprite[] rewardObjs = [];
    public ScaleTween[] rewardObjTweenScales = [];

    /// <summary>The animal of the current game, drawn as its picture, which the player taps.</summary>
    public Node animalModel = null!;

    /// <summary>Where the animal's home stands as the stage of the game.</summary>
    public Node habitatHolder = null!;
    public Node introGroup = null!,
        countdownGroup = null!,
        resultGroup = null!,
        failGroup = null!;
    public DGRewardItemInfo[] rewarditem = [];
    public Button resultButton = null!;

    /// <summary>The stand of the player's own cat, who cries when the animal got away.</summary>
    public Node failCharParent = null!;

    /// <summary>The rays behind the finds, shown only when something was caught.</summary>
    public Node successLine = null!;

    /// <summary>Where the bursts of the taps stand, over the animal.</summary>
    public Node effectHolder = null!;

    /// <summary>The row of the step markers, over the gauge.</summary>
    Node markerRow = null!;

    /// <summary>The line under the animal, which goes once the game is over.</summary>
    Node tapHint = null!;
    AlphaTween resultFade = null!;

    const float PopScale = 1.5f;
    const float PopSeconds = 0.3f;

    static ScaleTween Pop(Sprite marker)
    {
        marker.WithTween(out ScaleTween pop, PopSeconds);
        (pop.From, pop.To) = (new Vector3(PopScale), Vector3.One);
        return pop;
    }

    const float AnimalSize = 340;
    const float ShineSize = 620;
    const float AnimalY = -70;
    const float StageWidth = 1100;
    const float StageHeight = 520;
    const float HomeHeight = 1.4f;

    /// <summary>The home stands left of the middle, and the animal before it, to the right of the home's front.</summary>
    const float HomeX = -140;
    static readonly Vector2 AnimalBeforeHome = new(300, -120);

    [Template(PanelNames.Folder + "UIPanelAnimalDungeonClickerPlay")]
    Node Layout()
    {
        hpGauge = Gauge(GaugeWidth, Tone.Danger, 40);
        rewardObjs = Many(Markers, _ => Icon(Skin.Star, 44).Tinted(Theme.Gold));
        rewardObjTweenScales = [.. rewardObjs.Select(Pop)];
        var markers = Box(GaugeWidth, 50, [.. rewardObjs]);
        markerRow = markers.Node;
        var animal = Disc(AnimalSize, animalTexture = Picture(AnimalSize * 0.8f)).Tap(null).Pulse(1.03f);
        animal.Node.Name = "Animal";
        animal.Node.Add<AnimalDungeonTouch>().touchCallback = ClickerTouchEvent;
        var hits = Spot("Hits");
        effectHolder = hits.Node;
        animalModel = animal.Node;
        var intro = Intro();
        introGroup = intro.Node;
        var count = Overlay(
            null,
            // The lines hold their texts from the start, so that the column leaves each the room it needs.
            Column(
                36,
                countdownTitle = Outlined(Texts.AnimalTapIntro, 44).Wide(1100),
                countdownLabel = Title("3", 200),
                limitLabel = Outlined(Lang.Text(Texts.TimeLimit, ""), 40).Wide(600)
            )
        );
        countdownGroup = count.Node;
        count.Node.SetActive(false);
        rewarditem = Many(Cells, _ => DGRewardItemInfo.Cell());
        var result = Result();
        resultGroup = result.Node;
        result.Node.SetActive(false);
        var screen = Screen(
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
            HomeStage(),
            Stack(Shine(ShineSize).Tinted(Theme.Gold.WithAlpha(0.55f)), animal)
                .At(AnimalBeforeHome.X, AnimalY + AnimalBeforeHome.Y),
            hits,
            tapHint = Toast(Outlined(Texts.AnimalTapHint, 34)).Edge(Pivot.Bottom, 0, 50),
            intro,
            count,
            result
        );
        introRest = introSlide.Node.LocalPosition;
        return screen;
    }

    const float IntroWidth = 760;
    const int LegendStars = 3;

    /// <summary>How far above and below the card's middle a legendary animal's ribbons stand.</summary>
    const float DecorationRise = 250;

    /// <summary>
    /// The card that names the animal, with its picture, which slides across the clearing; a legendary animal's comes
    /// between two gold ribbons.
    /// </summary>
    Dialog Intro()
    {
        var card = Card(Disc(150, introTexture = Picture(120)), introLabel = Paragraph(width: 700, lines: 2, size: 44))
            .Padded(50, 40);
        var top = Ribbon(Heading(Texts.AnimalGrade3, size: 40), IntroWidth).At(0, DecorationRise);
        var bottom = Row(16, Many(LegendStars, _ => Icon(Skin.Star, 56).Tinted(Theme.Gold))).At(0, -DecorationRise);
        (introTop, introBottom) = (top.Node, bottom.Node);
        var slide = Stack(card, top, bottom);
        slide.WithTween(out introSlide, IntroSlide);
        var intro = Overlay(SkipStartAni, slide);
        introFade = intro.BackdropFade;
        return intro;
    }

    const float TitleWidth = 760;
    const float DimmedHud = 0.6f;
    const float ResultButtonY = -370;
    const float FailStageWidth = 360;
    const float FailStageHeight = 420;
    const float ShineAlpha = 0.6f;

    /// <summary>
    /// The result over the dimmed clearing: the title band, the finds in a row under their rays, or the player's cat
    /// in tears with a line when the animal got away, and the button under them.
    /// </summary>
    Dialog Result()
    {
        var stand = Stage(FailStageWidth, FailStageHeight, QzCharCustomizeManager.FigureHeight);
        failCharParent = stand.Node;
        var fail = Column(10, Box(FailStageWidth, FailStageHeight, stand), Outlined(Texts.AnimalGotAway, 44)).Hug();
        failGroup = fail.Node;
        var line = Shine(ShineSize * 2).Tinted(Theme.Gold.WithAlpha(ShineAlpha));
        successLine = line.Node;
        var result = Overlay(
            RewardBGListener,
            Box(
                UiRoot.DesignSize.X,
                UiRoot.DesignSize.Y,
                Dusk().WithTween(out resultFade),
                line,
                Spot("Finds", [.. rewarditem]),
                fail.At(0, 0),
                resultButton = Button(Texts.Claim, Tone.Go, RewardBGListener).Wide(360).At(0, ResultButtonY)
            )
        );
        // The result's band takes the place of the animal's, so that the game's own counters dim beneath it.
        result.Around(Ribbon(resultTitle = Lettering(size: 56), TitleWidth).Edge(Pivot.Top, 0, -EarRise - 24));
        (resultFade.From, resultFade.To) = (0, DimmedHud);
        return result;
    }

    Widget HomeStage()
    {
        var spot = Stage(StageWidth, StageHeight, HomeHeight);
        habitatHolder = spot.Node;
        return spot.Node.Parent!.Require<Widget>().At(HomeX, AnimalY);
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
