namespace Mewbury.Art;

/// <summary>The brick tower of the town, which grows a storey band with every level climbed in its game.</summary>
public static class TowerGameUnits
{
    const double Storey = .42;
    const double Width = 1.1;

    /// <summary>A round brick tower of two, four or six storeys, with windows, a cone roof and, when done, a flag.</summary>
    [Structure("U_bricktower_001", 2, 2)]
    static Structure BrickTower(int look)
    {
        int storeys = 2 * Math.Clamp(look, 1, 3);
        double height = storeys * Storey;
        var tower = new Shape()
            .Cushion((0, 0, 0), (1.6, .16, 1.6), PaleStone, .04)
            .Tube((0, .16, 0), Width / 2, height, Brick, 1, 12)
            .Each(
                storeys,
                i => new Shape().Tube((0, .16 + (i + 1) * Storey - .03, 0), Width / 2 + .03, .05, DarkStone, 1, 12)
            )
            .Each(
                storeys,
                i => new Shape().Box((0, .16 + (i + .5) * Storey, Width / 2 - .02), (.16, .2, .04), Lamplight)
            )
            .Box((0, .16, Width / 2 - .02), (.3, .4, .05), DarkWood)
            .Cone((0, .16 + height, 0), Width / 2 + .12, .55, Red, 12);
        if (look >= 3)
            tower
                .Tube((0, .7 + height, 0), .02, .4, DarkWood, 1, 5)
                .Slab((0, 1.02 + height, 0), .01, Gold, (0, 0), (.22, -.07), (0, -.14));
        return new Structure(tower).Shining((0, .16 + height / 2, Width / 2), .4);
    }
}
