/*
 * Writes two word filters, where names are held to the chat list and more, and a table that pairs
 * currency codes with their symbols.
 */
namespace Mewbury.Content;

/// <summary>The words that are masked in chat and refused in names.</summary>
public static partial class WordLists
{
    static readonly string[] Rude = ["fuck", "shit", "bitch", "bastard", "asshole", "idiot", "stupid"];
    static readonly string[] Misleading = ["admin", "moderator", "official"];

    [Table("chat_wordfilter")]
    static object Chat() => Rude.Columns(word => [word]);

    /// <summary>
    /// Seven rude words and three misleading ones give ten one-column rows; a word added to Rude
    /// reaches both filters.
    /// </summary>
    [Table("naming_wordfilter")]
    static object Names() => Rude.Concat(Misleading).Columns(word => [word]);

    /// <summary>
    /// The cast gives the nested brackets a type, which object alone cannot.
    /// </summary>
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
