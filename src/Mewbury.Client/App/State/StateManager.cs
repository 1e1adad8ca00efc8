namespace Mewbury.Client.App;

/// <summary>The client's global play state: what it is doing, whose town runs, and which input is allowed.</summary>
[ManagerName("StateMan")]
public partial class StateManager : NamedManager<StateManager>
{
    const float OpeningDialogueDelay = 1;
    const int OpeningDialogue = 1;
    const float PictureDrop = 2000;

    Routine? Co_GamePlayCheck;

    public s_ServerCheckData gServerData;
    public s_ServerCheckInfo gServerCheckInfo;
    public s_EnabalCodeFlags gEnableCodeFlags;

    /// <summary>How far the start-up has come, such as " (1/10)".</summary>
    public string gProgStr = "";
    public UIConv? sel_UIConv;

    /// <summary>Asking for the scene that is already active does nothing.</summary>
    public void ChangeScene(GAME_SCENE_NUMBER scene_number)
    {
        if (scene_number == SceneNames.Active)
            return;
        GameUtilManager.Instance.SceneChangeInGameNotice();
        Run(StartLoadChangeScene(scene_number));
    }

    static IEnumerator StartLoadChangeScene(GAME_SCENE_NUMBER scene)
    {
        yield return Scenes.Load(SceneNames.Of(scene));
        yield return null;
        GameAlertManager.Instance.ChangeSceneCallback();
    }

    public void LoadNextLevel() => Scenes.Load(SceneNames.Of(SceneNames.Active + 1));

    /// <summary>Nothing on screen is busy, so a town action, a popup or a camera move may start.</summary>
    public bool IsNotActiveUIWork()
    {
        var ui = UiManager.Instance;
        if (activeFieldEditState || activeFullUI || activeFullDragUI || activeBuildUpgradeState || activeLevelUpUI)
            return false;
        if (ui.GetUIProductDragState() || activeCastleEditState || ui.GetUIProductV2DragState())
            return false;
        return FieldInputManager.Instance.touchRingUI_SC.OrNull() is { workState: 0 } && ShownQuestBalloon() == null;
    }

    public static Node? ShownQuestBalloon() => QuestManager.Instance.ShownQuestBalloon;

    /// <summary>Shows a new player's arrival, and then the opening dialogue.</summary>
    public void StartGamePlay()
    {
        ActionCamManager.Instance.NewUserLookUFO();
        activeFullUI = true;
        StopGamePlay();
        Co_GamePlayCheck = After(OpeningDialogueDelay, OpenDialogue);
    }

    public void StopGamePlay() => Co_GamePlayCheck?.Stop();

    static void OpenDialogue() =>
        UiManager.Instance.OpenThen<UIConv>(
            e_UiPanel.Conv,
            dialogue => dialogue.StartOpenConv(OpeningDialogue, CONV_NIGHT_ACTION.NONE)
        );

    public void SetUIConv() => sel_UIConv = UiRoot.Current.Node.Find("UIPanelConv")?.Get<UIConv>();

    public void PopUpIntro(int t_intro_num) => ShowPicture("StageIntro", $"images/intro{t_intro_num:D1}");

    public void PopUpStageMap(int t_stage_num) => ShowPicture("StageMap", $"images/scenario_{t_stage_num:D3}");

    void ShowPicture(string tag, string picture)
    {
        if (Node.Tagged(tag) is not { } frame)
            return;
        frame.Position -= Vector3.UnitY * PictureDrop;
        frame.GetInChildren<Picture>()!.Texture = Assets.Load<Texture>(picture);
        activeFullUI = true;
    }
}
