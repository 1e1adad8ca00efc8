using static Mewbury.Art.Parts;

namespace Mewbury.Art;

/// <summary>The brick tower of the town, which grows two storeys with every look that its game reaches.</summary>
public static class BrickTower
{
    const double Storey = .42;
    const double Radius = .55;
    const double Plinth = .16;
    const double Course = .105;
    const int Sides = 14;
    const int Lasts = 3;
    const double SpireHeight = .8;
    const double SpireRadius = Radius + .16;

    /// <summary>The cat's ears on the spire, as the castle's keep wears them, in shares of the spire's radius.</summary>
    const double EarSpread = 1.25,
        EarSize = 1.2,
        EarRise = .4;

    /// <summary>The barrow stands beside the door rather than before it.</summary>
    static readonly Point BarrowAt = (-.62, 0, -.62);

    const double BarrowYaw = -30;

    /// <summary>
    /// A round tower of two, four or six storeys of brick in courses, banded with stone at each floor, with an arched
    /// door, a window to each storey turning round the tower, a flared spire and, when it is done, a flag; a barrow of
    /// bricks waits at its foot.
    /// </summary>
    [Structure("U_bricktower_001", 2, 2)]
    static Structure Describe(int look)
    {
        int storeys = 2 * Math.Clamp(look, 1, Lasts);
        double height = storeys * Storey;
        var tower = new Shape()
            .Cushion(0, (1.7, .08, 1.7), Darker(Sand, .05), .04)
            .Tube(0, Radius + .1, Plinth, Stone, .94, Sides)
            .Add(RoundMasonry(Radius, height, Course, Brick, Sides), (0, Plinth, 0))
            .Each(
                storeys,
                i => new Shape().Ring((0, Plinth + (i + 1) * Storey, 0), Radius + .01, .03, PaleStone, Sides)
            )
            .Each(storeys - 1, i => Window(i).Moved((0, Plinth + (i + 1.45) * Storey, 0)))
            .OnRound(Door(DarkWood), 0, Radius - .05, Plinth - .06, .5)
            .Lathe((0, Plinth + height - .04, 0), PaleStone, Sides, (Radius, 0), (Radius + .1, .1), (Radius + .1, .2))
            .Add(Spire(SpireRadius, SpireHeight, Red), (0, Plinth + height + .2, 0))
            .Add(
                Ears(SpireRadius * EarSpread, Red, SpireRadius * EarSize),
                (0, Plinth + height + .2 + SpireRadius * EarRise, 0),
                -45
            )
            .Ball((0, Plinth + height + .2 + SpireHeight, 0), .06, Gold, 6)
            .Add(Barrow(), BarrowAt, BarrowYaw, .8);
        var tall = new Structure(tower).Shining((0, Plinth + Storey, Radius + .1), .4);
        return look >= Lasts ? tall.Flying(Gold, (0, Plinth + height + .25 + SpireHeight, 0)) : tall;
    }

    /// <summary>A window of a storey above the first, turned further round the tower at each storey.</summary>
    static Shape Window(int storey) =>
        new Shape().OnRound(Parts.Window(Red, flowers: storey % 2 == 0), -40 + storey % 3 * 40, Radius - .03, 0, .6);

    /// <summary>A barrow heaped with bricks, its handles towards the tower.</summary>
    static Shape Barrow() => Props.Cart(Wood).Add(Props.Bricks(), (0, .36, 0), 90, .7);
}
