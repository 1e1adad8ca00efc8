namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("complete")]
    public const int OrderDelivered = 34;

    [Sound("magic")]
    public const int CraftStart = 96;

    [Sound("rustle")]
    public const int DealerSearch = 129;

    [Sound("page")]
    public const int OrderCard = 136;

    [Sound("bell")]
    public const int ElephantBoxesShown = 80;

    [Sound("drop")]
    public const int ElephantBoxesFall = 103;

    /// <summary>A treasure box opens, with the sparkle of a visitor's new grade.</summary>
    public const int ElephantBoxOpens = VisitorGradedUp;
}
