namespace Mewbury.Art;

/// <summary>Things that characters hold, in the rig's own units: gripped at the origin, reaching up.</summary>
public static class Tools
{
    public static readonly IReadOnlyDictionary<string, Func<Shape>> Named = new Dictionary<string, Func<Shape>>
    {
        ["hammer"] = () => Handle(.3).Cushion((0, .26, 0), (.11, .11, .22), Iron, .025),
        ["axe"] = () =>
            Handle(.38)
                .Add(
                    new Shape().Slab(0, .03, Steel, (-.04, -.04), (.15, -.09), (.15, .09), (-.04, .04)),
                    (0, .31, 0),
                    -90
                ),
        ["pickaxe"] = () =>
            Handle(.38)
                .Rod((0, .36, 0), (0, .3, .22), .035, Steel, .2)
                .Rod((0, .36, 0), (0, .3, -.22), .035, Steel, .2),
        ["hoe"] = () => Handle(.48).Box((0, .45, .07), (.13, .025, .16), Steel),
        ["knife"] = () => Handle(.07).Box((0, .07, .02), (.015, .22, .08), Steel),
        ["ladle"] = () => Handle(.32).Ball((0, .35, .02), (.07, .08, .04), PaleWood),
        ["rollingpin"] = () => Handle(.42).Tube((0, .06, 0), .05, .28, PaleWood),
        ["broom"] = () => Handle(.4).Tube((0, .36, 0), .04, .2, Straw, 2.4),
        ["brush"] = () => Handle(.22).Ball((0, .26, 0), (.035, .07, .035), Rose, 6),
        ["rod"] = () => Handle(.7).Rod((0, .7, 0), (0, .45, .45), .005, White).Ball((0, .45, .45), .035, Red, 6),
        ["wateringcan"] = () => Props.WateringCan().Scaled(.8).Moved((0, -.1, .1)),
        ["umbrella"] = () => Handle(.85).Dome((0, .72, 0), (.42, .2, .42), Red, 8),
        ["lantern"] = () => Handle(.3).Add(Props.Lantern(), (0, .28, 0), 0, .7),
        ["sword"] = () =>
            Handle(.08).Box((0, .06, 0), (.04, .035, .17), Gold).Block((0, .09, 0), (.025, .36, .08), Steel, .5),
        ["wand"] = () => Handle(.3).Star((0, .35, 0), .1, .035, Lamplight),
    };

    /// <summary>The basket in which cats carry goods, standing on the origin.</summary>
    public static Shape Basket() => Props.Basket(Orange).Scaled(.8);

    static Shape Handle(double length) => new Shape().Tube((0, -.06, 0), .02, length + .06, Wood, 1, 6);
}
