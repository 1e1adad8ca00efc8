namespace Mewbury.Server;

/// <summary>A time sale as the client reports it: the package, its type, state, end, "again" time and purchase.</summary>
public sealed record TimeSale(int Index, int Type, int State, DateTime End, DateTime Again, int IsBought);

/// <summary>A time sale as the server runs it: its package, its end, when the next may begin, and whether it sold.</summary>
public sealed record TimeSaleOffer(int Package, DateTime End, DateTime Again, bool IsSold);

/// <summary>
/// Sells a time sale's package while the server's own sale of it runs. The client begins a sale and reports it; the
/// server begins its own on its clock, and holds every purchase to that one rather than to what it is told.
/// </summary>
static class TimeSaleModes
{
    /// <summary>How long a sale runs, and how long after its end the next may come.</summary>
    public const int SaleSeconds = 2 * 60 * 60;
    public const int RefreshSeconds = 24 * 60 * 60;

    /// <summary>
    /// A reported sale begins on the server only for a package that time sales offer, and only once the last sale's
    /// wait is over; until then a report changes nothing of the running one.
    /// </summary>
    public static void Begin(Account account, ShopPurchases purchases, int packageIndex)
    {
        bool isOffered = Array.Exists(StoreTables.TimeSalePackages, link => link.Package.Index == packageIndex);
        if (!isOffered || purchases.SaleOffer is { } last && account.Now < last.Again)
            return;
        var end = account.Now.AddSeconds(SaleSeconds);
        purchases.SaleOffer = new(packageIndex, end, end.AddSeconds(RefreshSeconds), IsSold: false);
    }

    [Mode("buypkgtimesale")]
    static object Buy(Account account, int packageType, int packageIndex, WireValue mail)
    {
        var purchases = account.State<ShopPurchases>();
        var offer = purchases.SaleOffer;
        Refusal.Unless(
            offer is { IsSold: false } && offer.Package == packageIndex && account.Now < offer.End,
            "That package is not on sale."
        );
        var package =
            Array.Find(Packages.All, each => each.Index == packageIndex)
            ?? throw Refusal.NotFound($"package {packageIndex}");
        Refusal.Unless(
            packageType == (int)package.Kind && package.Currency == e_RewardType.Cash,
            "That package is not sold so."
        );
        account.Pay(Reward.Gems(package.Gems));
        account.Grant(package.Products);
        purchases.Count(CashStoreModes.ItemKind(package.Index), package.Index, 0, (int)package.Currency, account.Now);
        purchases.LastPayment = account.Now;
        var again = account.Now.AddSeconds(RefreshSeconds);
        purchases.SaleOffer = offer! with { Again = again, IsSold = true };
        if (purchases.Sale is { } reported && reported.Index == packageIndex)
            purchases.Sale = reported with { Again = again, IsBought = 1 };
        return (package.Gems, WireTime.Short.Write(again));
    }
}
