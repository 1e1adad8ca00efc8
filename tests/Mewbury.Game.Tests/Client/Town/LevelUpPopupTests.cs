using Mewbury.Client.Production;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Town;

public sealed class LevelUpPopupTests
{
    [Fact]
    public void The_upgraded_popup_keeps_no_room_for_the_tiles_that_a_warehouse_does_not_bring()
    {
        using var player = Play.As(Saves.GrownTown);
        var popup = UiManager.Instance.Open<UIBuildLevelUpPopup>(e_UiPanel.BuildLevelUp);
        popup.UIBuildLevelUpPopupStart(player.Unit(Buildings.Warehouse), default(s_ThirdProductMakeMaterialData));
        player.Wait(1);

        var values = popup.Node.AllInChildren<BeforeAndAfter>().Single(row => row.Node.IsActiveInTree);
        var ok = popup.Node.AllInChildren<Button>().Single(button => button.Label?.Text == Lang.Text(Texts.Ok));
        float gap = values.after.WorldArea.Min.Y - ok.Node.Require<Widget>().WorldArea.Max.Y;
        Assert.InRange(gap * UiRoot.DesignSize.Y / 2, 0, 40);
    }
}
