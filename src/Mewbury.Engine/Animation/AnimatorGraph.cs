namespace Mewbury.Engine;

/// <summary>A state that plays whatever clip its slot holds: an override, or else the catalogue's clip of that name.</summary>
public sealed record AnimatorState(string Name, string Slot, float Speed = 1)
{
    /// <summary>Loops or not, whatever the clip itself says.</summary>
    public bool? Loops { get; init; }
}

/// <summary>A way from one state (null: from any other) to another, taken when all its conditions hold.</summary>
public sealed record AnimatorTransition(string? From, string To)
{
    /// <summary>A trigger that must be set; taking the way clears it.</summary>
    public string? Trigger { get; init; }
    public Func<StateAnimator, bool>? When { get; init; }

    /// <summary>How many rounds of the state's clip must have played.</summary>
    public float AfterRounds { get; init; }
    public float Fade { get; init; } = 0.15f;
}

/// <summary>The states of an animator and the ways between them. The first state is where it starts.</summary>
public sealed record AnimatorGraph(IReadOnlyList<AnimatorState> States, IReadOnlyList<AnimatorTransition> Transitions);
