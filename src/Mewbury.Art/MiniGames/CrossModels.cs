namespace Mewbury.Art;

/// <summary>
/// The models of the lane-crossing game: the ground and water blocks, whose tops lie at their own height, the
/// obstacles and decorations, the walkers, the floating log and the clover in its single and double looks.
/// </summary>
public static class CrossModels
{
    const string Folder = "minigame/";

    /// <summary>The turf of a block, a little narrower than its place on the grid, so that a groove parts it from the next.</summary>
    const double Block = 1.96;

    /// <summary>
    /// The soil under the turf and the water reach a hair past their place on the grid (two units a side), so that
    /// neighbours overlap and nothing between them lets the camera's background through.
    /// </summary>
    const double Footing = 2.02;

    /// <summary>How far the soil's top lies under the turf's, the floor of the groove between two blocks.</summary>
    const double Groove = .04;
    static readonly uint DeepWater = 0x3FA7DC;

    /// <summary>
    /// How far the meadow and the water run on beyond a row's ends: past the edge of the widest window. The meadow is a
    /// shade darker than the strip and a little lower, so that the strip's edge reads, and has pines, bushes and
    /// flowers near it, placed differently in each of its looks.
    /// </summary>
    const double VergeReach = 30;
    const int VergeLooks = 3;
    const int VergeProps = 5;
    const double PropSpacing = 2.6;
    const double FirstProp = 1.4;
    const double VergeTop = -.03;
    static readonly uint VergeGrass = Mix(Grass, Leaf, .55);

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        Add(catalog, "cross_grass_01", Ground(Grass, Leaf));
        Add(catalog, "cross_grass_02", Ground(Lime, Grass));
        Add(catalog, "cross_water_01", WaterRow(Footing, -Footing / 2));
        for (int look = 0; look < VergeLooks; look++)
            Add(catalog, $"cross_verge_{look}", Verge(look));
        Add(catalog, "cross_verge_water", WaterRow(VergeReach, 0));
        Add(catalog, "cross_haybale", HayStack());
        Add(catalog, "cross_bush", Shrub());
        Add(catalog, "cross_rock", Boulders());
        Add(catalog, "cross_tree", Nature.Pine(0).Scaled(1.25));
        Add(catalog, "cross_flowers", Nature.Flowers(0).Scaled(2.2));
        Add(catalog, "cross_cow", Animals.Cow());
        Add(catalog, "cross_cart", Cart().Turned((0, -90, 0)));
        Add(catalog, "cross_log", FloatingLog());
        Add(catalog, "cross_splash", Splash());
        catalog.AddModel(
            Folder + "cross_clover",
            () =>
                new Model("cross_clover").Add(
                    new Model("single", Leaf4(Green)),
                    new Model("double", Leaf4(Gold).Add(Leaf4(Green), (.28, -.05, .18), 30, .75))
                )
        );
    }

    /// <summary>A round shrub of three clumps, sunlit on top, dotted with white flowers, with a tuft at its foot.</summary>
    static Shape Shrub() =>
        new Shape()
            .Add(Nature.Bush(1), 0, 0, 2.3)
            .Add(Nature.Bush(2), (.45, 0, .3), 60, 1.4)
            .Each(ShrubFlowers, ShrubFlower)
            .Add(Nature.Tuft(Leaf, 5, 35), (-.45, 0, .35), 0, 1.2);

    const int ShrubFlowers = 9;
    const double ShrubMiddle = .46;
    static readonly Point ShrubRadii = (.64, .6, .64);

    /// <summary>A white flower with a yellow heart on the big clump's surface, turned out from its middle.</summary>
    static Shape ShrubFlower(int i)
    {
        double height = ShrubMiddle + Scatter.Between(.05, .5, i) * ShrubRadii.Y;
        double reach = ShrubRadii.X * Math.Sqrt(1 - Math.Pow((height - ShrubMiddle) / ShrubRadii.Y, 2)) + .01;
        double degrees = i * 137.5 - 60;
        return new Shape()
            .Ball((0, 0, .0), (.07, .07, .025), White, 6)
            .Ball((0, 0, .02), .028, Yellow, 4)
            .Turned((-double.RadiansToDegrees(Math.Asin((height - ShrubMiddle) / ShrubRadii.Y)), degrees, 0))
            .Moved(Point.Around(degrees, reach, height));
    }

    /// <summary>A big boulder and two smaller stones by it, warm in the sun, grass on the big one's crown.</summary>
    static Shape Boulders() =>
        new Shape()
            .Add(Nature.Rock(2, BoulderGrassAbove), 0, 0, 1.9)
            .Add(Nature.Rock(4).Scaled(.6), (.55, 0, .35), 30)
            .Add(Nature.Tuft(Leaf, 4, 35), (-.5, 0, .3), 0, 1.1);

    /// <summary>The share of the big boulder's height above which its facets are grown over.</summary>
    const double BoulderGrassAbove = .8;

    const double LogLength = 1.8;
    const double LogRadius = .32;
    const int BarkSides = 12;

    /// <summary>The height of the log's axis, where the water's surface cuts it.</summary>
    const double LogAxis = .05;

    /// <summary>
    /// A log afloat along X: ridged bark in two tones, pale cut ends ringed with their years, the stub of a branch and a
    /// cushion of moss on top.
    /// </summary>
    static Shape FloatingLog()
    {
        var years = new Shape()
            .Ring(0, LogRadius * .55, .012, Darker(PaleWood, .2), BarkSides)
            .Ring(0, LogRadius * .25, .01, Darker(PaleWood, .2), BarkSides);
        var end = new Shape()
            .Coin(0, LogRadius * .9, .02, PaleWood, BarkSides)
            .Tilt(years, (0, 0, .01), (90, 0, 0))
            .Turned((0, 90, 0));
        var bark = new Shape()
            .Tube(0, LogRadius, LogLength, Wood, 1, BarkSides)
            .PaintedFaces(middle => Shape.SideOf(middle, BarkSides) % 2 == 0 ? Wood : Darker(Wood, .16))
            .Faceted();
        return new Shape()
            .Tilt(bark, (-LogLength / 2, LogAxis, 0), (0, 0, -90))
            .Add(end, (LogLength / 2 + .005, LogAxis, 0))
            .Add(end.Scaled((-1, 1, 1)), (-LogLength / 2 - .005, LogAxis, 0))
            .Rod((.35, LogAxis + LogRadius * .7, .05), (.5, LogAxis + LogRadius * 1.3, .22), .07, Darker(Wood, .1), .8)
            .Disc((.5, LogAxis + LogRadius * 1.3, .22), .055, PaleWood, 6)
            .Ball((-.35, LogAxis + LogRadius - .01, -.02), (.3, .07, .2), Leaf, 8)
            .Ball((-.15, LogAxis + LogRadius - .01, .05), (.14, .05, .12), Mix(Leaf, Lime, .4), 7)
            .Add(Nature.Mushroom(Rose), (-.6, LogAxis + LogRadius - .03, .12), 0, .7);
    }

    const int SplashDrops = 8;

    /// <summary>Water thrown up where something fell in: a ring of foam, a crown of drops round it and a few in the air.</summary>
    static Shape Splash() =>
        new Shape()
            .Ring(0, .55, .07, Foam, 14)
            .Ball(0, (.42, .06, .42), Mix(Water, Foam, .5), 10)
            .Each(
                SplashDrops,
                i =>
                    new Shape()
                        .Lathe(0, Foam, 7, (0, 0), (.07, .06), (.05, .22), (0, .32))
                        .Graded(Mix(Water, Foam, .4), White)
                        .Turned((25 + i % 2 * 10, i * 360.0 / SplashDrops, 0))
                        .Moved(Point.Around(i * 360.0 / SplashDrops, .45))
            )
            .Each(
                5,
                i =>
                    new Shape().Ball(
                        Point.Around(i * 72 + 20, Scatter.Between(.1, .4, i), Scatter.Between(.45, .75, i, 1)),
                        Scatter.Between(.04, .07, i, 2),
                        White,
                        6
                    )
            );

    static void Add(AssetCatalog catalog, string name, Shape shape) => catalog.AddModel(Folder + name, name, shape);

    /// <summary>The meadow beyond one end of a ground row, reaching out along x from the row's end.</summary>
    static Shape Verge(int look) =>
        new Shape()
            .Box((VergeReach / 2, -.3, 0), (VergeReach, .3 + VergeTop - Groove, Footing), Soil)
            .Box((VergeReach / 2, VergeTop - .08, 0), (VergeReach, .08, Footing), VergeGrass)
            .Each(VergeProps, i => VergeProp(look, i));

    static Shape VergeProp(int look, int i)
    {
        var part = ((look + i) % 4) switch
        {
            0 => Nature.Pine(i).Scaled(1.25),
            1 => new Shape().Add(Nature.Bush(i), scale: 1.8),
            2 => Nature.Flowers(i).Scaled(2.2),
            _ => Nature.Tuft().Scaled(2.5),
        };
        double x = FirstProp + i * PropSpacing + Scatter.Between(-.6, .6, look, i);
        return part.Moved((x, VergeTop, Scatter.Between(-.45, .45, i, look + VergeLooks)));
    }

    /// <summary>A block of meadow: soil under a layer of turf, with tufts of longer grass in its own darker green.</summary>
    static Shape Ground(uint top, uint edge) =>
        new Shape()
            .Box((0, -.3, 0), (Footing, .3 - Groove, Footing), Soil)
            .Box((0, -.08, 0), (Block, .08, Block), top)
            .Add(Nature.Tuft(edge, 5, 35), (.5, 0, .4), 20, 1.1)
            .Add(Nature.Tuft(edge, 4, 30), (.68, 0, .2), 60, .7)
            .Add(Nature.Tuft(edge, 4, 30), (-.5, 0, -.45), 110, .8);

    /// <summary>Where the water's surface lies, a little below the meadow's.</summary>
    const double WaterTop = -.15;
    const double WaterDepth = .2;
    const double SurfaceLayer = .02;
    const double RippleSpacing = 2.3;

    /// <summary>Water in a row's width, deep below a paler top that shows, with short pale ripples lying on it every so often.</summary>
    static Shape WaterRow(double length, double from)
    {
        int ripples = Math.Max(1, (int)(length / RippleSpacing));
        double step = length / ripples;
        return new Shape()
            .Box((from + length / 2, WaterTop - WaterDepth, 0), (length, WaterDepth - SurfaceLayer, Footing), DeepWater)
            .Box((from + length / 2, WaterTop - SurfaceLayer, 0), (length, SurfaceLayer, Footing), Water)
            .Each(ripples, i => Ripple().Moved((from + (i + .5) * step, WaterTop + .01, Scatter.Between(-.6, .6, i))));
    }

    /// <summary>Two short pale curves, one behind the other, lying on the water.</summary>
    static Shape Ripple()
    {
        Point[] Curve(double width, double behind) =>
            [.. Shape.Arc(210, 330, 4).Select(point => (Point)(point.Radius * width, 0, point.Height * .12 + behind))];
        return new Shape().Cord(.04, Foam, Curve(.4, .1)).Cord(.03, Foam, Curve(.25, -.1));
    }

    const double CloverHeight = .42;
    const double LeafReach = .2;
    const double FaceTilt = 60;

    /// <summary>
    /// A four-leaf clover on a curving stalk, its face turned up towards the camera that looks down the lanes from
    /// behind: four heart-shaped leaves with pale creases and a pale band on both faces, round a bud.
    /// </summary>
    static Shape Leaf4(uint colour)
    {
        var leaf = new Shape()
            .Pair(new Shape().Ball((.07, LeafReach * .72, 0), (.09, .1, .03), colour, 8))
            .Ball((0, LeafReach * .4, 0), (.07, .09, .028), colour, 7)
            .Box((0, .02, 0), (.012, LeafReach * .7, .064), Lighter(colour, .45))
            .Pair(new Shape().Ball((.065, LeafReach * .7, 0), (.045, .02, .034), Lighter(colour, .3), 5));
        var face = new Shape()
            .Each(4, i => leaf.Turned((0, 0, 45 + 90 * i)))
            .Ball(0, (.035, .035, .03), Darker(colour, .2), 6);
        return new Shape()
            .Tilt(face, (0, CloverHeight, 0), (FaceTilt, 0, 0))
            .Sweep(
                DarkLeaf,
                5,
                4,
                ((0, CloverHeight - .02, .01), .02),
                ((.02, CloverHeight * .55, .05), .022),
                ((-.02, 0, .02), .026)
            )
            .Add(Nature.Tuft(Leaf, 4, 40, .03), 0, 20, .6);
    }

    /// <summary>
    /// A broad haystack lying along the row, within its cell, low enough that the camera behind the walker sees its
    /// crown and its sides together.
    /// </summary>
    static Shape HayStack() => Props.Haystack(1.4, .95, .8);

    const double CartScale = 1.7;
    const double CartLoad = .36 * CartScale;

    /// <summary>A handcart heaped with a pumpkin, a cabbage and carrots; it faces +X, and is turned to face forward.</summary>
    static Shape Cart() =>
        new Shape()
            .Add(Props.Cart(Wood), 0, 0, CartScale)
            .Ball((-.2, CartLoad + .14, 0), (.24, .17, .24), Orange, 9)
            .Tube((-.2, CartLoad + .29, 0), .025, .07, DarkLeaf, 1, 5)
            .Ball((.2, CartLoad + .12, .08), .16, Green, 8)
            .Ball((.22, CartLoad + .18, .1), .11, Lime, 7)
            .Each(
                3,
                i =>
                    new Shape().Rod(
                        (.05 + i * .06, CartLoad + .05, -.22),
                        (.3, CartLoad + .1, -.2 + i * .05),
                        .035,
                        Orange,
                        .3,
                        5
                    )
            );
}
