/*
 * Binds the puzzle games' sound numbers to named sounds. Being constants, they are copied into
 * calling code, which needs rebuilding after a change.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("sparkle")]
    public const int LinesCleared = 139;

    [Sound("refuse")]
    public const int PieceRefused = 448;

    [Sound("hit")]
    public const int BlocksBlasted = 26125;

    [Sound("magic")]
    public const int BlocksDrawnAway = 26126;

    [Sound("coin")]
    public const int CloverLanded = 26127;

    [Sound("page")]
    public const int CardsShown = 26135;
}
