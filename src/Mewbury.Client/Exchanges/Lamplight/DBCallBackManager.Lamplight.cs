/*
 * Turns the tradeinfo and trademtrl replies into calls on the exchange screen. An empty reply ends
 * early, and without a screen the call is skipped.
 */
namespace Mewbury.Client.Net;

// The replies of the lamplight exchange.
public partial class DBCallBackManager
{
    static UIPanelElfExchange? ElfExchange => UIPanelElfExchange.NAGet();

    [Reply("tradeinfo")]
    void DBCallBack_ElfExchangeInfo(Reply reply)
    {
        if (IsEmpty(reply, "ExchangeInfo Data Len 0!"))
            return;
        var data = reply.Data;
        // Read by position: each way is [target good, [source good, needed amount], gold]. Its
        // slot is its place in the list, starting at 0.
        var offer = new sElfExchangeInfoData
        {
            uniqueIdx = data[0].Int,
            charIdx = data[1].Int,
            startTime = WireTime.Short.Read(data[2].Text),
            endTime = WireTime.Short.Read(data[3].Text),
            exchangeDataList =
            [
                .. data[4]
                    .Select(
                        (way, slot) => new sElfExchangeData(slot, way[0].Int, way[1][0].Int, way[1][1].Int, way[2].Int)
                    ),
            ],
        };
        ElfExchange?.CallBackStartUI(offer);
    }

    [Reply("trademtrl")]
    void DBCallBack_ElfExchangeTrade(Reply reply)
    {
        if (IsEmpty(reply, "ExchangeTrade Data Len 0!"))
            return;
        ElfExchange?.ExchangeFinish();
    }
}
