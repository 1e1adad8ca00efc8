using static Mewbury.Client.App.LEVEL2_WORK_STATE;

namespace Mewbury.Client.App;

/// <summary>
/// Runs the start-up from the server check to the title, one step at a time. A step that starts slow work goes idle,
/// and that work calls <see cref="ChangeNextState"/> when it is done.
/// </summary>
public partial class StartSceneController : Component
{
    /// <summary>The name of the control that leaves the title.</summary>
    public const string ReadyButton = "TouchToStart";
    const float TouchDelay = 0.5f;
    const float DotSeconds = 0.7f;
    const int MostDots = 5;

    /// <summary>The steps of the start-up that the loading text counts, the last of them out of itself.</summary>
    enum StartProgress
    {
        ServerCheck = 1,
        ServerEntered = 2,
        SigningIn = 3,
        FirstServerCall = 5,
        Download = 6,
        Moving = 7,
        Terms = 8,
        Login = 9,
        LoggedIn = 10,
    }

    static readonly LEVEL2_WORK_STATE[] workState =
    [
        L2_PLAY_INTRO_SERVER_CHECK,
        L2_WHITE_CHECK,
        L2_PLAY_INTRO_GAMEPLATFORM,
        L2_LOAD_FIRST_SERVER_CALL,
        L2_PLAY_FIRST_SERVER_CALL,
        L2_PLAY_INTRO_DOWN_INFO,
        L2_PLAY_INTRO_MOVE,
        L2_PLAY_INTRO_AGREE,
        L2_PLAY_IOS_ATT_AGREE,
        L2_PLAY_INTRO_ACCOUNT,
        L2_PLAY_TITLE_MENU,
    ];

    Node panelDown = null!;
    Node panelLogin = null!;
    Node panelLoginStart = null!;
    Node panelGameReady = null!;
    Picture titleLogo_img = null!;
    Label touchStartLabel = null!;
    Label touchStartLabel_Login = null!;
    Label downloadLabel = null!;
    Label serverTypeLabel = null!;
    Label clientVerLabel = null!;
    Label clientVerLabel2 = null!;
    Label devVersionLabel = null!;
    Label devUserIDLabel = null!;
    SoundSource bgmAudioSource = null!;
    Countryside countryside = null!;
    int stateStep;
    bool callNextScene;

    public LEVEL2_WORK_STATE nowWorkState;

    static StateManager State => StateManager.Instance;
    static AppClientManager Client => AppClientManager.Instance;
    static GameUtilManager Util => GameUtilManager.Instance;
    static LocalizationManager Words => LocalizationManager.Instance;
    static bool HasServerTime => GameTimeManager.Instance.firstTimeLoad;

    protected override void OnFirstFrame()
    {
        ShowVersion();
        UiManager.Instance.HideAllActiveUiObject();
        devVersionLabel.Node.SetActive(false);
        GameDataManager.Instance.ResetRetryCount();
        nowWorkState = workState[stateStep];
        ActivitePanel(null);
        State.SetLevel_1_State(LEVEL1_WORK_STATE.L1_TITLE_MENU);
        State.Set_Game_scene_num(GAME_SCENE_NUMBER.START_SCENE);
        ShowProgress(StartProgress.ServerCheck);
        Run(CycleDots());
        Util.InitLocalNotification();
        titleLogo_img.Texture = Assets.Load<Texture>(TitleArt.Folder + Words.GetStartTitleName());
    }

    protected override void OnUpdate()
    {
        switch (nowWorkState)
        {
            case L2_PLAY_INTRO_SERVER_CHECK:
                BeginServerCheck();
                break;
            case L2_WHITE_CHECK when !State.gIsWhiteCheckNeed:
                WhiteIPCheck();
                break;
            case L2_PLAY_INTRO_GAMEPLATFORM when AuthManager.Instance.isGPLoginEnd:
                Util.Track("PLATFORM_CONNECT", AttributionEventName.PLATFORM_CONNECT);
                ChangeNextState();
                break;
            case L2_LOAD_FIRST_SERVER_CALL:
                PassStage(StartProgress.FirstServerCall);
                break;
            case L2_PLAY_FIRST_SERVER_CALL when HasServerTime:
            case L2_PLAY_IOS_ATT_AGREE:
                ChangeNextState();
                break;
            case L2_PLAY_INTRO_DOWN_INFO:
                BeginDownloadStep();
                break;
            case L2_PLAY_INTRO_MOVE:
                PassStage(StartProgress.Moving);
                break;
            case L2_PLAY_INTRO_AGREE:
                AskForTerms();
                break;
            case L2_PLAY_INTRO_ACCOUNT when HasServerTime:
                Do_Proc_Account();
                break;
            case L2_PLAY_TITLE_MENU:
                ShowTitle();
                break;
            case L2_CHECK_PERMISSION:
                BeginPermissionStep();
                break;
            case L2_PLAY_INTRO_TITLE:
                GoIdle();
                break;
        }
    }

    public void ChangeNextState()
    {
        if (++stateStep < workState.Length)
            nowWorkState = workState[stateStep];
        // A request that failed as the title showed has its popup up, whose button starts again; the town would load
        // without it, and with nothing sent, for ever.
        else if (!callNextScene && !DBSendManager.Instance.isNetworkError)
        {
            GoIdle();
            CallFieldLoadingScene();
            callNextScene = true;
        }
    }

    public void ChangeNextStateAddSound() => Run(DelayAniTime(TouchDelay));

    public void ChangeNextStateShowATT() => ChangeNextState();

    public IEnumerator DelayAniTime(float delay)
    {
        yield return Wait.Seconds(delay);
        ChangeNextState();
    }

    public void InitScene() => (stateStep, callNextScene) = (0, false);

    /// <summary>Shows one of the start panels, or none.</summary>
    public void ActivitePanel(Node? shown)
    {
        foreach (var panel in (Node[])[panelDown, panelLogin, panelGameReady, panelLoginStart])
            panel.SetActive(panel == shown);
    }

    public void CallFieldLoadingScene()
    {
        countryside.Enabled = false;
        State.ChangeScene(GAME_SCENE_NUMBER.LOADING_SCENE);
        State.SetLevel_2_State(L2_EXIT_START_SCENE);
        State.SetLevel_2_State_Next(L2_LOAD_FIELD_GAME);
    }

    void GoIdle() => nowWorkState = L2_NO_WORK;

    static void ShowProgress(StartProgress stage) => State.gProgStr = $" ({(int)stage}/{(int)StartProgress.LoggedIn})";

    void PassStage(StartProgress stage)
    {
        ShowProgress(stage);
        ChangeNextState();
    }

    void ShowVersion()
    {
        clientVerLabel.Text = Client.GetVersionString();
        clientVerLabel2.Text = $"{Client.buildType}";
    }

    /// <summary>
    /// The message leaves a blank before the progress, which brings one of its own: one is shown. The line holds every
    /// dot and draws only those of the moment, so that its band and its words keep still as the dots come and go.
    /// </summary>
    IEnumerator CycleDots()
    {
        for (int dots = 1; ; dots = dots % MostDots + 1)
        {
            downloadLabel.ShowAllBut(
                string.Format(
                    Words.GetNowLanguageMessage_News(),
                    State.gProgStr.TrimStart() + new string('.', MostDots)
                ),
                MostDots - dots
            );
            yield return ExtraUtil.WaitDelayRealTime(DotSeconds);
        }
    }

    /// <summary>The error popup in the form that needs no tables; its button and the back key do the same.</summary>
    static void ShowError(string message, UIPanelQzPopupNewScript.VoidDelegateMethod answer)
    {
        var popup = UiManager.Instance.Open<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupError);
        popup.StartQzPopupNewScriptOneBtnLocal(Words.GetNowLanguageMessage_Yes(), message, "");
        popup.OkBtnRetutn = popup.CancelBtnRetutn = answer;
    }

    /// <summary>Tells of a failed request, and repeats it shortly after the player's answer.</summary>
    static void OfferRetry(string failureCode, UIPanelQzPopupNewScript.VoidDelegateMethod retry) =>
        ShowError($"{Words.GetLanguageMessageByErrCode(_ERROR_ON.A01)}\n{failureCode}", retry);
}
