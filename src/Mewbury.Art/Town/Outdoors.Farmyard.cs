using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;

namespace Mewbury.Art;

public static partial class Outdoors
{
    [Structure("U_haybale_001", 1, 1)]
    static Structure Hay() =>
        new(
            new Shape()
                .Row(HayBale(), 2, (0, 0, -.2), (0, 0, .2), 0, 1.25)
                .Add(HayBale(), (0, .35, 0), 70, 1.2)
                .Add(LooseStraw(), (.3, 0, .38))
                .Add(LooseStraw(), (-.38, 0, -.3), 120)
        );

    /// <summary>Straw fallen from the bales, in a few flat wisps on the ground.</summary>
    static Shape LooseStraw() =>
        new Shape().Each(
            3,
            i => Nature.Tuft(Darker(Straw, .08 * i), 3, 80).Scaled((.4, .15, .4)).Moved(Point.Around(i * 120, .06))
        );

    /// <summary>How much larger than his drawing the scarecrow stands, so that he stands taller than the cats beside him.</summary>
    const double ScarecrowStature = 1.3;

    /// <summary>How high his body hangs on the pole, where he sways from.</summary>
    const double ScarecrowWaist = .42;

    [Structure("U_scarecrow_001", 1, 1)]
    static Structure Scarecrow() =>
        new Structure(Nature.Tuft(Straw, 7, 50).Tube(0, .035, .6, Timber).Scaled(ScarecrowStature)).Moving(
            ScarecrowBody().Scaled(ScarecrowStature),
            (0, ScarecrowWaist * ScarecrowStature, 0),
            4,
            Move.Sway((0, 8, 4)),
            -30
        );

    /// <summary>
    /// The scarecrow from his waist up, in a blue smock with a patch, his arms on a cross-bar short enough to keep
    /// within his plot when he is grown, a crow on one arm.
    /// </summary>
    static Shape ScarecrowBody() =>
        new Shape()
            .Lathe(0, Blue, 10, (0, -.02), (.24, -.02), (.2, .08), (.15, .3), (.16, .38), (.06, .44), (0, .44))
            .Graded(Darker(Blue, .2), Blue)
            .Ring((0, .1, 0), .205, .018, Straw, 10)
            .Circle(Nature.Tuft(Straw, 3, 70, .03).Turned((180, 0, 0)).Moved((0, .0, .2)), 5, default, 20)
            .Box((.05, .16, .176), (.09, .09, .02), Yellow)
            .Row(new Shape().Ball(0, .016, White, 5), 2, (-.05, .2, .17), (-.05, .3, .155))
            .Rod((-.44, .34, 0), (.44, .34, 0), .03, Timber)
            .Pair(
                new Shape()
                    .Rod((.1, .34, 0), (.36, .34, 0), .07, Red, .85)
                    .Add(Nature.Tuft(Straw, 3, 40, .03).Turned((0, 0, -90)), (.38, .34, 0), 0, .5)
            )
            .Add(Crow(), (-.4, .37, 0), 30)
            .Add(CatHead(Sand), (0, .6, 0), 0, .48)
            .Add(Hats.Named["straw"](), (0, .77, 0), 0, .8);

    /// <summary>A little crow perching on the origin, facing the front, its beak open as it cheeks the scarecrow.</summary>
    static Shape Crow() =>
        new Shape()
            .Ball((0, .06, 0), (.045, .045, .065), Ink, 8)
            .Ball((0, .11, .05), .035, Ink, 8)
            .Cone((0, .11, .08), .012, .04, Orange, 4)
            .Tilt(new Shape().Cone(0, .012, .035, Orange, 4), (0, .1, .08), (100, 0, 0))
            .Pair(new Shape().Ball((.022, .12, .07), .008, White, 4))
            .Tilt(
                new Shape().Slab(0, .01, Ink, (-.03, 0), (.03, 0), (.02, .08), (-.02, .08)),
                (0, .05, -.05),
                (-110, 0, 0)
            )
            .Pair(new Shape().Rod((.015, .02, .01), (.015, -.005, .02), .006, Orange, 1, 3));
}
