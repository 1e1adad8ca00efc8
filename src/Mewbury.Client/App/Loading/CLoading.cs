using static Mewbury.Client.App.LEVEL2_WORK_STATE;

namespace Mewbury.Client.App;

/// <summary>An older loading scene: it fades a picture and a spinner in, holds them, and then loads the next scene.</summary>
public class CLoading : Component
{
    const float m_FadeSpeed = 0.5f;
    const int SpinnerStep = 5;
    const float SpinnerSize = 150;
    const float SpinnerInset = 60;

    /// <summary>The spinner's turn, in degrees, which every such screen of the run goes on from.</summary>
    sealed class Spinner
    {
        public int rotationAngle;
    }

    Panel? screen;
    Node? loadingUI;
    FX_TYPE m_Fx_type = FX_TYPE.FX_FADE_IN;
    float m_Alpha;
    bool loadingScene;

    static StateManager State => StateManager.Instance;

    protected override void OnCreated()
    {
        LEVEL2_WORK_STATE? step = State.GetLevel_2_State() switch
        {
            L2_EXIT_Logo_Company => L2_FIRST_LOAD_FIELD_GAME,
            L2_EXIT_FIELD_GAME_MOVE_MAP => L2_LOAD_FIELD_GAME_MOVE_MAP,
            L2_EXIT_FIELD_GAME_MOVE_TITLE => L2_LOAD_TITLE_MENU,
            L2_EXIT_DUNGEON_GAME => L2_RELOAD_FIELD_GAME_TO_DUNGEON,
            _ => null,
        };
        if (step == null)
            return;
        State.SetLevel_2_State(step.Value);
        State.SetLevel_1_State(LEVEL1_WORK_STATE.L1_LOADING);
        // The countryside of the title stands for the loading picture, with the turning paw on the grass in a corner.
        screen = Screen(
            Countryside.Build(),
            loadingUI = Icon(Skin.Paw, SpinnerSize)
                .Tinted(Theme.Orange)
                .Edge(Pivot.BottomRight, -SpinnerInset, SpinnerInset)
        );
        screen.Node.SetParent(UiRoot.Current);
    }

    protected override void OnUpdate()
    {
        if (screen == null || loadingScene)
            return;
        bool isFadingIn = m_Fx_type == FX_TYPE.FX_FADE_IN;
        m_Alpha = Maths.MoveTowards(m_Alpha, isFadingIn ? 1 : 0, m_FadeSpeed * Clock.Delta);
        screen.Alpha = isFadingIn ? m_Alpha : 1;
        var spinner = World.Current.State<Spinner>();
        spinner.rotationAngle += SpinnerStep;
        loadingUI!.LocalEuler = new(0, 0, -spinner.rotationAngle);
        if (isFadingIn && m_Alpha >= 1)
            m_Fx_type = FX_TYPE.FX_SHOW_ON;
        else if (!isFadingIn && m_Alpha <= 0)
            MoveOn();
    }

    public IEnumerator StartLoad() => LoadOnce(SceneNames.Town);

    public IEnumerator StartTitle() => LoadOnce(SceneNames.Start);

    void MoveOn()
    {
        bool toTitle = State.GetLevel_2_State() == L2_LOAD_TITLE_MENU;
        State.SetLevel_2_State(State.GetLevel_2_State_Next());
        State.SetLevel_2_State_Next(L2_NO_WORK);
        State.SetLevel_1_State(toTitle ? LEVEL1_WORK_STATE.L1_TITLE_MENU : LEVEL1_WORK_STATE.L1_FIELD_GAME);
        Run(toTitle ? StartTitle() : StartLoad());
    }

    IEnumerator LoadOnce(string scene)
    {
        if (loadingScene)
            yield break;
        loadingScene = true;
        yield return Scenes.Load(scene);
    }
}
