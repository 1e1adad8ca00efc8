namespace Mewbury.Engine;

/// <summary>Mono samples from -1 to 1, made only when the sound is first heard.</summary>
public sealed class Sound(string name, float length, Func<float[]> makeSamples)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(makeSamples);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;
    public float[] Samples => samples.Value;
}
