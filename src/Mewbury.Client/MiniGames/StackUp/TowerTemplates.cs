namespace Mewbury.Client.MiniGames;

/// <summary>
/// The scene of the stack-up game and the looks of its blocks. Block pictures are drawn in the units of the panel at
/// one level's height and shrunk by that, so that a block's own scale brings them back to size.
/// </summary>
public static class TowerTemplates
{
    public const string Folder = "MiniGame/Tower/";

    /// <summary>The height of one level in the pictures of the blocks.</summary>
    const float Unit = 64;
    const float BottomY = -490;
    const float SupportWidth = 3.2f;
    const float SupportHeight = 9;

    /// <summary>Wider than the widest window: a 32:9 one is 3840 units across.</summary>
    const float GroundWidth = 4000;
    const float GroundHeight = 260;
    const float GrassDepth = 40;
    const float BadgeSize = 46;
    const float GlowSize = 1.7f;

    /// <summary>The deep edge round a block's face, so that every colour reads over the sky.</summary>
    const float LipWidth = 5;

    /// <summary>The widths of the normal shapes, widest first; the table picks among them by index.</summary>
    public static readonly float[] ShapeWidths = [4, 3.5f, 3, 2.5f, 2];

    /// <summary>The block kinds that the table may name, each with its colour.</summary>
    public static readonly IReadOnlyDictionary<string, Color> BlockColours = new Dictionary<string, Color>
    {
        ["StackBlockBerry"] = Theme.Pink,
        ["StackBlockHoney"] = Theme.Gold,
        ["StackBlockMint"] = Theme.Green,
        ["StackBlockSky"] = Theme.Blue,
        ["StackBlockPlum"] = Theme.Purple,
    };

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (name, colour) in BlockColours)
            catalog.AddTemplate(Folder + name, () => Block(name, colour));
        catalog.AddTemplate(Folder + "TowerMiniGame", Scene);
        catalog.AddTemplate(Folder + "SubLife", LifeSign);
    }

    /// <summary>A block of the first colour, for a kind whose template is missing.</summary>
    public static Node PlainBlock(Node parent)
    {
        var (name, colour) = BlockColours.First();
        var block = Block(name, colour);
        block.SetParent(parent);
        return block;
    }

    /// <summary>The game: the ground, the tower's group with its start block, the swing's group and the pool.</summary>
    static Node Scene()
    {
        var root = new Node("TowerMiniGame") { Layer = Layers.UI };
        var down = new Node("Down", root) { Layer = Layers.UI };
        var bottom = Sprite(Skin.Solid, GroundWidth, GroundHeight).Tinted(Theme.Wood).Named("Bottom");
        bottom.Node.SetParent(down);
        bottom.Node.LocalPosition = new(0, BottomY, 0);
        var grass = Sprite(Skin.Solid, GroundWidth, GrassDepth).Tinted(Theme.Green);
        grass.Node.SetParent(bottom.Node);
        grass.Node.LocalPosition = new(0, (GroundHeight - GrassDepth) / 2, 0);
        Meadow(bottom.Node);
        var footing = new Node("Support", down) { Layer = Layers.UI };
        var pillar = Sprite(Skin.Solid, SupportWidth * Unit, SupportHeight * Unit).Tinted(Theme.Wood).Named("Pillar");
        pillar.Pivot = Pivot.Top;
        pillar.Node.SetParent(footing);
        pillar.Node.LocalScale = new(1 / Unit);
        pillar.Node.LocalPosition = new(0, -0.5f, 0);
        var start = StartBlock(down);
        var tower = new Node("Tower", down) { Layer = Layers.UI };
        var up = new Node("Up", root) { Layer = Layers.UI };
        var pool = new Node("Pool", root) { Layer = Layers.UI };
        var controller = root.Add<TowerController>();
        (controller.gBlockStartTrf, controller.gUpGroupTrf, controller.gDownGroupTrf) = (tower, up, down);
        (controller.gSupportTrf, controller.gStartBlockObj, controller.gBottomTrf) = (footing, start, bottom.Node);
        controller.gTowerBlockPool = pool.Add<TowerBlockPool>();
        root.Add<TowerMiniGame>().gTowerController = controller;
        return root;
    }

    /// <summary>The woods and flowers that grow along the ground on both sides of the tower's stump, far enough apart from it that no block falls among them.</summary>
    static void Meadow(Node ground)
    {
        var deep = Sprite(Skin.Solid, GroundWidth, SoilBand).Tinted(Theme.Wood.Deep());
        deep.Node.SetParent(ground);
        deep.Node.LocalPosition = new(0, (GroundHeight - SoilBand) / 2 - GrassDepth, 0);
        float top = GroundHeight / 2 - GrassDepth / 2;
        for (int place = 0; place < MeadowPlants.Length; place++)
        {
            var (name, size) = MeadowPlants[place];
            float across = ClearOfStump + place * PlantStep;
            foreach (int side in (int[])[-1, 1])
            {
                var plant = Icon(name, size);
                plant.Pivot = Pivot.Bottom;
                plant.Node.SetParent(ground);
                // Each side its own order of plants, so that the meadow does not mirror itself.
                plant.Node.LocalPosition = new(side * (across + (side > 0 ? PlantStep / 3 : 0)), top, 0);
                plant.FlipX = side > 0;
            }
        }
    }

    /// <summary>The plants along the ground from the stump outwards, each with its height.</summary>
    static readonly (string Name, float Size)[] MeadowPlants =
    [
        ("tulip", 90),
        ("evergreen-tree", 260),
        ("herb", 80),
        ("deciduous-tree", 300),
        ("sunflower", 120),
        ("evergreen-tree", 220),
        ("blossom", 80),
        ("deciduous-tree", 280),
        ("mushroom", 80),
        ("evergreen-tree", 240),
        ("tulip", 90),
        ("deciduous-tree", 260),
    ];

    /// <summary>How far from the stump's middle the nearest plant grows, and the step between plants, in the panel's units.</summary>
    const float ClearOfStump = 420,
        PlantStep = 150;

    /// <summary>The darker soil under the grass.</summary>
    const float SoilBand = 36;

    static Node StartBlock(Node parent)
    {
        var start = new Node("StartBlock", parent) { Layer = Layers.UI };
        foreach (float width in ShapeWidths)
            Shape(start, width, Theme.Wood.Deep(), "");
        return start;
    }

    /// <summary>Three looks: the normal shapes, the single and the double clover, and the boom block with its glow.</summary>
    static Node Block(string name, Color colour)
    {
        var block = new Node(name) { Layer = Layers.UI };
        var normal = new Node("Normal", block) { Layer = Layers.UI };
        foreach (float width in ShapeWidths)
            Shape(normal, width, colour, "");
        var clover = new Node("Clover", block) { Layer = Layers.UI };
        Shape(clover, TowerBlock.gBlockDefaultSize, Theme.Green, "four-leaf-clover");
        Shape(clover, TowerBlock.gBlockDefaultSize, Theme.Good, "four-leaf-clover", badges: 2);
        var boom = new Node("Boom", block) { Layer = Layers.UI };
        var bomb = Shape(boom, TowerBlock.gBlockDefaultSize, Theme.Ink, "bomb");
        var glow = Sprite(Skin.Glow, GlowSize * TowerBlock.gBlockDefaultSize * Unit, GlowSize * Unit)
            .Tinted(Theme.Red.WithAlpha(0.7f))
            .Named("BoomEffect");
        glow.Node.SetParent(bomb);
        glow.Node.SiblingIndex = 0;
        var pulse = glow.Node.Add<AlphaTween>();
        (pulse.From, pulse.To, pulse.Duration, pulse.Style) = (0.3f, 1f, 0.4f, TweenStyle.PingPong);
        return block;
    }

    /// <summary>One shape: a rounded bar of the given width in a deep edge, with a badge in the middle when it has one.</summary>
    static Node Shape(Node parent, float width, Color colour, string badge, int badges = 1)
    {
        var bar = Sprite(Skin.Rounded, width * Unit, Unit).Tinted(colour.Deep()).Named($"Shape {width}");
        bar.Node.SetParent(parent);
        bar.Node.LocalScale = new(1 / Unit);
        bar.Node.Add<TowerShape>();
        var face = Sprite(Skin.Rounded, width * Unit - LipWidth * 2, Unit - LipWidth * 2).Tinted(colour).Named("Face");
        face.Node.SetParent(bar.Node);
        face.Node.LocalPosition = new(0, LipWidth / 2, 0);
        for (int made = 0; badge != "" && made < badges; made++)
        {
            var icon = Icon(badge, BadgeSize);
            icon.Node.SetParent(bar.Node);
            icon.Node.LocalPosition = new(OffsetInRow(made, badges, BadgeSize), 0, 0);
        }
        return bar.Node;
    }

    static Node LifeSign()
    {
        var sign = Stack(Icon("broken-heart", 80), Lettering("-1", 44).At(60, -20)).Named("SubLife");
        var grow = sign.Node.Add<ScaleTween>();
        (grow.From, grow.To, grow.Duration) = (new(0.6f), Vector3.One, 0.2f);
        return sign.Node;
    }
}
