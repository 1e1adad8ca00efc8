/*
 * Imports a Tiled map as unit cells and keeps their walkability, buildability and fog areas in
 * Grid. The constructor asks for a reload, so the first update starts the import. OnImported fills
 * Grid before the base class builds the ground, and the build then calls TakesLayer, which places
 * objects and keeps the object and fog layers from being drawn. The fog methods work on Grid and
 * the map, so they come after a successful import.
 */
namespace Mewbury.Client.Town;

/// <summary>A Tiled map as a whole town map: ground of unit cells, their attributes, fog areas and objects.</summary>
public class TiledTilemaps_tri : TiledTilemaps
{
    const int FogBlock = 10;
    const string GroundLayer = "ground";

    public int UsedMaterialCount = 1;
    public FogTileInfo selFogTile;

    public TiledTilemaps_tri() => reloadAndCommit = true;

    /// <summary>The imported cells, with the same operations as the town's own grid.</summary>
    public TilemapsInfo Grid { get; } = new();
    /// <summary>
    /// Set as soon as the text parses, even if the document turned out to be no map.
    /// </summary>
    public bool IsMapLoaded { get; private set; }
    public int TilemapWidth => Grid.tilemapWidth;
    public int TilemapHeight => Grid.tilemapHeight;

    protected override int TextureCount => UsedMaterialCount;

    /// <summary>
    /// A block counts as fogged when its corner cell is painted; its other cells are not looked at.
    /// The query runs anew at each use, so it follows a reloaded map.
    /// </summary>
    IEnumerable<(int X, int Z)> FogBlocks =>
        FogTileInfo.Corners(TilemapWidth, TilemapHeight, FogBlock).Where(block => map!.HasFogAt(block.X, block.Z));

    /// <summary>
    /// Cells are one unit in size whatever the camera shows. Row 2 spans z from -3 to -2.
    /// </summary>
    protected override Rect GroundOf(int column, int row) => new(column, -(row + 1), 1, 1);

    protected override void OnImported()
    {
        IsMapLoaded = true;
        if (map is null)
            return;
        Grid.Resize(map.tilemapWidth, map.tilemapHeight);
        // A layer with an unknown name counts as the kind of the last known layer before it, or as
        // ground if there was none. An unnamed layer that follows the fog layer is thus read as
        // fog.
        var kind = GroundLayer;
        foreach (var layer in map.layers)
        {
            if (layer.name is GroundLayer or "overtile" or TiledMap.ObjectLayer or TiledMap.FogLayer)
                kind = layer.name;
            foreach (var (x, z, gid) in layer.Cells())
                Mark(ref Grid.layers_Att[z, x], kind, gid);
        }
    }

    /// <summary>
    /// Layers are applied in order, so an object tile blocks its cell even where the ground allowed
    /// it. An empty ground cell is open only with the perspective camera, and tiles of kind
    /// "overtile" change nothing.
    /// </summary>
    void Mark(ref TileAttData cell, string layerKind, int gid)
    {
        if (layerKind == GroundLayer && gid == 0)
            cell.walkable = cell.buildable = GameEngineManager.Instance.usePerspactiveCam;
        else if (layerKind == TiledMap.ObjectLayer && gid > 0)
            cell.walkable = cell.buildable = false;
        else if (layerKind == TiledMap.FogLayer && gid > 0)
            cell.fog_area_number = map!.AreaOf(gid);
    }

    /// <summary>
    /// The base class calls this once for each layer in a build, and that is when the objects are
    /// placed. Object details are found by the id within the sheet: gid 70 in a sheet starting at
    /// 65 looks up id 5.
    /// </summary>
    protected override bool TakesLayer(TilelayerData layer)
    {
        if (layer.name == TiledMap.ObjectLayer)
            foreach (var (x, z, gid) in layer.Cells())
                if (
                    map!.tilesetIdToGid.TryGetValue(gid, out var sheet)
                    && map.tileObjetInfoDic.TryGetValue(gid - map.tilesets[sheet].firstgid, out var info)
                )
                    Place(info, x, z);
        return layer.name is TiledMap.ObjectLayer or TiledMap.FogLayer;
    }

    /// <summary>
    /// The kind decides whether event_index names an event, a unit or a nature entry. Other kinds
    /// place nothing, and neither does scenery whose entry or asset is not found. Events and units
    /// receive the row as it is, while scenery stands at z = -row.
    /// </summary>
    static void Place(TileObjetInfo info, int column, int row)
    {
        const int Scenery = 0,
            Event = 1,
            Unit = 2;
        if (info.field_att_type == Event)
            FieldEventManager.Instance.AddEventFromMap(info.event_index, column, row);
        else if (info.field_att_type == Unit)
            FieldUnitManager.Instance.AddUnitFromMap(info.event_index, column, row);
        else if (
            info.field_att_type == Scenery
            && FieldMapManager.Instance.GetFieldNature_DB(info.event_index)?.model_name is { } model
        )
            GameResManager
                .Instance.LoadObjectAssetBundle(e_ResourceType.NATURE, model)
                ?.Instantiate()
                ?.Position = new(column, 0, -row);
    }

    /// <summary>Unlike the town's grid, this one also asks for the cell's path cost.</summary>
    public bool Get_MapIs_BUILD(int x, int z, int weight) =>
        Grid.Get_MapIs_BUILD(x, z, weight) && Grid.Get_MapATT_WEIGHT(x, z) == weight;

    /// <summary>
    /// Flips world z back into a row, so z = -30 starts the filled block at row 30.
    /// </summary>
    public void Set_Map_ATT_FOG_value_Area(int x, int worldZ, int value) =>
        Grid.FillFog(new(x, -worldZ, FogBlock, FogBlock), value);

    public void GenerateFog()
    {
        if (GameEngineManager.Instance.activeKestoEditor)
            return;
        var town = FieldMapManager.Instance;
        // Must come before the loop, which reads the child count of this group for each block.
        town.SetFogObjectGroup();
        foreach (var (x, z) in FogBlocks)
        {
            town.Set_Map_Fog_To_Bush(x, -z, Grid.Get_MapATT_FOG(x, z), town.fogObjGroup!.ChildCount > 0);
            // The corner cell speaks for its block: if (20, 30) is open, the 10 by 10 cells from
            // there are opened too.
            if (Grid.Get_MapATT_FOG_Value(x, z) == FogValue.Open)
                Set_Map_ATT_FOG_value_Area(x, -z, FogValue.Open);
        }
    }

    public void GenerateFog_Update(int area_index, int fog_value) =>
        Grid.RefreshBlocks(FogBlocks, area_index, FogBlock);

    /// <summary>
    /// With several matching blocks the last one stays selected; with none the selection is
    /// unchanged.
    /// </summary>
    public void ShowFogBox(int area_index)
    {
        foreach (var (x, z) in FogBlocks.Where(block => Grid.Get_MapATT_FOG(block.X, block.Z) == area_index))
            selFogTile = new FogTileInfo(0, 0, area_index).Shaped(x, z, FogBlock, Grid.IsSameFogIndex);
    }
}
