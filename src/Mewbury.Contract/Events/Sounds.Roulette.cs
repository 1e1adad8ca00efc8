/*
 * Numbers the prize wheel's sounds: its ticking and the winning fanfare.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("tick")]
    public const int RouletteTick = 95;

    [Sound("fanfare")]
    public const int RoulettePrize = 132;
}
