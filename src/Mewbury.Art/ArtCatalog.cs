namespace Mewbury.Art;

/// <summary>One-line declarations of art, for use in an <see cref="AssetSourceAttribute"/> method.</summary>
public static class ArtCatalog
{
    public const string SoundFolder = "sound/";

    /// <summary>Binds a sprite name to an emoji. The icon bundles find it under the same name.</summary>
    public static void AddIcon(this AssetCatalog catalog, string name, string emoji) =>
        catalog.Add(name, () => Emoji.Picture(emoji));

    /// <summary>Binds a sprite name to a picture of a model or shape.</summary>
    public static void AddThumbnail(
        this AssetCatalog catalog,
        string name,
        Func<Model> model,
        Viewpoint? from = null
    ) => catalog.Add(name, () => Thumbnail.Of(model, from));

    /// <summary>
    /// Adds a template whose copies share the meshes of one model. <paramref name="equip"/>, if given, adds the
    /// behaviour of each copy.
    /// </summary>
    public static void AddModel(
        this AssetCatalog catalog,
        string path,
        Func<Model> describe,
        Func<Node, Node>? equip = null
    )
    {
        var model = new Lazy<Model>(() => describe().Baked());
        catalog.AddTemplate(
            path,
            () =>
            {
                var copy = model.Value.Build();
                return equip is null ? copy : equip(copy);
            },
            () => _ = model.Value
        );
    }

    /// <summary>
    /// Adds a template of a shape that is described already, while the game starts, so that its first copy need only
    /// bake it. The template lets the shape go once it has its mesh.
    /// </summary>
    public static void AddModel(this AssetCatalog catalog, string path, string name, Shape shape)
    {
        Shape? described = shape;
        catalog.AddModel(path, () => new Model(name, Interlocked.Exchange(ref described, null)));
    }

    public static void AddSound(this AssetCatalog catalog, string clip, Func<Tune> tune) =>
        catalog.Add(SoundFolder + clip, () => tune().ToSound(clip));

    /// <summary>Adds a particle effect that removes itself once it has played, unless it loops.</summary>
    public static void AddEffect(this AssetCatalog catalog, string path, params ParticleStyle[] layers) =>
        catalog.AddTemplate(path, () => ParticleEffect.OneOff(layers));

    /// <summary>
    /// Offers assets under a folder to whoever asks; a feature that adds its own asset of the same name takes over.
    /// </summary>
    internal static void AddStock<T>(this AssetCatalog catalog, string folder, Func<string, T?> make)
        where T : class =>
        catalog.AddFamily(path =>
            path.StartsWith(folder, StringComparison.Ordinal) ? make(path[folder.Length..]) : null
        );
}
