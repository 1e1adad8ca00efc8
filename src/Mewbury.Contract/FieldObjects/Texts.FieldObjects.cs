/*
 * Numbers the texts for objects on the map, with the English wording of each number in its
 * attribute.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    /// <summary>
    /// The argument is the bare level: 5 gives "5 or higher", without the word "level".
    /// </summary>
    [English("{0} or higher")]
    public const int LevelOrHigher = 43;

    [English("All done here!")]
    public const int EventDone = 402;

    [English("Clear the forest here")]
    public const int OpenTheArea = 420;

    [English("Searchlight")]
    public const int SearchlightTitle = 3189;

    [English("A thieving mouse flies over the town with a balloon full of gold. Tap the balloon to shake it loose!")]
    public const int SearchlightStory = 3190;

    [English("A Frog's Gift")]
    public const int FrogGift = 3196;

    [English("A Butterfly's Gift")]
    public const int ButterflyGift = 3475;

    [English("Show me")]
    public const int ShowEarlierObject = 25000;

    [English("Make more")]
    public const int MakeMoreMaterial = 25001;

    /// <summary>
    /// Offers two ways out of a shortage. GemPrices.ForShortage prices a missing amount: 25 missing
    /// at 10 per gem is 2.5, which rounds to 3 gems.
    /// </summary>
    [English("Not enough yet. Make more, or buy the rest with gems.")]
    public const int MaterialRunsShort = 25002;

    [English("Complete!")]
    public const int ObjectComplete = 25003;

    [English("Lovely!")]
    public const int AdmireObject = 25004;

    [English("Coming soon")]
    public const int ComingInAnUpdate = 25005;

    [English("Take it")]
    public const int TakeGift = 25006;

    /// <summary>
    /// A label without a placeholder, so the amount has to be shown apart from it.
    /// </summary>
    [English("Each balloon holds")]
    public const int BalloonHolds = 25007;

    [English("Drag here")]
    public const int DragMaterialHere = 25008;
}
