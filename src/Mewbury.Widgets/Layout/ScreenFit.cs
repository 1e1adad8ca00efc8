namespace Mewbury.Widgets;

/// <summary>Follows the room that a wider or taller window adds: by moving towards an edge, or by covering it all.</summary>
public sealed class ScreenFit : Element
{
    Vector2 applied;

    /// <summary>The edge or corner to stay at. Without one, the widget is as large as the screen.</summary>
    public Pivot? Edge { get; set; }

    protected override void OnLateUpdate()
    {
        var extra = (UiRoot.Size - UiRoot.DesignSize) / 2;
        if (extra == applied)
            return;
        if (Edge is { } edge)
            Node.LocalPosition += new Vector3((extra - applied) * edge.Direction(), 0);
        else
            Node.Require<Widget>().Size = UiRoot.Size;
        applied = extra;
    }
}
