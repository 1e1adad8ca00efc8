using Mewbury.Client.Player;
using Mewbury.Client.Town;
using Mewbury.Client.UI;
using Mewbury.Content;
using Mewbury.Contract;

namespace Mewbury.Tests.Client.Town;

public sealed class RecipeBookTests
{
    [Fact]
    public void Touching_around_the_recipe_book_puts_the_tooltip_away_and_keeps_the_book_open()
    {
        using var player = Play.As(Saves.GrownTown);
        var ui = UiManager.Instance;
        var book = ui.Open<UICookBookPopup>(e_UiPanel.CookBookPopup);
        book.UICookBookPopupStart(
            FieldUnitManager.Instance.FieldUnitByIndex(Buildings.Sawmill.Index)!,
            ui.GetUIProductV2DragScrt()
        );
        player.Wait(0.5f);

        var cost = book.Node.GetInChildren<QzItemInfoScript>()!.Node;
        ui.UiItemInfoTooltip(cost, Goods.Log.Index, true, e_UITooltipType.ACQUISITION, true);
        Assert.True(ui.IsItemTooltipShown);
        player.Tap(new Vector2(2, 2));
        player.Wait(0.5f);
        Assert.False(ui.IsItemTooltipShown);
        player.Tap(new Vector2(2, 2));
        player.Wait(0.5f);
        Assert.Contains(e_UiPanel.CookBookPopup, player.OpenScreens);
    }
}
