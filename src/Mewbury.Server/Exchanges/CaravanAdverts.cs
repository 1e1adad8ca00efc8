namespace Mewbury.Server;

/// <summary>
/// One crate of the caravans' orders may be loaded by watching an advert: it takes no goods, and pays gems in place of
/// its gold and experience. A caravan that comes back with a new order brings such a crate while the day's adverts
/// last and no other crate is on offer; the crate stays, loaded or not, until its order is replaced.
/// </summary>
public static class CaravanAdverts
{
    /// <summary>A little more than the order board's advert pays, as the crate's gold and experience are given up.</summary>
    public const int Gems = 3;
    public const int ADay = 3;

    /// <summary>The crate on offer as the game reads it, its shop, place and gems; nothing when none is.</summary>
    public static int[] Line(IReadOnlyDictionary<int, Delivery> shops) =>
        Offered(shops) is var (shop, place, gems) ? [shop, place, gems] : [];

    /// <summary>Marks one crate of a caravan's new order for the advert, when one is due.</summary>
    public static void OfferOn(Account account, int shop)
    {
        var shops = account.State<Deliveries>().Shops;
        bool isDue =
            account.Level >= Adverts.FirstLevel
            && account.Adverts.Watched(Adverts.Caravans) < ADay
            && Offered(shops) is null;
        if (isDue && shops.GetValueOrDefault(shop)?.Crates is { Count: > 0 } crates)
            crates[account.Dice.Next(crates.Count)].AdvertGems = Gems;
    }

    /// <summary>The advert has been watched: its crate is loaded and its gems paid.</summary>
    public static void Load(Account account, Crate crate)
    {
        account.Grant(Reward.Gems(crate.AdvertGems));
        account.Adverts.Count(Adverts.Caravans);
        crate.IsFilled = true;
    }

    static (int Shop, int Place, int Gems)? Offered(IReadOnlyDictionary<int, Delivery> shops) =>
        shops
            .Where(each => each.Key != Buildings.WhaleDock.Index)
            .SelectMany(each =>
                each.Value.Crates.Select((crate, place) => ((int, int, int)?)(each.Key, place, crate.AdvertGems))
            )
            .FirstOrDefault(line => line!.Value.Item3 > 0);
}
