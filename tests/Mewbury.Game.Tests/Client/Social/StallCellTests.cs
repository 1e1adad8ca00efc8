/*
 * Opens the harbour market in a running game and checks what its stalls show. The slot tests go
 * through OpenMayorsStall, which enters by the map, and then look up the cells in the whole node
 * tree; the last test stays on the map itself. Waits matter here, since positions and animations
 * are only worth checking once the panel has settled.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public class StallCellTests
{
    /// <summary>
    /// Waits first for the panel to be shown and then 0.6 seconds more, so that cells are looked up
    /// after the opening has had time to finish.
    /// </summary>
    static void OpenMayorsStall(Player player)
    {
        player.OpenMarket();
        player.Tap(player.StallEntry(1).Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.FriendMarket), "the mayor's stall");
        player.Wait(0.6f);
    }

    [Fact]
    public void A_neighbours_lot_shows_its_price_clear_of_its_buy_button()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        OpenMayorsStall(player);
        // Keeps only cells whose price and buy button are both visible, as the areas of hidden
        // ones say nothing. The check for an empty list is needed because Assert.All passes when
        // there is nothing to test.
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

    /// <summary>A slot's buy button armed shows its question and beats; disarmed, its plain face stands still at its size.</summary>
    [Fact]
    public void A_slots_buy_button_armed_asks_and_beats_and_at_rest_shows_its_plain_face()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        OpenMayorsStall(player);
        var cell = Node.Everywhere<SocialShopMtrlSellItem>().First();

        cell.CompleteButtonChange(true);
        player.Wait(0.2f);
        Assert.Equal(
            (1, true, false),
            (cell.completeButtonState, cell.completeConfirm.IsActive, cell.completeContents.IsActive)
        );
        // The beat is a scale tween, so its being enabled stands for the motion.
        Assert.True(cell.completeButtonTweenScale.Enabled);

        cell.CompleteButtonChange(false);
        Assert.Equal(
            (0, false, true),
            (cell.completeButtonState, cell.completeConfirm.IsActive, cell.completeContents.IsActive)
        );
        Assert.False(cell.completeButtonTweenScale.Enabled);
        // Stopping the tween in mid-beat could leave the button slightly enlarged, so disarming
        // must also put the scale back to one.
        Assert.Equal(Vector3.One, cell.completeButtonTweenScale.Node.LocalScale);
    }

    /// <summary>The map greets with a stall or two as it opens, and the greetings come down once the stalls are filled.</summary>
    [Fact]
    public void The_stalls_greetings_come_down_once_the_map_has_filled_them()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        player.OpenMarket();
        player.Wait(1);
        // Only balloons active in the tree count, so a stall may keep its greeting node as long as
        // it is hidden after the one-second wait.
        Assert.DoesNotContain(Node.Everywhere<MarketMapShopPrefab>(), stall => stall.balloonType1.IsActiveInTree);
    }
}
