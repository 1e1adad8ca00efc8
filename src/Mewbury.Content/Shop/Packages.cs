using static Mewbury.Content.Spans;

namespace Mewbury.Content;

public enum PackageKind
{
    CastleSkin = 1,
    Wardrobe = 2,
    Store = 3,
    Subscription = 4,
    BattlePass = 9,
    NoAds = 11,
    ForShortage = 13,
    ForAdvert = 14,
    Conditional = 15,
    ForThrifty = 19,
    LevelPass = 20,
    DailyGift = 21,
}

/// <summary>
/// A package of the store, priced in gems. A limit of 0 lets it be bought any number of times. It is offered from
/// <see cref="Level"/> on; features of their own decide when theirs are offered.
/// </summary>
public sealed record Package(
    int Index,
    PackageKind Kind,
    string Name,
    string Description,
    string Icon,
    int Gems,
    Reward[] Products,
    int Limit = 1
)
{
    public Reward[] DailyProducts { get; init; } = [];
    public e_RewardType Currency { get; init; } = e_RewardType.Cash;
    public int Level { get; init; } = OfferedFrom(Kind);

    /// <summary>The last level at which it is offered.</summary>
    public int LastLevel { get; init; } = GameConstants.NotOffered;

    /// <summary>How long a conditional offer stays open, and how long after its end it may open again.</summary>
    public int OfferSeconds { get; init; } = Spans.Day;
    public int ReopenSeconds { get; init; } = 7 * Spans.Day;

    /// <summary>The townsperson who walks the town while a monthly package runs and hands over its daily delivery.</summary>
    public int Character { get; init; }

    static int OfferedFrom(PackageKind kind) =>
        kind is PackageKind.Wardrobe or PackageKind.BattlePass or PackageKind.LevelPass ? GameConstants.NotOffered : 1;
}

/// <summary>The packages of the store and of the offers that lead to it.</summary>
public static class Packages
{
    /// <summary>A newcomers' offer that opens for a day once the town reaches the first of its levels in play.</summary>
    public static readonly Package MovingUp = new(
        1502,
        PackageKind.Conditional,
        "Moving Up",
        "A little something for a town on the rise.",
        "houses",
        40,
        [Reward.Gold(3000), Rewards.Of(Goods.Plank, 5)]
    )
    {
        Level = 10,
        LastLevel = 19,
    };

    public static readonly Package Builder = new(
        301,
        PackageKind.Store,
        "Builder's Bundle",
        "Planks and bricks, neatly stacked.",
        "brick",
        30,
        [Rewards.Of(Goods.Plank, 10), Rewards.Of(Goods.Brick, 10)]
    );
    public static readonly Package Treats = new(
        302,
        PackageKind.Store,
        "Treat Jar",
        "Shake it, and they will come.",
        "jar",
        40,
        [Rewards.Of(Goods.CatTreat, 20)],
        Limit: 0
    );
    public static readonly Package Sample = new(
        303,
        PackageKind.Store,
        "Free Sample",
        "On the house.",
        "wrapped-gift",
        0,
        [Rewards.Of(Goods.CatTreat, 3)]
    );
    public static readonly Package Planks = new(
        1301,
        PackageKind.ForShortage,
        "Plank Delivery",
        "Just when you needed it.",
        "wood",
        15,
        [Rewards.Of(Goods.Plank, 15)],
        Limit: 0
    );
    public static readonly Package Bricks = new(
        1302,
        PackageKind.ForShortage,
        "Brick Bargain",
        "A whole cartload, for a short while only.",
        "brick",
        12,
        [Rewards.Of(Goods.Brick, 20)],
        Limit: 0
    );
    public static readonly Package LevelPass = new(
        2001,
        PackageKind.LevelPass,
        "Growing Up",
        "A second gift at every fifth level.",
        "ticket",
        120,
        []
    )
    {
        Level = LevelPassRows.Level,
    };

    public static readonly Package[] All =
    [
        Builder,
        Treats,
        Sample,
        Planks,
        Bricks,
        LevelPass,
        new(
            201,
            PackageKind.Wardrobe,
            "Mayor's Wardrobe",
            "Look the part.",
            "top-hat",
            50,
            [Rewards.Of(Goods.TailorsPin, 10)]
        ),
        new(
            401,
            PackageKind.Subscription,
            "Milk Round",
            "Gold now, and gems each morning for a month.",
            "glass-of-milk",
            80,
            [Reward.Gold(1000)]
        )
        {
            DailyProducts = [Reward.Gems(5)],
            Character = Townsfolk.Farmer.Index,
        },
        new(
            901,
            PackageKind.BattlePass,
            "Season Ticket",
            "Doubles the season's rewards.",
            "admission-tickets",
            150,
            [],
            Limit: 0
        )
        {
            // Bought once a season: the pass says whether this season's ticket is held.
            Level = PassSeasons.Level,
        },
        new(
            1101,
            PackageKind.NoAds,
            "Peace and Quiet",
            "A week of rewards without adverts.",
            "zzz",
            60,
            [new(e_RewardType.NoAds, 1, 1)]
        ),
        new(
            1401,
            PackageKind.ForAdvert,
            "Matinee",
            "Watch a short picture for a small gift.",
            "television",
            0,
            [Reward.Gems(2)],
            Limit: 0
        ),
        new(
            1501,
            PackageKind.Conditional,
            "Housewarming",
            "For a town that is coming along nicely.",
            "house-with-garden",
            25,
            [Reward.Gold(1500)]
        ),
        MovingUp,
        new(
            1901,
            PackageKind.ForThrifty,
            "Rainy Day",
            "Go on, treat yourself.",
            "umbrella-with-rain-drops",
            10,
            [Reward.Gold(800)]
        ),
        new(2101, PackageKind.DailyGift, "Treat of the Day", "A treat a day keeps the grumps away.", "cookie", 45, [])
        {
            DailyProducts = [Rewards.Of(Goods.CatTreat, 2)],
        },
    ];

    [Table("packageData")]
    static object Write() => All.Concat(CastlePackages.All).Select(package => Members(package).ToDictionary());

    // The client reads these members by position as well as by name, so their order is part of the format.
    // csharpier-ignore
    static (string, object)[] Members(Package p) =>
    [
        /*  0 */ ("index", p.Index), ("package_name", p.Name), ("package_desc", p.Description), ("package_type", p.Kind),
        /*  4 */ ("buy_count", p.Limit), ("package_product", p.Products), ("package_img", p.Icon),
        /*  7 */ ("cost_type", p.Currency), ("cost_value", p.Gems), ("billing_index", p.Index),
        /* 10 */ ("start_lv", p.Level), ("end_lv", p.LastLevel), .. Blanks("product_desc_", 7),
        /* 19 */ ("post_name", p.Name), ("post_desc", "Thank you for your order!"), ("spare_group", 0), ("sub_index", 0),
        /* 23 */ ("package_time", p.DailyProducts is [] ? 0 : 30 * Day), ("Daily_package_product", p.DailyProducts), ("preview_img", p.Icon),
        /* 26 */ ("limit", 0), ("limit_time", new[] { Cells.None, Cells.None }), ("discount_rate", 0),
        /* 29 */ ("dailychar_ment", "Here is today's delivery."), ("endchar_ment", "That was the last one."), ("alert_image", p.Icon),
        /* 32 */ ("alert_ment", "A delivery is waiting."), ("givetime_ment", "Once a day"), ("package_character", p.Character),
        /* 35 */ ("sale_Label", ""), ("bg_img", ""), ("package_name_pos", new Vector2(0, 200)),
        /* 38 */ ("package_desc_pos", new Vector2(0, -120)), ("package_img_pos", new Vector2(0, 40)), ("pre_pacakge", ""),
        /* 41 */ .. Blanks("Daily_product_desc", 4), ("buy_time", p.OfferSeconds), ("create_account_chk", 0), ("create_account", 0),
        /* 48 */ ("last_buy_chk", 0), ("last_buy", 0), ("re_output_package", p.ReopenSeconds), ("package_desc2", ""),
    ];

    static IEnumerable<(string, object)> Blanks(string name, int count) =>
        Enumerable.Range(1, count).Select(number => (name + number, (object)""));
}
