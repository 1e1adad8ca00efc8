/*
 * Builds the fruit-merge screen: a basket on a picnic cloth, the score and next-fruit cards at the
 * sides, and the buttons that move and drop a fruit. Layout sets the container with the basket,
 * the two height lines and the drop point over the scenery, and the card methods fill the label,
 * sprite and button fields as they build. The fields declared here are null until Layout has run.
 * The wall, floor, drop and line constants are in the container's units, so BoxX and BoxY move the
 * basket and its contents together.
 */
namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelWaterMelon
{
    /// <summary>
    /// The walls do not stand evenly about 0: they are 650 apart with their middle at -15, so
    /// Layout places the basket and the lines by a computed middle.
    /// </summary>
    const float WallLeft = -340;
    const float WallRight = 310;
    const float FloorY = -400;
    const float DropHeight = 380;

    /// <summary>How far the basket's rim stands above the point that the fruit hangs from.</summary>
    const float RimAboveDrop = 75;
    const float LoseHeight = 240;
    const float WarningHeight = 290;
    /// <summary>
    /// Where the container stands on the screen. The floor at -400 inside it appears at -430, on
    /// the cloth, which reaches from -505 to -335.
    /// </summary>
    const float BoxX = 0;
    const float BoxY = -30;
    const float LineThickness = 6;
    const float SceneryWidth = 3600;
    const float MeadowTop = -180;
    const float MeadowHeight = 900;
    const float ClothWidth = 1000;
    const float ClothHeight = 170;
    const int ClothBands = 11;

    static readonly Color Grass = Color.Hex(0xA8DB7E);
    static readonly Color Cloth = Color.Hex(0xF08C84);
    static readonly Color Straw = Color.Hex(0xFBF0D6);
    /// <summary>
    /// Partly clear, so that with ordinary blending two crossing bands cover about 70 percent (1 -
    /// 0.55 x 0.55) and the crossings look paler than a single band.
    /// </summary>
    static readonly Color Pale = Theme.White.WithAlpha(0.45f);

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
            middle = (WallLeft + WallRight) / 2,
            rim = DropHeight + RimAboveDrop;
        // Placed by its centre: from the floor at -400 to the rim at 455 the inside is 855 high
        // about y 27.5, so the straw ends exactly at FloorY.
        var box = Basket(width, rim - FloorY).At(middle, (rim + FloorY) / 2);
        var warning = Line(Theme.Orange.WithAlpha(0.6f), width).At(middle, WarningHeight);
        var lose = Line(Theme.Red, width).At(middle, LoseHeight);
        var drop = Spot("DropPoint").At(0, DropHeight);
        // An empty spot where the line meets the left wall. This is the node kept in mLoseLine,
        // while mWaringLine keeps the drawn line itself.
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
        // Listed from back to front, so the container has to follow the meadow and the cloth.
        return Screen(
            Scenery(Theme.Lagoon),
            Picnic(),
            container,
            ScoreCard().At(-700, 260).FollowingEdge(Pivot.Left),
            NextCard().At(660, 260).FollowingEdge(Pivot.Right),
            Controls().At(660, -220).FollowingEdge(Pivot.Right),
            mExitBtn.Node.Require<Widget>().Edge(Pivot.TopRight, -40, -40)
        );
    }

    /// <summary>A meadow under the sky with a gingham picnic cloth where the basket stands, and flowers about it.</summary>
    static Widget Picnic() =>
        Stack(
                Sprite(Skin.Rounded, SceneryWidth, MeadowHeight).Tinted(Grass).At(0, MeadowTop - MeadowHeight / 2),
                Sprite(Skin.Rounded, SceneryWidth, 60).Tinted(Theme.Green).At(0, MeadowTop - 10),
                Icon("sun", 200).At(-380, 400),
                Icon("cloud", 240).At(420, 410),
                Icon("cloud", 160).At(-760, 470),
                Gingham().At(BoxX, FloorY - 20),
                Icon("tulip", 110).At(-820, -330),
                Icon("sunflower", 150).At(-660, -380),
                Icon("blossom", 90).At(-520, -290),
                Icon("herb", 100).At(520, -440),
                Icon("butterfly", 90).At(-470, 60)
            )
            .At(0, 0);

    /// <summary>A red cloth crossed by pale bands.</summary>
    static Widget Gingham()
    {
        // Upright bands 90 apart about the cloth's middle: 11 of them run from -450 to 450 on a
        // cloth that reaches 500 either way. Dividing by 2f keeps the half for an even count, so
        // 10 bands would run from -405 to 405.
        var bands = Enumerable
            .Range(0, ClothBands)
            .Select(i =>
                (Piece)Sprite(Skin.Solid, 36, ClothHeight).Tinted(Pale).At((i - (ClothBands - 1) / 2f) * 90, 0)
            )
            .Append(Sprite(Skin.Solid, ClothWidth, 30).Tinted(Pale).At(0, 30))
            .Append(Sprite(Skin.Solid, ClothWidth, 30).Tinted(Pale).At(0, -36));
        return Stack([Sprite(Skin.Rounded, ClothWidth, ClothHeight).Tinted(Cloth), .. bands]);
    }

    /// <summary>
    /// A wicker basket: a pale straw inside in a woven rim, with bands round its top and foot. The straw is as deep as
    /// the inside, so that its bottom is the floor the fruits rest on and the foot band lies just under them.
    /// </summary>
    static Widget Basket(float width, float inside) =>
        Stack(
            Sprite(Skin.Rounded, width + 80, inside + 40).Tinted(Theme.Wood),
            Sprite(Skin.Rounded, width + 40, inside).Tinted(Straw),
            Sprite(Skin.Pill, width + 110, 44).Tinted(Theme.Bark).At(0, inside / 2 + 9),
            Sprite(Skin.Pill, width + 70, 14).Tinted(Theme.Biscuit).At(0, inside / 2 + 15),
            Sprite(Skin.Pill, width + 60, 16).Tinted(Theme.Bark).At(0, -inside / 2 - 8)
        );

    static Sprite Line(Color colour, float width) => Sprite(Skin.Pill, width, LineThickness).Tinted(colour);

    Widget ScoreCard()
    {
        mNowScoreLabel = Amount("0", 72);
        mHighestScoreLabel = Outlined("0", 36);
        // Empty and hidden at first, so code that sets its text has to show its node as well.
        mRemainRewardLabel = Note("", 24).Hidden();
        return Card(
                Note(Texts.MiniGameScore),
                mNowScoreLabel,
                Row(
                    10,
                    Icon(Skin.Star, 48).Tinted(Theme.Gold),
                    Outlined(Texts.FruitMergeToBeat, 32),
                    mHighestScoreLabel
                ),
                mRemainRewardLabel
            )
            .Wide(380);
    }

    Widget NextCard()
    {
        mNextFruitTex = Icon("", 140);
        return Card(Note(Texts.FruitMergeNext), Box(180, 180, mNextFruitTex)).Wide(300);
    }

    /// <summary>
    /// Attaches no click action to the buttons; they are kept in fields so that it can be done once
    /// the layout stands.
    /// </summary>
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
