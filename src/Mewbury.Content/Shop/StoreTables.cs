namespace Mewbury.Content;

/// <summary>A bag of gold that the store sells for gems.</summary>
public sealed record GoldBag(int Index, string Name, string Icon, int Gems)
{
    public int GoldAt(int level) => Gems * Balance.GoldPerGem + Balance.Gold(level, Gems / 100.0);
}

/// <summary>A jar of gems that the store sells for make-believe money; its price is in pennies.</summary>
public sealed record GemJar(int Index, string Name, string Icon, int Gems, int Pennies);

/// <summary>
/// A tab of the store: the packages (<see cref="IsPackages"/>) or the store's goods that it sells, and how the server
/// shows it: 1 always, 2 only while a conditional offer of its own runs.
/// </summary>
public sealed record StoreTab(int Index, string Name, bool IsPackages, int[] Values, int DisplayType = 1);

/// <summary>Something that a small shop sells.</summary>
public sealed record Offer(int Index, Reward Product, Reward Price, string Description);

/// <summary>Writes the store's tabs and passes, and the smaller shops.</summary>
public static class StoreTables
{
    const int Later = GameConstants.NotOffered;
    const int PackageTab = 1;
    const int GoldTab = 2;
    const int Week = 7 * 24 * 60 * 60;

    /// <summary>How often a day the curio shop sells each of its goods, and the season shop each of its own.</summary>
    public const int CurioDailyLimit = 3;
    public const int SeasonLimit = 3;

    /// <summary>How long a no-ads pass runs.</summary>
    public const int PassSeconds = Week;

    /// <summary>
    /// The offers made to a player for a while, each a package for make-believe money from this level on: the period
    /// offer for two weeks and the type offer for one, each from the first time that the player is found at the level.
    /// </summary>
    public const int OfferLevel = 7;

    public static readonly Package PeriodOffer = Packages.Builder;
    public static readonly Package TypeOffer = Packages.Treats;
    public const int PeriodOfferSeconds = 2 * Week;
    public const int TypeOfferSeconds = Week;

    /// <summary>The one part that each offer is sold in.</summary>
    public const int OfferPart = 1;

    public static readonly GoldBag[] GoldBags =
    [
        new(1, "Pawful of Gold", "icon_gold_big", 10),
        new(2, "Purse of Gold", "purse", 50),
        new(3, "Sack of Gold", "money-bag", 200),
    ];

    public static readonly GemJar[] GemJars =
    [
        new(11, "Handful of Gems", "gem-stone", 60, 99),
        new(12, "Jar of Gems", "jar", 330, 499),
        new(13, "Crown of Gems", "crown", 700, 999),
    ];

    public static readonly StoreTab[] Tabs =
    [
        new(
            1,
            "Packages",
            true,
            [
                .. Packages
                    .All.Where(package =>
                        package.Kind is PackageKind.Store or PackageKind.Subscription or PackageKind.DailyGift
                    )
                    .Select(package => package.Index),
            ]
        ),
        new(2, "Gold", false, [.. GoldBags.Select(bag => bag.Index)]),
        new(3, "Gems", false, [.. GemJars.Select(jar => jar.Index)]),
        new(
            4,
            "Just for You",
            true,
            [
                .. Packages
                    .All.Where(package => package.Kind is PackageKind.Conditional or PackageKind.ForThrifty)
                    .Select(package => package.Index),
            ],
            DisplayType: 2
        ),
        new(
            5,
            "Extras",
            true,
            [.. Packages.All.Where(package => package.Kind is PackageKind.ForAdvert).Select(package => package.Index)]
        ),
    ];

    public static readonly Offer[] Offers =
    [
        new(1, Rewards.Of(Goods.CatTreat, 5), Rewards.Of(Goods.Stardust, 6), "Five of the very best."),
        new(2, Rewards.Of(Goods.CatInvitation), Rewards.Of(Goods.Seashell, 2), "Who will answer?"),
        new(3, Rewards.Of(Buildings.PaperLantern), Rewards.Of(Goods.LuckyClover, 2), "For long evenings."),
    ];

    [Table("CashStoreData")]
    static object StoreGoods() =>
        GoldBags
            .Select(bag => new
            {
                index = bag.Index,
                type = 1,
                sort_index = bag.Index,
                name = bag.Name,
                cost_kind = (int)e_RewardType.Cash,
                cost_value = bag.Gems,
                cost_and_value = 0.0,
                amount = bag.GoldAt(1),
                image = bag.Icon,
                billing_index = bag.Index,
            })
            .Concat(
                GemJars.Select(jar => new
                {
                    index = jar.Index,
                    type = 2,
                    sort_index = jar.Index,
                    name = jar.Name,
                    cost_kind = 0,
                    cost_value = jar.Pennies,
                    cost_and_value = jar.Pennies / 100.0,
                    amount = jar.Gems,
                    image = jar.Icon,
                    billing_index = jar.Index,
                })
            );

    [Table("CashStore_GoldData")]
    static object GoldByLevel() =>
        Levels.All.Columns(level => [level.Number, GoldBags.Columns(bag => [bag.Index, bag.GoldAt(level.Number)])]);

    /// <summary>Every package and bag of gold is sold under its own index, as the store's product of that name.</summary>
    [Table("billing")]
    static object Billing() =>
        Packages
            .All.Concat(CastlePackages.All)
            .Select(package => (package.Index, package.Name))
            .Concat(GoldBags.Select(bag => (bag.Index, bag.Name)))
            .Concat(GemJars.Select(jar => (jar.Index, jar.Name)))
            .Append((Index: PiggyBanks.Billing, Name: "Piggy Bank"))
            .DistinctBy(product => product.Index)
            .Columns(product => [product.Index, product.Name, $"mewbury.{product.Index}", $"mewbury.{product.Index}"]);

    [Table("shoptab")]
    static object StoreTabs() =>
        Tabs.Columns(tab =>
            [
                tab.Index,
                tab.Name,
                1,
                tab.IsPackages ? PackageTab : GoldTab,
                tab.Index,
                tab.Values,
                1,
                Later,
                new[] { tab.Index },
            ]
        );

    [Table("NoAds")]
    static object NoAdsPasses() =>
        new object[][]
        {
            [1, "Peace and Quiet", new[] { 0 }, 0, PassSeconds, "zzz", "Rewards come without their adverts."],
        };

    [Table("package_link")]
    static object Shortages() => new object[][] { [Goods.Plank, Packages.Planks.Index] };

    /// <summary>The packages that time sales offer, each linked to the material that it brings.</summary>
    public static readonly (Good Material, Package Package)[] TimeSalePackages = [(Goods.Brick, Packages.Bricks)];

    const int BushSale = 1;

    [Table("timepackage_link")]
    static object TimeSales() =>
        TimeSalePackages
            .Select((link, i) => new object[] { i + 1, BushSale, link.Material, link.Package.Index, "", "alarm-clock" })
            .ToArray();

    /// <summary>The step-up offer is made from this level on, with no level after which it stops.</summary>
    const int StepUpLevel = 3;

    [Table("stepuppack")]
    static object StepUps(DateTime today)
    {
        var (start, end) = Cells.AlwaysOpen(today);
        return new object[][]
        {
            [
                1,
                "One Paw at a Time",
                "Each step opens the next.",
                StepUpLevel,
                Later,
                start,
                end,
                new[] { Packages.Sample.Index, Packages.Builder.Index, Packages.Treats.Index },
                "ladder",
            ],
        };
    }

    /// <summary>The gift that a first purchase starts, and its presents, one for each of its days.</summary>
    public const int FirstPurchaseGift = 1;

    public static readonly Reward[][] FirstPurchaseDays =
    [
        .. Enumerable.Range(1, 3).Select(day => new[] { Reward.Gold(500 * day), Rewards.Of(Goods.CatTreat, 3 * day) }),
    ];

    [Table("firstbuybonus")]
    static object FirstPurchase(DateTime today)
    {
        var (start, end) = Cells.AlwaysOpen(today);
        return new object[][]
        {
            [
                FirstPurchaseGift,
                "Welcome Gift",
                "Three days of presents for your first purchase.",
                "party-popper",
                new[] { start, end },
                1,
                Later,
                .. FirstPurchaseDays,
            ],
        };
    }

    [Table("levelpass_group")]
    static object LevelPasses() =>
        new object[][]
        {
            [Packages.LevelPass.Index, Packages.LevelPass.Name, Packages.LevelPass.Icon, LevelPassRows.Level, 1],
        };

    [Table("levelpass")]
    static object LevelPassRewards() =>
        LevelPassRows.All.Columns(row => [row.Level, row.Normal, row.Special, row.Package, row.CatText]);

    [Table("seasonshop")]
    static object SeasonShop() =>
        Offers.Columns(offer =>
            [
                offer.Index,
                offer.Product,
                offer.Price,
                offer.Description,
                SeasonLimit,
                0,
                Cells.None,
                Cells.None,
                offer.Index,
                1,
            ]
        );

    [Table("seasonshoptap")]
    static object SeasonShopTabs() => new object[][] { [1, "Keepsakes", 1, Goods.Stardust] };

    [Table("ingame_shop")]
    static object CurioShop() =>
        Offers.Columns(offer => [offer.Index, 0, offer.Product, offer.Price, 1, offer.Description]);

    [Table("ingame_shop_tab")]
    static object CurioShopTabs() => new object[][] { [1, "Curios", 0, 1, true, true, Goods.Stardust] };

    [Table("ingame_shop_conv")]
    static object CurioShopLines() =>
        new object[][]
        {
            [1, "Everything here fell off a shelf. Somehow.", "Look with your eyes, not with your paws."],
        };

    [Table("ConditionalPeriod")]
    static object PeriodOffers(DateTime today)
    {
        var (start, end) = Cells.AlwaysOpen(today);
        return new object[][]
        {
            [
                PeriodOffer.Index,
                OfferPart,
                PeriodOffer.Name,
                start,
                end,
                OfferLevel,
                Balance.MaxLevel,
                .. OfferCells(PeriodOffer, BuilderOfferPennies),
            ],
        };
    }

    [Table("ConditionalType")]
    static object ConditionalOffers() =>
        new object[][]
        {
            [
                TypeOffer.Index,
                OfferPart,
                TypeOffer.Name,
                1,
                Later,
                OfferLevel,
                Balance.MaxLevel,
                TypeOfferSeconds,
                .. OfferCells(TypeOffer, TreatsOfferPennies),
            ],
        };

    /// <summary>The make-believe prices of the offers, in hundredths, the same in either store.</summary>
    const int BuilderOfferPennies = 199,
        TreatsOfferPennies = 299;

    /// <summary>The offers come without the bonus box, whose column is a number: 1 shows it.</summary>
    const int NoBonusBox = 0;

    /// <summary>The tag beside an offer's name, as the offer writes it.</summary>
    const string OfferDiscount = "-20%";

    static object[] OfferCells(Package package, int pennies)
    {
        double price = pennies / 100.0;
        var products = package
            .Products.Index()
            .Columns(product =>
                [
                    package.Icon,
                    product.Item,
                    new Vector2(240 * product.Index, 0),
                    160,
                    new Vector2(240 * product.Index, -110),
                    40,
                    package.Description,
                ]
            );
        return
        [
            price,
            price,
            OfferDiscount,
            package.Icon,
            "",
            NoBonusBox,
            products,
            package.Index,
            package.Name,
            package.Description,
            0,
        ];
    }
}
