namespace Mewbury.Art;

/// <summary>The pictures of the notice cards and of the banners that lead to them: buildings of the town, posed.</summary>
static class NoticePictures
{
    const int CardWidth = 1160;
    const int CardHeight = 580;
    const int BannerSize = 130;

    static readonly (string Name, string Structure)[] Pictures =
    [
        ("notice_clocktower", "U_clocktower_001"),
        ("notice_postoffice", "U_postoffice_001"),
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (name, structure) in Pictures)
        {
            catalog.Add("uinotice/" + name, () => Of(structure, CardWidth, CardHeight));
            catalog.Add("ui_eventgacha/banner_" + name, () => Of(structure, BannerSize, BannerSize));
        }
    }

    static Texture Of(string structure, int width, int height) =>
        Thumbnail.Of(() => UnitModel.Portrait(structure), Viewpoint.Town, width, height);
}
