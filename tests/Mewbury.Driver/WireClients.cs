namespace Mewbury.Driver;

/// <summary>Players of one server, each new with the same save; the first owns the server. They go together, the last first.</summary>
public sealed class WireClients : IDisposable
{
    readonly List<WireClient> clients = [];

    public WireClients(Save save, int count)
    {
        var first = new WireClient(save);
        clients.Add(first);
        while (clients.Count < count)
            clients.Add(new WireClient(save, first.Server));
    }

    public void Deconstruct(out WireClient first, out WireClient second) => (first, second) = (clients[0], clients[1]);

    public void Deconstruct(out WireClient first, out WireClient second, out WireClient third) =>
        (first, second, third) = (clients[0], clients[1], clients[2]);

    public void Dispose()
    {
        for (int i = clients.Count - 1; i >= 0; i--)
            clients[i].Dispose();
    }
}
