namespace Mewbury.Widgets;

/// <summary>Finds what lies under the pointer, and sends it presses, clicks, drags and hovers.</summary>
public sealed class UiInput
{
    public const float LongPressSeconds = 0.5f;

    /// <summary>In pixels: where a drag begins, and how far it may scroll a list and still be a click.</summary>
    const float DragThreshold = 6;
    const float ClickTolerance = 20;
    const int FramesBetweenHoverChecks = 12;

    readonly UiScene scene = new();
    Node? hovered;

    public static UiInput Current => World.Current.State<UiInput>();

    /// <summary>While off, no new press or turn of the wheel reaches a widget.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The press on a widget that is going on, through the frame of its release.</summary>
    public UiTouch? Touch { get; private set; }

    /// <summary>The node that was pressed last, if the last press was on one. A text field types while it is this.</summary>
    public Node? Selected { get; set; }

    public Vector3 LastWorldPoint => UiRoot.ScreenToWorld(Pointer.Position);

    /// <summary>How many of the mouse's buttons are down. Only the left one presses widgets.</summary>
    public int HeldButtons => Enum.GetValues<PointerButton>().Count(Pointer.IsHeld);

    /// <summary>Whether a widget or a list lies under the pointer.</summary>
    public bool IsOverWidget => Probe(Pointer.Position) != default;

    /// <summary>The node that a press at a pixel would reach.</summary>
    public Node? HitTest(Vector2 pixel) => Probe(pixel).Node;

    /// <summary>
    /// Whether a press at the pointer would reach this node or one within it. A widget that asks every frame is spared
    /// the probe of all that is shown while nothing of it could take the press.
    /// </summary>
    public bool Reaches(Node node) =>
        node.IsActiveInTree
        && MayTake(node, UiRoot.ScreenToWorld(Pointer.Position))
        && (HitTest(Pointer.Position)?.IsWithin(node) ?? false);

    /// <summary>
    /// Whether something within a node could take a press at a point: a hit area of it that covers the point, or a scroll
    /// view that its own clip does not keep from the point. Never false where the probe would find the node.
    /// </summary>
    static bool MayTake(Node node, Vector3 point)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { Enabled: true } component && TakesAt(component, point))
                return true;
        for (var i = 0; i < node.ChildCount; i++)
            if (node.Child(i) is { IsActive: true } child && MayTake(child, point))
                return true;
        return false;
    }

    static bool TakesAt(Component component, Vector3 point) =>
        component switch
        {
            HitArea area => Covers(area, point),
            ScrollView view => view.Node.Get<Panel>() is not { Enabled: true, Clips: true } own
                || own.WorldClipArea.Contains(point.AsVector2()),
            _ => false,
        };

    /// <summary>The node that a press at each of some pixels would reach, from one look at what is shown.</summary>
    public void HitTest(ReadOnlySpan<Vector2> pixels, Span<Node?> nodes)
    {
        var all = scene.Gather();
        for (var i = 0; i < pixels.Length; i++)
            nodes[i] = Probe(all, pixels[i]).Node;
        scene.Forget();
    }

    internal void Step()
    {
        ForgetDestroyed();
        if (Touch != null && !Pointer.IsHeld() && !Pointer.WentUp())
            Touch = null;
        if (Pointer.WentDown())
            Press();
        else if (Touch != null)
            Continue(Touch);
        else if (Pointer.Delta != default || (hovered != null && Clock.Frame % FramesBetweenHoverChecks == 0))
            Hover(Enabled ? HitTest(Pointer.Position) : null);
        if (Pointer.Wheel != 0 && Enabled && Probe(Pointer.Position).View is { IsDragging: false } view)
            view.Wheel(Pointer.Wheel);
    }

    /// <summary>A node that has been destroyed is no longer pressed or hovered, nor does it hold what it showed.</summary>
    void ForgetDestroyed()
    {
        if (Selected is { } selected && !selected.Exists())
            Selected = null;
        if (hovered is { } node && !node.Exists())
            hovered = null;
    }

    static void Send<T>(Node? node, Action<T> call)
        where T : class
    {
        if (!node.Exists())
            return;
        foreach (var handler in node.GetAll<T>())
            if (handler is Component { Enabled: true } && node.IsActiveInTree)
                Log.Guard(() => call(handler));
    }

    static bool Covers(HitArea area, Vector3 point) =>
        area.WorldArea.Contains(point.AsVector2())
        && area.Contains(area.Node.PointToLocal(point with { Z = area.Node.Position.Z }).AsVector2());

    /// <summary>
    /// The foremost hit area at a pixel, and the scroll view that a drag from there would move. What was gathered for
    /// the probe is let go, so that a screen gone since, such as the title, is not held until the next probe.
    /// </summary>
    (Node? Node, ScrollView? View) Probe(Vector2 pixel)
    {
        var found = Probe(scene.Gather(), pixel);
        scene.Forget();
        return found;
    }

    static (Node? Node, ScrollView? View) Probe(ReadOnlySpan<Shown> all, Vector2 pixel) =>
        Probe(all, UiRoot.ScreenToWorld(pixel), all.Length);

    /// <summary>The foremost of what is shown behind the first <paramref name="count"/> at a point.</summary>
    static (Node? Node, ScrollView? View) Probe(ReadOnlySpan<Shown> all, Vector3 point, int count)
    {
        for (var i = count - 1; i >= 0; i--)
        {
            if (all[i].IgnoresPointer || !all[i].Clip.Contains(point.AsVector2()))
                continue;
            if (all[i].Subject is HitArea area && Covers(area, point))
                return area.LetsControlsThrough && ControlBeneath(all, point, i, area) is { Node: not null } control
                    ? control
                    : (area.Node, area.Node.GetInParents<ScrollView>() is { Enabled: true } around ? around : null);
            if (all[i].Subject is ScrollView view)
                return (view.Node, view);
        }
        return default;
    }

    static (Node? Node, ScrollView? View) ControlBeneath(
        ReadOnlySpan<Shown> all,
        Vector3 point,
        int count,
        HitArea over
    )
    {
        var beneath = Probe(all, point, count);
        return beneath.Node?.Get<HitArea>() is { } control && !control.IsLargerEveryWay(over) ? beneath : default;
    }

    void Hover(Node? node)
    {
        if (node == hovered)
            return;
        Send<IHoverHandler>(hovered, static handler => handler.OnHover(false));
        Send<IHoverHandler>(hovered = node, static handler => handler.OnHover(true));
    }

    void Press()
    {
        var (node, view) = Enabled ? Probe(Pointer.Position) : default;
        (Selected, Touch) = (node, null);
        if (node == null)
            return;
        Touch = new UiTouch
        {
            Position = Pointer.Position,
            Pressed = node,
            Dragged = node,
            Over = node,
            View = view,
        };
        view?.Hold();
        Send<IPressHandler>(node, static handler => handler.OnPress(true));
    }

    void Continue(UiTouch touch)
    {
        (touch.Position, touch.Delta) = (Pointer.Position, Pointer.Delta);
        touch.TotalDelta += touch.Delta;
        touch.HeldSeconds += UiTime.Delta;
        if (touch.Delta != default)
            Move(touch);
        if (Pointer.WentUp())
            Release(touch);
        else if (touch is { HeldSeconds: >= LongPressSeconds, LongPressSent: false } && IsStill(touch))
        {
            touch.LongPressSent = true;
            Send<ILongPressHandler>(touch.Pressed, static handler => handler.OnLongPress());
        }
    }

    static bool IsStill(UiTouch touch) => touch.TotalDelta.Length() <= ClickTolerance;

    void Move(UiTouch touch)
    {
        if (!touch.IsDragging)
        {
            if (touch.TotalDelta.Length() < DragThreshold)
                return;
            (touch.IsDragging, touch.Delta) = (true, touch.TotalDelta);
            Send<IDragHandler>(touch.Dragged, static handler => handler.OnDragStart());
        }
        Send<IDragHandler>(touch.Dragged, handler => handler.OnDrag(touch.Delta));
        PassOver(touch, HitTest(touch.Position));
        Scroll(touch);
    }

    static void PassOver(UiTouch touch, Node? node)
    {
        var left = touch.Over;
        touch.Over = node;
        if (node == left || touch.Dragged is not { } dragged)
            return;
        Send<IDragOverHandler>(left, handler => handler.OnDragOut(dragged));
        Send<IDragOverHandler>(node, handler => handler.OnDragOver(dragged));
    }

    static void Scroll(UiTouch touch)
    {
        if (touch.Claimed || touch.View.OrNull() is not { Enabled: true } view)
            return;
        if (!view.IsDragging)
            view.BeginDrag();
        view.Drag(touch.Delta * UiRoot.UnitsPerPixel * UiRoot.WorldPerUnit);
        touch.Scrolled |= !IsStill(touch);
    }

    /// <summary>
    /// Lets go of the press that is going on, as when a popup comes up over it: the pressed widget is told, a drag
    /// ends without a drop, and the release that follows clicks nothing.
    /// </summary>
    public void Cancel()
    {
        if (Touch is not { } touch)
            return;
        if (touch.IsDragging)
            Send<IDragHandler>(touch.Dragged, static handler => handler.OnDragEnd());
        touch.View.OrNull()?.Release();
        Send<IPressHandler>(touch.Pressed, static handler => handler.OnPress(false));
        Touch = null;
    }

    void Release(UiTouch touch)
    {
        if (touch.IsDragging)
            Send<IDragHandler>(touch.Dragged, static handler => handler.OnDragEnd());
        if (touch is { IsDragging: true, Dragged: { } dragged })
            Send<IDragOverHandler>(touch.Over, handler => handler.OnDrop(dragged));
        touch.View.OrNull()?.Release();
        Send<IPressHandler>(touch.Pressed, static handler => handler.OnPress(false));
        if (!touch.Claimed && !touch.Scrolled && (IsStill(touch) || touch.Over == touch.Pressed))
            Send<IClickHandler>(touch.Pressed, static handler => handler.OnClick());
        Hover(HitTest(touch.Position));
    }
}
