/*
 * Turns the two replies of the coin exchange into the market's end time and the lists in
 * QuestManager, then signals whoever waits: the price reply lowers coinExchangeCallState, and the
 * trade reply calls back the confirmation popup if it is shown.
 */
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Net;

// The replies of the coin exchange.
public partial class DBCallBackManager
{
    const int CoinTradeDone = 1;
    const int CoinMarketMoved = 1000;

    static QuestManager Quests => QuestManager.Instance;

    [Reply("ctmarketprice")]
    void DBCallBack_CoinExchangeMarketPrice(Reply reply)
    {
        if (reply.Data[0].Text == "")
            (Shops.coinShopUpdateTime, Shops.coinShopUpdateTimeSpan) = (DateTime.MinValue, TimeSpan.Zero);
        else
            (Shops.coinShopUpdateTime, Shops.coinShopUpdateTimeSpan) = Deadline(reply.Data[0]);
        Quests.coinShopServerDatas =
        [
            .. reply.Data[1].Select(entry => new s_CoinShopServer(entry[0].Int, entry[1].Int, entry[2].Int)),
        ];
        // Lowered once the time and the market are both in place, since CoOpen builds the screen
        // from them when it sees the flag down.
        Shops.coinExchangeCallState = false;
    }

    [Reply("ctreq")]
    void DBCallBack_CoinExchangeTarde(Reply reply)
    {
        int result = reply.Data[0].Int;
        // A moved market raises the popup and then leaves at the next test, since 1000 is not 1,
        // so the lists keep their former contents.
        if (result == CoinMarketMoved)
            Server.ReturnCodeErrorPopup(reply.Mode, result);
        if (result != CoinTradeDone)
            return;
        Quests.coinTradeSellSeverDatas =
        [
            .. reply.Data[2].Select(entry => new s_CoinTradeSellServer(entry[0].Int, entry[1].Int)),
        ];
        Quests.coinTradeGetSeverDatas =
        [
            .. reply.Data[3].Select(entry => new s_CoinTradeGetServer(entry[0].Int, entry[1].Int)),
        ];
        UiManager.Instance.Shown<UIPanelCoinExchangeConfirmPopup>(e_UiPanel.CoinExchangeConfirmPopup)?.CallBack();
    }
}
