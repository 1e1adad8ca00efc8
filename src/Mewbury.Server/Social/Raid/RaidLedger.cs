using System.Text.Json.Serialization;

namespace Mewbury.Server;

/// <summary>A player's raid: the season it last fought in, the keys that a finished season gave and its boxes.</summary>
public sealed class RaidLedger : IDocument
{
    /// <summary>The last season that the player fought in, and for which guild.</summary>
    public int Season { get; set; } = -1;
    public int Guild { get; set; }

    /// <summary>The season whose keys and boxes these are.</summary>
    public int KeysSeason { get; set; } = -1;
    public int TotalKeys { get; set; }
    public int RemainingKeys { get; set; }
    public List<RaidBox> Boxes { get; set; } = [];

    /// <summary>Cats away on a raid, and until when.</summary>
    public List<RaidCatAway> Away { get; set; } = [];

    public RaidCatAway? AwayOf(int cat, DateTime now) => Away.Find(each => each.Cat == cat && each.Until > now);
}

public sealed class RaidBox
{
    public int Index { get; set; }
    public e_RewardType Kind { get; set; }
    public int Value { get; set; }
    public int Amount { get; set; }
    public bool IsOpen { get; set; }

    [JsonIgnore]
    public Reward Reward => new(Kind, Value, Amount);

    /// <summary>A closed box of this number, counted from 1, that holds the reward.</summary>
    public static RaidBox Holding(int index, Reward reward) =>
        new()
        {
            Index = index,
            Kind = reward.Kind,
            Value = reward.Value,
            Amount = reward.Amount,
        };
}

public sealed class RaidCatAway
{
    public int Cat { get; set; }
    public int Stage { get; set; }
    public DateTime Until { get; set; }
}
