namespace Mewbury.Art;

/// <summary>Headgear, in the rig's own units, sitting on the origin between the ears.</summary>
public static partial class Hats
{
    public static readonly IReadOnlyDictionary<string, Func<Shape>> Named = new Dictionary<string, Func<Shape>>
    {
        ["straw"] = () => Brimmed(.27, .12, Straw, Red),
        ["top"] = () => Brimmed(.19, .24, Navy, Gold),
        ["bowler"] = () => new Shape().Tube(0, .19, .02, Cocoa).Dome(0, (.14, .16, .14), Cocoa),
        ["chef"] = () =>
            new Shape().Tube((0, -.02, 0), .12, .16, White).Circle(new Shape().Ball((0, .19, .08), .1, White, 6), 5),
        ["hardhat"] = () =>
            new Shape().Tube((0, -.04, .03), .21, .025, Yellow).Dome((0, -.03, 0), (.18, .17, .18), Yellow),
        ["cap"] = () => Cap(Blue, Navy),
        ["beret"] = Beret,
        ["sailor"] = SailorCap,
        ["wizard"] = () =>
            new Shape().Tube(0, .26, .02, Plum).Cone(0, .15, .42, Plum).Star((0, .14, .11), .055, .02, Gold),
        ["crown"] = () => Props.Crown().Scaled(.5),
        ["bow"] = () =>
            new Shape()
                .Ball((0, .03, .1), .045, Berry, 6)
                .Pair(new Shape().Rod((0, .03, .1), (.15, .06, .1), .02, Rose, 4)),
        ["flower"] = () => new Shape().Tilt(Nature.Bloom(Rose), (.13, -.02, .19), (55, 20, 0), 1.5),
        ["alarmclock"] = AlarmClock,
        ["bathfoam"] = BathFoam,
        ["stormcloud"] = StormCloud,
        ["sock"] = Sock,
        ["nightcap"] = Nightcap,
        ["cucumberslice"] = CucumberSlice,
    };

    /// <summary>
    /// A painter's beret, tipped to one side: a soft crown that puffs out wide over a snug darker band, shaded from its
    /// fold below to a sunlit top, with a short stalk at its middle.
    /// </summary>
    static Shape Beret() =>
        new Shape()
            .Tube((0, -.02, 0), .15, .03, Darker(Berry, .25), 1.02, 14)
            .Lathe(
                (0, .005, 0),
                Berry,
                14,
                (.15, 0),
                (.2, .015),
                (.225, .04),
                (.215, .065),
                (.16, .09),
                (.08, .105),
                (0, .11)
            )
            .Graded(Darker(Berry, .3), Lighter(Berry, .25))
            .Tube((0, .11, 0), .014, .04, Darker(Berry, .15), .7, 6)
            .Turned((0, 0, -12))
            .Moved((.02, 0, 0));

    /// <summary>
    /// A sailor's cap: a round white top with a red pompom that puffs out over a navy band, a short shining peak, and
    /// a gold anchor on the band at the front.
    /// </summary>
    static Shape SailorCap()
    {
        var peak = new Shape()
            .Slab(
                0,
                .018,
                Darker(Navy, .35),
                [.. Shape.Arc(-10, 190, 8).Select(point => (point.Radius * .12, point.Height * .08))]
            )
            .Turned((-80, 0, 0));
        var anchor = new Shape()
            .Box((0, -.03, 0), (.012, .06, .01), Gold)
            .Box((0, .018, 0), (.035, .01, .01), Gold)
            .Ring((0, .035, 0), .01, .004, Gold, 6)
            .Cord(.006, Gold, (-.025, -.015, 0), (-.015, -.032, 0), (0, -.036, 0), (.015, -.032, 0), (.025, -.015, 0));
        return new Shape()
            .Tube((0, -.03, 0), .145, .07, Navy, 1.02, 14)
            .Ring((0, .035, 0), .15, .008, White, 14)
            .Lathe((0, .04, 0), White, 14, (.13, 0), (.2, .02), (.21, .045), (.17, .07), (0, .075))
            .Graded(Navy, White)
            .Ball((0, .12, 0), .045, Red, 8)
            .Add(peak, (0, -.03, .13))
            .Add(anchor, (0, .005, .148));
    }

    /// <summary>A peaked cap: a soft crown in panels, a band, a button on top, a badge and a stiff peak.</summary>
    static Shape Cap(uint crown, uint trim)
    {
        var peak = new Shape()
            .Slab(0, .022, trim, [.. Shape.Arc(-20, 200, 8).Select(point => (point.Radius * .15, point.Height * .13))])
            .Turned((-78, 0, 0));
        return new Shape()
            .Lathe((0, -.05, 0), crown, 12, (.185, 0), (.19, .05), (.18, .1), (.14, .16), (.07, .19), (0, .2))
            .Tube((0, -.055, 0), .192, .05, trim, 1, 12)
            .Ball((0, .15, 0), (.03, .018, .03), trim, 6)
            .Add(peak, (0, -.035, .16))
            .Add(Parts.Paw(Gold), (0, .03, .178), 0, .08);
    }

    const int HatSides = 16;

    /// <summary>
    /// A hat with a brim that rolls up a little at its edge, stitched in a ring, a crown with a softly rounded top and
    /// a ribbon round it, tied in a bow at the side.
    /// </summary>
    static Shape Brimmed(double brim, double height, uint felt, uint ribbon) =>
        new Shape()
            .Lathe(
                0,
                felt,
                HatSides,
                (0, 0),
                (brim - .02, 0),
                (brim, .015),
                (brim - .006, .032),
                (brim - .04, .022),
                (0, .022)
            )
            .Ring((0, .023, 0), brim * .72, .004, Darker(felt, .14), HatSides)
            .Lathe(0, felt, HatSides, (.125, 0), (.12, height), (.1, height + .014), (0, height + .02))
            .Graded(Darker(felt, .08), Lighter(felt, .12))
            .Tube((0, .02, 0), .131, .045, ribbon, .98, HatSides)
            .Ball((.135, .05, .03), (.012, .024, .032), ribbon, 6)
            .Ball((.135, .05, -.03), (.012, .024, .032), ribbon, 6)
            .Ball((.14, .045, 0), .018, Darker(ribbon, .12), 6);
}
