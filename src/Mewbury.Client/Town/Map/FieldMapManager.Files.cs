/*
 * Loads the map files into the town grid: first the fog area map, which sizes the grid, then the
 * tile map, whose records overwrite single cells. The text comes from the asset bundle or the
 * caller, MapJson.Read parses it and ApplyTile writes each tile. Tiles applied before the grid has
 * its size fall outside it and are lost. The bush map only fills a list.
 */
namespace Mewbury.Client.Town;

public partial class FieldMapManager
{
    const string TileMapAsset = "fieldtile_map";
    const string TileKey = "fieldtile";
    const string BushKey = "fieldbush";

    public readonly List<FieldTiie> fieldTiieList = [];
    public FieldTiie? cur_FieldTiie;

    static string TileMapName => TileMapAsset + AppClientManager.Instance.map_area_name;

    /// <summary>Reads the fog area map, or only resets the grid when it was built from the same one.</summary>
    public void CreateFieldMap(string mapName)
    {
        // A reset clears occupants, flags, weights and fog but keeps the size, fog area numbers
        // and footprints, so the file need not be read again.
        if (c_TilemapsInfo.mapName == mapName)
            c_TilemapsInfo.ResetCurMap();
        else
            CreateFieldMapForEdit(mapName);
    }

    public void CreateFieldMapForEdit(string mapName) => CreateFieldMapForEdit(mapName, MapJson.Asset(mapName));

    public void CreateFieldMapForEdit(string mapName, string text)
    {
        // Set before the load, whose error message prints it.
        c_TilemapsInfo.mapName = mapName;
        c_TilemapsInfo.LoadFogAreaMapFromJson(text);
    }

    public bool LoadFieldTile()
    {
        MapJson.Read<FieldTiie>(MapJson.Asset(TileMapName), TileKey).ForEach(ApplyTile);
        return true;
    }

    public bool LoadFieldTileListFromJson(int width, int height)
    {
        var text = MapJson.Asset(TileMapName);
        if (IsEmptyFile(TileMapName, text))
            return false;
        RefillTiles(MapJson.Read<FieldTiie>(text, TileKey));
        return true;
    }

    public bool LoadFieldTileListFromJson(string fileName, string text)
    {
        if (IsEmptyFile(fileName, text))
            return false;
        // A filled area list shows that the grid has been sized.
        if (!c_TilemapsInfo.IsAreaList())
        {
            Debug.LogError("First Load fog_area_map!");
            return false;
        }
        RefillTiles(MapJson.Read<FieldTiie>(text, TileKey));
        return true;
    }

    /// <summary>Applies the tile map on a worker. Nothing else may touch the grid until that has finished.</summary>
    public bool LoadFieldTileThread()
    {
        var text = MapJson.Asset(TileMapName);
        if (IsEmptyFile(TileMapName, text))
            return false;
        var tiles = MapJson.Read<FieldTiie>(text, TileKey);
        // Fetching and parsing are done by now on the calling thread. The worker also rewrites
        // fieldTiieList and cur_FieldTiie, so those are off limits too while it runs.
        Workers.Run(() =>
        {
            RefillTiles(tiles);
            return true;
        });
        return true;
    }

    public bool LoadFieldBushListFromJson()
    {
        fieldBushList.Clear();
        fieldBushList.AddRange(MapJson.Read<FieldBushData>(MapJson.AreaAsset("bush_map"), BushKey));
        // Null when the file holds no bushes, which still counts as success.
        cur_FieldBush = fieldBushList.LastOrDefault();
        return true;
    }

    public int GetCurrentMapAreaCount() =>
        worldMapDataList.Find(row => row.map == UserDataManager.Instance.CurrentMap)?.area_count ?? 0;

    static bool IsEmptyFile(string name, string text)
    {
        if (string.IsNullOrEmpty(text))
            Debug.LogError($"{name} file is wrong!");
        return string.IsNullOrEmpty(text);
    }

    void RefillTiles(List<FieldTiie> tiles)
    {
        fieldTiieList.Clear();
        fieldTiieList.AddRange(tiles);
        tiles.ForEach(ApplyTile);
    }

    void ApplyTile(FieldTiie tile)
    {
        cur_FieldTiie = tile;
        // Both flags are bool, so swapping buildable and walkable would compile unnoticed. When
        // records share a cell, the last one wins.
        c_TilemapsInfo.Set_MapATT_ALL(
            tile.pos_x,
            tile.pos_z,
            tile.buildable,
            tile.walkable,
            tile.move_weight,
            tile.footprint
        );
    }
}
