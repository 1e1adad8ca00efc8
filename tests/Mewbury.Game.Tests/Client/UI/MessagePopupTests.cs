namespace Mewbury.Tests.Client.UI;

public sealed class MessagePopupTests : TableStage
{
    static readonly string[] Messages =
    [
        "Do you really want to sign out?",
        "The connection was lost. The game will return to the title screen.\n(code 6)",
        string.Join(' ', Enumerable.Repeat("The town could not be saved, and it will be loaded again.", 3)),
    ];

    [Theory]
    [InlineData(e_UiPanel.QzPopupNew)]
    [InlineData(e_UiPanel.PopupThree)]
    public void The_window_grows_with_its_message_and_keeps_it_over_the_buttons(e_UiPanel panel)
    {
        var shown = Messages.Select(text => Show(panel, text)).ToList();
        Assert.All(shown, each => Assert.Equal(each.Body, each.Body.Union(each.Text)));
        Assert.All(shown, each => Assert.True(each.Text.Min.Y > each.Button.Max.Y, "the text runs into the buttons"));
        Assert.True(shown[0].Body.Height < shown[1].Body.Height, "a longer message has no more room");
        Assert.True(shown[1].Body.Height < shown[2].Body.Height, "a longer message has no more room");
        var roomsAbove = shown.Select(each => each.Body.Max.Y - each.Text.Max.Y).ToList();
        Assert.All(roomsAbove, room => Assert.Equal(roomsAbove[0], room, 1f));
    }

    [Fact]
    public void Cancel_the_back_key_and_a_forced_close_all_answer_with_the_return_value()
    {
        var answers = new List<string>();
        foreach (
            var close in new Action<UIPanelQzPopupNewScript>[]
            {
                popup => popup.CancelBtnClick(),
                _ => Ui.AndroidBackBtnClickCall(),
                popup => popup.SystemCloseCall(),
            }
        )
        {
            var popup = UIPanelQzPopupNewScript.Open();
            popup.StartQzPopupNewScriptTwoBtn("Sign out", "Cancel", Messages[0], "sign-out");
            popup.OkBtnRetutn = _ => answers.Add("ok");
            popup.CancelBtnRetutn = answers.Add;
            stage.Step();
            close(popup);
            stage.Step();
            Assert.Empty(stage.OpenScreens);
        }
        Assert.Equal(["sign-out", "sign-out", "sign-out"], answers);
    }

    (Area Body, Area Text, Area Button) Show(e_UiPanel panel, string text)
    {
        var popup = Ui.GetUIPanelGameObjectActive(panel);
        if (popup.Get<UIPanelQzPopupNewScript>() is { } message)
            message.StartQzPopupNewScriptOneBtn("OK", text);
        else
            popup.Require<UIPanelPopupThree>().StartPopupBtnThree("Two towns", text, "This one", "The other");
        stage.Wait(0.5f);
        var shown = (
            popup.Require<Dialog>().Body.WorldArea,
            popup.AllInChildren<Label>().Single(label => label.Text == text).WorldArea,
            popup
                .AllInChildren<Button>()
                .First(button => button.Label?.Text is "OK" or "This one")
                .Node.Require<Widget>()
                .WorldArea
        );
        Ui.AllPanelClose();
        stage.Wait(0.5f);
        return shown;
    }
}
