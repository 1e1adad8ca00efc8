/*
 * Holds is_crash_area, which SelectUnitObject reads to choose a unit's shader, and grid methods
 * with empty bodies.
 */
namespace Mewbury.Client.Town;

public partial class FieldBuildGrid : QzSingleton<FieldBuildGrid>
{
    public bool is_crash_area;

    public void MakeGrid(
        Vector3 start_pos,
        int build_area_x,
        int build_area_z,
        int build_rotate,
        int pivot,
        int ground
    ) { }

    public void MoveGrid(Vector3 start_pos) { }

    public void HideGrid() { }
}
