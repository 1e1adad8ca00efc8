/*
 * Pairs the card game's two tips, its time bonus and its closing message with their English
 * wording.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Every pair found!")]
    public const int FlipCardsCleared = 14621;

    /// <summary>
    /// The sign and the unit are in the wording, so 5 reads "+5 s".
    /// </summary>
    [English("+{0} s")]
    public const int FlipCardsTimeAdded = 14622;

    [English("Tap a card to turn it over.")]
    public const int FlipCardsFirstTip = 14623;

    [English("Now find the card with the same picture!")]
    public const int FlipCardsSecondTip = 14624;
}
