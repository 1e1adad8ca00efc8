using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class LamplightModeTests
{
    const int Days = 30;

    /// <summary>Towns where the exchange stands: at their own level, or at the one that it opens at.</summary>
    public static TheoryData<string, int> Towns =>
        new()
        {
            { "TraderTown", 30 },
            { "YoungTown", Opens },
            { "Fresh", Opens },
        };

    static int Opens => Buildings.LamplightExchange.CopyLevels[0];

    /// <summary>
    /// A young town makes three finer goods, and a fresh one none: their offers had days without a way, when the
    /// exchange stood empty.
    /// </summary>
    [Theory]
    [MemberData(nameof(Towns))]
    public void Every_days_offer_has_ways_to_different_finer_goods_from_plainer_ones_that_the_town_makes(
        string town,
        int level
    )
    {
        using var client = new WireClient(Saves.Named(town).AtLevel(level));
        var sources = client.Read(account => Wishes.Makeable(account)).Where(good => good.Origin < Origin.Made);
        for (int day = 0; day < Days; day++, client.Wait(TimeSpan.FromDays(1)))
        {
            var ways = client
                .Send("tradeinfo", 0)[4]
                .Select(way => (Target: Goods.Find(way[0].Int)!, Source: Goods.Find(way[1][0].Int)!))
                .ToList();
            Assert.InRange(ways.Count, 1, 4);
            Assert.Equal(ways.Count, ways.DistinctBy(way => way.Target).Count());
            Assert.All(
                ways,
                way => Assert.True(way.Target.Origin >= Origin.Made && way.Source.Value * 3 <= way.Target.Value)
            );
            Assert.All(ways, way => Assert.Contains(way.Source, sources));
        }
    }
}
