namespace Mewbury.Art;

/// <summary>Things that characters hold, in the rig's own units: gripped at the origin, reaching up.</summary>
public static partial class Tools
{
    /// <summary>A tool in a paw, as the part <paramref name="name"/>: one that hangs keeps plumb.</summary>
    public static Model Held(string tool, string name) => new(name, Named[tool]()) { Hangs = Hung.Contains(tool) };

    public static readonly IReadOnlyDictionary<string, Func<Shape>> Named = new Dictionary<string, Func<Shape>>
    {
        ["hammer"] = () => Handle(.3, Red).Add(HammerHead()),
        ["axe"] = () =>
            Handle(.38, Red)
                .Cushion((0, .28, 0), (.07, .1, .07), Iron, .02)
                .Add(
                    new Shape()
                        .Slab(0, .03, Steel, [(0, -.035), .. Blade(.17, .1), (0, .035)])
                        .Slab((0, 0, .002), .03, Lighter(Steel, .5), [(.12, -.09), .. Blade(.17, .1), (.12, .09)])
                        .Warped(point => point with { Z = point.Z * (float)(1 - .8 * Math.Clamp(point.X / .17, 0, 1)) })
                        .Faceted()
                        .Cushion((-.045, -.03, 0), (.04, .06, .05), Darker(Iron, .1), .01),
                    (0, .33, 0),
                    -90
                ),
        ["pickaxe"] = () =>
            Handle(.38, Red)
                .Cushion((0, .34, 0), (.06, .08, .08), Iron, .02)
                .Add(PickArm())
                .Add(PickArm().Scaled((1, 1, -1))),
        ["hoe"] = () =>
            Handle(.42)
                .Tube((0, .34, 0), .026, .07, Iron, .9, 8)
                .Sweep(
                    Iron,
                    6,
                    4,
                    ((0, .4, 0), .014),
                    ((0, .46, .03), .013),
                    ((0, .45, .085), .012),
                    ((0, .41, .105), .012)
                )
                .Tilt(HoeBlade(), (0, .42, .11), (-12, 0, 0)),
        ["knife"] = () =>
            new Shape()
                .Cushion((0, -.065, 0), (.045, .13, .03), Cocoa, .012)
                .Row(new Shape().Coin(0, .007, .034, Gold, 6), 2, (0, -.035, 0), (0, .035, 0))
                .Cushion((0, .06, 0), (.05, .028, .035), Steel, .008)
                .Slab(
                    (0, .09, 0),
                    .012,
                    Steel,
                    (-.022, 0),
                    (.03, 0),
                    (.034, .12),
                    (.016, .2),
                    (-.006, .22),
                    (-.022, .1)
                )
                .Slab((0, .085, .005), .006, Lighter(Steel, .5), (.022, .01), (.03, .01), (.032, .12), (.024, .12))
                .Turned((0, 90, 0)),
        ["ladle"] = () =>
            Handle(.34)
                .Lathe(
                    (0, .33, .06),
                    Steel,
                    10,
                    (0, -.06),
                    (.05, -.05),
                    (.072, -.02),
                    (.076, 0),
                    (.066, 0),
                    (.045, -.035),
                    (0, -.045)
                )
                .Disc((0, .318, .06), .062, Crust, 10),
        ["rollingpin"] = () =>
            new Shape()
                .Lathe((0, -.07, 0), Wood, 8, (0, 0), (.022, 0), (.026, .03), (.018, .07), (.024, .1), (0, .1))
                .Lathe(
                    (0, .03, 0),
                    PaleWood,
                    12,
                    (0, 0),
                    (.04, 0),
                    (.052, .015),
                    (.055, .05),
                    (.055, .26),
                    (.052, .295),
                    (.04, .31),
                    (0, .31)
                )
                .Lathe((0, .34, 0), Wood, 8, (0, 0), (.024, 0), (.018, .03), (.026, .07), (.022, .1), (0, .1)),
        ["broom"] = () => Handle(.4).Add(Besom(), (0, .34, 0)),
        ["brush"] = () =>
            Handle(.2, Rose)
                .Tube((0, .19, 0), .024, .05, Steel, 1.1, 6)
                .Lathe((0, .24, 0), Cream, 6, (.028, 0), (.034, .04), (0, .1))
                .Cone((0, .3, 0), .013, .05, Rose, 5),
        ["rod"] = () =>
            new Shape()
                .Tube((0, -.06, 0), .026, .76, Wood, .45, 6)
                .Tube((0, -.07, 0), .034, .16, Cocoa, 1, 6)
                .Row(new Shape().Ring(0, .014, .005, Gold, 6), 3, (0, .25, 0), (0, .6, 0))
                .Tilt(new Shape().Coin(0, .035, .025, Steel, 10).Coin(0, .012, .04, Iron, 6), (.035, .1, 0), (0, 90, 0))
                .Cord(.003, White, (.035, .1, 0), (.01, .4, 0), (0, .7, 0), (0, .45, .45))
                .Dome((0, .45, .45), .045, White, 8)
                .Tilt(new Shape().Dome(0, .045, Red, 8), (0, .45, .45), (180, 0, 0))
                .Tube((0, .49, .45), .007, .04, Red, 1, 4),
        ["wateringcan"] = () => Props.WateringCan().Scaled(.8).Moved((0, -.1, .1)),
        ["umbrella"] = () => Handle(.3, Red).Add(Props.Parasol(Red), 0, 0, .72).Ball((0, .82, 0), .03, Red, 6),
        ["lantern"] = HandLantern,
        ["sword"] = () =>
            Handle(.08)
                .Ball((0, -.07, 0), .03, Gold, 6)
                .Cushion((0, .055, 0), (.045, .035, .19), Gold, .015)
                .Add(
                    new Shape()
                        .Slab(0, .022, Steel, (-.04, 0), (.04, 0), (.035, .3), (0, .37), (-.035, .3))
                        .Row(
                            new Shape().Slab(
                                0,
                                .014,
                                Lighter(Steel, .5),
                                (-.01, .02),
                                (.01, .02),
                                (.008, .28),
                                (-.008, .28)
                            ),
                            2,
                            (0, 0, -.006),
                            (0, 0, .006)
                        ),
                    (0, .09, 0),
                    90
                ),
        ["wand"] = () =>
            new Shape()
                .Tube((0, -.06, 0), .02, .38, Plum, .6, 6)
                .Tube((0, -.07, 0), .024, .1, Darker(Plum, .2), 1, 6)
                .Ring((0, .3, 0), .017, .008, Gold, 6)
                .Star((0, .36, 0), .1, .05, Lamplight)
                .Star((0, .36, 0), .065, .07, Lighter(Lamplight, .6))
                .Each(3, i => new Shape().Ball(Point.Around(i * 120 + 30, .15, .36 + (i - 1) * .05), .014, White, 4)),
        ["cucumber"] = Cucumber,
        ["scissors"] = Scissors,
        ["waterpistol"] = WaterPistol,
        ["bathbrush"] = BathBrush,
        ["bone"] = Bone,
        ["lightning"] = () => Bolt(.32, .028).Add(new Shape().Cone((0, -.06, 0), .03, .06, Iron, 6)),
    };

    /// <summary>
    /// A claw hammer's head on top of its handle, along Z: a round, bright striking face to the front, and behind it a
    /// claw split in two, curving down.
    /// </summary>
    static Shape HammerHead()
    {
        const double Height = .255;
        var face = new Shape()
            .Lathe(0, Steel, 10, (0, 0), (.028, 0), (.026, .045), (.036, .055), (.036, .08), (0, .08))
            .Disc((0, .081, 0), .03, Lighter(Steel, .5), 10);
        var prong = new Shape().Cord(
            .016,
            Darker(Steel, .12),
            (0, Height + .005, -.03),
            (0, Height + .01, -.08),
            (0, Height - .01, -.125),
            (0, Height - .045, -.15)
        );
        return new Shape()
            .Cushion((0, Height - .04, 0), (.055, .08, .075), Steel, .012)
            .Tilt(face, (0, Height, .03), (90, 0, 0))
            .Pair(prong.Moved((.013, 0, 0)))
            .Box((0, Height + .035, 0), (.02, .012, .045), Darker(Wood, .2));
    }

    /// <summary>
    /// A besom's head, standing on the origin: twigs bound into a sheaf by two red bands, flaring to ragged tips, each
    /// facet of twigs a shade apart.
    /// </summary>
    static Shape Besom()
    {
        const int Sides = 10;
        const double Length = .26;
        var sheaf = new Shape()
            .Lathe(
                0,
                Straw,
                Sides,
                (0, 0),
                (.035, 0),
                (.05, .07),
                (.08, .18),
                (.1, Length),
                (.07, Length - .01),
                (0, Length - .03)
            )
            .PaintedFaces(middle =>
                Mix(
                    Mix(Darker(Straw, .15), Lighter(Straw, .25), middle.Y / Length),
                    Darker(Straw, .3),
                    Scatter.Of(Shape.SideOf(middle, Sides), 5) * .4
                )
            );
        var twigs = new Shape().Each(
            6,
            i =>
                new Shape().Rod(
                    Point.Around(i * 60 + 20, .04, .12),
                    Point.Around(
                        i * 60 + Scatter.Between(0, 40, i),
                        Scatter.Between(.09, .12, i, 1),
                        Length + Scatter.Between(.01, .04, i, 2)
                    ),
                    .006,
                    Darker(Straw, .2),
                    .5,
                    3
                )
        );
        return sheaf
            .Add(twigs)
            .Tube((0, .02, 0), .046, .025, Red, 1.25, Sides)
            .Tube((0, .07, 0), .053, .02, Red, 1.1, Sides);
    }

    /// <summary>One arm of a pick's head, curving forward and down to a point.</summary>
    static Shape PickArm() =>
        new Shape()
            .Rod((0, .36, 0), (0, .375, .1), .028, Steel, .9)
            .Ball((0, .375, .1), .025, Steel, 6)
            .Rod((0, .375, .1), (0, .35, .19), .025, Steel, .8)
            .Ball((0, .35, .19), .02, Steel, 6)
            .Rod((0, .35, .19), (0, .29, .27), .02, Lighter(Steel, .3), .15);

    /// <summary>The basket in which cats carry goods, standing on the origin.</summary>
    public static Shape Basket() => Props.Basket(Orange).Scaled(.8);

    const double LanternScale = .75;
    const double BailTop = .5;

    /// <summary>The tools that hang from the paw rather than being held out.</summary>
    static readonly HashSet<string> Hung = ["lantern"];

    /// <summary>
    /// A lantern carried by its bail: an iron loop gripped at the origin, the glowing lantern hanging under it. The hand
    /// holds a tool reaching forward, so the lantern is hung along +Z, which is down while the arm is at rest.
    /// </summary>
    static Shape HandLantern() =>
        new Shape()
            .Add(Props.Lantern(), 0, 45)
            .Cord(.014, Iron, (-.075, .3, 0), (-.06, .42, 0), (0, BailTop, 0), (.06, .42, 0), (.075, .3, 0))
            .Moved((0, -BailTop, 0))
            .Scaled(LanternScale)
            .Turned((-90, 0, 0));

    const double HoeEdge = .09;
    const double HoeDrop = .11;

    /// <summary>
    /// A draw hoe's blade hanging from its neck: a plate that widens to its cutting edge, an iron socket along its top
    /// and a bright, sharpened strip along the bottom.
    /// </summary>
    static Shape HoeBlade() =>
        new Shape()
            .Slab(0, .014, Steel, (-.06, 0), (.06, 0), (HoeEdge, -HoeDrop), (-HoeEdge, -HoeDrop))
            .Slab(
                (0, 0, .004),
                .014,
                Lighter(Steel, .55),
                (-HoeEdge + .003, -HoeDrop + .022),
                (HoeEdge - .003, -HoeDrop + .022),
                (HoeEdge, -HoeDrop),
                (-HoeEdge, -HoeDrop)
            )
            .Cushion((0, -.018, 0), (.13, .03, .03), Darker(Iron, .1), .01);

    /// <summary>A wooden handle, with a painted grip at its foot where a colour is given.</summary>
    static Shape Handle(double length, uint grip = 0)
    {
        var handle = new Shape().Tube((0, -.06, 0), .02, length + .06, Wood, 1, 6);
        return grip == 0 ? handle : handle.Tube((0, -.07, 0), .026, .13, grip, 1, 6);
    }

    /// <summary>The curved cutting edge of a blade that reaches <paramref name="reach"/> and is twice as tall.</summary>
    static IEnumerable<(double, double)> Blade(double reach, double half) =>
        Shape.Arc(-50, 50, 6).Select(point => (reach - half + point.Radius * half, point.Height * half * 1.3));
}
