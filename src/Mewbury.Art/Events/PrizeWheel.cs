using static Mewbury.Art.Parts;

namespace Mewbury.Art;

/// <summary>The prize wheel of the town: a painted wheel of ten slots on a little stage, under a star.</summary>
static class PrizeWheel
{
    const int Slots = 10;
    const int ArcSteps = 3;
    const double Radius = .62;
    const double Rim = .07;
    const double Hub = .95;
    const double Face = .05;
    const double StageHeight = .2;
    static readonly uint[] SlotColours = [Red, Yellow, Sky, Mint, Orange, Pink, Lime, Lilac, Gold, Teal];
    static readonly uint Bulb = Glowing(0xFFE98F);

    /// <summary>
    /// A wheel standing upright and facing the front: ten painted slices inside a rim studded with bulbs, a gold pin
    /// between each two slices and a gold hub.
    /// </summary>
    static Shape Wheel() =>
        new Shape()
            .Coin((0, 0, -.02), Radius + Rim, .06, Timber, 20)
            .Tilt(new Shape().Ring(0, Radius + Rim / 2, .035, Gold, 20), (0, 0, .02), (90, 0, 0))
            .Each(Slots, Slice)
            .Each(Slots, i => new Shape().Ball(Around(i + .5, Radius + Rim / 2, .045), .028, Bulb, 5))
            .Each(Slots, i => new Shape().Coin(Around(i, Radius - .02, Face), .022, .04, Gold, 6))
            .Coin((0, 0, Face), .13, .05, Gold, 12)
            .Coin((0, 0, Face + .03), .06, .04, Cream, 8);

    /// <summary>One slice of the wheel's face, from the hub to the rim, a little proud of the board.</summary>
    static Shape Slice(int slot)
    {
        (double, double)[] outline =
        [
            (0, 0),
            .. Enumerable
                .Range(0, ArcSteps + 1)
                .Select(step => Flat(Around(slot + (double)step / ArcSteps, Radius, 0))),
        ];
        return new Shape().Slab((0, 0, Face / 2), Face, SlotColours[slot], outline);
    }

    static (double, double) Flat(Point point) => (point.X, point.Y);

    /// <summary>A point on the face at a number of slots round from the top, turning clockwise as seen from the front.</summary>
    static Point Around(double slots, double radius, double z)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * slots / Slots);
        return (-sin * radius, cos * radius, z);
    }

    /// <summary>
    /// The wheel on a wooden stage with a striped skirt: an A-frame holds it up, a red pointer at its top tells the
    /// prize, and a gold star shines over all.
    /// </summary>
    [Structure("U_roulette_001", 2, 2)]
    static Structure Roulette() =>
        new Structure(
            Yard(1.9, 1.9)
                .Cushion((0, 0, -.1), (1.5, StageHeight, .9), PaleWood, .04)
                .Add(Skirt(), (0, StageHeight - .02, .36))
                .Pair(new Shape().Rod((.42, StageHeight, -.05), (.06, Hub, -.16), .045, DarkWood))
                .Pair(new Shape().Rod((.42, StageHeight, -.3), (.06, Hub, -.16), .045, DarkWood))
                .Coin((0, Hub, -.16), .05, .14, Iron, 8)
                .Slab((0, Hub + Radius + Rim + .1, .02), .06, Red, (-.09, .08), (0, -.14), (.09, .08))
                .Ball((0, Hub + Radius + Rim + .18, .02), .05, Gold, 6)
                .Add(new Shape().Star(0, .14, .05, Gold), (0, Hub + Radius + .45, -.1))
                .Add(Props.Gift(Berry), (.58, StageHeight, .15), -20, .5)
                .Add(Props.Gift(Sky, White), (-.6, StageHeight, .12), 15, .45)
        )
            .Moving(Wheel(), (0, Hub, -.06), 6, Move.Spin((0, 0, 360)))
            .Shining((0, Hub, .2), .6);

    /// <summary>A valance of red and cream stripes along the stage's front edge, scalloped at its hem.</summary>
    static Shape Skirt() =>
        new Shape().Each(
            7,
            i =>
                new Shape().Tilt(
                    new Shape().Arch(0, (.2, .14, .02), i % 2 == 0 ? Red : Cream),
                    (-.6 + i * .2, 0, .02),
                    (0, 0, 180)
                )
        );
}
