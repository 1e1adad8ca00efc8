namespace Mewbury.Engine;

/// <summary>Looks assets up by kind and case-sensitive name.</summary>
public static class Assets
{
    /// <summary>The folder beside the program that holds the packaged fonts and icons.</summary>
    public static string PackagedFolder => Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <summary>An asset that need not exist.</summary>
    public static T? Find<T>(string name)
        where T : class => AssetCatalog.Shared.Find<T>(name);

    /// <summary>An asset that should exist; its absence is logged.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        var asset = Find<T>(name);
        if (asset is null)
            Log.Missing(typeof(T).Name.ToLowerInvariant(), name);
        return asset;
    }

    /// <summary>
    /// Finds every asset source of the program now, on the calling thread, which takes a good share of a second: a
    /// worker can do it while the window opens, so that the first scene does not wait for it. Nothing of it needs a world.
    /// </summary>
    public static void Discover() => _ = AssetCatalog.Shared;

    /// <summary>The templates that are made ahead while the game starts.</summary>
    public static IReadOnlyList<string> MadeAhead => AssetCatalog.Shared.MadeAhead;

    /// <summary>
    /// Makes now, on the calling thread, what the first copies of the templates named to be made ahead would make.
    /// Nothing of it needs a world, so a worker can do it while the game starts.
    /// </summary>
    public static void MakeAhead()
    {
        foreach (var path in MadeAhead)
            Find<Template>(path)?.MakeAhead();
    }

    public static IEnumerable<string> Names<T>()
        where T : class => AssetCatalog.Shared.Names<T>();

    /// <summary>Builds a template that is known to exist.</summary>
    public static Node Instantiate(string path, Node? parent = null) =>
        (Find<Template>(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".")).Instantiate(
            parent
        );
}
