/*
 * Starts the workbench again as a child process for each language, one after another, and passes
 * its output on with the language before each line. A child that exits with anything but zero
 * becomes a finding, so Run returns 1 if one failed.
 */
using System.Diagnostics;

namespace Mewbury.Workbench;

/// <summary>Runs the gallery once in each language, each into a folder of its own, and reports each language apart.</summary>
static class GalleryLanguages
{
    /// <summary>The system language that makes a new player start in each of the game's languages.</summary>
    static readonly Dictionary<string, string> DeviceLanguages = new()
    {
        ["eng"] = "en-US",
        ["kor"] = "ko-KR",
        ["jap"] = "ja-JP",
        ["spa"] = "es-ES",
        ["chit"] = "zh-Hant-TW",
    };

    /// <summary>
    /// The word all counts only when it stands alone: beside eng it is refused as unknown. An empty
    /// list passes and comes back empty.
    /// </summary>
    public static string[] Parse(string[] languages) =>
        languages is ["all"] ? [.. DeviceLanguages.Keys]
        : languages.FirstOrDefault(language => !DeviceLanguages.ContainsKey(language)) is { } unknown
            ? throw new ArgumentException(
                $"\"{unknown}\" is not a language of the game; say all or {string.Join(", ", DeviceLanguages.Keys)}."
            )
        : languages;

    public static string DeviceLanguageOf(string language) => DeviceLanguages[language];

    public static int Run(string folder, string[] languages, string[] arguments)
    {
        var findings = new Findings();
        foreach (var language in languages)
        {
            var run = Process.Start(
                ItsOwnChild.With([
                    "gallery",
                    .. arguments,
                    "--language",
                    language,
                    "--out",
                    Path.Combine(folder, language),
                ])
            )!;
            run.OutputDataReceived += (_, line) =>
            {
                // A null line marks the end of the output.
                if (line.Data is { } text)
                    Console.WriteLine($"{language} {text}");
            };
            run.BeginOutputReadLine();
            // Without a time limit this also waits for the output to be read to its end, so one
            // language's lines are printed before the next starts.
            run.WaitForExit();
            if (run.ExitCode != 0)
                findings.Add(language, "the gallery found problems in this language; they are listed above");
        }
        return findings.Conclude($"gallery: {languages.Length} languages");
    }
}
