namespace Mewbury.Contract;

/// <summary>Something a player is given, written as [kind, value, amount] in tables and replies.</summary>
/// <param name="Value">Which material, building or cat; 0 for a plain currency.</param>
public readonly record struct Reward(e_RewardType Kind, int Value, int Amount)
{
    public static Reward Gold(int amount) => new(e_RewardType.Gold, 0, amount);

    public static Reward Gems(int amount) => new(e_RewardType.Cash, 0, amount);

    public static Reward Experience(int amount) => new(e_RewardType.Exp, 0, amount);

    public static Reward Material(int index, int amount) => new(e_RewardType.Mater, index, amount);
}
