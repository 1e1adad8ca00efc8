using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Exchanges;

static class ExchangesGallery
{
    static UiManager Ui => UiManager.Instance;

    [Exhibit(nameof(Saves.TraderTown))]
    static void CoinExchange(Player player)
    {
        var exchange = Ui.Open<UIPanelCoinExchange>(e_UiPanel.CoinExchange);
        exchange.Open();
        player.Wait(1);
        player.Shot("shelves");
        player.Tap(Goods.Pizza.Name);
        player.Tap("All");
        player.Tap(Goods.Waffle.Name);
        player.Shot("tooltip");
        player.Tap("One");
        player.Wait(0.5f);
        player.Shot("chosen");
        player.Tap(Lang.Text(Texts.CoinExchangeButton));
        player.Wait(1);
        player.Shot("confirm");
    }
}
