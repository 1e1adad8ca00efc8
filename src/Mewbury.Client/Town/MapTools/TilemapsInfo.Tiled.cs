namespace Mewbury.Client.Town;

public partial class TilemapsInfo
{
    public TiledMap? tiledMap;

    IEnumerable<(int X, int Z)> PaintedBlocks => Blocks().Where(block => tiledMap?.HasFogAt(block.X, block.Z) == true);

    public void ReloadMap() => ImportTiledXML();

    public bool LoadTiledXML() => TiledMap.TryRead(MapJson.Asset(mapName), out tiledMap);

    public void ImportTiledXML()
    {
        if (!LoadTiledXML())
            return;
        isMapLoaded = true;
        if (tiledMap is null)
            return;
        Resize(tiledMap.tilemapWidth, tiledMap.tilemapHeight);
        var painted = tiledMap
            .layers.SkipWhile(layer => layer.name != TiledMap.FogLayer)
            .SelectMany(layer => layer.Cells());
        foreach (var (x, z, gid) in painted.Where(cell => cell.Gid > 0))
            layers_Att[z, x].fog_area_number = tiledMap.AreaOf(gid);
    }

    public IEnumerator GenerateFog() => CoverBlocks(PaintedBlocks);

    public void GenerateFog_Update(int area_index, int fog_value) =>
        RefreshBlocks(PaintedBlocks, area_index, fog_area_size);

    public void SaveAreaMap(Vector3 position, int areaIndex) =>
        areaList.Add(new(FieldMapManager.ColumnOf(position), FieldMapManager.RowOf(position), areaIndex));

    public void SaveFileFogAreaMap(int mapNumber, int width, int height, int blockSize) =>
        MapJson.WriteAndReport(
            $"fog_area_map_{width}_{height}.json",
            MapJson.Member("MapAreaHeader", [new MapAreaHeader(mapNumber, width, height, blockSize)]),
            MapJson.Member("AreaInfo", areaList)
        );
}
