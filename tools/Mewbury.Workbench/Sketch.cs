using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mewbury.Workbench;

/// <summary>
/// The throwaway renderer that drew the look, built once on a copy of its folder: it draws the same kind of town with no
/// game logic and no widgets, which is the floor that the game's frame is held against. Each run of it opens its own
/// window and times its own frames, so that runs of it can take turns with the game's frames.
/// </summary>
sealed partial class Sketch : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    readonly DirectoryInfo copy;
    readonly int width;

    /// <summary>The end of the builder's output where the sketch could not be built, and null where it was.</summary>
    readonly string? unbuilt;

    Sketch(string folder, int width)
    {
        copy = Directory.CreateTempSubdirectory("mewbury-sketch-");
        this.width = width;
        CopyCode(new DirectoryInfo(folder), copy);
        var output = Run(["build", "-c", "Release", "-o", "out"]);
        unbuilt = File.Exists(Program) ? null : LastLine(output);
    }

    string Program => Path.Combine(copy.FullName, "out", "Sketch.dll");

    /// <summary>The sketch of the given folder, built to draw at the given width.</summary>
    public static Sketch Built(string folder, int width) => new(folder, width);

    /// <summary>
    /// Runs the sketch once and returns the median of its frames in milliseconds, and the line that gives it; when it
    /// could not be built or run, the median is null and the line is the end of the builder's output or its own.
    /// </summary>
    public (double? Median, string Said) MedianFrame()
    {
        if (unbuilt is not null)
            return (null, unbuilt);
        var output = Run([Program, "-", $"{width}", "bench"]);
        var found = MedianLine().Match(output);
        return found.Success
            ? (double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture), Line(output, found.Index))
            : (null, LastLine(output));
    }

    public void Dispose() => copy.Delete(recursive: true);

    /// <summary>Copies the sources, leaving out what an earlier build left beside them.</summary>
    static void CopyCode(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.EnumerateFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var folder in from.EnumerateDirectories().Where(folder => folder.Name is not ("bin" or "obj")))
            CopyCode(folder, to.CreateSubdirectory(folder.Name));
    }

    string Run(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = copy.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(Patience))
            process.Kill(entireProcessTree: true);
        return output + errors.Result;
    }

    static string LastLine(string output) => output.Trim().Split('\n').LastOrDefault() ?? "";

    static string Line(string output, int at)
    {
        var begins = output.LastIndexOf('\n', at) + 1;
        var ends = output.IndexOf('\n', at);
        return output[begins..(ends < 0 ? output.Length : ends)].Trim();
    }

    [GeneratedRegex(@"median (\d+(?:\.\d+)?) ms")]
    private static partial Regex MedianLine();
}
