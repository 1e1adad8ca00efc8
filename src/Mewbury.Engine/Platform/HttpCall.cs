using System.Text;

namespace Mewbury.Engine;

/// <summary>One HTTP request, to poll or to yield. Its reply never arrives in the frame that sent it.</summary>
public sealed class HttpCall : IAwaited
{
    const float DefaultTimeout = 30;

    readonly double deadline;
    bool isFinished;

    HttpCall(string url, float timeoutSeconds) => (Url, deadline) = (url, Clock.RealTime + timeoutSeconds);

    public string Url { get; }

    /// <summary>In a repeatable world a time-out is known at once, but still takes its time on the world's clock.</summary>
    public bool IsDone => isFinished && !(TimedOut && World.Current.Options.Repeatable && Clock.RealTime < deadline);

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

    /// <summary>How many of the current world's calls are not done yet.</summary>
    public static int Outstanding => World.Current.State<HttpLine>().Outstanding;

    public static HttpCall Get(string url, float timeoutSeconds = DefaultTimeout) =>
        Send(HttpMethod.Get, url, null, timeoutSeconds);

    public static HttpCall Head(string url) => Send(HttpMethod.Head, url, null, DefaultTimeout);

    /// <summary>Posts reach the server in the order in which they were made.</summary>
    public static HttpCall Post(string url, HttpContent content, float timeoutSeconds = DefaultTimeout) =>
        Send(HttpMethod.Post, url, content, timeoutSeconds);

    static HttpCall Send(HttpMethod method, string url, HttpContent? content, float timeoutSeconds)
    {
        var call = new HttpCall(url, timeoutSeconds);
        World.Current.State<HttpLine>().Send(method, url, content, TimeSpan.FromSeconds(timeoutSeconds), call.Finish);
        return call;
    }

    void Finish(HttpOutcome outcome)
    {
        (Status, Body, Error, TimedOut, ContentLength) = outcome;
        isFinished = true;
    }
}

readonly record struct HttpOutcome(int Status, byte[] Body, string? Error, bool TimedOut = false, long Length = 0);

/// <summary>A world's connection to the network.</summary>
sealed class HttpLine : IDisposable
{
    static readonly TimeSpan FarewellPatience = TimeSpan.FromSeconds(5);

    readonly World world = World.Current;
    readonly HttpClient client;
    Task latestPost = Task.CompletedTask;

    public HttpLine()
    {
        client = world.Options.Network is { } network ? new HttpClient(network, disposeHandler: false) : new();
        client.Timeout = Timeout.InfiniteTimeSpan;
    }

    public int Outstanding { get; private set; }

    public void Send(HttpMethod method, string url, HttpContent? content, TimeSpan timeout, Action<HttpOutcome> finish)
    {
        Outstanding++;
        var predecessor = content is null ? Task.CompletedTask : latestPost;
        var exchange = Task.Run(async () =>
        {
            await predecessor;
            var outcome = await Exchange(method, url, content, timeout);
            world.Mailbox.Post(() =>
            {
                Outstanding--;
                finish(outcome);
            });
        });
        if (content is not null)
            latestPost = exchange;
        if (world.Options.Repeatable)
            exchange.Wait();
    }

    public void Drain() => latestPost.Wait(FarewellPatience);

    public void Dispose() => client.Dispose();

    async Task<HttpOutcome> Exchange(HttpMethod method, string url, HttpContent? content, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var request = new HttpRequestMessage(method, url);
            request.Content = content;
            using var reply = await client.SendAsync(request, deadline.Token);
            var body = await reply.Content.ReadAsByteArrayAsync(deadline.Token);
            var status = (int)reply.StatusCode;
            return new(
                status,
                body,
                reply.IsSuccessStatusCode ? null : $"HTTP {status} {reply.ReasonPhrase}",
                Length: reply.Content.Headers.ContentLength ?? body.Length
            );
        }
        catch (Exception failure)
        {
            return new(0, [], failure.Message, failure is OperationCanceledException);
        }
    }
}
