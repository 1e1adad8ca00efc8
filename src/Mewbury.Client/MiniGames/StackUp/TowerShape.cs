namespace Mewbury.Client.MiniGames;

/// <summary>
/// Marks one shape of a block. Its picture is drawn in the units of the panel and shrunk back, so that the block's
/// own scale, which is also one level of the tower, brings it to its size on the screen.
/// </summary>
public sealed class TowerShape : Component
{
    /// <summary>The shape's width in its own units, whatever scales it.</summary>
    public static float WidthOf(Node shape) =>
        shape.Get<Widget>() is { } picture ? picture.Size.X * shape.LocalScale.X
        : shape.GetInChildren<Widget>(includeInactive: true) is { } inner ? inner.Size.X * inner.Node.LocalScale.X
        : TowerBlock.gBlockDefaultSize;
}
