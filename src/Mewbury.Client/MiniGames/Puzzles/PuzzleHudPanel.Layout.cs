namespace Mewbury.Client.MiniGames;

// The pieces of the layout that both screens have.
public abstract partial class PuzzleHudPanel
{
    const string Finger = "backhand-index-pointing-up";
    const float BannerHiddenHeight = 900;
    protected const float SideWidth = 400;

    public Label gCurrentScoreLabel = null!,
        gBestScoreLabel = null!,
        gBestStrLabel = null!,
        gCloverLabel = null!,
        gTimeSecondLabel = null!,
        gDesTimeLabel = null!,
        gDesOverLabel = null!,
        gTutorialTextLabel = null!;
    public Node gBestActionTrf = null!,
        gCloverTrf = null!,
        gBlockObj = null!,
        gMapHighlightObj = null!,
        gItemHighlightObj = null!,
        gDesMissionObj = null!,
        gDesTimeObj = null!,
        gDesOverObj = null!,
        gMissionDescriptionTrf = null!,
        gTutorialTextTrf = null!,
        gTutorialFingerTrf = null!;

    /// <summary>The score, the best with its mark, and the clovers, with whatever else the screen counts.</summary>
    protected Widget ScoreCard(Widget? heading, params Piece[] more)
    {
        var bestMark = Icon(Skin.Star, 52).Tinted(Theme.Gold);
        gBestActionTrf = bestMark.Node;
        var clover = Icon(MatchingCard.CloverIcon, 56);
        gCloverTrf = clover.Node;
        return Card(
                heading ?? Note(Texts.MiniGameScore),
                gCurrentScoreLabel = Amount("0", 72),
                Row(
                    10,
                    bestMark,
                    gBestStrLabel = Outlined(Texts.MiniGameBest, 32),
                    gBestScoreLabel = Outlined("0", 36)
                ),
                Row(28, [.. more, Row(8, clover, gCloverLabel = Outlined("0", 44).Wide(90))])
            )
            .Wide(SideWidth);
    }

    /// <summary>A booster's button: its icon bounces while it may be used, with the count in its corner.</summary>
    protected static Widget BoosterButton(string name, string icon, out Sprite picture, out Label count, out Button tap)
    {
        picture = Icon(icon, 70).Pulse(1.12f);
        count = Outlined("0", 28);
        return Slot(100, picture, count.Corner(Pivot.BottomRight, -12, 6)).Named(name).Tap(out tap);
    }

    /// <summary>The frame that marks the chosen booster, which game code moves onto its button.</summary>
    protected Sprite BoosterHighlight()
    {
        var highlight = Selection().Sized(124, 124).Hidden();
        gItemHighlightObj = highlight.Node;
        return highlight;
    }

    /// <summary>Takes the taps while the round does not accept play.</summary>
    protected Widget Cover(int depth)
    {
        var cover = Backdrop(null, clear: true);
        cover.Node.Require<Widget>().Depth = depth;
        gBlockObj = cover.Node;
        return cover.Node.Require<Widget>();
    }

    /// <summary>The banner, hidden above the screen, with its extra-time and end texts over the given missions part.</summary>
    protected Widget Banner(Widget missions, float height, int depth, float x, float y)
    {
        var time = (gDesTimeLabel = Title("", 54)).Named("Time");
        var over = (gDesOverLabel = Title("", 60)).Named("Over").Hidden();
        (gDesMissionObj, gDesTimeObj, gDesOverObj) = (missions.Node, time.Node, over.Node);
        var banner = Sprite(Skin.Plate, 820, height)
            .Holding(missions.At(0, 0), time.At(0, 0), over.At(0, 0))
            .Named("Banner");
        banner.Depth = depth;
        gMissionDescriptionTrf = banner.Node;
        var holder = Spot("BannerHolder", banner).At(x, y);
        banner.Node.LocalPosition = new Vector3(0, BannerHiddenHeight, 0);
        return holder;
    }

    /// <summary>The tutorial's tip and its finger, both hidden until a guided round.</summary>
    protected Widget Tutorial(Label tip, int depth, Vector2 at)
    {
        var toast = Toast(tip).At(at.X, at.Y).Hidden();
        gTutorialTextLabel = tip;
        var finger = Icon(Finger, 96).At(gTutoFingerStartPos.X, gTutoFingerStartPos.Y).Hidden();
        (gTutorialTextTrf, gTutorialFingerTrf) = (toast.Node, finger.Node);
        toast.Depth = finger.Depth = depth;
        return Spot("Tutorial", toast, finger);
    }
}
