namespace Mewbury.Art;

/// <summary>Small things that stand about in yards, each on the origin.</summary>
public static class Props
{
    const int BarrelStaves = 9;

    /// <summary>A barrel of staves a shade apart, bound with two iron hoops under a lid.</summary>
    public static Shape Barrel(uint wood = Wood) =>
        new Shape()
            .Lathe(0, wood, BarrelStaves, (.16, 0), (.205, .14), (.205, .3), (.16, .44))
            .PaintedFaces(middle => Mix(wood, Darker(wood, .14), Scatter.Of(Shape.SideOf(middle, BarrelStaves), 13)))
            .Disc((0, .43, 0), .165, Lighter(wood), 9)
            .Row(new Shape().Lathe(0, Iron, 9, (.208, 0), (.208, .035)), 2, (0, .1, 0), (0, .3, 0));

    const int CratePlanks = 3;

    /// <summary>A crate of level planks a shade apart, with posts at its corners and a brace across each side.</summary>
    public static Shape Crate() =>
        new Shape()
            .Box(0, (.36, .34, .36), PaleWood)
            .Circle(
                new Shape()
                    .Each(
                        CratePlanks,
                        i =>
                            new Shape().Box(
                                (0, .01 + i * .11, .18),
                                (.3, .1, .008),
                                Mix(PaleWood, Darker(PaleWood, .12), Scatter.Of(i, 17))
                            )
                    )
                    .Box((.17, 0, .17), (.06, .36, .06), Wood)
                    .Beam((-.15, .03, .17), (.15, .31, .17), .045, Wood),
                4
            );

    /// <summary>An open box heaped with round produce.</summary>
    public static Shape Tray(uint produce) =>
        new Shape()
            .Block(0, (.42, .17, .32), Wood, 1.1)
            .Each(
                6,
                i => new Shape().Ball((i % 3 * .13 - .13, .2, i / 3 * .14 - .07), .08, Lighter(produce, i % 2 * .15), 6)
            );

    /// <summary>A sack of coarse cloth stamped with the town's paw, tied at the neck under its heaped contents.</summary>
    public static Shape Sack(uint contents = White) =>
        new Shape()
            .Lathe(0, Sand, 8, (.13, 0), (.19, .1), (.17, .27), (.13, .33), (.17, .38))
            .Graded(Darker(Sand, .12), Sand)
            .Ring((0, .33, 0), .135, .016, Darker(Sand, .35), 8)
            .Add(Parts.Paw(Darker(Sand, .3)), (0, .16, .185), 0, .13)
            .Dome((0, .36, 0), (.155, .09, .155), contents, 8);

    /// <summary>A woven basket in bands of two tones, with a rolled rim and an arched handle, heaped with three round things.</summary>
    public static Shape Basket(uint contents) =>
        WickerSide(.05, .13, .02, PaleWood, .12, 1.15, 10)
            .Disc((0, .15, 0), .17, Darker(Wood, .35), 10)
            .Ring((0, .155, 0), .178, .016, Wood, 10)
            .Cord(
                .014,
                Wood,
                [.. Shape.Arc(0, 180, 6).Select(point => (Point)(point.Radius * .17, .16 + point.Height * .2, 0))]
            )
            .Circle(
                new Shape()
                    .Ball((0, .2, .075), .075, contents, 7)
                    .Graded(Darker(contents, .12), Lighter(contents, .15))
                    .Ball((0, .275, .075), (.015, .008, .012), DarkLeaf, 4),
                3,
                default,
                30
            );

    /// <summary>
    /// A basket's side of three stacked wicker bands in two tones, each band <paramref name="widen"/> wider than the one
    /// below it and flaring by <paramref name="flare"/> to its top.
    /// </summary>
    public static Shape WickerSide(
        double band,
        double radius,
        double widen,
        uint tone,
        double shade,
        double flare,
        int sides
    ) =>
        new Shape().Each(
            3,
            i =>
                new Shape().Tube(
                    (0, i * band, 0),
                    radius + i * widen,
                    band,
                    i % 2 == 0 ? tone : Darker(tone, shade),
                    flare,
                    sides
                )
        );

    public static Shape Bucket(uint contents = Water) =>
        new Shape().Tube(0, .1, .2, Steel, 1.3, 8).Disc((0, .205, 0), .11, contents, 8);

    public static Shape Churn() =>
        new Shape()
            .Lathe(0, Steel, 9, (.15, 0), (.15, .3), (.085, .39), (.085, .44))
            .Tube((0, .14, 0), .156, .07, Blue, 1, 9)
            .Tube((0, .44, 0), .11, .05, Lighter(Steel), .8, 9);

    const double BaleLength = .52;
    const double BaleHeight = .28;
    const double BaleDepth = .32;
    const int BaleFlakes = 5;

    /// <summary>How many single straws lie loose over a bale's top and sides, catching the light.</summary>
    const int LooseStraws = 9;

    /// <summary>How much a flake of a bale may stand proud of the others, as a share of the bale's height and depth.</summary>
    const double FlakeSwell = .05;

    /// <summary>
    /// A square bale of hay: pressed flakes along its length, each a little fuller or flatter than the next and of its
    /// own shade, rounded where they meet, sunlit on top; bound by two thin strings of twine, with wisps of straw
    /// sticking out of its ends and its top.
    /// </summary>
    public static Shape HayBale()
    {
        uint twine = Mix(Straw, Crust, .6);
        double width = BaleLength / BaleFlakes;
        var bale = new Shape().Each(
            BaleFlakes,
            flake =>
            {
                double swell = 1 - FlakeSwell + FlakeSwell * Scatter.Of(flake, 1);
                uint tone = Mix(Darker(Straw, .05), Lighter(Straw, .12), Scatter.Of(flake, 2));
                double height = BaleHeight * swell;
                return new Shape()
                    .Cushion(0, (width * 1.04, height, BaleDepth * swell), tone, .035)
                    .Painted(corner => Mix(Darker(tone, .18), Lighter(tone, .2), corner.Position.Y / height))
                    .Moved(((flake + .5) * width - BaleLength / 2, 0, 0));
            }
        );
        var wisps = Nature.Tuft(Straw, 3, 40).Scaled(.25).Turned((0, 0, -90));
        return bale.Each(LooseStraws, LooseStraw)
            .Pair(new Shape().Box((.13, -.003, 0), (.01, BaleHeight + .006, BaleDepth + .006), twine))
            .Add(wisps, (BaleLength / 2 - .02, .17, .05))
            .Add(wisps.Scaled((-1, 1, 1)), (.02 - BaleLength / 2, .1, -.04), 40)
            .Add(Nature.Tuft(Lighter(Straw, .1), 3, 55).Scaled(.22), (-.06, BaleHeight - .02, .06), 25);
    }

    /// <summary>
    /// One loose straw on a bale, a pale or a golden one: the first third lie across its top, the others along its two
    /// long sides, each at an angle of its own.
    /// </summary>
    static Shape LooseStraw(int i)
    {
        double along = (Scatter.Of(i, 3) - .5) * (BaleLength - .06);
        double angle = (Scatter.Of(i, 4) - .5) * 140;
        double length = .1 + .08 * Scatter.Of(i, 5);
        uint colour = i % 2 == 0 ? Lighter(Straw, .45) : Darker(Straw, .12);
        var straw = new Shape().Rod((0, 0, -length / 2), (0, 0, length / 2), .006, colour, 1, 3).Turned((0, angle, 0));
        if (i < LooseStraws / 3)
            return straw.Moved((along, BaleHeight + .004, (Scatter.Of(i, 6) - .5) * BaleDepth * .6));
        double side = i % 2 == 0 ? 1 : -1;
        return straw
            .Turned((90, 0, 0))
            .Moved((along, BaleHeight * (.3 + .5 * Scatter.Of(i, 6)), side * (BaleDepth / 2 + .004)));
    }

    /// <summary>
    /// The outline of a haystack from its foot to its crown, as shares of its half-width and its height: layers of hay,
    /// each standing a little proud of the one above it.
    /// </summary>
    static readonly (double Radius, double Height)[] StackOutline =
    [
        (.92, 0),
        (1.02, .12),
        (1, .3),
        (1.02, .34),
        (.93, .52),
        (.95, .56),
        (.78, .72),
        (.78, .75),
        (.5, .9),
        (.18, .98),
        (0, 1),
    ];

    /// <summary>Where the twine cords bear on the stack, from its foot over its crown, as indices of its outline.</summary>
    static readonly int[] CordBearings = [1, 3, 5, 7, 8, 10];

    const int StackSides = 12;
    const int StackTufts = 7;
    const double TwineRadius = .012;

    /// <summary>How far the hay of a stack bulges in or out of its outline here and there, as a share.</summary>
    const double StackBulge = .06;

    /// <summary>
    /// A haystack, <paramref name="width"/> across, <paramref name="depth"/> deep and <paramref name="height"/> tall:
    /// hay heaped in a rounded mound of layers, each lip sunlit and the hay under it in shade, golden at the foot and
    /// pale on the crown, tied down by two twine cords that cross over its top, wisps round its foot and on its crown,
    /// and a pitchfork leaning on it.
    /// </summary>
    public static Shape Haystack(double width, double depth, double height)
    {
        Vector3 Heaped(Vector3 point) =>
            point
            * new Vector3(
                (float)Scatter.Between(1 - StackBulge, 1 + StackBulge, (int)MathF.Round(point.X * 53 + point.Z * 31)),
                1,
                (float)Scatter.Between(1 - StackBulge, 1 + StackBulge, (int)MathF.Round(point.Z * 47 + point.X * 29))
            );
        var half = new Vector3((float)width / 2, (float)height, (float)depth / 2);
        var mound = new Shape()
            .Lathe(0, Straw, StackSides, StackOutline)
            .Warped(Heaped)
            .PaintedFaces(middle =>
            {
                uint tone = Mix(Mix(Straw, Crust, .15), Lighter(Straw, .45), middle.Y);
                return Mix(
                    tone,
                    Darker(Straw, .1),
                    Scatter.Between(0, .3, (int)MathF.Round(middle.Y * 40 + middle.X * 7))
                );
            })
            .Scaled((half.X, half.Y, half.Z));
        return mound
            .Add(Twine(half, 30))
            .Add(Twine(half, 150))
            .Add(Nature.Tuft(Lighter(Straw, .2), 4, 50).Scaled(.5), (0, height - .03, 0))
            .Each(StackTufts, i => StackTuft(i, half))
            .Each(StackStraws, i => StackStraw(i, half))
            .Add(Pitchfork(height).Turned((0, 0, PitchforkLean)).Moved((half.X + .22, 0, 0)).Turned((0, -40, 0)));
    }

    /// <summary>A twine cord from the stack's foot on one side, over its crown, to its foot on the other.</summary>
    static Shape Twine(Vector3 half, double degrees)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        Point Bearing(int index, int side)
        {
            var (radius, rise) = StackOutline[index];
            double reach = radius * side + TwineRadius;
            return (reach * cos * half.X, rise * half.Y + TwineRadius, reach * sin * half.Z);
        }
        Point[] points =
        [
            .. CordBearings.Select(i => Bearing(i, 1)),
            .. CordBearings.Reverse().Skip(1).Select(i => Bearing(i, -1)),
        ];
        var cord = new Shape();
        for (int i = 0; i + 1 < points.Length; i++)
            cord = cord.Rod(points[i], points[i + 1], TwineRadius, Mix(Straw, Crust, .7), 1, 3);
        return cord;
    }

    /// <summary>How many single straws stick out from under the lips of the stack's layers.</summary>
    const int StackStraws = 14;

    /// <summary>The outline's lips, from under which straws stick out.</summary>
    static readonly int[] StackLips = [1, 3, 5, 7];

    /// <summary>A straw sticking out and down from under a layer's lip, pale or golden, at an angle of its own.</summary>
    static Shape StackStraw(int i, Vector3 half)
    {
        var (radius, rise) = StackOutline[StackLips[i % StackLips.Length]];
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(i * 137.5));
        Point Out(double reach, double drop) =>
            (cos * (radius * half.X + reach), rise * half.Y - drop, sin * (radius * half.Z + reach));
        double length = .12 + .08 * Scatter.Of(i, 7);
        uint colour = i % 2 == 0 ? Lighter(Straw, .5) : Darker(Straw, .15);
        return new Shape().Rod(Out(-.03, 0), Out(length, length * Scatter.Between(.2, .7, i, 8)), .011, colour, .6, 3);
    }

    /// <summary>A wisp of loose hay at the stack's foot, spread round it.</summary>
    static Shape StackTuft(int i, Vector3 half)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(i * 360.0 / StackTufts + 20));
        return Nature
            .Tuft(i % 2 == 0 ? Straw : Darker(Straw, .12), 3, 40)
            .Scaled(.9)
            .Moved((cos * half.X * .95, 0, sin * half.Z * .95));
    }

    /// <summary>How far the pitchfork leans in onto the stack from upright, in degrees.</summary>
    const double PitchforkLean = 22;

    /// <summary>A pitchfork standing on its handle's end, its three tines up, as tall as the stack.</summary>
    static Shape Pitchfork(double height) =>
        new Shape()
            .Rod(0, (0, height * .86, 0), .02, PaleWood, 1, 5)
            .Box((0, height * .86, 0), (.17, .03, .035), Iron)
            .Row(
                new Shape().Rod(0, (0, height * .18, 0), .011, Steel, .5, 3),
                3,
                (-.07, height * .87, 0),
                (.07, height * .87, 0)
            );

    public static Shape Log(double length = .8, double radius = .11) =>
        new Shape()
            .Coin((0, radius, 0), radius, length, Timber, 7)
            .Coin((0, radius, 0), radius * .76, length + .01, PaleWood, 7);

    public static Shape LogPile() =>
        new Shape()
            .Row(Log(), 3, (-.22, 0, 0), (.22, 0, 0))
            .Row(Log(), 2, (-.11, .19, 0), (.11, .19, 0))
            .Add(Log(), (0, .38, 0));

    public static Shape Planks() =>
        new Shape().Each(
            4,
            i =>
                new Shape().Add(
                    new Shape().Box(0, (.85, .055, .28), i % 2 == 0 ? PaleWood : Wood),
                    (0, i * .06, 0),
                    i % 3 * 6 - 6
                )
        );

    public static Shape Bricks(uint colour = Brick) =>
        new Shape().Each(
            6,
            i =>
            {
                int course =
                    i < 3 ? 0
                    : i < 5 ? 1
                    : 2;
                double x = (i - course * 2.5 - 1 + course / 2) * .2;
                return new Shape().Box((x, course * .11, 0), (.18, .1, .32), Lighter(colour, i % 3 * .1));
            }
        );

    public static Shape Table(double width, double depth, uint top = PaleWood) =>
        new Shape()
            .Box((0, .32, 0), (width, .06, depth), top)
            .Row(
                new Shape().Pair(new Shape().Box((width / 2 - .06, 0, 0), (.06, .32, .06), Timber)),
                2,
                (0, 0, .06 - depth / 2),
                (0, 0, depth / 2 - .06)
            );

    /// <summary>A round stool on one post, with a foot plate, a foot ring and a padded seat with a rim.</summary>
    public static Shape Stool(uint seat = PaleWood) =>
        new Shape()
            .Tube(0, .09, .02, Darker(Timber, .15), 1, 8)
            .Tube(0, .045, .18, Timber, 1, 6)
            .Ring((0, .08, 0), .075, .012, Darker(Timber, .15), 8)
            .Tube((0, .17, 0), .135, .03, Darker(seat, .15), 1, 10)
            .Dome((0, .195, 0), (.125, .035, .125), seat, 10);

    const int SeatSlats = 3;
    const int BackSlats = 2;

    /// <summary>
    /// A park bench: rounded slats each a shade of their own, on cast-iron ends whose front legs curve up into arms that
    /// end in a scroll, with ball feet and a bar under the seat.
    /// </summary>
    public static Shape Bench(uint slats = Wood)
    {
        Shape Slat(Point at, Point size, int i) =>
            new Shape().Cushion(at, size, Mix(slats, Lighter(slats, .15), Scatter.Of(i, 11)), .012);
        var end = new Shape()
            .Cord(.026, Iron, (.35, .01, .12), (.35, .12, .1), (.35, .24, .1), (.35, .33, .13))
            .Cord(.024, Iron, (.35, .5, -.2), (.35, .4, -.12), (.35, .36, 0), (.35, .35, .13))
            .Ball((.35, .345, .16), .035, Iron, 6)
            .Beam((.35, 0, -.16), (.35, .5, -.21), .05, Iron)
            .Box((.35, .19, -.02), (.04, .025, .3), Iron)
            .Ball((.35, .015, .12), .03, Darker(Iron, .2), 5)
            .Ball((.35, .015, -.16), .03, Darker(Iron, .2), 5);
        return new Shape()
            .Each(SeatSlats, i => Slat((0, .2, -.1 + i * .1), (.84, .035, .085), i))
            .Each(BackSlats, i => Slat((0, .3 + i * .12, -.16 - i * .02), (.84, .085, .035), i + SeatSlats))
            .Box((0, .17, -.02), (.7, .025, .03), Iron)
            .Pair(end);
    }

    const double LanternGlass = .13;
    const double LanternHeight = .2;

    /// <summary>The middle of a lantern's panes above its foot, where its light at night is.</summary>
    public const double LanternMiddle = LanternHeight / 2;
    const double LanternFlare = 1.3;

    /// <summary>
    /// A lantern of four glowing panes that widen upwards between iron corner posts, on an iron foot, under a band and
    /// a pointed cap with eaves and a gold knob.
    /// </summary>
    public static Shape Lantern()
    {
        double foot = LanternGlass * Math.Sqrt(2) / 2;
        double head = foot * LanternFlare;
        return new Shape()
            .Block(0, (LanternGlass, LanternHeight, LanternGlass), Lamplight, LanternFlare)
            .Box((0, -.03, 0), (.16, .03, .16), Iron)
            .Box((0, -.045, 0), (.11, .015, .11), Darker(Iron, .15))
            .Circle(new Shape().Rod((foot, 0, 0), (head, LanternHeight, 0), .01, Iron, 1, 4), 4, default, 45)
            .Box((0, LanternHeight, 0), (.2, .02, .2), Iron)
            .Pyramid((0, LanternHeight + .02, 0), (.27, .11, .27), Iron)
            .Tube((0, LanternHeight + .12, 0), .018, .025, Iron, 1, 6)
            .Ball((0, LanternHeight + .16, 0), .028, Gold, 6);
    }

    public static Shape LampPost() =>
        new Shape()
            .Lathe(0, Iron, 8, (.13, 0), (.11, .1), (.05, .2), (.03, .95), (.07, 1))
            .Add(Lantern(), (0, 1.02, 0), 0, LampPostLantern);

    const double LampPostLantern = 1.15;

    /// <summary>How high the lantern of a lamp post hangs, at its own size.</summary>
    const double LampHead = 1.13;

    const double LampGlow = .8;
    const double LampPool = 1.1;

    /// <summary>
    /// The light of a lamp post that stands at a point, at a size: round its lantern, and on the ground round its foot,
    /// at night.
    /// </summary>
    public static Model[] LampPostLight(Point foot, double scale = 1) =>
        [Glow(foot.Moved(0, LampHead * scale, 0), LampGlow * scale), PoolOfLight(LampPool * scale, foot)];

    /// <summary>The soft light round a flame at night, facing the camera.</summary>
    public static Model Glow(Point at, double radius = 1) => new("halo") { At = at, Halo = radius };

    /// <summary>The pool of light that a lamp casts at night on the ground round a point.</summary>
    public static Model PoolOfLight(double radius, Point foot = default) =>
        new("pool")
        {
            At = foot.Moved(0, GroundLight, 0),
            Halo = radius,
            HaloOnGround = true,
        };

    /// <summary>Just over the ground, so that the light on it shows above the grass and the paths.</summary>
    const double GroundLight = .03;

    /// <summary>A lantern on a bracket, for a wall.</summary>
    public static Shape WallLamp() =>
        new Shape().Box((0, -.05, .07), (.03, .03, .16), Iron).Add(Lantern(), WallLampLantern, 0, WallLampSize);

    static readonly Point WallLampLantern = (0, 0, .14);
    const double WallLampSize = .7;

    /// <summary>The middle of a wall lamp's lantern, from the point where the lamp is fixed.</summary>
    public static Vector3 WallLampFlame => new(0, (float)(LanternHeight / 2 * WallLampSize), WallLampLantern.Z);

    /// <summary>How far the glow round a wall lamp's lantern reaches at night.</summary>
    public const double WallLampGlow = LampGlow * WallLampSize / LampPostLantern;

    /// <summary>The glow at night round the lantern of a wall lamp fixed at a point, and of its twin across the middle.</summary>
    public static Model[] WallLampLights(Point fixedAt)
    {
        var flame = fixedAt.Value + WallLampFlame;
        return [Glow(flame, WallLampGlow), Glow(flame with { X = -flame.X }, WallLampGlow)];
    }

    public static Shape Pot(uint clay = Brick) =>
        new Shape()
            .Tube(0, .1, .18, clay, 1.35, 8)
            .Tube((0, .16, 0), .155, .05, Lighter(clay), 1, 8)
            .Disc((0, .212, 0), .12, DarkSoil, 8);

    public static Shape PottedPlant(uint petals) => Pot().Add(Nature.FloweringBush(petals), (0, .2, 0), 0, .5);

    public static Shape Vase(uint glaze) =>
        new Shape()
            .Lathe(0, glaze, 9, (.09, 0), (.18, .16), (.16, .3), (.08, .38), (.12, .46))
            .Disc((0, .44, 0), .1, Darker(glaze, .5), 9)
            .Lathe((0, .18, 0), Cream, 9, (.183, 0), (.175, .06));

    /// <summary>
    /// A watering can with round shoulders and a rolled rim round its filler, a long spout from its foot to a rose
    /// pricked with holes, an arched handle over its top and another at its back.
    /// </summary>
    public static Shape WateringCan()
    {
        var rose = new Shape()
            .Lathe(0, Steel, 10, (0, 0), (.018, 0), (.045, .04), (.045, .05), (0, .05))
            .Each(5, i => new Shape().Ball(Point.Around(i * 72, .025, .052), .006, Iron, 4))
            .Ball((0, .052, 0), .006, Iron, 4);
        return new Shape()
            .Lathe(0, Teal, 12, (0, 0), (.1, 0), (.112, .02), (.112, .15), (.095, .2), (.05, .215), (0, .215))
            .Graded(Darker(Teal, .2), Lighter(Teal, .15))
            .Ring((0, .06, 0), .114, .008, Darker(Teal, .2), 12)
            .Ring((0, .205, -.02), .04, .01, Lighter(Teal, .3), 10)
            .Rod((0, .04, .08), (0, .24, .27), .018, Teal, .7)
            .Tilt(rose, (0, .235, .265), (45, 0, 0))
            .Cord(
                .013,
                Teal,
                [
                    .. Shape
                        .Arc(0, 180, 6)
                        .Select(point => (Point)(0, .2 + point.Height * .09, -.02 - point.Radius * .07)),
                ]
            )
            .Cord(.013, Teal, (0, .17, -.1), (0, .16, -.16), (0, .07, -.15), (0, .05, -.1));
    }

    /// <summary>A spoked wheel facing the front, centred on the origin.</summary>
    public static Shape Wheel(double radius, uint colour = Timber) =>
        new Shape()
            .Tilt(new Shape().Ring(0, radius * .88, radius * .13, colour, 10), 0, (90, 0, 0))
            .Spokes(
                new Shape().Box((0, -radius * .85, 0), (radius * .13, radius * 1.7, radius * .1), Lighter(colour)),
                3
            )
            .Coin(0, radius * .2, radius * .35, Iron, 6);

    /// <summary>A toothed wheel facing the front, centred on the origin.</summary>
    public static Shape Cog(double radius, uint colour) =>
        new Shape()
            .Coin(0, radius * .8, .1, colour)
            .Spokes(new Shape().Box((0, -radius, 0), (radius * .34, radius * 2, .09), colour), 4)
            .Coin(0, radius * .28, .15, Darker(colour, .4), 8);

    /// <summary>A handcart, its handles towards +X; the load stands at height 0.36.</summary>
    public static Shape Cart(uint colour = Wood) =>
        new Shape()
            .Block((0, .2, 0), (.7, .2, .44), colour, 1.12)
            .Circle(Wheel(.2).Moved((0, .2, .28)), 2)
            .Row(new Shape().Beam((.3, .3, 0), (.7, .08, 0), .04, Timber), 2, (0, 0, -.15), (0, 0, .15));

    /// <summary>How thick a ladder's rails and rungs are: stout enough not to read as lines from the town's camera.</summary>
    const double LadderRail = .058;

    const double LadderRung = .045;

    /// <summary>A wooden ladder standing on the origin, its rails either side of the X axis.</summary>
    public static Shape Ladder(double height) =>
        new Shape()
            .Pair(new Shape().Box((.13, 0, 0), (LadderRail, height, LadderRail), Wood))
            .Row(
                new Shape().Box(0, (.26, LadderRung, LadderRung), PaleWood),
                (int)(height / .2),
                (0, .15, 0),
                (0, height - .12, 0)
            );

    const int Gores = 10;
    const double CanopyTop = 1.12;
    const double CanopyRim = .9;
    const double CanopyReach = .55;
    const double HemDrop = .07;

    /// <summary>How thick a parasol's pole is: stout enough to read under its canopy from the town's camera.</summary>
    const double ParasolPole = .034;

    /// <summary>
    /// A beach parasol: a domed canopy of gores in a colour and white, each sagging a little between its ribs, with a
    /// scalloped hem, a knob on top and struts from a runner on the pole; shaded beneath.
    /// </summary>
    public static Shape Parasol(uint colour)
    {
        var (canopy, under) = ParasolCanopy(colour);
        var strut = new Shape().Rod((0, .8, 0), CanopyPoint(0, .6, 0).Moved(0, -.02, 0), .008, Cream, 1, 3);
        return new Shape()
            .Tube(0, ParasolPole, CanopyTop + .06, Cream, 1, 6)
            .Tube((0, .55, 0), ParasolPole * 1.35, .05, Darker(Cream, .25), 1, 6)
            .Tube((0, .78, 0), ParasolPole * 1.45, .05, Darker(Cream, .15), 1, 6)
            .Circle(strut, Gores)
            .Add(canopy)
            .Add(under)
            .Ball((0, CanopyTop + .06, 0), .035, colour, 6);
    }

    /// <summary>The canopy's top, its gores in turn a colour and white with their hems, and its shaded underside.</summary>
    static (Shape Top, Shape Under) ParasolCanopy(uint colour)
    {
        const int Rows = 3;
        var canopy = new Shape();
        var under = new Shape();
        for (int gore = 0; gore < Gores; gore++)
        {
            uint tone = gore % 2 == 0 ? colour : White;
            for (int row = 0; row < Rows; row++)
            {
                var (near, far) = ((double)row / Rows, (row + 1.0) / Rows);
                for (int half = 0; half < 2; half++)
                {
                    var (from, to) = (half == 0 ? (0.0, .5) : (.5, 1.0));
                    double Across(double at) => 1 - Math.Abs(2 * at - 1);
                    Point[] quad =
                    [
                        CanopyPoint(GoreDegrees(gore, from), near, Across(from)),
                        CanopyPoint(GoreDegrees(gore, to), near, Across(to)),
                        CanopyPoint(GoreDegrees(gore, to), far, Across(to)),
                        CanopyPoint(GoreDegrees(gore, from), far, Across(from)),
                    ];
                    uint shade = Mix(Lighter(tone, .12), tone, far);
                    canopy.Face(shade, [.. quad.Reverse()]);
                    under.Face(Darker(tone, .3), quad);
                }
            }
            canopy.Add(ParasolHem(tone, GoreDegrees(gore, 0), GoreDegrees(gore, 1)));
        }
        return (canopy, under);
    }

    static double GoreDegrees(int gore, double across) => (gore + across) * 360 / Gores;

    /// <summary>
    /// A point of the canopy, out from the pole by a share of its reach. Across is 0 at a rib and 1 midway between two;
    /// the cloth sags there, most at the rim.
    /// </summary>
    static Point CanopyPoint(double degrees, double reach, double across)
    {
        double sag = across * reach * reach;
        double height = CanopyTop - (CanopyTop - CanopyRim) * Math.Pow(reach, 1.6) + .03 * sag;
        return Point.Around(degrees, CanopyReach * reach * (1 - .05 * sag), height);
    }

    /// <summary>A two-sided flap under the rim of one gore, its lower edge dipping to a point midway.</summary>
    static Shape ParasolHem(uint tone, double left, double right)
    {
        const int Steps = 2;
        Point[] top =
        [
            .. Enumerable
                .Range(0, Steps + 1)
                .Select(step =>
                    CanopyPoint(left + (right - left) * step / Steps, 1, 1 - Math.Abs(2.0 * step / Steps - 1))
                ),
        ];
        var hem = new Shape();
        for (int step = 0; step < Steps; step++)
        {
            double Drop(int at) => HemDrop * (.5 + .5 * Math.Sin(Math.PI * at / Steps));
            hem.Sheet(
                Darker(tone, .06),
                top[step],
                top[step + 1],
                top[step + 1].Moved(0, -Drop(step + 1), 0),
                top[step].Moved(0, -Drop(step), 0)
            );
        }
        return hem;
    }

    /// <summary>A beach ball of six coloured panels between white caps, centred on the origin.</summary>
    public static Shape BeachBall(double radius)
    {
        // A quarter of a panel, so that no triangle's middle lies on a seam between two panels.
        const double PanelOffset = 1.0 / 24;
        uint[] panels = [Red, White, Yellow, White, Sky, White];
        return new Shape()
            .Ball(0, radius, White, 12)
            .PaintedFaces(middle =>
                Math.Abs(middle.Y) > radius * .85
                    ? White
                    : panels[
                        (int)((Math.Atan2(middle.X, middle.Z) / Math.Tau + 1 + PanelOffset) * panels.Length)
                            % panels.Length
                    ]
            );
    }

    public static Shape Crown() =>
        new Shape()
            .Tube(0, .25, .14, Gold, 1.1)
            .Dome((0, .14, 0), (.22, .12, .22), Berry, 8)
            .Circle(new Shape().Cone((0, .12, .23), .09, .22, Gold, 4).Ball((0, .35, .23), .045, White, 5), 6);

    public static Shape Gift(uint paper, uint ribbon = Yellow) =>
        new Shape()
            .Box(0, .3, paper)
            .Circle(new Shape().Box(0, (.07, .31, .31), ribbon), 4)
            .Pair(new Shape().Ball((.06, .34, 0), (.07, .045, .04), ribbon, 5));

    /// <summary>A level pool with a rim of stones.</summary>
    public static Shape Pond(double radius) =>
        new Shape()
            .Tube(0, radius + .08, .03, Sand, 1, 16)
            .Add(Pool(radius), (0, .04, 0))
            .Each(
                (int)(radius * 14),
                i =>
                    new Shape().Ball(
                        Point.Around(i * 360.0 / (int)(radius * 14), radius + .03, .04),
                        Scatter.Between(.07, .12, i),
                        Mix(Stone, PaleStone, Scatter.Of(i, 1)),
                        5
                    )
            );

    /// <summary>A disc of water that deepens towards its middle.</summary>
    public static Shape Pool(double radius, uint water = Water) =>
        new Shape()
            .Lathe(0, water, 16, (radius, 0), (radius * .7, 0), (0, 0))
            .Painted(corner => corner.Position.Length() > radius * .9 ? Mix(water, Foam, .6) : water);

    /// <summary>
    /// A cat's face, about one unit wide, centred on the origin; for signs and statues. A face with the living ink eyes
    /// has a shine in each eye, pink inside its ears, a small mouth under the nose, whiskers and blushing cheeks; a
    /// statue's, in its own stone, has none of them.
    /// </summary>
    public static Shape CatHead(uint fur, uint features = Ink)
    {
        bool living = features == Ink;
        Point eye = living ? (.075, .095, .04) : (.055, .075, .04);
        var head = new Shape()
            .Ball(0, (.5, .41, .42), fur, 14)
            .Ball((0, -.07, .42), (.045, .035, .03), Pink, 5)
            .Pair(new Shape().Rod((.24, .22, 0), (.4, .58, 0), .2, fur, .1).Ball((.19, .02, .37), eye, features, 6));
        if (!living)
            return head;
        uint whisker = Mix(fur, Ink, .35);
        return head.Pair(
            new Shape()
                .Ball((.215, .06, .405), .025, White, 4)
                .Ball((.31, -.1, .3), (.065, .035, .03), Mix(Pink, fur, .25), 5)
                .Rod((.255, .27, .1), (.375, .52, .06), .12, Mix(Pink, fur, .2), .1)
                .Cord(.011, features, (0, -.1, .418), (.03, -.14, .41), (.065, -.125, .4))
                .Rod((.36, -.04, .3), (.6, .0, .26), .008, whisker, 1, 3)
                .Rod((.36, -.09, .3), (.6, -.12, .25), .008, whisker, 1, 3)
        );
    }

    /// <summary>A cat sitting upright, about one unit tall.</summary>
    public static Shape SittingCat(uint fur, uint features = Ink) =>
        new Shape()
            .Lathe(0, fur, 10, (.2, 0), (.27, .12), (.22, .35), (.12, .55))
            .Add(CatHead(fur, features), (0, .7, .03), 0, .58)
            .Pair(new Shape().Ball((.1, .06, .22), (.08, .07, .1), fur, 6))
            .Cord(.05, fur, (-.15, .06, -.15), (-.34, .1, -.05), (-.38, .3, -.02), (-.32, .42, 0))
            .Ball((-.32, .42, 0), .052, fur, 6);
}
