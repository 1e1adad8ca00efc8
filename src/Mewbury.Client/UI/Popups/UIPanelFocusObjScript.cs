namespace Mewbury.Client.UI;

/// <summary>Keeps the player's eye on a town object for a while, and takes no touches meanwhile.</summary>
public sealed partial class UIPanelFocusObjScript : Component
{
    public Qz_VoidDelegate? EndTimeCallBack;
    public Qz_VoidDelegate? CenterTimeCallBack;

    public void StartUIPanelFocusObjScript(Node target, float activeTime)
    {
        GameUtilManager.Instance.FieldCamMoveToTarget(target, false, 0.7f, 20);
        StopRoutines();
        Run(Watch(activeTime));
    }

    public void ExitPanel()
    {
        EndTimeCallBack = CenterTimeCallBack = null;
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    private IEnumerator Watch(float seconds)
    {
        yield return Wait.Seconds(seconds / 2);
        CenterTimeCallBack?.Invoke();
        yield return Wait.Seconds(seconds / 2);
        EndTimeCallBack?.Invoke();
        ExitPanel();
    }
}
