using static Mewbury.Art.Parts;

namespace Mewbury.Art;

/// <summary>The dressing room of the town: a little boutique with a hat on its roof and a mirror at its door.</summary>
static class DressingRoom
{
    [Structure("U_dressingroom_001", 2, 2)]
    static Structure Build() =>
        WardrobeCottage.Build(
            new(
                Ground: PaleStone,
                Walls: Pink,
                Trim: Plum,
                Awning: Rose,
                Sign: Hats.Named["top"]().Scaled(1.7),
                Left: (Mirror(), (-.6, 0, .65), 20),
                Right: (Rail(), (.58, 0, .62), -15)
            )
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
