namespace Mewbury.Art;

/// <summary>Headgear, in the rig's own units, sitting on the origin between the ears.</summary>
public static class Hats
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
        ["cap"] = () =>
            new Shape().Dome((0, -.04, 0), (.18, .14, .19), Blue).Ball((0, -.03, .19), (.13, .018, .12), Navy),
        ["beret"] = () =>
            new Shape().Ball((.03, .02, 0), (.2, .07, .2), Berry, 10).Tube((.03, .08, 0), .015, .05, Berry),
        ["sailor"] = () => new Shape().Tube((0, -.02, 0), .14, .06, Navy).Ball((0, .06, 0), (.19, .05, .19), White, 10),
        ["wizard"] = () =>
            new Shape().Tube(0, .26, .02, Plum).Cone(0, .15, .42, Plum).Star((0, .14, .11), .055, .02, Gold),
        ["crown"] = () => Props.Crown().Scaled(.5),
        ["bow"] = () =>
            new Shape()
                .Ball((0, .03, .1), .045, Berry, 6)
                .Pair(new Shape().Rod((0, .03, .1), (.15, .06, .1), .02, Rose, 4)),
        ["flower"] = () => new Shape().Tilt(Nature.Bloom(Rose), (.13, -.02, .19), (55, 20, 0), 1.5),
    };

    static Shape Brimmed(double brim, double height, uint felt, uint ribbon) =>
        new Shape().Tube(0, brim, .02, felt, 1, 14).Tube(0, .125, height, felt).Tube((0, .02, 0), .132, .045, ribbon);
}
