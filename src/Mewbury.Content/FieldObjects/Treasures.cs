namespace Mewbury.Content;

/// <summary>What treasure boxes hold.</summary>
public static class Treasures
{
    const int RichestGrade = 3;
    const double GoldShare = 0.25;

    /// <summary>Gold, a good that the player knows, and gems in the finer boxes.</summary>
    public static Reward[] Roll(int rewardIndex, int playerLevel, Random dice)
    {
        int grade = Math.Clamp(rewardIndex, 1, RichestGrade);
        var known = Goods.ProducedBy(playerLevel).ToList();
        Reward[] contents =
        [
            Reward.Gold(Balance.Gold(playerLevel, GoldShare * grade)),
            Rewards.Of(known[dice.Next(known.Count)], dice.Next(1, 2 + grade)),
            Reward.Gems(grade - 1),
        ];
        return Array.FindAll(contents, reward => reward.Amount > 0);
    }
}
