namespace Mewbury.Client.MiniGames;

// The view's scene: a backdrop, the eye, and a world of floors that moves the other way from the eye.
public sealed partial class TowerView
{
    public const string Path = PanelNames.SharedFolder + "UI_TowerGame/TowerView";

    /// <summary>The units of the screen in one floor of the view.</summary>
    public const float FloorSize = 80;

    const float QuarterTurn = 90;
    const float BlockWidth = QzBlockProperties.WidthPerPart;

    /// <summary>How far a whole block's left edge swings either way of the base's, far enough to miss it.</summary>
    const float SwingReach = 6;

    const float EdgeShare = 0.18f;

    /// <summary>The share of a block's height in the sunlit lip along its top, and how much paler the lip is.</summary>
    const float LipShare = 0.16f;

    const float LipLight = 0.35f;

    /// <summary>
    /// The bricks between the edge and the lip: two courses, each of four bricks to a whole block, the upper course
    /// laid half a brick along, with mortar joints this thick in the units of the screen at one floor.
    /// </summary>
    const int Courses = 2;

    const int BricksPerCourse = 4;
    const float JointThickness = 3;

    /// <summary>How far the mortar leans from the brick's own colour towards its deep form.</summary>
    const float MortarShade = 0.55f;

    /// <summary>Where the base stands on the ground: its top is where the first floor lands.</summary>
    const float BaseY = 0.5f;

    /// <summary>The share of its upright size at which the world is drawn sideways.</summary>
    const float SidewaysScale = 0.75f;

    /// <summary>How deep the ground reaches, in floors: sideways it runs on to the edge of the widest window.</summary>
    const float GroundDepth = 24;

    /// <summary>
    /// The clouds and the sun, where they stand in the sky upright and sideways. Sideways the ground lies on the right,
    /// so they gather on the left, between the floor rewards and the tower; they stay upright, as a turned cloud reads
    /// as a smear.
    /// </summary>
    static readonly (string Icon, float Size, Vector2 Upright, Vector2 Sideways)[] SkyThings =
    [
        ("cloud", 300, new(-600, 260), new(-250, -150)),
        ("cloud", 220, new(520, 120), new(-40, 40)),
        ("sun", 200, new(700, 330), new(-400, 90)),
    ];

    /// <summary>Where the middle of the world's foot stands in a window of the design's shape, the eye at rest.</summary>
    static readonly Vector2 TowerFoot = new(0, -350);

    /// <summary>How far below the window's middle the ground lies upright, in a window of the design's shape.</summary>
    static float GroundBelowMiddle => -(TowerFoot.Y + BaseY * FloorSize);

    /// <summary>The share of the window's width that the ground takes sideways, so that the tower stands in from the edge.</summary>
    const float SidewaysGroundShare = 0.25f;

    Node lens = null!;

    /// <summary>
    /// How near the block below a drop must stop to land whole, in the view's units: a twentieth of a whole block, or
    /// 50 to 70 ms of its swing. At half this a careful hand, about 0.05 s off at each drop, landed few drops whole and
    /// climbed some 27 floors of the second level; with this it lands two in three whole and climbs some 50, while an
    /// unsteady hand, 0.09 s off, still loses width at most drops and climbs about 20.
    /// </summary>
    const float SnapTolerance = 0.2f;

    [Template(Path)]
    Node Layout()
    {
        blockSnapOffset = SnapTolerance;
        var root = new Node("TowerView") { Layer = Layers.UI };
        backImgGroup = Sprite(Skin.Scenery, UiRoot.DesignSize.X * 2, UiRoot.DesignSize.Y * 2)
            .Tinted(Theme.Lagoon)
            .Named("Back");
        backImgGroup.Node.SetParent(root);
        backImg = Stack([
                .. SkyThings.Select(thing => Icon(thing.Icon, thing.Size).At(thing.Upright.X, thing.Upright.Y)),
            ])
            .Named("BackPicture");
        backImg.Node.SetParent(root);
        lens = new Node("Lens", root) { Layer = Layers.UI };
        blockParent = new Node("World", lens) { Layer = Layers.UI, LocalScale = new(FloorSize) };
        blockParent.LocalPosition = new(TowerFoot.X - BlockWidth / 2 * FloorSize, TowerFoot.Y, 0);
        baseBlock = Block(Theme.Wood, "BaseBlock").Instantiate(blockParent);
        baseBlock.LocalPosition = new(0, BaseY, 0);
        var ground = Sprite(Skin.Solid, UiRoot.DesignSize.X * 2 / FloorSize, GroundDepth)
            .Tinted(Theme.Green)
            .Named("Ground");
        ground.Pivot = Pivot.Top;
        ground.Node.SetParent(blockParent);
        ground.Node.LocalPosition = new(BlockWidth / 2, BaseY, 0);
        var eye = new Node("Eye", root) { Layer = Layers.UI };
        towerCam = eye.Add<QzTowerCameraController>();
        towerCam.towerPanel = this;
        // The eye rests where it follows the first floor, so the view after a run frames the tower as before it.
        eye.LocalPosition = new(0, BaseY + 1 - towerCam.movementYOffset, 0);
        (primaryBlock, secondaryBlock) = (Block(Theme.Orange, "PrimaryBlock"), Block(Theme.Red, "SecondaryBlock"));
        return root;
    }

    /// <summary>
    /// A block of one floor: a bar of one unit stretched to four, standing on its left corner, laid in courses of
    /// bricks, with a darker edge along its foot so that the floors read apart and a paler lip along its top where the
    /// sun catches it. Solid, so that a cut block keeps square corners.
    /// </summary>
    static Template Block(Color colour, string name) =>
        new(
            name,
            () =>
            {
                var block = new Node(name) { Layer = Layers.UI };
                var stretch = new Node("Part", block) { Layer = Layers.UI, LocalScale = new(BlockWidth, 1, 1) };
                var bar = Sprite(Skin.Solid, FloorSize, FloorSize).Tinted(colour).Named("Bar");
                bar.Pivot = Pivot.BottomLeft;
                bar.Node.SetParent(stretch);
                (bar.Node.LocalPosition, bar.Node.LocalScale) = (Vector3.Zero, new(1 / FloorSize));
                var edge = Sprite(Skin.Solid, FloorSize, FloorSize * EdgeShare).Tinted(colour.Deep()).Named("Edge");
                edge.Pivot = Pivot.BottomLeft;
                edge.Node.SetParent(bar.Node);
                edge.Node.LocalPosition = Vector3.Zero;
                var lip = Sprite(Skin.Solid, FloorSize, FloorSize * LipShare)
                    .Tinted(colour.Lighter(LipLight))
                    .Named("Lip");
                lip.Pivot = Pivot.TopLeft;
                lip.Node.SetParent(bar.Node);
                lip.Node.LocalPosition = new(0, FloorSize, 0);
                LayBricks(bar.Node, colour);
                block.Add<QzBlockProperties>();
                var movement = block.Add<QzBlockMovement>();
                (movement.maxMovementLeft, movement.maxMovementRight) = (-SwingReach, SwingReach);
                return block;
            }
        );

    /// <summary>
    /// Draws the mortar of the brick courses on a block's bar: a bed joint between each two courses and the head joints
    /// of each course, every other course half a brick along. The bar is stretched across, so the head joints are drawn
    /// that much thinner to stand as thick as the bed joints.
    /// </summary>
    static void LayBricks(Node bar, Color colour)
    {
        var mortar = Color.Lerp(colour, colour.Deep(), MortarShade);
        float bottom = FloorSize * EdgeShare;
        float courseHeight = FloorSize * (1 - EdgeShare - LipShare) / Courses;
        float brickWidth = FloorSize / BricksPerCourse;
        for (int course = 0; course < Courses; course++)
        {
            float courseBottom = bottom + course * courseHeight;
            if (course > 0)
                Joint(bar, mortar, FloorSize, JointThickness, new(0, courseBottom - JointThickness / 2));
            float along = course % 2 == 0 ? brickWidth : brickWidth / 2;
            for (float x = along; x < FloorSize; x += brickWidth)
                Joint(bar, mortar, JointThickness / BlockWidth, courseHeight, new(x, courseBottom));
        }
    }

    static void Joint(Node bar, Color mortar, float width, float height, Vector2 at)
    {
        var joint = Sprite(Skin.Solid, width, height).Tinted(mortar).Named("Joint");
        joint.Pivot = Pivot.BottomLeft;
        joint.Node.SetParent(bar);
        joint.Node.LocalPosition = new(at.X, at.Y, 0);
    }

    /// <summary>
    /// The world is shown as the eye frames it: turned back by its turn and moved back by its climb. Sideways it is
    /// drawn smaller, so that a block swings across the window's height as it swings across its width upright.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (!towerCam.Exists())
            return;
        var unturn = Quaternion.Inverse(towerCam.Node.LocalRotation);
        bool sideways = towerCam.moveVectorType == SidewaysMove;
        float scale = sideways ? SidewaysScale : 1;
        lens.LocalRotation = unturn;
        lens.LocalScale = new(scale);
        lens.LocalPosition =
            unturn.Turn(-(towerCam.Position - towerCam.initialPosition) * FloorSize * scale)
            + (sideways ? SidewaysShift : UprightShift);
    }

    /// <summary>Upright the ground keeps its depth above the window's bottom edge, and a taller window shows more sky.</summary>
    static Vector3 UprightShift => new(0, (UiRoot.DesignSize.Y - UiRoot.Size.Y) / 2, 0);

    /// <summary>
    /// Sideways the ground lies along the window's right edge and takes a share of its width, so that the tower grows
    /// across the window from well in from that edge, with the sky before it.
    /// </summary>
    static Vector3 SidewaysShift =>
        new(UiRoot.Size.X / 2 - SidewaysGroundShare * UiRoot.Size.X - SidewaysScale * GroundBelowMiddle, 0, 0);
}
