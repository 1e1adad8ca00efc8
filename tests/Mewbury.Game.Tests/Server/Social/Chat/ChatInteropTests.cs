/*
 * Runs each side of the game's chat against a Node script that uses the npm packages. The first
 * two tests put the game's server on a loopback port and let the script be the client; the third
 * starts the script as the server and connects a SocketIoLink to it. Script events are awaited
 * with NodeScript.Next and link events with Take, and each wait also orders the test, since the
 * next step often needs the previous one to have arrived.
 */
using System.Text.Json;
using Mewbury.Client.Net;
using Mewbury.Client.Social;
using Mewbury.Driver;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social.Chat;

/// <summary>
/// The chat speaks Socket.IO as the reference implementations do: the game's chat server to the npm client, and the
/// game's chat client to the npm server, each with a join, a line, a count, a health check and a reconnection.
/// </summary>
public class ChatInteropTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    [Fact]
    public void The_reference_client_joins_a_room_hears_its_own_line_and_comes_back_after_the_server_drops()
    {
        using var member = new WireClient(Saves.GuildMemberTown);
        int room = member.Read(GuildRoster.GuildOf);
        string nickname = member.Read(account => account.ReadState<Profile>().Nickname);
        // Not held by a using declaration, because the test disposes this host halfway and puts
        // another in its place.
        var host = new LoopbackHost(member.Server);
        // The script knows only the address it was started with, so the second host must listen on
        // this same port for the client to find it again.
        int port = host.Address.Port;
        using var script = new NodeScript(
            "member-with-reference-client.js",
            host.Address.AbsoluteUri,
            $"{member.UserId}",
            member.SessionKey,
            $"{room}"
        );

        Assert.Equal("websocket", script.Next("upgrade").GetProperty("transport").GetString());
        var line = script.Next("updatechat", LineSaying("Hello 1")).GetProperty("line");
        // The script joins as "Ginger", yet the line carries the profile's nickname: the server
        // names the sender from the account and not from the message.
        Assert.Equal((nickname, $"{member.UserId}", 0), Sender(line));
        int index = line.GetProperty("idx").GetInt32();
        // The script answers its own line with a "msgcount" of that idx. Nothing tells the test
        // when the server has handled it, so the saved value is polled.
        Eventually(() => member.Read(account => account.ReadState<ChatSession>().LastRead) == index, "the count");

        // The player's server outlives the host, so the same session key still works afterwards.
        // Waiting for "disconnect" makes sure that the client has noticed the drop before the port
        // is served again.
        host.Dispose();
        script.Next("disconnect");
        host = new LoopbackHost(member.Server, port);
        // The script numbers its greeting by its count of connections, so "Hello 2" can only come
        // from the second one. It exits shortly after hearing that line back, which Ends waits
        // for.
        script.Next("updatechat", LineSaying("Hello 2"));
        Assert.True(script.Ends());
        host.Dispose();
    }

    [Fact]
    public void The_reference_client_with_a_key_that_is_not_the_player_s_is_turned_away()
    {
        using var member = new WireClient(Saves.GuildMemberTown);
        using var host = new LoopbackHost(member.Server);
        // The script takes its first four arguments by position, so "--once" must follow them. It
        // makes the script exit on the first connection error, without which Ends would be false.
        using var script = new NodeScript(
            "member-with-reference-client.js",
            host.Address.AbsoluteUri,
            $"{member.UserId}",
            "not-the-key",
            $"{member.Read(GuildRoster.GuildOf)}",
            "--once"
        );

        Assert.Contains("session key", script.Next("connect_error").GetProperty("message").GetString());
        Assert.True(script.Ends());
    }

    [Fact]
    public void The_game_s_client_joins_talks_counts_and_checks_health_with_the_reference_server_and_comes_back()
    {
        using var server = new NodeScript("room-with-reference-server.js");
        // The script lets the system choose a free port, so its number is known only once this
        // event comes.
        int port = server.Next("listening").GetProperty("port").GetInt32();
        var auth = new Dictionary<string, string>
        {
            [ChatSocket.UserIdField] = "42",
            [ChatSocket.SessionKeyField] = "k",
        };
        using var link = new SocketIoLink(new(new Uri($"http://127.0.0.1:{port}/"), auth, Reconnection: true));

        link.Connect();
        link.Take(ChatSocket.ConnectEvent);
        var connection = server.Next("connection");
        Assert.Equal("42", connection.GetProperty("auth").GetProperty("userid").GetString());
        Assert.Equal("k", connection.GetProperty("auth").GetProperty("key").GetString());
        Join(link, server);
        // The script's server announces each join with a line of its own. It is taken here so that
        // the next update is the echo of "Hello".
        Assert.Equal((int)eChatType.ENTER_CHAT, link.Take(ChatSocket.UpdateEvent).GetProperty("gtype").GetInt32());

        link.Say("Hello");
        var message = server.Next("sendchat").GetProperty("message");
        Assert.Equal(JsonValueKind.Number, message.GetProperty("gtype").ValueKind);
        Assert.Equal(-1, message.GetProperty("linenum").GetInt32());
        // The script numbers its lines from 1: the join line had 1, so this echo has 2, and "2" is
        // what the count must bring back.
        int index = link.Take(ChatSocket.UpdateEvent).GetProperty("idx").GetInt32();
        link.Emit(ChatModes.MsgCount, JsonSerializer.Serialize(new MsgCount($"{index}").ToMap()));
        Assert.Equal($"{index}", server.Next("msgcount").GetProperty("count").GetProperty("idx").GetString());
        // A null payload must send the event with no argument at all; the script reports how many
        // arguments it got, hence 0.
        link.Emit(ChatModes.HealthCheck, null);
        Assert.Equal(0, server.Next("sendhealthcheck").GetProperty("data").GetInt32());

        // The script echoes this word and closes the transport 100 ms later. Take skips the echo
        // on its way to the disconnection, and the link then connects again by itself.
        link.Say("drop");
        link.Take(ChatSocket.DisconnectEvent);
        link.Take(ChatSocket.ConnectEvent);
        // The script keeps its member per connection, so the player must join again before
        // talking. The join line comes first, which is why the last Take matches on the text.
        Join(link, server);
        link.Say("Hello again");
        link.Take(ChatSocket.UpdateEvent, line => line.GetProperty("data").GetString() == "Hello again");
    }

    /// <summary>
    /// Returns only once the script has told of the join, so lines sent afterwards find a member
    /// there. Room and level must arrive as strings.
    /// </summary>
    static void Join(IEventLink link, NodeScript server)
    {
        link.AddUser(new("Ginger", "7", "42", "1", "3"));
        var user = server.Next("adduser").GetProperty("user");
        Assert.Equal(("7", "3"), (user.GetProperty("room").GetString(), user.GetProperty("lvl").GetString()));
    }

    static Func<JsonElement, bool> LineSaying(string text) =>
        told => told.GetProperty("line").GetProperty("data").GetString() == text;

    static (string?, string?, int) Sender(JsonElement line) =>
        (
            line.GetProperty("username").GetString(),
            line.GetProperty("userid").GetString(),
            line.GetProperty("gtype").GetInt32()
        );

    /// <summary>
    /// Checks the condition before the clock, so one that already holds returns at once; otherwise
    /// it looks every 10 ms until Patience runs out and the assertion fails.
    /// </summary>
    static void Eventually(Func<bool> done, string what)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, $"No {what} in time.");
            Thread.Sleep(10);
        }
    }
}
