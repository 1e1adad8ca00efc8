namespace Mewbury.Content;

/// <summary>A reward paid on the way through a level, once its experience reaches the mark.</summary>
public sealed record MidLevelReward(int Experience, Reward Reward);

/// <summary>A player level: the experience needed to leave it, and the rewards for reaching it.</summary>
public sealed record Level(int Number, int Experience, Reward[] Rewards, MidLevelReward[] MidRewards)
{
    /// <summary>How many visitors may live in the town.</summary>
    public int VisitorCapacity => Number / 5;
}

/// <summary>The player levels.</summary>
public static partial class Levels
{
    const int FirstLevelWithMidReward = 4;

    static readonly Good[] SmallCharms = [Goods.Stardust, Goods.Dewdrop, Goods.Clover];

    public static readonly Level[] All = [.. Enumerable.Range(1, Balance.MaxLevel).Select(Describe)];

    /// <summary>The row of a level; the last row for a level beyond it.</summary>
    public static Level At(int level) => All[Math.Clamp(level, 1, Balance.MaxLevel) - 1];

    static Level Describe(int level) =>
        new(
            level,
            Balance.Experience(level),
            level == 1 ? [] : [.. RewardsFor(level).Take(4)],
            level < FirstLevelWithMidReward
                ? []
                : [new(Balance.Experience(level, 0.5), Reward.Gold(Balance.Gold(level, 0.2)))]
        );

    static IEnumerable<Reward> RewardsFor(int level)
    {
        yield return Reward.Gold(Balance.Gold(level, 0.8));
        yield return Reward.Gems(3 + level / 5);
        foreach (Good crop in Goods.Crops.Where(crop => crop.Level == level))
            yield return Rewards.Of(crop, 3);
        if (level >= Goods.CatTreat.Level)
            yield return Rewards.Of(Goods.CatTreat, 2 + level);
        if (level >= Buildings.CharmForge.Level)
            yield return Rewards.Of(SmallCharms[level % SmallCharms.Length], 6);
    }

    [Table("levelup")]
    static object Write() => new { levelup = All.Select(Row) };

    static object Row(Level level) =>
        new
        {
            user_lvl = level.Number,
            lvl_xp = level.Experience,
            conv = 0,
            tutorial = level.Number == Lessons.MovingLevel ? Lessons.MovingStep : 0,
            fieldchar_capa = level.VisitorCapacity,
            Reward_info = level.Rewards.Select(reward => new
            {
                Reward_kind = reward.Kind,
                Reward_value = reward.Value,
                Reward_amount = reward.Amount,
            }),
            midlevel_reward_info = level.MidRewards.Select(mid => new
            {
                midlevel_xp = mid.Experience,
                midlevel_rewardKind = mid.Reward.Kind,
                midlevel_rewardValue = mid.Reward.Value,
                midlevel_rewardAmount = mid.Reward.Amount,
            }),
            first_quest = 0,
        };
}
