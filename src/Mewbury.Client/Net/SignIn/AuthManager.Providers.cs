/*
 * Turns the player's choice of provider into a sign-in, a link or the removal of an account at the
 * auth service. The login methods choose between AuthLogin and AuthLink; AuthLogin goes on through
 * CallProvider, which asks Google or Apple for a proof, and Present hands that proof to
 * Services.Auth. A success reaches the callback that suits the operation, a failure goes to
 * Failing, and the retry delegate travels along so that a later step can begin again. Guests need
 * no proof and sign in anonymously. The game platform keeps to its own path, which asks the game
 * server about PlatformID.
 */
using System.Text;
using static Mewbury.Contract.e_SocialPlatformType;

namespace Mewbury.Client.Net;

// The steps of each provider: from the player's choice to the auth service's answer.
public partial class AuthManager
{
    static readonly string[] AppleScopes = ["email", "name"];

    GoogleSignInSettings? gGSIconfig;

    public bool IsGamePlatformLogin => Services.GamePlatform?.UserId is not null;

    static string gWebClientId => Environment.GetEnvironmentVariable("MEWBURY_WEB_CLIENT_ID") ?? "";

    /// <summary>
    /// Signs in with a provider, or links it when the player is signed in without it. There is no Facebook provider,
    /// so Facebook takes the guest's way.
    /// </summary>
    public void SignIn(e_SocialPlatformType platform)
    {
        if (platform is GameCenter or GooglePlay)
            GamePlatformLogin();
        else if (platform == Apple)
            AppleLogin();
        else if (platform == Gmail)
            GmailLogin();
        else
            GuestLogin();
    }

    public void GuestLogin()
    {
        // A player whom the auth service already knows is not signed in a second time. The
        // argument assigns Guest through the CurSocialType setter, which also refreshes the option
        // buttons, and the game server is then asked about the existing id.
        if (AuthUserID is null)
            AuthLogin(Guest);
        else
            CheckIdentity(CurSocialType = Guest, AuthUserID);
    }

    public void GmailLogin() => LoginOrLink(Gmail, IsGmailLogined);

    public void AppleLogin() => LoginOrLink(Apple, IsAppleLogined);

    public void GamePlatformLogin() => UpdateUIPanelOptionButtonState();

    public void AuthLogin(e_SocialPlatformType platform)
    {
        AuthRetryDel retry = () => AuthLogin(platform);
        if (platform == Guest)
            Services.Auth.SignInAnonymously(
                user => CallbackAuthLogin(user, Guest, retry),
                Failing(eAuthAPI.LOGIN, retry)
            );
        else
            CallProvider(platform, eAuthAPI.LOGIN, retry);
    }

    public void AuthGoogleAPICall(eAuthAPI operation, AuthRetryDel? retry)
    {
        // Has to be worked out before the switch below folds the forced operations into LEAVE and
        // LOGIN, after which a forced login looks like a plain one. LOGIN, for example, is tried
        // silently, while FORCE_RELOGIN_LOGIN takes the interactive sign-in and is then handled as
        // LOGIN.
        var isSilent =
            operation
            is not (eAuthAPI.LINK or eAuthAPI.LEAVE or eAuthAPI.FORCE_RELOGIN_LEAVE or eAuthAPI.FORCE_RELOGIN_LOGIN);
        operation = operation switch
        {
            eAuthAPI.FORCE_RELOGIN_LEAVE => eAuthAPI.LEAVE,
            eAuthAPI.FORCE_RELOGIN_LOGIN => eAuthAPI.LOGIN,
            _ => operation,
        };
        if (isSilent)
            Services.Google.SignInSilently(UseToken, error => HandleAuthError(error, operation, retry, silent: true));
        else
            Services.Google.SignIn(UseToken, Failing(operation, retry));

        // Captures the operation parameter itself, so it sees the value that the switch left
        // there, not the one passed in.
        void UseToken(string idToken) =>
            Present(new AuthCredential(AuthProviders.Google, idToken), Gmail, operation, retry);
    }

    public void AuthAppleAPICall(eAuthAPI operation, AuthRetryDel? retry)
    {
        var apple = QuorvelAppleAuthManager.Instance;
        // On iOS the credential comes back through CallbackAppleLogin. Elsewhere there is no
        // credential to fetch first: the auth service gets a FederatedProvider with the scopes and
        // runs the Apple sign-in from that.
        if (apple.Is_iOS)
            apple.SignIn(credential => CallbackAppleLogin(credential, operation, retry), operation, retry);
        else
            Present(new FederatedProvider(AuthProviders.Apple, AppleScopes), Apple, operation, retry);
    }

    /// <summary>
    /// Can be called repeatedly, as InitCI and AuthSDKInit both do. The settings are built on the
    /// first call and reused, so a later change of the environment variable is not seen.
    /// </summary>
    public void InitGoogleSignIn() =>
        Services.Google.Configure(
            gGSIconfig ??= new(gWebClientId, RequestEmail: true, RequestIdToken: true, UseGamePlatform: false)
        );

    public void ReInitGoogleSignIn()
    {
        Services.Google.Disconnect();
        InitGoogleSignIn();
    }

    public void InitAppleAuthManager() =>
        QuorvelAppleAuthManager.Instance.Init(Services.Apple, HandleAuthErrorByAppleAuth);

    public bool IsPlayServicesAvailable() => Services.GamePlatform?.IsAvailable ?? false;

    public void LoadGoogleAchieve()
    {
        // The property is true only when GamePlatform is not null, which is what the
        // null-forgiving operator below relies on.
        if (IsGamePlatformLogin)
            Services.GamePlatform!.LoadAchievements(QuestManager.Instance.UpdateGoogleAchieveState);
    }

    public void ShowGoogleAchieve() => Services.GamePlatform?.ShowAchievements();

    public void GamePlatformLoginCallback(bool success)
    {
        Prefs.Set(GamePlatformKey, success ? 1 : 0);
        // In town a failure merely falls back to Guest, because the session is already running.
        // Outside it GuestLogin has to provide an identity to go on with.
        if (success)
            CheckIdentity(GooglePlay, PlatformID = Services.GamePlatform?.UserId ?? "");
        else if (IsInTown)
            CurSocialType = Guest;
        else
            GuestLogin();
    }

    public void GamePlatformConnectGameServer()
    {
        // Comes before the reset to Guest below, since curSocialType is both tested and sent here.
        // The "or" belongs to the pattern, so a user id other than 0 is required for both
        // platforms.
        if (curSocialType is GooglePlay or GameCenter && User.UserGuid != 0)
            Server.DBSend_SocialAccountConnect(curSocialType, PlatformID, e_SocialConnectType.Connect);
        isFirstConnectGP = false;
        CurSocialType = Guest;
    }

    void LoginOrLink(e_SocialPlatformType platform, bool isLinked)
    {
        // Linking needs a signed-in user who lacks this provider. With AuthUserID set and Gmail
        // not yet linked, GmailLogin links; with no user, or with Gmail linked already, it signs
        // in.
        if (AuthUserID is null || isLinked)
            AuthLogin(platform);
        else
            AuthLink(platform);
    }

    void CallProvider(e_SocialPlatformType platform, eAuthAPI operation, AuthRetryDel retry)
    {
        if (platform == Apple)
            AuthAppleAPICall(operation, retry);
        else if (platform == Gmail)
            AuthGoogleAPICall(operation, retry);
    }

    void CallbackAppleLogin(AppleCredential credential, eAuthAPI operation, AuthRetryDel? retry)
    {
        AppleID = credential.User;
        // Token and code arrive as UTF-8 bytes, but the credential takes text. The nonce is read
        // from the manager at this moment, so it must still be the one that belongs to this
        // request.
        var (token, code) = (
            Encoding.UTF8.GetString(credential.IdentityToken),
            Encoding.UTF8.GetString(credential.AuthorizationCode)
        );
        Present(
            new AuthCredential(AuthProviders.Apple, token, QuorvelAppleAuthManager.Instance.AppleRawNonce, code),
            Apple,
            operation,
            retry
        );
    }

    /// <summary>Hands a provider's proof to the auth service, to sign in with or to delete the user with.</summary>
    void Present(AuthProof proof, e_SocialPlatformType platform, eAuthAPI operation, AuthRetryDel? retry)
    {
        if (operation != eAuthAPI.LEAVE)
        {
            Services.Auth.SignIn(proof, SignedIn, Failing(operation, () => AuthLink(platform)));
            return;
        }
        // Shared by both steps below: whether the proof or the deletion fails, a retry starts
        // again from the reauthentication with the same proof.
        var failed = Failing(operation, () => Present(proof, platform, operation, retry));
        // The deletion starts only once the proof is accepted, so a rejected proof removes
        // nothing. CallbackAuthLeave gets null because no user is left by then.
        Services.Auth.Reauthenticate(
            proof,
            () => Services.Auth.DeleteCurrentUser(() => CallbackAuthLeave(null, platform, retry), failed),
            failed
        );

        void SignedIn(AuthUser user)
        {
            // This path never passes through CallbackAppleLogin, so AppleID is taken from the auth
            // service's user instead of an Apple credential.
            if (proof is FederatedProvider)
                AppleID = user.UserId;
            GetAuthCallbackDel(operation)?.Invoke(user, platform, retry);
        }
    }

    AuthCallbackDel? GetAuthCallbackDel(eAuthAPI operation) =>
        operation switch
        {
            eAuthAPI.LOGIN or eAuthAPI.AUTOLOGIN => CallbackAuthLogin,
            eAuthAPI.LINK => CallbackAuthLink,
            eAuthAPI.LEAVE => CallbackAuthLeave,
            _ => null,
        };
}
