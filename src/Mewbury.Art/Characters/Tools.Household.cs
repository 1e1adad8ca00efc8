namespace Mewbury.Art;

/// <summary>
/// Household things held as tools by the characters who play them. At rest the tool reaches forward from the paw, so
/// its +Z hangs down and its -Z stands up.
/// </summary>
public static partial class Tools
{
    internal const uint CucumberSkin = 0x3A7F32;
    const double CucumberScale = 1.7;
    const int CucumberSpeckles = 9;

    /// <summary>A cucumber gripped by its stalk end like a club: long, a little bent, pale speckled and bumpy.</summary>
    static Shape Cucumber() =>
        new Shape()
            .Lathe(
                (0, -.07, 0),
                CucumberSkin,
                9,
                (0, 0),
                (.03, .005),
                (.045, .04),
                (.052, .12),
                (.054, .24),
                (.048, .33),
                (.03, .38),
                (0, .39)
            )
            .Graded(Darker(CucumberSkin, .15), Lighter(CucumberSkin, .12))
            .Tube((0, -.09, 0), .012, .025, Soil, 1, 5)
            .Each(
                CucumberSpeckles,
                i => new Shape().Ball(Point.Around(i * 137, .051, -.02 + i * .036), (.011, .016, .011), Lime, 4)
            )
            .Warped(point => point with { Z = point.Z - .12f * point.Y * point.Y });

    const double ScissorPivot = .07;
    const double ScissorOpen = 11;
    const double ScissorScale = 1.3;

    /// <summary>
    /// A big pair of scissors, a little open: two bright blades that cross at a gold screw above the paw, and under it
    /// two red loops for the fingers.
    /// </summary>
    static Shape Scissors()
    {
        var blade = new Shape()
            .Slab(0, .014, Steel, (-.02, 0), (.026, 0), (.018, .22), (0, .27), (-.014, .2))
            .Slab((0, 0, .005), .008, Lighter(Steel, .5), (.008, .02), (.02, .02), (.014, .2), (.006, .2));
        var loop = new Shape()
            .Rod((0, ScissorPivot, 0), (.03, -.02, 0), .014, Red, 1, 6)
            .Tilt(new Shape().Ring(0, .036, .014, Red, 10), (.045, -.05, 0), (90, 0, 0));
        var half = new Shape().Add(blade, (0, ScissorPivot, 0)).Add(loop);
        return new Shape()
            .Tilt(half, (0, ScissorPivot, 0), (0, 0, -ScissorOpen))
            .Tilt(half.Scaled((-1, 1, 1)).Moved((0, 0, -.016)), (0, ScissorPivot, 0), (0, 0, ScissorOpen))
            .Coin((0, ScissorPivot, .012), .017, .012, Gold, 8)
            .Scaled(ScissorScale);
    }

    /// <summary>
    /// A toy water pistol, its nozzle pointing up along the paw's reach: a rounded lime body with a green band, an orange
    /// barrel with a red nozzle, a round tank of water with a shine and a cap on its back, and a plump grip before it
    /// with a red trigger inside an orange guard.
    /// </summary>
    static Shape WaterPistol()
    {
        var guard = new Shape().Ring(0, .035, .007, Orange, 8).Turned((0, 0, 90));
        return new Shape()
            .Cushion((0, -.06, -.1), (.075, .25, .095), Lime, .035)
            .Cushion((0, .09, -.1), (.082, .05, .1), Green, .02)
            .Lathe((0, .19, -.1), Orange, 8, (.03, 0), (.025, .02), (.02, .08), (.026, .09))
            .Lathe((0, .28, -.1), Red, 8, (.02, 0), (.012, .02), (0, .025))
            .Ball((0, .06, -.175), (.045, .07, .04), Water, 8)
            .Ball((-.02, .09, -.2), (.012, .02, .01), White, 5)
            .Tube((0, .125, -.175), .018, .025, Orange, 1, 6)
            .Sweep(Lime, 6, 2, ((0, .02, -.07), .03), ((0, 0, -.01), .028), ((0, -.015, .05), .03))
            .Add(guard, (0, .03, -.03))
            .Rod((0, .05, -.06), (0, .035, -.03), .01, Red, .7, 5)
            .Scaled(PistolScale);
    }

    const double PistolScale = 1.6;

    /// <summary>A long-handled bath brush: an oval wooden back with a pad of soft cream bristles on its front.</summary>
    static Shape BathBrush() =>
        Handle(.36, Rose)
            .Ball((0, .38, 0), (.08, .12, .03), PaleWood, 10)
            .Ball((0, .38, .025), (.068, .1, .03), Cream, 10)
            .Ball((0, .48, .05), .024, Foam, 5)
            .Ball((.05, .44, .055), .018, Foam, 5);

    /// <summary>
    /// A glowing bolt of lightning reaching up from the origin, as broad as <paramref name="thickness"/> times three: a
    /// slanting blade, a step across and a second blade to a sharp point, its faces brighter than its edges.
    /// </summary>
    internal static Shape Bolt(double length, double thickness)
    {
        double broad = thickness * 3;
        (double X, double Y)[][] blades =
        [
            [(-broad * .4, 0), (broad * .25, length * .02), (broad * 1.4, length * .5), (broad * .2, length * .48)],
            [
                (broad * .2, length * .48),
                (broad * 1.4, length * .5),
                (broad * .9, length * .56),
                (-broad * .6, length * .52),
            ],
            [
                (-broad * .6, length * .52),
                (broad * .9, length * .56),
                (broad * .05, length),
                (-broad * .15, length * .98),
            ],
        ];
        var bolt = new Shape();
        foreach (var blade in blades)
            bolt = bolt.Slab(0, thickness, BoltYellow, blade);
        return bolt.Painted(corner => MathF.Abs(corner.Normal.Z) > .5f ? BoltYellow : BoltEdge);
    }

    static readonly uint BoltYellow = Glowing(Yellow);
    static readonly uint BoltEdge = Glowing(Mix(Yellow, Orange, .35));

    const double BoneLength = .4;
    const double KnuckleRadius = .06;

    /// <summary>A big dog's bone, gripped in the middle: a rounded shaft with two knuckles at either end.</summary>
    static Shape Bone()
    {
        var end = new Shape().Pair(new Shape().Ball((KnuckleRadius * .8, 0, 0), KnuckleRadius, White, 8));
        return new Shape()
            .Rod((0, -BoneLength / 2, 0), (0, BoneLength / 2, 0), .042, White, 1, 8)
            .Add(end, (0, -BoneLength / 2, 0))
            .Add(end, (0, BoneLength / 2, 0))
            .Graded(Darker(White, .2), White)
            .Moved((0, BoneLength * .25, 0));
    }
}
