/*
 * Numbers the sounds for buying outfit parts and for rolling and revealing a knack.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("coins")]
    public const int OutfitBought = 128;

    [Sound("magic")]
    public const int KnackRolls = 508;

    [Sound("fanfare")]
    public const int KnackRevealed = 509;
}
