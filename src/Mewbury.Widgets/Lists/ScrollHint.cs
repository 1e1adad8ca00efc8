namespace Mewbury.Widgets;

/// <summary>
/// Fades each end of a list's view past which more of the list lies into its well, with an arrow there, so that a list
/// cut at its edge reads as one that goes on. An end with nothing past it stays clear.
/// </summary>
public sealed class ScrollHint : Element
{
    /// <summary>How much of the way to its new alpha an end goes in a second.</summary>
    const float Swiftness = 8;

    public ScrollView View { get; set; } = null!;
    public Widget Start { get; set; } = null!;
    public Widget End { get; set; } = null!;

    /// <summary>Whether the ends have been shown since the hint was last enabled; a list that opens shows them at once.</summary>
    bool shown;

    protected override void OnEnabled() => shown = false;

    protected override void OnLateUpdate()
    {
        var (before, after) = Wanted();
        var step = shown ? Math.Min(1, Swiftness * UiTime.Delta) : 1;
        shown = true;
        Start.Alpha += (before - Start.Alpha) * step;
        End.Alpha += (after - End.Alpha) * step;
    }

    (float Before, float After) Wanted()
    {
        var (before, after) = View.MoreBeyondEnds;
        return (before ? 1 : 0, after ? 1 : 0);
    }
}
