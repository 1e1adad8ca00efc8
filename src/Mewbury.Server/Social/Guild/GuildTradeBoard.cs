namespace Mewbury.Server;

/// <summary>The material requests of every guild: each member's open one, and a collected one until its rest is over.</summary>
public sealed class GuildTradeBoard : IDocument
{
    public Dictionary<int, List<TradeRequest>> Guilds { get; set; } = [];

    /// <summary>The number that the last request was given; the lists are ordered by it.</summary>
    public int LastOrder { get; set; }

    public List<TradeRequest> Of(int guild) => Guilds.TryGetValue(guild, out var list) ? list : Guilds[guild] = [];

    public TradeRequest? OwnedBy(int guild, long owner) => Of(guild).FirstOrDefault(request => request.Owner == owner);

    public TradeRequest Ask(int guild, long owner, int material, int count, DateTime now, DateTime freeFrom)
    {
        var request = new TradeRequest
        {
            Owner = owner,
            Material = material,
            Count = count,
            Asked = now,
            FreeFrom = freeFrom,
            Order = ++LastOrder,
        };
        Of(guild).Add(request);
        return request;
    }

    /// <summary>Forgets collected requests whose rest is over.</summary>
    public void Sweep(int guild, DateTime now) =>
        Of(guild).RemoveAll(request => request.IsCollected && request.NextAsk <= now);
}

/// <summary>One member's request for a material.</summary>
public sealed class TradeRequest
{
    public long Owner { get; set; }
    public int Material { get; set; }
    public int Count { get; set; }
    public DateTime Asked { get; set; }

    /// <summary>From then on it may be withdrawn for free.</summary>
    public DateTime FreeFrom { get; set; }
    public int Order { get; set; }
    public List<TradeGift> Gifts { get; set; } = [];

    /// <summary>Once collected: when the owner may ask again.</summary>
    public DateTime? NextAsk { get; set; }

    public bool IsCollected => NextAsk is not null;

    public int Given => Gifts.Sum(gift => gift.Count);

    public bool IsFilled => Given >= Count;

    public void Give(long giver)
    {
        int place = Gifts.FindIndex(gift => gift.Giver == giver);
        if (place < 0)
            Gifts.Add(new(giver, 1));
        else
            Gifts[place] = Gifts[place] with { Count = Gifts[place].Count + 1 };
    }
}

/// <summary>How many units one member gave to a request.</summary>
public sealed record TradeGift(long Giver, int Count);

/// <summary>A member's helps of the day: each give to another's request uses one.</summary>
public sealed class GuildTradeDesk : IDocument
{
    public const int HelpsADay = GuildTrades.HelpsADay;

    public DateOnly Day { get; set; }
    public int HelpsUsed { get; set; }

    /// <summary>Every give ever made, which the member list counts.</summary>
    public int HelpsGiven { get; set; }

    public int HelpsLeft(DateTime now) => DateOnly.FromDateTime(now) == Day ? HelpsADay - HelpsUsed : HelpsADay;

    public void UseHelp(DateTime now)
    {
        var today = DateOnly.FromDateTime(now);
        if (today != Day)
            (Day, HelpsUsed) = (today, 0);
        HelpsUsed++;
        HelpsGiven++;
    }

    /// <summary>The helps that an account has left today, for the guild's own reply.</summary>
    public static int HelpsLeftOf(Account account) => account.ReadState<GuildTradeDesk>().HelpsLeft(account.Day);
}
