namespace Mewbury.Server;

/// <summary>One offer of the swap stall: goods and a little gold for other goods.</summary>
public sealed class SwapOffer
{
    public int Index { get; set; }
    public int Gold { get; set; }
    public List<Wish> Gives { get; set; } = [];
    public List<Wish> Takes { get; set; } = [];

    public object Cells() =>
        (Gold, Gives.Select(wish => (wish.Material, wish.Amount)), Takes.Select(wish => (wish.Material, wish.Amount)));
}

/// <summary>A slot of the swap stall. After a swap it rests until its next offer comes.</summary>
public sealed class SwapSlot
{
    public int Number { get; set; }
    public SwapOffer Offer { get; set; } = new();

    /// <summary>The offer that follows the rest, drawn when the slot was swapped.</summary>
    public SwapOffer? Next { get; set; }
    public DateTime? RestsUntil { get; set; }

    public object Row() =>
        (Number, Offer.Index, Offer.Cells(), RestsUntil is { } until ? WireTime.Short.Write(until) : SwapStall.NoRest);
}

/// <summary>
/// The swap stall's slots. Each offer asks for a few goods that the town makes and gives back charms and treats worth a
/// little more, so that it pays to swap what piles up for what is hard to come by.
/// </summary>
public sealed class SwapStall : IDocument
{
    public const string NoRest = "0";
    public const int Slots = 3;
    const int RestSeconds = 2 * 3600;
    const int KindsAsked = 2;
    const double Effort = 0.5;
    const double WorthGiven = 1.3;
    const double GoldShare = 0.1;
    const int MostOfAGift = 6;
    static readonly Good[] Gifts = [Goods.Stardust, Goods.Dewdrop, Goods.Clover, Goods.CatTreat, Goods.TailorsPin];

    public List<SwapSlot> Stall { get; set; } = [];
    public int Offers { get; set; }

    /// <summary>The slots, each with an offer, and with the offers put in whose rest is over.</summary>
    public static List<SwapSlot> Of(Account account)
    {
        var stall = account.State<SwapStall>();
        for (int number = stall.Stall.Count + 1; number <= Slots; number++)
            stall.Stall.Add(new SwapSlot { Number = number, Offer = stall.Draw(account) });
        foreach (var rested in stall.Stall.Where(slot => slot.RestsUntil <= account.Now))
            stall.Renew(account, rested);
        return stall.Stall;
    }

    static SwapSlot SlotOf(Account account, int number) =>
        Of(account).SingleOrDefault(slot => slot.Number == number) ?? throw Refusal.NotFound($"swap slot {number}");

    SwapOffer Draw(Account account)
    {
        var takes = Wishes.Draw(account, KindsAsked, Effort);
        int worth = takes.Sum(wish => wish.Worth());
        var gift = Gifts[account.Dice.Next(Gifts.Length)];
        int count = Math.Clamp((int)Math.Round(worth * WorthGiven / gift.Value), 1, MostOfAGift);
        return new SwapOffer
        {
            Index = ++Offers,
            Gold = Balance.Tidy(worth * GoldShare),
            Takes = takes,
            Gives = [new(gift.Index, count)],
        };
    }

    void Renew(Account account, SwapSlot slot) =>
        (slot.Offer, slot.Next, slot.RestsUntil) = (slot.Next ?? Draw(account), null, null);

    static object NextRow(SwapSlot slot) =>
        slot.Next is { } next ? (slot.Number, next.Index, next.Cells(), NoRest) : Array.Empty<int>();

    [Mode("tradeblockinfo")]
    static object Info(Account account) => Of(account).Select(slot => slot.Row());

    /// <summary>Throws an offer away; a new one takes its place at once.</summary>
    [Mode("tradeblockslotdel")]
    static object Discard(Account account, int number)
    {
        var slot = SlotOf(account, number);
        Refusal.Unless(slot.RestsUntil is null, "A resting slot has no offer to throw away.");
        slot.Offer = account.State<SwapStall>().Draw(account);
        return (slot.Row(), Array.Empty<int>());
    }

    /// <summary>Swaps: the goods and gold go, the gift comes, and the slot rests with its next offer drawn.</summary>
    [Mode("tradeblockslot")]
    static object Swap(Account account, int number)
    {
        var slot = SlotOf(account, number);
        Refusal.Unless(slot.RestsUntil is null, "That slot is resting.");
        slot.Offer.Takes.ForEach(wish => account.Pay(wish.Cost()));
        account.Pay(Reward.Gold(slot.Offer.Gold));
        slot.Offer.Gives.ForEach(wish => account.Grant(wish.Cost()));
        slot.RestsUntil = account.Now.AddSeconds(RestSeconds);
        slot.Next = account.State<SwapStall>().Draw(account);
        return (slot.Row(), NextRow(slot));
    }

    /// <summary>
    /// Brings the next offer, at the end of the rest or at once for gems. A slot whose rest is over has its next offer
    /// already, and keeps it: no other is drawn in its place.
    /// </summary>
    [Mode("tradeblockslotrefresh")]
    static object Refresh(Account account, int number, bool paid)
    {
        var slot = SlotOf(account, number);
        int gems = 0;
        if (slot.RestsUntil is { } until)
        {
            Refusal.Unless(paid, "That slot is still resting.");
            gems = Hurry.GemsUntil(account, until);
            account.Pay(Reward.Gems(gems));
            account.State<SwapStall>().Renew(account, slot);
        }
        return (gems, slot.Row());
    }
}
