namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("coins")]
    public const int OutfitBought = 128;
}
