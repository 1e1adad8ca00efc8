namespace Mewbury.Client.Progress;

/// <summary>A level-up that waits to be shown.</summary>
/// <param name="sav_from_level">The level that the level-up left; 0 when unknown, which stands for the level before.</param>
public record struct s_ExpSaveData(int sav_level, int sav_exp, int sav_exp_max, int sav_from_level = 0);

/// <summary>The levels that a level-up passed: above <paramref name="From"/>, up to <paramref name="To"/>. Several
/// levels gained at once open what each of them opens, and a single level-up passes only the level it reaches.</summary>
public readonly record struct LevelsPassed(int From, int To)
{
    /// <summary>A single level-up to <paramref name="level"/>, for a level-up whose start is not known.</summary>
    public static LevelsPassed Reaching(int level) => new(level - 1, level);

    public bool Passes(int level) => From < level && level <= To;

    /// <summary>The levels that this run and another passed between them.</summary>
    public LevelsPassed With(LevelsPassed other) => new(Math.Min(From, other.From), Math.Max(To, other.To));
}

/// <summary>The steps of a level-up or of a mid-level reward.</summary>
public enum LevelStep
{
    Idle = 0,
    Take = 1,
    Prepare = 2,
    WaitAndShow = 3,
    Closing = 4,
    Showing = 5,
    Finish = 100,
}

/// <summary>The level-up or mid-level reward that is being shown.</summary>
public struct s_SelectLevelUp()
{
    public LevelStep work_state;
    public LevelStep work_state_mid;

    /// <summary>The frames until the open screen gets its close button.</summary>
    public float ani_timer;
    public int now_level;
    public int now_exp;
    public int now_exp_max;
    public LevelUp_Data Reward_LevelUp_Data = new();
    public List<s_StructNameInfo> struct_name_list = [];
}
