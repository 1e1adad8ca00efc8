/*
 * Turns a catalogue object into a reward by pairing its Index with the matching reward type.
 */
namespace Mewbury.Content;

/// <summary>Rewards that name something of the economy.</summary>
public static class Rewards
{
    public static Reward Of(Good good, int amount = 1) => new(e_RewardType.Mater, good.Index, amount);

    public static Reward Of(Building building, int amount = 1) => new(e_RewardType.Building, building.Index, amount);

    /// <summary>
    /// The amount is fixed at one, with no parameter for more.
    /// </summary>
    public static Reward Of(Cat cat) => new(e_RewardType.Character, cat.Index, 1);
}
