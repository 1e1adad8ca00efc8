namespace Mewbury.Engine;

/// <summary>One running game: its scene, its clock and all other state. The current one is ambient.</summary>
public sealed class World : IDisposable
{
    public const int StepsPerSecond = 60;

    [ThreadStatic]
    static World? current;
    static int stateKinds;

    /// <summary>Keeps the scenery's stream apart from play's while both follow the world's seed.</summary>
    const int ScenerySeedOffset = 0x5CE7E;

    readonly Dictionary<Type, object> services = [];
    object?[] states = new object?[256];

    public World(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions();
        Clock = new WorldClock(Options.Time);
        Random = new Random(Options.Seed);
        SceneryRandom = new Random(unchecked(Options.Seed + ScenerySeedOffset));
    }

    public static World Current => current ?? throw new InvalidOperationException("No world has been entered.");

    public WorldOptions Options { get; }
    public InputQueue Input { get; } = new();
    public Journal Journal { get; } = new();

    /// <summary>Set when the game asks its host to close.</summary>
    public bool QuitRequested { get; private set; }
    public bool IsInBackground { get; private set; }

    public string DataFolder => Options.DataFolder ?? throw new InvalidOperationException("The world has no folder.");

    internal WorldClock Clock { get; }
    internal Random Random { get; }
    internal Random SceneryRandom { get; }
    internal SceneTree Scene { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal Mailbox Mailbox { get; } = new();

    /// <summary>Makes this the current world of the calling thread until the result is disposed.</summary>
    public Visit Enter()
    {
        var visit = new Visit(current);
        current = this;
        return visit;
    }

    /// <summary>The world's one instance of <typeparamref name="T"/>: the home of what would otherwise be static.</summary>
    public T State<T>()
        where T : class, new()
    {
        var slot = StateSlot<T>.Index;
        if (slot >= states.Length)
            Array.Resize(ref states, slot * 2);
        if (states[slot] is T known)
            return known;
        var made = new T();
        states[slot] = made;
        return made;
    }

    /// <summary>Puts the host's form of a platform service in place of the local one.</summary>
    public void Provide<TService>(TService service)
        where TService : class => services[typeof(TService)] = service;

    /// <summary>The host's form of a platform service, or else the local one.</summary>
    public TService Service<TService, TLocal>()
        where TService : class
        where TLocal : class, TService, new() =>
        services.TryGetValue(typeof(TService), out var provided) ? (TService)provided : State<TLocal>();

    /// <summary>Runs one frame: a sixtieth of a second.</summary>
    public void Step()
    {
        using var visit = Enter();
        Clock.Advance();
        Input.Advance();
        State<Scenes.Loader>().Advance();
        Mailbox.Deliver();
        RunFixedSteps();
        Scene.Run(Hook.Update);
        Routines.Advance(RoutinePhase.Update);
        Scene.Run(Hook.Animate);
        Scene.Run(Hook.LateUpdate);
        Routines.Advance(RoutinePhase.EndOfFrame);
        Scene.DestroyDoomed();
        Prefs.Save();
    }

    /// <summary>Tells every component that the window was minimised or restored.</summary>
    public void SetInBackground(bool inBackground)
    {
        if (inBackground == IsInBackground)
            return;
        using var visit = Enter();
        IsInBackground = inBackground;
        Scene.Announce(component => component.HearFocus(!inBackground));
        Scene.Announce(component => component.HearPause(inBackground));
        Prefs.Save();
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Lets every component say goodbye, and waits for the requests that are still on their way.</summary>
    public void Quit()
    {
        using var visit = Enter();
        Scene.Announce(component => component.HearQuit());
        Prefs.Save();
        State<HttpLine>().Drain();
    }

    public void Dispose()
    {
        foreach (var state in states)
            (state as IDisposable)?.Dispose();
    }

    void RunFixedSteps()
    {
        while (Clock.TakeFixedStep())
        {
            Scene.Run(Hook.FixedStep);
            Routines.Advance(RoutinePhase.FixedStep);
        }
    }

    /// <summary>A stay in a world; disposing it returns to the one before.</summary>
    public readonly struct Visit(World? previous) : IDisposable
    {
        public void Dispose() => current = previous;
    }

    static class StateSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref stateKinds);
    }
}
