using System.Collections;

namespace Mewbury.Client.UI;

/// <summary>The sliding side menu of an earlier main screen.</summary>
public sealed class MenuItems : Component
{
    const float Stiffness = 10;
    const float CloseEnough = 0.02f;

    public Vector3 movePos = new(-705, -20, 0);
    public Vector3 oriMovePos = new(278, -20, 0);
    public Toggle MenuBtn = null!;
    public Node MenuItem = null!;
    Routine? move;

    public void ClickMenu()
    {
        var state = StateManager.Instance;
        if (!state.activeFullDragUI && !state.activeFullUI && MenuBtn.Node.IsActive)
            ExtraUtil.s_StartRoutine(this, ref move, MenuMove(MenuBtn.Value ? movePos : oriMovePos));
    }

    public void MenuHide()
    {
        if (!UiManager.Instance.IsShown(e_UiPanel.Main))
            return;
        MenuBtn.Value = false;
        ClickMenu();
    }

    IEnumerator MenuMove(Vector3 target)
    {
        while (Vector3.Distance(MenuItem.LocalPosition, target) > CloseEnough)
        {
            MenuItem.LocalPosition = Maths.Lerp(MenuItem.LocalPosition, target, Clock.Delta * Stiffness);
            yield return null;
        }
    }
}
