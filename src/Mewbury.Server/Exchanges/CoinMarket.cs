namespace Mewbury.Server;

/// <summary>
/// The coin exchange's market. Every few hours each trader takes a liking to one of its goods, which pays double, and
/// turns one away. The market follows from the player and the hour alone, so nothing of it is stored.
/// </summary>
static class CoinMarket
{
    public const int Traded = 1;
    public const int MarketMoved = 1000;
    const int HoursOfAMarket = 6;
    const int PreferredPays = 2;

    /// <summary>The number of a market, counted from the start of the calendar.</summary>
    static long PeriodAt(DateTime now) => now.Ticks / TimeSpan.FromHours(HoursOfAMarket).Ticks;

    static DateTime EndOf(long period) => new((period + 1) * TimeSpan.FromHours(HoursOfAMarket).Ticks);

    /// <summary>The good that each trader pays double for and the one that it turns away, in table order.</summary>
    public static (Good Preferred, Good Rejected)[] Of(Account account)
    {
        long period = PeriodAt(account.Now);
        return [.. CoinTables.Keepers.Select(keeper => Mood(keeper, account.Id, period))];
    }

    static (Good, Good) Mood(CoinKeeper keeper, long player, long period)
    {
        var dice = SteadyDice.Spread(player, period, keeper.Tab);
        int preferred = dice.Next(keeper.Buys.Length);
        int rejected = (preferred + 1 + dice.Next(keeper.Buys.Length - 1)) % keeper.Buys.Length;
        return (keeper.Buys[preferred], keeper.Buys[rejected]);
    }

    [Mode("ctmarketprice")]
    static object Prices(Account account) =>
        (
            WireTime.Short.Write(EndOf(PeriodAt(account.Now))),
            Of(account).Select((mood, tab) => (tab + 1, mood.Preferred.Index, mood.Rejected.Index))
        );

    /// <summary>Sells goods to one trader. A sale made against a market that has moved on is turned away.</summary>
    /// <param name="market">The end of the market that the player saw.</param>
    [Mode("ctreq")]
    static object Sell(Account account, int tab, (int Material, int Amount)[] lines, string market)
    {
        if (market != WireTime.Short.Write(EndOf(PeriodAt(account.Now))))
            return new[] { MarketMoved };
        var keeper =
            CoinTables.Keepers.SingleOrDefault(each => each.Tab == tab) ?? throw Refusal.NotFound($"trader {tab}");
        var mood = Of(account)[tab - 1];
        int coins = lines.Sum(line => Coins(account, keeper, mood, line));
        Refusal.Unless(coins > 0, "Nothing was sold.");
        account.Grant(Reward.Material(keeper.Coin.Index, coins));
        return (
            Traded,
            0,
            lines.Select(line => new[] { line.Material, line.Amount }),
            new[] { new[] { keeper.Coin.Index, coins } }
        );
    }

    static int Coins(
        Account account,
        CoinKeeper keeper,
        (Good Preferred, Good Rejected) mood,
        (int Material, int Amount) line
    )
    {
        var good = keeper.Buys.FirstOrDefault(each => each.Index == line.Material);
        Refusal.Unless(good is not null && good != mood.Rejected, $"The trader does not buy good {line.Material}.");
        Refusal.Unless(line.Amount > 0, "An amount must be above nothing.");
        account.Pay(Reward.Material(good.Index, line.Amount));
        return line.Amount * keeper.CoinsFor(good) * (good == mood.Preferred ? PreferredPays : 1);
    }
}
