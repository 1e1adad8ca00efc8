using Mewbury.Content;

namespace Mewbury.Driver;

/// <summary>Hands the tables to a client without a start-up, as if it had downloaded them.</summary>
public static class Shelf
{
    static readonly Lazy<IReadOnlyDictionary<string, string>> Written = new(() =>
        TableSet.Write(Stage.Dawn.UtcDateTime)
    );

    /// <summary>The game's tables, with some of them replaced.</summary>
    public static Dictionary<string, string> Tables(params (string Name, string Text)[] replaced)
    {
        var tables = Written.Value.ToDictionary();
        foreach (var (name, text) in replaced)
            tables[name] = text;
        return tables;
    }

    public static Stage WithTables(this Stage stage, params (string Name, string Text)[] replaced) =>
        stage.WithTables(Tables(replaced));

    /// <summary>Installs the tables in the language of the stage's client, as its download would have brought them.</summary>
    public static Stage WithTables(this Stage stage, IReadOnlyDictionary<string, string> tables)
    {
        var bundles = QzAssetBundleManager.Instance;
        string bundle = LocalJsonCallManager.Instance.GetJsonAssetbundleName();
        string stem = bundle[TableBundle.Prefix.Length..^TableBundle.Extension.Length];
        bundles.Install(bundle, Translation.ForStem(stem) is { } language ? LocalTables.In(language, tables) : tables);
        bundles.Install(LocalizationManager.Instance.GetLoadingImgBundleName());
        foreach (string name in ContentLibrary.ArtBundles)
            bundles.Install(name);
        GameTimeManager.Instance.g_ServerTime = stage.Time.GetUtcNow().UtcDateTime;
        return stage;
    }

    /// <summary>Runs a loader and waits for the workers that it starts.</summary>
    public static void Load(this Stage stage, Action<LocalJsonCallManager> load)
    {
        load(LocalJsonCallManager.Instance);
        stage.Until(() => !LocalJsonCallManager.Instance.IsLoadingAnything, "the tables to load");
    }
}
