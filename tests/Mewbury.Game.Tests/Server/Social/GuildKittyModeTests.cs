/*
 * Moves a settable clock around the end of the kitty floor's window and sends the feeding and
 * activity commands on either side of it.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social;

/// <summary>The kitty is fed and worked for in its floor's window, up to and with its last second, and never after.</summary>
public sealed class GuildKittyModeTests
{
    [Fact]
    public void The_kitty_takes_a_snack_at_the_last_second_of_its_window_and_nothing_a_second_later()
    {
        var clock = new SettableClock(Stage.Dawn);
        using var server = new GameServer(new ServerOptions { Time = clock, Seed = 1 });
        using var member = new WireClient(Saves.KittyKeeperTown, server);
        member.SignIn();
        int guild = member.Send("myguild")[0][0].Int;
        // The clock has not moved since Dawn, so `end - now` is the offset from Dawn to the last
        // valid moment.
        var (now, end) = member.Read(account =>
            (account.Now, GuildCalendar.Of(GuildTables.KittyFloor, account.Now).Now.End)
        );
        int mission = KittyTables.Missions.First().Index;

        // The late attempts come first. They must leave the points unchanged, so `points` also
        // serves as the baseline for the successful snack.
        clock.Now = Stage.Dawn + (end - now) + TimeSpan.FromSeconds(1);
        int points = member.Send("mykt", guild)[0].Int;
        Assert.Equal(0, member.Send("ktfeed", guild)[0].Int);
        Assert.NotEqual(0, member.Try("ktactivitytask", guild, mission, 1).Code);
        Assert.Equal(points, member.Send("mykt", guild)[0].Int);

        clock.Now = Stage.Dawn + (end - now);
        var fed = member.Send("ktfeed", guild);
        Assert.Equal(1, fed[0].Int);
        Assert.True(fed[3].Int > points);
    }
}
