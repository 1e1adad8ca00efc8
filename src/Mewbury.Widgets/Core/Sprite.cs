namespace Mewbury.Widgets;

/// <summary>Shows a picture by name: a drawing of the theme, an icon or a model's thumbnail.</summary>
public sealed class Sprite : Graphic
{
    string spriteName = "";
    SpriteArt? art;

    /// <summary>The name in the <see cref="SpriteBook"/>. An empty name shows nothing.</summary>
    public string SpriteName
    {
        get => spriteName;
        set
        {
            value ??= "";
            if (spriteName == value)
                return;
            spriteName = value;
            art = value.Length == 0 ? null : SpriteBook.Find(value);
        }
    }

    internal Drawing? Drawing => art?.Drawing;
    internal override bool Draws => base.Draws && art != null;

    /// <summary>
    /// Takes the size that the name was bound with. Without one the sprite keeps the size that its layout gave it,
    /// since drawings and icons are sharp at any size.
    /// </summary>
    public void UseNaturalSize() => Size = art?.NaturalSize ?? Size;

    internal override void Draw(Painter painter)
    {
        Mirror(painter);
        painter.Tint(art!.Tint);
        if (art.TextureFor(painter.PixelsPerUnit) is not { } texture)
            return;
        if (art.Drawing is not { } drawing)
            DrawWhole(painter, texture, Fitted(new Vector2(texture.Width, texture.Height)), Painter.WholeTexture);
        else if (drawing.Slicing == Slicing.None || (Fill < 1 && FillMode == FillMode.Ring))
            DrawWhole(painter, texture, Area.Grown(drawing.Bleed * Size / SizeOf(drawing)), Painter.WholeTexture);
        else
            DrawSliced(painter, texture, drawing);
    }

    static Vector2 SizeOf(Drawing drawing) => new(drawing.Width, drawing.Height);

    void DrawSliced(Painter painter, Texture texture, Drawing drawing)
    {
        var scale = Math.Min(Width, Height) / (2 * drawing.Corner);
        if (drawing.Slicing == Slicing.Nine)
            scale = Math.Min(1, scale);
        var shown = Uncovered(Area);
        // A partly filled bar is a shorter bar, with both its round ends.
        var isShortened = drawing.Slicing == Slicing.Bar && FillMode == FillMode.Horizontal && shown.Width >= Height;
        var outer = (isShortened ? shown : Area).Grown(drawing.Bleed * scale);
        var corner = new Vector2((drawing.Corner + drawing.Bleed) * scale);
        var uvCorner = new Vector2(drawing.Corner + drawing.Bleed) / (SizeOf(drawing) + new Vector2(2 * drawing.Bleed));
        painter.Sliced(texture, outer, corner, uvCorner, Color, Fill < 1 && !isShortened ? shown : outer);
    }
}
