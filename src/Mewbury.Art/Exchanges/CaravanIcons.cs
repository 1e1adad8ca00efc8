namespace Mewbury.Art;

/// <summary>The pictures of the caravans' orders that are not goods.</summary>
static class CaravanIcons
{
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddIcon("image_icon", "television");
        catalog.AddIcon("friend_obel", "cat-face");
    }
}
