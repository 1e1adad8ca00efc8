/*
 * Checks when a call hands over its reply, times out or waits for an earlier call, without a real
 * network or real waiting. Post sets the travel time on the fake handler and starts the call; the
 * handler answers at once but notes that time on the request. Pass then moves the fake clock and
 * steps the world, and only after that does a test look at the call.
 */
using Microsoft.Extensions.Time.Testing;

namespace Mewbury.Engine.Tests;

/// <summary>Replies that say how long they travel, in a repeatable world whose clock only the test moves.</summary>
public sealed class HttpCallTests : IDisposable
{
    /// <summary>
    /// In seconds, the longest that a call made by Post waits.
    /// </summary>
    const float Patience = 10;

    readonly FakeTimeProvider time = new();
    readonly Travelling network = new();
    readonly World world;
    readonly World.Visit visit;

    public HttpCallTests()
    {
        world = new(
            new()
            {
                Time = time,
                Repeatable = true,
                Network = network,
            }
        );
        visit = world.Enter();
    }

    public void Dispose()
    {
        visit.Dispose();
        world.Dispose();
    }

    [Fact]
    public void A_slow_reply_is_awaited_until_it_has_travelled_and_is_then_handed_over_whole()
    {
        var call = Post("slow", travel: 3);

        // The clock stands at 2.9 of 3 seconds here, and the next 0.1 brings the reply in.
        Pass(2.9);
        Assert.False(call.IsDone);
        Assert.Equal(1, HttpCall.Outstanding);
        Pass(0.1);

        Assert.True(call.Succeeded);
        Assert.Equal("/slow", call.Text);
        Assert.Equal(0, HttpCall.Outstanding);
    }

    /// <summary>
    /// The reply would need 15 seconds and the call waits 10, so it is open at 9.9 and timed out at
    /// 10.
    /// </summary>
    [Fact]
    public void A_reply_that_travels_longer_than_the_call_waits_is_a_time_out_at_the_deadline_and_is_never_handed_over()
    {
        var call = Post("overdue", travel: Patience + 5);

        Pass(Patience - 0.1);
        Assert.False(call.IsDone);
        // Unlike the slow reply above, one that cannot arrive in time is not counted as
        // outstanding, even while the call is still open.
        Assert.Equal(0, HttpCall.Outstanding);
        Pass(0.1);
        Assert.True(call.IsDone && call.TimedOut && !call.Succeeded);
        // This takes the clock to 20 seconds, past the 15 at which the reply would have arrived,
        // to show that a late reply does not fill in the call afterwards.
        Pass(10);

        Assert.Empty(call.Body);
        Assert.Equal(0, call.Status);
    }

    /// <summary>
    /// The second reply needs no time at all, yet it is held until the first arrives at 5 seconds,
    /// and both are then handed over in the same step.
    /// </summary>
    [Fact]
    public void A_reply_to_a_post_does_not_overtake_the_slower_reply_to_an_earlier_one()
    {
        var (first, second) = (Post("first", travel: 5), Post("second", travel: 0));

        Pass(4.9);
        Assert.False(first.IsDone || second.IsDone);
        Pass(0.1);

        Assert.True(first.Succeeded && second.Succeeded);
    }

    HttpCall Post(string path, double travel)
    {
        // The handler holds one travel time for all requests, so it is set anew just before each
        // post.
        network.Travel = TimeSpan.FromSeconds(travel);
        return HttpCall.Post($"http://localhost/{path}", new StringContent(path), Patience);
    }

    /// <summary>Moves the clock on, and plays a frame so that what has come in is handed over.</summary>
    void Pass(double seconds)
    {
        time.Advance(TimeSpan.FromSeconds(seconds));
        world.Step();
    }

    sealed class Travelling : HttpMessageHandler
    {
        public TimeSpan Travel { get; set; }

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            request.Options.Set(HttpCall.TravelTime, Travel);
            var reply = new HttpResponseMessage(System.Net.HttpStatusCode.OK)
            {
                Content = new StringContent(request.RequestUri!.AbsolutePath),
            };
            return Task.FromResult(reply);
        }
    }
}
