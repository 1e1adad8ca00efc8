using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;

namespace Mewbury.Art;

/// <summary>The tent from which the cats set out across the continent.</summary>
static class ExpeditionTent
{
    const uint Canvas = 0xF4E2B8;
    const double Length = 1.3;
    const double Width = 1.2;
    const double Ridge = .95;
    const double Middle = -.15;
    const double Front = Middle + Length / 2;
    const double DoorWidth = .5;
    const double DoorHeight = .6;
    const int Stripes = 5;

    /// <summary>
    /// A ridge tent of striped canvas with its door flaps tied back from a dark doorway, its poles standing proud of the
    /// ridge, guy ropes pegged out at each end, and before it a crate with a map, a pack with a rolled blanket and a
    /// lantern on a stake.
    /// </summary>
    [Structure("U_expeditiontent_001", 2, 2)]
    static Structure Describe() =>
        new Structure(
            Yard(1.9, 1.9)
                .Add(Tent(), (0, 0, Middle))
                .Add(Doorway(), (0, 0, Front))
                .Each(2, end => Guys(end == 0 ? Front : Middle - Length / 2, end == 0 ? 1 : -1))
                .Add(Crate(), (.62, 0, .7), 15, .7)
                .Add(Map(), (.62, .25, .7), 15)
                .Add(Pack(), (-.6, 0, .68), -20)
                .Tube((-.85, 0, .25), .02, .5, Timber, 1, 5)
                .Add(Lantern(), (-.85, .5, .25), 0, .7)
        )
            .Flying(Teal, (0, Ridge, Front))
            .Shining((-.85, .55, .25), .4);

    /// <summary>The canvas: a long prism in bands of cream and red, with a red ridge and hems, and a pole at each end.</summary>
    static Shape Tent()
    {
        double each = Length / Stripes;
        var canvas = new Shape()
            .Each(
                Stripes,
                i =>
                    new Shape().Slab(
                        (0, 0, (i + .5) * each - Length / 2),
                        each,
                        i % 2 == 0 ? Canvas : Mix(Red, Canvas, .3),
                        (-Width / 2, 0),
                        (Width / 2, 0),
                        (0, Ridge)
                    )
            )
            .Shone(.2);
        return canvas
            .Rod((0, Ridge, -Length / 2 - .04), (0, Ridge, Length / 2 + .04), .035, Red)
            .Pair(new Shape().Rod((Width / 2, .02, -Length / 2), (Width / 2, .02, Length / 2), .03, Red))
            .Each(2, end => new Shape().Tube((0, 0, (end - .5) * (Length + .02)), .025, Ridge + .2, Timber, 1, 5));
    }

    /// <summary>The front: a dark opening under the ridge, with its two flaps folded back and tied.</summary>
    static Shape Doorway()
    {
        var flap = new Shape()
            .Sheet(
                Darker(Canvas, .12),
                (0, DoorHeight, .012),
                (DoorWidth / 2, 0, .012),
                (DoorWidth / 2 + .16, 0, .05),
                (DoorWidth / 2 + .05, DoorHeight * .45, .04)
            )
            .Ball((DoorWidth / 2 + .06, DoorHeight * .42, .045), .02, Red, 5);
        return new Shape()
            .Face(Cocoa, (-DoorWidth / 2, 0, .006), (DoorWidth / 2, 0, .006), (0, DoorHeight, .006))
            .Pair(flap);
    }

    /// <summary>Two ropes from the top of a pole to pegs in the ground, splayed before or behind the tent.</summary>
    static Shape Guys(double z, int outward) =>
        new Shape().Pair(
            new Shape()
                .Cord(.008, Cream, (0, Ridge + .12, z), (.5, 0, z + outward * .25))
                .Tube((.5, 0, z + outward * .25), .018, .07, Wood, .7, 4)
        );

    /// <summary>A map spread on the crate, with a red cross where the cats are going.</summary>
    static Shape Map() =>
        new Shape()
            .Box(0, (.24, .006, .18), Sand)
            .Face(Darker(Sand, .15), (-.12, .007, .09), (-.04, .007, .09), (-.09, .007, -.09), (-.12, .007, -.09))
            .Add(new Shape().Box(0, (.09, .004, .018), Red), (.05, .008, 0), 45)
            .Add(new Shape().Box(0, (.09, .004, .018), Red), (.05, .008, 0), -45);

    /// <summary>A knapsack with a rolled blanket strapped on top.</summary>
    static Shape Pack() =>
        new Shape()
            .Cushion(0, (.28, .3, .18), DarkLeaf, .07)
            .Cushion((0, .08, .08), (.2, .12, .05), Leaf, .03)
            .Coin((0, .34, 0), .06, .32, Berry, 8)
            .Turned((0, 90, 0));
}
