namespace Mewbury.Art;

/// <summary>
/// The models of the lane-crossing game: the ground and water blocks, whose tops lie at their own height, the
/// obstacles and decorations, the walkers, the floating log and the clover in its single and double looks.
/// </summary>
public static class CrossModels
{
    const string Folder = "minigame/";
    const double Block = 1.96;
    static readonly uint DeepWater = 0x3FA7DC;
    static readonly uint Hay = 0xF0C75A;

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        Add(catalog, "cross_grass_01", Ground(Grass, Leaf));
        Add(catalog, "cross_grass_02", Ground(Lime, Grass));
        Add(
            catalog,
            "cross_water_01",
            new Shape().Box((0, -.35, 0), (Block, .2, Block), DeepWater).Box((0, -.25, 0), (Block, .02, Block), Water)
        );
        Add(
            catalog,
            "cross_haybale",
            new Shape().Cushion((0, 0, 0), (1.1, .8, 1.1), Hay, .08).Box((0, .4, .56), (1.1, .06, .02), Straw)
        );
        Add(
            catalog,
            "cross_bush",
            new Shape().Ball((0, .45, 0), (.7, .5, .7), Leaf, 9).Ball((.3, .75, .1), .3, DarkLeaf, 7)
        );
        Add(
            catalog,
            "cross_rock",
            new Shape().Ball((0, .3, 0), (.65, .4, .6), Stone, 6).Ball((.3, .2, .2), .25, DarkStone, 5)
        );
        Add(
            catalog,
            "cross_tree",
            new Shape().Tube((0, 0, 0), .12, .8, Timber, 1, 6).Cone((0, .7, 0), .7, 1.4, DarkLeaf, 9)
        );
        Add(
            catalog,
            "cross_flowers",
            new Shape()
                .Row(new Shape().Ball(0, .12, Rose, 6), 3, (-.5, .2, 0), (.5, .2, .2))
                .Row(new Shape().Ball(0, .1, Butter, 6), 2, (-.3, .18, .4), (.3, .18, -.4))
        );
        Add(catalog, "cross_cow", Cow().Turned((0, -90, 0)));
        Add(catalog, "cross_cart", Cart().Turned((0, -90, 0)));
        Add(
            catalog,
            "cross_log",
            new Shape()
                .Tilt(new Shape().Tube((0, 0, 0), .32, 1.8, Wood, 1, 10), (-.9, .05, 0), (0, 0, -90))
                .Disc((.9, .05, 0), .3, PaleWood)
        );
        Add(
            catalog,
            "cross_splash",
            new Shape().Ring((0, 0, 0), .6, .08, Foam, 12).Ball((0, .15, 0), (.35, .2, .35), Foam, 7)
        );
        catalog.AddModel(
            Folder + "cross_clover",
            () =>
                new Model("cross_clover").Add(
                    new Model("single", Leaf4(Green)),
                    new Model("double", Leaf4(Gold).Add(Leaf4(Green), (.25, .25, .05), scale: .7))
                )
        );
    }

    static void Add(AssetCatalog catalog, string name, Shape shape) =>
        catalog.AddModel(Folder + name, () => new Model(name, shape));

    static Shape Ground(uint top, uint edge) =>
        new Shape()
            .Box((0, -.3, 0), (Block, .3, Block), Soil)
            .Box((0, -.08, 0), (Block, .08, Block), top)
            .Box((.5, -.02, .4), (.3, .04, .3), edge);

    /// <summary>A four-leaf clover standing up on its stalk.</summary>
    static Shape Leaf4(uint colour) =>
        new Shape()
            .Circle(new Shape().Ball((.14, 0, 0), (.14, .12, .04), colour, 7), 4, (0, .5, 0))
            .Tube((0, 0, 0), .025, .45, DarkLeaf, 1, 5);

    /// <summary>A cow walking along the path; it faces +X, and is turned to face forward.</summary>
    static Shape Cow() =>
        new Shape()
            .Cushion((0, .35, 0), (1.1, .55, .6), White, .12)
            .Ball((-.2, .6, .2), .16, Ink, 6)
            .Ball((.25, .55, -.2), .14, Ink, 6)
            .Cushion((.65, .6, 0), (.35, .35, .4), White, .1)
            .Box((.83, .52, 0), (.06, .16, .26), Pink)
            .Pair(new Shape().Tube((.35, 0, .2), .06, .35, Ink, 1, 5))
            .Pair(new Shape().Tube((.35, 0, -.2), .06, .35, Ink, 1, 5));

    /// <summary>A little hand cart full of vegetables; it faces +X, and is turned to face forward.</summary>
    static Shape Cart() =>
        new Shape()
            .Box((0, .45, 0), (1.2, .4, .8), Wood)
            .Ball((-.2, .75, 0), (.3, .2, .3), Orange, 7)
            .Ball((.25, .72, .1), (.25, .18, .25), Green, 7)
            .Pair(new Shape().Tilt(new Shape().Disc(0, .25, DarkWood, 10), (0, .25, .42), (90, 0, 0)));
}
