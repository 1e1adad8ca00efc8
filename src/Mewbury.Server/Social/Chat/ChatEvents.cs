namespace Mewbury.Server;

/// <summary>The events that a player sends to the chat server, each checked against the room's rules.</summary>
static class ChatEvents
{
    const string AddUser = "adduser";
    const string SendChat = "sendchat";
    const string MsgCount = "msgcount";
    const string HealthCheck = "sendhealthcheck";

    public static void Handle(Account account, ChatConnection connection, string name, WireValue data)
    {
        switch (name)
        {
            case AddUser:
                Join(account, connection, data);
                break;
            case SendChat:
                Send(account, connection, data);
                break;
            case MsgCount:
                if (int.TryParse(data["idx"].Text, out int index))
                    account.State<ChatSession>().LastRead = index;
                break;
            case HealthCheck:
                break;
            default:
                throw new Refusal(ReturnCodes.UnknownMode, "The chat has no such event.");
        }
    }

    /// <summary>
    /// A member joins the guild's room; anyone else joins it only under the name of a member whose town they visit,
    /// to end that member's filled request. A repeated join is taken.
    /// </summary>
    static void Join(Account account, ChatConnection connection, WireValue user)
    {
        Refusal.Unless(int.TryParse(user["room"].Text, out int room) && room > 0, "A room is a guild's index.");
        long host = 0;
        if (GuildRoster.GuildOf(account) != room)
        {
            Refusal.Unless(long.TryParse(user["userid"].Text, out host), "A visitor joins under its host's id.");
            Refusal.Unless(
                account.Call.Accounts.Find(host) is { } visited && GuildRoster.GuildOf(visited) == room,
                "Only the guild's members and their visitors join its room."
            );
        }
        if (connection.Room != room)
            connection.Delivered = ChatHub.LastIndexOf(account.Call, room);
        (connection.Room, connection.VisitedHost) = (room, host);
    }

    static void Send(Account account, ChatConnection connection, WireValue message)
    {
        Refusal.Unless(connection.Room > 0, "The player has joined no room.");
        var kind = (ChatKind)message["gtype"].Int;
        string data = message["data"].IsNothing ? "" : message["data"].Text;
        int lineNum = message["linenum"].IsNothing ? GuildChatRooms.NoLine : message["linenum"].Int;
        Refusal.Unless(ChatRules.IsSentByPlayers(kind), $"Players do not send lines of kind {kind}.");
        if (connection.VisitedHost != 0)
            CheckVisitorsLine(kind, data);
        else
            CheckMembersLine(account, connection.Room, kind, data);
        GuildChatRooms.Post(account.Call, connection.Room, account, kind, ChatRules.Cleaned(kind, data), lineNum);
        if (connection.VisitedHost != 0)
            (connection.Room, connection.VisitedHost) = (0, 0);
    }

    /// <summary>A member speaks while still in the guild, and says farewell just after; only the master removes one.</summary>
    static void CheckMembersLine(Account account, int room, ChatKind kind, string data)
    {
        Refusal.Unless(
            GuildRoster.GuildOf(account) == room || ChatRules.IsFarewell(kind, data),
            "Only the guild's members speak in its room."
        );
        if (ChatRules.IsRemoval(kind, data))
            Refusal.Unless(
                GuildWorld.Read(account.Call).Find(room)?.MasterId == account.Id,
                "Only the guild's master removes a member."
            );
    }

    /// <summary>
    /// A visitor sends one line: the end of one of the host's help requests. The request itself is often gone from the
    /// room by then, since the helper's client tells the server to forget it as it joins.
    /// </summary>
    static void CheckVisitorsLine(ChatKind kind, string data)
    {
        var key = ChatRules.IsHelpEnd(kind, data) ? ChatRules.HelpKey(data) : null;
        Refusal.Unless(
            key is { Kind: (int)ChatKind.Trade or (int)ChatKind.WhaleHelp or (int)ChatKind.ElephantHelp },
            "A visitor only ends a help request."
        );
    }
}
