using System.Collections.Concurrent;
using System.Text.Json;
using SocketIOClient;
using SocketIOClient.Transport;

namespace Mewbury.Client.Net;

/// <summary>
/// A live link over Socket.IO (protocol 5 over Engine.IO 4): the handshake by polling, then a WebSocket. The socket's
/// own threads only queue what arrives; the frame loop takes it.
/// </summary>
public sealed class SocketIoLink : IEventLink
{
    const int EngineIoVersion = 4;

    /// <summary>How long the socket waits between reconnection attempts, in milliseconds, growing to the most.</summary>
    const double ReconnectionDelay = 1000;
    const int ReconnectionDelayMost = 5000;

    static readonly TimeSpan ConnectionTimeout = TimeSpan.FromSeconds(20);

    readonly SocketIO socket;
    readonly ConcurrentQueue<LinkEvent> arrived = new();
    bool closed;

    public SocketIoLink(EventLinkOptions options)
    {
        socket = new SocketIO(
            options.Address,
            new SocketIOOptions
            {
                EIO = EngineIoVersion,
                Transport = TransportProtocol.Polling,
                AutoUpgrade = true,
                Auth = options.Auth,
                Reconnection = options.Reconnection,
                ReconnectionDelay = ReconnectionDelay,
                ReconnectionDelayMax = ReconnectionDelayMost,
                ConnectionTimeout = ConnectionTimeout,
            }
        );
        socket.OnConnected += (_, _) => Arrive(IEventLink.Connected, "null");
        socket.OnDisconnected += (_, reason) => Arrive(IEventLink.Disconnected, JsonSerializer.Serialize(reason));
        socket.OnError += (_, error) => Arrive(IEventLink.Failed, JsonSerializer.Serialize(error));
        socket.OnAny((name, response) => Arrive(name, response.Count > 0 ? response.GetValue(0).GetRawText() : "null"));
    }

    public void Connect() => Watch(socket.ConnectAsync());

    public void Emit(string name, string? json)
    {
        if (!socket.Connected)
            return;
        Watch(json is null ? socket.EmitAsync(name) : socket.EmitAsync(name, JsonDocument.Parse(json).RootElement));
    }

    public void Close()
    {
        if (closed)
            return;
        closed = true;
        Watch(CloseAsync());
    }

    public bool TryTake(out LinkEvent received) => arrived.TryDequeue(out received);

    public void Dispose() => Close();

    async Task CloseAsync()
    {
        try
        {
            if (socket.Connected)
                await socket.DisconnectAsync();
        }
        finally
        {
            socket.Dispose();
        }
    }

    void Arrive(string name, string json)
    {
        if (!closed)
            arrived.Enqueue(new(name, json));
    }

    /// <summary>A failure on the socket's side is told as an event, never thrown on a thread that nobody watches.</summary>
    void Watch(Task work) =>
        work.ContinueWith(
            failed => Arrive(IEventLink.Failed, JsonSerializer.Serialize(failed.Exception!.GetBaseException().Message)),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted,
            TaskScheduler.Default
        );
}
