namespace Mewbury.Content;

/// <summary>A level of the level pass: its gift for everyone, and its gifts for holders of the pass.</summary>
public sealed record LevelPassRow(int Level, Reward Normal, Reward[] Special, int Package, string CatText);

/// <summary>Every fifth level earns a gift, and a second one for those who hold the level pass.</summary>
public static class LevelPassRows
{
    public const int Level = 5;
    const int Spacing = 5;

    public static readonly LevelPassRow[] All =
    [
        .. Enumerable
            .Range(1, Balance.MaxLevel / Spacing)
            .Select(step => step * Spacing)
            .Select(level => new LevelPassRow(
                level,
                Reward.Gold(Balance.Gold(level, 0.3)),
                SpecialRewards(level),
                Packages.LevelPass.Index,
                "My, how you have grown!"
            )),
    ];

    public static LevelPassRow? At(int level) => Array.Find(All, row => row.Level == level);

    /// <summary>Every other gift of the pass comes with some treats besides.</summary>
    static Reward[] SpecialRewards(int level) =>
        level % (2 * Spacing) == 0 ? [Reward.Gems(level), Rewards.Of(Goods.CatTreat, level / 2)] : [Reward.Gems(level)];
}
