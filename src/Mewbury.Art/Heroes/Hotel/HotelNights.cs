using SkiaSharp;

namespace Mewbury.Art;

/// <summary>
/// The night behind the hotel's portal, painted: a starry sky over the town's lit windows on the hills, where the cats
/// come to greet the new guests. Once a gem box opens the sky turns to a brighter night with ribbons of light. The
/// credits roll up a quieter night of the same town.
/// </summary>
static class HotelNights
{
    const int Width = 1280;
    const int Height = 720;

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

    /// <summary>The town's houses on the far hills, across the picture, with their heights as shares of the picture's.</summary>
    static readonly (float X, float Size)[] Houses =
    [
        (.08f, .05f),
        (.17f, .04f),
        (.76f, .055f),
        (.86f, .04f),
        (.93f, .05f),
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
                Width * GlowReach,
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
            using var outline = new SKPathBuilder();
            outline.MoveTo(-Width * .05f, Height * y);
            outline.CubicTo(
                Width * .3f,
                Height * (y - swing * 2),
                Width * .6f,
                Height * (y + swing * 2),
                Width * 1.05f,
                Height * (y - swing)
            );
            using var path = outline.Detach();
            canvas.DrawPath(path, band);
        }
    }

    static void PaintStars(SKCanvas canvas, Night night)
    {
        var dice = new Random(night.Seed);
        using var paint = new SKPaint { IsAntialias = true };
        for (int star = 0; star < night.Stars; star++)
        {
            float x = (float)dice.NextDouble() * Width;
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
            House(canvas, Width * x, far + Height * .012f, Height * size);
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

    /// <summary>Ground from a gently rolling line down to the foot of the picture; a positive rise lifts the middle.</summary>
    static SKPath Hills(float top, float rise)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, top);
        outline.QuadTo(Width * .25f, top - rise, Width * .5f, top - rise * .3f);
        outline.QuadTo(Width * .78f, top + rise * .5f, Width, top - rise * .6f);
        outline.LineTo(Width, Height);
        outline.LineTo(0, Height);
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
