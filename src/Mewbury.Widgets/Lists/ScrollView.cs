namespace Mewbury.Widgets;

/// <summary>The ways a scroll view can move.</summary>
public enum Movement
{
    Horizontal,
    Vertical,
    Both,
}

/// <summary>
/// Scrolls the children of a clipping panel, by moving the node one way and the clip the other. A drag that starts
/// anywhere inside scrolls it, unless it is disabled.
/// </summary>
public sealed class ScrollView : Element
{
    const float Friction = 5;

    /// <summary>A list that coasts past its bounds meets ten times the friction, and soon stops.</summary>
    const float OvershootFriction = Friction * 10;
    const float StillSpeed = 12;
    const float RubberBand = 0.4f;
    const float ReturnStrength = 13;
    const float WheelStep = 150;
    const float SpeedSmoothing = 0.4f;

    /// <summary>How much of the content may lie outside the view, less than a pixel, with nothing left to scroll to.</summary>
    const float HiddenSliver = 2;

    Vector2 velocity;
    Vector2 draggedThisStep;
    bool wasCaught;

    public Movement Movement { get; set; } = Movement.Vertical;

    /// <summary>Where the content starts, and where it rests when it is smaller than the view.</summary>
    public Pivot ContentPivot { get; set; } = Pivot.TopLeft;

    /// <summary>Whether the content springs back when it is pulled past its ends.</summary>
    public bool Restricts { get; set; } = true;

    /// <summary>The room kept between the content and the ends of the view.</summary>
    public float Margin { get; set; }

    public ScrollBar? Bar { get; set; }
    public bool IsDragging { get; private set; }
    public Action? DragStarted { get; set; }

    /// <summary>Called when a turn of the wheel starts to move the content.</summary>
    public Action? WheelTurned { get; set; }
    public Action? DragFinished { get; set; }
    public Action? Stopped { get; set; }

    public Panel Panel => Node.Require<Panel>();
    public ScrollSpring Spring => Node.Get<ScrollSpring>() ?? AddSpring();

    /// <summary>1 on each axis that moves.</summary>
    public Vector2 Axes => new(Movement == Movement.Vertical ? 0 : 1, Movement == Movement.Horizontal ? 0 : 1);

    /// <summary>The area around the shown content, in the node's own space.</summary>
    public Area Bounds =>
        Widget.Around(Node, Matrix4x4.Identity) is { IsEmpty: false } area ? area.Grown(Margin) : Panel.ClipArea;

    /// <summary>How far the view has come from the left or the top, from 0 to 1.</summary>
    public float Progress
    {
        get => Travel is var (gone, whole) && whole > 0 ? Math.Clamp(gone / whole, 0, 1) : 0;
        set
        {
            Stop();
            var (gone, whole) = Travel;
            var distance = Math.Clamp(value, 0, 1) * Math.Max(0, whole) - gone;
            MoveRelative(Movement == Movement.Horizontal ? new Vector2(-distance, 0) : new Vector2(0, distance));
        }
    }

    /// <summary>The share of the content that is in view.</summary>
    public float ShareInView
    {
        get
        {
            var length = Movement == Movement.Horizontal ? Panel.ClipSize.X : Panel.ClipSize.Y;
            return length / (length + Math.Max(0, Travel.Whole));
        }
    }

    /// <summary>
    /// Whether some of the content lies outside the view, so that scrolling would bring more into it. The room kept at
    /// the content's ends does not count, and content shorter than the view has nothing more even while it is pulled.
    /// </summary>
    public bool HasMoreThanInView
    {
        get
        {
            var (content, view) = ((Recycler?.FullBounds(Bounds) ?? Bounds).Grown(-Margin), Panel.ClipArea);
            var beyond = Vector2.Max(view.Min - content.Min, content.Max - view.Max);
            return Travel.Whole > 0 && (Movement == Movement.Horizontal ? beyond.X : beyond.Y) > HiddenSliver;
        }
    }

    /// <summary>
    /// Whether content lies past the start of the view (the left or the top) and past its end, so that scrolling that
    /// way would bring it in. The room kept at the content's ends does not count.
    /// </summary>
    public (bool Before, bool After) MoreBeyondEnds
    {
        get
        {
            if (Travel.Whole <= 0)
                return (false, false);
            var (content, view) = ((Recycler?.FullBounds(Bounds) ?? Bounds).Grown(-Margin), Panel.ClipArea);
            return Movement == Movement.Horizontal
                ? (view.Min.X - content.Min.X > HiddenSliver, content.Max.X - view.Max.X > HiddenSliver)
                : (content.Max.Y - view.Max.Y > HiddenSliver, view.Min.Y - content.Min.Y > HiddenSliver);
        }
    }

    /// <summary>The recycling list inside, which knows how long the content would be if it were all there.</summary>
    internal WrapList? Recycler { get; set; }

    (float Gone, float Whole) Travel
    {
        get
        {
            var (content, view) = (Recycler?.FullBounds(Bounds) ?? Bounds, Panel.ClipArea);
            return Movement == Movement.Horizontal
                ? (view.Min.X - content.Min.X, content.Width - view.Width)
                : (content.Max.Y - view.Max.Y, content.Height - view.Height);
        }
    }

    /// <summary>Moves the content and leaves the window on it where it is.</summary>
    public void MoveRelative(Vector2 by)
    {
        Node.LocalPosition += new Vector3(by, 0);
        Panel.ClipOffset -= by;
    }

    public void MoveRelative(Vector3 by) => MoveRelative(by.AsVector2());

    /// <summary>Goes to the start of the content.</summary>
    public void ResetPosition()
    {
        Stop();
        MoveRelative((Panel.ClipArea.PointAt(ContentPivot) - Bounds.PointAt(ContentPivot)) * Axes);
    }

    /// <summary>Ends momentum and spring.</summary>
    public void Stop()
    {
        velocity = default;
        Node.Get<ScrollSpring>()?.Enabled = false;
    }

    /// <summary>Glides until the node stands at a local position.</summary>
    public ScrollSpring SpringTo(Vector3 localPosition, float strength = 8, Action? finished = null)
    {
        velocity = default;
        var spring = Spring;
        (spring.Target, spring.Strength, spring.Finished, spring.Enabled) = (localPosition, strength, finished, true);
        return spring;
    }

    /// <summary>Glides until a node is in the middle, or as near as a restricting view allows.</summary>
    public ScrollSpring CenterOn(Node target, float strength = 8, Action? finished = null) =>
        CenterOn(target.Position, strength, finished);

    /// <summary>Glides until a point of the world is in the middle, or as near as a restricting view allows.</summary>
    public ScrollSpring CenterOn(Vector3 point, float strength = 8, Action? finished = null)
    {
        var by = (Panel.ClipArea.Center - Node.PointToLocal(point).AsVector2()) * Axes;
        return SpringTo(Node.LocalPosition + new Vector3(Restricts ? Allowed(by) : by, 0), strength, finished);
    }

    /// <summary>Brings content that has left its ends back.</summary>
    public void RestrictWithinBounds(bool instant)
    {
        var back = Overshoot(Bounds, default);
        if (back.LengthSquared() < 0.01f)
            return;
        if (instant)
            MoveRelative(back);
        else
            SpringTo(Node.LocalPosition + new Vector3(back, 0), ReturnStrength);
    }

    internal void BeginDrag()
    {
        Stop();
        IsDragging = true;
        DragStarted?.Invoke();
    }

    internal void Drag(Vector2 worldDelta)
    {
        if (Widget.Around(Node, Matrix4x4.Identity).IsEmpty)
            return;
        var by = worldDelta / Node.WorldScale.AsVector2() * Axes;
        if (Restricts && Vector2.Dot(Overshoot(Bounds, default), by) < 0)
            by *= RubberBand;
        draggedThisStep += by;
        MoveRelative(by);
    }

    /// <summary>A press catches a coasting view.</summary>
    internal void Hold() => (wasCaught, velocity) = (velocity != default, default);

    internal void Release()
    {
        var dragged = IsDragging;
        IsDragging = false;
        if ((dragged || wasCaught) && velocity.Length() < StillSpeed)
            Settle();
        if (dragged)
            DragFinished?.Invoke();
    }

    internal void Wheel(float notches)
    {
        WheelTurned?.Invoke();
        var by = (Movement == Movement.Horizontal ? Vector2.UnitX : -Vector2.UnitY) * notches * WheelStep;
        if (Spring.Enabled)
            by += (Spring.Target - Node.LocalPosition).AsVector2();
        SpringTo(Node.LocalPosition + new Vector3(Restricts ? Allowed(by) : by, 0), ReturnStrength, Settle);
    }

    protected override void OnUpdate()
    {
        if (IsDragging)
            velocity = Vector2.Lerp(velocity, draggedThisStep / UiTime.Delta, SpeedSmoothing);
        else if (velocity != default)
            Coast();
        draggedThisStep = default;
    }

    protected override void OnDisabled() => (IsDragging, velocity) = (false, default);

    void Coast()
    {
        MoveRelative(velocity * UiTime.Delta);
        var outside = Restricts && Overshoot(Bounds, default) != default;
        velocity *= 1 - Easing.Spring(outside ? OvershootFriction : Friction, UiTime.Delta);
        if (velocity.Length() < StillSpeed)
            Settle();
    }

    void Settle()
    {
        velocity = default;
        if (Restricts)
            RestrictWithinBounds(instant: false);
        Stopped?.Invoke();
    }

    Vector2 Allowed(Vector2 move) => move + Overshoot(Recycler?.FullBounds(Bounds) ?? Bounds, move);

    /// <summary>The move that would bring the content back within its ends after another move.</summary>
    Vector2 Overshoot(Area content, Vector2 after)
    {
        var view = Panel.ClipArea.Moved(-after);
        var spare = Vector2.Max(view.Size - content.Size, default);
        var share = ContentPivot.Share();
        content = new Area(content.Min - spare * share, content.Max + spare * (Vector2.One - share));
        return (Vector2.Min(view.Min - content.Min, default) + Vector2.Max(view.Max - content.Max, default)) * Axes;
    }

    ScrollSpring AddSpring()
    {
        var spring = Node.Add<ScrollSpring>();
        spring.Enabled = false;
        return spring;
    }
}
