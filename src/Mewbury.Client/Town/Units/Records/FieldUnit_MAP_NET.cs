namespace Mewbury.Client.Town;

/// <summary>A unit as the server describes it.</summary>
public struct FieldUnit_MAP_NET
{
    public int unit_guid;
    public int unit_index;
    public int unit_level;
    public int pos_x;
    public int pos_y;
    public int pos_z;
    public int rotate;
    public DateTime buildCompleteTime;
    public int local_guid;
    public int slot_num;
    public s_Material_Server[]? pMtrlData_SV;
    public int build_reduce_time;
    public int hero_user_index;
    public DateTime labBuffCompleteTime;
    public int masteryStep;
    public int merged;

    public void init() =>
        this = new()
        {
            labBuffCompleteTime = labBuffCompleteTime,
            pMtrlData_SV = new s_Material_Server[UnitRules.SlotCount],
        };

    public override readonly string ToString() =>
        $"FieldUnit_MAP_NET [unit_index={unit_index}, pos_x={pos_x}, pos_z={pos_z}, rotate={rotate}]";
}

/// <summary>A unit of the fixed town that is shown without a server.</summary>
public sealed class FieldUnit_MAP
{
    public int unit_index { get; set; }
    public int pos_x { get; set; }
    public int pos_z { get; set; }
    public int rotate { get; set; }

    public void init() => unit_index = pos_x = pos_z = rotate = 0;

    public override string ToString() =>
        $"FieldUnit_MAP [unit_index={unit_index}, pos_x={pos_x}, pos_z={pos_z}, rotate={rotate}]";
}

/// <summary>A production slot as the server describes it.</summary>
public struct s_Material_Server
{
    public string unit_guid;
    public int material_index;
    public DateTime MtrlCompletTime;
    public int get_reduce_time;
    public int get_count;
    public int get_exp;
    public int slot_index;
    public int get_bonus_count;
    public int get_bonus_exp;
    public int get_bonus_count_type;
}
