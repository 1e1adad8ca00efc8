using Mewbury.Client.Shop;

namespace Mewbury.Tests.Client.Shop;

static class OffersGallery
{
    [Exhibit(nameof(Saves.GrownTown))]
    static void PeriodPackage(Player player)
    {
        var tables = GameDataManager.Instance;
        tables.LoadOfferTables();
        int offer = tables.periodPackageAllData.Keys.First();
        tables.AddPeriodPackagePopupData(new(offer, 1, GameTimeManager.Instance.g_ServerTime.AddDays(2)));
        UIPanelPeriodPackage.Show(tables.periodPackageAllData[offer], () => { });
        player.Wait(0.6f);
        player.Shot("offer");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void CurioShopToSeasonShop(Player player)
    {
        Mewbury.Client.Net.DBSendManager.Instance.DBSend_GetInGameShop(true);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.InGameShop), "the curio shop");
        player.Wait(0.6f);
        player.Shot("curio shop");
        player.Tap("Season shop");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.SeasonShop), "the season shop");
        player.Settle();
        player.Wait(0.6f);
        player.Shot("season shop");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void StepUp(Player player)
    {
        player.Tap("Shop");
        player.Tap("Step up");
        player.Wait(0.6f);
        player.Shot("first step");
        player.Tap("Buy step 1");
        player.Settle();
        player.Back();
        player.Wait(0.6f);
        player.Shot("second step");
    }
}
