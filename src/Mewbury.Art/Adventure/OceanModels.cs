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

    /// <summary>Just over the sea's top, so that the shallows round an island show through no water.</summary>
    const double ShallowsLevel = -.19;

    /// <summary>
    /// The sea's models, each described and baked once. Baking them is most of the work of the sea's first opening, and
    /// most of what it leaves to collect, so the game does it while it starts.
    /// </summary>
    static readonly (string Name, Lazy<Model> Model)[] Sights =
    [
        Baked("ocean_sea", Sea),
        Baked("ocean_harbour", Harbour),
        Baked("ocean_palm_isle", PalmIsle),
        Baked("ocean_rock_isle", RockIsle),
        Baked("ocean_wood_isle", WoodIsle),
        Baked("ocean_ship", Ship),
    ];

    /// <summary>Describes and bakes the sea's models now, on the calling thread, so that its first opening need not.</summary>
    public static void Prepare()
    {
        foreach (var (_, model) in Sights)
            _ = model.Value;
    }

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (name, model) in Sights)
            catalog.AddModel(Folder + name, () => model.Value);
        catalog.AddModel(UnitModel.Folder + "water_4X4", () => new Model("water_4X4", AnimalPool()));
    }

    static (string, Lazy<Model>) Baked(string name, Func<Shape> describe) =>
        (name, new(() => new Model(name, describe()).Baked()));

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

    const int SeaFacets = 20;
    const double SeaTop = -.2;
    const int WaveCrests = 48;

    /// <summary>
    /// Open water seen from above: a surface of low facets, each a shade of the deep blue, with paler shallows here and
    /// there and small white crests of waves where rings of foam floated.
    /// </summary>
    static Shape Sea() =>
        new Shape()
            .Box((0, -.5, 0), (SeaSize, .3, SeaSize), DeepSea)
            .Add(SeaFacetsOf(SeaFacets))
            .Each(
                6,
                i =>
                    new Shape().Disc(
                        (-14 + i * 6, ShallowsLevel, (i % 2) * 8 - 4),
                        1.4 + i % 3 * .4,
                        Mix(DeepSea, Shallows, .55),
                        12
                    )
            )
            .Each(WaveCrests, WaveCrest);

    /// <summary>The sea's top in facets of two triangles each, every triangle a little lighter or darker.</summary>
    static Shape SeaFacetsOf(int across)
    {
        double size = SeaSize / across;
        var surface = new Shape();
        for (int row = 0; row < across; row++)
        for (int column = 0; column < across; column++)
        {
            double x = -SeaSize / 2 + column * size;
            double z = -SeaSize / 2 + row * size;
            uint Tone(int half) =>
                Mix(
                    DeepSea,
                    Scatter.Of(row * across + column, half) < .5 ? Darker(DeepSea, .2) : Shallows,
                    Scatter.Between(0, .16, column, row * 2 + half)
                );
            surface
                .Face(Tone(0), (x + size, SeaTop, z + size), (x + size, SeaTop, z), (x, SeaTop, z))
                .Face(Tone(1), (x + size, SeaTop, z + size), (x, SeaTop, z), (x, SeaTop, z + size));
        }
        return surface;
    }

    /// <summary>A short white curl of a wave, lying on the water, scattered over the sea.</summary>
    static Shape WaveCrest(int i)
    {
        var at = (Scatter.Between(-26, 26, i, 1), ShallowsLevel + .01, Scatter.Between(-26, 26, i, 2));
        var curl = new Shape().Cord(
            .05,
            Foam,
            [.. Shape.Arc(200, 340, 5).Select(point => (Point)(point.Radius * .9, 0, point.Height * .3))]
        );
        return curl.Turned((0, Scatter.Between(-20, 20, i, 3), 0)).Moved(at);
    }

    const int PierPlanks = 9;
    const double PierLength = 2.6;

    /// <summary>
    /// A sandy spit with a pier of planks in two tones on posts, where the ship waits between voyages: a boathouse under a
    /// red roof, crates and a barrel on the quay, a lamp and a flag at the pier's end, and a life ring on a post.
    /// </summary>
    static Shape Harbour() =>
        Island(2.2, Sand)
            .Each(
                PierPlanks,
                i =>
                    new Shape().Box(
                        (1.5 + i * PierLength / PierPlanks, .14, 0),
                        (PierLength / PierPlanks - .03, .07, .8),
                        i % 2 == 0 ? PaleWood : Darker(PaleWood, .1)
                    )
            )
            .Each(
                4,
                i =>
                    new Shape().Row(
                        new Shape().Tube(0, .07, .55, Timber, 1, 6),
                        2,
                        (1.7 + i * .75, -.35, -.42),
                        (1.7 + i * .75, -.35, .42)
                    )
            )
            .Add(Shells.Shelter((1.1, .7, .9), Red, .45), (-.5, .14, -.6))
            .Add(Props.Barrel(), (-.2, .2, .6), 0, .8)
            .Add(Props.Crate(), (.5, .2, -.1), 20, .8)
            .Add(Props.Crate(), (.5, .48, -.1), 50, .7)
            .Add(Props.LampPost(), (3.9, .18, .3), 0, .8)
            .Add(Parts.Flag(Red), (3.9, 1.1, -.3), 90, .7)
            .Tube((3.9, .18, -.3), .025, 1.2, Timber, 1, 5)
            .Tilt(new Shape().Ring(0, .14, .04, White, 12).Gored(12, 3, Red, White), (2.45, .45, -.44), (90, 0, 0))
            .Tube((2.45, .18, -.44), .03, .5, Timber, 1, 5);

    /// <summary>
    /// A craggy island of grey rock: a sea stack of boulders piled three high with moss on its shoulder and a gull on
    /// the top, smaller rocks round it, tufts of sea grass, a little pool among the stones with a starfish in it, and
    /// weed, shells and another starfish along the beach.
    /// </summary>
    static Shape RockIsle() =>
        Island(1.5, Stone)
            .Add(Nature.Rock(2), (0, .2, 0), 0, 1.6)
            .Add(Nature.Rock(4), (.08, .68, -.05), 150, 1.05)
            .Add(Nature.Rock(1), (-.04, 1.02, .02), 60, .62)
            .Dome((-.22, .72, .2), (.22, .06, .16), Mix(Leaf, Stone, .35), 8)
            .Dome((.22, .95, .18), (.16, .05, .13), Mix(Leaf, Stone, .35), 7)
            .Add(Nature.Rock(0), (.8, .15, .5), 70, .8)
            .Add(Nature.Rock(1), (-.7, .15, -.4), 140, .7)
            .Add(Nature.Rock(3), (-.5, .15, .7), 200, .5)
            .Add(Props.Pool(.3), (.4, .25, -.7))
            .Add(Woods.Starfish(Orange, .08), (.45, .26, -.65), 30)
            .Add(Nature.Tuft(Leaf, 5, 35), (-.9, .2, .2), 0, .9)
            .Add(Nature.Tuft(Lime, 4, 30), (.9, .2, -.3), 0, .7)
            .Add(Nature.Tuft(DarkLeaf, 5, 25), (1.3, .08, .7), 0, .6)
            .Add(Nature.Tuft(DarkLeaf, 4, 25), (-1.25, .08, -.8), 0, .55)
            .Add(Woods.Starfish(Rose, .11), (.2, .12, 1.4), 50)
            .Ball((-1.05, .12, 1.0), (.08, .05, .1), Blush, 6)
            .Ball((1.35, .1, -.35), (.06, .04, .08), Cream, 6)
            .Add(Animals.Bird(White), (-.04, 1.02 + .38 * .62, .02), -40, 1.3);

    /// <summary>
    /// A sandy island rising to a grassy knoll where three palms of different heights lean out over the beach, coconuts
    /// at their feet, rocks at the waterline and a starfish and a shell on the sand.
    /// </summary>
    static Shape PalmIsle() =>
        Island(1.8, Sand)
            .Dome((-.1, .22, -.05), (1, .22, .9), Mix(Sand, Grass, .7), 12)
            .Add(Nature.Tuft(Leaf, 6, 40), (-.1, .36, -.05), 0, 1.1)
            .Add(Nature.Palm(), (-.35, .32, .1), 0, 1.7)
            .Add(Nature.Palm(), (.35, .3, -.3), 120, 1.4)
            .Add(Nature.Palm(), (-.2, .3, -.6), 230, 1.1)
            .Each(3, i => new Shape().Ball(Point.Around(i * 120 + 20, .28, .4), .07, Cocoa, 6))
            .Add(Nature.Rock(1), (1.35, .06, .6), 30, .55)
            .Add(Nature.Rock(3), (-1.4, .06, -.5), 160, .45)
            .Add(Nature.Rock(0), (.6, .06, -1.4), 80, .35)
            .Add(Woods.Starfish(Orange, .14), (.8, .22, 1.05), 20)
            .Add(Woods.Starfish(Rose, .1), (-1.1, .2, .8), 70)
            .Ball((1.15, .22, -.4), (.08, .05, .1), Blush, 6);

    /// <summary>
    /// A green island under a little wood: round trees and pines on a low hill, bushes and a mushroom round its edge, a
    /// fallen log and rocks on its beach.
    /// </summary>
    static Shape WoodIsle() =>
        Island(2.4, Grass)
            .Dome((-.1, .22, .1), (1.5, .3, 1.3), Mix(Grass, Leaf, .35), 12)
            .Add(Nature.Tree(0), (-.5, .42, .3), 0, 1.6)
            .Add(Nature.Pine(0), (.45, .42, .5), 0, 1.5)
            .Add(Nature.Tree(1), (.6, .36, -.4), 50, 1.35)
            .Add(Nature.Pine(1), (-.3, .4, -.5), 0, 1.3)
            .Add(Nature.Tree(2), (.05, .3, -1.2), 100, 1.15)
            .Add(Nature.Pine(0), (-1.3, .26, -.3), 0, 1)
            .Add(Nature.Bush(1), (1.45, .24, .2), 0, .9)
            .Add(Nature.Bush(2), (-1.1, .24, .85), 60, .8)
            .Add(Nature.Bush(0), (1, .24, -1.1), 30, .8)
            .Add(Nature.Mushroom(), (.9, .24, .95), 0, .8)
            .Add(Props.Log(.7, .1), (-.6, .24, 1.5), 70)
            .Add(Nature.Rock(2), (1.9, .05, .9), 20, .5)
            .Add(Nature.Rock(4), (-2, .05, -.6), 200, .45);

    /// <summary>
    /// A low round island rising a little out of the water: a beach ring and its ground, with a line of foam at the
    /// waterline and paler shallows round it.
    /// </summary>
    static Shape Island(double radius, uint ground) =>
        new Shape()
            .Disc((0, ShallowsLevel, 0), radius + .95, Shallows, 18)
            .Ring((0, ShallowsLevel + .02, 0), radius + .45, .06, Foam, 18)
            .Lathe((0, -.3, 0), Sand, 16, (radius + .4, 0), (radius + .2, .35), (radius, .4))
            .Lathe((0, .1, 0), ground, 16, (radius, 0), (radius * .8, .12), (0, .14));

    /// <summary>The little blue ship of the map, under its full sail with the paw, at the scale of the sea.</summary>
    static Shape Ship() => EventModels.Boat().Scaled(ShipScale);
}
