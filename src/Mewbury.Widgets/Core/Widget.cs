namespace Mewbury.Widgets;

/// <summary>A rectangle of the interface. By itself it draws nothing, but its alpha fades everything under it.</summary>
public class Widget : Element
{
    Vector2 size = new(100, 100);
    Pivot pivot = Pivot.Center;

    /// <summary>How the row, column or stack above places this widget.</summary>
    internal Placement Placement;

    /// <summary>The swelling and shading of a button under the pointer, which leave the node's own scale alone.</summary>
    internal Feedback Feedback;

    public virtual Vector2 Size
    {
        get => size;
        set => size = Vector2.Max(value, Vector2.Zero);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The point of the rectangle at which the node stands. Changing it keeps the widget in place.</summary>
    public Pivot Pivot
    {
        get => pivot;
        set
        {
            var shift = new Vector3((value.Share() - pivot.Share()) * Size, 0);
            pivot = value;
            Node.LocalPosition += Vector3.TransformNormal(shift, Node.ToParent);
            foreach (var child in Node.Children)
                child.LocalPosition -= shift;
        }
    }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// The order within the panel, higher in front. At 0 the widget shares the depth of the one above it in the tree;
    /// equal depths draw in tree order.
    /// </summary>
    public int Depth { get; set; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Area => new(-Size * pivot.Share(), Size * (Vector2.One - pivot.Share()));

    public Area WorldArea => Area.Through(Node.ToWorld);

    /// <summary>The nearest panel on or above the node.</summary>
    public Panel? Panel => Node.GetInParents<Panel>();

    internal virtual bool Draws => false;

    internal virtual void Draw(Painter painter) { }

    /// <summary>The area around all shown widgets on and under a node, in the space of another.</summary>
    internal static Area Around(Node node, in Matrix4x4 toSpace, bool isTop = true)
    {
        var area = node.Get<Widget>() is { Enabled: true } widget ? widget.Area.Through(toSpace) : Area.Nowhere;
        if (!isTop && node.Get<Panel>() is { Clips: true } panel)
            return area.Union(panel.ClipArea.Through(toSpace));
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { IsActive: true } child)
                area = area.Union(Around(child, child.ToParent * toSpace, false));
        return area;
    }
}
