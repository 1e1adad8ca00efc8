/*
 * Sorts rows ranked 3, 1, 2 with GuildRaidRank.ComparePointHigh and expects 1, 2, 3, so the best
 * place comes first.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public class RaidRankTests
{
    [Fact]
    public void The_group_rank_orders_its_rows_by_rank()
    {
        List<sGuildRaidRankData> rows = [new() { rank = 3 }, new() { rank = 1 }, new() { rank = 2 }];
        rows.Sort(GuildRaidRank.ComparePointHigh);
        Assert.Equal([1, 2, 3], rows.Select(row => row.rank));
    }
}
