/*
 * Enters the main screen's pictures in the catalogue under their asset names, most of them as
 * named icons and the two profile pictures as one borrowed cat texture.
 */
namespace Mewbury.Art;

/// <summary>The pictures of the main screen's buttons and of its work alarm.</summary>
static class MainScreenIcons
{
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        // The lookup runs when the lambda is called, not during this loop. The ! only quiets the
        // null warning, so a null from Find would be passed on.
        foreach (var standIn in new[] { "social_profile_icon", "social_profile_icon00" })
            catalog.Add(standIn, () => Assets.Find<Texture>("cat_1001")!);
        catalog.AddIcon("icon_build", "hammer");
        catalog.AddIcon("icon_ad", "television");
        catalog.AddIcon("icon_ad_off", "prohibited");
        catalog.AddIcon("guide_frog_icon", "frog");
        catalog.AddIcon("menu_searchlight", "balloon");
        catalog.AddIcon("guide_build_complete_icon", "building-construction");
        catalog.AddIcon("guide_seedling_icon", "seedling");
        catalog.AddIcon("guide_production_01_icon", "factory");
        catalog.AddIcon("guide_production_02_icon", "hammer-and-wrench");
        catalog.AddIcon("menu_gift", "wrapped-gift");
        catalog.AddIcon("guide_tree_icon", "deciduous-tree");
        catalog.AddIcon("guide_butterfly_icon", "butterfly");
    }
}
