using System.Globalization;

namespace Mewbury.Client.Social;

/// <summary>A line of the guild chat as the client keeps it.</summary>
public struct s_chatData
{
    public int chatUserId;
    public string chatNickName;

    /// <summary>What the line says; its meaning goes by its kind.</summary>
    public string chatData;

    /// <summary>An <see cref="eChatType"/>.</summary>
    public int chatKind;
    public int chatUserLv;

    /// <summary>The number of a help line, or <see cref="ChatLines.NoLine"/>.</summary>
    public int chatLineNum;

    /// <summary>Units given so far to a trade help line.</summary>
    public int chatMtrlCount;
    public int chatIdx;

    public readonly bool IsHelp => ChatLines.IsHelp(chatKind);

    /// <summary>The numbers that a help line's data begins with; none when it is not made of numbers.</summary>
    public readonly int[] Numbers => ChatLines.NumbersOf(chatData);
}

/// <summary>The kinds of chat lines: what the players write, what the client announces and what the server tells.</summary>
public enum eChatType
{
    NORMAL = 0,
    ENTER_CHAT = 1,
    EXIT_CHAT = 2,
    ENTER_GUILD = 3,
    EXIT_GUILD = 4,
    TRADE = 5,
    WHALE_HELP = 6,
    ELEPHANT_HELP = 7,
    TRADE_HELP_DELETE = 8,
    EMOTICON = 9,
    SWIMMING_COMPETITION = 10,
    MARATHON_COMPETITION = 11,
    ROWING_COMPETITION = 12,
    PREPARE_COMPETITION = 13,
    COMPETITION_OFF = 14,
    BLESS_START = 15,
    BLESS_END = 16,
    BLESS_UPGRADE = 17,
    RAID_START = 18,
    RAID_END = 19,
    BATTLE_PASS = 20,
}

/// <summary>What the kinds of chat lines have in common.</summary>
public static class ChatLines
{
    /// <summary>The line number of a line that has none.</summary>
    public const int NoLine = -1;

    public static bool IsHelp(int kind) =>
        kind is (int)eChatType.TRADE or (int)eChatType.WHALE_HELP or (int)eChatType.ELEPHANT_HELP;

    /// <summary>The help and share lines, which the system tab shows.</summary>
    public static bool IsHelpTabKind(int kind) =>
        IsHelp(kind) || kind is (int)eChatType.TRADE_HELP_DELETE or (int)eChatType.BATTLE_PASS;

    /// <summary>The comma-separated numbers of a text, or none when any part is not a whole number.</summary>
    public static int[] NumbersOf(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return [];
        var parts = text.Split(',');
        var numbers = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]))
                return [];
        return numbers;
    }
}

/// <summary>Joins a guild's room.</summary>
public record struct AddUser(string username, string room, string userid, string gtype, string lvl)
{
    public readonly Dictionary<string, object> ToMap() =>
        new()
        {
            ["username"] = username,
            ["room"] = room,
            ["userid"] = userid,
            ["gtype"] = gtype,
            ["lvl"] = lvl,
        };
}

/// <summary>A line sent to the room.</summary>
public record struct ChatMessage(string data, int gtype, int lvl, int linenum)
{
    public readonly Dictionary<string, object> ToMap() =>
        new()
        {
            ["data"] = data,
            ["gtype"] = gtype,
            ["lvl"] = lvl,
            ["linenum"] = linenum,
        };
}

/// <summary>Tells the server up to which line the player has read.</summary>
public record struct MsgCount(string idx)
{
    public readonly Dictionary<string, object> ToMap() => new() { ["idx"] = idx };
}

/// <summary>A line as the chat server delivers it.</summary>
public struct s_chatData_SVR
{
    public string username;
    public string data;
    public string userid;
    public int gtype;
    public int lvl;
    public int linenum;
    public int idx;

    public static s_chatData_SVR Of(WireValue map) =>
        new()
        {
            username = map["username"].IsNothing ? "" : map["username"].Text,
            data = map["data"].IsNothing ? "" : map["data"].Text,
            userid = map["userid"].IsNothing ? "0" : map["userid"].Text,
            gtype = NumberAt(map, "gtype"),
            lvl = NumberAt(map, "lvl"),
            linenum = NumberAt(map, "linenum"),
            idx = NumberAt(map, "idx"),
        };

    static int NumberAt(WireValue map, string key) => map[key].IsNothing ? 0 : map[key].Int;
}
