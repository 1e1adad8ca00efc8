/*
 * Numbers the labels of the prize wheel: spins, stars, and the wait or advert that brings more.
 */
namespace Mewbury.Contract;

// The prize wheel.
public static partial class Texts
{
    [English("Give the wheel a good spin!")]
    public const int RouletteHostSays = 278;

    [English("Spin again")]
    public const int RouletteOneMore = 488;

    [English("A star!")]
    public const int RouletteStarWon = 490;

    [English("Prize Wheel")]
    public const int RouletteTitle = 27840;

    [English("Stars")]
    public const int RouletteStars = 27841;

    /// <summary>
    /// Three in a row is fixed in the wording, but the gold is not: it has to be shown below this
    /// text.
    /// </summary>
    [English("A star gives the spin back. Three in a row pay all the gold below.")]
    public const int RouletteStarsPay = 27842;

    [English("One more")]
    public const int RouletteOneMoreSpin = 27843;

    [English("Watch for a spin")]
    public const int RouletteWatch = 27844;

    /// <summary>
    /// The time until more spins come has to follow.
    /// </summary>
    [English("No spins left. More come in")]
    public const int RouletteNoSpins = 27845;

    [English("Lovely!")]
    public const int RoulettePrizeTitle = 27846;
}
