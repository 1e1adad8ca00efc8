/*
 * Leads a player through the store, its tabs and the popups that sell from it, taking a shot at
 * each stop. Each exhibit starts from the save named in its attribute, so none relies on what
 * another has bought. Within an exhibit the order matters, since a purchase or a closed screen
 * decides what the next tap can reach. Settle is called after steps such as purchases, before the
 * result is shown.
 */
using Mewbury.Client.Shop;
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Shop;

static class ShopGallery
{
    [Exhibit(nameof(Saves.GrownTown))]
    static void Store(Player player)
    {
        player.OpenStore();
        player.Wait(0.5f);
        player.Shot("gems");
        player.Tap("Store tab 1");
        player.Wait(0.3f);
        player.Shot("packages");
        player.Tap("Store tab 2");
        player.Wait(0.3f);
        player.Shot("gold");
        player.Tap("Store tab 5");
        player.Wait(0.3f);
        player.Shot("advert");
        // The store is still on its advert tab, so the packages have to be brought back before
        // their first item can be tapped.
        player.Tap("Store tab 1");
        player.Tap("Store item 1");
        player.Wait(0.5f);
        player.Shot("package");
        player.Tap("Buy");
        player.Settle();
        player.Wait(0.5f);
        player.Shot("bought");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void CurioShop(Player player)
    {
        player.Tap("Menu");
        player.Tap("Curio shop");
        player.Settle();
        player.Wait(0.5f);
        player.Shot("shelves");
        player.Tap("Curio 1");
        player.Tap("More");
        player.Wait(0.5f);
        player.Shot("popup");
    }

    /// <summary>
    /// The sale card stands beside the screen that found something lacking: the warehouse's upgrade, then the price
    /// of clearing land while the sale runs.
    /// </summary>
    [Exhibit(nameof(Saves.ShortOfBricksTown))]
    static void Offers(Player player)
    {
        player.OfferSaleBesideTheWarehouseUpgrade();
        player.Wait(0.5f);
        player.Shot("sale beside the upgrade");
        // The upgrade's screens are closed first, so that the second card appears beside the price
        // of the land and not over the warehouse.
        player.BackOut();
        player.OfferSaleBesideTheLandsPrice();
        player.Settle();
        player.Wait(0.5f);
        player.Shot("sale");
        player.Tap("Sale");
        player.Wait(0.5f);
        player.Shot("sale package");
    }

    /// <summary>The page of the running sale bought from the no-adverts pass's popup, beside the type offer's button.</summary>
    [Exhibit(nameof(Saves.ShortOfBricksTown))]
    static void TimeSalePage(Player player)
    {
        player.OfferSaleBesideTheWarehouseUpgrade();
        player.BackOut();
        // The sale begins with the card that was just shown and goes on after its screens are
        // closed. The popup below offers it only while it runs, so the flag is awaited first.
        player.Until(() => GameDataManager.Instance.gIsTImeSale, "the sale's countdown");
        player.Tap("Shop");
        player.Tap("No adverts");
        player.Wait(0.5f);
        player.Shot("pass with the sale");
        // The button is looked up inside the popup, because the sale's card elsewhere goes by the
        // name "Sale" too.
        player.Tap(UIPanelFixedChargeBuyPopup.Get().Node.FindDeep("Sale")!);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.TimeSalePackage), "the sale's page");
        player.Settle();
        player.Back();
        player.Wait(0.5f);
        player.Shot("page");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void Partner(Player player)
    {
        player.OpenStore();
        player.Tap("Reward points");
        player.Wait(0.5f);
        player.Shot("popup");
        player.BackOut();
        UiManager.Instance.Open<TopDownAlert>(e_UiPanel.TopDownAlert).ShowRBPoint(2);
        player.Wait(0.5f);
        player.Shot("points");
        // The alert about the points needs time to leave the screen, or it would still be in the
        // next picture.
        player.Wait(3);
        // The alert is started directly with the index of the first no-adverts package, so the
        // town need not hold a pass that is about to end.
        UIPanelFixedChargeAlert
            .Get()
            .StartUINoAds(Packages.All.First(package => package.Kind == PackageKind.NoAds).Index);
        player.Wait(0.5f);
        player.Shot("pass ending");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void SeasonShop(Player player)
    {
        // The panel is opened without going through the curio shop; its goods are shown once the
        // game has settled.
        UiManager.Instance.Open<UIPanelSeasonShop>(e_UiPanel.SeasonShop).StartUI();
        player.Settle();
        player.Wait(0.5f);
        player.Shot("goods");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void NoAdsPass(Player player)
    {
        player.Tap("Shop");
        player.Tap("No adverts");
        player.Wait(0.5f);
        player.Shot("offer");
        player.Tap("Buy");
        player.Settle();
        // The popup is closed and opened afresh from the shop, so the second shot shows how it
        // greets a player who already holds the pass.
        player.BackOut();
        player.Tap("Shop");
        player.Tap("No adverts");
        player.Wait(0.5f);
        player.Shot("held");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void Coupon(Player player)
    {
        player.OpenStore();
        player.Tap("Coupon");
        player.Wait(0.5f);
        player.Shot("popup");
    }

    /// <summary>The growing town's offer: its banner, its notice card, and the store's tab of the player's own offers.</summary>
    [Exhibit(nameof(Saves.GrowingTown))]
    static void OwnOffer(Player player)
    {
        // The notice reaches the list some time after the start, and First would throw on a list
        // without it.
        player.Until(() => GameDataManager.Instance.gBannerShowDataList.Exists(IsMovingUp), "the offer's notice");
        UIPanelPopupNotice.Get().StartUIForBanner(GameDataManager.Instance.gBannerShowDataList.First(IsMovingUp));
        player.Wait(1);
        player.Shot("notice");
        // The notice has to be out of the way before the store is opened under it.
        UiManager.Instance.Shown<UIPanelPopupNotice>(e_UiPanel.PopupNotice)!.ExitUI();
        player.Wait(1);
        player.OpenStore();
        player.Tap("Just for You");
        player.Wait(0.5f);
        player.Shot("tab");

        // The banner list can hold notices of other packages, so both the wait and the choice go
        // by the package's index.
        static bool IsMovingUp(sNoticePopupData notice) => notice.packageIdx == Packages.MovingUp.Index;
    }

    /// <summary>The monthly package bought, and its townsperson in the town with the day's delivery waiting.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void MonthlyPackage(Player player)
    {
        // The day's last line rests on the ticker once the store has closed, rather than be caught as it turns.
        player.AwaitTheTickerAndHoldIt();
        player.OpenStore();
        player.Tap("Store tab 1");
        player.Tap("Milk Round");
        player.Wait(0.5f);
        player.Shot("offer");
        player.Tap("Buy");
        // The purchase is over only when the bought package's own screen is up; a shot taken
        // sooner would still show the offer.
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.PopupPackageBuy), "the bought package");
        player.Wait(0.5f);
        player.Shot("bought");
        player.BackOut();
        // The townsperson comes with the subscription, so the camera can turn to them only after
        // the purchase and with the store closed.
        player.LookAtSubscriber();
        player.Wait(1);
        player.Shot("townsperson");
    }
}
