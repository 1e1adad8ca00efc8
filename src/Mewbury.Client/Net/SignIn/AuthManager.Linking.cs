using static Mewbury.Contract.e_SocialPlatformType;

namespace Mewbury.Client.Net;

/// <summary>What the account choice shows of an account.</summary>
public readonly record struct AccountSummary(
    long UserId,
    int Level,
    string Nickname,
    DateTime LastAccess,
    long Experience,
    long Gold,
    long Gems
);

// Linking a provider to the account, and choosing when that provider already has another account.
public partial class AuthManager
{
    /// <summary>The kind of account choice that keeps the provider linked when it is declined.</summary>
    public const int ChoiceKeepsProvider = 1;

    const string ProfileNewMarkKey = "ProfileNewMark";

    string? gLinkConflict_MemberID;
    e_SocialPlatformType gBeforeLinkConflictPlatform = None;

    /// <summary>The other account's user id while the choice is open.</summary>
    public long Delete_GUID { get; set; }

    /// <summary>The auth id of the provider's user while a link is attempted.</summary>
    public string? LinkConflictMemberID => gLinkConflict_MemberID;
    public bool IsAccountLoadFlow => gLinkConflict_MemberID is not null;

    public void AuthLink(e_SocialPlatformType platform) =>
        CallProvider(platform, eAuthAPI.LINK, () => AuthLink(platform));

    public void CallbackAuthLink(AuthUser? user, e_SocialPlatformType platform, AuthRetryDel? retry)
    {
        Complete(eAuthAPI.LINK, "Callback Link", nameof(CallbackAuthLink));
        (gLinkConflict_MemberID, gBeforeLinkConflictPlatform) = (user!.UserId, platform);
        CheckIdentity(platform, user.UserId);
    }

    /// <summary>Ends the link attempt; with <paramref name="take"/> its identity becomes the player's.</summary>
    public void InitConflictInfo(bool take)
    {
        if (take && IsAccountLoadFlow)
            (AuthUserID, CurSocialType) = (gLinkConflict_MemberID, gBeforeLinkConflictPlatform);
        (gLinkConflict_MemberID, gBeforeLinkConflictPlatform) = (null, None);
    }

    public void LogoutWithInitConflict(bool signOut)
    {
        if (signOut && IsAccountLoadFlow)
            AuthLogout(signOut: false, otherId: false);
        Delete_GUID = 0;
        InitConflictInfo(take: false);
    }

    public void PrepareDisconnectCurUser() => Delete_GUID = User.UserGuid;

    public void FailedAccountConnectCallback()
    {
        FallBackToGuest(curSocialType);
        isGPLoginEnd = true;
        EndWaitingLogin();
    }

    public void FailedAccountConnectCallbackAlreadyLinked(e_SocialPlatformType platform)
    {
        FallBackToGuest(platform);
        isGPLoginEnd |= IsInTown;
    }

    /// <summary>After a failed request: the start scene would otherwise wait for ever, and so would the link buttons.</summary>
    public void EndWaitingLogin()
    {
        CancelAccountLoad();
        if (
            IsInStartScene
            && State.GetLogin_State() is LOGIN_WORK_STATE.LI_USERINFO_WAIT or LOGIN_WORK_STATE.LI_INPUT_NAME_WAIT
        )
            GetAuthResultPopup(Texts.SignInFailed, returnToStart: true);
    }

    /// <summary>Lets the player choose between the current account and the one that the provider already has.</summary>
    public void CrashSocialAccountCallback(AccountSummary other, int type, string socialId)
    {
        Delete_GUID = other.UserId;
        if (type is not (0 or ChoiceKeepsProvider))
        {
            CurSocialType = Guest;
            return;
        }
        var panel = UiManager.Instance.Open<UIPanelChoiceUserAccount>(e_UiPanel.ChoiceUserAccount);
        panel.StartChoiceAccount(other, type, socialId);
        panel.QuitBtnReturn = () =>
        {
            panel.ExitPanel();
            DeclineOtherAccount(type);
        };
        panel.CurBtnReturn = _ =>
        {
            panel.ExitPanel();
            GetAuthResultPopup(GetSelectCurrentIDLanguage(), () => DeclineOtherAccount(type));
        };
        panel.NewBtnReturn = chosen => AccountSelectConfirmPopup(chosen, _ => panel.ExitPanel(), SelectConnectId);
    }

    public string GetSelectCurrentIDLanguage() =>
        Lang.Text(
            gBeforeLinkConflictPlatform == Apple ? Texts.KeptAccountWithoutApple : Texts.KeptAccountWithoutGoogle
        );

    public void AccountSelectConfirmPopup(string socialId, Qz_StringDelegate first, Qz_StringDelegate second) =>
        Confirm(Texts.LoadOtherAccountQuestion, () => (first + second)(socialId));

    /// <summary>Restarts into the other account.</summary>
    public void SelectConnectId(string socialId)
    {
        UIPanelAuthLinkOnIntroVideo.NAGet()?.InvokeVideoEndCallback();
        PrepareDisconnectCurUser();
        if (curSocialType != GooglePlay && IsGamePlatformLogin)
            SignOutAccountConflict(GooglePlay);
        if (curSocialType != Apple && IsAppleLogined)
            SignOutAccountConflict(Apple);
        SetLoadedAccountAuthID(gLinkConflict_MemberID);
        LogoutWithInitConflict(signOut: true);
        SetLinkPreferences(curSocialType, true);
        if (!StoreSocialId(socialId, "SetSocialID", nameof(SelectConnectId)))
            return;
        PrepareAccountSwitch();
        MoveToStartScene();
    }

    void DeclineOtherAccount(int type)
    {
        CurSocialType = type == ChoiceKeepsProvider ? gBeforeLinkConflictPlatform : Guest;
        SetLinkPreferences(curSocialType, true);
        LogoutWithInitConflict(signOut: false);
    }

    void FallBackToGuest(e_SocialPlatformType platform)
    {
        SignOutAccountConflict(platform);
        CurSocialType = Guest;
        CancelAccountLoad();
    }

    static void PrepareAccountSwitch()
    {
        SocketIOManager.Existing?.ChatClose();
        GameUtilManager.Instance.ResetAllTrackEnventKey();
        Prefs.Set(ProfileNewMarkKey, 0);
        State.SetLogin_State(LOGIN_WORK_STATE.LI_LOGIN_START);
    }

    static void Confirm(int question, Action confirmed) =>
        MessagePopup.Ask(e_UiPanel.QzPopupError, question, (Texts.Yes, confirmed), (Texts.No, null));
}
