namespace Mewbury.Client.Social;

/// <summary>
/// The connection to the guild chat. It speaks to the game's own server over the same host as every request: events go
/// out as requests, and what the room says comes back from a short periodic fetch while the connection stands.
/// </summary>
public sealed class ChatSocket : Component
{
    public const string ConnectEvent = "connect";
    public const string DisconnectEvent = "disconnect";
    public const string UpdateEvent = "updatechat";
    public const string ErrorEvent = "error";
    public const string CloseEvent = "close";

    /// <summary>How often the room is asked for new lines.</summary>
    public const float FetchSeconds = 2;

    readonly Dictionary<string, Action<WireValue>> handlers = [];
    Routine? fetching;

    /// <summary>The player who asked for the connection, in whose name it is left.</summary>
    long member;

    public bool IsConnected { get; private set; }

    public bool IsConnecting { get; private set; }

    /// <summary>Reconnects by itself after a failed fetch.</summary>
    public bool Reconnection { get; set; } = true;

    public string Address { get; set; } = "";

    /// <summary>The index of the last line fetched; the next fetch asks for what came after it.</summary>
    public int LastIndex { get; set; }

    static DBSendManager Requests => DBSendManager.Instance;

    public void On(string name, Action<WireValue> handler) => handlers[name] = handler;

    public void Off(string name) => handlers.Remove(name);

    public void Connect()
    {
        if (IsConnected || IsConnecting || Address == "")
            return;
        IsConnecting = true;
        member = UserDataManager.Instance.UserGuid;
        Requests.DBSend_ChatConnect(e_ServerPHPType.Guild);
    }

    /// <summary>
    /// The server took the connection; <paramref name="lastIndex"/> is the newest line it holds. A connection let go
    /// while it was asked for stays down.
    /// </summary>
    public void Connected(int lastIndex)
    {
        if (!IsConnecting)
            return;
        (IsConnecting, IsConnected, LastIndex) = (false, true, lastIndex);
        fetching?.Stop();
        fetching = Every(FetchSeconds, Fetch);
        Raise(ConnectEvent, WireValue.Nothing);
    }

    /// <summary>Sends an event with its data; nothing goes out while the connection is down.</summary>
    public void Emit(string name, object? data = null)
    {
        if (IsConnected)
            Requests.DBSend_ChatEvent(e_ServerPHPType.Guild, name, data);
    }

    void Fetch()
    {
        if (IsConnected)
            Requests.DBSend_ChatFetch(e_ServerPHPType.Guild, LastIndex);
    }

    /// <summary>The lines that came since the last fetch, in order.</summary>
    public void Received(WireValue lines)
    {
        foreach (var line in lines)
        {
            LastIndex = Math.Max(LastIndex, line["idx"].IsNothing ? 0 : line["idx"].Int);
            Raise(UpdateEvent, line);
            if (!IsConnected)
                return;
        }
    }

    /// <summary>The server no longer holds the connection: it is dropped, and taken up again if reconnection is on.</summary>
    public void Dropped(string why)
    {
        if (!IsConnected)
            return;
        Lose();
        Raise(ErrorEvent, WireValue.From(why));
        Raise(DisconnectEvent, WireValue.Nothing);
        if (Reconnection && handlers.Count > 0)
            Connect();
    }

    /// <summary>
    /// Leaves the room in the name of the player who joined it: a log-out forgets the town just before it closes the
    /// chat.
    /// </summary>
    public void Disconnect()
    {
        bool was = IsConnected || IsConnecting;
        Lose();
        if (was)
            Requests.DBSend_ChatLeave(e_ServerPHPType.Guild, member);
        Raise(CloseEvent, WireValue.Nothing);
    }

    /// <summary>Lets the connection go without a word to the server, which takes the next connection in its place.</summary>
    public void Drop() => Lose();

    void Lose()
    {
        (IsConnected, IsConnecting) = (false, false);
        fetching?.Stop();
        fetching = null;
    }

    void Raise(string name, WireValue data)
    {
        if (handlers.TryGetValue(name, out var handler))
            handler(data);
    }

    protected override void OnDestroyed()
    {
        Lose();
        base.OnDestroyed();
    }
}

/// <summary>The names under which the chat's events travel to the server.</summary>
public static class ChatModes
{
    public const string Connect = "chatconnect";
    public const string Fetch = "chatfetch";
    public const string AddUser = "adduser";
    public const string SendChat = "sendchat";
    public const string MsgCount = "msgcount";
    public const string HealthCheck = "sendhealthcheck";
    public const string Leave = "chatleave";
}
