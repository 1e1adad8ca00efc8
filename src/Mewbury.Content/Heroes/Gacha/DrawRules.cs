namespace Mewbury.Content;

/// <summary>What the observatory's draws cost and hold. The server draws by these odds; the client only shows them.</summary>
public static class DrawRules
{
    public const int BellMaterial = 9998;
    public const int OneDraw = 1;
    public const int FiveDraws = 5;

    /// <summary>The tickets of a cat or costume draw: five draws at once cost four.</summary>
    public const int OneDrawTickets = 1;
    public const int FiveDrawTickets = 4;
    public const int AdDrawsPerDay = 3;
    public const int AdWaitMinutes = 10;

    /// <summary>A draw of the running event guarantees one of its prizes once in this many draws.</summary>
    public const int EventCeiling = 20;

    /// <summary>In a hundred: how often a cat draw brings a cat, and which rarity it is.</summary>
    public const int CatShare = 70;
    public static readonly int[] RarityOdds = [80, 17, 3];

    /// <summary>The cat treats that a cat already in the town turns into, by its rarity.</summary>
    public static readonly int[] TreatsForOwnedCat = [5, 15, 40];

    /// <summary>The event draw of the month whose prizes are cats, which the hotel shows too.</summary>
    public static int EventIndex => DrawEvents.Guests.Index;

    public static Cat[] EventGuests => DrawEvents.GuestPrizes;

    public static Good CatTicket => Goods.CatInvitation;

    public static Good CostumeTicket => Goods.CostumeTicket;

    /// <summary>What a cat draw brings when it brings no cat.</summary>
    public static readonly Reward[] CatDrawGoods =
    [
        Rewards.Of(Goods.CatBell, 3),
        Rewards.Of(Goods.CatBell, 5),
        Rewards.Of(Goods.CatTreat, 2),
    ];

    /// <summary>What the tutorial's draws bring, the same for every player: the first common cats, the first costumes.</summary>
    public static IEnumerable<Cat> TutorialCats(int count) => OfRarity(Rarity.Normal).Take(count);

    public static IEnumerable<CostumeRow> TutorialCostumes(int count) => CatGearTables.Costumes.Take(count);

    /// <summary>The cats of a rarity, and the rarity that a roll of 0 to 99 picks by odds in a hundred.</summary>
    public static Cat[] OfRarity(Rarity rarity) => [.. Cats.All.Where(cat => cat.Rarity == rarity)];

    public static Rarity RarityOf(int[] odds, int roll)
    {
        int below = 0;
        for (int rarity = 0; rarity < odds.Length; rarity++)
            if (roll < (below += odds[rarity]))
                return (Rarity)(rarity + 1);
        return Rarity.Legend;
    }

    /// <summary>The event draw that runs this month, from its first day to the next month's.</summary>
    public static (DateTime Start, DateTime End) EventWindow(DateTime now)
    {
        var month = new DateTime(now.Year, now.Month, 1);
        return (month, month.AddMonths(1));
    }

    /// <summary>The next midnight, when the ad draws are counted afresh.</summary>
    public static DateTime NextDay(DateTime now) => now.Date.AddDays(1);
}
