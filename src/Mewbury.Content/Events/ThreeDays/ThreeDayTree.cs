namespace Mewbury.Content;

/// <summary>
/// The gem tree of a new town: placed, it pays the first day's gems, and on each of the two days after it grows once and
/// pays again. A growth waits for the day after the last one.
/// </summary>
public static class ThreeDayTree
{
    public const int Growths = 3;

    /// <summary>The gems of the day it is placed, then of the second and third days.</summary>
    public static readonly int[] Gems = [10, 20, 30];
}

public static partial class Buildings
{
    public static readonly Building GemTree = new(
        580,
        "Gem Tree",
        "U_gemtree_001",
        UnitKind.GemTree,
        2,
        2,
        "Plant it and come back tomorrow, and the day after: it grows, and drops a few gems each time."
    )
    {
        ForSale = false,
    };
}
