namespace Mewbury.Widgets;

/// <summary>Which gesture lifts a <see cref="DragItem"/>. The others scroll the list it is in.</summary>
public enum DragRestriction
{
    None,
    Horizontal,
    Vertical,
    PressAndHold,
}

/// <summary>A node that follows the pointer above everything else, and reports what it is let go over.</summary>
public class DragItem : Element, IPressHandler, IDragHandler
{
    const int LiftedDepth = 9000;

    Panel? lift;

    public DragRestriction Restriction { get; set; }
    public float HoldDelay { get; set; } = 0.4f;
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the item goes back to where it was lifted when it is let go.</summary>
    public bool ReturnsHome { get; set; } = true;

    public Action? Lifted { get; set; }

    /// <summary>Called with the node under the pointer, if any.</summary>
    public Action<Node?>? Released { get; set; }

    public bool IsPressed { get; protected set; }
    public bool IsDragging { get; protected set; }

    /// <summary>The local position at which the item was lifted.</summary>
    public Vector3 Home { get; protected set; }

    protected UiTouch? Touch { get; set; }

    public virtual void OnPress(bool pressed)
    {
        if (pressed && !Interactable)
            return;
        IsPressed = pressed;
        if (pressed)
            Touch = UiInput.Current.Touch;
        else if (IsDragging)
            StopDragging(Touch?.Over);
    }

    public virtual void OnDragStart()
    {
        if (!IsPressed || Touch == null)
            return;
        var sideways = Math.Abs(Touch.TotalDelta.X) > Math.Abs(Touch.TotalDelta.Y);
        if (
            Restriction == DragRestriction.None
            || Restriction == (sideways ? DragRestriction.Horizontal : DragRestriction.Vertical)
        )
            StartDragging();
    }

    public virtual void OnDrag(Vector2 delta)
    {
        if (IsDragging)
            OnDragDropMove(delta * UiRoot.UnitsPerPixel);
    }

    public virtual void OnDragEnd() => StopDragging(Touch?.Over);

    public virtual void StartDragging()
    {
        if (!Interactable || IsDragging)
            return;
        IsDragging = true;
        if (Touch != null)
            Touch.Claimed = true;
        OnDragDropStart();
    }

    public void StopDragging(Node? surface = null)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        OnDragDropRelease(surface.OrNull());
    }

    /// <summary>Lifts the item out of its clip, and lets the pointer see through it.</summary>
    protected virtual void OnDragDropStart()
    {
        Home = Node.LocalPosition;
        lift = Node.Add(
            new Panel
            {
                Depth = LiftedDepth,
                IgnoresClips = true,
                IgnoresPointer = true,
            }
        );
        Lifted?.Invoke();
    }

    /// <summary>Moves the item by a delta in the interface's units.</summary>
    protected virtual void OnDragDropMove(Vector2 delta) =>
        Node.Position += new Vector3(delta * UiRoot.WorldPerUnit, 0);

    protected virtual void OnDragDropRelease(Node? surface)
    {
        lift.OrNull()?.DestroyNow();
        if (ReturnsHome)
            Node.LocalPosition = Home;
        Released?.Invoke(surface);
        OnDragDropEnd();
    }

    protected virtual void OnDragDropEnd() { }

    protected override void OnUpdate()
    {
        if (Restriction == DragRestriction.PressAndHold && IsPressed && Touch is { Scrolled: false } touch)
            if (touch.HeldSeconds >= HoldDelay)
                StartDragging();
    }

    protected override void OnDisabled() => Abandon();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            Abandon();
    }

    void Abandon()
    {
        IsPressed = false;
        StopDragging();
    }
}
