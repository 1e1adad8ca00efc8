using SkiaSharp;

namespace Mewbury.Art;

/// <summary>Paints for the pictures that are drawn rather than modelled.</summary>
public static class Brushes
{
    public static SKPaint Of(uint colour, double blur = 0) =>
        new()
        {
            Color = Color.Hex(colour).ToSkia(),
            IsAntialias = true,
            MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, (float)blur) : null,
        };
}
