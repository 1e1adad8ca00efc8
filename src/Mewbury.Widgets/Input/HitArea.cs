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

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Area
    {
        get
        {
            var (size, middle) = (Size, (Node.Get<Widget>()?.Area.Center ?? default) + Center);
            return new(middle - size / 2 - new Vector2(0, ReachBelow), middle + size / 2);
        }
    }

    public Area WorldArea => Area.Through(Node.ToWorld);
}
