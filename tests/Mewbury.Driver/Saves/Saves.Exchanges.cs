using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>Level 30: a young town with the three traders' places, and twelve of every good that can be made.</summary>
    public static Save TraderTown =>
        TownAt(level: 30, [.. TownPlans.Young, .. TradersPlaces], gold: 60_000, gems: 600, ofEachGood: 12);

    /// <summary>Level 30: a young town with the whale dock, and forty of every good that can be made.</summary>
    public static Save WhaleTown =>
        TownAt(
            level: 30,
            [.. TownPlans.Young, new(Buildings.WhaleDock, 32, 16)],
            gold: 60_000,
            gems: 600,
            ofEachGood: 40
        );

    static Site[] TradersPlaces =>
        [
            new(Buildings.CoinExchange, 32, 16),
            new(Buildings.SwapStall, 28, 16),
            new(Buildings.LamplightExchange, 25, 5),
        ];
}
