using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Mewbury.Driver;

/// <summary>Marks a method of <see cref="Player"/> that reads from the client something that a restart must not change.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ComparedAttribute : Attribute;

/// <summary>Marks a method of <see cref="Player"/> that reports what is amiss in a game at rest, such as a lock left on.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AtRestAttribute : Attribute;

public sealed partial class Player
{
    /// <summary>Whether a renewal that the game has been told of comes before the restart is over, or has come already.</summary>
    bool RenewsByTheRestart(DateTime renewal) => renewal != default && renewal <= Soon;

    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>What a compared reader gives for something that the next start replaces by design.</summary>
    const string Lapsed = "lapsed";

    static readonly string LapsedAsRead = JsonSerializer.Serialize(Lapsed);

    /// <summary>More game time than a restart takes, from the reading before it to the reading after it.</summary>
    static readonly TimeSpan LongestRestart = TimeSpan.FromMinutes(1);

    /// <summary>While a restart is compared, the <see cref="Soon"/> of the reading before it.</summary>
    DateTime? restartEnds;

    /// <summary>
    /// The server time up to which a renewal may fall within a restart. Both readings of a restart share the one of the
    /// reading before it, so that a renewal that the first left in the future is not let go by the second alone.
    /// </summary>
    DateTime Soon => restartEnds ?? GameTimeManager.Instance.g_ServerTime + LongestRestart;

    /// <summary>The latest failure thrown on this thread, so that the closing checks do not hide it behind another.</summary>
    [ThreadStatic]
    static Exception? latestFailure;

    readonly Exception? failureBeforeStart = latestFailure;

    static Player() => AppDomain.CurrentDomain.FirstChanceException += NoteFailure;

    /// <summary>Restarts the game, and fails if anything that the player owns has changed.</summary>
    public void Restart()
    {
        WaitOutSpoiledReply();
        PutBack();
        Settle();
        GoHome();
        // A level's rewards are the player's once its screen shows: the server pays them at the next sign-in when the
        // screen is left open, also in a lesson, so they are collected before the reading.
        PassLevelUps(inLessons: true);
        Settle();
        CheckAtRest();
        restartEnds = Soon;
        try
        {
            var before = Possessions();
            Quit(thenWait: TimeSpan.Zero);
            foreach (
                var (name, after) in Possessions()
                    .Where(now => before[now.Key] != LapsedAsRead && now.Value != before[now.Key])
            )
                Report($"{name} changed over a restart.\n{Difference(before[name], after)}");
        }
        finally
        {
            restartEnds = null;
        }
        RaiseFaults();
    }

    public void CheckAtRest()
    {
        Attend();
        foreach (var check in Marked<AtRestAttribute>())
            Call(check);
        RaiseFaults();
    }

    /// <summary>
    /// Takes a step that is meant to fail, and gives back its failure. That failure is not the journey's, so the closing
    /// restart still follows.
    /// </summary>
    public JourneyFailure Fails(Action step)
    {
        var before = latestFailure;
        try
        {
            step();
        }
        catch (JourneyFailure failure)
        {
            latestFailure = before;
            return failure;
        }
        throw new JourneyFailure("The step was meant to fail, and went through.");
    }

    /// <summary>Ends without the closing restart: for a run that only looks.</summary>
    public void Abandon() => IsRunning = false;

    /// <summary>
    /// A journey that ends in the town ends with a restart. A journey that is being left by an exception, of whatever
    /// kind, skips it, so that the exception reaches the test as it was thrown.
    /// </summary>
    public override void Dispose()
    {
        try
        {
            if (IsLeftByAnException)
                return;
            Attend();
            if (IsRunning && latestFailure == failureBeforeStart && Game.IsInTown)
                Restart();
        }
        finally
        {
            PackUp();
        }
    }

    /// <summary>Whether an exception is on its way out through the caller, as when a journey's <c>using</c> ends on one.</summary>
    static bool IsLeftByAnException => Marshal.GetExceptionPointers() != IntPtr.Zero;

    static void NoteFailure(object? sender, FirstChanceExceptionEventArgs thrown)
    {
        if (thrown.Exception is JourneyFailure || thrown.Exception.GetType().Namespace == "Xunit.Sdk")
            latestFailure = thrown.Exception;
    }

    static IEnumerable<MethodInfo> Marked<T>()
        where T : Attribute =>
        typeof(Player)
            .GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(T)));

    static string Difference(string before, string after)
    {
        const int context = 160;
        var from = Math.Max(before.AsSpan().CommonPrefixLength(after) - context, 0);
        return $"  before: {Excerpt(before)}\n  after:  {Excerpt(after)}";

        string Excerpt(string text) => text[from..Math.Min(text.Length, from + 3 * context)];
    }

    object? Call(MethodInfo method) => method.Invoke(this, BindingFlags.DoNotWrapExceptions, null, null, null);

    Dictionary<string, string> Possessions() =>
        Marked<ComparedAttribute>()
            .ToDictionary(read => read.Name, read => JsonSerializer.Serialize(Call(read), WithFields));
}
