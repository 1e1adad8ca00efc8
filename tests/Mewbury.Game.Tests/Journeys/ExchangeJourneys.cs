using Mewbury.Client.Progress;
using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class ExchangeJourneys
{
    static CoinKeeper Baker => CoinTables.Keepers[0];

    static UIPanelCoinExchange OpenCoinExchange(Player player)
    {
        var exchange = player.Visit<UIPanelCoinExchange>(Buildings.CoinExchange, e_UiPanel.CoinExchange);
        player.Until(() => !SocialShopManager.Instance.coinExchangeCallState, "the market");
        player.Wait(0.3f);
        return exchange;
    }

    static (Good Preferred, Good Plain) MoodOf(CoinKeeper keeper)
    {
        var market = QuestManager.Instance.coinShopServerDatas[keeper.Tab - 1];
        var plain = keeper.Buys.First(good =>
            good.Index != market.preferredProductIndex && good.Index != market.rejectionProductIndex
        );
        return (Goods.Find(market.preferredProductIndex)!, plain);
    }

    [Fact]
    public void Goods_are_sold_for_charms_and_the_preferred_one_pays_double()
    {
        using var player = Play.As(Saves.TraderTown);
        int stardust = player.Stock(Goods.Stardust);
        OpenCoinExchange(player);
        var (preferred, plain) = MoodOf(Baker);
        player.Tap(plain.Name);
        player.Tap("All");
        player.Tap(preferred.Name);
        player.Tap("One");
        player.Tap(Lang.Text(Texts.CoinExchangeButton));
        player.Wait(0.6f);
        player.Tap("Confirm");
        player.Until(() => player.Stock(plain) == 0, "the sale");

        int paid = 3 * Baker.CoinsFor(plain) + 2 * Baker.CoinsFor(preferred);
        Assert.Equal((2, stardust + paid), (player.Stock(preferred), player.Stock(Goods.Stardust)));
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.CoinExchangeConfirmPopup));
    }

    [Fact]
    public void A_sale_at_a_market_that_has_moved_on_is_turned_away()
    {
        using var player = Play.As(Saves.TraderTown);
        player.Expect("CheckReturnCodeError");
        var stock = (player.Stock(Goods.Stardust), player.Stock(Baker.Buys[0]), player.Stock(Baker.Buys[1]));
        OpenCoinExchange(player);
        var (_, plain) = MoodOf(Baker);
        player.Tap(plain.Name);
        player.Tap("One");
        SocialShopManager.Instance.coinShopUpdateTime -= TimeSpan.FromHours(6);
        player.Tap(Lang.Text(Texts.CoinExchangeButton));
        player.Wait(0.6f);
        player.Tap("Confirm");

        player.WaitFor("[1000]");
        Assert.Equal(stock, (player.Stock(Goods.Stardust), player.Stock(Baker.Buys[0]), player.Stock(Baker.Buys[1])));
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();
    }
}
