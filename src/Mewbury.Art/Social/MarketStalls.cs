using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;

namespace Mewbury.Art;

/// <summary>
/// The stalls that a market stall can be: a crate stall, a picnic stall and a parasol stall. Each is a model that stands
/// in a stall entry of the market map and on the market building of the town, with a picture for the market's lists.
/// </summary>
static class MarketStalls
{
    const string Folder = "FieldObject/Building_in/";
    const double CounterHeight = .5;

    static readonly Dictionary<string, Func<Shape>> Looks = new()
    {
        ["S_stallcrate_001"] = CrateStall,
        ["S_stallpicnic_001"] = PicnicStall,
        ["S_stallparasol_001"] = ParasolStall,
    };

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        var templates = Looks.ToDictionary(
            look => look.Key,
            look => new Lazy<Model>(() => Dressed(look.Key, look.Value()).Baked())
        );
        catalog.AddStock(
            Folder,
            path =>
                templates.TryGetValue(path[(path.LastIndexOf('/') + 1)..], out var model)
                    ? new Template(Folder + path, () => model.Value.Build())
                    : null
        );
        foreach (var (name, look) in Looks)
            catalog.AddThumbnail(name, () => new Model(name, look()));
    }

    static Model Dressed(string name, Shape look) =>
        new Model(name).Add(new Model("stall", look), CharacterRig.Shadow(1.3) with { Name = "building_shadow" });

    static Shape CrateStall() =>
        new Shape()
            .Add(Crate(), (-.35, 0, 0), 0, 1.1)
            .Add(Crate(), (.35, 0, 0), 10, 1.1)
            .Box((0, CounterHeight, 0), (1.3, .05, .55), PaleWood)
            .Add(Wares.Fruit(Red), (-.3, CounterHeight + .05, 0), 0, .5)
            .Add(Wares.Loaf(), (.3, CounterHeight + .05, 0), 20, .5);

    static Shape PicnicStall() =>
        new Shape()
            .Box((0, 0, 0), (1.6, .04, 1.2), Red)
            .Box((0, .04, 0), (1.2, .02, .9), White)
            .Add(Wares.Cheese(), (-.35, .06, .1), 0, .6)
            .Add(Wares.Cup(Sky), (.35, .06, -.1), 0, .5)
            .Add(Sack(Cream), (.55, 0, .45), 30, .7)
            .Add(Flag(Yellow), (-.7, 0, -.5));

    static Shape ParasolStall() =>
        new Shape()
            .Add(Table(1.2, .6), (0, 0, 0))
            .Add(Parasol(Sky), (0, 0, -.1), 0, 1.3)
            .Add(Wares.Jar(Orange), (-.3, .72, 0), 0, .45)
            .Add(Wares.Lollipop(Pink), (.25, .72, .05), 0, .5)
            .Add(Crate(), (.75, 0, .35), -15, .8);
}
