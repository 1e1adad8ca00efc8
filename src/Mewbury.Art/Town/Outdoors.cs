using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;

namespace Mewbury.Art;

/// <summary>Decorations for gardens, playgrounds and evenings.</summary>
public static class Outdoors
{
    public static readonly Move Flicker = Move.Breathe((.08, -.14, .08)) + Move.Sway((0, 25, 4));

    /// <summary>A fire's flames: a tall middle one, and four tongues round it that lick up and out and curl back in.</summary>
    public static Shape Flames() =>
        new Shape()
            .Lathe(0, Fire, 8, (.1, 0), (.19, .13), (.1, .33), (0, .55))
            .Circle(
                new Shape().Sweep(
                    Fire,
                    6,
                    2,
                    ((0, .02, .08), .08),
                    ((0, .14, .17), .07),
                    ((0, .27, .13), .04),
                    ((0, .37, .17), 0)
                ),
                4,
                default,
                45
            )
            .Graded(Glowing(Yellow), Red);

    public static Shape Topiary() =>
        Pot(PaleStone)
            .Tube(0, .03, .6, Timber)
            .Add(Nature.Sunlit(new Shape().Ball((0, .5, 0), .22, Leaf).Ball((0, .8, 0), .15, Leaf), Leaf));

    public static Shape Easel(uint picture) =>
        new Shape()
            .Pair(new Shape().Beam((.26, 0, .15), (.04, 1.05, -.05), .045, Wood))
            .Beam((0, 0, -.35), (0, 1, -.05), .045, Wood)
            .Tilt(
                new Shape()
                    .Box(0, (.62, .52, .04), Cream)
                    .Box((0, .05, .005), (.52, .42, .04), picture)
                    .Add(Paw(White), (0, .26, .03), 0, .3)
                    .Box((0, -.04, .03), (.68, .04, .1), Wood),
                (0, .42, .11),
                (-11, 0, 0)
            );

    [Structure("U_flowerbed_001", 1, 1)]
    static Structure FlowerBed() =>
        new(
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
                )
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

    [Structure("U_roundtree_001", 1, 1)]
    static Structure RoundTree() =>
        new Structure(Nature.Tree(2)).Moving(
            Animals.Bird(Red),
            (0, 1.55, 0),
            4,
            Move.Sway((0, 50, 0)) + Move.Hop(.03, 4),
            -45
        );

    [Structure("U_bench_001", 2, 1)]
    static Structure GardenBench() => new(Bench().Scaled((1.6, 1.3, 1.4)).Add(Nature.Flowers(), (-.82, 0, .2)));

    [Structure("U_haybale_001", 1, 1)]
    static Structure Hay() =>
        new(
            new Shape()
                .Row(HayBale(), 2, (0, 0, -.2), (0, 0, .2), 0, 1.25)
                .Add(HayBale(), (0, .35, 0), 70, 1.2)
                .Add(LooseStraw(), (.3, 0, .38))
                .Add(LooseStraw(), (-.38, 0, -.3), 120)
        );

    /// <summary>Straw fallen from the bales, in a few flat wisps on the ground.</summary>
    static Shape LooseStraw() =>
        new Shape().Each(
            3,
            i => Nature.Tuft(Darker(Straw, .08 * i), 3, 80).Scaled((.4, .15, .4)).Moved(Point.Around(i * 120, .06))
        );

    [Structure("U_scarecrow_001", 1, 1)]
    static Structure Scarecrow() =>
        new Structure(Nature.Tuft(Straw, 7, 50).Tube(0, .035, .6, Timber)).Moving(
            new Shape()
                .Lathe(0, Blue, 10, (0, -.02), (.24, -.02), (.2, .08), (.15, .3), (.16, .38), (.06, .44), (0, .44))
                .Graded(Darker(Blue, .2), Blue)
                .Ring((0, .1, 0), .205, .018, Straw, 10)
                .Circle(Nature.Tuft(Straw, 3, 70, .03).Turned((180, 0, 0)).Moved((0, .0, .2)), 5, default, 20)
                .Box((.05, .16, .176), (.09, .09, .02), Yellow)
                .Row(new Shape().Ball(0, .016, White, 5), 2, (-.05, .2, .17), (-.05, .3, .155))
                .Rod((-.5, .34, 0), (.5, .34, 0), .025, Timber)
                .Pair(
                    new Shape()
                        .Rod((.1, .34, 0), (.36, .34, 0), .07, Red, .85)
                        .Add(Nature.Tuft(Straw, 3, 40, .03).Turned((0, 0, -90)), (.38, .34, 0), 0, .5)
                )
                .Add(Crow(), (-.44, .37, 0), 30)
                .Add(CatHead(Sand), (0, .6, 0), 0, .48)
                .Add(Hats.Named["straw"](), (0, .77, 0), 0, .8),
            (0, .42, 0),
            4,
            Move.Sway((0, 8, 4)),
            -30
        );

    /// <summary>A little crow perching on the origin, facing the front, its beak open as it cheeks the scarecrow.</summary>
    static Shape Crow() =>
        new Shape()
            .Ball((0, .06, 0), (.045, .045, .065), Ink, 8)
            .Ball((0, .11, .05), .035, Ink, 8)
            .Cone((0, .11, .08), .012, .04, Orange, 4)
            .Tilt(new Shape().Cone(0, .012, .035, Orange, 4), (0, .1, .08), (100, 0, 0))
            .Pair(new Shape().Ball((.022, .12, .07), .008, White, 4))
            .Tilt(
                new Shape().Slab(0, .01, Ink, (-.03, 0), (.03, 0), (.02, .08), (-.02, .08)),
                (0, .05, -.05),
                (-110, 0, 0)
            )
            .Pair(new Shape().Rod((.015, .02, .01), (.015, -.005, .02), .006, Orange, 1, 3));

    [Structure("U_streetlamp_001", 1, 1)]
    static Structure StreetLamp() => new Structure(LampPost().Scaled(1.15)).Shining((0, 1.3, 0));

    [Structure("U_birdbath_001", 1, 1)]
    static Structure BirdBath() =>
        new Structure(
            new Shape()
                .Lathe(0, PaleStone, 12, (.24, 0), (.09, .12), (.08, .38), (.38, .5), (.4, .56), (0, .54))
                .Add(Pool(.33), (0, .565, 0))
        ).Grazing(Animals.Bird(Yellow), (.25, .57, -.1), -70, 3);

    [Structure("U_cherryblossom_001", 2, 2)]
    static Structure CherryBlossom() =>
        new Structure(
            Nature
                .BlossomTree()
                .Scaled((1.55, 1.35, 1.55))
                .Each(16, i => new Shape().Disc(Point.Around(i * 137.5, .3 + i * .04, .02), .05, Pink, 5))
        ).Emitting(Puffs.Petals, (0, 1.3, 0));

    [Structure("U_cardboardbox_001", 1, 1)]
    static Structure CardboardBox() =>
        new(
            new Shape()
                .Box(0, (.6, .36, .6), PaleWood)
                .Graded(Darker(PaleWood, .12), PaleWood)
                .Box((0, .36, 0), (.54, .005, .54), Timber)
                .Box((0, .29, .301), (.12, .07, .004), Lighter(Butter, .3))
                .Box((-.301, .29, 0), (.004, .07, .12), Lighter(Butter, .3))
                .Circle(
                    new Shape().Tilt(
                        new Shape().Box((0, 0, .09), (.58, .015, .18), Lighter(PaleWood)),
                        (0, .35, .29),
                        (-30, 0, 0)
                    ),
                    4
                )
                .Circle(Paw(Timber).Scaled(.22).Moved((0, .17, .305)), 4)
        );

    [Structure("U_yarnball_001", 1, 1)]
    static Structure YarnBall() =>
        new(
            Wares
                .Yarn(Rose)
                .Sweep(
                    Rose,
                    6,
                    3,
                    ((0, .12, .3), .026),
                    ((-.05, .03, .44), .026),
                    ((-.25, .026, .47), .026),
                    ((-.42, .026, .3), .026),
                    ((-.46, .026, .12), .024)
                )
        );

    [Structure("U_picnic_001", 2, 2)]
    static Structure Picnic() =>
        new(
            new Shape()
                .Each(
                    36,
                    i =>
                        new Shape().Box(
                            (i % 6 * .28 - .7, 0, i / 6 * .28 - .7),
                            (.28, .025, .28),
                            Mix(White, Red, (i % 2 + i / 6 % 2) * .45)
                        )
                )
                .Add(Basket(Red), (.45, .02, -.45), 0, 1.3)
                .Add(Wares.Loaf(), (-.1, .02, -.5), 20, .4)
                .Add(Wares.Cup(Sky), (-.55, .02, -.3), 0, .25)
        );

    /// <summary>
    /// A striped hammock with a pillow, hung by ropes between two capped posts, and swaying a little; flowers grow at
    /// the foot of one post.
    /// </summary>
    [Structure("U_hammock_001", 2, 1)]
    static Structure Hammock()
    {
        var cloth = new Shape()
            .Each(9, i => new Shape().Box((i * .17 - .68, 0, 0), (.17, .025, .55), i % 2 == 0 ? Teal : Cream))
            .Warped(point =>
                new(point.X, point.Y - .42f + point.X * point.X * .65f, point.Z * (1 - point.X * point.X * 1.5f))
            )
            .Tilt(new Shape().Cushion(0, (.2, .08, .26), Butter, .035), (-.5, -.23, 0), (0, 0, -30));
        var post = new Shape()
            .Rod((.88, 0, 0), (.78, .85, 0), .06, Timber)
            .Dome((.78, .85, 0), (.07, .05, .07), DarkWood, 8)
            .Cord(.014, Straw, (.78, .8, 0), (.77, .68, 0));
        return new Structure(new Shape().Pair(post).Add(Nature.Flowers(1), (.95, 0, .25), 0, .7)).Moving(
            cloth,
            (0, .72, 0),
            4,
            Move.Sway((8, 0, 0)),
            name: "seat"
        );
    }

    [Structure("U_swing_001", 2, 2)]
    static Structure Swing() =>
        new Structure(
            Yard(1.9, 1.6)
                .Pair(
                    new Shape()
                        .Rod((.75, 0, .55), (.68, 1.55, 0), .055, Red)
                        .Rod((.75, 0, -.55), (.68, 1.55, 0), .055, Red)
                )
                .Rod((-.8, 1.52, 0), (.8, 1.52, 0), .06, Yellow)
        ).Moving(
            new Shape()
                .Pair(new Shape().Tube((.28, -1.2, 0), .014, 1.2, Cream, 1, 4))
                .Cushion((0, -1.24, 0), (.7, .06, .3), Blue),
            (0, 1.52, 0),
            2.6,
            Move.Sway((12, 0, 0)),
            name: "seat"
        );

    const int SpringTurns = 3;
    const int SpringPointsPerTurn = 8;

    /// <summary>A playground rider: a goldfish with a saddle and handlebars, rocking on a coiled spring over a rubber mat.</summary>
    [Structure("U_springrider_001", 1, 1)]
    static Structure SpringRider()
    {
        const double Bottom = .07;
        const double Top = .27;
        Point Coil(int i)
        {
            double turn = (double)i / SpringPointsPerTurn;
            return Point.Around(turn * 360, .09, Bottom + (Top - Bottom) * turn / SpringTurns).Moved(-.05, 0, 0);
        }
        var eye = new Shape().Ball(0, (.034, .034, .016), Ink, 6).Ball((-.01, .012, 0), (.011, .011, .01), White, 4);
        var rider = new Shape()
            .Ball((0, .32, 0), (.32, .2, .17), Yellow, 10)
            .Graded(Lighter(Yellow, .5), Darker(Yellow, .05))
            .Slab((.26, .32, 0), .05, Orange, (0, 0), (.2, -.16), (.14, 0), (.2, .16))
            .Row(new Shape().Ball(0, (.08, .03, .05), Orange, 6), 2, (.02, .24, -.16), (.02, .24, .16))
            .Row(eye, 2, (-.2, .37, -.115), (-.2, .37, .115))
            .Ball((-.31, .3, 0), (.02, .03, .045), Berry, 4)
            .Cushion((.04, .5, 0), (.2, .06, .2), Red, .03)
            .Rod((-.14, .45, -.22), (-.14, .45, .22), .016, Iron)
            .Row(new Shape().Ball(0, (.03, .03, .05), Red, 6), 2, (-.14, .45, -.22), (-.14, .45, .22));
        return new Structure(
            new Shape()
                .Lathe(0, Teal, 14, (0, 0), (.34, 0), (.36, .03), (.33, .06), (0, .06))
                .Tube((-.05, .05, 0), .07, .03, Iron, 1, 8)
                .Cord(.02, Red, [.. Enumerable.Range(0, SpringTurns * SpringPointsPerTurn + 1).Select(Coil)])
        ).Moving(rider, (-.05, .15, 0), 1.8, Move.Sway((0, 0, 8)), name: "seat");
    }

    [Structure("U_easel_001", 1, 1)]
    static Structure PaintersEasel() => new(Easel(Sky).Add(Bucket(Rose), (-.33, 0, .3), 0, .7));

    const int WheelBoards = 16;

    /// <summary>
    /// A cat's running wheel: a track of boards between two rims, turning on a hub that a purple A-frame holds over a
    /// rounded plinth with a step up to it.
    /// </summary>
    [Structure("U_runningwheel_001", 2, 2)]
    static Structure RunningWheel() =>
        new Structure(
            new Shape()
                .Cushion(0, (1.4, .16, .9), Purple, .07)
                .Cushion((0, .1, 0), (1.28, .08, .78), Lilac, .04)
                .Cushion((0, .1, .4), (.5, .1, .24), PaleWood, .03)
                .Pair(
                    new Shape()
                        .Rod((.52, .16, -.36), (.04, .92, -.36), .05, Purple)
                        .Ball((.52, .17, -.36), (.08, .04, .08), Plum, 8)
                )
                .Coin((0, .92, -.38), .09, .05, Gold, 10)
        ).Moving(
            new Shape()
                .Each(
                    WheelBoards,
                    i =>
                        new Shape()
                            .Cushion((0, .68, 0), (.27, .04, .53), i % 2 == 0 ? PaleWood : Lighter(Wood, .2), .015)
                            .Turned((0, 0, i * 360.0 / WheelBoards))
                )
                .Add(Wheel(.82, Orange), (0, 0, -.28))
                .Tilt(new Shape().Ring(0, .73, .05, Orange, 16), (0, 0, .28), (90, 0, 0)),
            (0, .92, 0),
            10,
            Move.Spin((0, 0, 360)),
            name: "wheel"
        );

    const double SisalBand = .22;

    /// <summary>
    /// A cat tree: a plush cubby with ears and a round door, posts wound with sisal, three padded perches stepping up
    /// to a ginger cat asleep on the top one, and a toy on a string that swings below the middle perch.
    /// </summary>
    [Structure("U_cattower_001", 2, 2)]
    static Structure CatTower()
    {
        Shape Post(double height) =>
            new Shape()
                .Tube(0, .085, height, Straw, 1, 8)
                .Each(
                    (int)(height / SisalBand),
                    i => new Shape().Tube((0, (i + .5) * SisalBand, 0), .095, .05, Darker(Straw, .14), 1, 8)
                );
        Shape Pad(uint colour) =>
            new Shape()
                .Lathe(0, colour, 14, (0, 0), (.38, 0), (.43, .05), (.4, .12), (0, .13))
                .Disc((0, .131, 0), .3, Lighter(colour, .3), 14);
        Shape Perch(double height, uint colour) => Post(height).Add(Pad(colour), (0, height, 0));
        var cubby = new Shape()
            .Cushion(0, (.8, .64, .8), Sky, .2)
            .Arch((0, .1, .4), (.34, .4, .04), Navy)
            .Arch((0, .1, .41), (.26, .34, .04), Ink)
            .Add(Ears(.42, Sky, .5), (0, .6, 0));
        return new Structure(
            new Shape()
                .Cushion(0, (1.7, .14, 1.7), Lilac, .07)
                .Add(cubby, (.35, .14, .35))
                .Add(Perch(.6, Yellow), (-.45, .14, .4))
                .Add(Perch(1.2, Rose), (-.4, .14, -.4))
                .Add(Perch(1.8, Teal), (.4, .14, -.35))
                .Add(SittingCat(Orange).Scaled((1, .8, 1)), (.4, 2.08, -.35), -45, .55)
                .Add(Wares.Yarn(Rose), (-.25, .14, .62), 0, .4)
        ).Moving(
            new Shape().Tube((0, -.3, 0), .008, .3, White, 1, 3).Ball((0, -.34, 0), .08, Red),
            (-.7, 1.31, -.2),
            1.8,
            Move.Sway((15, 0, 10))
        );
    }

    static readonly uint Bamboo = 0xC2C46E;
    static readonly uint LanternPaper = Glowing(0xFF8A66);
    const int LanternSides = 12;

    /// <summary>
    /// A paper lantern hanging from the hooked arm of a bamboo pole, which stands in a dressed stone footing.
    /// </summary>
    [Structure("U_paperlantern_001", 1, 1)]
    static Structure PaperLantern() =>
        new Structure(
            new Shape()
                .Cushion((.2, 0, 0), (.32, .1, .32), Stone, .03)
                .Cushion((.2, .1, 0), (.2, .08, .2), PaleStone, .02)
                .Add(BambooPole(1.12), (.2, .16, 0))
                .Cord(.024, Bamboo, (.2, 1.26, 0), (.18, 1.33, 0), (.12, 1.37, 0), (.04, 1.38, 0), (-.24, 1.37, 0))
                .Ball((-.24, 1.37, 0), .03, Darker(Bamboo, .2), 6)
                .Add(Nature.Tuft(Leaf, 4, 35), (.02, 0, .18), 30, .45)
        )
            .Moving(Lantern(), (-.18, 1.36, 0), 3, Move.Sway((6, 0, 6)))
            .Shining((-.18, 1.04, 0));

    /// <summary>An upright bamboo cane from the origin, in lengths between swollen nodes, paler towards its top.</summary>
    static Shape BambooPole(double height)
    {
        const int Lengths = 4;
        return new Shape()
            .Tube(0, .03, height, Bamboo, .85, 7)
            .Graded(Darker(Bamboo, .15), Lighter(Bamboo, .15))
            .Each(
                Lengths,
                i =>
                    new Shape().Ring(
                        (0, height * (i + 1) / (Lengths + .4), 0),
                        .028 - i * .002,
                        .007,
                        Darker(Bamboo, .25),
                        7
                    )
            );
    }

    /// <summary>
    /// A round paper lantern hanging from its origin: ribbed panels between dark lacquered caps, two bands round it and a
    /// red tassel beneath; it glows at night.
    /// </summary>
    static Shape Lantern()
    {
        const double Top = -.1;
        const double Bottom = -.5;
        (double Low, double High)[] bands = [(-.205, -.2), (-.4, -.395)];
        double Radius(double height) => .16 * Math.Sqrt(Math.Max(0, 1 - Math.Pow((height + .3) / .21, 2))) + .06;
        var heights = new[] { Top, -.14, -.2, -.205, -.25, -.3, -.35, -.395, -.4, -.46, Bottom };
        var paper = new Shape()
            .Lathe(0, LanternPaper, LanternSides, [.. heights.Reverse().Select(height => (Radius(height), height))])
            .PaintedFaces(middle =>
            {
                if (bands.Any(band => middle.Y > band.Low && middle.Y < band.High))
                    return Darker(LanternPaper, .3);
                double turn = Math.Atan2(middle.X, middle.Z) / Math.Tau + 1 + .5 / LanternSides;
                return (int)(turn * LanternSides) % 2 == 0 ? LanternPaper : Lighter(LanternPaper, .12);
            });
        var cap = new Shape().Tube(0, .115, .04, Ink, .85, 10).Ring((0, .005, 0), .115, .01, Gold, 10);
        return paper
            .Tube((0, Top, 0), .008, -Top, Ink, 1, 4)
            .Add(cap, (0, Top - .02, 0))
            .Tilt(cap, (0, Bottom + .02, 0), (180, 0, 0))
            .Tube((0, Bottom - .1, 0), .006, .08, Red, 1, 4)
            .Cone((0, Bottom - .16, 0), .025, .07, Red, 6);
    }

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
                .Add(Nature.Tuft(), (.25, 0, .25), 0, .7)
        );
    }

    const int FireStones = 9;

    /// <summary>
    /// A campfire: a ring of stones, each its own size and shade, round a bed of ash with glowing embers, where sticks
    /// lean together over the flames; two logs lie by it to sit on.
    /// </summary>
    [Structure("U_campfire_001", 2, 2)]
    static Structure Campfire() =>
        new Structure(
            new Shape()
                .Tube(0, .8, .02, Sand, 1, 14)
                .Disc((0, .021, 0), .36, Mix(DarkStone, Ink, .3), 10)
                .Each(
                    FireStones,
                    i =>
                        new Shape()
                            .Ball(
                                Point.Around(i * 360.0 / FireStones + Scatter.Between(-8, 8, i), .4, .05),
                                (Scatter.Between(.1, .14, i, 1), Scatter.Between(.07, .1, i, 2), .1),
                                Mix(Stone, DarkStone, Scatter.Of(i, 3) * .6),
                                6
                            )
                            .Faceted()
                )
                .Each(
                    5,
                    i =>
                        new Shape().Along(
                            Point.Around(i * 72 + 10, .3, .03),
                            Point.Around(i * 72 + 190, .05, .42),
                            length =>
                                new Shape()
                                    .Tube(0, .045, length, Timber, .8, 6)
                                    .Graded(Mix(Timber, Ink, .5), Timber)
                                    .Disc((0, 0, 0), .04, PaleWood, 6)
                        )
                )
                .Each(
                    6,
                    i => new Shape().Ball(Point.Around(i * 60 + 30, Scatter.Between(.1, .22, i), .04), .035, Fire, 4)
                )
                .Add(Log(1, .14), (.75, 0, 0))
                .Add(Log(1, .14), (0, 0, -.75), 90)
        )
            .Moving(Flames(), (0, .1, 0), .6, Flicker)
            .Shining((0, .45, 0), 1.3)
            .Emitting(Puffs.Wisp, (0, .7, 0));

    [Structure("U_luckycat_001", 2, 2)]
    static Structure LuckyCat() =>
        new Structure(
            new Shape()
                .Cushion(0, (1.5, .25, 1.5), PaleStone)
                .Ball((0, .32, 0), (.68, .14, .68), Red, 12)
                .Add(
                    SittingCat(White)
                        .Ring((0, .5, .02), .15, .035, Red)
                        .Ball((0, .44, .19), .06, Gold, 6)
                        .Ball((.08, .25, .24), (.11, .15, .03), Gold),
                    (0, .38, 0),
                    -30,
                    1.8
                )
        ).Moving(
            new Shape().Ball((0, .25, 0), (.13, .33, .13), White).Add(Paw(Pink), (0, .4, .12), 0, .15),
            (-.48, 1.05, -.05),
            1.8,
            Move.Sway((20, 0, 0)) + Move.Hold((15, 0, 18)),
            -30
        );
}
