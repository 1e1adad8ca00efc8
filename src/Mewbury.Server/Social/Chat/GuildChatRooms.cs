namespace Mewbury.Server;

/// <summary>The kinds of chat lines, as both ends number them.</summary>
public enum ChatKind
{
    Normal = 0,
    EnterChat = 1,
    ExitChat = 2,
    EnterGuild = 3,
    ExitGuild = 4,
    Trade = 5,
    WhaleHelp = 6,
    ElephantHelp = 7,
    HelpControl = 8,
    Emoticon = 9,
    BattlePass = 20,
}

/// <summary>The chat rooms of the guilds: the latest lines of each, numbered in the order they came.</summary>
public sealed class GuildChatRooms : IDocument
{
    public const int NoLine = -1;

    /// <summary>The lines a room keeps; older ones are forgotten.</summary>
    public const int LinesKept = 100;

    public Dictionary<int, ChatRoom> Rooms { get; set; } = [];

    public ChatRoom Of(int guild) => Rooms.TryGetValue(guild, out var room) ? room : Rooms[guild] = new();

    /// <summary>Writes a line in a guild's room under the sender's own name and level.</summary>
    public static ChatLine Post(Call call, int guild, Account sender, ChatKind kind, string data, int lineNum) =>
        call.Shared<GuildChatRooms>()
            .Of(guild)
            .Add(
                new ChatLine
                {
                    UserId = sender.Id,
                    Nickname = sender.ReadState<Profile>().Nickname,
                    Level = sender.ReadState<Standing>().Level,
                    Kind = (int)kind,
                    Data = data,
                    LineNum = lineNum,
                    At = call.Now,
                }
            );

    /// <summary>
    /// Writes a saying of the guild folk in a guild's room: the room keeps its number, and each reader reads it in their
    /// own language.
    /// </summary>
    public static ChatLine Say(Call call, int guild, Account neighbour, int saying)
    {
        var line = Post(call, guild, neighbour, ChatKind.Normal, "", NoLine);
        line.Saying = saying;
        return line;
    }
}

/// <summary>One guild's room.</summary>
public sealed class ChatRoom
{
    public int LastIndex { get; set; }
    public List<ChatLine> Lines { get; set; } = [];

    public ChatLine Add(ChatLine line)
    {
        line.Index = ++LastIndex;
        Lines.Add(line);
        if (Lines.Count > GuildChatRooms.LinesKept)
            Lines.RemoveRange(0, Lines.Count - GuildChatRooms.LinesKept);
        return line;
    }

    public IEnumerable<ChatLine> After(int index) => Lines.Where(line => line.Index > index);
}

/// <summary>A line as the room keeps it.</summary>
public sealed class ChatLine
{
    public int Index { get; set; }
    public long UserId { get; set; }
    public string Nickname { get; set; } = "";
    public int Level { get; set; }
    public int Kind { get; set; }
    public string Data { get; set; } = "";
    public int LineNum { get; set; }
    public DateTime At { get; set; }

    /// <summary>A neighbour has answered it.</summary>
    public bool Answered { get; set; }

    /// <summary>The number of the guild folk's saying that the line is, or <see cref="ChatSayings.None"/>.</summary>
    public int Saying { get; set; } = ChatSayings.None;

    /// <summary>
    /// What the line says to a reader of a language: a saying of the guild folk in that language, anything else as
    /// it was written.
    /// </summary>
    public string WordsIn(string? language) =>
        ChatSayings.Of(Saying) is { } english ? ServerTexts.In(language, english) : Data;

    /// <summary>The speaker's name to a reader of a language: the mayor by the story's name, anyone else as they go by.</summary>
    public string NameIn(string? language) => Neighbourhood.NameOf(UserId, Nickname, language);

    /// <summary>The line as the chat sends it to a reader of a language, a map of named fields.</summary>
    public Dictionary<string, object> ToWire(string? language) =>
        new()
        {
            ["username"] = NameIn(language),
            ["data"] = WordsIn(language),
            ["userid"] = UserId.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["gtype"] = Kind,
            ["lvl"] = Level,
            ["linenum"] = LineNum,
            ["idx"] = Index,
        };
}

/// <summary>What a player has read of the guild's chat.</summary>
public sealed class ChatSession : IDocument
{
    public int LastRead { get; set; }
}
