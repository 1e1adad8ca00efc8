namespace Mewbury.Widgets;

/// <summary>How a picture is uncovered by <see cref="Graphic.Fill"/>.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Ring,
}

/// <summary>What sprites and pictures share: filling and mirroring.</summary>
public abstract class Graphic : Widget
{
    float fill = 1;

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    public float Fill
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public FillMode FillMode { get; set; }
    public bool FillReversed { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Whether a texture keeps its proportions inside the rectangle.</summary>
    public bool KeepsAspect { get; set; } = true;

    internal override bool Draws => fill > 0;

    /// <summary>The part of an area that a linear fill uncovers.</summary>
    private protected Area Uncovered(Area whole)
    {
        var hidden = whole.Size * (1 - fill) * (FillMode == FillMode.Vertical ? Vector2.UnitY : Vector2.UnitX);
        return FillReversed ? whole with { Min = whole.Min + hidden } : whole with { Max = whole.Max - hidden };
    }

    private protected Area Fitted(Vector2 proportions) =>
        KeepsAspect
            ? Area.Around(Area.Center, proportions * Math.Min(Width / proportions.X, Height / proportions.Y))
            : Area;

    private protected void Mirror(Painter painter)
    {
        if (FlipX || FlipY)
            painter.Scale(new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1), Area.Center);
    }

    private protected void DrawWhole(Painter painter, Texture texture, Area area, Area uv)
    {
        if (fill < 1 && FillMode == FillMode.Ring)
            painter.Ring(texture, area, uv, Color, FillReversed ? -fill : fill);
        else
            painter.Quad(texture, area, uv, Color, Uncovered(area));
    }
}
