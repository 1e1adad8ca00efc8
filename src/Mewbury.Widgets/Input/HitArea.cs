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

    /// <summary>
    /// Lets a press through to a control that it lies over, a hit area beneath that is not larger every way, and takes
    /// it only over the rest, such as the backdrop of a window: for a box that floats over the controls of a screen.
    /// </summary>
    public bool LetsControlsThrough { get; set; }

    /// <summary>Whether it reaches past another every way, as a window's body or backdrop does past its buttons.</summary>
    public bool IsLargerEveryWay(HitArea other)
    {
        var (mine, theirs) = (WorldArea, other.WorldArea);
        return mine.Width >= theirs.Width && mine.Height >= theirs.Height;
    }

    /// <summary>The offset from the centre of the node's widget.</summary>
    public Vector2 Center { get; set; }

    /// <summary>
    /// How far below its size it takes the pointer too: a balloon's tail hangs below the disc that holds its picture,
    /// and a press on the tail is a press on the balloon, not on what lies behind it.
    /// </summary>
    public float ReachBelow { get; set; }

    /// <summary>
    /// How wide the reach below is, about the middle: a tail is narrower than its disc, and beside it what lies behind
    /// shows, and takes the pointer. Until it is set, as wide as the size.
    /// </summary>
    public float? ReachBelowWidth { get; set; }

    /// <summary>The rectangle in the node's own space, with the reach below.</summary>
    public Area Area
    {
        get
        {
            var (size, middle) = (Size, Middle);
            return new(middle - size / 2 - new Vector2(0, ReachBelow), middle + size / 2);
        }
    }

    public Area WorldArea => Area.Through(Node.ToWorld);

    /// <summary>Whether it takes the pointer at a point of the node's own space: over its size, or over the reach below.</summary>
    public bool Contains(Vector2 point)
    {
        var (size, middle) = (Size, Middle);
        var below = Area.Around(
            middle - new Vector2(0, (size.Y + ReachBelow) / 2),
            new(ReachBelowWidth ?? size.X, ReachBelow)
        );
        return Area.Around(middle, size).Contains(point) || below.Contains(point);
    }

    Vector2 Middle => (Node.Get<Widget>()?.Area.Center ?? default) + Center;
}
