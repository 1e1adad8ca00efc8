namespace Mewbury.Server;

/// <summary>
/// The period offer and the type offer that a player meets from their level on: which run now, whether their popup has
/// been seen, and their sale for make-believe money, which the purchase history files under their own kinds.
/// </summary>
static class TimedOffers
{
    /// <summary>How the purchase history files the period and the type offers, by their package and part.</summary>
    public const int PeriodKind = 4;
    public const int TypeKind = 5;

    const int Unseen = 1;
    const int Seen = 0;

    static bool HasLevel(Account account) => account.Level >= StoreTables.OfferLevel;

    /// <summary>
    /// Both offers begin the first time that the player is found at their level, and run for their time from then
    /// until they are bought.
    /// </summary>
    static DateTime? Start(Account account, ShopPurchases purchases)
    {
        if (purchases.OffersBegan is null && HasLevel(account))
            purchases.OffersBegan = account.Now;
        return purchases.OffersBegan;
    }

    static DateTime PeriodEnd(ShopPurchases purchases) =>
        purchases.OffersBegan!.Value.AddSeconds(StoreTables.PeriodOfferSeconds);

    static bool IsPeriodRunning(Account account, ShopPurchases purchases) =>
        Start(account, purchases) is not null
        && account.Now < PeriodEnd(purchases)
        && !IsBought(purchases, StoreTables.PeriodOffer);

    static bool IsTypeRunning(Account account, ShopPurchases purchases) =>
        Start(account, purchases) is { } start
        && account.Now < start.AddSeconds(StoreTables.TypeOfferSeconds)
        && !IsBought(purchases, StoreTables.TypeOffer);

    static bool IsBought(ShopPurchases purchases, Package offer) =>
        purchases.OfferHistory.Exists(entry => entry[1] == offer.Index && entry[2] == StoreTables.OfferPart);

    /// <summary>
    /// The running period offers as the status answer lists them, [index, popup state, end]; a report that its popup
    /// was seen marks it so and is answered with the offer alone.
    /// </summary>
    public static object PeriodAnswer(Account account, ShopPurchases purchases, WireValue? seen)
    {
        int index = StoreTables.PeriodOffer.Index;
        bool running = IsPeriodRunning(account, purchases);
        if (seen is not null && running && seen[0].Int == index)
            purchases.SeenPeriodPopups.Add(index);
        if (!running)
            return Array.Empty<int>();
        var entry = (
            index,
            purchases.SeenPeriodPopups.Contains(index) ? Seen : Unseen,
            WireTime.Short.Write(PeriodEnd(purchases))
        );
        return seen is null ? new[] { entry } : entry;
    }

    /// <summary>The running type offer, [index, popup state, start]; a report that its popup was seen marks it so.</summary>
    public static object TypeAnswer(Account account, ShopPurchases purchases, WireValue? seen)
    {
        bool running = IsTypeRunning(account, purchases);
        if (seen is not null && running && seen[0].Int == StoreTables.TypeOffer.Index)
            purchases.SawTypeOfferPopup = true;
        if (!running)
            return Array.Empty<int>();
        return (
            StoreTables.TypeOffer.Index,
            purchases.SawTypeOfferPopup ? Seen : Unseen,
            WireTime.Short.Write(purchases.OffersBegan!.Value)
        );
    }

    /// <summary>The offer that a product number sells, when one does.</summary>
    public static Package? Sold(int billing) =>
        billing == StoreTables.PeriodOffer.Index ? StoreTables.PeriodOffer
        : billing == StoreTables.TypeOffer.Index ? StoreTables.TypeOffer
        : null;

    /// <summary>Sells a running offer once: its goods go into the stock, and the history files it under its kind.</summary>
    public static void Buy(Account account, ShopPurchases purchases, Package offer)
    {
        bool isPeriod = offer == StoreTables.PeriodOffer;
        Refusal.Unless(
            isPeriod ? IsPeriodRunning(account, purchases) : IsTypeRunning(account, purchases),
            "That offer is not running."
        );
        account.Grant(offer.Products);
        purchases.OfferHistory.Add([isPeriod ? PeriodKind : TypeKind, offer.Index, StoreTables.OfferPart, 1, 0]);
    }
}
