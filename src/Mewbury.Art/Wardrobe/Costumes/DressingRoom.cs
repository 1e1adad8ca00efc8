using static Mewbury.Art.Parts;
using static Mewbury.Art.Shells;

namespace Mewbury.Art;

/// <summary>The dressing room of the town: a little boutique with a hat on its roof and a mirror at its door.</summary>
static class DressingRoom
{
    [Structure("U_dressingroom_001", 2, 2)]
    static Structure Build() =>
        new(
            Gabled(Trimmed, (1.5, 1.05, 1.2), Pink, Plum, .6)
                .Add(Door(Plum), (0, .12, .6))
                .Add(Awning(1.5, Rose), (0, 1.02, .62))
                .Add(Hats.Named["top"]().Scaled(2), (0, 1.6, -.2), 15)
                .Add(Mirror(), (-.62, 0, .78), 20)
                .Add(Rail(), (.62, 0, .8), -15)
                .InYard(.3, PaleStone)
        );

    /// <summary>A tall mirror on a stand, for a last look before going out.</summary>
    static Shape Mirror() =>
        new Shape()
            .Box((0, .02, 0), (.24, .04, .14), DarkWood)
            .Rod((0, .04, 0), (0, .3, 0), .02, DarkWood)
            .Ball((0, .48, 0), (.13, .2, .03), Gold, 10)
            .Ball((0, .48, .012), (.1, .17, .03), Glass, 10);

    /// <summary>A clothes rail with two jumpers hanging from it.</summary>
    static Shape Rail() =>
        new Shape()
            .Pair(new Shape().Rod((.18, 0, 0), (.18, .5, 0), .015, Steel))
            .Rod((-.18, .5, 0), (.18, .5, 0), .015, Steel)
            .Cushion((-.08, .3, 0), (.14, .2, .05), Sky)
            .Cushion((.08, .3, 0), (.14, .2, .05), Yellow);
}
