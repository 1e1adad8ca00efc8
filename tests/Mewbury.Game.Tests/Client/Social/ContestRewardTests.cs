using Mewbury.Client.Social;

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
}
