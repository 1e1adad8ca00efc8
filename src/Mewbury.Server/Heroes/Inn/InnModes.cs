namespace Mewbury.Server;

/// <summary>One guest of the inn, and whether the town has taken it in.</summary>
public sealed class InnGuest
{
    public int Index { get; set; }
    public int Hired { get; set; }
}

/// <summary>The guests that the inn offers and when their stay ends. The game rolls them; the server keeps them.</summary>
public sealed class Inn : IDocument
{
    public DateTime StayEnds { get; set; }
    public List<InnGuest> Guests { get; set; } = [];

    /// <summary>Marks the guest of a slot as taken in, when the slot holds that cat.</summary>
    public void Hire(int slot, int cat)
    {
        if (slot >= 0 && slot < Guests.Count && Guests[slot].Index == cat)
            Guests[slot].Hired = 1;
    }
}

/// <summary>The inn's guests: what the game rolled, and the gems that new guests cost.</summary>
static class InnModes
{
    public const int RenewalPrice = InnOffers.RenewalGems;
    const int Offers = InnOffers.Count;

    /// <summary>No stay end means that the game has yet to roll the first guests.</summary>
    [Mode("guildinfo")]
    static object Guests(Account account)
    {
        var inn = account.ReadState<Inn>();
        if (inn.Guests.Count == 0)
            return ("", Array.Empty<int[]>());
        return (WireTime.Short.Write(inn.StayEnds), inn.Guests.Select(guest => new[] { guest.Index, guest.Hired }));
    }

    /// <summary>Keeps a new set of guests; calling them before their time costs gems.</summary>
    [Mode("guildupdate")]
    static object NewGuests(Account account, int gems, string stayEnds, int[] guests)
    {
        Refusal.Unless(gems is 0 or RenewalPrice, "That is not the price of new guests.");
        Refusal.Unless(guests.Length <= Offers && guests.All(cat => Cats.Find(cat) is not null), "No such guests.");
        Refusal.Unless(WireTime.Short.TryRead(stayEnds, out var ends), "That is not a time.");
        if (gems > 0)
            account.Pay(Reward.Gems(gems));
        var inn = account.State<Inn>();
        inn.StayEnds = ends;
        inn.Guests = [.. guests.Select(cat => new InnGuest { Index = cat })];
        return new[] { gems };
    }
}
