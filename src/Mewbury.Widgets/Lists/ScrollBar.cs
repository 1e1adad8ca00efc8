namespace Mewbury.Widgets;

/// <summary>Shows and sets how far a scroll view has come. It is invisible while everything is in view.</summary>
public sealed class ScrollBar : Element, IDragHandler
{
    const float ShortestThumb = 48;
    const int FramesBetweenMeasures = 10;

    Vector2? shownFor;

    public ScrollView View { get; set; } = null!;
    public Widget Thumb { get; set; } = null!;

    public float Value
    {
        get => View.Progress;
        set => View.Progress = value;
    }

    Widget Track => Node.Require<Widget>();

    /// <summary>The way that the thumb goes from 0 to 1.</summary>
    Vector2 Way => (Track.Size - Thumb.Size) * View.Axes * new Vector2(1, -1);

    /// <summary>A view that is held still hides its bar, and the bar does not move it either.</summary>
    public void OnDrag(Vector2 delta)
    {
        if (!View.Enabled)
            return;
        UiInput.Current.Touch?.Claimed = true;
        if (Way != default)
            Value += Vector2.Dot(delta * UiRoot.UnitsPerPixel, Way) / Way.LengthSquared();
    }

    protected override void OnEnabled() => shownFor = null;

    protected override void OnLateUpdate()
    {
        if (shownFor == View.Panel.ClipOffset && Clock.Frame % FramesBetweenMeasures != 0)
            return;
        shownFor = View.Panel.ClipOffset;
        var share = View.ShareInView;
        Track.Alpha = View.HasMoreThanInView && View.Enabled ? 1 : 0;
        Thumb.Size = Vector2.Lerp(Track.Size, Vector2.Max(Track.Size * share, new Vector2(ShortestThumb)), View.Axes);
        Thumb.Node.LocalPosition = new Vector3(Way * (Value - 0.5f), 0);
    }
}
