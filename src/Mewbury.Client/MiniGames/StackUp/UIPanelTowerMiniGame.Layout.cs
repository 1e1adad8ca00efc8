/*
 * Builds the node tree of the stack-up screen and holds the references and tuning values with
 * which the play is shown. Layout puts the screen together from one helper per area; the helpers
 * store the labels, icons and nodes that change during play in fields as they create them. The
 * names given to nodes here double as lookup keys: BindParts finds the slot icons and edge groups
 * by them when a play is prepared. It has to run before anything reads gResTrf or a slot's
 * itemTex.
 */
namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelTowerMiniGame
{
    const float FlyingCloverSize = 64;
    const int FlyingCloverDepth = 10;
    const float BannerWidth = 900;
    const float DescriptionWidth = 1000;
    const float SlotSize = 96;

    public Picture gBackTex = null!;
    public Node gInputObj = null!;
    public Node gInputBlockObj = null!;
    public Label gCurrentScoreLabel = null!,
        gBestScoreLabel = null!,
        gNoticeScoreLabel = null!;
    public Sprite gBlockJudgeTex = null!;
    public Label gBlockJudgeWord = null!;
    public float gBlockJudgeStartF = 0.5f,
        gBlockJudgeEndF = 1,
        gBlockJudgeTime = 1;
    /// <summary>
    /// The clock reads seconds, point, tenths: gTimeDecimalLabel holds the point itself and
    /// gTimeMSecondLabel the tenths, as TimeLayout assigns them.
    /// </summary>
    public Label gTimeSecondLabel = null!,
        gTimeMSecondLabel = null!,
        gTimeDecimalLabel = null!;
    public ProgressBar gTimeGageTex = null!;
    /// <summary>
    /// Entry 0 is the tint that ResetTimeDisplay gives the gauge at the start of a play.
    /// </summary>
    public List<Color> gTimeGageTexList = [Theme.Green, Theme.Red];
    public RotationTween gClockTR = null!;
    public Label gBestDistanceLabel = null!,
        gBestDistanceMeterLabel = null!;
    public float gBestRenewalTime = 0.5f;
    public Color gBestOriginalColor = Theme.Ink,
        gBestRenewalColor = Theme.Orange;
    public float gCloverMoveTime = 0.25f;
    public Label gCloverLabel = null!;
    public Node gMovingCloverParentTrf = null!;
    public float gSubLifeYOffset = 200,
        gSubLifeTime = 0.5f;
    public Label gLifeLabel = null!;
    public Node gCountdownObj = null!;
    public Label gCountdownLabel = null!;
    RoundCountdown gCountdown = null!;
    public int gCountdownNum = 5;
    public float gAlertTime = 10;
    public float gItemEffMoveTime = 1;
    public float gItemDescriptionMoveTime = 0.5f,
        gItemDescriptionStayTime = 1;
    /// <summary>
    /// The description card enters from the first x and leaves towards the second. The resolution
    /// offset is added to the first and subtracted from the second, which moves both ends by the
    /// same amount in opposite directions.
    /// </summary>
    public List<float> gItemDescriptionSideX = [-1400, 1400];
    public Node gItemDescriptionTrf = null!;
    public Label gItemDescriptionLabel = null!;
    public Sprite gItemDescriptionTex = null!;
    public Node gGameOverDesTrf = null!;
    public float gGameOver1MoveTime = 1,
        gGameOver2MoveTime = 1,
        gGameOverStayTime = 2;
    public float gGameOverTopY;
    public float gGameOverSpringY = -5;
    public Label gGameOverDesLabel = null!;
    public List<sTowerItem> gTowerItemList = [];
    /// <summary>
    /// Entries 0 to 2 follow the values of eTowerItem. Entry 3 is an extra look for the double
    /// clover slot, worn until its booster arrives, so the order here must agree with CloverIcon
    /// and DoubleCloverIcon.
    /// </summary>
    public List<string> gTowerItemTexNameList = ["red-heart", "stopwatch", "shamrock", "four-leaf-clover"];
    /// <summary>
    /// Indexed by eTowerItem, so the texts must stay in the order life, time, clover.
    /// </summary>
    public List<int> gTowerItemDescriptionNumList =
    [
        Texts.StackUpLifeBooster,
        Texts.StackUpTimeBooster,
        Texts.StackUpCloverBooster,
    ];
    public sTowerSound gTowerSound = new()
    {
        bgmNum = Sounds.StackUpMusic,
        countdownNum = Sounds.StackUpCountdown,
        gCloverLabelNum = Sounds.StackUpClover,
        gItemDescriptionNum = Sounds.StackUpBooster,
        gItemEffArrivedNum = Sounds.StackUpBoosterArrives,
        gGameOverNum = Sounds.StackUpOver,
        gTimeAlertNum = Sounds.StackUpHurry,
    };
    public sResTrf gResTrf;
    public Label gTutorialLabel = null!;
    public Node gEnchantStartEff = null!,
        gEnchantingEff = null!,
        gEnchantEndEff = null!;
    Node gGameParentTrf = null!;

    /// <summary>
    /// Built anew at each read from the current fields, so it is only of use once the layout has
    /// filled them.
    /// </summary>
    IEnumerable<Label> TimeLabels => [gTimeSecondLabel, gTimeMSecondLabel, gTimeDecimalLabel];
    IEnumerable<Label> BestLabels => [gBestScoreLabel, gBestDistanceLabel, gBestDistanceMeterLabel];
    protected override BoosterSparks Sparks => new(gEnchantStartEff, gEnchantingEff, gEnchantEndEff);

    /// <summary>
    /// The order must match the values of eTowerItem, because gTowerItemList is filled in this
    /// order and later indexed by the enum's number.
    /// </summary>
    static readonly (eMiniItem booster, eTowerItem slot)[] Slots =
    [
        (eMiniItem.ADDITIONAL_LIFE, eTowerItem.LIFE),
        (eMiniItem.TIME_PLUS, eTowerItem.TIME_PLUS),
        (eMiniItem.DOUBLE_CLOVER, eTowerItem.DOUBLE_CLOVER),
    ];

    [Template(PanelNames.Folder + "UIPanelTowerMiniGame")]
    Node Layout()
    {
        var input = Backdrop(clear: true).Named("Play");
        gInputObj = input.Node;
        // InputPress receives both the press and the release of this full-screen area.
        gInputObj.Listen().Pressed = InputPress;
        var screen = Screen(
            Scenery(Theme.Lagoon),
            SkyLayout(),
            gBackTex = Picture(UiRoot.DesignSize.X, UiRoot.DesignSize.Y).Stretch(),
            Spot("Game").Named("Game"),
            input,
            ScoreLayout().Edge(Pivot.TopLeft, 30, -24),
            TimeLayout().Edge(Pivot.Top, 0, -24),
            CountersLayout().Edge(Pivot.TopRight, -30, -24),
            SlotsLayout().Edge(Pivot.Right, -30, -40),
            gNoticeScoreLabel = Title(size: 72).At(0, 250),
            JudgeLayout().At(0, 120),
            TutorialLayout().Edge(Pivot.Top, 0, -190),
            gMovingCloverParentTrf = Spot("Flights").Node,
            DescriptionLayout().At(0, 0),
            BannerLayout(),
            CountdownLayout(),
            Backdrop(clear: true).Named("Blocker")
        );
        gGameParentTrf = screen.Node.Find("Game")!;
        // The blocker covers the play area from ClearDisplay until the countdown has ended, so
        // early taps drop no block.
        gInputBlockObj = screen.Node.Find("Blocker")!;
        (gEnchantStartEff, gEnchantingEff, gEnchantEndEff) = BoosterSparks.MadeUnder(screen.Node);
        return screen.Node;
    }

    /// <summary>The slots and edge groups, found again in this copy of the screen, whose records cannot carry them.</summary>
    void BindParts()
    {
        // Once the groups are bound, later plays on the same screen skip the search.
        if (gResTrf.scoreTrf.Exists())
            return;
        // The records are structs, so each is replaced by a changed copy. The key is the enum's
        // name, such as "Booster TIME_PLUS", and has to equal the name given in SlotsLayout.
        for (int slot = 0; slot < gTowerItemList.Count; slot++)
            gTowerItemList[slot] = gTowerItemList[slot] with
            {
                itemTex = Node.FindDeep($"Booster {gTowerItemList[slot].towerItemType}")!.Require<Sprite>(),
            };
        var score = Node.FindDeep("ScoreGroup")!;
        var clovers = Node.FindDeep("CloverGroup")!;
        // The two tent entries share the score and clover nodes, so moving or hiding one of them
        // affects its twin.
        gResTrf = new()
        {
            scoreTrf = score,
            timeTrf = Node.FindDeep("TimeGroup")!,
            cloverTrf = clovers,
            lifeTrf = Node.FindDeep("LifeGroup")!,
            leftTentTrf = score,
            rightTentTrf = clovers,
            tutorialTextTrf = Node.FindDeep("TutorialGroup")!,
        };
    }

    /// <summary>A few clouds and a sun over the sky, behind the tower.</summary>
    static Widget SkyLayout() =>
        Stack(
            Icon("sun", 220).At(560, 250).Tinted(Theme.White.WithAlpha(0.9f)),
            Icon("cloud", 260).At(-620, 180),
            Icon("cloud", 180).At(240, 330),
            Icon("cloud", 200).At(700, -40)
        );

    Widget ScoreLayout()
    {
        var card = Plate(
            Row(12, Icon("star", 56), gCurrentScoreLabel = Lettering("0", 56).Sized(140, 64).Left()),
            Row(
                8,
                gBestDistanceLabel = Text(Texts.StackUpBest, 28),
                gBestScoreLabel = Amount("0", 30),
                gBestDistanceMeterLabel = Text(Texts.StackUpBlocks, 28)
            )
        );
        return card.Named("ScoreGroup");
    }

    Widget TimeLayout()
    {
        var time = RoundHud.Clock(out var clock);
        (gClockTR, gTimeGageTex) = (clock.Shake, clock.Gauge);
        (gTimeSecondLabel, gTimeDecimalLabel, gTimeMSecondLabel) = (clock.Seconds, clock.Point, clock.Tenths);
        return time;
    }

    Widget CountersLayout()
    {
        var clovers = Row(8, Icon("four-leaf-clover", 56), gCloverLabel = Lettering("0", 44).Sized(90, 52).Left());
        var lives = Row(8, Icon("red-heart", 56), gLifeLabel = Lettering("3", 44).Sized(60, 52).Left());
        return Plate(Row(24, clovers.Named("CloverGroup"), lives.Named("LifeGroup")));
    }

    Widget SlotsLayout()
    {
        // Starts from an empty list, so that laying the screen out again does not append the slots
        // a second time.
        gTowerItemList = [];
        // Select is lazy: the icons are made and the list is filled only when the spread in the
        // return statement walks it. Walking it twice would add each record twice.
        var slots = Slots.Select(slot =>
        {
            var icon = Icon(gTowerItemTexNameList[(int)slot.slot], SlotSize * 0.7f).Named($"Booster {slot.slot}");
            gTowerItemList.Add(
                new()
                {
                    itemType = slot.booster,
                    towerItemType = slot.slot,
                    itemTex = icon,
                }
            );
            return (Piece)Slot(SlotSize, icon);
        });
        return Column(16, [.. slots]);
    }

    Widget JudgeLayout()
    {
        var judge = Stack(gBlockJudgeTex = Icon("glowing-star", 120), gBlockJudgeWord = Title(size: 56).At(0, -90));
        // As a child of the star the word follows it, which is why HideTransients switches off
        // only the star's node.
        gBlockJudgeWord.Node.SetParent(gBlockJudgeTex.Node);
        return judge;
    }

    Widget TutorialLayout()
    {
        return Tooltip(gTutorialLabel = Paragraph(width: 900, lines: 2, size: 36)).Named("TutorialGroup");
    }

    Widget DescriptionLayout()
    {
        // The text is 1000 - 180 = 820 wide; the 180 held back covers the icon's 96 and the gap of
        // 20, with 64 to spare.
        var banner = Card(
            Row(
                20,
                gItemDescriptionTex = Icon("red-heart", 96),
                gItemDescriptionLabel = Paragraph(width: DescriptionWidth - 180, lines: 2, size: 36)
            )
        );
        gItemDescriptionTrf = banner.Node;
        return banner;
    }

    Widget BannerLayout()
    {
        var banner = Ribbon(gGameOverDesLabel = Title(size: 64), BannerWidth).At(0, 0);
        gGameOverDesTrf = banner.Node;
        // The banner is parked one full design height away from its place, and ResetBannerAndSlots
        // returns it there before each play.
        gGameOverTopY = UiRoot.DesignSize.Y;
        banner.Node.SetLocalY(gGameOverTopY);
        return banner;
    }

    Widget CountdownLayout()
    {
        // The countdown object owns its holder and number; the two fields are shortcuts to them,
        // and the text is changed through gCountdown.Show.
        var countdown = RoundHud.Countdown(out gCountdown);
        (gCountdownObj, gCountdownLabel) = (gCountdown.Holder, gCountdown.Number);
        return countdown;
    }
}
