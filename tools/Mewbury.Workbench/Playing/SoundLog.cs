namespace Mewbury.Workbench;

/// <summary>Prints every sound that starts while a script plays, with the line that started it.</summary>
sealed class SoundLog
{
    readonly SoundsStarting starting = new();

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
        foreach (var source in starting.Since())
            Console.WriteLine(
                $"sound {player.FramesPlayed / (float)World.StepsPerSecond, 8:0.00}s  {source.Sound!.Name, -22} "
                    + $"{(source.Loops ? "loops" : "once"), -5} {Loudness(source), -6} {source.Node.Name, -24} "
                    + $"{OnTop(player), -18} < {Line}"
            );
    }

    /// <summary>The screen on top as the sound starts, or the town.</summary>
    static string OnTop(Player player) => player.OpenScreens is [.., var top] ? $"{top}" : "town";

    static string Loudness(SoundSource source) => source.Loudness == 0 ? "silent" : $"{source.Loudness:0.00}";
}
