using SkiaSharp;

namespace Mewbury.Widgets;

/// <summary>A letter's place on a page, and the pixels it covers around its pen. A space has no page.</summary>
internal readonly record struct GlyphImage(Texture? Page, Area Uv, Area Pixels);

/// <summary>White letters, rasterised at the very pixel size they are shown at and packed in shelves.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>How many positions between two pixels a letter is rasterised for.</summary>
    public const int Phases = 3;

    const int PageWidth = 1024;

    /// <summary>
    /// Half as high as wide: a session's letters fill some two fifths of a square page, which would keep the rest idle,
    /// on the card and in memory. A letter too tall for it gets a page of its own height.
    /// </summary>
    const int PageHeight = 512;

    /// <summary>As many rows of letters as six square pages.</summary>
    const int MostPages = 12;
    const float SizeSteps = 4;
    const float LargestSize = 640;

    readonly Dictionary<(int Glyph, int Size, bool Stroked, int Phase), GlyphImage> images = [];
    readonly List<Texture> pages = [];
    int pagesInUse;
    int x;
    int shelfTop;
    int shelfHeight;

    /// <summary>Starts afresh when resizing the window has left many sizes behind.</summary>
    public void BeginFrame()
    {
        if (pagesInUse <= MostPages)
            return;
        images.Clear();
        pagesInUse = 0;
    }

    public GlyphImage Find(Glyph glyph, float pixelSize, float stroke, int phase)
    {
        var size = (int)MathF.Round(Math.Min(pixelSize, LargestSize) * SizeSteps);
        var key = (glyph.Serial, size, stroke > 0, phase);
        if (!images.TryGetValue(key, out var image))
            images[key] = image = Rasterise(glyph, size / SizeSteps, stroke, (phase + 0.5f) / Phases);
        return image;
    }

    GlyphImage Rasterise(Glyph glyph, float size, float stroke, float shift)
    {
        // No face has the character: it stays blank rather than show the face's empty box.
        if (glyph.Id == 0)
            return default;
        using var font = Fonts.Open(glyph.Face, size);
        using var outline = font.GetGlyphPath(glyph.Id);
        if (outline == null || outline.IsEmpty)
            return default;
        using var paint = Ink(stroke * size);
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, stroke * size + 2, stroke * size + 2), outwards: true);
        var spot = Reserve(box.Width, box.Height);
        var page = pages[pagesInUse - 1];
        var pageSize = new Vector2(page.Width, page.Height);
        page.PaintRows(
            spot.Y,
            box.Height,
            canvas =>
            {
                canvas.Translate(spot.X - box.Left + shift, spot.Y - box.Top);
                canvas.DrawPath(outline, paint);
            }
        );
        var corner = new Vector2(spot.X, page.Height - spot.Y - box.Height);
        var uv = new Area(corner / pageSize, (corner + new Vector2(box.Width, box.Height)) / pageSize);
        return new GlyphImage(page, uv, new Area(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)));
    }

    static SKPaint Ink(float outline) =>
        new()
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };

    SKPointI Reserve(int width, int height)
    {
        if (x + width > PageWidth)
            (x, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
        if (pagesInUse == 0 || shelfTop + height > pages[pagesInUse - 1].Height)
            TurnPage(height);
        shelfHeight = Math.Max(shelfHeight, height);
        x += width;
        return new SKPointI(x - width, shelfTop);
    }

    void TurnPage(int height)
    {
        if (pagesInUse == pages.Count)
            pages.Add(NewPage(height));
        else if (pages[pagesInUse].Height < height)
            pages[pagesInUse] = NewPage(height);
        var page = pages[pagesInUse++];
        Array.Clear(page.Pixels);
        page.MarkChanged();
        (x, shelfTop, shelfHeight) = (0, 0, 0);
    }

    static Texture NewPage(int height) => new(PageWidth, Math.Max(PageHeight, height)) { HasMipmaps = false };
}
