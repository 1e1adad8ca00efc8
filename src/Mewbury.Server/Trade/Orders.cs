namespace Mewbury.Server;

/// <summary>So many of a good, as an order asks for it.</summary>
public sealed record Wish(int Material, int Amount)
{
    /// <summary>What the goods would sell for.</summary>
    public int Worth() => (Goods.Find(Material)?.Value ?? 0) * Amount;

    /// <summary>Orders pay better than the warehouse does.</summary>
    public int Gold() => (int)Math.Ceiling(OrderPremium * Worth());

    const double OrderPremium = 1.6;

    public int Experience() => (Goods.Find(Material)?.Experience ?? 0) * Amount;

    public Reward Cost() => Reward.Material(Material, Amount);
}

/// <summary>Thinks up what customers want.</summary>
public static class Wishes
{
    /// <summary>The goods that the player's buildings can make now. Wheat is always among them.</summary>
    public static Good[] Makeable(Account account)
    {
        var makers = account
            .ReadState<Town>()
            .Units.Where(unit => unit.BuiltAt <= account.Now)
            .Select(unit => unit.Building)
            .ToHashSet();
        var ready = new List<Good> { Goods.Wheat };
        foreach (var good in Goods.ProducedBy(account.Level).Except(ready).OrderBy(good => good.Level).ToList())
            if (
                (good.Origin == Origin.Crop || makers.Any(maker => maker.Products.Contains(good)))
                && good.Ingredients.All(part => ready.Contains(part.Good))
            )
                ready.Add(good);
        return [.. ready];
    }

    /// <summary>Different goods, with more of the cheap ones than of the dear.</summary>
    /// <param name="effort">1 for an ordinary order.</param>
    public static List<Wish> Draw(Account account, int kinds, double effort)
    {
        const int MostOfOne = 12;
        const double ShareOfLevelGold = 0.06;
        var goods = Makeable(account);
        account.Dice.Shuffle(goods);
        double worth = effort * Balance.Gold(account.Level, ShareOfLevelGold);
        return
        [
            .. goods
                .Take(kinds)
                .Select(good => new Wish(
                    good.Index,
                    Math.Clamp((int)Math.Ceiling(worth / good.Value * (0.5 + account.Dice.NextDouble())), 1, MostOfOne)
                )),
        ];
    }
}

/// <summary>The order in a slot of the board.</summary>
public sealed class Order
{
    public int Index { get; set; }
    public List<Wish> Lines { get; set; } = [];
    public int Customer { get; set; }

    /// <summary>A material that comes on top, or 0.</summary>
    public int Special { get; set; }

    /// <summary>When it has been cancelled, the time from which the slot takes a new one.</summary>
    public DateTime? ReorderAt { get; set; }
    public bool AdEndsWait { get; set; }

    public int Gold() => Lines.Sum(line => line.Gold());

    public int Experience() => Lines.Sum(line => line.Experience());

    public IEnumerable<(int, int)> LineCells() => Lines.Select(line => (line.Material, line.Amount));
}

/// <summary>A player's order board.</summary>
public sealed class OrderBoard : IDocument
{
    public const int AdsADay = 3;
    public const int AdGems = 2;
    const int LevelsPerLine = 4;
    const int MostLines = 4;
    const double SpecialChance = 0.12;

    /// <summary>The orders by slot, from 1.</summary>
    public SortedDictionary<int, Order> Slots { get; set; } = [];
    public int Written { get; set; }
    public int Cancelled { get; set; }

    public static int OpenSlots(int level) =>
        GameConstants.OrderSlotsAtStart + GameConstants.OrderSlotLevels.Count(needed => level >= needed);

    /// <summary>The gems that the advert's card offers, and how many more times today.</summary>
    public static (int Gems, int Left) Advert(Account account)
    {
        int left = account.Level < Adverts.FirstLevel ? 0 : AdsADay - account.Adverts.Watched(Adverts.OrderBoard);
        return left > 0 ? (AdGems, left) : (0, 0);
    }

    /// <summary>Writes a new order into a slot. The very first asks for a little wheat.</summary>
    public Order Post(Account account, int slot, int customer)
    {
        var efforts = GameConstants.OrderDifficulties;
        int kinds = account.Dice.Next(1, Math.Min(MostLines, 1 + account.Level / LevelsPerLine) + 1);
        var charms = Goods
            .All.Where(good => good is { Origin: Origin.Charm, Ingredients: [] } && good.Level <= account.Level)
            .ToList();
        bool isSpecial = charms.Count > 0 && account.Dice.NextDouble() < SpecialChance;
        return Slots[slot] = new Order
        {
            Lines =
                Written == 0
                    ? [new(Goods.Wheat.Index, 2)]
                    : Wishes.Draw(account, kinds, efforts[Written % efforts.Length]),
            Index = ++Written,
            Customer = customer,
            Special = isSpecial ? charms[account.Dice.Next(charms.Count)].Index : 0,
        };
    }
}
