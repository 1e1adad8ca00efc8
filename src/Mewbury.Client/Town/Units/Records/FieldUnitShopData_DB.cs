/*
 * Joins a building's fixed shop values and the player's own state in one mutable object. The next
 * price and build time are not stored: they are worked out on each read from a per-copy array and
 * buildCount. Whether the building is in season depends on the time that the caller passes in.
 * init readies an object for another row, and ToString gives a part of the fields for logs.
 */
namespace Mewbury.Client.Town;

/// <summary>A row of the building shop, with the player's counts and marks for it.</summary>
public sealed class FieldUnitShopData_DB
{
    public int unit_index { get; set; }
    public string name { get; set; } = "";
    public int unit_att_type_first { get; set; }
    public int unit_att_type { get; set; }
    /// <summary>
    /// Stored apart from unit_att_type, and neither setter touches the other, so code that changes
    /// the type has to set both.
    /// </summary>
    public eFieldUnitAttType unitAttType { get; set; }
    public int build_map { get; set; }
    public string model_name { get; set; } = "";
    public int max_capa { get; set; }
    public string build_level { get; set; } = "";
    public int[] build_level_arr { get; set; } = [];
    public int rotate { get; set; }
    /// <summary>
    /// Prices by copy, from which NextGold picks with buildCount. build_cash is a single number and
    /// does not vary with the count.
    /// </summary>
    public int[] build_gold_arr { get; set; } = [];
    public int build_cash { get; set; }
    public int build_social { get; set; }
    public int pop_need { get; set; }
    public int pop_incr { get; set; }
    public int maxPop_incr { get; set; }
    public int tilex { get; set; }
    public int tiley { get; set; }
    public string desc { get; set; } = "";
    public int shop { get; set; }
    /// <summary>
    /// Seconds by copy, picked with buildCount in the same way as the gold prices.
    /// </summary>
    public int[] build_time { get; set; } = [];
    public int task_time { get; set; }
    public int task_gold { get; set; }
    public int upgrade_max { get; set; }
    public int product1 { get; set; }
    public string product1_name { get; set; } = "";
    public string product1_icon { get; set; } = "";
    public int product2 { get; set; }
    public string product2_name { get; set; } = "";
    public string product2_icon { get; set; } = "";
    public int product3 { get; set; }
    public string product3_name { get; set; } = "";
    public string product3_icon { get; set; } = "";
    public int product4 { get; set; }
    public string product4_name { get; set; } = "";
    public string product4_icon { get; set; } = "";
    public int buff_kind { get; set; }
    public int buff_type { get; set; }
    public int buff_value { get; set; }
    public int silhouette { get; set; }
    public int eventunit_index { get; set; }
    public int user_lv { get; set; }
    public int new_state { get; set; }
    public string baloon_text1 { get; set; } = "";
    public string baloon_text2 { get; set; } = "";
    public int group { get; set; }
    public int buff_group { get; set; }
    public int castle_lv { get; set; }
    public int newtype { get; set; }
    /// <summary>
    /// NextGold and NextBuildTime both read this count, so raising or lowering it changes price and
    /// time at once, with nothing to refresh.
    /// </summary>
    public int buildCount { get; set; }
    public int buildMaxCount { get; set; }
    public List<int> buff_group_list { get; set; } = [];
    public int rotateState { get; set; }
    public int decoSortNum { get; set; }
    public string desc2 { get; set; } = "";
    public int build_socialpoint { get; set; }
    /// <summary>
    /// While neither date is set, both are DateTime.MinValue and IsInSeason gives false for any
    /// time.
    /// </summary>
    public DateTime seasonBuildStartTimeDate { get; set; }
    public DateTime seasonBuildEndTimeDate { get; set; }
    public int bundle { get; set; }
    public int hp_point { get; set; }
    public int hp_point_need { get; set; }
    public int sort_mystorage { get; set; }
    public int sellgold { get; set; }
    public int theme_index { get; set; }
    public int theme_sort { get; set; }
    public int shoptab_index { get; set; }
    public int bg_style { get; set; }

    /// <summary>The gold price of the next copy.</summary>
    public int NextGold => UnitRules.ForCopy(build_gold_arr, buildCount);

    /// <summary>The build time of the next copy, in seconds.</summary>
    public int NextBuildTime => UnitRules.ForCopy(build_time, buildCount);

    /// <summary>
    /// Both ends are exclusive: in a season from 10:00 to 12:00, 11:00 is inside, but exactly 10:00
    /// or 12:00 is not. DateTime comparison ignores the Kind, so now has to be on the same clock as
    /// the two dates.
    /// </summary>
    public bool IsInSeason(DateTime now) => seasonBuildStartTimeDate < now && now < seasonBuildEndTimeDate;

    /// <summary>
    /// Resets only the fields named here. The arrays, buff_group_list and the season dates keep
    /// their values until they are assigned again, so NextGold then reads the old price list with a
    /// count of 0.
    /// </summary>
    public void init()
    {
        unit_index = unit_att_type = build_map = shop = tilex = tiley = sort_mystorage = sellgold = 0;
        build_cash = build_social = pop_need = pop_incr = task_time = task_gold = upgrade_max = 0;
        product1 = product2 = product3 = buff_kind = buff_type = buff_value = silhouette = eventunit_index = 0;
        user_lv = new_state = buff_group = castle_lv = newtype = buildCount = rotateState = decoSortNum = 0;
        name = model_name = desc = desc2 = baloon_text1 = baloon_text2 = "";
        product1_name = product1_icon = product2_name = product2_icon = product3_name = product3_icon = "";
        unitAttType = eFieldUnitAttType.FIELD_TREE;
    }

    /// <summary>
    /// The label build_Package at the end shows shoptab_index; there is no property of that name to
    /// search for.
    /// </summary>
    public override string ToString() =>
        $"FieldUnitShopData_DB [unit_index={unit_index}, name={name}, unit_att_type={unit_att_type}, "
        + $"build_map={build_map}, model_name={model_name}, build_gold={build_gold_arr}, build_cash={build_cash}, "
        + $"build_social={build_social}, pop_need={pop_need}, pop_incr={pop_incr}, tilex={tilex}, tiley={tiley}, "
        + $"desc={desc}, shop={shop}, build_time={build_time}, task_time={task_time}, task_gold={task_gold}, "
        + $"upgrade_max={upgrade_max}, product1={product1}, product1_name={product1_name}, "
        + $"product1_icon={product1_icon}, product2={product2}, product2_name={product2_name}, "
        + $"product2_icon={product2_icon}, product3={product3}, product3_name={product3_name}, "
        + $"product3_icon={product3_icon}, build_Package={shoptab_index}]";
}
