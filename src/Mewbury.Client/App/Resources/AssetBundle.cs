namespace Mewbury.Client.App;

/// <summary>One row of the asset list.</summary>
public struct s_AssetBundleData
{
    public int AssetBundleIndex;
    public int AssetBundleVer;
    public string AssetBundleName;
}

/// <summary>A row of the asset list together with the names of its assets.</summary>
public struct s_AssetBundleDataMake
{
    public int AssetBundleIndex;
    public int AssetBundleVer;
    public string AssetBundleName;
    public string AssetNames;
}

/// <summary>A loaded bundle. Its texts came with it; its art and sound are in the catalogue, under "bundle/asset" or the bare name.</summary>
public sealed class AssetBundle(string name, IReadOnlyDictionary<string, string>? texts = null)
{
    public T? Find<T>(string asset)
        where T : class =>
        typeof(T) == typeof(string)
            ? texts?.GetValueOrDefault(asset) as T
            : Assets.Find<T>($"{name.TrimEnd('/')}/{asset}") ?? Assets.Find<T>(asset);
}
