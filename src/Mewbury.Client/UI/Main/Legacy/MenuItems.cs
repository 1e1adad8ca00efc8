namespace Mewbury.Client.UI;

/// <summary>The sliding side menu of an earlier main screen.</summary>
public sealed class MenuItems : Component
{
    const float Stiffness = 10;
    const float CloseEnough = 0.02f;

    public Vector3 movePos = new(-705, -20, 0);
    public Vector3 oriMovePos = new(278, -20, 0);

    /// <summary>An opening, or a closing, slide runs; clearing its flag stops it at its next frame.</summary>
    public bool MenuMoveState,
        OriMenuMoveState;
    public Toggle MenuBtn = null!;
    public Node MenuItem = null!;

    public void ClickMenu()
    {
        var state = StateManager.Instance;
        if (state.activeFullDragUI || state.activeFullUI || !MenuBtn.Node.IsActive)
            return;
        (MenuMoveState, OriMenuMoveState) = (MenuBtn.Value, !MenuBtn.Value);
        Run(MenuBtn.Value ? MenuMove(MenuItem) : OriMenuMove(MenuItem));
    }

    public void MenuHide()
    {
        if (!UiManager.Instance.IsShown(e_UiPanel.Main))
            return;
        // Quietly, or the toggle's own handler would start a second closing slide beside this one.
        MenuBtn.Set(false, notify: false);
        ClickMenu();
    }

    IEnumerator MenuMove(Node item)
    {
        while (MenuMoveState)
        {
            MenuMoveState = !SlideToward(item, movePos);
            yield return null;
        }
    }

    IEnumerator OriMenuMove(Node item)
    {
        while (OriMenuMoveState)
        {
            OriMenuMoveState = !SlideToward(item, oriMovePos);
            yield return null;
        }
    }

    /// <summary>One frame's slide; true once the item has arrived.</summary>
    static bool SlideToward(Node item, Vector3 target)
    {
        item.LocalPosition = Maths.Lerp(item.LocalPosition, target, Math.Clamp(Clock.Delta * Stiffness, 0, 1));
        return Vector3.Distance(item.LocalPosition, target) <= CloseEnough;
    }
}
