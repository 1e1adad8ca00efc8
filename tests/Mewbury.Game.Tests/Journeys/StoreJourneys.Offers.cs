using Mewbury.Client.Shop;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public partial class StoreJourneys
{
    /// <summary>
    /// A town at the offers' level meets the period offer's popup as it opens, buys it for make-believe money, then
    /// buys the type offer from the main screen's shortcut; the goods, both purchases and the popups seen outlast a
    /// restart, which opens without the popup and without the shortcut of offers already bought.
    /// </summary>
    [Fact]
    public void The_period_offer_greets_the_town_and_it_and_the_type_offer_are_bought_once_and_outlast_a_restart()
    {
        using var player = Play.As(Saves.OffersUnseenTown);
        var (planks, treats, gems) = (player.Stock(Goods.Plank), player.Stock(Goods.CatTreat), player.Gems);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.PeriodPackage), "the period offer's popup");
        player.WaitFor(StoreTables.PeriodOffer.Name);
        player.Tap("Buy");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.PopupPackageBuy), "the period offer's goods");
        player.BackOut();
        Assert.Equal(planks + StoreTables.PeriodOffer.Products[0].Amount, player.Stock(Goods.Plank));

        player.Tap("PeriodOffer");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.PeriodPackage), "the type offer");
        player.WaitFor(StoreTables.TypeOffer.Name);
        player.Tap("Buy");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.PopupPackageBuy), "the type offer's goods");
        player.BackOut();
        Assert.Equal(
            (treats + StoreTables.TypeOffer.Products[0].Amount, gems),
            (player.Stock(Goods.CatTreat), player.Gems)
        );
        Assert.Equal(2, player.Saved(account => account.ReadState<ShopPurchases>().OfferHistory.Count));
        player.Restart();
        player.Settle();
        Assert.DoesNotContain(e_UiPanel.PeriodPackage, player.OpenScreens);
        Assert.False(UIMain.Current.Node.FindDeep("PeriodOffer")!.IsActiveInTree);
        var bought = UserDataManager.Instance.conditionalPeriodPackageAllData.Keys;
        Assert.Contains((StoreTables.PeriodOffer.Index, StoreTables.OfferPart), bought);
        Assert.Contains((StoreTables.TypeOffer.Index, StoreTables.OfferPart), bought);
    }

    /// <summary>
    /// While the bricks' sale runs, the no-adverts pass's popup sells it too: its sale button opens the sale's page with
    /// what the package brings, the gems and bricks are booked once, and the sale stands bought after a restart.
    /// </summary>
    [Fact]
    public void The_passes_popup_sells_the_running_sale_and_shows_its_page()
    {
        using var player = Play.As(Saves.ShortOfBricksTown);
        var (gems, bricks) = (player.Gems, player.Stock(Goods.Brick));
        player.OfferSaleBesideTheWarehouseUpgrade();
        player.BackOut();
        player.Until(() => GameDataManager.Instance.gIsTImeSale, "the sale's countdown on the main screen");
        player.Tap("Shop");
        player.Tap("No adverts");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.FixedChargeBuyPopup), "the pass's offer");
        player.Tap(UIPanelFixedChargeBuyPopup.Get().Node.FindDeep("Sale")!);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.TimeSalePackage), "the sale's page");
        player.WaitFor(Packages.Bricks.Name);
        player.Settle();
        Assert.Equal(
            (gems - Packages.Bricks.Gems, bricks + Packages.Bricks.Products[0].Amount),
            (player.Gems, player.Stock(Goods.Brick))
        );
        player.BackOut();
        player.Restart();
        Assert.Equal(1, GameDataManager.Instance.timeSaleTimeData._isBuy);
    }
}
