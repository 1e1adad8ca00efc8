/*
 * Holds a MakeGrid and a HideGrid with empty bodies, which draw and hide nothing.
 */
namespace Mewbury.Client.Town;

public partial class FieldInPlaceGrid : QzSingleton<FieldInPlaceGrid>
{
    public void MakeGrid(
        Vector3 start_pos,
        int build_area_x,
        int build_area_z,
        int build_rotate,
        int pivot,
        int ground
    ) { }

    public void HideGrid() { }
}
