/*
 * Pairs the tail-catch game's booster notes, tutorial tips and snip button with their English
 * wording. Of these only the time booster takes a value; the others are shown as they stand.
 */
namespace Mewbury.Contract;

// The tail-catch game.
public static partial class Texts
{
    [English("Snip: tap the scissors to halve your line when it gets in the way.")]
    public const int TailCatchCutBooster = 26371;

    [English("Extra Time: {0} more seconds.")]
    public const int TailCatchTimeBooster = 26372;

    [English("Double Clover: every clover counts twice.")]
    public const int TailCatchCloverBooster = 26373;

    [English("Swipe to turn the leader.")]
    public const int TailCatchTutorialSwipe = 26374;

    [English("Walk onto a waiting cat to add it to your line.")]
    public const int TailCatchTutorialCatch = 26375;

    [English("Keep away from the edge, the hay and your own line!")]
    public const int TailCatchTutorialAvoid = 26376;

    /// <summary>
    /// The booster's note opens with this same word, so change both together or the player will not
    /// connect them.
    /// </summary>
    [English("Snip")]
    public const int TailCatchCutButton = 26377;
}
