using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;

namespace Mewbury.Art;

/// <summary>The wishing tree, where the cats hang their wishes.</summary>
static class WishingTree
{
    const uint Bark = 0x8A5A3B;
    const uint WishLeaves = 0x5DBB63;
    const int Fruits = 11;
    const int Wishes = 6;
    static readonly Point CrownMiddle = (0, 2.2, 0);
    static readonly Point CrownRadii = (1.25, .85, 1.2);
    static readonly uint[] Papers = [Rose, Sky, Butter, Lilac, Mint, Pink];

    /// <summary>
    /// A broad old tree on roots that spread over the lawn, golden fruit shining in its crown and paper wishes hanging
    /// on strings beneath it, a swing from its lowest bough, flowers round its foot and a lamp at the path.
    /// </summary>
    [Structure("U_wishingtree_001", 3, 3)]
    static Structure Describe() =>
        new Structure(
            Yard(2.8, 2.8, Grass)
                .Add(Trunk())
                .Add(Nature.Sunlit(Crown(), WishLeaves).Faceted())
                .Each(Fruits, Fruit)
                .Each(Wishes, Wish)
                .Add(Swing(), (.62, 0, .42))
                .Add(Nature.Flowers(1), (-.55, 0, .55), 0, .9)
                .Add(Nature.Flowers(3), (.45, 0, -.6), 60, .8)
                .Add(Nature.Tuft(Leaf, 5, 30), (-.2, 0, .7), 0, .8)
                .Add(LampPost(), TreeLamp, 0, TreeLampSize)
        )
            .Moving(
                new Shape().Rod(0, (0, -.25, 0), .006, Cream, 1, 3).Box((0, -.45, 0), (.13, .2, .012), Rose),
                Surface(200, -52),
                3,
                Move.Sway((0, 0, 16))
            )
            .LitByLampPost(TreeLamp, TreeLampSize);

    static readonly Point TreeLamp = (-1.15, 0, -.35);
    const double TreeLampSize = .9;

    /// <summary>A trunk that flares into five roots, with a low bough reaching out to the front for the swing.</summary>
    static Shape Trunk() =>
        new Shape()
            .Lathe(0, Bark, 8, (.4, 0), (.3, .2), (.24, .8), (.22, 1.3), (.32, 1.6))
            .Circle(new Shape().Rod((0, .12, 0), (0, .02, .62), .1, Bark, .3), 5, 0, 20)
            .Rod((0, 1.1, 0), (.72, 1.28, .45), .1, Bark, .6)
            .Rod((0, 1.45, 0), (-.7, 1.85, -.2), .11, Bark, .7)
            .Rod((0, 1.45, 0), (.3, 1.95, -.6), .1, Bark, .7)
            .Disc((0, 1.6, 0), .3, Darker(Bark, .2), 8);

    static Shape Crown() =>
        new Shape()
            .Ball(CrownMiddle, CrownRadii, WishLeaves, 10)
            .Ball((.85, 2.05, .3), (.6, .5, .6), WishLeaves, 8)
            .Ball((-.8, 2.1, -.25), (.62, .5, .6), WishLeaves, 8)
            .Ball((.1, 2.8, -.1), (.72, .5, .7), WishLeaves, 8)
            .Ball((-.35, 2.35, .75), (.55, .45, .5), WishLeaves, 8);

    /// <summary>A point on the crown's great ball, so many degrees round from the front and up from its middle.</summary>
    static Point Surface(double around, double up)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(up));
        var flat = Point.Around(around, cos);
        return CrownMiddle.Value + new Vector3(flat.X, (float)sin, flat.Z) * CrownRadii.Value;
    }

    /// <summary>A golden fruit half out of the leaves, most of them on the sides that the town sees.</summary>
    static Shape Fruit(int i) =>
        new Shape()
            .Ball(Surface(-120 + i * 29, Scatter.Between(-25, 35, i)), .1, Gold, 7)
            .Graded(Darker(Gold, .15), Lighter(Gold, .45));

    /// <summary>A paper wish on a string under the crown.</summary>
    static Shape Wish(int i)
    {
        Point at = Surface(-100 + i * 40 + Scatter.Between(-8, 8, i), -55);
        double drop = Scatter.Between(.18, .35, i, 1);
        return new Shape()
            .Rod(at, at.Moved(0, -drop, 0), .006, Cream, 1, 3)
            .Add(
                new Shape().Box((0, -.2, 0), (.13, .2, .012), Papers[i % Papers.Length]),
                at.Moved(0, -drop, 0),
                -100 + i * 40
            );
    }

    /// <summary>A plank seat on two ropes from the low bough.</summary>
    static Shape Swing() =>
        new Shape()
            .Rod((-.12, 1.22, -.05), (-.12, .42, -.05), .012, Timber)
            .Rod((.12, 1.25, .05), (.12, .42, .05), .012, Timber)
            .Add(new Shape().Cushion((0, .38, 0), (.42, .05, .18), Wood, .02), 0, -30);
}
