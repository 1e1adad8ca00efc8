/*
 * Bridges two scenes: the first frame opens the loading screen, then each update polls the level 2
 * work state until it names a destination. LoadTown and LoadTitle set the states for the scene to
 * come before starting the load coroutine, and Load then ends the polling. A state without a case
 * leaves the polling on for the next frame.
 */
using static Mewbury.Client.App.LEVEL2_WORK_STATE;

namespace Mewbury.Client.App;

/// <summary>The scene between two others: it puts the loading screen up, and loads whatever the work state asks for.</summary>
public class QzLoadingSceneController : Component
{
    /// <summary>
    /// Set by the first StartLoad to run, so a later one ends without loading.
    /// </summary>
    bool loadingStart;

    /// <summary>The next scene is still to be chosen; it is chosen once.</summary>
    bool updateLoop = true;

    static StateManager State => StateManager.Instance;

    [Template(Scenes.Folder + SceneNames.Loading)]
    Node Layout() => new();

    protected override void OnFirstFrame()
    {
        GameDataManager.Instance.StopCheckCastleSkinEndTime();
        State.Set_Game_scene_num(GAME_SCENE_NUMBER.LOADING_SCENE);
        var screen = FieldLoadManager.Instance.OpenLoadingScreen();
        screen.StartUIPanelLoading();
        // StartUIPanelLoading fills the gauge from the current load stage, so zero is written
        // after it.
        screen.IndicatorLabelUpdate(0);
    }

    protected override void OnUpdate()
    {
        if (!updateLoop || State.activeGamePause)
            return;
        switch (State.GetLevel_2_State())
        {
            case L2_EXIT_START_SCENE:
                // The pending step is read here before the next line clears it.
                LoadTown(State.GetLevel_2_State_Next());
                State.SetLevel_2_State_Next(L2_NO_WORK);
                break;
            case L2_EXIT_FIELD_GAME_MOVE_MAP:
                LoadTown(L2_LOAD_FIELD_GAME);
                break;
            case L2_EXIT_FIELD_GAME_MOVE_TITLE:
                LoadTitle();
                break;
        }
    }

    public IEnumerator StartLoad(string sceneName)
    {
        if (loadingStart)
            yield break;
        loadingStart = true;
        yield return Scenes.Load(sceneName);
    }

    /// <summary>
    /// The flag is set when the coroutine is first advanced, not when this method is called.
    /// </summary>
    public IEnumerator StartShareGameData()
    {
        FieldLoadManager.Instance.isLoad_ShareGameData = true;
        yield break;
    }

    void LoadTown(LEVEL2_WORK_STATE step)
    {
        State.SetLevel_2_State(step);
        State.SetLevel_1_State(LEVEL1_WORK_STATE.L1_FIELD_GAME);
        UiManager.Instance.ResetLoadingObject(false);
        Load(SceneNames.Town);
    }

    void LoadTitle()
    {
        State.isBackToGame = true;
        State.SetLevel_2_State(L2_PLAY_TITLE_MENU);
        State.SetLevel_1_State(LEVEL1_WORK_STATE.L1_TITLE_MENU);
        State.SetLogin_State(LOGIN_WORK_STATE.LI_LOGIN_START);
        Load(SceneNames.Start);
    }

    void Load(string sceneName)
    {
        Run(StartLoad(sceneName));
        updateLoop = false;
    }
}
