using static Mewbury.Art.Parts;

namespace Mewbury.Art;

/// <summary>
/// The sewing workshop of the town: a cottage with a spool of thread on its roof, a tailor's dummy by its door and a
/// basket of wool at the other side.
/// </summary>
static class SewingWorkshop
{
    [Structure("U_sewingworkshop_001", 2, 2)]
    static Structure Build() =>
        WardrobeCottage.Build(
            new(
                Ground: Sand,
                Walls: Lilac,
                Trim: Purple,
                Awning: Mint,
                Sign: Spool().Scaled(1.8),
                Left: (Dummy().Scaled(1.6), (-.76, 0, .5), 25),
                Right: (Wares.Yarn(Rose).Scaled(.7), (.58, 0, .62), -10)
            )
        );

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
