/*
 * Adds client-side state to the server's record of a unit by inheriting from it, so one object
 * carries both. init runs the inherited reset and then the client's, through ResetPlacement. The
 * creation timer ties in with the hero: HeroReturned marks the hero as in the house and moves
 * next_Create_Time a few seconds ahead on the clock.
 */
namespace Mewbury.Client.Town;

/// <summary>What only the client knows of a unit: its table rows, prices and current phase.</summary>
public class FieldUnitData_L : FieldUnitData_S
{
    public const int NoPosition = -1;
    public const int NoLamp = -1;
    const float RestSeconds = 3;

    public FieldUnitData_DB _unit_DB = new();
    public FieldUnitData_UI? _unit_UI;

    /// <summary>The row of the crop that a farm plot shows.</summary>
    public FieldUnitData_DB? _act_unit_DB;
    public s_UpgradeData _upgrade_DB;
    public int upgrade_max_level;
    public float unit_gap_x;
    public float unit_gap_z;
    public int build_gold;
    public int build_cash;
    public int build_time_src;
    public int build_time_tot;
    public int pop_need;
    public int pop_incr;
    public int buff_kind;
    public int buff_type;
    public int buff_value;
    public int buff_value_complet;
    public int upgrade_reward_value;
    public int unit_att_type;
    public int build_stage;
    public bool pro_init;
    /// <summary>
    /// -1 stands for no earlier position, since 0 is itself a coordinate.
    /// </summary>
    public int old_pos_x = NoPosition;
    public int old_pos_z = NoPosition;
    public int old_rotate_y;
    public bool IsLookAtRoad;
    public bool IsBeforeLookAtRoad;
    public bool is_reactive;
    public int cur_hero_user_index;
    public bool cur_hero_in_house;
    public int cur_hero_cnt;
    public int masteryStep;
    public int masteryLevel;
    public int masteryDetailStep;
    public int cur_farm_index;
    public float next_Create_Time;
    public PRODUCT_STATE pro_state;
    public PRODUCT_STATE pro_befor_state;
    public e_NET_CHECK Net_Check;
    public int build_guage_stage;
    public int cur_skin_index;
    public bool cur_skin_active_hp = true;
    public int cur_lamp_index = NoLamp;

    public FieldUnitData_DB unit_DB => _unit_DB;

    public override void init() => ResetPlacement();

    public void HeroReturned()
    {
        // A repeated call changes nothing, so the wait is not pushed back again: a return at time
        // 10 sets next_Create_Time to 13, and a second call at 12 leaves it there.
        if (cur_hero_in_house)
            return;
        PostponeNextCreation();
        cur_hero_in_house = true;
    }

    public void PostponeNextCreation() => next_Create_Time = Clock.Time + RestSeconds;

    public override string? ToString() => null;

    protected void ResetPlacement()
    {
        // Calls the parent's init directly, not the virtual one, so a derived init can call
        // ResetPlacement without looping back into itself.
        base.init();
        unit_gap_x = unit_gap_z = next_Create_Time = 0;
        // The table rows, build_cash, the build times and the mastery numbers are not touched by
        // this reset.
        build_gold = cur_hero_cnt = buff_kind = buff_type = pop_need = pop_incr = old_rotate_y = 0;
        cur_farm_index = unit_att_type = build_stage = build_guage_stage = cur_skin_index = 0;
        is_reactive = cur_hero_in_house = IsLookAtRoad = pro_init = false;
        old_pos_x = old_pos_z = NoPosition;
        Net_Check = e_NET_CHECK.NONE;
        cur_skin_active_hp = true;
        cur_lamp_index = NoLamp;
    }
}
