namespace Mewbury.Engine;

/// <summary>A clip and how far one player has got with it.</summary>
public sealed class ClipState(string name, Clip clip) : ICopiedWithOwner
{
    public string Name => name;
    public Clip Clip => clip;
    public float Length => clip.Length;
    public bool Loops { get; set; } = clip.Loops;
    public float Speed { get; set; } = 1;

    /// <summary>Seconds played; it keeps counting past the length.</summary>
    public float Time { get; set; }

    /// <summary>Rounds played: 1 at the end of the first.</summary>
    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 1;
        set => Time = value * Length;
    }

    internal bool HasEnded => !Loops && (Speed < 0 ? Time <= 0 : Time >= Length);

    internal float TimeInClip => Loops && Length > 0 ? Maths.Repeat(Time, Length) : Math.Clamp(Time, 0, Length);

    internal ClipState Snapshot() => (ClipState)MemberwiseClone();

    internal void CollectEvents(float since, List<ClipEvent> due)
    {
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var at = MathF.Min(clip.Events[i].Time, Length);
            if (Loops && Length > 0 && since > at)
                at += MathF.Ceiling((since - at) / Length) * Length;
            if (at <= Time && (at > since || (at == 0 && since == 0 && Time > 0)))
                due.Add(clip.Events[i]);
        }
    }
}
