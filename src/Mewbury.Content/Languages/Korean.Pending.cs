namespace Mewbury.Content;

// The Korean rows not translated yet: labels first, then the texts of the tables. A row leaves the list when its
// translation is written to the language's files; the list only shrinks.
public static partial class PendingTranslations
{
    const string Korean = """

        """;
}
