namespace Mewbury.Contract;

/// <summary>What a town job does for the town while a cat works there, by its percent.</summary>
public static class TownCareEffect
{
    /// <summary>The warehouse holds that much more.</summary>
    public const int Warehouse = 1;

    /// <summary>A new building goes up in that much less time.</summary>
    public const int Building = 2;

    /// <summary>Every product is made in that much less time.</summary>
    public const int ProductionTime = 3;
}
