namespace Mewbury.Client.Adventure;

public enum e_QzRestriction
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    PressAndHold = 3,
}

/// <summary>
/// An item that is dragged as a copy: the copy follows the pointer in the drag group above every screen, reports
/// where it was let go, and is then destroyed, while the item itself stays where it is.
/// </summary>
public sealed class QzDragDropItemScript : DragItem
{
    public delegate void DragStartCall(Node thisGo);

    public delegate void DragEndCall(Node thisGo, Node? targetGo);

    public DragStartCall? dragStartCall;
    public DragEndCall? dragEndCall;

    /// <summary>What is copied for dragging; unset, the item itself.</summary>
    public Node? dragPrefab;

    /// <summary>The copy being dragged.</summary>
    public Node? tempDragPrefab;

    public Node? mRoot;

    public e_QzRestriction restriction
    {
        get => (e_QzRestriction)Restriction;
        set => Restriction = (DragRestriction)value;
    }

    public bool interactable
    {
        get => Interactable;
        set => Interactable = value;
    }

    public UiTouch? mTouch => Touch;
    public bool mPressed => IsPressed;
    public bool mDragging => IsDragging;

    public QzDragDropItemScript() => ReturnsHome = false;

    public override void OnPress(bool pressed)
    {
        if (!Interactable || UiInput.Current.Touch?.Id is UiTouch.RightButton or UiTouch.MiddleButton)
            return;
        if (pressed && Touch is null)
            (IsPressed, Touch) = (true, UiInput.Current.Touch);
        else if (!pressed && Touch == UiInput.Current.Touch)
        {
            if (IsDragging)
                StopDragging(Touch?.Over);
            (IsPressed, Touch) = (false, null);
        }
    }

    /// <summary>Lifts a copy into the drag group, which takes the touch over from here on.</summary>
    public override void StartDragging()
    {
        if (!Interactable || IsDragging)
            return;
        IsPressed = false;
        var source = dragPrefab ?? Node;
        var copy = source.Copy(UiManager.Instance.GetDragItemGroup());
        (copy.Position, copy.LocalRotation, copy.LocalScale) = (Node.Position, Node.LocalRotation, Node.LocalScale);
        var touch = Touch;
        if (touch is not null && touch.Pressed == Node)
            touch.Pressed = touch.Dragged = copy;
        var dragged = copy.Require<QzDragDropItemScript>();
        (dragged.IsPressed, dragged.IsDragging, dragged.Touch) = (true, true, touch);
        (dragged.dragStartCall, dragged.dragEndCall, dragged.Interactable) = (dragStartCall, dragEndCall, true);
        (dragged.Restriction, dragged.ReturnsHome) = (Restriction, false);
        if (touch is not null)
            touch.Claimed = true;
        tempDragPrefab = copy;
        dragged.OnDragDropStart();
        Touch = null;
    }

    /// <summary>The copy lifts above everything and lets the pointer see through it to the surface below.</summary>
    protected override void OnDragDropStart()
    {
        base.OnDragDropStart();
        dragStartCall?.Invoke(Node);
        mRoot = UiManager.Instance.GetUiRoot2D();
    }

    protected override void OnDragDropRelease(Node? surface)
    {
        dragEndCall?.Invoke(Node, surface);
        Node.Destroy();
    }

    /// <summary>A held press never lifts this item: it is lifted only by a drag that its restriction lets through.</summary>
    protected override void OnUpdate() { }

    protected override void OnDisabled() { }
}
