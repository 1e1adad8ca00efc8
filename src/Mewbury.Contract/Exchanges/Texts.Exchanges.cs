/*
 * Numbers the labels of five separate trades: the coin exchange, the swap stall, the lamplight
 * exchange, the visitor who gives a blessing for trust, and the whale dock. Each has a run of its
 * own, from 17001, 17020, 17030, 17040 and 17060, told apart by the prefix of the name, and one or
 * more lower numbers besides. The trades repeat words such as "You get" and "All" under separate
 * numbers, so one can be reworded without touching another. Use the constant with the right
 * prefix, even where the wording is the same.
 */
namespace Mewbury.Contract;

// The coin exchange, the lamplight exchange, the swap stall and the buff visitor.
public static partial class Texts
{
    /// <summary>
    /// Hours, minutes and seconds are padded to at least two digits: 1, 2 and 3 give "New market in
    /// 01:02:03".
    /// </summary>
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

    /// <summary>
    /// Its number, 17025, ends the swap stall's run, although it is declared first; Declared.In
    /// still lists it by number.
    /// </summary>
    [English("Throw this offer away? The stall will put a new one in its place.")]
    public const int SwapThrowAway = 17025;

    [English("Next offer in")]
    public const int SwapNextOfferIn = 1945;

    [English("Swap Stall")]
    public const int SwapStallTitle = 17020;

    [English("A fair swap! I take what you have plenty of, and give you what is hard to find.")]
    public const int SwapStallWords = 17021;

    [English("You get")]
    public const int SwapYouGet = 17022;

    [English("You give")]
    public const int SwapYouGive = 17023;

    [English("Swap")]
    public const int SwapTrade = 17024;

    [English("Ends in")]
    public const int LamplightEndsIn = 191;

    /// <summary>
    /// A bare unit: the count of days goes before it, so 3 and this text give "3d", which can
    /// follow LamplightEndsIn.
    /// </summary>
    [English("d")]
    public const int LamplightDays = 33;

    [English("Lamplight Exchange")]
    public const int LamplightTitle = 17030;

    [English("Bring me plenty of one thing, and I will make you something finer by morning.")]
    public const int LamplightWords = 17031;

    [English("Pick what you would like made.")]
    public const int LamplightPick = 17032;

    [English("Make")]
    public const int LamplightMake = 17033;

    /// <summary>
    /// {0} takes the trust beyond the full amount, not the whole trust: at 120 with 100 for full
    /// trust, it is 20.
    /// </summary>
    [English("{0} past full trust")]
    public const int BuffExceeded = 3453;

    [English("{0:00}:{1:00}:{2:00} left")]
    public const int BuffTimeLeft = 3456;

    [English("A Visitor")]
    public const int BuffTitle = 17040;

    [English("Trust")]
    public const int BuffTrust = 17041;

    [English("All")]
    public const int BuffAll = 17042;

    [English("Grown")]
    public const int BuffGrown = 17043;

    [English("Made")]
    public const int BuffMade = 17044;

    [English("Found")]
    public const int BuffFound = 17045;

    [English("At full trust")]
    public const int BuffFullTrust = 17046;

    [English("Give")]
    public const int BuffGive = 17047;

    [English("Give these goods?")]
    public const int BuffGiveQuestion = 17048;

    /// <summary>
    /// Leaves its bracket open, so the amount and the closing bracket have to come after it.
    /// </summary>
    [English("(trust each")]
    public const int BuffTrustEach = 17049;

    [English("The visitor's blessing")]
    public const int BuffBlessing = 17050;

    /// <summary>
    /// Asks about a part load; WhaleShipAll is its counterpart when every line is full.
    /// </summary>
    [English("Ship the complete lines? Each line pays its reward, and the whale sails off for a while.")]
    public const int WhaleShipSome = 600;

    [English("A new friend came along for the ride!")]
    public const int WhaleCatAboard = 601;

    [English("Every line is full. The whale is delighted and pays every reward!")]
    public const int WhaleShipAll = 1448;

    /// <summary>
    /// The minutes saved are passed in, so the wording holds for another length: 30 reads "30
    /// minutes sooner".
    /// </summary>
    [English("Watch an advert to bring the whale home {0} minutes sooner.")]
    public const int WhaleAdvertSaves = 1660;

    [English("Whale Dock")]
    public const int WhaleTitle = 17060;

    /// <summary>
    /// Ends open like WhaleAway, whose time also comes after the text.
    /// </summary>
    [English("New order in")]
    public const int WhaleNewOrderIn = 17061;

    [English("Each full line pays")]
    public const int WhaleLinePays = 17062;

    [English("Ship")]
    public const int WhaleShip = 17063;

    [English("The whale is at sea, and back in")]
    public const int WhaleAway = 17064;

    [English("Arrive now")]
    public const int WhaleArriveNow = 17065;

    [English("Watch")]
    public const int WhaleWatch = 17066;

    [English("Fill")]
    public const int WhaleFill = 17067;

    [English("Ask for help")]
    public const int WhaleAskHelp = 17068;

    [English("Ship the order")]
    public const int WhaleShipTitle = 17069;

    [English("Tap to carry on")]
    public const int WhaleTapToGoOn = 17070;

    [English("A neighbour's whale: fill the crates that they asked help with.")]
    public const int WhaleFriendHelp = 17071;

    [English("At sea")]
    public const int WhaleAtSea = 17072;

    [English("The next order comes with the whale.")]
    public const int WhaleNextOrder = 17073;
}
