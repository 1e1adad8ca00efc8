namespace Mewbury.Server;

/// <summary>Fills and sends off the orders of the whale and the elephants.</summary>
static class DeliveryModes
{
    const int Delivered = 0;
    const int AlreadyFilled = 1;
    const int HelpPoints = 5;
    static readonly int[] Nothing = [];

    /// <summary>
    /// An elephant whose crates are all filled comes back with new ones, and may bring the advert's crate. The crate on
    /// offer is named whichever caravan holds it, since the game forgets it with every refresh.
    /// </summary>
    [Mode("npcshoprefresh")]
    static object Refresh(Account account, int shop)
    {
        if (
            shop != Buildings.WhaleDock.Index
            && Deliveries.At(account, shop).Crates.TrueForAll(crate => crate.IsFilled)
        )
        {
            Deliveries.Renew(account, shop);
            CaravanAdverts.OfferOn(account, shop);
            ElephantKey.OrderCompleted(account);
            PiggyBankModes.Save(account, PiggyBanks.ElephantBank);
        }
        var order = Deliveries.At(account, shop);
        var header = order.Header(shop, Deliveries.HeaderCount(account, shop, order));
        var advert = CaravanAdverts.Line(account.State<Deliveries>().Shops);
        return (new[] { header }, new[] { order.Row(shop) }, Nothing, 0, 0, 0, advert);
    }

    /// <summary>Sends the whale off. Each complete line pays its reward and one mileage point; the bonus comes only when it leaves full.</summary>
    [Mode("npcshopreward")]
    static object SendOff(Account account, int shop, int index, int rewardLine, bool isComplete)
    {
        var order = Deliveries.At(account, shop);
        if (isComplete && order.BackAt > account.Now)
            return ArriveNow(account, order);
        Refusal.Unless(order.Index == index && order.BackAt is null, "That order has left already.");
        var complete = order.CompleteLines().ToList();
        var rewards = complete.SelectMany(line => order.RewardCells()[line]).ToList();
        // The cat that comes aboard is told by its id, so that the game keeps it under the id that it has here.
        int catAboard = rewards
            .Where(reward => reward.Kind == e_RewardType.Character)
            .Select(account.Grant)
            .LastOrDefault();
        account.Grant(rewards.Where(reward => reward.Kind != e_RewardType.Character));
        order.BackAt = order.RefreshAt = account.Now.AddSeconds(Deliveries.TripSeconds);
        account.State<Mileage>().Add(shop, complete.Count);
        if (complete.Count >= Delivery.Lines)
            PiggyBankModes.Save(account, PiggyBanks.WhaleBank);
        return (index, (WireTime.Long.Write(order.RefreshAt), false), order.RefreshAt, catAboard);
    }

    /// <summary>Gems bring the whale home at once; the client has paid them already, and hears how many.</summary>
    static object ArriveNow(Account account, Delivery order)
    {
        int gems = Hurry.GemsUntil(account, order.BackAt!.Value);
        account.Pay(Reward.Gems(gems));
        order.BackAt = order.RefreshAt = account.Now;
        return (order.Index, (WireTime.Long.Write(order.RefreshAt), gems), order.RefreshAt);
    }

    /// <param name="friend">The owner of the crate, when it is not the player's own.</param>
    [Mode("npcshoprewardone")]
    static object Fill(
        Account account,
        int shop,
        int position,
        string friend,
        string stamp,
        int happyExperience,
        (bool Buys, int Coupon, string Unit) purchase
    )
    {
        var owner = long.TryParse(friend, out long id)
            ? account.Call.Accounts.Find(id) ?? throw Refusal.NotFound("that friend")
            : account;
        bool helps = owner.Id != account.Id;
        var crate = CrateAt(owner, shop, position);
        if (crate.IsFilled || (helps && !crate.WantsHelp))
            return (AlreadyFilled, 0, (crate.Helper, crate.HelperName, ""));
        if (!helps && !purchase.Buys && crate.AdvertGems > 0)
        {
            CaravanAdverts.Load(account, crate);
            CountMileage(account, shop);
            return (Delivered, 0, (0, 0), 0, 0, Nothing);
        }
        var costs = TakeGoods(account, crate.Wish, purchase.Buys, purchase.Coupon);
        var (bonus, points) = (Math.Clamp(happyExperience, 0, crate.Wish.Experience()), helps ? HelpPoints : 0);
        account.Grant([
            Reward.Gold(crate.Wish.Gold()),
            Reward.Experience(crate.Wish.Experience() + bonus),
            new(e_RewardType.SocialPoint, 0, points),
        ]);
        crate.IsFilled = true;
        if (helps)
            (crate.Helper, crate.HelperName, crate.HelperLevel, crate.IsNews) = (
                account.Id,
                account.Profile.Nickname,
                account.Level,
                true
            );
        else
            CountMileage(account, shop);
        return (Delivered, points, (crate.Wish.Gold(), crate.Wish.Experience()), 0, bonus, costs);
    }

    /// <summary>The first caravan's own crates each count a mileage point, as the game counts them.</summary>
    static void CountMileage(Account account, int shop)
    {
        if (shop == Buildings.FirstCaravan.Index)
            account.State<Mileage>().Add(shop, 1);
    }

    [Mode("npcshophelp")]
    static void AskForHelp(Account account, int shop, int index, int position) =>
        CrateAt(account, shop, position).WantsHelp = true;

    /// <summary>
    /// The boxes of one of the player's caravans. A caravan of a friend's town, which the game asks about while it shows
    /// that town, carries none for the player.
    /// </summary>
    [Mode("npcshoprewardlist")]
    static object Rewards(Account account, int shop) =>
        Deliveries.Of(account).ContainsKey(shop)
            ? ElephantKey.Boxes(account, shop).Select((reward, i) => (ElephantKey.KeyOf(i), reward))
            : Array.Empty<object>();

    [Mode("npcorderall")]
    static object WhaleOrder(Account account, int shop)
    {
        var order = Deliveries.ListedAt(account, shop);
        return (
            order.Index,
            order.CrateCells(),
            Deliveries.Stamp(order.BackAt),
            order.RefreshAt,
            order.RewardCells(),
            Deliveries.TripSeconds,
            WhaleAdverts.Offer(account)
        );
    }

    /// <summary>The elephants share one list of helpers, and the whale has its own.</summary>
    [Mode("orderhelperpopclear")]
    static void ForgetHelpers(Account account, int shop)
    {
        int whale = Buildings.WhaleDock.Index;
        foreach (var (_, order) in Deliveries.Of(account).Where(each => (each.Key == whale) == (shop == whale)))
            order.Crates.ForEach(crate => crate.IsNews = false);
    }

    static Crate CrateAt(Account account, int shop, int position) =>
        Deliveries.At(account, shop).Crates.ElementAtOrDefault(position) ?? throw Refusal.NotFound($"crate {position}");

    /// <summary>Takes the goods. What is missing may be made up for with gems or a coupon.</summary>
    static int[] TakeGoods(Account account, Wish wish, bool buys, int coupon)
    {
        // A coupon stands in for the whole crate, and the warehouse keeps what it holds, as the client books it.
        if (buys && coupon > 0)
        {
            account.Pay(new(e_RewardType.Coupon, coupon, 1));
            return [wish.Material, wish.Amount, 0, coupon];
        }
        int missing = buys ? Math.Clamp(wish.Amount - account.Stock[wish.Material], 0, wish.Amount) : 0;
        account.Pay(Reward.Material(wish.Material, wish.Amount - missing));
        if (!buys)
            return Nothing;
        int gems = missing * (Goods.Find(wish.Material)?.Gems ?? 0);
        account.Pay(Reward.Gems(gems));
        return [wish.Material, missing, gems, 0];
    }
}
