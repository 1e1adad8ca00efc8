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
}
