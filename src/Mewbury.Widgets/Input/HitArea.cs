namespace Mewbury.Widgets;

/// <summary>Makes a node take the pointer while it is enabled, and hides what lies behind from it.</summary>
public sealed class HitArea : Element
{
    Vector2? size;

    /// <summary>That of the node's widget, until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? Node.Get<Widget>()?.Size ?? default;
        set => size = value;
    }

    /// <summary>The offset from the centre of the node's widget.</summary>
    public Vector2 Center { get; set; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Area => Area.Around((Node.Get<Widget>()?.Area.Center ?? default) + Center, Size);

    public Area WorldArea => Area.Through(Node.ToWorld);
}
