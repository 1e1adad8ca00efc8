/*
 * Keeps one building record as plain settable properties, without checks or derived values, so
 * whoever fills it must keep the numbers consistent. An instance can be reused: init returns each
 * property to the value a new object has, and the caller then assigns the next record. ToString
 * gives the leading columns as one line of text.
 */
namespace Mewbury.Client.Town;

/// <summary>A building of the earlier field design.</summary>
public sealed class FieldBuildingData_DB
{
    public int object_index { get; set; }
    public FIELD_UNIT_TYPE object_type { get; set; }
    public int field_att_type { get; set; }
    public string? name { get; set; }
    public string? model_name { get; set; }
    public int init_pos_x { get; set; }
    public int init_pos_z { get; set; }
    public int build_size_x { get; set; }
    public int build_size_z { get; set; }
    public int unit_size_type2_ani_time { get; set; }
    public int addon_ani_time { get; set; }
    public double object_gap_x { get; set; }
    public double object_gap_z { get; set; }
    public int build_gold { get; set; }
    public int build_time { get; set; }
    public int build_cash { get; set; }
    public string? build_mtrl { get; set; }
    public string? build_mtrl_value { get; set; }
    public int build_senario { get; set; }
    public int build_parents { get; set; }
    public int upgrade_max { get; set; }
    public int upgrade_type { get; set; }
    public int workgroup { get; set; }
    public string? dunggeon_defence { get; set; }
    public int dungeon_number { get; set; }

    /// <summary>
    /// A property added to this class has to be added here too, or a reused instance carries the
    /// previous record's value into the next.
    /// </summary>
    public void init()
    {
        object_index = field_att_type = init_pos_x = init_pos_z = build_size_x = 0;
        build_size_z = unit_size_type2_ani_time = addon_ani_time = build_gold = build_time = 0;
        build_cash = build_senario = build_parents = upgrade_max = upgrade_type = 0;
        workgroup = dungeon_number = 0;
        // Stands alone because the chains above have the type int, while only a constant 0
        // converts to an enum without a cast.
        object_type = 0;
        name = model_name = build_mtrl = build_mtrl_value = dunggeon_defence = null;
        object_gap_x = object_gap_z = 0;
    }

    /// <summary>
    /// Stops at build_cash, so two records that differ only in later columns, such as build_mtrl or
    /// workgroup, give the same text.
    /// </summary>
    public override string ToString() =>
        $"FieldBuildingData_DB [object_index={object_index}, object_type={object_type}, "
        + $"field_att_type={field_att_type}, name={name}, model_name={model_name}, init_pos_x={init_pos_x}, "
        + $"init_pos_z={init_pos_z}, build_size_x={build_size_x}, build_size_z={build_size_z}, "
        + $"unit_size_type2_ani_time={unit_size_type2_ani_time}, addon_ani_time={addon_ani_time}, "
        + $"object_gap_x={object_gap_x}, object_gap_z={object_gap_z}, build_gold={build_gold}, "
        + $"build_time={build_time}, build_cash={build_cash}]";
}
