namespace Mewbury.Server;

/// <summary>The guild chat's stored history, the removal of help lines that have been answered, and pass shares.</summary>
static class GuildChatListModes
{
    const int Taken = 1,
        NotTaken = 0;
    const int TradeHelp = 5;

    /// <summary>The count of unread lines, the room's lines newest first, and the index of the latest.</summary>
    [Mode("guildchatlist")]
    static object History(Account account, int guildIndex)
    {
        RequireMember(account, guildIndex);
        var room = account.Call.Shared<GuildChatRooms>().Of(guildIndex);
        int lastRead = account.ReadState<ChatSession>().LastRead;
        var language = account.ReadState<Profile>().Language;
        var lines = room
            .Lines.OrderByDescending(line => line.Index)
            .Select(line =>
                new object[]
                {
                    line.Index > lastRead ? 1 : 0,
                    line.NameIn(language),
                    line.Level,
                    line.WordsIn(language),
                    line.Kind,
                    line.LineNum,
                    line.Index,
                    line.UserId,
                }
            );
        return (room.Lines.Count(line => line.Index > lastRead), lines, room.LastIndex);
    }

    /// <summary>
    /// Takes a member's help request off the room of the guild that the player shares with the member, once it has been
    /// answered. A help between players of no common guild, such as a friend's help with a delivery, leaves no line there.
    /// </summary>
    [Mode("guildchathelpdel")]
    static object RemoveHelp(Call call, long helpUserId, int guild, int helpType, int material, int line = 0)
    {
        int room = GuildRoster.GuildOf(call.Account);
        var owner = call.Accounts.Find(helpUserId);
        if (room > 0 && owner is not null && GuildRoster.GuildOf(owner) == room)
            call.Shared<GuildChatRooms>()
                .Of(room)
                .Lines.RemoveAll(each =>
                    each.UserId == helpUserId
                    && each.Kind == helpType
                    && (helpType != TradeHelp || FirstNumber(each.Data) == material)
                    && (line <= 0 || each.LineNum == line)
                );
        return Array.Empty<object>();
    }

    static int FirstNumber(string data) => int.TryParse(data.Split(',')[0], out int number) ? number : 0;

    /// <summary>
    /// A member takes the share of another's pass purchase once, the season's chat gift that the pass shows; the sharer
    /// takes none of its own.
    /// </summary>
    [Mode("purchaserewardguild")]
    static object TakeShare(Account account, int guildIndex, int chatIndex, long chatUserId)
    {
        RequireMember(account, guildIndex);
        var line = account
            .Call.Shared<GuildChatRooms>()
            .Of(guildIndex)
            .Lines.FirstOrDefault(each => each.Index == chatIndex && each.Kind == (int)ChatKind.BattlePass);
        var claims = account.State<GuildShareClaims>();
        if (line is null || line.UserId != chatUserId || chatUserId == account.Id || !claims.Lines.Add(chatIndex))
            return new[] { NotTaken };
        account.Grant(PassSeasons.ChatGift);
        return new[] { Taken };
    }

    static void RequireMember(Account account, int guildIndex) =>
        Refusal.Unless(
            guildIndex > 0 && GuildRoster.GuildOf(account) == guildIndex,
            "The player is not of that guild."
        );
}

/// <summary>The pass shares of the guild chat that a player has taken, by line.</summary>
public sealed class GuildShareClaims : IDocument
{
    public HashSet<int> Lines { get; set; } = [];
}
