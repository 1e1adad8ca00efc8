namespace Mewbury.Server;

/// <summary>A player's level and experience.</summary>
public sealed class Standing : IDocument
{
    public int Level { get; set; } = 1;

    /// <summary>Collected since <see cref="Level"/> was reached; it runs past the requirement until the client levels up.</summary>
    public long Experience { get; set; }

    /// <summary>How many of this level's mid-level rewards have been paid.</summary>
    public int MidRewardsPaid { get; set; }

    /// <summary>Turns surplus experience into levels; false when none was due.</summary>
    public bool TakeDueLevels()
    {
        var before = Level;
        for (; Level < Balance.MaxLevel && Experience >= Levels.At(Level).Experience; Level++)
            (Experience, MidRewardsPaid) = (Experience - Levels.At(Level).Experience, 0);
        return Level > before;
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
