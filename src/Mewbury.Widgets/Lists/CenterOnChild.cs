namespace Mewbury.Widgets;

/// <summary>While enabled, brings the nearest of its node's children to the middle of the view after every drag.</summary>
public sealed class CenterOnChild : Element
{
    public float Strength { get; set; } = 8;
    public Node? Centered { get; private set; }

    /// <summary>Called with the child when the glide starts, and without when it ends.</summary>
    public Action<Node>? Centering { get; set; }
    public Action? Finished { get; set; }

    ScrollView View => Node.GetInParents<ScrollView>()!;

    public void CenterOn(Node child)
    {
        Centered = child;
        View.CenterOn(child, Strength, () => Finished?.Invoke());
        Centering?.Invoke(child);
    }

    public void Recenter()
    {
        var middle = View.Panel.WorldClipArea.Center;
        var shown = Node.Children.Where(child => child.IsActive);
        if (Enabled && shown.MinBy(child => Vector2.Distance(child.Position.AsVector2(), middle)) is { } nearest)
            CenterOn(nearest);
    }

    protected override void OnFirstFrame() => View.DragFinished += Recenter;
}
