namespace Mewbury.Widgets;

/// <summary>Passes a node's pointer events on to callbacks, each with the node.</summary>
public sealed class Listener : Element, IPressHandler, IClickHandler, IDragHandler, IDragOverHandler, ILongPressHandler
{
    /// <summary>A number for the owner to tell its listeners apart by.</summary>
    public int Parameter { get; set; }

    public Action<Node>? Clicked { get; set; }
    public Action<Node, bool>? Pressed { get; set; }
    public Action<Node>? LongPressed { get; set; }
    public Action<Node>? DragStarted { get; set; }
    public Action<Node, Vector2>? Dragged { get; set; }
    public Action<Node>? DragEnded { get; set; }
    public Action<Node>? DraggedOver { get; set; }
    public Action<Node>? DraggedOut { get; set; }

    /// <summary>Called with this node and the one dropped on it.</summary>
    public Action<Node, Node>? Dropped { get; set; }

    public void OnClick() => Clicked?.Invoke(Node);

    public void OnPress(bool pressed) => Pressed?.Invoke(Node, pressed);

    public void OnLongPress() => LongPressed?.Invoke(Node);

    public void OnDragStart() => DragStarted?.Invoke(Node);

    public void OnDrag(Vector2 delta) => Dragged?.Invoke(Node, delta);

    public void OnDragEnd() => DragEnded?.Invoke(Node);

    public void OnDragOver(Node dragged) => DraggedOver?.Invoke(Node);

    public void OnDragOut(Node dragged) => DraggedOut?.Invoke(Node);

    public void OnDrop(Node dragged) => Dropped?.Invoke(Node, dragged);
}

/// <summary>The short way to a node's listener.</summary>
public static class Listening
{
    /// <summary>The node's listener. It is added when missing, and so is a hit area.</summary>
    public static Listener Listen(this Node node)
    {
        node.GetOrAdd<HitArea>();
        return node.GetOrAdd<Listener>();
    }
}
