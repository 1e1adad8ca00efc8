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

    const int Warehouse = 3;

    string Stamp(TimeSpan later) => WireTime.Short.Write(client.Read(account => account.Now) + later);

    /// <summary>Proposes a sale as a screen that lacks the package's good does: running, unbought, ending when it says.</summary>
    WireValue Propose(int package, TimeSpan? lasts = null)
    {
        string end = Stamp(lasts ?? TimeSpan.FromHours(1));
        return client.Send(
            "checkstatus",
            ContentStatus.TimeSale,
            new List<object> { package, Warehouse, 1, end, end, 0 }
        )[0][1];
    }

    /// <summary>Reports a sale as the client does just before it buys: ended now and bought.</summary>
    void ReportPurchase(int package)
    {
        string now = Stamp(TimeSpan.Zero);
        client.Send("checkstatus", ContentStatus.TimeSale, new List<object> { package, Warehouse, 1, now, now, 1 });
    }

    int Buy(int type, int package) =>
        client.Try("buypkgtimesale", type, package, new List<object> { "en", Sale.Name, Sale.Description }).Code;

    int BuySale() => Buy((int)Sale.Kind, Sale.Index);

    /// <summary>The sale that the town load finds, as the server keeps it.</summary>
    WireValue Loaded() => client.Send("checkstatus", ContentStatus.TimeSale)[0][1];

    [Fact]
    public void A_package_is_sold_only_while_the_server_s_own_sale_of_it_runs_and_only_once()
    {
        var (gems, bricks) = (Gems, Bricks);
        Assert.Equal(ReturnCodes.NotAllowed, BuySale());
        Propose(Packages.Planks.Index);
        Assert.Equal(ReturnCodes.NotAllowed, Buy((int)Packages.Planks.Kind, Packages.Planks.Index));
        ReportPurchase(Sale.Index);
        Assert.Equal(ReturnCodes.NotAllowed, BuySale());
        Propose(Sale.Index);
        Assert.Equal(ReturnCodes.NotAllowed, Buy((int)PackageKind.Store, Sale.Index));
        Assert.Equal((gems, bricks), (Gems, Bricks));

        ReportPurchase(Sale.Index);
        Assert.Equal(0, BuySale());
        Assert.Equal((gems - Sale.Gems, bricks + Sale.Products[0].Amount), (Gems, Bricks));
        Propose(Sale.Index);
        Assert.Equal(ReturnCodes.NotAllowed, BuySale());
        Assert.Equal(gems - Sale.Gems, Gems);

        var times = client.Send("checkstatus", ContentStatus.TimeSaleTimes)[0][1];
        client.Wait(TimeSpan.FromSeconds(times[1].Int));
        Propose(Sale.Index);
        client.Wait(TimeSpan.FromSeconds(times[0].Int));
        Propose(Sale.Index);
        Assert.Equal(ReturnCodes.NotAllowed, BuySale());
        Assert.Equal(gems - Sale.Gems, Gems);
    }

    /// <summary>
    /// The server decides the sale: a proposal begins one on the server's clock, whatever end it names, a proposal of
    /// another package while it runs changes nothing, and the answer and the town load tell the server's own sale.
    /// </summary>
    [Fact]
    public void The_sale_answered_and_loaded_is_the_servers_own_whatever_the_client_reports()
    {
        Assert.Empty(Loaded());
        var times = client.Send("checkstatus", ContentStatus.TimeSaleTimes)[0][1];
        var answer = Propose(Sale.Index, lasts: TimeSpan.FromDays(30));
        string end = Stamp(TimeSpan.FromSeconds(times[0].Int));
        Assert.Equal(
            (Sale.Index, Warehouse, 1, end, 0),
            (answer[0].Int, answer[1].Int, answer[2].Int, answer[3].Text, answer[5].Int)
        );

        var other = Propose(Packages.Planks.Index);
        Assert.Equal((Sale.Index, end), (other[0].Int, other[3].Text));
        ReportPurchase(Sale.Index);
        var loaded = Loaded();
        Assert.Equal((1, Sale.Index, end, 0), (loaded.Count, loaded[0][0].Int, loaded[0][3].Text, loaded[0][5].Int));

        Assert.Equal(0, BuySale());
        var sold = Loaded()[0];
        string again = Stamp(TimeSpan.FromSeconds(times[1].Int));
        Assert.Equal((Stamp(TimeSpan.Zero), again, 1), (sold[3].Text, sold[4].Text, sold[5].Int));
    }
}
