/*
 * Accepts a block trade slot refresh without sending or storing anything.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_BlockTradeSlotRefresh(int slotIdx, int cash) { }
}
