using Mewbury.Client.Events;

namespace Mewbury.Workbench;

/// <summary>The script lines that a run has played, so that a failure can be read as a story.</summary>
sealed class Story(bool isTold = false)
{
    const int StepsToShow = 25;

    readonly List<string> steps = [];

    public int Count => steps.Count;

    /// <summary>Plays a line, and puts down what is in hand before a restart.</summary>
    public void Perform(Player player, string line)
    {
        // A unit in the player's hand is not yet where a restart would find it. A round of a mini-game holds none, and
        // nothing leaves it halfway.
        if (line == "restart" && !IsInARound)
            Perform(player, "backOut");
        steps.Add(line);
        if (isTold)
            Console.WriteLine($"{player.Level} {player.FramesPlayed / World.StepsPerSecond} {line}");
        Play(player, line);
    }

    /// <summary>Plays a line as it stands; a start, a restart or a cut first lets the next reply through.</summary>
    public static object? Play(Player player, string line)
    {
        if (IsStart(line.Trim()))
            player.Network.CalmDown();
        return Script.Perform(player, line.Split('#')[0]);
    }

    /// <summary>How far a run has come, to tell whether another run of the same steps followed it.</summary>
    public static string Reached(Player player) =>
        $"{player.FramesPlayed} frames, {player.Network.Modes.Count} requests";

    /// <summary>
    /// Prints the steps since the game last started, which a difference over a restart may go back to, and at least
    /// the latest few.
    /// </summary>
    public void Tell()
    {
        int started = steps.SkipLast(1).ToList().FindLastIndex(IsStart);
        int from = Math.Min(Math.Max(started, 0), Math.Max(steps.Count - StepsToShow, 0));
        Console.WriteLine(string.Join('\n', steps.Skip(from)));
    }

    /// <summary>A round of a mini-game runs.</summary>
    public static bool IsInARound => SeasonEventManager.Instance.gCurrentMiniGame.Exists();

    static bool IsStart(string line) => line is "start" or "restart" or "powerCut" || line.StartsWith("quit");
}
