namespace Mewbury.Server;

/// <summary>
/// The guild chat, spoken over the same host as every request: the client connects, joins its guild's room, sends
/// lines and fetches what came since its last fetch. Lines go out under the sender's own name, whatever it claims.
/// </summary>
public static class ChatModes
{
    /// <summary>The longest line a player may write.</summary>
    public const int LongestText = 120;

    /// <summary>The longest data of the other kinds of lines, which carry numbers and a name.</summary>
    const int LongestData = 64;

    /// <summary>A help control that ends a request names its material, count and kind; one that goes on adds the owner.</summary>
    const int HelpEndFields = 3;

    const int Connected = 1;
    const int NotConnected = 0;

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

    [Mode("chatconnect")]
    static object Connect(Account account)
    {
        var session = account.State<ChatSession>();
        (session.Connected, session.LastSeen) = (true, account.Now);
        int guild = GuildRoster.GuildOf(account);
        return new[] { guild > 0 ? account.Call.Shared<GuildChatRooms>().Of(guild).LastIndex : 0 };
    }

    [Mode("adduser")]
    static object AddUser(Account account, WireValue user)
    {
        var session = account.State<ChatSession>();
        Refusal.Unless(session.Connected, "The chat is not connected.");
        Refusal.Unless(int.TryParse(user["room"].Text, out int room) && room > 0, "A room is a guild's index.");
        (session.Room, session.IsVisitor, session.LastSeen) = (room, GuildRoster.GuildOf(account) != room, account.Now);
        return Array.Empty<object>();
    }

    [Mode("sendchat")]
    static object Send(Account account, WireValue message)
    {
        var session = account.State<ChatSession>();
        Refusal.Unless(session is { Connected: true, Room: > 0 }, "The player has joined no room.");
        var kind = (ChatKind)message["gtype"].Int;
        Refusal.Unless(SentByPlayers.Contains(kind), $"Players do not send lines of kind {kind}.");
        Refusal.Unless(!session.IsVisitor || IsHelpEnd(kind, message["data"].Text), "A visitor only ends helps.");
        string data = Cleaned(kind, message["data"].Text);
        GuildChatRooms.Post(account.Call, session.Room, account, kind, data, message["linenum"].Int);
        if (session.IsVisitor)
            (session.Room, session.IsVisitor) = (0, false);
        return Array.Empty<object>();
    }

    static bool IsHelpEnd(ChatKind kind, string data) =>
        kind == ChatKind.HelpControl && data.Split(',').Length == HelpEndFields;

    /// <summary>What a player typed is cut to its length and loses its control characters; it is stored as text only.</summary>
    public static string Cleaned(ChatKind kind, string text)
    {
        int longest = kind == ChatKind.Normal ? LongestText : LongestData;
        var kept = new string([.. text.Where(letter => !char.IsControl(letter))]);
        return kept.Length <= longest ? kept : kept[..longest];
    }

    [Mode("msgcount")]
    static object Read(Account account, WireValue count)
    {
        if (int.TryParse(count["idx"].Text, out int index))
            account.State<ChatSession>().LastRead = index;
        return Array.Empty<object>();
    }

    [Mode("sendhealthcheck")]
    static object HealthCheck(Account account, WireValue? nothing = null)
    {
        account.State<ChatSession>().LastSeen = account.Now;
        return Array.Empty<object>();
    }

    [Mode("chatleave")]
    static object Leave(Account account, WireValue? nothing = null)
    {
        var session = account.State<ChatSession>();
        (session.Connected, session.Room, session.IsVisitor) = (false, 0, false);
        return Array.Empty<object>();
    }

    /// <summary>The lines of the room after the one the client last saw, once the neighbours have had their say.</summary>
    [Mode("chatfetch")]
    static object Fetch(Account account, int lastIndex)
    {
        var session = account.ReadState<ChatSession>();
        if (!session.Connected)
            return (NotConnected, "The chat is not connected.");
        if (session.Room <= 0)
            return (Connected, Array.Empty<object>());
        Neighbourhood.CatchUp(account.Call);
        TradeNeighbours.Give(account.Call, session.Room, account.Call.Shared<GuildTradeBoard>());
        ChatNeighbours.Answer(account.Call, session.Room);
        var room = account.Call.Shared<GuildChatRooms>().Of(session.Room);
        return (Connected, room.After(lastIndex).Select(line => line.ToWire()));
    }
}
