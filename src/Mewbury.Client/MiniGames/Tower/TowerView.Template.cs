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

    /// <summary>Where the base stands on the ground: its top is where the first floor lands.</summary>
    const float BaseY = 0.5f;

    /// <summary>Where the middle of the tower stands on the screen, below its middle.</summary>
    static readonly Vector2 TowerFoot = new(0, -190);

    Node lens = null!;

    [Template(Path)]
    Node Layout()
    {
        var root = new Node("TowerView") { Layer = Layers.UI };
        backImgGroup = Sprite(Skin.Solid, UiRoot.DesignSize.X * 2, UiRoot.DesignSize.Y * 2)
            .Tinted(Theme.Sky)
            .Named("Back");
        backImgGroup.Node.SetParent(root);
        backImg = Stack(
                Icon("cloud", 300).At(-600, 260),
                Icon("cloud", 220).At(520, 120),
                Icon("sun", 200).At(700, 330)
            )
            .Named("BackPicture");
        backImg.Node.SetParent(root);
        lens = new Node("Lens", root) { Layer = Layers.UI };
        blockParent = new Node("World", lens) { Layer = Layers.UI, LocalScale = new(FloorSize) };
        blockParent.LocalPosition = new(TowerFoot.X - BlockWidth / 2 * FloorSize, TowerFoot.Y, 0);
        baseBlock = Block(Theme.Wood, "BaseBlock").Instantiate(blockParent);
        baseBlock.LocalPosition = new(0, BaseY, 0);
        var ground = Sprite(Skin.Solid, UiRoot.DesignSize.X * 2 / FloorSize, 6).Tinted(Theme.Green).Named("Ground");
        ground.Pivot = Pivot.Top;
        ground.Node.SetParent(blockParent);
        ground.Node.LocalPosition = new(BlockWidth / 2, BaseY, 0);
        var eye = new Node("Eye", root) { Layer = Layers.UI };
        towerCam = eye.Add<QzTowerCameraController>();
        towerCam.towerPanel = this;
        (primaryBlock, secondaryBlock) = (Block(Theme.Orange, "PrimaryBlock"), Block(Theme.Pink, "SecondaryBlock"));
        return root;
    }

    /// <summary>
    /// A block of one floor: a bar of one unit stretched to four, standing on its left corner, with a darker edge along
    /// its foot so that the floors read apart. Solid, so that a cut block keeps square corners.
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
                block.Add<QzBlockProperties>();
                var movement = block.Add<QzBlockMovement>();
                (movement.maxMovementLeft, movement.maxMovementRight) = (-SwingReach, SwingReach);
                return block;
            }
        );

    /// <summary>The world is shown as the eye frames it: turned back by its turn and moved back by its climb.</summary>
    protected override void OnLateUpdate()
    {
        if (!towerCam.Exists())
            return;
        var unturn = Quaternion.Inverse(towerCam.Node.LocalRotation);
        lens.LocalRotation = unturn;
        lens.LocalPosition = unturn.Turn(-(towerCam.Position - towerCam.initialPosition) * FloorSize);
    }
}
