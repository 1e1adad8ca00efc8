using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Mewbury.Content;

/// <summary>The files of the content server: the game-info document, the asset list and the bundles.</summary>
public sealed class ContentLibrary(TimeProvider clock)
{
    public static readonly string[] Languages = ["eng", "kor", "jap", "spa", "chit"];

    /// <summary>Bundles whose assets are built by the game itself. They are listed so that the client sees them.</summary>
    public static readonly string[] ArtBundles =
    [
        "building",
        "event",
        "effect",
        "character",
        "animation",
        "buildinginani",
        "dg_stage",
        "weapon",
        "sound",
        "minigame",
        "iconbuildtb",
        "iconchartb",
        "uiitem",
        "startsceneui",
        "ui_common",
        "ui_bgtexture",
        "uievent_texture",
        "uinotice",
        "uidecotheme",
        "ui_eventgacha",
    ];

    static readonly Bundle Empty = new(TableBundle.Pack(new Dictionary<string, string>()));
    static readonly ConcurrentDictionary<DateTime, Lazy<Dictionary<string, Bundle>>> BundlesByDay = new();

    /// <summary>"0" admits only the allow list, "1" is open and "2" is maintenance.</summary>
    public string ServerType { get; set; } = "1";

    /// <summary>Older clients are asked to update.</summary>
    public string ClientVersion { get; set; } = AppVersion.Current;

    /// <summary>The file at a path, or null. Every environment and platform folder holds the same files.</summary>
    public byte[]? Find(string path) =>
        path.Split('/') switch
        {
            var parts when parts.Contains("..") => null,
            [.., "gameinfo", "cat_gameinfo_1.json"] => Json(new[] { GameInfo() }),
            [.., "BundleList", "AssetListData.json"] => Json(AssetList()),
            [.., "Bundle", var name] => Bundles().FirstOrDefault(entry => entry.Name == name).Bundle?.Invoke().Bytes,
            _ => null,
        };

    /// <summary>Writes today's tables now, which the first request for the asset list would otherwise wait for.</summary>
    public void PrepareTables()
    {
        foreach (string language in Languages)
            _ = TodaysTables(language);
    }

    /// <summary>The tables of a day in a language, by name; a language without translations reads English.</summary>
    public static SortedDictionary<string, string> Tables(DateTime day, string language) =>
        InLanguage(TableSet.Write(day.Date), language);

    static SortedDictionary<string, string> InLanguage(SortedDictionary<string, string> english, string language) =>
        Translation.ForStem(language) is { } other ? LocalTables.In(other, english) : english;

    Bundle TodaysTables(string language) =>
        BundlesByDay.GetOrAdd(clock.GetUtcNow().UtcDateTime.Date, day => new(() => PackDay(day))).Value[language];

    /// <summary>
    /// Every language's bundle of a day, from one writing of the English tables, which are let go once the bundles hold
    /// them: the asset list names the version of every bundle, so all are packed at the first request of the day.
    /// </summary>
    static Dictionary<string, Bundle> PackDay(DateTime day)
    {
        var english = TableSet.Write(day);
        return Languages.ToDictionary(
            language => language,
            language => new Bundle(TableBundle.Pack(InLanguage(english, language)))
        );
    }

    // The bundles of a day are written on the first request of that day for any of them, or for the asset list.
    IEnumerable<(string Name, Func<Bundle> Bundle)> Bundles() =>
        [
            .. Languages.Select(language =>
                (TableBundle.Prefix + language + TableBundle.Extension, (Func<Bundle>)(() => TodaysTables(language)))
            ),
            .. Languages.Select(language => ("loadingimg_" + language + TableBundle.Extension, Always(Empty))),
            .. ArtBundles.Select(name => (name, Always(Empty))),
        ];

    static Func<Bundle> Always(Bundle bundle) => () => bundle;

    object AssetList() =>
        Bundles()
            .Select(
                (entry, position) =>
                    new
                    {
                        AssetBundleIndex = position + 1,
                        AssetBundleVer = entry.Bundle().Version,
                        AssetBundleName = entry.Name,
                    }
            );

    Dictionary<string, string> GameInfo()
    {
        var info = new Dictionary<string, string>
        {
            ["marketType"] = "2",
            ["clientVer"] = ClientVersion,
            ["miniClientVer"] = ClientVersion,
            ["updateType"] = "0",
            ["serverType"] = ServerType,
            ["marketUrl"] = "",
            ["linkUrl"] = "",
            ["assertfolder"] = "",
            ["buildType"] = "",
            // No store or notice page stands behind these popups, so they offer no button that would open one.
            ["updateLinkBtnType"] = "0",
            ["chkType"] = "0",
            ["chkLinkBtnType"] = "0",
            ["chkEndTime"] = "",
            ["showNetworkCrash"] = "0",
            ["showTarnException"] = "0",
        };
        foreach (string language in (string[])["Eng", "Kor", "Jap", "Spa", "ChiT"])
        {
            info["updateTitle_" + language] = "A new Mewbury is here";
            info["updateMent_" + language] = "Please update the game. Your town will be waiting for you.";
            info["updateBtn_" + language] = "Update";
            info["chkMentTitle_" + language] = "Back in a whisker";
            info["chkMent_" + language] = "The cats are tidying up the town. Please come back a little later.";
            info["chkMentBtn_" + language] = "OK";
        }
        return info;
    }

    static byte[] Json(object document) => Encoding.UTF8.GetBytes(TableJson.Text(document));

    /// <summary>
    /// A bundle kept deflated: the process keeps every language's bundle of the day for the asset list, while a player
    /// downloads one of them, once a start; its tables' text shrinks to a few tenths, and inflating it again takes a few
    /// milliseconds. It is inflated straight into an array of its whole size: a growing stream would leave a trail of
    /// ever larger arrays and a copy behind, megabytes of garbage a download, each on the heap that only full
    /// collections sweep.
    /// </summary>
    sealed class Bundle(byte[] bytes)
    {
        readonly byte[] deflated = Deflate(bytes);
        readonly int size = bytes.Length;

        /// <summary>Follows the content, so that a cached copy is replaced exactly when it differs.</summary>
        public int Version { get; } = BitConverter.ToInt32(SHA256.HashData(bytes)) & int.MaxValue;

        public byte[] Bytes
        {
            get
            {
                var inflated = new byte[size];
                using var inflating = new DeflateStream(new MemoryStream(deflated), CompressionMode.Decompress);
                inflating.ReadExactly(inflated);
                return inflated;
            }
        }

        static byte[] Deflate(byte[] bytes)
        {
            using var deflated = new MemoryStream();
            using (var deflating = new DeflateStream(deflated, CompressionLevel.Fastest))
                deflating.Write(bytes);
            return deflated.ToArray();
        }
    }
}
