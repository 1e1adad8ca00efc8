namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelMatchingMiniGame
{
    const string Finger = "backhand-index-pointing-up";
    const int BannerDepth = 40;
    const int CoverDepth = 35;
    const int TutorialDepth = 45;
    const int EffectDepth = 32;
    const float BoardX = 120;
    const float BoardY = -70;
    const float SideX = -730;
    const float GaugeWidth = 900;
    const float BannerHiddenHeight = 900;

    static readonly (eMiniItem Kind, eMatchingItem Item, string Icon)[] BoosterEntries =
    [
        (eMiniItem.TIME_PLUS, eMatchingItem.TIME_PLUS, "icon_flip_time"),
        (eMiniItem.RAND, eMatchingItem.RAND, "icon_flip_01"),
        (eMiniItem.SHOW, eMatchingItem.SHOW, "icon_flip_02"),
    ];

    public Node cardTrf = null!;
    public Node gCardBoardTrf = null!;
    public Sprite gBackStage = null!;
    public Sprite gPointIcon = null!;
    public Node gBlockObj = null!;
    public Label gCurrentScoreLabel = null!,
        gBestScoreLabel = null!,
        gBestStrLabel = null!,
        gCloverLabel = null!,
        gTimeSecondLabel = null!,
        gDesOverLabel = null!,
        gDesTimeLabel = null!,
        gTutorialTextLabel = null!,
        gTimePlusLabel = null!;
    public Node gBestActionTrf = null!,
        gCloverTrf = null!,
        gEnchantingEff = null!,
        gStartEff = null!,
        gEndEff = null!,
        gMatchingEff1 = null!,
        gMatchingEff2 = null!,
        gItemEff1 = null!,
        gItemEff2 = null!,
        gMapHighlightObj = null!,
        gItemHighlightObj = null!,
        gDesMissionObj = null!,
        gDesOverObj = null!,
        gDesTimeObj = null!,
        gMissionDescriptionTrf = null!,
        gTutorialTextTrf = null!,
        gTutorialFingerTrf = null!,
        gTimePlusGroup = null!;
    public ProgressBar gTimeGaugeTex = null!;

    static string IconOf(eMatchingItem item) => BoosterEntries.FirstOrDefault(entry => entry.Item == item).Icon ?? "";

    [Template(PanelNames.Folder + "UIPanelMatchingMiniGame")]
    Node Layout()
    {
        var board = Spot("Board").At(BoardX, BoardY);
        (gCardBoardTrf, cardTrf) = (board.Node, board.Node);
        gBackStage = Sprite("", 1100, 1000).At(BoardX, BoardY);
        var highlight = Sprite(Skin.Selection, 1120, 1000).At(BoardX, BoardY).Hidden();
        gMapHighlightObj = highlight.Node;
        var cover = Backdrop(null, clear: true);
        cover.Node.Require<Widget>().Depth = CoverDepth;
        gBlockObj = cover.Node;
        return Screen(
            Wallpaper(Theme.Lilac),
            gBackStage,
            highlight,
            board,
            ClockLayout().Edge(Pivot.Top, BoardX, -40),
            SideColumn().At(SideX, 0).FollowingEdge(Pivot.Left),
            Spot("Effects", Effects()),
            cover.Node.Require<Widget>(),
            BannerLayout(),
            TutorialLayout()
        );
    }

    Widget ClockLayout()
    {
        gTimeGaugeTex = Gauge(GaugeWidth, Tone.Info, 44);
        var plus = Tag(out gTimePlusLabel, Tone.Go);
        gTimePlusGroup = plus.Node;
        return Row(14, Icon("stopwatch", 64), gTimeGaugeTex, gTimeSecondLabel = Outlined("0", 48).Wide(80), plus)
            .Live(false);
    }

    Widget SideColumn()
    {
        var bestMark = Icon(Skin.Star, 52).Tinted(Theme.Gold);
        gBestActionTrf = bestMark.Node;
        var clover = Icon(MatchingCard.CloverIcon, 56);
        gCloverTrf = clover.Node;
        gPointIcon = Icon("", 48);
        var scores = Card(
                Row(8, gPointIcon, Note(Texts.MiniGameScore)),
                gCurrentScoreLabel = Amount("0", 72),
                Row(
                    10,
                    bestMark,
                    gBestStrLabel = Outlined(Texts.MiniGameBest, 32),
                    gBestScoreLabel = Outlined("0", 36)
                ),
                Row(8, clover, gCloverLabel = Outlined("0", 44))
            )
            .Wide(380);
        var highlight = Selection().Hidden();
        gItemHighlightObj = highlight.Node;
        var buttons = Column(22, BoosterEntries.Select(BoosterEntry).ToArray());
        return Column(
            24,
            scores,
            Card(Box(180, buttons.Height + 20, buttons.At(0, 0), highlight.Sized(150, 150))).Wide(380)
        );
    }

    Widget BoosterEntry((eMiniItem Kind, eMatchingItem Item, string Icon) booster)
    {
        var icon = Icon(booster.Icon, 80).Pulse(1.12f);
        var count = Outlined("0", 30);
        var button = Slot(120, icon, count.Corner(Pivot.BottomRight, -14, 8)).Named($"{booster.Item}").Tap(out var tap);
        gMatchingItemList.Add(
            new sMatchingItem
            {
                itemType = booster.Kind,
                matchingItemType = booster.Item,
                itemBtn = tap,
                itemTex = icon,
                itemCountLabel = count,
            }
        );
        return button;
    }

    Widget[] Effects()
    {
        Sprite Glow(Color colour, float size) => Sprite(Skin.Glow, size, size).Tinted(colour).Hidden();
        Sprite Rays() => Sprite(Skin.Rays, 260, 260).Tinted(Theme.Gold).Spin(3).Hidden();
        var effects = new[]
        {
            Glow(Theme.Gold, 220),
            Glow(Theme.Gold, 220),
            Rays(),
            Rays(),
            Glow(Theme.Sky, 160),
            Glow(Theme.Sky, 200),
            Icon("stopwatch", 80).Hidden(),
        };
        foreach (var effect in effects)
            effect.Depth = EffectDepth;
        (gMatchingEff1, gMatchingEff2, gItemEff1, gItemEff2) = (
            effects[0].Node,
            effects[1].Node,
            effects[2].Node,
            effects[3].Node
        );
        (gStartEff, gEndEff, gEnchantingEff) = (effects[4].Node, effects[5].Node, effects[6].Node);
        return effects;
    }

    Widget BannerLayout()
    {
        var time = (gDesTimeLabel = Title("", 54)).Named("Time").Hidden();
        var over = (gDesOverLabel = Title("", 60)).Named("Over").Hidden();
        var missions = Spot("Missions").Hidden();
        (gDesMissionObj, gDesTimeObj, gDesOverObj) = (missions.Node, time.Node, over.Node);
        var banner = Sprite(Skin.Plate, 820, 200).Holding(missions, time.At(0, 0), over.At(0, 0)).Named("Banner");
        banner.Depth = BannerDepth;
        gMissionDescriptionTrf = banner.Node;
        var holder = Spot("BannerHolder", banner).At(BoardX, 250);
        banner.Node.LocalPosition = new Vector3(0, BannerHiddenHeight, 0);
        return holder;
    }

    Widget TutorialLayout()
    {
        var tip = Toast(gTutorialTextLabel = Paragraph("", 300, 3, 30).Tinted(Theme.White)).At(SideX, -400).Hidden();
        var finger = Icon(Finger, 96).Hidden();
        (gTutorialTextTrf, gTutorialFingerTrf) = (tip.Node, finger.Node);
        tip.Depth = finger.Depth = TutorialDepth;
        return Spot("Tutorial", tip, finger.At(0, 0));
    }
}
