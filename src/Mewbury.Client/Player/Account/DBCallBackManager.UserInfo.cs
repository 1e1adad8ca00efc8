/*
 * Finishes the login: the uinfo reply is sorted by return code, then, on success, by ban state,
 * and an unbanned account is loaded into the managers. DBCallBack_Get_UserInfo hands success to
 * AdmitPlayer, which calls LoadPlayer when there is no ban. Loading ends in the login state
 * LI_LOGIN_COMPLETE, either at once or after the push consent question is answered. An unknown
 * account goes through DelayRetry instead, which moves the state back to LI_INPUT_NAME_START or
 * asks the player. The public methods serve as button actions of the popups.
 */
namespace Mewbury.Client.Net;

// The last reply of the login chain, which fills the player's state and starts the session.
public partial class DBCallBackManager
{
    const string LanguageSentKey = "SetServerLanguage";
    const float SignInRetrySeconds = 1;

    /// <summary>
    /// Held so that a further NoSuchAccount reply can stop the wait still running; two waits at
    /// once would both move the login state.
    /// </summary>
    Routine? Co_DelayRetry;

    public void MoveToIntroGPFalse() => GameUtilManager.Instance.MoveToIntroGPFalse(true);

    public void ExitAppliction() => GameUtilManager.Instance.CloseApp(true);

    public void RecheckPushTermsAgree() => AnswerPushConsent(true);

    public void RecheckPushTermsDisAgree() => AnswerPushConsent(false);

    /// <summary>
    /// Resets the retry count before restarting, because DelayRetry consults IsRetryGetAccount
    /// after the next failure.
    /// </summary>
    public void RetryGetAccount()
    {
        GameDataManager.Instance.ResetRetryCount();
        StateManager.Instance.SetLogin_State(LOGIN_WORK_STATE.LI_INPUT_NAME_START);
    }

    [Reply("uinfo", AnyCode = true)]
    void DBCallBack_Get_UserInfo(Reply reply)
    {
        switch (reply.Code)
        {
            case ReturnCodes.Success:
                User.ClearPopulationSet();
                SetServerClock(reply["sdata"]);
                AdmitPlayer((BanState)reply["ban"].Int, reply.Data);
                break;
            case ReturnCodes.AuthenticationFailed or ReturnCodes.AuthenticationExpired:
                MessagePopup.Error(
                    BuiltIn.GetNowLanguageMessage_Error_3(),
                    BuiltIn.GetNowLanguageMessage_Confirm(),
                    MoveToIntroGPFalse
                );
                break;
            case ReturnCodes.NoSuchAccount:
                Co_DelayRetry?.Stop();
                Co_DelayRetry = Run(DelayRetry(SignInRetrySeconds));
                break;
            default:
                DBSendManager.ReportServerException(reply.Code);
                ShowLoginError(reply.Code);
                break;
        }
    }

    void AdmitPlayer(BanState ban, WireValue data)
    {
        switch (ban)
        {
            case BanState.None:
                LoadPlayer(data);
                break;
            // Takes just the guid from the record, then asks for the sanction; the login state is
            // not moved to complete here.
            case BanState.Sanctioned:
                User.UserGuid = data[0][0].Long;
                Server.DBSend_SanctionType();
                break;
            case BanState.Deleted:
                NetworkCrashLogManager.Instance.SendExecuteLog("Callback uinfo", nameof(DBCallBack_Get_UserInfo));
                User.DeleteLocalUserData();
                // Combined delegates run in the order they were added, so the sign-out comes
                // before the app closes.
                MessagePopup.Notice(Texts.AccountIsGone, (Action)Auth.SignOutAccountDelete + Server.CloseApp);
                break;
            default:
                ShowLoginError((int)ban);
                break;
        }
    }

    void LoadPlayer(WireValue data)
    {
        User.InitUserData();
        var record = new UserInfoReader(data[0]);
        record.Apply();
        // The setter also marks the session as current. Without a key in the reply the stored one
        // stays, but HasCurrentSession remains false, as DBSend_Get_UserInfo cleared it.
        if (data.Optional(1).Text is { Length: > 0 } sessionKey)
            User.Session_Key = sessionKey;
        // Can turn the flag off but never on: a reply with record and key counts 2, so the flag
        // becomes false; with the record alone it keeps its value.
        Server.isFBSate &= data.Count <= 1;
        if (Auth.isFirstConnectGP)
            Auth.GamePlatformConnectGameServer();
        SendLanguageOnce();
        if (record.AsksPushConsent)
            MessagePopup.Ask(
                e_UiPanel.QzPopupNew,
                Texts.PushConsentQuestion,
                (Texts.PushConsentYes, RecheckPushTermsAgree),
                (Texts.PushConsentNo, RecheckPushTermsDisAgree)
            );
        else
            StateManager.Instance.SetLogin_State(LOGIN_WORK_STATE.LI_LOGIN_COMPLETE);
        RenewLink();
    }

    IEnumerator DelayRetry(float interval)
    {
        StateManager.Instance.SetLogin_State(LOGIN_WORK_STATE.LI_INPUT_NAME_WAIT);
        yield return Wait.Seconds(interval);
        if (GameDataManager.Instance.IsRetryGetAccount())
            StateManager.Instance.SetLogin_State(LOGIN_WORK_STATE.LI_INPUT_NAME_START);
        else
            MessagePopup.Ask(
                e_UiPanel.QzPopupError,
                Texts.AccountNotLoaded,
                (Texts.Retry, RetryGetAccount),
                (Texts.Decline, ExitAppliction)
            );
    }

    static void SendLanguageOnce()
    {
        if (Prefs.GetInt(LanguageSentKey) != 0)
            return;
        Server.DBSend_SetServerLanguage(e_ServerPHPType.User);
        Prefs.Set(LanguageSentKey, 1);
    }

    /// <summary>Ties the signed-in identity to an account that was loaded by its social id alone.</summary>
    static void RenewLink()
    {
        if (Auth.IsConnectNewAccount)
        {
            Auth.SetCurSocialTypeByPreferences();
            ConnectIdentity();
        }
        Auth.SetPreferenceForNewAccount(init: true);
    }

    static void AnswerPushConsent(bool agreed)
    {
        // Stored before the request, since DBSend_UpdateTerms takes the consents from User.
        User.PushTerms = agreed;
        Server.DBSend_UpdateTerms(e_ServerPHPType.User);
        StateManager.Instance.SetLogin_State(LOGIN_WORK_STATE.LI_LOGIN_COMPLETE);
    }

    /// <summary>
    /// The number in brackets is a return code or, from AdmitPlayer, a ban value.
    /// </summary>
    static void ShowLoginError(int code) =>
        MessagePopup.Error(
            $"{BuiltIn.GetNowLanguageMessage_Error_A07(false)} [{code}]",
            BuiltIn.GetNowLanguageMessage_Confirm(),
            Server.MoveStartScene,
            MessagePopup.Foremost
        );
}
