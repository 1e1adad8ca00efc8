namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetNpcShopRewardList(e_ServerPHPType area, int unitIndex) { }

    public void DBSend_CashStoreADInfo() { }

    public void DBSend_MyBattle(Node? target = null, string? method = null) { }

    public void DBSend_TimeAttackInfo(bool firstCall) { }

    public void DBSend_DayMission(e_ServerPHPType area, int refreshType, Node? target = null, string? method = null) { }

    public void DBSend_GetOfferWallAlert(e_ServerPHPType area, eOfferwallType type) { }

    public void DBSend_BlockTradeSlotRefresh(int slotIdx, int cash) { }

    public void DBSend_UIStatusCheck(
        e_ServerPHPType area,
        int index,
        bool _isEmpty,
        int _rewardIndex,
        bool _netLock
    ) { }

    public void DBSend_UIStatusCheck_Test(
        e_ServerPHPType area,
        int index,
        bool _isEmpty,
        int _rewardIndex,
        bool _netLock
    ) { }

    public void DBSend_FriendLinkEventInfo() { }
}
