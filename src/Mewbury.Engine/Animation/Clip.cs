namespace Mewbury.Engine;

/// <summary>What a track changes. All but visibility is relative to the node's rest pose, so a clip fits any body.</summary>
public enum Channel
{
    /// <summary>Added to the rest position.</summary>
    Position,

    /// <summary>Euler angles in degrees, turned on top of the rest rotation.</summary>
    Rotation,

    /// <summary>Multiplies the rest scale.</summary>
    Scale,

    /// <summary>The node is active while x is above one half.</summary>
    Visible,
}

public enum Blend
{
    Smooth,
    Linear,
    Step,
}

public readonly record struct Keyframe(float Time, Vector3 Value)
{
    public Keyframe(float time, float x, float y, float z)
        : this(time, new Vector3(x, y, z)) { }

    public Keyframe(float time, float value)
        : this(time, new Vector3(value)) { }
}

/// <summary>Keyframes, in order of time, for the first descendant of a name; the empty name is the animated node itself.</summary>
public sealed record Track(string NodeName, Channel Channel, Keyframe[] Keys, Blend Blend = Blend.Smooth)
{
    public Vector3 Sample(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length || Blend == Blend.Step)
            return Keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        var amount = (time - from.Time) / (to.Time - from.Time);
        return Vector3.Lerp(from.Value, to.Value, Blend == Blend.Smooth ? Maths.Smooth(amount) : amount);
    }
}

/// <summary>Calls a method by name on the animated node when a clip passes a time. Nobody need answer.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument = null);

/// <summary>An animation. Tracks for nodes that a model lacks are ignored.</summary>
public sealed record Clip(string Name, float Length, bool Loops = false)
{
    public IReadOnlyList<Track> Tracks { get; init; } = [];
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>Animates what tracks cannot, such as a tint: called with the animated node and the time in the clip.</summary>
    public Action<Node, float>? Drive { get; init; }
}
