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

    static Site[] TradersPlaces =>
        [
            new(Buildings.CoinExchange, 32, 16),
            new(Buildings.SwapStall, 28, 16),
            new(Buildings.LamplightExchange, 25, 5),
        ];
}
