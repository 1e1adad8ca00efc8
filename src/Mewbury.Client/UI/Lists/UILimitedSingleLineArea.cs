namespace Mewbury.Client.UI;

/// <summary>Shares a row or column among its children, within limits on their size. Its origin is its top left corner.</summary>
public sealed class UILimitedSingleLineArea : Component
{
    public enum e_Arrangement
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public e_Arrangement arrangement;
    public int maxWidth;
    public int maxHeight;
    public int maxItemSize = 200;
    public int minItemSize = 100;
    public int margin;

    public void ResetPosition()
    {
        if (maxWidth == 0 || maxHeight == 0 || Node.ChildCount == 0)
            return;
        bool horizontal = arrangement == e_Arrangement.Horizontal;
        int size = Math.Max(minItemSize, Math.Min(maxItemSize, (horizontal ? maxWidth : maxHeight) / Node.ChildCount));
        var (width, height) = horizontal ? (size, maxHeight) : (maxWidth, size);
        var step = (horizontal ? Vector3.UnitX : -Vector3.UnitY) * (size + margin);
        foreach (var (i, child) in Node.Children.Index())
            child
                .Get<LimitedSingleLineResizeHelper>()
                ?.Resize(new Vector3(width, -height, 0) / 2 + step * i, width, height);
    }
}

/// <summary>A child of a <see cref="UILimitedSingleLineArea"/>: the parts of it that take the size it is given.</summary>
public sealed class LimitedSingleLineResizeHelper : Component
{
    public Sprite? sprite;
    public Picture? texture;
    public HitArea? boxCollider;

    public void Resize(Vector3 position, int width, int height)
    {
        var size = new Vector2(width, height);
        if (sprite is not null || texture is not null)
            Node.LocalPosition = position;
        sprite?.Size = size;
        texture?.Size = size;
        boxCollider?.Size = size;
    }
}
