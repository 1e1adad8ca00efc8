/*
 * Puts one server with three players behind a loopback host and lets each connect through the
 * game's own SocketIoLink. Joined does the handshake and asks for the room, Say sends a line, and
 * Heard waits for a line with a given text. Two players share the guild whose room is used; the
 * third asks for the same room and must be kept out.
 */
using System.Text.Json;
using Mewbury.Client.Net;
using Mewbury.Client.Social;
using Mewbury.Driver;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social.Chat;

/// <summary>Two players of one server talk in their guild's room over the game's own Socket.IO client and server.</summary>
public class GuildRoomTests
{
    [Fact]
    public void Two_members_hear_each_other_and_themselves_and_a_player_of_another_guild_is_kept_out()
    {
        using var first = new WireClient(Saves.GuildMemberTown);
        using var second = new WireClient(Saves.GuildMemberTown, first.Server);
        using var stranger = new WireClient(Saves.GuildMasterTown, first.Server);
        using var host = new LoopbackHost(first.Server);
        int room = first.Read(GuildRoster.GuildOf);
        // The test needs both saves to be in one guild, so this is checked before anything is
        // sent.
        Assert.Equal(room, second.Read(GuildRoster.GuildOf));
        // Disposal runs in reverse order of declaration, so the links close before the host and
        // the host before the players.
        using var firstLink = Joined(host, first, room);
        using var secondLink = Joined(host, second, room);
        // The stranger's handshake is valid and succeeds; it is the request for the room that must
        // be refused, which IsInRoom shows below.
        using var strangerLink = Joined(host, stranger, room);
        strangerLink.Say("Psst");

        firstLink.Say("Morning!");
        Assert.Equal($"{first.UserId}", Heard(firstLink, "Morning!").GetProperty("userid").GetString());
        Assert.Equal($"{first.UserId}", Heard(secondLink, "Morning!").GetProperty("userid").GetString());
        secondLink.Say("Good morning to you");
        Heard(firstLink, "Good morning to you");
        Assert.False(first.Server.Chat.IsInRoom(stranger.UserId));
        while (firstLink.TryTake(out var later))
            Assert.DoesNotContain("Psst", later.Json);
    }

    /// <summary>
    /// The connect event is awaited before the room is asked for. No answer to that request is
    /// awaited, so a refused player gets a link back just as a member does.
    /// </summary>
    static SocketIoLink Joined(LoopbackHost host, WireClient player, int room)
    {
        var auth = new Dictionary<string, string>
        {
            [ChatSocket.UserIdField] = $"{player.UserId}",
            [ChatSocket.SessionKeyField] = player.SessionKey,
        };
        var link = new SocketIoLink(new(host.Address, auth, Reconnection: false));
        link.Connect();
        link.Take(ChatSocket.ConnectEvent);
        link.AddUser(new("someone", $"{room}", $"{player.UserId}", "1", "5"));
        return link;
    }

    /// <summary>
    /// Take drops the events it passes over, so lines must be asked for in the order in which they
    /// arrive.
    /// </summary>
    static JsonElement Heard(IEventLink link, string text) =>
        link.Take(ChatSocket.UpdateEvent, line => line.GetProperty("data").GetString() == text);
}
