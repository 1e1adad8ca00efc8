namespace Mewbury.Server;

/// <summary>One crate of the whale's or an elephant's order.</summary>
public sealed class Crate
{
    public Wish Wish { get; set; } = new(0, 0);
    public bool IsFilled { get; set; }
    public bool WantsHelp { get; set; }

    /// <summary>The gems that an advert loads it for, or 0 when it is loaded with goods.</summary>
    public int AdvertGems { get; set; }

    /// <summary>The friend who filled it, and whether the owner has yet to be told.</summary>
    public long Helper { get; set; }
    public string HelperName { get; set; } = "";
    public int HelperLevel { get; set; }
    public bool IsNews { get; set; }

    public object Cells() =>
        (
            Wish.Material,
            Wish.Amount,
            Wish.Gold(),
            Wish.Experience(),
            IsFilled,
            WantsHelp,
            Helper,
            "",
            "",
            0,
            HelperName,
            HelperLevel,
            IsNews
        );
}

/// <summary>The order of the whale or of an elephant.</summary>
public sealed class Delivery
{
    public int Index { get; set; }
    public List<Crate> Crates { get; set; } = [];

    /// <summary>What filling every crate is worth on top.</summary>
    public int BonusGold { get; set; }
    public DateTime RefreshAt { get; set; }

    /// <summary>The end of the whale's trip, once it has left.</summary>
    public DateTime? BackAt { get; set; }

    /// <summary>The game asks a moment early, as its timer rounds the wait.</summary>
    static readonly TimeSpan Rounding = TimeSpan.FromSeconds(1);

    public bool HasLapsed(DateTime now) => RefreshAt <= now + Rounding;

    /// <param name="count">The crates filled so far; for an elephant, the orders completed towards its key.</param>
    public (int, int, string, string) Header(int shop, int count) =>
        (shop, count, Deliveries.Stamp(BackAt), Deliveries.Stamp(RefreshAt));

    public object Row(int shop) => (shop, 1, Index, CrateCells());

    public IEnumerable<object> CrateCells() => Crates.Select(crate => crate.Cells());

    /// <summary>
    /// The whale's order is three lines of crates, and each line pays a third of the bonus; the last adds a treat. Every
    /// fourth order brings a cat home on its last line, in place of that line's gold.
    /// </summary>
    public const int Lines = 3;

    public const int OrdersPerCatAboard = 4;

    /// <summary>The plain cats that come aboard in turn.</summary>
    static readonly Cat[] CatsAboard = [.. Cats.All.Where(cat => cat.Rarity == Rarity.Normal)];

    public bool BringsACat => Index > 0 && Index % OrdersPerCatAboard == 0;

    public Cat CatAboard => CatsAboard[Index / OrdersPerCatAboard % CatsAboard.Length];

    public Reward[][] RewardCells() => [.. Enumerable.Range(0, Lines).Select(LineReward)];

    Reward[] LineReward(int line)
    {
        var gold = Reward.Gold(BonusGold / Lines);
        if (line < Lines - 1)
            return [gold];
        var first = BringsACat ? new Reward(e_RewardType.Character, CatAboard.Index, 1) : gold;
        return [first, Reward.Material(Goods.CatTreat.Index, 1)];
    }

    /// <summary>The lines whose crates are all filled.</summary>
    public IEnumerable<int> CompleteLines()
    {
        int quota = Math.Max(1, Crates.Count / Lines);
        return Enumerable
            .Range(0, Lines)
            .Where(line =>
                Crates.Skip(line * quota).Take(quota).Count(crate => crate.IsFilled) >= quota
                && Crates.Count >= Lines * quota
                && line * quota < Crates.Count
            );
    }
}

/// <summary>The orders of a player's whale dock and caravans, by the unit index of each.</summary>
public sealed class Deliveries : IDocument
{
    public const int TripSeconds = 4 * 3600;
    const int KindsOfGoods = 3;

    /// <summary>A caravan asks for six goods, one crate of each.</summary>
    const int CaravanGoods = 6;
    const int WhaleCratesOfAKind = 3;

    /// <summary>A delivery asks for more than an order does, and pays a bonus of a share of its goods' worth.</summary>
    const double DeliveryEffort = 1.5;
    const double BonusShare = 0.5;
    static readonly TimeSpan Patience = TimeSpan.FromHours(16);

    public SortedDictionary<int, Delivery> Shops { get; set; } = [];

    /// <summary>The elephants' orders completed since their key last opened a box.</summary>
    public int ElephantOrders { get; set; }

    /// <summary>What the header of a shop counts: the whale's filled crates, or the elephants' completed orders.</summary>
    public static int HeaderCount(Account account, int shop, Delivery order) =>
        shop == Buildings.WhaleDock.Index
            ? order.Crates.Count(crate => crate.IsFilled)
            : account.State<Deliveries>().ElephantOrders;

    static Building[] Places =>
        [Buildings.WhaleDock, Buildings.FirstCaravan, Buildings.SecondCaravan, Buildings.ThirdCaravan];

    public static string Stamp(DateTime? time) => time is { } set ? WireTime.Short.Write(set) : "";

    /// <summary>
    /// The current order of every place that stands in the town, as the game last heard of it. A place without one is
    /// given one; an order whose time is up is kept until the orders are listed again, since the game goes on filling
    /// the one that it shows until then.
    /// </summary>
    public static SortedDictionary<int, Delivery> Of(Account account) => Of(account, renewsLapsed: false);

    /// <summary>The orders as they are listed to the game, each one whose time is up replaced by a new one.</summary>
    public static SortedDictionary<int, Delivery> Listed(Account account) => Of(account, renewsLapsed: true);

    static SortedDictionary<int, Delivery> Of(Account account, bool renewsLapsed)
    {
        var shops = account.State<Deliveries>().Shops;
        foreach (var place in Places.Where(place => account.ReadState<Town>().Placed(place) is not null))
            if (!shops.TryGetValue(place.Index, out var order) || (renewsLapsed && order.HasLapsed(account.Now)))
                Renew(account, place.Index);
        return shops;
    }

    public static Delivery At(Account account, int shop) => Found(Of(account), shop);

    /// <summary>The order of a place as it is listed to the game.</summary>
    public static Delivery ListedAt(Account account, int shop) => Found(Listed(account), shop);

    static Delivery Found(SortedDictionary<int, Delivery> shops, int shop) =>
        shops.GetValueOrDefault(shop) ?? throw Refusal.NotFound($"delivery shop {shop}");

    public static void Renew(Account account, int shop)
    {
        var shops = account.State<Deliveries>().Shops;
        bool whale = shop == Buildings.WhaleDock.Index;
        int copies = whale ? WhaleCratesOfAKind : 1;
        var wishes = Wishes
            .Draw(account, whale ? KindsOfGoods : CaravanGoods, effort: DeliveryEffort)
            .SelectMany(wish => Enumerable.Repeat(wish, copies))
            .ToList();
        shops[shop] = new Delivery
        {
            Index = (shops.GetValueOrDefault(shop)?.Index ?? 0) + 1,
            Crates = wishes.ConvertAll(wish => new Crate { Wish = wish }),
            BonusGold = Balance.Tidy(wishes.Sum(wish => wish.Worth()) * BonusShare),
            RefreshAt = account.Now + Patience,
        };
    }
}
