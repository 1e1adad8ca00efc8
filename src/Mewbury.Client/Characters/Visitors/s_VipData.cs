namespace Mewbury.Client.Characters;

/// <summary>A visitor in the roster, whether the player has invited it or not.</summary>
public struct s_VipData
{
    /// <summary>0 until it has been invited.</summary>
    public int vip_guid;
    public int vip_index;
    public int char_index;
    public int move_type;
    public int vip_grade;

    /// <summary>The requests filled at this grade.</summary>
    public int vip_get_count;
    public DateTime askCoolTime;
    public DateTime mtrlMakeTime;
    public TimeSpan restTime;
    public s_VipAskData vipAskData;
    public int task_mode;
    public bool is_Create;

    /// <summary>One of <see cref="VisitorPlace"/>.</summary>
    public int vip_inven_type;
    public int ui_ok;
    public bool newState;
    public int event_vip;
}

/// <summary>What a visitor asks for, until when, and what it pays.</summary>
public struct s_VipAskData
{
    public const int Expired = -1;
    public const int Open = 1;
    public const int Asking = 10;

    public int mtrl;
    public int amount;
    public int xp;
    public int gold;
    public DateTime ask_time;
    public int state;
    public int ask_full_time;
}
