namespace Mewbury.Client.Town;

/// <summary>What a hero wears, or what a job starts with.</summary>
public abstract class NpcEquipment
{
    public int helmet { get; set; }
    public int armor { get; set; }
    public int weapon { get; set; }
    public int sheild { get; set; }
    public int shoes { get; set; }
    public int necklace { get; set; }
    public int ring1 { get; set; }
    public int ring2 { get; set; }

    public void Equip(NpcEquipment from) =>
        (helmet, armor, weapon, sheild, shoes, necklace, ring1, ring2) = (
            from.helmet,
            from.armor,
            from.weapon,
            from.sheild,
            from.shoes,
            from.necklace,
            from.ring1,
            from.ring2
        );
}

/// <summary>The player's state of one field NPC.</summary>
public class FieldNpcData_S : NpcEquipment
{
    public string guid { get; set; } = "";
    public int local_guid { get; set; }
    public int npc_index { get; set; }
    public NPC_JOB_GROUP job_group { get; set; }
    public int job { get; set; }
    public int pos_x { get; set; }
    public int pos_z { get; set; }
    public int pos_y { get; set; }
    public int sex { get; set; }
    public int grade { get; set; }
    public int level { get; set; }
    public int hp { get; set; }
    public int ap { get; set; }
    public int dp { get; set; }

    /// <summary>The building that a hero belongs to, or the event that spawned a monster.</summary>
    public string? assign_unit_guid { get; set; }
    public NPC_WORKSTATE workstate { get; set; }

    public override string ToString() => $"[{GetType().Name} {guid} {npc_index} {job_group} {workstate}]";
}

/// <summary>A row of the field NPCs' table.</summary>
public sealed record FieldNpcData_DB
{
    public int npc_index { get; set; }
    public NPC_JOB_GROUP job_group { get; set; }
    public int job { get; set; }
    public string name { get; set; } = "";
    public string model_name { get; set; } = "";
    public int field_att_type { get; set; }
    public int grade { get; set; }
    public int upgrade_lv { get; set; }
    public int evolution_job { get; set; }
    public int sex { get; set; }
    public int face_type { get; set; }
    public int body_type { get; set; }
    public int level { get; set; }
    public int base_hp { get; set; }
    public int base_ap { get; set; }
    public int base_dp { get; set; }
    public int base_sp { get; set; }
    public int init_pos_x { get; set; }
    public int init_pos_z { get; set; }
    public int init_pos_y { get; set; }
    public int buy_type { get; set; }
    public int buy_gold { get; set; }
    public int buy_cash { get; set; }
    public int attack_size { get; set; }
    public int hero_size { get; set; }
    public int attack_type { get; set; }
    public string shotting_model { get; set; } = "";
}

/// <summary>A row of the field NPCs' job table.</summary>
public sealed class FieldJobData_DB : NpcEquipment
{
    public int index { get; set; }
    public string name { get; set; } = "";
    public int occupations { get; set; }
    public int trans_job { get; set; }
    public int hp { get; set; }
    public int atk { get; set; }
    public int def { get; set; }
    public int sp { get; set; }
    public string cont1 { get; set; } = "";
    public string cont2 { get; set; } = "";
}

public sealed record FieldNpc_MAP(int npc_index, int pos_x, int pos_z, int pos_y = 0);

/// <summary>The working memory of a field NPC's mind.</summary>
public class FieldNpcData_L : FieldNpcData_S
{
    public FieldNpcData_DB _npc_DB = new();
    public FieldJobData_DB? _job_DB;
    public RC_STATE src_state;
    public RC_PLAYER src_player;
    public RC_WORK_MODE src_work_mode;
    public RC_WORK_MODE prev_work_mode;

    /// <summary>The mode that the choice of a working point asks for.</summary>
    public RC_WORK_MODE compute_work_mode;

    /// <summary>The step of the job, and the seconds spent in it.</summary>
    public int cur_AIState;
    public float change_AITime;

    // Kept from the grid walker that came before the path finder; nothing reads them.
    public short currTileX;
    public short currTileY;
    public short nextTileX;
    public short nextTileY;
    public Quaternion target_quat_view = Quaternion.Identity;
    public float ani_loop_count;
    public short nextAIState;
    public short targetX;
    public short targetY;
    public int map_unit_x;
    public int map_unit_y;
    public int target_move_x;
    public int target_move_y;
    public int target_x;
    public int target_y;
    public bool new_create;
    public bool turn_flag;
    public bool frame_dir;
    public bool frame_updown;
    public bool i_am_moving;

    // The own cell, the cell of the current step, the destination, a destination that was asked for on the way, and the
    // own cell before the current step.
    public int s_tile_x;
    public int s_tile_y;
    public int p_tile_x;
    public int p_tile_y;
    public int d_tile_x;
    public int d_tile_y;
    public int tmp_target_x;
    public int tmp_target_y;
    public int old_map_x;
    public int old_map_y;

    public (int X, int Y) s_tile
    {
        get => (s_tile_x, s_tile_y);
        set => (s_tile_x, s_tile_y) = value;
    }

    public (int X, int Y) p_tile
    {
        get => (p_tile_x, p_tile_y);
        set => (p_tile_x, p_tile_y) = value;
    }

    public (int X, int Y) d_tile
    {
        get => (d_tile_x, d_tile_y);
        set => (d_tile_x, d_tile_y) = value;
    }

    public (int X, int Y) tmp_target
    {
        get => (tmp_target_x, tmp_target_y);
        set => (tmp_target_x, tmp_target_y) = value;
    }

    public (int X, int Y) old_map
    {
        get => (old_map_x, old_map_y);
        set => (old_map_x, old_map_y) = value;
    }

    /// <summary>Counts down the steps that were found blocked on the way.</summary>
    public int tmp_Way_Count;

    /// <summary>The end node of the last search, and the step of the path being walked.</summary>
    public NODE? cur_node;
    public PATHNODE? move_node;

    /// <summary>Where a monster's model stands within its cell.</summary>
    public float pos_gap_x;
    public float pos_gap_z;
    public bool target_change;
    public bool stop_flag;
    public bool move_OK;
    public float moveSpeed;
    public Vector3 targetPositon;
    public Vector3 target_eye_view;
    public Quaternion cur_rotation = Quaternion.Identity;
    public CFindPath m_findpath = new();
    public int wait_Count;
    public int run_Count;
    public bool wait_time;

    /// <summary>Whether the mind has started.</summary>
    public bool isCreate;

    public int target_event_x;
    public int target_event_y;
    public int target_event_index;
    public Vector3 base_pos;

    /// <summary>The distance last measured, or -1 when it was out of range.</summary>
    public float aim_grid;
    public float sunit_scan_range;
    public float sunit_range;

    /// <summary>The seconds between two blows.</summary>
    public float gun_create_time;
    public bool gun_fired;
    public bool frame_passed;
    public bool first_attack;
    public bool defance_on;
    public bool need_healing;
    public bool item_gived;
    public bool aimobj_change;

    // The talk balloon.
    public int npc_select_flag;
    public int cur_dial_type;
    public bool dial_on;
    public bool update_flag;

    public override string ToString() => $"{base.ToString()} {_npc_DB}";
}
