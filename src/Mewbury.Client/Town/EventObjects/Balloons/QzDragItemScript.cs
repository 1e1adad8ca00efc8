/*
 * Handles pressing, dragging and letting go of an icon whose node has a rest position. Press
 * events go through OnPress, which reorders the count label, returns the node to rest on release
 * and then informs PressCallback. DragEnable goes through the same release path before it switches
 * dragging on or off.
 */
namespace Mewbury.Client.Town;

/// <summary>A material icon that can be dragged and snaps back when it is let go.</summary>
public sealed class QzDragItemScript : Component, IPressHandler
{
    public Qz_BoolDelegate? PressCallback;
    public bool isPressed;
    public Vector3 defultPosition;
    public Label? getMtrlCount;

    public DragItem GetDragScript() => Node.GetOrAdd<DragItem>();

    public void OnPress(bool pressed)
    {
        if (Node.GetInChildren<Sprite>() is { } icon)
            getMtrlCount?.Depth = icon.Depth + (pressed ? -1 : 1);
        // Home position and isPressed are settled before the callback runs, so a listener sees the
        // finished state.
        if (!pressed)
            Node.LocalPosition = defultPosition;
        isPressed = pressed;
        PressCallback?.Invoke(pressed);
    }

    public void DragEnable(bool enable)
    {
        // May run before OnFirstFrame has stored the rest position, so an unset one is taken here,
        // before the node is moved to it.
        if (defultPosition.IsNowhere())
            defultPosition = Node.LocalPosition;
        GetDragScript().StopDragging();
        // Counts as a release, so PressCallback receives false as well.
        DefultPositionMove();
        GetDragScript().Interactable = enable;
    }

    public void DefultPositionMove() => OnPress(false);

    protected override void OnCreated()
    {
        Node.GetOrAdd<HitArea>();
        GetDragScript();
    }

    protected override void OnFirstFrame() => defultPosition = Node.LocalPosition;
}
