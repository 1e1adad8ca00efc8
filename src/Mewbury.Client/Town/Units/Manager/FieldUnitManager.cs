/*
 * Holds the shared state of the manager: tables by index, lists of units, search state, load flags
 * and the scene nodes that units hang under. The other methods of the class read and write these
 * fields directly, so a change to a list or flag here is seen by all of them. SetFieldUnitObjGroup
 * and ReloadData find the nodes again when they are needed, and NewFieldUnit hands out records.
 */
namespace Mewbury.Client.Town;

/// <summary>Owns every unit on the town map, and the tables that describe them.</summary>
[ManagerName("FieldUnitManager")]
public sealed partial class FieldUnitManager : NamedManager<FieldUnitManager>
{
    public const string UnitGroupTag = "FieldUnitObjects";
    public const string RoadGroupTag = "FieldRoadObjects";

    /// <summary>
    /// Parents for the models. They are kept across scenes, so FindObjectGroups reuses them instead
    /// of making new ones.
    /// </summary>
    public Node? fieldUnitObjGroup;
    public Node? fieldRoadObjGroup;

    public Dictionary<int, FieldUnitData_DB> _fieldUnit_DB = [];
    public Dictionary<int, FieldUnitData_UI> _fieldUnit_UI = [];
    public Dictionary<int, FieldUnitShopData_DB> _fieldUnitShop_DB = [];
    public Dictionary<int, FieldCastleSkinData_DB> _fieldCastleSkin_DB = [];

    /// <summary>The cat that works in a unit, by the unit's guid.</summary>
    public Dictionary<int, int> _fieldUnit_HeroData = [];
    public List<FieldProductData_DB> _sellProduct_DB = [];
    public List<FieldDungeonMapData_DB> _fieldDungeonMap_DB = [];
    public Dictionary<int, FieldSellproductData_DB> _fieldSellproductList_DB = [];
    public FieldSellproductData_DB _whaleShopProduct_DB;
    public Dictionary<int, s_ElephantShop_Data> _elephantshop_DB = [];
    public s_ElephantShopAd elephantShopAd;
    public int goblin_order_save_index;

    public List<FieldUnit_MAP> _fieldUnit_MapList = [];
    public List<FieldUnit_MAP_NET> _fieldUnit_NetList = [];
    /// <summary>
    /// Records waiting to be used again; NewFieldUnit takes from here before it makes another.
    /// </summary>
    public List<FieldUnit> _fieldUnitFreeList = [];
    /// <summary>
    /// The list that skins, grids, server updates and the pasture order search. A unit that is not
    /// in it is not reached by them.
    /// </summary>
    public List<FieldUnit> _fieldUnitList = [];
    public Dictionary<int, FieldUnit> _fieldUnitAnimalList = [];

    /// <summary>Units made here that still wait for their server id.</summary>
    public List<FieldUnit> _fieldUnitList_ready = [];
    public List<FieldUnit> _fieldRoadList = [];
    public List<FieldUnit> _fieldWallList = [];
    public List<FieldUnit> _fieldJoindecoList = [];
    public List<FieldUnit> gBuildCompleteFieldUnits = [];
    public List<FieldUnitObject> _needProductV10List = [];
    public List<FieldProductInvenData_DB> _productInvenList = [];
    public FieldDungeonMapData_DB? _potalProduct;

    /// <summary>The unit that was made or changed last.</summary>
    public FieldUnit? cur_FieldUnit;

    public Dictionary<int, bool> _replace_SearchedDic = [];
    public Dictionary<int, bool> _replace_SelectDic = [];
    public Dictionary<int, bool> _replace_FindDic = [];
    public Dictionary<int, bool> _reverse_FindDic = [];
    public List<FieldUnit> _replace_SelectList = [];
    public List<FieldUnit> _replace_FindList = [];
    public List<FieldUnit> _reverse_FindList = [];
    public bool IsSelectReplaceCrash;
    public bool isUpdateWall;
    public bool isUpdateJoindeco;
    public Routine? co_UpdateJoinDeco;

    /// <summary>
    /// Until this is set, BuildShopDecoAddCountSet and BuildShopCountInit return without touching
    /// the counts.
    /// </summary>
    public bool create_Unit_OK;
    public bool load_UnitList;
    public bool load_UnitDataDB;
    public bool load_UnitDataUI;
    public bool load_SellProductDB;
    public bool load_SellProductList;
    /// <summary>
    /// Set by AddDungeonMap after its rows are stored, whichever source they came from.
    /// </summary>
    public bool load_DungeonMapDB;
    public bool load_UnitShopDB;
    public bool load_CastleSkinDB;

    /// <summary>
    /// May be unset or gone; ShowMainScreen then uses the node of UIMain.Current instead.
    /// </summary>
    public Node? uiMain;
    public Node? cur_UIBuildingTime;

    public void SetMainUI() => uiMain = UiManager.Instance.GetUIPanelGameObject(e_UiPanel.Main);

    public void SetFieldUnitObjGroup()
    {
        FindObjectGroups();
        // Searched for only when the held node is missing. Without a 2D root the field becomes
        // null, and the next call tries again.
        if (!cur_UIBuildingTime.Exists())
            cur_UIBuildingTime = UiManager.Instance.GetUiRoot2D()?.Find("UIBuildingTime");
    }

    /// <summary>
    /// Fetches the main panel anew each time, but looks for the object groups only if they are
    /// gone.
    /// </summary>
    public void ReloadData()
    {
        SetMainUI();
        FindObjectGroups();
    }

    /// <summary>A cleared record, from the pool if it has one.</summary>
    public FieldUnit NewFieldUnit()
    {
        // An empty pool gives a new record, and the removal below then finds nothing. A pooled one
        // must leave the pool, or the next call would hand out the same record again.
        var unit = _fieldUnitFreeList.FirstOrDefault() ?? new FieldUnit();
        _fieldUnitFreeList.Remove(unit);
        // Clears what a pooled record still holds from its last unit. The caller has to put the
        // record into the lists it belongs in.
        unit.init();
        return unit;
    }

    /// <summary>
    /// The guid comes as text. "12" stores the hero under 12, replacing an earlier one; "0", a
    /// negative number or text that is no number is ignored.
    /// </summary>
    public void FieldHeroGuidSet(string fGuid, int heroGuid)
    {
        if (int.TryParse(fGuid, out int guid) && guid > 0)
            _fieldUnit_HeroData[guid] = heroGuid;
    }

    void FindObjectGroups()
    {
        fieldUnitObjGroup = fieldUnitObjGroup.OrNull() ?? KeepGroup(UnitGroupTag);
        fieldRoadObjGroup = fieldRoadObjGroup.OrNull() ?? KeepGroup(RoadGroupTag);
    }

    /// <summary>
    /// Searches by tag first, so a group that outlived a scene change is found again and its units
    /// are not split between two. A new group uses the tag as its name as well.
    /// </summary>
    static Node KeepGroup(string tag)
    {
        var group = Node.Tagged(tag) ?? new Node(tag) { Tag = tag };
        group.KeptAcrossScenes = true;
        return group;
    }
}
