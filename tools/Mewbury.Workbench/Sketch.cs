using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mewbury.Workbench;

/// <summary>
/// The throwaway renderer that drew the look, run on a copy of its folder: it draws the same kind of town with no game
/// logic and no widgets, which is the floor that the game's frame is held against.
/// </summary>
static partial class Sketch
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>Returns the sketch's median frame time in milliseconds at the given width, and the line that gives it.</summary>
    /// <remarks>When the sketch could not be built or run, the median is null and the line is the end of its output.</remarks>
    public static (double? Median, string Said) MedianFrame(string folder, int width)
    {
        var copy = Directory.CreateTempSubdirectory("mewbury-sketch-");
        try
        {
            CopyCode(new DirectoryInfo(folder), copy);
            var output = Run(copy.FullName, width);
            var found = MedianLine().Match(output);
            return found.Success
                ? (double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture), Line(output, found.Index))
                : (null, output.Trim().Split('\n').LastOrDefault() ?? "");
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    /// <summary>Copies the sources, leaving out what an earlier build left beside them.</summary>
    static void CopyCode(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.EnumerateFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var folder in from.EnumerateDirectories().Where(folder => folder.Name is not ("bin" or "obj")))
            CopyCode(folder, to.CreateSubdirectory(folder.Name));
    }

    static string Run(string folder, int width)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])["run", "-c", "Release", "--", "-", $"{width}", "bench"])
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(Patience))
            process.Kill(entireProcessTree: true);
        return output + errors.Result;
    }

    static string Line(string output, int at)
    {
        var begins = output.LastIndexOf('\n', at) + 1;
        var ends = output.IndexOf('\n', at);
        return output[begins..(ends < 0 ? output.Length : ends)].Trim();
    }

    [GeneratedRegex(@"median (\d+(?:\.\d+)?) ms")]
    private static partial Regex MedianLine();
}
