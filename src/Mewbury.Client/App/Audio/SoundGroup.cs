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

    /// <summary>Sounds that play once overlap; a loop replaces the last one.</summary>
    public void Play(Sound sound, bool once)
    {
        if (once)
            Once.PlayOnce(sound);
        else
            Replace(Loop, sound);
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
