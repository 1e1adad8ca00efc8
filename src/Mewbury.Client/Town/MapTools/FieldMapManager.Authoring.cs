/*
 * Gathers the contents of a map-editing scene and writes them out as JSON. The Add methods turn
 * world positions into columns and rows through ColumnOf and RowOf and append to lists, which the
 * SaveFile methods later write as they then stand. Area marks take another path: they go to
 * c_TilemapsInfo, which keeps its own list and writes the fog area file from it.
 */
namespace Mewbury.Client.Town;

public partial class FieldMapManager
{
    static string AreaSuffix => AppClientManager.Instance.map_area_name;

    /// <summary>
    /// Drops the sign and then the fraction, so x = -3.7 and x = 3.7 both give column 3.
    /// </summary>
    internal static int ColumnOf(Vector3 position) => (int)MathF.Abs(position.X);

    /// <summary>
    /// Map rows run towards negative z, so z = -4 is row 4.
    /// </summary>
    internal static int RowOf(Vector3 position) => (int)MathF.Abs(position.Z);

    /// <summary>
    /// Asking for the map that is already named only resets it. For another map the name must be
    /// stored before ReloadMap, which fetches the text by that name.
    /// </summary>
    public void CreateFieldMapXML(string mapName)
    {
        if (c_TilemapsInfo.mapName == mapName)
        {
            c_TilemapsInfo.ResetCurMap();
            return;
        }
        c_TilemapsInfo.mapName = mapName;
        c_TilemapsInfo.ReloadMap();
    }

    /// <summary>
    /// The new tile also stays in cur_FieldTiie, the same object as the one in the list.
    /// </summary>
    public void AddFieldTileListFromScene(bool walkable, bool buildable, byte moveWeight, Vector3 position) =>
        fieldTiieList.Add(
            cur_FieldTiie = new()
            {
                walkable = walkable,
                buildable = buildable,
                move_weight = moveWeight,
                pos_x = ColumnOf(position),
                pos_z = RowOf(position),
            }
        );

    public void AddBushFromScene(int bushIndex, int bushState, Vector3 position) =>
        fieldBushList.Add(
            new()
            {
                bush_index = bushIndex,
                bush_state = bushState,
                pos_x = ColumnOf(position),
                pos_z = RowOf(position),
            }
        );

    /// <summary>
    /// Unlike column and row, the height keeps its sign and fraction.
    /// </summary>
    public void AddNatureListFromScene(
        int localGuid,
        int natureIndex,
        int natureType,
        int baseSizeType,
        int unitSizeType,
        Vector3 position
    ) =>
        AddNature(
            new()
            {
                local_guid = localGuid,
                nature_index = natureIndex,
                nature_type = natureType,
                base_size_type = baseSizeType,
                unit_size_type = unitSizeType,
                pos_x = ColumnOf(position),
                pos_z = RowOf(position),
                pos_height = position.Y,
            }
        );

    public void AddFieldAreaListFromScene(Vector3 position, int areaIndex) =>
        c_TilemapsInfo.SaveAreaMap(position, areaIndex);

    public void ClearFieldAreaList() => c_TilemapsInfo.ClearList();

    public bool IsFieldAreaList() => c_TilemapsInfo.IsAreaList();

    public void SaveFileTileMap(int width, int height, string? path = null) =>
        MapJson.WriteAndReport(
            string.IsNullOrEmpty(path) ? $"fieldtile_map_{AreaSuffix}.json" : path,
            MapJson.Member(TileKey, fieldTiieList)
        );

    public void SaveFileBushMap(int width, int height) =>
        MapJson.WriteAndReport($"fieldbush_map_{AreaSuffix}.json", MapJson.Member(BushKey, fieldBushList));

    /// <summary>
    /// Writes only the nature_s part of each entry, under one file name whatever the area is.
    /// </summary>
    public void SaveFileNatureMap() =>
        MapJson.Write(
            "pvx_nature_map.json",
            MapJson.Member(NatureKey, fieldNatureList.Select(nature => nature.nature_s))
        );

    public void SaveFileFogAreaMap(int mapNumber, int width, int height, int blockSize) =>
        c_TilemapsInfo.SaveFileFogAreaMap(mapNumber, width, height, blockSize);
}
