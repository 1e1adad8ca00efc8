/*
 * Sends the exchange's two requests, tradeinfo and trademtrl, under the same names that the reply
 * handlers in DBCallBackManager carry.
 */
namespace Mewbury.Client.Net;

// The requests of the lamplight exchange.
public partial class DBSendManager
{
    public void DBSend_ElfExchangeInfo(int unitIndex) =>
        UserRequest("tradeinfo", unitIndex).Send(e_ServerPHPType.Funit);

    public void DBSend_ElfExchangeTrade(int uniqueIdx, int slotIdx, int amount) =>
        UserRequest("trademtrl", uniqueIdx, slotIdx, amount).Send(e_ServerPHPType.Funit);
}
