/*
 * Drives the raid screen in a running game and checks that nothing stale survives on it. One test
 * closes the screen by force in mid-animation and opens it again; the other fills one hall of fame
 * row twice. Both start from the RaidTown save, and Season builds the rows for the second.
 */
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

/// <summary>The raid screen keeps what the player owns right, and answers, however it was left.</summary>
public class RaidScreenTests
{
    static QzGuildManager Guild => QzGuildManager.Instance;

    static UserDataManager User => UserDataManager.Instance;

    [Fact]
    public void A_forced_close_during_a_clear_banner_leaves_the_tabs_answering_the_next_time()
    {
        using var player = Play.As(Saves.RaidTown);
        // Starts again from the point set by Saves.ToTheRaid, which has to come before OpenRaid.
        player.Quit(thenWait: Saves.ToTheRaid);
        var raid = player.OpenRaid();
        var stage = Guild.gGuildRaidStageServerDataList[0];
        // Queues a clear by hand, as CheckRaidClear shows the entry at gClearInfoIdx. The reward
        // list stays empty.
        raid.gStageClearInfoDataList.Add(
            new()
            {
                stageNum = stage.stageNum,
                stageClearData = stage.clearData,
                rewardDataList = [],
            }
        );
        raid.gClearInfoIdx = 0;
        raid.CheckRaidClear();
        player.Wait(0.2f);
        // Proves the banner is still playing when the close comes; without this the test could
        // pass without touching the case.
        Assert.True(raid.IsActionOrMoving);

        UiManager.Instance.AllPanelForceClose();
        player.Wait(1);
        raid = player.OpenRaid();
        player.Tap(nameof(eRaidUITabType.RANK));
        player.Wait(1);

        Assert.False(raid.IsActionOrMoving);
        Assert.Equal(eRaidUITabType.RANK, raid.gRaidUITabType);
    }

    [Fact]
    public void A_season_of_fewer_guilds_leaves_the_hall_of_fames_other_places_empty()
    {
        using var player = Play.As(Saves.RaidTown);
        var row = Templates.At(GuildRaidHonorItem.Path).Instantiate(UIMain.Current.Node).Require<GuildRaidHonorItem>();
        // The same row is filled with three guilds and then with one, so the second call has to
        // blank places two and three itself.
        row.SetItem(Season(["Whiskers", "Paws", "Tails"]));
        row.SetItem(Season(["Mittens"]));

        var texts = row.Node.AllInChildren<Label>().Select(label => label.Text).Where(text => text != "").ToList();
        Assert.Contains("Mittens", texts);
        Assert.Contains("40", texts);
        Assert.DoesNotContain(texts, text => text is "Paws" or "Tails" or "30" or "20");
        player.Abandon();
    }

    /// <summary>
    /// Points fall by ten per place: three guilds get 40, 30 and 20, and a single guild only 40.
    /// That is why 30 and 20 may not remain on the row.
    /// </summary>
    static sGuildRaidHonorData Season(List<string> guilds) =>
        new()
        {
            date = "Season 3",
            guildNameList = guilds,
            pointList = [.. guilds.Select((_, i) => 40 - 10 * i)],
            rankList = [.. guilds.Select((_, i) => i + 1)],
            guildIdxList = [.. guilds.Select((_, i) => i + 1)],
        };
}
