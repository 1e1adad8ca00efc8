namespace Mewbury.Content;

/// <summary>A trader of the coin exchange: the cat who buys, the charm that it pays in, and what it buys.</summary>
public sealed record CoinKeeper(int Tab, Cat Cat, string Motion, Good Coin, string Words, Good[] Buys)
{
    /// <summary>The costumes that the keeper wears, by name.</summary>
    public string[] Wears { get; init; } = [];

    /// <summary>The costume in each of the six slots, 0 for none.</summary>
    public int[] Outfit
    {
        get
        {
            var outfit = new int[CoinTables.CostumeSlots];
            foreach (var worn in Wears.Select(name => CatGearTables.Costumes.Single(row => row.Name == name)))
                outfit[worn.Slot] = worn.Index;
            return outfit;
        }
    }

    /// <summary>What the keeper pays for a good: most of its worth, in whole charms. Keepers buy only goods worth one.</summary>
    public int CoinsFor(Good good) => (int)(good.Value * CoinTables.WorthPaid / Coin.Value);
}

/// <summary>The traders of the coin exchange, who pay charms for the town's goods.</summary>
public static class CoinTables
{
    /// <summary>The share of a good's worth that a keeper pays.</summary>
    public const double WorthPaid = 0.8;

    public const int CostumeSlots = 6;

    /// <summary>The middle of the home meadow, where the camera goes when a keeper sees nothing to buy.</summary>
    static readonly int[] TownSquare = [37, 10];

    public static readonly CoinKeeper[] Keepers =
    [
        new(
            1,
            Cats.All[4],
            "idle0",
            Goods.Stardust,
            "Something sweet from the oven? I pay in stardust.",
            [Goods.Pizza, Goods.HotCocoa, Goods.Pretzel, Goods.Doughnut, Goods.Waffle, Goods.Custard, Goods.MelonIce]
        )
        {
            Wears = ["Straw Sunhat"],
        },
        new(
            2,
            Cats.All[6],
            "gift",
            Goods.Dewdrop,
            "Fine things for a fine home, please. The dewdrops are fresh this morning.",
            [Goods.Candle, Goods.Teapot, Goods.LunchBox, Goods.Bouquet, Goods.LuckyBell, Goods.GiftBox]
        )
        {
            Wears = ["Sailor's Cap", "Round Spectacles"],
        },
        new(
            3,
            Cats.All[5],
            "huladance",
            Goods.Clover,
            "Something soft to wear, or something to play with? Clover for you.",
            [Goods.Mittens, Goods.Socks, Goods.YoYo, Goods.Kite, Goods.SunHat, Goods.TeddyBear, Goods.Drum]
        )
        {
            Wears = ["Flower Crown", "Striped Jumper"],
        },
    ];

    /// <summary>Every good that a keeper buys, with its row number, in table order.</summary>
    public static IEnumerable<(int Row, CoinKeeper Keeper, Good Good, int Sort)> Trades =>
        Keepers
            .SelectMany(keeper => keeper.Buys.Select((good, sort) => (keeper, good, sort)))
            .Select((trade, i) => (i + 1, trade.keeper, trade.good, trade.sort));

    [Table("coin_shop")]
    static object CoinKeepers() =>
        Keepers.Columns(keeper =>
            [keeper.Tab, keeper.Coin.Icon, "", keeper.Cat.Look, new int[6], keeper.Motion, 1, keeper.Words, TownSquare]
        );

    [Table("coin_trade")]
    static object CoinTrades() =>
        Trades.Columns(trade =>
            [trade.Row, trade.Good, trade.Keeper.CoinsFor(trade.Good) * trade.Keeper.Coin, trade.Keeper.Tab, trade.Sort]
        );
}
