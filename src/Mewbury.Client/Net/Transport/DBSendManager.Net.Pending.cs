/*
 * Accepts these requests without effect; DBSend_MyBattle calls neither target nor method back.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_MyBattle(Node? target = null, string? method = null) { }

    public void DBSend_BlockTradeSlotRefresh(int slotIdx, int cash) { }

    public void DBSend_FriendLinkEventInfo() { }
}
