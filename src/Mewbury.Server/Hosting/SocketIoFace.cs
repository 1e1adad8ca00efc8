/*
 * Runs the chat's sessions, one EngineSession per client, kept by id. HandleAsync finds the
 * session that a request names, or opens one, and serves it by poll, post or WebSocket. What the
 * client sends goes to Receive, which strips the Engine.IO digit and then the Socket.IO digit and
 * passes events to the hub's connection. What the hub sends goes into the session's outbox, which
 * polls or the socket's writer empty. Close ends it all: it cancels the token that the session's
 * loops wait on and takes the session out of the dictionary.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace Mewbury.Server;

/// <summary>
/// The chat server's Socket.IO face: protocol 5 over Engine.IO 4, by long polling and WebSocket, with the upgrade
/// from the one to the other. It carries events between the players and the <see cref="ChatHub"/>.
/// </summary>
public sealed class SocketIoFace(ChatHub hub)
{
    internal ChatHub Hub { get; } = hub;

    public const string Path = "/socket.io/";

    /// <summary>How often the server asks a client whether it is there, and how long it waits for the answer.</summary>
    public static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(25);
    public static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(20);

    /// <summary>The largest payload taken from a client.</summary>
    public const int MaxPayload = 100_000;

    /// <summary>
    /// Stands between packets when one polling payload holds several; over a WebSocket each message
    /// is one packet.
    /// </summary>
    const char Separator = '\u001e';
    const string SupportedVersion = "4";
    /// <summary>
    /// GetHexString counts characters, not bytes, so 15 bytes are asked for as 30 hex digits.
    /// </summary>
    const int SessionIdBytes = 15;

    readonly ConcurrentDictionary<string, EngineSession> sessions = new();

    /// <summary>
    /// Without its last slash the path matches both "/socket.io" and whatever lies below it, but
    /// not a longer name such as "/socket.iox".
    /// </summary>
    public static bool Serves(PathString path) => path.StartsWithSegments(Path.TrimEnd('/'));

    public async Task HandleAsync(HttpContext context)
    {
        var query = context.Request.Query;
        if (query["EIO"] != SupportedVersion)
        {
            await Fail(context, "Unsupported protocol version");
            return;
        }
        // A request without a sid gives null here and may open a session. One with a sid that is
        // not in the dictionary, such as that of a closed session, is refused instead of being
        // given a new one.
        string? sid = query["sid"];
        var session = sid is null ? null : sessions.GetValueOrDefault(sid);
        if (sid is not null && session is null)
        {
            await Fail(context, "Session ID unknown");
            return;
        }
        // Polling opens a session only by GET without a sid; a POST without one falls to the
        // default. A WebSocket may come with a session, to upgrade it, or without, to start one.
        switch (query["transport"].ToString())
        {
            case "polling" when session is null && HttpMethods.IsGet(context.Request.Method):
                await Answer(context, Open(upgrades: true).OpenPacket);
                break;
            case "polling" when session is not null && HttpMethods.IsGet(context.Request.Method):
                await Answer(context, await session.Poll(context.RequestAborted));
                break;
            case "polling" when session is not null && HttpMethods.IsPost(context.Request.Method):
                await Take(context, session);
                break;
            case "websocket" when context.WebSockets.IsWebSocketRequest:
                await Carry(await context.WebSockets.AcceptWebSocketAsync(), session);
                break;
            default:
                await Fail(context, "Bad request");
                break;
        }
    }

    /// <summary>
    /// The session is stored before its id goes out, so that the client's next request finds it.
    /// </summary>
    EngineSession Open(bool upgrades)
    {
        var session = new EngineSession(this, RandomNumberGenerator.GetHexString(SessionIdBytes * 2), upgrades);
        sessions[session.Id] = session;
        session.StartHeartbeat();
        return session;
    }

    internal void Forget(EngineSession session) => sessions.TryRemove(session.Id, out _);

    async Task Take(HttpContext context, EngineSession session)
    {
        using var reader = new StreamReader(context.Request.Body, Encoding.UTF8);
        // One character more than the limit, so that a full buffer shows that the payload was too
        // long without reading the rest of it.
        var buffer = new char[MaxPayload + 1];
        int read = await reader.ReadBlockAsync(buffer, context.RequestAborted);
        if (read > MaxPayload)
        {
            session.Close();
            await Fail(context, "Payload too large");
            return;
        }
        foreach (var packet in new string(buffer, 0, read).Split(Separator))
            session.Receive(packet);
        await Answer(context, "ok");
    }

    /// <summary>A WebSocket that upgrades a polling session, or one that starts a session of its own.</summary>
    async Task Carry(WebSocket socket, EngineSession? upgraded)
    {
        // A new session's open packet is queued before the writer starts, so it is the first thing
        // sent. An upgraded session had its own in the answer to its first poll.
        var session = upgraded ?? Open(upgrades: false);
        if (upgraded is null)
            session.Send(session.OpenPacket);
        await session.Carry(socket);
    }

    static async Task Answer(HttpContext context, string body)
    {
        context.Response.ContentType = "text/plain; charset=UTF-8";
        await context.Response.WriteAsync(body);
    }

    static async Task Fail(HttpContext context, string message)
    {
        context.Response.StatusCode = StatusCodes.Status400BadRequest;
        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync(JsonSerializer.Serialize(new { code = 0, message }));
    }

    /// <summary>One client's Engine.IO session, with the Socket.IO connection that it carries.</summary>
    internal sealed class EngineSession(SocketIoFace face, string id, bool upgrades)
    {
        /// <summary>
        /// Packets for the client, in order. Each is taken out by whoever reads it, so a poll and a
        /// socket writer running together would split the stream between them.
        /// </summary>
        readonly Channel<string> outbox = Channel.CreateUnbounded<string>();
        /// <summary>
        /// Cancelled by Close; the heartbeat, a waiting poll and the socket's reading and writing
        /// all stop on it.
        /// </summary>
        readonly CancellationTokenSource closing = new();
        /// <summary>
        /// Null until the hub accepts a connection, and again after a leave or a close; events are
        /// dropped while it is null.
        /// </summary>
        ChatConnection? chat;
        /// <summary>
        /// In milliseconds, starting at the session's opening. It is read and written through
        /// Interlocked because pongs and the heartbeat arrive on different threads.
        /// </summary>
        long lastPong = Environment.TickCount64;
        bool upgraded;

        public string Id { get; } = id;

        /// <summary>
        /// The type digit 0 and the handshake as JSON. Only a session begun by polling offers
        /// "websocket" as an upgrade; the times are in milliseconds, 25000 and 20000.
        /// </summary>
        public string OpenPacket =>
            "0"
            + JsonSerializer.Serialize(
                new
                {
                    sid = Id,
                    upgrades = upgrades ? new[] { "websocket" } : [],
                    pingInterval = (int)PingInterval.TotalMilliseconds,
                    pingTimeout = (int)PingTimeout.TotalMilliseconds,
                    maxPayload = MaxPayload,
                }
            );

        /// <summary>
        /// The channel has no bound, so this does not wait; once Close has completed the channel, a
        /// packet is dropped silently.
        /// </summary>
        public void Send(string packet) => outbox.Writer.TryWrite(packet);

        /// <summary>Waits for what is to be sent, and takes all of it.</summary>
        public async Task<string> Poll(CancellationToken aborted)
        {
            // The wait ends when the request is aborted or the session closes, and either is
            // answered with "1", the close packet.
            using var either = CancellationTokenSource.CreateLinkedTokenSource(aborted, closing.Token);
            try
            {
                await outbox.Reader.WaitToReadAsync(either.Token);
            }
            catch (OperationCanceledException)
            {
                return "1";
            }
            var packets = new List<string>();
            while (outbox.Reader.TryRead(out var packet))
                packets.Add(packet);
            return packets.Count == 0 ? "1" : string.Join(Separator, packets);
        }

        public void StartHeartbeat() => _ = Heartbeat();

        /// <summary>
        /// Sends a ping, "2", waits out the timeout and closes the session if no pong has come
        /// since. With a ping at 25,000 ms the check falls at 45,000: a pong at 25,100 keeps the
        /// session, while a last pong at 0 ends it.
        /// </summary>
        async Task Heartbeat()
        {
            try
            {
                while (!closing.IsCancellationRequested)
                {
                    await Task.Delay(PingInterval, closing.Token);
                    long asked = Environment.TickCount64;
                    Send("2");
                    await Task.Delay(PingTimeout, closing.Token);
                    if (Interlocked.Read(ref lastPong) < asked)
                        Close();
                }
            }
            catch (OperationCanceledException) { }
        }

        /// <summary>
        /// Takes one Engine.IO packet, from a post or a socket, by its first character: 3 is a
        /// pong, 4 a message and 1 a close. Empty packets and other types are ignored.
        /// </summary>
        public void Receive(string packet)
        {
            if (packet.Length == 0)
                return;
            switch (packet[0])
            {
                case '3':
                    Interlocked.Exchange(ref lastPong, Environment.TickCount64);
                    break;
                case '4':
                    ReceiveMessage(packet[1..]);
                    break;
                case '1':
                    Close();
                    break;
            }
        }

        /// <summary>A Socket.IO packet: a connection to the main namespace, an event, or a leave.</summary>
        void ReceiveMessage(string packet)
        {
            if (packet.Length == 0)
                return;
            string body = packet[1..];
            // The second digit is the Socket.IO type, so "42[...]" is a message that holds an
            // event.
            switch (packet[0])
            {
                case '0':
                    Connect(body);
                    break;
                case '1':
                    // Only the chat connection ends; the Engine.IO session lives on, and the
                    // client may connect again over it.
                    chat?.Close();
                    chat = null;
                    break;
                case '2':
                    ReceiveEvent(body);
                    break;
            }
        }

        void Connect(string body)
        {
            // The main namespace comes as nothing or as "/," before the JSON; "/other,{}" is
            // refused.
            if (body.StartsWith('/') && !body.StartsWith("/,", StringComparison.Ordinal))
            {
                Send("44" + JsonSerializer.Serialize(new { message = "Invalid namespace" }));
                return;
            }
            // A repeated connect replaces the earlier connection, which is closed first.
            chat?.Close();
            // The hub gives null when it refuses the sign-in. Its events come back through the
            // callback, which puts them in this session's outbox.
            chat = face.Hub.Open(AuthOf(body.TrimStart('/', ',')), (name, json) => Send(EventPacket(name, json)));
            Send(
                chat is null
                    ? "44" + JsonSerializer.Serialize(new { message = "The session key is not a current one." })
                    : "40" + JsonSerializer.Serialize(new { sid = Id })
            );
        }

        /// <summary>
        /// The fields of the sign-in object as text. Missing or malformed JSON, or anything but an
        /// object, gives an empty dictionary and leaves the decision to the hub; of repeated fields
        /// the last one counts.
        /// </summary>
        static Dictionary<string, string> AuthOf(string json)
        {
            var auth = new Dictionary<string, string>();
            if (json.Length == 0)
                return auth;
            try
            {
                using var document = JsonDocument.Parse(json);
                if (document.RootElement.ValueKind == JsonValueKind.Object)
                    foreach (var field in document.RootElement.EnumerateObject())
                        auth[field.Name] = field.Value.ToString();
            }
            catch (JsonException) { }
            return auth;
        }

        /// <summary>
        /// The name is escaped here but the data goes in as it stands, so it must already be JSON:
        /// "say" with {"a":1} becomes 42["say",{"a":1}].
        /// </summary>
        static string EventPacket(string name, string json) => $"42[{JsonSerializer.Serialize(name)},{json}]";

        /// <summary>An event, with an acknowledgement id before it when the client asks for one.</summary>
        void ReceiveEvent(string body)
        {
            // The leading digits are the acknowledgement id: 12["say",{}] gives two digits, the
            // event after them, and the answer "4312[]".
            int digits = 0;
            while (digits < body.Length && char.IsAsciiDigit(body[digits]))
                digits++;
            // An event before a connect, or one that does not parse, is dropped without an
            // acknowledgement.
            if (chat is null || ParsedEvent(body[digits..]) is not var (name, data))
                return;
            chat.Receive(name, data);
            if (digits > 0)
                Send($"43{body[..digits]}[]");
        }

        /// <summary>
        /// Takes the first item as the name and the second as raw JSON, empty when there is none;
        /// later items are ignored. Null stands for anything that is not an array beginning with a
        /// string.
        /// </summary>
        static (string Name, string Data)? ParsedEvent(string json)
        {
            try
            {
                using var document = JsonDocument.Parse(json);
                var items = document.RootElement;
                if (items.ValueKind != JsonValueKind.Array || items.GetArrayLength() == 0)
                    return null;
                if (items[0].ValueKind != JsonValueKind.String)
                    return null;
                return (items[0].GetString()!, items.GetArrayLength() > 1 ? items[1].GetRawText() : "");
            }
            catch (JsonException)
            {
                return null;
            }
        }

        /// <summary>Carries the session over a WebSocket until either end closes it.</summary>
        public async Task Carry(WebSocket socket)
        {
            // A session begun by polling gets no writer until the client confirms the upgrade, so
            // that its polls still receive the packets in the meantime. One begun on the socket
            // writes at once.
            var writing = upgrades ? Task.CompletedTask : Write(socket);
            try
            {
                await Read(socket, onUpgrade: () => writing = Write(socket));
            }
            catch (Exception error) when (error is WebSocketException or OperationCanceledException) { }
            finally
            {
                // Close must come before the wait, for its cancelling is what ends the writer.
                // Waiting for the writer then keeps its sends from overlapping the closing
                // handshake, which takes no token because the session's is already cancelled.
                Close();
                await writing;
                if (socket.State == WebSocketState.Open)
                    await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
            }
        }

        async Task Read(WebSocket socket, Action onUpgrade)
        {
            var buffer = new byte[MaxPayload];
            while (socket.State == WebSocketState.Open && !closing.IsCancellationRequested)
            {
                int length = 0;
                ValueWebSocketReceiveResult result;
                do
                {
                    // The buffer is full and the message has not ended, so it is over the limit;
                    // returning makes Carry close the session.
                    if (length == buffer.Length)
                        return;
                    result = await socket.ReceiveAsync(buffer.AsMemory(length), closing.Token);
                    length += result.Count;
                } while (!result.EndOfMessage);
                if (result.MessageType == WebSocketMessageType.Close)
                    return;
                if (result.MessageType != WebSocketMessageType.Text)
                    continue;
                // Decoded only when the message is whole, since a character's bytes may be split
                // between two reads.
                string packet = Encoding.UTF8.GetString(buffer, 0, length);
                if (packet == "2probe")
                {
                    // The probe is answered straight on the socket, because the outbox still
                    // belongs to the polls.
                    await socket.SendAsync(
                        Encoding.UTF8.GetBytes("3probe"),
                        WebSocketMessageType.Text,
                        true,
                        closing.Token
                    );
                    // A no-op through the outbox, which releases a poll that is still waiting so
                    // that the client can finish it and switch over.
                    Send("6");
                }
                else if (packet == "5" && !upgraded)
                {
                    // Set before the writer starts, so that a second "5" cannot start another one.
                    upgraded = true;
                    onUpgrade();
                }
                else
                    Receive(packet);
            }
        }

        /// <summary>
        /// Sends each queued packet as one text message until the session closes or the socket
        /// fails. Both are swallowed here, so that Carry can await it without a throw.
        /// </summary>
        async Task Write(WebSocket socket)
        {
            try
            {
                await foreach (var packet in outbox.Reader.ReadAllAsync(closing.Token))
                    await socket.SendAsync(
                        Encoding.UTF8.GetBytes(packet),
                        WebSocketMessageType.Text,
                        true,
                        closing.Token
                    );
            }
            catch (Exception error) when (error is WebSocketException or OperationCanceledException) { }
        }

        public void Close()
        {
            // Several paths lead here, among them the heartbeat, a close packet and the end of a
            // socket, so a call after the first does nothing.
            if (closing.IsCancellationRequested)
                return;
            // Cancelled first, so that a call back into Close while the chat closes returns at
            // once. Packets still queued are not delivered: a waiting poll gets "1".
            closing.Cancel();
            chat?.Close();
            chat = null;
            outbox.Writer.TryComplete();
            face.Forget(this);
        }
    }
}
