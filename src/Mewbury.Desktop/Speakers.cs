using System.Runtime.InteropServices;

namespace Mewbury.Desktop;

/// <summary>Mixes the current world's sound sources into one stream. Without a sound device it does nothing.</summary>
sealed class Speakers : IDisposable
{
    const int BufferFrames = 2048;

    readonly float[] mixed = new float[BufferFrames];
    readonly Dictionary<SoundSource, Voice> voices = [];
    readonly AudioStream? stream;

    public Speakers()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(Sound.SampleRate, sizeof(float) * 8, channels: 1);
        Raylib.PlayAudioStream(stream.Value);
    }

    public unsafe void Feed()
    {
        while (stream is { } output && Raylib.IsAudioStreamProcessed(output))
        {
            Mix();
            fixed (float* samples = mixed)
                Raylib.UpdateAudioStream(output, samples, BufferFrames);
        }
    }

    public void Dispose()
    {
        if (stream is not { } output)
            return;
        Raylib.UnloadAudioStream(output);
        Raylib.CloseAudioDevice();
    }

    // On a Linux machine without a sound card, ALSA would fill the terminal with complaints.
    static unsafe void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    void Mix()
    {
        Array.Clear(mixed);
        foreach (var (source, voice) in voices)
            if (!source.IsPlaying || voice.Take != source.Take || voice.Sound != source.Sound)
                voices.Remove(source);
        foreach (var source in SoundSource.All)
            if (source is { IsPlaying: true, Sound: { } sound })
                VoiceOf(source, sound).AddTo(mixed, source);
        for (var i = 0; i < mixed.Length; i++)
            mixed[i] = MathF.Tanh(mixed[i]);
    }

    Voice VoiceOf(SoundSource source, Sound sound) =>
        voices.TryGetValue(source, out var voice) ? voice : voices[source] = new Voice(sound, source.Take, source.Time);

    /// <summary>One playing of a sound. Its samples are made off the frame loop, since a tune takes a while.</summary>
    sealed class Voice(Sound sound, int take, float startTime)
    {
        /// <summary>A sound that began this recently is heard from its start, or every click would lose its attack.</summary>
        const float JustStarted = 0.15f;

        static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(3);

        readonly Task<float[]> samples = Task.Run(() => sound.Samples);
        double cursor = startTime < JustStarted ? 0 : startTime * Sound.SampleRate;

        public Sound Sound => sound;
        public int Take => take;

        public void AddTo(float[] output, SoundSource source)
        {
            if (!samples.Wait(Patience) || samples.Result is not { Length: > 0 } wave)
                return;
            var loudness = source.Loudness;
            for (var i = 0; i < output.Length && (source.Loops || cursor < wave.Length); i++)
            {
                var at = (int)(cursor %= wave.Length);
                output[i] += float.Lerp(wave[at], wave[(at + 1) % wave.Length], (float)(cursor - at)) * loudness;
                cursor += MathF.Max(source.Pitch, 0);
            }
        }
    }
}
