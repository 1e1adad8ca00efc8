/*
 * Checks the colours that labels end up with on a toast, first on labels built directly and then
 * through the friend list panel, on the stage the base class prepares.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.UI;

/// <summary>A toast is a dark band: whatever words are put on it must read white on it.</summary>
public sealed class ToastWordsTests : TableStage
{
    [Fact]
    public void The_words_of_every_kind_read_white_and_outlined_on_a_toast()
    {
        Label[] words = [Kit.Text("Sent"), Kit.Note("Not listed"), Kit.Heading("Moved"), Kit.Outlined("Hint")];
        // The toast itself is dropped; the test reads its effect on the same four labels
        // afterwards.
        Kit.Toast([.. words]);
        Assert.All(words, label => Assert.Equal((Theme.White, Theme.Ink), (label.Color, label.Outline)));
    }

    [Fact]
    public void The_friend_list_says_that_a_gift_went_in_white_on_its_dark_band()
    {
        var list = Ui.Open<UIPanelFriendList>(e_UiPanel.FriendList);
        list.PopupMsgDoNotSendSPGift("Gift sent! 4 left today.");
        stage.Wait(0.3f);
        // Single also fails the test when no label, or more than one, carries exactly the text
        // passed above.
        var message = list.Node.AllInChildren<Label>().Single(label => label.Text == "Gift sent! 4 left today.");
        Assert.Equal(Theme.White, message.Color);
    }
}
