/*
 * Opens a gift of seven rewards and checks that each amount is laid out above the claim button and
 * can be seen.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public class PostRewardTests
{
    [Fact]
    public void Every_reward_of_a_gift_is_shown_inside_the_popup_above_the_claim_button()
    {
        using var player = Play.As(Saves.PostTown);
        var popup = player.OpenAGiftOf(7).Node;
        // The labels are found by their amounts, "100" to "700", so the count below fails if one
        // is missing or shown twice.
        var amounts = Enumerable.Range(1, 7).Select(amount => $"{100 * amount:N0}").ToList();
        var labels = popup.AllInChildren<Label>().Where(label => amounts.Contains(label.Text)).ToList();
        Assert.Equal(amounts.Count, labels.Count);
        var claim = popup.AllInChildren<Button>().Single(button => button.Node.Name == "Claim").Node.Require<Widget>();
        Assert.All(
            labels,
            label => Assert.True(label.WorldArea.Min.Y > claim.WorldArea.Max.Y, $"{label.Text} overlaps")
        );
        // Height alone would pass a label pushed out of view above the popup.
        Assert.All(labels, label => Assert.True(player.Sees(label.Text), $"{label.Text} is not seen"));
        player.Abandon();
    }
}
