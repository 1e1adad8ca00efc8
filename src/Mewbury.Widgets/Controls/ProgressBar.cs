namespace Mewbury.Widgets;

/// <summary>Shows a share from 0 to 1 along its node's widget. Changes made by code are reported too.</summary>
public class ProgressBar : Element
{
    float value;

    /// <summary>The sprite that is filled, and the node that rides at the end of the fill.</summary>
    public Sprite Foreground { get; set; } = null!;
    public Node? Thumb { get; set; }

    /// <summary>The text on the bar, where the layout gave it one.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>How many positions the value snaps to; below 2 it is free.</summary>
    public int Steps { get; set; }

    public Action? Changed { get; set; }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public void Set(float share, bool notify)
    {
        share = float.IsNaN(share) ? 0 : Math.Clamp(share, 0, 1);
        if (Steps > 1)
            share = MathF.Round(share * (Steps - 1)) / (Steps - 1);
        var changed = share != value;
        value = share;
        Redraw();
        if (changed && notify)
            Changed?.Invoke();
    }

    /// <summary>Sets the value, and the text to "current / total".</summary>
    public void Show(long current, long total)
    {
        Value = total > 0 ? (float)current / total : 0;
        Label?.Text = $"{Numerals.Grouped(current)} / {Numerals.Grouped(total)}";
    }

    protected override void OnEnabled()
    {
        if (Thumb != null)
            Redraw();
    }

    protected virtual void Redraw()
    {
        Foreground.Fill = value;
        var track = Foreground.Area.Through(Foreground.Node.ToParent);
        Thumb?.LocalPosition = Thumb.LocalPosition with { X = float.Lerp(track.Min.X, track.Max.X, value) };
    }
}
