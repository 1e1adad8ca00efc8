namespace Mewbury.Contract;

/// <summary>The raid's rankings, the same on both ends.</summary>
public static class RaidRanks
{
    /// <summary>How many guilds the raid's league-wide ranking lists.</summary>
    public const int GlobalRows = 15;
}
