/*
 * Checks how FieldUnitManager picks the rows for a shop tab, a theme and a lab's levels, and how
 * it marks new ones on the screen handed to it. Each test replaces the manager's table with a few
 * rows made by Row, Seasonal or Themed, asks for a list and compares the indexes. The new marks
 * are written into arrays of the UIBuilding passed along, so a test that reads them has to make
 * the list call first. The Stage is attended in the constructor, before a test touches the
 * managers.
 */
using static Mewbury.Contract.eFieldUnitAttType;

namespace Mewbury.Tests.Client.Town;

/// <summary>What each tab of the building shop lists, and which tabs and themes it marks as new.</summary>
public sealed class BuildingListTabTests : IDisposable
{
    const int ThemeItem = 5;

    readonly Stage stage = new();

    public BuildingListTabTests() => stage.Attend();

    public void Dispose() => stage.Dispose();

    static FieldUnitManager Units => FieldUnitManager.Instance;

    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    /// <summary>
    /// Sets the kind both as a number and as an enum value, so the row agrees with itself whichever
    /// of the two a lookup reads.
    /// </summary>
    static FieldUnitShopData_DB Row(int index, eFieldUnitAttType kind, int shop = 1, int isNew = 0) =>
        new()
        {
            unit_index = index,
            unit_att_type = (int)kind,
            unitAttType = kind,
            shop = shop,
            new_state = isNew,
        };

    /// <summary>
    /// The days count from the server time, so -1 to 1 is a season now running and -2 to -1 one
    /// that ended yesterday.
    /// </summary>
    static FieldUnitShopData_DB Seasonal(int index, int fromDays, int toDays, int isNew = 0)
    {
        var row = Row(index, PERIOD, isNew: isNew);
        (row.seasonBuildStartTimeDate, row.seasonBuildEndTimeDate) = (Now.AddDays(fromDays), Now.AddDays(toDays));
        return row;
    }

    static FieldUnitShopData_DB Themed(int index, int theme, int sort, int isNew = 0)
    {
        var row = Row(index, KINGDOM_DECO, isNew: isNew);
        (row.unit_att_type_first, row.theme_index, row.theme_sort) = (ThemeItem, theme, sort);
        return row;
    }

    /// <summary>
    /// Replaces the whole table. The rows stay in the order given, which the tab test relies on,
    /// and an index given twice makes ToDictionary throw.
    /// </summary>
    static void Stock(params FieldUnitShopData_DB[] rows) =>
        Units._fieldUnitShop_DB = rows.ToDictionary(row => row.unit_index);

    static int[] Indexes(List<FieldUnitShopData_DB> rows) => [.. rows.Select(row => row.unit_index)];

    [Fact]
    public void Each_tab_lists_what_is_on_sale_in_table_order_and_a_season_building_only_in_its_season()
    {
        Stock(
            Row(5, MERGE),
            Row(3, HOUSE),
            Row(4, HOUSE, shop: 0),
            Row(8, ROAD),
            Row(9, COMMON_DECO),
            Seasonal(10, -1, 1),
            Seasonal(11, -2, -1, isNew: 1),
            Row(12, PARK_DECO)
        );
        var screen = new UIBuilding();

        // MERGE and HOUSE share this tab. Building 5 stays ahead of 3 because the table's order
        // counts and not the index, and 4 is left out because its shop value is 0.
        Assert.Equal([5, 3], Indexes(Units.BuildingList(FieldUnitManager.AllHousesTab, null)));
        // The common decoration 9 is missing here and appears only under its own tab below. This
        // is the one call that gets the screen, so the marks checked at the end come from it.
        Assert.Equal([8, 10, 12], Indexes(Units.BuildingList(FieldUnitManager.AllDecorationsTab, screen)));
        Assert.Equal([9], Indexes(Units.BuildingList((int)COMMON_DECO, null)));
        Assert.Equal([10], Indexes(Units.BuildingList((int)PERIOD, null)));
        // The building out of its season is listed nowhere, but its new mark still lights its tab.
        Assert.Equal(1, screen.tabNewState[(int)PERIOD - 1]);
        // A sum of 1 shows that no other tab was marked along with the one for PERIOD.
        Assert.Equal(1, screen.tabNewState.Sum());
    }

    [Fact]
    public void A_theme_lists_its_items_by_their_order_then_index_and_a_new_one_marks_its_theme_and_category()
    {
        // Items 21 and 19 share sort 2, so their index decides between them. Item 31 is new but
        // belongs to theme 99, which lies past the end of the screen's marks and must be passed
        // over without failing.
        Stock(Themed(21, 2, 2), Themed(20, 2, 1, isNew: 1), Themed(19, 2, 2), Themed(30, 3, 0), Themed(31, 99, 0, 1));
        var data = GameDataManager.Instance;
        data.gThemeDataList = [new() { index = 2, category_type = 7 }, new() { index = 3, category_type = 4 }];
        data.gThemeCategoryDataList = [new() { type = 4 }, new() { type = 7 }];
        var screen = new UIBuilding();

        Assert.Equal([20, 19, 21], Indexes(Units.ThemeItemList(2, screen)));
        // A theme beyond the screen's marks sets none, and the categories follow the themes that are marked.
        Assert.Equal([2], screen.gThemeNewStates.Index().Where(mark => mark.Item > 0).Select(mark => mark.Index));
        // Theme marks are placed by theme index, category marks by position in the category list:
        // theme 2 has category type 7, which is second in that list, so the marks read 0 and 1.
        Assert.Equal([0, 1], screen.gThemeCategoryNewStates.Take(2));
    }

    [Fact]
    public void A_lab_has_an_entry_for_every_level_even_one_without_units()
    {
        // A unit's level is its group less the base of 100: 101 gives level 1 and 103 level 3.
        // Groups 100 and 250 would give 0 and 150, outside the three levels asked for, and are
        // dropped.
        Units._fieldUnit_DB = new()
        {
            [40] = new() { unit_index = 40, group = 101 },
            [41] = new() { unit_index = 41, group = 103 },
            [42] = new() { unit_index = 42, group = 100 },
            [43] = new() { unit_index = 43, group = 250 },
        };

        var levels = Units.GetLabLevelGroupUniByGroup(100, 99, 3);

        Assert.Equal([1, 2, 3], levels.Select(level => level.level));
        // Level 2 keeps an empty list rather than being left out, so a level's position in the
        // result is its number less one.
        Assert.Equal(
            [
                [40],
                [],
                [41],
            ],
            levels.Select(level => level.unitList)
        );
    }
}
