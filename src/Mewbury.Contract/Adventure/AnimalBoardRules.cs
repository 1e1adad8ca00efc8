namespace Mewbury.Contract;

/// <summary>The shape of the animal board, the same on both ends.</summary>
public static class AnimalBoardRules
{
    /// <summary>How many stages the board deals each day, and the screen lays out.</summary>
    public const int Stages = 12;
}
