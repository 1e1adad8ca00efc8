namespace Mewbury.Art;

/// <summary>The savings that fly into the piggy bank.</summary>
static class PiggyBankIcons
{
    [AssetSource]
    static void Register(AssetCatalog catalog) => catalog.AddIcon("icon_piggy_coin", "coin");
}
