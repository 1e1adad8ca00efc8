namespace Mewbury.Widgets;

/// <summary>
/// Anything that a layout can hold: a node, a component, or an array of either. A component deep inside something
/// freshly built stands for the whole of it, so a field can be assigned where it stands.
/// </summary>
public readonly struct Piece
{
    readonly Node[]? nodes;

    Piece(Node[] nodes) => this.nodes = nodes;

    public static implicit operator Piece(Node? node) => new(node == null ? [] : [node]);

    public static implicit operator Piece(Component? component) => component?.Node;

    public static implicit operator Piece(Node[] nodes) => new(nodes);

    public static implicit operator Piece(Component[] components) => new([.. components.Select(each => each.Node)]);

    public IReadOnlyList<Node> Nodes => nodes ?? [];

    internal IEnumerable<Widget> Widgets => Nodes.Select(Whole);

    /// <summary>The widget at the top of a node's tree. A bare node gets one that takes no room.</summary>
    internal static Widget Whole(Node node)
    {
        node = node.Root;
        if (node.Get<UiRoot>() != null)
            throw new InvalidOperationException("Only what is not on screen yet can be laid out.");
        if (node.Get<Widget>() is { } widget)
            return widget;
        widget = node.Add<Widget>();
        widget.Size = default;
        widget.Placement = new Placement { Floats = true, Offset = node.LocalPosition.AsVector2() };
        return widget;
    }
}
