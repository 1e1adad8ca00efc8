namespace Mewbury.Widgets;

/// <summary>
/// Slides a speech bubble sideways into the window where it would reach past the left or right edge, as one over the
/// first or last tile of an enlarged window may; its tail stays over the point that it rises from. A bubble given a
/// frame keeps inside that frame as well.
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
            var reach = Math.Max(0, bubble.Width / 2 - TailInset);
            Tail.Placement.Offset.X = Math.Clamp(-shift * above / own, -reach, reach);
            Node.Require<Flow>().Arrange(skipHidden: true);
        }
        produced = Node.LocalPosition;
    }
}
