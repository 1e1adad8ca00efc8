using System.Collections.Frozen;

namespace Mewbury.Content;

/// <summary>
/// One language of the game beside English, with its translations. They live beside the content in
/// <c>Languages/STEM/</c>: <c>labels.po</c> (a label keyed "label N", a package label "package N"), <c>tables.po</c>
/// (the texts of the tables, each keyed by its English) and <c>glossary.po</c> (the names that every text keeps).
/// </summary>
public sealed class Translation
{
    public const string LabelsFile = "labels.po";
    public const string TablesFile = "tables.po";
    public const string GlossaryFile = "glossary.po";

    public static readonly Translation Korean = new("kor", "KO", "Korean");
    public static readonly Translation Japanese = new("jap", "JA", "Japanese");
    public static readonly Translation Spanish = new("spa", "ES", "Spanish");
    public static readonly Translation TraditionalChinese = new("chit", "CHT", "Traditional Chinese");

    /// <summary>Every language that is translated from the English.</summary>
    public static readonly IReadOnlyList<Translation> All = [Korean, Japanese, Spanish, TraditionalChinese];

    readonly Lazy<Files> files;

    Translation(string stem, string code, string name)
    {
        Stem = stem;
        Code = code;
        Name = name;
        files = new(() => new Files(stem));
    }

    /// <summary>The stem of the language's bundles and of its folder.</summary>
    public string Stem { get; }

    /// <summary>The code by which the client names the language to the server.</summary>
    public string Code { get; }

    public string Name { get; }

    public IReadOnlyList<CatalogEntry> Labels => files.Value.Labels;
    public IReadOnlyList<CatalogEntry> Tables => files.Value.Tables;
    public IReadOnlyList<CatalogEntry> Glossary => files.Value.Glossary;

    /// <summary>The language of a bundle stem, or null for English and for what is not a language.</summary>
    public static Translation? ForStem(string stem) => All.FirstOrDefault(language => language.Stem == stem);

    /// <summary>The language that the client named, or null for English and for what is not a language.</summary>
    public static Translation? ForCode(string? code) => All.FirstOrDefault(language => language.Code == code);

    public static string LabelKey(int number) => $"label {number}";

    public static string PackageKey(int number) => $"package {number}";

    /// <summary>The translation of a label, when one was made from this English.</summary>
    public string? Label(int number, string english) => Made(files.Value.LabelsByKey, LabelKey(number), english);

    public string? Package(int number, string english) => Made(files.Value.LabelsByKey, PackageKey(number), english);

    /// <summary>The translation of a text of the tables.</summary>
    public string? TableText(string english) => Made(files.Value.TablesByKey, english, english);

    /// <summary>
    /// The translation of an English text that the server puts together from the tables and the labels: a text of the
    /// tables, or else a label of the same English.
    /// </summary>
    public string? Text(string english) =>
        TableText(english)
        ?? (files.Value.LabelsByEnglish.TryGetValue(english, out var label) ? label.Translation : null);

    static string? Made(FrozenDictionary<string, CatalogEntry> rows, string key, string english) =>
        rows.TryGetValue(key, out var row) && row.English == english && row.Translation.Length > 0
            ? row.Translation
            : null;

    sealed class Files
    {
        public Files(string stem)
        {
            Labels = Read(stem, LabelsFile);
            Tables = Read(stem, TablesFile);
            Glossary = Read(stem, GlossaryFile);
            LabelsByKey = Labels.DistinctBy(row => row.Key).ToFrozenDictionary(row => row.Key);
            TablesByKey = Tables.DistinctBy(row => row.Key).ToFrozenDictionary(row => row.Key);
            LabelsByEnglish = Labels
                .Where(row => row.Translation.Length > 0 && LabelTexts.IsCurrent(row))
                .DistinctBy(row => row.English)
                .ToFrozenDictionary(row => row.English);
        }

        public List<CatalogEntry> Labels { get; }
        public List<CatalogEntry> Tables { get; }
        public List<CatalogEntry> Glossary { get; }
        public FrozenDictionary<string, CatalogEntry> LabelsByKey { get; }
        public FrozenDictionary<string, CatalogEntry> TablesByKey { get; }
        public FrozenDictionary<string, CatalogEntry> LabelsByEnglish { get; }

        static List<CatalogEntry> Read(string stem, string file)
        {
            var name = $"Languages/{stem}/{file}";
            using var stream = typeof(Translation).Assembly.GetManifestResourceStream(name);
            if (stream is null)
                return [];
            using var reader = new StreamReader(stream);
            return Catalog.Read(name, reader.ReadToEnd());
        }
    }
}
