namespace Mewbury.Art;

/// <summary>An instrument of the synthesiser: its overtones, and how a note swells and dies away.</summary>
/// <param name="Attack">Seconds to reach full strength.</param>
/// <param name="Decay">How fast the note fades, per second; higher overtones fade faster.</param>
/// <param name="Overtones">Multiples of the pitch, each with its strength.</param>
public sealed record Voice(double Attack, double Decay, params (double Ratio, double Strength)[] Overtones)
{
    const double VibratoRate = 5.2;
    const double Release = .09;

    public static readonly Voice Bell = new(.002, 4, (1, 1), (2, .25), (3.01, .12), (5.4, .04)) { Rings = .9 };
    public static readonly Voice Marimba = new(.002, 9, (1, 1), (4, .22), (9.2, .03)) { Rings = .45 };
    public static readonly Voice Harp = new(.004, 4.5, (1, 1), (2, .42), (3, .18), (4, .07)) { Rings = .7 };
    public static readonly Voice Bass = new(.012, 3, (1, 1), (2, .4), (3, .1));
    public static readonly Voice Flute = new(.045, .9, (1, 1), (2, .18), (3, .06)) { Vibrato = .004 };
    public static readonly Voice Horn = new(.025, 1.2, (1, 1), (2, .55), (3, .35), (4, .18), (5, .08));
    public static readonly Voice Bubble = new(.003, 20, (1, 1), (2, .08));
    public static readonly Voice Knock = new(.001, 42, (1, 1), (2.4, .5), (4.1, .25));
    public static readonly Voice Mew = new(.05, 1.5, (1, .8), (2, 1), (3, .55), (4, .2)) { Vibrato = .012 };

    /// <summary>How far the pitch wavers, as a share of itself.</summary>
    public double Vibrato { get; init; }

    /// <summary>The least time that a note sounds for, however short it is written.</summary>
    public double Rings { get; init; }

    /// <summary>The samples of one note whose pitch in hertz passes through the given values.</summary>
    internal float[] Note(double seconds, double[] pitches)
    {
        double length = Math.Max(seconds, Rings) + Release;
        var samples = new float[(int)(length * Tune.SampleRate)];
        double total = Overtones.Sum(overtone => overtone.Strength);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Tune.SampleRate;
            double pitch = PitchAt(pitches, time / seconds) * (1 + Vibrato * Math.Sin(Math.Tau * VibratoRate * time));
            phase += Math.Tau * pitch / Tune.SampleRate;
            double sum = 0;
            foreach (var (ratio, strength) in Overtones)
                if (ratio * pitch < Tune.SampleRate / 2)
                    sum += strength * Math.Sin(phase * ratio) * Math.Exp(-Decay * time * (.6 + .4 * ratio));
            samples[i] = (float)(sum / total * Math.Min(1, time / Attack) * Math.Min(1, (length - time) / Release));
        }
        return samples;
    }

    static double PitchAt(double[] pitches, double share)
    {
        double along = Math.Min(share, 1) * (pitches.Length - 1);
        int from = (int)along;
        return double.Lerp(pitches[from], pitches[Math.Min(from + 1, pitches.Length - 1)], along - from);
    }
}
