using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

/// <summary>The reward boxes that a contest leaves to its guild's members.</summary>
public class ContestRewardTests
{
    [Fact]
    public void A_box_reward_is_the_players_at_once_and_closing_its_confirmation_reports_it_to_no_service()
    {
        using var player = Play.As(Saves.GrownTown);
        var screen = UiManager.Instance.Open<UIPanelGuildCoworkScript>(e_UiPanel.GuildCowork);
        var confirm = screen.guildGameRewardPopConfirm;
        player.Wait(1);
        long gold = UserDataManager.Instance.GetGold;
        var events = player.World.State<AnalyticsLog>().Events;
        int reported = events.Count;

        confirm.SetActive(true);
        confirm.StartGuildGameRewardPopConfirm(screen.guildGameRewardPop, new(e_RewardType.Gold, 0, 500));
        player.Wait(0.5f);
        confirm.ExitBtnClick(confirm.confirmObj);
        player.Wait(1);

        Assert.Equal(gold + 500, UserDataManager.Instance.GetGold);
        Assert.Equal(reported, events.Count);
        Assert.False(confirm.Node.IsActive);
        player.Abandon();
    }

    /// <summary>
    /// The league's reward table rings the band of places that the guild's place falls in, and a guild not yet placed
    /// stands in the last band; a place past the last band, which earns nothing, is ringed nowhere.
    /// </summary>
    [Fact]
    public void The_league_table_rings_the_band_of_the_guilds_place()
    {
        using var player = Play.As(Saves.GrownTown);
        var guild = QzGuildManager.Instance;
        List<sGuildMissionRewardInfo> prizes =
        [
            .. Enumerable
                .Range(1, ContestTables.RankedPlaces)
                .Select(rank => new sGuildMissionRewardInfo { rank = rank }),
        ];
        (int Place, string? Band)[] cases =
        [
            (1, "Rank1"),
            (3, "Rank3"),
            (4, "Rank4"),
            (5, "Rank4"),
            (6, "Rank6"),
            (10, "Rank6"),
            (11, "Rank11"),
            (15, "Rank11"),
            (40, null),
            (0, "Rank11"),
        ];
        var table = UiManager.Instance.Open<UIPanelGuildRewardScript>(e_UiPanel.GuildMissionRewardInfo);
        foreach (var (place, band) in cases)
        {
            guild.coworkMissionData = guild.coworkMissionData with { gm_Reward_Rank = place };
            table.CallBackStartUI(ContestTables.FewestMissionsToRank, prizes);
            Assert.Equal((place, band is not null), (place, table.RankFocusObj.IsActive));
            if (band is not null)
                Assert.Equal((place, band), (place, table.RankFocusObj.Parent!.Name));
        }
        player.Abandon();
    }
}
