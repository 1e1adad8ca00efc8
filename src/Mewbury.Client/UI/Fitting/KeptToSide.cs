namespace Mewbury.Client.UI;

/// <summary>
/// Keeps a node that was placed out from the middle by the window's extra width and height where it stands for the
/// window's shape now: as the window changes, it moves by as much as the window's side moved, on its way somewhere too.
/// </summary>
public sealed class KeptToSide : WindowFitted
{
    /// <summary>Which side it keeps to: -1 for the left, 1 for the right. It keeps below the top either way.</summary>
    public int Side = -1;

    Vector2? fittedFor;

    protected override void Fit(ResolutionManager window)
    {
        var moved = window.gResVec - (fittedFor ?? window.gResVec);
        fittedFor = window.gResVec;
        if (moved == Vector2.Zero)
            return;
        var shift = new Vector3(Side * moved.X, -moved.Y, 0);
        Node.LocalPosition += shift;
        if (Node.Get<PositionTween>() is { } slide)
            (slide.From, slide.To) = (slide.From + shift, slide.To + shift);
    }
}
