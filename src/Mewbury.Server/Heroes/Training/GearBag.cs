namespace Mewbury.Server;

/// <summary>A kind of practice stone that the player holds, and how many.</summary>
public sealed class HeldStones
{
    public int Index { get; set; }
    public int Count { get; set; }
}

/// <summary>The gear and practice stones that no cat has taken yet, in the order they came.</summary>
public sealed class GearBag : IDocument
{
    /// <summary>One entry for each piece of gear.</summary>
    public List<int> Gear { get; set; } = [];
    public List<HeldStones> Stones { get; set; } = [];

    /// <summary>The kinds of practice stone that the bag's list has room for, as bought on the training screen.</summary>
    public int StoneSlots { get; set; } = GameConstants.StoneSlotsAtStart;

    [AtSignIn]
    static void CountSlots(Account account, UserInfo info) => info.StoneSlots = account.ReadState<GearBag>().StoneSlots;

    public void TakeGear(int index) => Refusal.Unless(Gear.Remove(index), $"There is no gear {index} in the bag.");

    public void TakeStone(int index)
    {
        var held = Stones.Find(stones => stones.Index == index);
        Refusal.Unless(held is { Count: > 0 }, $"There is no practice stone {index} in the bag.");
        if (--held.Count == 0)
            Stones.Remove(held);
    }

    [Grants(e_RewardType.Accessory)]
    static int GrantGear(Account account, Reward reward)
    {
        Refusal.Unless(CatGear.FindGear(reward.Value) is not null, $"There is no gear {reward.Value}.");
        var bag = account.State<GearBag>();
        bag.Gear.AddRange(Enumerable.Repeat(reward.Value, reward.Amount));
        return 0;
    }

    [Grants(e_RewardType.ReinforceSton)]
    static int GrantStones(Account account, Reward reward)
    {
        Refusal.Unless(CatGear.FindStone(reward.Value) is not null, $"There is no practice stone {reward.Value}.");
        var stones = account.State<GearBag>().Stones;
        var held = stones.Find(stones => stones.Index == reward.Value);
        if (held is null)
            stones.Add(new() { Index = reward.Value, Count = reward.Amount });
        else
            held.Count += reward.Amount;
        return 0;
    }
}
