namespace Mewbury.Art;

/// <summary>The pictures of the notice cards and of the banners that lead to them: buildings of the town, posed.</summary>
static class NoticePictures
{
    const int CardWidth = 1160;
    const int CardHeight = 580;
    const int BannerSize = 130;

    /// <summary>How far apart, in cells across the picture, the two buildings of a pair stand.</summary>
    const float PairSpread = 7.5f;

    /// <summary>A tall building stands farther out, so that its roof stays beside the card's words.</summary>
    const float TallPairSpread = 10;

    /// <summary>
    /// A building stands at each side of a card, leaving its middle clear for the card's title, words and goods; the
    /// banner shows the left one.
    /// </summary>
    static readonly (string Name, string Left, string Right, float Spread)[] Pairs =
    [
        ("notice_clocktower", "U_clocktower_001", "U_teapothouse_001", TallPairSpread),
        ("notice_builders", "U_sawmill_001", "U_kiln_001", PairSpread),
        ("notice_movingup", "U_thatchedhouse_001", "U_townhouse_001", PairSpread),
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (name, left, right, spread) in Pairs)
        {
            catalog.Add("uinotice/" + name, () => Of(() => Pair(left, right, spread), CardWidth, CardHeight));
            catalog.Add("ui_eventgacha/banner_" + name, () => Of(() => UnitModel.Portrait(left), BannerSize));
        }
    }

    /// <summary>Two buildings side by side as the town's camera sees them, one at each end of the picture.</summary>
    static Model Pair(string left, string right, float spread)
    {
        var across = new Vector3(spread / 2, 0, spread / 2);
        return new Model("pair").Add(
            UnitModel.Portrait(left) with
            {
                At = across,
            },
            UnitModel.Portrait(right) with
            {
                At = -across,
            }
        );
    }

    static Texture Of(Func<Model> model, int width, int height) => Thumbnail.Of(model, Viewpoint.Town, width, height);

    static Texture Of(Func<Model> model, int size) => Of(model, size, size);
}
