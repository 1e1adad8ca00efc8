namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_BlockTradeSlotRefresh(int slotIdx, int cash) { }

    public void DBSend_CoinExchangeMarketPrice(e_ServerPHPType area) { }
}
