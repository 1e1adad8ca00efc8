using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

/// <summary>
/// A skip at the edges of the price list: the price that the timer shows, the seconds that its request says and the
/// gems that the server takes. The client's clock is set from the server's whole seconds and counts a wait from a
/// part of a second later than the server does, so it sees up to a second more left.
/// </summary>
public sealed class WaitSkipTests : IDisposable
{
    readonly WireClient client = new(Saves.GrownTown);
    readonly Stage screen = new();

    public WaitSkipTests() => screen.LoadTables();

    public void Dispose()
    {
        screen.Dispose();
        client.Dispose();
    }

    /// <summary>Edges of the price list (3 and 8 minutes), a second's wait, and waits that have just ended.</summary>
    public static TheoryData<int, double, double> Edges()
    {
        var edges = new TheoryData<int, double, double>();
        foreach (int seconds in (int[])[0, 1, 2, 179, 180, 181, 182, 479, 480, 481, 482])
        foreach (double serverPart in (double[])[0.3, 0.8])
        foreach (double clientLate in (double[])[0.1, 0.6, 0.95])
            edges.Add(seconds, serverPart, clientLate);
        return edges;
    }

    /// <param name="seconds">The whole seconds to the end by the server's clock, which truncates its time.</param>
    /// <param name="serverPart">How far into its current second the server's clock really is.</param>
    /// <param name="clientLate">How much later the client counts from than the server really does.</param>
    [Theory]
    [MemberData(nameof(Edges))]
    public void A_hurried_build_costs_what_its_timer_showed(int seconds, double serverPart, double clientLate)
    {
        var (id, left) = BuildingWith(seconds, serverPart, clientLate);
        int shown = GameDataManager.Instance.GemsToSkip(left);
        int claim = WaitSkip.Claim(left);
        long before = client.Read(account => account.Wallet.Gems);

        int charged = client.Send("verifybuild", id, 0, BuildCompletion.Hurried, 0, claim)[1].Int;

        Assert.Equal(shown, charged);
        Assert.Equal(before - shown, client.Read(account => account.Wallet.Gems));
        Assert.Equal(InstantPrices.Gems(WaitSkip.Seconds(left)), shown);
    }

    [Theory]
    [InlineData(180, 0.3)]
    [InlineData(181, 0.8)]
    public void A_client_that_says_nothing_or_far_too_little_pays_the_servers_own_count(int seconds, double serverPart)
    {
        foreach (int claim in (int[])[0, 1])
        {
            var (id, _) = BuildingWith(seconds, serverPart, clientLate: 0);
            int charged = client.Send("verifybuild", id, 0, BuildCompletion.Hurried, 0, claim)[1].Int;
            Assert.Equal(InstantPrices.Gems(seconds - 1), charged);
        }
    }

    /// <summary>A windmill that the server has finishing so many whole seconds from now, and the wait that the client sees.</summary>
    (int Id, TimeSpan Left) BuildingWith(int seconds, double serverPart, double clientLate)
    {
        var now = client.Read(account => account.Now);
        client.Wait(now.AddSeconds(1) - client.Server.Options.Time.GetUtcNow().UtcDateTime);
        client.Wait(TimeSpan.FromSeconds(serverPart));
        now = client.Read(account => account.Now);
        var end = now.AddSeconds(seconds);
        int id = client.Read(account => account.Town.Placed(Buildings.Windmill)!.Id);
        client.Edit(account => account.Town[id].BuiltAt = end);
        return (id, TimeSpan.FromSeconds(seconds - serverPart + clientLate));
    }
}
