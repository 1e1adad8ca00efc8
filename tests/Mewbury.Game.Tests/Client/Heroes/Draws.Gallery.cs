/*
 * Walks through the observatory, bell shop and hero hotel and takes a named picture at each stop.
 * Each exhibit starts in the draw town, opens one screen and then alternates taps and shots. The
 * order matters, because a tap acts on whatever the step before it left open. Settle or a fixed
 * wait lets movement finish before many of the shots, while draws in progress are caught by fixed
 * waits alone, so a change in an animation's length changes what those pictures show.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Heroes;

static class DrawExhibits
{
    [Exhibit(nameof(Saves.DrawTown))]
    static void Observatory(Player player)
    {
        var observatory = player.OpenObservatory();
        player.Shot("Cats");
        // This banner is picked by its place in the list, so the picture's name holds only while
        // costumes come second; the event banners below are found by index instead.
        player.Tap(observatory.gGachaBannerItemList[1].Node);
        player.Settle();
        player.Shot("Costumes");
        player.Tap(EventBanner(observatory, DrawEvents.Guests));
        player.Settle();
        player.Shot("Guests");
        player.Tap(observatory.eventGachaItemList[0].mObj);
        player.Settle();
        player.Shot("GuestTooltip");
        // The tooltip is dismissed before the next banner is tapped.
        player.Back();
        player.Tap(EventBanner(observatory, DrawEvents.Wardrobe));
        player.Settle();
        player.Shot("Wardrobe");
        player.Tap(observatory.gProbabilityButton);
        player.Shot("Odds");
        player.Back();
    }

    /// <summary>
    /// First throws when no banner carries the event, so a missing event stops the exhibit instead
    /// of giving a picture of the wrong one.
    /// </summary>
    static Node EventBanner(UIPanelGacha observatory, DrawEvent draw) =>
        observatory.gGachaBannerItemList.First(cell => cell.gGachaData.eventGachaData.index == draw.Index).Node;

    [Exhibit(nameof(Saves.DrawTown))]
    static void ObservatoryDraw(Player player)
    {
        var observatory = player.OpenObservatory();
        player.Tap(observatory.fiveButton.button);
        // The waits add up: the doors are caught about 0.8 seconds after the tap, the reveal at
        // about 2 and the results at about 14.
        player.Wait(0.8f);
        player.Shot("Doors");
        player.Wait(1.2f);
        player.Shot("Revealing");
        player.Wait(12);
        player.Shot("Results");
        player.Tap(observatory.gProductionPanel.gResultPanel.gOneMoreButton.button);
        player.Shot("Again");
    }

    [Exhibit(nameof(Saves.DrawTown))]
    static void BellShop(Player player)
    {
        var observatory = player.OpenObservatory();
        player.Tap(observatory.gBellShopBtn);
        player.Settle();
        player.Shot("Shop");
        player.Tap("Buy");
        player.Settle();
        player.Shot("Exchange");
        player.Tap(observatory.GetBellShopExchangeScript.gExitBtn);
        // The rows can hold cells that are not in use. Checking that a cell is active comes first,
        // so the shop data of a hidden cell is not read.
        var costume = observatory
            .gBellShopScrip.wrapContent.gWrapPrefabList.SelectMany(row => row.gChildObjList)
            .First(cell =>
                cell.Node.IsActiveInTree && cell.gBellShopData.rewardItem.reward_kind == e_RewardType.CatCostume
            );
        player.Tap(costume.gBuyItemBtn);
        player.Settle();
        player.Shot("Costume");
    }

    [Exhibit(nameof(Saves.DrawTown))]
    static void HeroHotel(Player player)
    {
        var hotel = player.OpenHotel();
        player.Shot("Event");
        player.Tap(hotel.eventGachaOnceBtn);
        player.Shot("EventConfirm");
        // The tab is found by its text in the current language, so it must be on screen under
        // exactly those words.
        player.Tap(Lang.Text(Texts.HotelDrawTab));
        player.Shot("Draws");
        player.Tap(hotel.goldTenBtn);
        player.Shot("Confirm");
        player.Tap(hotel.mileageInfoBtn);
        player.Settle();
        player.Shot("Mileage");
        player.Back();
        player.Settle();
        player.Tap(hotel.sellToggle);
        player.Wait(1);
        player.Shot("Sale");
        player.Tap(hotel.heroBuyBtn);
        player.Shot("Buy");
    }

    [Exhibit(nameof(Saves.DrawTown))]
    static void HeroHotelDraw(Player player)
    {
        var hotel = player.OpenHotel();
        player.Tap(Lang.Text(Texts.HotelDrawTab));
        player.Tap(hotel.cashTenFirstBtn);
        // The first tap only brings up the question; this one accepts it and starts the draw,
        // which is pictured about 2, 8 and 20 seconds later.
        player.Tap(hotel.cashTenFirstOKBtn);
        player.Wait(2);
        player.Shot("Portal");
        player.Wait(6);
        player.Shot("Rewards");
        player.Wait(12);
        player.Shot("Revealed");
        player.Tap(player.Screen<UIPanelHeroHotelRewardScript>().moreBtn);
        player.Shot("Again");
    }

    [Exhibit(nameof(Saves.DrawTown))]
    static void HotelPopups(Player player)
    {
        var hotel = player.OpenHotel();
        player.Tap(Lang.Text(Texts.HotelDrawTab));
        player.Tap(hotel.probabilityBtn);
        player.Settle();
        player.Shot("Odds");
        player.Back();
        player.Settle();
        // Opened through the manager and not by a tap, once the odds popup has been closed and has
        // settled, so that the two do not share a picture.
        UiManager.Instance.Open<UIPanelPopupEventGachaInfo>(e_UiPanel.PopupEventGachaInfo).StartPopupEventGachaInfo(1);
        player.Settle();
        player.Shot("EventPrizes");
    }
}
