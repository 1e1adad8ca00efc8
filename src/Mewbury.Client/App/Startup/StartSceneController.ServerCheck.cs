/*
 * Fetches the game-info document and decides from it whether this client may go on. FetchGameInfo
 * passes the reply through ReadDocument to ObeyGameInfo, which applies the switches and then
 * either enters the server or shows a popup that ends in closing the app. A failed fetch offers a
 * retry, which goes back through ServerCheck. The parsed document stays in pServerData, which must
 * be filled before WhiteIPCheck, CreateID or ChangeNextStateApp runs.
 */
using System.Text.Json;

namespace Mewbury.Client.App;

// The game-info document: whether the server is open, and whether this client is new enough.
public partial class StartSceneController
{
    const float RetryDelay = 0.5f;
    /// <summary>
    /// Switches arrive as text: "1" means on, and any other value, null included, means off.
    /// </summary>
    const string Yes = "1";

    /// <summary>
    /// The order gives the numbers that serverType carries, 0 to 2, so members must not be moved.
    /// </summary>
    enum ServerType
    {
        AllowListOnly,
        Open,
        Maintenance,
    }

    s_ServerCheckData pServerData;
    Routine? m_ServerCheckCo;

    void BeginServerCheck()
    {
        ShowProgress(StartProgress.ServerCheck);
        Client.StartAppSetting();
        ActivitePanel(panelDown);
        GoIdle();
        ServerCheck();
    }

    public void ServerCheck()
    {
        // Cleared for each attempt; FetchGameInfo raises it again on failure.
        DBSendManager.Instance.isNetworkError = false;
        QzAssetBundleManager.Instance.IntroMovieFileCheck(VideoPlayerManager.MovieFile);
        ExtraUtil.s_StartRoutine(this, ref m_ServerCheckCo, FetchGameInfo());
    }

    public void RetriApp(string ignored) => After(RetryDelay, ServerCheck);

    public void CloseApp(string ignored) => Util.CloseApp(true);

    public void LinkUrlApp(string url)
    {
        Util.OpenURL(url);
        CloseApp("");
    }

    IEnumerator FetchGameInfo()
    {
        Util.Track("af_GameInfo_Download_Start", AttributionEventName.Info_Download_Start);
        var call = HttpCall.Get(
            AppClientManager.URLAntiCacheRandomizer(Client.gameInfoJsonUrl),
            ContentRequests.TimeoutSeconds
        );
        yield return call;
        Util.Track("af_Gameinfo_Download_End", AttributionEventName.Info_Download_End);
        // The assignment happens inside the callback, so a failed or unreadable reply leaves the
        // previous pServerData in place.
        if (ReadDocument(call, text => pServerData = LocalJsonCallManager.Instance.GetServerData(text)))
            ObeyGameInfo();
        else
        {
            Debug.LogError(call.Error ?? "The game-info document cannot be read.");
            DBSendManager.Instance.isNetworkError = true;
            OfferRetry(call.FailureCode(), RetriApp);
        }
    }

    /// <summary>False when the document did not arrive, or is not a JSON array.</summary>
    static bool ReadDocument(HttpCall call, Action<string> read)
    {
        try
        {
            // "[]" passes and is handed on, while "{}" or broken JSON gives false. The reader runs
            // outside the try, so its own exceptions are not swallowed here.
            if (!call.Succeeded || JsonElement.Parse(call.Text).ValueKind != JsonValueKind.Array)
                return false;
        }
        catch (JsonException)
        {
            return false;
        }
        read(call.Text);
        return true;
    }

    void ObeyGameInfo()
    {
        // Done before the market type is examined, so the switches hold even for a document that
        // is then turned down.
        ApplySwitches(pServerData);
        if (string.IsNullOrEmpty(pServerData.marketType))
        {
            ShowError(Words.GetLanguageMessageByErrCode(_ERROR_ON.A04) + "....", CloseApp);
            State.activeGameClose = true;
            return;
        }
        // A build type that is not a number leaves the server as it was.
        if (int.TryParse(pServerData.buildType, out int buildType))
            Client.SetServer(buildType);
        devVersionLabel.Text = $"v{Client.GetVersionString()}";
        devUserIDLabel.Text = "";
        devVersionLabel.Node.SetActive(true);

        // Missing or non-numeric text becomes 0, AllowListOnly. A number outside the enum, such as
        // 7, is logged and then treated like Maintenance.
        var type = (ServerType)(int.TryParse(pServerData.serverType, out int number) ? number : 0);
        if (!Enum.IsDefined(type))
            Debug.LogErrorFormat("Unknown ServerType : {0}", pServerData.serverType);
        if (type is ServerType.AllowListOnly or ServerType.Open)
            EnterServer(askAllowList: type == ServerType.AllowListOnly);
        else
            ServerServiceCheck(pServerData);
    }

    static void ApplySwitches(s_ServerCheckData info)
    {
        State.gServerData = info;
        NetworkCrashLogManager.Instance.showNetworkCrash = info.showNetworkCrash == Yes;
        NetworkCrashLogManager.Instance.showTarnException = info.showTarnException == Yes;
        State.gServerCheckInfo = new()
        {
            end_DateTime = WireTime.Short.TryRead(info.chkEndTime, out var end) ? end : default,
            rest_format = Words.GetNowLanguageTimeFormat(),
            rest_format_m = Words.GetNowLanguageTimeFormat_M(),
        };
        State.gEnableCodeFlags = new() { productOnCheck = info.enableCodeException == Yes };
    }

    void EnterServer(bool askAllowList)
    {
        ShowProgress(StartProgress.ServerEntered);
        AdManager.Instance.Init();
        // Written on both paths, so that a value from an earlier attempt does not linger.
        State.gIsWhiteCheckNeed = askAllowList;
        if (askAllowList)
            State.CheckExitIP(0);
        ChangeNextState();
        AuthManager.Instance.AuthSDKInit();
    }

    public void WhiteIPCheck()
    {
        GoIdle();
        if (State.gIsWhiteCheckSuccess)
            CreateID();
        else
            ServerServiceCheck(pServerData);
    }

    public void CreateID()
    {
        // When an update is due its popup is already open, and the start-up stays at this step.
        if (ServerInfoCheck(pServerData))
            return;
        ShowProgress(StartProgress.SigningIn);
        ChangeNextStateApp("");
    }

    public void ChangeNextStateApp(string ignored)
    {
        AuthManager.Instance.Init();
        Client.SetAssertFolder(pServerData.assertfolder);
        serverTypeLabel.Text = Client.serverUrl;
        ShowVersion();
        ChangeNextState();
    }

    /// <summary>True when the client must be updated, which the player is then told.</summary>
    public bool ServerInfoCheck(s_ServerCheckData info)
    {
        if (!NeedsUpdate(Client.GetAppVersion(), info))
            return false;
        OpenGameCheckPopup().StartGameUpdatePopup(info, false);
        return true;
    }

    /// <summary>A soft update is demanded only of clients below the minimum, which counts only beside a build type.</summary>
    public static bool NeedsUpdate(string ownVersion, s_ServerCheckData info)
    {
        // With own version 1.2.0, clientVer 1.3.0 and updateType "1", a minimum of 1.1.0 demands
        // nothing, while 1.2.5 demands the update. With any other updateType, being below 1.3.0 is
        // enough. Without a build type the minimum falls to "0".
        string? minimum = string.IsNullOrEmpty(info.buildType) ? "0" : info.miniClientVer;
        return AppVersion.Compare(ownVersion, info.clientVer) < 0
            && (info.updateType != Yes || AppVersion.Compare(ownVersion, minimum) < 0);
    }

    /// <summary>
    /// Serves a closed server, an unknown server type and a device that did not pass the allow list
    /// alike.
    /// </summary>
    public void ServerServiceCheck(s_ServerCheckData info)
    {
        OpenGameCheckPopup().StartGameCheckPopup(info, false);
        State.activeGameClose = true;
    }

    UIPanelGameCheckPopup OpenGameCheckPopup()
    {
        var popup = UiManager.Instance.Open<UIPanelGameCheckPopup>(e_UiPanel.GameCheckPopup);
        // Either button ends in CloseApp; this one opens the link first.
        popup.OkBtnReturn = LinkUrlApp;
        popup.CancelBtnReturn = CloseApp;
        return popup;
    }
}
