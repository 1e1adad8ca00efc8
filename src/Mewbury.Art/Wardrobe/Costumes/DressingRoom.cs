using static Mewbury.Art.Parts;
using static Mewbury.Art.Shells;

namespace Mewbury.Art;

/// <summary>The dressing room of the town: a little boutique with a hat on its roof and a mirror at its door.</summary>
static class DressingRoom
{
    [Structure("U_dressingroom_001", 2, 2)]
    static Structure Build() =>
        new(
            Yard(1.9, 1.9, PaleStone)
                .Add(
                    Gabled(Trimmed, (WallWidth, WallHeight, 1.1), Pink, Plum, .6)
                        .Add(Door(Plum), (0, .12, Front))
                        .Add(Awning(.9, Rose, .42), (0, 1.04, Front + .02))
                        .Add(Porthole(.12, Plum), (0, WallHeight + .24, Front))
                        .Add(Hats.Named["top"]().Scaled(1.7), (0, WallHeight + .5, -.15), 15),
                    (0, 0, -.2)
                )
                .Add(Mirror(), (-.6, 0, .65), 20)
                .Add(Rail(), (.58, 0, .62), -15)
        );

    const double WallWidth = 1.3;
    const double WallHeight = 1.15;

    /// <summary>The front wall, where the door and its awning are.</summary>
    const double Front = .55;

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
