using SkiaSharp;

namespace Mewbury.Art;

/// <summary>The small white pictures that particles are made of; a style gives them their colour.</summary>
public static class Specks
{
    const int Size = 64;

    public static readonly Texture Glow = Speck((canvas, paint) => canvas.DrawCircle(0, 0, .55f, paint), blur: .18);
    public static readonly Texture Haze = Speck((canvas, paint) => canvas.DrawCircle(0, 0, .38f, paint), blur: .22);
    public static readonly Texture Dot = Speck((canvas, paint) => canvas.DrawCircle(0, 0, .85f, paint));
    public static readonly Texture Chip = Speck(
        (canvas, paint) => canvas.DrawRoundRect(-.8f, -.45f, 1.6f, .9f, .2f, .2f, paint)
    );

    /// <summary>A falling drop drawn out into a streak: a fine tail above a rounded foot.</summary>
    public static readonly Texture Raindrop = Outline("M0 -1 Q.95 .5 0 .95 Q-.95 .5 0 -1", blur: .06);

    /// <summary>A ring of water spreading where a drop lands, as flat as the ground seen from the town's camera.</summary>
    public static readonly Texture Ripple = Speck(
        (canvas, paint) =>
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = .16f;
            canvas.DrawOval(0, 0, .8f, .36f, paint);
        },
        blur: .04
    );

    public static readonly Texture Petal = Outline("M0 -.9 Q.9 0 0 .9 Q-.9 0 0 -.9");
    public static readonly Texture Sparkle = Outline("M0 -1 Q.12 -.12 1 0 Q.12 .12 0 1 Q-.12 .12 -1 0 Q-.12 -.12 0 -1");
    public static readonly Texture Heart = Outline("M0 .85 C-1.6 -.2 -.5 -1.25 0 -.4 C.5 -1.25 1.6 -.2 0 .85");
    public static readonly Texture Star = Outline(
        "M0 -.95 L.28 -.36 L.92 -.28 L.45 .17 L.57 .8 L0 .5 L-.57 .8 L-.45 .17 L-.92 -.28 L-.28 -.36 Z"
    );
    public static readonly Texture Snore = Outline("M-.7 -.8 H.7 V-.45 L-.15 .45 H.7 V.8 H-.7 V.45 L.15 -.45 H-.7 Z");

    public static readonly Texture Cloud = Speck(
        (canvas, paint) =>
        {
            canvas.DrawCircle(0, -.22f, .55f, paint);
            canvas.DrawCircle(-.38f, .2f, .48f, paint);
            canvas.DrawCircle(.36f, .22f, .5f, paint);
        },
        blur: .03
    );

    static Texture Outline(string path, double blur = 0) =>
        Speck(
            (canvas, paint) =>
            {
                using var outline = SKPath.ParseSvgPathData(path);
                canvas.DrawPath(outline, paint);
            },
            blur
        );

    /// <summary>The drawing's coordinates run from -1 to 1.</summary>
    static Texture Speck(Action<SKCanvas, SKPaint> draw, double blur = 0) =>
        Texture.Painted(
            Size,
            Size,
            canvas =>
            {
                using var paint = Brushes.Of(White, blur);
                canvas.Translate(Size / 2f, Size / 2f);
                canvas.Scale(Size / 2f);
                draw(canvas, paint);
            }
        );
}
