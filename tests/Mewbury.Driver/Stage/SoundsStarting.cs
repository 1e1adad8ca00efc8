namespace Mewbury.Driver;

/// <summary>Finds the sounds that have started since it last looked.</summary>
public sealed class SoundsStarting
{
    // A source's take counts its starts and jumps; a new take while it plays is a new sound.
    readonly Dictionary<SoundSource, int> heard = new(ReferenceEqualityComparer.Instance);

    /// <summary>The sources that started a sound since the last call; call it after every frame.</summary>
    public List<SoundSource> Since()
    {
        var started = new List<SoundSource>();
        foreach (var source in SoundSource.All.Where(source => source.IsPlaying && source.Sound is not null))
        {
            if (heard.TryGetValue(source, out var take) && take == source.Take)
                continue;
            heard[source] = source.Take;
            started.Add(source);
        }
        foreach (var gone in heard.Keys.Where(source => !source.Exists()).ToList())
            heard.Remove(gone);
        return started;
    }
}
