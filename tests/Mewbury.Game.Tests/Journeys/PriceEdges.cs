using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

/// <summary>
/// A skip at the edge of a step of the price list. The client's clock trails the server's by a part of a second, and in
/// the middle of that part the client counts a second past the edge while the server, by its own clock alone, counts
/// the edge itself.
/// </summary>
static class PriceEdges
{
    /// <summary>
    /// With the button armed, waits for that moment, reads the price, and taps the button again. The price shown was
    /// the step past the edge, the server alone would have charged the step below, and both ends took the price shown,
    /// across a restart too.
    /// </summary>
    /// <param name="left">The wait as the client counts it.</param>
    /// <param name="price">The price that the screen shows.</param>
    /// <param name="seen">Checks the screen with the price shown, just before the second tap.</param>
    public static void TapAgainAtTheEdge(
        Player player,
        string button,
        int edge,
        DateTime end,
        Func<TimeSpan> left,
        Func<int> price,
        Action<int>? seen = null
    )
    {
        double behind = (player.Time.GetUtcNow().UtcDateTime - GameTimeManager.Instance.g_ServerTime).TotalSeconds;
        Assert.InRange(behind, 0.2, 1);
        player.Until(() => left().TotalSeconds < edge + 1 + behind / 2, "the wait is at the edge", edge);
        DateTimeOffset posted = default;
        player.Network.Posting += () => posted = player.Time.GetUtcNow();
        var (gems, shown) = (player.Gems, price());
        seen?.Invoke(shown);
        player.QuickTap(button);
        player.Settle();

        Assert.Equal(InstantPrices.Gems(edge + 1), shown);
        // The server counts from its clock's whole second, and one less.
        var serverNow = new DateTime(posted.UtcTicks - posted.UtcTicks % TimeSpan.TicksPerSecond);
        Assert.Equal(edge + 1, WaitSkip.Seconds(end - serverNow));
        Assert.Equal(gems - shown, player.Gems);
        player.Restart();
        Assert.Equal(gems - shown, player.Gems);
    }
}
