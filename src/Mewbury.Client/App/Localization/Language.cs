using static Mewbury.Client.App.LocalizationManager;

namespace Mewbury.Client.App;

/// <summary>The two text tables.</summary>
public enum eLocalLanguageType
{
    COMMON,
    PACKAGE,
    COUNT,
}

/// <summary>The two display fonts.</summary>
public enum eFontType
{
    TWAY = 1,
    ROUND,
    MAX,
}

/// <summary>One row of the common text table.</summary>
public struct s_LocalizationData
{
    public int index;
    public string text;
}

/// <summary>One entry of the language choice: its value, its own name and its English name.</summary>
public record struct s_LanguageData(int index_lang, string text_com, string text_cur);

/// <summary>Everything that a language is called by: in the preferences, on screen, on the wire and in file names.</summary>
sealed record Language(
    QMLOCALE Locale,
    string Name,
    string NativeName,
    string NameCode,
    string GuildCode,
    string Nation,
    string BundleStem,
    string? ReadableName = null
)
{
    /// <summary>The English name as a player reads it; the stored name of some runs its words together.</summary>
    public static string Shown(string name) =>
        Named(name) is var language && language.Name == name ? language.ReadableName ?? name : name;

    public static readonly Language English = new(QMLOCALE.ENGLISH, "English", "English", "EN", "EN", "US", "eng");

    public static readonly IReadOnlyList<Language> All =
    [
        new(QMLOCALE.KOREAN, "Korean", "한국어", "KO", "KO", "KR", "kor"),
        English,
        new(QMLOCALE.JAPANESE, "Japanese", "日本語", "JA", "JA", "JP", "jap"),
        new(QMLOCALE.GERMAN, "German", "Deutsch", "DE", "DE", "DE", "ger"),
        new(QMLOCALE.FRENCH, "French", "Français", "FR", "FR", "FR", "fre"),
        new(QMLOCALE.ITALIAN, "Italian", "Italiano", "IT", "IT", "IT", "ita"),
        new(QMLOCALE.PORTUGUESE, "Brazilian Portuguese", "Português do Brasil", "PT", "PT", "PT", "por"),
        new(QMLOCALE.RUSSIAN, "Russian", "русский", "RU", "RU", "RU", "rus"),
        new(QMLOCALE.SPANISH, "Spanish", "Español", "ES", "ES", "ES", "spa"),
        new(QMLOCALE.THAI, "Thai", "ไทย", "TH", "TH", "TH", "tha"),
        new(
            QMLOCALE.CHINESESIMPLIFIED,
            "ChineseSimplified",
            "简体中文",
            "CHS",
            "CHS",
            "CN",
            "chis",
            "Chinese (Simplified)"
        ),
        new(
            QMLOCALE.CHINESETRADITIONAL,
            "ChineseTraditional",
            "繁體中文",
            "CHT",
            "CHT",
            "TW",
            "chit",
            "Chinese (Traditional)"
        ),
        new(QMLOCALE.ARABIC, "Arabic", "عربي", "AR", "EN", "AR", "ara"),
        new(QMLOCALE.INDONESIAN, "Indonesian", "Bahasa Indonesia", "ID", "EN", "ID", "ind"),
        new(QMLOCALE.VIETNAMESE, "Vietnamese", "Tiếng việt", "VE", "EN", "VE", "vie"),
        new(QMLOCALE.POLISH, "Polish", "Polskie", "PL", "PL", "PL", "pol"),
    ];

    public static Language WithValue(int value) => All.ElementAtOrDefault(value - 1) ?? English;

    public static Language Named(string name) => All.FirstOrDefault(language => language.Name == name) ?? English;
}
