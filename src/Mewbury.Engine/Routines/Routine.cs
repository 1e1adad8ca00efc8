/*
 * Runs iterators in steps spread over frames. The scheduler runs a new routine at once up to its
 * first pause, then resumes it in the phase its wait names, once that wait is over. A yielded
 * iterator goes on a stack and runs to its end before the one that yielded it continues.
 */
using System.Collections;

namespace Mewbury.Engine;

/// <summary>A running iterator. Stopping it lets the step it is in finish.</summary>
public sealed class Routine : IAwaited
{
    /// <summary>
    /// Absorbs rounding in summed frame times: a wait due at 1.0 ends at 0.999995.
    /// </summary>
    const double Tolerance = 1e-5;

    readonly Component owner;
    readonly Stack<IEnumerator> nesting = [];
    Wait wait = Wait.NextFrame;
    IAwaited? awaited;
    double dueAt;
    int pausedInFrame;

    internal Routine(Component owner, IEnumerator steps, bool survivesHiding)
    {
        this.owner = owner;
        SurvivesHiding = survivesHiding;
        nesting.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal bool SurvivesHiding { get; }

    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    internal void Advance(RoutinePhase phase, WorldClock clock)
    {
        // In the update phase, a routine that already paused this frame waits for the next one.
        if (IsDone || wait.Phase != phase || (phase == RoutinePhase.Update && pausedInFrame == clock.Frame))
            return;
        Proceed(clock, isFirstStep: false);
    }

    internal void Proceed(WorldClock clock, bool isFirstStep)
    {
        try
        {
            if (isFirstStep || WaitIsOver(clock))
                StepUntilPause(clock);
        }
        catch (Exception exception)
        {
            // A throwing step or condition ends this routine alone; the scheduler's pass goes on.
            Stop();
            Log.Exception(exception);
        }
    }

    bool WaitIsOver(WorldClock clock) =>
        awaited?.IsDone ?? wait.Condition?.Invoke() ?? (wait.IsReal ? clock.RealTime : clock.Time) + Tolerance >= dueAt;

    void StepUntilPause(WorldClock clock)
    {
        while (!IsDone)
        {
            if (!nesting.TryPeek(out var steps))
                Stop();
            else if (!steps.MoveNext())
                nesting.Pop();
            else if (steps.Current is IEnumerator inner)
                nesting.Push(inner);
            else if (PausesFor(steps.Current, clock))
                return;
        }
    }

    bool PausesFor(object? yielded, WorldClock clock)
    {
        awaited = yielded as IAwaited;
        wait = yielded as Wait ?? Wait.NextFrame;
        dueAt = (wait.IsReal ? clock.RealTime : clock.Time) + wait.Duration;
        pausedInFrame = clock.Frame;
        // A plain timed wait pauses even at zero length, while a finished awaited object or a true
        // condition lets the loop continue without a pause.
        return (awaited is null && wait.Condition is null) || !WaitIsOver(clock);
    }
}

sealed class RoutineScheduler
{
    readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        routine.Proceed(World.Current.Clock, isFirstStep: true);
        if (!routine.IsDone)
            running.Add(routine);
    }

    public void Advance(RoutinePhase phase)
    {
        var clock = World.Current.Clock;
        // Routines started during the pass land beyond the count and are not advanced in it.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Advance(phase, clock);
        if (phase == RoutinePhase.EndOfFrame)
            running.RemoveAll(static routine => routine.IsDone);
    }
}
