namespace Mewbury.Contract;

// The coin exchange, the lamplight exchange, the swap stall and the buff visitor.
public static partial class Texts
{
    [English("New market in {0:00}:{1:00}:{2:00}")]
    public const int CoinMarketChange = 3182;

    [English("Coin Exchange")]
    public const int CoinExchangeTitle = 17001;

    [English("Pays double")]
    public const int CoinPaysDouble = 17002;

    [English("Not buying")]
    public const int CoinNotBuying = 17003;

    [English("To sell")]
    public const int CoinToSell = 17004;

    [English("Tap a good to sell it.")]
    public const int CoinNothingChosen = 17005;

    [English("You have nothing that this trader buys.")]
    public const int CoinNothingOwned = 17006;

    [English("Go and make some")]
    public const int CoinGoMake = 17007;

    [English("Exchange")]
    public const int CoinExchangeButton = 17008;

    [English("You get")]
    public const int CoinYouGet = 17009;

    [English("One")]
    public const int CoinOne = 17010;

    [English("All")]
    public const int CoinAll = 17011;

    [English("Sell these goods?")]
    public const int CoinConfirmTitle = 17012;

    [English("x2")]
    public const int CoinDouble = 17013;

    [English("Not today")]
    public const int CoinNotToday = 17014;
}
