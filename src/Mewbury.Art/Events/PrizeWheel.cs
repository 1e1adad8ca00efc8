using static Mewbury.Art.Parts;

namespace Mewbury.Art;

/// <summary>The prize wheel of the town: a painted wheel of ten slots on a little stage, under a star.</summary>
static class PrizeWheel
{
    const int Slots = 10;
    const double Radius = .62;
    const double Hub = .9;
    static readonly uint[] SlotColours = [Red, Yellow, Sky, Mint, Orange, Pink, Lime, Lilac, Gold, Teal];

    /// <summary>A wheel standing upright in the XY plane, its ten slots painted in turn.</summary>
    static Shape Wheel() =>
        new Shape()
            .Coin(0, Radius + .05, .06, Timber, 20)
            .Each(
                Slots,
                i =>
                    new Shape().Tilt(
                        new Shape().Block((0, 0, 0), (.36, Radius, .08), SlotColours[i], 0),
                        0,
                        (0, 0, 360.0 * i / Slots)
                    )
            )
            .Ball(0, .09, Gold)
            .Turned((90, 0, 0));

    [Structure("U_roulette_001", 2, 2)]
    static Structure Roulette() =>
        new Structure(
            Yard(1.9, 1.9)
                .Box((0, 0, 0), (1.5, .18, .8), PaleWood)
                .Rod((-.25, .18, -.15), (-.12, Hub, -.15), .04, DarkWood)
                .Rod((.25, .18, -.15), (.12, Hub, -.15), .04, DarkWood)
                .Cone((0, Hub + Radius + .08, -.08), .09, -.18, Red)
                .Add(new Shape().Star(0, .14, .05, Gold), (0, Hub + Radius + .3, -.1))
        ).Moving(Wheel(), (0, Hub, -.1), 6, Move.Spin((0, 0, 360)));
}
