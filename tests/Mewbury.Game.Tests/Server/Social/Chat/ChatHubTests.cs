/*
 * Checks the chat hub in process, with no socket between. A second WireClient built on the first
 * one's Server shares that server, so both players meet in one chat. Connect opens a connection
 * whose callback parses each line the hub sends into a list, Joined follows it with an "adduser"
 * message, and Say sends a "sendchat" message. The tests read those lists straight after the
 * calls, so they rely on the hub delivering lines before Receive returns.
 */
using System.Text.Json;
using Mewbury.Content;
using Mewbury.Driver;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social.Chat;

/// <summary>The chat server's rules: who is let in, which room each may join, and what each may say there.</summary>
public class ChatHubTests
{
    /// <summary>
    /// The rows spoil one part of the handshake each: the player's own id with the other's key, the
    /// player's id with no key field at all, and the other's id with the player's key. In the
    /// second row ownKey has no effect, because hasKey is false.
    /// </summary>
    [Theory]
    [InlineData("the key of another", false, true)]
    [InlineData("no key", true, false)]
    [InlineData("another user id", true, true)]
    public void A_handshake_without_the_player_s_own_current_session_key_is_turned_away(
        string what,
        bool ownKey,
        bool hasKey
    )
    {
        using var player = new WireClient(Saves.GuildMemberTown);
        using var other = new WireClient(Saves.GuildMemberTown, player.Server);
        var auth = new Dictionary<string, string>
        {
            [ChatHub.UserIdField] = $"{(what == "another user id" ? other.UserId : player.UserId)}",
        };
        if (hasKey)
            auth[ChatHub.SessionKeyField] = ownKey ? player.SessionKey : other.SessionKey;

        Assert.Null(player.Server.Chat.Open(auth, (_, _) => { }));
        // The same player with the right id and key gets in, which shows that the null above came
        // from the altered field and that a refusal does not shut the player out.
        Assert.NotNull(Connect(player).Connection);
    }

    [Fact]
    public void Only_the_guild_master_s_line_that_names_a_member_alone_reaches_the_room()
    {
        using var master = new WireClient(Saves.GuildMasterTown);
        using var member = new WireClient(Saves.GuildHallTown, master.Server);
        int guild = master.Read(GuildRoster.GuildOf);
        // The two saves do not start in the same guild as far as this test is concerned, so the
        // member is enrolled in the master's guild before either joins its room.
        master.Server.Edit(call =>
        {
            var hall = GuildWorld.Open(call);
            GuildWorld.Enrol(hall, hall.Find(guild)!, call.Accounts.Find(member.UserId)!, GuildGrades.Member);
            return 0;
        });
        var (masterLink, masterHears) = Joined(master, guild);
        var (memberLink, memberHears) = Joined(member, guild);

        // Both lines have the same kind and differ in who sends them and whom they name. The
        // member's comes first, so if it were relayed it would be an extra entry ahead of the
        // master's.
        Say(memberLink, HelpControl, $"{master.UserId}");
        Say(masterLink, HelpControl, $"{member.UserId}");

        // The whole list is compared, so a line told on joining would fail this as surely as the
        // member's own would.
        Assert.Equal([$"{member.UserId}"], masterHears.Select(line => line.GetProperty("data").GetString()));
        Assert.Equal([$"{member.UserId}"], memberHears.Select(line => line.GetProperty("data").GetString()));
    }

    [Fact]
    public void A_visitor_joins_a_friend_s_room_only_to_end_one_of_the_friend_s_help_lines_and_then_leaves()
    {
        using var friend = new WireClient(Saves.GuildMemberTown);
        using var visitor = new WireClient(Saves.GuildHallTown, friend.Server);
        int guild = friend.Read(GuildRoster.GuildOf);
        var (friendLink, friendHears) = Joined(friend, guild);
        Say(friendLink, WhaleHelp, "5,3", lineNum: 2);
        var (visit, _) = Connect(visitor);

        // Asking for the friend's room under the visitor's own id is refused. The next request
        // names the friend's id instead, over a connection that was opened as the visitor.
        visit!.Receive("adduser", AddUser(guild, visitor.UserId));
        Assert.False(friend.Server.Chat.IsInRoom(visitor.UserId));
        visit.Receive("adduser", AddUser(guild, friend.UserId));
        // Of these four lines only "5,3,6" gets through: the plain greeting and "5,3,4" are
        // dropped, and "5,3,7" comes after the accepted line, when the visit is over.
        Say(visit, Normal, "Hello from outside");
        Say(visit, HelpControl, "5,3,4", lineNum: 2);
        Say(visit, HelpControl, "5,3,6", lineNum: 2);
        Say(visit, HelpControl, "5,3,7", lineNum: 2);

        // The first entry is the friend's own help line coming back, since a sender hears its own
        // lines.
        Assert.Equal(["5,3", "5,3,6"], friendHears.Select(line => line.GetProperty("data").GetString()));
        Assert.False(friend.Server.Chat.IsInRoom(visitor.UserId));
    }

    /// <summary>The share of a pass purchase is the gift that the pass shows in the chat, once, and never the sharer's.</summary>
    [Fact]
    public void A_member_takes_the_pass_share_that_the_chat_shows_once()
    {
        using var sharer = new WireClient(Saves.GuildMemberTown);
        using var taker = new WireClient(Saves.GuildMemberTown, sharer.Server);
        int guild = sharer.Read(GuildRoster.GuildOf);
        var (link, heard) = Joined(sharer, guild);
        Say(link, BattlePass, $"{PassSeasons.Index}");
        // Single demands that the share is the one line heard since joining. Its idx is what the
        // purchase call below uses to point at the gift.
        int index = heard.Single().GetProperty("idx").GetInt32();
        var before = taker.Read(account => (account.Wallet.Gold, account.Wallet.Gems));

        // The query is lazy: the three requests go out in order only when the assertion below
        // walks it. The balance must therefore be read before that assertion, and the new one
        // after it.
        var takes = new[] { taker, taker, sharer }.Select(player =>
            player.Send("purchaserewardguild", guild, index, sharer.UserId)[0].Int
        );

        // The taker's first request gets the gift, the taker's repeat gets nothing, and neither
        // does the sharer.
        Assert.Equal([1, 0, 0], takes);
        // Pins the gift to gold, which the sum below depends on: gold grows by the amount and gems
        // stay as they were.
        Assert.Equal(e_RewardType.Gold, PassSeasons.ChatGift.Kind);
        var after = taker.Read(account => (account.Wallet.Gold, account.Wallet.Gems));
        Assert.Equal((before.Gold + PassSeasons.ChatGift.Amount, before.Gems), after);
    }

    const int Normal = 0,
        WhaleHelp = 6,
        HelpControl = 8,
        BattlePass = 20;

    /// <summary>
    /// Connection is null when the hub refuses the handshake. The list is live: the callback goes
    /// on adding to it after this method returns, so a test can join first and look later.
    /// </summary>
    static (ChatConnection? Connection, List<JsonElement> Heard) Connect(WireClient player)
    {
        var heard = new List<JsonElement>();
        var auth = new Dictionary<string, string>
        {
            [ChatHub.UserIdField] = $"{player.UserId}",
            [ChatHub.SessionKeyField] = player.SessionKey,
        };
        var connection = player.Server.Chat.Open(auth, (_, json) => heard.Add(JsonDocument.Parse(json).RootElement));
        return (connection, heard);
    }

    /// <summary>
    /// Expects the handshake to succeed, but does not check that the room let the player in.
    /// </summary>
    static (ChatConnection Connection, List<JsonElement> Heard) Joined(WireClient player, int guild)
    {
        var (connection, heard) = Connect(player);
        connection!.Receive("adduser", AddUser(guild, player.UserId));
        return (connection, heard);
    }

    /// <summary>
    /// Every value goes out as a string, the room being the guild's number. The user id is a
    /// parameter of its own so that a test can name someone other than the connection's player.
    /// </summary>
    static string AddUser(int guild, long userId) =>
        JsonSerializer.Serialize(
            new
            {
                username = "Cat",
                room = $"{guild}",
                userid = $"{userId}",
                gtype = "1",
                lvl = "9",
            }
        );

    /// <summary>
    /// Unlike the join message, this one sends kind, level and line number as JSON numbers. A line
    /// number of -1 is used for lines that are not about a help line.
    /// </summary>
    static void Say(ChatConnection connection, int kind, string data, int lineNum = -1) =>
        connection.Receive(
            "sendchat",
            JsonSerializer.Serialize(
                new
                {
                    data,
                    gtype = kind,
                    lvl = 9,
                    linenum = lineNum,
                }
            )
        );
}
