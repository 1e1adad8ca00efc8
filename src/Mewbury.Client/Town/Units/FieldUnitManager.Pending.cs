/*
 * Holds the town's unit data in memory and is the one place where other code asks about units.
 * Instance fetches the manager from the current World. The tables, unit lists, selections and load
 * flags are public fields that callers share and can change directly; they start empty, false or
 * at the default of their type. The methods have empty bodies or return a fixed result: a default,
 * or an empty list. FieldUnit calls in at each change of build stage and again when a construction
 * ends.
 */
using System.Collections;

namespace Mewbury.Client.Town;

public sealed partial class FieldUnitManager : Component
{
    /// <summary>
    /// The default of Vector3 has zero in each component, so this reads as the origin and not as a
    /// missing position.
    /// </summary>
    public Vector3 BuildCompleteCameraPos => default!;

    public void CreateFieldUnit_Buy(int item_index, Vector3 build_pos, int build_rot, bool isSecond, bool isReward) { }

    /// <summary>
    /// FieldUnit is a class, so default! gives null although the return type is not nullable. The
    /// compiler does not warn a caller that uses the result directly, so test it first.
    /// </summary>
    public FieldUnit MakeUnplacedUnit(int unitIndex, Vector3 position, int rotation) => default!;

    public Vector3 GetAsidePosForSameUnit(int _uIndex, int _build_rot) => default!;

    public void CreateFieldUnit_BuyComplete(FieldUnit buy_FieldUnit) { }

    public void UpdateFieldUnitNew(FieldUnit_MAP_NET fieldUnit_net, int _type) { }

    public void RepositionFieldUnit_Complete(FieldUnit Move_FieldUnit) { }

    /// <summary>
    /// AwaitTouch calls this right after it creates the icon, only in the player's own town and
    /// only when the unit had no icon, so a waiting unit is not reported twice.
    /// </summary>
    public void AddBuildCompleteFieldUnit(FieldUnit? _fieldUnit) { }

    /// <summary>
    /// CompleteBuilding calls this for each unit that it completes. That includes instant builds,
    /// which never went through AwaitTouch, so the unit need not have been added before.
    /// </summary>
    public void RemoveBuildCompleteFieldUnit(FieldUnit _fieldUnit) { }

    /// <summary>
    /// CompleteBuilding calls this with _upgrade false, after pro_state has gone back to
    /// PRODUCT_STATE_NONE and before the unit goes into service. The calls that follow read the
    /// unit's model, so cur_Prefab must be set when this returns.
    /// </summary>
    public void CompleteFieldUnitPrefabForBuild(FieldUnit selFieldUnit, bool _upgrade) { }

    public FieldUnit? cur_CastleUnit;
    public FieldUnit? skin_CastleUnit;
    public int m_nCastleSkinIndex;
    public FieldCastleSkinData_DB? _castlePackageData;
    public Routine? CasltleSkinServerCallback;
    /// <summary>
    /// Keyed by unit type, like the table below, so each holds at most one unit of a type. The
    /// indexer replaces an entry that is already there, while Add throws.
    /// </summary>
    public Dictionary<FIELD_UNIT_TYPE, FieldUnit> cur_Unit_Table = [];
    public Dictionary<FIELD_UNIT_TYPE, FieldUnit> skin_Unit_Table = [];

    public void CreateFieldUnit_BuyCastle(
        int cur_skin_index,
        FieldCastleSkinData_DB castleSkin,
        int item_index,
        Vector3 build_pos,
        int build_rot
    ) { }

    public void ChangeFieldUnit_CastleSkinChange(FieldCastleSkinData_DB castleSkin, int item_index) { }

    public void ShowCurCastle() { }

    public void ShowSkinCastle() { }

    public FieldCastleSkinData_DB? GetCurrentFieldCastleSkin() => default!;

    public FieldCastleSkinData_DB GetCastleSkinInfoByIndex(int _index) => default!;

    public bool IsEqulsFieldSkinUnit() => default!;

    public string GetCastleSkinThumbnailName(int _level) => default!;

    public void BuyCastle() { }

    public void BuyCastleCallBack(int _item_number) { }

    public void BuyCastlePackageCallBack(int _item_number) { }

    /// <summary>
    /// The result is null and not an empty sequence, so a caller has to test it before enumerating.
    /// The same goes for CoWaitCastleSkinList, InstanceLocalUnitCoroutine and NpcAddOrderCor.
    /// </summary>
    public IEnumerator CoWaitServerSkinData() => default!;

    public void ChangeCastlePackage_OK(string _msg) { }

    public void CompleteFieldUnit_BuyCastle() { }

    public void CompleteFieldUnit_ReleaseCastleSkin() { }

    public void CastleSkinChangeStart(FieldUnit _nextSkin, FieldUnit? _curSkin) { }

    public void CompleteFieldUnit_OnStart(FieldCastleSkinData_DB _skinData) { }

    public IEnumerator CoWaitCastleSkinList() => default!;

    public FieldUnit GetCastleFieldUnit(FieldUnit fieldUnit) => default!;

    public void ChangeAdditionalSkins(FieldUnit _nextCaslteSkinUnit, FIELD_UNIT_TYPE _unit_type, bool _isStartAni) { }

    public FieldUnit? ChangeFieldUnit_AdditionalSkins(
        FieldCastleSkinData_DB castleSkin,
        FIELD_UNIT_TYPE _unit_type,
        int item_index
    ) => default!;

    public void StartAniChangeAdditionalSkins(FieldUnit _nextUnit, bool _isStartAni, bool _useCastleSkin) { }

    public void CreateFieldUnit_Active(
        int item_index,
        float build_pos_x,
        float build_pos_y,
        float build_pos_z,
        int build_rot,
        int event_object_id
    ) { }

    public void CreateSeasonEventUint() { }

    public void DeleteAllSeasonEventUnit() { }

    public void CreateEventUnit_Active(
        int item_index,
        float build_pos_x,
        float build_pos_y,
        float build_pos_z,
        int build_rot,
        int build_level,
        bool childActiveState
    ) { }

    public void InstanceUnitObjects() { }

    public void InstanceFieldUnitCoroutine() { }

    /// <summary>
    /// Returns false and leaves load_UnitList as it was.
    /// </summary>
    public bool LoadUnitListFromJson() => default!;

    public void AddUnitFromMap(int unit_index, int pos_x, int pos_z) { }

    public IEnumerator InstanceLocalUnitCoroutine() => default!;

    public FieldUnit CreateFieldUnit_Local(
        int item_index,
        float build_pos_x,
        float build_pos_y,
        float build_pos_z,
        int build_rot
    ) => default!;

    /// <summary>
    /// The nullable result makes a missing unit an ordinary answer. This lookup and those by
    /// position, index and kind below give null, so callers have to test before they use the unit.
    /// </summary>
    public FieldUnit? FieldUnitByGuid(string guid) => default!;

    public FieldUnit? FieldUnitByPos(int[] place) => default!;

    public FieldUnit? FieldUnitByIndex(int unitIndex) => default!;

    public FieldUnit? CompletedFieldUnitByIndex(int unitIndex) => default!;

    public bool FieldUnitBuildOkByIndex(int unitIndex) => default!;

    public FieldUnit? GetUnitBuildStateByIndex(int unitIndex) => default!;

    public FieldUnit? GetUnitByBuildState(FIELD_UNIT_TYPE kind) => default!;

    public FieldUnit? GetUnitOfType(FIELD_UNIT_TYPE kind) => default!;

    public FieldUnit? GetUnitOfUnitIndex(int unitIndex) => default!;

    /// <summary>
    /// Gives 0 for every guid, so a 0 does not tell whether such a unit exists.
    /// </summary>
    public int GetFieldUnitIndexByGuid(string guid) => default!;

    public bool EnterNpcInUnit(string guid) => default!;

    public string? FieldUnitModelNameByIndex(int unitIndex) => default!;

    public string? FieldUnitNameByIndex(int unitIndex) => default!;

    public bool HaveFieldUnitInNetList(int unitIndex) => default!;

    public int Get_LevelInNetList(FIELD_UNIT_TYPE kind) => default!;

    /// <summary>
    /// The default of an enum is the value 0, so the caller gets whichever member of PRODUCT_STATE
    /// has that value, and no sign that the unit was not found.
    /// </summary>
    public PRODUCT_STATE GetFieldUnitProductState(int _guid) => default!;

    /// <summary>
    /// Each call returns a new empty list. Callers can loop over it without a null test, and adding
    /// to it does not touch the manager's own lists.
    /// </summary>
    public List<FieldUnit> FieldUnitUpgradeList() => [];

    public List<s_FieldUnitMasteryData> FieldUnitProductList(int att_type) => [];

    public FieldUnit? FieldProductStateUnitByIndex(int unit_index, string state) => default!;

    public List<FieldUnit> GetProductUnitList() => [];

    public List<FieldUnit> GetProductUnitListByIndex(int unit_index) => [];

    public List<FieldUnitObject> GetFarmList(FIELD_UNIT_TYPE _type) => [];

    public int HaveUnitCountAll() => default!;

    /// <summary>
    /// The collection is not read, so an empty one and a full one both give 0.
    /// </summary>
    public int HaveUnitCountByType(IReadOnlyCollection<FIELD_UNIT_TYPE> _uType) => default!;

    public int HaveUnitCountByTypeAndLevel(IReadOnlyCollection<FIELD_UNIT_TYPE> _uType, int _targetLevel) => default!;

    public int PlacedUnitCountByIndex(int _uIndex) => default!;

    public int HaveUnitCountByIndex(int _uIndex) => default!;

    public void SetCatInteractionData(FieldUnitData_DB unitData, Node model) { }

    /// <summary>
    /// CompleteBuilding passes the unit's Object near its end, after it has asked for the finished
    /// prefab. Object is read from cur_Prefab at each use, so the component belongs to the model
    /// that is in place by then.
    /// </summary>
    public void AddCatPlaceBase(FieldUnitObject unitObject) { }

    public void ChangeFieldUnitPrefab(FieldUnit selFieldUnit) { }

    /// <summary>
    /// ApplySkinChosenMeanwhile calls this for types that are not flip kinds; for flip kinds it
    /// calls ChangeFieldUnitPrefabForFlip with _isChangeSkin true.
    /// </summary>
    public void ChangeFieldUnitPrefabForTownSkin(FieldUnit selFieldUnit) { }

    public void ChangeFieldUnitPrefabForFlip(FieldUnit selFieldUnit, bool _isChangeSkin) { }

    public void ChangeFieldUnitForAnimal(FieldUnit selFieldUnit) { }

    /// <summary>
    /// ProgressBuild writes the new build_stage before it calls this, so the unit itself tells
    /// which stage to show. The call comes once for each change of stage, not on every frame.
    /// </summary>
    public void ChangeFieldUnitPrefabForBuild(FieldUnit selFieldUnit) { }

    public void ChangeFieldUnitPrefabForUpgrade(FieldUnit selFieldUnit, bool isSound) { }

    public void ChangeFieldUnitPrefabForSkin(FieldUnit selFieldUnit) { }

    public Node? ChangeFieldUnitPrefabForDummy(FieldUnit selFieldUnit) => default!;

    public void ChangeFarmPrefab(FieldUnit selFieldUnit, int _unitIndex) { }

    public void PreLoadFarmPrefab(int _unitIndex) { }

    public void ChangeTowerDirect() { }

    public void ChangeTowerDirect(FieldUnit selFieldUnit) { }

    public void ChangeWallLevel(FieldUnit centerWallUnit) { }

    public void ChangeAsideRoad(FieldUnit centerRoadUnit, bool compute_child) { }

    public void FieldUnitNoRoadIconCheck() { }

    public void StartUpdateJoindeco() { }

    /// <summary>
    /// The parameter is nullable, so callers may pass the result of a lookup straight in; the
    /// answer is false for null and for a unit alike.
    /// </summary>
    public bool DeleteFieldUnit(FieldUnit? unit, bool isNormalDelete) => default!;

    public void RemoveCatPlaceBase(FieldUnitObject unitObject) { }

    public bool DeleteFieldUnitByGuid(string guid) => default!;

    public void DeleteFieldUnitListByUnitType(FIELD_UNIT_TYPE type) { }

    public void DeleteAllFieldUnit() { }

    public void DeleteAllFieldUnitParent() { }

    public void ClearFieldUnitFree() { }

    public void ClearFieldUnitNetList() { }

    public void ClearAnimalCorutine() { }

    public void UpdateMaterialState(s_Material_Server slot) { }

    public void ShowCraftUnitIcon(bool value) { }

    public void ShowMagicAcademyUnitIcon(bool value) { }

    public void ShowRouletteUnitIcon(bool value) { }

    public void ShowGameTowerUnitIcon(bool value) { }

    public void CreateFireWork(Node target) { }

    public void FieldUnitBalloonRemove() { }

    public void FieldUnitBalloonActive() { }

    public void UIConv_BalloonActive() { }

    public void UIConv_BalloonRemove() { }

    public void FieldSellproductListAdd() { }

    public IEnumerator NpcAddOrderCor(int totalCount) => default!;

    public void ComputeDragonStoreExtraXP() { }

    public void ComputeElephantStoreExtraXP(int shopNum) { }

    public void ComputeWhaleStoreExtraXP() { }

    public void ClearBuildShopCountSet() { }

    public void BuildShopCountSet(int uIndex) { }

    public void BuildShopDecoAddCountSet() { }

    public void BuildShopCountInit(int uIndex) { }

    public void BuildShopCountMinus(int uIndex) { }

    public void SetShopUnitActive(int unit_index, bool value) { }

    public void BuildShopNewMarkCheck() { }

    public bool BuildingRewardCheck() => default!;

    public List<string> LevelUpBuildingNameList(int t_level, bool firstState) => [];

    public List<s_StructNameInfo> LevelUpBuildingNameInfoList(int t_level) => [];

    public int CastleLevelUpBuildingList(int t_level) => default!;

    public void AddProductInvenList(FieldProductData_DB? productData) { }

    public void MinusProductInvenList(int productDataId, int acount) { }

    public FieldProductInvenData_DB? ProductInvenById(int id) => default!;

    /// <summary>
    /// Gives null where GetProductUnitList gives an empty list, so test the result before looping
    /// over it.
    /// </summary>
    public List<FieldProductData_DB>? SellProductList() => [];

    /// <summary>
    /// The compiler copies the value of a constant into the code that uses it. After a change to
    /// either tab number, each assembly that reads it has to be rebuilt.
    /// </summary>
    public const int AllDecorationsTab = 15;
    public const int AllHousesTab = 19;

    /// <summary>
    /// Returns 0 for each pair, which tells a sort that the two are equal. List.Sort is not stable,
    /// so equal items may still change places. The same holds for the other comparers of this
    /// class.
    /// </summary>
    public static int CompareByUnitIndex(FieldUnitShopData_DB a, FieldUnitShopData_DB b) => default!;

    public static int CompareByUnitIndexLow(FieldUnitShopData_DB a, FieldUnitShopData_DB b) => default!;

    public static int CompareByThemeSort(FieldUnitShopData_DB a, FieldUnitShopData_DB b) => default!;

    public static int CompareByLevelLow(FieldUnitShopData_DB a, FieldUnitShopData_DB b) => default!;

    public List<FieldUnitShopData_DB> CastleLevelBuildingList(int attType, int castleLevel) => [];

    public List<FieldUnitShopData_DB> InvenBuildingList() => [];

    public void FieldUnitShopDataBuffGroupSet() { }

    public List<FieldUnitShopData_DB> FieldUnitShopDataDbByGroupIndex(int _groupIndex) => [];

    public List<s_LabLevelGroupUnit> GetLabLevelGroupUniByGroup(
        int selGroupBase,
        int selGroupLevel,
        int maxlevelCount
    ) => [];

    public List<int> GetBuffUnitListShopDataDbByGroupIndex(int _groupIndex, int _buff_level, int findCount) => [];

    public List<int> GetBuffUnitListByGroup(int selGroupBase, int selGroupLevel, int findCount) => [];

    public List<FieldUnit> GetActiveV2UnitShopDBList() => [];

    /// <summary>
    /// Neither list is changed; both still belong to the caller.
    /// </summary>
    public static void SortByIndex(List<FieldUnit> fieldUnit, int index, List<FieldUnit> realFieldUnit) { }

    public static int CompareByIndexLow(FieldCastleSkinData_DB a, FieldCastleSkinData_DB b) => default!;

    public bool IsShopData_DB(int unit_index) => default!;

    public FieldUnitShopData_DB? GetFieldUnitShopData_DB(int _index) => default!;

    public FieldUnitData_DB GetFieldUnitDataByIndex(int _index) => default!;

    public FieldUnitData_DB? GetFieldUnitDataByType(FIELD_UNIT_TYPE uType) => default!;

    public List<int> GetAllUnitIndex() => [];

    public int GetBuffGroupForUnit(int _unitIndex) => default!;

    public int GetPeopleCountForUnit(int _unitIndex) => default!;

    public List<FieldDungeonMapData_DB> DungeonMapKindList(int kind) => [];

    public FieldDungeonMapData_DB? DungeonMapIndex(int index) => default!;

    public FieldDungeonMapData_DB? DungeonMapDataByEventIndex(int eventIndex) => default!;

    public void parseStringToMtrl(FieldProductData_DB productData) { }

    public void Load_CastleSkinShopData_DB() { }

    public void Load_UnitData_UI() { }

    public void Load_UnitData_UI(string json_str) { }

    public void Thread_Load_UnitShopData_DB() { }

    public void Load_UnitShopData_DB(string json_str) { }

    public void Load_DungeonMapData_DB() { }

    public void Load_DungeonMapData_DB(string json_str) { }

    /// <summary>
    /// The set is read-only by its type, so it stays the caller's to change.
    /// </summary>
    public void ChangeTownSkin(IReadOnlySet<int> _targetUnitIndexTable, int _townSkinIndex, bool _buyState) { }

    public void StartChangeTownSkinAni(FieldUnit _fieldUnit, int _townSkinIndex, bool _focusState, bool _active_hp) { }

    public void PreviewTownSkin(int _previewSkinIndex) { }

    public void ResetPreviewTownSkin(int _previewSkinIndex) { }

    public bool IsBuildTownSkinTarget(int _skinIndex) => default!;

    public const string UnitGroupTag = "FieldUnitObjects";
    public const string RoadGroupTag = "FieldRoadObjects";
    public Node? fieldUnitObjGroup;
    public Node? fieldRoadObjGroup;
    /// <summary>
    /// Rows are found by their int key in this table and the ones below it. The indexer throws for
    /// a key that is absent, so use TryGetValue or GetValueOrDefault where an index may be unknown.
    /// </summary>
    public Dictionary<int, FieldUnitData_DB> _fieldUnit_DB = [];
    public Dictionary<int, FieldUnitData_UI> _fieldUnit_UI = [];
    public Dictionary<int, FieldUnitShopData_DB> _fieldUnitShop_DB = [];
    public Dictionary<int, FieldCastleSkinData_DB> _fieldCastleSkin_DB = [];
    public Dictionary<int, int> _fieldUnit_HeroData = [];
    public List<FieldProductData_DB> _sellProduct_DB = [];
    public List<FieldDungeonMapData_DB> _fieldDungeonMap_DB = [];
    public Dictionary<int, FieldSellproductData_DB> _fieldSellproductList_DB = [];
    /// <summary>
    /// Has no initializer, so it holds the default of its type until something assigns it.
    /// </summary>
    public FieldSellproductData_DB _whaleShopProduct_DB;
    public Dictionary<int, s_ElephantShop_Data> _elephantshop_DB = [];
    public s_ElephantShopAd elephantShopAd;
    public int goblin_order_save_index;
    public List<FieldUnit_MAP> _fieldUnit_MapList = [];
    public List<FieldUnit_MAP_NET> _fieldUnit_NetList = [];
    public List<FieldUnit> _fieldUnitFreeList = [];
    /// <summary>
    /// FieldUnit is a class, so one unit can stand in several of these lists at once, and a change
    /// made through one shows in the others. Removing it from one list does not remove it from the
    /// rest.
    /// </summary>
    public List<FieldUnit> _fieldUnitList = [];
    /// <summary>
    /// A dictionary in spite of its name: each int key holds one unit, and enumerating it gives
    /// pairs, not units.
    /// </summary>
    public Dictionary<int, FieldUnit> _fieldUnitAnimalList = [];
    public List<FieldUnit> _fieldUnitList_ready = [];
    public List<FieldUnit> _fieldRoadList = [];
    public List<FieldUnit> _fieldWallList = [];
    public List<FieldUnit> _fieldJoindecoList = [];
    /// <summary>
    /// A plain list does not refuse duplicates, so code that adds to it has to make sure the unit
    /// is not there yet; Remove takes out just the first match.
    /// </summary>
    public List<FieldUnit> gBuildCompleteFieldUnits = [];
    public List<FieldUnitObject> _needProductV10List = [];
    public List<FieldProductInvenData_DB> _productInvenList = [];
    public FieldDungeonMapData_DB? _potalProduct;
    public FieldUnit? cur_FieldUnit;
    /// <summary>
    /// A key can be absent, false or true in this table and the three below. GetValueOrDefault
    /// gives false for the first two, so use TryGetValue where the difference matters.
    /// </summary>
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
    public bool create_Unit_OK;
    /// <summary>
    /// The load flags start as false and are separate, so code that needs several sets of data has
    /// to test the flag of each.
    /// </summary>
    public bool load_UnitList;
    public bool load_UnitDataDB;
    public bool load_UnitDataUI;
    public bool load_SellProductDB;
    public bool load_SellProductList;
    public bool load_DungeonMapDB;
    public bool load_UnitShopDB;
    public bool load_CastleSkinDB;
    public Node? uiMain;

    public void SetMainUI() { }

    public void SetFieldUnitObjGroup() { }

    public void ReloadData() { }

    /// <summary>
    /// Gives null, as MakeUnplacedUnit does, and takes nothing from _fieldUnitFreeList.
    /// </summary>
    public FieldUnit NewFieldUnit() => default!;

    public void FieldHeroGuidSet(string fGuid, int heroGuid) { }

    /// <summary>
    /// Looked up in the current World on each access and not kept in a static field. A caller that
    /// stores the result keeps the manager of the World that was current at that moment, so read
    /// Instance again when it is needed.
    /// </summary>
    public static FieldUnitManager Instance => World.Current.State<FieldUnitManager>();
}
