namespace Mewbury.Server;

/// <summary>
/// The other stalls of the map: the mayor's always, then some of the meadow's, neighbours and players alike, drawn anew
/// every few hours. Each neighbour restocks its stall once a day with goods of its level.
/// </summary>
static class MarketNeighbours
{
    const int StallAtLevel2 = 10;
    const int StallAtLevel3 = 20;
    const int ClerkOneIn = 3;
    const int StockedFrom = 7;
    const int StockedUntil = 21;
    const int GoodsAboveHalf = 2;
    const double ShopsOnADay = 0.6;

    /// <summary>The owners of the stalls on the player's map, own first; those that have gone away are left out.</summary>
    public static IEnumerable<Account> Stalls(Account account, MarketStall stall) =>
        stall
            .Shown.Select(id => id == account.Id ? account : account.Call.Accounts.Find(id))
            .OfType<Account>()
            .Prepend(account)
            .DistinctBy(owner => owner.Id)
            .Take(MarketTables.Places.Length);

    /// <summary>Draws the stalls that the player is shown until the next draw: the mayor's, then others at random.</summary>
    public static void Draw(Account account, MarketStall stall)
    {
        var call = account.Call;
        var mascot = call.Accounts.Find(NeighbourTables.MascotUserId);
        var others = Neighbourhood
            .All(call)
            .Concat(Neighbourhood.Players(call))
            .Where(owner => owner.Id != account.Id && owner.Id != mascot?.Id)
            .Select(owner => owner.Id)
            .OrderBy(_ => account.Dice.Next())
            .Take(MarketTables.Places.Length - (mascot is null ? 1 : 2));
        stall.Shown = [.. (mascot is null ? others : others.Prepend(mascot.Id))];
        stall.ShownUntil = account.Now.AddSeconds(MarketTables.ListSeconds);
        stall.Adverts = 0;
    }

    /// <summary>A neighbour clears what it sold, keeps its stall and perhaps a clerk for the day, and fills its slots.</summary>
    [NeighbourDay(40)]
    static void Restock(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        var stall = neighbour.State<MarketStall>();
        var evening = day.ToDateTime(new TimeOnly(StockedUntil, 0));
        var morning = day.ToDateTime(TimeOnly.MinValue);
        // What sold today stays on the stall, marked sold, until the next day's restocking.
        stall.Sales.RemoveAll(sale => sale.State == MarketSale.Sold && sale.SoldAt < morning);
        stall.Shop =
            row.Level >= StallAtLevel3 ? 3
            : row.Level >= StallAtLevel2 ? 2
            : MarketStall.BasicStall;
        stall.ShopEnds = evening.AddDays(1);
        bool clerk = dice.Next(ClerkOneIn) == 0 && MarketTables.Clerks.Length > 0;
        (stall.Clerk, stall.ClerkEnds) = clerk
            ? (dice.Next(MarketTables.Clerks.Length) + 1, evening.AddDays(1))
            : (0, default);
        stall.ClerkLine = dice.Next(MarketTables.Calls.Length) + 1;
        stall.Greeting = row.Greeting;
        var goods = Goods.All.Where(good => MarketTables.IsSold(good) && good.Level <= HighestGoodOf(row)).ToArray();
        if (goods.Length == 0)
            return;
        var listed = Neighbourhood.PlayedAt(neighbour, day, dice, StockedFrom, StockedUntil - 1);
        for (int slot = 1; slot <= Market.SlotsOf(neighbour, stall); slot++)
            if (stall.SaleAt(slot) is null)
                stall.Sales.Add(Lot(goods[dice.Next(goods.Length)], slot, listed, dice));
    }

    /// <summary>
    /// A neighbour goes round the other neighbours' stalls on most days and buys one lot that was on sale before it came,
    /// so that the stalls a player is shown have sold as well as unsold lots.
    /// </summary>
    [NeighbourDay(41)]
    static void ShopAround(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        if (dice.NextDouble() >= ShopsOnADay)
            return;
        var at = Neighbourhood.PlayedAt(neighbour, day, dice, StockedFrom, StockedUntil);
        var lots = Neighbourhood
            .All(neighbour.Call)
            .Where(seller => seller.Id != neighbour.Id)
            .SelectMany(seller => OnSaleBefore(seller, at).Select(slot => (Seller: seller, Slot: slot)))
            .ToList();
        if (lots.Count == 0)
            return;
        var (owner, slot) = lots[dice.Next(lots.Count)];
        var stall = owner.State<MarketStall>();
        Market.SellTo(stall, stall.SaleAt(slot)!, neighbour, at);
    }

    /// <summary>The slots of a stall whose lots were on sale at a moment; only looking, it changes nothing.</summary>
    static IEnumerable<int> OnSaleBefore(Account seller, DateTime at)
    {
        var stall = seller.ReadState<MarketStall>();
        int slots = Market.SlotsOf(seller, stall);
        return stall
            .Sales.Where(sale => sale.State == MarketSale.OnSale && sale.ListedAt <= at && sale.Slot <= slots)
            .Select(sale => sale.Slot);
    }

    /// <summary>A neighbour sells what most of the meadow can use: goods of up to about half its level.</summary>
    static int HighestGoodOf(NeighbourRow row) => row.Level / 2 + GoodsAboveHalf;

    static MarketSale Lot(Good good, int slot, DateTime listed, Random dice)
    {
        int count = 1 + dice.Next(MarketTables.LotSize(good));
        int unit = dice.Next(good.Value, MaterialTable.TopPrice(good) + 1);
        return new MarketSale
        {
            Slot = slot,
            Material = good.Index,
            Count = count,
            Gold = unit * count,
            ListedAt = listed,
        };
    }
}
