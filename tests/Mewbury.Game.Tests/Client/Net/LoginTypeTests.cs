namespace Mewbury.Tests.Client.Net;

public sealed class LoginTypeTests
{
    [Theory]
    [InlineData(true, -104, -181)]
    [InlineData(false, 0, -77)]
    public void The_buttons_stack_down_from_apples_whether_it_shows_or_not(bool restart, float googleY, float guestY)
    {
        using var player = Play.As(Saves.YoungTown);
        var popup = UiManager.Instance.Open<UIPanelPopupLoginType>(e_UiPanel.PopupLoginType);
        if (restart)
            popup.StartPopupLoginType();
        else
            popup.StartPopupLoginTypeForCreateCharacter();
        player.Wait(1);
        var (apple, google, guest) = (
            ButtonOf(popup, Texts.LinkAppleButton, Texts.AppleLinkedButton),
            ButtonOf(popup, Texts.LinkGoogle, Texts.GoogleLinked),
            ButtonOf(popup, Texts.PlayAsGuest)
        );

        popup.SetBtnPosition();

        float Below(Node button) => apple.Parent!.PointToLocal(button.Position).Y - apple.LocalPosition.Y;
        Assert.Equal(apple.IsActive, restart);
        Assert.Equal(googleY, Below(google), 2);
        Assert.Equal(guestY, Below(guest), 2);
        Assert.Equal(apple.LocalPosition.X, apple.Parent!.PointToLocal(google.Position).X, 2);
    }

    /// <summary>A button by its label, shown or hidden, which names the provider whether it is linked or not.</summary>
    static Node ButtonOf(UIPanelPopupLoginType popup, params int[] texts) =>
        popup
            .Node.AllInChildren<Button>(includeInactive: true)
            .Single(button => texts.Any(text => button.Label?.Text == Lang.Text(text)))
            .Node;
}
