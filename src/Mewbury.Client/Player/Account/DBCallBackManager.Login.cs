/*
 * Carries sign-in from the social check to the request for user info, and closes the game to
 * players who are banned or kept out. The "social" reply leads to FollowIdentity, which compares
 * what the device and the server know and asks for a new id, the user info or a link. A new id
 * passes through "newsid" and "addaccount1" before AwaitUserInfo. Progress is shared through
 * StateManager's login state, User and Auth. Handlers marked AnyCode test the return code
 * themselves.
 */
namespace Mewbury.Client.Net;

// The replies of the login chain, each of which sends the next request.
public partial class DBCallBackManager
{
    /// <summary>
    /// These two travel in the ping of the allow-list check, and DBCallBack_WhiteInfo reads them
    /// back to choose what a refusal does.
    /// </summary>
    const int AllowListAtStart = 0;
    const int AllowListInPlay = 1;

    static AuthManager Auth => AuthManager.Instance;
    static LocalizationManager BuiltIn => LocalizationManager.Instance;

    public void MoveToIntroGPTrue() => GameUtilManager.Instance.MoveToIntroGPTrue(true);

    [Reply("social", AnyCode = true)]
    void DBCallBack_SocialAccountConnect(Reply reply)
    {
        if (reply.Code != ReturnCodes.Success || reply.Data.Count == 0)
        {
            Debug.LogError($"-------DBCallBack_SocialAccountConnect----Err--[{reply.Code}");
            // An unknown account only ends the wait for login; any other failure, including a
            // success without data, counts as a failed link.
            if (reply.Code == ReturnCodes.NoSuchAccount)
                Auth.EndWaitingLogin();
            else
                Auth.FailedAccountConnectCallback();
            return;
        }
        // Pong[0] is the ping id, so the values that the request echoed start at position 1: the
        // platform, then the restart flag.
        var (type, platform) = ((e_SocialConnectType)reply.Data[0].Int, (e_SocialPlatformType)reply.Pong[1].Int);
        TraceSocial($"({type})");
        // A check brings the server's social id in Data[1]. For a connect, Data[3] decides: 0
        // completes the link and any other number refuses it. Other types change nothing.
        if (type == e_SocialConnectType.CheckConnect)
            FollowIdentity(reply.Data[1].Text, platform);
        else if (type == e_SocialConnectType.Connect && reply.Data.Optional(3).Int == 0)
            CompleteLink(restart: reply.Pong[2].Flag);
        else if (type == e_SocialConnectType.Connect)
            RefuseLink(platform);
    }

    [Reply("newsid")]
    void DBCallBack_Get_Newsid(Reply reply)
    {
        if (reply.Data.Count == 0)
            return;
        var state = StateManager.Instance;
        // The id has to be in the local data before the save below, whose result decides whether
        // an account is requested at all.
        User.qm_LUD.social_id = reply.Data[0].Text;
        GameUtilManager.Instance.SendAllAnalyticsCustomEvent("af_Acount_check_Newsid", 0, null, true);
        if (User.SaveLocalUserData())
        {
            // The account is requested only from the country check's callback; its reply then asks
            // for the user info.
            state.DoCheckCountryCode(() => Server.DBSend_Get_Account_Qz(e_ServerPHPType.User));
            state.SetLogin_State(LOGIN_WORK_STATE.LI_USERINFO_WAIT);
            return;
        }
        // Left in memory, the id of an account that was never made would be signed in to at the next try.
        User.qm_LUD.social_id = null;
        // The alert comes first and login start is queued behind it, so the player can try again
        // with no id kept.
        state.SetLogin_State(LOGIN_WORK_STATE.LI_POPUP_ALERT);
        state.SetLogin_State_Next(LOGIN_WORK_STATE.LI_LOGIN_START);
        state.SetLogin_Alert_Type(POPUP_ALERT.POPUP_ALERT_CAN_NOT_SAVE_NEWID);
    }

    [Reply("addaccount1", AnyCode = true)]
    void DBCallBack_Get_Account_Qz(Reply reply)
    {
        // A failure is only logged: the user info is requested either way.
        if (reply.Code != ReturnCodes.Success)
            Debug.LogError($"-----DBCallBack_Get_Account_Qz-----return_code :{reply.Code}");
        AwaitUserInfo();
    }

    [Reply("delaccount", AnyCode = true)]
    void DBCallBack_DeleteAccount(Reply reply)
    {
        // A refusal leaves all local data as it was.
        if (reply.Code != ReturnCodes.Success)
        {
            Server.ResumeAfterRefusedDeletion();
            MessagePopup.Notice(Texts.AccountDeletionFailed);
            return;
        }
        GameUtilManager.Instance.ResetAllLocalNotification(false);
        // The log line contains the social id and the auth id, so it has to be written before the
        // calls below reset them.
        NetworkCrashLogManager.Instance.SendExecuteLog("Callback delAccount", nameof(DBCallBack_DeleteAccount));
        User.DeleteLocalUserData();
        User.InitUserDatas();
        SocialManager.Instance.InitSocialRankingUserData();
        Auth.SetLinkPreferences(e_SocialPlatformType.Guest, true);
        // The town's timers keep sending, and the session they use has just ended.
        Server.PreStopCoroutine();
        MessagePopup.Notice(Texts.AccountDeleted, Server.CloseApp);
        Auth.InitAuthUserID();
    }

    [Reply("socialuserinfo")]
    void DBCallBack_CrashSocialAccount(Reply reply)
    {
        var data = reply.Data;
        if (!HasData(reply, "CrashSorviAddPartner"))
            return;
        // The values are taken by position, so this order must match the server's. The two pong
        // values are what the asker echoed, handed back to Auth.
        var other = new AccountSummary(
            data[0].Long,
            data[1].Int,
            data[2].Text,
            data[3].Time,
            data[4].Long,
            data[5].Long,
            data[6].Long
        );
        Auth.CrashSocialAccountCallback(other, reply.Pong[1].Int, reply.Pong[2].Text);
    }

    [Reply("userban")]
    void DBCallback_SanctionType(Reply reply)
    {
        // A reply without data counts as DEFAULT, whose text is shown as it stands, without an end
        // time.
        var type = reply.Data.Count == 0 ? eBanSanctionType.DEFAULT : (eBanSanctionType)reply.Data[0].Int;
        var text = BuiltIn.GetBanSanctionTypeStr(type);
        if (type != eBanSanctionType.DEFAULT)
        {
            // The end arrives in UTC and is shown in the player's zone. The text takes year,
            // month, day, hour and minute as {0} to {4}, the last two padded: 9:05 becomes "09"
            // and "05".
            var end = TimeZoneInfo.ConvertTimeFromUtc(reply.Data[1].LongTime, World.Current.Options.Time.LocalTimeZone);
            text = string.Format(text, end.Year, end.Month, end.Day, $"{end.Hour:00}", $"{end.Minute:00}");
        }
        ShutOut(text);
    }

    [Reply("whiteipcheck")]
    void DBCallBack_WhiteInfo(Reply reply)
    {
        var state = StateManager.Instance;
        // Only the exact text "false" is a refusal.
        var isAllowed = reply.Data.Text != "false";
        state.gWhitePingPong = reply.Pong[1].Int;
        // At the start the result is only stored; DBCallBack_InGameNotice later reads gWhiteCheck
        // to let an allowed player past a closure. In play a refusal shuts the player out at once,
        // and a success changes nothing further.
        if (state.gWhitePingPong == AllowListAtStart)
            (state.gIsWhiteCheckNeed, state.gIsWhiteCheckSuccess, GameUtilManager.Instance.gWhiteCheck) = (
                false,
                isAllowed,
                isAllowed
            );
        else if (state.gWhitePingPong == AllowListInPlay && !isAllowed)
            ShutOut(MessagePopup.TextOr(Texts.ClosedForMaintenance, BuiltIn.GetInGameNoticeWhiteIPDescStr()));
    }

    [Reply("ingamenotice")]
    void DBCallBack_InGameNotice(Reply reply)
    {
        // The order of the tests matters. A sanction comes before the allow list, so being listed
        // does not lift it. Any other ban is passed over for a listed player, who goes on to the
        // last two cases. A nonzero Pong[1] marks the check made during login, which moves the
        // login state on instead of starting the ticker.
        var ban = (BanState)reply["ban"].Int;
        if (ban == BanState.Sanctioned)
            Server.DBSend_SanctionType();
        else if (ban != BanState.None && !GameUtilManager.Instance.gWhiteCheck)
            ShutOutFor(ban);
        else if (reply.Pong[1].Int != 0)
            StateManager.Instance.SetLogin_State(LOGIN_WORK_STATE.LI_USER_BAN_CHECK_SUCCESS);
        else if (reply.Data.SelectMany(lines => lines).Select(line => line.Text).ToList() is [_, ..] ticker)
            GameUtilManager.Instance.StartInGameNotice(ticker);
    }

    void ShutOutFor(BanState ban)
    {
        // The popup below does not wait for this check.
        if (ban == BanState.NotAllowed)
            StateManager.Instance.CheckExitIP(AllowListInPlay);
        // Every ban other than maintenance that gets here is shown with the allow-list text.
        ShutOut(
            ban == BanState.Maintenance
                ? MessagePopup.TextOr(Texts.ClosedForMaintenance, BuiltIn.GetInGameNoticeServerCheckDescStr())
                : BuiltIn.GetInGameNoticeWhiteIPDescStr()
        );
    }

    /// <summary>
    /// The popup's action is MoveToIntroGPTrue, so acknowledging it leaves the game in progress.
    /// </summary>
    void ShutOut(string text) =>
        MessagePopup.Error(text, MessagePopup.TextOr(Texts.Quit, BuiltIn.GetInGameNoticeBtnStr()), MoveToIntroGPTrue);

    /// <summary>Decides from the local social id and the one that the signed-in identity has on the server.</summary>
    static void FollowIdentity(string serverId, e_SocialPlatformType platform)
    {
        // Only the presence of the ids is tested. With both present, CrashSocialConnect gets the
        // server's id whether or not it equals the local one.
        switch (HasLocal: User.SocialId.Length > 0, HasServer: serverId.Length > 0)
        {
            case (false, false):
                TraceSocial("request NewAccount");
                Server.DBSend_Get_Newsid(e_ServerPHPType.User);
                break;
            // The server's id is handed to Auth before the user info is requested, because this
            // device has none of its own.
            case (false, true):
                TraceSocial("ReLogin with ConnectId");
                Auth.CheckFirstGamePlatform(serverId);
                Server.DBSend_Get_UserInfo(e_ServerPHPType.User);
                break;
            // After a restart within one run the user id is still known, but the account has to be loaded again.
            case (true, false) when User.UserGuid != 0 && !AuthManager.IsInStartScene:
                TraceSocial("request Connect");
                Auth.SuccessSocialConnect(User.SocialId);
                Auth.InitConflictInfo(take: true);
                // The link request's reply comes back to DBCallBack_SocialAccountConnect, where it
                // ends in CompleteLink or RefuseLink.
                ConnectIdentity();
                break;
            // Reached when no user id is loaded yet or the start scene is showing: the local
            // account is loaded rather than linked.
            case (true, false):
                TraceSocial("Delete Account On OtherDevice");
                Auth.SetPreferenceForNewAccount(init: false);
                Server.DBSend_Get_UserInfo(e_ServerPHPType.User);
                break;
            default:
                TraceSocial("Exist Connect");
                Auth.CrashSocialConnect(serverId);
                break;
        }
        // Runs after whichever case was taken, so a guest also gets this callback when a request
        // has just been sent.
        if (platform == e_SocialPlatformType.Guest)
            Auth.GuestSocialCallBackOK();
    }

    /// <summary>
    /// Outside the town, and in the start scene without a new account being connected, a completed
    /// link changes nothing here.
    /// </summary>
    static void CompleteLink(bool restart)
    {
        if (AuthManager.IsInTown)
        {
            TraceSocial("Success Connect");
            // The popup leads back to the start if the request echoed a restart or an account is
            // being loaded.
            Auth.GetAuthResultPopup(Texts.AccountLinked, returnToStart: restart || Auth.IsAccountLoadFlow);
            Auth.SetLinkPreferences(Auth.curSocialType, true);
            Auth.SuccessSocialConnectServerCallback(restart: false);
            Auth.LogoutWithInitConflict(signOut: true);
        }
        else if (AuthManager.IsInStartScene && Auth.IsConnectNewAccount)
        {
            TraceSocial("Delete Account on OtherDevice, ReLogin");
            AwaitUserInfo();
        }
    }

    static void RefuseLink(e_SocialPlatformType platform)
    {
        var atStart = AuthManager.IsInStartScene;
        TraceSocial(atStart ? "Fail Connect on StartScene" : "Fail Connect");
        // At the start, closing the notice logs out so that another identity can be chosen;
        // elsewhere it has no action and Auth is told of the existing link instead.
        MessagePopup.Notice(Texts.SignInFailed, atStart ? () => Auth.AuthLogout(signOut: false, otherId: true) : null);
        if (!atStart)
            Auth.FailedAccountConnectCallbackAlreadyLinked(platform);
    }

    static void ConnectIdentity() =>
        Server.DBSend_SocialAccountConnect(Auth.curSocialType, Auth.AuthUserID, e_SocialConnectType.Connect);

    /// <summary>
    /// Both a newly made account and a link completed in the start scene continue here.
    /// </summary>
    static void AwaitUserInfo()
    {
        StateManager.Instance.SetLogin_State(LOGIN_WORK_STATE.LI_USERINFO_WAIT);
        Server.DBSend_Get_UserInfo(e_ServerPHPType.User);
    }

    /// <summary>
    /// Every step is logged under the same method name, whichever helper it comes from, and only
    /// while showTarnException is on.
    /// </summary>
    static void TraceSocial(string step) =>
        NetworkCrashLogManager.Instance.SendExecuteLog("social", nameof(DBCallBack_SocialAccountConnect), step);
}
