namespace Mewbury.Engine;

enum RoutinePhase
{
    Update,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a routine yields to pause. Every timed wait lasts at least until the next frame.</summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new() { Phase = RoutinePhase.EndOfFrame };
    public static readonly Wait FixedStep = new() { Phase = RoutinePhase.FixedStep };
    internal static readonly Wait NextFrame = new();

    Wait() { }

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    /// <summary>Goes on at once if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
