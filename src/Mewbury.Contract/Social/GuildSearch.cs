namespace Mewbury.Contract;

/// <summary>The lengths of a guild's name that the search takes, the same on both ends.</summary>
public static class GuildSearch
{
    /// <summary>The shortest text that is searched for; a shorter one shows the whole list.</summary>
    public const int Shortest = 3;

    /// <summary>The longest text that the search takes; a longer one names no guild.</summary>
    public const int Longest = 24;
}
