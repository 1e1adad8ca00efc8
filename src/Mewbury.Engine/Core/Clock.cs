namespace Mewbury.Engine;

/// <summary>The current world's time. Game time counts frames; real time follows the wall clock.</summary>
public static class Clock
{
    /// <summary>The length of a frame in seconds, whatever the display does.</summary>
    public const float FrameTime = 1f / World.StepsPerSecond;
    public const float FixedStep = 0.02f;

    /// <summary>The game time that this frame (or, inside a fixed step, this step) covers.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Game seconds since the world began.</summary>
    public static float Time => (float)World.Current.Clock.Time;

    /// <summary>Real seconds since the world began, time in the background included.</summary>
    public static double RealTime => World.Current.Clock.RealTime;
    public static int Frame => World.Current.Clock.Frame;

    public static float TimeScale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    public static DateTime UtcNow => World.Current.Options.Time.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => World.Current.Options.Time.GetLocalNow().DateTime;
}

sealed class WorldClock(TimeProvider provider)
{
    readonly DateTimeOffset began = provider.GetUtcNow();
    double fixedTime;
    double latestRealTime;
    float frameDelta = Clock.FrameTime;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; } = Clock.FrameTime;
    public double Time { get; private set; }
    public int Frame { get; private set; }

    // Wall time rather than a stopwatch, which stands still while the machine sleeps; it never runs backwards.
    public double RealTime => latestRealTime = Math.Max(latestRealTime, (provider.GetUtcNow() - began).TotalSeconds);

    public void Advance()
    {
        Frame++;
        frameDelta = Clock.FrameTime * Scale;
        Time += frameDelta;
    }

    public bool TakeFixedStep()
    {
        var due = fixedTime + Clock.FixedStep <= Time;
        if (due)
            fixedTime += Clock.FixedStep;
        Delta = due ? Clock.FixedStep : frameDelta;
        return due;
    }
}
