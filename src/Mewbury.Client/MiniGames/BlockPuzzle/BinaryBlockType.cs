namespace Mewbury.Client.MiniGames;

/// <summary>The cell types of the block puzzle that are not colours.</summary>
public static class BinaryBlockType
{
    /// <summary>The type of a clover block; the colours count from 0, and an empty cell is -1.</summary>
    public const int gCloverNum = 100;

    public const int Empty = -1;
}
