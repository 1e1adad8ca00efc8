namespace Mewbury.Art;

/// <summary>
/// The models of the sea beyond the harbour: the water, the islands that the routes run between, and the little
/// sailing ship that takes them. The ship faces +Z; the islands stand on the water's surface at height 0.
/// </summary>
public static class OceanModels
{
    const string Folder = "ocean/";
    const double SeaSize = 60;
    const uint DeepSea = 0x3C9AD0;
    const uint Shallows = 0x7CCFE3;
    const double ShipScale = .75;

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        Add(catalog, "ocean_sea", Sea());
        Add(catalog, "ocean_harbour", Harbour());
        Add(catalog, "ocean_palm_isle", PalmIsle());
        Add(catalog, "ocean_rock_isle", RockIsle());
        Add(catalog, "ocean_wood_isle", WoodIsle());
        Add(catalog, "ocean_ship", Ship());
        catalog.AddModel(UnitModel.Folder + "water_4X4", () => new Model("water_4X4", AnimalPool()));
    }

    /// <summary>
    /// The pool that a water animal's home stands in, on the screens that show the home. It stands upright, facing -Z, as a
    /// plane does until it is laid down by a quarter turn about x.
    /// </summary>
    static Shape AnimalPool() =>
        new Shape()
            .Lathe((0, -.05, 0), Sand, 18, (1.35, 0), (1.28, .05))
            .Disc((0, .01, 0), 1.25, Water, 18)
            .Ring((0, .02, 0), .95, .03, Foam, 16)
            .Turned((90, 0, 0));

    static void Add(AssetCatalog catalog, string name, Shape shape) =>
        catalog.AddModel(Folder + name, () => new Model(name, shape));

    /// <summary>Open water with paler shallows in rings, seen from above.</summary>
    static Shape Sea() =>
        new Shape()
            .Box((0, -.5, 0), (SeaSize, .3, SeaSize), DeepSea)
            .Each(6, i => new Shape().Disc((-14 + i * 6, -.19, (i % 2) * 8 - 4), 1.4 + i % 3 * .4, Shallows, 12))
            .Each(5, i => new Shape().Ring((12 - i * 7, -.18, -10 + i * 5), .9, .04, Foam, 10));

    /// <summary>A sandy spit with a pier, where the ship waits between voyages.</summary>
    static Shape Harbour() =>
        Island(2.2, Sand)
            .Box((1.9, .12, 0), (2.4, .08, .6), PaleWood)
            .Each(3, i => new Shape().Tube((1.1 + i * .8, -.3, .32), .06, .5, Timber, 1, 6))
            .Add(Props.Barrel(), (-.4, .2, .5), 0, .8)
            .Add(Props.Crate(), (.3, .2, -.6), 20, .8)
            .Add(Props.LampPost(), (2.9, .16, .3), 0, .8);

    static Shape PalmIsle() =>
        Island(1.8, Sand)
            .Add(Nature.Palm(), (-.3, .2, 0), 0, 1.2)
            .Add(Nature.Palm(), (.6, .2, .4), 120, 1)
            .Add(Nature.Rock(1), (.4, .18, -.6), 30, .4);

    static Shape RockIsle() =>
        Island(1.5, Stone)
            .Add(Nature.Rock(2), (0, .2, 0), 0, 1.4)
            .Add(Nature.Rock(0), (.7, .15, .5), 70, .7)
            .Add(Nature.Rock(1), (-.6, .15, -.4), 140, .6);

    static Shape WoodIsle() =>
        Island(2.4, Grass)
            .Add(Nature.Tree(0), (-.5, .2, .3), 0, 1.1)
            .Add(Nature.Tree(1), (.6, .2, -.2), 50, 1)
            .Add(Nature.Tree(2), (0, .2, -.9), 100, .9);

    /// <summary>A low round island: a beach ring and its ground, rising a little out of the water.</summary>
    static Shape Island(double radius, uint ground) =>
        new Shape()
            .Lathe((0, -.3, 0), Sand, 16, (radius + .4, 0), (radius + .2, .35), (radius, .4))
            .Lathe((0, .1, 0), ground, 16, (radius, 0), (radius * .8, .12), (0, .14));

    /// <summary>The little blue ship of the map, under its full sail with the paw, at the scale of the sea.</summary>
    static Shape Ship() => EventModels.Boat().Scaled(ShipScale);
}
