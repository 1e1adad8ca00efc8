/*
 * Checks the text and placement of the coupon groups in the elephant popup by reading the world
 * areas of its labels.
 */
using Mewbury.Client.Trade;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Exchanges;

public sealed class CouponPopupTests : TableStage
{
    static s_couponData Coupon(string name) => new() { couponName = name, couponAmount = 3 };

    /// <summary>
    /// The coupons that the caravans' automatic mode will spend: two kinds side by side about the middle, one kind
    /// alone in the middle, whatever the popup showed before.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "Elephant\nX 2|Material\nX 1")]
    [InlineData(2, 0, "Elephant\nX 2")]
    [InlineData(0, 1, "Material\nX 1")]
    public void The_coupons_to_spend_stand_about_the_middle_of_the_popup(int elephant, int general, string shown)
    {
        var popup = Ui.Open<UIElephantPopup>(e_UiPanel.ElephantPopup);
        // One open popup is started three times, so anything left from the (1, 0) and (2, 1)
        // showings would turn up in the case under test.
        foreach (var (first, second) in new[] { (1, 0), (2, 1), (elephant, general) })
        {
            popup.StartElephantPopup(Coupon("Elephant"), Coupon("Material"), first, second);
            stage.Wait(0.2f);
        }

        // The line break followed by an X marks a coupon label and keeps the popup's other texts
        // out.
        var groups = popup
            .Node.AllInChildren<Label>()
            .Where(label => label.Node.IsActiveInTree && label.Text.Contains("\nX "))
            .ToList();
        Assert.Equal(shown, string.Join("|", groups.Select(label => label.Text)));
        float middle = popup.Node.FindDeep("Use coupons")!.Require<Widget>().WorldArea.Center.X;
        float width = groups[0].WorldArea.Size.X;
        float centre = groups.Average(label => label.WorldArea.Center.X);
        // The tolerance scales with the text: the groups' average centre may miss the middle by a
        // twentieth of the first label's width.
        Assert.InRange(centre - middle, -width / 20, width / 20);
        // A single group has no neighbour to overlap.
        if (groups.Count == 2)
            Assert.True(groups[0].WorldArea.Max.X < groups[1].WorldArea.Min.X, "side by side");
    }
}
