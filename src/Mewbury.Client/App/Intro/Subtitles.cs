/*
 * Reads cues line by line: a line with an arrow opens a cue, the lines after it are its text, and
 * a blank line stores it as two moments, its text at the start and an empty text at the end.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Mewbury.Client.App;

/// <summary>Turns SubRip cues into a list of moments and the text that shows from each on.</summary>
public static class Subtitles
{
    static readonly string[] delimiters = ["-->", "- >", "->"];
    static readonly string[] splits = ["\r\n", "\n"];

    public static string ToJson(string cues)
    {
        var moments = new SortedDictionary<int, string>();
        (int Start, int End)? times = null;
        var text = new List<string>();
        // The added blank line closes a last cue that the text leaves open.
        foreach (string line in cues.Split(splits, StringSplitOptions.None).Append(""))
        {
            // Starting a new list also drops the cue number, which was collected as text just
            // before.
            if (line.Split(delimiters, StringSplitOptions.None) is [var start, var end])
                (times, text) = ((Milliseconds(start), Milliseconds(end)), []);
            else if (line != "")
                text.Add(line);
            else if (times is { } cue)
            {
                moments[cue.Start] = string.Join('\n', text).Replace(@"\n", "\n");
                // A later cue that starts at this very moment overwrites the empty text.
                moments[cue.End] = "";
                times = null;
            }
        }
        return JsonSerializer.Serialize(
            moments.Select(moment => new { startTime = moment.Key, subtitle = moment.Value })
        );
    }

    /// <summary>
    /// "00:00:01,500" gives 1500; a time without hours, minutes and seconds gives 0.
    /// </summary>
    static int Milliseconds(string time) =>
        TimeSpan.TryParse(
            Regex.Match(time, @"\d+:\d+:\d+([,.]\d+)?").Value.Replace(',', '.'),
            CultureInfo.InvariantCulture,
            out var span
        )
            ? (int)span.TotalMilliseconds
            : 0;
}
