using static Mewbury.Art.Paints;

namespace Mewbury.Art;

/// <summary>The forest over land that is still locked, the flag that offers it, and what lies along the shores.</summary>
public static class Woods
{
    public const int Kinds = 8;
    const double BlockSize = 5;
    const int TreesPerSide = 3;

    /// <summary>A block of five by five cells, from its north-west corner.</summary>
    public static Shape Block(int kind) =>
        new Shape()
            .Each(
                TreesPerSide * TreesPerSide,
                tree =>
                    new Shape().Add(
                        TreeOf(kind, tree),
                        Spot(kind, tree),
                        0,
                        Scatter.Between(1.02, 1.45, kind, tree + 40)
                    )
            )
            .Each(
                4,
                gap =>
                    new Shape().Add(
                        Undergrowth(kind + gap),
                        gap % 2 == 0 ? (.4, 0, -1.7 - gap * .8) : (.9 + gap * .8, 0, -.4),
                        gap * 70,
                        1.2
                    )
            );

    static Point Spot(int kind, int tree)
    {
        double Along(int place, int seed) =>
            (place + .5) * BlockSize / TreesPerSide + Scatter.Between(-.36, .36, kind * 20 + tree, seed);
        return (Along(tree % TreesPerSide, 1), 0, -Along(tree / TreesPerSide, 2));
    }

    static Shape TreeOf(int kind, int tree) =>
        (kind, tree) switch
        {
            (2, 0) or (5, 6) => Nature.BlossomTree(tree),
            (7, 1) => Nature.AutumnTree(1),
            (4, 3) => Nature.FruitTree(Red),
            _ when Scatter.Of(kind, tree + 7) < (kind % 3 == 0 ? .65 : .28) => Nature.Pine(tree),
            _ => Nature.Tree((int)(Scatter.Of(kind, tree) * 12)),
        };

    static Shape Undergrowth(int variant) =>
        (variant % 7) switch
        {
            0 => Nature.Rock(variant),
            2 => Nature.FloweringBush(variant % 2 == 0 ? White : Pink),
            4 => new Shape().Add(Nature.Mushroom(), 0, 0, .8).Add(Nature.Tuft(), (.2, 0, .1)),
            _ => Nature.Bush(variant),
        };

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
