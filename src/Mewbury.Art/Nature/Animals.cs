namespace Mewbury.Art;

/// <summary>Farm animals and small wildlife, standing on the origin and facing the front.</summary>
public static class Animals
{
    public static Shape Hen(uint feathers = White) =>
        Fowl(feathers, Orange)
            .Ball((0, .47, .11), (.022, .06, .065), Red, 5)
            .Ball((0, .28, .2), (.02, .04, .02), Red, 4)
            .Pair(new Shape().Tube((.05, 0, 0), .014, .1, Orange, 1, 4));

    public static Shape Chick() => Fowl(Yellow, Orange).Scaled(.5);

    public static Shape Duck(uint feathers = White) =>
        Fowl(feathers, Orange).Ball((0, .33, .22), (.055, .02, .065), Orange, 8).Moved((0, -.1, 0));

    public static Shape Bird(uint feathers = Sky) => Fowl(feathers, Yellow).Moved((0, -.07, 0)).Scaled(.5);

    /// <summary>
    /// A round bird: a plump body, a head with a beak, bright eyes and rosy cheeks, folded wings and a short, upturned
    /// tail.
    /// </summary>
    static Shape Fowl(uint feathers, uint beak) =>
        new Shape()
            .Ball((0, .2, 0), (.15, .13, .18), feathers, 12)
            .Ball((0, .35, .11), .1, feathers, 12)
            .Add(new Shape().Ball(0, (.07, .035, .1), feathers, 7), (0, .28, -.19), 0)
            .Rod((0, .345, .19), (0, .335, .27), .03, beak, 0, 6)
            .Pair(
                new Shape()
                    .Add(BeadEye(.024), (.06, .375, .18))
                    .Ball((.074, .335, .172), (.008, .014, .02), Pink, 5)
                    .Tilt(
                        new Shape().Ball(0, (.035, .07, .11), Darker(feathers, .08), 7),
                        (.14, .21, -.02),
                        (-15, 0, 0)
                    )
            );

    /// <summary>How far round the front of a bead eye its glint sits, as a share of the eye's radius.</summary>
    const double GlintReach = .8;

    /// <summary>
    /// A small animal's eye, looking to the front: a round dark bead of this radius with a white glint high on it, the
    /// glint that the cats' eyes have too.
    /// </summary>
    public static Shape BeadEye(double radius) =>
        new Shape()
            .Ball(0, radius, Ink, 8)
            .Ball((radius * .3, radius * .4, radius * GlintReach), radius * .38, White, 5);

    public static Shape Cow() =>
        Legs(.17, .2, White, hooves: Iron)
            .Ball((0, .19, -.14), (.1, .07, .09), Pink, 7)
            .Ball((0, .27, -.5), (.035, .05, .035), Iron, 5)
            .Ball((0, .42, 0), (.3, .27, .42), White, 10)
            .Ball((-.15, .52, -.1), (.16, .15, .19), Iron)
            .Ball((.16, .48, .06), (.15, .16, .17), Iron)
            .Ball((0, .62, .42), (.24, .21, .21), White, 10)
            .Ball((0, .53, .56), (.19, .115, .12), Pink)
            .Ball((0, .35, .44), .055, Gold, 5)
            .Cord(.018, White, (0, .52, -.39), (0, .46, -.49), (0, .28, -.5))
            .Pair(
                new Shape()
                    .Ball((.11, .68, .585), (.028, .038, .025), Ink, 5)
                    .Ball((.06, .555, .67), .018, Berry, 4)
                    .Ball((.28, .69, .4), (.1, .05, .04), Iron, 5)
                    .Rod((.11, .78, .4), (.16, .92, .4), .04, Straw, .3, 5)
            );

    public static Shape Sheep() =>
        Legs(.11, .13, Iron)
            .Ball((0, .34, 0), (.24, .2, .28), White)
            .Each(
                10,
                i =>
                    new Shape().Ball(
                        Point.Around(i * 137.5, .08 + i * .014, .48 - i * .023),
                        .13,
                        i % 2 == 0 ? White : Cream,
                        6
                    )
            )
            .Ball((0, .41, .32), (.125, .13, .12), 0xF3CDB0)
            .Ball((0, .54, .29), (.12, .07, .1), White, 6)
            .Pair(new Shape().Ball((.055, .43, .425), .02, Ink, 4).Ball((.16, .44, .3), (.07, .03, .035), 0xF3CDB0, 5));

    const double HoofHeight = .06;

    /// <summary>Four legs, their feet in a darker hoof a little wider than the leg when <paramref name="hooves"/> is given.</summary>
    static Shape Legs(double across, double along, uint colour, uint? hooves = null)
    {
        var leg = new Shape().Tube((across, 0, 0), across * .42, .28, colour, 1, 6);
        if (hooves is uint hoof)
            leg = leg.Tube((across, 0, 0), across * .45, HoofHeight, hoof, 1, 6);
        return new Shape().Row(new Shape().Pair(leg), 2, (0, 0, -along), (0, 0, along));
    }

    /// <summary>
    /// A round bee that flies towards -Z: a fuzzy body in clean yellow and brown bands with a sting, a dark head with
    /// bright eyes and curled feelers, and two pale wings raised over its back.
    /// </summary>
    public static Shape Bee()
    {
        const double Length = .08;
        // Heights along the body, from its tail, at which the bands change.
        double[] bands = [-1, -.8, -.5, -.2, .1, .4, .7, 1];
        var body = new Shape()
            .Lathe(
                0,
                Yellow,
                10,
                [.. bands.Select(height => (Math.Sqrt(1 - height * height) * .057 + .001, height * Length))]
            )
            .PaintedFaces(middle =>
            {
                int band = Array.FindIndex(bands, height => middle.Y < height * Length) - 1;
                return band % 2 == 1 ? Mix(Cocoa, Ink, .4) : Lighter(Yellow, band * .04);
            })
            .Turned((-90, 0, 0));
        var eye = new Shape().Ball(0, .014, White, 6).Ball((0, 0, -.008), .009, Ink, 5);
        var feeler = new Shape()
            .Cord(.003, Ink, (0, 0, 0), (.012, .03, -.012), (.024, .045, -.01))
            .Ball((.024, .045, -.01), .006, Ink, 4);
        var wing = new Shape()
            .Slab(0, .004, Lighter(Sky, .7), (0, 0), (.03, .02), (.055, .012), (.06, 0), (.045, -.012), (.02, -.01))
            .Turned((90, 0, 0));
        return body.Tilt(new Shape().Cone(0, .014, .03, Ink, 5), (0, 0, Length - .005), (90, 0, 0))
            .Ball((0, .006, -.09), .04, Mix(Cocoa, Ink, .3), 8)
            .Pair(
                new Shape()
                    .Add(eye, (.02, .015, -.12))
                    .Add(feeler, (.012, .04, -.1))
                    .Tilt(wing, (.02, .05, .01), (0, -25, 40), 1.3)
            );
    }

    /// <summary>A plump fish about one unit long, centred on the origin and swimming towards -X.</summary>
    public static Shape Fish(uint scales = Sky) =>
        new Shape()
            .Ball(0, (.4, .25, .14), scales, 10)
            .Graded(Lighter(scales, .7), Darker(scales, .08))
            .Slab((.3, 0, 0), .06, Darker(scales, .12), (0, 0), (.32, -.22), (.25, 0), (.32, .22))
            .Slab((0, .2, 0), .04, Darker(scales, .12), (-.14, 0), (.2, -.04), (.12, .15))
            .Row(new Shape().Ball(0, .04, Ink, 5), 2, (-.22, .06, -.1), (-.22, .06, .1));

    public static Shape Mouse() =>
        new Shape()
            .Ball((0, .09, 0), (.09, .09, .13), Stone)
            .Rod((0, .12, .07), (0, .1, .22), .07, Stone, .15)
            .Ball((0, .1, .225), .016, Rose, 4)
            .Cord(.01, Pink, (0, .05, -.12), (.05, .03, -.22), (0, .08, -.3))
            .Pair(new Shape().Ball((.065, .2, .08), (.05, .05, .015), Pink, 6).Ball((.035, .145, .15), .013, Ink, 4));

    /// <summary>A round, smiling frog sitting on the origin and facing the front, its eyes high on its head.</summary>
    public static Shape Frog()
    {
        var eye = new Shape()
            .Ball(0, .05, Green, 10)
            .Ball((.005, .015, .03), (.035, .035, .025), White, 8)
            .Ball((.008, .015, .052), (.018, .022, .01), Ink, 6);
        return new Shape()
            .Ball((0, .1, 0), (.15, .11, .14), Green, 12)
            .Graded(Darker(Green, .1), Lighter(Green, .2))
            .Ball((0, .08, .06), (.11, .075, .1), Butter, 10)
            .Cord(.008, DarkLeaf, (-.055, .135, .132), (0, .122, .142), (.055, .135, .132))
            .Pair(
                new Shape()
                    .Add(eye, (.07, .2, .04))
                    .Ball((.1, .12, .115), (.025, .015, .012), Rose, 5)
                    .Ball((.13, .04, -.03), (.06, .045, .1), Green, 8)
                    .Ball((.14, .01, .07), (.045, .012, .035), Leaf, 6)
                    .Ball((.06, .01, .13), (.035, .012, .03), Leaf, 6)
            );
    }

    const double WingLift = 22;

    /// <summary>
    /// A butterfly with its head to +Z: a dark body and head with two knobbed feelers, and on each side a round
    /// forewing with a pale eye-spot over a smaller hindwing of a deeper hue, both edged darker and lifted in a shallow V.
    /// </summary>
    public static Shape Butterfly(uint wings = Yellow)
    {
        uint hind = Mix(wings, Purple, .35);
        var wing = new Shape()
            .Ball((.09, .004, .04), (.094, .008, .068), Darker(wings, .45), 8)
            .Ball((.085, .012, .04), (.085, .01, .06), wings, 8)
            .Ball((.065, -.004, -.045), (.066, .008, .05), Darker(hind, .45), 7)
            .Ball((.06, 0, -.045), (.058, .01, .044), hind, 7)
            .Ball((.105, .02, .05), (.028, .008, .022), Lighter(wings, .7), 5)
            .Ball((.075, .008, -.05), (.018, .008, .016), Lighter(hind, .6), 4)
            .Turned((0, 0, WingLift));
        var feeler = new Shape().Cord(.004, Ink, (.008, .01, .08), (.03, .05, .13)).Ball((.03, .05, .13), .009, Ink, 4);
        return new Shape()
            .Ball(0, (.016, .016, .065), Ink, 6)
            .Ball((0, .004, .07), .022, Ink, 6)
            .Pair(feeler)
            .Pair(wing);
    }

    /// <summary>The little courier who flies the orders out.</summary>
    public static Shape Dragon() =>
        new Shape()
            .Ball((0, .28, 0), (.26, .28, .24), Teal, 10)
            .Ball((0, .26, .1), (.19, .21, .17), Butter)
            .Ball((0, .7, .04), (.27, .23, .24), Teal, 12)
            .Ball((0, .63, .24), (.16, .1, .12), Lighter(Teal, .4))
            .Rod((0, .14, -.15), (.15, .25, -.55), .12, Teal, .15)
            .Cushion((-.27, .14, .08), (.1, .2, .24), Timber, .03)
            .Pair(
                new Shape()
                    .Ball((.125, .76, .235), (.042, .055, .03), Ink, 7)
                    .Ball((.115, .78, .262), .015, White, 4)
                    .Ball((.055, .68, .34), .014, DarkLeaf, 4)
                    .Rod((.13, .88, 0), (.19, 1.06, -.05), .055, Gold, .15)
                    .Ball((.15, .05, .13), (.09, .06, .12), Teal, 6)
                    .Ball((.2, .36, .17), (.055, .09, .055), Teal, 6)
                    .Sheet(
                        Orange,
                        (.12, .38, -.15),
                        (.42, .3, -.2),
                        (.45, .42, -.22),
                        (.62, .48, -.24),
                        (.42, .74, -.22)
                    )
            );

    const double WhaleBelly = .2;
    const int WhaleGrooves = 4;
    static readonly Point WhaleBody = (.52, .48, .7);
    const double WhaleMiddle = .3;

    /// <summary>A point a little proud of the whale's round body, at a turn from its front and a height.</summary>
    static Point OnWhale(double degrees, double height)
    {
        double rise = (height - WhaleMiddle) / WhaleBody.Y;
        double spread = Math.Sqrt(Math.Max(0, 1 - rise * rise)) * 1.01;
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return (sin * WhaleBody.X * spread, height, cos * WhaleBody.Z * spread);
    }

    /// <summary>
    /// A round, smiling whale facing the front: a pale belly ridged with grooves under its chin, shining eyes, blushing
    /// cheeks, flippers, a tail raised behind with its flukes, and a spout of spray on its head.
    /// </summary>
    public static Shape Whale()
    {
        uint belly = Mix(Foam, Blue, .2);
        var eye = new Shape()
            .Ball(0, (.042, .07, .04), Ink, 8)
            .Ball((.016, .026, .016), .018, White, 5)
            .Ball((-.01, -.026, .02), .008, White, 4);
        var spout = new Shape()
            .Lathe(0, Foam, 8, (.04, 0), (.03, .14), (.1, .26), (0, .24))
            .Circle(new Shape().Ball((.13, .2, 0), .045, Foam, 5), 4, default, 45);
        var grooves = new Shape().Each(
            WhaleGrooves,
            i =>
                new Shape().Cord(
                    .01,
                    Lighter(belly, .5),
                    [.. Enumerable.Range(0, 4).Select(step => OnWhale(-27 + i * 18, .02 + step * .055))]
                )
        );
        return new Shape()
            .Ball((0, WhaleMiddle, 0), WhaleBody, Blue, 14)
            .Painted(corner =>
                corner.Position.Y < WhaleBelly
                    ? belly
                    : Mix(belly, Blue, Math.Min(1, (corner.Position.Y - WhaleBelly) * 5))
            )
            .Rod((0, .25, -.5), (0, .62, -.95), .25, Blue, .3, 8)
            .Add(grooves)
            .Add(spout, (0, .77, .12))
            .Pair(
                new Shape()
                    .Ball((.17, .68, -.98), (.22, .05, .13), Blue, 6)
                    .Add(eye, (.43, .36, .32))
                    .Ball((.45, .24, .34), (.04, .045, .06), Mix(Rose, Blue, .15), 6)
                    .Cord(.012, Darker(Blue, .3), (0, .19, .69), (.22, .2, .63), (.38, .26, .49))
                    .Ball((.54, .15, .1), (.2, .04, .12), Blue, 6)
                    .Ball((.12, .7, -.05), .03, Lighter(Blue, .35), 5)
            );
    }

    /// <summary>A dolphin leaping out of a splash, seen side on from the town.</summary>
    public static Shape Dolphin()
    {
        const uint Skin = 0x74A6E8;
        var body = new Shape()
            .Ball(0, (.2, .23, .56), Skin, 12)
            .Rod((0, -.05, .48), (0, -.08, .72), .075, Skin, .7, 8)
            .Ball((0, -.08, .72), (.052, .05, .05), Skin, 6)
            .Rod((0, 0, -.44), (0, .05, -.8), .13, Skin, .35, 8)
            .Graded(Lighter(Skin, .6), Skin);
        var fin = new Shape()
            .Slab(0, .04, Darker(Skin, .1), (-.12, 0), (.14, 0), (-.1, .2), (-.16, .22))
            .Turned((0, 90, 0));
        var dolphin = body.Add(fin, (0, .18, -.05))
            .Pair(
                new Shape()
                    .Tilt(new Shape().Ball(0, (.17, .025, .08), Darker(Skin, .1), 6), (.12, .06, -.84), (0, 30, 0))
                    .Tilt(new Shape().Ball(0, (.13, .025, .07), Darker(Skin, .1), 6), (.2, -.12, .22), (0, 20, -30))
                    .Ball((.11, .04, .44), .035, Ink, 5)
                    .Ball((.1, -.05, .5), (.04, .02, .02), Rose, 4)
            );
        return new Shape()
            .Tilt(dolphin, (0, .6, 0), (-22, -135, 0))
            .Disc((0, .015, 0), .5, Foam, 14)
            .Disc((0, .02, 0), .34, Lighter(Water, .5), 14)
            .Each(
                6,
                i => new Shape().Ball(Point.Around(i * 60 + 20, .46, .06 + i % 3 * .07), (.05, .08, .05), Foam, 6)
            );
    }

    public static Shape Elephant() =>
        Legs(.24, .24, Steel)
            .Ball((0, .55, 0), (.42, .38, .5), Steel, 10)
            .Ball((0, .8, .48), .31, Steel, 10)
            .Cord(.08, Steel, (0, .76, .72), (0, .58, .86), (0, .42, .88), (0, .36, 1))
            .Dome((0, .68, -.04), (.41, .28, .34), Red)
            .Pair(new Shape().Ball((.38, .82, .4), (.22, .26, .05), Blush).Ball((.14, .88, .735), .035, Ink, 5));
}
