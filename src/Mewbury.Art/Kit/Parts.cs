namespace Mewbury.Art;

/// <summary>What buildings are made of. Wall fittings are drawn on the plane z = 0, facing the front.</summary>
public static class Parts
{
    const double Eaves = .17;

    public static Shape Window(uint shutters = 0, bool flowers = true)
    {
        var window = new Shape()
            .Arch(0, (.44, .54, .08), Timber)
            .Arch((0, .05, .015), (.33, .44, .08), Glass)
            .Box((0, .05, .05), (.035, .43, .025), Cream)
            .Box((0, .25, .05), (.33, .035, .025), Cream);
        if (shutters != 0)
            window.Pair(new Shape().Box((.29, .02, .02), (.14, .42, .05), shutters));
        return flowers ? window.Add(FlowerBox(), (0, -.1, .1)) : window.Box((0, -.04, .04), (.52, .06, .14), Cream);
    }

    public static Shape FlowerBox() =>
        new Shape()
            .Block(0, (.46, .12, .14), Wood, 1.12)
            .Ball((0, .13, 0), (.25, .07, .09), Leaf, 6)
            .Ball((-.15, .18, .04), .055, Rose, 5)
            .Ball((0, .2, .04), .055, White, 5)
            .Ball((.15, .18, .04), .055, Yellow, 5);

    /// <summary>A round window, centred on the origin.</summary>
    public static Shape Porthole(double radius = .16, uint frame = Timber) =>
        new Shape()
            .Coin(0, radius + .05, .08, frame)
            .Coin((0, 0, .015), radius, .08, Glass)
            .Box((0, -radius, .05), (.03, radius * 2, .02), Cream)
            .Box((0, -.015, .05), (radius * 2, .03, .02), Cream);

    /// <summary>A wide display window.</summary>
    public static Shape ShopWindow(double width) =>
        new Shape()
            .Box(0, (width, .6, .08), Timber)
            .Box((0, .06, .015), (width - .12, .48, .08), Glass)
            .Pair(new Shape().Box((width / 6, .06, .05), (.03, .48, .025), Cream));

    public static Shape Door(uint colour = Timber) =>
        new Shape()
            .Arch(0, (.64, .88, .08), PaleStone)
            .Arch((0, 0, .02), (.5, .8, .09), colour)
            .Add(Paw(Lighter(colour, .6)), (0, .55, .066), 0, .2)
            .Ball((-.16, .34, .08), .035, Gold, 5)
            .Box((0, -.14, .13), (.72, .13, .3), Stone);

    /// <summary>A pair of barn doors with crossed braces.</summary>
    public static Shape BarnDoors(double width, double height, uint colour) =>
        new Shape()
            .Box(0, (width + .14, height + .07, .06), Cream)
            .Pair(
                new Shape()
                    .Box((width / 4 + .01, 0, .02), (width / 2 - .04, height, .06), colour)
                    .Beam((.05, .04, .04), (width / 2 - .04, height - .04, .04), .055, Cream)
                    .Beam((.05, height - .04, .041), (width / 2 - .04, .04, .041), .055, Cream)
            );

    /// <summary>The town's emblem: a flat paw print about one unit across, facing the front.</summary>
    public static Shape Paw(uint colour)
    {
        Shape pad = new Shape().Disc(0, 1, colour, 10).Turned((90, 0, 0));
        return new Shape()
            .Add(pad.Scaled((.33, .27, 1)), (0, -.17, 0))
            .Pair(new Shape().Add(pad, (.16, .3, 0), 0, .14).Add(pad, (.42, .1, 0), 0, .13));
    }

    /// <summary>A plastered box on a stone plinth, with corner posts.</summary>
    public static Shape Walls(Point size, uint wall, uint frame = Timber)
    {
        var posts = new Shape().Pair(new Shape().Box((size.X / 2 - .03, 0, 0), (.13, size.Y, .13), frame));
        return new Shape()
            .Box(0, (size.X + .12, .16, size.Z + .12), Stone)
            .Box(0, size, wall)
            .Box((0, size.Y - .09, 0), (size.X + .05, .09, size.Z + .05), frame)
            .Row(posts, 2, (0, 0, size.Z / 2 - .03), (0, 0, .03 - size.Z / 2));
    }

    /// <summary>Walls of level boards in two tones.</summary>
    public static Shape Boards(Point size, uint colour, uint frame = Cream)
    {
        int count = (int)(size.Y / .34);
        return Walls(size, colour, frame)
            .Each(
                count,
                i => new Shape().Box((0, .3 + i * .32, 0), (size.X + .02, .025, size.Z + .02), Darker(colour))
            );
    }

    /// <summary>Walls of masonry, with a few stones standing proud.</summary>
    public static Shape Masonry(Point size, uint colour)
    {
        return new Shape()
            .Box(0, (size.X + .12, .16, size.Z + .12), Darker(colour, .2))
            .Box(0, size, colour)
            .Add(StonesAround(size, colour));
    }

    /// <summary>Stones standing proud on all four sides of a box of this size that stands on the origin.</summary>
    static Shape StonesAround(Point size, uint colour) =>
        new Shape().Each(
            4,
            side =>
            {
                var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
                return new Shape().Add(
                    Stones(width, size.Y, colour, side),
                    Point.Around(side * 90, depth / 2 + .004),
                    side * 90
                );
            }
        );

    static Shape Stones(double width, double height, uint colour, int seed) =>
        new Shape().Each(
            (int)(height / .17) - 1,
            row =>
            {
                double x = Scatter.Between(-.5, .5, seed, row) * Math.Max(0, width - .3);
                double y = .19 + row * .16;
                uint tone = row % 2 == 0 ? Darker(colour, .1) : Lighter(colour, .35);
                return new Shape().Face(
                    tone,
                    (x - .13, y, 0),
                    (x + .13, y, 0),
                    (x + .13, y + .11, 0),
                    (x - .13, y + .11, 0)
                );
            }
        );

    /// <summary>
    /// A round wall of courses about <paramref name="course"/> high, each stone or brick a shade of its own and set half
    /// a block on from the course below, with a pale line of mortar under each course's top.
    /// </summary>
    public static Shape RoundMasonry(double radius, double height, double course, uint colour, int sides, int seed = 0)
    {
        int courses = Math.Max(1, (int)Math.Round(height / course));
        double each = height / courses;
        var mortar = new Shape().Lathe(0, Lighter(Stone, .3), sides, (radius - .005, 0), (radius - .005, .012));
        return new Shape().Each(
            courses,
            row =>
                new Shape()
                    .Lathe(0, colour, sides, (radius, 0), (radius, each))
                    .PaintedFaces(middle =>
                    {
                        int block = Shape.SideOf(middle, sides);
                        return Mix(Darker(colour, .12), Lighter(colour, .2), Scatter.Of(seed + row, block));
                    })
                    .Faceted()
                    .Add(mortar, (0, each - .006, 0))
                    .Moved((0, row * each, 0))
                    .Turned((0, row % 2 * 180.0 / sides, 0))
        );
    }

    /// <summary>A pitched roof with its ridge along X, over wall-coloured gables.</summary>
    public static Shape Roof(Point size, uint tiles, uint wall = Plaster)
    {
        double half = size.Z / 2;
        double pitch = double.RadiansToDegrees(Math.Atan2(size.Y, half));
        var slope = Slope(size.X + 2 * Eaves, Math.Sqrt(half * half + size.Y * size.Y) + Eaves, tiles);
        return new Shape()
            .Add(new Shape().Slab(0, size.X, wall, (-half, 0), (half, 0), (0, size.Y)), 0, 90)
            .Circle(new Shape().Tilt(slope, 0, (pitch, 0, 0)), 2, (0, size.Y, 0))
            .Add(new Shape().Coin(0, .09, size.X + 2 * Eaves + .06, Darker(tiles), 6), (0, size.Y + .08, 0), 90);
    }

    const double ParapetHeight = .22;
    const double ParapetReach = .12;
    const double CopingWidth = .1;
    const double DeckTile = .3;

    /// <summary>How far the deck's grout stands above the parapet's top, clear of it so that the two never flicker.</summary>
    const double DeckGrout = .006;

    /// <summary>
    /// A flat roof on walls of this size: dentils under a rounded parapet, a capped lip round a deck of square tiles
    /// each a shade of its own, and a drainpipe down the back of the -X end. The deck lies level with the parapet's top,
    /// so what stands on the roof stands on the deck.
    /// </summary>
    public static Shape FlatRoof(Point size, uint trim)
    {
        double width = size.X + 2 * ParapetReach;
        double depth = size.Z + 2 * ParapetReach;
        double top = size.Y - .03 + ParapetHeight;
        var roof = new Shape()
            .Cushion((0, size.Y - .03, 0), (width, ParapetHeight, depth), trim, .07)
            .Add(Deck(width - 2 * CopingWidth, depth - 2 * CopingWidth, Lighter(trim, .5)), (0, top, 0));
        for (int side = 0; side < 4; side++)
        {
            var (along, across) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            var (outer, inner) = side % 2 == 0 ? (width, depth) : (depth, width);
            roof.Add(Dentils(along, Lighter(trim, .15)), Point.Around(side * 90, across / 2, size.Y - .13), side * 90)
                .Add(
                    new Shape().Cushion(0, (outer, .07, CopingWidth), Lighter(trim, .22), .03),
                    Point.Around(side * 90, inner / 2 - CopingWidth / 2, top - .01),
                    side * 90
                );
        }
        return roof.Add(Drainpipe(top, Darker(trim, .12)), (-size.X / 2 - .05, 0, .2 - size.Z / 2), 180);
    }

    /// <summary>A level deck of square tiles over darker grout, standing on the origin.</summary>
    static Shape Deck(double width, double depth, uint colour)
    {
        int columns = Math.Max(1, (int)Math.Round(width / DeckTile));
        int rows = Math.Max(1, (int)Math.Round(depth / DeckTile));
        var (each, deep) = (width / columns, depth / rows);
        var deck = new Shape().Box(0, (width, DeckGrout, depth), Darker(colour, .16));
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            double x = (column + .5) * each - width / 2;
            double z = (row + .5) * deep - depth / 2;
            var (half, halfDeep) = (each / 2 - .015, deep / 2 - .015);
            deck.Face(
                Mix(colour, Darker(colour, .1), Scatter.Of(row, column)),
                (x - half, DeckGrout + .003, z + halfDeep),
                (x + half, DeckGrout + .003, z + halfDeep),
                (x + half, DeckGrout + .003, z - halfDeep),
                (x - half, DeckGrout + .003, z - halfDeep)
            );
        }
        return deck;
    }

    /// <summary>A row of small blocks along X under a cornice, standing proud of the wall at z = 0.</summary>
    static Shape Dentils(double length, uint colour) =>
        new Shape().Row(
            new Shape().Box((0, 0, .05), (.08, .1, .1), colour),
            (int)(length / .2) + 1,
            (.06 - length / 2, 0, 0),
            (length / 2 - .06, 0, 0)
        );

    /// <summary>A drainpipe from a hopper under the roof's edge down to a shoe at the ground.</summary>
    static Shape Drainpipe(double height, uint colour) =>
        new Shape()
            .Tube(0, .035, height - .25, colour, 1, 6)
            .Block((0, height - .3, 0), (.12, .12, .12), colour, 1.3)
            .Rod((0, .04, 0), (.1, 0, 0), .035, colour, 1.1);

    /// <summary>A level sheet of scalloped tiles, running from the origin towards the front.</summary>
    public static Shape Slope(double width, double length, uint tiles)
    {
        int rows = Math.Max(2, (int)Math.Round(length / .3));
        int columns = Math.Max(2, (int)Math.Round(width / .32));
        var slope = new Shape().Box((0, 0, length / 2), (width, .07, length), Darker(tiles, .3));
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns + row % 2; column++)
        {
            double middle = (column + .5 - row % 2 * .5) * width / columns - width / 2;
            double left = Math.Max(middle - width / columns / 2, -width / 2);
            double right = Math.Min(middle + width / columns / 2, width / 2);
            uint tone = Mix(Lighter(tiles, .16), Darker(tiles, .06), Scatter.Of(row, column) * .6 + .4 * row / rows);
            slope.Add(Tile(left, right, length / rows, tone), (0, .075, row * length / rows));
        }
        return slope;
    }

    static Shape Tile(double left, double right, double length, uint tone)
    {
        double inset = (right - left) * .26;
        Point[] edge =
        [
            (left, .035, length * .9),
            (left + inset, .05, length * 1.2),
            (right - inset, .05, length * 1.2),
            (right, .035, length * .9),
        ];
        var tile = new Shape().Face(tone, [(left, 0, 0), .. edge, (right, 0, 0)]);
        tile = tile.Painted(corner => corner.Position.Z < .01 ? Darker(tone, .14) : tone);
        for (int i = 0; i + 1 < edge.Length; i++)
            tile.Face(
                Darker(tone, .22),
                edge[i],
                edge[i].Moved(0, -.05, 0),
                edge[i + 1].Moved(0, -.05, 0),
                edge[i + 1]
            );
        return tile;
    }

    /// <summary>A four-sided roof in stepped courses.</summary>
    public static Shape HipRoof(Point size, uint tiles, double taper = 0, int courses = 4) =>
        new Shape().Each(
            courses,
            i =>
            {
                double bottom = 1 - (1 - taper) * i / courses;
                double top = Math.Max(0, 1 - (1 - taper) * (i + 1) / courses - .05);
                Point course = (size.X * bottom, size.Y / courses, size.Z * bottom);
                uint tone = Lighter(tiles, .05 * i);
                return new Shape()
                    .Block(0, course, tone, top / bottom)
                    .Graded(Lighter(tone, .1), Darker(tone, .1))
                    .Box((0, -.04, 0), (course.X, .04, course.Z), Darker(tiles))
                    .Moved((0, size.Y * i / courses, 0));
            }
        );

    /// <summary>A flared, pointed roof in overlapping courses.</summary>
    public static Shape Spire(double radius, double height, uint tiles, int courses = 3) =>
        new Shape().Each(
            courses,
            i =>
            {
                double Width(int course) => radius * Math.Pow(1 - (double)course / courses, 1.2);
                double rise = height / courses;
                return new Shape()
                    .Lathe(0, tiles, 14, (0, -.04), (Width(i) + .05, -.04), (Width(i) + .05, .01), (Width(i + 1), rise))
                    .Graded(Lighter(tiles, .1 + .05 * i), Darker(tiles, .08))
                    .Moved((0, i * rise, 0));
            }
        );

    /// <summary>The pair of cat's ears that the town's roofs wear.</summary>
    public static Shape Ears(double spread, uint colour, double size = 1)
    {
        var ear = new Shape()
            .Lathe(0, colour, 8, (.27, -.1), (.24, .12), (.13, .36), (.05, .47), (0, .49))
            .Scaled((1, 1, .55))
            .Slab((0, .1, .09), .1, Pink, (-.13, 0), (.13, 0), (0, .27));
        return new Shape().Pair(new Shape().Tilt(ear, (spread / 2, 0, 0), (0, 0, -12), size));
    }

    /// <summary>A striped awning with a scalloped hem, hanging from the wall.</summary>
    public static Shape Awning(double width, uint colour, double reach = .55)
    {
        int stripes = (int)Math.Round(width / .24) | 1;
        double each = width / stripes;
        return new Shape().Each(
            stripes,
            i =>
            {
                uint tone = i % 2 == 0 ? colour : White;
                return new Shape()
                    .Tilt(new Shape().Box((0, 0, reach / 2), (each, .03, reach), tone), 0, (24, 0, 0))
                    .Tilt(
                        new Shape().Arch(0, (each, each * .62, .025), tone),
                        (0, .03 - reach * .407, reach * .92),
                        (0, 0, 180)
                    )
                    .Moved(((i + .5) * each - width / 2, 0, 0));
            }
        );
    }

    const double ChimneyWidth = .3;

    /// <summary>A square chimney laid in courses a shade apart, under a stone cap round a dark flue.</summary>
    public static Shape Chimney(double height, uint colour = Brick)
    {
        return new Shape()
            .Box(0, (ChimneyWidth, height, ChimneyWidth), colour)
            .Add(StonesAround((ChimneyWidth, height - .1, ChimneyWidth), colour))
            .Box((0, height - .1, 0), (.38, .11, .38), PaleStone)
            .Box((0, height, 0), (.2, .02, .2), Ink);
    }

    /// <summary>A little gabled window that stands on a roof.</summary>
    public static Shape Dormer(uint tiles, uint wall = Plaster) =>
        new Shape()
            .Box((0, 0, -.25), (.5, .4, .6), wall)
            .Slab((0, .4, -.25), .6, wall, (-.25, 0), (.25, 0), (0, .26))
            .Add(GableRoof(.5, .26, .6, tiles), (0, .4, -.25))
            .Add(Porthole(.11), (0, .27, .05));

    const double GableEaves = .09;
    const int GableCourses = 3;

    /// <summary>
    /// A small roof whose gable faces the front, over walls this wide and a ridge this high above them: tiles in courses
    /// a shade apart from the ridge down to the eaves, reaching a little past the gable, and a ridge tile along the top.
    /// Centred on the origin, for porches and dormers, where the scalloped tiles of a house roof would be too fine.
    /// </summary>
    public static Shape GableRoof(double width, double rise, double depth, uint tiles)
    {
        double half = width / 2;
        double Along(double share) => -half - GableEaves + (half + GableEaves) * share;
        double Rise(double share) => -.05 + (rise + .05) * share;
        var slope = new Shape().Each(
            GableCourses,
            course =>
            {
                var (from, to) = ((double)course / GableCourses, (course + 1.0) / GableCourses);
                return new Shape().Slab(
                    (0, 0, .02),
                    depth + .1,
                    course % 2 == 0 ? tiles : Lighter(tiles, .12),
                    (Along(from), Rise(from)),
                    (Along(to), Rise(to)),
                    (Along(to), Rise(to) + .09),
                    (Along(from), Rise(from) + .09)
                );
            }
        );
        return new Shape().Pair(slope).Box((0, rise + .02, .02), (.07, .07, depth + .1), Darker(tiles));
    }

    /// <summary>A round tower with a spire.</summary>
    public static Shape Tower(double radius, double height, uint tiles, uint wall = Cream) =>
        new Shape()
            .Tube(0, radius + .07, .3, Stone, .95, 14)
            .Tube(0, radius, height, wall, 1, 14)
            .Lathe((0, height - .36, 0), PaleStone, 14, (radius, 0), (radius + .1, .12), (radius + .1, .36))
            .Add(Spire(radius + .2, radius * 2.1 + .15, tiles), (0, height, 0))
            .Ball((0, height + radius * 2.1 + .15, 0), .07, Gold, 6)
            .Circle(Slit().Moved((0, height - .9, radius - .03)), 4, 0, 45);

    public static Shape Slit() =>
        new Shape().Arch(0, (.26, .42, .08), Stone).Arch((0, .04, .015), (.17, .33, .08), Glass);

    /// <summary>Battlements along X.</summary>
    public static Shape Battlements(double length, uint colour = PaleStone) =>
        new Shape()
            .Box((0, -.14, 0), (length, .2, .24), colour)
            .Row(
                new Shape().Box(0, (.26, .24, .24), colour),
                (int)(length / .46) + 1,
                (.13 - length / 2, 0, 0),
                (length / 2 - .13, 0, 0)
            );

    /// <summary>A picket fence along X: pointed pickets, each a shade apart, nailed to two rails behind them.</summary>
    public static Shape Pickets(double length, uint colour = Cream)
    {
        int count = (int)(length / .19) + 1;
        Shape Picket(int i)
        {
            uint tone = Mix(colour, Darker(colour, .1), Scatter.Of(i, 7));
            double x = count > 1 ? (.05 - length / 2) + (length - .1) * i / (count - 1) : 0;
            return new Shape()
                .Box((x, 0, .012), (.08, .32, .03), tone)
                .Graded(Darker(tone, .14), tone)
                .Pyramid((x, .32, .012), (.08, .07, .03), tone);
        }
        var rail = new Shape().Box(0, (length, .045, .025), Darker(colour, .12));
        return new Shape().Add(rail, (0, .08, -.016)).Add(rail, (0, .25, -.016)).Each(count, Picket);
    }

    /// <summary>A post-and-rail fence along X.</summary>
    public static Shape Rails(double length, uint colour = Wood) =>
        new Shape()
            .Box((0, .14, 0), (length, .06, .04), Lighter(colour))
            .Box((0, .3, 0), (length, .06, .04), Lighter(colour))
            .Row(
                new Shape().Tube(0, .055, .44, colour, 1, 6),
                (int)(length / .8) + 2,
                (-length / 2, 0, 0),
                (length / 2, 0, 0)
            );

    /// <summary>A side repeated around a square.</summary>
    public static Shape Enclosure(Shape side, double width) => new Shape().Circle(side.Moved((0, 0, width / 2)), 4);

    const double SisalBand = .22;

    /// <summary>A cat's scratching post: a straw-coloured pole wound with sisal in darker bands.</summary>
    public static Shape SisalPost(double height, double radius = .085) =>
        new Shape()
            .Tube(0, radius, height, Straw, 1, 8)
            .Each(
                (int)(height / SisalBand),
                i => new Shape().Tube((0, (i + .5) * SisalBand, 0), radius + .01, .05, Darker(Straw, .14), 1, 8)
            );

    /// <summary>A low, rounded patch of ground that a building stands on.</summary>
    public static Shape Yard(double width, double depth, uint colour = Sand) =>
        new Shape().Cushion((0, -.17, 0), (width, .4, depth), colour, .2).Scaled((1, .14, 1));

    /// <summary>A swallow-tailed flag that flies from the origin towards -X.</summary>
    public static Shape Flag(uint colour) =>
        new Shape().Sheet(colour, (-.3, 0, .02), (-.46, -.12, 0), (0, -.13, 0), (0, .13, 0), (-.46, .12, 0));

    /// <summary>Pennants on a sagging line.</summary>
    public static Shape Bunting(Point from, Point to, int count = 6)
    {
        uint[] colours = [Red, Yellow, Sky, Rose, Green];
        Point At(double share) =>
            Vector3.Lerp(from, to, (float)share) - Vector3.UnitY * (float)(.6 * share * (1 - share));
        return new Shape().Each(
            count,
            i =>
                new Shape()
                    .Rod(At((double)i / count), At((i + 1.0) / count), .008, Cream, 1, 3)
                    .Sheet(
                        colours[i % colours.Length],
                        At((i + .1) / count),
                        At((i + .9) / count),
                        At((i + .5) / count).Moved(0, -.17, 0)
                    )
        );
    }
}
