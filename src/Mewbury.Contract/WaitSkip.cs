namespace Mewbury.Contract;

/// <summary>
/// How both ends count the seconds of a wait that gems end at once. The client's clock is set from the server's whole
/// seconds and runs up to a second apart from it, so a request that ends a wait says what the client counted, and the
/// server takes that when it is a few seconds more than its own count at most: the price shown is the price paid.
/// </summary>
public static class WaitSkip
{
    /// <summary>How many seconds more than its own count the server takes from a client, for the request's way.</summary>
    public const int Grace = 5;

    /// <summary>The whole seconds that a wait is priced by: a part of a second counts for nothing, an ended wait for none.</summary>
    public static int Seconds(TimeSpan left) => Math.Max(0, (int)left.TotalSeconds);

    /// <summary>What a request says of the wait: its whole seconds and one more, or 0 once it has ended.</summary>
    public static int Claim(TimeSpan left) => left > TimeSpan.Zero ? Seconds(left) + 1 : 0;

    /// <summary>
    /// The seconds that are charged: the server's own count, or the client's claim where that is more by
    /// <see cref="Grace"/> seconds at most. A client that says less pays for the server's count.
    /// </summary>
    public static int Charged(int own, int claim) => claim > 0 ? Math.Clamp(claim - 1, own, own + Grace) : own;
}
