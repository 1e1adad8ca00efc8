namespace Mewbury.Server;

/// <summary>What a player has bought, the store tabs looked at, the monthly packages held and the offers' windows.</summary>
public sealed class ShopPurchases : IDocument
{
    /// <summary>ShopPurchases by package or goods index, each [kind, index, sub index, count, buy type].</summary>
    public Dictionary<int, int[]> History { get; set; } = [];
    public SortedSet<int> SeenTabs { get; set; } = [];
    public List<Subscription> Subscriptions { get; set; } = [];
    public int LastSubscription { get; set; }

    /// <summary>The conditional offers' windows, as the client last reported them.</summary>
    public List<OfferWindow> Windows { get; set; } = [];

    /// <summary>The period offers whose popup the player has seen, and whether the type offer's was seen.</summary>
    public SortedSet<int> SeenPeriodPopups { get; set; } = [];
    public bool SawTypeOfferPopup { get; set; }

    /// <summary>When the period and type offers began for the player, the first time they were found at their level.</summary>
    public DateTime? OffersBegan { get; set; }

    /// <summary>The period and type offers bought, each [kind, package, part, count, buy type].</summary>
    public List<int[]> OfferHistory { get; set; } = [];

    public DateTime? LastPayment { get; set; }

    /// <summary>The first-purchase gift, once a first purchase has started it.</summary>
    public FirstPurchaseGift? FirstGift { get; set; }

    /// <summary>The time sale as the server runs it, which alone decides what a purchase may buy.</summary>
    public TimeSaleOffer? SaleOffer { get; set; }

    /// <summary>When each package or good was last bought.</summary>
    public Dictionary<int, DateTime> LastBought { get; set; } = [];

    public int Bought(int index) => History.TryGetValue(index, out var entry) ? entry[3] : 0;

    /// <summary>Counts one more purchase at a time; a kind that counts only once stays at one.</summary>
    public void Count(int kind, int index, int subIndex, int buyType, DateTime at, bool once = false)
    {
        LastBought[index] = at;
        if (History.TryGetValue(index, out var entry))
            entry[3] = once ? 1 : entry[3] + 1;
        else
            History[index] = [kind, index, subIndex, 1, buyType];
    }
}

/// <summary>A monthly package that brings something every day until it ends.</summary>
public sealed record Subscription(int Id, int Package, DateTime Ends)
{
    public DateTime LastReward { get; set; }
}

/// <summary>The gift of some days that a first purchase starts: which gift, from when, and the days already taken.</summary>
public sealed record FirstPurchaseGift(
    int Index,
    DateTime Start,
    bool[] Taken,
    int LastTaken = FirstPurchaseGift.NoneTaken
)
{
    public const int NoneTaken = -1;
}

/// <summary>A conditional offer's window; the minimum date stands for none.</summary>
public sealed record OfferWindow(int Package, DateTime Start, DateTime End, int PurchaseType);

/// <summary>The coupon codes that a player has redeemed.</summary>
public sealed class UsedCoupons : IDocument
{
    public SortedSet<string> Codes { get; set; } = [];
}
