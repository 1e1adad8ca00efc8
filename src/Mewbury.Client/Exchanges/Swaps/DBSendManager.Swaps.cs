namespace Mewbury.Client.Net;

// The requests of the swap stall.
public partial class DBSendManager
{
    public void DBSend_BlockTradeInfo() => UserRequest("tradeblockinfo").Send(e_ServerPHPType.Funit);

    public void DBSend_BlockTradeDelete(int slotIdx) =>
        UserRequest("tradeblockslotdel", slotIdx).Send(e_ServerPHPType.Funit);

    public void DBSend_BlockTradeSlot(int slotIdx) =>
        UserRequest("tradeblockslot", slotIdx).Send(e_ServerPHPType.Funit);

    /// <param name="cash">1 when the wait is paid off with gems, 0 when it is over.</param>
    public void DBSend_BlockTradeSlotRefresh(int slotIdx, int cash) =>
        UserRequest("tradeblockslotrefresh", slotIdx, cash).Send(e_ServerPHPType.Funit);
}
