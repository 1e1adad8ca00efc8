/*
 * Moves the field camera to a target and closes itself after a set time, with one callback halfway
 * and one at the end. StartUIPanelFocusObjScript sets the times and arms both checks; OnUpdate
 * then adds up the frame times and fires each callback once. ExitPanel clears the callbacks, so
 * they must be set again for each showing.
 */
namespace Mewbury.Client.UI;

/// <summary>Keeps the player's eye on a town object for a while, and takes no touches meanwhile.</summary>
public sealed partial class UIPanelFocusObjScript : Component
{
    const float ViewDistance = 0.7f;
    const float ViewSpeed = 20;

    public Qz_VoidDelegate? EndTimeCallBack;
    public Qz_VoidDelegate? CenterTimeCallBack;

    private float centerTime;
    private float endTime;
    private float chackTime;
    private bool timeCheck;
    private bool centerTimeCheck;

    /// <summary>
    /// An activeTime of 3 puts the centre callback just past 1.5 and the end just past 3.
    /// </summary>
    public void StartUIPanelFocusObjScript(Node target, float activeTime)
    {
        (centerTime, endTime) = (activeTime / 2, activeTime);
        GameUtilManager.Instance.FieldCamMoveToTarget(target, false, ViewDistance, ViewSpeed);
        (timeCheck, centerTimeCheck, chackTime) = (true, true, 0);
    }

    public void ExitPanel()
    {
        EndTimeCallBack = CenterTimeCallBack = null;
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    protected override void OnUpdate()
    {
        if (!timeCheck)
            return;
        chackTime += Clock.Delta;
        if (centerTimeCheck && chackTime > centerTime)
        {
            centerTimeCheck = false;
            CenterTimeCallBack?.Invoke();
        }
        if (chackTime <= endTime)
            return;
        // Must come before ExitPanel, which drops this callback.
        EndTimeCallBack?.Invoke();
        (timeCheck, centerTimeCheck, chackTime) = (false, false, 0);
        ExitPanel();
    }
}
