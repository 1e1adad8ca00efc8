namespace Mewbury.Client.App;

// The three overlays: the wait for the server, the input block and the info strip.
public partial class StateManager
{
    const float SpinnerDelay = 1;
    const float LongSpinnerDelay = 3;
    const float InfoStripLinger = 1;
    const int SpinnerChild = 1;
    const float WaitPanelZ = -8000;

    Routine? Co_ShowInfoInfoGage;
    Routine? Co_CheckEndInfoGage;

    public Node? uiPanelNetInfo;
    public Node? uiPanelPlayBlock;
    public Node? uiPanelLoadInfo;

    /// <summary>An overlay goes with its scene, and is made again on its next use.</summary>
    static Node Overlay(ref Node? held, string template) =>
        held = held.OrNull() ?? Assets.Instantiate(template, UiRoot.Current);

    /// <summary>Blocks input at once, and shows a spinner if the wait lasts.</summary>
    public void ShowNetLoading(bool isPlay = true)
    {
        var panel = Overlay(ref uiPanelNetInfo, Overlays.ServerWait);
        panel.LocalPosition = new(0, 0, WaitPanelZ);
        panel.SetActive(true);
        panel.Child(SpinnerChild).SetActive(false);
        ExtraUtil.s_StartRoutine(this, ref Co_ShowInfoInfoGage, ShowNetLoadingCoRun(SpinnerDelay));
    }

    public void ShowNetLoadingDelay() =>
        ExtraUtil.s_StartRoutine(this, ref Co_ShowInfoInfoGage, ShowNetLoadingCoRun(LongSpinnerDelay));

    /// <summary>Whether the server-wait panel is up: a request that holds the screen has had no reply yet.</summary>
    public bool IsWaitingForServer => uiPanelNetInfo.OrNull()?.IsActive == true;

    public void HideNetLoading()
    {
        ExtraUtil.s_StopRoutine(this, ref Co_ShowInfoInfoGage);
        uiPanelNetInfo.OrNull()?.SetActive(false);
    }

    IEnumerator ShowNetLoadingCoRun(float delay)
    {
        yield return Wait.Seconds(delay);
        if (!uiPanelNetInfo.Exists())
            yield break;
        UiManager.Instance.DisableLoadingActiveUI();
        uiPanelNetInfo.Child(SpinnerChild).SetActive(true);
    }

    public void SetPlayBlock(bool isPlay) => Overlay(ref uiPanelPlayBlock, Overlays.PlayBlock).SetActive(isPlay);

    public void ShowInfoString(string showStr, bool isPlay)
    {
        var panel = Overlay(ref uiPanelLoadInfo, Overlays.InfoStrip);
        panel.SetActive(true);
        panel.GetInChildren<Label>()!.Text = showStr;
        if (isPlay)
            panel.Child(0).Require<PositionTween>().Restart();
    }

    public void HideInfoGage() => uiPanelLoadInfo.OrNull()?.SetActive(false);

    public void StopInfoGageCo()
    {
        Co_CheckEndInfoGage?.Stop();
        Co_CheckEndInfoGage = After(InfoStripLinger, HideInfoGage);
    }
}
