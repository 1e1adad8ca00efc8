namespace Mewbury.Client.Town;

/// <summary>Keeps the ground that navigation agents walk on in step with the town grid.</summary>
public class NavMeshManager : QzSingleton<NavMeshManager>
{
    public void SetAllNavMeshBuild()
    {
        var grid = FieldMapManager.Instance.c_TilemapsInfo;
        NavGrid.Current.Rebuild(grid.tilemapWidth, grid.tilemapHeight, (x, z) => IsPassable(grid, x, z));
        for (var z = 0; z < grid.tilemapHeight; z++)
        for (var x = 0; x < grid.tilemapWidth; x++)
            if (IsUnderUnit(grid, x, z))
                BlockCore(grid, x, z);
    }

    /// <summary>The town has one navigation grid, so rebuilding the part around a position rebuilds it all.</summary>
    public void SetBuildNavMeshBuild(Vector3 position) => SetAllNavMeshBuild();

    public void SetMoveNavMeshBuild(Vector3 from, Vector3 to) => SetAllNavMeshBuild();

    static bool IsPassable(TilemapsInfo grid, int x, int z) => grid.Get_MapIs_STAND(x, z) || IsUnderUnit(grid, x, z);

    static bool IsUnderUnit(TilemapsInfo grid, int x, int z) =>
        grid.Get_MapATT_ALL(x, z) is { walkable: false, fog: FogValue.Open }
        && grid.Get_MapOBJ_DATA(x, z).object_type != 0;

    /// <summary>Blocks a unit's cell but for the footprint's rim, so that cats can slip between buildings that touch.</summary>
    static void BlockCore(TilemapsInfo grid, int x, int z)
    {
        var cell = grid.Get_MapOBJ_DATA(x, z);
        float Rim(int column, int row) =>
            grid.Get_MapOBJ_DATA(column, row) is { object_type: not 0 } other
            && (other.main_x, other.main_y) == (cell.main_x, cell.main_y)
                ? 0
                : 1f / NavGrid.SquaresPerUnit;
        NavGrid.Current.SetArea(
            Rect.Between(new(x + Rim(x - 1, z), z + Rim(x, z - 1)), new(x + 1 - Rim(x + 1, z), z + 1 - Rim(x, z + 1))),
            isOpen: false
        );
    }
}
