namespace Mewbury.Contract;

/// <summary>The elephant's key, the same on both ends.</summary>
public static class ElephantKeys
{
    /// <summary>How many of the elephant's orders earn a key.</summary>
    public const int OrdersForKey = 10;
}
