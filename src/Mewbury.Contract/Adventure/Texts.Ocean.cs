/*
 * Numbers the texts of the sea screen and the help for the animal board, carrying on from 31045,
 * where the other adventure texts end.
 */
namespace Mewbury.Contract;

// The ocean adventure: the sea's own screen and its route controls; and the bubbles of the animal trail board.
public static partial class Texts
{
    [English("The open sea")]
    public const int OceanTitle = 31046;

    [English("Type")]
    public const int OceanWalkerType = 31047;

    [English("Route")]
    public const int OceanRoute = 31048;

    [English("Change Type")]
    public const int OceanChangeType = 31049;

    [English("Change NUm")]
    public const int OceanChangeNum = 31050;

    /// <summary>
    /// The same word as Quit, 356, under its own number.
    /// </summary>
    [English("Quit")]
    public const int OceanQuit = 31051;

    [English("Ships")]
    public const int OceanShips = 31052;

    /// <summary>
    /// A legendary find can only turn up on a stage that has not been opened yet.
    /// </summary>
    [English("Each stage hides a find; a legendary one may turn up on any stage still closed.")]
    public const int AnimalBoardHelp = 31053;

    [English("A key opens one stage.")]
    public const int AnimalKeyHelp = 31054;

    /// <summary>
    /// The trail is replaced when its time is over, whether or not every stage was opened.
    /// </summary>
    [English("A new trail when this runs out.")]
    public const int AnimalTimeHelp = 31055;

    [English("Watch an advert for a free key!")]
    public const int AnimalAdHelp = 31056;

    [English("Every stage of this trail is open.")]
    public const int AnimalBoardDone = 31057;
}
