namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>Longer than a screen holds the touches while it opens or closes.</summary>
    const float LongestPanelLock = 1;

    const float LockLook = 0.1f;

    /// <summary>A screen that has just opened, as a start popup may while the town settles, holds the touches a moment.</summary>
    [AtRest]
    void TouchesAreNotLocked()
    {
        for (float waited = 0; UiManager.Instance.UITouchLockState && waited < LongestPanelLock; waited += LockLook)
            Wait(LockLook);
        if (UiManager.Instance.UITouchLockState)
            Report("The touch lock was left on.");
    }
}
