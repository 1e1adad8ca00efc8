namespace Mewbury.Client.App;

/// <summary>Holds the asset list and the loaded bundles. Every static table is read through it.</summary>
public partial class QzAssetBundleManager : QzSingleton<QzAssetBundleManager>
{
    const float UnitStep = 1000;

    /// <summary>A download size keeps two decimals, after the mark of the player's language: "47.50 MB".</summary>
    const string TwoDecimals = "F2";
    static readonly string[] SizeUnits = ["Bytes", "KB", "MB", "GB", "TB"];
    static readonly string[] bundlePassStrArr = ["minigame"];

    readonly Dictionary<string, AssetBundle> dictAssetBundleRefs = [];

    public Dictionary<string, s_AssetBundleData> assetBundleDataTable = [];
    public List<s_AssetBundleDataMake> assetBundleDataMakeList = [];
    public int assetBundleVer;

    /// <summary>Skips the download step of the start-up.</summary>
    public bool localAssertList;
    public float totalDownloadSize;
    public int totalItemsToLoad;
    public int currentItemsLoaded;
    public Label? downLoadLabel;

    public ref int AssetBundleVer => ref assetBundleVer;
    public ref Dictionary<string, s_AssetBundleData> AssetBundleDataTable => ref assetBundleDataTable;
    public ref bool LocalAssertList => ref localAssertList;
    public ref List<s_AssetBundleDataMake> AssetBundleDataMakeList => ref assetBundleDataMakeList;

    /// <summary>The current language's tables can be read.</summary>
    public bool HasTables => IsLoadBundle(TableBundleName);

    static string TableBundleName => LocalizationManager.Instance.GetJsonLanguageBundleName();

    static string UrlOf(string bundle) => AppClientManager.Instance.bundleUrl + bundle;

    /// <summary>A bundle counts only while it is both loaded and listed.</summary>
    public AssetBundle? getAssetBundle(string name) =>
        assetBundleDataTable.ContainsKey(name) ? dictAssetBundleRefs.GetValueOrDefault(name) : null;

    public bool IsLoadBundle(string name) => getAssetBundle(name) != null;

    /// <summary>Lists and loads a bundle that the caller already has, for tools that run without a content server.</summary>
    public void Install(string name, IReadOnlyDictionary<string, string>? texts = null)
    {
        assetBundleDataTable.TryAdd(name, new() { AssetBundleName = name });
        dictAssetBundleRefs[name] = new AssetBundle(name, texts);
    }

    public T? LoadBundle<T>(string bundleName, string assetName)
        where T : class
    {
        if (getAssetBundle(bundleName) is { } bundle)
            return bundle.Find<T>(assetName);
        Debug.LogError($"Server - There is no asset with name [{assetName}] in [{bundleName}]");
        return null;
    }

    /// <summary>A table's text, or null.</summary>
    public string? LoadBundleJsonToObject(string assetName) => LoadBundle<string>(TableBundleName, assetName);

    /// <summary>A table's text, or the empty text.</summary>
    public string LoadBundleJsonTostring(string assetName) => LoadBundleJsonToObject(assetName) ?? "";

    public void SetGuageLabel(Label label) => (downLoadLabel = label).Text = "0%";

    public IEnumerator DownloadJsonAssetBundle() => DownloadEach(name => name == TableBundleName);

    /// <summary>Fetches from the content server all that a start could need.</summary>
    public IEnumerator DownloadAllAssetBundle() =>
        DownloadEach(name =>
            name == TableBundleName
            || !bundlePassStrArr.Concat([TableBundle.Prefix, "loadingimg_"]).Any(name.StartsWith)
        );

    IEnumerator DownloadEach(Func<string, bool> wanted)
    {
        foreach (var row in assetBundleDataTable.Values.Where(row => wanted(row.AssetBundleName)).ToList())
        {
            yield return dictAssetBundleRefs.ContainsKey(row.AssetBundleName) ? null : Download(row);
            if (!IsLoadBundle(row.AssetBundleName))
                yield break;
        }
    }

    IEnumerator Download(s_AssetBundleData row)
    {
        var download = new BundleDownload(UrlOf(row.AssetBundleName), row);
        yield return download.Load();
        if (download.Bundle != null)
            dictAssetBundleRefs[row.AssetBundleName] = download.Bundle;
        else
            Debug.LogError("WWW download had an error:" + download.Error);
    }

    /// <summary>Opens the listed packs of art and sound that came with the game.</summary>
    public IEnumerator DownlloadExceptJsonAssetBundle()
    {
        var packs = BuiltInPacks.Current;
        var names = assetBundleDataTable.Keys.Where(name => !name.Contains("jsondata")).ToList();
        (totalItemsToLoad, currentItemsLoaded) = (names.Count, 0);
        foreach (string name in names.Where(name => packs.IsDownloaded(name) && !dictAssetBundleRefs.ContainsKey(name)))
        {
            var request = packs.Retrieve(name);
            yield return request;
            if (request.Error != null)
            {
                Debug.LogErrorFormat("APP_BUNDLE Can't Load - {0} :: Error - {1}", name, request.Error);
                continue;
            }
            dictAssetBundleRefs[name] = new AssetBundle(name);
            currentItemsLoaded++;
        }
    }

    /// <summary>Loads one bundle, and then calls a method of the target with false if that failed.</summary>
    public void LoadAssertInGame(string name, Node target, string functionName) =>
        Run(LoadThenCall(name, target, functionName));

    IEnumerator LoadThenCall(string name, Node target, string functionName)
    {
        bool isListed = assetBundleDataTable.TryGetValue(name, out var row);
        if (isListed)
            yield return Download(row);
        target.Call(functionName, !isListed || IsLoadBundle(name));
    }

    public IEnumerator CoCalcAllAssetBundleSize()
    {
        yield return null;
        totalDownloadSize = 0;
        var urls = assetBundleDataTable.Keys.Select(UrlOf).ToList();
        string movie = $"intro_{LocalizationManager.Instance.GetNowLanguageIndex()}.mp4";
        if (!DataFiles.Exists(movie))
            urls.Add(AppClientManager.Instance.introMovieUrl + movie);
        foreach (string url in urls)
        {
            var call = HttpCall.Head(url);
            yield return call;
            if (!call.Succeeded)
            {
                Debug.LogError(call.Error);
                yield break;
            }
            totalDownloadSize += call.ContentLength;
        }
    }

    public string GetTotalDownloadSize()
    {
        float size = totalDownloadSize;
        int unit = 0;
        for (; MathF.Abs(size) >= UnitStep && unit < SizeUnits.Length - 1; unit++)
            size /= UnitStep;
        return $"{size.ToString(TwoDecimals, Numerals.Current.Marks())} {SizeUnits[unit]}";
    }

    /// <summary>Copies the intro movie out of the program into the data folder, unless it is there.</summary>
    public void IntroMovieFileCheck(string movieName)
    {
        GameUtilManager.Instance.Track("Intro_Movie_Check", AttributionEventName.Intro_Check);
        VideoPlayerManager.Instance.videoFileCheck = DataFiles.Exists(movieName) || CopyMovie(movieName);
    }

    static bool CopyMovie(string movieName)
    {
        if (Assets.Find<byte[]>(movieName) is { } movie)
        {
            if (DataFiles.TryWrite(movieName, movie))
                return true;
            GameUtilManager.Instance.Track("Intro_Movie_Fail", AttributionEventName.Intro_Fail);
        }
        DataFiles.TryDelete(movieName);
        return false;
    }
}
