namespace Mewbury.Contract;

/// <summary>What the adventures ask, the same on both ends.</summary>
public static class AdventurePrices
{
    /// <summary>The gems that a tower's lost floor costs to be tried again.</summary>
    public const int ContinueGems = 10;

    /// <summary>A board's first refresh of its stages in a day is free; each later one costs this many gems more.</summary>
    public const int RefreshGemsPerReset = 5;

    /// <summary>The first openings of an animal board need keys; gems buy the later ones.</summary>
    public const int KeyOpenings = 8;
}
