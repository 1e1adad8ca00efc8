/*
 * Sells one good to the first coin keeper twice, first with an old market time and then with the
 * current one, and compares the stock around each sale.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class ExchangeModeTests
{
    static CoinKeeper Baker => CoinTables.Keepers[0];
    const int Traded = 1;
    const int MarketMoved = 1000;

    /// <summary>A sale stamped with a market that has ended is turned away, and neither goods nor coins move.</summary>
    [Fact]
    public void A_sale_at_a_market_that_has_moved_on_is_turned_away_and_changes_nothing()
    {
        using var client = new WireClient(Saves.TraderTown);
        var market = client.Send("ctmarketprice");
        // The good named here is avoided below, so that the first sale can fail only for its time.
        var rejected = market[1][0][2].Int;
        var good = Baker.Buys.First(each => each.Index != rejected);
        int Held(Good each) => client.Read(account => account.Stock[each.Index]);
        var before = (Held(good), Held(Baker.Coin));
        var ended = WireTime.Short.Write(WireTime.Short.Read(market[0].Text).AddHours(-6));

        var reply = client.Send("ctreq", Baker.Tab, new[] { (good.Index, 1) }, ended);

        Assert.Equal(MarketMoved, reply[0].Int);
        Assert.Equal(before, (Held(good), Held(Baker.Coin)));
        // The same sale with the time the server gave goes through, which pins the refusal on the
        // stamp alone.
        Assert.Equal(Traded, client.Send("ctreq", Baker.Tab, new[] { (good.Index, 1) }, market[0].Text)[0].Int);
        Assert.Equal(before.Item1 - 1, Held(good));
    }
}
