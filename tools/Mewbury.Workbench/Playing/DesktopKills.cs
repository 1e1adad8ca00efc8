using System.Diagnostics;

namespace Mewbury.Workbench;

/// <summary>
/// Kills the real game, in its window on the current display, while the mouse clicks and drags at random; after each
/// kill the next start must reach the town, and a driver's start on the same folder must find a town that is the store.
/// </summary>
sealed class DesktopKills(int seed, string saveName)
{
    const string Program = "Mewbury.Desktop";
    const string Clicker = "xdotool";

    /// <summary>The game as it is built beside the workbench, with nothing of the workbench's among its files.</summary>
    static readonly string Game = Path.GetFullPath(
        Path.Combine(
            AppContext.BaseDirectory,
            "..",
            "..",
            Program,
            Path.GetFileName(AppContext.BaseDirectory.TrimEnd('/')),
            Program
        )
    );
    const string GameLog = "game.log";
    const string TownOpen = "The town is open after";
    const int LongestDrag = 300;

    /// <summary>One kill in this many lands while the game is still starting.</summary>
    const int KillsDuringStart = 5;

    static readonly TimeSpan StartPatience = TimeSpan.FromMinutes(2);
    static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(8);
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);
    static readonly TimeSpan TitlePatience = TimeSpan.FromSeconds(1);

    /// <summary>How often the clicker is tried before the display counts as gone, and how long it waits in between.</summary>
    const int ClickerAttempts = 5;
    static readonly TimeSpan ClickerPatience = TimeSpan.FromSeconds(1);

    readonly Random dice = new(seed);
    readonly Findings findings = new();
    readonly string folder = Directory.CreateTempSubdirectory("mewbury-desktop-kills-").FullName;
    int loads;
    int differences;

    public int Run(int kills)
    {
        // The driver makes the account from the save and agrees to the terms, so that every life is a returning player's.
        Compare(life: -1);
        var lived = 0;
        try
        {
            for (; lived <= kills; lived++)
                Live(lived, isLast: lived == kills);
        }
        catch (DisplayUnreachable unreachable)
        {
            findings.Add($"life {lived}", $"The kills stopped here: {unreachable.Message}");
        }
        Directory.Delete(folder, recursive: true);
        return findings.Conclude(
            $"kills of the game: {Math.Min(lived, kills)} kills, {loads} loads, {differences} differences, "
                + $"seed {seed}, save {saveName}"
        );
    }

    void Live(int life, bool isLast)
    {
        using var game = Process.Start(
            new ProcessStartInfo(Game, ["--data", folder]) { RedirectStandardError = true }
        )!;
        var complaints = new List<string>();
        game.ErrorDataReceived += (_, given) =>
        {
            if (given.Data is { } line)
                lock (complaints)
                    complaints.Add(line);
        };
        game.BeginErrorReadLine();
        try
        {
            if (!isLast && dice.Next(KillsDuringStart) == 0)
                game.WaitForExit(dice.NextDouble() * LongestStart);
            else if (!OpensTheTown(game))
                findings.Add($"life {life}", $"The town did not open{Ending(game, complaints)}:\n{Tail()}");
            else
            {
                loads++;
                if (!isLast)
                    PlayFor(dice.NextDouble() * LongestPlay, game);
            }
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
        Compare(life);
    }

    /// <summary>How the game ended by itself, if it did, and what it said on its error output.</summary>
    static string Ending(Process game, List<string> complaints)
    {
        if (!game.HasExited)
            return "";
        game.WaitForExit();
        lock (complaints)
            return $", the game having ended with {game.ExitCode}: {string.Join('\n', complaints)}";
    }

    bool OpensTheTown(Process game)
    {
        var watch = Stopwatch.StartNew();
        var (width, height) = ScreenSize();
        while (watch.Elapsed < StartPatience && !game.HasExited)
        {
            if (Tail().Contains(TownOpen))
                return true;
            // As a player taps the title.
            Mouse($"mousemove {width / 2} {height / 2} click 1");
            Thread.Sleep(TitlePatience);
        }
        return false;
    }

    void PlayFor(TimeSpan time, Process game)
    {
        var watch = Stopwatch.StartNew();
        var (width, height) = ScreenSize();
        while (watch.Elapsed < time && !game.HasExited)
        {
            var (x, y) = (dice.Next(width), dice.Next(height));
            if (dice.Next(3) == 0)
                Mouse($"mousemove {x} {y} mousedown 1 mousemove {Near(x)} {Near(y)} mouseup 1");
            else
                Mouse($"mousemove {x} {y} click 1");
            Thread.Sleep(Poll * dice.Next(1, 5));
        }
    }

    int Near(int at) => Math.Max(0, at + dice.Next(-LongestDrag, LongestDrag));

    /// <summary>A driver's start on the same folder, which must load and hold exactly what the store holds.</summary>
    void Compare(int life)
    {
        using var player = Play.InFolder(folder, DateTimeOffset.UtcNow, Saves.Named(saveName), seed + life);
        try
        {
            player.Start();
            foreach (var difference in player.DifferencesFromTheStore())
            {
                differences++;
                findings.Add($"life {life}", difference);
            }
        }
        catch (Exception failure)
        {
            findings.Add($"life {life}", failure is JourneyFailure ? failure.Message : failure.ToString());
        }
        player.Abandon();
    }

    string Tail()
    {
        var log = Path.Combine(folder, GameLog);
        try
        {
            using var reader = new StreamReader(
                new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            return reader.ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }

    static (int Width, int Height) ScreenSize()
    {
        const string Asked = "getdisplaygeometry";
        var size = Mouse(Asked).Split(' ');
        if (size is [var width, var height] && int.TryParse(width, out var x) && int.TryParse(height, out var y))
            return (x, y);
        throw new DisplayUnreachable(
            $"{Clicker} {Asked} answered \"{string.Join(' ', size)}\", not a width and a height"
        );
    }

    /// <summary>
    /// Runs the clicker and returns what it printed. A clicker that is missing stops the kills, and so does one that
    /// fails again and again: under a heavy load a display that is still there has been seen to turn away a connection
    /// now and then, which is no reason to end the run.
    /// </summary>
    static string Mouse(string arguments)
    {
        for (var attempt = 1; ; attempt++)
        {
            var (code, output, complaint) = Click(arguments);
            if (code == 0)
                return output;
            if (attempt == ClickerAttempts)
                throw new DisplayUnreachable(
                    $"{Clicker} cannot reach the display {Environment.GetEnvironmentVariable("DISPLAY") ?? "(none set)"}"
                        + $" (it ended with {code} {ClickerAttempts} times: {complaint})"
                );
            Thread.Sleep(ClickerPatience);
        }
    }

    static (int Code, string Output, string Complaint) Click(string arguments)
    {
        var start = new ProcessStartInfo(Clicker, arguments.Split(' '))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process tool;
        try
        {
            tool = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            throw new DisplayUnreachable($"{Clicker} cannot be started: {missing.Message}");
        }
        using (tool)
        {
            var complaint = tool.StandardError.ReadToEndAsync();
            var output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return (tool.ExitCode, output.Trim(), complaint.Result.Trim());
        }
    }

    /// <summary>The clicker cannot act on the display, so no life after it would be a player's.</summary>
    sealed class DisplayUnreachable(string message) : Exception(message);
}
