namespace Mewbury.Widgets;

/// <summary>
/// Anything that a layout can hold: a node, a component, or an array of either. A component deep inside something
/// built stands for the whole of it when a holder takes it, so a field can be assigned where it stands.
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

    /// <summary>What a holder takes in: the whole tree that each node is part of.</summary>
    internal IEnumerable<Widget> Widgets => Nodes.Select(node => Own(Laid(node).Root));

    /// <summary>
    /// The widget that a modifier speaks of: the nearest widget at or above the node, passing up through what is not a
    /// widget (a list's content and panel) and through a piece that a builder handed back from inside a frame that it
    /// put around it, which speaks for that frame. A part that a row, column or stack already holds is itself.
    /// </summary>
    internal static Widget Subject(Node node)
    {
        Laid(node);
        while (node.Parent != null && node.Get<Widget>() is not { Placement.SpeaksForHolder: false })
            node = node.Parent;
        return Own(node);
    }

    static Node Laid(Node node) =>
        node.Root.Get<UiRoot>() == null
            ? node
            : throw new InvalidOperationException("Only what is not on screen yet can be laid out.");

    /// <summary>A node's widget. A bare node gets one that takes no room.</summary>
    static Widget Own(Node node)
    {
        if (node.Get<Widget>() is { } widget)
            return widget;
        widget = node.Add<Widget>();
        widget.Size = default;
        widget.Placement = new Placement { Floats = true, Offset = node.LocalPosition.AsVector2() };
        return widget;
    }
}
