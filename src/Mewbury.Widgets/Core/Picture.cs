namespace Mewbury.Widgets;

/// <summary>Shows a texture: an item's icon, a thumbnail, a download or what a camera sees.</summary>
public sealed class Picture : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that shows, in shares of its size from the bottom left.</summary>
    public Area Uv { get; set; } = Painter.WholeTexture;

    internal override bool Draws => base.Draws && Texture != null;

    public void UseNaturalSize()
    {
        if (Texture != null)
            Size = new Vector2(Texture.Width, Texture.Height);
    }

    internal override void Draw(Painter painter)
    {
        Mirror(painter);
        DrawWhole(painter, Texture!, Fitted(new Vector2(Texture!.Width, Texture.Height) * Vector2.Abs(Uv.Size)), Uv);
    }
}
