namespace Mewbury.Server;

/// <summary>One lot on a stall: so many of a good for so much gold, on sale until somebody buys it.</summary>
public sealed class MarketSale
{
    public const int OnSale = 1;
    public const int Sold = 2;

    public int Slot { get; set; }
    public int Material { get; set; }
    public int Count { get; set; }
    public int Gold { get; set; }
    public int State { get; set; } = OnSale;
    public DateTime ListedAt { get; set; }

    /// <summary>What the gold is multiplied by: more than one for a good that the market wanted on the day it was put up.</summary>
    public int Times { get; set; } = 1;

    public long BuyerId { get; set; }
    public string BuyerName { get; set; } = "";
    public string BuyerPhoto { get; set; } = "";
    public DateTime SoldAt { get; set; }

    /// <summary>The gold that the seller gets on top of the price, fixed when the lot sold.</summary>
    public int Bonus { get; set; }
}

/// <summary>A sale that the seller has collected and may still thank its buyer for.</summary>
public sealed record MarketThanks(long BuyerId, int Gold);

/// <summary>
/// A player's stall at the market, a neighbour's as much as anyone's: the stall it rents and the clerk that minds it, its
/// greeting, its lots, and the stalls of others that the player is shown on the map.
/// </summary>
public sealed class MarketStall : IDocument
{
    /// <summary>No rental and no clerk: the basic stall.</summary>
    public const int BasicStall = 1;

    const int MostThanksOwed = 20;

    public int Shop { get; set; } = BasicStall;
    public DateTime ShopEnds { get; set; }
    public int Clerk { get; set; }
    public DateTime ClerkEnds { get; set; }
    public int ClerkLine { get; set; } = 1;
    public string Greeting { get; set; } = "";

    /// <summary>Slots bought one by one, beyond those of the rented stall.</summary>
    public int ExtraSlots { get; set; }

    public List<MarketSale> Sales { get; set; } = [];

    /// <summary>What ended while the player was away: 1 the rented stall, 2 the clerk, 3 both; 0 once told.</summary>
    public int Ended { get; set; }

    /// <summary>The owners of the stalls on the player's map, until new ones come.</summary>
    public List<long> Shown { get; set; } = [];
    public DateTime ShownUntil { get; set; }

    public int Adverts { get; set; }
    public int AdvertsToday { get; set; }
    public DateOnly AdvertDay { get; set; }
    public DateTime NextAdvert { get; set; }

    public List<MarketThanks> Owed { get; set; } = [];

    public StallKind Kind => MarketTables.StallOf(Shop);

    public MarketSale? SaleAt(int slot) => Sales.Find(sale => sale.Slot == slot);

    /// <summary>The slots of a stall of this kind with the bought ones, never more than a stall may have.</summary>
    public int SlotsWith(StallKind kind) =>
        Math.Min(MarketTables.MostSlots, MarketTables.FirstSlots + kind.Slots + ExtraSlots);

    public void Owe(long buyer, int gold)
    {
        Owed.Add(new(buyer, gold));
        if (Owed.Count > MostThanksOwed)
            Owed.RemoveAt(0);
    }
}
