using static Mewbury.Art.Paints;

namespace Mewbury.Art;

/// <summary>The forest over land that is still locked, the flag that offers it, and what lies along the shores.</summary>
public static class Woods
{
    public const int Kinds = 8;
    public const double BlockSize = 5;

    /// <summary>How many trees each kind of block grows at most, the first kind first.</summary>
    static readonly int[] TreesOfKind = [8, 5, 7, 8, 7, 5, 8, 7];

    /// <summary>The share of each kind's trees that are pines.</summary>
    static readonly double[] PinesOfKind = [.22, .15, .45, .12, .25, .4, .2, .32];

    /// <summary>The kinds of block that open on a glade, never two side by side in the forest's pattern.</summary>
    static readonly int[] GladeKinds = [2, 6];

    const int Tries = 160;
    const double SmallestTree = .85;
    const double LargestTree = 1.75;

    /// <summary>How far the crown of a round tree and of a pine of size one reach from the trunk.</summary>
    const double CrownReach = .7;
    const double NeedleReach = .52;

    /// <summary>Neighbouring crowns may overlap by this share of their reaches, as trees that grew together do.</summary>
    const double Closeness = .72;

    /// <summary>How close a trunk stands to the block's edge at the least, and how far its crown may reach past it.</summary>
    const double TrunkMargin = .42;
    const double Overhang = .32;

    const double GladeRadius = 1.25;
    const int Undergrowths = 6;
    const double UndergrowthSpacing = .75;

    /// <summary>A tree of the forest: where its trunk stands in the block, how large it grew and whether it is a pine.</summary>
    readonly record struct Planted(Vector2 Spot, double Size, bool Needles, int Seed)
    {
        public double Reach => Size * (Needles ? NeedleReach : CrownReach);
    }

    /// <summary>
    /// A block of five by five cells, from its north-west corner: trees of several kinds and sizes, spaced as trees
    /// grow, with grass, bushes and flowers between them, and in some kinds a glade.
    /// </summary>
    public static Shape Block(int kind)
    {
        var glade = GladeKinds.Contains(kind)
            ? new Vector2((float)Scatter.Between(1.7, 3.3, kind, 1), (float)Scatter.Between(1.7, 3.3, kind, 2))
            : (Vector2?)null;
        var trees = Plant(kind, glade);
        var block = new Shape();
        foreach (var tree in trees)
            block.Add(Grown(kind, tree), Ground(tree.Spot), Scatter.Between(0, 360, tree.Seed, 3), tree.Size);
        foreach (var (spot, variant) in Gaps(kind, trees))
            block.Add(Undergrowth(variant), Ground(spot), variant * 70, Scatter.Between(.9, 1.3, variant, 4));
        if (glade is { } middle)
            block.Add(Glade(kind), Ground(middle));
        return block;
    }

    static Point Ground(Vector2 spot) => (spot.X, 0, -spot.Y);

    /// <summary>Seeds trees at random until the kind has its number or no more room is found.</summary>
    static List<Planted> Plant(int kind, Vector2? glade)
    {
        var trees = new List<Planted>();
        for (int seed = kind * Tries; seed < (kind + 1) * Tries && trees.Count < TreesOfKind[kind - 1]; seed++)
        {
            double grown = Math.Pow(Scatter.Of(seed, 5), 1.6);
            var tree = new Planted(
                default,
                SmallestTree + (LargestTree - SmallestTree) * grown,
                Scatter.Of(seed, 6) < PinesOfKind[kind - 1],
                seed
            );
            double margin = Math.Max(TrunkMargin, tree.Reach - Overhang);
            tree = tree with { Spot = new(Across(margin, seed, 7), Across(margin, seed, 8)) };
            bool inGlade = glade is { } middle && Vector2.Distance(tree.Spot, middle) < GladeRadius + tree.Reach / 2;
            if (!inGlade && trees.All(other => Apart(tree.Spot, other.Spot, (tree.Reach + other.Reach) * Closeness)))
                trees.Add(tree);
        }
        return trees;
    }

    static float Across(double margin, int seed, int axis) =>
        (float)Scatter.Between(margin, BlockSize - margin, seed, axis);

    static bool Apart(Vector2 one, Vector2 other, double distance) => Vector2.Distance(one, other) >= distance;

    static Shape Grown(int kind, Planted tree) =>
        tree.Needles ? Nature.Pine(tree.Seed).Scaled((1, Scatter.Between(1, 1.22, tree.Seed, 9), 1))
        : Scatter.Of(tree.Seed, 10) < .08 ? Nature.BlossomTree(tree.Seed)
        : kind == 7 && Scatter.Of(tree.Seed, 10) < .25 ? Nature.AutumnTree(tree.Seed)
        : Nature.Tree(tree.Seed, Nature.Leaves(tree.Seed), Scatter.Between(0, .32, tree.Seed, 11));

    /// <summary>Spots for bushes, rocks and flowers where no crown hides them.</summary>
    static IEnumerable<(Vector2 Spot, int Variant)> Gaps(int kind, List<Planted> trees)
    {
        var found = new List<Vector2>();
        for (int seed = kind * Tries; seed < (kind + 1) * Tries && found.Count < Undergrowths; seed++)
        {
            var spot = new Vector2(Across(TrunkMargin, seed, 12), Across(TrunkMargin, seed, 13));
            if (
                trees.All(tree => Apart(spot, tree.Spot, tree.Reach * .8 + .15))
                && found.All(other => Apart(spot, other, UndergrowthSpacing))
            )
            {
                found.Add(spot);
                yield return (spot, kind * 3 + found.Count);
            }
        }
    }

    static Shape Undergrowth(int variant) =>
        (variant % 8) switch
        {
            0 => Nature.Rock(variant),
            2 => Nature.FloweringBush(variant % 2 == 0 ? White : Pink),
            4 => new Shape().Add(Nature.Mushroom(), 0, 0, .8).Add(Nature.Tuft(), (.2, 0, .1)),
            6 => Nature.Flowers(variant),
            _ => Nature.Bush(variant),
        };

    /// <summary>Open grass in the wood with flowers, a tuft or two and a mossy stone.</summary>
    static Shape Glade(int kind) =>
        new Shape()
            .Each(
                4,
                clump =>
                    new Shape().Add(Nature.Flowers(kind + clump), Point.Around(clump * 90 + kind * 25, .55), 0, 1.4)
            )
            .Add(Nature.Tuft(), Point.Around(kind * 25 + 45, .95), 0, 1.3)
            .Add(Nature.Rock(kind), Point.Around(kind * 25 + 200, .85), kind * 30, .6);

    /// <summary>Tall enough to fly above the trees, and stout enough to read as a pole above them from the town's camera.</summary>
    public static Shape FlagPole() =>
        new Shape()
            .Tube(0, .3, .16, Stone, .8)
            .Tube((0, .16, 0), .16, .08, PaleStone, .8)
            .Tube(0, FlagPoleRadius, 3.3, PaleWood, .75, 8)
            .Ring((0, 3.2, 0), FlagPoleRadius * .8, .02, Gold, 8)
            .Ball((0, 3.38, 0), .14, Gold);

    const double FlagPoleRadius = .095;

    /// <summary>Hangs from the top of the pole, towards -X, with a paw print on it.</summary>
    public static Shape Pennant() =>
        new Shape()
            .Slab(0, .03, Red, (-.85, -.38), (-1.15, -.76), (0, -.76), (0, 0), (-1.15, 0))
            .Coin((-.44, -.48, .02), .14, .03, Cream)
            .Each(
                3,
                toe => new Shape().Coin((-.44 + (toe - 1) * .16, toe == 1 ? -.22 : -.28, .02), .065, .03, Cream, 8)
            );

    /// <summary>Where the jetty's lamp post stands on its deck, and its size.</summary>
    static readonly Point JettyLamp = (.4, .22, 2.9);

    const double JettyLampSize = .9;

    /// <summary>Reaches from the beach out to sea, towards +Z, with a boat tied to it; its lamp lights the deck at night.</summary>
    public static Model Jetty() =>
        new Model("jetty", JettyDeck()) { CastsShadow = true }.Add(Props.LampPostLight(JettyLamp, JettyLampSize));

    static Shape JettyDeck() =>
        new Shape()
            .Each(
                13,
                plank =>
                    new Shape().Box(
                        (0, .16, plank * .27),
                        (1.1, .06, .24),
                        plank % 3 == 0 ? Wood : Mix(Wood, PaleWood, .55)
                    )
            )
            .Each(3, pair => new Shape().Pair(new Shape().Tube((.56, -.05, .2 + pair * 1.5), .08, .5, Timber, 1, 7)))
            .Add(Props.LampPost(), JettyLamp, 0, JettyLampSize)
            .Add(Props.Barrel(), (-.3, .22, 3), 0, .9)
            .Add(Boat(), (-1.35, -.05, 2.5), 12);

    internal static Shape Boat() =>
        new Shape()
            .Lathe(0, White, 12, (.26, 0), (.4, .17))
            .Lathe(0, Blue, 12, (.4, .17), (.44, .28), (.37, .28))
            .Disc((0, .2, 0), .39, Wood, 12)
            .Scaled((1, 1, 2))
            .Row(new Shape().Box((0, .22, 0), (.7, .04, .15), PaleWood), 2, (0, 0, -.28), (0, 0, .3));

    const int StarfishArms = 5;
    const int StarfishSides = 30;
    const double StarfishValley = .3;
    const double StarfishArmSharpness = 1.7;

    /// <summary>
    /// A plump starfish lying on the sand: one low dome pinched into five soft arms, deep at its heart and pale at the
    /// tips, with a small bump in the middle.
    /// </summary>
    public static Shape Starfish(uint colour = Orange, double radius = .16)
    {
        Vector3 Pinched(Vector3 point)
        {
            double arm = Math.Pow(
                (1 + Math.Cos(StarfishArms * Math.Atan2(point.X, point.Z))) / 2,
                StarfishArmSharpness
            );
            float reach = (float)(StarfishValley + (1 - StarfishValley) * arm);
            return point with { X = point.X * reach, Z = point.Z * reach };
        }
        var body = new Shape()
            .Lathe(0, colour, StarfishSides, Shape.Arc(0, 90, 3))
            .Scaled((radius, radius * .34, radius))
            .Warped(Pinched);
        return body.Painted(corner =>
                Mix(
                    Darker(colour, .15),
                    Lighter(colour, .2),
                    new Vector2(corner.Position.X, corner.Position.Z).Length() / radius
                )
            )
            .Dome((0, radius * .3, 0), (radius * .16, radius * .09, radius * .16), Lighter(colour, .2), 6);
    }

    public static Shape Reeds() =>
        Nature
            .Tuft(Leaf, 6, 14)
            .Scaled((1.2, 2, 1.2))
            .Each(2, reed => new Shape().Tube((reed * .12 - .06, .5, reed * .05), .03, .2, Cocoa, 1, 5));

    public static Shape LilyPads() =>
        new Shape()
            .Disc((0, 0, 0), .2, Green, 9)
            .Disc((.3, 0, .22), .14, Leaf, 9)
            .Add(Nature.Bloom(Pink), (0, .04, 0), 0, 1.5);
}
