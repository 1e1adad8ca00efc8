using System.Text;
using System.Text.Json;

namespace Mewbury.Client.Social;

/// <summary>
/// The connection to the guild chat server: a live link that proves the player by the session key in its handshake,
/// and whose events are handed to their handlers on the frame loop.
/// </summary>
public sealed class ChatSocket : Component
{
    public const string ConnectEvent = IEventLink.Connected;
    public const string DisconnectEvent = IEventLink.Disconnected;
    public const string UpdateEvent = "updatechat";
    public const string ErrorEvent = IEventLink.Failed;
    public const string CloseEvent = "close";

    /// <summary>The names under which the handshake carries the player's user id and session key.</summary>
    public const string UserIdField = "userid";
    public const string SessionKeyField = "key";

    readonly Dictionary<string, Action<WireValue>> handlers = [];
    IEventLink? link;

    public bool IsConnected { get; private set; }

    /// <summary>Takes the link up again by itself after it was lost.</summary>
    public bool Reconnection { get; set; } = true;

    public string Address { get; set; } = "";

    public void On(string name, Action<WireValue> handler) => handlers[name] = handler;

    public void Off(string name) => handlers.Remove(name);

    /// <summary>Opens the link in the name of the signed-in player; a link already open or on its way stays.</summary>
    public void Connect()
    {
        if (link is not null || Address == "")
            return;
        var user = UserDataManager.Instance;
        var options = new EventLinkOptions(
            new Uri(Address),
            new Dictionary<string, string>
            {
                [UserIdField] = user.UserGuid.ToString(System.Globalization.CultureInfo.InvariantCulture),
                [SessionKeyField] = user.Session_Key,
            },
            Reconnection
        );
        link = World.Current.Options.EventLinks?.Invoke(options) ?? new SocketIoLink(options);
        link.Connect();
    }

    /// <summary>Sends an event with its record; nothing goes out, and nothing is queued, while the link is down.</summary>
    public void Emit(string name, object? data = null)
    {
        if (IsConnected)
            link!.Emit(name, data is null ? null : JsonSerializer.Serialize(data));
    }

    /// <summary>Leaves the chat server and says so to the handlers.</summary>
    public void Disconnect()
    {
        Drop();
        Raise(CloseEvent, WireValue.Nothing);
    }

    /// <summary>Lets the link go without telling the handlers.</summary>
    public void Drop()
    {
        IsConnected = false;
        link?.Close();
        link = null;
    }

    protected override void OnUpdate()
    {
        while (link is { } open && open.TryTake(out var received))
            Deliver(received);
    }

    void Deliver(LinkEvent received)
    {
        if (received.Name == ConnectEvent)
            IsConnected = true;
        else if (received.Name == DisconnectEvent)
            IsConnected = false;
        Raise(received.Name, Parsed(received.Json));
    }

    /// <summary>What the link carried, read as the game reads any reply: a map, a list or a text.</summary>
    static WireValue Parsed(string json)
    {
        try
        {
            return RequestJson.Read(Encoding.UTF8.GetBytes(json));
        }
        catch (WireFormatException)
        {
            return WireValue.Nothing;
        }
    }

    void Raise(string name, WireValue data)
    {
        if (handlers.TryGetValue(name, out var handler))
            handler(data);
    }

    protected override void OnDestroyed()
    {
        Drop();
        base.OnDestroyed();
    }
}

/// <summary>The names of the events that the chat sends to its server.</summary>
public static class ChatModes
{
    public const string AddUser = "adduser";
    public const string SendChat = "sendchat";
    public const string MsgCount = "msgcount";
    public const string HealthCheck = "sendhealthcheck";
}
