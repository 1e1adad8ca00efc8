/*
 * Picks and orders rows of the shop and unit tables for the building shop, the theme menu, the
 * castle and lab panels and the buff lists. BuildingList and ThemeItemList share ListOnSale, which
 * resets the rows' rotation, refreshes the theme marks of a given screen and keeps only rows on
 * sale that pass the caller's test. The group queries rest on IsInSpan, which defines which groups
 * belong to a base. Marks come from new_state, so the counts and level-up methods have to run
 * before a screen is filled.
 */
using static Mewbury.Contract.eFieldUnitAttType;

namespace Mewbury.Client.Town;

public sealed partial class FieldUnitManager
{
    /// <summary>
    /// This tab and the next gather several unit types; IsInTab tests them before it compares the
    /// number with a row's own type.
    /// </summary>
    public const int AllDecorationsTab = 15;
    public const int AllHousesTab = 19;
    const int ThemeMenu = 5;

    public static int CompareByUnitIndex(FieldUnitShopData_DB a, FieldUnitShopData_DB b) =>
        a.unit_index.CompareTo(b.unit_index);

    public static int CompareByUnitIndexLow(FieldUnitShopData_DB a, FieldUnitShopData_DB b) => CompareByUnitIndex(a, b);

    /// <summary>
    /// Equal sort values fall back to the unit index, because List.Sort does not keep the order of
    /// equal items and the list could otherwise change between openings.
    /// </summary>
    public static int CompareByThemeSort(FieldUnitShopData_DB a, FieldUnitShopData_DB b) =>
        a.theme_sort == b.theme_sort ? CompareByUnitIndex(a, b) : a.theme_sort.CompareTo(b.theme_sort);

    public static int CompareByLevelLow(FieldUnitShopData_DB a, FieldUnitShopData_DB b) =>
        a.user_lv == b.user_lv ? CompareByUnitIndexLow(a, b) : a.user_lv.CompareTo(b.user_lv);

    /// <summary>The rows of one tab of the building shop. Sets the new marks of the screen, if one is given.</summary>
    public List<FieldUnitShopData_DB> BuildingList(int state, UIBuilding? uiBuild)
    {
        if (uiBuild is not null)
        {
            // Marks are rebuilt from nothing, so a tab whose last new row has been seen loses its
            // mark.
            Array.Clear(uiBuild.tabNewState);
            // Looks at rows of all tabs, not just the one being listed. Types count from 1 and
            // marks from 0, so a row of type 3 lights position 2.
            foreach (var row in ShopRows.Where(row => row.new_state > 0))
                SetMark(uiBuild.tabNewState, row.unit_att_type - 1);
        }
        // Seasonal rows appear only during their season, in their own tab as well as among all
        // decorations.
        return ListOnSale(
            uiBuild,
            row => IsInTab(row, state) && (row.unitAttType != PERIOD || row.IsInSeason(Here.Now))
        );
    }

    public List<FieldUnitShopData_DB> ThemeItemList(int _state, UIBuilding? _uiBuild)
    {
        var items = ListOnSale(_uiBuild, row => row.unit_att_type_first == ThemeMenu && row.theme_index == _state);
        items.Sort(CompareByThemeSort);
        return items;
    }

    /// <summary>
    /// Reads straight from the table: rows that are not on sale are included, and no rotation or
    /// mark is touched.
    /// </summary>
    public List<FieldUnitShopData_DB> CastleLevelBuildingList(int attType, int castleLevel) =>
        [.. ShopRows.Where(row => row.unit_att_type == attType && row.castle_lv == castleLevel)];

    /// <summary>
    /// A stored unit without a shop row gives null, which OfType drops, so the list can be shorter
    /// than the storage.
    /// </summary>
    public List<FieldUnitShopData_DB> InvenBuildingList() =>
        [.. Storage.Select(entry => GetFieldUnitShopData_DB(entry.unitIndex)).OfType<FieldUnitShopData_DB>()];

    /// <summary>
    /// Gives each row with a buff group the unit indexes of that group's members. The shop table
    /// must be loaded by then, since both sides come from it.
    /// </summary>
    public void FieldUnitShopDataBuffGroupSet()
    {
        foreach (var row in ShopRows.Where(row => row.buff_group >= 1))
            row.buff_group_list = FieldUnitShopDataDbByGroupIndex(row.buff_group)
                .ConvertAll(member => member.unit_index);
    }

    public List<FieldUnitShopData_DB> FieldUnitShopDataDbByGroupIndex(int _groupIndex) =>
        [.. ShopRows.Where(row => row.group == _groupIndex)];

    /// <summary>The units of each level of a lab: those of group base + 1 for level 1, and so on.</summary>
    public List<s_LabLevelGroupUnit> GetLabLevelGroupUniByGroup(int selGroupBase, int selGroupLevel, int maxlevelCount)
    {
        // Makes an entry for each level up front, so a level without units still appears, with an
        // empty list.
        var levels = Enumerable
            .Range(1, maxlevelCount)
            .Select(level => new s_LabLevelGroupUnit(level, selGroupBase, []))
            .ToList();
        // With base 100 and level 3, groups 101, 102 and 103 go to positions 0, 1 and 2. A group
        // beyond maxlevelCount finds no entry and no list, and is passed over.
        foreach (var row in _fieldUnit_DB.Values.Where(row => IsInSpan(row.group, selGroupBase, selGroupLevel)))
            levels.ElementAtOrDefault(row.group - selGroupBase - 1).unitList?.Add(row.unit_index);
        return levels;
    }

    /// <summary>
    /// Reads the shop table, while GetBuffUnitListByGroup asks the same of the unit table. Both
    /// return at most findCount indexes, in the order of their table.
    /// </summary>
    public List<int> GetBuffUnitListShopDataDbByGroupIndex(int _groupIndex, int _buff_level, int findCount) =>
        [
            .. ShopRows
                .Where(row => IsInSpan(row.group, _groupIndex, _buff_level))
                .Select(row => row.unit_index)
                .Take(findCount),
        ];

    public List<int> GetBuffUnitListByGroup(int selGroupBase, int selGroupLevel, int findCount) =>
        [
            .. _fieldUnit_DB
                .Where(row => IsInSpan(row.Value.group, selGroupBase, selGroupLevel))
                .Select(row => row.Key)
                .Take(findCount),
        ];

    /// <summary>The finished pastures, in the order in which the player unlocks them.</summary>
    public List<FieldUnit> GetActiveV2UnitShopDBList()
    {
        var pastures = _fieldUnitList.FindAll(unit => unit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V2);
        // Passing no screen leaves the marks alone. Only rows on sale come back, so a pasture
        // whose row is not for sale is missing from the result.
        var rows = BuildingList((int)PASTURE, null);
        rows.Sort(CompareByLevelLow);
        List<FieldUnit> sorted = [];
        // Walking the rows by unlock level and appending the matching units puts the pastures in
        // that order; several of one kind stay together.
        foreach (var row in rows)
            SortByIndex(pastures, row.unit_index, sorted);
        return sorted;
    }

    /// <summary>
    /// Appends to realFieldUnit and leaves the source list unchanged. Units whose build_stage is
    /// not 0 are still under construction and are skipped.
    /// </summary>
    public static void SortByIndex(List<FieldUnit> fieldUnit, int index, List<FieldUnit> realFieldUnit) =>
        realFieldUnit.AddRange(fieldUnit.Where(unit => unit.unit_index == index && unit.build_stage == 0));

    List<FieldUnitShopData_DB> ListOnSale(UIBuilding? screen, Func<FieldUnitShopData_DB, bool> belongs)
    {
        // Resets the rotation of the whole table, not just of the rows returned, so a preview
        // turned in another tab starts straight again.
        foreach (var row in ShopRows)
            row.rotateState = 0;
        if (screen is not null)
            MarkNewThemes(screen);
        return [.. ShopRows.Where(row => row.shop > 0 && belongs(row))];
    }

    /// <summary>
    /// Works in two steps that depend on each other: new rows mark their themes, then marked themes
    /// mark their categories. Both arrays are cleared first.
    /// </summary>
    void MarkNewThemes(UIBuilding screen)
    {
        Array.Clear(screen.gThemeNewStates);
        Array.Clear(screen.gThemeCategoryNewStates);
        foreach (var row in ShopRows.Where(row => row.new_state > 0 && row.unit_att_type_first == ThemeMenu))
            SetMark(screen.gThemeNewStates, row.theme_index);

        var data = GameDataManager.Instance;
        // A theme whose index lies outside the mark array reads as 0, so it counts as not new.
        var newCategories = data
            .gThemeDataList.Where(theme => screen.gThemeNewStates.ElementAtOrDefault(theme.index) > 0)
            .Select(theme => theme.category_type)
            .ToHashSet();
        foreach (var (position, category) in data.gThemeCategoryDataList.Index())
        {
            // The category is matched by its type but marked by its place in the list, since the
            // two numbers need not agree.
            if (newCategories.Contains(category.type))
                SetMark(screen.gThemeCategoryNewStates, position);
        }
    }

    static bool IsInTab(FieldUnitShopData_DB row, int tab) =>
        tab switch
        {
            AllHousesTab => row.unitAttType is HOUSE or MERGE,
            AllDecorationsTab => row.unitAttType
                is ROAD
                    or FENCE
                    or FARM_DECO
                    or KINGDOM_DECO
                    or PARK_DECO
                    or SOCIAL_DECO
                    or PERIOD,
            _ => row.unit_att_type == tab,
        };

    /// <summary>
    /// The base itself is outside and the end is inside: base 20 with span 3 covers 21, 22 and 23.
    /// </summary>
    static bool IsInSpan(int group, int groupBase, int span) => group > groupBase && group <= groupBase + span;

    /// <summary>
    /// Positions come from table data and the arrays from the screen, so a position without a place
    /// is ignored instead of throwing.
    /// </summary>
    static void SetMark(int[] marks, int position)
    {
        if (position >= 0 && position < marks.Length)
            marks[position] = 1;
    }
}
