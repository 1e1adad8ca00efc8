using Mewbury.Content;
using Mewbury.Server;
using Microsoft.Extensions.Time.Testing;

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

    public enum Skip
    {
        Build,
        LabRest,
        Order,
    }

    /// <summary>
    /// Edges of the price list (3 and 8 minutes), a second's wait, and waits that have just ended by the server's clock
    /// while the client still sees them run.
    /// </summary>
    public static TheoryData<Skip, int, double, double> Edges()
    {
        var edges = new TheoryData<Skip, int, double, double>();
        foreach (var skip in Enum.GetValues<Skip>())
        foreach (int seconds in (int[])[0, 1, 2, 179, 180, 181, 182, 479, 480, 481, 482])
        foreach (double serverPart in (double[])[0.3, 0.8])
        foreach (double clientLate in (double[])[0.1, 0.6, 0.95])
            // A wait that the client too has seen end offers no skip.
            if (seconds - serverPart + clientLate > 0)
                edges.Add(skip, seconds, serverPart, clientLate);
        return edges;
    }

    /// <param name="seconds">The whole seconds to the end by the server's clock, which truncates its time.</param>
    /// <param name="serverPart">How far into its current second the server's clock really is.</param>
    /// <param name="clientLate">How much later the client counts from than the server really does.</param>
    [Theory]
    [MemberData(nameof(Edges))]
    public void A_skip_costs_what_its_timer_showed(Skip skip, int seconds, double serverPart, double clientLate)
    {
        var end = ClockAt(serverPart).AddSeconds(seconds);
        var left = TimeSpan.FromSeconds(seconds - serverPart + clientLate);
        int shown = GameDataManager.Instance.GemsToSkip(left);

        Assert.Equal(shown, Charged(skip, end, WaitSkip.Claim(left)));
        Assert.Equal(InstantPrices.Gems(WaitSkip.Seconds(left)), shown);
    }

    [Theory]
    [InlineData(Skip.Build, 180, 0.3)]
    [InlineData(Skip.Order, 181, 0.8)]
    public void A_client_that_says_nothing_or_far_too_little_pays_the_servers_own_count(
        Skip skip,
        int seconds,
        double serverPart
    )
    {
        foreach (int claim in (int[])[0, 1])
        {
            var end = ClockAt(serverPart).AddSeconds(seconds);
            Assert.Equal(InstantPrices.Gems(seconds - 1), Charged(skip, end, claim));
        }
    }

    /// <summary>
    /// A balance a gem short of the price, or a coupon not held, is refused and changes nothing, where the charge took
    /// what gems there were, or drove the coupons below zero, and ended the wait.
    /// </summary>
    [Theory]
    [InlineData(Skip.Build, 0)]
    [InlineData(Skip.Build, UnheldCoupon)]
    [InlineData(Skip.LabRest, 0)]
    [InlineData(Skip.Order, 0)]
    public void A_skip_that_the_gems_or_the_coupons_cannot_pay_is_refused_and_changes_nothing(Skip skip, int coupon)
    {
        const int Seconds = 600;
        var end = ClockAt(0.5).AddSeconds(Seconds);
        int price = InstantPrices.Gems(Seconds - 1);
        client.Edit(account =>
        {
            account.Wallet.Gems = coupon == 0 ? price - 1 : price;
            account.Wallet.Coupons.Remove(UnheldCoupon);
        });

        Assert.NotEqual(0, Refused(skip, end, coupon));
        Assert.Equal(coupon == 0 ? price - 1 : price, client.Read(account => account.Wallet.Gems));
        Assert.False(client.Read(account => account.Wallet.Coupons.GetValueOrDefault(coupon) < 0));
    }

    const int UnheldCoupon = 1;

    /// <summary>The return code of a skip of a wait that ends then, checking that the wait still runs.</summary>
    int Refused(Skip skip, DateTime end, int coupon)
    {
        int code;
        if (skip == Skip.Build)
        {
            int id = client.Read(account => account.Town.Placed(Buildings.Windmill)!.Id);
            client.Edit(account => account.Town[id].BuiltAt = end);
            code = client.Try("verifybuild", id, 0, BuildCompletion.Hurried, coupon, 0).Code;
            Assert.Equal(end, client.Read(account => account.Town[id].BuiltAt));
        }
        else if (skip == Skip.LabRest)
        {
            int id = client.Read(account => account.Town.Placed(Buildings.FarmLab)!.Id);
            client.Edit(account => (account.Town[id].Cat, account.Town[id].LabTime) = (0, end));
            code = client.Try("instantdonelabrest", id, 0).Code;
            Assert.Equal(end, client.Read(account => account.Town[id].LabTime));
        }
        else
        {
            client.Try("npcaddorder", OrderBoardIndex, 1, Reorder.Plain, 0, 1);
            client.Edit(account => account.State<OrderBoard>().Slots[1].ReorderAt = end);
            code = client.Try("npcaddorder", OrderBoardIndex, 1, Reorder.Bought, 0, 1, 0).Code;
            Assert.Equal(end, client.Read(account => account.State<OrderBoard>().Slots[1].ReorderAt));
        }
        return code;
    }

    /// <summary>Puts the server's clock so far into a second, and answers the whole second that it counts from.</summary>
    DateTime ClockAt(double part)
    {
        var time = (FakeTimeProvider)client.Server.Options.Time;
        time.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond - time.GetUtcNow().UtcTicks % TimeSpan.TicksPerSecond));
        time.Advance(TimeSpan.FromSeconds(part));
        return client.Read(account => account.Now);
    }

    /// <summary>The gems that the server takes to end a wait that it has ending then, from a client that claims so.</summary>
    long Charged(Skip skip, DateTime end, int claim)
    {
        long before = client.Read(account => account.Wallet.Gems);
        if (skip == Skip.Build)
        {
            int id = client.Read(account => account.Town.Placed(Buildings.Windmill)!.Id);
            client.Edit(account => account.Town[id].BuiltAt = end);
            int charged = client.Send("verifybuild", id, 0, BuildCompletion.Hurried, 0, claim)[1].Int;
            Assert.Equal(before - charged, client.Read(account => account.Wallet.Gems));
        }
        else if (skip == Skip.LabRest)
        {
            int id = client.Read(account => account.Town.Placed(Buildings.FarmLab)!.Id);
            client.Edit(account => (account.Town[id].Cat, account.Town[id].LabTime) = (0, end));
            int charged = client.Send("instantdonelabrest", id, claim)[1].Int;
            Assert.Equal(before - charged, client.Read(account => account.Wallet.Gems));
        }
        else
        {
            client.Try("npcaddorder", OrderBoardIndex, 1, Reorder.Plain, 0, 1);
            client.Edit(account => account.State<OrderBoard>().Slots[1].ReorderAt = end);
            client.Send("npcaddorder", OrderBoardIndex, 1, Reorder.Bought, 0, 1, claim);
        }
        return before - client.Read(account => account.Wallet.Gems);
    }

    static int OrderBoardIndex => Buildings.OrderBoard.Index;
}
