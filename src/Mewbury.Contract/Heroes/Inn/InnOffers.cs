namespace Mewbury.Contract;

/// <summary>What the inn offers and what it asks, the same on both ends.</summary>
public static class InnOffers
{
    /// <summary>How many guests the inn offers at once.</summary>
    public const int Count = 3;

    /// <summary>The gems that a new set of guests costs.</summary>
    public const int RenewalGems = 10;
}
