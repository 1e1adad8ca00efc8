using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mewbury.Workbench;

/// <summary>
/// Times the desktop game as a returning player meets it: a process of its own on a folder that already holds a town,
/// from its start until its log says the town is open, the title's tap and every fixed wait of start-up included.
/// </summary>
static partial class DesktopLaunch
{
    const string TownIsOpen = "The town is open after";
    const string GameLog = "game.log";
    const string Clicker = "xdotool";
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    static readonly TimeSpan TapEvery = TimeSpan.FromMilliseconds(200);

    /// <summary>Often enough that the figure is the game's, not the wait for the next look at its log.</summary>
    static readonly TimeSpan ReadEvery = TimeSpan.FromMilliseconds(10);

    /// <summary>Returns the launch from the process's start to a playable town, or null with the reason.</summary>
    public static (Launch? Launch, string Why) Time(Save save)
    {
        var game = GameLibrary();
        if (!File.Exists(game))
            return (null, $"the desktop game is not built at {game}");
        var folder = Directory.CreateTempSubdirectory("mewbury-launch-");
        try
        {
            LeaveATown(folder.FullName, save);
            return TimeAProcess(game, folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The desktop game is built beside the workbench, in the same configuration.</summary>
    static string GameLibrary()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        return Path.Combine(here.Parent!.Parent!.FullName, "Mewbury.Desktop", here.Name, "Mewbury.Desktop.dll");
    }

    static void LeaveATown(string folder, Save save)
    {
        using var player = Play.InFolder(folder, DateTimeOffset.UtcNow, save);
        player.Start();
        player.Close();
        player.Abandon();
    }

    static (Launch? Launch, string Why) TimeAProcess(string game, string folder)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in (string[])[game, "--data", folder])
            start.ArgumentList.Add(argument);
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        using var stop = new CancellationTokenSource();
        // The clicker takes a while to find the window and tap it, so it taps on its own, lest the log be read late.
        var tapping = Task.Run(() => KeepTapping(process.Id, stop.Token));
        try
        {
            var log = Path.Combine(folder, GameLog);
            while (watch.Elapsed < Patience && !process.HasExited && !tapping.IsCompleted)
            {
                if (Read(log) is { } said && said.Contains(TownIsOpen, StringComparison.Ordinal))
                    return (new Launch(watch.Elapsed.TotalSeconds, Milestones(said)), "");
                Thread.Sleep(ReadEvery);
            }
            return (
                null,
                tapping.IsCompleted ? $"{Clicker} cannot tap the title"
                : process.HasExited ? "the game ended before its town opened"
                : "the town did not open"
            );
        }
        finally
        {
            stop.Cancel();
            tapping.Wait();
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    /// <summary>Taps the title now and then until told to stop; ends early only when the clicker is missing.</summary>
    static void KeepTapping(int game, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested && TapTheMiddle(game))
            stop.WaitHandle.WaitOne(TapEvery);
    }

    static string? Read(string log)
    {
        if (!File.Exists(log))
            return null;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>The scenes that the log says began, and the town's opening, at their seconds on the game's clock.</summary>
    static List<Milestone> Milestones(string log) =>
        [
            .. MilestoneNote()
                .Matches(log)
                .Select(note => new Milestone(
                    note.Groups["scene"].Success ? note.Groups["scene"].Value : "open",
                    double.Parse(note.Groups["seconds"].Value, CultureInfo.InvariantCulture)
                )),
        ];

    [GeneratedRegex(@"(?:The scene (?<scene>\S+) begins|The town is open) after (?<seconds>[0-9.]+) s\.")]
    private static partial Regex MilestoneNote();

    /// <summary>Taps the middle of the game's window once it shows, as a player taps the title to go on.</summary>
    static bool TapTheMiddle(int game)
    {
        if (Click("search", "--onlyvisible", "--pid", $"{game}") is not { } found)
            return false;
        var window = found.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        if (window is null)
            return true;
        var shape = Click("getwindowgeometry", "--shell", window) ?? "";
        var sides = shape
            .Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair is ["WIDTH" or "HEIGHT", _])
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        if (sides.Count < 2)
            return true;
        return Click("mousemove", "--window", window, $"{sides["WIDTH"] / 2}", $"{sides["HEIGHT"] / 2}", "click", "1")
            is not null;
    }

    /// <summary>Runs the clicker; returns what it printed, or null when it is not there.</summary>
    static string? Click(params string[] arguments)
    {
        var start = new ProcessStartInfo(Clicker) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return output;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}

/// <summary>A moment of a launch, in seconds on the game's clock, which starts once the window and the server are up.</summary>
readonly record struct Milestone(string What, double At);

/// <summary>One launch: the seconds from the process's start to a playable town, and the moments on the way.</summary>
sealed record Launch(double Seconds, IReadOnlyList<Milestone> Milestones)
{
    /// <summary>The runtime's start, the window and the server, and the wait until the log was read.</summary>
    double BeforeTheClock => Seconds - (Milestones.Count > 0 ? Milestones[^1].At : 0);

    public override string ToString() =>
        $"{Seconds:0.00} s: {BeforeTheClock:0.00} s outside the game's clock, then "
        + string.Join(", ", Milestones.Select(moment => $"{moment.What} {moment.At:0.00}"));
}
