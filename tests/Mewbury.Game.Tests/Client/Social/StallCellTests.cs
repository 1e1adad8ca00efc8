using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public class StallCellTests
{
    [Fact]
    public void A_neighbours_lot_shows_its_price_clear_of_its_buy_button()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        player.OpenMarket();
        player.Tap(player.StallEntry(1).Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.FriendMarket), "the mayor's stall");
        player.Wait(0.6f);
        var priced = Node.Everywhere<SocialShopMtrlSellItem>()
            .Where(cell => cell.buyBtn.Node.IsActiveInTree && cell.sellItemPriceGroup.IsActiveInTree)
            .ToList();
        Assert.NotEmpty(priced);
        Assert.All(
            priced,
            cell =>
                Assert.False(
                    cell.sellItemPrice.WorldArea.Overlaps(cell.buyBtn.Node.Require<Widget>().WorldArea),
                    "the button covers the price"
                )
        );
    }
}
