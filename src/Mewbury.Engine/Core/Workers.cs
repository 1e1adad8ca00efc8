using System.Collections.Concurrent;

namespace Mewbury.Engine;

/// <summary>Work that a routine can yield to wait for.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}

/// <summary>Background work. It turns done on a later frame than the one that started it.</summary>
public sealed class Job<T> : IAwaited
{
    public bool IsDone { get; internal set; }
    public T? Result { get; internal set; }
    public Exception? Failure { get; internal set; }
}

/// <summary>
/// Holds finished background work back from the frame loop while it is closed, as a slow device would take longer over
/// the work. Nothing in a game closes it; a test does, to see what the frames in between do.
/// </summary>
public sealed class WorkGate
{
    public bool IsClosed { get; set; }
}

/// <summary>Runs work off the frame loop and brings the result back to it.</summary>
public static class Workers
{
    /// <summary>The work must not touch the scene; <paramref name="then"/> runs on the frame loop and may.</summary>
    public static Job<T> Run<T>(Func<T> work, Action<Job<T>>? then = null)
    {
        var world = World.Current;
        var job = new Job<T>();
        if (world.Options.Repeatable)
            Work();
        else
            Task.Run(Work);
        return job;

        void Work()
        {
            using var visit = world.Enter();
            try
            {
                job.Result = work();
            }
            catch (Exception failure)
            {
                job.Failure = failure;
            }
            world.Mailbox.Post(Finish);
        }

        void Finish()
        {
            if (world.State<WorkGate>().IsClosed)
            {
                world.Mailbox.Post(Finish);
                return;
            }
            job.IsDone = true;
            then?.Invoke(job);
        }
    }

    /// <summary>Runs an action at the start of the next frame, whatever becomes of the caller.</summary>
    public static void NextFrame(Action action) => World.Current.Mailbox.Post(action);
}

sealed class Mailbox
{
    readonly ConcurrentQueue<Action> letters = [];

    public void Post(Action action) => letters.Enqueue(action);

    public void Deliver()
    {
        for (var waiting = letters.Count; waiting > 0 && letters.TryDequeue(out var action); waiting--)
            Log.Guard(action);
    }
}
