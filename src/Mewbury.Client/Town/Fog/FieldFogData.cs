namespace Mewbury.Client.Town;

/// <summary>The fog areas of the map: their rules, the player's progress, and which of them are on offer.</summary>
public partial class FieldFogData : FieldFogData_S
{
    const int Block = TilemapsInfo.fog_area_size;

    /// <summary>How far the four neighbour blocks lie: left, right, one row up and one row down.</summary>
    readonly int[] cur_add_x = [-Block, Block, 0, 0];
    readonly int[] cur_add_y = [0, 0, -Block, Block];

    /// <summary>The table's rows, keyed from 1 in file order.</summary>
    public Dictionary<int, FieldFogArea_DB> _fieldFogArea_DB = [];
    public int cur_Map = 1;

    /// <summary>The area last touched; 0 for none.</summary>
    public int cur_area_index;
    public FieldArea? cur_FieldArea;
    public FieldFogArea_DB? cur_FieldFogArea_DB;
    public bool load_Fog_UserData;
    public bool load_Fog_DB;

    /// <summary>The area last given a flag.</summary>
    public int cur_FogAreaIndex;
    public List<s_NeedItemData> cur_fogitemDataList = [];

    /// <summary>The areas whose unlock request is out.</summary>
    public List<FieldFogArea_DB> cur_unlock_doing_list = [];

    public static bool IsFogInPlay => !GameEngineManager.Instance.activeKestoEditor && State.activeFog;

    static StateManager State => StateManager.Instance;
    static FieldMapManager Map => FieldMapManager.Instance;
    static FieldFogManager Display => FieldFogManager.Instance;
    static UserDataManager Player => UserDataManager.Instance;

    IEnumerable<FieldFogArea_DB> RowsOfMap => _fieldFogArea_DB.Values.Where(row => row.map == cur_Map);

    public override void init()
    {
        base.init();
        (cur_area_index, cur_Map, cur_FogAreaIndex, cur_FieldArea, cur_FieldFogArea_DB) = (0, 1, 0, null, null);
        (_fieldFogArea_DB, cur_fogitemDataList, cur_unlock_doing_list) = ([], [], []);
    }

    public FieldArea? Get_FieldArea(int area) => _fieldAreaDic.GetValueOrDefault(area);

    public bool Set_FieldArea(int area, int fog_value)
    {
        Get_FieldArea(area)?.fog_value = fog_value;
        return _fieldAreaDic.ContainsKey(area);
    }

    /// <summary>The area's fog value; -1 when there is no record of it.</summary>
    public int Is_FieldAreaOpen(int area) => Get_FieldArea(area)?.fog_value ?? -1;

    public FieldFogArea_DB? Get_FieldFogArea_DB(int area) => RowsOfMap.FirstOrDefault(row => row.area_index == area);

    public void Clear_Doing_Unlock() => cur_unlock_doing_list.Clear();

    public bool Is_Doing_Unlock(int area) => cur_unlock_doing_list.Exists(row => row.area_index == area);

    public FieldFogArea_DB Get_Doing_Unlock(int area) =>
        cur_unlock_doing_list.Find(row => row.area_index == area) ?? new();

    public bool Delete_Doing_Unlock(int area) => cur_unlock_doing_list.Remove(Get_Doing_Unlock(area));

    /// <summary>Whether an open area borders the block of a column and a world z.</summary>
    public bool IsSideAreaClear(int t_x, int t_y) =>
        Enumerable
            .Range(0, cur_add_x.Length)
            .Any(side =>
                Is_FieldAreaOpen(Map.Get_Map_ATT_FOG(CornerOf(t_x) + cur_add_x[side], CornerOf(-t_y) + cur_add_y[side]))
                == FogValue.Open
            );

    static int CornerOf(int cell) => cell / Block * Block;

    static int? MissingEventObject(FieldFogArea_DB row) =>
        row
            .user_eventunit?.Cast<int?>()
            .FirstOrDefault(index =>
                QzEventObjectsManager.Instance.MapEventObjDataByEventObjID(index!.Value).object_id == 0
            );

    static int? MissingUnit(FieldFogArea_DB row) =>
        row
            .user_fieldunit?.Cast<int?>()
            .FirstOrDefault(index => FieldUnitManager.Instance.CompletedFieldUnitByIndex(index!.Value) is null);

    /// <summary>Offers a locked area when the player meets its rules and open land borders the given place.</summary>
    void OfferIfDue(FieldFogArea_DB row, int column, int worldZ)
    {
        var meetsRules =
            Player.UserLevel >= row.req_level && MissingEventObject(row) is null && MissingUnit(row) is null;
        if (meetsRules && Is_FieldAreaOpen(row.area_index) == FogValue.Locked && IsSideAreaClear(column, worldZ))
            Set_FieldArea(row.area_index, FogValue.Unlockable);
    }

    public void ComputeFogUserLevel()
    {
        foreach (var row in RowsOfMap.Where(row => row.tag_tile_x > 0 || row.tag_tile_y > 0))
            OfferIfDue(row, row.tag_tile_x, -row.tag_tile_y);
    }

    /// <summary>Works out which areas are on offer and puts their flags up.</summary>
    public void MakeTagFog()
    {
        Display.ClearAllFlag();
        ComputeFogUserLevel();
        if (_fieldFogArea_DB.Count == 0)
            return;
        foreach (var row in _fieldFogArea_DB.Values.Where(IsOnOffer))
        {
            cur_FogAreaIndex = row.area_index;
            if (State.IsMyField)
                RaiseFlag(row);
            Map.Generate_Fog_Update(row.area_index, FogValue.Unlockable);
        }
        NavMeshManager.Instance.SetAllNavMeshBuild();
    }

    public void Show_Step_FogTag() => RowsOfMap.Where(IsOnOffer).ToList().ForEach(RaiseFlag);

    bool IsOnOffer(FieldFogArea_DB row) => Is_FieldAreaOpen(row.area_index) == FogValue.Unlockable;

    static void RaiseFlag(FieldFogArea_DB row)
    {
        var place = row.TagPosition();
        Display.MakeFlagFog(row.area_index, place.X, place.Y, place.Z, true);
    }
}
