namespace Mewbury.Widgets;

/// <summary>
/// Slides a speech bubble sideways into the window where it would reach past the left or right edge, as one over the
/// first or last tile of an enlarged window may; its tail stays over the point that it rises from. A bubble given a
/// frame keeps inside that frame as well. A bubble that its owner may move off its point, as one pushed below the
/// counters, is given that point to aim at: its tail slides along the edge toward it, turns to the top edge to point up
/// at it when the bubble stands below it, and hides while the point lies beside the bubble, where it cannot point.
/// </summary>
internal sealed class KeepInWindow : Element
{
    const float Margin = 12;

    /// <summary>The tail keeps this far in from the bubble's sides.</summary>
    const float TailInset = 40;

    Vector3 produced = new(float.NaN);
    float shift;

    /// <summary>The slide that the tail was last placed for, which a new place given by the owner leaves behind.</summary>
    float tailShift;

    public Widget Tail { get; init; } = null!;

    /// <summary>The point of the UI world that the tail points at; none for a bubble that stands at its own point.</summary>
    public Vector2? Aim { get; set; }

    /// <summary>Where the tail hangs below the bubble's foot; the other edge takes it mirrored.</summary>
    Vector2? footOffset;

    (Pivot? Edge, float X) aimed = (Pivot.Bottom, 0);

    /// <summary>The widget, such as the window that holds the bubble, whose edges the bubble keeps inside too.</summary>
    public Widget? Frame { get; set; }

    protected override void OnLateUpdate()
    {
        var bubble = Node.Require<Widget>();
        if (Node.LocalPosition != produced)
            shift = 0;
        var above = Node.Parent?.WorldScale.X ?? 1;
        var own = above * Node.LocalScale.X;
        var area = bubble.WorldArea;
        var (left, right) = (area.Min.X - shift * above, area.Max.X - shift * above);
        var window = Frame is { } frame ? UiRoot.WorldWindow.Intersect(frame.WorldArea) : UiRoot.WorldWindow;
        var margin = Margin * UiRoot.WorldPerUnit;
        var wanted =
            left < window.Min.X + margin ? window.Min.X + margin - left
            : right > window.Max.X - margin ? window.Max.X - margin - right
            : 0;
        var next = own > 0 ? wanted / above : 0;
        if (Math.Abs(next - shift) > 0.5f || Math.Abs(next - tailShift) > 0.5f)
        {
            Node.LocalPosition += new Vector3(next - shift, 0, 0);
            shift = tailShift = next;
            if (Aim is null)
                Tail.Placement.Offset.X = Math.Clamp(-shift * above / own, -TailRoom(bubble), TailRoom(bubble));
            Node.Require<Flow>().Arrange(skipHidden: true);
        }
        produced = Node.LocalPosition;
        if (Aim is { } aim)
            PointAt(bubble, aim, own);
    }

    static float TailRoom(Widget bubble) => Math.Max(0, bubble.Width / 2 - TailInset);

    /// <summary>Turns and slides the tail toward the point, from the edge of the bubble that faces it.</summary>
    void PointAt(Widget bubble, Vector2 aim, float own)
    {
        var area = bubble.WorldArea;
        Pivot? edge =
            aim.Y <= area.Min.Y ? Pivot.Bottom
            : aim.Y >= area.Max.Y ? Pivot.Top
            : null;
        var x = own > 0 ? Math.Clamp((aim.X - area.Center.X) / own, -TailRoom(bubble), TailRoom(bubble)) : 0;
        if (edge == aimed.Edge && Math.Abs(x - aimed.X) <= 0.5f)
            return;
        aimed = (edge, x);
        var foot = footOffset ??= Tail.Placement.Offset;
        Tail.Node.SetActive(edge is not null);
        bool isUp = edge == Pivot.Top;
        Tail.Node.LocalEuler = new Vector3(0, 0, isUp ? 180 : 0);
        (Tail.Placement.Anchor, Tail.Placement.Offset) = (
            edge ?? Pivot.Bottom,
            new Vector2(x, isUp ? -foot.Y : foot.Y)
        );
        Node.Require<Flow>().Arrange(skipHidden: true);
    }
}
