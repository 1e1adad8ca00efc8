/*
 * Plays the guild kitty the way a member does, from its floor in the guild hall, and checks the
 * guild manager's kitty data against the screen and the recorded requests. WaitForTheKittysWindow
 * comes first, because it may quit the game, and panels or units fetched earlier would be stale.
 * OpenTheKittyByItsFloor then returns a panel whose first server call has ended, so taps can
 * follow at once. The guild manager's state changes with the server's replies, so the journey
 * copies each value it wants to compare before the action that moves it.
 */
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

// The guild kitty, reached through its floor in the guild hall.
public partial class GuildLifeJourneys
{
    static DateTime ServerNow => GameTimeManager.Instance.g_ServerTime;

    /// <summary>
    /// Looked up again at each use, so a wait on it sees the floor data that a later reply brings.
    /// </summary>
    static s_UserGuildFloorData KittyFloor => Guild.GetUserFloorDataByFloorIndex(GuildFloors.Kitty);

    /// <summary>Comes back into the kitty's window when the game starts outside it, as between its weeks.</summary>
    internal static void WaitForTheKittysWindow(Player player)
    {
        // The returned floor's index is compared with the one asked for, so the times below are
        // read only once the kitty's own floor is there.
        player.Until(() => Guild.IsInGuild && KittyFloor.floorIndex == GuildFloors.Kitty, "the kitty's floor");
        if (IsKittyWindowOpen)
            return;
        var floor = KittyFloor;
        // The window is closed here, so either its start is still ahead or it has ended and only
        // the next start will do.
        var start = WireTime.Short.Read(
            ServerNow < WireTime.Short.Read(floor.nowPlayStartTime) ? floor.nowPlayStartTime : floor.nextPlayStartTime
        );
        // The extra hour lands inside the window and not on its edge: with a start at 10:00 and
        // server time 08:00, the wait is three hours, to 11:00. It relies on a window longer than
        // that hour.
        player.Quit(thenWait: start - ServerNow + TimeSpan.FromHours(1));
        player.Until(() => IsKittyWindowOpen, "the kitty's window");
    }

    /// <summary>
    /// The start belongs to the window and the end does not, so at the exact end time the window is
    /// closed.
    /// </summary>
    static bool IsKittyWindowOpen =>
        WireTime.Short.Read(KittyFloor.nowPlayStartTime) <= ServerNow
        && ServerNow < WireTime.Short.Read(KittyFloor.nowPlayEndTime);

    /// <summary>Enters the guild hall and taps the enter button of the kitty's floor.</summary>
    internal static UIPanelGuildKitty OpenTheKittyByItsFloor(Player player)
    {
        var main = GuildHallJourneys.EnterTheHall(player);
        var floor = main
            .Node.AllInChildren<GuildFloorHPrefabScript>()
            .First(floor => floor.FloorIndex == GuildFloors.Kitty);
        player.Tap(floor.gEnterBtnObj);
        // The panel is fetched only once it is shown, and it is ready only when its server call
        // has ended.
        player.Until(
            () => Ui.IsShown(e_UiPanel.GuildKitty) && !UIPanelGuildKitty.NAGet()!.gIsWaitServerCall,
            "the kitty"
        );
        player.Wait(0.5f);
        return UIPanelGuildKitty.NAGet()!;
    }

    /// <summary>
    /// Matches the whole mode, so a count of "ktactivity" leaves out "ktactivitytask".
    /// </summary>
    static int KittyRequests(Player player, string mode) => player.Network.Modes.Count(mode.Equals);

    [Fact]
    public void A_member_feeds_the_kitty_works_on_its_mission_in_town_and_the_missions_tab_renews_once()
    {
        using var player = Play.As(Saves.KittyKeeperTown);
        WaitForTheKittysWindow(player);
        // The watcher of the kitty's window runs from the guild's reply, with or without a contest mission.
        Assert.True(Guild.gCoKittyTimeCheck is { IsDone: false }, "the kitty's window is watched");
        Assert.Equal(KittyFloor.floorLevel, Guild.KittyDBData.currentStep);

        var kitty = OpenTheKittyByItsFloor(player);
        // Here step holds the kitty's shared points, not its currentStep, while points holds the
        // player's own share.
        var (points, step) = (Guild.KittyDBData.myPoint, Guild.KittyDBData.currentPoint);
        var snack = kitty.Node.FindDeep("GiveSnack")!.Require<Button>();
        Assert.True(snack.Interactable, "a snack to give");
        player.Tap(Lang.Text(Texts.KittyGiveSnack));
        player.Until(() => Guild.KittyDBData.currentPoint > step, "the kitty's points");
        Assert.True(Guild.KittyDBData.myPoint > points);
        // The anchors demand a text that is nothing but a clock, such as 00:29:59, so a sentence
        // containing a time does not pass.
        var coolTime = new System.Text.RegularExpressions.Regex(@"^\d\d:\d\d:\d\d$");
        player.Until(() => Controls.ShownTexts().Any(coolTime.IsMatch), "the snack's rest");
        Assert.False(snack.Interactable, "while the snack rests its button is grey and takes no press");
        Assert.True(player.Sees($"{Guild.KittyDBData.myPoint}"), "the player's kitty points");

        player.Tap(Lang.Text(Texts.KittyTabReward));
        player.Until(() => !kitty.gIsWaitServerCall, "the kitty's rankings");
        string me = UserDataManager.Instance.NickName;
        Assert.Contains(
            Guild.KittyRewardRankList[0],
            row => row.nickName == me && row.point == Guild.KittyDBData.myPoint
        );
        // One step back leaves the kitty and the next the hall, since the plots are tapped in
        // town.
        player.Back();
        player.Back();

        var plots = ThreePlots(player);
        int progress = WheatMission().currentCount;
        int tasks = KittyRequests(player, "ktactivitytask");
        player.Sow(Goods.Wheat, plots);
        player.Skip(TimeSpan.FromSeconds(Goods.Wheat.Seconds + 1));
        player.Harvest(plots);
        // A request is counted when it is sent, so the journey still settles afterwards to let the
        // reply move the mission's count.
        player.Until(() => KittyRequests(player, "ktactivitytask") > tasks, "the kitty mission's progress");
        player.Settle();
        Assert.True(WheatMission().currentCount > progress, "the wheat mission moved");

        kitty = OpenTheKittyByItsFloor(player);
        player.Tap(Lang.Text(Texts.KittyTabMissions));
        player.Until(() => !kitty.gIsWaitServerCall, "the kitty's missions");
        Assert.True(player.Sees($"{WheatMission().currentCount}/"), "the wheat mission's count");

        // Left open past the renewal, the tab asks for the new missions once, and not again while it waits.
        int asked = KittyRequests(player, "ktactivity");
        // Lands two seconds past the renewal. The five seconds after it give a repeated request
        // time to show, which would make the count asked + 2.
        player.Skip(Guild.KittyDBData.refreshTime - ServerNow + TimeSpan.FromSeconds(2));
        player.Wait(5);
        Assert.Equal(asked + 1, KittyRequests(player, "ktactivity"));
        Assert.False(kitty.gIsWaitServerCall);
        player.Back();
        player.Back();
    }

    static FieldUnit[] ThreePlots(Player player) => [player.UnitAt(32, 9), player.UnitAt(34, 9), player.UnitAt(34, 7)];

    /// <summary>
    /// Reads the current missions at each call, and throws if none of them is for wheat.
    /// </summary>
    static sKittyMissionInfoData WheatMission() =>
        Guild.KittyDBData.missionArr!.First(mission => mission.MissionValue == Goods.Wheat.Index);
}
