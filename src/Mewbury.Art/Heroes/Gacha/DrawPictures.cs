namespace Mewbury.Art;

/// <summary>The pictures of the observatory's banners and pages.</summary>
static class DrawPictures
{
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.Add("gachatap_001", () => Assets.Find<Texture>("cat_1001")!);
        catalog.AddIcon("gachatap_002", "womans-hat");
        catalog.Add("gachatap_guests", () => Assets.Find<Texture>("cat_1015")!);
        catalog.AddIcon("gacha_001", "night-with-stars");
        catalog.AddIcon("gacha_002", "kimono");
        catalog.Add("gacha_guests", () => Assets.Find<Texture>("cat_1014")!);
    }
}
