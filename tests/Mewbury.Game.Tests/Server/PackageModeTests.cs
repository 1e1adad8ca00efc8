using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

/// <summary>The monthly package's deliveries and the conditional offers, as the server sells and pays them.</summary>
public sealed class PackageModeTests
{
    static readonly Package MilkRound = Packages.All.Single(package => package.Kind == PackageKind.Subscription);
    static readonly Package Housewarming = Packages.All.First(package => package.Kind == PackageKind.Conditional);

    static object Order(Package package) => (3, package.Index, 0, ("en", package.Name, ""), "XXX", package.Gems, "");

    static long Gems(WireClient client) => client.Read(account => account.Wallet.Gems);

    /// <summary>
    /// "mpackinfo" names when the last delivery was taken, and a delivery is paid once a day after the last one,
    /// as the client counts it: a tap the same day, or 23 hours on, is refused and pays nothing.
    /// </summary>
    [Fact]
    public void A_monthly_delivery_is_paid_once_a_day_and_the_list_says_when_the_last_was_taken()
    {
        using var client = new WireClient(Saves.GrownTown);
        client.Send("buypackage", "", Order(MilkRound));
        var held = client.Send("mpackinfo")[0];
        Assert.Equal((MilkRound.Index, ""), (held[1].Int, held[3].Text));
        long gems = Gems(client);
        int delivery = MilkRound.DailyProducts[0].Amount;

        client.Send("mpackreward", held[0].Int);
        Assert.Equal(gems + delivery, Gems(client));
        Assert.Equal(WireTime.Long.Write(client.Read(account => account.Now)), client.Send("mpackinfo")[0][3].Text);
        client.Wait(TimeSpan.FromHours(23));
        Assert.NotEqual(0, client.Try("mpackreward", held[0].Int).Code);
        Assert.Equal(gems + delivery, Gems(client));
        client.Wait(TimeSpan.FromHours(1));
        client.Send("mpackreward", held[0].Int);
        Assert.Equal(gems + 2 * delivery, Gems(client));
    }

    /// <summary>
    /// A conditional offer sells only while the window that the client reported for it runs; outside it the purchase
    /// is refused and takes nothing.
    /// </summary>
    [Fact]
    public void A_conditional_offer_sells_only_inside_its_reported_window()
    {
        using var client = new WireClient(Saves.GrownTown);
        long gems = Gems(client);
        Assert.NotEqual(0, client.Try("buypackage", "", Order(Housewarming)).Code);
        Assert.Equal(gems, Gems(client));

        var now = client.Read(account => account.Now);
        string Stamp(DateTime time) => WireTime.Short.Write(time);
        var window = new List<object> { (Housewarming.Index, Stamp(now), Stamp(now.AddDays(1)), 0) };
        client.Send("checkstatus", ContentStatus.ConditionalPackages, window);
        client.Wait(TimeSpan.FromDays(1) + TimeSpan.FromMinutes(2));
        Assert.NotEqual(0, client.Try("buypackage", "", Order(Housewarming)).Code);
        Assert.Equal(gems, Gems(client));

        window = [(Housewarming.Index, Stamp(now.AddDays(1)), Stamp(now.AddDays(2)), 0)];
        client.Send("checkstatus", ContentStatus.ConditionalPackages, window);
        Assert.Equal(1, client.Send("buypackage", "", Order(Housewarming))[0].Int);
        Assert.Equal(gems - Housewarming.Gems, Gems(client));
    }
}
