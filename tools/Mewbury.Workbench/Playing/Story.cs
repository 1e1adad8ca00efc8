namespace Mewbury.Workbench;

/// <summary>The script lines that a run has played, so that a failure can be read as a story.</summary>
sealed class Story(bool isTold = false)
{
    const int StepsToShow = 25;

    readonly List<string> steps = [];

    public int Count => steps.Count;

    /// <summary>Plays a line; a restart or a cut first lets the next reply through, and puts down what is in hand.</summary>
    public void Perform(Player player, string line)
    {
        if (line is "restart" or "powerCut" || line.StartsWith("quit"))
            player.Network.RepliesToLose = 0;
        // A unit in the player's hand is not yet where a restart would find it.
        if (line == "restart")
            Perform(player, "backOut");
        steps.Add(line);
        if (isTold)
            Console.WriteLine($"{player.Level} {player.FramesPlayed / World.StepsPerSecond} {line}");
        Script.Perform(player, line.Split('#')[0]);
    }

    /// <summary>Prints the latest steps.</summary>
    public void Tell() => Console.WriteLine(string.Join('\n', steps.TakeLast(StepsToShow)));
}
