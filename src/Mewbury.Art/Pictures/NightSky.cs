/*
 * Draws a four-pointed star around a given centre, in a paint that the caller keeps and disposes
 * of.
 */
using SkiaSharp;

namespace Mewbury.Art;

/// <summary>The stars that painted night skies share.</summary>
public static class NightSky
{
    /// <summary>A star of four thin points.</summary>
    public static void Sparkle(SKCanvas canvas, float x, float y, float size, SKPaint paint)
    {
        using var outline = new SKPathBuilder();
        // The waist points only pull the curves inwards: at size 10 they lie 2.8 out on each axis,
        // and the outline passes 4.9 out.
        float reach = size * 1.4f,
            waist = size * .28f;
        outline.MoveTo(x, y - reach);
        outline.QuadTo(x + waist, y - waist, x + reach, y);
        outline.QuadTo(x + waist, y + waist, x, y + reach);
        outline.QuadTo(x - waist, y + waist, x - reach, y);
        outline.QuadTo(x - waist, y - waist, x, y - reach);
        outline.Close();
        using var star = outline.Detach();
        canvas.DrawPath(star, paint);
    }
}
