/*
 * Shows that CheckAtRest accepts the touch lock of a popup just opened, but throws for one that
 * nothing will release.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Driver;

/// <summary>The checks of a game at rest, which every restart runs first.</summary>
public sealed class AtRestTests
{
    [Fact]
    public void A_screen_that_has_just_opened_holds_the_touches_only_for_a_moment_but_a_lock_left_on_is_reported()
    {
        using var player = Play.As(Saves.Fresh);
        UiManager.Instance.Open<UIPanelPopupThree>(e_UiPanel.PopupThree);
        Assert.True(UiManager.Instance.UITouchLockState);
        player.CheckAtRest();
        player.BackOut();

        // Cleared again at the end, because disposing of the player restarts the game and would
        // run the same check.
        UiManager.Instance.UITouchLockState = true;
        var failure = Assert.Throws<JourneyFailure>(player.CheckAtRest);
        Assert.Contains("The touch lock was left on.", failure.Message);
        UiManager.Instance.UITouchLockState = false;
    }
}
