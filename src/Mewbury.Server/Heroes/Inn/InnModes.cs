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

    /// <summary>Takes in the guest of a slot, which must be that cat and not taken in already.</summary>
    public void Hire(int slot, int cat)
    {
        var guest = Guests.ElementAtOrDefault(slot);
        Refusal.Unless(guest is { Hired: 0 } && guest.Index == cat, "The inn has no such guest.");
        guest!.Hired = 1;
    }

    /// <summary>Whether the cat of a slot was taken in, when the slot keeps that cat.</summary>
    public int HiredAt(int slot, int cat) =>
        Guests.ElementAtOrDefault(slot) is { } kept && kept.Index == cat ? kept.Hired : 0;
}

/// <summary>The inn's guests: what the game rolled, and the gems that new guests cost.</summary>
static class InnModes
{
    public const int RenewalPrice = InnOffers.RenewalGems;
    const int Offers = InnOffers.Count;

    /// <summary>How far the game's clock may run ahead of the server's when it says that a stay has ended.</summary>
    static readonly TimeSpan ClockSlack = TimeSpan.FromSeconds(10);

    /// <summary>No stay end means that the game has yet to roll the first guests.</summary>
    [Mode("guildinfo")]
    static object Guests(Account account)
    {
        var inn = account.ReadState<Inn>();
        if (inn.Guests.Count == 0)
            return ("", Array.Empty<int[]>());
        return (WireTime.Short.Write(inn.StayEnds), inn.Guests.Select(guest => new[] { guest.Index, guest.Hired }));
    }

    /// <summary>
    /// Keeps a new set of guests and the end of their stay. New guests cost gems before the last ones' stay is over and
    /// come free after it; a guest that stays in its slot stays taken in.
    /// </summary>
    [Mode("guildupdate")]
    static object NewGuests(Account account, int gems, string stayEnds, int[] guests)
    {
        Refusal.Unless(gems is 0 or RenewalPrice, "That is not the price of new guests.");
        Refusal.Unless(guests.Length <= Offers && guests.All(cat => Cats.Find(cat) is not null), "No such guests.");
        var longest = TimeSpan.FromSeconds(GameConstants.InnStays.Max()) + ClockSlack;
        Refusal.Unless(
            WireTime.Short.TryRead(stayEnds, out var ends) && ends > account.Now && ends <= account.Now + longest,
            "That is not a stay."
        );
        var inn = account.State<Inn>();
        Refusal.Unless(
            gems > 0 || inn.Guests.Count == 0 || inn.StayEnds <= account.Now + ClockSlack,
            "The guests are staying yet."
        );
        if (gems > 0)
            account.Pay(Reward.Gems(gems));
        inn.Guests = [.. guests.Select((cat, slot) => new InnGuest { Index = cat, Hired = inn.HiredAt(slot, cat) })];
        inn.StayEnds = ends;
        return new[] { gems };
    }
}
