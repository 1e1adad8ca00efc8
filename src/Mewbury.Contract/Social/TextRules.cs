namespace Mewbury.Contract;

/// <summary>The lengths of the texts that players write for others to read, the same on both ends.</summary>
public static class TextRules
{
    public const int ShortestName = 2;
    public const int LongestName = 12;

    /// <summary>What a guest book holds at most in one text.</summary>
    public const int LongestPost = 50;

    /// <summary>A comment or reply needs this many characters.</summary>
    public const int ShortestComment = 5;

    /// <summary>What a profile's greeting holds at most.</summary>
    public const int LongestGreeting = 30;
}
