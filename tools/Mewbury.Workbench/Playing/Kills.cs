using System.Diagnostics;

namespace Mewbury.Workbench;

/// <summary>
/// Kills the game at random moments and starts it again on the same folder. Each life is a process of its own that
/// checks the store against the answers that the one before had received, goes to the town, compares the town with the
/// store and plays at random until it is killed without warning.
/// </summary>
static class Kills
{
    const string Loaded = "loaded";
    const string Playing = "playing";
    const string Held = "held";
    const string CutShort = "cut short";
    const string Failed = "failed";
    const string Difference = "difference: ";
    const string Data = "data";
    const string LogName = "answers.log";

    /// <summary>The option of a life that spoils a reply.</summary>
    public const string SpoilsOption = "--spoil";

    /// <summary>One kill in this many lands while the game is still starting.</summary>
    const int KillsDuringStart = 5;

    static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(8);
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(6);
    static readonly TimeSpan StartPatience = TimeSpan.FromMinutes(3);

    /// <summary>Runs the lives one after another, each in a process that this one starts and kills.</summary>
    public static int Run(int kills, int seed, string saveName, bool spoils)
    {
        var findings = new Findings();
        var dice = new Random(seed);
        var root = Directory.CreateTempSubdirectory("mewbury-kills-").FullName;
        var (loads, differences, held, cutShort) = (0, 0, 0, 0);
        for (var life = 0; life <= kills; life++)
        {
            var isLast = life == kills;
            var outcome = Live(root, life, (seed, saveName, spoils), isLast, isLast ? null : dice);
            loads += outcome.Lines.Contains(Loaded) ? 1 : 0;
            held += outcome.Lines.Contains(Held) ? 1 : 0;
            cutShort += outcome.Lines.Contains(CutShort) ? 1 : 0;
            foreach (var line in outcome.Lines.Where(line => line.StartsWith(Difference, StringComparison.Ordinal)))
            {
                differences++;
                findings.Add($"life {life}", line[Difference.Length..]);
            }
            if (outcome.Failure is { } failure)
                findings.Add($"life {life}", failure);
        }
        Directory.Delete(root, recursive: true);
        return findings.Conclude(
            $"kills: {kills} kills, {loads} loads, {differences} differences, "
                + $"{held} stores as last answered, {cutShort} one post further, seed {seed}{(spoils ? ", spoiled replies" : "")}"
        );
    }

    /// <summary>
    /// One life, in the process that <see cref="Run"/> has started. A life that spoils begins its play by spoiling the
    /// next reply, so that the kill may land while the game waits for it, shows its error or goes back to the town.
    /// </summary>
    public static int Life(string root, int life, int seed, string saveName, bool isLast, bool spoils)
    {
        var log = new AnswerLog(Path.Combine(root, LogName));
        var folder = Path.Combine(root, Data);
        if (log.Check(folder) is { } lost)
            Say(Difference + lost);
        else if (log.Checked != default)
            Say(log.Checked.Held > 0 ? Held : CutShort);
        var now = log.ResumeTimeFrom(Monkey.StartOf(saveName, seed));
        using var player = Play.InFolder(folder, now, Saves.Named(saveName), seed + life);
        log.Follow(player);
        var monkey = new Monkey(seed + life);
        try
        {
            player.Start();
            player.DifferencesFromTheStore().ForEach(difference => Say(Difference + difference));
            Say(Loaded);
            if (isLast)
            {
                player.Abandon();
                return 0;
            }
            Say(Playing);
            if (spoils)
                monkey.SpoilTheNextReply(player);
            while (true)
                monkey.PlayOneStep(player);
        }
        catch (Exception failure)
        {
            // Said first, so that a kill that lands while the story is told or the game put away cannot hide it.
            Say(Failed);
            Say(failure is JourneyFailure ? failure.Message : failure.ToString());
            monkey.Tell();
            player.Abandon();
            return 1;
        }
    }

    static void Say(string line) => Console.WriteLine(line);

    static (List<string> Lines, string? Failure) Live(
        string root,
        int life,
        (int Seed, string SaveName, bool Spoils) run,
        bool isLast,
        Random? dice
    )
    {
        var arguments = new List<string> { "life", root, $"{life}", "--seed", $"{run.Seed}", "--save", run.SaveName };
        if (isLast)
            arguments.Add("--last");
        if (run.Spoils)
            arguments.Add(SpoilsOption);
        using var process = Process.Start(ItsOwnChild.With(arguments))!;
        var lines = new List<string>();
        var playing = new ManualResetEventSlim();
        process.OutputDataReceived += (_, given) =>
        {
            if (given.Data is not { } line)
                return;
            lock (lines)
                lines.Add(line);
            if (line == Playing)
                playing.Set();
        };
        process.BeginOutputReadLine();
        var killed = dice is not null && Kill(process, playing, dice);
        if (!process.WaitForExit(StartPatience))
            process.Kill();
        process.WaitForExit();
        lock (lines)
        {
            var ending =
                lines.Contains(Failed) ? "failed"
                : killed || process.ExitCode == 0 ? null
                : $"ended by itself with {process.ExitCode}";
            return (lines, ending is null ? null : Told(ending, lines));
        }
    }

    /// <summary>Kills at a random moment of the start, or of the play that follows it; false if it ended first.</summary>
    static bool Kill(Process process, ManualResetEventSlim playing, Random dice)
    {
        if (dice.Next(KillsDuringStart) == 0)
            playing.Wait(dice.NextDouble() * LongestStart);
        else if (playing.Wait(StartPatience))
            process.WaitForExit(dice.NextDouble() * LongestPlay);
        if (process.HasExited)
            return false;
        process.Kill();
        return true;
    }

    /// <summary>What a life that failed had to say, which is printed whole: its failure, and the steps that led there.</summary>
    static string Told(string ending, List<string> lines)
    {
        var told = lines.Where(line =>
            line is not (Loaded or Playing or Held or CutShort or Failed) && !line.StartsWith(Difference)
        );
        var story = $"{ending}: {string.Join('\n', told)}";
        Say(story);
        return story;
    }
}
