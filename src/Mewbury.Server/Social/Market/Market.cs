namespace Mewbury.Server;

/// <summary>
/// The market's rules: how many lots a stall holds, what a lot may cost, when rentals end, and when a neighbour comes by
/// and buys a lot that a player has put up. Nothing of that runs on a timer: it is decided whenever a request looks,
/// from the times stored and dice seeded by the lot.
/// </summary>
static class Market
{
    const int QuickestBuyMinutes = 20;
    const int SlowestExtraMinutes = 100;
    const double CheapestPace = 0.5;
    const double DearestPace = 2;
    const int Percent = 100;

    public static bool IsMascot(Account account) => account.Id == NeighbourTables.MascotUserId;

    /// <summary>The most lots that a stall holds.</summary>
    public static int SlotsOf(Account owner, MarketStall stall) =>
        IsMascot(owner) ? MarketTables.MascotSlots : stall.SlotsWith(stall.Kind);

    /// <summary>The stall brought up to now: rentals that ended are given back, and lots that are due are bought.</summary>
    public static MarketStall Settle(Account owner)
    {
        var stall = owner.State<MarketStall>();
        EndRentals(owner, stall);
        if (!Neighbourhood.Is(owner))
            LetNeighboursBuy(owner, stall);
        return stall;
    }

    static void EndRentals(Account owner, MarketStall stall)
    {
        if (stall.Shop != MarketStall.BasicStall && stall.ShopEnds <= owner.Now)
        {
            stall.Shop = MarketStall.BasicStall;
            stall.Ended |= 1;
            ReturnLotsBeyond(owner, stall);
        }
        if (stall.Clerk != 0 && stall.ClerkEnds <= owner.Now)
        {
            stall.Clerk = 0;
            stall.Ended |= 2;
        }
    }

    /// <summary>Lots in slots that the stall no longer has go back to their owner by post, sold or not.</summary>
    public static void ReturnLotsBeyond(Account owner, MarketStall stall)
    {
        int slots = SlotsOf(owner, stall);
        foreach (var sale in stall.Sales.Where(sale => sale.Slot > slots).ToList())
        {
            owner.Mail(
                sale.State == MarketSale.Sold
                    ? Reward.Gold(sale.Gold + sale.Bonus)
                    : Reward.Material(sale.Material, sale.Count),
                Texts.MarketExtraSlotsReturned
            );
            stall.Sales.Remove(sale);
        }
    }

    /// <summary>Each lot on sale is bought by a neighbour a while after it was put up: sooner when it is cheap.</summary>
    static void LetNeighboursBuy(Account owner, MarketStall stall)
    {
        var buyers = Neighbourhood.All(owner.Call).ToList();
        if (buyers.Count == 0)
            return;
        foreach (var sale in stall.Sales.Where(sale => sale.State == MarketSale.OnSale))
        {
            var dice = DiceOf(owner.Id, sale);
            var due = sale.ListedAt.AddMinutes(MinutesToBuy(sale, dice));
            if (due <= owner.Now)
                SellTo(stall, sale, buyers[dice.Next(buyers.Count)], due);
        }
    }

    /// <summary>The same lot, put up at the same moment, is always bought after the same while by the same neighbour.</summary>
    static Random DiceOf(long owner, MarketSale sale) =>
        SteadyDice.Spread(owner, sale.Slot, sale.ListedAt.Ticks / TimeSpan.TicksPerSecond);

    static double MinutesToBuy(MarketSale sale, Random dice)
    {
        double minutes = QuickestBuyMinutes + dice.Next(SlowestExtraMinutes);
        return minutes * PaceOf(sale);
    }

    /// <summary>From half the while for a lot at the lowest price to twice it at the highest.</summary>
    static double PaceOf(MarketSale sale)
    {
        if (Goods.Find(sale.Material) is not { } good || sale.Count < 1)
            return 1;
        double lowest = good.Value * sale.Count;
        double span = (MaterialTable.TopPrice(good) - good.Value) * sale.Count;
        double share = span <= 0 ? 0 : Math.Clamp((sale.Gold - lowest) / span, 0, 1);
        return CheapestPace + (DearestPace - CheapestPace) * share;
    }

    /// <summary>Marks a lot sold to a buyer, with the seller's bonus of the moment.</summary>
    public static void SellTo(MarketStall stall, MarketSale sale, Account buyer, DateTime at)
    {
        var profile = buyer.ReadState<Profile>();
        sale.State = MarketSale.Sold;
        (sale.BuyerId, sale.BuyerName, sale.SoldAt) = (buyer.Id, profile.Nickname, at);
        sale.BuyerPhoto = profile.Photos.GetValueOrDefault(UserPhotoType.ProfilePhoto, "");
        int clerk = stall.Clerk != 0 && stall.ClerkEnds > at ? MarketTables.ClerkOf(stall.Clerk)?.BonusPercent ?? 0 : 0;
        sale.Bonus = sale.Gold * clerk / Percent + sale.Gold * (sale.Times - 1);
    }

    /// <summary>The goods that sell for more today, the same for every player.</summary>
    public static IReadOnlyList<Good> BonusGoods(DateTime now)
    {
        var dice = new Random(DateOnly.FromDateTime(now).DayNumber);
        return [.. Goods.All.Where(MarketTables.IsSold).OrderBy(_ => dice.Next()).Take(MarketTables.BonusGoodsPerDay)];
    }

    /// <summary>Whether a price lies between the lowest and the highest that the goods may fetch.</summary>
    public static bool IsFair(Good good, int count, int gold) =>
        gold >= good.Value * count && gold <= MaterialTable.TopPrice(good) * count;
}
