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
    const int ChoiceOfTownSkins = 2;

    /// <summary>Whether each owned town skin is worn.</summary>
    public Dictionary<int, bool> Town { get; set; } = [];
    public List<OwnedCastleSkin> Castle { get; set; } = [];
    public int LastNumber { get; set; }

    /// <summary>The dialogue's offers of town skins to choose from whose skin has been taken: each gives one.</summary>
    public HashSet<int> Offers { get; set; } = [];

    /// <summary>Marks as taken the offer that a skin chosen as a reward comes from; refused when no open offer holds it.</summary>
    public void TakeOffered(int skin)
    {
        var offer = Array.Find(
            TutorialTables.DialogueRewards,
            offer =>
                offer.Type == ChoiceOfTownSkins
                && !Offers.Contains(offer.Index)
                && offer.Rewards.Any(reward => reward.Value == skin)
        );
        Refusal.Unless(offer is not null && Offers.Add(offer.Index), "No offer of town skins holds that one.");
    }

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
