namespace Mewbury.Art;

/// <summary>The pictures of the dungeon screens and of their shortcuts on the main screen.</summary>
static class DungeonIcons
{
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddIcon("ad_icon_5", "paw-prints");
        catalog.AddIcon("main_dg_shortcut", "compass");
        catalog.AddIcon("dun_icon_stage", "door");
        catalog.AddIcon("dun_icon_unable", "locked");
        catalog.AddIcon("dgstart_aicon", "package");
        catalog.AddIcon("dgstart_sicon", "wrapped-gift");
        catalog.AddIcon("dgstart_ssicon", "gem-stone");
        catalog.AddIcon("icon_clock_off", "hourglass-done");
        catalog.AddIcon("Power", "flexed-biceps");
        catalog.AddIcon("Power_off", "flexed-biceps");
    }
}
