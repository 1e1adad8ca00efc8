namespace Mewbury.Client.App;

/// <summary>Loads one bundle from the cache, or else from the content server into the cache, which keeps one version of each.</summary>
sealed class BundleDownload(string url, s_AssetBundleData row)
{
    const string CacheFolder = "BundleCache/";
    const int VersionBytes = sizeof(int);

    // The name comes from the server, so it is hashed rather than used as a path.
    readonly string cacheFile =
        CacheFolder
        + Convert.ToHexString(
            System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(row.AssetBundleName))
        );

    public AssetBundle? Bundle { get; private set; }
    public string Error { get; private set; } = "";

    public IEnumerator Load()
    {
        yield return null;
        if (
            DataFiles.TryRead(cacheFile) is { Length: >= VersionBytes } cached
            && BitConverter.ToInt32(cached) == row.AssetBundleVer
            && Open(cached[VersionBytes..])
        )
            yield break;
        var call = HttpCall.Get(url);
        yield return call;
        if (!call.Succeeded)
            Error = call.Error!;
        else if (Open(call.Body))
            DataFiles.TryWrite(cacheFile, [.. BitConverter.GetBytes(row.AssetBundleVer), .. call.Body]);
    }

    bool Open(byte[] file)
    {
        try
        {
            Bundle = new AssetBundle(row.AssetBundleName, TableBundle.Unpack(file));
        }
        catch (InvalidDataException damaged)
        {
            Error = damaged.Message;
        }
        return Bundle != null;
    }
}
