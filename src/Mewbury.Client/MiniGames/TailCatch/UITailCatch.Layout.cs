/*
 * Builds the node tree of the tail-catch panel and keeps the parts that change during play in
 * fields. Layout makes the plates, then calls TimeLayout, DescriptionLayout and CountdownLayout
 * while it lists the screen's children; these return a widget and fill their own fields on the
 * way. Those fields start as null behind null!, so nothing may read them before Layout has run.
 * Afterwards the score, clover and clock updates write to the stored labels and gauge, and flying
 * rewards aim at the stored icons.
 */
namespace Mewbury.Client.MiniGames;

public sealed partial class UITailCatch
{
    /// <summary>The groups that the layout keeps to the edges of the screen.</summary>
    public struct sResTrf
    {
        public Node scoreTrf;
        public Node timeTrf;
        public Node cloverTrf;
        public Node tutorialTextTrf;
    }

    const int CloverIcon = 3;
    const int DoubleCloverIcon = 2;

    public List<string> gItemTexNameList = ["scissors", "stopwatch", "shamrock", "four-leaf-clover"];
    public List<int> gItemLocalNumList =
    [
        Texts.TailCatchCutBooster,
        Texts.TailCatchTimeBooster,
        Texts.TailCatchCloverBooster,
    ];
    public List<float> gItemDesSideXList = [-1400, 1400];
    public float gItemDesMoveTime = 1;
    public float gItemDesStayTime = 0.5f;
    public float gItemEffMoveTime = 1;
    public List<int> tutorialIdxList =
    [
        Texts.TailCatchTutorialSwipe,
        Texts.TailCatchTutorialCatch,
        Texts.TailCatchTutorialAvoid,
    ];
    public sResTrf gResTrf;
    public Node pointIconTr = null!,
        cloverIconTr = null!;
    public Button tailCutBtn = null!;
    public Node charArrow = null!;
    /// <summary>
    /// Indexed by position: TimeAlert tints the gauge with entry 1, so red must stay second.
    /// </summary>
    static readonly Color[] GaugeColours = [Theme.Green, Theme.Red];
    Label gBestScoreLabel = null!,
        gScoreLabel = null!,
        gCloverLabel = null!,
        gTimeSecondLabel = null!,
        gTimeMSecondLabel = null!,
        gTimeDecimal = null!,
        gItemDesLabel = null!,
        gTutorialLabel = null!,
        gCountdownLabel = null!;
    /// <summary>
    /// Takes the share of time left, from 0 to 1: 15 seconds left of 60 sets it to 0.25.
    /// </summary>
    ProgressBar gTimeGauge = null!;
    /// <summary>
    /// Enabled by TimeAlert once the time left falls to the alert limit.
    /// </summary>
    RotationTween gClockTR = null!;
    RoundCountdown gCountdown = null!;
    /// <summary>
    /// Drops fly to the position of gPointTex or gCloverTex, so moving either icon also moves where
    /// its rewards land.
    /// </summary>
    Sprite gPointTex = null!,
        gCloverTex = null!,
        gItemDesTex = null!;
    Node gItemDesTrf = null!,
        gCountdownObj = null!,
        gGameHolder = null!,
        gEffStart = null!,
        gEffMoving = null!,
        gEffEnd = null!;

    /// <summary>
    /// Built from the fields on each read, so it holds real labels only after TimeLayout has run.
    /// TimeAlert recolours all three together.
    /// </summary>
    IEnumerable<Label> TimeLabels => [gTimeSecondLabel, gTimeMSecondLabel, gTimeDecimal];
    protected override BoosterSparks Sparks => new(gEffStart, gEffMoving, gEffEnd);

    [Template(PanelNames.Folder + "UIPanelTalecatchMinigame")]
    Node Layout()
    {
        var holder = Spot("Game");
        gGameHolder = holder.Node;
        // Both texts are placeholders until an update writes to them; the best score is rewritten
        // only when the running score passes it.
        var score = Plate(
            Row(10, gPointTex = Icon("star", 56), gScoreLabel = Lettering("0", 52).Sized(120, 60).Left()),
            Row(8, Text(Texts.StackUpBest, 28), gBestScoreLabel = Amount("0", 30))
        );
        var clovers = Plate(
            Row(10, gCloverTex = Icon("four-leaf-clover", 56), gCloverLabel = Lettering("0", 48).Sized(90, 56).Left())
        );
        var tutorial = Tooltip(gTutorialLabel = Paragraph(width: 900, lines: 2, size: 36));
        tailCutBtn = Button(Tone.Warm, TailCutItemUse, Icon("scissors", 56), Lettering(Texts.TailCatchCutButton))
            .Named("TailCut");
        var arrow = Icon(Skin.Down, 60).Tinted(Theme.Orange);
        charArrow = arrow.Node;
        var screen = Screen(
            Scenery(Theme.Lawn),
            Garden(),
            holder,
            score.Edge(Pivot.TopLeft, 30, -24),
            TimeLayout().Edge(Pivot.Top, 0, -24),
            clovers.Edge(Pivot.TopRight, -30, -24),
            tailCutBtn.Edge(Pivot.BottomRight, -40, 40),
            tutorial.Edge(Pivot.Bottom, 0, 60),
            arrow,
            DescriptionLayout(),
            CountdownLayout()
        );
        (pointIconTr, cloverIconTr) = (gPointTex.Node, gCloverTex.Node);
        // Must follow the Screen call, because the time group is searched for by name in the
        // finished tree. If no node is called TimeGroup, timeTrf is silently null, since the !
        // only quiets the compiler.
        gResTrf = new()
        {
            scoreTrf = score.Node,
            timeTrf = screen.Node.FindDeep("TimeGroup")!,
            cloverTrf = clovers.Node,
            tutorialTextTrf = tutorial.Node,
        };
        (gEffStart, gEffMoving, gEffEnd) = BoosterSparks.MadeUnder(screen.Node);
        return screen.Node;
    }

    /// <summary>Trees and flowers on the grass beside the lawn.</summary>
    static Widget Garden() =>
        Stack(
                Icon("deciduous-tree", 220).At(-770, 110),
                Icon("tulip", 100).At(-630, -240),
                Icon("sunflower", 140).At(-790, -320),
                Icon("evergreen-tree", 230).At(760, 170),
                Icon("blossom", 90).At(630, -150),
                Icon("herb", 100).At(720, -270)
            )
            .At(0, 0);

    Widget TimeLayout()
    {
        // The last label shows tenths despite its field's name: with 7.46 seconds left, UpdateTime
        // writes 7 to the seconds and 4 here.
        var time = RoundHud.Clock(out var clock, iconSize: 60);
        (gClockTR, gTimeGauge) = (clock.Shake, clock.Gauge);
        (gTimeSecondLabel, gTimeDecimal, gTimeMSecondLabel) = (clock.Seconds, clock.Point, clock.Tenths);
        return time;
    }

    Widget DescriptionLayout()
    {
        var banner = Card(
            Row(20, gItemDesTex = Icon("stopwatch", 96), gItemDesLabel = Paragraph(width: 760, lines: 2, size: 36))
        );
        gItemDesTrf = banner.Node;
        return banner;
    }

    Widget CountdownLayout()
    {
        // The countdown is kept whole, and its holder and number also get fields of their own that
        // point at the same objects.
        var countdown = RoundHud.Countdown(out gCountdown);
        (gCountdownObj, gCountdownLabel) = (gCountdown.Holder, gCountdown.Number);
        return countdown;
    }
}
