using SkiaSharp;

namespace Mewbury.Widgets;

/// <summary>What a sprite name stands for: a drawing of the theme, or a texture of the catalog.</summary>
public sealed record SpriteArt
{
    const int FinestDensity = 3;

    // Shared by the copies that bindings make, so that each drawing is painted once.
    readonly Texture[] textures;

    internal SpriteArt(Texture texture) => textures = [texture];

    internal SpriteArt(Drawing drawing)
    {
        Drawing = drawing;
        textures = [.. Enumerable.Range(1, FinestDensity).Select(density => Paint(drawing, density))];
    }

    public Drawing? Drawing { get; }
    public Color Tint { get; init; } = Color.White;
    public Vector2? NaturalSize { get; init; }

    public Texture TextureFor(float pixelsPerUnit) =>
        textures[Math.Clamp((int)MathF.Ceiling(pixelsPerUnit - 0.01f), 1, textures.Length) - 1];

    static Texture Paint(Drawing drawing, int density) =>
        Texture.Painted(
            (int)(drawing.Width + 2 * drawing.Bleed) * density,
            (int)(drawing.Height + 2 * drawing.Bleed) * density,
            canvas =>
            {
                canvas.Scale(density);
                canvas.Translate(drawing.Bleed, drawing.Bleed);
                drawing.Paint(canvas, SKRect.Create(drawing.Width, drawing.Height));
            }
        );
}

/// <summary>
/// The registry of sprite names. A name is one of the <see cref="Skin"/>'s, or was bound by a feature's asset source,
/// or else is that of a texture in the catalog, such as an icon or a thumbnail. Any other is reported as missing.
/// </summary>
public static class SpriteBook
{
    public static SpriteArt? Find(string name)
    {
        var art = Resolve(name);
        if (art == null)
            Log.Missing("sprite", name);
        return art;
    }

    /// <summary>Lets a name that game code uses stand for a drawing, an icon or a thumbnail.</summary>
    public static void BindSprite(
        this AssetCatalog catalog,
        string name,
        string to,
        Color? tint = null,
        Vector2? size = null
    ) =>
        catalog.AddFamily(asked =>
            asked == name && Resolve(to) is { } art ? art with { Tint = tint ?? art.Tint, NaturalSize = size } : null
        );

    /// <summary>Adds a drawing of a feature's own.</summary>
    public static void AddDrawing(this AssetCatalog catalog, string name, Drawing drawing) =>
        catalog.Add(name, () => new SpriteArt(drawing));

    static SpriteArt? Resolve(string name) =>
        Assets.Find<SpriteArt>(name) ?? (Assets.Find<Texture>(name) is { } texture ? new SpriteArt(texture) : null);

    [AssetSource]
    static void AddTheme(AssetCatalog catalog)
    {
        foreach (var (name, drawing) in ThemeDrawings.All)
            catalog.AddDrawing(name, drawing);
    }
}
