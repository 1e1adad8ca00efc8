namespace Mewbury.Client.Player;

/// <summary>The values of <see cref="s_UserBuffLabWork.work_state"/>.</summary>
public static class LabPhase
{
    public const int Idle = 0;
    public const int Working = 10;
    public const int Complete = 20;
    public const int Collected = 25;
    public const int Leaving = 26;
    public const int Resting = 30;
}

/// <summary>The values of <see cref="s_UserBuffLabWork.work_outbraek"/>.</summary>
public static class LabIncident
{
    public const int FirstCheck = 1;
    public const int LaterCheck = 2;
    public const int Showing = 5;
    public const int Touched = 10;
    public const int Settling = 11;
    public const int Paying = 12;
    public const int Missed = 20;
}

/// <summary>The research in one buff lab.</summary>
public struct s_UserBuffLabWork
{
    public int use_unit_guid;
    public string use_unit_guid_s;
    public int use_hero_user_index;
    public int target_buff_group_base;
    public int target_buff_group;

    /// <summary>When the work or the rest ends.</summary>
    public DateTime Complete_DateTime;
    public int work_state;
    public TimeSpan rest_time;
    public int plus_buff;

    /// <summary>The timer changed the record in this tick.</summary>
    public bool isUpdate;

    /// <summary>A change of phase that the lab's model is to animate.</summary>
    public bool aniUpdate;
    public int work_outbraek;
    public int work_act_kind;

    /// <summary>When the incident's phase, or a pause between the leaving phases, ends.</summary>
    public DateTime outbraek_time;
}
