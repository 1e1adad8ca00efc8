namespace Mewbury.Server;

/// <summary>The market's replies, laid out as the client reads them.</summary>
static class MarketRows
{
    const string NoTime = "0";
    const int Unread = 0;

    public static string Time(DateTime time) => time == default ? NoTime : WireTime.Short.Write(time);

    /// <summary>The gold that thanking a buyer brings: a twentieth of the sale, and at least one.</summary>
    public static int ThanksGold(int gold) => Math.Max(1, (int)(gold * (float)MarketTables.ThanksShare));

    /// <summary>The whole map: its stalls, own first, what ended while away, the advert limits and today's bonus goods.</summary>
    public static object Map(Account account, MarketStall stall, IEnumerable<Account> stalls) =>
        new object[]
        {
            MarketTables.Map,
            Time(stall.ShownUntil),
            stalls.Select(owner => Stall(owner, owner.Id == account.Id ? stall : Market.Settle(owner), account)),
            stall.Ended,
            MarketTables.AdvertLevel,
            MarketTables.AdvertsPerTurn,
            MarketTables.AdvertsPerDay,
            Time(stall.NextAdvert),
            stall.Adverts,
            stall.AdvertsToday,
            Unread,
            new[] { Market.BonusGoods(account.Now).Select(good => new[] { good.Index, MarketTables.BonusTimes }) },
        };

    static object Stall(Account owner, MarketStall stall, Account viewer)
    {
        var profile = owner.ReadState<Profile>();
        int slots = Market.SlotsOf(owner, stall);
        return new object[]
        {
            owner.Id,
            profile.SocialId,
            Unread,
            stall.Shop,
            stall.Clerk,
            Neighbourhood.WordsOf(owner, stall.Greeting, viewer),
            profile.Photos.GetValueOrDefault(UserPhotoType.ProfilePhoto, ""),
            stall.Shop == MarketStall.BasicStall ? [] : new[] { (stall.Shop, Time(stall.ShopEnds)) },
            stall.Clerk == 0 ? [] : new[] { (stall.Clerk, Time(stall.ClerkEnds), stall.ClerkLine) },
            stall.Sales.Where(sale => sale.Slot <= slots).Select(Sale),
            slots,
            Neighbourhood.NameOf(owner.Id, profile.Nickname, viewer),
            owner.ReadState<Standing>().Level,
        };
    }

    static object Sale(MarketSale sale) =>
        (sale.Slot, sale.Material, sale.Count, sale.Gold, sale.State, sale.BuyerName, sale.BuyerId);

    /// <summary>One lot as the alarm reads it.</summary>
    public static object Alarm(MarketSale sale) =>
        (
            sale.Material,
            sale.Count,
            sale.Gold,
            sale.Bonus,
            sale.State,
            sale.BuyerId,
            Unread,
            sale.BuyerName,
            sale.BuyerPhoto
        );
}
