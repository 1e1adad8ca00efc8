/*
 * Walks the map's fog blocks and spreads each block's fog value over its cells. FieldMapManager
 * first writes the value into the block's corner cell, then the code here reads that corner and
 * fills the block, so the two steps cannot be swapped. CoverBlocks does this for the whole map and
 * RefreshBlocks for one area, while ShowFogBox works out the border shapes of an area's blocks.
 */
namespace Mewbury.Client.Town;

public partial class TilemapsInfo
{
    public FogTileInfo selFogTile;

    /// <summary>The corner cells of all fog blocks, row of blocks by row of blocks.</summary>
    IEnumerable<(int X, int Z)> Blocks() => FogTileInfo.Corners(tilemapWidth, tilemapHeight, fog_area_size);

    public void CoRunGenerateFog() => Run(GenerateAreaFog());

    public IEnumerator GenerateAreaFog() => CoverBlocks(Blocks());

    public void GenerateAreaFog_Update(int area_index, int fog_value) =>
        RefreshBlocks(Blocks(), area_index, fog_area_size);

    IEnumerator CoverBlocks(IEnumerable<(int X, int Z)> blocks)
    {
        if (GameEngineManager.Instance.activeKestoEditor)
        {
            isBushCreated = true;
            yield break;
        }
        foreach (var (x, z) in blocks)
        {
            FieldMapManager.Instance.Set_Map_Fog_To_Bush(x, -z, Get_MapATT_FOG(x, z), canReuse: true);
            Set_Map_ATT_FOG_value_Area(x, -z, Get_MapATT_FOG_Value(x, z));
        }
        isBushCreated = true;
        yield return null;
    }

    internal void RefreshBlocks(IEnumerable<(int X, int Z)> blocks, int area, int blockSize)
    {
        foreach (var (x, z) in blocks.Where(block => Get_MapATT_FOG(block.X, block.Z) == area))
        {
            if (Get_MapATT_FOG_Value(x, z) < FogValue.Open)
                FieldMapManager.Instance.Update_Map_Fog(x, -z, area);
            // The corner is read again because Update_Map_Fog may just have changed it; with any
            // other value the block's cells stay as they are.
            if (Get_MapATT_FOG_Value(x, z) is var fog and (FogValue.Unlockable or FogValue.Open))
                FillFog(new(x, z, blockSize, blockSize), fog);
        }
    }

    public void Set_Map_ATT_FOG_value_Area(int x, int worldZ, int value) =>
        FillFog(new(x, -worldZ, fog_area_size, fog_area_size), value);

    internal void FillFog(CellRect block, int value)
    {
        foreach (var (column, row) in block.Cells())
            Set_MapATT_FOG_Value(column, row, value);
    }

    public void ShowFogBox(int area_index)
    {
        foreach (var (x, z) in Blocks().Where(block => Get_MapATT_FOG(block.X, block.Z) == area_index))
        {
            selFogTile = new(0, 0, area_index);
            ComputFogShapeInfo(x, z);
        }
    }

    /// <summary>
    /// If only the west and north neighbours share the area, Shaped gives a Corner with one quarter
    /// turn. It keeps the area number, which it needs for comparing neighbours.
    /// </summary>
    public void ComputFogShapeInfo(int x, int z) => selFogTile = selFogTile.Shaped(x, z, fog_area_size, IsSameFogIndex);

    /// <summary>
    /// A place off the grid counts as another area, so blocks at the map's edge get a border there;
    /// Contains goes first to keep the lookup within the grid.
    /// </summary>
    public int IsSameFogIndex(int area_index, int x, int z) =>
        Contains(x, z) && Get_MapATT_FOG(x, z) == area_index ? 1 : 0;
}
