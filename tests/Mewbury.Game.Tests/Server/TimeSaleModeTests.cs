using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

/// <summary>A time sale's purchase is held to the sale that the server runs, whatever the client reports of it.</summary>
public sealed class TimeSaleModeTests : IDisposable
{
    static readonly Package Sale = Packages.Bricks;

    readonly WireClient client = new(Saves.GrownTown);

    long Gems => client.Read(account => account.Wallet.Gems);
    int Bricks => client.Read(account => account.Stock[Goods.Brick.Index]);

    public void Dispose() => client.Dispose();

    /// <summary>Reports a sale as the client does just before it buys: ended now and bought.</summary>
    void Report(int package)
    {
        string now = WireTime.Short.Write(client.Read(account => account.Now));
        client.Send("checkstatus", ContentStatus.TimeSale, new List<object> { package, 1, 1, now, now, 1 });
    }

    int Buy(int type, int package) =>
        client.Try("buypkgtimesale", type, package, new List<object> { "en", Sale.Name, Sale.Description }).Code;

    int BuySale() => Buy((int)Sale.Kind, Sale.Index);

    [Fact]
    public void A_package_is_sold_only_while_the_server_s_own_sale_of_it_runs_and_only_once()
    {
        var (gems, bricks) = (Gems, Bricks);
        Assert.Equal(ReturnCodes.NotAllowed, BuySale());
        Report(Packages.Planks.Index);
        Assert.Equal(ReturnCodes.NotAllowed, Buy((int)Packages.Planks.Kind, Packages.Planks.Index));
        Report(Sale.Index);
        Assert.Equal(ReturnCodes.NotAllowed, Buy((int)PackageKind.Store, Sale.Index));
        Assert.Equal((gems, bricks), (Gems, Bricks));

        Assert.Equal(0, BuySale());
        Assert.Equal((gems - Sale.Gems, bricks + Sale.Products[0].Amount), (Gems, Bricks));
        Report(Sale.Index);
        Assert.Equal(ReturnCodes.NotAllowed, BuySale());
        Assert.Equal(gems - Sale.Gems, Gems);

        var times = client.Send("checkstatus", ContentStatus.TimeSaleTimes)[0][1];
        client.Wait(TimeSpan.FromSeconds(times[1].Int));
        Report(Sale.Index);
        client.Wait(TimeSpan.FromSeconds(times[0].Int));
        Report(Sale.Index);
        Assert.Equal(ReturnCodes.NotAllowed, BuySale());
        Assert.Equal(gems - Sale.Gems, Gems);
    }
}
