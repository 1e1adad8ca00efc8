namespace Mewbury.Workbench;

/// <summary>Prints every sound that starts while a script plays, with the line that started it.</summary>
sealed class SoundLog
{
    // A source's take counts its starts and jumps; a new take while it plays is a new sound.
    readonly Dictionary<SoundSource, int> heard = new(ReferenceEqualityComparer.Instance);

    public string Line { get; set; } = "";

    /// <summary>Listens after every frame of the player's, beside whatever else watches them.</summary>
    public void Follow(Player player)
    {
        var before = player.Stepped;
        player.Stepped = () =>
        {
            before?.Invoke();
            Listen(player);
        };
    }

    void Listen(Player player)
    {
        foreach (var source in SoundSource.All.Where(source => source.IsPlaying && source.Sound is not null))
        {
            if (heard.TryGetValue(source, out var take) && take == source.Take)
                continue;
            heard[source] = source.Take;
            Console.WriteLine(
                $"sound {player.FramesPlayed / (float)World.StepsPerSecond, 8:0.00}s  {source.Sound!.Name, -22} "
                    + $"{(source.Loops ? "loops" : "once"), -5} {Loudness(source), -6} {source.Node.Name, -24} < {Line}"
            );
        }
        foreach (var gone in heard.Keys.Where(source => !source.Exists()).ToList())
            heard.Remove(gone);
    }

    static string Loudness(SoundSource source) => source.Loudness == 0 ? "silent" : $"{source.Loudness:0.00}";
}
