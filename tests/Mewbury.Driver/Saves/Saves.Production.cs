using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>The young town with every plot, pen and tree ready to collect.</summary>
    public static Save RipeTown =>
        YoungTown
            .Holding(Rewards.Of(Goods.Wheat, 6))
            .WithFinished(Buildings.FarmPlot, Buildings.HenHouse, Buildings.CowShed, Buildings.AppleTree);

    /// <summary>The young town with a sawmill built right in front of the bakery, as the camera sees it.</summary>
    public static Save SawmillBeforeTheBakery =>
        YoungTown.With(account =>
        {
            var bakery = account.Town.Placed(Buildings.Bakery)!;
            account.Town.Add(new Site(Buildings.Sawmill, bakery.X - 3, bakery.Z - 3));
        });

    /// <summary>Every copy of these buildings has its first product ready in its first slots.</summary>
    public static Save WithFinished(this Save save, params Building[] buildings) =>
        save.With(account =>
        {
            foreach (var unit in account.Town.Units.Where(unit => buildings.Contains(unit.Building)))
            {
                var good = unit.Building.Products[0];
                int slots = unit.Building.Kind == UnitKind.Shop ? unit.OpenSlots : 1;
                unit.Runs =
                [
                    .. Enumerable
                        .Range(1, slots)
                        .Select(slot => new Run
                        {
                            Slot = slot,
                            Material = good.Index,
                            End = account.Now.AddMinutes(-1),
                            Amount = good.Yield,
                            Experience = good.Experience,
                        }),
                ];
            }
        });

    /// <summary>Fills the warehouse with planks, up to some free room.</summary>
    public static Save WithRoomFor(this Save save, int pieces) =>
        save.With(account =>
        {
            foreach (var good in Goods.All)
                account.Stock[good.Index] = 0;
            account.Stock[Goods.Plank.Index] =
                new Upgrade(Buildings.Warehouse, account.Town.Placed(Buildings.Warehouse)!.Level).Capacity - pieces;
        });
}
