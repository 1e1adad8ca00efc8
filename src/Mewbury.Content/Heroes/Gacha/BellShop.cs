using System.Globalization;

namespace Mewbury.Content;

/// <summary>What the bell shop sells for cat bells. A cat's or costume's amount is its grade.</summary>
public static class BellShop
{
    /// <summary>The title of an offer: none of the shop's limits, one of a kind, or a limited offer.</summary>
    public const int NoLimit = 0;
    public const int OneOfAKind = 6;
    public const int Limited = 4;

    public static readonly Offer[] Offers =
    [
        new(1, Rewards.Of(Goods.CatTreat, 5), Rewards.Of(Goods.CatBell, 10), "Five of the very best."),
        new(2, Rewards.Of(DrawRules.CatTicket), Rewards.Of(Goods.CatBell, 25), "Who will answer?"),
        new(3, Rewards.Of(DrawRules.CostumeTicket), Rewards.Of(Goods.CatBell, 30), "Something to dress up in."),
        new(4, Reward.Gold(1000), Rewards.Of(Goods.CatBell, 8), "Shiny, and it jingles too."),
        new(
            5,
            Rewards.Of(DrawRules.OfRarity(Rarity.Rare)[1]),
            Rewards.Of(Goods.CatBell, 150),
            "A guest with a taste for bells."
        ),
        new(6, CatGear.StoneReward(2), Rewards.Of(Goods.CatBell, 20), "A cat learns its points at once."),
        new(7, CatGear.GearReward(4), Rewards.Of(Goods.CatBell, 40), "For a cat who likes to be ready."),
        new(8, CostumeOf(FlowerCrown), Rewards.Of(Goods.CatBell, 90), "Picked for a cat who sits still long enough."),
        new(
            9,
            Rewards.Of(Goods.StarTicket, 3),
            Rewards.Of(Goods.CatBell, 45),
            "Three wishes on the guests of the month."
        ),
        new(
            10,
            Rewards.Of(DrawRules.OfRarity(Rarity.Rare)[0]),
            Rewards.Of(Goods.CatBell, 120),
            "Visiting this week only, and happy to stay."
        ),
    ];

    const int FlowerCrown = 4;

    /// <summary>The offers that are sold for a week at a time, in turn.</summary>
    static readonly int[] InTurn = [9, 10];

    public static bool IsLimited(Offer offer) => InTurn.Contains(offer.Index);

    static Reward CostumeOf(int index)
    {
        var costume = CatGearTables.Costumes.First(costume => costume.Index == index);
        return new(e_RewardType.CatCostume, costume.Index, costume.Grade);
    }

    const int WeekDays = 7;

    /// <summary>
    /// The limited offers take turns, a week each from Monday: the week of an offer whose turn it is, or else the
    /// week when its turn comes next.
    /// </summary>
    public static (DateTime Start, DateTime End) Window(Offer offer, DateTime now)
    {
        var monday = now.Date.AddDays(-(((int)now.DayOfWeek + WeekDays - 1) % WeekDays));
        int turns = InTurn.Length;
        int week = (int)(monday - DateTime.UnixEpoch.Date).TotalDays / WeekDays;
        int wait = (Array.IndexOf(InTurn, offer.Index) - week % turns + turns) % turns;
        var start = monday.AddDays(wait * WeekDays);
        return (start, start.AddDays(WeekDays));
    }

    public static bool IsOnSale(Offer offer, DateTime now)
    {
        if (!IsLimited(offer))
            return true;
        var (start, end) = Window(offer, now);
        return start <= now && now < end;
    }

    public static int TitleOf(Offer offer) =>
        IsLimited(offer) ? Limited
        : IsOneAtATime(offer.Product) && offer.Product.Kind is e_RewardType.Character or e_RewardType.CatCostume
            ? OneOfAKind
        : NoLimit;

    /// <summary>Cats, costumes, gear and practice stones are kept one by one, and so are bought one at a time.</summary>
    public static bool IsOneAtATime(Reward product) =>
        product.Kind
            is e_RewardType.Character
                or e_RewardType.CatCostume
                or e_RewardType.Accessory
                or e_RewardType.ReinforceSton;

    public static Offer? Find(int index) => Array.Find(Offers, offer => offer.Index == index);

    [Table("bell_shop")]
    static object Rows(DateTime today) =>
        Offers.Columns(offer =>
            [
                offer.Index,
                offer.Product,
                offer.Price,
                TitleOf(offer),
                offer.Description,
                IsLimited(offer) ? 1 : 0,
                IsLimited(offer) ? WindowText(Window(offer, today).Start) : Cells.None,
                IsLimited(offer) ? WindowText(Window(offer, today).End) : Cells.None,
                offer.Index,
            ]
        );

    static string WindowText(DateTime time) => time.ToString(WindowFormat, CultureInfo.InvariantCulture);

    const string WindowFormat = "yyyyMMddHHmmss";
}
