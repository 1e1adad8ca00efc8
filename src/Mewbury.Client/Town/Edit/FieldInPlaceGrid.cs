/*
 * Marks the footprint that a unit leaves: a centred pivot borrows the spare rows of
 * FieldBuildGrid, which must already be set up for that unit, and any other pivot uses this grid's
 * own squares.
 */
namespace Mewbury.Client.Town;

/// <summary>The pale squares where the unit that is being moved stood.</summary>
public sealed partial class FieldInPlaceGrid : FootprintGrid<FieldInPlaceGrid>
{
    public void MakeGrid(Vector3 start_pos, int build_area_x, int build_area_z, int build_rotate, int pivot, int ground)
    {
        SetUp(start_pos, build_area_x, build_area_z, build_rotate, ground);
        tileBuildGrid.HideAll();
        FieldBuildGrid.Instance.isInteraction = pivot == CentrePivot;
        if (pivot == CentrePivot)
            FieldBuildGrid.Instance.EvenMakeGrid(start_pos, allowDuplicate: true);
        else
            Draw(Squares(), new(1, 1, 1, 0.5f), new(1, 0, 0, 0.5f));
    }
}
