using static Mewbury.Contract.e_SocialPlatformType;

namespace Mewbury.Client.Net;

/// <summary>Knows who the player is towards the auth service, and how that identity is tied to the game account.</summary>
public partial class AuthManager : QzSingleton<AuthManager>
{
    const string DeviceIdKey = "DeviceId";
    const string NoAdvertisingId = "00000000-0000-0000-0000-000000000000";
    const float OptionRefreshSeconds = 0.1f;

    Routine? Co_SetProfile;
    Routine? Co_DealyUpdateUIOption;
    string? gNationCode;
    bool isInit;

    public e_SocialPlatformType curSocialType = None;
    public bool isFirstConnectGP;

    /// <summary>The platform step of the start sequence is finished.</summary>
    public bool isGPLoginEnd = true;
    public bool isInitCI;
    public string PlatformID = "";
    public string UUID = "";
    public string ADID = "";

    /// <summary>What linking a provider pays; null when nothing is on offer.</summary>
    public s_RewardItemData[]? gLinkRewards;
    public bool FacebookInterworkState;
    public bool IsLogoutFinished = true;

    /// <summary>The next automatic sign-in follows the loading of another account.</summary>
    public bool IsAccountLoadLogin;

    /// <summary>The last operation that reached its continuation.</summary>
    public eAuthAPI gCurAuthAPI;

    public delegate void AuthRetryDel();
    public delegate void AuthCallbackDel(AuthUser? user, e_SocialPlatformType platform, AuthRetryDel? retry);

    public enum eAuthAPI
    {
        LOGIN = 0,
        LOGOUT = 1,
        AUTOLOGIN = 2,
        LINK = 3,
        UNLINK = 4,
        LEAVE = 5,
        FORCE_RELOGIN_LOGIN = 6,
        FORCE_RELOGIN_LEAVE = 7,
        COUNT = 8,
    }

    /// <summary>The auth service's id of the signed-in player.</summary>
    public string? AuthUserID { get; set; }
    public string? AppleID { get; set; }

    public e_SocialPlatformType CurSocialType
    {
        get => curSocialType;
        set
        {
            curSocialType = value;
            UpdateUIPanelOptionButtonState();
        }
    }

    /// <summary>Empty until the lookup that the first reading starts has answered.</summary>
    public string? NationCode
    {
        get
        {
            if (string.IsNullOrEmpty(gNationCode))
                State.DoCheckCountryCode(() => gNationCode = User.gCountryCode);
            return gNationCode;
        }
        set => gNationCode = value;
    }

    public bool IsGPLoginEnd => isGPLoginEnd;
    public bool IsInitCI => isInitCI;
    public bool IsFacebookLogined => false;
    public bool IsCanGetLinkRewards => curSocialType is Apple or Gmail && gLinkRewards is not null;

    static SignInServices Services => SignInServices.Current;
    static StateManager State => StateManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static DBSendManager Server => DBSendManager.Instance;

    public static bool IsInTown => State.Get_Game_scene_num() == GAME_SCENE_NUMBER.FIELD_GAME_SCENE;
    public static bool IsInStartScene => State.Get_Game_scene_num() == GAME_SCENE_NUMBER.START_SCENE;

    /// <summary>The first set-up, from the logo scene.</summary>
    public void InitCI()
    {
        if (isInitCI)
            return;
        if (!Prefs.Has(DeviceIdKey))
            Prefs.Set(DeviceIdKey, $"{Guid.NewGuid():N}");
        UUID = Prefs.GetText(DeviceIdKey);
        ADID = Services.AdvertisingId is { } id and not NoAdvertisingId ? id : "";
        isInitCI = true;
        InitGoogleSignIn();
    }

    public void AuthSDKInit()
    {
        InitGoogleSignIn();
        InitAppleAuthManager();
        Services.Auth.CheckDependencies(missing =>
        {
            if (missing is not null)
                Debug.LogError($"The auth service lacks a dependency: {missing}");
        });
    }

    /// <summary>Called at every start-up, which asks for the server's time until it has once arrived.</summary>
    public void Init()
    {
        var clock = GameTimeManager.Instance;
        if (!isInit)
            (AppleID, clock.firstTimeLoad, isInit) = (Prefs.GetText(AppleKey), false, true);
        if (!clock.firstTimeLoad)
            clock.StartGameTimer();
    }

    /// <summary>The automatic sign-in of a player without a local account.</summary>
    public void AuthFirstLogin() => Run(DelayAutoLogin());

    /// <summary>The automatic sign-in of a player with a local account.</summary>
    public void DelayedAuthAutoLogin()
    {
        Trace("AutoLogin", nameof(DelayedAuthAutoLogin), User.SocialId);
        Run(DelayAutoLogin());
    }

    public void AuthAutoLogin(e_SocialPlatformType platform)
    {
        if (Services.Auth.CurrentUser is { } user && platform is not (Guest or None))
            CallbackAuthLogin(user, platform, () => AuthAutoLogin(curSocialType));
        else
            AuthLogin(platform);
    }

    /// <summary>Every successful sign-in ends here, and asks the game server whose identity this is.</summary>
    public void CallbackAuthLogin(AuthUser? user, e_SocialPlatformType platform, AuthRetryDel? retry)
    {
        if (IsExistLoadedAccount() && !TakeLoadedAccount(user!, retry))
            return;
        AuthUserID = user!.UserId;
        CurSocialType = platform;
        IsAccountLoadLogin = false;
        Complete(eAuthAPI.LOGIN, "Callback Login", nameof(CallbackAuthLogin));
        CheckIdentity(platform, AuthUserID);
    }

    public void SuccessSocialConnect(string socialId) =>
        StoreSocialId(socialId, "SetSocialID", nameof(SuccessSocialConnect));

    public void SuccessSocialConnectServerCallback(bool restart)
    {
        isGPLoginEnd = true;
        if (restart)
            MoveToStartScene();
    }

    /// <summary>The server says that the signed-in identity belongs to the account with this social id.</summary>
    public void CrashSocialConnect(string socialId)
    {
        if (socialId == User.SocialId && IsInTown)
            KeepPlayingOwnAccount(socialId);
        else if (socialId == User.SocialId)
        {
            SuccessSocialConnect(socialId);
            SetLinkPreferences(curSocialType, true);
            Trace("Start GetUinfo", nameof(CrashSocialConnect), $"sid : {OrNull(socialId)}");
            Server.DBSend_Get_UserInfo(e_ServerPHPType.User);
        }
        else if (IsInTown && User.UserGuid != 0)
        {
            Server.DBSend_CrashSocialAccount(socialId, 0);
        }
        else
        {
            // The new id is written over the old one: deleting the stored copies first would leave a game cut off
            // in between with no account at all.
            User.UserGuid = 0;
            StoreSocialId(socialId, "Logout, SetSocialID", nameof(CrashSocialConnect));
            DelayedAuthAutoLogin();
        }
    }

    /// <summary>
    /// The identity is the account that the town plays already. Its record is not loaded again, since that would start
    /// the session over beneath the town and lose what the town has counted (its population among them); and a guest's
    /// check, which links nothing, leaves the links of the other providers standing.
    /// </summary>
    void KeepPlayingOwnAccount(string socialId)
    {
        SuccessSocialConnect(socialId);
        if (curSocialType != Guest)
            SetLinkPreferences(curSocialType, true);
        Trace("Own account in town", nameof(CrashSocialConnect), $"sid : {OrNull(socialId)}");
    }

    public void CheckFirstGamePlatform(string socialId)
    {
        if (socialId.Length > 0)
            StoreSocialId(socialId, "SetSocialID", nameof(CheckFirstGamePlatform));
        LoadGoogleAchieve();
    }

    public void GuestSocialCallBackOK() => isGPLoginEnd = true;

    /// <summary>Sends the profile picture as soon as the player has a user id.</summary>
    public void SetUserProfile()
    {
        Co_SetProfile?.Stop();
        Co_SetProfile = Run(SendProfile());
    }

    /// <summary>For developers: restarts as the account that MEWBURY_TEST_SOCIAL_ID names.</summary>
    public void TestSocialConnect()
    {
        if (Environment.GetEnvironmentVariable("MEWBURY_TEST_SOCIAL_ID") is not { Length: > 0 } socialId)
            return;
        StoreSocialId(socialId, "SetSocialID", nameof(TestSocialConnect));
        State.SetLogin_State(LOGIN_WORK_STATE.LI_LOGIN_START);
        MoveToStartScene();
    }

    public void UpdateUIPanelOptionButtonState()
    {
        if (!State.IsTownLoaded || !IsInTown)
            return;
        UIMain.Current.CheckOptionNewTag();
        UiManager.Instance.Shown<UIPanelOption>(e_UiPanel.Option)?.UpdateButtonState();
        UiManager.Instance.Shown<UIPanelCreateChar>(e_UiPanel.CreateChar)?.UpdateAccountBtnState();
    }

    /// <summary>Refreshes the buttons several times over the next moments.</summary>
    public void UpdateUIPanelOptionButtonState(int count)
    {
        Co_DealyUpdateUIOption?.Stop();
        Co_DealyUpdateUIOption = Run(RefreshOptionButtons(count));
    }

    protected override void OnUpdate() => QuorvelAppleAuthManager.Instance.Update();

    IEnumerator DelayAutoLogin()
    {
        while (!IsLogoutFinished)
            yield return null;
        CurSocialType = GetPlatformFromPreferences();
        AuthAutoLogin(curSocialType);
    }

    /// <summary>False, after another try or giving up, when the user is not the one whose account was chosen.</summary>
    bool TakeLoadedAccount(AuthUser user, AuthRetryDel? retry)
    {
        var isChosen = user.UserId == GetLoadedAccountAuthID();
        if (isChosen || GetRetryCount(eAuthAPI.LOGIN) >= gMaxRetry)
        {
            Trace("Callback Login", nameof(SetLoadedAccountAuthID), OrNull(User.SocialId));
            SetLoadedAccountAuthID("");
        }
        if (!isChosen)
            RetryAPI(eAuthAPI.LOGIN, retry);
        return isChosen;
    }

    IEnumerator SendProfile()
    {
        while (User.UserGuid == 0)
            yield return null;
        Server.DBSend_SetProfile(e_ServerPHPType.User, User.ProfileIndex);
    }

    IEnumerator RefreshOptionButtons(int count)
    {
        for (; count > 0; count--)
        {
            yield return Wait.Seconds(OptionRefreshSeconds);
            UpdateUIPanelOptionButtonState();
        }
    }

    void Complete(eAuthAPI operation, string label, string method)
    {
        Trace(label, method, OrNull(User.SocialId));
        gCurAuthAPI = operation;
        ClearRetryCount(operation);
    }

    static void CheckIdentity(e_SocialPlatformType platform, string authId) =>
        Server.DBSend_SocialAccountConnect(platform, authId, e_SocialConnectType.CheckConnect);

    static bool StoreSocialId(string socialId, string label, string method)
    {
        Trace(label, method, $"sid : {OrNull(socialId)}");
        User.qm_LUD.social_id = socialId;
        return User.SaveLocalUserData();
    }

    static void Trace(string label, string method, string? detail = null) =>
        NetworkCrashLogManager.Instance.SendExecuteLog(label, method, detail);

    static string OrNull(string? text) => string.IsNullOrEmpty(text) ? "NULL" : text;
}
