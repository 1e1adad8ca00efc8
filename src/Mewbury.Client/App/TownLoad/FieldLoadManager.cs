using static Mewbury.Client.App.GAME_LOAD_STAGE;

namespace Mewbury.Client.App;

/// <summary>Loads a town one stage a frame: tables, the server's data, the objects, and the final set-up.</summary>
public partial class FieldLoadManager : NamedManager<FieldLoadManager>
{
    /// <summary>A stage waits for its condition, moves on, and then does its work, which may choose another next stage.</summary>
    sealed record LoadStep(GAME_LOAD_STAGE Next, Action? Work, Func<bool>? WaitFor);

    readonly Dictionary<GAME_LOAD_STAGE, LoadStep> steps = [];

    DateTime rest_Time;
    DateTime rest_Time_Scene;
    DateTime rest_Time_Tot;

    public TimeSpan load_Time;
    public TimeSpan load_Time_Scene;
    public TimeSpan load_Time_Tot;
    public GAME_LOAD_STAGE cur_Load_Stage;
    public bool isShowFirstStartNotice;

    /// <summary>The table stages are done.</summary>
    public bool isLoad_ShareGameData;

    /// <summary>The loading screen has yet to run its first closing of this run.</summary>
    public bool isPlayFx = true;

    /// <summary>That closing is running, and the last stage waits for it.</summary>
    public bool isLoadFxEnd;

    public Node? gLoadingGObj;
    public UIPanelLoading? gLoadingUI;
    public Panel? gLoadingPanel;

    public ref bool IsLoad_ShareGameData => ref isLoad_ShareGameData;
    public ref bool IsPlayFx => ref isPlayFx;
    public ref bool IsLoadFxEnd => ref isLoadFxEnd;

    static StateManager State => StateManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static GameDataManager Tables => GameDataManager.Instance;
    static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;
    static DBSendManager Requests => DBSendManager.Instance;
    static GameUtilManager Util => GameUtilManager.Instance;
    static FieldMapManager Map => FieldMapManager.Instance;
    static FieldUnitManager Units => FieldUnitManager.Instance;
    static QzEventObjectsManager EventObjects => QzEventObjectsManager.Instance;
    static CitizenManager Citizens => CitizenManager.Instance;
    static QuestManager Quests => QuestManager.Instance;
    static TutorialManager Tutorial => TutorialManager.Instance;
    static DungeonManager Dungeons => DungeonManager.Instance;
    static SeasonEventManager Seasons => SeasonEventManager.Instance;
    static QzGuildManager Guild => QzGuildManager.Instance;
    static bool IsEditing => GameEngineManager.Instance.activeKestoEditor;

    protected override void OnCreated()
    {
        base.OnCreated();
        AddFirstLoadStages();
        AddReloadStages();
        AddUserDataStages();
        AddCreationStages();
        AddClosingStages();
        Init();
    }

    public void Init()
    {
        rest_Time = rest_Time_Scene = rest_Time_Tot = Clock.UtcNow;
        cur_Load_Stage = State.game_Load_Stage;
    }

    public void InitByAccountChange() => isShowFirstStartNotice = false;

    /// <summary>Runs the current stage once. A stage without a step waits for something else to move it on.</summary>
    public void LoadingData()
    {
        if (!steps.TryGetValue(State.game_Load_Stage, out var step) || step.WaitFor?.Invoke() == false)
            return;
        State.game_Load_Stage = step.Next;
        step.Work?.Invoke();
    }

    public UIPanelLoading LoadingScreen() => gLoadingUI.OrNull() ?? OpenLoadingScreen();

    public UIPanelLoading OpenLoadingScreen()
    {
        gLoadingUI = UiManager.Instance.Open<UIPanelLoading>(e_UiPanel.Loading);
        gLoadingGObj = gLoadingUI.Node;
        gLoadingPanel = gLoadingGObj.Get<Panel>();
        return gLoadingUI;
    }

    public void SetLoadTime() => rest_Time = Clock.UtcNow;

    public void CheckLoadTime() => load_Time = Lap(ref rest_Time);

    public void CheckSceneTime() => load_Time_Scene = Lap(ref rest_Time_Scene);

    public void EndLoadTime() => load_Time_Tot = Lap(ref rest_Time_Tot);

    static TimeSpan Lap(ref DateTime start)
    {
        var elapsed = Clock.UtcNow - start;
        start += elapsed;
        return elapsed;
    }

    void Stage(GAME_LOAD_STAGE stage, GAME_LOAD_STAGE next, params Action[] work) =>
        steps.Add(stage, new(next, (Action?)Delegate.Combine(work), null));

    void Stage(GAME_LOAD_STAGE stage, GAME_LOAD_STAGE next, Action? work, Func<bool> waitFor) =>
        steps.Add(stage, new(next, work, waitFor));

    /// <summary>Ends the load at once in the development mode, which has no fog or units to make.</summary>
    void SkipToTheEnd()
    {
        State.game_Load_Stage = LOAD_DATA_FINAL_FX;
        HideLoadingDelay();
    }
}
