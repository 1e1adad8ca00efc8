namespace Mewbury.Engine;

/// <summary>Where a world's sound goes.</summary>
public sealed class AudioOutput
{
    public static AudioOutput Current => World.Current.State<AudioOutput>();

    /// <summary>The set-up changed; the argument tells whether the device itself did.</summary>
    public event Action<bool>? Reconfigured;

    /// <summary>While false, every source plays on unheard.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>For the host.</summary>
    public void AnnounceChange(bool deviceChanged) => Reconfigured?.Invoke(deviceChanged);
}
