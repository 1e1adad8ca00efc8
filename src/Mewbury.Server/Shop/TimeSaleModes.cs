namespace Mewbury.Server;

/// <summary>A time sale as the client reports it: the package, its type, state, end, "again" time and purchase.</summary>
public sealed record TimeSale(int Index, int Type, int State, DateTime End, DateTime Again, int IsBought);

/// <summary>Sells a time sale's package while the sale that the client reported runs for it.</summary>
static class TimeSaleModes
{
    /// <summary>How long a sale runs, and how long after its end the next may come.</summary>
    public const int SaleSeconds = 2 * 60 * 60;
    public const int RefreshSeconds = 24 * 60 * 60;

    [Mode("buypkgtimesale")]
    static object Buy(Account account, int packageType, int packageIndex, WireValue mail)
    {
        var purchases = account.State<ShopPurchases>();
        Refusal.Unless(purchases.Sale?.Index == packageIndex, "That package is not on sale.");
        var sale = purchases.Sale!;
        var package =
            Array.Find(Packages.All, each => each.Index == packageIndex)
            ?? throw Refusal.NotFound($"package {packageIndex}");
        account.Pay(Reward.Gems(package.Gems));
        account.Grant(package.Products);
        purchases.Count(CashStoreModes.ItemKind(package.Index), package.Index, 0, (int)package.Currency, account.Now);
        purchases.LastPayment = account.Now;
        var again = account.Now.AddSeconds(RefreshSeconds);
        purchases.Sale = sale with { Again = again, IsBought = 1 };
        return (package.Gems, WireTime.Short.Write(again));
    }
}
