namespace Mewbury.Art;

/// <summary>The big top that a mini-game event puts up in the town.</summary>
public static class GameTent
{
    const double Radius = .4;
    const double Wall = .46;
    const double Eaves = .5;
    const double Peak = 1.02;
    const int Sides = 16;
    const int Stripes = 8;
    const int Flaps = 16;
    const int Bulbs = 10;
    const double DoorWidth = .26;
    const double DoorHeight = .36;

    static readonly uint Bulb = Glowing(0xFFE98F);

    /// <summary>
    /// A round striped tent: walls flaring at the hem, a roof that sweeps up to a pennant, a pointed valance round the
    /// eaves hung with bulbs, and curtains tied back from a warm doorway at the front.
    /// </summary>
    [Structure("U_gametent_001", 1, 1)]
    static Structure Describe() =>
        new Structure(
            new Shape()
                .Disc((0, .005, 0), Radius + .08, Darker(Sand, .08), Sides)
                .Add(Cloth(new Shape().Lathe(0, Red, Sides, (Radius + .04, 0), (Radius, .1), (Radius, Wall))))
                .Add(
                    Cloth(
                            new Shape().Lathe(
                                (0, Wall, 0),
                                Red,
                                Sides,
                                (Radius - .02, 0),
                                (Eaves, .02),
                                (.3, .2),
                                (.12, .4),
                                (0, Peak - Wall)
                            )
                        )
                        .Shone(.35)
                )
                .Ball((0, Peak, 0), .035, Gold, 6)
                .Ring((0, Wall + .02, 0), Eaves - .01, .012, Gold, Sides)
                .Circle(Flap(), Flaps, (0, 0, 0), 180.0 / Flaps)
                .Circle(new Shape().Ball((0, Wall - .03, Eaves - .02), .022, Bulb, 5), Bulbs, 0, 18)
                .Add(Doorway(), (0, 0, Radius + .03))
        )
            .Moving(Pennant(), (0, Peak + .3, 0), 1.7, Move.Sway((0, 18, 0)), -35)
            .Shining((0, .25, Radius + .1), .5);

    /// <summary>A round part of the tent in upright red and cream stripes.</summary>
    static Shape Cloth(Shape round) => round.Gored(Sides, Sides / Stripes, Red, Cream);

    /// <summary>A small swallow-tailed flag on the top of a pole that rises from the peak.</summary>
    static Shape Pennant() =>
        new Shape().Tube((0, -.32, 0), .012, .36, DarkWood, 1, 5).Add(Parts.Flag(Yellow).Scaled(.55), (0, -.04, 0));

    /// <summary>One pointed flap of the valance, hanging from the eaves at the front.</summary>
    static Shape Flap()
    {
        double half = Math.PI * Eaves / Flaps;
        return new Shape().Sheet(
            Gold,
            (-half, Wall + .02, Eaves),
            (half, Wall + .02, Eaves),
            (0, Wall - .08, Eaves + .005)
        );
    }

    /// <summary>An arched opening, lit from within, with its curtains drawn aside and tied with gold cord.</summary>
    static Shape Doorway()
    {
        var curtain = new Shape()
            .Sheet(
                Darker(Red, .1),
                (DoorWidth / 2 - .02, DoorHeight + .04, .02),
                (DoorWidth / 2 + .06, DoorHeight + .04, .02),
                (DoorWidth / 2 + .07, 0, .02),
                (DoorWidth / 2 + .01, 0, .02),
                (DoorWidth / 2 + .03, .17, .03)
            )
            .Ball((DoorWidth / 2 + .04, .17, .035), .018, Gold, 5);
        return new Shape()
            .Arch((0, 0, -.04), (DoorWidth, DoorHeight, .1), Glowing(0xF7B25C))
            .Box((0, 0, .005), (DoorWidth - .06, .02, .05), PaleWood)
            .Pair(curtain)
            .Cushion((0, DoorHeight - .01, .0), (.2, .09, .04), Gold, .02)
            .Star((0, DoorHeight + .035, .025), .03, .015, Red);
    }
}
