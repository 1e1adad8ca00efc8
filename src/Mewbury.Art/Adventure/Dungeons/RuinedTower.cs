using static Mewbury.Art.Parts;

namespace Mewbury.Art;

/// <summary>The way into the tower dungeon on the map.</summary>
static class RuinedTower
{
    const double Radius = .72;
    const double Height = 2;
    const double Course = .2;
    const int Sides = 12;
    const int Merlons = 10;
    const uint Ivy = 0x4FA84E;

    /// <summary>
    /// An old round tower of weathered stone: its battlements broken off in places, roof timbers bare above them, ivy
    /// climbing one side, an arched doorway whose door hangs aside, one window lit within, and fallen stones about.
    /// </summary>
    public static Shape Describe() =>
        new Shape()
            .Tube(0, Radius + .1, .14, DarkStone, .95, Sides)
            .Add(RoundMasonry(Radius, Height, Course, Stone, Sides, seed: 7), (0, .14, 0))
            .Lathe((0, Height + .1, 0), PaleStone, Sides, (Radius - .04, 0), (Radius + .06, .06), (Radius + .06, .16))
            .Disc((0, Height + .2, 0), Radius, DarkStone, Sides)
            .Each(Merlons, Merlon)
            .Add(Rafters(), (0, Height + .2, 0))
            .Add(Doorway(), (0, .1, Radius - .04))
            .OnRound(Slit(lit: true), -35, Radius - .02, 1.15)
            .OnRound(Slit(lit: false), 40, Radius - .02, 1.6)
            .Add(Climbing(), (0, 0, 0))
            .Add(Nature.Rock(1), (.95, 0, .55), 0, .45)
            .Add(Nature.Rock(4), (-.85, 0, .75), 40, .4)
            .Each(3, Fallen)
            .Add(Nature.Tuft(Leaf, 5, 30), (-.45, 0, .95), 0, .8)
            .Add(Nature.Tuft(Leaf, 4, 25), (.6, 0, .85), 50, .7);

    /// <summary>A block of the battlements, or the stump of one that fell; two are gone altogether.</summary>
    static Shape Merlon(int i)
    {
        if (i is 2 or 6)
            return new Shape();
        double height = i is 3 or 7 ? .08 : Scatter.Between(.2, .32, i);
        uint tone = Mix(Stone, PaleStone, Scatter.Of(i, 3));
        return new Shape()
            .Cushion((0, Height + .2, Radius - .02), (.26, height, .2), tone, .03)
            .Turned((0, i * 360.0 / Merlons + Scatter.Between(-6, 6, i), 0));
    }

    /// <summary>What is left of the roof: a ring beam and three bare rafters leaning to where the peak was.</summary>
    static Shape Rafters() =>
        new Shape()
            .Beam((-.45, 0, -.2), (.05, .75, -.05), .07, DarkWood)
            .Beam((.4, 0, -.35), (.05, .7, -.05), .07, Timber)
            .Beam((.1, 0, .45), (.08, .45, .1), .06, DarkWood);

    /// <summary>A dark arched opening with a stone surround, its plank door hanging open on one hinge.</summary>
    static Shape Doorway() =>
        new Shape()
            .Arch((0, 0, -.02), (.62, .95, .1), PaleStone)
            .Arch((0, 0, .0), (.46, .82, .12), Ink)
            .Tilt(
                new Shape().Arch(0, (.4, .78, .05), Timber).Box((0, .25, .03), (.36, .05, .02), Iron),
                (.3, .02, .12),
                (0, -60, 4)
            )
            .Box((0, -.1, .12), (.7, .1, .3), Stone);

    /// <summary>A narrow arched window, glowing where something stirs inside.</summary>
    static Shape Slit(bool lit) =>
        new Shape().Arch(0, (.28, .44, .08), PaleStone).Arch((0, .04, .015), (.17, .34, .08), lit ? Lamplight : Ink);

    /// <summary>Ivy up the tower's left side, thickest near the ground.</summary>
    static Shape Climbing() =>
        new Shape().Each(
            9,
            i =>
            {
                double degrees = -70 + Scatter.Between(-18, 18, i, 1);
                double height = .25 + i * .2;
                double size = .26 - i * .017;
                return new Shape()
                    .Ball(Point.Around(degrees, Radius + .02, height), (size, size * .8, size * .6), Ivy, 6)
                    .Faceted()
                    .Graded(Darker(Ivy, .2), Lighter(Ivy, .2));
            }
        );

    /// <summary>A dressed stone fallen from the battlements, lying in the grass.</summary>
    static Shape Fallen(int i) =>
        new Shape().Add(
            new Shape().Cushion(0, (.26, .17, .2), Mix(Stone, PaleStone, Scatter.Of(i, 9)), .03),
            Point.Around(150 + i * 55, Radius + .35 + i % 2 * .2),
            Scatter.Between(0, 90, i)
        );
}
