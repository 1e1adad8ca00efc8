/*
 * Shows the first purchase gift before any purchase, then on its first day and, once the button
 * goes dead after the take, waiting for its second.
 */
namespace Mewbury.Tests.Client.Shop;

static class FirstPurchaseGiftGallery
{
    [Exhibit(nameof(Saves.GrownTown))]
    static void FirstPurchaseGiftOnOffer(Player player) => player.OpenFirstBuy();

    [Exhibit(nameof(Saves.YoungTown))]
    static void FirstPurchaseGift(Player player)
    {
        player.BuyFirstPackage();
        var screen = player.OpenFirstBuy();
        player.Shot("first-day-ready");
        player.Tap("Take");
        player.Until(() => !screen.takeButton.Interactable, "the first day to be taken");
        player.Wait(2);
        player.Shot("second-day-waiting");
    }
}
