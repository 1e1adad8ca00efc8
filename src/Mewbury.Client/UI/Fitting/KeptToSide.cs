namespace Mewbury.Client.UI;

/// <summary>
/// Keeps a node that was placed out towards the window's sides by their margins where it stands for the window's shape
/// now: as the window changes, it moves by as much as those sides moved, on its way somewhere too.
/// </summary>
public sealed class KeptToSide : WindowFitted
{
    /// <summary>The sides that it keeps to: x -1 the left and 1 the right, y -1 the foot and 1 the top, 0 neither.</summary>
    public Vector2 Sides = new(-1, -1);

    SideMargins? fittedFor;

    /// <summary>Keeps to other sides from where it stands now, in the window as it is now.</summary>
    public void KeepTo(Vector2 sides) => (Sides, fittedFor) = (sides, SideMargins.Now);

    protected override void Fit(ResolutionManager window)
    {
        var margins = SideMargins.Of(window);
        var moved = margins.Towards(Sides) - (fittedFor ?? margins).Towards(Sides);
        fittedFor = margins;
        if (moved == Vector2.Zero)
            return;
        var shift = new Vector3(moved, 0);
        Node.LocalPosition += shift;
        if (Node.Get<PositionTween>() is { } slide)
            (slide.From, slide.To) = (slide.From + shift, slide.To + shift);
    }
}

/// <summary>How far out the window's sides lie, and back in by their unsafe strips, from where they lie at 16:9.</summary>
public readonly record struct SideMargins(float Left, float Right, float Top, float Foot)
{
    public static SideMargins Now => Of(ResolutionManager.Instance);

    public static SideMargins Of(ResolutionManager window) =>
        new(
            window.GetSafeArea4Dir(eResMoveDir.LEFT),
            window.GetSafeArea4Dir(eResMoveDir.RIGHT),
            window.GetSafeArea4Dir(eResMoveDir.UP),
            window.GetSafeArea4Dir(eResMoveDir.DOWN)
        );

    /// <summary>The margins towards the given sides: x -1 the left and 1 the right, y -1 the foot and 1 the top.</summary>
    public Vector2 Towards(Vector2 sides) =>
        new(
            sides.X switch
            {
                > 0 => Right,
                < 0 => Left,
                _ => 0,
            },
            sides.Y switch
            {
                > 0 => Top,
                < 0 => Foot,
                _ => 0,
            }
        );
}
