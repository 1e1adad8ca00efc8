using static Mewbury.Art.Parts;

namespace Mewbury.Art;

/// <summary>Whole walls with their roofs, ready for doors and signs. Each is centred on the origin.</summary>
public static class Shells
{
    public delegate Shape Walling(Point size, uint colour);

    public static Shape Timbered(Point size, uint colour) => Walls(size, colour);

    public static Shape Trimmed(Point size, uint colour) => Walls(size, colour, White);

    public static Shape Boarded(Point size, uint colour) => Boards(size, colour);

    /// <summary>A house whose eaves face the front, with a window in each end.</summary>
    public static Shape Lodge(Walling walls, Point size, uint colour, uint tiles, double rise) =>
        walls(size, colour)
            .Add(Roof((size.X, rise, size.Z), tiles, colour), (0, size.Y, 0))
            .OnSides(Window(tiles), (size.X / 2, .42, 0))
            .OnSides(Porthole(.11), (size.X / 2, size.Y + rise * .3, 0));

    /// <summary>A house whose gable faces the front, with a window in each side.</summary>
    public static Shape Gabled(Walling walls, Point size, uint colour, uint tiles, double rise) =>
        walls(size, colour)
            .Add(Roof((size.Z, rise, size.X), tiles, colour), (0, size.Y, 0), 90)
            .OnSides(Window(tiles), (size.X / 2, .36, 0));

    /// <summary>A house with a flat roof behind a parapet.</summary>
    public static Shape Terrace(Walling walls, Point size, uint colour, uint trim) =>
        walls(size, colour).Add(FlatRoof(size, trim)).OnSides(Window(trim), (size.X / 2, .45, 0));

    /// <summary>A house under a four-sided roof.</summary>
    public static Shape Hipped(Walling walls, Point size, uint colour, uint tiles, double rise, double taper = .3) =>
        walls(size, colour)
            .Add(HipRoof((size.X + .36, rise, size.Z + .36), tiles, taper), (0, size.Y, 0))
            .OnSides(Window(tiles), (size.X / 2, .42, 0));

    /// <summary>A roof on four posts.</summary>
    public static Shape Shelter(Point size, uint tiles, double rise) =>
        new Shape()
            .Row(
                new Shape().Pair(new Shape().Box((size.X / 2 - .05, 0, 0), (.11, size.Y, .11), Timber)),
                2,
                (0, 0, .05 - size.Z / 2),
                (0, 0, size.Z / 2 - .05)
            )
            .Add(Roof((size.X, rise, size.Z), tiles, Wood), (0, size.Y, 0));

    /// <summary>A door beside a display window under an awning.</summary>
    public static Shape ShopFront(double width, uint awning, uint door = Timber) =>
        new Shape()
            .Add(Door(door), (width / 2 - .48, .14, 0))
            .Add(ShopWindow(width - 1.1), (-.38, .32, 0))
            .Add(Awning(width - .9, awning, .45), (-.38, 1.16, .04));

    /// <summary>A door between two windows.</summary>
    public static Shape HomeFront(double width, uint door) =>
        new Shape().Add(Door(door), (0, .14, 0)).Pair(Window().Moved((width / 2 - .38, .45, 0)));

    /// <summary>Steps and columns under a pediment.</summary>
    public static Shape Portico(double width, double height, uint tiles, int columns = 2)
    {
        var column = new Shape().Lathe(
            0,
            White,
            8,
            (.13, 0),
            (.13, .08),
            (.085, .12),
            (.075, height - .3),
            (.13, height - .22)
        );
        return new Shape()
            .Box((0, 0, .4), (width + .1, .08, .8), Stone)
            .Box((0, 0, .3), (width, .16, .6), PaleStone)
            .Row(column, columns, (.14 - width / 2, .16, .42), (width / 2 - .14, .16, .42))
            .Box((0, height - .1, .22), (width, .1, .66), White)
            .Box((0, height - .13, .22), (width + .04, .03, .68), Lighter(PaleStone, .3))
            .Add(Pediment(width, width * .28, tiles), (0, height, .2));
    }

    const double PedimentDepth = .7;

    /// <summary>
    /// A pediment over a porch, its gable facing the front: a pale triangle framed by a moulding under its raking edges,
    /// with the town's gold paw in the middle, under a roof of tiles laid in courses down to the eaves.
    /// </summary>
    static Shape Pediment(double width, double rise, uint tiles)
    {
        double half = width / 2;
        double front = PedimentDepth / 2;
        var moulding = new Shape().Beam((-half - .02, .01, front + .02), (0, rise + .01, front + .02), .05, Cream);
        return new Shape()
            .Slab(0, PedimentDepth, White, (-half, 0), (half, 0), (0, rise))
            .Slab(
                (0, .03, front + .005),
                .01,
                Lighter(PaleStone, .2),
                (.06 - half, 0),
                (half - .06, 0),
                (0, rise - .07)
            )
            .Coin((0, rise * .36, front + .02), rise * .22, .03, Gold)
            .Add(Paw(Crust), (0, rise * .36, front + .04), 0, rise * .3)
            .Pair(moulding)
            .Add(GableRoof(width, rise, PedimentDepth, tiles));
    }

    /// <summary>Adds a wall fitting to both ends of a building; the point is its place on the +X end.</summary>
    public static Shape OnSides(this Shape building, Shape fitting, Point at) =>
        building.Pair(new Shape().Add(fitting, at, 90));

    /// <summary>Adds a fitting to a round wall, at an angle from the front.</summary>
    public static Shape OnRound(
        this Shape building,
        Shape fitting,
        double degrees,
        double radius,
        double height,
        double scale = 1
    ) => building.Add(fitting, Point.Around(degrees, radius, height), degrees, scale);

    /// <summary>
    /// Sets a building back on a yard of three cells by three: a lawn unless it says otherwise, so that the town's
    /// buildings stand on grass and its paths read apart from them.
    /// </summary>
    public static Shape InYard(this Shape building, double setBack = .4, uint ground = Lime) =>
        Yard(2.9, 2.9, ground).Add(building, (0, 0, -setBack));
}
