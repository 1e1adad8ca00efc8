/*
 * Drives the caravan's screen in four saved towns, with shots of loading a line, being asked about
 * coupons, watching an advert and opening a box with the key. Each exhibit starts with a visit to
 * the first caravan, and the save decides what its screen offers.
 */
using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Exchanges;

static class CaravansGallery
{
    [Exhibit(nameof(Saves.CaravanTown))]
    static void Caravan(Player player)
    {
        player.Visit<UIElephantShop>(Buildings.FirstCaravan, e_UiPanel.ElephantShop);
        player.Shot("order");
        player.Tap("Elephant line 1");
        player.Shot("tooltip");
        player.Tap("Elephant line 3");
        player.Shot("tooltip-right");
        player.Tap("Load");
        player.Wait(1.5f);
        player.Shot("loaded");
        player.Tap("Key");
        player.Wait(2.5f);
        player.Shot("boxes");
    }

    [Exhibit(nameof(Saves.CouponedCaravanTown))]
    static void CaravanCoupons(Player player)
    {
        player.Visit<UIElephantShop>(Buildings.FirstCaravan, e_UiPanel.ElephantShop);
        // Loading everything asks before it spends coupons, and the exhibit stops at that
        // question.
        player.Tap("Load all");
        player.Wait(1);
        player.Shot("asked");
    }

    [Exhibit(nameof(Saves.AdvertCaravanTown))]
    static void CaravanAdvert(Player player)
    {
        player.Visit<UIElephantShop>(Buildings.FirstCaravan, e_UiPanel.ElephantShop);
        player.Shot("offered");
        player.Tap($"Elephant line {FieldUnitManager.Instance.elephantShopAd.slotIndex + 1}");
        player.Shot("tooltip");
        player.Tap("Watch");
        player.WatchAdvert();
        player.Wait(1.5f);
        player.Shot("loaded");
    }

    [Exhibit(nameof(Saves.KeyedCaravanTown))]
    static void CaravanKey(Player player)
    {
        player.Visit<UIElephantShop>(Buildings.FirstCaravan, e_UiPanel.ElephantShop);
        player.Shot("ready");
        // The key leads to a choice of boxes, and one has to be chosen before Take.
        player.Tap("Key");
        player.Wait(2.5f);
        player.Tap("Box 2");
        player.Wait(1.5f);
        player.Shot("chosen");
        player.Tap("Take");
        player.Wait(1);
        player.Shot("opened");
    }
}
