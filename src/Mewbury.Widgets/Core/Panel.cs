namespace Mewbury.Widgets;

/// <summary>A layer of widgets that is ordered, faded and clipped as one.</summary>
public sealed class Panel : Element
{
    int? depth;
    Vector2 clipOffset;

    /// <summary>
    /// The absolute order among panels, higher in front. Until it is set, the panel lies just above the panels that
    /// come before it under its parent panel.
    /// </summary>
    public int Depth
    {
        get => depth ?? Node.Parent?.GetInParents<Panel>()?.Depth ?? 0;
        set => depth = value;
    }

    internal int? OwnDepth => depth;

    public float Alpha { get; set; } = 1;
    public bool Clips { get; set; }

    /// <summary>Whether the panel escapes the clips of the panels above it.</summary>
    public bool IgnoresClips { get; set; }

    /// <summary>Whether the pointer passes through everything in the panel, as through a dragged item.</summary>
    public bool IgnoresPointer { get; set; }

    public Vector2 ClipCenter { get; set; }
    public Vector2 ClipSize { get; set; }

    /// <summary>Shifts the clip. A scroll view moves its node one way and this the other.</summary>
    public Vector2 ClipOffset
    {
        get => clipOffset;
        set
        {
            if (clipOffset == value)
                return;
            clipOffset = value;
            ClipMoved?.Invoke();
        }
    }

    public Action? ClipMoved { get; set; }

    /// <summary>What can be seen, in the node's own space.</summary>
    public Area ClipArea => Area.Around(ClipCenter + clipOffset, ClipSize);

    public Area WorldClipArea => ClipArea.Through(Node.ToWorld);
}
