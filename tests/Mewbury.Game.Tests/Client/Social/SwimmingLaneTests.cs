using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

/// <summary>The swimming lanes of a guild contest, stood up by the contest screen as their host.</summary>
public class SwimmingLaneTests
{
    const int Guilds = 7;
    const float RaceSeconds = 14;

    static QzGuildManager Guild => QzGuildManager.Instance;

    [Fact]
    public void Scrolled_down_to_the_own_guild_the_lanes_in_the_window_show_their_swimmers_over_the_host()
    {
        using var player = Play.As(Saves.GrownTown);
        const int own = 40;
        Guild.userGuildData.guildIndex = own;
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
        var page = Assets.Instantiate(CoworkRaceScroll.ListPath, UiManager.Instance.GetUiRoot2D());
        var list = page.GetInChildren<CoworkRaceScroll>()!;
        list.StartCoworkRaceScroll(host);
        player.Wait(RaceSeconds);

        Assert.True(page.Require<Panel>().Depth > host.Node.GetInParents<Panel>()!.Depth);
        var window = list.mScroll.Panel.WorldClipArea;
        var inView = page.AllInChildren<CoworkRaceItem>()
            .Where(lane => lane.Node.IsActiveInTree && IsWhollyIn(window, lane))
            .ToList();
        Assert.Contains(inView, lane => lane.missionRankData.gm_GuildIndex == own);
        Assert.All(inView, lane => Assert.True(lane.SwimNpcObj?.IsActive, $"{lane.guildName.Text} has no swimmer"));
        Assert.All(inView, lane => Assert.True(IsCatSized(lane), $"{lane.guildName.Text}'s swimmer is a speck"));
        Assert.All(inView, lane => Assert.Equal(2, lane.missionRankData.gm_moton_state));
        player.Abandon();
    }

    /// <summary>A swimmer one unit high stands at least half as tall as its lane.</summary>
    static bool IsCatSized(CoworkRaceItem lane) =>
        lane.modelObj.WorldScale.Y >= lane.Node.WorldScale.Y * CoworkRaceItem.Height / 2;

    static bool IsWhollyIn(Area window, CoworkRaceItem lane)
    {
        var reach = Vector2.UnitY * CoworkRaceItem.Height / 2 * lane.Node.WorldScale.Y;
        var centre = lane.Node.Position.AsVector2();
        return window.Contains(centre + reach) && window.Contains(centre - reach);
    }
}
