namespace Mewbury.Server;

/// <summary>A player's level and experience.</summary>
public sealed class Standing
{
    public int Level { get; set; } = 1;

    /// <summary>Collected since <see cref="Level"/> was reached; it runs past the requirement until the client levels up.</summary>
    public long Experience { get; set; }

    /// <summary>How many of this level's mid-level rewards have been paid.</summary>
    public int MidRewardsPaid { get; set; }

    [Grants(e_RewardType.Exp)]
    static void AddExperience(Account account, Reward reward) => account.Standing.Experience += reward.Amount;
}
