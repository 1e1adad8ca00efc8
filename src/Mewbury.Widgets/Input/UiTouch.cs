namespace Mewbury.Widgets;

/// <summary>One press of the pointer on the interface, from down to up. Handlers may hand it to another node.</summary>
public sealed class UiTouch
{
    public const int LeftButton = -1;
    public const int RightButton = -2;
    public const int MiddleButton = -3;

    public int Id { get; init; } = LeftButton;

    /// <summary>In screen pixels from the bottom left, like the deltas.</summary>
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 TotalDelta { get; set; }

    /// <summary>The node that hears the release.</summary>
    public Node? Pressed { get; set; }

    /// <summary>The node that hears the drag.</summary>
    public Node? Dragged { get; set; }

    /// <summary>The node under the pointer.</summary>
    public Node? Over { get; internal set; }

    public bool IsDragging { get; internal set; }
    public float HeldSeconds { get; internal set; }

    /// <summary>Set by whatever carries the drag itself, so that no list scrolls and no click follows.</summary>
    public bool Claimed { get; set; }

    internal bool LongPressSent { get; set; }
    internal bool Scrolled { get; set; }
    internal ScrollView? View { get; init; }
}
