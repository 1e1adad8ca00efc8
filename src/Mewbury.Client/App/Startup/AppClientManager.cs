/*
 * Builds the server and content addresses from one number, the build type, and reports the
 * versions and platform codes of the client. Creation runs StartAppSetting, which looks the type
 * up in Current and joins the addresses; the getters then return the stored strings. SetServer
 * changes the type and computes them again, so a folder added through SetAssertFolder is lost and
 * has to be added after it, not before.
 */
using System.Text.RegularExpressions;

namespace Mewbury.Client.App;

/// <summary>Where the client talks to, by build type, and what it says about itself.</summary>
public partial class AppClientManager : QzSingleton<AppClientManager>
{
    public const int LiveBuild = 6100;
    const int LowestCacheBuster = 1_000_000;
    const int CacheBusterLimit = 8_000_000;

    sealed record Deployment(string Name, string Code, string Folder);

    public int buildType = LiveBuild;
    public string gameInfo_Ver = "cat_gameinfo_1";
    public string marketPlatform = "2";
    public string serverUrl = "";
    public string cdnUrl = "";
    public string gameInfoJsonUrl = "";
    public string bundleUrl = "";

    /// <summary>An exhibition build: the options and the character's customisation do not open.</summary>
    public bool isExhibitionBuild;
    public string map_area_name = "_110";
    public bool isUseGameTerms = true;
    public string versionStr = "";
    public string introMovieUrl = Game.Settings.IntroMovieAddress;

    public ref int BuildType => ref buildType;
    public string GameInfo_Ver => gameInfo_Ver;
    public string BuildTypeStr => Current?.Code ?? "E";

    /// <summary>The digits of the game-info name, which number the content.</summary>
    public string GameInfoDigits => string.Concat(gameInfo_Ver.Where(char.IsAsciiDigit));

    /// <summary>
    /// Null for a type not listed here, which callers must handle: BuildTypeStr then gives "E", and
    /// StartAppSetting changes nothing.
    /// </summary>
    Deployment? Current =>
        buildType switch
        {
            6000 => new("Zir Dev Server", "Cat_D", "Dev/"),
            6001 => new("Zir Alpha Server", "Cat_A", "Alpha/"),
            6010 => new("Zir SVR Server", "Cat_S", "Svr/"),
            6030 => new("Zir Examination Server", "Cat_I", "Audit/"),
            LiveBuild => new("Zir Live Server", "Cat_L", "Live/"),
            _ => null,
        };

    static string PlatformFolder =>
        OperatingSystem.IsIOS() ? "IOS/"
        : OperatingSystem.IsWindows() ? "WINDOW/"
        : "AOS/";

    protected override void OnCreated()
    {
        base.OnCreated();
        StartAppSetting();
    }

    /// <summary>Computes every address from the build type; an unknown type keeps them as they are.</summary>
    public void StartAppSetting()
    {
        if (Current is not { } deployment)
            return;
        var settings = Game.Settings;
        // A build type without an address of its own falls back to the common one.
        serverUrl = settings.ApiAddressByBuildType.GetValueOrDefault(buildType, settings.ApiAddress);
        // Folder and PlatformFolder bring their own closing slash, so a live build on Windows gets
        // the content address followed by "Live/WINDOW/".
        cdnUrl = settings.ContentAddress + deployment.Folder + PlatformFolder;
        bundleUrl = cdnUrl + "Bundle/";
        gameInfoJsonUrl = $"{cdnUrl}gameinfo/{gameInfo_Ver}.json";
        if (buildType == LiveBuild)
            introMovieUrl = cdnUrl + "gameinfo/";
    }

    public void SetServer(int type)
    {
        buildType = type;
        StartAppSetting();
    }

    /// <summary>
    /// Each call adds one more level to cdnUrl, so "a" and then "b" end in "a/b/". The bundle
    /// address follows, but gameInfoJsonUrl keeps the path it had. An empty folder changes nothing.
    /// </summary>
    public void SetAssertFolder(string? folder)
    {
        if (string.IsNullOrEmpty(folder))
            return;
        cdnUrl += folder + "/";
        if (Current != null)
            bundleUrl = cdnUrl + "Bundle/";
    }

    public string GetServerUrl() => serverUrl;

    public string GetGameInfoJsonUrl() => gameInfoJsonUrl;

    public string GetCdnUrl() => cdnUrl;

    public string GetBundleUrl() => bundleUrl;

    public string GetMarketPlatformType() => marketPlatform;

    public string GetServerName() => Current?.Name ?? "No Named Server";

    /// <summary>
    /// Also stores the result in versionStr. With "cat_gameinfo_1" the app version gets ".1" added;
    /// a name without digits, or with a number too large for an int, gives ".0".
    /// </summary>
    public string GetVersionString() =>
        versionStr = $"{GetAppVersion()}.{(int.TryParse(GameInfoDigits, out int content) ? content : 0)}";

    public string GetAppVersion() => AppVersion.Current;

    public string Client_Version() => AppVersion.Current;

    public string OS_Type() => "2";

    public string Market_Type() => "2";

    /// <summary>
    /// Takes one to three number groups, so "Android OS 7.1.2" gives "7.1.2" and a system of
    /// another name gives "0.0".
    /// </summary>
    public string OS_Version() =>
        Regex.Match(Device.Current.OperatingSystem, "Android OS ([0-9]+([.][0-9]+){0,2})") is { Success: true } match
            ? match.Groups[1].Value
            : "0.0";

    /// <summary>The two digits after the first dash of the system's name, or 0 where there are none.</summary>
    public static int ApiLevel() =>
        Regex.Match(Device.Current.OperatingSystem, "^[^-]*-([0-9]{2})") is { Success: true } match
            ? int.Parse(match.Groups[1].Value)
            : 0;

    /// <summary>
    /// Both draws have seven digits, so the address ends in a fourteen-digit number that makes a
    /// cached answer unlikely to match. The url must not have a query yet, since this adds its own
    /// question mark.
    /// </summary>
    public static string URLAntiCacheRandomizer(string url) =>
        $"{url}?p={Dice.Range(LowestCacheBuster, CacheBusterLimit)}{Dice.Range(LowestCacheBuster, CacheBusterLimit)}";
}
