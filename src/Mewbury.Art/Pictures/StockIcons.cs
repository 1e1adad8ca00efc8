/*
 * Lets a picture be asked for by its bare name or through an icon bundle. Register hands the
 * catalog Find, which draws the gold coin from its model and turns other names into emoji, and one
 * rule per bundle prefix. Those rules go back to Assets.Find with the bare name, so a bundle path
 * and a bare name lead to the same picture.
 */
namespace Mewbury.Art;

/// <summary>The icons that many screens share, and the rule by which the icon bundles find any picture by its name.</summary>
public static class StockIcons
{
    const string LoadingBundles = "loadingimg_";
    const string LockedFolder = "UI/IconBuildLockTb_Texture/";
    static readonly string[] Bundles = ["uiitem/", "iconbuildtb/", "iconchartb/", "uidecotheme/"];

    /// <summary>
    /// Keys match by exact case, so "icon_Energy" is found and "icon_energy" is not.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Emojis = new Dictionary<string, string>
    {
        ["icon_cash"] = "gem-stone",
        ["icon_exp"] = "star",
        ["icon_sp"] = "sparkling-heart",
        ["icon_heart"] = "red-heart",
        ["icon_Energy"] = "high-voltage",
        ["icon_star"] = "glowing-star",
        ["icon_worker"] = "cat-face",
        ["icon_worker_max"] = "houses",
        ["icon_ticket"] = "ticket",
        ["icon_clover_01"] = "four-leaf-clover",
        ["mileage_icon"] = "rosette",
        ["icon_store"] = "shopping-bags",
        ["store_Energy_01"] = "hot-beverage",
        ["store_Energy_02"] = "cup-with-straw",
        ["store_Energy_03"] = "bento-box",
        ["icon_cash_big"] = "gem-stone",
        ["xp"] = "star",
        ["xp_big"] = "star",
        ["category_exp2"] = "star",
        ["category_sp"] = "sparkling-heart",
        ["category_energy"] = "high-voltage",
        ["main_icon_blueprint"] = "triangular-ruler",
        ["icon_clock"] = "alarm-clock",
        ["box"] = "package",
        ["guild_medal"] = "sports-medal",
    };

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddFamily(Find);
        foreach (string bundle in Bundles)
            catalog.AddStock(bundle, Assets.Find<Texture>);
        // The prefix stops inside a folder name, so the rest is cut after its first slash: "a/b"
        // gives "b". Without a slash, IndexOf gives -1 and the whole rest is kept.
        catalog.AddStock(LoadingBundles, rest => Assets.Find<Texture>(rest[(rest.IndexOf('/') + 1)..]));
        catalog.AddStock(
            LockedFolder,
            name => Assets.Find<Texture>(name.TrimStart('/')) is { } picture ? Thumbnail.Faded(picture) : null
        );
    }

    static Texture? Find(string name)
    {
        if (name is "icon_gold" or "icon_gold_big" or "m_9999")
            return Thumbnail.Of(() => GoldCoin(), new Viewpoint(12, 168), Emoji.Size);
        // A name without an entry stands for itself, so "star" finds the same emoji as "icon_exp";
        // an unknown one ends in null.
        string emoji = Emojis.GetValueOrDefault(name, name);
        return Emoji.Exists(emoji) ? Emoji.Picture(emoji) : null;
    }

    /// <summary>The town's coin, with its paw print.</summary>
    public static Shape GoldCoin() =>
        new Shape()
            .Coin(0, .5, .14, 0xFFB92E, 28)
            .Tilt(new Shape().Ring(0, .46, .055, 0xFFE066, 28), (0, 0, .06), (90, 0, 0))
            .Add(Parts.Paw(0xD9821B), (0, -.02, .075), 0, .55)
            .Add(Parts.Paw(0xFFF3B0), (0, .01, .08), 0, .55);
}
