namespace Mewbury.Server;

/// <summary>A player's level and experience.</summary>
public sealed class Standing : IDocument
{
    public int Level { get; set; } = 1;

    /// <summary>Collected since <see cref="Level"/> was reached; it runs past the requirement until the client levels up.</summary>
    public long Experience { get; set; }

    /// <summary>How many of this level's mid-level rewards have been paid.</summary>
    public int MidRewardsPaid { get; set; }

    /// <summary>The level that the surplus reaches, which the client shows from the gain on, before its level-up.</summary>
    public int DueLevel => Due().Level;

    /// <summary>Turns surplus experience into levels; false when none was due.</summary>
    public bool TakeDueLevels()
    {
        var (level, left) = Due();
        if (level == Level)
            return false;
        (Level, Experience, MidRewardsPaid) = (level, left, 0);
        return true;
    }

    (int Level, long Experience) Due()
    {
        var (level, experience) = (Level, Experience);
        for (; level < Balance.MaxLevel && experience >= Levels.At(level).Experience; level++)
            experience -= Levels.At(level).Experience;
        return (level, experience);
    }

    // Like the client's count, this stops just short of leaving the top level.
    [Grants(e_RewardType.Exp)]
    static void AddExperience(Account account, Reward reward)
    {
        var standing = account.Standing;
        var room = Levels.All.Skip(standing.Level - 1).Sum(level => (long)level.Experience) - 1;
        standing.Experience = Math.Clamp(standing.Experience + reward.Amount, 0, Math.Max(0, room));
    }
}
