using SkiaSharp;

namespace Mewbury.Art;

/// <summary>
/// The night behind the hotel's portal, painted: a starry sky over the town's lit windows on the hills, where the cats
/// come to greet the new guests. Once a gem box opens the sky turns to a brighter night with ribbons of light. The
/// credits roll up a quieter night of the same town. The night is painted wider than the widest window and shown cut
/// to the window's shape: a 16:9 window sees the band in its middle, a wider one more of the town on either side.
/// </summary>
static class HotelNights
{
    const int Height = 720;

    /// <summary>What a 16:9 window shows, in the middle of the picture; shares across the picture count in it.</summary>
    const int Band = 1280;

    /// <summary>Room for a 32:9 window.</summary>
    const int Width = 2 * Band;

    /// <summary>Where the hills begin, as shares of the picture's height: the far ones with the town, then the near one.</summary>
    const float FarHills = .7f;
    const float NearHill = .8f;

    /// <summary>The glow that the portal casts on the sky, about the middle, as a share of the picture's width.</summary>
    const float GlowReach = .42f;

    /// <summary>One star in this many is a sparkle of four points rather than a dot.</summary>
    const int SparkleEvery = 6;

    const uint Starlight = 0xFFF3C8;
    const uint FarHillColour = 0x2C3A6B;
    const uint NearHillColour = 0x2F5A4E;
    const uint HouseColour = 0x222C55;
    const uint WindowLight = 0xFFE98F;

    sealed record Night(int Seed, uint Zenith, uint Horizon, uint Glow, int Stars, bool Ribbons);

    static readonly Night Waiting = new(1, 0x161C45, 0x433A86, 0x8E7FE0, 70, false);
    static readonly Night Opened = new(2, 0x251A57, 0x7A4BA6, 0xF2B6EC, 110, true);
    static readonly Night Quiet = new(3, 0x10163A, 0x2E2C68, 0x4C4598, 80, false);

    /// <summary>
    /// The town's houses on the far hills, with their heights as shares of the picture's: those of the band, and further
    /// out those that only a wider window shows.
    /// </summary>
    static readonly (float X, float Size)[] Houses =
    [
        (-.42f, .045f),
        (-.27f, .05f),
        (-.14f, .04f),
        (.08f, .05f),
        (.17f, .04f),
        (.76f, .055f),
        (.86f, .04f),
        (.93f, .05f),
        (1.12f, .045f),
        (1.25f, .05f),
        (1.4f, .04f),
    ];

    /// <summary>The ribbons of light of a bright night: their height, swing and colour.</summary>
    static readonly (float Y, float Swing, uint Colour)[] LightRibbons =
    [
        (.2f, .06f, 0x7FE3D6),
        (.3f, -.05f, 0xFFAFD6),
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.Add("Gacha_1", () => Paint(Waiting));
        catalog.Add("Gacha_2", () => Paint(Opened));
        catalog.Add("Credits_Night", () => Paint(Quiet));
    }

    /// <summary>Where a share across the band lies in the picture; below 0 and above 1 are the sides beyond it.</summary>
    static float X(float share) => (Width - Band) / 2f + share * Band;

    static Texture Paint(Night night) =>
        Texture.Painted(
            Width,
            Height,
            canvas =>
            {
                PaintSky(canvas, night);
                if (night.Ribbons)
                    PaintRibbons(canvas);
                PaintStars(canvas, night);
                PaintHills(canvas);
            }
        );

    static void PaintSky(SKCanvas canvas, Night night)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(0, Height * NearHill),
                [Colour(night.Zenith), Colour(night.Horizon)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, 0, Width, Height, sky);
        using var glow = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                new(Width / 2f, Height / 2f),
                Band * GlowReach,
                [Colour(night.Glow).WithAlpha(110), Colour(night.Glow).WithAlpha(0)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, 0, Width, Height, glow);
    }

    /// <summary>Soft bands of light that swing across the sky.</summary>
    static void PaintRibbons(SKCanvas canvas)
    {
        foreach (var (y, swing, colour) in LightRibbons)
        {
            using var band = new SKPaint
            {
                Color = Colour(colour).WithAlpha(90),
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = Height * .06f,
                StrokeCap = SKStrokeCap.Round,
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Height * .025f),
            };
            // Across the band as one swing, drawn out gently to the sides beyond it.
            var (start, leaving) = (new Vector2(X(-.05f), Height * y), new Vector2(X(.3f), Height * (y - swing * 2)));
            var (end, arriving) = (
                new Vector2(X(1.05f), Height * (y - swing)),
                new Vector2(X(.6f), Height * (y + swing * 2))
            );
            using var outline = new SKPathBuilder();
            outline.MoveTo(X(-.55f), Height * y);
            Cubic(outline, new(X(-.4f), Height * y), Beyond(start, leaving), start);
            Cubic(outline, leaving, arriving, end);
            Cubic(
                outline,
                Beyond(end, arriving),
                new(X(1.4f), Height * (y - swing)),
                new(X(1.55f), Height * (y - swing))
            );
            using var path = outline.Detach();
            canvas.DrawPath(path, band);
        }
    }

    /// <summary>The control point that carries a curve on through a point, away from the one on its other side.</summary>
    static Vector2 Beyond(Vector2 through, Vector2 other) => through + (through - other) * .4f;

    static void Cubic(SKPathBuilder path, Vector2 first, Vector2 second, Vector2 end) =>
        path.CubicTo(first.X, first.Y, second.X, second.Y, end.X, end.Y);

    /// <summary>The band's stars, and as many again spread over the two sides beyond it, which together are as wide.</summary>
    static void PaintStars(SKCanvas canvas, Night night)
    {
        PaintStars(canvas, night, new Random(night.Seed), share => share);
        PaintStars(canvas, night, new Random(night.Seed + 1), share => share < .5f ? share - .5f : share + .5f);
    }

    static void PaintStars(SKCanvas canvas, Night night, Random dice, Func<float, float> across)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (int star = 0; star < night.Stars; star++)
        {
            float x = X(across((float)dice.NextDouble()));
            float y = (float)dice.NextDouble() * Height * FarHills;
            float size = Height * (.002f + .004f * (float)dice.NextDouble());
            paint.Color = Colour(Starlight).WithAlpha((byte)(140 + dice.Next(115)));
            if (star % SparkleEvery == 0)
                NightSky.Sparkle(canvas, x, y, size * 2.2f, paint);
            else
                canvas.DrawCircle(x, y, size, paint);
        }
    }

    /// <summary>The far hills with the town's lit windows, then the near hill where the greeting cats stand.</summary>
    static void PaintHills(SKCanvas canvas)
    {
        float far = Height * FarHills;
        using (var farHills = Brushes.Of(FarHillColour))
            canvas.DrawPath(Hills(far, Height * .05f), farHills);
        foreach (var (x, size) in Houses)
            House(canvas, X(x), far + Height * .012f, Height * size);
        using var nearHill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new(0, Height * NearHill),
                new(0, Height),
                [Colour(NearHillColour), Colour(Paints.Darker(NearHillColour, .3))],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawPath(Hills(Height * NearHill, -Height * .04f), nearHill);
    }

    /// <summary>
    /// Ground from a gently rolling line down to the foot of the picture; a positive rise lifts the middle of the band,
    /// and the line rolls on to either side beyond it.
    /// </summary>
    static SKPath Hills(float top, float rise)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(X(-.5f), top - rise * .2f);
        outline.QuadTo(X(-.25f), top + rise * .4f, X(0), top);
        outline.QuadTo(X(.25f), top - rise, X(.5f), top - rise * .3f);
        outline.QuadTo(X(.78f), top + rise * .5f, X(1), top - rise * .6f);
        outline.QuadTo(X(1.25f), top - rise * 1.1f, X(1.5f), top - rise * .3f);
        outline.LineTo(X(1.5f), Height);
        outline.LineTo(X(-.5f), Height);
        outline.Close();
        return outline.Detach();
    }

    /// <summary>A little house against the sky, its roof with a cat's ears, and a lit window.</summary>
    static void House(SKCanvas canvas, float x, float ground, float size)
    {
        using var wall = Brushes.Of(HouseColour);
        canvas.DrawRect(x - size * .5f, ground - size, size, size, wall);
        using var outline = new SKPathBuilder();
        outline.MoveTo(x - size * .7f, ground - size);
        outline.LineTo(x - size * .45f, ground - size * 1.55f);
        outline.LineTo(x - size * .3f, ground - size * 1.75f);
        outline.LineTo(x - size * .2f, ground - size * 1.6f);
        outline.LineTo(x + size * .2f, ground - size * 1.6f);
        outline.LineTo(x + size * .3f, ground - size * 1.75f);
        outline.LineTo(x + size * .45f, ground - size * 1.55f);
        outline.LineTo(x + size * .7f, ground - size);
        outline.Close();
        using var roof = outline.Detach();
        canvas.DrawPath(roof, wall);
        using var window = Brushes.Of(WindowLight, blur: size * .06);
        canvas.DrawRoundRect(x - size * .18f, ground - size * .72f, size * .36f, size * .34f, 2, 2, window);
    }

    static SKColor Colour(uint rgb) => Color.Hex(rgb).ToSkia();
}
