/*
 * Turns written scores and bursts of noise into sampled sound. Play and Noise queue layers, each
 * holding a start, a volume and a function that makes its samples. Render later runs those
 * functions, mixes the results, adds the echo and limits the peak. ToSound measures Seconds at
 * once but defers Render and Resampled, so layers and echo must be set before it is called.
 */
namespace Mewbury.Art;

/// <summary>
/// The synthesiser. A tune is layers of notes and noise: <c>new Tune().Play(Voice.Bell, "C5 E5 G5+C6 - .", .08)</c>.
/// In a score "-" holds the note before it, "." is a rest, "+" joins a chord and ">" slides between pitches.
/// </summary>
public sealed class Tune
{
    /// <summary>
    /// Sound.SampleRate must be a whole multiple of this, because Resampled divides the two as
    /// integers.
    /// </summary>
    public const int SampleRate = 22050;
    const double Loudest = .9;

    readonly List<Layer> layers = [];
    double echo;

    public double Seconds => layers.Select(layer => layer.Start + layer.Seconds).DefaultIfEmpty().Max() + echo * 2;

    /// <summary>Adds a score whose every word lasts <paramref name="beat"/> seconds.</summary>
    public Tune Play(Voice voice, string score, double beat, double volume = .5, double start = 0)
    {
        string[] words = score.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;
            // A word lasts one beat plus one for each "-" directly after it. With a beat of .08,
            // "G5+C6 -" gives two layers of .16 seconds.
            double seconds = beat * (1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count());
            foreach (string note in words[i].Split('+'))
            {
                double[] pitches = [.. note.Split('>').Select(Pitch)];
                // Voice.Note adds a release of .09 seconds to the same maximum, so .1 keeps the
                // fade inside the mix.
                double sounding = Math.Max(seconds, voice.Rings) + .1;
                // The key holds what shapes the samples. Start and volume stay out of it, so a
                // repeated note is rendered once and mixed in many times.
                layers.Add(
                    new(start + i * beat, sounding, volume, (voice, note, seconds), () => voice.Note(seconds, pitches))
                );
            }
        }
        return this;
    }

    /// <summary>Adds soft noise. Brightness runs from 0 (rumble) to 1 (hiss); it peaks at the share <paramref name="swell"/>.</summary>
    public Tune Noise(double seconds, double brightness, double volume = .3, double start = 0, double swell = .05)
    {
        layers.Add(new(start, seconds, volume, (seconds, brightness, swell), () => Rush(seconds, brightness, swell)));
        return this;
    }

    /// <summary>Lets everything repeat faintly after a delay, as in a room.</summary>
    public Tune Echo(double delay = .16)
    {
        echo = delay;
        return this;
    }

    public Sound ToSound(string name) => new(name, (float)Seconds, () => Resampled(Render()));

    /// <summary>Mono samples between -1 and 1.</summary>
    public float[] Render()
    {
        // The extra sample keeps the array from being empty, which Resampled relies on when it
        // subtracts one from the length.
        var mix = new float[(int)(Seconds * SampleRate) + 1];
        var rendered = new Dictionary<object, float[]>();
        foreach (var layer in layers)
        {
            if (!rendered.TryGetValue(layer.Key, out float[]? samples))
                rendered[layer.Key] = samples = layer.Render();
            int first = (int)(layer.Start * SampleRate);
            float volume = (float)layer.Volume;
            for (int i = 0; i < samples.Length && first + i < mix.Length; i++)
                mix[first + i] += samples[i] * volume;
        }
        // The echo comes first because it can raise the peak that Limit must bring down.
        AddEcho(mix);
        Limit(mix);
        return mix;
    }

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb3".</summary>
    public static double Pitch(string note)
    {
        const int ConcertA = 57;
        // The index in the string is the number of semitones above C, with blanks for the black
        // keys. A4 gives 9 + 48 = 57, hence 440 Hz; Bb3 gives 11 - 1 + 36 = 46, about 233 Hz.
        int step = "C D EF G A B".IndexOf(note[0]);
        if (step < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"\"{note}\" is not a note.");
        int accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return 440 * Math.Pow(2, (step + accidental + 12 * (note[^1] - '0') - ConcertA) / 12.0);
    }

    static float[] Resampled(float[] samples)
    {
        const int Factor = Sound.SampleRate / SampleRate;
        // The last sample only closes the last gap. At a factor of 2, index 3 lies halfway between
        // samples 1 and 2.
        var finer = new float[(samples.Length - 1) * Factor];
        for (int i = 0; i < finer.Length; i++)
            finer[i] = float.Lerp(samples[i / Factor], samples[i / Factor + 1], (float)(i % Factor) / Factor);
        return finer;
    }

    void AddEcho(float[] mix)
    {
        const float Feedback = .2f;
        int delay = (int)(echo * SampleRate);
        // Reading from the mix being written makes echoes echo in turn, at .2, .04 and .008. A
        // delay of 0 skips the loop, or each sample would feed on itself.
        for (int i = delay; delay > 0 && i < mix.Length; i++)
            mix[i] += mix[i - delay] * Feedback;
    }

    static void Limit(float[] mix)
    {
        float peak = 0;
        foreach (float sample in mix)
            peak = MathF.Max(peak, MathF.Abs(sample));
        for (int i = 0; peak > Loudest && i < mix.Length; i++)
            mix[i] *= (float)Loudest / peak;
    }

    static float[] Rush(double seconds, double brightness, double swell)
    {
        var samples = new float[(int)(seconds * SampleRate)];
        double follow = .02 + brightness * brightness * .7;
        double level = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double share = (double)i / samples.Length;
            // A swell of 0 takes the second branch throughout, so nothing is divided by zero.
            double envelope = share < swell ? share / swell : (1 - share) / (1 - swell);
            level += (Scatter.Of(i) * 2 - 1 - level) * follow;
            // A small follow smooths the noise and weakens it; dividing by its root makes up for
            // that.
            samples[i] = (float)(level / Math.Sqrt(follow) * envelope * envelope);
        }
        return samples;
    }

    sealed record Layer(double Start, double Seconds, double Volume, object Key, Func<float[]> Render);
}
