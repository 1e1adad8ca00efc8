namespace Mewbury.Contract;

/// <summary>How the wait of an order slot ends, and what the server answers, the same on both ends.</summary>
public static class Reorder
{
    public const int Plain = 0;
    public const int Bought = 1;
    public const int AfterAd = 2;

    public const int Accepted = 100;
    public const int TooEarly = 80;
}
