using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>
/// The lamps of the lamp table, which the object pool keeps and a place for cats hangs on its crook: each is its model
/// under a holder that carries the lamp, since hanging it puts the holder at the hook itself.
/// </summary>
static class LampTemplates
{
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (name, model) in CatProps.HookLamps)
            catalog.AddTemplate(UnitModel.Folder + name, () => Build(name, model));
    }

    static Node Build(string name, Model model)
    {
        var holder = new Node(name);
        CatPlaceModels.Light(holder, model.Build(holder));
        return holder;
    }
}
