using SkiaSharp;

namespace Mewbury.Widgets;

/// <summary>How a drawing takes a size other than its own.</summary>
public enum Slicing
{
    /// <summary>The whole picture stretches.</summary>
    None,

    /// <summary>The corners keep their size, unless the widget is too small for them.</summary>
    Nine,

    /// <summary>The picture scales with the widget's height, and only its middle stretches sideways.</summary>
    Bar,
}

/// <summary>A vector picture of the theme, painted into a texture as finely as the window needs.</summary>
public sealed record Drawing(float Width, float Height, Action<SKCanvas, SKRect> Paint)
{
    public Slicing Slicing { get; init; }

    /// <summary>The size of the corners that do not stretch.</summary>
    public float Corner { get; init; }

    /// <summary>The room around the picture for its shadow, which lies outside the widget.</summary>
    public float Bleed { get; init; } = 2;

    /// <summary>The colour that outlines a caption standing on it.</summary>
    public Color? Accent { get; init; }

    /// <summary>The sprite that replaces it on a disabled button.</summary>
    public string? Disabled { get; init; }
}
