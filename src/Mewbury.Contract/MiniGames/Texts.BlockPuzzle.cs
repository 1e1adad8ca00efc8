/*
 * Pairs the block puzzle's messages and tips with their English wording. The constants that begin
 * with MiniGame are worded for any mini game, so check who else shows them before making one fit
 * the puzzle alone.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("No piece fits any more!")]
    public const int BlockPuzzleNoRoom = 14601;

    [English("Time's up!")]
    public const int MiniGameTimeOver = 14602;

    [English("{0} more seconds to play")]
    public const int MiniGameExtraSeconds = 14603;

    [English("Drag a piece from the tray onto the board.")]
    public const int BlockPuzzleFirstTip = 14604;

    [English("Fill a whole row or column and it clears.")]
    public const int BlockPuzzleSecondTip = 14605;

    [English("Clear several lines at once for far more points.")]
    public const int BlockPuzzleThirdTip = 14606;

    [English("Clear these blocks")]
    public const int BlockPuzzleMissions = 14607;

    /// <summary>
    /// {0} takes the bonus without its sign: 50 reads "All done: +50".
    /// </summary>
    [English("All done: +{0}")]
    public const int BlockPuzzleMissionBonus = 14608;

    [English("Best")]
    public const int MiniGameBest = 14609;

    [English("Time")]
    public const int MiniGameTime = 14610;
}
