using System.Text;
using System.Text.Json;

namespace Mewbury.Server;

/// <summary>
/// The guild chat server's rooms: who is connected and in which guild's room, what each may say there, and every new
/// line of a room carried to all who are in it, its sender too. It knows a player by the session key of the handshake.
/// </summary>
public sealed class ChatHub : IDisposable
{
    public const string UpdateEvent = "updatechat";
    public const string UserIdField = "userid";
    public const string SessionKeyField = "key";

    /// <summary>How often the neighbours of the rooms that someone is in have their say.</summary>
    public static readonly TimeSpan TendEvery = TimeSpan.FromSeconds(5);

    readonly GameServer server;
    readonly Lock gate = new();
    readonly Lock delivering = new();
    readonly List<ChatConnection> connections = [];
    readonly ITimer tending;

    /// <summary>Told just before the hub changes the store by itself, outside any request of the game.</summary>
    public event Action? Changing;

    /// <summary>Told once such a change is stored, or was refused and changed nothing.</summary>
    public event Action? Changed;

    internal ChatHub(GameServer server)
    {
        this.server = server;
        tending = server.Options.Time.CreateTimer(_ => Tend(), null, TendEvery, TendEvery);
    }

    /// <summary>
    /// Takes a connection whose handshake names a player and carries that player's current session key; any other is
    /// turned away with nothing.
    /// </summary>
    /// <param name="send">Carries an event and its data as JSON to the player; it must not wait.</param>
    public ChatConnection? Open(IReadOnlyDictionary<string, string> auth, Action<string, string> send)
    {
        if (
            !auth.TryGetValue(UserIdField, out var named)
            || !long.TryParse(named, out long userId)
            || !auth.TryGetValue(SessionKeyField, out var key)
            || server.Edit(call => call.Accounts.WithSession(key)?.Id) != userId
        )
            return null;
        var connection = new ChatConnection(this, userId, send);
        lock (gate)
            connections.Add(connection);
        return connection;
    }

    /// <summary>Whether a player is in a room through some connection.</summary>
    public bool IsInRoom(long userId)
    {
        lock (gate)
            return connections.Exists(each => each.UserId == userId && each.Room > 0);
    }

    internal void Close(ChatConnection connection)
    {
        lock (gate)
            connections.Remove(connection);
    }

    /// <summary>A bad event is logged and changes nothing; the connection stays.</summary>
    internal void Receive(ChatConnection connection, string name, string json)
    {
        try
        {
            var data = json is "" or "null" ? WireValue.Nothing : RequestJson.Read(Encoding.UTF8.GetBytes(json));
            Change(call =>
            {
                var account = call.Accounts.Find(connection.UserId) ?? throw Refusal.NotFound("account");
                ChatEvents.Handle(account, connection, name, data);
                Tend(call, connection.Room);
            });
        }
        catch (Exception error) when (error is Refusal or WireFormatException or FormatException)
        {
            server.Options.Log($"Refused the chat's \"{name}\" from {connection.UserId}: {error.Message}");
        }
        Deliver();
    }

    /// <summary>Carries every line that came to a room since it was last looked at to all who are in it.</summary>
    public void Deliver()
    {
        lock (delivering)
        {
            var joined = Joined();
            if (joined.Count == 0)
                return;
            var news = server.Edit(call =>
            {
                var rooms = call.Documents.Read<GuildChatRooms>(0).Rooms;
                return joined
                    .Select(each =>
                        (
                            Lines: rooms.GetValueOrDefault(each.Room)?.After(each.Delivered).ToList() ?? [],
                            Language: call.Accounts.Find(each.UserId)?.ReadState<Profile>().Language
                        )
                    )
                    .ToList();
            });
            for (int i = 0; i < joined.Count; i++)
                foreach (var line in news[i].Lines)
                {
                    joined[i].Delivered = line.Index;
                    joined[i].Send(UpdateEvent, JsonSerializer.Serialize(line.ToWire(news[i].Language)));
                }
        }
    }

    /// <summary>The last line of a room, after which a connection that joins it now hears.</summary>
    internal static int LastIndexOf(Call call, int guild) =>
        call.Documents.Read<GuildChatRooms>(0).Rooms.GetValueOrDefault(guild)?.LastIndex ?? 0;

    List<ChatConnection> Joined()
    {
        lock (gate)
            return connections.FindAll(each => each.Room > 0);
    }

    void Tend()
    {
        var rooms = Joined().Select(each => each.Room).Distinct().ToList();
        if (rooms.Count == 0)
            return;
        Change(call =>
        {
            Neighbourhood.CatchUp(call);
            rooms.ForEach(room => Tend(call, room));
        });
        Deliver();
    }

    void Change(Action<Call> change)
    {
        Changing?.Invoke();
        try
        {
            server.Edit(call =>
            {
                change(call);
                return 0;
            });
        }
        finally
        {
            Changed?.Invoke();
        }
    }

    /// <summary>The neighbours in a room give to its requests and answer what was said a while ago.</summary>
    static void Tend(Call call, int room)
    {
        if (room <= 0)
            return;
        TradeNeighbours.Give(call, room, call.Shared<GuildTradeBoard>());
        ChatNeighbours.Answer(call, room);
    }

    public void Dispose() => tending.Dispose();
}

/// <summary>One player's connection to the chat server.</summary>
public sealed class ChatConnection
{
    readonly ChatHub hub;
    readonly Action<string, string> send;

    internal ChatConnection(ChatHub hub, long userId, Action<string, string> send) =>
        (this.hub, UserId, this.send) = (hub, userId, send);

    /// <summary>The player whose session key the handshake carried; every line goes out under this player's name.</summary>
    public long UserId { get; }

    /// <summary>The guild whose room the connection is in, or 0.</summary>
    public int Room { get; internal set; }

    /// <summary>In a friend's guild's room, to send the line that ends that friend's filled request, and no more.</summary>
    public long VisitedHost { get; internal set; }

    /// <summary>The last line of the room carried to the player.</summary>
    internal int Delivered { get; set; }

    /// <param name="json">The event's data as JSON, or empty.</param>
    public void Receive(string name, string json) => hub.Receive(this, name, json);

    public void Close() => hub.Close(this);

    internal void Send(string name, string json) => send(name, json);
}
