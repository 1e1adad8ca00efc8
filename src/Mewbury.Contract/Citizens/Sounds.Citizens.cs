/*
 * Numbers the sounds of town life, which Declared.In can list through their marks.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("hit")]
    public const int NightHit = 25;

    [Sound("bell")]
    public const int NightPlayStarts = 31;

    [Sound("alert")]
    public const int NightCountdown = 84;

    [Sound("coins")]
    public const int NightTally = 85;

    /// <summary>
    /// The other sounds here leave Loops at its default.
    /// </summary>
    [Sound("step", Loops = true)]
    public const int Walking = 106;
}
