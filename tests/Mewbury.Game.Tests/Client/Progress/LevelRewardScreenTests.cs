using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

/// <summary>The screen of the level rewards, in four steps of goals.</summary>
public sealed class LevelRewardScreenTests
{
    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 1, 2 }, 3)]
    [InlineData(new[] { 1, 2, 3, 4 }, 1)]
    public void The_screen_opens_on_the_first_step_not_yet_paid_and_on_the_first_when_all_are(int[] paid, int opened)
    {
        using var player = Play.As(Saves.YoungTown);
        player.User.RewardedLevelUpContentStepRewardHash.UnionWith(paid);

        player.Tap("LevelReward");
        var screen = player.ScreenOf<UIPanelLevelReward>(e_UiPanel.LevelReward);
        player.Wait(1);

        Assert.Equal(opened, Array.FindIndex(screen.gToggleArr, tab => tab.Value) + 1);
        int goals = player.User.GetLevelUpContentRewardList(opened).Count;
        Assert.Equal(goals, screen.gItemList.Count(card => card.Node.IsActive));
        player.Abandon();
    }
}
