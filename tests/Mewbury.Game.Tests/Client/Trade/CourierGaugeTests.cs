/*
 * Checks the layout of the order board while a delivery is under way. The shipping is started
 * before the board is opened, then an order is chosen and the world areas of button, gauge and
 * countdown are compared.
 */
using Mewbury.Client.Trade;

namespace Mewbury.Tests.Client.Trade;

/// <summary>The order board while the courier is away with the last delivery.</summary>
public sealed class CourierGaugeTests
{
    [Fact]
    public void The_couriers_countdown_stands_whole_under_the_deliver_button_and_clear_of_it()
    {
        using var player = Play.As(Saves.MarketTown);
        UserDataManager.Instance.StartDragonShipping();
        var board = player.OpenOrderBoard();
        player.Tap("Order 3");
        player.Wait(1);

        var gauge = board.Node.AllInChildren<ProgressBar>().Single(bar => bar.Node.Name == "Courier");
        Assert.True(gauge.Node.IsActiveInTree, "the courier's gauge shows while the courier is away");
        var button = board.orderBtn.Node.Require<Widget>().WorldArea;
        var bar = gauge.Node.Require<Widget>().WorldArea;
        var countdown = gauge.Label.WorldArea;
        // Y grows upwards, so this is the button's lower edge less the gauge's upper edge, and an
        // overlap makes it negative. A gauge 40 high needs a gap of at least 10.
        float gap = button.Min.Y - bar.Max.Y;
        Assert.True(
            gap >= bar.Height / 4,
            $"the gauge {bar} stands under the button {button} with room for the button's shadow"
        );
        // With both opposite corners inside, the whole text is inside.
        Assert.True(
            bar.Contains(countdown.Min) && bar.Contains(countdown.Max),
            $"the countdown {countdown} reads inside its gauge {bar}"
        );
    }
}
