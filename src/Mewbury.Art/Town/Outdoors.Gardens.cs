using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;

namespace Mewbury.Art;

public static partial class Outdoors
{
    /// <summary>The length of the pickets that run from a flower bed's edge to the post of the fence that it meets.</summary>
    const double BedEndRun = .42;

    /// <summary>
    /// A raised bed of soil, bushes and flowers. At each end that meets a picket fence, the fence runs on from the
    /// bed's edge to its next post, so that the bed stands in the fence's line.
    /// </summary>
    [Structure("U_flowerbed_001", 1, 1)]
    static Structure FlowerBed()
    {
        var end = Pickets(BedEndRun, White);
        double reach = .5 + BedEndRun / 2;
        return new(FlowerBedShape())
        {
            Joints =
            [
                new("unit_sub_01", end.Moved((-reach, 0, 0))) { IsHidden = true, CastsShadow = true },
                new("unit_sub_02", end.Moved((reach, 0, 0))) { IsHidden = true, CastsShadow = true },
            ],
        };
    }

    static Shape FlowerBedShape() =>
        new Shape()
            .Cushion(0, (.96, .14, .96), PaleStone)
            .Box(0, (.8, .15, .8), DarkSoil)
            .Circle(Nature.Bush(1).Scaled(.55).Moved((.2, .1, .2)), 4)
            .Each(
                12,
                i =>
                    Nature
                        .Flower(
                            i % 3 == 0 ? Yellow
                                : i % 3 == 1 ? Rose
                                : White,
                            .26
                        )
                        .Scaled(1.2)
                        .Moved(Point.Around(i * 137.5, .08 + i * .027, .12))
            );

    const int TulipSides = 12;

    /// <summary>A terracotta pot with a rolled rim, full of soil, under leaves and five tulips nodding every way.</summary>
    [Structure("U_tulippot_001", 1, 1)]
    static Structure TulipPot() =>
        new(
            new Shape()
                .Lathe(0, Brick, 12, (0, 0), (.19, 0), (.25, .3), (.3, .31), (.3, .39), (.27, .4), (0, .4))
                .Graded(Darker(Brick, .2), Lighter(Brick, .1))
                .Ring((0, .36, 0), .3, .03, Lighter(Brick, .15), 12)
                .Disc((0, .401, 0), .26, DarkSoil, 12)
                .Add(Nature.Tuft(Leaf, 6, 35, .06), (0, .4, 0))
                .Each(
                    5,
                    i => new Shape().Tilt(Tulip(i % 2 == 0 ? Red : Yellow, i), (0, .4, 0), (i == 0 ? 0 : 24, i * 90, 0))
                )
        );

    /// <summary>A tulip on its stem: a cup of six pointed petals, deep at its foot, dark inside round its stamens.</summary>
    static Shape Tulip(uint colour, int seed)
    {
        (double Radius, double Height)[] cup = [(.05, .015), (.075, .06), (.072, .13), (.056, .17)];
        // The rim's corners rise to the petals' tips and dip between them by turns.
        Vector3 Pointed(Vector3 point) =>
            point.Y > .33f + .15f
                ? point with
                {
                    Y =
                        point.Y
                        + (
                            MathF.Floor(MathF.Atan2(point.X, point.Z) / MathF.Tau * TulipSides + TulipSides) % 2 == 0
                                ? .028f
                                : -.01f
                        ),
                }
                : point;
        var outside = new Shape().Lathe((0, .33, 0), colour, TulipSides, [(0, 0), .. cup]);
        var inside = new Shape().Lathe(
            (0, .33, 0),
            Darker(colour, .3),
            TulipSides,
            [.. cup.Reverse().Select(point => (point.Radius * .9, point.Height)), (0, .02)]
        );
        return new Shape()
            .Tube(0, .014, .36, Leaf, 1, 4)
            .Add(
                outside
                    .Graded(Darker(colour, .15), Lighter(colour, .2))
                    .Add(inside.Graded(Darker(colour, .5), Darker(colour, .2)))
                    .Warped(Pointed)
            )
            .Ball((0, .37, 0), .02, Darker(Yellow, .4 + seed * .02), 5);
    }

    const int EdgingStones = 11;
    const double EdgingReach = .39;

    /// <summary>
    /// A round tree planted in the town rather than grown in the forest: in a bed of dark soil edged with pale stones,
    /// with tufts and flowers at its foot, and a bird that sways and hops on its crown.
    /// </summary>
    [Structure("U_roundtree_001", 1, 1)]
    static Structure RoundTree() =>
        new Structure(EdgedBed().Add(Nature.Tree(2))).Moving(
            Animals.Bird(Red),
            (0, 1.55, 0),
            4,
            Move.Sway((0, 50, 0)) + Move.Hop(.03, 4),
            -45
        );

    /// <summary>A round bed of dark soil edged with pale stones, with tufts and flowers round its middle.</summary>
    static Shape EdgedBed() =>
        new Shape()
            .Lathe(0, DarkSoil, 12, (EdgingReach, 0), (EdgingReach - .04, .04), (0, .05))
            .Circle(new Shape().Cushion((EdgingReach, 0, 0), (.1, .07, .12), PaleStone), EdgingStones)
            .Circle(Nature.Tuft().Scaled(.7).Moved((.24, .04, .08)), 3, firstYaw: 20)
            .Each(3, i => Nature.Flower(i == 1 ? White : Yellow, .16).Moved(Point.Around(i * 120 + 80, .27, .04)));

    [Structure("U_bench_001", 2, 1)]
    static Structure GardenBench() => new(Bench().Scaled((1.6, 1.3, 1.4)).Add(Nature.Flowers(), (-.82, 0, .2)));

    /// <summary>
    /// A stone bowl of water on a moulded pedestal, standing in a stone-edged bed; rings spread on the water where a
    /// drop has fallen, and a bird drinks at the rim.
    /// </summary>
    [Structure("U_birdbath_001", 1, 1)]
    static Structure BirdBath()
    {
        var bowl = new Shape()
            .Lathe(
                0,
                PaleStone,
                12,
                (.22, 0),
                (.22, .04),
                (.12, .09),
                (.09, .14),
                (.08, .36),
                (.36, .47),
                (.4, .52),
                (0, .5)
            )
            .Graded(Stone, Lighter(PaleStone, .3))
            .Ring((0, .52, 0), .39, .035, Lighter(PaleStone, .35), 12)
            .Ring((0, .09, 0), .1, .025, Lighter(PaleStone, .2), 12)
            .Ring((0, .31, 0), .085, .02, Lighter(PaleStone, .2), 12)
            .Add(Pool(.33), (0, .525, 0))
            .Ring((-.08, .53, .06), .06, .004, Lighter(Water, .45), 12)
            .Ring((-.08, .53, .06), .13, .003, Lighter(Water, .3), 14);
        return new Structure(EdgedBed().Add(bowl, (0, .04, 0))).Grazing(Animals.Bird(Yellow), (.25, .57, -.1), -70, 3);
    }

    const uint Blossom = 0xFFB5CF;
    const uint DeepBlossom = 0xF07FAE;
    const uint PaleBlossom = 0xFFD2E2;
    const uint Bloom = 0xFFF2F6;

    /// <summary>The puffs of the cherry's crown: where each stands, how large it is and its pink.</summary>
    static readonly (Point At, Point Size, uint Colour)[] CherryPuffs =
    [
        ((-.56, 1.42, .14), (.48, .38, .48), Blossom),
        ((.52, 1.48, -.18), (.5, .4, .48), DeepBlossom),
        ((.1, 1.56, .5), (.44, .36, .42), DeepBlossom),
        ((-.12, 1.52, -.54), (.44, .36, .44), Blossom),
        ((.02, 1.86, -.04), (.56, .42, .56), PaleBlossom),
    ];

    const int CherryBlooms = 40;

    /// <summary>A pale bloom on the sunny side of one of the crown's puffs, each puff in turn.</summary>
    static Shape CherryBloom(int i)
    {
        var puff = CherryPuffs[i % CherryPuffs.Length];
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(Scatter.Between(10, 75, 7, i)));
        var spot = Point.Around(Scatter.Between(-100, 100, 11, i), puff.Size.X * cos * 1.02, puff.Size.Y * sin);
        return new Shape().Ball(puff.At.Value + spot.Value, .04, Bloom, 5);
    }

    /// <summary>Where the boughs that hold the puffs leave the trunk and end.</summary>
    static readonly (Point From, Point To)[] CherryBoughs =
    [
        ((0, .5, 0), (-.52, 1.3, .12)),
        ((0, .54, 0), (.48, 1.36, -.16)),
        ((0, .58, 0), (.08, 1.44, .44)),
        ((0, .56, 0), (-.1, 1.42, -.48)),
    ];

    /// <summary>
    /// A cherry in flower: a stout dark trunk that forks into four boughs, a crown of puffs in three pinks dotted with
    /// pale blooms, and petals fallen around its foot and drifting down.
    /// </summary>
    [Structure("U_cherryblossom_001", 2, 2)]
    static Structure CherryBlossom() =>
        new Structure(
            new Shape()
                .Lathe(0, DarkWood, 7, (.24, 0), (.16, .18), (.13, .62))
                .Each(
                    CherryBoughs.Length,
                    i => new Shape().Rod(CherryBoughs[i].From, CherryBoughs[i].To, .075, DarkWood, .55)
                )
                .Each(
                    CherryPuffs.Length,
                    i =>
                        Nature
                            .Sunlit(
                                new Shape().Ball(CherryPuffs[i].At, CherryPuffs[i].Size, CherryPuffs[i].Colour, 8),
                                CherryPuffs[i].Colour
                            )
                            .Faceted()
                )
                .Each(CherryBlooms, CherryBloom)
                .Each(16, i => new Shape().Disc(Point.Around(i * 137.5, .32 + i * .045, .02), .05, Blossom, 5))
        ).Emitting(Puffs.Petals, (0, 1.6, 0));

    const double CapHeight = .42;
    const int CapSpots = 6;

    /// <summary>
    /// A giant toadstool that glows at night: a flared stem with a skirt, and a round cap with a rolled rim, pale gills
    /// and soft white spots; a small one and a tuft grow beside it.
    /// </summary>
    [Structure("U_toadstool_001", 1, 1)]
    static Structure Toadstool()
    {
        uint cap = Glowing(Sky);
        var spot = new Shape().Ball(0, (.055, .02, .055), White, 8);
        return new(
            new Shape()
                .Lathe(0, Cream, 10, (0, 0), (.14, 0), (.12, .05), (.09, .2), (.08, CapHeight), (0, CapHeight))
                .Ring((0, .3, 0), .095, .022, Lighter(Cream, .4), 10)
                .Lathe((0, CapHeight, 0), Blush, 16, (0, 0), (.38, 0))
                .Lathe((0, CapHeight, 0), cap, 16, (.38, 0), (.4, .05), (.36, .16), (.25, .27), (.1, .32), (0, .33))
                .Ball((0, CapHeight + .33, 0), (.06, .015, .06), White, 8)
                .Each(
                    CapSpots,
                    i =>
                        new Shape().Tilt(
                            spot,
                            Point.Around(i * 360.0 / CapSpots + 15, .26, CapHeight + .255),
                            (40, i * 360.0 / CapSpots + 15, 0)
                        )
                )
                .Add(Nature.Mushroom(Glowing(Rose)), (-.25, 0, .27), 0, 1.2)
                .Add(Nature.Mushroom(Glowing(Rose)), (.3, 0, -.05), 40, .7)
                .Add(MossyMound())
        );
    }

    /// <summary>
    /// The low bed of moss that the toadstools grow from, grass at its rim and a pebble or two, so that they stand in
    /// the ground rather than on it.
    /// </summary>
    static Shape MossyMound() =>
        new Shape()
            .Dome(0, (.46, .09, .42), Mix(Grass, DarkLeaf, .3), 12)
            .Graded(Mix(Grass, DarkLeaf, .45), Mix(Grass, Lime, .3))
            .Add(Nature.Tuft(), (.3, .02, .26), 0, .7)
            .Add(Nature.Tuft(Leaf, 4, 35), (-.38, .01, -.12), 70, .5)
            .Ball((.36, .03, .12), (.05, .03, .04), PaleStone, 6)
            .Ball((-.12, .03, .38), (.04, .025, .035), Stone, 6);

    /// <summary>
    /// A beckoning cat of glazed china on a stone plinth: white, patched in orange and black, a red collar
    /// with a slotted bell, and an oval gold coin held to its chest, sitting on a red cushion piped and tasselled in gold.
    /// Its raised paw waves.
    /// </summary>
    [Structure("U_luckycat_001", 2, 2)]
    static Structure LuckyCat()
    {
        var coin = new Shape()
            .Ball(0, (.11, .15, .03), Gold, 10)
            .Ball((0, 0, .012), (.085, .12, .025), Lighter(Gold, .3), 10)
            .Each(2, i => new Shape().Box((0, i * .06 - .05, .035), (.1, .014, .01), Darker(Gold, .25)));
        Point[] corners = [.. Enumerable.Range(0, 5).Select(i => Point.Around(i * 90 + 45, .76, .19))];
        var cushion = new Shape()
            .Cushion(0, (1.15, .2, 1.15), Red, .09)
            .Cord(.022, Gold, corners)
            .Each(4, i => new Shape().Ball(Point.Around(i * 90 + 45, .82, .08), (.05, .08, .05), Gold, 6));
        return new Structure(
            new Shape()
                .Cushion(0, (1.5, .25, 1.5), PaleStone)
                .Box((0, .17, 0), (1.52, .03, 1.52), Lighter(PaleStone, .4))
                .Add(cushion, (0, .25, 0))
                .Add(
                    SittingCat(White)
                        .Painted(corner => Patched(corner.Position, corner.Colour))
                        .Ring((0, .5, .02), .15, .035, Red)
                        .Ball((0, .44, .19), .06, Gold, 6)
                        .Box((0, .42, .245), (.06, .012, .012), Darker(Gold, .4))
                        .Add(coin, (.08, .25, .24)),
                    (0, .42, 0),
                    -30,
                    1.8
                )
        ).Moving(
            new Shape().Ball((0, .25, 0), (.13, .33, .13), White).Add(Paw(Pink), (0, .4, .12), 0, .15),
            (-.48, 1.09, -.05),
            1.8,
            Move.Sway((20, 0, 0)) + Move.Hold((15, 0, 18)),
            -30
        );
    }

    /// <summary>The lucky cat's white china, with an orange patch over one ear and dark ones behind the other and on its back.</summary>
    static uint Patched(Vector3 point, uint colour) =>
        colour != White ? colour
        : Vector3.Distance(point, new(-.2f, .92f, .02f)) < .17f ? Orange
        : Vector3.Distance(point, new(.24f, .88f, -.08f)) < .13f || Vector3.Distance(point, new(.1f, .3f, -.22f)) < .14f
            ? Ink
        : colour;
}
