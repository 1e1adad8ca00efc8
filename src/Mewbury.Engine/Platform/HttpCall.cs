using System.Text;

namespace Mewbury.Engine;

/// <summary>One HTTP request, to poll or to yield. Its reply never arrives in the frame that sent it.</summary>
public sealed class HttpCall : IAwaited
{
    const float DefaultTimeout = 30;

    /// <summary>
    /// How long a network that stands in for the real one says that its reply takes on the way back. The reply waits
    /// that long before it is handed over, and one that would take longer than the call waits is a time-out.
    /// </summary>
    public static readonly HttpRequestOptionsKey<TimeSpan> TravelTime = new("Mewbury.TravelTime");

    bool isFinished;
    double arrivesAt;

    HttpCall(string url) => Url = url;

    public string Url { get; }

    /// <summary>
    /// In a repeatable world the outcome is known at once, but it arrives only when its time has come on the world's
    /// clock: a time-out once the whole wait is over, a slow reply once it has travelled.
    /// </summary>
    public bool IsDone => isFinished && Clock.RealTime >= arrivesAt;

    /// <summary>The HTTP status, or 0 when no reply came.</summary>
    public int Status { get; private set; }
    public byte[] Body { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The size of the body as the reply declares it, also for <see cref="Head"/>.</summary>
    public long ContentLength { get; private set; }

    /// <summary>Why the call failed: no connection, no reply in time, or a status other than success.</summary>
    public string? Error { get; private set; }
    public bool TimedOut { get; private set; }
    public bool Succeeded => IsDone && Error is null;

    /// <summary>How many of the current world's calls still wait for a reply.</summary>
    public static int Outstanding => World.Current.State<HttpLine>().Outstanding;

    public static HttpCall Get(string url, float timeoutSeconds = DefaultTimeout) =>
        Send(HttpMethod.Get, url, null, timeoutSeconds);

    public static HttpCall Head(string url) => Send(HttpMethod.Head, url, null, DefaultTimeout);

    /// <summary>Posts reach the server in the order in which they were made.</summary>
    public static HttpCall Post(string url, HttpContent content, float timeoutSeconds = DefaultTimeout) =>
        Send(HttpMethod.Post, url, content, timeoutSeconds);

    static HttpCall Send(HttpMethod method, string url, HttpContent? content, float timeoutSeconds)
    {
        var call = new HttpCall(url);
        World.Current.State<HttpLine>().Send(call, method, content, TimeSpan.FromSeconds(timeoutSeconds));
        return call;
    }

    /// <summary>Whether nothing more is to come: the reply is in, or it is known that none will come in time.</summary>
    internal bool IsSettled => isFinished && (TimedOut || IsDone);

    /// <summary>Takes the outcome, to be handed over once the world's real time reaches <paramref name="arrival"/>.</summary>
    internal void Finish(HttpOutcome outcome, double arrival)
    {
        (Status, Body, Error, TimedOut, ContentLength, _) = outcome;
        arrivesAt = arrival;
        isFinished = true;
    }
}

/// <summary>What came back, and in a repeatable world how long it said that it took.</summary>
readonly record struct HttpOutcome(
    int Status,
    byte[] Body,
    string? Error,
    bool TimedOut = false,
    long Length = 0,
    TimeSpan Travel = default
);

/// <summary>A world's connection to the network.</summary>
sealed class HttpLine : IDisposable
{
    static readonly TimeSpan FarewellPatience = TimeSpan.FromSeconds(5);

    readonly World world = World.Current;
    readonly HttpClient client;
    readonly List<HttpCall> unanswered = [];
    Task latestPost = Task.CompletedTask;

    // In a repeatable world, when the latest post's outcome arrives: posts go out one after another, so no reply to a
    // post overtakes the reply to an earlier one.
    double latestPostArrival;

    public HttpLine()
    {
        client = world.Options.Network is { } network ? new HttpClient(network, disposeHandler: false) : new();
        client.Timeout = Timeout.InfiniteTimeSpan;
    }

    /// <summary>How many calls still wait for a reply. A time-out is known at once, however long its wait still runs.</summary>
    public int Outstanding
    {
        get
        {
            ForgetAnswered();
            return unanswered.Count;
        }
    }

    public void Send(HttpCall call, HttpMethod method, HttpContent? content, TimeSpan timeout)
    {
        ForgetAnswered();
        unanswered.Add(call);
        var sentAt = Clock.RealTime;
        var isPost = content is not null;
        var predecessor = isPost ? latestPost : Task.CompletedTask;
        async Task Carry()
        {
            await predecessor;
            var outcome = await Exchange(method, call.Url, content, timeout);
            world.Mailbox.Post(() => call.Finish(outcome, ArrivalOf(outcome, sentAt, timeout, isPost)));
        }
        var exchange = world.Options.Repeatable ? OnThisThread(Carry) : Task.Run(Carry);
        if (isPost)
            latestPost = exchange;
        if (world.Options.Repeatable)
            exchange.Wait();
    }

    /// <summary>
    /// Starts an exchange on the world's own thread, which waits for its outcome in a repeatable world: handed to
    /// another thread, the same work kept this one spinning until the reply came. Whatever of it does not finish at once
    /// goes on on the thread pool, as it would from there.
    /// </summary>
    static Task OnThisThread(Func<Task> exchange)
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            return exchange();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    public void Drain() => latestPost.Wait(FarewellPatience);

    public void Dispose() => client.Dispose();

    void ForgetAnswered() => unanswered.RemoveAll(call => call.IsSettled);

    /// <summary>
    /// When, in a repeatable world, an outcome that is known at once comes in on the world's clock. Elsewhere it has
    /// come in when it is known. A time-out, known at once, holds back no later post.
    /// </summary>
    double ArrivalOf(HttpOutcome outcome, double sentAt, TimeSpan timeout, bool isPost)
    {
        if (!world.Options.Repeatable)
            return 0;
        if (outcome.TimedOut)
            return sentAt + timeout.TotalSeconds;
        var arrival = sentAt + outcome.Travel.TotalSeconds;
        if (isPost)
            latestPostArrival = arrival = Math.Max(arrival, latestPostArrival);
        return arrival;
    }

    async Task<HttpOutcome> Exchange(HttpMethod method, string url, HttpContent? content, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var request = new HttpRequestMessage(method, url);
            request.Content = content;
            using var reply = await client.SendAsync(request, deadline.Token);
            var body = await reply.Content.ReadAsByteArrayAsync(deadline.Token);
            var travel = await Travel(request, timeout, deadline.Token);
            var status = (int)reply.StatusCode;
            return new(
                status,
                body,
                reply.IsSuccessStatusCode ? null : $"HTTP {status} {reply.ReasonPhrase}",
                Length: reply.Content.Headers.ContentLength ?? body.Length,
                Travel: travel
            );
        }
        catch (Exception failure)
        {
            return new(0, [], failure.Message, failure is OperationCanceledException);
        }
    }

    /// <summary>
    /// Holds back a reply that says it travels. In a repeatable world the world's clock does the waiting, and a reply
    /// that would come after the deadline is a time-out there as it is on the wire.
    /// </summary>
    async Task<TimeSpan> Travel(HttpRequestMessage request, TimeSpan timeout, CancellationToken deadline)
    {
        if (!request.Options.TryGetValue(HttpCall.TravelTime, out var travel))
            return TimeSpan.Zero;
        if (!world.Options.Repeatable)
        {
            await Task.Delay(travel, deadline);
            return TimeSpan.Zero;
        }
        return travel < timeout ? travel : throw new OperationCanceledException("The reply did not come in time.");
    }
}
