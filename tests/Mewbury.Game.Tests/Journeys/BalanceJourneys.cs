using Mewbury.Client.UI;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public sealed class BalanceJourneys
{
    [Fact]
    public void Experience_stops_just_short_of_leaving_the_top_level()
    {
        using var player = Play.As(Saves.Fresh.AtLevel(Balance.MaxLevel));
        var plenty = Reward.Experience(1_000_000);

        player.Server.Edit(player.User.UserGuid, account => account.Grant(plenty));
        player.User.AddExp(plenty.Amount, update: true);

        Assert.Equal(
            (Balance.MaxLevel, player.User.GetExpMax - 1, false),
            (player.Level, player.User.UserExp, player.User.levelupChkStart)
        );
        Assert.DoesNotContain("checklvlup", player.Network.Modes);
    }

    [Fact]
    public void A_level_that_the_server_does_not_confirm_is_taken_back()
    {
        using var player = Play.As(Saves.Fresh);

        player.User.AddExp(player.User.GetExpMax, update: true);
        Assert.Equal((2, true), (player.Level, player.User.levelupChkStart));
        player.Settle();

        Assert.Equal((1, false), (player.Level, player.User.levelupChkStart));
    }

    [Fact]
    public void A_level_earned_just_before_a_crash_is_paid_at_the_next_start()
    {
        using var player = Play.As(Saves.Fresh);
        player.Server.Edit(player.User.UserGuid, account => account.Grant(Reward.Experience(Levels.At(1).Experience)));

        player.Crash();
        player.Start();

        Assert.Equal((2, Balance.StartingGold + Levels.At(2).Rewards[0].Amount), (player.Level, player.Gold));
    }

    [Fact]
    public void Gold_that_the_player_lacks_is_not_spent()
    {
        using var player = Play.As(Saves.Fresh);

        Assert.False(player.User.AddGold(-player.Gold - 1, update: true));

        Assert.Equal(Balance.StartingGold, player.Gold);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.PopupLackGoldCash));
    }
}
