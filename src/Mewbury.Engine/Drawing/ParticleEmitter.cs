/*
 * Each animation step ages and moves the live particles, drops the expired ones, then lets the
 * running round spawn more. Drawing changes none of them: it works out size, turn and fade from
 * each particle's age. Positions are kept in the node's space and converted only when drawn, so
 * particles follow the node unless the style leaves a trail. Stopping ends the births alone, while
 * disabling also empties the list.
 */
using System.Runtime.InteropServices;

namespace Mewbury.Engine;

/// <summary>Emits and draws camera-facing particles.</summary>
public sealed class ParticleEmitter : Visual
{
    const float FadeInShare = 0.1f;
    const float FadeOutShare = 0.4f;

    [NotCopied]
    readonly List<Particle> particles = [];
    float roundTime;
    /// <summary>
    /// The fraction of a particle carried over to the next frame, below 1 between frames.
    /// </summary>
    float owed;

    public ParticleStyle Style { get; set; } = new() { Texture = Texture.White };
    public bool PlaysOnEnable { get; set; } = true;
    public Color Tint { get; set; } = Color.White;
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still in the air.</summary>
    public bool IsAlive => IsEmitting || particles.Count > 0;

    public override Bounds WorldBounds
    {
        get
        {
            // Gravity's share is twice the fall of g * t * t / 2, which leaves some slack:
            // lifetime 2, speed 1 and gravity 10 give 2 * (1 + 20) = 42.
            var flight = Style.Lifetime * (Style.Speed + Style.Gravity.Length() * Style.Lifetime);
            var reach = new Vector3(2 * (flight + Style.StartSize + Style.EndSize));
            return new Bounds(default, Style.Area + reach).Transformed(Node.ToWorld);
        }
    }

    // Not the world's dice: a puff of smoke more or less must not change what happens in a seeded run.
    static Random Scatter => World.Current.State<Chance>().Source;

    public void Play()
    {
        (IsEmitting, roundTime, owed) = (true, 0, 0);
        Emit(Style.Burst);
    }

    /// <summary>Particles in the air live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            particles.Add(Spawn());
    }

    public override void Draw(DrawList list)
    {
        var scale = MathF.Abs(Node.WorldScale.Y);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Lifetime;
            var half = Maths.Lerp(Style.StartSize, Style.EndSize, age) * particle.Scale * scale / 2;
            // Adding the lifetime gives particles different starting angles: spin 90 and lifetime
            // 1 turn from 90 to 180 degrees.
            var (sin, cos) = MathF.SinCos(
                (Style.Tilt + particle.Spin * (particle.Age + particle.Lifetime)) * Maths.ToRadians
            );
            var right = (list.CameraRight * cos + list.CameraUp * sin) * half;
            var up = (list.CameraUp * cos - list.CameraRight * sin) * half * Style.Stretch;
            // Age runs from 0 to 1 here: 0.05 and 0.8 both give half strength, and 0.1 to 0.6
            // gives full.
            var fade = Maths.Clamp01(MathF.Min(age / FadeInShare, (1 - age) / FadeOutShare));
            // Cancels the node's movement since the birth; its turning and scaling still carry the
            // particle along.
            var trail = Style.LeavesTrail ? particle.Birthplace - Node.Position : Vector3.Zero;
            var color = particle.Color * Tint * Color.White.WithAlpha(fade);
            var centre = Node.PointToWorld(particle.Position) + trail;
            list.AddQuad(Style.Texture, centre, right, up, Rect.Unit, color, Style.IsAdditive);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void OnAnimate()
    {
        if (!IsAlive)
            return;
        var delta = Clock.Delta;
        // The structs are changed in place through the span, so the list must not grow or shrink
        // inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity += (Style.Gravity - particle.Velocity * Style.Drag) * delta;
            particle.Position += particle.Velocity * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting)
            ContinueRound(delta);
    }

    static float Signed() => Scatter.NextSingle() * 2 - 1;

    static Vector3 SignedVector() => new(Signed(), Signed(), Signed());

    void ContinueRound(float delta)
    {
        // At rate 50 and a step of 0.03, 1.5 are owed: one is born and 0.5 waits, so the next step
        // owes 2.
        owed += Style.Rate * delta;
        Emit((int)owed);
        owed %= 1;
        roundTime += delta;
        if (roundTime < Style.Duration)
            return;
        (IsEmitting, roundTime) = (Style.Loops, 0);
        if (IsEmitting)
            Emit(Style.Burst);
    }

    /// <summary>
    /// Variety 0.3 gives factors from 0.7 up to 1.3, drawn afresh at each call.
    /// </summary>
    float Varied() => 1 + Signed() * Style.Variety;

    Particle Spawn() =>
        new()
        {
            Birthplace = Node.Position,
            Position = SignedVector() * Style.Area / 2,
            Velocity =
                Vector3.Lerp(Style.Direction, SignedVector().Normalized(), Style.Spread).Normalized()
                * Style.Speed
                * Varied(),
            Lifetime = Style.Lifetime * Varied(),
            Scale = Varied(),
            Spin = Style.Spin * Signed(),
            Color = Style.Colors[Scatter.Next(Style.Colors.Count)],
        };

    struct Particle
    {
        /// <summary>
        /// In world space, unlike the position, which is relative to the node.
        /// </summary>
        public Vector3 Birthplace;
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Scale;
        public float Spin;
    }

    sealed class Chance
    {
        public Random Source { get; } = new(0);
    }
}
