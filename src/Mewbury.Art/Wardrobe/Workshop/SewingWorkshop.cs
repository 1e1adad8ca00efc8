using static Mewbury.Art.Parts;
using static Mewbury.Art.Shells;

namespace Mewbury.Art;

/// <summary>
/// The sewing workshop of the town: a cottage with a spool of thread on its roof, a tailor's dummy by its door and a
/// basket of wool at the other side.
/// </summary>
static class SewingWorkshop
{
    [Structure("U_sewingworkshop_001", 2, 2)]
    static Structure Build() =>
        new(
            Yard(1.9, 1.9, Sand)
                .Add(
                    Gabled(Trimmed, (WallWidth, WallHeight, 1.1), Lilac, Purple, .6)
                        .Add(Door(Purple), (0, .12, Front))
                        .Add(Awning(.9, Mint, .42), (0, 1.04, Front + .02))
                        .Add(Porthole(.12, Purple), (0, WallHeight + .24, Front))
                        .Add(Spool(), (0, WallHeight + .5, -.15), 15),
                    (0, 0, -.2)
                )
                .Add(Dummy(), (-.6, 0, .62), 25)
                .Add(Wares.Yarn(Rose), (.55, 0, .62), -10)
        );

    const double WallWidth = 1.3;
    const double WallHeight = 1.15;

    /// <summary>The front wall, where the door and its awning are.</summary>
    const double Front = .55;

    /// <summary>A large wooden spool wound with red thread, the workshop's sign.</summary>
    static Shape Spool() =>
        new Shape()
            .Tube(0, .14, .04, PaleWood, 1, 12)
            .Tube((0, .04, 0), .1, .18, Red, 1, 12)
            .Tube((0, .22, 0), .14, .04, PaleWood, 1, 12);

    /// <summary>A tailor's dummy on a stand, half dressed in a blue jacket.</summary>
    static Shape Dummy() =>
        new Shape()
            .Tube(0, .09, .03, DarkWood, .8, 8)
            .Rod((0, .03, 0), (0, .3, 0), .02, DarkWood)
            .Ball((0, .44, 0), (.12, .16, .09), Cream, 10)
            .Cushion((0, .42, .02), (.2, .16, .14), Sky);
}
