/*
 * Builds goods by chaining primitives on a new Shape, so calls share no state and a ware can be
 * changed by itself. Heights within a ware are worked out by hand from the parts below, so
 * resizing one part means moving those that rest on it. OnTable and Crated take a finished ware
 * and set its origin at the height of the table top or crate, which suits wares that stand on
 * zero. Bell and Clock reach below their origin and would sink in.
 */
namespace Mewbury.Art;

/// <summary>Goods as models, about one unit across: big on a roof they are shop signs, small on a table they are stock.</summary>
public static class Wares
{
    /// <summary>
    /// Graded comes before Row, so the blend from butter to crust colours the loaf alone and the
    /// three cuts stay plain butter.
    /// </summary>
    public static Shape Loaf() =>
        new Shape()
            .Ball((0, .22, 0), (.58, .27, .3), Crust, 10)
            .Graded(Butter, Crust)
            .Row(new Shape().Ball(0, (.05, .06, .21), Butter, 6), 3, (-.22, .42, 0), (.22, .42, 0), 20);

    /// <summary>
    /// The wedge is drawn as an outline and tilted to lie flat, with its top at .36; the discs lie
    /// just over it at .365. The holes in the side follow its slant: .34 across in .8 along gives
    /// about .094 for each step of .22. A new outline needs new steps.
    /// </summary>
    public static Shape Cheese() =>
        new Shape()
            .Tilt(new Shape().Slab(0, .36, Yellow, (-.5, 0), (.3, -.34), (.42, 0), (.3, .34)), (0, .18, 0), (90, 0, 0))
            .Each(4, i => new Shape().Disc((i * .17 - .22, .365, (i % 2 - .5) * i * .09), .04 + i * .012, Crust, 7))
            .Each(
                3,
                i => new Shape().Ball((i * .22 - .25, .12 + i % 2 * .12, .09 + i * .094), (.06, .06, .035), Crust, 6)
            );

    /// <summary>
    /// The label's radius of .243 just clears the glass, which is at most .24 wide there, and the
    /// cap starts .02 under the rim to close the open neck.
    /// </summary>
    public static Shape MilkBottle() =>
        new Shape()
            .Lathe(0, White, 10, (.22, 0), (.24, .5), (.13, .74), (.13, .88))
            .Tube((0, .18, 0), .243, .22, Sky)
            .Tube((0, .86, 0), .16, .08, Red);

    /// <summary>
    /// Every second point of the profile is pushed out by .03, and the paint splits ridge from
    /// groove at half of that, .015. The test measures from the origin, so a winding must be
    /// painted before it is tilted and raised into place.
    /// </summary>
    public static Shape Yarn(uint wool)
    {
        // A ball of ridges, with a second winding laid across it, clear of the first one's ridges.
        Shape Winding(double radius, double reach, int ridges) =>
            new Shape()
                .Lathe(
                    0,
                    wool,
                    10,
                    [
                        .. Shape
                            .Arc(-reach, reach, ridges * 2)
                            .Select(
                                (point, i) =>
                                    (point.Radius * (radius + i % 2 * .03), point.Height * (radius + i % 2 * .03))
                            ),
                    ]
                )
                .Painted(corner => corner.Position.Length() > radius + .015 ? Lighter(wool) : Darker(wool, .15));
        // The first winding's ridges reach .37 + .03 = .40, and the second starts at .415, so its
        // grooves still lie outside them. Its reach of 24 degrees makes it a band, not a full
        // ball.
        return new Shape()
            .Tilt(Winding(.37, 90, 9), (0, .42, 0), (25, 45, 20))
            .Tilt(Winding(.415, 24, 3), (0, .42, 0), (70, 45, 0));
    }

    /// <summary>
    /// The thread ends at .62, inside the upper disc, which starts at .6, so no gap shows between
    /// them.
    /// </summary>
    public static Shape Spool(uint thread) =>
        new Shape()
            .Tube(0, .3, .62, thread)
            .Each(3, i => new Shape().Ring((0, .18 + i * .15, 0), .28, .04, Lighter(thread), 10))
            .Row(new Shape().Tube(0, .38, .08, PaleWood, 1, 12), 2, 0, (0, .6, 0));

    /// <summary>
    /// The cup stands on the saucer's top at .05, which puts its rim at .55. The drink lies .02
    /// below that, and its radius of .39 stays within the wall, about .407 there.
    /// </summary>
    public static Shape Cup(uint china, uint drink = Cocoa) =>
        new Shape()
            .Tube(0, .3, .05, White, 1.8, 14)
            .Lathe((0, .05, 0), china, 14, (.2, 0), (.36, .18), (.41, .5))
            .Ring((0, .55, 0), .39, .035, White, 14)
            .Disc((0, .53, 0), .39, drink)
            .Tilt(new Shape().Ring(0, .14, .045, china, 8), (-.45, .34, 0), (90, 0, 0));

    /// <summary>
    /// The profile starts and ends on the axis, at .04 and .65, which leaves a dimple below and a
    /// hollow above. The stalk starts at .62, under the hollow's floor.
    /// </summary>
    public static Shape Fruit(uint skin) =>
        new Shape()
            .Lathe(0, skin, 10, (0, .04), (.2, 0), (.4, .25), (.42, .5), (.26, .72), (0, .65))
            .Rod((0, .62, 0), (.04, .88, 0), .03, Timber)
            .Ball((-.16, .82, 0), (.17, .05, .09), Leaf, 6);

    /// <summary>
    /// Each smaller coin is also thicker, from .32 wide and .1 thick to .08 and .145, so its face
    /// stands clear of the larger one and the colours show as rings.
    /// </summary>
    public static Shape Lollipop(uint sweet) =>
        new Shape()
            .Tube(0, .03, .8, White, 1, 5)
            .Each(4, i => new Shape().Coin((0, .95, 0), .32 - i * .08, .1 + i * .015, i % 2 == 0 ? sweet : White));

    public static Shape Egg(uint shell = Cream) =>
        new Shape().Lathe(0, shell, 8, (0, 0), (.26, .1), (.34, .35), (.22, .72), (0, .86));

    /// <summary>
    /// Boxes are placed by their base: the lower cover fills 0 to .04, the pages .04 to .18 and the
    /// upper cover .18 to .22, which is also the height of the spine.
    /// </summary>
    public static Shape Book(uint cover) =>
        new Shape()
            .Box((0, .04, .02), (.86, .14, .6), Cream)
            .Row(new Shape().Box(0, (.92, .04, .66), cover), 2, 0, (0, .18, 0))
            .Box((.44, 0, 0), (.06, .22, .66), cover);

    public static Shape Trophy() =>
        new Shape()
            .Box(0, (.42, .14, .42), DarkWood)
            .Lathe((0, .14, 0), Gold, 10, (.18, 0), (.05, .1), (.05, .26), (.26, .42), (.33, .8))
            .Disc((0, .9, 0), .31, Crust, 10)
            .Pair(new Shape().Tilt(new Shape().Ring(0, .13, .035, Gold, 8), (.36, .72, 0), (90, 0, 0)));

    /// <summary>
    /// The neck begins at the radius and height where the potion ends, .26 at .42, so the two
    /// profiles must change together.
    /// </summary>
    public static Shape Flask(uint potion) =>
        new Shape()
            .Lathe(0, Glowing(potion), 10, (.3, 0), (.4, .1), (.26, .42))
            .Lathe((0, .42, 0), Foam, 10, (.26, 0), (.12, .26), (.12, .46), (.17, .5), (0, .5));

    /// <summary>
    /// The lid takes the same number of sides as the jar, so their facets line up. The label sits
    /// at radius .32, a little inside the jar's .35, to leave no gap behind it.
    /// </summary>
    public static Shape Jar(uint contents, uint lid = Gold, int sides = 9) =>
        new Shape()
            .Lathe(0, contents, sides, (.28, 0), (.35, .09), (.35, .52), (.26, .66))
            .Tube((0, .64, 0), .3, .13, lid, 1, sides)
            .OnRound(
                new Shape().Coin(0, .18, .08, Cream).Add(Parts.Paw(Darker(contents)), (0, 0, .045), 0, .22),
                -30,
                .32,
                .3
            );

    /// <summary>An open sack of meal with a coloured mark.</summary>
    public static Shape Flour(uint meal, uint mark) =>
        new Shape()
            .Lathe(0, PaleWood, 18, (.3, 0), (.42, .1), (.44, .35), (.35, .66))
            .Ring((0, .66, 0), .35, .07, Wood, 18)
            .Lathe((0, .66, 0), meal, 18, (.34, 0), (.22, .18), (.08, .28), (0, .3))
            .OnRound(new Shape().Coin(0, .18, .08, mark, 16).Add(Parts.Paw(White), (0, 0, .045), 0, .24), -25, .42, .3);

    /// <summary>
    /// Each tuft is turned by the golden angle from the last, so they spread without forming rows,
    /// while they move outwards and down: the first is at the middle at .66, the twelfth .33 out at
    /// .418.
    /// </summary>
    public static Shape Fleece() =>
        new Shape()
            .Tube(0, .36, .3, Wood, 1.3, 18)
            .Ring((0, .3, 0), .46, .05, Timber, 18)
            .Each(
                12,
                i =>
                    new Shape().Ball(
                        Point.Around(i * 137.5, i * .03, .66 - i * .022),
                        .18,
                        i % 3 == 0 ? Cream : White,
                        12
                    )
            );

    public static Shape Tin() =>
        new Shape()
            .Tube(0, .5, .42, Blue, 1, 20)
            .Row(new Shape().Tube(0, .52, .05, Steel, 1, 20), 2, 0, (0, .4, 0))
            .Ring((-.15, .47, .15), .1, .022, White)
            .OnRound(Animals.Fish(Orange).Scaled((.45, .45, .2)), -25, .5, .21);

    /// <summary>
    /// Three cubes stand on the dish at .06, and being .3 high they carry the fourth at .36.
    /// </summary>
    public static Shape SugarCubes() =>
        new Shape()
            .Tube(0, .35, .06, Sky, 1.7, 16)
            .Circle(new Shape().Cushion((0, .06, .23), .3, White, .03), 3)
            .Add(new Shape().Cushion(0, .3, White, .03), (0, .36, 0), 30);

    /// <summary>
    /// Hangs from the origin, its crown at 0 and its rim at -.7, so it is placed by the point it
    /// hangs from.
    /// </summary>
    public static Shape Bell() =>
        new Shape().Lathe(0, Gold, 10, (.42, -.7), (.28, -.52), (.22, -.15), (0, 0)).Ball((0, -.72, 0), .09, Crust, 5);

    public static Shape Envelope() =>
        new Shape()
            .Box(0, (.9, .6, .06), White)
            .Cord(.015, Stone, (-.44, .58, .03), (0, .26, .03), (.44, .58, .03))
            .Coin((0, .27, .03), .1, .05, Red, 8);

    /// <summary>
    /// Ears, eyes, arms and feet are given for one side only and Pair mirrors them; what lies on
    /// the middle line stays outside it, or it would be doubled.
    /// </summary>
    public static Shape Teddy() =>
        new Shape()
            .Ball((0, .28, 0), (.27, .3, .24), Wood)
            .Ball((0, .72, 0), (.28, .24, .24), Wood, 10)
            .Ball((0, .67, .2), (.11, .08, .08), Sand, 6)
            .Ball((0, .7, .275), .03, Ink, 4)
            .Ring((0, .51, 0), .16, .045, Red, 8)
            .Pair(
                new Shape()
                    .Ball((.21, .92, 0), (.1, .1, .05), Wood, 6)
                    .Ball((.11, .78, .21), .028, Ink, 4)
                    .Ball((.29, .36, .08), (.09, .14, .09), Wood, 6)
                    .Ball((.19, .1, .22), (.11, .1, .16), Wood, 6)
            );

    /// <summary>
    /// The string ends at .8, just inside the balloon, whose underside is at .78.
    /// </summary>
    public static Shape Balloon(uint colour) =>
        new Shape().Tube(0, .006, .8, White, 1, 3).Ball((0, .98, 0), (.17, .2, .17), colour);

    public static Shape Crystal(uint colour) =>
        new Shape().Lathe(0, Glowing(colour), 5, (.1, 0), (.2, .5), (0, .8)).Faceted();

    /// <summary>A clock face, centred on the origin.</summary>
    public static Shape Clock() =>
        new Shape()
            .Coin(0, .5, .1, Gold, 14)
            .Coin((0, 0, .02), .42, .1, Glowing(Cream), 14)
            .Spokes(new Shape().Box((0, .31, .07), (.04, .08, .02), Iron), 4)
            .Beam((0, 0, .06), (.17, -.12, .06), .06, Iron);

    /// <summary>A table laid with three of a kind.</summary>
    public static Shape OnTable(Shape ware, double scale = .28) =>
        Props.Table(.85, .42).Row(ware, 3, (-.26, .38, 0), (.26, .38, 0), 50, scale);

    /// <summary>A crate topped with one ware, as finished goods wait outside.</summary>
    public static Shape Crated(Shape ware, double scale = .45) => Props.Crate().Add(ware, (0, .35, 0), -20, scale);
}
