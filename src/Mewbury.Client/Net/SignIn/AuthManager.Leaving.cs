using static Mewbury.Contract.e_SocialPlatformType;

namespace Mewbury.Client.Net;

// Unlinking a provider, signing out and deleting the account.
public partial class AuthManager
{
    /// <summary>Unlinks a provider on this device, unless it is the last one.</summary>
    public void SignOut(e_SocialPlatformType platform)
    {
        if (platform is GameCenter or GooglePlay)
            GamePlatformLogout();
        else if (platform == Apple)
            AppleLogout();
        else if (platform == Gmail)
            GmailLogout();
    }

    public void GamePlatformLogout()
    {
        if (IsGamePlatformLogin)
            Unlink(GooglePlay);
    }

    public void AppleLogout() => Unlink(Apple);

    public void GmailLogout() => Unlink(Gmail);

    public void WarningLogoutPopupStart(bool twoButtons)
    {
        if (twoButtons)
            MessagePopup.Ask(e_UiPanel.QzPopupNew, Texts.LastLinkedAccount, (Texts.Ok, null), (Texts.Cancel, null));
        else
            MessagePopup.Notice(Texts.LastLinkedAccount);
    }

    public void Logout() => WarningLogoutPopupOK(curSocialType);

    /// <summary>Asks before signing out. The provider is forgotten only once the player agrees: a sign-out that is
    /// called off keeps its link.</summary>
    public void WarningLogoutPopupOK(e_SocialPlatformType platform)
    {
        if (platform == Facebook)
            return;
        GetLogoutPopup(
            Texts.LogoutQuestion,
            () =>
            {
                curSocialType = platform;
                // The game centre keeps its own sign-in, and so its preference.
                if (platform != GameCenter)
                    SignOutAccountConflict(platform);
                AuthLogout(signOut: true, otherId: false);
            }
        );
    }

    public void GetLogoutPopup(int label, Action confirmed) => Confirm(label, confirmed);

    /// <param name="signOut">Forgets the account and restarts as a new player.</param>
    /// <param name="otherId">Signs in again as a new guest.</param>
    public void AuthLogout(bool signOut, bool otherId)
    {
        IsLogoutFinished = false;
        IsAccountLoadLogin = IsAccountLoadFlow;
        Services.Auth.SignOut();
        if (otherId && !signOut)
        {
            IsLogoutFinished = true;
            AuthLogin(CurSocialType = Guest);
            return;
        }
        AuthFullLogout();
        CurSocialType = signOut ? Guest : gBeforeLinkConflictPlatform;
        if (signOut)
            RestartLoginPopup();
    }

    public void AuthFullLogout()
    {
        if (curSocialType == Apple)
        {
            AppleID = null;
            SetLinkPreferences(Guest, true);
        }
        if (curSocialType == Gmail)
            Services.Google.SignOut();
        IsLogoutFinished = true;
    }

    public void RestartLoginPopup()
    {
        Trace("Logout", nameof(RestartLoginPopup));
        User.DeleteLocalUserData();
        Prefs.Set(RemainAuthKey, 1);
        PrepareAccountSwitch();
        MoveToIntroSceneForPopupLogin();
    }

    /// <summary>Deletes the auth service's user and then the game account.</summary>
    public void AuthLeave()
    {
        if (Services.Auth.CurrentUser is null)
            return;
        if (curSocialType is Apple or Gmail)
            CallProvider(curSocialType, eAuthAPI.LEAVE, AuthLeave);
        else
            AuthLeaveGuest();
    }

    public void AuthLeaveGuest()
    {
        var failed = Failing(eAuthAPI.LEAVE, AuthLeave);
        Services.Auth.SignInAnonymously(
            _ => Services.Auth.DeleteCurrentUser(() => CallbackAuthLeave(null, Guest, AuthLeave), failed),
            failed
        );
    }

    public void CallbackAuthLeave(AuthUser? user, e_SocialPlatformType platform, AuthRetryDel? retry)
    {
        Complete(eAuthAPI.LEAVE, "Callback Leave", nameof(CallbackAuthLeave));
        if (curSocialType != Guest)
            AuthFullLogout();
        SetLinkPreferences(Guest, true);
        Server.DBSend_DeleteAccount();
    }

    public void InitAuthUserID() => AuthUserID = null;

    void Unlink(e_SocialPlatformType platform)
    {
        if (GetLinkedAccountCount() < 2)
        {
            WarningLogoutPopupStart(twoButtons: false);
            return;
        }
        SignOutAccountConflict(platform);
        CurSocialType = Guest;
    }
}
