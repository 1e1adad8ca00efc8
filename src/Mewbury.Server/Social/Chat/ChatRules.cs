namespace Mewbury.Server;

/// <summary>What a line sent to the guild chat may be, and what is kept of it.</summary>
public static class ChatRules
{
    /// <summary>The longest line a player may write.</summary>
    public const int LongestText = 120;

    /// <summary>The longest data of the other kinds of lines, which carry numbers and a name.</summary>
    const int LongestData = 64;

    /// <summary>A help control that ends a request names its material, count and kind; one that goes on adds the owner.</summary>
    const int HelpEndFields = 3;

    /// <summary>A control line that names one member alone removes that member from the guild.</summary>
    const int RemovalFields = 1;

    static readonly ChatKind[] SentByPlayers =
    [
        ChatKind.Normal,
        ChatKind.EnterGuild,
        ChatKind.ExitGuild,
        ChatKind.Trade,
        ChatKind.WhaleHelp,
        ChatKind.ElephantHelp,
        ChatKind.HelpControl,
        ChatKind.Emoticon,
        ChatKind.BattlePass,
    ];

    public static bool IsSentByPlayers(ChatKind kind) => SentByPlayers.Contains(kind);

    /// <summary>The control line that a helper sends when a request is filled.</summary>
    public static bool IsHelpEnd(ChatKind kind, string data) =>
        kind == ChatKind.HelpControl && Fields(data).Length == HelpEndFields;

    /// <summary>The control line that the guild's master sends to remove a member.</summary>
    public static bool IsRemoval(ChatKind kind, string data) =>
        kind == ChatKind.HelpControl && Fields(data).Length == RemovalFields;

    /// <summary>What a member who has just left still says: the leaving line, and the end of the own request.</summary>
    public static bool IsFarewell(ChatKind kind, string data) => kind == ChatKind.ExitGuild || IsHelpEnd(kind, data);

    /// <summary>The material, count and kind of a help-end line, or nothing when they are not numbers.</summary>
    public static (int Material, int Count, int Kind)? HelpKey(string data) =>
        Fields(data) is [var material, var count, var kind]
        && int.TryParse(material, out int m)
        && int.TryParse(count, out int c)
        && int.TryParse(kind, out int k)
            ? (m, c, k)
            : null;

    /// <summary>What a player typed is cut to its length and loses its control characters; it is stored as text only.</summary>
    public static string Cleaned(ChatKind kind, string text)
    {
        int longest = kind == ChatKind.Normal ? LongestText : LongestData;
        var kept = new string([.. text.Where(letter => !char.IsControl(letter))]);
        return kept.Length <= longest ? kept : kept[..longest];
    }

    static string[] Fields(string data) => data.Split(',');
}
