using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>Level 30: a young town with the three traders' places, and twelve of every good that can be made.</summary>
    public static Save TraderTown =>
        TownAt(level: 30, [.. TownPlans.Young, .. TradersPlaces], gold: 60_000, gems: 600, ofEachGood: 12);

    /// <summary>Level 30: a young town that has none of the traders' places yet, with gold and goods to buy and use them.</summary>
    public static Save TradersToCome => TownAt(level: 30, TownPlans.Young, gold: 500_000, gems: 600, ofEachGood: 12);

    /// <summary>Level 30: a young town with the whale dock, and forty of every good that can be made.</summary>
    public static Save WhaleTown =>
        TownAt(
            level: 30,
            [.. TownPlans.Young, new(Buildings.WhaleDock, 32, 16)],
            gold: 60_000,
            gems: 600,
            ofEachGood: 40
        );

    /// <summary>Level 33: a young town with the three caravans, and twenty of every good that can be made.</summary>
    public static Save CaravanTown =>
        TownAt(
            level: 33,
            [
                .. TownPlans.Young,
                new(Buildings.FirstCaravan, 32, 16),
                new(Buildings.SecondCaravan, 28, 16),
                new(Buildings.ThirdCaravan, 25, 5),
            ],
            gold: 60_000,
            gems: 600,
            ofEachGood: 20
        );

    /// <summary>Level 30: a young town with only the first caravan, though the second may be bought already.</summary>
    public static Save FirstCaravanTown =>
        TownAt(
            level: 30,
            [.. TownPlans.Young, new(Buildings.FirstCaravan, 32, 16)],
            gold: 60_000,
            gems: 600,
            ofEachGood: 20
        );

    /// <summary>The caravan town with ten orders completed: the elephants' key opens a box.</summary>
    public static Save KeyedCaravanTown =>
        CaravanTown.With(account => account.State<Mewbury.Server.Deliveries>().ElephantOrders = 10);

    /// <summary>The caravan town with an empty warehouse, one caravans' coupon and six general material coupons.</summary>
    public static Save CouponedCaravanTown =>
        CaravanTown
            .Holding(Coupons.Reward(Coupons.All[2], 6), Coupons.Reward(Coupons.All[3], 1))
            .With(account => account.Stock.Counts.Clear());

    /// <summary>The caravan town whose first caravan has brought the line that an advert loads.</summary>
    public static Save AdvertCaravanTown =>
        CaravanTown.With(account =>
        {
            Mewbury.Server.Deliveries.Of(account);
            Mewbury.Server.CaravanAdverts.OfferOn(account, Buildings.FirstCaravan.Index);
        });

    /// <summary>How long a returning player has been away.</summary>
    public static readonly TimeSpan AMonth = TimeSpan.FromDays(30);

    /// <summary>The lamplight's offer of the day on which the traders' town was left.</summary>
    public const int OfferLeftBehind = 5;

    /// <summary>
    /// The traders' town as its player left it a month ago: the lamplight's offer of that day, and the first swap slot
    /// resting after a swap of that day, with its next offer drawn.
    /// </summary>
    public static Save TraderTownLeftAMonthAgo =>
        TraderTown.With(account =>
        {
            var left = account.Now - AMonth;
            var offer = account.State<Mewbury.Server.Lamplight>();
            (offer.Index, offer.Start, offer.End) = (OfferLeftBehind, left.Date, left.Date.AddDays(1));
            offer.Ways = [new(Goods.Pizza.Index, Goods.Wheat.Index, 6, 20)];
            var slot = Mewbury.Server.SwapStall.Of(account)[0];
            (slot.RestsUntil, slot.Next) = (left.AddHours(2), slot.Offer);
        });

    /// <summary>The whale's town as its player left it a month ago, when the whale sailed with its first line.</summary>
    public static Save WhaleTownLeftAMonthAgo =>
        WhaleTown.With(account =>
        {
            var order = Mewbury.Server.Deliveries.Of(account)[Buildings.WhaleDock.Index];
            order.Crates.Take(3).ToList().ForEach(crate => crate.IsFilled = true);
            order.BackAt = order.RefreshAt = account.Now - AMonth + TimeSpan.FromHours(4);
        });

    /// <summary>The caravans' town as its player left it a month ago, with a line of each caravan's order loaded.</summary>
    public static Save CaravanTownLeftAMonthAgo =>
        CaravanTown.With(account =>
        {
            foreach (var order in Mewbury.Server.Deliveries.Of(account).Values)
            {
                order.Crates[0].IsFilled = true;
                order.RefreshAt = account.Now - AMonth + TimeSpan.FromHours(16);
            }
        });

    static Site[] TradersPlaces =>
        [
            new(Buildings.CoinExchange, 32, 16),
            new(Buildings.SwapStall, 28, 16),
            new(Buildings.LamplightExchange, 25, 5),
        ];
}
