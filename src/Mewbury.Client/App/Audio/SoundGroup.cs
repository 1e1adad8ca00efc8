namespace Mewbury.Client.App;

/// <summary>Two channels that belong together: one for sounds that play once, and one for a loop.</summary>
sealed class SoundGroup(Node owner, string onceName, string loopName)
{
    public SoundSource Once { get; } = new Node(onceName, owner).Add<SoundSource>();
    public SoundSource Loop { get; } = new Node(loopName, owner).Add(new SoundSource { Loops = true });

    public static void Replace(SoundSource channel, Sound sound)
    {
        channel.Sound = sound;
        channel.Play();
    }

    // The sounds that have started once in this frame, at their pitch.
    readonly HashSet<(Sound, float)> startedInFrame = [];
    int frameOfStarts = -1;

    /// <summary>
    /// Sounds that play once overlap; a loop replaces the last one. A sound that has started in this frame at the same
    /// pitch, as when a button's click and the click of the screen that it closes come together, would only be louder:
    /// it is heard once.
    /// </summary>
    public void Play(Sound sound, bool once)
    {
        if (!once)
            Replace(Loop, sound);
        else if (IsNewInFrame(sound, Once.Pitch))
            Once.PlayOnce(sound);
    }

    bool IsNewInFrame(Sound sound, float pitch)
    {
        if (frameOfStarts != Clock.Frame)
        {
            frameOfStarts = Clock.Frame;
            startedInFrame.Clear();
        }
        return startedInFrame.Add((sound, pitch));
    }

    public void StopOnce() => Once.Node.GetAll<SoundSource>().ForEach(source => source.Stop());

    public void Stop()
    {
        StopOnce();
        Loop.Stop();
    }

    public void Mute(bool once, bool loop)
    {
        Once.Node.GetAll<SoundSource>().ForEach(source => source.Muted = once);
        Loop.Muted = loop;
    }
}
