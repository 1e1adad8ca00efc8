/*
 * Checks how FieldUnitManager reads its tables from the server's JSON, and its small sorting,
 * splitting and stacking helpers. Served wraps rows under a table's key, a Load method reads the
 * text into the manager, and the lookups are then asked for rows that exist and rows that do not.
 * Each case runs on its own attended Stage.
 */
namespace Mewbury.Tests.Client.Town;

/// <summary>
/// The unit manager's own readers of its tables in the server's form, which the game leaves to the table loader, and
/// the lookups of the dungeon map and the product stacks of the earlier field design, which nothing reaches.
/// </summary>
public sealed class UnitTableTests : IDisposable
{
    readonly Stage stage = new();

    static FieldUnitManager Manager => FieldUnitManager.Instance;

    public UnitTableTests() => stage.Attend();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The loaders expect the rows inside an outer data object, under the name of their table.
    /// </summary>
    static string Served(string key, string rows) => "{\"data\":{\"" + key + "\":" + rows + "}}";

    [Fact]
    public void The_server_forms_of_the_heights_and_the_shop_add_their_rows_under_their_unit_and_mark_the_tables_read()
    {
        Manager.Load_UnitData_UI(
            Served("unitui", """[{"unit_index":7,"ui_height":"2.5,3,3.5","fx_height":"1,1.5"}]""")
        );
        // The list of heights is kept as text and also split into numbers, so both forms have to
        // agree.
        var heights = Manager._fieldUnit_UI[7];
        Assert.Equal("2.5,3,3.5", heights.ui_height_str);
        Assert.Equal([2.5f, 3, 3.5f], heights.ui_height);
        Assert.Equal([1, 1.5f], heights.fx_height);
        Assert.True(Manager.load_UnitDataUI);

        Manager.Load_UnitShopData_DB(
            Served("unitshop", """[{"unit_index":7,"name":"Mill","user_lv":3},{"unit_index":9,"name":"Bakery"}]""")
        );
        Assert.Equal(
            ("Mill", 3),
            (Manager.GetFieldUnitShopData_DB(7)?.name, Manager.GetFieldUnitShopData_DB(7)?.user_lv)
        );
        // Unit 9 was served without a level and still counts as a shop row, while 8 was never
        // served.
        Assert.True(Manager.IsShopData_DB(9));
        Assert.False(Manager.IsShopData_DB(8));
        Assert.True(Manager.load_UnitShopDB);
    }

    [Fact]
    public void The_dungeon_map_lists_a_kind_in_table_order_and_finds_no_row_by_an_event_that_is_not_on_the_map()
    {
        // Asked before anything is loaded, the list is empty and not null, so callers can go
        // through it at once.
        Assert.Empty(Manager.DungeonMapKindList(1));
        Manager.Load_DungeonMapData_DB(
            Served(
                "DungeonMap",
                """
                [{"index":1,"kind":2,"event_index":40,"name":"Cellar"},
                 {"index":2,"kind":1,"event_index":41,"name":"Well"},
                 {"index":3,"kind":2,"event_index":42,"name":"Attic"}]
                """
            )
        );
        Assert.Equal(["Cellar", "Attic"], Manager.DungeonMapKindList(2).Select(row => row.name));
        // The lookup goes by the row's own index, which counts from one, and not by its place in
        // the list.
        Assert.Equal("Well", Manager.DungeonMapIndex(2)?.name);
        Assert.Null(Manager.DungeonMapIndex(4));
        Assert.Null(Manager.DungeonMapDataByEventIndex(40));
        Assert.True(Manager.load_DungeonMapDB);
    }

    [Fact]
    public void Castle_skins_sort_by_index_and_a_product_row_splits_its_materials()
    {
        List<FieldCastleSkinData_DB> skins = [new() { index = 3 }, new() { index = 1 }, new() { index = 2 }];
        skins.Sort(FieldUnitManager.CompareByIndexLow);
        Assert.Equal([1, 2, 3], skins.Select(skin => skin.index));

        var product = new FieldProductData_DB { mtrl = "101,205", mtrl_value = "2,5" };
        // The two texts are split side by side: 2 of material 101 and 5 of material 205.
        Manager.parseStringToMtrl(product);
        Assert.Equal([101, 205], product.arrMtrl!);
        Assert.Equal([2, 5], product.arrMtrlValue!);
    }

    [Fact]
    public void Products_stack_ten_to_an_entry_and_an_entry_that_runs_out_is_dropped()
    {
        var bread = new FieldProductData_DB { id = 4 };
        // Each call adds one piece. The first ten fill one entry, and the eleventh opens a second.
        for (int made = 0; made < 12; made++)
            Manager.AddProductInvenList(bread);
        Assert.Equal([10, 2], Manager._productInvenList.Select(entry => entry.count));

        // Twelve less ten leaves one entry of two. The emptied entry goes away and does not stay
        // in the list with a count of zero.
        Manager.MinusProductInvenList(4, 10);
        Assert.Equal([2], Manager._productInvenList.Select(entry => entry.count));
        Assert.Null(Manager.ProductInvenById(5));
        Assert.Null(Manager.SellProductList());
    }
}
