namespace Mewbury.Client.Town;

/// <summary>The player's state of one of the older field events.</summary>
public class FieldEventData_S
{
    public int local_guid;

    public string guid { get; set; } = "";
    public int event_index { get; set; }
    public int hp { get; set; }
    public int condition { get; set; }

    /// <summary>0 ready, 1 running, 2 complete.</summary>
    public int active_value { get; set; }
    public int reward_state { get; set; }

    public virtual void init() =>
        (guid, local_guid, event_index, hp, condition, active_value, reward_state) = ("", 0, 0, 0, 0, 0, 0);

    public override string ToString() => $"[{nameof(FieldEventData_S)} {guid} {event_index} {active_value}]";
}

/// <summary>A row of the older events' table.</summary>
public sealed record FieldEventData_DB
{
    public int event_index { get; set; }
    public FIELD_EVENT_TYPE event_type { get; set; }
    public int field_att_type { get; set; }
    public string name { get; set; } = "";
    public string model_name { get; set; } = "";
    public int init_pos_x { get; set; }
    public int init_pos_z { get; set; }
    public int base_size_type { get; set; }
    public int object_size_type { get; set; }
    public double object_gap_x { get; set; }
    public double object_gap_z { get; set; }
    public int active_conditon_type { get; set; }
    public int hpMax { get; set; }
    public int gen_monster_type { get; set; }
    public int gen_monster_time { get; set; }
    public int gen_monster_max { get; set; }
    public int dungeon_number { get; set; }
    public int reward_type { get; set; }
    public int reward_value { get; set; }

    /// <summary>From the event's model to where it is worked on, and where its monsters are at home.</summary>
    public Vector3 Gap => new((float)object_gap_x, 0, (float)object_gap_z);
}

/// <summary>An older event's place on the map and its monsters.</summary>
public class FieldEventData_L : FieldEventData_S
{
    public FieldEventData_DB _event_DB = new();
    public int pos_x;
    public int pos_z;
    public bool is_reactive;
    public int cur_mob_cnt;
    public float next_Create_Time;

    public FIELD_EVENT_TYPE event_type => _event_DB.event_type;

    public override void init()
    {
        base.init();
        (pos_x, pos_z, is_reactive, cur_mob_cnt, next_Create_Time) = (0, 0, false, 0, 0);
    }

    public void PostponeNextMonster() => next_Create_Time = Clock.Time + _event_DB.gen_monster_time;

    public override string ToString() => $"{base.ToString()} {_event_DB} {pos_x} {pos_z}";
}

/// <summary>Where an older event is placed.</summary>
public sealed record FieldEventData_MAP(
    int object_id,
    int event_index,
    int pos_x,
    int pos_z,
    int angle = 0,
    int event_step = 0,
    int event_sub_step = 0,
    int event_play = 0,
    int touch_mark = 0
);

/// <summary>The texts of an older event's balloon.</summary>
public sealed record EventBalloon_DB(
    int index,
    int senario = 0,
    int type = 0,
    string title = "",
    string subject = "",
    string button = "",
    int mtrl1 = 0,
    int mtrl1_value = 0,
    int mtrl2 = 0,
    int mtrl2_value = 0,
    string image = "",
    int link = 0,
    int link_value = 0,
    string notice = "",
    int dial_start = 0
);

/// <summary>The tree of the three-day event and its current wait.</summary>
public struct s_threeDayEventData
{
    public FieldUnit? threeDayUnit;
    public TimeSpan threeDayTimeSpan;
    public DateTime threeDayTimeComplete;
}
