/*
 * Loads the tables that describe units, shop rows, castle skins and dungeon maps, and answers
 * lookups in them. A loader takes its text from an asset bundle or as server JSON, turns it into
 * rows, stores them in the manager's fields and raises its load flag last, so a set flag means the
 * rows are there. Loaders without a text parameter that go through LocalJsonCallManager only start
 * the request.
 */
namespace Mewbury.Client.Town;

public sealed partial class FieldUnitManager
{
    public static int CompareByIndexLow(FieldCastleSkinData_DB a, FieldCastleSkinData_DB b) =>
        a.index.CompareTo(b.index);

    public bool IsShopData_DB(int unit_index) => _fieldUnitShop_DB.ContainsKey(unit_index);

    /// <summary>
    /// Returns null for an unknown index, unlike GetFieldUnitDataByIndex, so callers have to test
    /// the result.
    /// </summary>
    public FieldUnitShopData_DB? GetFieldUnitShopData_DB(int _index) => _fieldUnitShop_DB.GetValueOrDefault(_index);

    /// <summary>The row of the unit table; an empty row when there is none.</summary>
    public FieldUnitData_DB GetFieldUnitDataByIndex(int _index) => _fieldUnit_DB.GetValueOrDefault(_index) ?? new();

    /// <summary>
    /// Several rows can share a type; the first in table order is returned, or null if there is
    /// none.
    /// </summary>
    public FieldUnitData_DB? GetFieldUnitDataByType(FIELD_UNIT_TYPE uType) =>
        _fieldUnit_DB.Values.FirstOrDefault(row => row.unit_type == uType);

    public List<int> GetAllUnitIndex() => [.. _fieldUnit_DB.Keys];

    /// <summary>
    /// An unknown unit reads the empty row, so this gives that row's default group and does not
    /// throw.
    /// </summary>
    public int GetBuffGroupForUnit(int _unitIndex) => GetFieldUnitDataByIndex(_unitIndex).group;

    public int GetPeopleCountForUnit(int _unitIndex) => GetFieldUnitDataByIndex(_unitIndex).pop_incr;

    public List<FieldDungeonMapData_DB> DungeonMapKindList(int kind) =>
        _fieldDungeonMap_DB.FindAll(row => row.kind == kind);

    public FieldDungeonMapData_DB? DungeonMapIndex(int index) => _fieldDungeonMap_DB.Find(row => row.index == index);

    /// <summary>
    /// Only a state of 0 or 1 lets the map be found; any other state gives null even if the table
    /// has a row for the event.
    /// </summary>
    public FieldDungeonMapData_DB? DungeonMapDataByEventIndex(int eventIndex) =>
        FieldEventManager.Instance.IsEventObjectActive(eventIndex) is 0 or 1
            ? _fieldDungeonMap_DB.Find(row => row.event_index == eventIndex)
            : null;

    /// <summary>
    /// Splits the two comma lists into numbers: "3,7" with values "10,2" becomes 3, 7 and 10, 2. A
    /// null list becomes an empty array, and a part that is not a number throws.
    /// </summary>
    public void parseStringToMtrl(FieldProductData_DB productData)
    {
        productData.arrMtrl = Array.ConvertAll(productData.mtrl?.Split(',') ?? [], int.Parse);
        productData.arrMtrlValue = Array.ConvertAll(productData.mtrl_value?.Split(',') ?? [], int.Parse);
    }

    public void Load_CastleSkinShopData_DB()
    {
        // Replaces the whole table. Rows with index 0 are left out, and two skins with the same
        // index would make ToDictionary throw.
        _fieldCastleSkin_DB = ReadRows<FieldCastleSkinData_DB>(TableText("castle_skin"), "castleskin")
            .Where(skin => skin.index != 0)
            .ToDictionary(skin => skin.index);
        load_CastleSkinDB = true;
    }

    public void Load_UnitData_UI() => LocalJsonCallManager.Instance.GetFieldUnitUIData();

    public void Load_UnitData_UI(string json_str)
    {
        foreach (var row in ServerRows(json_str, "unitui"))
        {
            var (balloons, effects) = (row["ui_height"].Text, row["fx_height"].Text);
            // Stores by unit index, so a later row for the same unit replaces the earlier one. The
            // raw height texts are kept beside the arrays parsed from them.
            _fieldUnit_UI[row["unit_index"].Int] = new()
            {
                unit_index = row["unit_index"].Int,
                ui_height_str = balloons,
                fx_height_str = effects,
                ui_height = GameUtilManager.Instance.ParseStringToFloatArray(balloons),
                fx_height = GameUtilManager.Instance.ParseStringToFloatArray(effects),
            };
        }
        load_UnitDataUI = true;
    }

    public void Thread_Load_UnitShopData_DB() => LocalJsonCallManager.Instance.ThreadGetUnitShopData();

    public void Load_UnitShopData_DB(string json_str)
    {
        // Adds to or overwrites the table by unit index; rows that the text does not name stay.
        foreach (var row in Rows.List<FieldUnitShopData_DB>(ServerRows(json_str, "unitshop")))
            _fieldUnitShop_DB[row.unit_index] = row;
        load_UnitShopDB = true;
    }

    /// <summary>
    /// The asset has its rows at the top level, while the server text wraps them in "data"; hence
    /// the two ways to reach them.
    /// </summary>
    public void Load_DungeonMapData_DB() => AddDungeonMap(JsonData.Parse(TableText("DungeonMap"))["DungeonMap"]);

    public void Load_DungeonMapData_DB(string json_str) => AddDungeonMap(ServerRows(json_str, "DungeonMap"));

    void AddDungeonMap(JsonData rows)
    {
        // This table is a list without keys, so rows are appended after those already there.
        _fieldDungeonMap_DB.AddRange(Rows.List<FieldDungeonMapData_DB>(rows));
        load_DungeonMapDB = true;
    }

    static string TableText(string asset) => QzAssetBundleManager.Instance.LoadBundleJsonTostring(asset);

    static JsonData ServerRows(string json, string key) => JsonData.Parse(json)["data"][key];

    /// <summary>
    /// Empty text means no rows and is caught before parsing.
    /// </summary>
    static List<T> ReadRows<T>(string json, string key) =>
        json.Length == 0 ? [] : Rows.List<T>(JsonData.Parse(json)[key]);
}
