namespace Mewbury.Client.Town;

/// <summary>The icons that the building screens ask for by name.</summary>
internal static class BuildingSprites
{
    [AssetSource]
    static void Bind(AssetCatalog catalog)
    {
        catalog.BindSprite(Prices.GemIcon, "icon_cash");
        catalog.BindSprite(Prices.SocialIcon, "icon_sp");
        catalog.BindSprite("icon_obj", "package");
    }
}
