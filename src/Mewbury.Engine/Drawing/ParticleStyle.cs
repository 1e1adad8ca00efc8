namespace Mewbury.Engine;

/// <summary>How an emitter's particles are born, move and fade. Lengths are in the units of the emitter's node.</summary>
public sealed record ParticleStyle
{
    public required Texture Texture { get; init; }

    /// <summary>Particles born at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second during a round.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a round in seconds.</summary>
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }
    public float Lifetime { get; init; } = 1;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>From 0 (all fly along the direction) to 1 (any way at all).</summary>
    public float Spread { get; init; } = 0.2f;
    public float Speed { get; init; } = 1;
    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }
    public float StartSize { get; init; } = 0.2f;
    public float EndSize { get; init; } = 0.2f;

    /// <summary>Height over width; above 1 for rain.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>How far every particle leans in the view, in degrees towards the left at its top, before it spins.</summary>
    public float Tilt { get; init; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>By what share lifetime, speed and size differ between particles.</summary>
    public float Variety { get; init; } = 0.3f;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public bool IsAdditive { get; init; }

    /// <summary>Whether particles stay behind when the emitter moves.</summary>
    public bool LeavesTrail { get; init; }
}
