namespace Mewbury.Art;

/// <summary>The visitors of the order board, and the other things that the trading places show.</summary>
static class Customers
{
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (name, look) in Look.Folk)
            catalog.AddTemplate($"customer_{name}", () => CharacterRig.Build(look, name));
        foreach (string motion in new[] { "idle", "talk", "cheer" })
            catalog.Add($"customer_{motion}", () => Motions.As($"customer_{motion}", motion));
        catalog.AddIcon("craft_slot", "white-circle");
        catalog.AddIcon("craft_slot_busy", "yellow-circle");
        catalog.AddIcon("friend_alpaca", "elephant");
    }
}
