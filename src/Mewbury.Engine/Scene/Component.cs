using System.Collections;

namespace Mewbury.Engine;

/// <summary>Behaviour attached to a node. Only the hooks that a class overrides cost anything.</summary>
public abstract class Component : SceneObject
{
    bool enabled = true;
    bool hasSaidFarewell;
    List<Routine>? routines;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Within a frame, lower orders hear each hook first.</summary>
    protected internal virtual int UpdateOrder => 0;

    internal bool IsCreated { get; private set; }
    internal bool HasHadFirstFrame { get; private set; }
    internal Hook ListedFor { get; set; }

    /// <summary>
    /// Starts a routine and runs its first step now. It ends when the node is hidden, and does not start on a hidden one.
    /// It may yield null (one frame), a <see cref="Wait"/>, another iterator, or anything <see cref="IAwaited"/>.
    /// </summary>
    public Routine Run(IEnumerator steps) => Begin(steps, survivesHiding: false);

    /// <summary>Calls an action after some game time, even if the node is hidden meanwhile.</summary>
    public Routine After(float seconds, Action action) => Begin(Repeat(seconds, null, action), survivesHiding: true);

    /// <summary>Calls an action again and again, even while the node is hidden.</summary>
    public Routine Every(float seconds, Action action, float? firstAfter = null) =>
        Begin(Repeat(firstAfter ?? seconds, seconds, action), survivesHiding: true);

    /// <summary>Stops what <see cref="Run"/> started; delayed calls go on.</summary>
    public void StopRoutines() => StopWhere(survivesHiding: false);

    /// <summary>Stops what <see cref="After"/> and <see cref="Every"/> started.</summary>
    public void CancelDelayedCalls() => StopWhere(survivesHiding: true);

    public sealed override void DestroyNow()
    {
        if (hasSaidFarewell)
            return;
        Enabled = false;
        SayFarewell();
        IsDestroyed = true;
        Node.Detach(this);
    }

    /// <summary>At once, even on a hidden node; inside a template, when its whole tree stands.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After updates and routines, before late updates: where clips pose their nodes.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The node, or one of its ancestors, got another parent.</summary>
    protected virtual void OnReparented() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>For the engine's own registers, which must hear of a change whatever a subclass overrides.</summary>
    private protected virtual void OnRunningChanged() { }

    internal void AttachTo(Node node) => Node = node;

    internal void CopyFlagsFrom(Component original) => enabled = original.enabled;

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        Hear(Hook.Created);
    }

    internal void Refresh()
    {
        if (!IsCreated)
            return;
        if (!Node.IsActiveInTree)
            StopRoutines();
        var shouldRun = enabled && Node.IsActiveInTree && !hasSaidFarewell;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            World.Current.Scene.Enlist(this);
        OnRunningChanged();
        Hear(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void SayFarewell()
    {
        if (hasSaidFarewell)
            return;
        hasSaidFarewell = true;
        Refresh();
        if (IsCreated)
            Hear(Hook.Destroyed);
        StopRoutines();
        CancelDelayedCalls();
    }

    internal void HearFocus(bool focused) => OnFocus(focused);

    internal void HearPause(bool paused) => OnPause(paused);

    internal void HearQuit() => OnQuit();

    internal void HearReparented()
    {
        if (IsCreated)
            Hear(Hook.Reparented);
    }

    internal void Hear(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    static IEnumerator Repeat(float first, float? interval, Action action)
    {
        yield return Wait.Seconds(first);
        action();
        while (interval is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Update:
                OnUpdate();
                break;
            case Hook.Animate:
                OnAnimate();
                break;
            case Hook.LateUpdate:
                OnLateUpdate();
                break;
            case Hook.FixedStep:
                OnFixedStep();
                break;
            case Hook.Created:
                OnCreated();
                break;
            case Hook.Enabled:
                OnEnabled();
                break;
            case Hook.FirstFrame:
                HasHadFirstFrame = true;
                OnFirstFrame();
                break;
            case Hook.Disabled:
                OnDisabled();
                break;
            case Hook.Reparented:
                OnReparented();
                break;
            case Hook.Destroyed:
                OnDestroyed();
                break;
        }
    }

    Routine Begin(IEnumerator steps, bool survivesHiding)
    {
        var routine = new Routine(this, steps, survivesHiding);
        if (hasSaidFarewell || !(survivesHiding || Node.IsActiveInTree))
        {
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    void StopWhere(bool survivesHiding)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
            if (routines![i].SurvivesHiding == survivesHiding)
                routines[i].Stop();
    }
}
