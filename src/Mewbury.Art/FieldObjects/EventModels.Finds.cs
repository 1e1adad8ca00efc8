using static Mewbury.Art.Paints;

namespace Mewbury.Art;

// The finds to dig up and open: the fallen statue, the mound and the egg.
public static partial class EventModels
{
    const double PlinthTop = .32;
    const double StatueScale = 1.1;

    static Shape Statue(int look)
    {
        var plinth = new Shape().Box(0, (1.3, .12, 1.3), Stone).Box((0, .12, 0), (.9, .2, .9), PaleStone);
        var cat = Props.SittingCat(look == 3 ? Gold : Stone, DarkStone);
        return look switch
        {
            1 => FallenStatue(plinth, cat),
            2 => plinth.Add(cat, (0, PlinthTop, 0), -45, StatueScale).Add(Scaffold(1.4, .9)),
            _ => plinth.Add(cat, (0, PlinthTop, 0), -45, StatueScale).Circle(Nature.Flowers().Moved((.72, 0, .72)), 4),
        };
    }

    /// <summary>
    /// The statue broken off at its paws: they still stand at the back of the mossy, cracked plinth, and the rest of the
    /// cat lies on its side beside them, its face to the town and the fresh stone of the break showing.
    /// </summary>
    static Shape FallenStatue(Shape plinth, Shape cat)
    {
        const double Break = .14;
        const double BreakRadius = .27;
        var (paws, upper) = cat.SplitAt(Break);
        var scar = new Shape().Disc(0, BreakRadius, Lighter(PaleStone, .4), 10);
        var stump = paws.Add(scar, (0, Break - .02, 0)).Add(Nature.Rock(3), (.05, Break - .06, -.05), 0, .3);
        var lying = new Shape()
            .Add(upper)
            .Tilt(scar, (0, Break - .02, 0), (180, 0, 0))
            .Turned((0, 0, -90))
            .Scaled(StatueScale)
            .Turned((0, -45, 0));
        var (low, high) = lying.Extent;
        lying = lying.Moved((.1 - (low.X + high.X) / 2, PlinthTop - low.Y - .02, .2 - (low.Z + high.Z) / 2));
        var moss = new Shape().Each(
            5,
            i =>
                new Shape().Dome(
                    Point.Around(i * 72 + 30, .4 + i % 2 * .18, i % 2 == 0 ? PlinthTop - .01 : .11),
                    (Scatter.Between(.05, .09, i), .02, Scatter.Between(.04, .07, i, 1)),
                    Mix(Leaf, DarkStone, .3),
                    6
                )
        );
        var crack = new Shape().Cord(
            .012,
            DarkStone,
            (-.2, PlinthTop - .005, .451),
            (-.14, .24, .451),
            (-.18, .18, .451),
            (-.1, .12, .451)
        );
        return plinth
            .Add(stump, (-.2, PlinthTop, -.2), -45, StatueScale)
            .Add(lying)
            .Add(moss)
            .Add(crack)
            .Add(crack.Turned((0, -90, 0)).Moved((0, 0, .08)))
            .Add(Weeds(.8))
            .Add(Rubble(.85));
    }

    const double MoundRadius = .45;
    const double MoundHeight = .2;

    /// <summary>
    /// A heap of dug sand marked with a red cross that lies along its curve, loose clods at its foot, and a spade
    /// thrust into its side.
    /// </summary>
    static Shape Mound()
    {
        Point OnHeap(double x, double z) =>
            (x, MoundHeight * Math.Sqrt(Math.Max(0, 1 - (x * x + z * z) / (MoundRadius * MoundRadius))) - .005, z);
        // The strokes run along the grid, so that from the town's corner view they cross as an X.
        Point[] Stroke(bool alongX) =>
            [.. Enumerable.Range(-2, 5).Select(i => alongX ? OnHeap(i * .1, 0) : OnHeap(0, i * .1))];
        var spade = new Shape()
            .Rod(0, (0, .5, 0), .022, Timber)
            .Rod((-.07, .5, 0), (.07, .5, 0), .022, DarkWood)
            .Slab((0, -.14, 0), .02, Steel, (-.07, .14), (-.07, .02), (0, -.05), (.07, .02), (.07, .14));
        return new Shape()
            .Dome(0, (MoundRadius, MoundHeight, MoundRadius), Sand, 12)
            .Graded(Darker(Sand, .15), Lighter(Sand, .15))
            .Each(
                5,
                i =>
                    new Shape().Ball(
                        Point.Around(i * 72 + 20, MoundRadius, .02),
                        Scatter.Between(.04, .06, i),
                        Darker(Sand, .1),
                        6
                    )
            )
            .Cord(.03, Red, Stroke(true))
            .Cord(.03, Red, Stroke(false))
            .Tilt(spade, (-.15, .18, -.28), (-15, 0, 10));
    }

    static readonly (double Radius, double Height)[] EggProfile =
    [
        (0, .02),
        (.15, .05),
        (.23, .15),
        (.26, .3),
        (.235, .46),
        (.17, .6),
        (.085, .68),
        (0, .71),
    ];

    /// <summary>
    /// A big speckled egg in a nest of straw: its spots lie on its shell, and twigs cross the nest's rim.
    /// </summary>
    static Shape Egg()
    {
        double RadiusAt(double height)
        {
            var (low, high) = EggProfile.Zip(EggProfile.Skip(1)).First(pair => pair.Second.Height >= height);
            return low.Radius + (high.Radius - low.Radius) * (height - low.Height) / (high.Height - low.Height);
        }
        var spot = new Shape().Ball(0, (.05, .045, .012), Teal, 8);
        var twig = new Shape().Rod((-.16, 0, 0), (.16, 0, 0), .014, Timber, .6, 5);
        return new Shape()
            .Ring((0, .07, 0), .3, .11, Straw, 14)
            .Graded(Darker(Straw, .2), Lighter(Straw, .2))
            .Each(
                10,
                i =>
                    new Shape().Tilt(
                        twig,
                        Point.Around(i * 36, .3, .17 + i % 3 * .015),
                        (i % 2 * 16 - 8, i * 36 + 10, i * 11 % 20 - 10)
                    )
            )
            .Add(new Shape().Lathe(0, Mint, 12, EggProfile).Graded(Darker(Mint, .12), Lighter(Mint, .3)), (0, .05, 0))
            .Each(
                7,
                i =>
                {
                    double height = .2 + i % 4 * .11;
                    double around = i * 103 + 15;
                    return new Shape().Add(
                        spot.Scaled(1 - i % 3 * .18),
                        Point.Around(around, RadiusAt(height) - .008, height + .05),
                        around
                    );
                }
            );
    }
}
