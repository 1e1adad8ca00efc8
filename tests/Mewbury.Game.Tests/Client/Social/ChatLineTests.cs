using Mewbury.Client.Social;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Social;

public sealed class ChatLineTests : TableStage
{
    /// <summary>
    /// A member's joining or leaving stands in the middle of its dark bar, with no room kept above it for the sender's
    /// line that only the server's notices show.
    /// </summary>
    [Theory]
    [InlineData(eChatType.ENTER_GUILD)]
    [InlineData(eChatType.EXIT_GUILD)]
    public void A_members_joining_or_leaving_stands_in_the_middle_of_its_bar(eChatType kind)
    {
        var line = Assets.Instantiate(ChatItem.Path, UiRoot.Current.Node).GetInChildren<ChatItem>()!;
        line.itemSet(
            0,
            new s_chatData
            {
                chatNickName = "Wisteria",
                chatData = "Wisteria",
                chatKind = (int)kind,
            }
        );
        stage.Step();
        var words = line
            .Node.AllInChildren<Label>()
            .Single(label => label.Node.IsActiveInTree && label.Text.Contains("Wisteria"));
        var bar = words.Node.Parent!.GetInParents<Sprite>()!.WorldArea;
        var ink = words.PrintedArea.Through(words.Node.ToWorld);
        Assert.True(bar.Intersect(ink) == ink, "The line stands within its bar.");
        // Within a fiftieth of the bar's height of its middle.
        Assert.InRange(ink.Center.Y - bar.Center.Y, -bar.Height / 50, bar.Height / 50);
    }
}
