using System.Text.Json;
using Mewbury.Content;
using Mewbury.Driver;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social;

/// <summary>
/// What the neighbours and the guild folk write, as each reader reads it: the tables' words in the reader's own
/// language, a player's words as typed.
/// </summary>
public sealed class NeighbourWordsTests : IDisposable
{
    readonly WireClient korean = new(Saves.GuildMemberTown);
    readonly WireClient spanish;

    public NeighbourWordsTests()
    {
        spanish = new(Saves.GuildMemberTown, korean.Server);
        korean.Send("setlang", Translation.Korean.Code);
        spanish.Send("setlang", Translation.Spanish.Code);
    }

    public void Dispose()
    {
        spanish.Dispose();
        korean.Dispose();
    }

    static string In(Translation language, string english) =>
        language.TableText(english) ?? throw new InvalidOperationException($"\"{english}\" has no row");

    /// <summary>
    /// One answer of the guild folk, given when the room is next tended, is stored once and heard by each member in
    /// their own language, live and in the room's history; the line that it answers stays as its player typed it.
    /// </summary>
    [Fact]
    public void The_guild_folks_answer_reads_in_each_members_language_and_the_players_line_as_typed()
    {
        int guild = korean.Read(GuildRoster.GuildOf);
        var koreanHears = Joined(korean, guild);
        var spanishHears = Joined(spanish, guild);
        const string typed = "Who has eggs to spare today?";

        Say(koreanHears.Connection, typed);
        korean.Wait(ChatNeighbours.AnswerDelay + ChatHub.TendEvery);

        var (typedAt, answer) = korean.Server.Edit(call =>
        {
            var lines = call.Shared<GuildChatRooms>().Of(guild).Lines;
            var line = lines.Single(each => each.Data == typed);
            return (line.Index, lines.Single(each => each.Index > line.Index && each.Saying != ChatSayings.None));
        });
        string english = ChatSayings.Of(answer.Saying)!;
        Assert.Contains(english, ChatSayings.Answers);
        Assert.Equal("", answer.Data);
        foreach (
            var (reader, heard, language) in new[]
            {
                (korean, koreanHears.Heard, Translation.Korean),
                (spanish, spanishHears.Heard, Translation.Spanish),
            }
        )
        {
            string[] expected = [typed, In(language, english)];
            Assert.Equal(expected, Spoken(heard));
            Assert.Equal(expected, History(reader, guild, typedAt));
        }
        Assert.NotEqual(In(Translation.Korean, english), In(Translation.Spanish, english));
    }

    /// <summary>Every saying of the guild folk is found again by the number that a room keeps.</summary>
    [Fact]
    public void Every_saying_of_the_guild_folk_is_kept_by_a_number_of_its_own()
    {
        var numbers = ChatSayings
            .Answers.Select((_, index) => ChatSayings.AnswerNumber(index))
            .Concat(ChatSayings.DayLines.Select((_, index) => ChatSayings.DayLineNumber(index)))
            .ToList();
        Assert.Equal(ChatSayings.All, numbers.Select(ChatSayings.Of));
        Assert.Equal(numbers.Count, numbers.Distinct().Count());
        Assert.All(
            new[] { ChatSayings.None, ChatSayings.Answers.Length, 99, 100 + ChatSayings.DayLines.Length },
            number => Assert.Null(ChatSayings.Of(number))
        );
    }

    /// <summary>A neighbour's line in a guest book reads in its owner's language; a player's comment as typed.</summary>
    [Fact]
    public void A_neighbours_guest_book_line_reads_in_the_owners_language_and_a_players_as_typed()
    {
        string line = CareTables.GuestLines[2];
        const string typed = "Lovely flowers by the road.";
        long neighbour = korean.Server.Edit(call => Neighbourhood.All(call).First().Id);
        korean.Edit(account =>
        {
            var book = account.State<GuestBook>();
            book.Comments.Add(book.Write(neighbour, line, account.Now));
            book.Comments.Add(book.Write(spanish.UserId, typed, account.Now));
        });

        var rows = korean
            .Post("bbsinfo", korean.UserId, 1)
            .Data[3]
            .Select(row => (Writer: row[2].Long, Text: row[5].Text))
            .ToList();

        // The neighbours write on their own days too; every line of theirs reads in Korean.
        var guestLinesInKorean = CareTables.GuestLines.Select(english => In(Translation.Korean, english)).ToList();
        Assert.Equal(typed, rows.Single(row => row.Writer == spanish.UserId).Text);
        Assert.Contains((neighbour, In(Translation.Korean, line)), rows);
        Assert.All(
            rows.Where(row => row.Writer != spanish.UserId),
            row => Assert.Contains(row.Text, guestLinesInKorean)
        );
        Assert.Contains(typed, CareTables.GuestLines);
    }

    /// <summary>
    /// A neighbours' guild's notice and intro read in each member's language, in its own reply and in the list of
    /// guilds; a player's guild keeps its master's words as typed, even where they are a line of the tables.
    /// </summary>
    [Fact]
    public void A_neighbours_guilds_notice_and_intro_read_in_the_members_language_and_a_players_guild_as_typed()
    {
        var sunpatch = GuildHallTables.NeighbourGuilds.Single(row => row.Index == korean.Read(GuildRoster.GuildOf));
        foreach (var (reader, language) in new[] { (korean, Translation.Korean), (spanish, Translation.Spanish) })
        {
            var guild = reader.Send("myguild")[0];
            Assert.Equal((In(language, sunpatch.Notice), In(language, sunpatch.Intro)), (guild[7].Text, guild[8].Text));
        }

        using var master = new WireClient(Saves.GuildMasterTown, korean.Server);
        master.Send("setlang", Translation.Korean.Code);
        int own = master.Read(GuildRoster.GuildOf);
        var mine = sunpatch.Notice;
        korean.Server.Edit(call =>
        {
            var guild = GuildWorld.Open(call).Find(own)!;
            (guild.Notice, guild.Intro) = (mine, "Our own words");
            return 0;
        });
        var reply = master.Send("myguild")[0];
        Assert.Equal((mine, "Our own words"), (reply[7].Text, reply[8].Text));
    }

    /// <summary>
    /// The mayor goes by the title and name that the story gives him in each reader's language, in the friend list and
    /// on his profile; the other neighbours keep their names.
    /// </summary>
    [Fact]
    public void The_mayor_goes_by_the_storys_name_in_each_readers_language_and_the_neighbours_by_their_own()
    {
        using var english = new WireClient(Saves.GuildMemberTown, korean.Server);
        string mayor = Story.Mayor.Name;
        foreach (
            var (reader, name) in new[] { (korean, "위스커스 촌장"), (spanish, "Alcalde Bigotes"), (english, mayor) }
        )
        {
            var friends = reader.Send("friends")[2].Select(row => (Id: row[0].Long, Name: row[2].Text)).ToList();
            Assert.Contains((NeighbourTables.MascotUserId, name), friends);
            Assert.Equal(name, reader.Send("fuinfo", NeighbourTables.MascotUserId)[0][7].Text);
            Assert.All(
                friends.Where(friend => friend.Id != NeighbourTables.MascotUserId),
                friend => Assert.DoesNotContain(friend.Name, new[] { name, mayor })
            );
        }
        Assert.Equal(
            ("위스커스 촌장", "Alcalde Bigotes"),
            (In(Translation.Korean, mayor), In(Translation.Spanish, mayor))
        );
    }

    /// <summary>The guild's trade board names the mayor among those who ask in the reader's language.</summary>
    [Fact]
    public void The_trade_boards_requests_name_the_mayor_in_the_readers_language()
    {
        using var trader = new WireClient(Saves.GuildTradeTown);
        trader.Send("setlang", Translation.Spanish.Code);
        int guild = trader.Send("myguildid").Int;
        var askers = trader.Send("guildexchange", guild).Select(request => request[1].Text).ToList();
        Assert.Equal((true, false), (askers.Contains("Alcalde Bigotes"), askers.Contains(Story.Mayor.Name)));
    }

    static (ChatConnection Connection, List<JsonElement> Heard) Joined(WireClient player, int guild)
    {
        var heard = new List<JsonElement>();
        var auth = new Dictionary<string, string>
        {
            [ChatHub.UserIdField] = $"{player.UserId}",
            [ChatHub.SessionKeyField] = player.SessionKey,
        };
        var connection = player.Server.Chat.Open(auth, (_, json) => heard.Add(JsonDocument.Parse(json).RootElement))!;
        connection.Receive(
            "adduser",
            JsonSerializer.Serialize(
                new
                {
                    username = "Cat",
                    room = $"{guild}",
                    userid = $"{player.UserId}",
                    gtype = "1",
                    lvl = "9",
                }
            )
        );
        return (connection, heard);
    }

    static void Say(ChatConnection connection, string data) =>
        connection.Receive(
            "sendchat",
            JsonSerializer.Serialize(
                new
                {
                    data,
                    gtype = (int)ChatKind.Normal,
                    lvl = 9,
                    linenum = GuildChatRooms.NoLine,
                }
            )
        );

    static IEnumerable<string?> Spoken(List<JsonElement> heard) =>
        heard
            .Where(line => line.GetProperty("gtype").GetInt32() == (int)ChatKind.Normal)
            .Select(line => line.GetProperty("data").GetString());

    /// <summary>The words of the room's history from a line on, oldest first, as a reader reads them.</summary>
    static IEnumerable<string> History(WireClient reader, int guild, int from) =>
        reader
            .Send("guildchatlist", guild)[1]
            .Where(line => line[4].Int == (int)ChatKind.Normal && line[6].Int >= from)
            .Select(line => line[3].Text)
            .Reverse();
}
