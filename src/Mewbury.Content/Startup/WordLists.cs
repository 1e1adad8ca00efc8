namespace Mewbury.Content;

/// <summary>The words that are masked in chat and refused in names.</summary>
public static partial class WordLists
{
    static readonly string[] Rude = ["fuck", "shit", "bitch", "bastard", "asshole", "idiot", "stupid"];
    static readonly string[] Misleading = ["admin", "moderator", "official"];

    /// <summary>Whether a name holds none of the words that names may not hold.</summary>
    public static bool IsFitName(string name) =>
        !Rude.Concat(Misleading).Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    [Table("chat_wordfilter")]
    static object Chat() => Rude.Columns(word => [word]);

    [Table("naming_wordfilter")]
    static object Names() => Rude.Concat(Misleading).Columns(word => [word]);

    [Table("CurrencyCode")]
    static object CurrencySymbols() =>
        (string[][])
            [
                ["USD", "$"],
                ["EUR", "€"],
                ["GBP", "£"],
                ["JPY", "¥"],
                ["KRW", "₩"],
                ["TWD", "NT$"],
            ];
}
