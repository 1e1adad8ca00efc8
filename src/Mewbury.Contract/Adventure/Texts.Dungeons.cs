namespace Mewbury.Contract;

// The dungeon boards and their stages.
public static partial class Texts
{
    [English("That moment has passed. The explorers carried on without it.")]
    public const int AccidentGone = 354;
}
