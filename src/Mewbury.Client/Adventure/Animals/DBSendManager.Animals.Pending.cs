namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetUserAnimalDungeonInfo(e_ServerPHPType area, int callType, bool netLock) { }

    public void DBSend_GetUserAnimalData(e_ServerPHPType area, int kind, int index, bool netLock) { }
}
