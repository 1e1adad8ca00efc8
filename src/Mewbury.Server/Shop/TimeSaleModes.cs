namespace Mewbury.Server;

/// <summary>
/// A time sale as the server runs it: its package and sale type, its end, when the next may begin, and whether it sold.
/// </summary>
public sealed record TimeSaleOffer(int Package, DateTime End, DateTime Again, bool IsSold, int Type = 0);

/// <summary>
/// Decides the player's time sale and sells its package while it runs. A screen that lacks something proposes its
/// package; the server begins a sale of it on its own clock when none runs and the last one's wait is over, answers
/// with the sale that it keeps whatever it was told, and holds every purchase to that one.
/// </summary>
static class TimeSaleModes
{
    /// <summary>How long a sale runs, and how long after its end the next may come.</summary>
    public const int SaleSeconds = 2 * 60 * 60;
    public const int RefreshSeconds = 24 * 60 * 60;

    /// <summary>What a running sale's state reads.</summary>
    const int Running = 1;

    /// <summary>The sale types 1 to 5 name the screens that propose a sale (the gem, castle, warehouse, visitor and recipe screens).</summary>
    const int SaleTypeCount = 6;

    /// <summary>
    /// A proposed sale begins only for a package that time sales offer, and only once the last sale's wait is over;
    /// until then a proposal changes nothing of the sale that stands.
    /// </summary>
    public static void Propose(Account account, ShopPurchases purchases, int packageIndex, int saleType)
    {
        bool isOffered = Array.Exists(StoreTables.TimeSalePackages, link => link.Package.Index == packageIndex);
        bool isSaleType = saleType is > 0 and < SaleTypeCount;
        if (!isOffered || !isSaleType || purchases.SaleOffer is { } last && account.Now < last.Again)
            return;
        var end = account.Now.AddSeconds(SaleSeconds);
        purchases.SaleOffer = new(packageIndex, end, end.AddSeconds(RefreshSeconds), IsSold: false, saleType);
    }

    /// <summary>
    /// The sale as the status answer carries it: package, type, state, end, "again" time and purchase. A sale that is
    /// over has no type any more, as the client's countdown leaves it.
    /// </summary>
    public static object Row(TimeSaleOffer offer, DateTime now) =>
        (
            offer.Package,
            now < offer.End ? offer.Type : 0,
            Running,
            WireTime.Short.Write(offer.End),
            WireTime.Short.Write(offer.Again),
            offer.IsSold ? 1 : 0
        );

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
        // A purchase ends the sale then and there; the next may come a refresh after it.
        var again = account.Now.AddSeconds(RefreshSeconds);
        purchases.SaleOffer = offer! with { End = account.Now, Again = again, IsSold = true };
        return (package.Gems, WireTime.Short.Write(again));
    }
}
