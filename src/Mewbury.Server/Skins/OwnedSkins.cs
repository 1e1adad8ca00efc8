namespace Mewbury.Server;

public sealed class OwnedCastleSkin
{
    public int Number { get; set; }
    public int Index { get; set; }
    public bool IsWorn { get; set; }

    /// <summary>Unset until the skin is first worn, and for a skin without a period.</summary>
    public DateTime EndsAt { get; set; }
}

/// <summary>The looks that a player owns for the town's buildings and for the castle.</summary>
public sealed class OwnedSkins : IDocument
{
    /// <summary>Whether each owned town skin is worn.</summary>
    public Dictionary<int, bool> Town { get; set; } = [];
    public List<OwnedCastleSkin> Castle { get; set; } = [];
    public int LastNumber { get; set; }

    [Grants(e_RewardType.TownSkin)]
    static void GiveTownSkin(Account account, Reward reward) =>
        account.State<OwnedSkins>().Town.TryAdd(reward.Value, false);

    [Grants(e_RewardType.Castle)]
    static int GiveCastleSkin(Account account, Reward reward)
    {
        var skins = account.State<OwnedSkins>();
        skins.Castle.Add(new() { Number = ++skins.LastNumber, Index = reward.Value });
        return skins.LastNumber;
    }
}
