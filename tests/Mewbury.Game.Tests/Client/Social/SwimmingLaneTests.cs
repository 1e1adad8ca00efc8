/*
 * Runs guild races in a played town and checks which lanes lie in the list's window, how their
 * swimmers are drawn and which clips they play. Each test loads the grown town, writes its guilds
 * into the shared QzGuildManager, opens the contest panel as host and starts a CoworkRaceScroll
 * page on it. The guilds go in first because the lanes take their rows from that state. Time then
 * passes through player.Wait, and the lanes are read back from the page's node tree.
 */
using Mewbury.Art;
using Mewbury.Client.Characters;
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

/// <summary>The swimming lanes of a guild contest, stood up by the contest screen as their host.</summary>
public class SwimmingLaneTests
{
    /// <summary>
    /// The own guild takes the last of these places, so its lane comes into the window only if the
    /// list scrolls down to it.
    /// </summary>
    const int Guilds = 7;
    /// <summary>
    /// Long enough for the race to end: after this wait the tests expect motion state 2 and the
    /// clips of the finish.
    /// </summary>
    const float RaceSeconds = 14;

    /// <summary>
    /// The manager is a singleton that the screen reads too, so what a test writes here is what the
    /// lanes show.
    /// </summary>
    static QzGuildManager Guild => QzGuildManager.Instance;

    [Fact]
    public void Scrolled_down_to_the_own_guild_the_lanes_in_the_window_show_their_swimmers_over_the_host()
    {
        using var player = Play.As(Saves.GrownTown);
        const int own = 40;
        Guild.userGuildData.guildIndex = own;
        // Places 1 to 6 get the guild indexes 41 to 46 and place 7 gets 40, so no rival shares the
        // own index. Points fall from 900 to 300, in step with the list order.
        Guild.coworkMissionRankList =
        [
            .. Enumerable
                .Range(1, Guilds)
                .Select(place => new s_GuildMissionRankData
                {
                    gm_GuildIndex = place == Guilds ? own : own + place,
                    gm_GuildName = $"Guild {place}",
                    gm_GuildMark = place,
                    gm_GuildPoint = 1000 - 100 * place,
                    gm_ListOrder = place,
                    gm_UserCostumList = [],
                }),
        ];
        Guild.is_LoadRaceMissionList = true;
        var host = UiManager.Instance.Open<UIPanelGuildCoworkScript>(e_UiPanel.GuildCowork);
        // The page hangs from the 2D root and not from the host's node, so its place in front of
        // the host has to come from panel depth, which is compared below.
        var page = Assets.Instantiate(CoworkRaceScroll.ListPath, UiManager.Instance.GetUiRoot2D());
        var list = page.GetInChildren<CoworkRaceScroll>()!;
        list.StartCoworkRaceScroll(host);
        player.Wait(RaceSeconds);

        Assert.True(page.Require<Panel>().Depth > host.Node.GetInParents<Panel>()!.Depth);
        var window = list.mScroll.Panel.WorldClipArea;
        // Lanes cut by the window's edge are left out, so the checks below bear on lanes that show
        // in full.
        var inView = page.AllInChildren<CoworkRaceItem>()
            .Where(lane => lane.Node.IsActiveInTree && IsWhollyIn(window, lane))
            .ToList();
        // This also proves that the list is not empty; Assert.All passes on an empty list, so the
        // checks after it would otherwise prove nothing.
        Assert.Contains(inView, lane => lane.missionRankData.gm_GuildIndex == own);
        Assert.All(inView, lane => Assert.True(lane.SwimNpcObj?.IsActive, $"{lane.guildName.Text} has no swimmer"));
        Assert.All(inView, lane => Assert.True(IsCatSized(lane), $"{lane.guildName.Text}'s swimmer is a speck"));
        Assert.All(inView, lane => Assert.Equal(2, lane.missionRankData.gm_moton_state));
        player.Abandon();
    }

    /// <summary>A race of guilds whose swimmers wear nothing of their own, the own guild at a 0-based position.</summary>
    static void GiveRace(int guilds, int ownAt)
    {
        // Rivals are numbered from 41 upwards, so the own index 40 stays unique wherever ownAt
        // puts it. Positions count from 0 while order and names count from 1: ownAt 3 makes "Guild
        // 4". An ownAt outside 0 to guilds - 1 gives a race without the own guild.
        const int own = 40;
        Guild.userGuildData.guildIndex = own;
        Guild.coworkMissionRankList =
        [
            .. Enumerable
                .Range(0, guilds)
                .Select(i => new s_GuildMissionRankData
                {
                    gm_GuildIndex = i == ownAt ? own : own + i + 1,
                    gm_GuildName = $"Guild {i + 1}",
                    gm_GuildMark = i % 7 + 1,
                    gm_GuildPoint = 2000 - 100 * i,
                    gm_ListOrder = i + 1,
                    gm_UserCostumList = [],
                }),
        ];
        Guild.is_LoadRaceMissionList = true;
        Guild.check_PlaySwimTab = 0;
    }

    /// <summary>
    /// Call this after GiveRace, since the list starts at once with whatever the guild manager
    /// holds. The page is returned for finding lanes in the tree, the list for its scroll window.
    /// </summary>
    static (Node Page, CoworkRaceScroll List) OpenLanes()
    {
        var host = UiManager.Instance.Open<UIPanelGuildCoworkScript>(e_UiPanel.GuildCowork);
        var page = Assets.Instantiate(CoworkRaceScroll.ListPath, UiManager.Instance.GetUiRoot2D());
        var list = page.GetInChildren<CoworkRaceScroll>()!;
        list.StartCoworkRaceScroll(host);
        return (page, list);
    }

    /// <summary>
    /// Looks up the clip in the action slot of the first animator under the swimmer. The result is
    /// null if the slot has no clip, but a lane without a swimmer throws.
    /// </summary>
    static string? ActionClip(CoworkRaceItem lane) =>
        lane.SwimNpcObj!.AllInChildren<StateAnimator>().First().ClipIn(Motions.ActionSlot)?.Name;

    /// <summary>
    /// Every swimmer swims by the pool's clip, in a lane drawn just over the list's window, and at the finish the first
    /// three greet while a later place cries. A guild that sends no parts of its own swims as a whole figure.
    /// </summary>
    [Fact]
    public void The_swimmers_swim_and_at_the_finish_the_first_three_greet_and_a_later_place_cries()
    {
        using var player = Play.As(Saves.GrownTown);
        GiveRace(guilds: 4, ownAt: 0);
        var (page, list) = OpenLanes();
        // Half a second is early in the race, so the swimming clip is still the one in the slot.
        player.Wait(0.5f);
        var lanes = page.AllInChildren<CoworkRaceItem>().Where(lane => lane.Node.IsActiveInTree).ToList();
        Assert.Equal(4, lanes.Count);
        Assert.All(lanes, lane => Assert.Equal("None_SwimmingIdle01", ActionClip(lane)));
        Assert.All(lanes, lane => Assert.Equal(list.mScroll.Panel.Depth + 1, lane.Node.Require<Panel>().Depth));
        Assert.All(lanes, lane => Assert.NotNull(lane.SwimNpcObj!.Get<CustomCharScript>()?.partsBody.OrNull()));

        player.Wait(RaceSeconds);
        // With four guilds both outcomes occur: ranks 1 to 3 greet and rank 4 cries.
        Assert.All(
            lanes,
            lane => Assert.Equal(lane.missionRankData.gm_rank <= 3 ? "None_Hello" : "None_Cry", ActionClip(lane))
        );
        player.Abandon();
    }

    /// <summary>The own guild far down the list is sprung to its second line; near the top the list stays put.</summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(10, 1)]
    public void The_list_opens_with_the_own_guild_in_view_on_its_second_line_once_it_is_past_the_fourth(
        int ownAt,
        int line
    )
    {
        using var player = Play.As(Saves.GrownTown);
        GiveRace(guilds: 16, ownAt);
        var (page, list) = OpenLanes();
        player.Wait(2);
        var window = list.mScroll.Panel.WorldClipArea;
        // A lane counts as shown when its centre is in the window. Sorting by falling height makes
        // the index the line on screen, with 0 at the top.
        var shown = page.AllInChildren<CoworkRaceItem>()
            .Where(lane => lane.Node.IsActiveInTree && window.Contains(lane.Node.Position.AsVector2()))
            .OrderByDescending(lane => lane.Node.Position.Y)
            .ToList();
        Assert.True(IsWhollyIn(window, shown[0]), "the first line is whole");
        Assert.Equal(ownAt + 1, shown[line].missionRankData.gm_rank);
        Assert.Equal(ownAt - line + 1, shown[0].missionRankData.gm_rank);
        player.Abandon();
    }

    /// <summary>A swimmer one unit high stands at least half as tall as its lane.</summary>
    static bool IsCatSized(CoworkRaceItem lane) =>
        lane.modelObj.WorldScale.Y >= lane.Node.WorldScale.Y * CoworkRaceItem.Height / 2;

    /// <summary>
    /// Tests the points half a lane above and below the centre, scaled to world units. Width plays
    /// no part, so a lane that sticks out sideways still counts.
    /// </summary>
    static bool IsWhollyIn(Area window, CoworkRaceItem lane)
    {
        var reach = Vector2.UnitY * CoworkRaceItem.Height / 2 * lane.Node.WorldScale.Y;
        var centre = lane.Node.Position.AsVector2();
        return window.Contains(centre + reach) && window.Contains(centre - reach);
    }
}
