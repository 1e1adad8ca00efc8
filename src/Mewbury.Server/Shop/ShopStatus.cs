namespace Mewbury.Server;

/// <summary>The shop's parts of the status request: the time sale and the conditional offers' windows.</summary>
static class ShopStatus
{
    public static readonly ContentStatus[] AtTownLoad = [ContentStatus.TimeSaleTimes, ContentStatus.TimeSale];

    public static bool Keeps(ContentStatus status) =>
        status
            is ContentStatus.TimeSaleTimes
                or ContentStatus.TimeSale
                or ContentStatus.ConditionalPackages
                or ContentStatus.FirstBuy;

    /// <summary>Stores what the client reports, and answers with what is stored.</summary>
    public static object Answer(Account account, ContentStatus status, WireValue? sent)
    {
        bool reports = sent is { IsList: true, Count: > 0 };
        var purchases = account.State<ShopPurchases>();
        if (reports && status == ContentStatus.TimeSale)
        {
            purchases.Sale = new(sent![0].Int, sent[1].Int, sent[2].Int, sent[3].Time, sent[4].Time, sent[5].Int);
            TimeSaleModes.Begin(account, purchases, purchases.Sale.Index);
        }
        if (reports && status == ContentStatus.ConditionalPackages)
            purchases.Windows =
            [
                .. sent!.Select(window => new OfferWindow(
                    window[0].Int,
                    window[1].Time,
                    window[2].Time,
                    window[3].Int
                )),
            ];
        if (reports && status == ContentStatus.FirstBuy)
            FirstPurchaseGifts.Report(account, purchases, sent!);
        return status switch
        {
            ContentStatus.FirstBuy when purchases.FirstGift is { } gift => FirstPurchaseGifts.Row(gift, account.Now),
            ContentStatus.TimeSaleTimes => new[] { TimeSaleModes.SaleSeconds, TimeSaleModes.RefreshSeconds },
            ContentStatus.TimeSale when purchases.Sale is { } sale => reports ? Row(sale) : new[] { Row(sale) },
            ContentStatus.ConditionalPackages => purchases.Windows.Select(window =>
                (window.Package, Stamp(window.Start), Stamp(window.End), window.PurchaseType)
            ),
            _ => Array.Empty<int>(),
        };
    }

    static object Row(TimeSale sale) =>
        (
            sale.Index,
            sale.Type,
            sale.State,
            WireTime.Short.Write(sale.End),
            WireTime.Short.Write(sale.Again),
            sale.IsBought
        );

    /// <summary>No window is "0".</summary>
    static string Stamp(DateTime time) => time == default ? "0" : WireTime.Short.Write(time);
}
