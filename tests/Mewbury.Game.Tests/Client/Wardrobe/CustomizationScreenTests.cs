using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Wardrobe;

public class CustomizationScreenTests
{
    /// <summary>
    /// Stars earned by a purchase fly to their counter; when the dressing room has closed before they land, its counter
    /// takes the balance at once, as the main screen's counters do, instead of keeping the old number.
    /// </summary>
    [Fact]
    public void Stars_that_land_after_the_dressing_room_closed_leave_its_counter_at_the_balance()
    {
        const int StrawHat = 202;
        using var player = Play.As(Saves.WellDressed);
        player.Tap(Lang.Text(Texts.MainStyle));
        var screen = player.Screen<UIPanelCharCustomize>();
        player.Until(() => screen.nowPanelType == UIPanelCharCustomize.Inventory, "the wardrobe opens");
        long stars = player.Saved(account => account.Wallet.CustomMileage);
        Assert.Equal($"{stars:N0}", screen.customMileageLabel.Text);

        player.Tap(screen.shopBtn.Node);
        player.Tap("Straw Hat");
        player.Tap(screen.applyBtn.Node);
        player.Tap(Lang.Text(Texts.BuyParts));
        var worn = () => QzCharCustomizeManager.Instance.UserCharCustomData.GetListIndex();
        player.Until(() => worn().Contains(StrawHat), "the straw hat is bought");
        player.Tap(screen.exitBtn.Node);
        player.Wait(3);
        long earned = player.Saved(account => account.Wallet.CustomMileage);
        Assert.True(earned > stars);
        Assert.Equal($"{earned:N0}", screen.customMileageLabel.Text);
    }
}
