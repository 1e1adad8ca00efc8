/*
 * Takes the player from the terms question through the login chain to the title. Do_Proc_Account
 * reads the shared login state and does one step at a time, either setting the next state itself
 * or starting a call whose reply will set it. BeginLogin chooses between a finished login, a new
 * player and a returning one, and the paths meet again at the ban check. Once that has succeeded,
 * FinishLogin hands control back to the start-up through ChangeNextState. gIsTermsCall carries the
 * fact that the terms were shown from AskForTerms to FinishLogin.
 */
using static Mewbury.Client.App.LOGIN_WORK_STATE;

namespace Mewbury.Client.App;

// The terms, the login chain and the title. The sign-in manager and the account replies move the login state too.
public partial class StartSceneController
{
    const float TitleSeconds = 1.2f;
    const int BanCheckOnly = 1;

    Button btnLogin = null!;
    UIPopupAlert panelPopupAlert = null!;
    bool gIsTermsCall;

    static UserDataManager User => UserDataManager.Instance;

    void AskForTerms()
    {
        ShowProgress(StartProgress.Terms);
        if (Prefs.GetInt(UIPanelPopupUse.AgreedKey) == 1 || !Client.isUseGameTerms)
        {
            ChangeNextState();
            return;
        }
        // From here only the popup's agree callback leads to the next state.
        GoIdle();
        var terms = UiManager.Instance.Open<UIPanelPopupUse>(e_UiPanel.PopupUse);
        terms.Show();
        terms.agreeBtnCallback = ChangeNextState;
        gIsTermsCall = true;
    }

    /// <summary>One step of the login chain. The states that are not named here wait for a reply or a popup.</summary>
    public void Do_Proc_Account()
    {
        // The layout is built before the text tables are loaded and leaves both prompts blank, so
        // they are filled in here.
        touchStartLabel.Text = touchStartLabel_Login.Text = Lang.Text(Texts.TouchToStart);
        switch (State.GetLogin_State())
        {
            case LI_LOGIN_START:
                BeginLogin();
                break;
            case LI_WAIT_USER_TOUCH:
                State.SetLogin_State(LI_SOCIAL_SERVICE_CHECK);
                break;
            case LI_NEWSID_WAIT:
                State.SetLogin_State(LI_INPUT_NAME_START);
                break;
            case LI_INPUT_NAME_START:
                ActivitePanel(null);
                // The waiting state is set before the sign-in call, so that a state set during
                // that call is not overwritten.
                State.SetLogin_State(LI_INPUT_NAME_WAIT);
                ShowCreateCharPanel();
                break;
            case LI_LOGIN_COMPLETE:
                devUserIDLabel.Text = User.NickName;
                ShowProgress(StartProgress.LoggedIn);
                State.SetLogin_State(LI_USER_BAN_CHECK);
                break;
            case LI_POPUP_ALERT:
                panelPopupAlert.LoginPopupAlert();
                State.SetLogin_State(LI_POPUP_ALERT_WAIT);
                break;
            case LI_POPUP_ALERT_END:
                State.SetLogin_Alert_Type(POPUP_ALERT.POPUP_ALERT_NONE);
                break;
            case LI_TEST_FUNIT:
                DBSendManager.Instance.DBSend_Get_Funit(e_ServerPHPType.Funit, true);
                State.SetLogin_State(LI_TEST_FUNIT_WAIT);
                break;
            case LI_USER_BAN_CHECK:
                DBSendManager.Instance.DBSend_InGameNotice(e_ServerPHPType.User, BanCheckOnly);
                State.SetLogin_State(LI_USER_BAN_CHECK_WAIT);
                break;
            case LI_USER_BAN_CHECK_SUCCESS:
                FinishLogin();
                break;
        }
    }

    /// <summary>
    /// Without a real server the login counts as complete at once; otherwise it depends on whether
    /// stored user data can be loaded.
    /// </summary>
    void BeginLogin()
    {
        ShowProgress(StartProgress.Login);
        btnLogin.Interactable = true;
        if (!State.activeRealServer)
            State.SetLogin_State(LI_LOGIN_COMPLETE);
        else if (!User.LoadLocalUserData())
            BeginAsNewPlayer();
        else
            SignInAgain();
    }

    void BeginAsNewPlayer()
    {
        State.SetLogin_State(LI_NEWSID_WAIT);
        ActivitePanel(null);
    }

    static void SignInAgain()
    {
        // This must come after LoadLocalUserData, which BeginLogin has just called, so that the
        // chosen id replaces the loaded one.
        if (LogManager.Instance.IsChangeUser)
            User.qm_LUD.social_id = LogManager.Instance.ChangeUserSID;
        // The state stays at LI_LOGIN_START, so the next Do_Proc_Account comes through BeginLogin
        // again until the manager is ready.
        if (!AuthManager.Instance.isInitCI)
            return;
        State.SetLogin_State(LI_USERINFO_WAIT);
        AuthManager.Instance.DelayedAuthAutoLogin();
    }

    public void LoginGuest()
    {
        // The button's own state is the latch: a second press does nothing until BeginLogin
        // enables it again.
        if (!btnLogin.Interactable)
            return;
        btnLogin.Interactable = false;
        BeginAsNewPlayer();
    }

    public void ShowCreateCharPanel() => AuthManager.Instance.AuthFirstLogin();

    void FinishLogin()
    {
        ActivitePanel(panelLoginStart);
        if (gIsTermsCall)
            DBSendManager.Instance.DBSend_UpdateTerms(e_ServerPHPType.User);
        // Cleared so that a later login does not report the same terms again.
        gIsTermsCall = false;
        ChangeNextState();
    }

    /// <summary>A player who came back from the town decides when to go in again.</summary>
    void ShowTitle()
    {
        GoIdle();
        if (State.isBackToGame)
            ActivitePanel(panelGameReady);
        else
            Run(DelayAniTime(TitleSeconds));
    }

    /// <summary>Takes the stored social id if there is a sound one, and asks the allow list about this device.</summary>
    public void WhiteQM_LUDCheck()
    {
        if (!User.LoadLocalUserData(out var failure))
        {
            // A load can fail without an exception; the log then says "File Not Exist" if the file
            // is missing, and carries null if it is there.
            if (failure is not null)
                Debug.LogException(failure);
            User.qm_LUD.social_id = "";
            NetworkCrashLogManager.Instance.SendExecuteLog(
                "SetSocialID",
                nameof(WhiteQM_LUDCheck),
                !DataFiles.Exists("QM_LUD.dat") ? "File Not Exist"
                    : failure is null ? null
                    : $"Exp : {failure.Message}"
            );
        }
        // Reached whether or not the load succeeded, so a player without a stored id is checked
        // too.
        State.CheckExitIP(0);
        ChangeNextState();
    }
}
