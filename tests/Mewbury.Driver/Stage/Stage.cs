namespace Mewbury.Driver;

/// <summary>
/// A world without a window, on a virtual clock. It is the current world of the thread that made it, and any fault
/// that the world logs fails the step in which it happens.
/// </summary>
public partial class Stage : IDisposable
{
    public const float DefaultPatience = 20;

    public static readonly DateTimeOffset Dawn = new(2026, 5, 4, 12, 0, 0, TimeSpan.Zero);

    // A tick more than a sixtieth, so that sixty frames are never less than a second.
    static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / World.StepsPerSecond + 1);

    readonly List<string> faults = [];
    readonly List<string> expectedFaults = [];
    World.Visit? firstVisit;

    public Stage()
        : this(new StageClock(Dawn)) => Raise(new WorldOptions());

    protected Stage(StageClock time) => Time = time;

    [ThreadStatic]
    static string? deviceLanguage;

    /// <summary>The language of the system that this thread's stages start their games on, as a tag such as "ko-KR".</summary>
    public static string DeviceLanguage
    {
        get => deviceLanguage ?? new WorldOptions().DeviceLanguage;
        set => deviceLanguage = value;
    }

    public World World { get; private set; } = null!;
    public StageClock Time { get; }

    public int FramesPlayed { get; private set; }

    /// <summary>Everything that the world has logged, in order.</summary>
    public List<LogEntry> Journal { get; } = [];

    /// <summary>Takes the pictures that <see cref="Shot"/> asks for; without one they are skipped.</summary>
    public Action<string>? Photographer { get; set; }

    /// <summary>
    /// The window that shows this stage, when one does: <see cref="ResizeWindow"/> asks it for the size, and it tells the
    /// world the size that it took, as a window that the player drags does. Without one the world is told at once.
    /// </summary>
    public Action<int, int>? WindowResizer { get; set; }

    /// <summary>When set, faults go here and the run carries on.</summary>
    public Action<string>? Tolerate { get; set; }

    /// <summary>Runs after every frame, for a journey that watches something too brief to wait for.</summary>
    public Action? Stepped { get; set; }

    /// <summary>What the stage does after every frame, before a journey's <see cref="Stepped"/>.</summary>
    protected virtual void AfterFrame() { }

    /// <summary>Makes this the current world again, after another stage has been.</summary>
    public void Attend() => World.Enter();

    public void Step(int frames = 1)
    {
        Attend();
        for (var frame = 0; frame < frames; frame++)
        {
            Time.Advance(FrameLength * pace);
            StepAtPace();
            FramesPlayed++;
            AfterFrame();
            Stepped?.Invoke();
            RaiseFaults();
        }
    }

    /// <summary>How many frames of time each frame played stands for.</summary>
    int pace = 1;

    /// <summary>
    /// From now until the scope ends, each frame played covers the time of so many, for a wait in which the game only
    /// counts down a clock (a reply the client has given up on, or one that travels): the clocks, game and wall, reach
    /// their ends in fewer frames, and a game that has paused its own time stays paused.
    /// </summary>
    public IDisposable Hastened(int frames)
    {
        var before = pace;
        pace = frames;
        return new Restore(() => pace = before);
    }

    sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }

    void StepAtPace()
    {
        var scaled = pace > 1 && Clock.TimeScale == 1;
        if (scaled)
            Clock.TimeScale = pace;
        World.Step();
        if (scaled && Clock.TimeScale == pace)
            Clock.TimeScale = 1;
    }

    /// <summary>Plays every frame of some game time.</summary>
    public void Wait(float seconds) => Step(Maths.CeilToInt(seconds * World.StepsPerSecond / pace));

    /// <summary>Moves the wall clock on in one jump, and then plays a little so that the game notices.</summary>
    public void Skip(TimeSpan time)
    {
        Settle();
        Time.Advance(time);
        Wait(2);
    }

    public void Until(Func<bool> condition, string expectation, float seconds = DefaultPatience) =>
        Until(condition, () => expectation, seconds);

    /// <summary>Plays until a condition holds; the expectation is told as it stands when the patience runs out.</summary>
    protected void Until(Func<bool> condition, Func<string> expectation, float seconds)
    {
        Attend();
        for (var frames = seconds * World.StepsPerSecond; !condition(); frames -= pace)
        {
            if (frames <= 0)
                throw new JourneyFailure($"Waited {seconds} s in vain until {expectation()}{Whereabouts}.\n{Tree()}");
            Step();
        }
    }

    /// <summary>Plays until nothing has been under way for half a second.</summary>
    public void Settle()
    {
        const int quietFrames = World.StepsPerSecond / 2;
        var quiet = 0;
        Until(() => (quiet = IsBusy ? 0 : quiet + pace) > quietFrames, "the requests and portraits are done");
    }

    /// <summary>Whether the game is still waiting for something that will change what the window shows.</summary>
    protected virtual bool IsBusy => HttpCall.Outstanding > 0;

    /// <summary>Lets faults pass whose text contains this.</summary>
    public void Expect(string fault) => expectedFaults.Add(fault);

    /// <summary>Lets such faults fail the step again.</summary>
    public void Unexpect(string fault) => expectedFaults.Remove(fault);

    /// <summary>Fails on a state that should not be; for the checks that a feature adds to the driver.</summary>
    public void Report(string fault)
    {
        if (!expectedFaults.Exists(fault.Contains))
            faults.Add(fault);
    }

    public void Shot(string name)
    {
        Attend();
        Photographer?.Invoke(name);
    }

    /// <summary>Minimises the window for a while.</summary>
    public void LookAway(TimeSpan time)
    {
        World.SetInBackground(true);
        Time.Advance(time);
        World.SetInBackground(false);
        Settle();
    }

    public virtual void Dispose()
    {
        World.Dispose();
        firstVisit?.Dispose();
    }

    /// <summary>What a failure should add about the state of the game.</summary>
    protected virtual string Whereabouts => "";

    /// <summary>A new world, as the game is started again. It opens in the same window, whatever size that was given.</summary>
    protected void Raise(WorldOptions options)
    {
        var window = WindowSize();
        World?.Dispose();
        World = new World(options with { Time = Time, Repeatable = true, DeviceLanguage = DeviceLanguage });
        World.Journal.Written += Note;
        var visit = World.Enter();
        firstVisit ??= visit;
        if (window is var (width, height))
            Display.Resize(width, height);
    }

    (int Width, int Height)? WindowSize()
    {
        if (World is null)
            return null;
        using (World.Enter())
            return (Display.Width, Display.Height);
    }

    protected void RaiseFaults()
    {
        if (faults.Count == 0)
            return;
        var found = faults.Distinct().ToList();
        faults.Clear();
        if (Tolerate is null)
            throw new JourneyFailure(string.Join('\n', found));
        found.ForEach(Tolerate);
    }

    void Note(LogEntry entry)
    {
        Journal.Add(entry);
        if (entry.IsFault)
            Report(entry.ToString());
    }
}
