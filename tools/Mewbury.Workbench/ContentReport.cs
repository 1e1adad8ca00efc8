/*
 * Checks the tables' content, then their languages, then the content again for each translation,
 * and gathers the problems in one Findings whose conclusion is returned. Each pass starts from the
 * tables loaded first, replacements included.
 */
using Mewbury.Content;

namespace Mewbury.Workbench;

/// <summary>The verb that checks the tables.</summary>
static class ContentReport
{
    /// <param name="replaced">Tables to check in place of the game's own, each as NAME=FILE.</param>
    public static int Run(string[] replaced)
    {
        var tables = Shelf.Tables([.. replaced.Select(Read)]);
        var check = ContentCheck.Run(tables);
        var findings = new Findings();
        check.Problems.ForEach(problem => findings.Add("content", problem));
        var languages = LanguageCheck.Run(tables);
        languages.ForEach(problem => findings.Add("languages", problem));
        // Filed under the language's stem, so a problem found only in translation shows where it
        // arose.
        foreach (var language in Translation.All)
            ContentCheck
                .Run(LocalTables.In(language, tables))
                .Problems.ForEach(problem => findings.Add(language.Stem, problem));
        // The table and reference counts come from the first pass alone.
        return findings.Conclude(
            $"content: {check.TablesLoaded} tables, {check.ReferencesFollowed} references, "
                + $"{Translation.All.Count} languages of {LanguageCheck.Rows(tables).Count} rows"
        );
    }

    /// <summary>
    /// Splits at the first = only, so "a=b=c" gives name "a" and file "b=c"; with no = there is one
    /// piece, and it throws.
    /// </summary>
    static (string Name, string Text) Read(string replacement) =>
        replacement.Split('=', 2) is [var name, var file]
            ? (name, File.ReadAllText(file))
            : throw new ArgumentException($"\"{replacement}\" is not NAME=FILE.");
}
