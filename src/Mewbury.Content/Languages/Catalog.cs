using System.Text;

namespace Mewbury.Content;

/// <summary>One translated row: its key, the English it was made from and its translation.</summary>
public sealed record CatalogEntry(string Key, string English, string Translation, string File, int Line);

/// <summary>
/// Reads a translation file in the plain form that translation tools edit: for each row an optional
/// <c>msgctxt "KEY"</c>, then <c>msgid "ENGLISH"</c> and <c>msgstr "TRANSLATION"</c>, each text in double quotes with
/// \n, \t, \" and \\ as escapes and continued on the lines below it by further quoted pieces. Lines that start with #
/// are notes for the translator. A row without a key is keyed by its English.
/// </summary>
public static class Catalog
{
    public static List<CatalogEntry> Read(string file, string text)
    {
        var entries = new List<CatalogEntry>();
        var fields = new Dictionary<string, StringBuilder>();
        string? open = null;
        var start = 0;
        var lines = text.Split('\n');
        for (var at = 0; at <= lines.Length; at++)
        {
            var line = at < lines.Length ? lines[at].Trim() : "";
            if (line.Length == 0 || line.StartsWith('#'))
            {
                Finish();
                continue;
            }
            if (line.StartsWith('"'))
            {
                var piece = Unquote(line, file, at);
                (open is null ? throw Fault(file, at, "a text continues no field") : fields[open]).Append(piece);
                continue;
            }
            var space = line.IndexOf(' ');
            var name = space < 0 ? line : line[..space];
            if (name is not ("msgctxt" or "msgid" or "msgstr"))
                throw Fault(file, at, $"\"{name}\" is not msgctxt, msgid or msgstr");
            if (fields.ContainsKey("msgstr"))
                Finish();
            if (fields.Count == 0)
                start = at + 1;
            if (!fields.TryAdd(name, new StringBuilder(Unquote(line[(space + 1)..].Trim(), file, at))))
                throw Fault(file, at, $"the row has two {name}");
            open = name;
        }
        return entries;

        void Finish()
        {
            if (fields.Count == 0)
                return;
            if (!fields.TryGetValue("msgid", out var english) || !fields.TryGetValue("msgstr", out var translation))
                throw Fault(file, start - 1, "the row lacks its msgid or its msgstr");
            var key = fields.TryGetValue("msgctxt", out var context) ? context.ToString() : english.ToString();
            entries.Add(new(key, english.ToString(), translation.ToString(), file, start));
            fields.Clear();
            open = null;
        }
    }

    /// <summary>A text as a file row writes it.</summary>
    public static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in text)
            quoted.Append(
                character switch
                {
                    '\n' => "\\n",
                    '\t' => "\\t",
                    '"' => "\\\"",
                    '\\' => "\\\\",
                    _ => character.ToString(),
                }
            );
        return quoted.Append('"').ToString();
    }

    static string Unquote(string quoted, string file, int line)
    {
        if (quoted.Length < 2 || quoted[0] != '"' || quoted[^1] != '"')
            throw Fault(file, line, "a text must stand in double quotes");
        var text = new StringBuilder();
        for (var at = 1; at < quoted.Length - 1; at++)
        {
            var character = quoted[at];
            if (character == '"')
                throw Fault(file, line, "a double quote inside a text must be written \\\"");
            if (character != '\\')
            {
                text.Append(character);
                continue;
            }
            if (++at >= quoted.Length - 1)
                throw Fault(file, line, "the text ends in a lone \\");
            text.Append(
                quoted[at] switch
                {
                    'n' => '\n',
                    't' => '\t',
                    '"' => '"',
                    '\\' => '\\',
                    var other => throw Fault(file, line, $"\\{other} is not an escape"),
                }
            );
        }
        return text.ToString();
    }

    static FormatException Fault(string file, int line, string problem) => new($"{file}:{line + 1}: {problem}.");
}
