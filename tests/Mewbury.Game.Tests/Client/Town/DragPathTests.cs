/*
 * Feeds points to a drag path and checks which ones it keeps, before and after a reset.
 */
namespace Mewbury.Tests.Client.Town;

/// <summary>The points of a finger's path that the sweep walks.</summary>
public sealed class DragPathTests
{
    [Fact]
    public void A_point_at_the_last_accepted_one_is_dropped_and_a_reset_starts_the_path_again()
    {
        using var stage = new Stage();
        var path = new Node("drag").Add<FieldDragScript>();

        path.AddMoveTarget(3, 0, -2);
        path.AddMoveTarget(3, 0, -2);
        // This differs from 3 by about a millionth, so points are compared with a tolerance and
        // not bit by bit.
        path.AddMoveTarget(3.000001f, 0, -2);
        path.AddMoveTarget(4, 0, -2);
        Assert.Equal([new(3, 0, -2), new Vector3(4, 0, -2)], path.MoveTargetList);

        path.ResetFieldDrag();
        Assert.Empty(path.MoveTargetList);
        Assert.Equal(Vector3.Zero, path.curInputTarget);
        // The reset puts the last point at zero, so the origin counts as a repeat.
        path.AddMoveTarget(0, 0, 0);
        Assert.Empty(path.MoveTargetList);
    }
}
