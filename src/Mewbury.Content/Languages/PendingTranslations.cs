namespace Mewbury.Content;

/// <summary>
/// The rows of each language that are not translated yet, written in a <c>*.Pending.cs</c> file of each language that
/// still has some: a line "label N" or "label N-M" for labels (a range holds every label declared in it), "package N"
/// for package labels, and a quoted English, as the translation files write it, for a text of the tables. The lists
/// only shrink, and a language with none left has no file.
/// </summary>
public static partial class PendingTranslations
{
    public static IReadOnlySet<string> Of(Translation language) =>
        Read(
            language.Stem switch
            {
                // A language with rows not yet translated names its list here, as "kor" => Korean.
                _ => "",
            }
        );

    /// <summary>The keys that a list names, as the translation files key them.</summary>
    public static HashSet<string> Read(string list)
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var line in list.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0))
            if (line.StartsWith('"'))
                keys.Add(Catalog.Read("pending", $"msgid {line}\nmsgstr \"\"")[0].English);
            else if (line.Split(' ', 2) is [var kind, var numbers] && numbers.Split('-') is [var first, .. var rest])
                keys.UnionWith(Range(kind, int.Parse(first), rest is [var last] ? int.Parse(last) : int.Parse(first)));
            else
                throw new FormatException($"\"{line}\" is not a pending row.");
        return keys;
    }

    static IEnumerable<string> Range(string kind, int first, int last) =>
        first == last
            ? [$"{kind} {first}"]
            : LabelTexts.All.Keys.Where(key =>
                key.Split(' ') is [var each, var number]
                && each == kind
                && int.Parse(number) is var n
                && n >= first
                && n <= last
            );
}
