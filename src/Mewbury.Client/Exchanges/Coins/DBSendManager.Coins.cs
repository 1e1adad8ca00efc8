using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Net;

// The requests of the coin exchange.
public partial class DBSendManager
{
    public void DBSend_CoinExchangeMarketPrice(e_ServerPHPType area) => UserRequest("ctmarketprice").Send(area);

    /// <summary>Sells the materials of the lines to the trader of a tab, counted from 1, at the market the player saw.</summary>
    public void DBSend_CoinExchangeTrade(e_ServerPHPType area, int exchangeType, List<CoinExchangeConfirmItem> lines) =>
        UserRequest(
                "ctreq",
                exchangeType,
                lines.ConvertAll(line => (line.tempTradeData.sell_material_index, line.realMaterialAmount)),
                WireTime.Short.Write(Shops.coinShopUpdateTime)
            )
            .Send(area);
}
