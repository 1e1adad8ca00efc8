namespace Mewbury.Content;

/// <summary>The text of a label, for what the server writes in words of its own and for the translations.</summary>
public static class LabelTexts
{
    static readonly Dictionary<string, string> English = Declared
        .In<EnglishAttribute>(typeof(Texts))
        .DistinctBy(label => label.Number)
        .Select(label => (Key: Translation.LabelKey(label.Number), label.Mark.Text))
        .Concat(
            Declared
                .In<EnglishAttribute>(typeof(PackageTexts))
                .DistinctBy(label => label.Number)
                .Select(label => (Key: Translation.PackageKey(label.Number), label.Mark.Text))
        )
        .ToDictionary(label => label.Key, label => label.Text);

    /// <summary>Every label by its key ("label N", "package N"), with its English.</summary>
    public static IReadOnlyDictionary<string, string> All => English;

    public static string Of(int label) => English.GetValueOrDefault(Translation.LabelKey(label), "");

    /// <summary>Whether a translated row was made from the English that its label reads now.</summary>
    public static bool IsCurrent(CatalogEntry row) => English.GetValueOrDefault(row.Key) == row.English;
}
