/*
 * Gives a test class a repeatable world with a fake clock, entered in the constructor and left on
 * disposal. Log entries are gathered in Logged, and Step plays frames without moving Time.
 */
using Microsoft.Extensions.Time.Testing;

namespace Mewbury.Engine.Tests;

/// <summary>A test that runs inside a world of its own.</summary>
public abstract class InAWorld : IDisposable
{
    readonly World.Visit visit;

    /// <summary>
    /// Field initialisers of a derived class run before this constructor and so outside the world;
    /// its constructor body runs inside it.
    /// </summary>
    protected InAWorld()
    {
        World = new(new() { Time = Time, Repeatable = true });
        World.Journal.Written += Logged.Add;
        visit = World.Enter();
    }

    protected FakeTimeProvider Time { get; } = new();
    protected World World { get; }
    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        visit.Dispose();
        World.Dispose();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Step();
    }
}
