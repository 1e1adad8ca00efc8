/*
 * Compares the game's English rows with the translation catalogues and returns what is wrong as
 * lines of text; an empty list means that nothing was found. Run builds the rows once with Rows,
 * tests the English for characters that cannot be drawn, then passes the same rows to Check for
 * every language. Check looks from the rows to the catalogue first, then from the catalogue and
 * the pending list back to the rows, so gaps and leftovers both show. Nothing is kept between
 * calls.
 */
using System.Text.RegularExpressions;
using Mewbury.Content;

namespace Mewbury.Driver;

/// <summary>
/// Checks the translations of every language against the English: each row is translated or pending, and each
/// translation keeps the English's placeholders and colour markup, was made from the English that the row reads now, and
/// draws with the game's own faces.
/// </summary>
public static partial class LanguageCheck
{
    /// <summary>The file that lists the rows a language has not translated yet.</summary>
    static string PendingFileOf(string name) => $"src/Mewbury.Content/Languages/{name.Replace(" ", "")}.Pending.cs";

    /// <summary>
    /// Every row that a language translates, by key: the labels, then the texts of the tables and the server's own.
    /// </summary>
    public static Dictionary<string, string> Rows(IReadOnlyDictionary<string, string> tables)
    {
        var rows = LabelTexts.All.ToDictionary();
        // A text is its own key, while a label has a key apart from its English. TryAdd lets a
        // text that occurs in both the tables and the server's own share one row, where Add would
        // throw.
        foreach (var text in LocalTables.TextsOf(tables).Keys.Concat(ServerTexts.All))
            rows.TryAdd(text, text);
        return rows;
    }

    /// <summary>The problems of every language with the game's own tables and translations.</summary>
    public static List<string> Run(IReadOnlyDictionary<string, string> tables)
    {
        var rows = Rows(tables);
        var problems = rows.SelectMany(row => Unlettered("English", row.Key, row.Value)).ToList();
        // Labels and tables go in as one list, so a key that stands in both is reported as
        // translated twice.
        foreach (var language in Translation.All)
            problems.AddRange(
                Check(language, rows, [.. language.Labels, .. language.Tables], PendingTranslations.Of(language))
            );
        return problems;
    }

    /// <summary>
    /// An iterator: nothing is checked until the result is enumerated, as AddRange does in Run.
    /// </summary>
    public static IEnumerable<string> Check(
        Translation language,
        IReadOnlyDictionary<string, string> rows,
        IReadOnlyList<CatalogEntry> translated,
        IReadOnlySet<string> pending
    )
    {
        var name = language.Name;
        foreach (var twice in translated.GroupBy(row => row.Key).Where(same => same.Count() > 1))
            yield return $"{name}: {twice.Key} is translated {twice.Count()} times ({Places(twice)})";
        // An empty translation counts as none, unless the English is empty too. Duplicates,
        // reported above, must be dropped before ToDictionary, which throws on a repeated key; the
        // first one with a translation is the one checked below.
        var made = translated
            .Where(row => row.Translation.Length > 0 || row.English.Length == 0)
            .DistinctBy(row => row.Key)
            .ToDictionary(row => row.Key);
        foreach (var (key, english) in rows)
        {
            if (!made.TryGetValue(key, out var row))
            {
                if (!pending.Contains(key))
                    yield return $"{name}: {Named(key)} has no translation; translate it in "
                        + $"{Folder(language)}/{FileOf(key)} or add it to the pending rows of {PendingFileOf(name)}";
                continue;
            }
            if (pending.Contains(key))
                yield return $"{name}: {Named(key)} is translated ({Places([row])}); take it off the pending rows";
            if (row.English != english)
                yield return $"{name}: {key} was translated from \"{row.English}\", but its English now reads "
                    + $"\"{english}\" ({Places([row])})";
            // The comparison is with the English of now, not the copy kept in the row, so an
            // outdated row may be reported here as well.
            foreach (var problem in Broken(row, english))
                yield return $"{name}: {key} {problem} ({Places([row])})";
            foreach (var problem in Unlettered(name, key, row.Translation))
                yield return $"{problem} ({Places([row])})";
        }
        foreach (var row in made.Values.Where(row => !rows.ContainsKey(row.Key)))
            yield return $"{name}: {Named(row.Key)} is no row of the game any more; remove it ({Places([row])})";
        foreach (var key in pending.Where(key => !rows.ContainsKey(key)))
            yield return $"{name}: the pending row {Named(key)} is no row of the game; take it off the pending rows";
        // Glossary terms are no rows of the game, so only their characters are tested.
        foreach (var term in language.Glossary)
        foreach (var problem in Unlettered(name, $"the glossary's \"{term.English}\"", term.Translation))
            yield return problem;
    }

    /// <summary>What a translation lost or added of the English's placeholders and markup.</summary>
    static IEnumerable<string> Broken(CatalogEntry row, string english)
    {
        foreach (var (kind, pattern) in new[] { ("placeholders", Placeholder()), ("markup", Tag()) })
        {
            var wanted = Tokens(pattern, english);
            var found = Tokens(pattern, row.Translation);
            // Both lists are sorted, so a translation may reorder: "{0} of {1}" and "{1}: {0}"
            // both give {0} {1}. Count and exact spelling still matter: {0} in place of {0:N0} is
            // reported, and so is a colour whose hex digits change case.
            if (!wanted.SequenceEqual(found))
                yield return $"has the {kind} {Shown(found)} where the English has {Shown(wanted)}";
        }
        // Sorted tokens cannot show a wrong order, so the depth of open colours is counted along
        // the text. "[-]a[FF0000]" has the same tokens as "[FF0000]a[-]", but falls to -1 at its
        // first tag.
        var open = 0;
        foreach (var tag in Tag().Matches(row.Translation).Select(match => match.Value))
            if (
                (
                    open +=
                        tag == "[-]" ? -1
                        : IsColour(tag) ? 1
                        : 0
                ) < 0
            )
            {
                yield return "closes a colour with [-] before it opens one";
                break;
            }
    }

    /// <summary>
    /// The lengths include the brackets: 6 or 8 hex digits make 8 or 10. A link can be as long, as
    /// "[url=ab]" is with 8, hence the test for the equals sign.
    /// </summary>
    static bool IsColour(string tag) => tag.Length is 8 or 10 && !tag.Contains('=');

    static List<string> Tokens(Regex pattern, string text) =>
        [.. pattern.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    static string Shown(List<string> tokens) => tokens.Count == 0 ? "none" : string.Join(" ", tokens);

    /// <summary>The characters of a text that none of the game's faces draws.</summary>
    static IEnumerable<string> Unlettered(string language, string key, string text)
    {
        // Markup is stripped first, as tags are not drawn as letters. Runes keep a character
        // outside the basic plane whole, where chars would test its two surrogates separately.
        var missing = Markup
            .Strip(text)
            .EnumerateRunes()
            .Where(rune => !Fonts.Draws(rune.Value))
            .Select(rune => $"{rune} (U+{rune.Value:X4})")
            .Distinct()
            .ToList();
        if (missing.Count > 0)
            yield return $"{language}: {Named(key)} has characters that no face of the game draws: {string.Join(", ", missing)}";
    }

    /// <summary>
    /// Keys with these prefixes are names and stand bare; any other key is the English text itself
    /// and is quoted. FileOf sorts keys by the same prefixes, so the two must change together.
    /// </summary>
    static string Named(string key) => key.StartsWith("label ") || key.StartsWith("package ") ? key : $"\"{key}\"";

    static string Places(IEnumerable<CatalogEntry> rows) =>
        string.Join(", ", rows.Select(row => $"{row.File}:{row.Line}"));

    static string Folder(Translation language) => $"src/Mewbury.Content/Languages/{language.Stem}";

    static string FileOf(string key) =>
        key.StartsWith("label ") || key.StartsWith("package ") ? Translation.LabelsFile : Translation.TablesFile;

    /// <summary>
    /// Matches numbered placeholders with an optional width and format, such as {0}, {0,-5} or
    /// {1:N0}; braces around a word are plain text.
    /// </summary>
    [GeneratedRegex(@"\{\d+(?:,-?\d+)?(?::[^{}]*)?\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Other text in brackets is no markup and may be translated freely. A new tag must be added
    /// here, or its loss goes unnoticed.
    /// </summary>
    [GeneratedRegex(@"\[(?:[0-9A-Fa-f]{6}|[0-9A-Fa-f]{8}|-|/?u|/?b|/?i|/?c|url=[^\]]*|/url)\]")]
    private static partial Regex Tag();
}
