/*
 * Extends SKCanvas with the fills, shadows and strokes from which a drawing's paint callback
 * builds its picture. Each drawing method makes a paint through Gradient, Paint or Pen, draws once
 * and disposes of it, so no brush settings carry over to the next call. Radiance instead hands its
 * paint to the caller, who must dispose of it. Later calls cover earlier ones, so a shadow has to
 * be drawn before the slab that casts it.
 */
using SkiaSharp;

namespace Mewbury.Widgets;

/// <summary>The few strokes that the theme's drawings are made of.</summary>
internal static class Brush
{
    static readonly Color ShadowColour = Color.Hex(0x301800);

    public static SKRect Inset(this SKRect box, float all) => box.Inset(all, all, all);

    /// <summary>
    /// Positive amounts move the sides inwards and negative ones outwards: a box from (0, 0) to
    /// (100, 40) with sides 4, top 2 and bottom 6 becomes (4, 2) to (96, 34).
    /// </summary>
    public static SKRect Inset(this SKRect box, float sides, float top, float bottom) =>
        new(box.Left + sides, box.Top + top, box.Right - sides, box.Bottom - bottom);

    public static void Slab(this SKCanvas canvas, SKRect box, float radius, Color colour) =>
        canvas.Slab(box, radius, colour, colour);

    public static void Slab(this SKCanvas canvas, SKRect box, float radius, Color top, Color bottom)
    {
        using var paint = Gradient(box, top, bottom);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>A square-cornered slab whose colour runs from its left side to its right.</summary>
    public static void SlabAcross(this SKCanvas canvas, SKRect box, Color left, Color right)
    {
        using var paint = Gradient(box, left, right, across: true);
        canvas.DrawRect(box, paint);
    }

    /// <summary>
    /// The blur grows with the drop: a drop of 4 moves the shape down by 4 and blurs it with a
    /// sigma of 2.8. The drawing's Bleed must leave room for both, or the texture's border cuts the
    /// shadow off.
    /// </summary>
    public static void Shadow(this SKCanvas canvas, SKRect box, float radius, float drop, float strength = 0.3f)
    {
        using var paint = Paint(ShadowColour.WithAlpha(strength));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, drop * 0.7f);
        // SKRect is a struct, so this moves only the local copy and the caller can go on using its
        // box.
        box.Offset(0, drop);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>
    /// The stroke is centred on the box's outline, so a width of 4 reaches 2 beyond it; inset the
    /// box by half the width to keep the edge inside.
    /// </summary>
    public static void Edge(this SKCanvas canvas, SKRect box, float radius, float width, Color colour)
    {
        using var paint = Pen(colour, width);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Color colour)
    {
        using var paint = Paint(colour);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>Draws along SVG path data with a round pen.</summary>
    public static void Line(this SKCanvas canvas, string outline, float width, Color colour)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Pen(colour, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills SVG path data, grown by half of <paramref name="rounding"/> so that its corners are soft.</summary>
    public static void Shape(this SKCanvas canvas, string outline, Color colour, float rounding = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Pen(colour, rounding);
        // Pen sets up a stroke, and Skia draws a stroke of width 0 as a hairline, so without
        // rounding the style must be a plain fill.
        paint.Style = rounding > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.DrawPath(path, paint);
    }

    /// <summary>White at the centre of the box, fading to nothing at its edge.</summary>
    public static SKPaint Radiance(SKRect box) =>
        new()
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(box.MidX, box.MidY),
                box.Width / 2,
                [SKColors.White, SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(0)],
                SKShaderTileMode.Clamp
            ),
        };

    /// <summary>
    /// With across set, the two colours run left to right. The points are in canvas coordinates, so
    /// pass the same box that is then drawn.
    /// </summary>
    static SKPaint Gradient(SKRect box, Color top, Color bottom, bool across = false) =>
        new()
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                across ? new SKPoint(box.Left, 0) : new SKPoint(0, box.Top),
                across ? new SKPoint(box.Right, 0) : new SKPoint(0, box.Bottom),
                [top.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp
            ),
        };

    static SKPaint Paint(Color colour) => new() { Color = colour.ToSkia(), IsAntialias = true };

    /// <summary>
    /// Round caps carry an open line half the width past each end.
    /// </summary>
    static SKPaint Pen(Color colour, float width) =>
        new()
        {
            Color = colour.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
