/*
 * Checks both sides of the kitty's closing second by setting the server time by hand. The test
 * gives the guild a kitty floor with a known end, starts the watcher with CheckKittyTime and lets
 * the stage run it. The points and the open window must survive at the end itself and be gone one
 * second later.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

/// <summary>The kitty's window holds its last second, for the floor's button and for the watcher alike.</summary>
public sealed class GuildKittyWindowTests : IDisposable
{
    static readonly DateTime End = new(2027, 1, 3, 12, 0, 0);

    /// <summary>
    /// xUnit makes a new instance of the class for a test, so the stage is fresh for it and is
    /// disposed with it.
    /// </summary>
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    static QzGuildManager Guild => QzGuildManager.Instance;

    static DateTime Now
    {
        // Writes the shared server clock, against which the guild manager judges the window.
        set => GameTimeManager.Instance.g_ServerTime = value;
    }

    static void KittyFloorUntil(DateTime end)
    {
        // The data is taken out, changed and assigned back through the property, so the manager is
        // handed the new floor list.
        var guild = Guild.UserGuildData;
        guild.guildIndex = 9;
        guild.userFloorData =
        [
            new()
            {
                floorIndex = GuildFloors.Kitty,
                nowPlayStartTime = WireTime.Short.Write(end.AddDays(-1)),
                nowPlayEndTime = WireTime.Short.Write(end),
            },
        ];
        Guild.UserGuildData = guild;
    }

    [Fact]
    public void At_the_last_second_of_its_window_the_kitty_is_kept_and_a_second_later_it_is_cleared()
    {
        Now = End;
        KittyFloorUntil(End);
        // Any number but 0 would do: clearing sets the points to 0, so 40 shows whether it has
        // happened.
        Guild.KittyDBData.myPoint = 40;
        Guild.KeepKittyWindow(Guild.GetUserFloorDataByFloorIndex(GuildFloors.Kitty));

        Guild.CheckKittyTime();
        // Gives the watcher a step at exactly the end time, where it must not yet clear anything.
        stage.Step();
        Assert.True(Guild.IsKittyEventTime);
        Assert.Equal(40, Guild.KittyDBData.myPoint);

        Now = End.AddSeconds(1);
        stage.Wait(1);
        Assert.Equal(0, Guild.KittyDBData.myPoint);
        Assert.False(Guild.IsKittyEventTime);
        // A null also fails this check, so the watcher must have been started and have run to its
        // end.
        Assert.True(Guild.gCoKittyTimeCheck?.IsDone);
    }
}
