using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Mewbury.Content;

/// <summary>Puts the tables into a language: its labels in the label tables, its texts in every other table.</summary>
public static partial class LocalTables
{
    public const string CommonLabels = "LanguageData";
    public const string PackageLabels = "PC";

    /// <summary>Tables whose words are names of things that the game looks up, never read by a player.</summary>
    static readonly HashSet<string> NamesOfThings =
    [
        "SoundData",
        "CurrencyCode",
        "chat_wordfilter",
        "naming_wordfilter",
        "FieldCharacterAni",
    ];

    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Whether a cell of a table is a text that a player reads: words with a space between them, or one capitalised
    /// word. Names of icons, clips, models and steps are lower case, joined by _ or - or run together in capitals.
    /// </summary>
    public static bool IsText(string cell) => !cell.Contains('_') && (Words().IsMatch(cell) || OneWord().IsMatch(cell));

    /// <summary>Every text of the tables other than the labels, with the tables that hold it.</summary>
    public static SortedDictionary<string, SortedSet<string>> TextsOf(IReadOnlyDictionary<string, string> tables)
    {
        var texts = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var (table, text) in tables)
        {
            if (!HoldsTexts(table))
                continue;
            foreach (var cell in TextCells(JsonNode.Parse(text)))
            {
                if (!texts.TryGetValue(cell.GetValue<string>(), out var holders))
                    texts.Add(cell.GetValue<string>(), holders = new(StringComparer.Ordinal));
                holders.Add(table);
            }
        }
        return texts;
    }

    /// <summary>The tables in a language. What has no translation yet stays English.</summary>
    public static SortedDictionary<string, string> In(Translation language, IReadOnlyDictionary<string, string> tables)
    {
        if (language.Labels.Count == 0 && language.Tables.Count == 0)
            return new(tables.ToDictionary(), StringComparer.Ordinal);
        var local = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (table, text) in tables)
            local.Add(table, Translate(language, table, text));
        return local;
    }

    static bool HoldsTexts(string table) =>
        table is not (CommonLabels or PackageLabels) && !NamesOfThings.Contains(table);

    static string Translate(Translation language, string table, string text)
    {
        Func<JsonArray, bool>? labels = table switch
        {
            CommonLabels => row => Replace(row, number => language.Label(number, Text(row))),
            PackageLabels => row => Replace(row, number => language.Package(number, Text(row))),
            _ => null,
        };
        if (labels is null && !HoldsTexts(table))
            return text;
        var document = JsonNode.Parse(text);
        var changed = false;
        if (labels != null)
            foreach (var row in document!.AsArray().OfType<JsonArray>())
                changed |= labels(row);
        else
            foreach (var cell in TextCells(document))
                if (language.TableText(cell.GetValue<string>()) is { } translated)
                {
                    cell.ReplaceWith(translated);
                    changed = true;
                }
        return changed ? document!.ToJsonString(Compact) : text;
    }

    static string Text(JsonArray row) => row[1]!.GetValue<string>();

    static bool Replace(JsonArray row, Func<int, string?> translation)
    {
        if (translation(row[0]!.GetValue<int>()) is not { } translated)
            return false;
        row[1] = translated;
        return true;
    }

    /// <summary>
    /// The cells of a table that hold texts. A column holds texts only when none of its words is the name of a thing:
    /// a step of the tutorial that waits for "Build" shares its column with steps that wait for "ResToggle", so none
    /// of them is a text. A column is a place in a row, the rows being the first list of the table.
    /// </summary>
    static List<JsonValue> TextCells(JsonNode? document)
    {
        var cells = new List<(string Column, JsonValue Cell)>();
        Strings(document, "", false, cells);
        var named = cells
            .Where(cell => cell.Cell.GetValue<string>() is var word && word.Any(char.IsLetter) && !IsText(word))
            .Select(cell => cell.Column)
            .ToHashSet();
        return
        [
            .. cells
                .Where(cell => !named.Contains(cell.Column) && IsText(cell.Cell.GetValue<string>()))
                .Select(cell => cell.Cell),
        ];
    }

    static void Strings(JsonNode? node, string column, bool inRow, List<(string, JsonValue)> cells)
    {
        switch (node)
        {
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                cells.Add((column, value));
                break;
            case JsonArray array:
                for (var at = 0; at < array.Count; at++)
                    Strings(array[at], inRow ? $"{column}/{at}" : column + "/*", true, cells);
                break;
            case JsonObject members:
                foreach (var (name, member) in members)
                    Strings(member, $"{column}/{name}", inRow, cells);
                break;
        }
    }

    [GeneratedRegex(@"\p{L}.*\s|\s.*\p{L}", RegexOptions.Singleline)]
    private static partial Regex Words();

    [GeneratedRegex(@"^\p{Lu}[\p{Ll}'’\-]+[!?:.…]*$")]
    private static partial Regex OneWord();
}
