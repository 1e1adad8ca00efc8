namespace Mewbury.Server;

/// <summary>What the curio shop and the season shop have sold to a player.</summary>
public sealed class SmallShopSales : IDocument
{
    public DateTime Day { get; set; }

    /// <summary>The curio shop's sales of today, by goods, and the tabs looked at today.</summary>
    public Dictionary<int, int> CurioSold { get; set; } = [];
    public SortedSet<int> SeenTabs { get; set; } = [];

    /// <summary>The season shop's sales, by goods, with the time of the last.</summary>
    public Dictionary<int, int> SeasonSold { get; set; } = [];
    public Dictionary<int, DateTime> SeasonSoldAt { get; set; } = [];
}

/// <summary>The curio shop sells a few of each of its goods a day; the season shop a few of each for the season.</summary>
static class SmallShopModes
{
    const int CurioTab = 1;
    const int Basic = 0;
    const int Sold = 1;
    const int SoldOut = 2;

    [Mode("ingameshoptab")]
    static object Tabs(Account account) => new[] { (CurioTab, 0, "", HasRedDot(account) ? 1 : 0) };

    [Mode("ingameshop")]
    static object Stock(Account account)
    {
        var sold = Today(account).CurioSold;
        var items = StoreTables.Offers.Select(offer =>
            new[] { offer.Index, StoreTables.CurioDailyLimit, sold.GetValueOrDefault(offer.Index) }
        );
        return new[]
        {
            (
                CurioTab,
                Basic,
                WireTime.Short.Write(account.NextMidnight),
                HasRedDot(account) ? 1 : 0,
                items,
                Array.Empty<int>()
            ),
        };
    }

    [Mode("ingameshoptabreddot")]
    static void TabSeen(Account account, int tab, int type) => Today(account).SeenTabs.Add(tab);

    /// <summary>A refusal answers with its result, and the client puts its stock right from the next list.</summary>
    [Mode("ingameshopbuy")]
    static object Buy(Account account, int tab, int item, int count)
    {
        var offer =
            Array.Find(StoreTables.Offers, each => each.Index == item) ?? throw Refusal.NotFound($"curio {item}");
        Refusal.Unless(tab == CurioTab && count > 0, "There is nothing to buy.");
        var sold = Today(account).CurioSold;
        if (sold.GetValueOrDefault(item) + count > StoreTables.CurioDailyLimit)
            return new[] { SoldOut };
        account.Pay(offer.Price with { Amount = offer.Price.Amount * count });
        account.Grant(offer.Product with { Amount = offer.Product.Amount * count });
        sold[item] = sold.GetValueOrDefault(item) + count;
        return new[] { Sold };
    }

    [Mode("buyseasonshop")]
    static object BuySeasonGood(Account account, int index)
    {
        var offer =
            Array.Find(StoreTables.Offers, each => each.Index == index) ?? throw Refusal.NotFound($"good {index}");
        var sales = account.State<SmallShopSales>();
        if (sales.SeasonSold.GetValueOrDefault(index) >= StoreTables.SeasonLimit)
            return new[] { SoldOut };
        account.Pay(offer.Price);
        account.Grant(offer.Product);
        sales.SeasonSold[index] = sales.SeasonSold.GetValueOrDefault(index) + 1;
        sales.SeasonSoldAt[index] = account.Now;
        return (Sold, index, offer.Product, offer.Price, 0);
    }

    [Mode("seasonshophistory")]
    static object SeasonHistory(Account account)
    {
        var sales = account.ReadState<SmallShopSales>();
        return (
            Sold,
            sales.SeasonSold.Select(sold =>
                (sold.Key, WireTime.Short.Write(sales.SeasonSoldAt.GetValueOrDefault(sold.Key)), sold.Value, 0)
            )
        );
    }

    static bool HasRedDot(Account account) => !Today(account).SeenTabs.Contains(CurioTab);

    /// <summary>The sales, with the curio counts of earlier days forgotten: each day brings new stock to look at.</summary>
    static SmallShopSales Today(Account account)
    {
        var sales = account.State<SmallShopSales>();
        if (sales.Day != account.Now.Date)
            (sales.Day, sales.CurioSold, sales.SeenTabs) = (account.Now.Date, [], []);
        return sales;
    }
}
