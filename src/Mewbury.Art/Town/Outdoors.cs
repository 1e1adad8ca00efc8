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
        new Structure(
            new Shape()
                .Lathe(0, DarkSoil, 12, (EdgingReach, 0), (EdgingReach - .04, .04), (0, .05))
                .Circle(new Shape().Cushion((EdgingReach, 0, 0), (.1, .07, .12), PaleStone), EdgingStones)
                .Circle(Nature.Tuft().Scaled(.7).Moved((.24, .04, .08)), 3, firstYaw: 20)
                .Each(3, i => Nature.Flower(i == 1 ? White : Yellow, .16).Moved(Point.Around(i * 120 + 80, .27, .04)))
                .Add(Nature.Tree(2))
        ).Moving(Animals.Bird(Red), (0, 1.55, 0), 4, Move.Sway((0, 50, 0)) + Move.Hop(.03, 4), -45);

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
    static Structure StreetLamp() =>
        new Structure(LampPost().Scaled(1.15)).Shining((0, 1.3, 0)).LightingTheGround(StreetLampPool);

    const double StreetLampPool = 1.3;

    [Structure("U_birdbath_001", 1, 1)]
    static Structure BirdBath() =>
        new Structure(
            new Shape()
                .Lathe(0, PaleStone, 12, (.24, 0), (.09, .12), (.08, .38), (.38, .5), (.4, .56), (0, .54))
                .Add(Pool(.33), (0, .565, 0))
        ).Grazing(Animals.Bird(Yellow), (.25, .57, -.1), -70, 3);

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

    const uint Cardboard = 0xDDA868;

    /// <summary>The heaps of the blanket in the box, above its rim.</summary>
    static readonly (Point At, Point Size)[] BlanketFolds =
    [
        ((.17, .01, -.14), (.14, .06, .1)),
        ((-.18, .01, .13), (.12, .05, .1)),
        ((-.18, 0, -.14), (.1, .04, .08)),
        ((.19, 0, .14), (.1, .04, .08)),
    ];
    const double BoxWidth = .62;
    const double BoxDepth = .54;
    const double BoxHeight = .4;
    const double BoxWall = .02;

    /// <summary>
    /// An open cardboard box that a cat has claimed: soft-edged walls, a strip of tape and a label with an arrow, paw
    /// prints on its sides, four flaps folded open at different angles, and a pink blanket heaped inside.
    /// </summary>
    [Structure("U_cardboardbox_001", 1, 1)]
    static Structure CardboardBox()
    {
        var walls = new Shape()
            .Cushion(0, (BoxWidth, BoxHeight, BoxDepth), Cardboard, .025)
            .Graded(Darker(Cardboard, .14), Lighter(Cardboard, .08))
            .Box(
                (0, BoxHeight - .005, 0),
                (BoxWidth - 2 * BoxWall, .01, BoxDepth - 2 * BoxWall),
                Darker(Cardboard, .45)
            );
        var label = new Shape()
            .Box(0, (.16, .1, .004), Cream)
            .Slab(
                (0, .02, .004),
                .004,
                Red,
                (-.012, 0),
                (.012, 0),
                (.012, .035),
                (.03, .035),
                (0, .065),
                (-.03, .035),
                (-.012, .035)
            );
        return new Structure(
            walls
                .Box((0, BoxHeight - .16, BoxDepth / 2 + .002), (.11, .17, .004), Lighter(Butter, .35))
                .Box((0, BoxHeight - .004, 0), (.11, .008, BoxDepth + .004), Lighter(Butter, .35))
                .Add(label, (.18, .12, BoxDepth / 2 + .003))
                .Add(Paw(Darker(Cardboard, .35)), (-.16, .17, BoxDepth / 2 + .004), 0, .2)
                .Add(Paw(Darker(Cardboard, .35)), (-BoxWidth / 2 - .004, .17, 0), -90, .22)
                .Cushion((0, BoxHeight - .16, 0), (BoxWidth - .06, .18, BoxDepth - .06), Pink, .07)
                .Each(
                    BlanketFolds.Length,
                    i =>
                        new Shape().Ball(
                            BlanketFolds[i].At.Moved(0, BoxHeight, 0),
                            BlanketFolds[i].Size,
                            Mix(Pink, Blush, i % 2 * .5),
                            9
                        )
                )
                .Cord(
                    .018,
                    White,
                    (-.27, BoxHeight + .02, .1),
                    (-.1, BoxHeight + .03, .14),
                    (.08, BoxHeight + .03, .12),
                    (.27, BoxHeight + .02, .08)
                )
                .Add(Flap(BoxWidth, BoxDepth / 2, 96), (0, BoxHeight, BoxDepth / 2))
                .Add(Flap(BoxWidth, BoxDepth / 2, 62), (0, BoxHeight, -BoxDepth / 2), 180)
                .Add(Flap(BoxDepth, BoxWidth / 2, 118), (BoxWidth / 2, BoxHeight, 0), 90)
                .Add(Flap(BoxDepth, BoxWidth / 2, 84), (-BoxWidth / 2, BoxHeight, 0), -90)
        );
    }

    /// <summary>A box's flap hinged along X at the origin, folded out towards the front by an angle from upright.</summary>
    static Shape Flap(double width, double length, double opened) =>
        new Shape().Tilt(
            new Shape()
                .Box((0, 0, 0), (width - .02, length * .96, BoxWall), Lighter(Cardboard, .06))
                .Box((0, 0, -BoxWall / 2 - .001), (width - .03, length * .95, .002), Darker(Cardboard, .12)),
            0,
            (opened, 0, 0)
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

    const double HammockPosts = .86;
    const double HammockHeight = .92;
    const double ClothReach = .6;
    const double ClothHalfWidth = .3;
    const double ClothDrop = .2;
    const double ClothSag = .22;
    const double ClothCup = .09;
    static readonly uint[] ClothBands = [Teal, Cream, Yellow, Cream, Teal];

    /// <summary>
    /// A hammock of striped cloth, cupped and sagging, with a plump pillow; ropes fan from its spreaders to rings on two
    /// stout capped posts, and it sways a little about them. Flowers grow at the foot of one post.
    /// </summary>
    [Structure("U_hammock_001", 2, 1)]
    static Structure Hammock()
    {
        var post = new Shape()
            .Lathe(
                0,
                Timber,
                9,
                (.1, 0),
                (.085, .06),
                (.075, HammockHeight + .04),
                (.06, HammockHeight + .09),
                (0, HammockHeight + .1)
            )
            .Graded(Darker(Timber, .25), Lighter(Timber, .08))
            .Dome((0, HammockHeight + .07, 0), (.075, .05, .075), DarkWood, 9)
            .Ring((0, HammockHeight, 0), .08, .014, Iron, 9)
            .Add(Nature.Tuft(Leaf, 4, 40), (0, 0, .06), 0, .7)
            .Moved((HammockPosts, 0, 0));
        var end = new Shape()
            .Rod(
                (ClothReach, -ClothDrop, -ClothHalfWidth * .6),
                (ClothReach, -ClothDrop, ClothHalfWidth * .6),
                .022,
                PaleWood
            )
            .Each(
                3,
                i =>
                    new Shape().Rod(
                        (ClothReach, -ClothDrop, (i - 1) * ClothHalfWidth * .45),
                        (HammockPosts - .07, 0, 0),
                        .009,
                        Sand,
                        1,
                        4
                    )
            );
        var seat = HungCloth()
            .Pair(end)
            .Tilt(new Shape().Cushion(0, (.22, .1, .3), Blush, .045), (.4, ClothHeight(.67, 0) + .01, 0), (0, 0, 28));
        return new Structure(new Shape().Pair(post).Add(Nature.Flowers(1), (.96, 0, .26), 0, .75)).Moving(
            seat,
            (0, HammockHeight, 0),
            4,
            Move.Sway((6, 0, 0)),
            name: "seat"
        );
    }

    /// <summary>The cloth's height below its rings, from -1 to 1 along it and across it.</summary>
    static double ClothHeight(double along, double across) =>
        -ClothDrop - (ClothSag - ClothCup * across * across) * (1 - along * along);

    /// <summary>The hammock's cloth in bands along its length, gathered towards its spreaders; shaded beneath.</summary>
    static Shape HungCloth()
    {
        const int Cells = 10;
        const double Step = 1e-3;
        Vector3 At(double along, double across) =>
            new(
                (float)(along * ClothReach),
                (float)ClothHeight(along, across),
                (float)(across * ClothHalfWidth * (.5 + .5 * (1 - along * along)))
            );
        (Vector3, Vector3) Surface(Vector2 uv, int side)
        {
            double along = uv.X * 2 - 1;
            double across = (1 - uv.Y * 2) * side;
            var normal = Vector3.Normalize(
                Vector3.Cross(
                    At(along, across + Step) - At(along, across),
                    At(along + Step, across) - At(along, across)
                )
            );
            return (At(along, across), normal * side);
        }
        uint Band(Vector3 middle, int side)
        {
            double along = middle.X / ClothReach;
            double across = middle.Z / (ClothHalfWidth * (.5 + .5 * (1 - along * along)));
            uint band = ClothBands[Math.Clamp((int)((across + 1) / 2 * ClothBands.Length), 0, ClothBands.Length - 1)];
            return side > 0 ? band : Darker(band, .25);
        }
        return new Shape()
            .Add(Shape.Grid(Cells, uv => Surface(uv, 1)).PaintedFaces(middle => Band(middle, 1)))
            .Add(Shape.Grid(Cells, uv => Surface(uv, -1)).PaintedFaces(middle => Band(middle, -1)));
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
    const int SpringPointsPerTurn = 10;
    const double SpringTop = .3;

    /// <summary>Big enough that a riding cat, half a unit above the spring, sits in the saddle.</summary>
    const double FishScale = 1.25;

    /// <summary>
    /// A playground rider: a round goldfish with big shining eyes, rosy cheeks, soft fins and a forked tail, a red
    /// saddle and a handlebar, rocking on a coiled spring over a cushioned mat.
    /// </summary>
    [Structure("U_springrider_001", 1, 1)]
    static Structure SpringRider()
    {
        const double Bottom = .06;
        const double CoilRadius = .085;
        (Point, double) Coil(int i)
        {
            double turn = (double)i / SpringPointsPerTurn;
            return (Point.Around(turn * 360, CoilRadius, Bottom + (SpringTop - Bottom) * turn / SpringTurns), .021);
        }
        return new Structure(
            new Shape()
                .Lathe(0, Teal, 18, (0, 0), (.38, 0), (.4, .025), (.38, .055), (0, .055))
                .Graded(Darker(Teal, .2), Teal)
                .Disc((0, .056, 0), .27, Lighter(Teal, .25), 18)
                .Disc((0, .057, 0), .2, Teal, 18)
                .Tube((0, .05, 0), .12, .02, Steel, 1, 12)
                .Sweep(Red, 7, 3, [.. Enumerable.Range(0, SpringTurns * SpringPointsPerTurn + 1).Select(Coil)])
                .Tube((0, SpringTop - .02, 0), .11, .02, Steel, 1, 12)
        ).Moving(Goldfish().Scaled(FishScale), (0, SpringTop, 0), 1.8, Move.Sway((0, 0, 7)), name: "seat");
    }

    /// <summary>The rider's goldfish, its nose towards -X, standing on the origin.</summary>
    static Shape Goldfish()
    {
        const double Middle = .21;
        var body = new Shape()
            .Lathe(
                0,
                Orange,
                14,
                (0, 0),
                (.07, .03),
                (.14, .1),
                (.185, .21),
                (.19, .31),
                (.165, .43),
                (.1, .52),
                (0, .55)
            )
            .Scaled((1, 1, .8))
            .Turned((0, 0, 90))
            .Moved((.27, Middle, 0))
            .Graded(Lighter(Yellow, .35), Orange);
        var fin = new Shape().Ball(0, (.11, .05, .02), Lighter(Orange, .15), 8);
        var eye = new Shape()
            .Ball(0, (.058, .058, .025), White, 10)
            .Ball((-.012, -.004, .014), (.036, .04, .02), Ink, 8)
            .Ball((-.024, .014, .03), (.012, .012, .008), White, 5);
        var side = new Shape()
            .Add(eye, (-.16, .27, .122))
            .Ball((-.2, .18, .13), (.032, .02, .012), Pink, 6)
            .Tilt(fin, (-.02, .13, .14), (20, 30, -40), .7)
            .Rod((-.04, .1, .14), (-.04, .1, .22), .016, Steel)
            .Tube((-.04, .1, .22), .035, .025, Red, 1, 8)
            .Ball((-.13, .52, .13), (.03, .03, .045), Red, 8);
        return body.Add(side)
            .Add(side.Scaled((1, 1, -1)))
            .Tilt(fin, (.36, Middle + .07, 0), (0, 0, 35), 1.1)
            .Tilt(fin, (.36, Middle - .07, 0), (0, 0, -35), 1.1)
            .Tilt(fin, (.04, Middle + .19, 0), (0, 0, -18))
            .Ball((-.265, Middle - .02, 0), (.02, .035, .05), Berry, 6)
            .Cushion((.06, .36, 0), (.22, .07, .2), Red, .03)
            .Cushion((.15, .38, 0), (.06, .12, .18), Red, .03)
            .Rod((-.12, .36, 0), (-.13, .52, 0), .02, Steel)
            .Rod((-.13, .52, -.13), (-.13, .52, .13), .018, Steel);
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

    /// <summary>
    /// A cat tree: a plush cubby with ears and a round door, posts wound with sisal, three padded perches stepping up
    /// to a ginger cat asleep on the top one, and a toy on a string that swings below the middle perch.
    /// </summary>
    [Structure("U_cattower_001", 2, 2)]
    static Structure CatTower()
    {
        Shape Pad(uint colour) =>
            new Shape()
                .Lathe(0, colour, 14, (0, 0), (.38, 0), (.43, .05), (.4, .12), (0, .13))
                .Disc((0, .131, 0), .3, Lighter(colour, .3), 14);
        Shape Perch(double height, uint colour) => SisalPost(height).Add(Pad(colour), (0, height, 0));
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
            .Shining((-.18, 1.04, 0))
            .LightingTheGround(PaperLanternPool);

    const double PaperLanternPool = 1;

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

    const int FireStones = 10;
    const int FireSticks = 6;
    const int Embers = 8;

    /// <summary>A cat by the fire sits on the nearer log, this high.</summary>
    const double SeatLogRadius = .13;

    /// <summary>
    /// A campfire on a patch of trodden sand: a ring of rounded stones, each its own size and shade, round a bed of ash
    /// with glowing embers, where sticks lean together over tall flames. Two logs lie by it to sit on, and a
    /// marshmallow on a stick leans from one of them towards the fire.
    /// </summary>
    const double CampfirePool = 1.6;

    [Structure("U_campfire_001", 2, 2)]
    static Structure Campfire() =>
        new Structure(
            new Shape()
                .Lathe(0, Sand, 18, (0, 0), (.86, 0), (.82, .02), (0, .02))
                .Disc((0, .021, 0), .52, Mix(Sand, Soil, .3), 16)
                .Disc((0, .023, 0), .36, Mix(DarkStone, Ink, .35), 14)
                .Each(FireStones, FireStone)
                .Each(FireSticks, FireStick)
                .Each(
                    Embers,
                    i =>
                        new Shape().Ball(
                            Point.Around(i * 360.0 / Embers + 20, Scatter.Between(.1, .25, i), .035),
                            (.04, .025, .04),
                            i % 2 == 0 ? Fire : Glowing(Red),
                            5
                        )
                )
                .Add(SeatLog(), (.74, 0, 0), -6)
                .Add(SeatLog(), (-.05, 0, -.68), 84)
                .Rod((.6, .2, .16), (.27, .4, .2), .014, PaleWood, 1, 4)
                .Tilt(
                    new Shape()
                        .Cushion(0, (.07, .08, .07), White, .03)
                        .Box((0, .081, 0), (.05, .004, .05), Lighter(Crust, .3)),
                    (.25, .37, .2),
                    (0, 0, 60)
                )
        )
            .Moving(Flames().Scaled(1.3), (0, .05, 0), .6, Flicker)
            .Shining((0, .5, 0), 1.4)
            .LightingTheGround(CampfirePool)
            .Emitting(Puffs.Wisp, (0, .8, 0));

    static Shape FireStone(int i) =>
        new Shape()
            .Ball(
                Point.Around(i * 360.0 / FireStones + Scatter.Between(-8, 8, i), .42, .05),
                (Scatter.Between(.11, .15, i, 1), Scatter.Between(.08, .12, i, 2), .11),
                Mix(Stone, DarkStone, Scatter.Of(i, 3) * .7),
                7
            )
            .Shone(.6)
            .Faceted();

    /// <summary>A stick leaning in over the fire, charred at its foot, its cut end pale.</summary>
    static Shape FireStick(int i) =>
        new Shape().Along(
            Point.Around(i * 360.0 / FireSticks + 10, .3, .03),
            Point.Around(i * 360.0 / FireSticks + 190, .04, .5),
            length =>
                new Shape()
                    .Tube(0, .04, length, Timber, .75, 6)
                    .Graded(Mix(Timber, Ink, .6), Lighter(Timber, .1))
                    .Disc((0, length, 0), .03, PaleWood, 6)
        );

    /// <summary>A log to sit on, lying along Z: ridged bark, and pale ends ringed with its years.</summary>
    static Shape SeatLog() =>
        new Shape()
            .Add(Log(.64, SeatLogRadius))
            .Coin((0, SeatLogRadius, 0), .06, .655, Wood, 7)
            .Coin((0, SeatLogRadius, 0), .025, .66, Timber, 5)
            .Add(Nature.Mushroom(Rose), (.18, 0, .2), 0, .5);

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
