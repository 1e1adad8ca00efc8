namespace Mewbury.Content;

/// <summary>
/// The economy of the brick tower's game: a few free runs a day, then runs and continues bought with gems at rising
/// prices, and the reward of every twentieth floor.
/// </summary>
public static class TowerGameEconomy
{
    public const int FreePlays = 3;
    public const int SaveFloorStep = 10;
    public const int BlockSpeed = 4;

    /// <summary>The blink of the top level's blocks, in hundredths of a second.</summary>
    public const int BlockBlink = 40;

    public static readonly int[] ReplayPrices = [10, 20, 40];
    public static readonly int[] ContinuePrices = [5, 10, 20];

    /// <summary>The fifteen floor rewards in floor order, five a level, growing with the height.</summary>
    public static readonly Reward[] FloorRewards =
    [
        Reward.Gold(200),
        Reward.Gold(300),
        Reward.Gems(5),
        Reward.Gold(500),
        Reward.Gems(10),
        Reward.Gold(600),
        Reward.Gold(800),
        Reward.Gems(10),
        Reward.Gold(1000),
        Reward.Gems(15),
        Reward.Gold(1200),
        Reward.Gold(1500),
        Reward.Gems(15),
        Reward.Gold(2000),
        Reward.Gems(30),
    ];
}
