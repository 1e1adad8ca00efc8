namespace Mewbury.Client.Town;

/// <summary>What the server knows of a unit: its identity, place, level and production slots.</summary>
public class FieldUnitData_S
{
    public string guid = "";
    public int local_guid;
    public int unit_index;
    public FIELD_UNIT_TYPE unit_type;
    public int pos_x;
    public int pos_z;
    public int pos_y;
    public int rotate_y;
    public int level = 1;
    public int upgrade;
    public int workstate;
    public s_Material[] pMtrlData = new s_Material[UnitRules.SlotCount];

    /// <summary>Copies of the slots, the one that finishes first in front.</summary>
    public s_Material[] pMtrlDropData = new s_Material[UnitRules.SlotCount];
    public DateTime CompletTime;
    public TimeSpan timeSpan;
    public int reduece_b_time;
    public int product_slot_count;
    public int slot3_cash;
    public int slot4_cash;
    public int slot5_cash;
    public int slot6_cash;

    /// <summary>The guid as a number; 0 for a record that is not in use.</summary>
    public int GuidNumber => int.TryParse(guid, out int number) ? number : 0;

    public Vector3 CellPosition => new(pos_x, 0, -pos_z);

    public bool IsRotated => rotate_y != 0;

    public virtual void init()
    {
        guid = "";
        local_guid = unit_index = pos_x = pos_z = pos_y = rotate_y = upgrade = workstate = 0;
        unit_type = FIELD_UNIT_TYPE.FIELD_NONE;
        level = 1;
        pMtrlData = new s_Material[UnitRules.SlotCount];
        pMtrlDropData = new s_Material[UnitRules.SlotCount];
        slot3_cash = slot4_cash = slot5_cash = slot6_cash = reduece_b_time = product_slot_count = 0;
    }

    public override string? ToString() =>
        $"FieldUnitData_S [guid={guid},local_guid={local_guid},unit_index={unit_index}, unit_type={unit_type}, "
        + $"pos_x={pos_x}, pos_z={pos_z}, level={level}, upgrade={upgrade}, workstate={workstate}]";
}
