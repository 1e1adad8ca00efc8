namespace Mewbury.Widgets;

/// <summary>Shows a texture: an item's icon, a thumbnail, a download or what a camera sees.</summary>
public sealed class Picture : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that shows, in shares of its size from the bottom left.</summary>
    public Area Uv { get; set; } = Painter.WholeTexture;

    /// <summary>
    /// Fills the whole rectangle with the middle of the texture in its own proportions, cutting off what reaches past,
    /// as a backdrop painted wider than any window does.
    /// </summary>
    public bool Covers { get; set; }

    internal override bool Draws => base.Draws && Texture != null;

    public void UseNaturalSize()
    {
        if (Texture != null)
            Size = new Vector2(Texture.Width, Texture.Height);
    }

    internal override void Draw(Painter painter)
    {
        Mirror(painter);
        var proportions = new Vector2(Texture!.Width, Texture.Height) * Vector2.Abs(Uv.Size);
        if (Covers)
            DrawWhole(painter, Texture, Area, CoveringUv(proportions));
        else
            DrawWhole(painter, Texture, Fitted(proportions), Uv);
    }

    /// <summary>The middle of the texture's part that has the rectangle's proportions.</summary>
    Area CoveringUv(Vector2 proportions)
    {
        var scale = Math.Max(Width / proportions.X, Height / proportions.Y);
        var shown = Size / (proportions * scale);
        return Area.Around(Uv.Center, Uv.Size * shown);
    }
}
