using SkiaSharp;

namespace Mewbury.Art;

/// <summary>The repeating pictures on grass, sand and water. They live on the card once they are drawn.</summary>
static class GroundTextures
{
    /// <summary>Cells along one side of a picture.</summary>
    public const float Span = 16;

    public static readonly Texture Grass = Tiled(2048, 0xFFA0DB64, PaintMeadow);

    /// <summary>Nearly white, as is <see cref="Ripples"/>: the mesh brings the colour.</summary>
    public static readonly Texture Grains = Tiled(
        1024,
        0xFFFFFFFF,
        tile =>
        {
            tile.Strew(
                60,
                1,
                0x0CB08040,
                (canvas, paint, size) => canvas.DrawCircle(0, 0, .4f + size, paint),
                blur: .3f
            );
            tile.Strew(
                1100,
                2,
                0x30A07840,
                (canvas, paint, size) => canvas.DrawCircle(0, 0, .015f + size * .03f, paint)
            );
        }
    );

    public static readonly Texture Ripples = Tiled(
        1024,
        0xFFD4EEF8,
        tile =>
        {
            tile.Strew(
                50,
                3,
                0x30FFFFFF,
                (canvas, paint, size) => canvas.DrawCircle(0, 0, .6f + size, paint),
                blur: .5f
            );
            tile.Strew(
                120,
                4,
                0xFFFFFFFF,
                (canvas, paint, size) => canvas.DrawRoundRect(-.2f, 0, .3f + size * .6f, .11f, .06f, .06f, paint)
            );
        }
    );

    /// <summary>A line of surf along the middle, trailing off towards the deep.</summary>
    public static readonly Texture Surf = Texture.Painted(
        4,
        256,
        canvas =>
        {
            SKColor[] colours = [0x00FFFFFF, 0x00FFFFFF, 0xFFFFFFFF, 0xF0FFFFFF, 0x70E4FAFF, 0x00E4FAFF, 0x00E4FAFF];
            using var paint = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(
                    default,
                    new(0, 256),
                    colours,
                    [0, .27f, .285f, .37f, .39f, .7f, 1],
                    SKShaderTileMode.Clamp
                ),
            };
            canvas.DrawPaint(paint);
        }
    );

    static void PaintMeadow(Tile tile)
    {
        // Soft-edged, so that the meadow shifts in tone without spots.
        tile.Strew(26, 5, 0x48C4EE7A, Patch, blur: .9f);
        tile.Strew(26, 6, 0x2878C64E, Patch, blur: 1);
        tile.Strew(
            60,
            7,
            0x1C70BE4C,
            (canvas, paint, size) => canvas.DrawCircle(0, 0, .2f + size * .35f, paint),
            blur: .25f
        );
        tile.Strew(330, 8, 0xB078C24C, Blades);
        tile.Strew(170, 9, 0xC0C2EE84, Blades);
        uint[] petals = [0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFE46B, 0xFFFFB9CE];
        for (var kind = 0; kind < petals.Length; kind++)
        {
            tile.Strew(22, 10 + kind, petals[kind], Daisy);
            tile.Strew(SpecksOfEachKind, 20 + kind, petals[kind], Speck);
        }
    }

    /// <summary>Tiny flowers seen from afar, about one to a cell in all, so that the meadow reads as in bloom.</summary>
    const int SpecksOfEachKind = 150;

    static void Speck(SKCanvas canvas, SKPaint paint, float size) =>
        canvas.DrawOval(0, 0, .045f + size * .015f, .075f + size * .025f, paint);

    static void Patch(SKCanvas canvas, SKPaint paint, float size) => canvas.DrawCircle(0, 0, .8f + size * 1.4f, paint);

    static void Blades(SKCanvas canvas, SKPaint paint, float size)
    {
        for (var blade = -1; blade <= 1; blade++)
            canvas.DrawOval(blade * .045f, -Math.Abs(blade) * .03f, .016f, .06f + size * .06f, paint);
    }

    static void Daisy(SKCanvas canvas, SKPaint paint, float size)
    {
        var radius = .026f + size * .014f;
        for (var petal = 0; petal < 5; petal++)
            canvas.DrawCircle(
                MathF.Sin(petal * MathF.Tau / 5) * radius * 1.3f,
                MathF.Cos(petal * MathF.Tau / 5) * radius * 1.7f,
                radius,
                paint
            );
        using var heart = new SKPaint { Color = 0xFFFFB93D, IsAntialias = true };
        canvas.DrawCircle(0, 0, radius * .8f, heart);
    }

    static Texture Tiled(int pixels, uint background, Action<Tile> paint) =>
        Texture.Painted(
            pixels,
            pixels,
            canvas =>
            {
                canvas.Clear(background);
                canvas.Scale(pixels / Span);
                paint(new(canvas));
            },
            repeats: true,
            keepsPixels: false
        );

    /// <summary>The large ones take the best part of a second to paint.</summary>
    public static IEnumerable<Texture> Large => [Grass, Grains, Ripples];

    sealed class Tile(SKCanvas canvas)
    {
        /// <summary>Turns a mark so that it stands upright for the town camera.</summary>
        const float Upright = -45;

        /// <summary>Draws a mark at scattered places, and again beyond each edge so that the picture repeats.</summary>
        public void Strew(int count, int seed, uint colour, Action<SKCanvas, SKPaint, float> mark, float blur = 0)
        {
            using var paint = new SKPaint
            {
                Color = colour,
                IsAntialias = true,
                MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
            };
            for (var index = 0; index < count; index++)
            {
                var (x, y) = ((float)Scatter.Of(index, seed * 3) * Span, (float)Scatter.Of(index, seed * 3 + 1) * Span);
                foreach (var wrappedX in (float[])[x, x < Span / 2 ? x + Span : x - Span])
                foreach (var wrappedY in (float[])[y, y < Span / 2 ? y + Span : y - Span])
                {
                    canvas.Save();
                    canvas.Translate(wrappedX, wrappedY);
                    canvas.RotateDegrees(Upright);
                    mark(canvas, paint, (float)Scatter.Of(index, seed * 3 + 2));
                    canvas.Restore();
                }
            }
        }
    }
}
