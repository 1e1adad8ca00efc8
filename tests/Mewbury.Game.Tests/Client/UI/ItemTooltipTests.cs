using Mewbury.Content;
using static Mewbury.Driver.Samples;

namespace Mewbury.Tests.Client.UI;

/// <summary>Where the box that tells of an item stands.</summary>
public class ItemTooltipTests
{
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void An_items_box_in_a_window_keeps_clear_of_the_windows_title_the_count_and_the_price(int width, int height)
    {
        using var stage = new Stage();
        stage.LoadTables();
        stage.ResizeWindow(width, height);
        var popup = UIPanelQzMaterialCashPopup.Open();
        popup.StartMaterialCashPopup([Need(Goods.Flour, 2), Need(Goods.Egg, 1)], 0, 1, false);
        stage.Wait(0.5f);
        stage.Tap(popup.Node.GetInChildren<QzItemInfoScript>()!);

        var tooltip = Node.Everywhere<QzItemInfoTooltip>().Single(tip => tip.Node.IsActiveInTree);
        var box = tooltip.Node.AllInChildren<Sprite>().Single(sprite => sprite.SpriteName == Skin.Bubble).WorldArea;
        var title = popup.Node.GetInChildren<Dialog>()!.Ribbon.WorldArea;
        Assert.True(box.Max.Y < title.Min.Y, "the box lies under the title");
        Assert.True(WindowShapes.InWorld.Contains(box.Min), "the box stays in the window");
        var cell = popup.Node.GetInChildren<CostCell>()!.Node.AllInChildren<Sprite>();
        var picture = cell.Single(sprite => sprite.SpriteName == Skin.Slot).WorldArea;
        var count = cell.Single(sprite => sprite.SpriteName == Skin.Pill).WorldArea;
        Assert.False(box.Overlaps(picture.Union(count)), "the box leaves the item and its count in view");
        Assert.False(box.Overlaps(popup.okBtn.Node.Require<Widget>().WorldArea), "the box leaves the price in view");
    }
}
