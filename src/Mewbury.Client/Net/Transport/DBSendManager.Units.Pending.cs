namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetNpcAddOrder(
        e_ServerPHPType area,
        int slotNum,
        FieldSellproductData_DB row,
        int buyRefreshOrder,
        Node? target,
        string method
    ) { }

    public void DBSend_GetOctopus() { }

    public void DBSend_MissionTask() { }

    public void DBSend_GetWorldTreeUpgrade(int unitIndex) { }

    public void DBSend_GetUserAnimalData(e_ServerPHPType area, int kind, int index, bool netLock) { }
}
