/*
 * Passes the start-up through its permission step. BeginPermissionStep starts one short routine
 * that waits and moves on without asking for anything. Where permissions are requested,
 * CoWaitRuntimePermission waits for runtimePermissionState, then either moves on or explains by
 * popup what is needed.
 */
namespace Mewbury.Client.App;

/// <summary>How the player answered a request for a permission.</summary>
public enum PermissionAnswer
{
    Denied,
    Granted,
    ShouldAsk,
}

// For a system that must be asked before the game may use it. The usual start-up has no such step.
public partial class StartSceneController
{
    const float PermissionDelay = 0.2f;
    const float PermissionPoll = 0.1f;

    bool isCheckPermissionState;

    /// <summary>The answers to a request have come.</summary>
    public bool runtimePermissionState;

    void BeginPermissionStep()
    {
        if (!isCheckPermissionState)
            Run(PassPermissionStep());
        isCheckPermissionState = true;
    }

    IEnumerator PassPermissionStep()
    {
        yield return null;
        // The scene may have changed during the skipped frame, and the step must not then advance
        // the start-up.
        if (SceneNames.Active != GAME_SCENE_NUMBER.START_SCENE)
            yield break;
        yield return Wait.Seconds(PermissionDelay);
        runtimePermissionState = false;
        ChangeNextState();
    }

    public IEnumerator CoWaitRuntimePermission(IReadOnlyList<PermissionAnswer> answers)
    {
        // Waits at least one interval even if the flag is already set, and reads the answers only
        // afterwards.
        do yield return ExtraUtil.WaitDelay(PermissionPoll);
        while (!runtimePermissionState);

        // An empty list counts as all granted. Granted with ShouldAsk gives a popup with only a
        // close button; a single Denied adds the settings button.
        if (answers.All(answer => answer == PermissionAnswer.Granted))
            ChangeNextState();
        else
            ExplainPermissions(offerSettings: answers.Contains(PermissionAnswer.Denied));
    }

    void ExplainPermissions(bool offerSettings)
    {
        var (text, settings, close) = IsKorean
            ? ("해당 앱의 원활한 사용을 위해 아래 권한 설정 후 다시 접속해 주세요.\n주소록\n전화", "설정", "닫기")
            : (
                "Please allow these permissions and reconnect to the server.\nAccess to Contacts\nAccess to Phone",
                "SETTING",
                "CLOSE"
            );
        var popup = UiManager.Instance.Open<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupNew);
        popup.OkBtnRetutn = offerSettings ? _ => LinkSetting() : _ => MoveToInitScene();
        popup.CancelBtnRetutn = _ => MoveToInitScene();
        if (offerSettings)
            popup.StartQzPopupNewScriptTwoBtnLocal(settings, close, text, "", false);
        else
            popup.StartQzPopupNewScriptOneBtnLocal(close, text, "");
    }

    public void LinkSetting()
    {
        Device.Current.OpenApplicationSettings();
        MoveToInitScene();
    }

    public void MoveToInitScene() => DBSendManager.Instance.MoveInitIntroScene();
}
