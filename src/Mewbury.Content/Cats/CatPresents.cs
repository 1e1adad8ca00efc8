namespace Mewbury.Content;

/// <summary>Something a working cat may bring, with its chance in per cent.</summary>
public sealed record CatPresent(int Index, Reward Reward, int Type, int Percent) : IColumnRow;

public static class CatPresents
{
    /// <summary>Seconds from the start of a sitting to the first gift.</summary>
    public const int FirstDelay = 120;

    /// <summary>Seconds from one gift to the next.</summary>
    public const int Delay = 1800;
    public const int MinLevel = 5;

    public static readonly CatPresent[] All =
    [
        new(1, Reward.Gold(Balance.Gold(5, 0.2)), 1, 35),
        new(2, Reward.Gold(Balance.Gold(5, 0.6)), 1, 15),
        new(3, Rewards.Of(Goods.CatTreat, 2), 1, 25),
        new(4, Rewards.Of(Goods.Stardust, 2), 1, 10),
        new(5, Coupons.Reward(Coupons.Hourglass), 1, 8),
        new(6, Reward.Gems(3), 2, 7),
    ];

    [Table("present")]
    static object Write() => All;
}
