using static Mewbury.Content.Spans;

namespace Mewbury.Content;

/// <summary>
/// Something a clerk says at a stall, or a thank-you to a buyer. <paramref name="Ani"/> is the clip that goes with it:
/// model type, clip type and clip name, joined by "_"; the clerk plays it every <paramref name="AniTime"/> seconds.
/// </summary>
public sealed record StallLine(int Index, string Title, string Content, string Ani = "Cat_None_Wave", int AniTime = 4)
    : IKeyRow;

/// <summary>A stall that the market rents out: its model, the sale slots that it adds and its price for a while.</summary>
public sealed record StallKind(
    int Index,
    string Name,
    string Model,
    int Level,
    int Slots,
    int Gold,
    int Gems,
    int Seconds
);

/// <summary>A cat that can be hired to mind a stall, for a while: it adds a share to the gold of every sale.</summary>
public sealed record StallClerk(int Index, Cat Cat, int BonusPercent, int Gold, int Gems, int Seconds, string[] Clips);

/// <summary>Writes the market of player stalls.</summary>
public static class MarketTables
{
    /// <summary>The only market map.</summary>
    public const int Map = 1;

    /// <summary>The sale slots of every stall before the stall that it rents adds its own.</summary>
    public const int FirstSlots = 4;

    /// <summary>The most sale slots that a stall may have.</summary>
    public const int MostSlots = 10;

    /// <summary>The gems of one more slot.</summary>
    public const int SlotGems = 10;

    /// <summary>The gems that take a sale off the stall again.</summary>
    public const int CancelGems = 1;

    /// <summary>The mayor keeps a stall of this many slots.</summary>
    public const int MascotSlots = 6;

    /// <summary>How long the stalls shown on the map stay before new ones come.</summary>
    public const int ListSeconds = 4 * Hour;

    /// <summary>The level from which an advert brings new stalls, once in a while and a few times a day.</summary>
    public const int AdvertLevel = 5;

    public const int AdvertsPerTurn = 1;
    public const int AdvertsPerDay = 3;
    public const int AdvertRestSeconds = 30 * 60;

    /// <summary>A thank-you to a buyer brings the seller this share of the sale, at least one gold.</summary>
    public const double ThanksShare = 0.05;

    /// <summary>The goods that sell with a bonus on a day, and what they multiply the gold by.</summary>
    public const int BonusGoodsPerDay = 5;

    public const int BonusTimes = 2;

    public static readonly StallKind[] Stalls =
    [
        new(1, "Crate Stall", "S_stallcrate_001", 1, 0, 0, 0, 0),
        new(2, "Picnic Stall", "S_stallpicnic_001", 8, 2, 900, 0, 3 * Day),
        new(3, "Parasol Stall", "S_stallparasol_001", 12, 4, 0, 25, 7 * Day),
    ];

    public static readonly StallClerk[] Clerks =
    [
        new(1, Cats.All[1], 5, 300, 0, Day, ["None_Wave", "None_Idle01"]),
        new(2, Cats.All[3], 10, 800, 0, 2 * Day, ["None_Cheer", "None_Wave"]),
        new(3, Cats.All[8], 20, 0, 20, 3 * Day, ["None_hello", "None_Cheer"]),
    ];

    public static readonly StallLine[] Calls =
    [
        new(1, "Fresh today", "Hardly sat on at all!"),
        new(2, "Bargains", "Prices so low that I knocked them there myself.", "Cat_None_Cheer"),
        new(3, "Come closer", "Have a sniff. Go on. It is free to sniff.", "Cat_None_hello", 5),
        new(4, "Best in the meadow", "Grown by paw, priced by whisker.", "Cat_None_Idle01", 6),
    ];

    public static readonly StallLine[] Thanks =
    [
        new(1, "Thank you", "Keep the box. No, wait, give me the box."),
        new(2, "Sold", "Come back soon!"),
        new(3, "Much obliged", "You have excellent taste, and excellent gold."),
    ];

    /// <summary>Where the stalls stand on the map, in columns and rows: the player's own first.</summary>
    public static readonly (int Column, int Row)[] Places =
    [
        (0, 0),
        (1, 0),
        (2, 0),
        (3, 0),
        (4, 0),
        (0, 1),
        (1, 1),
        (2, 1),
        (3, 1),
        (4, 1),
    ];

    public static StallKind StallOf(int index) => Stalls.FirstOrDefault(stall => stall.Index == index) ?? Stalls[0];

    public static StallClerk? ClerkOf(int index) => Clerks.FirstOrDefault(clerk => clerk.Index == index);

    /// <summary>The most pieces of a good that one sale may hold.</summary>
    public static int LotSize(Good good) =>
        good.Origin switch
        {
            Origin.Crop or Origin.Gathered => 10,
            Origin.Processed => 5,
            Origin.Made => 3,
            _ => 1,
        };

    /// <summary>Whether a good may be sold at the market at all.</summary>
    public static bool IsSold(Good good) => good.IsProduced;

    [Table("marketMent")]
    static object CallRows() => new { marketMent = Calls };

    [Table("marketOkMent")]
    static object ThanksRows() => new { marketOkMent = Thanks };

    [Table("marketMap")]
    static object Maps() => new { marketMap = new[] { MapRow() } };

    static Dictionary<string, object> MapRow()
    {
        Dictionary<string, object> row = new()
        {
            ["index"] = Map,
            ["unit_index"] = Buildings.MarketHall.Index,
            ["name"] = "Harbour Market",
            ["back"] = "",
            ["skin01"] = "",
            ["skin02"] = "",
            ["myshop"] = Place(Places[0]),
        };
        foreach (var (place, number) in Places.Skip(1).Select((place, at) => (place, at + 1)))
            row[$"shop{number}"] = Place(place);
        return row;
    }

    static Vector3 Place((int Column, int Row) place) => new(place.Column, place.Row, 0);

    [Table("marketShop")]
    static object StallRows() =>
        new
        {
            marketShop = Stalls.Select(stall => new
            {
                index = stall.Index,
                market = Map,
                name = stall.Name,
                prefab = stall.Model,
                level = stall.Level,
                slot = stall.Slots,
                gold = stall.Gold,
                cash = stall.Gems,
                adverbonus = 0,
                time = stall.Seconds,
                rotationX = 0,
                rotationY = 180,
                rotationZ = 0,
            }),
        };

    [Table("marketEmployee")]
    static object Keepers() =>
        new
        {
            marketEmployee = Clerks.Select(clerk => new
            {
                index = clerk.Index,
                character_index = clerk.Cat.Index,
                market = Map,
                goldbonus = clerk.BonusPercent,
                adverbonus = 0,
                time = clerk.Seconds,
                gold = clerk.Gold,
                cash = clerk.Gems,
                buytype = clerk.Gold > 0 ? "gold" : "cash",
                ani = clerk.Clips,
            }),
        };
}
