using System.Diagnostics;

namespace Mewbury.Workbench;

/// <summary>
/// Runs the gallery for several window shapes at once, each in a process and a folder of its own, and then compares
/// where the controls that keep to an edge stand in each.
/// </summary>
static class WindowShapes
{
    /// <summary>16:9, 4:3 and 21:9.</summary>
    public static readonly string[] Usual = ["1280x720", "1024x768", "1680x720"];

    /// <summary>
    /// The shapes as given, one a word or several in one word apart by "|" or "," (the way the help prints the usual
    /// ones).
    /// </summary>
    public static string[] Parse(string[] given) =>
        [
            .. given.SelectMany(word =>
                word.Split(['|', ','], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            ),
        ];

    public static int Run(string folder, string[] sizes, string[] arguments, bool models)
    {
        var folders = Array.ConvertAll(sizes, size => Path.Combine(folder, size));
        var runs = sizes.Zip(folders, (size, into) => Start(size, into, arguments)).ToList();
        var failed = runs.Count(run => !Finish(run));
        var findings = new Findings();
        if (!models)
            foreach (var (photograph, problem) in EdgePlaces.Compare(folders[0], folders[1..]))
                findings.Add(photograph, problem);
        if (failed > 0)
            findings.Add("gallery", $"{failed} of {sizes.Length} window shapes found problems");
        return findings.Conclude($"gallery: {sizes.Length} window shapes");
    }

    static Process Start(string size, string folder, string[] arguments)
    {
        var run = Process.Start(ItsOwnChild.With(["gallery", .. arguments, "--size", size, "--out", folder]))!;
        run.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                Console.WriteLine($"{size} {text}");
        };
        run.BeginOutputReadLine();
        return run;
    }

    static bool Finish(Process run)
    {
        run.WaitForExit();
        return run.ExitCode == 0;
    }
}
