namespace Mewbury.Engine;

/// <summary>Plays the clips of an ordered list by name. A clip that does not loop ends, and leaves its last pose.</summary>
public sealed class ClipPlayer : Animated
{
    public const float DefaultFade = 0.3f;

    readonly List<ClipState> states = [];

    public IReadOnlyList<ClipState> States => states;

    /// <summary>The name of the clip that plays when none is named; at first, the first one added.</summary>
    public string? DefaultClip { get; set; }
    public bool PlaysOnEnable { get; set; }
    public bool IsPlaying => Playing is not null;
    public ClipState? Current => Playing;

    public ClipState? this[string? name]
    {
        get
        {
            foreach (var state in states)
                if (state.Name == name)
                    return state;
            return null;
        }
    }

    /// <summary>Adds clips under their own names.</summary>
    public ClipPlayer With(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
        return this;
    }

    /// <summary>Adds a clip, in place of any other of that name.</summary>
    public ClipState Add(Clip clip, string? name = null)
    {
        var state = new ClipState(name ?? clip.Name, clip);
        if (this[state.Name] is { } replaced)
            states[states.IndexOf(replaced)] = state;
        else
            states.Add(state);
        DefaultClip ??= state.Name;
        return state;
    }

    public bool IsPlayingClip(string name) => Playing?.Name == name;

    /// <summary>A clip that is already playing just goes on. Tells whether there is such a clip.</summary>
    public bool Play(string? name = null) => CrossFade(name ?? DefaultClip, 0);

    public bool CrossFade(string? name, float seconds = DefaultFade)
    {
        if (this[name] is not { } state)
            return false;
        if (state == Playing)
            return true;
        if (state.HasEnded)
            state.NormalizedTime = state.Speed < 0 ? 1 : 0;
        var left = Playing;
        Switch(state, seconds);
        left?.Time = 0;
        return true;
    }

    /// <summary>Stops and rewinds, leaving the nodes as they stand.</summary>
    public void Stop()
    {
        Rewind();
        Switch(null, 0);
    }

    public void Rewind() => Playing?.Time = 0;

    /// <summary>Poses the nodes as a clip has them at a share of its length, without playing it.</summary>
    public void Sample(string name, float normalizedTime)
    {
        if (this[name] is { } state)
            Pose(new ClipState(name, state.Clip) { Loops = false, NormalizedTime = normalizedTime });
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnAnimate()
    {
        if (Playing is not { } state)
            return;
        Advance(state);
        if (Playing == state && state.HasEnded)
            Stop();
    }
}
