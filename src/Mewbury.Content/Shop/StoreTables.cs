namespace Mewbury.Content;

/// <summary>A bag of gold that the store sells for gems.</summary>
public sealed record GoldBag(int Index, string Name, string Icon, int Gems)
{
    public int GoldAt(int level) => Gems * Balance.GoldPerGem + Balance.Gold(level, Gems / 100.0);
}

/// <summary>Something that a small shop sells.</summary>
public sealed record Offer(int Index, Reward Product, Reward Price, string Description);

/// <summary>Writes the store's tabs and passes, and the smaller shops.</summary>
public static class StoreTables
{
    const int Later = GameConstants.NotOffered;
    const int PackageTab = 1;
    const int GoldTab = 2;
    const int Week = 7 * 24 * 60 * 60;

    public static readonly GoldBag[] GoldBags =
    [
        new(1, "Pawful of Gold", "coin", 10),
        new(2, "Purse of Gold", "purse", 50),
        new(3, "Sack of Gold", "money-bag", 200),
    ];

    public static readonly Offer[] Offers =
    [
        new(1, Rewards.Of(Goods.CatTreat, 5), Rewards.Of(Goods.Stardust, 6), "Five of the very best."),
        new(2, Rewards.Of(Goods.CatInvitation), Rewards.Of(Goods.Seashell, 2), "Who will answer?"),
        new(3, Rewards.Of(Buildings.PaperLantern), Rewards.Of(Goods.LuckyClover, 2), "For long evenings."),
    ];

    [Table("CashStoreData")]
    static object Gold() =>
        GoldBags.Select(bag => new
        {
            index = bag.Index,
            type = 1,
            sort_index = bag.Index,
            name = bag.Name,
            cost_kind = e_RewardType.Cash,
            cost_value = bag.Gems,
            amount = bag.GoldAt(1),
            image = bag.Icon,
        });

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
            .DistinctBy(product => product.Index)
            .Columns(product => [product.Index, product.Name, $"mewbury.{product.Index}", $"mewbury.{product.Index}"]);

    [Table("shoptab")]
    static object Tabs() =>
        new object[][]
        {
            [
                1,
                "Packages",
                1,
                PackageTab,
                1,
                Packages.All.Where(package => package.Kind == PackageKind.Store).Select(package => package.Index),
                1,
                Later,
                new[] { 1 },
            ],
            [2, "Gold", 2, GoldTab, 2, GoldBags.Select(bag => bag.Index), 1, Later, new[] { 2 }],
        };

    [Table("NoAds")]
    static object NoAdsPasses() =>
        new object[][] { [1, "Peace and Quiet", new[] { 0 }, 0, Week, "zzz", "Rewards come without their adverts."] };

    [Table("package_link")]
    static object Shortages() => new object[][] { [Goods.Plank, Packages.Planks.Index] };

    [Table("timepackage_link")]
    static object TimeSales() => new object[][] { [1, 1, Goods.Brick, Packages.Builder.Index, "", "alarm-clock"] };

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
                Later,
                Later,
                start,
                end,
                new[] { Packages.Sample.Index, Packages.Builder.Index, Packages.Treats.Index },
                "ladder",
            ],
        };
    }

    [Table("firstbuybonus")]
    static object FirstPurchase(DateTime today)
    {
        var (start, end) = Cells.AlwaysOpen(today);
        var days = Enumerable
            .Range(1, 3)
            .Select(day => new[] { Reward.Gold(500 * day), Rewards.Of(Goods.CatTreat, 3 * day) });
        return new object[][]
        {
            [
                1,
                "Welcome Gift",
                "Three days of presents for your first purchase.",
                "party-popper",
                new[] { start, end },
                1,
                Later,
                .. days,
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
            [offer.Index, offer.Product, offer.Price, offer.Description, 3, 0, Cells.None, Cells.None, offer.Index, 1]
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
                Packages.Builder.Index,
                1,
                Packages.Builder.Name,
                start,
                end,
                Later,
                Later,
                .. OfferCells(Packages.Builder),
            ],
        };
    }

    [Table("ConditionalType")]
    static object ConditionalOffers() =>
        new object[][]
        {
            [
                Packages.Treats.Index,
                1,
                Packages.Treats.Name,
                1,
                Later,
                Later,
                Later,
                Week,
                .. OfferCells(Packages.Treats),
            ],
        };

    static object[] OfferCells(Package package)
    {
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
        return [0, 0, "20", package.Icon, "", false, products, package.Index, package.Name, package.Description, 0];
    }
}
