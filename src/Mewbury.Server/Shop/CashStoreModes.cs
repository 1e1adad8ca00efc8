namespace Mewbury.Server;

/// <summary>The store: packages and gold for gems, gems for make-believe money, and the player's shop data.</summary>
static class CashStoreModes
{
    const int Bought = 1;

    // The answers to a coupon, as the client reads them.
    const int Redeemed = 0;
    const int WrongCoupon = 1;
    const int UsedCoupon = 2;
    const int EndedCoupon = 4;
    const int BonusDayHour = 0;
    const int NoDiscount = 0;
    const string NoSaleWindow = "0";
    const int PaidWithGems = (int)e_RewardType.Cash;
    const int MonthDays = 30;

    /// <summary>A tab that shows only while an offer of the player's own runs.</summary>
    const int OwnOffers = 2;

    /// <summary>The kinds that the purchase history counts as packages bought for money.</summary>
    const int PackageKind = 3;
    const int LevelPassKind = 20;

    /// <summary>How the purchase history files gold bags, gem jars and subscriptions.</summary>
    const int GoldBagKind = 1;
    const int GemJarKind = 2;
    const int SubscriptionKind = 6;

    /// <summary>How the purchase history files the season ticket and the level pass, as the client books them.</summary>
    const int TicketBuyType = ProductKinds.TicketBuyType;
    const int LevelPassBuyType = 0;

    [Mode("buypackage")]
    static object BuyPackage(Account account, string unused, WireValue order)
    {
        var package =
            Array.Find(Packages.All, each => each.Index == order[1].Int)
            ?? throw Refusal.NotFound($"package {order[1]}");
        var purchases = account.State<ShopPurchases>();
        Refusal.Unless(account.Level >= package.Level, "That package is not on offer yet.");
        Refusal.Unless(account.Level <= package.LastLevel, "That package is no longer on offer.");
        Refusal.Unless(
            package.Limit == 0 || purchases.Bought(package.Index) < package.Limit,
            "That package is sold out."
        );
        Refusal.Unless(
            !IsConditional(package) || IsOpenFor(purchases, package, account.Now),
            "That offer is not open."
        );
        bool ticket = package.Kind is Content.PackageKind.BattlePass;
        Refusal.Unless(!ticket || !BattlePassModes.HoldsTicket(account), "This season's ticket is held already.");
        account.Pay(new Reward(package.Currency, 0, package.Gems));
        Deliver(account, package);
        purchases.Count(
            ItemKind(package.Index),
            package.Index,
            0,
            BuyType(package),
            account.Now,
            once: (int)package.Kind == LevelPassKind
        );
        purchases.LastPayment = account.Now;
        Reward[] grants = package.Products is [] ? [Reward.Gold(0)] : package.Products;
        return (Bought, $"{package.Index}", grants);
    }

    [Mode("buygoods")]
    static object BuyGold(Account account, int index)
    {
        var bag =
            Array.Find(StoreTables.GoldBags, each => each.Index == index) ?? throw Refusal.NotFound($"bag {index}");
        long gold = bag.GoldAt(account.Level);
        account.Pay(Reward.Gems(bag.Gems));
        account.Grant(Reward.Gold((int)gold));
        account.State<ShopPurchases>().Count(ItemKind(index), index, 0, PaidWithGems, account.Now);
        return (index, Bought, gold, PaidWithGems, bag.Gems);
    }

    /// <summary>Money is make-believe: the purchase is booked as the store would confirm it.</summary>
    [Mode("storepurchase")]
    static object BuyForMoney(Account account, int billing)
    {
        var purchases = account.State<ShopPurchases>();
        int gems = 0;
        if (TimedOffers.Sold(billing) is { } offer)
            TimedOffers.Buy(account, purchases, offer);
        else
            gems = billing == PiggyBanks.Billing ? PiggyBankModes.Break(account) : BuyJar(account, purchases, billing);
        purchases.LastPayment = account.Now;
        return (Bought, billing, gems);
    }

    static int BuyJar(Account account, ShopPurchases purchases, int billing)
    {
        var jar =
            Array.Find(StoreTables.GemJars, each => each.Index == billing) ?? throw Refusal.NotFound($"jar {billing}");
        account.Grant(Reward.Gems(jar.Gems));
        purchases.Count(ItemKind(billing), billing, 0, 0, account.Now);
        return jar.Gems;
    }

    /// <summary>A coupon that the server knows and that is still running sends its gift to the post box, once a player.</summary>
    [Mode("couponreward")]
    static object Coupon(Account account, string coupon, string market)
    {
        var known = CouponCodes.Find(coupon ?? "");
        var used = account.State<UsedCoupons>();
        int result =
            known is null ? WrongCoupon
            : known.HasEnded ? EndedCoupon
            : used.Codes.Contains(known.Code) ? UsedCoupon
            : Redeemed;
        if (result == Redeemed)
        {
            used.Codes.Add(known!.Code);
            account.Mail(known.Gift, Texts.CouponParcel);
        }
        return new[] { result };
    }

    /// <summary>
    /// The discount of each package of a kind: the store's packages carry none of their own, so each stands at its
    /// table price with no sale window.
    /// </summary>
    [Mode("setlist")]
    static object Discounts(int packageType) =>
        Packages
            .All.Where(package => (int)package.Kind == packageType)
            .Select(package => (package.Index, NoDiscount, NoSaleWindow, NoSaleWindow));

    /// <summary>The goods and packages that the player has bought at least once, each with its first kind.</summary>
    [Mode("myfirstbuygoods")]
    static object FirstPurchases(Account account) =>
        account.ReadState<ShopPurchases>().History.Values.Where(entry => entry[3] > 0);

    /// <summary>Every tab of the table is open from now on, the conditional one while its offers run.</summary>
    [Mode("shoptab")]
    static object Tabs(Call call) =>
        StoreTables.Tabs.Select(tab => (tab.Index, "0", WireTime.Short.Write(call.Now.AddYears(10)), tab.DisplayType));

    /// <summary>The tab of the player's own offers carries a red dot until it has been looked at.</summary>
    [Mode("shopreddotinfo")]
    static object RedDots(Account account)
    {
        var seen = account.ReadState<ShopPurchases>().SeenTabs;
        return StoreTables
            .Tabs.Where(tab => tab.DisplayType == OwnOffers && !seen.Contains(tab.Index))
            .Select(tab => tab.Index);
    }

    [Mode("checkreddot")]
    static void TabSeen(Account account, int tab) => account.State<ShopPurchases>().SeenTabs.Add(tab);

    /// <summary>
    /// The purchase history; the seconds until the daily, weekly (Monday) and monthly packages are sold again; and the
    /// hour of the day at which a bonus day begins, the midnight at which the first-purchase gift turns its days.
    /// </summary>
    [Mode("mygoodscnt")]
    static object History(Account account)
    {
        var now = account.Now;
        var tomorrow = account.NextMidnight;
        int daysToMonday = ((int)DayOfWeek.Monday - (int)now.DayOfWeek + 7) % 7;
        var nextWeek = now.Date.AddDays(daysToMonday == 0 ? 7 : daysToMonday);
        var nextMonth = new DateTime(now.Year, now.Month, 1, 0, 0, 0, now.Kind).AddMonths(1);
        int SecondsTo(DateTime time) => (int)(time - now).TotalSeconds;
        var purchases = account.ReadState<ShopPurchases>();
        return (
            purchases.History.Values.Concat(purchases.OfferHistory),
            new[] { SecondsTo(tomorrow), SecondsTo(nextWeek), SecondsTo(nextMonth) },
            BonusDayHour
        );
    }

    /// <summary>
    /// The monthly packages held, each with when its last delivery was taken (none yet: the empty text), from which
    /// the client tells whether today's is waiting.
    /// </summary>
    [Mode("mpackinfo")]
    static object Subscriptions(Account account) =>
        account
            .ReadState<ShopPurchases>()
            .Subscriptions.Where(held => held.Ends > account.Now)
            .Select(held =>
                (held.Id, held.Package, WireTime.Long.Write(held.Ends), WireTime.Long.Write(held.LastReward))
            );

    /// <summary>A delivery comes a day after the last one, as the client counts it.</summary>
    [Mode("mpackreward")]
    static void DailyDelivery(Account account, int id)
    {
        var held =
            account.State<ShopPurchases>().Subscriptions.Find(each => each.Id == id && each.Ends > account.Now)
            ?? throw Refusal.NotFound($"subscription {id}");
        Refusal.Unless(account.Now - held.LastReward >= DeliveryDay, "Today's delivery has been made.");
        held.LastReward = account.Now;
        account.Grant(Array.Find(Packages.All, each => each.Index == held.Package)?.DailyProducts ?? []);
    }

    static readonly TimeSpan DeliveryDay = TimeSpan.FromDays(1);

    /// <summary>
    /// A monthly package starts its deliveries and the season ticket opens the season's paid track; any other
    /// package's goods go into the stock at once.
    /// </summary>
    static void Deliver(Account account, Package package)
    {
        account.Grant(package.Products);
        if (package.Kind is Content.PackageKind.BattlePass)
            account.Grant(BattlePassModes.Ticket);
        if (package.DailyProducts is [] || package.Kind is not Content.PackageKind.Subscription)
            return;
        var purchases = account.State<ShopPurchases>();
        purchases.Subscriptions.Add(new(++purchases.LastSubscription, package.Index, account.Now.AddDays(MonthDays)));
    }

    static bool IsConditional(Package package) =>
        package.Kind is Content.PackageKind.Conditional or Content.PackageKind.ForThrifty;

    /// <summary>
    /// A conditional offer is sold only inside the window that the player's client opened for it, give or take the
    /// client's clock and the half minute after which it takes an ended offer down.
    /// </summary>
    static bool IsOpenFor(ShopPurchases purchases, Package package, DateTime now) =>
        purchases.Windows.Exists(window =>
            window.Package == package.Index && window.Start - OfferSlack <= now && now < window.End + OfferSlack
        );

    static readonly TimeSpan OfferSlack = TimeSpan.FromMinutes(1);

    static int BuyType(Package package) =>
        package.Kind switch
        {
            Content.PackageKind.BattlePass => TicketBuyType,
            Content.PackageKind.LevelPass => LevelPassBuyType,
            _ => (int)package.Currency,
        };

    /// <summary>The kind that the purchase history files a product under, as the client works it out.</summary>
    public static int ItemKind(int index)
    {
        if (Array.Exists(StoreTables.GoldBags, bag => bag.Index == index))
            return GoldBagKind;
        if (Array.Exists(StoreTables.GemJars, jar => jar.Index == index))
            return GemJarKind;
        int kind = (int?)Array.Find(Packages.All, each => each.Index == index)?.Kind ?? 0;
        return kind switch
        {
            PackageKind => PackageKind,
            (int)Content.PackageKind.Subscription => SubscriptionKind,
            _ when ProductKinds.IsFiledUnderItsType(kind) => kind,
            _ => 0,
        };
    }
}
