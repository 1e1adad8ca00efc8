/*
 * Checks that arranging the login popup's buttons leaves them where they already stood, for both
 * ways of starting the popup, and that none of them overlap.
 */
namespace Mewbury.Tests.Client.Net;

public sealed class LoginTypeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stacking_the_buttons_keeps_them_where_the_window_draws_them_apart(bool restart)
    {
        using var player = Play.As(Saves.YoungTown);
        var popup = UiManager.Instance.Open<UIPanelPopupLoginType>(e_UiPanel.PopupLoginType);
        if (restart)
            popup.StartPopupLoginType();
        else
            popup.StartPopupLoginTypeForCreateCharacter();
        player.Wait(1);
        var buttons = popup.Node.AllInChildren<Button>().Where(button => button.Node.Name != "Backdrop").ToList();
        var shown = buttons.Select(button => button.Node.Require<Widget>()).ToList();
        // ToList reads the centres now. A lazy query would run after SetBtnPosition and compare
        // the new positions with themselves.
        var drawn = shown.Select(button => button.WorldArea.Center).ToList();

        popup.SetBtnPosition();

        // Three buttons carry a label; those without one are still checked for movement and
        // overlap.
        Assert.Equal(3, buttons.Count(button => button.Label != null));
        foreach (var (button, center) in shown.Zip(drawn))
            Assert.True(Vector2.Distance(center, button.WorldArea.Center) < 1e-4f, $"{button.Node.Name} moved");
        foreach (var one in shown)
        foreach (var other in shown.Where(other => other != one))
            Assert.False(one.WorldArea.Overlaps(other.WorldArea), $"{one.Node.Name} overlaps {other.Node.Name}");
    }
}
