namespace Mewbury.Art;

/// <summary>The way into the hollow dungeon on the map.</summary>
static class HollowStump
{
    const double Radius = .85;
    const double Height = 1.1;
    const int Sides = 14;
    const int Ridges = 14;
    const int Roots = 6;
    static readonly uint Glow = Glowing(0xFFC86B);

    /// <summary>Where the lantern hangs from the branch, and the size that it hangs at.</summary>
    static readonly Point HungLantern = (.72, 1.35, -.28);
    const double LanternScale = .8;
    const double LanternGlow = .5;

    /// <summary>The stump on the map, whose lantern glows at night.</summary>
    public static Model Lit() =>
        new Model("", Describe()).Add(
            Props.Glow(HungLantern.Moved(0, Props.LanternMiddle * LanternScale, 0), LanternGlow)
        );

    /// <summary>
    /// A great hollow stump on spreading roots: ridged bark, rings on its cut top under a broken rim and a cushion of
    /// moss, an arched door glowing from within, mushrooms at its foot and a lantern hung from a branch.
    /// </summary>
    public static Shape Describe() =>
        new Shape()
            .Lathe(0, DarkWood, Sides, (Radius + .2, 0), (Radius + .05, .18), (Radius, .6), (Radius - .04, Height))
            .Circle(
                new Shape().Rod(
                    (0, .1, Radius + .02),
                    (0, Height - .05, Radius - .02),
                    .05,
                    Darker(DarkWood, .2),
                    .8,
                    4
                ),
                Ridges,
                0,
                180.0 / Ridges
            )
            .Circle(new Shape().Rod((0, .32, Radius - .05), (0, .03, Radius + .42), .15, DarkWood, .55), Roots, 0, 25)
            .Disc((0, Height, 0), Radius - .04, Wood, Sides)
            .Each(3, i => new Shape().Ring((0, Height + .005, 0), .18 + i * .2, .012, Darker(Wood, .2), Sides))
            .Circle(
                new Shape().Cone((0, Height - .04, Radius - .06), .09, Scatter.Between(.1, .2, 3), DarkWood, 4),
                9,
                0,
                12
            )
            .Dome((-.35, Height - .02, .45), (.35, .12, .3), Leaf, 8)
            .Add(Door(), (0, 0, Radius + .05))
            .Tube((-.9, 0, .6), .08, .3, Cream, 1, 6)
            .Dome((-.9, .3, .6), (.22, .14, .22), Lilac, 8)
            .Tube((.95, 0, .3), .06, .22, Cream, 1, 6)
            .Dome((.95, .22, .3), (.17, .1, .17), Purple, 8)
            .Rod((.35, Height - .05, -.25), (.55, 1.75, -.3), .07, DarkWood, .5)
            .Rod((.5, 1.6, -.29), (.75, 1.75, -.28), .035, DarkWood, .5)
            .Cord(.008, Ink, (.72, 1.74, -.28), (.72, 1.55, -.28))
            .Add(Props.Lantern(), HungLantern, 0, LanternScale);

    /// <summary>A round-topped door in a frame of wood, lit from inside, with a little round window and a stone step.</summary>
    static Shape Door() =>
        new Shape()
            .Arch((0, 0, -.08), (.66, .88, .1), Timber)
            .Arch((0, 0, -.04), (.52, .8, .1), Glow)
            .Box((0, .05, .02), (.035, .55, .02), Darker(Glow, .2))
            .Add(Parts.Porthole(.08), (0, .58, .04))
            .Ball((.16, .35, .05), .03, Gold, 5)
            .Cushion((0, -.02, .12), (.6, .06, .25), Stone, .02);
}
