/*
 * Plays a saved town through the level reward screen to check which step it opens on and how a
 * goal's prize is drawn. Both tests enter by tapping LevelReward and then read the screen's
 * toggles, cards and node tree. What they expect comes from the paid steps and goals held in the
 * player's User data.
 */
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
        // Done before the tap because the step is chosen as the screen opens: with 1 and 2 paid it
        // is 3, with 1 to 4 paid it is 1 again.
        player.User.RewardedLevelUpContentStepRewardHash.UnionWith(paid);

        player.Tap("LevelReward");
        var screen = player.ScreenOf<UIPanelLevelReward>(e_UiPanel.LevelReward);
        player.Wait(1);

        // FindIndex counts from 0 and gives -1 for no match, so adding 1 yields the step number,
        // or 0 if no tab is on.
        Assert.Equal(opened, Array.FindIndex(screen.gToggleArr, tab => tab.Value) + 1);
        int goals = player.User.GetLevelUpContentRewardList(opened).Count;
        Assert.Equal(goals, screen.gItemList.Count(card => card.Node.IsActive));
        player.Abandon();
    }

    /// <summary>The prize of a goal not yet reached shows while its button is held, in front of the card it rises from.</summary>
    [Fact]
    public void A_goal_s_prize_held_down_shows_in_front_of_its_card()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Tap("LevelReward");
        var screen = player.ScreenOf<UIPanelLevelReward>(e_UiPanel.LevelReward);
        player.Tap("Step 2");
        player.Wait(0.5f);
        var card = screen.gItemList[0];

        player.Press(card.rewardBtn.Node);
        var tooltip = card.Node.AllInChildren<Widget>().Single(widget => widget.Node.Name == "Tooltip");
        // Gathered before Release, while the prize is still up; a later place in this list means
        // drawn further in front.
        var drawn = new UiScene().Gather().ToArray().Select(shown => shown.Subject).ToList();
        player.Release();

        int tooltipAt = drawn.IndexOf(tooltip);
        Assert.True(tooltipAt >= 0, "the prize shows while the button is held");
        // The prize's own parts are left out, and a card part that is not drawn has index -1,
        // which passes.
        var cardParts = card.Node.AllInChildren<Widget>().Where(widget => !widget.Node.IsWithin(tooltip.Node));
        Assert.All(
            cardParts,
            part => Assert.True(drawn.IndexOf(part) < tooltipAt, $"{part.Node.Name} is drawn over the prize")
        );
        Assert.False(tooltip.Node.IsActive, "the prize hides when the button is let go");
        player.Abandon();
    }
}
