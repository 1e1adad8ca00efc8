using Mewbury.Content;

namespace Mewbury.Tests.Content.Exchanges;

public sealed class CoinTableTests
{
    public static IEnumerable<object[]> Trades =>
        CoinTables.Trades.Select(trade => new object[] { trade.Keeper.Tab, trade.Good.Index });

    /// <summary>A keeper pays at least one charm and never more than the good is worth, so no trade can be milked.</summary>
    [Theory]
    [MemberData(nameof(Trades))]
    public void A_trade_pays_something_and_less_than_the_good_is_worth(int tab, int good)
    {
        var keeper = CoinTables.Keepers.Single(each => each.Tab == tab);
        var bought = Goods.Find(good)!;
        int coins = keeper.CoinsFor(bought);
        Assert.InRange(coins, 1, int.MaxValue);
        Assert.True(coins * keeper.Coin.Value <= bought.Value, $"{coins} {keeper.Coin} for a {bought}");
    }

    [Fact]
    public void Every_keeper_has_a_good_to_prefer_and_another_to_refuse() =>
        Assert.All(CoinTables.Keepers, keeper => Assert.True(keeper.Buys.Distinct().Count() >= 2));
}
