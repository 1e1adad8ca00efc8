/*
 * Holds the fixed data of one building kind, which FieldUnitData_L refers to beside the state of a
 * single unit. init clears a chosen part of the columns, and ToString prints the first ten. What
 * the unit can make is a list of s_ProductInfo values.
 */
namespace Mewbury.Client.Town;

/// <summary>A row of the unit table: what one kind of building is, whoever owns it.</summary>
public sealed class FieldUnitData_DB
{
    public int unit_index { get; set; }
    public FIELD_UNIT_TYPE unit_type { get; set; }
    public int field_att_type { get; set; }
    public int moving { get; set; }
    public string name { get; set; } = "";
    public string model_name { get; set; } = "";
    public int chg_ani_type { get; set; }
    public int upgrading { get; set; }
    public int build_size_x { get; set; }
    public int build_size_z { get; set; }
    public int check_road { get; set; }
    public int door_dir { get; set; }
    public int slot_num { get; set; }
    public int slot_unlockLV { get; set; }
    public int slot3_cash { get; set; }
    public int slot4_cash { get; set; }
    public int slot5_cash { get; set; }
    public int slot6_cash { get; set; }
    public int unitui { get; set; }
    public int pop_need { get; set; }
    public int pop_incr { get; set; }
    public int maxPop_incr { get; set; }
    public int task_gold { get; set; }
    public int task_time { get; set; }
    public int group { get; set; }
    public int ground { get; set; }
    public int job { get; set; }
    public int buff_group { get; set; }
    public int lab_activetime { get; set; }
    public int lab_resttime { get; set; }
    public int wall_group { get; set; }
    public int tutorial { get; set; }
    /// <summary>
    /// Empty rather than null at the start. Because the entries are structs, reading one by index
    /// yields a copy; to change one, alter the copy and store it back at its index.
    /// </summary>
    public List<s_ProductInfo> product_info { get; set; } = [];
    public int slot_gold_4 { get; set; }
    public int slot_gold_5 { get; set; }
    public int bundle { get; set; }
    public int slot_gold_4_kind { get; set; }
    public int slot_gold_5_kind { get; set; }
    public int hp_point { get; set; }
    public int hp_point_need { get; set; }
    public int interaction_index { get; set; }
    public int pivot_check { get; set; }
    public int rotation { get; set; }

    /// <summary>
    /// Resets just the columns named here. moving, slot6_cash, the pop and task columns and
    /// product_info, among others, keep their values, so assign them when a row is reused.
    /// </summary>
    public void init()
    {
        unit_index = field_att_type = chg_ani_type = upgrading = build_size_x = build_size_z = 0;
        slot_num = slot_unlockLV = slot3_cash = slot4_cash = slot5_cash = 0;
        unitui = bundle = hp_point = hp_point_need = pivot_check = rotation = 0;
        // Set by name, so the result does not hang on which number FIELD_NONE has.
        unit_type = FIELD_UNIT_TYPE.FIELD_NONE;
        name = model_name = "";
        // After init this is -1, while a row that was only constructed has 0.
        interaction_index = -1;
    }

    public override string ToString() =>
        $"FieldUnitData_DB [unit_index={unit_index}, unit_type={unit_type}, field_att_type={field_att_type}, "
        + $"moving={moving}, name={name}, model_name={model_name}, chg_ani_type={chg_ani_type}, "
        + $"upgrading={upgrading},build_size_x={build_size_x}, build_size_z={build_size_z}]";
}

/// <summary>One product that a unit can make.</summary>
public struct s_ProductInfo
{
    /// <summary>
    /// A default value has 0 in all nine numbers, so an unfilled entry looks like a product with
    /// index 0.
    /// </summary>
    public int product_index { get; set; }
    public int product_gold { get; set; }
    public int product_unlock { get; set; }
    public int product_xp { get; set; }
    public int product_material { get; set; }
    public int product_time { get; set; }
    public int reward_kind { get; set; }
    public int reward_value { get; set; }
    public int reward_amount { get; set; }
}
