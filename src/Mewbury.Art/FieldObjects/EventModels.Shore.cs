using static Mewbury.Art.Paints;

namespace Mewbury.Art;

// What the shore holds: driftwood, the broken bridge, the sea cave, the buoy and the ship.
public static partial class EventModels
{
    static readonly uint Bleached = Mix(Weathered, PaleStone, .55);

    /// <summary>
    /// Logs washed up and bleached by the sea: first a tangle, heaped on each other beside an old barrel on its side;
    /// then the big log left with the barrel.
    /// </summary>
    static Shape Driftwood(int look)
    {
        var barrel = Props.Barrel(Weathered).Painted(corner => Mix(corner.Colour, Bleached, .3));
        var heap = Weeds(.75)
            .Along((-.75, .16, .1), (.7, .14, -.15), length => DriftLog(length, .16, 1))
            .Tilt(barrel, (.62, .18, -.55), (0, 30, 90));
        if (look > 1)
            return heap.Add(Woods.Starfish(Orange, .14), (-.6, 0, .7), 30);
        // Two smaller logs lean on the big one, each crossing it a little short of its upper end.
        return heap.Along((-.45, .1, .7), (-.1, .47, -.14), length => DriftLog(length, .1, 2))
            .Along((-.3, .09, -.65), (-.4, .45, .14), length => DriftLog(length, .09, 4))
            .Along((.15, .08, .7), (.55, .08, .2), length => DriftLog(length, .08, 3))
            .Add(Woods.Starfish(Orange, .14), (-.6, 0, .7), 30);
    }

    /// <summary>
    /// A bleached log along Y from the origin, its root end the thicker: bent, knobbly and cut in facets, paler on its
    /// broken ends, with a snapped branch.
    /// </summary>
    static Shape DriftLog(double length, double radius, int seed)
    {
        const int Rings = 6;
        double bend = Scatter.Between(-.08, .08, seed) * length;
        var profile = Enumerable
            .Range(0, Rings + 1)
            .Select(ring =>
                (radius * (1 - .4 * ring / Rings) * Scatter.Between(.85, 1.1, seed, ring), length * ring / Rings)
            )
            .Prepend((0, 0))
            .Append((0, length))
            .ToArray();
        return new Shape()
            .Lathe(0, Bleached, 7, profile)
            .Rod((0, length * .55, 0), (radius * 2.6, length * .72, 0), radius * .4, Bleached, .4, 5)
            .Warped(point => point with { X = point.X + (float)(bend * Math.Sin(Math.PI * point.Y / length)) })
            .Faceted()
            .Painted(corner =>
                Math.Abs(corner.Normal.Y) > .8
                    ? Lighter(PaleWood, .3)
                    : Mix(
                        Darker(Bleached, .15),
                        Lighter(Bleached, .25),
                        Scatter.Of(seed, (int)(corner.Position.Y * 20))
                    )
            );
    }

    const double BridgeHalfLength = .85;
    const double DeckHeight = .1;

    /// <summary>
    /// A plank bridge on two stringers between stone footings: first rotten, with planks missing, one tipped and one
    /// snapped, and a rail fallen from its posts; then mended, its planks close and both rails standing.
    /// </summary>
    static Shape Bridge(int look)
    {
        uint wood = look == 1 ? Weathered : Wood;
        var footings = new Shape().Each(
            4,
            i =>
                new Shape().Add(
                    Nature.Rock(i + 2),
                    (i % 2 * .9 - .45, -.05, i < 2 ? BridgeHalfLength : -BridgeHalfLength),
                    i * 50,
                    .55
                )
        );
        var stringers = new Shape().Pair(
            new Shape().Box((.42, DeckHeight - .07, 0), (.09, .07, BridgeHalfLength * 2), Darker(wood, .2))
        );
        var bridge = new Shape().Add(footings).Add(stringers);
        if (look > 1)
            return bridge
                .Row(
                    new Shape().Box(0, (1.2, .07, .2), wood),
                    8,
                    (0, DeckHeight, -BridgeHalfLength),
                    (0, DeckHeight, BridgeHalfLength)
                )
                .Pair(new Shape().Add(Parts.Rails(1.9), (.6, 0, 0), 90));
        var plank = new Shape().Box(0, (1.2, .07, .2), wood);
        var half = new Shape().Box((.3, 0, 0), (.6, .07, .2), wood);
        var fallenRail = new Shape().Box(0, (1, .06, .04), Lighter(wood));
        return bridge
            .Add(plank, (0, DeckHeight, -.85), 4)
            .Add(plank, (0, DeckHeight, -.55), -3)
            .Tilt(plank, (.05, DeckHeight - .04, .05), (0, 8, -14))
            .Add(plank, (0, DeckHeight, .6))
            .Tilt(half, (-.42, DeckHeight, .3), (0, 0, -28))
            .Tilt(half, (.42, DeckHeight, .3), (0, 180, -22))
            .Add(Parts.Rails(1.9, wood), (.6, 0, 0), 90)
            .Each(
                3,
                i =>
                    new Shape().Tilt(
                        new Shape().Tube(0, .055, .44, wood, 1, 6),
                        (-.6, 0, i * .85 - .85),
                        (i * 6 - 6, 0, 8 - i * 7)
                    )
            )
            .Tilt(fallenRail, (-.72, .05, .2), (0, 70, 12))
            .Add(Weeds(.9));
    }

    const double CaveHeight = 1.5;
    const double CaveDepth = 1.2;

    /// <summary>
    /// A rocky hill, warm where the sun falls and mossy on top, crags at its sides, with a dark mouth set into its front
    /// and framed by boulders; before the mouth a tide pool with starfish and a shell, weeds at its foot and loose stones
    /// around.
    /// </summary>
    static Shape Cave()
    {
        var hill = new Shape()
            .Add(Nature.Sunwarmed(new Shape().Dome(0, (1.35, CaveHeight, CaveDepth), Stone, 8).Faceted(), 7))
            .Add(Nature.Sunlit(new Shape().Dome((.1, 1.2, -.15), (.75, .34, .65), Leaf, 7), Leaf).Faceted());
        var mouth = new Shape()
            .Dome((0, 0, .95), (.5, .92, .3), Ink, 10)
            .Add(Nature.Rock(2), (-.62, 0, .95), 0, .5)
            .Add(Nature.Rock(4), (.6, 0, .98), 60, .55)
            .Add(Nature.Rock(1), (.1, .86, .93), 20, .4);
        var shore = new Shape()
            .Add(Nature.Rock(3), (-1.05, 0, .2), 40, 1.4)
            .Add(Nature.Rock(5), (1.05, 0, -.1), 150, 1.2)
            .Add(Props.Pool(.5), (.05, .012, 1.5))
            .Add(Woods.Starfish(Orange, .13), (.75, .02, 1.55), 25)
            .Add(Woods.Starfish(Rose, .1), (-.7, .02, 1.7), 80)
            .Ball((.4, .02, 1.95), (.08, .05, .1), Blush, 6)
            .Ball((.4, .05, 1.95), (.05, .03, .07), Lighter(Blush, .5), 5);
        return hill.Add(mouth).Add(shore).Add(Weeds(1.15)).Add(Rubble(1.45));
    }

    /// <summary>
    /// A channel buoy: a round red float, dark where the sea wets it, with a white fender round its middle,
    /// and on it a four-legged cage up to a railed platform, a lamp under a cap and a round topmark.
    /// </summary>
    static Shape Buoy() =>
        new Shape()
            .Lathe((0, -.12, 0), Red, 12, (.22, 0), (.3, .05), (.36, .1), (.39, .2), (.33, .32), (.16, .36), (0, .37))
            .PaintedFaces(middle => middle.Y < -.04 ? Darker(Red, .35) : Red)
            .Ring((0, .2, 0), .39, .06, Lighter(White, .2), 12)
            .Circle(new Shape().Rod((.24, .24, 0), (.1, .78, 0), .024, White, 1, 5), 4, default, 45)
            .Circle(new Shape().Rod((.19, .44, 0), (0, .44, .19), .014, White, 1, 4), 4, default, 45)
            .Tube((0, .78, 0), .16, .03, Red, 1, 12)
            .Ring((0, .86, 0), .15, .01, White, 12)
            .Circle(new Shape().Rod((0, .79, .15), (0, .86, .15), .008, White, 1, 3), 6)
            .Tube((0, .8, 0), .06, .04, Iron, 1, 8)
            .Ball((0, .9, 0), (.08, .1, .08), Lamplight, 10)
            .Cone((0, .98, 0), .11, .06, Red, 10)
            .Tube((0, 1.03, 0), .012, .08, Iron, 1, 4)
            .Ball((0, 1.14, 0), .055, Red, 8);

    /// <summary>A little sailing ship with a blue hull, a cabin astern and a full sail bearing the town's paw.</summary>
    /// <summary>How high the hull stands from its keel to its deck.</summary>
    const double HullHeight = .55;

    /// <summary>How wide the hull is at its keel, as a share of its width at the deck.</summary>
    const double KeelWidth = .55;

    internal static Shape Boat()
    {
        const double Length = 2.3;
        const double Beam = 1;
        const float SailWidth = 1.3f;
        const float SailDrop = 1.05f;
        var hull = new Shape()
            .Cushion(0, (Beam, HullHeight, Length), Navy, .22)
            .Warped(point =>
            {
                double bow = Math.Max(0, point.Z / (Length / 2) - .25) / .75;
                double keel = KeelWidth + (1 - KeelWidth) * Math.Sqrt(Math.Clamp(point.Y / HullHeight, 0, 1));
                return new((float)(point.X * keel * (1 - .75 * bow * bow)), (float)(point.Y + .12 * bow), point.Z);
            })
            .PaintedFaces(middle =>
                middle.Y > .44 ? Wood
                : middle.Y > .32 ? White
                : Blue
            )
            .Shone(.35);

        // The same curved sheet twice, its columns running each way, so that it has a front and a back.
        Shape Billow(int way) =>
            Shape.Grid(
                4,
                uv =>
                    (
                        new(
                            way * (uv.X - .5f) * SailWidth,
                            -uv.Y * SailDrop,
                            .2f * (1 - MathF.Pow(2 * uv.X - 1, 2)) * MathF.Sin(MathF.PI * uv.Y)
                        ),
                        Vector3.UnitZ
                    )
            );
        var sail = new Shape()
            .Add(Billow(1))
            .Add(Billow(-1))
            .Faceted()
            .Painted(_ => Cream)
            .Add(Parts.Paw(Red), (0, -.55, .215), 0, .34);
        return new Shape()
            .Add(hull)
            .Box((0, .5, .05), (Beam - .2, .03, Length - .45), PaleWood)
            .Cushion((0, .5, -.72), (.62, .38, .56), Plaster, .05)
            .Cushion((0, .5, -1.0), (.2, .3, .03), DarkWood, .02)
            .Coin((.06, .65, -1.02), .015, .02, Gold, 6)
            .Cushion((0, .86, -.72), (.74, .1, .68), Red, .04)
            .Cushion((0, .95, -.72), (.6, .06, .54), Lighter(Red, .15), .03)
            .Tube((.2, .95, -.85), .05, .2, DarkWood, 1, 8)
            .Add(Parts.Porthole(.07), (-.31, .7, -.72), -90)
            .Each(3, i => new Shape().Add(Parts.Porthole(.055), (-.44, .37, .55 - i * .42), -90))
            .Tube((0, .5, .25), .045, 1.95, DarkWood, .8, 8)
            .Beam((-.68, 1.8, .25), (.68, 1.8, .25), .05, DarkWood)
            .Add(sail, (0, 1.78, .27), 0)
            .Add(new Shape().Add(Parts.Flag(Red), 0, 90), (0, 2.4, .25))
            .Rod((0, .62, 1.1), (0, .78, 1.55), .03, DarkWood)
            .Add(Props.Crate().Scaled(.7), (.22, .52, .65), 15)
            .Add(Props.Barrel(), (-.25, .52, .75), 0, .6);
    }
}
