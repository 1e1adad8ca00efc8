namespace Mewbury.Content;

/// <summary>
/// The prize wheel in the town: a few free spins a day, more for hearts or an advert, ten prizes, and stars that give
/// the spin back and, three in a row, pay the gold they have gathered.
/// </summary>
public static class PrizeWheel
{
    public const int FreeSpins = 3;
    public const int AdvertSpins = 2;

    /// <summary>The social points that the first, second and third extra spin of a day cost.</summary>
    public static readonly int[] ExtraSpinPrices = [10, 20, 40];

    /// <summary>The gold that the first, second and third star of a run add.</summary>
    public static readonly int[] StarGold = [100, 200, 300];

    public static readonly Reward Star = new(e_RewardType.RouletteStar, 0, 0);

    /// <summary>The slots clockwise from the top, each with its chance in the draw.</summary>
    public static readonly (Reward Prize, int Weight)[] Slots =
    [
        (Reward.Gold(300), 14),
        (Rewards.Of(Goods.CatTreat, 2), 10),
        (Star, 12),
        (Reward.Gems(3), 8),
        (Reward.Gold(600), 8),
        (Rewards.Of(Goods.Plank, 5), 12),
        (Star, 12),
        (Reward.Gems(10), 2),
        (Reward.Gold(150), 14),
        (Rewards.Of(Goods.CatTreat, 5), 8),
    ];
}

public static partial class Buildings
{
    public static readonly Building PrizeWheel = new(
        79,
        "Prize Wheel",
        "U_roulette_001",
        UnitKind.Roulette,
        2,
        2,
        "A spin or three a day, and a star now and then."
    )
    {
        CopyLevels = [30],
    };
}
