using System.Text.RegularExpressions;

namespace Mewbury.Content;

// The rules of the texts that players write for others to read.
public static partial class WordLists
{
    /// <summary>The characters that a name may hold: letters and digits of the offered scripts, and a few marks.</summary>
    public const string NameLetters =
        @"a-zA-Z0-9가-힣\u3040-\u30FF\u0080-\u02AF\u0E00-\u0E7F\u3400-\u4DBF\u4E00-\u9FFF\u0400-\u04FF"
        + @"ㄱ-ㅣ\u318D\u119E\u11A2\u2022\u2025\u00B7\uFE55";

    static readonly Regex OnlyNameLetters = new($@"\A[{NameLetters}]+\z", RegexOptions.CultureInvariant);

    /// <summary>Whether a name is long enough, short enough, made of admitted characters and free of listed words.</summary>
    public static bool IsFitName(string name) =>
        name.Length is >= TextRules.ShortestName and <= TextRules.LongestName
        && OnlyNameLetters.IsMatch(name)
        && !Rude.Concat(Misleading).Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>A post with every rude word masked by stars.</summary>
    public static string Masked(string text)
    {
        foreach (var word in Rude)
            text = Regex.Replace(text, Regex.Escape(word), new string('*', word.Length), RegexOptions.IgnoreCase);
        return text;
    }

    /// <summary>Whether a post fits its length and holds no control characters.</summary>
    public static bool IsFitPost(string text, int shortest) =>
        text.Length >= shortest && text.Length <= TextRules.LongestPost && !text.Any(char.IsControl);
}
