/*
 * Gives the walk of the tail-catch game its step sound, marked as looping.
 */
namespace Mewbury.Contract;

// The tail-catch game.
public static partial class Sounds
{
    [Sound("step", Loops = true)]
    public const int TailCatchWalking = 52;
}
