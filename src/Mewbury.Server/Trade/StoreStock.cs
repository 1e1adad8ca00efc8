namespace Mewbury.Server;

/// <summary>What one slot of the store sells.</summary>
public sealed class Shelf
{
    public Wish Goods { get; set; } = new(0, 0);
    public int Price { get; set; }

    /// <summary>In percent; the price has it taken off already.</summary>
    public int Discount { get; set; }
    public bool IsSold { get; set; }
}

/// <summary>A player's general store.</summary>
public sealed class StoreStock : IDocument
{
    public const int Slots = 8;
    public const int FreeSlots = 6;
    public const int AdGems = 3;
    public static readonly int[] SlotGems = [20, 40];
    const double Markup = 2.5;
    const double BargainChance = 0.2;

    /// <summary>A bargain takes a whole number of these percents off, from the least to the most of them.</summary>
    const int BargainStep = 10;
    const int LeastBargainSteps = 2;
    const int MostBargainSteps = 5;
    static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    public List<Shelf> Shelves { get; set; } = [];
    public DateTime RestockAt { get; set; }
    public bool IsAdClaimed { get; set; }

    /// <summary>The slots that have been opened for gems. They stay open.</summary>
    public SortedSet<int> Opened { get; set; } = [];

    // The hired dealer.
    public int Dealer { get; set; }
    public DateTime? HiredUntil { get; set; }
    public DateTime? NextFindAt { get; set; }
    public List<Shelf> Finds { get; set; } = [];

    public static StoreStock Current(Account account)
    {
        var store = account.State<StoreStock>();
        if (store.RestockAt <= account.Now.AddSeconds(1))
            store.Restock(account);
        return store;
    }

    public static Shelf Offer(Account account, Good good)
    {
        const int MostPieces = 5;
        var goods = new Wish(good.Index, account.Dice.Next(1, MostPieces + 1));
        int discount =
            account.Dice.NextDouble() < BargainChance
                ? BargainStep * account.Dice.Next(LeastBargainSteps, MostBargainSteps + 1)
                : 0;
        return new()
        {
            Goods = goods,
            Discount = discount,
            Price = Balance.Tidy(Markup * goods.Worth() * (100 - discount) / 100),
        };
    }

    public bool IsOpen(int slot) => slot <= FreeSlots || Opened.Contains(slot);

    public Shelf At(int slot) => Shelves.ElementAtOrDefault(slot - 1) ?? throw Refusal.NotFound($"store slot {slot}");

    public void Restock(Account account)
    {
        var goods = Goods.ProducedBy(account.Level).ToArray();
        account.Dice.Shuffle(goods);
        Shelves = [.. Enumerable.Range(0, Slots).Select(i => Offer(account, goods[i % goods.Length]))];
        (RestockAt, IsAdClaimed) = (account.Now + ShelfLife, false);
    }

    public Shelf Sell(Account account, int slot)
    {
        var shelf = At(slot);
        Refusal.Unless(IsOpen(slot) && !shelf.IsSold, "That slot has nothing to sell.");
        account.Pay(Reward.Gold(shelf.Price));
        account.Grant(shelf.Goods.Cost());
        shelf.IsSold = true;
        return shelf;
    }

    /// <returns>The gems that it cost.</returns>
    public int Open(Account account, int slot)
    {
        Refusal.Unless(slot is > FreeSlots and <= Slots && Opened.Add(slot), "That slot is not locked.");
        int gems = SlotGems[slot - FreeSlots - 1];
        account.Pay(Reward.Gems(gems));
        return gems;
    }
}
