namespace Mewbury.Client.Characters;

/// <summary>How one of the town's jobs stands for the player.</summary>
public struct s_UserTownWork
{
    public const int DoorClosed = 0;
    public const int Locked = 10;
    public const int Ready = 11;
    public const int Working = 12;

    public int work_index;

    /// <summary>The cat at work; 0 for none.</summary>
    public int hero_index;
    public int work_group;
    public DateTime rest_DateTime;
    public int work_opended;
    public int work_state;
    public TimeSpan rest_time;

    /// <summary>1 once the castle is large enough for the door to open.</summary>
    public int work_unlock;
    public int product_count;

    /// <summary>The percent that the cat adds to the job's effect.</summary>
    public int plus_buff;

    public void Init() => this = default;

    /// <summary>The job once its work has ended or been stopped: it waits for another cat.</summary>
    public static s_UserTownWork Finished(s_UserTownWork work) =>
        work with
        {
            work_state = Ready,
            hero_index = 0,
            rest_time = TimeSpan.Zero,
            plus_buff = 0,
        };
}

/// <summary>A change of a job that waits to be sent.</summary>
public record struct s_SendTownWork(int work_index, int hero_index);
