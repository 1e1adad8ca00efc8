/*
 * Draws the pictures in code with SkiaSharp instead of reading image files. Register gives the
 * catalog a name and a painter for each picture, and nothing is painted until that painter runs.
 * The painters share Paint for colours and FillDown for vertical gradients, and keep no state
 * between them. Positions that look random come from arithmetic on the loop counters, so a picture
 * that was dropped comes back the same when it is painted again. The bands repeat sideways, so
 * their left and right edges must meet without a visible seam.
 */
using SkiaSharp;

namespace Mewbury.Client.App;

/// <summary>
/// Paints the title and the bands of the countryside behind it and the loading screen. Nothing reads the pictures once
/// the card has them, so their pixels go then, to be painted again should anybody ask. Nor does the catalog hold them:
/// once the title and the loading screen are gone or hidden, the pictures go, from the card too, and the next load
/// paints them again.
/// </summary>
static class TitleArt
{
    public const string Folder = "UI/StartSceneUI/";
    public const string Sky = Folder + "sky";
    public const string Cloud = Folder + "cloud";
    public const string FarHills = Folder + "far_hills";
    public const string NearHills = Folder + "near_hills";
    public const string Lane = Folder + "lane";
    public const string Meadow = Folder + "meadow";

    /// <summary>The pictures of the countryside.</summary>
    public static readonly string[] Land = [Sky, Cloud, FarHills, NearHills, Lane, Meadow];

    const string Name = "Mewbury";
    const int BandWidth = 1920;
    const int LogoWidth = 1100;
    const int LogoHeight = 400;
    const float LetterSize = 230;

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        // PaintLogo takes no language, so the five names give the same picture; the start scene
        // loads the logo by a name that it gets from the localization manager.
        foreach (string language in (string[])["KO", "EN", "JA", "ES", "CHT"])
            catalog.AddUnheld(
                $"{Folder}start_title_{language}",
                () => Texture.Painted(LogoWidth, LogoHeight, PaintLogo, keepsPixels: false)
            );
        // The gradient ends at 180 of the 240 rows, and the clamp fills the last 60 with the lower
        // colour.
        catalog.AddUnheld(
            Sky,
            () =>
                Texture.Painted(384, 240, canvas => FillDown(canvas, null, 180, 0x2E9BEA, 0xEAF9FF), keepsPixels: false)
        );
        catalog.AddUnheld(Cloud, () => Texture.Painted(320, 320, PaintCloud, keepsPixels: false));
        catalog.AddUnheld(FarHills, () => Hills(420, waves: 2, swell: 70, 0xA9DFB4, 0xC5EBB9));
        catalog.AddUnheld(NearHills, () => Hills(560, waves: 3, swell: 26, 0xA4DE63, 0x74C24A));
        catalog.AddUnheld(Lane, () => Texture.Painted(BandWidth, 150, PaintLane, repeats: true, keepsPixels: false));
        catalog.AddUnheld(
            Meadow,
            () => Texture.Painted(BandWidth, MeadowHeight, PaintMeadow, repeats: true, keepsPixels: false)
        );
    }

    static SKColor Paint(uint rgb) => Color.Hex(rgb).ToSkia();

    /// <summary>
    /// A null shape fills the whole canvas. The gradient is measured from the top of the canvas,
    /// not of the shape, so a ridge at y 105 in a height of 420 starts a quarter of the way to the
    /// bottom colour.
    /// </summary>
    static void FillDown(SKCanvas canvas, SKPath? shape, float height, uint top, uint bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, 0),
            new(0, height),
            [Paint(top), Paint(bottom)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        if (shape == null)
            canvas.DrawPaint(paint);
        else
            canvas.DrawPath(shape, paint);
    }

    /// <summary>A whole number of waves, so that the band joins up with itself.</summary>
    static Texture Hills(int height, int waves, float swell, uint top, uint bottom) =>
        Texture.Painted(
            BandWidth,
            height,
            canvas =>
            {
                using var outline = new SKPathBuilder();
                outline.MoveTo(0, height);
                // The step must divide the width: 1920 / 8 is 240, so the last point lies on the
                // right edge itself. Otherwise the ridge would stop short and leave a notch at the
                // seam.
                for (int x = 0; x <= BandWidth; x += 8)
                {
                    float angle = x * MathF.Tau * waves / BandWidth;
                    // The bracket stays between 0.2 and 3, so the ridge cannot leave the top: a
                    // swell of 70 keeps it between y 14 and 210, well inside a height of 420.
                    outline.LineTo(x, swell * (1.6f + MathF.Sin(angle) + 0.4f * MathF.Sin(2 * angle + 1)));
                }
                // The fill closes the outline along the bottom by itself.
                outline.LineTo(BandWidth, height);
                using var shape = outline.Detach();
                FillDown(canvas, shape, height, top, bottom);
            },
            repeats: true,
            keepsPixels: false
        );

    static void PaintCloud(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The corner radius is half the height of 76, which makes the ends half circles. The
        // circles overlap this base in the same white, so no inner edges show.
        canvas.DrawRoundRect(10, 160, 300, 76, 38, 38, paint);
        canvas.DrawCircle(112, 160, 54, paint);
        canvas.DrawCircle(194, 144, 72, paint);
    }

    static void PaintLane(SKCanvas canvas)
    {
        // The darker strip is drawn first and the lighter one over it, which leaves an edging of
        // 10 along the top and the bottom.
        using var paint = new SKPaint { Color = Paint(0xE3C48C), IsAntialias = true };
        canvas.DrawRect(0, 4, BandWidth, 142, paint);
        paint.Color = Paint(0xF6E2B3);
        canvas.DrawRect(0, 14, BandWidth, 124, paint);
        paint.Color = Paint(0xE8CE9A);
        // 30 pebbles at a spacing of 64 make up the 1920 exactly, so the spacing carries on over
        // the seam, and none is wide enough to cross it. Pebble 3 lies at x 224, y 36 + 111 % 84 =
        // 63, with a half-width of 10 + 15 % 12 = 13.
        for (int pebble = 0; pebble < 30; pebble++)
            canvas.DrawOval(32 + pebble * 64, 36 + pebble * 37 % 84, 10 + pebble * 5 % 12, 6, paint);
    }

    public const int MeadowHeight = 420;
    const int MeadowRows = 4;
    const int TuftsInARow = 15;
    static readonly uint[] Petals = [0xFFFFFF, 0xFFB3C8, 0xFFE066, 0xC9B6FF];

    /// <summary>
    /// Tufts of grass and little flowers on the meadow in front of the lane, on nothing, so that the green behind shows
    /// through: the rows lower down are nearer, and so larger and farther apart.
    /// </summary>
    static void PaintMeadow(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Rows go from far to near, so that nearer plants cover those behind. Their base lines are
        // y 60, 142, 248 and 378, with 15, 13, 11 and 9 plants.
        for (int row = 0; row < MeadowRows; row++)
        {
            float nearness = 1.5f + row * 0.4f;
            float y = 60 + row * 70 + row * row * 12;
            int count = TuftsInARow - row * 2;
            for (int i = 0; i < count; i++)
            {
                // Each plant stands in the middle of its share of the width, moved by -30 to 30.
                // In the first row the shares are 128 wide, so x stays between 34 and 1886 and no
                // plant is cut at the seam.
                float x = (i + 0.5f) * BandWidth / count + (i * 53 + row * 29) % 61 - 30;
                float lift = (i * 37 + row * 17) % 31 - 15;
                // Where i + row is a multiple of 3 a flower stands. As 3 and 4 share no factor,
                // the sums 0, 3, 6 and 9 reach all four petal colours.
                if ((i + row) % 3 == 0)
                    PaintFlower(canvas, paint, x, y + lift, nearness, Petals[(i + row) % Petals.Length]);
                else
                    PaintTuft(canvas, paint, x, y + lift, nearness, isLight: i % 2 == 0);
            }
        }
    }

    static void PaintTuft(SKCanvas canvas, SKPaint paint, float x, float y, float size, bool isLight)
    {
        // The paint is shared by the whole meadow, so each plant sets its colour before it draws.
        paint.Color = Paint(isLight ? 0x8FD65Au : 0x5FAE3Cu);
        using var blades = new SKPathBuilder();
        foreach (float lean in (float[])[-1, 0, 1])
        {
            // Three triangles make a tuft, the middle one upright and taller. At size 1.5 it rises
            // 45 and the outer two 33, with tips that lean outwards.
            float tall = (lean == 0 ? 30 : 22) * size;
            blades.MoveTo(x + (lean * 7 - 4) * size, y);
            blades.LineTo(x + lean * 13 * size, y - tall);
            blades.LineTo(x + (lean * 7 + 4) * size, y);
            blades.Close();
        }
        using var shape = blades.Detach();
        canvas.DrawPath(shape, paint);
    }

    static void PaintFlower(SKCanvas canvas, SKPaint paint, float x, float y, float size, uint petals)
    {
        paint.Color = Paint(0x5FAE3C);
        // The stem ends at 16 and the head is centred at 20, so the petals, drawn later, hide the
        // stem's upper end.
        canvas.DrawRect(x - 1.5f * size, y - 16 * size, 3 * size, 16 * size, paint);
        float top = y - 20 * size;
        paint.Color = Paint(petals);
        for (int petal = 0; petal < 5; petal++)
        {
            // Five petals stand 72 degrees apart, the first straight up, because y grows downwards
            // and the cosine is subtracted.
            float angle = petal * MathF.Tau / 5;
            canvas.DrawCircle(x + MathF.Sin(angle) * 6 * size, top - MathF.Cos(angle) * 6 * size, 5 * size, paint);
        }
        paint.Color = Paint(0xF2A93B);
        canvas.DrawCircle(x, top, 4 * size, paint);
    }

    static void PaintLogo(SKCanvas canvas)
    {
        using var font = Fonts.Open(FontWeight.Bold, LetterSize);
        float left = (LogoWidth - font.MeasureText(Name)) / 2;
        const float baseline = 290;
        using var letters = font.GetTextPath(Name, new SKPoint(left, baseline));
        using var word = new SKPathBuilder();
        word.AddPath(letters);
        // Estimates the top of the capitals as 290 - 142.6 = 147.4; the two triangles below hang
        // on this height.
        float top = baseline - LetterSize * 0.62f;
        // The triangles start 10 below that top, so that they overlap the letter, and their tips
        // rise 58 above it. As part of the same path they get the outlines and the gradient too.
        word.AddPoly([new(left + 15, top + 10), new(left + 22, top - 58), new(left + 62, top + 10)]);
        word.AddPoly([new(left + 130, top + 10), new(left + 170, top - 58), new(left + 177, top + 10)]);
        using var shape = word.Detach();

        // The order matters, since each layer covers the one before: lowered shadow, dark border,
        // cream border, gradient. A stroke lies half outside its path, so 62 reaches out 31 and 36
        // reaches 18, which leaves 13 of the dark border visible.
        Outline(canvas, shape, 62, Theme.Bark, drop: 14);
        Outline(canvas, shape, 62, Theme.Bark);
        Outline(canvas, shape, 36, Theme.Cream);
        FillDown(canvas, shape, LogoHeight, 0xFFF07A, 0xFF8A24);
    }

    static void Outline(SKCanvas canvas, SKPath shape, float width, Color colour, float drop = 0)
    {
        using var paint = new SKPaint
        {
            Color = colour.ToSkia(),
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            IsAntialias = true,
        };
        // The shift is undone below, because the next layers use the same canvas.
        canvas.Translate(0, drop);
        canvas.DrawPath(shape, paint);
        canvas.Translate(0, -drop);
    }
}
