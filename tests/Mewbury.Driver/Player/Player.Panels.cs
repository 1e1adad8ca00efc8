using Mewbury.Client.UI;

namespace Mewbury.Driver;

public sealed partial class Player
{
    [AtRest]
    void TouchesAreNotLocked()
    {
        if (UiManager.Instance.UITouchLockState)
            Report("The touch lock was left on.");
    }
}
