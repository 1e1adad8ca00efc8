namespace Mewbury.Engine;

/// <summary>Plays one clip at a time on its node's tree, fading from the one before.</summary>
public abstract class Animated : Component
{
    readonly Poser poser = new();

    [NotCopied]
    readonly List<ClipEvent> dueEvents = [];
    ClipState? fading;
    float fadeLength;
    float fadeLeft;

    /// <summary>Multiplies the speed of every clip.</summary>
    public float Speed { get; set; } = 1;
    public bool IsFading => fading is not null;

    private protected ClipState? Playing { get; private set; }

    /// <summary>Call after adding or replacing nodes that clips move.</summary>
    public void Rebind() => poser.Rebind();

    /// <summary>Poses the nodes now, as the playing clip stands.</summary>
    public void Sample()
    {
        if (Playing is not null)
            Pose(Playing);
    }

    private protected void Switch(ClipState? next, float fadeSeconds)
    {
        fading = fadeSeconds > 0 && next != Playing ? Playing?.Snapshot() : null;
        fadeLength = fadeLeft = fadeSeconds;
        Playing = next;
    }

    private protected void Pose(ClipState state)
    {
        var lingering = fading is null ? 0 : fadeLeft / fadeLength;
        if (fading is not null)
            poser.Mix(Node, fading, lingering);
        poser.Mix(Node, state, 1 - lingering);
        poser.Write();
    }

    /// <summary>Moves time on by a frame, poses the nodes and sends the events that were passed.</summary>
    private protected void Advance(ClipState state)
    {
        var (delta, before) = (Clock.Delta, state.Time);
        state.Time += delta * Speed * state.Speed;
        fading?.Time += delta * Speed * fading.Speed;
        fadeLeft -= delta;
        if (fadeLeft <= 0 || state.HasEnded)
            fading = null;
        Pose(state);
        state.CollectEvents(before, dueEvents);
        foreach (var due in dueEvents)
            Node.TryCall(due.Method, due.Argument is null ? [] : [due.Argument]);
        dueEvents.Clear();
    }
}
