using System.Collections.Concurrent;
using Mewbury.Server;

namespace Mewbury.Driver;

/// <summary>
/// Carries a client's chat events straight to the chat rooms of a server in memory; what the rooms say waits here until
/// the client's next frame takes it.
/// </summary>
public sealed class TestChatLink(GameServer server, EventLinkOptions options) : IEventLink
{
    readonly ConcurrentQueue<LinkEvent> arrived = new();
    ChatConnection? connection;

    public void Connect()
    {
        if (connection is not null)
            return;
        connection = server.Chat.Open(options.Auth, (name, json) => arrived.Enqueue(new(name, json)));
        arrived.Enqueue(
            connection is null
                ? new(IEventLink.Failed, "\"The session key is not a current one.\"")
                : new(IEventLink.Connected, "null")
        );
    }

    public void Emit(string name, string? json) => connection?.Receive(name, json ?? "");

    public void Close()
    {
        connection?.Close();
        connection = null;
    }

    public bool TryTake(out LinkEvent received) => arrived.TryDequeue(out received);

    public void Dispose() => Close();
}
