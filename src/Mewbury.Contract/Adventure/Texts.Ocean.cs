namespace Mewbury.Contract;

// The ocean adventure: the sea's own screen and its route controls.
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

    [English("Quit")]
    public const int OceanQuit = 31051;

    [English("Ships")]
    public const int OceanShips = 31052;
}
