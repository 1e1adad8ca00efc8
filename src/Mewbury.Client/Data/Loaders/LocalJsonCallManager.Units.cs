/*
 * Fills the managers with buildings, shop rows, upgrades, placements, themes, town skins, castle
 * stories and world tree levels. Each loader pairs a reader, which turns the JSON document into
 * new rows, with a store action that hands them over after the whole table is read. Readers used
 * by LoadOnWorker run off the frame loop and so touch only the document; the stores touch the
 * singletons. Some stores refill a container that must stay the same object, some replace it, and
 * the theme loaders append to it. Flags such as load_UnitShopDB are set in the stores, so a failed
 * load does not raise them.
 */
namespace Mewbury.Client.Data;

// The tables of buildings, their upgrades and their looks.
public partial class LocalJsonCallManager
{
    /// <summary>
    /// Has a name of its own so that a caller can ask IsLoading with exactly the text that
    /// LoadOnWorker records.
    /// </summary>
    public const string UnitShopTable = "unitshop";

    /// <summary>
    /// The rows sit under the "fieldunit" member. MapBy is left at Repeats.Fail, so a repeated
    /// unit_index is treated as a fault of the table, not settled by order.
    /// </summary>
    [TableLoader]
    public void GetFieldUnitData() =>
        Load(
            "fieldunitdata",
            document => MapBy<FieldUnitData_DB>(row => row.unit_index)(document["fieldunit"]),
            rows =>
            {
                // A negative value is only reported, once for each such row; the rows are stored
                // all the same.
                foreach (var _ in rows.Values.Where(row => row.hp_point < 0 || row.hp_point_need < 0))
                    Debug.LogError("hp_point, hp_point_need 중에 마이너스 값이 존재합니다.");
                Refill(Units._fieldUnit_DB, rows);
                // This one table answers for all three flags, which go up only after the rows are
                // in place.
                Units.load_UnitDataDB = Units.load_SellProductDB = Units.load_SellProductList = true;
            }
        );

    [TableLoader]
    public void GetFieldUnitUIData() => Load("fieldunitui", ReadHeights, StoreHeights);

    /// <summary>
    /// Reads and stores exactly as GetFieldUnitUIData does, but the rows arrive in a later frame
    /// and ChkLoadTime is called after them.
    /// </summary>
    [TableLoader]
    public void ThreadGetFieldUnitUIData() =>
        LoadOnWorker("fieldunitui", ReadHeights, Timed<Dictionary<int, FieldUnitData_UI>>(StoreHeights));

    /// <summary>
    /// The worker only reads the rows; the shop and the period buildings are refilled and counted on the frame loop, so
    /// that no screen ever finds them half filled.
    /// </summary>
    [TableLoader]
    public void ThreadGetUnitShopData() =>
        LoadOnWorker(
            UnitShopTable,
            table => table.Map(ReadShopRow, row => row.unit_index),
            Timed<Dictionary<int, FieldUnitShopData_DB>>(StoreShopRows)
        );

    [TableLoader]
    public void GetUnitUpgradeData() => Load("unit_upgrade", ReadUpgrades, rows => Holder.upgradeAllData = rows);

    [TableLoader]
    public void ThreadGetUnitUpgradeData() =>
        LoadOnWorker("unit_upgrade", ReadUpgrades, Timed<List<s_UpgradeData>>(rows => Holder.upgradeAllData = rows));

    [TableLoader]
    public void GetAdUnitData() =>
        Load("fieldunitdata_building", table => table.List(ReadPlacement), rows => Holder.AD_UnitData = rows);

    /// <summary>
    /// The first columns are read as for the other placements; columns 6 and 7 are needed on top,
    /// and a row without them fails the table.
    /// </summary>
    [TableLoader]
    public void GetDAEventUnitData() =>
        Load(
            "event_object_building",
            table =>
                table.List(row =>
                    ReadPlacement(row) with
                    {
                        have_event_unit_index = row[6].Int,
                        have_field_unit_index = row[7].Int,
                    }
                ),
            rows => Holder.DA_EventUnitData = rows
        );

    /// <summary>
    /// The rows are added behind those already in the list, unlike the loaders that assign a new
    /// list.
    /// </summary>
    [TableLoader]
    public void GetThemeData() => Load("theme", Rows.List<sThemeData>, Holder.gThemeDataList.AddRange);

    [TableLoader]
    public void GetThemeCategoryData() =>
        Load(
            "themecategory",
            Rows.List<sThemeCategoryData>,
            rows =>
            {
                // Only categories with hide_type 0 get into the list; the others leave no trace in
                // it.
                Holder.gThemeCategoryDataList.AddRange(rows.Where(row => row.hide_type == 0));
                // Sorts the whole list, including rows it held before, because AddRange only puts
                // the new ones at the end.
                Holder.gThemeCategoryDataList.Sort(Holder.GetThemeCategorySort);
            }
        );

    /// <summary>
    /// With Repeats.LastWins a repeated index is no fault, and the later row stands.
    /// </summary>
    [TableLoader]
    public void GetTownSkinData() =>
        Load(
            "townskin",
            MapBy<s_TownSkinData>(row => row.index, Repeats.LastWins),
            rows => TownSkinManager.Instance.TownSkinTable = rows
        );

    [TableLoader]
    public void GetTownSkinGroupUIData() =>
        Load(
            "townskinmain",
            MapBy<s_TownSkinGroupUIData>(row => row.index, Repeats.LastWins),
            rows => TownSkinManager.Instance.TownSkinGroupUITable = rows
        );

    [TableLoader]
    public void GetCastleStoryData() =>
        Load("castle_story", Rows.List<s_CastleStoryData>, rows => Holder.CastleStoryDataList = rows);

    [TableLoader]
    public void GetWorldTreeData() =>
        Load("tree_upgrade", table => table.List(ReadWorldTreeLevel), rows => Holder.gWorldTreeLocalDataList = rows);

    /// <summary>
    /// Each height is kept both as its text and as the numbers parsed from the same cell, so a cell
    /// that does not parse fails the table even if only the text is wanted.
    /// </summary>
    static Dictionary<int, FieldUnitData_UI> ReadHeights(JsonData document) =>
        document["unitui"]
            .Map(
                row => new FieldUnitData_UI
                {
                    unit_index = row["unit_index"].Int,
                    ui_height_str = row["ui_height"].Text,
                    fx_height_str = row["fx_height"].Text,
                    ui_height = row["ui_height"].As<float[]>(),
                    fx_height = row["fx_height"].As<float[]>(),
                },
                row => row.unit_index
            );

    /// <summary>
    /// Replaces the dictionary instead of refilling it, so a reference taken earlier goes on
    /// showing the old rows.
    /// </summary>
    static void StoreHeights(Dictionary<int, FieldUnitData_UI> rows) =>
        (Units.load_UnitDataUI, Units._fieldUnit_UI) = (true, rows);

    /// <summary>
    /// Maps a row purely by column position, so a column inserted in the table shifts every field
    /// after it. Columns 3 and 8 are each read in two forms, and column 56 is not read.
    /// </summary>
    static FieldUnitShopData_DB ReadShopRow(JsonData row)
    {
        // Column 61 is the last one used, so a row needs at least 62. With 60 columns the message
        // names column 60, the first one absent. The copy to an array also spares a walk from the
        // start for each column when the row is a JSON object.
        JsonData[] c = row.Count > 61 ? [.. row] : throw new FormatException($"Column {row.Count} is missing.");
        // The dates in columns 50 and 51 are parsed only for period buildings. Other rows get the
        // smallest date, and whatever text they hold there cannot fail the table.
        bool seasonal = c[3].As<eFieldUnitAttType>() == eFieldUnitAttType.PERIOD;
        // csharpier-ignore
        return new()
        {
            unit_index = c[0].Int, name = c[1].Text, unit_att_type_first = c[2].Int,
            unit_att_type = c[3].Int, unitAttType = c[3].As<eFieldUnitAttType>(),
            build_map = c[4].Int, model_name = c[5].Text, user_lv = c[6].Int, max_capa = c[7].Int,
            build_level = c[8].Text, build_level_arr = c[8].As<int[]>(),
            build_gold_arr = c[9].As<int[]>(), build_cash = c[10].Int, build_social = c[11].Int,
            pop_need = c[12].Int, pop_incr = c[13].Int, maxPop_incr = c[14].Int,
            tilex = c[15].Int, tiley = c[16].Int, desc = c[17].Text, shop = c[18].Int,
            build_time = c[19].As<int[]>(), task_time = c[20].Int, task_gold = c[21].Int, upgrade_max = c[22].Int,
            buff_kind = c[23].Int, buff_type = c[24].Int, buff_value = c[25].Int,
            silhouette = c[26].Int, eventunit_index = c[27].Int,
            product1 = c[28].Int, product1_name = c[29].Text, product1_icon = c[30].Text,
            product2 = c[31].Int, product2_name = c[32].Text, product2_icon = c[33].Text,
            product3 = c[34].Int, product3_name = c[35].Text, product3_icon = c[36].Text,
            product4 = c[37].Int, product4_name = c[38].Text, product4_icon = c[39].Text,
            baloon_text1 = c[40].Text, baloon_text2 = c[41].Text, rotate = c[42].Int,
            group = c[43].Int, buff_group = c[44].Int, castle_lv = c[45].Int, newtype = c[46].Int,
            decoSortNum = c[47].Int, desc2 = c[48].Text, build_socialpoint = c[49].Int,
            seasonBuildStartTimeDate = seasonal ? c[50].Time : default,
            seasonBuildEndTimeDate = seasonal ? c[51].Time : default,
            bundle = c[52].Int, hp_point = c[53].Int, sort_mystorage = c[54].Int, sellgold = c[55].Int,
            hp_point_need = c[57].Int, theme_index = c[58].Int, theme_sort = c[59].Int,
            shoptab_index = c[60].Int, bg_style = c[61].Int,
        };
    }

    static void StoreShopRows(Dictionary<int, FieldUnitShopData_DB> rows)
    {
        var shops = SocialShopManager.Instance;
        // Taken once, so that all the seasons are judged against the same moment.
        DateTime now = GameTimeManager.Instance.g_ServerTime;
        Refill(Units._fieldUnitShop_DB, rows);
        // A subset of the same rows, picked by type alone: a period building whose season is over
        // or still to come is in here too. Only the count below looks at the time.
        Refill(shops.fieldUnitShopSeasonBuild, rows.Where(row => row.Value.unitAttType == eFieldUnitAttType.PERIOD));
        shops.seasonBuildOpenCount = shops.fieldUnitShopSeasonBuild.Values.Count(row => row.IsInSeason(now));
        // The steps from here on come after both refills, so they find the new rows; the flag is
        // already up when the castle skins are loaded.
        Units.FieldUnitShopDataBuffGroupSet();
        Units.load_UnitShopDB = true;
        Units.Load_CastleSkinShopData_DB();
    }

    /// <summary>
    /// Column 11 holds a list of cost lines. Column 13 is used twice, as the merged unit's index
    /// and as an extra cost in that list.
    /// </summary>
    static List<s_UpgradeData> ReadUpgrades(JsonData table) =>
        table.List(row => new s_UpgradeData
        {
            index = row[0].Int,
            level = row[1].Int,
            user_lvl = row[2].Int,
            view = row[3].Int,
            pop_qty = row[4].Int,
            hero_slot = row[5].Int,
            nextslot_lv = row[6].Int,
            warehouse_capa = row[7].Int,
            up_num = row[8].Int,
            upgrade_reward_amount = row[9].Int,
            upgrade_reward_material = row[10].Int,
            up_material_info = ReadUpgradeCosts(row[11], mergedUnit: row[13].Int),
            ani_upgrade = row[12].Text,
            merge_unit_index = row[13].Int,
            material_amount = row[14].Text,
        });

    /// <summary>
    /// Gives the real costs of an upgrade, with the merged unit first if there is one. Lines with
    /// material indexes 5, 0 and 7 and a mergedUnit of 12 give three costs: one of unit 12, then
    /// materials 5 and 7.
    /// </summary>
    static List<s_UpgradeMaterialInfo> ReadUpgradeCosts(JsonData lines, int mergedUnit)
    {
        // Lines are parsed before they are filtered, so even a filler with index 0 needs six
        // readable columns. ToList makes that happen here, where a fault still counts as a failed
        // load.
        var costs = lines
            .Select(line => new s_UpgradeMaterialInfo
            {
                up_material_text = line[0].Text,
                up_material_index = line[1].Int,
                up_material_amount = line[2].Int,
                up_material_reward_kind = line[3].Int,
                up_material_reward_value = line[4].Int,
                up_material_reward_amount = line[5].Int,
            })
            .Where(cost => cost.up_material_index > 0)
            .ToList();
        // Inserted after the filter, because this cost sets no up_material_index and the filter
        // asks for one above 0.
        if (mergedUnit > 0)
            costs.Insert(
                0,
                new()
                {
                    up_material_text = "",
                    up_material_amount = 1,
                    up_material_unit = mergedUnit,
                }
            );
        return costs;
    }

    /// <summary>
    /// Column 2 is itself a list of three whole numbers, which are spread over the position fields;
    /// a shorter list throws and fails the table.
    /// </summary>
    static s_AD_UnitData ReadPlacement(JsonData row) =>
        row.As<s_AD_UnitData>() with
        {
            pos_x = row[2][0].Int,
            pos_y = row[2][1].Int,
            pos_z = row[2][2].Int,
        };

    /// <summary>
    /// Converts the row as a whole first, then completes its two lists in place.
    /// </summary>
    static sWorldTreeLocalData ReadWorldTreeLevel(JsonData row)
    {
        var level = row.As<sWorldTreeLocalData>();
        // Drops filler cells, whether 0 is written as a number or as a text. A real mission is a
        // list or an object, whose Text is its raw JSON and so differs from "0".
        level.missionDataList.AddRange(row[6].Where(cell => cell.Text != "0").Select(Rows.As<sWorldTreeMissionData>));
        // Empty texts are removed, so a text's place in the list may differ from its place in the
        // table.
        level.missionTxtList.RemoveAll(text => text == "");
        return level;
    }
}
