namespace Mewbury.Engine;

/// <summary>Plays one sound at a time. It keeps time by frames, so it behaves the same without speakers.</summary>
public sealed class SoundSource : Component
{
    float time;

    /// <summary>The sources that a host should mix.</summary>
    public static IReadOnlyList<SoundSource> All => Register<SoundSource>.Current.Members;

    public Sound? Sound { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool Muted { get; set; }

    /// <summary>How far from the main camera the sound carries; 0 for a sound that is heard everywhere alike.</summary>
    public float Range { get; set; }

    /// <summary>Within this distance the sound is at its full volume.</summary>
    public float FullRange { get; set; }

    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>Counts starts and jumps, so that a mixer knows when to move its own cursor.</summary>
    public int Take { get; private set; }

    /// <summary>Seconds into the sound.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = value;
            Take++;
        }
    }

    /// <summary>The volume that reaches the player.</summary>
    public float Loudness => Muted || !AudioOutput.Current.Enabled ? 0 : Volume * Nearness();

    public void Play()
    {
        Time = 0;
        Resume();
    }

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = Sound is not null && IsRunning;

    public void Stop() => (IsPlaying, Time) = (false, 0);

    /// <summary>Plays a sound over whatever this source is playing.</summary>
    public void PlayOnce(Sound sound, float volume = 1)
    {
        var extra = new SoundSource
        {
            Sound = sound,
            Volume = Volume * volume,
            Pitch = Pitch,
            Muted = Muted,
            Range = Range,
        };
        Node.Add(extra).Play();
        extra.Destroy(sound.Length / MathF.Max(Pitch, 0.1f));
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        time += Clock.FrameTime * Pitch;
        if (time < Sound?.Length)
            return;
        if (Loops && Sound is { Length: > 0 })
            time %= Sound.Length;
        else
            Stop();
    }

    protected override void OnDisabled() => Stop();

    private protected override void OnRunningChanged() => Register<SoundSource>.Current.Update(this);

    float Nearness() =>
        Range > 0 && Camera.Main is { } listener
            ? Maths.InverseLerp(Range, FullRange, Vector3.Distance(listener.Node.Position, Node.Position))
            : 1;
}
