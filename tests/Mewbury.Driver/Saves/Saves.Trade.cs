using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>Level 22: a young town with a forge, the store and a craft building, and a few charms.</summary>
    public static Save MarketTown =>
        TownAt(level: 22, [.. TownPlans.Young, .. TradingPlaces], gold: 50_000, gems: 500, ofEachGood: 0)
            .Holding(Rewards.Of(Goods.Stardust, 14), Rewards.Of(Goods.Plank, 12), Rewards.Of(Goods.Stone, 8));

    static Site[] TradingPlaces =>
        [new(Buildings.CharmForge, 32, 16), new(Buildings.GeneralStore, 28, 16), new(Buildings.ToolShed, 25, 5)];
}
