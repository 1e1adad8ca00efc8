/*
 * Answers questions about the town's units by searching _fieldUnitList afresh at each call, so a
 * result reflects the list at that moment. Searches for a single unit mostly take the first match
 * in list order and give null if there is none. Some members read the server's rows in
 * _fieldUnit_NetList instead, and the ownership counts add what lies in storage. Two members do
 * more than look: MasteryTable loads its data when empty, and EnterNpcInUnit tells the unit that
 * its hero is back.
 */
using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

public sealed partial class FieldUnitManager
{
    /// <summary>
    /// Passed as the work state to GetUnitObjectForEventType, it accepts a unit in any work state.
    /// </summary>
    const int AnyWorkState = 100;

    internal static Dictionary<int, s_MasteryData> MasteryTable
    {
        get
        {
            // The table is loaded on the first read. If it is still empty afterwards, the next
            // read tries again.
            if (GameDataManager.Instance.masteryDataAllData.Count == 0)
                LocalJsonCallManager.Instance.GetMasteryData();
            return GameDataManager.Instance.masteryDataAllData;
        }
    }

    public FieldUnit? FieldUnitByGuid(string guid) => _fieldUnitList.Find(unit => unit.guid == guid);

    /// <param name="place">The unit index, then x, y and z.</param>
    public FieldUnit? FieldUnitByPos(int[] place) =>
        _fieldUnitList.Find(unit => place.SequenceEqual([unit.unit_index, unit.pos_x, unit.pos_y, unit.pos_z]));

    /// <summary>
    /// Many units may share an index; the one that comes first in the list is returned.
    /// </summary>
    public FieldUnit? FieldUnitByIndex(int unitIndex) => _fieldUnitList.Find(unit => unit.unit_index == unitIndex);

    /// <summary>
    /// The comparison relies on the order of PRODUCT_STATE: a state placed at or after
    /// MOVE_STATE_READY_ACT counts as completed, so moving or inserting values there changes the
    /// result.
    /// </summary>
    public FieldUnit? CompletedFieldUnitByIndex(int unitIndex) =>
        _fieldUnitList.Find(unit =>
            unit.unit_index == unitIndex && unit.pro_state is PRODUCT_STATE_NONE or >= MOVE_STATE_READY_ACT
        );

    public bool FieldUnitBuildOkByIndex(int unitIndex) =>
        _fieldUnitList.Exists(unit => unit.unit_index == unitIndex && unit.pro_state == BUILDING_STATE_COMPLET_TOUCH);

    public FieldUnit? GetUnitBuildStateByIndex(int unitIndex) =>
        _fieldUnitList.Find(unit => unit.unit_index == unitIndex && unit.IsUnderConstruction);

    public FieldUnit? GetUnitByBuildState(FIELD_UNIT_TYPE kind) =>
        _fieldUnitList.Find(unit => unit.unit_type == kind && unit.IsUnderConstruction);

    public FieldUnit? GetUnitOfType(FIELD_UNIT_TYPE kind) => _fieldUnitList.Find(unit => unit.unit_type == kind);

    /// <summary>
    /// The index serves only to find the type, so the unit returned may have another index of the
    /// same type. An index missing from the table gives null.
    /// </summary>
    public FieldUnit? GetUnitOfUnitIndex(int unitIndex) =>
        _fieldUnit_DB.TryGetValue(unitIndex, out var row) ? GetUnitOfType(row.unit_type) : null;

    public FieldUnit? GetUnitObjectForEventType(FIELD_EVENT_TYPE eventType, int workstate)
    {
        // An event type not named here becomes FIELD_NONE, so only a unit of that type could
        // match.
        var kind = eventType switch
        {
            FIELD_EVENT_TYPE.EVENT_DUNGEON_DOOR => FIELD_POTAL,
            FIELD_EVENT_TYPE.EVENT_MON_GEN_POINT => FIELD_GUARD,
            FIELD_EVENT_TYPE.EVENT_STR_GEN_ITEM_PARM => FIELD_FARM,
            _ => FIELD_NONE,
        };
        return _fieldUnitList.Find(unit =>
            unit.unit_type == kind && (workstate == AnyWorkState || unit.workstate == workstate)
        );
    }

    /// <summary>Units are not linked to field events by id, so there is never one.</summary>
    public FieldUnit? GetUnitObjectForEventGuid(FIELD_EVENT_TYPE eventType, string guid) => null;

    /// <summary>
    /// Zero stands for a guid that no unit has.
    /// </summary>
    public int GetFieldUnitIndexByGuid(string guid) => FieldUnitByGuid(guid)?.unit_index ?? 0;

    public bool EnterNpcInUnit(string guid)
    {
        // An unknown guid changes nothing and gives false.
        var unit = FieldUnitByGuid(guid);
        unit?.HeroReturned();
        return unit is not null;
    }

    public string? FieldUnitModelNameByIndex(int unitIndex) => FieldUnitByIndex(unitIndex)?._unit_DB.model_name;

    /// <summary>
    /// Falls back on the unit table, so a unit that is not placed still has a name.
    /// FieldUnitModelNameByIndex has no such fallback and gives null.
    /// </summary>
    public string? FieldUnitNameByIndex(int unitIndex) =>
        (FieldUnitByIndex(unitIndex)?._unit_DB ?? _fieldUnit_DB.GetValueOrDefault(unitIndex))?.name;

    /// <summary>
    /// Reads the server's rows, so it can answer before the units are made, and it also finds
    /// merged rows that never become units.
    /// </summary>
    public bool HaveFieldUnitInNetList(int unitIndex) => _fieldUnit_NetList.Exists(row => row.unit_index == unitIndex);

    /// <summary>
    /// Takes the first row of the type in list order, not the highest level. A row whose index is
    /// missing from the table has no type to compare and is passed over.
    /// </summary>
    public int Get_LevelInNetList(FIELD_UNIT_TYPE kind) =>
        _fieldUnit_NetList.Find(row => _fieldUnit_DB.GetValueOrDefault(row.unit_index)?.unit_type == kind).unit_level;

    public PRODUCT_STATE GetFieldUnitProductState(int _guid)
    {
        if (_fieldUnitList.Find(unit => unit.GuidNumber == _guid) is { } found)
            return found.pro_state;
        // The state returned for an unknown guid is also one that a real unit can have, so only
        // the log tells the two apart.
        Debug.LogError($"Can't Find GUID {_guid}");
        return PRODUCT_STATE_NONE;
    }

    /// <summary>The units whose next upgrade is covered by the warehouse.</summary>
    /// <remarks>
    /// A cost of material 9999 is gold here, as in every cost list, and is held against the purse. The row of a top
    /// level asks for nothing, as there is nothing above it to pay for.
    /// </remarks>
    public List<FieldUnit> FieldUnitUpgradeList() =>
        _fieldUnitList.FindAll(unit =>
            unit._unit_DB.upgrading == 1
            && unit._upgrade_DB is { index: > 0, up_material_info: { Count: > 0 } costs }
            && costs.TrueForAll(cost => UpgradeBill.Owned(cost) >= cost.up_material_amount)
        );

    /// <summary>One producer of each index for a tab of the mastery screen.</summary>
    public List<s_FieldUnitMasteryData> FieldUnitProductList(int att_type)
    {
        // A producer without a row in the mastery table is dropped before the last step, which
        // reads the table by index and would otherwise throw. Of several producers with one index,
        // the first in the list is shown.
        var mastery = MasteryTable;
        return
        [
            .. _fieldUnitList
                .Where(unit => unit.unit_type.HasSlots() && !unit.unit_type.IsCraftStore())
                .Where(unit => mastery.TryGetValue(unit.unit_index, out var row) && row.unit_att_type == att_type)
                .DistinctBy(unit => unit.unit_index)
                .Select(unit => new s_FieldUnitMasteryData(unit, mastery[unit.unit_index].sortNum)),
        ];
    }

    /// <summary>A producer for the tutorial to point at; one of another index if none of this one fits.</summary>
    public FieldUnit? FieldProductStateUnitByIndex(int unit_index, string state)
    {
        // Only the first slot is judged; what the other slots hold makes no difference.
        var candidates = _fieldUnitList.FindAll(unit =>
            unit._unit_DB.unit_type.HasSlots() && unit.pro_state != PRODUCT_STATE_START && Fits(unit, unit.pMtrlData[0])
        );
        // The fallback is the last candidate in the list. For "BuildOk" it never brings another
        // index, because Fits already asks for the given one.
        return candidates.Find(unit => unit.unit_index == unit_index) ?? candidates.LastOrDefault();

        // A slot with material 5 whose time has run out fits "MtrlReap". An empty slot, with
        // material 0 and no time left, fits "MtrlProduct" unless the unit is under construction. A
        // state not named here fits nothing, and the caller then gets null.
        bool Fits(FieldUnit unit, s_Material slot) =>
            state switch
            {
                "MtrlReap" => slot.MtrlTimeSpan <= TimeSpan.Zero && slot.material_index > 0,
                "MtrlProduct" => !unit.IsUnderConstruction
                    && slot.MtrlTimeSpan <= TimeSpan.Zero
                    && slot.material_index <= 0,
                "BuildOk" => unit.unit_index == unit_index && unit.pro_state == BUILDING_STATE_COMPLET_TOUCH,
                _ => false,
            };
    }

    /// <summary>
    /// Covers these three factory types only; FIELD_FACTORY_V2 and FIELD_FACTORY_V3 are not among
    /// them.
    /// </summary>
    public List<FieldUnit> GetProductUnitList() =>
        _fieldUnitList.FindAll(unit => unit.unit_type is FIELD_FACTORY_V1 or FIELD_FACTORY_V0 or FIELD_FACTORY_V10);

    public List<FieldUnit> GetProductUnitListByIndex(int unit_index) =>
        _fieldUnitList.FindAll(unit => unit.unit_index == unit_index);

    public List<FieldUnitObject> GetFarmList(FIELD_UNIT_TYPE _type) =>
        [.. _fieldUnitList.Where(unit => unit.unit_type == _type).Select(unit => unit.Object)];

    public int HaveUnitCountAll() => _fieldUnitList.Count;

    /// <summary>
    /// A storage entry stands for as many units as it has guids, so its list is counted rather than
    /// the entry itself.
    /// </summary>
    public int HaveUnitCountByType(IReadOnlyCollection<FIELD_UNIT_TYPE> _uType) =>
        _fieldUnitList.Count(unit => _uType.Contains(unit.unit_type))
        + Storage.Where(entry => _uType.Contains(entry.uType)).Sum(entry => entry.guidList.Count);

    /// <summary>
    /// The level is a minimum, so higher levels count too. Stored units are left out, unlike in
    /// HaveUnitCountByType.
    /// </summary>
    public int HaveUnitCountByTypeAndLevel(IReadOnlyCollection<FIELD_UNIT_TYPE> _uType, int _targetLevel) =>
        _fieldUnitList.Count(unit => _uType.Contains(unit.unit_type) && unit.level >= _targetLevel);

    public int PlacedUnitCountByIndex(int _uIndex) => _fieldUnitList.Count(unit => unit.unit_index == _uIndex);

    /// <summary>
    /// Two placed units and a storage entry with three guids give 5, where PlacedUnitCountByIndex
    /// gives 2.
    /// </summary>
    public int HaveUnitCountByIndex(int _uIndex) =>
        PlacedUnitCountByIndex(_uIndex)
        + Storage.Where(entry => entry.unitIndex == _uIndex).Sum(entry => entry.guidList.Count);

    /// <summary>
    /// Read anew at each use, so the counts above follow changes to the inventory.
    /// </summary>
    static IEnumerable<s_BuildingInven> Storage => GameDataManager.Instance.buildingInvenAllData.Values;
}
