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

    /// <summary>A row of the unit list. A road or a wall has its shape where others have their rotation.</summary>
    public static FieldUnit_MAP_NET FromMapRow(WireValue row, bool hasShape)
    {
        var unit = FromSharedCells(row) with
        {
            pMtrlData_SV =
            [
                .. row[11]
                    .Select(slot => s_Material_Server.FromCells(slot) with { get_bonus_count_type = slot[8].Int }),
            ],
            hero_user_index = row[12].Int,
            labBuffCompleteTime = row[13].Time,
            masteryStep = row[14].Int,
            merged = row[15].Int,
        };
        return hasShape ? unit with { unit_level = row[7].Int, rotate = 0 } : unit;
    }

    public static FieldUnit_MAP_NET FromPlaceRow(WireValue row, int localId) =>
        FromSharedCells(row) with
        {
            hero_user_index = row[11].Int,
            local_guid = localId,
        };

    /// <summary>Clears the row for reuse; the end of the lab's work is left as it was.</summary>
    public void init() =>
        this = new()
        {
            pMtrlData_SV = new s_Material_Server[UnitRules.SlotCount],
            labBuffCompleteTime = labBuffCompleteTime,
        };

    public override readonly string ToString() =>
        $"FieldUnit_MAP_NET [unit_index={unit_index}, pos_x={pos_x}, pos_z={pos_z}, rotate={rotate}]";

    static FieldUnit_MAP_NET FromSharedCells(WireValue row) =>
        new()
        {
            unit_guid = row[0].Int,
            unit_index = row[1].Int,
            unit_level = row[2].Int,
            pos_x = row[4].Int,
            pos_y = row[5].Int,
            pos_z = row[6].Int,
            rotate = row[7].Int * UnitRules.QuarterTurn,
            buildCompleteTime = row[8].Time,
            build_reduce_time = row[9].Int,
            slot_num = row[10].Int,
        };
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
    public DateTime MtrlCompletTime { get; set; }
    public int get_reduce_time;
    public int get_count;
    public int get_exp;
    public int slot_index;
    public int get_bonus_count;
    public int get_bonus_exp;
    public int get_bonus_count_type;

    /// <summary>The cells that the rows of the unit list and of a start have in common.</summary>
    public static s_Material_Server FromCells(IReadOnlyList<WireValue> cells) =>
        new()
        {
            unit_guid = "",
            material_index = cells[0].Int,
            MtrlCompletTime = cells[1].Time,
            get_reduce_time = cells[2].Int,
            get_count = cells[3].Int,
            get_exp = cells[4].Int,
            slot_index = cells[5].Int,
            get_bonus_count = cells[6].Int,
            get_bonus_exp = cells[7].Int,
        };
}
