/*
 * Runs a state machine over animation clips, with one current state and one playback for it. Each
 * frame it enters the graph's first state if it has none, advances the playback, then takes at
 * most one open transition. Transitions, Play and the first entry go through CrossFade, which
 * swaps state and playback together and then raises the events. A state names a slot rather than a
 * clip, so an override can change what it plays without touching the graph.
 */
namespace Mewbury.Engine;

/// <summary>Moves through a graph of states by triggers, flags and numbers. It starts afresh whenever it is enabled.</summary>
public sealed class StateAnimator : Animated
{
    static readonly Clip Stillness = new("", 1);

    /// <summary>
    /// Triggers, flags and numbers share this one store, so a name used for two of them is one
    /// value. A name never set reads as 0, or false.
    /// </summary>
    readonly Dictionary<string, float> parameters = [];
    readonly Dictionary<string, Clip> overrides = [];

    public event Action<string>? StateEntered;
    public event Action<string>? StateExited;

    public AnimatorGraph Graph { get; set; } = new([], []);
    public AnimatorState? State { get; private set; }
    public string StateName => State?.Name ?? "";
    public Clip? Clip => Playing?.Clip;

    /// <summary>The length of the current state's clip, in seconds at normal speed.</summary>
    public float Length => Playing?.Length ?? 0;

    /// <summary>Rounds played in the current state.</summary>
    public float NormalizedTime => Playing?.NormalizedTime ?? 0;

    public void SetTrigger(string name) => SetFlag(name, true);

    public void ResetTrigger(string name) => SetFlag(name, false);

    public void SetFlag(string name, bool value) => parameters[name] = value ? 1 : 0;

    public bool Flag(string name) => Number(name) != 0;

    public void SetNumber(string name, float value) => parameters[name] = value;

    public float Number(string name) => parameters.GetValueOrDefault(name);

    public bool HasState(string name) => FindState(name) is not null;

    public Clip? ClipIn(string slot) => overrides.GetValueOrDefault(slot) ?? Assets.Find<Clip>(slot);

    /// <summary>Puts a clip in a slot (null: the slot's own). A state that is playing the slot changes over at once.</summary>
    public void Override(string slot, Clip? clip)
    {
        var before = ClipIn(slot);
        if (clip is null)
            overrides.Remove(slot);
        else
            overrides[slot] = clip;
        // Compares the clips found before and after, so setting the clip already in use does not
        // restart it. A real change starts the state again from 0 without raising events.
        if (State?.Slot == slot && !ReferenceEquals(before, ClipIn(slot)))
            Switch(NewPlayback(State, 0), 0);
    }

    public void Play(string state, float normalizedTime = 0) => CrossFade(state, 0, normalizedTime);

    public void CrossFade(string state, float seconds, float normalizedTime = 0)
    {
        if (FindState(state) is not { } next)
        {
            Log.Missing("animator state", state);
            return;
        }
        // State and playback change before either event is raised, so handlers of both already see
        // the new state.
        var left = State;
        State = next;
        Switch(NewPlayback(next, normalizedTime), seconds);
        if (left is not null)
            StateExited?.Invoke(left.Name);
        StateEntered?.Invoke(next.Name);
    }

    /// <summary>Forgets all parameters and returns to the first state.</summary>
    public void Restart()
    {
        Forget();
        EnterFirstState();
    }

    protected override void OnEnabled() => EnterFirstState();

    protected override void OnDisabled() => Forget();

    protected override void OnAnimate()
    {
        EnterFirstState();
        if (Playing is { } playback)
            Advance(playback);
        if (IsRunning && OpenTransition() is { } way)
            Take(way);
    }

    /// <summary>
    /// Raises no StateExited. The null State is what lets EnterFirstState act again.
    /// </summary>
    void Forget()
    {
        parameters.Clear();
        State = null;
        Switch(null, 0);
    }

    void EnterFirstState()
    {
        if (State is null && Graph.States.Count > 0)
            Play(Graph.States[0].Name);
    }

    AnimatorState? FindState(string name) => Graph.States.FirstOrDefault(state => state.Name == name);

    ClipState NewPlayback(AnimatorState state, float normalizedTime)
    {
        var clip = ClipIn(state.Slot) ?? Stillness;
        return new(state.Name, clip)
        {
            Speed = state.Speed,
            Loops = state.Loops ?? clip.Loops,
            NormalizedTime = normalizedTime,
        };
    }

    AnimatorTransition? OpenTransition()
    {
        // List order is priority: the first open transition wins.
        for (var i = 0; i < Graph.Transitions.Count; i++)
            if (IsOpen(Graph.Transitions[i]))
                return Graph.Transitions[i];
        return null;
    }

    /// <summary>
    /// Without a From, the way is open from any state but its own target, which keeps it from
    /// re-entering that state every frame.
    /// </summary>
    bool IsOpen(AnimatorTransition way) =>
        (way.From is null ? way.To != StateName : way.From == StateName)
        && NormalizedTime >= way.AfterRounds
        && (way.Trigger is null || Flag(way.Trigger))
        && (way.When?.Invoke(this) ?? true);

    void Take(AnimatorTransition way)
    {
        // Cleared before the events run, so a handler that sets the same trigger again keeps it
        // for a later transition.
        if (way.Trigger is not null)
            ResetTrigger(way.Trigger);
        CrossFade(way.To, way.Fade);
    }
}
