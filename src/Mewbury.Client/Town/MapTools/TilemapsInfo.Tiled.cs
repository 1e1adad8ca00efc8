/*
 * Brings a map's painted fog areas into the town's grid and keeps the area marks made while
 * editing. ImportTiledXML fetches the text by mapName, resizes the grid and writes an area number
 * into each painted cell. The fog methods then work on the blocks painted in that document, so
 * they find none before a map is read.
 */
namespace Mewbury.Client.Town;

public partial class TilemapsInfo
{
    /// <summary>The map's text as fetched, and the document read from it.</summary>
    string _tiledXMLFile = "";
    TiledMap? _xml;

    IEnumerable<(int X, int Z)> PaintedBlocks => Blocks().Where(block => _xml?.HasFogAt(block.X, block.Z) == true);

    public void ReloadMap() => ImportTiledXML();

    public bool LoadTiledXML() => TiledMap.TryRead(_tiledXMLFile = MapJson.Asset(mapName), out _xml);

    public void ImportTiledXML()
    {
        if (!LoadTiledXML())
            return;
        // Also set when the document parsed but is no map; the grid then stays as it was.
        isMapLoaded = true;
        if (_xml is null)
            return;
        Resize(_xml.tilemapWidth, _xml.tilemapHeight);
        // Takes the fog layer and every layer after it, so later painted cells overwrite earlier
        // ones. Without a fog layer nothing is painted.
        var painted = _xml
            .layers.SkipWhile(layer => layer.name != TiledMap.FogLayer)
            .SelectMany(layer => layer.Cells());
        foreach (var (x, z, gid) in painted.Where(cell => cell.Gid > 0))
            layers_Att[z, x].fog_area_number = _xml.AreaOf(gid);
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
