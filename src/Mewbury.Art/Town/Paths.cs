namespace Mewbury.Art;

/// <summary>Roads and fences: one-cell pieces that reach out to their neighbours.</summary>
static class Paths
{
    const double HalfWidth = .42;
    const double Surface = .02;

    /// <summary>The joined sides of road shapes 1 to 16. Side 1 is -Z, 2 is -X, 3 is +Z and 4 is +X.</summary>
    static readonly string[] JoinedSides =
    [
        "",
        "4",
        "24",
        "2",
        "1",
        "14",
        "124",
        "12",
        "13",
        "134",
        "1234",
        "123",
        "3",
        "34",
        "234",
        "23",
    ];

    [Structure("U_road_dirt_001", 1, 1)]
    static Structure GardenPath() =>
        Road(
            Sand,
            // A few broad, worn flagstones, a shade lighter or darker than the sand that they lie in.
            new Shape()
                .Each(
                    4,
                    i =>
                        new Shape().Add(
                            new Shape()
                                .Disc(0, Scatter.Between(.08, .12, i), i % 2 == 0 ? 0xE9D2A2u : 0xFAEBC6u, 7)
                                .Scaled((1.25, 1, .8)),
                            Point.Around(i * 137.5 + 20, .08 + i * .06),
                            Scatter.Between(0, 180, i, 1)
                        )
                )
                .Each(GravelStones, Gravel)
        );

    const int GravelStones = 5;

    /// <summary>A little stone in the sand, between the flagstones, half sunk in it.</summary>
    static Shape Gravel(int i) =>
        new Shape().Dome(
            Point.Around(i * 137.5 + 100, .18 + Scatter.Between(0, .15, i, 2)),
            (Scatter.Between(.018, .03, i, 3), .015, .02),
            i % 2 == 0 ? Stone : 0xD9C29Au,
            5
        );

    [Structure("U_road_cobble_001", 1, 1)]
    static Structure CobbledStreet() =>
        Road(
            0xC4B8B0,
            new Shape().Each(
                9,
                i =>
                    new Shape().Add(
                        new Shape().Disc(0, .145, Mix(PaleStone, Blush, Scatter.Of(i)), 7),
                        (i % 3 * .3 - .3, 0, i / 3 * .3 - .3),
                        i * 40
                    )
            )
        );

    [Structure("U_road_boardwalk_001", 1, 1)]
    static Structure Boardwalk() => Road(Wood, new Shape().Each(4, i => Plank(i).Moved((0, -.01, i * .25 - .375))));

    /// <summary>A board of the walk, in one of three tones: a darker line of grain along it and a nail at each end.</summary>
    static Shape Plank(int i)
    {
        uint tone = Lighter(PaleWood, i % 3 * .12);
        return new Shape()
            .Box(0, (.94, .02, .22), tone)
            .Box(
                (Scatter.Between(-.15, .15, i), .02, Scatter.Between(-.05, .05, i, 1)),
                (.5, .003, .012),
                Darker(tone, .12)
            )
            .Pair(
                new Shape().Row(
                    new Shape().Dome(0, (.016, .008, .016), DarkStone, 5),
                    2,
                    (.42, .02, -.06),
                    (.42, .02, .06)
                )
            );
    }

    const double PostHeight = .46;
    const double PostWidth = .11;

    /// <summary>
    /// A white-painted square post a little taller than its pickets, weathered towards its foot in a tuft of grass, under
    /// an overhanging cap and a turned knob.
    /// </summary>
    [Structure("U_fence_picket_001", 1, 1)]
    static Structure PicketFence() =>
        Fence(
            new Shape()
                .Cushion(0, (.17, .04, .17), Stone, .015)
                .Cushion((0, .02, 0), (PostWidth, PostHeight, PostWidth), White, .012)
                .Graded(Darker(White, .2), White)
                .Box((0, PostHeight - .08, 0), (PostWidth + .012, .02, PostWidth + .012), Darker(White, .06))
                .Cushion((0, PostHeight + .01, 0), (PostWidth + .05, .03, PostWidth + .05), White, .008)
                .Pyramid((0, PostHeight + .04, 0), (PostWidth + .01, .03, PostWidth + .01), Darker(White, .04))
                .Lathe(
                    (0, PostHeight + .06, 0),
                    White,
                    8,
                    (.02, 0),
                    (.014, .02),
                    (.034, .045),
                    (.03, .075),
                    (.012, .09),
                    (0, .095)
                )
                .Add(Nature.Tuft(Leaf, 4, 35), (.07, 0, .07), 20, .4)
                .Add(Nature.Tuft(Lime, 3, 35), (-.08, 0, .05), 70, .3),
            Parts.Pickets(.8, White)
        );

    const double HedgeHeight = .5;
    const double SprigRadius = .06;
    const int SprigSides = 7;

    /// <summary>
    /// A clipped box hedge on a strip of dark soil: square-cut posts a little taller than the runs between them, each
    /// topped with a small clipped ball, their leaves growing out of the cut in small sprigs, and grass at their feet.
    /// </summary>
    [Structure("U_fence_hedge_001", 1, 1)]
    static Structure Hedge() =>
        Fence(
            Clipped(Sprigged((.48, HedgeHeight + .08, .48), 1, 24))
                .Add(Clipped(ClippedBox(.17, 2, .3)), (0, HedgeHeight + .06, 0))
                .Cushion(0, (.52, .02, .52), DarkSoil, .01)
                .Add(Nature.Tuft(Leaf, 4, 35), (.22, 0, .25), 20, .35)
                .Add(Nature.Tuft(Lime, 3, 35), (-.25, 0, .2), 70, .3),
            Clipped(Sprigged((.96, HedgeHeight, .4), 3, 36, sides: 12))
                .Cushion(0, (.96, .02, .44), DarkSoil, .01)
                .Add(Nature.Tuft(Leaf, 3, 35), (.3, 0, .21), 40, .3)
        );

    /// <summary>
    /// A clipped lump of box hedge with small leafy sprigs dotted over its top and its sides, half sunk in it, so that its
    /// cut faces read as leaves rather than as a painted box.
    /// </summary>
    static Shape Sprigged(Point size, int seed, int count, int sides = 10) =>
        ClippedBox(size, seed, sides: sides)
            .Each(
                count,
                i =>
                {
                    double across = Scatter.Between(-.4, .4, seed, i * 3);
                    double along = Scatter.Between(-.4, .4, seed, i * 3 + 1);
                    double radius = SprigRadius * Scatter.Between(.75, 1.2, seed, i * 3 + 2);
                    double side = i / 3 % 2 == 0 ? 1 : -1;
                    double up = (along + .55) * size.Y;
                    Point at = (i % 3) switch
                    {
                        0 => (across * size.X, size.Y - radius * .6, along * size.Z),
                        1 => (across * size.X, up, side * (size.Z / 2 - radius * .5)),
                        _ => (side * (size.X / 2 - radius * .5), up, across * size.Z),
                    };
                    return new Shape().Ball(at, (radius, radius * .8, radius), DarkLeaf, SprigSides);
                }
            );

    /// <summary>
    /// A lump of clipped box hedge standing on the origin: a ball pressed towards a box, by <paramref name="squareness"/>,
    /// its facets a little uneven.
    /// </summary>
    static Shape ClippedBox(Point size, int seed, double squareness = .85, int sides = 10) =>
        new Shape()
            .Ball(0, 1, DarkLeaf, sides)
            .Warped(point =>
            {
                var boxed = point / MathF.Max(MathF.Abs(point.X), MathF.Max(MathF.Abs(point.Y), MathF.Abs(point.Z)));
                var rough = Scatter.Between(
                    .95,
                    1.04,
                    seed,
                    (int)MathF.Round(point.X * 37 + point.Y * 91 + point.Z * 53)
                );
                return Vector3.Lerp(point, boxed, (float)squareness) * (float)rough * size.Value / 2
                    + Vector3.UnitY * (size.Y / 2 - .02f);
            });

    /// <summary>Box leaves, cool at the foot and sunlit on top, cut flat in facets that differ a little in shade.</summary>
    static Shape Clipped(Shape leaves) =>
        Nature
            .Sunlit(leaves, DarkLeaf)
            .Faceted()
            .Painted(corner =>
                Mix(
                    corner.Colour,
                    Lime,
                    Scatter.Of((int)(corner.Normal.X * 97 + corner.Normal.Y * 61 + corner.Normal.Z * 29)) * .18
                )
            );

    const double RopeHeight = .34;
    const double RopeRadius = .036;
    const double RopeSag = .1;
    const double RopeTwist = .045;

    /// <summary>The rope fence's posts are about as slim as the picket fence's, so that the two stand well together.</summary>
    const double RopePostRadius = .058;
    const double RopePostHeight = .44;

    /// <summary>
    /// A rope fence: slim wooden posts with brass-banded round caps on low stone feet, the rope wound once round each,
    /// and between them a thick twisted rope that sags.
    /// </summary>
    [Structure("U_fence_rope_001", 1, 1)]
    static Structure RopeFence() =>
        Fence(
            new Shape()
                .Lathe(0, Timber, 10, (RopePostRadius, 0), (RopePostRadius * .85, RopePostHeight), (0, RopePostHeight))
                .Graded(Darker(Timber, .22), Lighter(Timber, .12))
                .Ring((0, RopePostHeight - .01, 0), RopePostRadius * .9, .009, Gold, 10)
                .Dome((0, RopePostHeight, 0), (RopePostRadius * 1.08, .045, RopePostRadius * 1.08), DarkWood, 10)
                .Lathe(
                    0,
                    DarkStone,
                    10,
                    (RopePostRadius + .03, 0),
                    (RopePostRadius + .025, .03),
                    (RopePostRadius + .005, .045),
                    (0, .045)
                )
                .Ring((0, RopeHeight, 0), RopePostRadius + RopeRadius * .5, RopeRadius * .85, Sand, 12)
                .Add(Nature.Tuft(Leaf, 4, 35), (.04, 0, .05), 0, .45),
            Twisted(
                new Shape().Sweep(
                    Sand,
                    7,
                    3,
                    [
                        .. Enumerable
                            .Range(0, 7)
                            .Select(i => i / 6.0 - .5)
                            .Select(x => ((Point)(x, RopeAt(x), 0), RopeRadius)),
                    ]
                )
            )
        );

    /// <summary>A rope along X in two tones, like strands twisted together.</summary>
    static Shape Twisted(Shape rope) =>
        rope.PaintedFaces(middle =>
            Math.Floor(middle.X / RopeTwist + Math.Atan2(middle.Z, middle.Y - RopeAt(middle.X)) / Math.PI) % 2 == 0
                ? Sand
                : Darker(Sand, .16)
        );

    /// <summary>The height of the middle of the rope at a point along it.</summary>
    static double RopeAt(double x) => RopeHeight - RopeSag * (1 - 4 * x * x);

    static Structure Fence(Shape post, Shape span) =>
        new(post)
        {
            Joints =
            [
                new("unit_sub_01", new Shape().Add(span, (0, 0, -.5), 90)) { IsHidden = true, CastsShadow = true },
                new("unit_sub_02", span.Moved((.5, 0, 0))) { IsHidden = true, CastsShadow = true },
            ],
            Sample = new Shape().Row(post, 2, (-.5, 0, 0), (.5, 0, 0)).Add(span),
        };

    static Structure Road(uint colour, Shape paving)
    {
        Shape Piece(string sides) =>
            Pavement(sides, HalfWidth + .06, Darker(colour, .16))
                .Moved((0, Surface - .006, 0))
                .Add(Pavement(sides, HalfWidth, colour), (0, Surface, 0))
                .Add(paving, (0, Surface + .006, 0));
        return new(new Shape())
        {
            Joints =
            [
                .. JoinedSides.Select(
                    (sides, i) =>
                        new Model($"unit_sub_{i + 1:00}", Piece(sides)) { IsHidden = i > 0, ReceivesShadow = true }
                ),
            ],
            Sample = Piece("4").Add(Piece("2"), (1, 0, 0)),
        };
    }

    /// <summary>A flat patch that runs to the cell's edge on its joined sides, and is rounded where two open sides meet.</summary>
    static Shape Pavement(string sides, double halfWidth, uint colour)
    {
        const double Rounding = .22;
        IEnumerable<Point> Bend(int x, int z, double firstAngle)
        {
            bool joinsX = sides.Contains(x < 0 ? '2' : '4');
            bool joinsZ = sides.Contains(z < 0 ? '1' : '3');
            if (joinsX || joinsZ)
                return [(x * (joinsX ? .5 : halfWidth), 0, z * (joinsZ ? .5 : halfWidth))];
            double inner = halfWidth - Rounding;
            return Enumerable
                .Range(0, 4)
                .Select(i => Point.Around(firstAngle + i * 30, Rounding).Moved(x * inner, 0, z * inner));
        }
        return new Shape().Face(
            colour,
            [.. Bend(1, 1, 0), .. Bend(1, -1, 90), .. Bend(-1, -1, 180), .. Bend(-1, 1, 270)]
        );
    }
}
