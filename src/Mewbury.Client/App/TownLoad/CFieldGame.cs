using static Mewbury.Client.App.GAME_LOAD_STAGE;
using static Mewbury.Client.App.LEVEL2_WORK_STATE;

namespace Mewbury.Client.App;

/// <summary>The town scene: it drives the load, answers the back key and relays the buttons of the edit panel.</summary>
public partial class CFieldGame : Component
{
    const float FogStep = 0.001f;

    static StateManager State => StateManager.Instance;
    static FieldInputManager TownInput => FieldInputManager.Instance;
    static UIPanelLoading LoadingScreen => FieldLoadManager.Instance.LoadingScreen();

    [Template(Scenes.Folder + SceneNames.Town)]
    Node Layout() => TownScene.Build();

    protected override void OnCreated() => Display.FrameRateLimit = World.StepsPerSecond;

    protected override void OnFirstFrame()
    {
        UiManager.Instance.ResetLoadingObject(true);
        State.activeChangeScene = false;
        TownInput.SetMainCamera();
        State.Set_Game_scene_num(GAME_SCENE_NUMBER.FIELD_GAME_SCENE);
        State.activeLoading = true;
        // A level-up whose reply never came leaves the player's own record to reload on whichever load comes next.
        State.UserInfoUpdateCheck();
        if (GameDataManager.Instance._gameFirstLoading)
            BeginLaterLoad();
        else
            BeginFirstLoad();
        LoadingScreen.ShowStage(State.game_Load_Stage);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.BackPressed)
            AnswerBackKey();
        if (State.activeGamePause || State.GetLevel_2_State() != L2_LOAD_FIELD_GAME)
            return;
        FieldLoadManager.Instance.LoadingData();
        ShowProgress((int)State.game_Load_Stage);
    }

    static void BeginFirstLoad()
    {
        UiManager.Instance.ActiveLoadingUI(true);
        if (VideoPlayerManager.Instance.IsPlayIntro)
            LoadingScreen.blackFx.SetActive(false);
        else
            Sfx.Music();
        if (State.GetLevel_2_State() == L2_NO_WORK)
            State.SetLevel_2_State(L2_LOAD_FIELD_GAME);
        State.game_Load_Stage = LOAD_DATA_START;
    }

    static void BeginLaterLoad()
    {
        State.InitFieldGameData();
        if (State.isReloadLocalizationFiles)
            State.game_Load_Stage = LOAD_DATA_START;
        else
        {
            State.game_Load_Stage = State.IsMyField ? LOAD_USER_DATA_10 : LOAD_USER_DATA_5;
            FriendCareManager.Instance.UserInfoUpdateCheck();
        }
        Sfx.Music();
        LoadingScreen.StartUIPanelLoading();
    }

    static void ShowProgress(int stage)
    {
        const int firstReloadStage = (int)RELOAD_JSON_DATA_100;
        if (State.isReloadLocalizationFiles)
            LoadingScreen.IndicatorLabelUpdate(
                (stage - firstReloadStage) * 100 / (UIPanelLoading.LastGaugeStage - firstReloadStage)
            );
        else if (stage <= UIPanelLoading.LastGaugeStage)
            LoadingScreen.ShowStage(State.game_Load_Stage);
    }

    static void AnswerBackKey()
    {
        // The screen under the server-wait panel waits for its reply: closing it, or the quit alert, would lose it. A
        // failure's popup in front has ended the wait, and its button leads away, so the key is its own.
        if (State.IsWaitingForServer && !UiManager.Instance.IsOnTop(e_UiPanel.QzPopupError))
            return;
        var ui = UiManager.Instance;
        ui.ShowActivePanelNames();
        if (State.GetLevel_2_State() is not (L2_PLAY_FIELD_GAME or L2_LOAD_FIELD_GAME))
            return;
        if (ui.ActivePanelCount() > 0)
            ui.AndroidBackBtnClickCall();
        else if (State.IsEditingTown)
            TownInput.Close_EditUI_CANCEL(0, false);
        else if (StateManager.ShownQuestBalloon() is { } balloon)
            balloon.Require<QuestBalloon>().QuestBalloonExit(null);
        else
            BackOutOfTown();
    }

    static void BackOutOfTown()
    {
        if (TownInput.selectObj.editMode == e_EditMode.Touching)
            TownInput.Touch_Force_UP();
        // The key is a player at hand, as a touch is: a screen left to fade comes back, so that the tray or menu that
        // the key puts away is seen to go, where it went unseen and the key seemed to do nothing.
        UIMain.Current.ForceDelayTweenAlpha();
        if (UIMain.Current.IsMainBackBtnRemain)
            UIMain.Current.SetMainMoreUI(false);
        // The guild chat slides in over the town without being a screen of its own; the key puts it away, as its handle
        // does, where the game asked to quit behind it.
        else if (UiManager.ChatWindow is { openState: true } chat)
            chat.ChatUiSlide();
        // A tray of the main screen is put away before the game asks to quit, as a touch on the town puts it away.
        else if (UIMain.Current.IsAnyGroupOpened)
            UIMain.Current.ForceGroupClose();
        // A ring or the clock over a building is put down first, as a tap on bare ground puts it down: the game would
        // else ask to quit over it. A followed cat is let go next: nothing else on screen tells how to stop following.
        else if (!TownInput.PutDownOverlays() && !TownInput.StopCatFollow() && !TutorialManager.Instance.tutorialState)
            UiManager.Instance.OpenThen<UIPopupGamePlayEndScript>(
                e_UiPanel.PopupGamePlayEnd,
                popup => popup.DoduzPlayEndPopup()
            );
    }

    /// <summary>The town input, after the click of the button that is being relayed.</summary>
    static FieldInputManager Clicked()
    {
        Sfx.Click();
        return TownInput;
    }

    static FieldInputManager ClickedAway()
    {
        State.ActiveTouchClose_EditUI_OK = false;
        return Clicked();
    }

    public void Close_EditUI_INVEN() => ClickedAway().Close_EditUI_INVEN();

    public void Close_EditUI_KEEP_EDIT() => ClickedAway().Close_EditUI_CANCEL(0, true);

    public void Close_EditUI_CANCEL() => ClickedAway().Close_EditUI_CANCEL(0, false);

    public void Close_EditUI_OK() => Clicked().Close_EditUI_OK();

    public void Open_EditUI_OK() => Open_EditUI_UPGRADE();

    public void Open_EditUI_UPGRADE() => Clicked().Close_EditUI_UPGRADE();

    public void Change_EditUI_ROTATE() => Clicked().Roatate_SelectObject(true);

    public void Change_EditUI_ROTATE_RCW() => TownInput.Roatate_SelectObject(false);

    public void Change_EditUI_ADD() => Clicked().Add_Replace_SelectObject();

    public void Change_EditUI_UNIT() => Clicked().Change_Unit_Mode();

    public void Change_EditUI_ROAD() => Clicked().Change_Road_Mode();

    public void Change_EditUI_DELETE() => Clicked().Delete_SelectObject();

    public void Open_BuildStore_UI()
    {
        if (State.IsMyField && !State.activeScreenShotState)
            Clicked().Open_BuildStore_Mode(0);
    }

    public void Buy_CastleSkinEditUI_OK()
    {
        Sfx.Click();
        var payment = UiManager.Instance.Open<UIPanelCastleSkinCashPopup>(e_UiPanel.CastleSkinCashPopup);
        payment.PopupSetting(FieldUnitManager.Instance.GetCurrentFieldCastleSkin(), true);
        payment.OkBtnCallback = Close_EditUI_OK;
    }

    public void Fog_Plus() => FieldMapManager.Instance.fog_strenth += FogStep;

    public void Fog_Minus() => FieldMapManager.Instance.fog_strenth -= FogStep;

    public IEnumerator GameLoading()
    {
        Node.Tagged("Loading")?.SetActive(false);
        yield return null;
    }
}
