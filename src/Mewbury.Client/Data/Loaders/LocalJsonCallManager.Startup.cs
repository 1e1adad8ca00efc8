/*
 * Takes in what the content server sends and fills the managers of texts, sounds, pictures, push
 * messages, filtered words and currency symbols. The two server documents arrive as text from the
 * caller and are parsed here through Try, while the table loaders hand Load or LoadOnWorker a
 * reader and a store action. The store action runs only once the whole table is read, so a
 * FormatException in a reader leaves the manager as it was. The optional last argument decides
 * about an absent table: without it the absence is logged as a failure, with KeepPrevious it
 * passes silently, and otherwise an empty result is stored.
 */
namespace Mewbury.Client.Data;

// The content server's two documents, and the tables of texts, sounds and loading pictures.
public partial class LocalJsonCallManager
{
    /// <summary>The record of this client's market; one without a market type if there is none, or none to trust.</summary>
    public s_ServerCheckData GetServerData(string text)
    {
        string market = AppClientManager.Instance.marketPlatform;
        // Try catches only a FormatException, logs it under this name, and so lets the caller get
        // a blank record instead of an exception.
        if (!Try("gameinfo", () => Rows.List<s_ServerCheckData>(JsonData.Parse(text)), out var records))
            return Rows.Blank<s_ServerCheckData>();
        var info = records.FirstOrBlank(record => record.marketType == market);
        // A folder that leads elsewhere costs the whole record, whereas a bad link below only
        // becomes empty. A null or empty folder passes.
        if (!StaysInFolder(info.assertfolder))
            return Rows.Blank<s_ServerCheckData>();
        return info with { marketUrl = WebLinkOnly(info.marketUrl), linkUrl = WebLinkOnly(info.linkUrl) };
    }

    /// <summary>Replaces the list of bundles. An unreadable or empty list leaves the previous one.</summary>
    public void GetAssetListData(string text)
    {
        if (!Try("AssetListData", () => Rows.List<s_AssetBundleData>(JsonData.Parse(text)), out var rows))
            return;
        // The first row of a repeated name wins, so ToDictionary below meets no duplicate key.
        // Refused names go before the count is checked, so a list of nothing else also leaves the
        // previous one.
        rows = [.. rows.Where(row => StaysInFolder(row.AssetBundleName)).DistinctBy(row => row.AssetBundleName)];
        if (rows.Count == 0)
            return;
        QzAssetBundleManager.Instance.assetBundleDataTable = rows.ToDictionary(row => row.AssetBundleName);
        // One version stands for the whole list: that of the first row that survived the filter.
        QzAssetBundleManager.Instance.assetBundleVer = rows[0].AssetBundleVer;
    }

    [TableLoader]
    public void GetLocalizationData() =>
        Load(
            "LanguageData",
            ReadLabels,
            labels =>
            {
                LocalizationManager.Instance.localizationData = labels.ToDictionary(
                    label => label.Key,
                    label => new s_LocalizationData { index = label.Key, text = label.Value }
                );
                LocalizationManager.Instance.AddLanTypeByJson(eLocalLanguageType.COMMON, labels);
            },
            KeepPrevious
        );

    [TableLoader]
    public void GetLocalLanTData() =>
        Load(
            "PC",
            ReadLabels,
            labels => LocalizationManager.Instance.AddLanTypeByJson(eLocalLanguageType.PACKAGE, labels)
        );

    [TableLoader]
    public void GetSoundData() =>
        Load(
            "SoundData",
            MapBy<c_SoundData>(row => row.soundIndex),
            rows => QzSoundManager.Instance.SoundAllDataDic = rows,
            KeepPrevious
        );

    [TableLoader]
    public void GetLoadingImgData() =>
        Load("LoadingImgData", Rows.ByColumn<s_LoadingImgData>, pictures => Holder.loadingImgData = pictures);

    /// <summary>
    /// An absent table empties both push tables, while an unreadable one is logged and changes
    /// neither.
    /// </summary>
    [TableLoader]
    public void GetLocalPushNotificationMessage() =>
        Load("localpush", document => document["localpush"].List(ReadPush), StorePushes, () => StorePushes([]));

    /// <summary>The daily bonus has no table of texts.</summary>
    public void Thread_GetDailyBonusContentDesc() { }

    [TableLoader]
    public void Thread_GetWordFilterTableForChat() =>
        LoadWords(
            "chat_wordfilter",
            words =>
            {
                words.ForEach(GameUtilManager.Instance.AddWordFilterTableForChat);
                ChkLoadTime?.Invoke();
                // Set last, once the words are in, and also when the table is absent and there are
                // none.
                GameUtilManager.Instance.IsLoadedChatFilter = true;
            }
        );

    [TableLoader]
    public void Thread_GetWordFilterTableForNickName() =>
        LoadWords(
            "naming_wordfilter",
            words =>
            {
                words.ForEach(GameUtilManager.Instance.AddWordFilterTableForNickName);
                StateManager.Instance.isLoadNickNameWord = true;
            }
        );

    /// <summary>
    /// Codes are put in upper case before they are compared, so "usd" and "USD" are one key and the
    /// first row keeps it. Refill keeps the dictionary object that others may hold.
    /// </summary>
    [TableLoader]
    public void GetCurrencyCodeData() =>
        Load(
            "CurrencyCode",
            table => table.Map(row => (row[0].Text.ToUpperInvariant(), row[1].Text), Repeats.FirstWins),
            symbols => Refill(GameUtilManager.Instance.currencySymbolTable, symbols)
        );

    /// <summary>
    /// An absent table starts no worker: store gets an empty list at once, in the caller's own
    /// frame.
    /// </summary>
    void LoadWords(string name, Action<List<string>> store) =>
        LoadOnWorker(name, table => table.List(row => row[0].Text.ToLowerInvariant()), store, () => store([]));

    static Dictionary<int, string> ReadLabels(JsonData table) => table.Map(row => (row[0].Int, row[1].Text));

    static (s_LocalPushTableData Setting, string OptionText) ReadPush(JsonData row) =>
        (
            new()
            {
                pushType = row["type"].As<e_LocalPushType>(),
                pushGroup = row["type2"].Int,
                pushMsg = row["push_conv"].Text,
                defaultTime = row["value"].Double,
                pushMinSecGroup = row["group"].Int,
            },
            row["option_text"].Text
        );

    static void StorePushes(List<(s_LocalPushTableData Setting, string OptionText)> rows)
    {
        var settings = new Dictionary<e_LocalPushType, s_LocalPushTableData>();
        var optionTexts = new Dictionary<int, string>();
        // The indexers overwrite, so the last row wins for each key. Two rows of different types
        // in group 3 keep both settings but only the second option text.
        foreach (var (setting, optionText) in rows)
            (settings[setting.pushType], optionTexts[setting.pushGroup]) = (setting, optionText);
        GameUtilManager.Instance.localPushOptionTextTable = optionTexts;
        GameUtilManager.Instance.LocalPushTableData = settings;
    }

    // These names become part of an address, which they must not lead out of.
    static bool StaysInFolder(string? name)
    {
        // Decoding comes first so that "%2E%2E/x" is judged as "../x". Null counts as the empty
        // name, which passes.
        string path = Uri.UnescapeDataString(name ?? "");
        if (!path.StartsWith('/') && !path.Contains("..") && !path.AsSpan().ContainsAny('\\', ':'))
            return true;
        Debug.LogError($"The content server names \"{name}\", which is outside its folder.");
        return false;
    }

    /// <summary>
    /// Uri reports the scheme in lower case, so capitals in the link do no harm, and the link is
    /// returned as it was written. Null, a relative link or another scheme gives the empty text.
    /// </summary>
    static string WebLinkOnly(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? link : "";
}
