/*
 * Registers four painted backdrop textures and holds the Skia drawing code behind them. Register
 * pairs each catalog name with a delegate, so a painter runs when that delegate is called and not
 * while registering. The painters share no state beyond the size constants, and each disposes its
 * own paints. Within a painter, later shapes cover earlier ones, so call order sets depth.
 * Positions come from fixed tables and index arithmetic, so a layer looks the same each time it is
 * painted.
 */
using SkiaSharp;

namespace Mewbury.Art;

/// <summary>
/// The four layers of country that slide past behind a party setting off on an expedition: the sky, the clouds, a
/// meadow of hills, bushes and sunflowers, and the path the cats run along. All but the sky repeat sideways.
/// </summary>
public static class ExpeditionScenery
{
    public const string Sky = "dgstart_sky";
    public const string Clouds = "dgstart_clouds";
    public const string Meadow = "dgstart_meadow";
    public const string Path = "dgstart_path";
    const string Folder = "ui_bgtexture/";
    const int LayerHeight = 256;
    const int CloudsWidth = 1536;
    /// <summary>
    /// Hills steps across this width by 8, so keep it a multiple of 8 or the outline's last point
    /// falls short of the right edge.
    /// </summary>
    const int MeadowWidth = 2048;
    const int PathWidth = 2464;
    const int SkyWidth = 512;
    const int Bushes = 8;
    const int Sunflowers = 12;
    const int Pebbles = 38;
    const int Tufts = 28;
    const int SkyHeight = 296;

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.Add(Folder + Sky, () => Texture.Painted(SkyWidth, SkyHeight, PaintSky));
        catalog.Add(Folder + Clouds, () => Texture.Painted(CloudsWidth, LayerHeight, PaintClouds, repeats: true));
        catalog.Add(Folder + Meadow, () => Texture.Painted(MeadowWidth, LayerHeight, PaintMeadow, repeats: true));
        catalog.Add(Folder + Path, () => Texture.Painted(PathWidth, LayerHeight, PaintPath, repeats: true));
    }

    /// <summary>
    /// The gradient runs only downwards, with its middle colour at .6 of the height, about row 178
    /// of 296.
    /// </summary>
    static void PaintSky(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                default,
                new(0, SkyHeight),
                [new SKColor(0xFF8CCFF2), new SKColor(0xFFC6EAF9), new SKColor(0xFFEAF7FC)],
                [0, .6f, 1],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawPaint(paint);
    }

    /// <summary>Puffy clouds, each a heap of round puffs over a shaded foot, kept clear of the seams.</summary>
    static void PaintClouds(SKCanvas canvas)
    {
        (float X, float Y, float Size)[] clouds =
        [
            (140, 90, 1),
            (430, 150, .7f),
            (700, 70, .9f),
            (980, 140, .75f),
            (1280, 96, .85f),
        ];
        using var shade = new SKPaint { Color = new SKColor(0xFFDCE8F3), IsAntialias = true };
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (x, y, size) in clouds)
        {
            // Drawn first and set lower than the white oval, so that about 12 * size pixels of
            // shade still show under the cloud.
            canvas.DrawOval(x, y + 22 * size, 92 * size, 28 * size, shade);
            canvas.DrawCircle(x - 52 * size, y + 8 * size, 34 * size, white);
            canvas.DrawCircle(x + 50 * size, y + 10 * size, 30 * size, white);
            canvas.DrawCircle(x - 6 * size, y - 12 * size, 46 * size, white);
            canvas.DrawOval(x, y + 16 * size, 86 * size, 22 * size, white);
        }
    }

    /// <summary>Two rows of rolling hills, with round bushes and sunflowers along the front one.</summary>
    static void PaintMeadow(SKCanvas canvas)
    {
        // The far row goes first, its crest between y 96 and 140; the nearer one, between 134 and
        // 166, then overlaps it.
        Hills(canvas, 0xFFA9D98A, 118, 22, 3);
        Hills(canvas, 0xFF86C46A, 150, 16, 5);
        using var bush = new SKPaint { Color = new SKColor(0xFF6FB35A), IsAntialias = true };
        using var bushLight = new SKPaint { Color = new SKColor(0xFF8FCB6E), IsAntialias = true };
        for (int i = 0; i < Bushes; i++)
        {
            // Dividing by a float keeps the fraction of the spacing, which matters for the
            // sunflowers: 2048 / 12 is about 170.7, not 170.
            float x = 120 + i * MeadowWidth / (float)Bushes;
            canvas.DrawCircle(x, 178, 34, bush);
            canvas.DrawCircle(x + 36, 186, 26, bush);
            canvas.DrawCircle(x - 8, 170, 16, bushLight);
        }
        for (int i = 0; i < Sunflowers; i++)
            Sunflower(canvas, 40 + i * MeadowWidth / (float)Sunflowers, 150 + (i % 3) * 14);
        // The picture repeats both ways; a clear foot keeps the green from bleeding over its top edge.
        using var clear = new SKPaint { BlendMode = SKBlendMode.Clear };
        // This has to stay the last draw, since the hills and the stems both run down to the
        // bottom edge.
        canvas.DrawRect(0, LayerHeight - 2, MeadowWidth, 2, clear);
    }

    /// <summary>
    /// Fills from a sine crest down to the foot of the layer. The crest swings by rise either side
    /// of top, and waves must be whole so that it has the same height at both ends and joins itself
    /// when repeated.
    /// </summary>
    static void Hills(SKCanvas canvas, uint colour, float top, float rise, int waves)
    {
        using var paint = new SKPaint { Color = new SKColor(colour), IsAntialias = true };
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, LayerHeight);
        for (int x = 0; x <= MeadowWidth; x += 8)
            outline.LineTo(x, top - rise * MathF.Sin(x * waves * 2 * MathF.PI / MeadowWidth));
        outline.LineTo(MeadowWidth, LayerHeight);
        outline.Close();
        using var hills = outline.Detach();
        canvas.DrawPath(hills, paint);
    }

    /// <summary>
    /// The point given is the middle of the flower head. The stem is drawn first so that the head
    /// hides its upper end, and ten petals 36 degrees apart overlap in a ring whose open middle the
    /// heart covers.
    /// </summary>
    static void Sunflower(SKCanvas canvas, float x, float y)
    {
        using var stem = new SKPaint
        {
            Color = new SKColor(0xFF4E9A47),
            StrokeWidth = 5,
            IsAntialias = true,
        };
        using var petal = new SKPaint { Color = new SKColor(0xFFFFC83A), IsAntialias = true };
        using var heart = new SKPaint { Color = new SKColor(0xFF8A5A2B), IsAntialias = true };
        canvas.DrawLine(x, y, x, LayerHeight, stem);
        canvas.DrawOval(x + 10, y + 40, 10, 5, stem);
        for (int leaf = 0; leaf < 10; leaf++)
        {
            float angle = leaf * MathF.PI / 5;
            canvas.DrawCircle(x + 13 * MathF.Cos(angle), y + 13 * MathF.Sin(angle), 8, petal);
        }
        canvas.DrawCircle(x, y, 9, heart);
    }

    /// <summary>A sandy path between a lit verge and deeper grass, with pebbles and tufts along it.</summary>
    static void PaintPath(SKCanvas canvas)
    {
        using var grass = new SKPaint { Color = new SKColor(0xFF8CCB6A) };
        using var verge = new SKPaint { Color = new SKColor(0xFF7AB95B) };
        using var sand = new SKPaint { Color = new SKColor(0xFFF2D49B) };
        using var edge = new SKPaint { Color = new SKColor(0xFFE2BE80) };
        using var pebble = new SKPaint { Color = new SKColor(0xFFD9B98A), IsAntialias = true };
        using var tuft = new SKPaint { Color = new SKColor(0xFF6DAE52), IsAntialias = true };
        canvas.DrawPaint(grass);
        canvas.DrawRect(0, 0, PathWidth, 10, verge);
        canvas.DrawRect(0, 18, PathWidth, 112, sand);
        // Overlaps the last 6 rows of sand, which ends at y 130, and runs 2 rows past it, leaving
        // no grass between them.
        canvas.DrawRect(0, 124, PathWidth, 8, edge);
        for (int i = 0; i < Pebbles; i++)
        {
            // Stepping by 131 and wrapping at the width scatters the pebbles: number 18 lands at x
            // 2395 and number 19 at 62. Their centres stay between y 40 and 109, inside the sand.
            float x = (i * 131 + 37) % PathWidth;
            canvas.DrawOval(x, 40 + (i * 37) % 70, 9 + i % 4 * 2, 5 + i % 3, pebble);
        }
        for (int i = 0; i < Tufts; i++)
        {
            float x = (i * 173 + 61) % PathWidth;
            // Keeps tuft centres between y 160 and 239, so even their upper blades, 16 above, stay
            // below the path's edge.
            float y = 160 + (i * 29) % 80;
            canvas.DrawOval(x, y, 16, 6, tuft);
            canvas.DrawOval(x + 10, y - 6, 6, 10, tuft);
        }
    }
}
