/*
 * Gives the rest of the game one way to the grid: creation runs Init, which finds or makes the
 * node that carries TilemapsInfo, and the accessors pass their calls on to that component.
 * Coordinates outside the grid are allowed, since reads then give a fixed value and writes are
 * dropped. Most ATT getters return a stored value as it is, while Get_Map_Is_BUILD,
 * Get_Map_Is_STAND and Get_Map_ATT_WALK also demand open fog.
 */
namespace Mewbury.Client.Town;

/// <summary>The town map as the rest of the game sees it. Cells are addressed by column and row, both from 0.</summary>
[ManagerName("FieldMapManager")]
public partial class FieldMapManager : NamedManager<FieldMapManager>
{
    const string GridTemplate = "Prefabs/F_Prefabs/TilemapsMan";
    const string DefaultWorldMap = "MapNature_02";

    public Node? tiledMapsMan;
    /// <summary>
    /// Null until EnsureGrid has run; the accessors use it without a test.
    /// </summary>
    public TilemapsInfo c_TilemapsInfo = null!;
    public FieldFogData fieldFogData = null!;
    public Node? worldMapGObj;
    public string worldMapName = "";
    public string gWorldMapPrefabName = "";
    public List<WorldMapData> worldMapDataList = [];
    public bool load_WorldMapData;
    public float fog_strenth = 0.323f;

    /// <summary>
    /// Reading this while the field is empty stores the default in it, so the field is no longer
    /// empty afterwards.
    /// </summary>
    public string WorldMapPrefabName =>
        gWorldMapPrefabName.Length > 0 ? gWorldMapPrefabName : gWorldMapPrefabName = DefaultWorldMap;

    [Template(GridTemplate)]
    static Node GridHolder() => new Node("TilemapsMan").Add<TilemapsInfo>().Node;

    protected override void OnCreated()
    {
        base.OnCreated();
        Init();
    }

    /// <summary>
    /// Empties the scenery table as well as the list, so fieldNature_DB must be filled again before
    /// LoadNatureListFromJson.
    /// </summary>
    public void Init()
    {
        cur_FieldNature = null;
        fieldNatureList = [];
        fieldNature_DB = [];
        EnsureGrid();
        fieldFogData = new FieldFogData();
        fieldFogData.init();
    }

    public void Reset()
    {
        EnsureGrid();
        // Only lowers the loaded and bush flags; cells and occupants stay as they are.
        c_TilemapsInfo.InitMap();
        SetFogObjectGroup();
    }

    void EnsureGrid()
    {
        // TilemapsInfo keeps its node across scenes, so a living holder is reused together with
        // its cells, and a new one is made only when there is none.
        tiledMapsMan = tiledMapsMan.OrNull() ?? Assets.Instantiate(GridTemplate)!;
        c_TilemapsInfo = tiledMapsMan.GetOrAdd<TilemapsInfo>();
    }

    public int Get_MapWidth() => c_TilemapsInfo.tilemapWidth;

    public int Get_MapHeight() => c_TilemapsInfo.tilemapHeight;

    public bool IsXMLMapLoaded() => c_TilemapsInfo.isMapLoaded;

    /// <summary>
    /// Keeps the fog but returns the cells to plain, empty ground, so tiles, scenery and units have
    /// to be marked again.
    /// </summary>
    public void ResetAttAndObjLayer() => c_TilemapsInfo.ResetAttAndObjLayerMap();

    public TileAttData Get_Map_ATT_Info(int x, int z) => c_TilemapsInfo.Get_MapATT_ALL(x, z);

    public bool Get_Map_Is_BUILD(int x, int z, int move_weight) => c_TilemapsInfo.Get_MapIs_BUILD(x, z, move_weight);

    public bool Get_Map_Is_STAND(int x, int z) => c_TilemapsInfo.Get_MapIs_STAND(x, z);

    /// <summary>
    /// The same test as Get_Map_Is_STAND; Get_Map_ATT_BUILD gives the walkable flag without regard
    /// to fog.
    /// </summary>
    public bool Get_Map_ATT_WALK(int x, int z) => c_TilemapsInfo.Get_MapIs_STAND(x, z);

    public bool Get_Map_Is_WINDABLE(int x, int z) => c_TilemapsInfo.Get_MapIs_WINDABLE(x, z);

    public bool Get_Map_Is_MON_STAND(int x, int z) => c_TilemapsInfo.Get_MapIs_MON_STAND(x, z);

    /// <summary>Writes <c>buildable</c>.</summary>
    public void Set_Map_ATT_BASE(int x, int z, bool value) => c_TilemapsInfo.Set_MapATT_BASE(x, z, value);

    public bool Get_Map_ATT_BASE(int x, int z) => c_TilemapsInfo.Get_MapATT_BASE(x, z);

    /// <summary>Writes <c>walkable</c>, despite the name.</summary>
    public void Set_Map_ATT_BUILD(int x, int z, bool value) => c_TilemapsInfo.Set_MapATT_BUILD(x, z, value);

    public bool Get_Map_ATT_BUILD(int x, int z) => c_TilemapsInfo.Get_MapATT_BUILD(x, z);

    public void Set_Map_ATT_WEIGHT(int x, int z, int weight) => c_TilemapsInfo.Set_MapATT_WEIGHT(x, z, weight);

    public byte Get_Map_ATT_WEIGHT(int x, int z) => c_TilemapsInfo.Get_MapATT_WEIGHT(x, z);

    public int Get_Map_ATT_FootStep(int x, int z) => c_TilemapsInfo.Get_MapATT_FootStep(x, z);

    public int Get_Map_ATT_FOG(int x, int z) => c_TilemapsInfo.Get_MapATT_FOG(x, z);

    public void Set_Map_ATT_FOG_value(int x, int z, int value) => c_TilemapsInfo.Set_MapATT_FOG_Value(x, z, value);

    /// <summary>
    /// With fog switched off, cells read as open here, even outside the grid; Get_Map_Is_BUILD and
    /// Get_Map_Is_STAND still go by the stored fog.
    /// </summary>
    public byte Get_Map_ATT_FOG_value(int x, int z) =>
        StateManager.Instance.activeFog ? c_TilemapsInfo.Get_MapATT_FOG_Value(x, z) : FogValue.Open;

    /// <summary>
    /// Type 0 with a null node marks a vacant cell, as FieldAreaData.Vacate writes it.
    /// </summary>
    public void Set_Map_OBJ_DATA(int x, int z, int main_x, int main_z, bool is_main, int type, Node? obj) =>
        c_TilemapsInfo.Set_MapOBJ_DATA(x, z, main_x, main_z, is_main, type, obj);

    public TileUnitData Get_Map_OBJ_DATA(int x, int z) => c_TilemapsInfo.Get_MapOBJ_DATA(x, z);
}
