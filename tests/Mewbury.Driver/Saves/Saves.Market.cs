using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>A young town at level 10 with the harbour market, and a few goods of each kind to sell.</summary>
    public static Save HarbourMarketTown =>
        YoungTown.With(account =>
        {
            account.Standing.Level = 10;
            account.Town.Add(new(Buildings.MarketHall, 32, 16));
        });

    /// <summary>The market town with a lot of wheat already sold to the mayor, and one on sale.</summary>
    public static Save SoldAtMarket =>
        HarbourMarketTown.With(account =>
        {
            var stall = account.State<MarketStall>();
            stall.Sales.Add(
                new()
                {
                    Slot = 1,
                    Material = Goods.Wheat.Index,
                    Count = 2,
                    Gold = 2 * Goods.Wheat.Value,
                    ListedAt = account.Now.AddHours(-1),
                    State = MarketSale.Sold,
                    BuyerId = NeighbourTables.MascotUserId,
                    BuyerName = "Mayor Marmalade",
                    SoldAt = account.Now.AddMinutes(-10),
                    Bonus = 1,
                }
            );
            stall.Sales.Add(
                new()
                {
                    Slot = 2,
                    Material = Goods.Corn.Index,
                    Count = 1,
                    Gold = MaterialTable.TopPrice(Goods.Corn),
                    ListedAt = account.Now,
                }
            );
        });

    /// <summary>The market town with its sold lot, and the first clerk hired for a day.</summary>
    public static Save ClerkAtMarket =>
        SoldAtMarket.With(account =>
        {
            var stall = account.State<MarketStall>();
            (stall.Clerk, stall.ClerkEnds) = (MarketTables.Clerks[0].Index, account.Now.AddDays(1));
        });
}
