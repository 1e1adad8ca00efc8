namespace Mewbury.Art;

/// <summary>The treasure chest that the map, the dungeons and the hero hotel share, in the wood and metal of each.</summary>
public static class TreasureChest
{
    const double ChestWidth = .66;
    const double ChestHeight = .34;
    const double ChestDepth = .46;
    const double BandReach = .22;

    /// <summary>
    /// A planked chest under a rounded lid, bound in metal with a lock plate at the front and rings at the ends; the lid,
    /// the node named "lid", hinges at the back and opens on a heap of coins and gems.
    /// </summary>
    public static Model Of(uint body, uint lid, uint metal)
    {
        // A band is two straps, on the front and the back, so that none crosses the open chest.
        var strap = new Shape().Cushion(
            (BandReach, 0, ChestDepth / 2 - .01),
            (.07, ChestHeight + .005, .04),
            metal,
            .012
        );
        var band = new Shape().Add(strap).Add(strap.Scaled((1, 1, -1)));
        var handle = new Shape()
            .Box((ChestWidth / 2 + .005, .19, 0), (.02, .07, .1), DarkWood)
            .Tilt(new Shape().Ring(0, .05, .012, metal, 12), (ChestWidth / 2 + .02, .17, 0), (0, 0, 90));
        var box = new Shape()
            .Cushion(0, (ChestWidth, ChestHeight, ChestDepth), body, .03)
            .Graded(Darker(body, .25), body)
            .Each(
                2,
                i => new Shape().Box((0, .11 + i * .11, 0), (ChestWidth + .006, .012, ChestDepth + .006), DarkWood)
            )
            .Pair(band.Graded(Darker(metal, .2), metal))
            .Pair(handle)
            .Box((0, ChestHeight - .005, 0), (ChestWidth - .08, .01, ChestDepth - .08), Cocoa)
            .Add(Hoard(), (0, ChestHeight - .02, 0));
        var top = new Shape()
            .Add(
                Vault(ChestWidth + .02, ChestDepth / 2 + .01, lid).Graded(body, Lighter(lid, .15)),
                (0, 0, ChestDepth / 2)
            )
            .Pair(new Shape().Add(Vault(.08, ChestDepth / 2 + .025, metal), (BandReach, 0, ChestDepth / 2)))
            .Box((0, 0, ChestDepth / 2), (ChestWidth + .02, .012, ChestDepth + .02), DarkWood)
            .Add(LockPlate(metal), (0, .02, ChestDepth + .02));
        return new Model("", box).Add(new Model("lid", top) { At = (0, ChestHeight, -ChestDepth / 2) });
    }

    /// <summary>A half round, its flat side down and its curve running along X, a little flatter than a circle.</summary>
    static Shape Vault(double length, double radius, uint colour) =>
        new Shape()
            .Tube((0, -length / 2, 0), radius, length, colour, 1, 14)
            .Turned((0, 0, 90))
            .SplitAt(.001)
            .Above.Scaled((1, .72, 1));

    static Shape LockPlate(uint metal) =>
        new Shape()
            .Cushion((0, -.1, 0), (.12, .15, .03), metal, .015)
            .Graded(Darker(metal, .15), Lighter(metal, .3))
            .Ball((0, -.035, .014), .018, Ink, 6)
            .Box((0, -.075, .012), (.012, .04, .01), Ink);

    const double HoardWidth = .28;
    const double HoardRise = .07;
    const double HoardDepth = .18;
    const int LooseCoins = 12;

    /// <summary>The coins and gems that fill the chest to its brim: a heap with coins lying every way on it.</summary>
    static Shape Hoard() =>
        new Shape()
            .Dome(0, (HoardWidth, HoardRise, HoardDepth), Gold, 10)
            .Graded(Darker(Gold, .1), Lighter(Gold, .35))
            .Each(LooseCoins, LooseCoin)
            .Add(Gem(Berry, .035), (-.1, .055, .03))
            .Add(Gem(Sky, .03), (.08, .06, -.04))
            .Add(Gem(White, .025), (.02, .07, .06));

    /// <summary>A coin lying on the heap, tilted with its slope and a little askew.</summary>
    static Shape LooseCoin(int i)
    {
        double share = Math.Sqrt((i + .5) / LooseCoins) * .85;
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(i * 137.5));
        double x = sin * share * HoardWidth;
        double z = cos * share * HoardDepth;
        double height = HoardRise * Math.Sqrt(1 - share * share);
        // The heap's slope along each axis, from its height above the ground.
        double slopeX = -HoardRise * HoardRise * x / (HoardWidth * HoardWidth * height);
        double slopeZ = -HoardRise * HoardRise * z / (HoardDepth * HoardDepth * height);
        var coin = new Shape().Tube((0, -.006, 0), .04, .012, Lighter(Gold, i % 3 * .12), 1, 8);
        return new Shape().Tilt(
            coin,
            (x, height, z),
            (
                double.RadiansToDegrees(Math.Atan(-slopeZ)) + Scatter.Between(-15, 15, i),
                Scatter.Between(0, 180, i, 1),
                double.RadiansToDegrees(Math.Atan(slopeX)) + Scatter.Between(-15, 15, i, 2)
            )
        );
    }

    static Shape Gem(uint colour, double radius) =>
        new Shape().Ball(0, radius, colour, 6).Graded(Darker(colour, .2), Lighter(colour, .45)).Faceted();
}
