namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelWaterMelon
{
    const float WallLeft = -340;
    const float WallRight = 310;
    const float FloorY = -400;
    const float DropHeight = 380;
    const float LoseHeight = 240;
    const float WarningHeight = 290;
    const float BoxX = 0;
    const float BoxY = -30;
    const float LineThickness = 6;

    public Button mMoveLeftBtn = null!;
    public Button mMoveRightBtn = null!;
    public Button mDropFruit = null!;
    public Node mDropPoint = null!;
    public Sprite mNextFruitTex = null!;
    public Node mWaringLine = null!;
    public Node mLoseLine = null!;
    public Node mFruitContainer = null!;

    [Template(PanelNames.Folder + "MiniGame/UIPanelMiniWM")]
    Node Layout()
    {
        float width = WallRight - WallLeft,
            middle = (WallLeft + WallRight) / 2;
        var box = Sprite(Skin.Well, width + 40, DropHeight - FloorY + 140).At(middle, (DropHeight + FloorY) / 2 + 10);
        var warning = Line(Theme.Orange.WithAlpha(0.6f), width).At(middle, WarningHeight);
        var lose = Line(Theme.Red, width).At(middle, LoseHeight);
        var drop = Spot("DropPoint").At(0, DropHeight);
        var loseStart = Spot("LoseLine").At(WallLeft, LoseHeight);
        var container = Box(width, DropHeight - FloorY, box, warning, lose, loseStart, drop)
            .Named("Fruits")
            .At(BoxX, BoxY);
        (mFruitContainer, mDropPoint, mLoseLine, mWaringLine) = (
            container.Node,
            drop.Node,
            loseStart.Node,
            warning.Node
        );
        mExitBtn = CloseButton(null);
        return Screen(
            Wallpaper(Theme.Peach),
            container,
            ScoreCard().At(-700, 260).FollowingEdge(Pivot.Left),
            NextCard().At(660, 260).FollowingEdge(Pivot.Right),
            Controls().At(660, -220).FollowingEdge(Pivot.Right),
            mExitBtn.Node.Require<Widget>().Edge(Pivot.TopRight, -40, -40)
        );
    }

    static Sprite Line(Color colour, float width) => Sprite(Skin.Pill, width, LineThickness).Tinted(colour);

    Widget ScoreCard()
    {
        mNowScoreLabel = Amount("0", 72);
        mHighestScoreLabel = Outlined("0", 36);
        mRemainRewardLabel = Note("", 24).Hidden();
        return Card(
                Note(Texts.MiniGameScore),
                mNowScoreLabel,
                Row(10, Icon(Skin.Star, 48).Tinted(Theme.Gold), Outlined(Texts.MiniGameBest, 32), mHighestScoreLabel),
                mRemainRewardLabel
            )
            .Wide(380);
    }

    Widget NextCard()
    {
        mNextFruitTex = Icon("", 140);
        return Card(Note(Texts.FruitMergeNext), Box(180, 180, mNextFruitTex)).Wide(300);
    }

    Widget Controls()
    {
        mMoveLeftBtn = RoundButton(Skin.Left, Tone.Info, null, 140).Named("MoveLeft");
        mMoveRightBtn = RoundButton(Skin.Right, Tone.Info, null, 140).Named("MoveRight");
        mDropFruit = Button(Texts.FruitMergeDrop, Tone.Go, null, icon: Skin.Down).Named("Drop");
        return Column(
            30,
            Row(40, mMoveLeftBtn.Node.Require<Widget>(), mMoveRightBtn.Node.Require<Widget>()),
            mDropFruit.Node.Require<Widget>()
        );
    }
}
