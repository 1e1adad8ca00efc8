/*
 * Holds the town grid, loads its size and fog areas, and answers whether a cell can be built or
 * stood on. LoadFogAreaMapFromJson reads the size, Resize makes both layers anew as plain ground
 * under locked fog, and only then are the fog blocks numbered. Tiles, scenery and units are
 * written over that through the setters. The width and height must match the arrays, since
 * Contains and ResetCells go by them and not by the array bounds.
 */
namespace Mewbury.Client.Town;

/// <summary>The town's grid of cells: a layer of attributes and a layer of occupants, both addressed [row, column].</summary>
public partial class TilemapsInfo : Component
{
    /// <summary>The first record of a fog area map: the size of the grid.</summary>
    public record struct MapAreaHeader(int map_number, int area_width, int area_height, int area_size);

    /// <summary>The corner cell of a fog block and the area it belongs to.</summary>
    public record struct AreaInfo(int area_x, int area_z, int areaIndex)
    {
        public void Init() => this = default;
    }

    public const int fog_area_size = 5;

    public string mapName = "";
    public int tilemapWidth;
    public int tilemapHeight;
    public TileAttData[,] layers_Att = new TileAttData[0, 0];
    public TileUnitData[,] layers_obj = new TileUnitData[0, 0];
    public bool isMapLoaded;
    public bool isBushCreated;
    public readonly List<AreaInfo> areaList = [];

    public string MapName
    {
        get => mapName;
        set => mapName = value;
    }
    public int TilemapWidth => tilemapWidth;
    public int TilemapHeight => tilemapHeight;
    public bool IsMapLoaded => isMapLoaded;
    public bool IsBushCreated
    {
        get => isBushCreated;
        set => isBushCreated = value;
    }

    protected override void OnCreated() => Node.KeptAcrossScenes = true;

    public void InitMap() => isMapLoaded = isBushCreated = false;

    public void ClearList() => areaList.Clear();

    /// <summary>
    /// Serves as the sign that a fog area map has been loaded; blocks outside the grid are not in
    /// the list.
    /// </summary>
    public bool IsAreaList() => areaList.Count > 0;

    public void ResetCurMap() => ResetCurmapAtt();

    public void ResetCurmapAtt() => ResetCells(keepFog: false);

    public void ResetAttAndObjLayerMap() => ResetCells(keepFog: true);

    /// <summary>
    /// Leaves fog_area_number and footprint untouched, so a reset grid keeps its fog blocks and
    /// kinds of ground.
    /// </summary>
    void ResetCells(bool keepFog)
    {
        Array.Clear(layers_obj);
        for (var z = 0; z < tilemapHeight; z++)
        for (var x = 0; x < tilemapWidth; x++)
        {
            // A ref local, because TileAttData is a struct and a plain local would only change a
            // copy.
            ref var cell = ref layers_Att[z, x];
            (cell.walkable, cell.buildable, cell.move_weight) = (true, true, TileAttData.GroundWeight);
            if (!keepFog)
                cell.fog = FogValue.Locked;
        }
    }

    /// <summary>Starts afresh with plain ground.</summary>
    public void Resize(int width, int height)
    {
        (tilemapWidth, tilemapHeight) = (width, height);
        layers_Att = new TileAttData[tilemapHeight, tilemapWidth];
        layers_obj = new TileUnitData[tilemapHeight, tilemapWidth];
        // New cells are all zero: neither walkable nor buildable, with weight 0, which is
        // RoadWeight. The reset turns them into open ground.
        ResetCurmapAtt();
    }

    public bool LoadFogAreaMapFromJson() => LoadFogAreaMapFromJson(MapJson.Asset(mapName));

    /// <summary>
    /// Empty text returns false before the grid is touched. Text that is not JSON throws in the
    /// first Read, which runs to the end of the text, so the grid is unchanged then too.
    /// </summary>
    public bool LoadFogAreaMapFromJson(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Debug.LogError($"{mapName} file is wrong!");
            return false;
        }
        // Without a header the grid keeps its present size, but is still made anew.
        if (MapJson.Read<MapAreaHeader>(text, "MapAreaHeader") is [var header, ..])
            (tilemapWidth, tilemapHeight) = (header.area_width, header.area_height);
        Resize(tilemapWidth, tilemapHeight);
        // Has to follow Resize, which replaces the array that takes the numbers and sets the size
        // Contains checks. In a grid 40 wide, a block at column 40 is dropped, as the last column
        // is 39.
        foreach (var block in MapJson.Read<AreaInfo>(text, "AreaInfo").Where(b => Contains(b.area_x, b.area_z)))
        {
            layers_Att[block.area_z, block.area_x].fog_area_number = (short)block.areaIndex;
            areaList.Add(block);
        }
        return true;
    }

    public bool Contains(int x, int z) => x >= 0 && x < tilemapWidth && z >= 0 && z < tilemapHeight;

    /// <summary>
    /// Outside the grid the result is all zero: not walkable, not buildable and FogValue.Locked, so
    /// the checks built on it refuse such cells.
    /// </summary>
    public TileAttData Get_MapATT_ALL(int x, int z) => Contains(x, z) ? layers_Att[z, x] : default;

    public bool Get_MapIs_BUILD(int x, int z, int move_weight) =>
        Get_MapATT_ALL(x, z) is { buildable: true, fog: FogValue.Open };

    public bool Get_MapIs_STAND(int x, int z) => Get_MapATT_ALL(x, z) is { walkable: true, fog: FogValue.Open };

    public bool Get_MapIs_WINDABLE(int x, int z) => Get_MapATT_BASE(x, z);

    /// <summary>Whether a creature of two by two cells fits with its first cell here.</summary>
    public bool Get_MapIs_MON_STAND(int x, int z) =>
        Get_MapIs_STAND(x, z)
        && Get_MapATT_BUILD(x + 1, z)
        && Get_MapATT_BUILD(x, z + 1)
        && Get_MapATT_BUILD(x + 1, z + 1);

    /// <summary>Reads <c>buildable</c>.</summary>
    public bool Get_MapATT_BASE(int x, int z) => Get_MapATT_ALL(x, z).buildable;

    /// <summary>Reads <c>walkable</c>, despite the name.</summary>
    public bool Get_MapATT_BUILD(int x, int z) => Get_MapATT_ALL(x, z).walkable;

    /// <summary>
    /// Outside the grid this is ground weight, not the 0 of a default cell, which equals RoadWeight
    /// and would make IsObjectLookAtRoad see road beyond the map's edge.
    /// </summary>
    public byte Get_MapATT_WEIGHT(int x, int z) =>
        Contains(x, z) ? layers_Att[z, x].move_weight : TileAttData.GroundWeight;

    public int Get_MapATT_FootStep(int x, int z) => Get_MapATT_ALL(x, z).footprint;

    public int Get_MapATT_FOG(int x, int z) => Get_MapATT_ALL(x, z).fog_area_number;

    public byte Get_MapATT_FOG_Value(int x, int z) => Get_MapATT_ALL(x, z).fog;

    /// <summary>
    /// Returns a copy of the struct, so changing the result does not change the grid; write through
    /// Set_MapOBJ_DATA.
    /// </summary>
    public TileUnitData Get_MapOBJ_DATA(int x, int z) => Contains(x, z) ? layers_obj[z, x] : default;

    public void Set_MapATT_BASE(int x, int z, bool value) => Cell(x, z).buildable = value;

    public void Set_MapATT_BUILD(int x, int z, bool value) => Cell(x, z).walkable = value;

    /// <summary>
    /// Weights must lie in 0 to 255: an unchecked cast turns 256 into 0, which is RoadWeight.
    /// </summary>
    public void Set_MapATT_WEIGHT(int x, int z, int weight) => Cell(x, z).move_weight = (byte)weight;

    public void Set_MapATT_FOG_Value(int x, int z, int value) => Cell(x, z).fog = (byte)value;

    /// <summary>
    /// Leaves fog and fog_area_number alone, so applying tiles does not close areas that are open.
    /// </summary>
    public void Set_MapATT_ALL(int x, int z, bool buildable, bool walkable, int move_weight, int footprint)
    {
        ref var cell = ref Cell(x, z);
        (cell.buildable, cell.walkable, cell.move_weight, cell.footprint) = (
            buildable,
            walkable,
            (byte)move_weight,
            footprint
        );
    }

    /// <summary>
    /// Replaces the whole record, so the cell's former node reference goes with it.
    /// </summary>
    public void Set_MapOBJ_DATA(int x, int z, int main_x, int main_z, bool is_main, int type, Node? obj)
    {
        if (Contains(x, z))
            layers_obj[z, x] = new()
            {
                is_main_unit = is_main,
                main_x = main_x,
                main_y = main_z,
                object_type = type,
                main_obj = obj,
            };
    }

    /// <summary>Takes the writes to cells outside the grid.</summary>
    TileAttData nowhere;

    /// <summary>
    /// Returns a reference so that setters change a field in place. Getters must test Contains
    /// instead of coming here, because nowhere keeps the last stray write and would hand it back
    /// for any cell outside the grid.
    /// </summary>
    ref TileAttData Cell(int x, int z) => ref Contains(x, z) ? ref layers_Att[z, x] : ref nowhere;
}
