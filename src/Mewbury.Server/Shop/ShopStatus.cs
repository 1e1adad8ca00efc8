namespace Mewbury.Server;

/// <summary>The shop's parts of the status request: the time sale and the conditional offers' windows.</summary>
static class ShopStatus
{
    public static readonly ContentStatus[] AtTownLoad =
    [
        ContentStatus.PeriodPopup,
        ContentStatus.ConditionalPopup,
        ContentStatus.TimeSaleTimes,
        ContentStatus.TimeSale,
    ];

    public static bool Keeps(ContentStatus status) =>
        status
            is ContentStatus.PeriodPopup
                or ContentStatus.ConditionalPopup
                or ContentStatus.TimeSaleTimes
                or ContentStatus.TimeSale
                or ContentStatus.ConditionalPackages
                or ContentStatus.FirstBuy;

    /// <summary>
    /// Stores what the client reports of the offers' windows, the popups seen and the first-purchase gift, weighs a
    /// time sale that a screen proposes, and answers with what is stored.
    /// </summary>
    public static object Answer(Account account, ContentStatus status, WireValue? sent)
    {
        bool reports = sent is { IsList: true, Count: > 0 };
        var purchases = account.State<ShopPurchases>();
        if (reports && status == ContentStatus.TimeSale && IsProposal(sent!))
            TimeSaleModes.Propose(account, purchases, sent![0].Int, sent[1].Int);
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
            ContentStatus.PeriodPopup => TimedOffers.PeriodAnswer(account, purchases, reports ? sent : null),
            ContentStatus.ConditionalPopup => TimedOffers.TypeAnswer(account, purchases, reports ? sent : null),
            ContentStatus.FirstBuy when purchases.FirstGift is { } gift => FirstPurchaseGifts.Row(gift, account.Now),
            ContentStatus.TimeSaleTimes => new[] { TimeSaleModes.SaleSeconds, TimeSaleModes.RefreshSeconds },
            ContentStatus.TimeSale when purchases.SaleOffer is { } offer => reports
                ? TimeSaleModes.Row(offer, account.Now)
                : new[] { TimeSaleModes.Row(offer, account.Now) },
            ContentStatus.ConditionalPackages => purchases.Windows.Select(window =>
                (window.Package, Stamp(window.Start), Stamp(window.End), window.PurchaseType)
            ),
            _ => Array.Empty<int>(),
        };
    }

    /// <summary>A report of a running sale that is not bought asks for that sale; any other only tells.</summary>
    static bool IsProposal(WireValue sent) => sent.Count > 5 && sent[2].Int == 1 && sent[5].Int == 0;

    /// <summary>No window is "0".</summary>
    static string Stamp(DateTime time) => time == default ? "0" : WireTime.Short.Write(time);
}
