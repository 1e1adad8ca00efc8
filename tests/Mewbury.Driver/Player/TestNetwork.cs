using Mewbury.Server;

namespace Mewbury.Driver;

/// <summary>Carries a client's HTTP calls straight to a server in memory, and fails when told to.</summary>
public sealed class TestNetwork(GameServer server) : HttpMessageHandler
{
    /// <summary>How long a slow reply takes: the spinner shows, and the client is still waiting when it arrives.</summary>
    public static readonly TimeSpan SlowTravel = TimeSpan.FromSeconds(12);

    /// <summary>How long an overdue reply takes: it arrives well after the client has given up on it.</summary>
    public static readonly TimeSpan OverdueTravel = TimeSpan.FromSeconds(35);

    /// <summary>While set, no call reaches the server.</summary>
    public bool IsDown { get; set; }

    /// <summary>While set, calls get no answer until they time out.</summary>
    public bool IsStalled { get; set; }

    /// <summary>May put other bytes in the place of the server's reply.</summary>
    public Func<Reply, byte[]?>? Tamper { get; set; }

    /// <summary>So many of the next posts are carried out, but their replies are lost.</summary>
    public int RepliesToLose { get; set; }

    /// <summary>May answer a path in the server's place.</summary>
    public Func<string, byte[]?>? Intercept { get; set; }

    /// <summary>Told just before a post reaches the server.</summary>
    public event Action? Posting;

    /// <summary>Told with the mode of each post that the server has answered, whether or not the reply arrives.</summary>
    public event Action<string>? Answered;

    (string? Mode, Mishap Mishap)? spoiled;

    (string Mode, int Code)? refused;

    /// <summary>The mode of each request that reached the server.</summary>
    public List<string> Modes { get; } = [];

    /// <summary>How long the server took over each of them.</summary>
    public List<TimeSpan> Durations { get; } = [];

    /// <summary>From now on, one key of a mode's replies has this value.</summary>
    public void Replace(string mode, string key, object? value) =>
        Tamper = reply =>
            reply.Mode == mode
                ? ReplyCodec.Encode(
                    WireValue.From(new Dictionary<string, WireValue>(reply.Entries) { [key] = WireValue.From(value) })
                )
                : null;

    /// <summary>From now on, the first value of a mode's reply data, its result, is this one.</summary>
    public void ReplaceResult(string mode, int result) =>
        Tamper = reply =>
            reply.Mode == mode
                ? ReplyCodec.Encode(
                    WireValue.From(
                        new Dictionary<string, WireValue>(reply.Entries)
                        {
                            [Envelope.Data] = WireValue.From(reply.Data.Skip(1).Prepend(WireValue.From(result))),
                        }
                    )
                )
                : null;

    /// <summary>
    /// The next post of this mode is answered with this return code in the server's place, as a server that refuses
    /// it answers: nothing of it is carried out. A mishap that the mode is spoiled with befalls the refusal.
    /// </summary>
    public void Refuse(string mode, int code) => refused = (mode, code);

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        if (IsDown)
            throw new HttpRequestException("The network is down.");
        if (IsStalled)
            throw new OperationCanceledException("The server does not answer.");
        var path = request.RequestUri!.AbsolutePath;
        if (Intercept?.Invoke(path) is { } substitute)
            return new() { Content = new ByteArrayContent(substitute) };
        var body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellation);
        if (request.Content is not null && RefusalOf(body) is var (refusedMode, refusal))
            return Spoil(request, refusedMode, System.Net.HttpStatusCode.OK, refusal);
        if (request.Content is not null && IsCutOnTheWayOut(body))
            throw new HttpRequestException("The connection was cut before the post reached the server.");
        var watch = System.Diagnostics.Stopwatch.StartNew();
        if (request.Content is not null)
            Posting?.Invoke();
        var (status, reply) = server.Routes.Respond(request.Method.Method, path, body);
        if (request.Content is null)
            return new(status) { Content = new ByteArrayContent(reply) };
        var mode = NotePost(body, watch.Elapsed);
        if (status == System.Net.HttpStatusCode.OK)
            reply = Tamper?.Invoke(ReplyCodec.Decode(reply)) ?? reply;
        return Spoil(request, mode, status, reply);
    }

    /// <summary>
    /// The next reply to a post of this mode, or of any mode when none is named, meets this mishap once the server
    /// has carried the post out; an unreached post is never carried out.
    /// </summary>
    public void Spoil(string? mode, Mishap mishap) => spoiled = (mode, mishap);

    /// <summary>Whether a reply is still to be lost or spoiled.</summary>
    public bool IsSpoiling => RepliesToLose > 0 || spoiled is not null;

    /// <summary>Lets every reply through again.</summary>
    public void CalmDown() => (RepliesToLose, spoiled) = (0, null);

    string NotePost(byte[] body, TimeSpan duration)
    {
        var mode = Opened(body)[Envelope.Mode].Text;
        Modes.Add(mode);
        Durations.Add(duration);
        Answered?.Invoke(mode);
        return mode;
    }

    WireValue Opened(byte[] body)
    {
        var form = Microsoft.AspNetCore.WebUtilities.QueryHelpers.ParseQuery(
            System.Text.Encoding.ASCII.GetString(body)
        );
        return new RequestCipher(server.Passphrase).Open(form[Envelope.FormField].ToString());
    }

    /// <summary>Whether this post is the one whose connection was to be cut before the server had it, once.</summary>
    bool IsCutOnTheWayOut(byte[] body)
    {
        if (spoiled is not (var mode, Mishap.Unreached))
            return false;
        if (mode is not null && Opened(body)[Envelope.Mode].Text != mode)
            return false;
        spoiled = null;
        return true;
    }

    /// <summary>The mode and the reply of a refusal that was asked for, shaped as the server shapes one, once.</summary>
    (string Mode, byte[] Reply)? RefusalOf(byte[] body)
    {
        if (refused is not var (mode, code))
            return null;
        var request = Opened(body);
        if (request[Envelope.Mode].Text != mode)
            return null;
        refused = null;
        return (
            mode,
            ReplyCodec.Encode(
                WireValue.From(
                    new Dictionary<string, object?>
                    {
                        [Envelope.Mode] = mode,
                        [Envelope.ReturnCode] = code,
                        [Envelope.Pong] = request[Envelope.Ping],
                        [Envelope.Data] = Array.Empty<object>(),
                    }
                )
            )
        );
    }

    HttpResponseMessage Spoil(HttpRequestMessage request, string mode, System.Net.HttpStatusCode status, byte[] reply)
    {
        var mishap =
            RepliesToLose > 0 ? Mishap.Lost
            : spoiled is var (spoiledMode, spoiling) && (spoiledMode ?? mode) == mode ? spoiling
            : (Mishap?)null;
        if (mishap is not null && RepliesToLose > 0)
            RepliesToLose--;
        else if (mishap is not null)
            spoiled = null;
        return mishap switch
        {
            null => Answer(status, reply),
            Mishap.Garbled => Answer(status, reply[..(reply.Length / 2)]),
            Mishap.Foreign => Answer(System.Net.HttpStatusCode.OK, WebPage),
            Mishap.Refused => Answer(System.Net.HttpStatusCode.BadGateway, WebPage),
            Mishap.Late => throw new OperationCanceledException("The reply came after the time-out."),
            Mishap.Slow => Travel(request, SlowTravel, Answer(status, reply)),
            Mishap.Overdue => Travel(request, OverdueTravel, Answer(status, reply)),
            _ => throw new HttpRequestException("The connection was cut."),
        };
    }

    /// <summary>What a gateway or a sign-in portal on the way sends in the server's place.</summary>
    static readonly byte[] WebPage =
        "<html><head><title>502 Bad Gateway</title></head><body>Bad Gateway</body></html>"u8.ToArray();

    static HttpResponseMessage Travel(HttpRequestMessage request, TimeSpan time, HttpResponseMessage answer)
    {
        request.Options.Set(HttpCall.TravelTime, time);
        return answer;
    }

    static HttpResponseMessage Answer(System.Net.HttpStatusCode status, byte[] body) =>
        new(status) { Content = new ByteArrayContent(body) };
}

/// <summary>What can befall a reply on its way back.</summary>
public enum Mishap
{
    /// <summary>The connection is cut before it arrives.</summary>
    Lost,

    /// <summary>It takes longer than the client waits.</summary>
    Late,

    /// <summary>It arrives cut short.</summary>
    Garbled,

    /// <summary>A web page arrives in its place, as a sign-in portal of the network answers.</summary>
    Foreign,

    /// <summary>A gateway on the way answers with an error status and a page of its own.</summary>
    Refused,

    /// <summary>It arrives whole, but only after a while, before the client gives up.</summary>
    Slow,

    /// <summary>It arrives whole, but after the client has given up on it and said so.</summary>
    Overdue,

    /// <summary>There is none: the connection is cut before the post reaches the server, which carries out nothing.</summary>
    Unreached,
}
