namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_SetFieldFogState(e_ServerPHPType area, int areaNumber, int cashType) { }

    public void DBSend_Get_Place(
        e_ServerPHPType area,
        int mode,
        FieldUnit unit,
        int buyType,
        int reduceTime,
        string guid,
        int eventId,
        int eventReward
    ) { }

    public void DBSend_Get_SetProdTaskField(e_ServerPHPType area) { }

    public void DBSend_SetProdTaskOnce(e_ServerPHPType area) { }

    public void DBSend_Get_CollectProdTaskField(e_ServerPHPType area) { }

    public void DBSend_GetWorldTree(bool openUi) { }

    public void DBSend_GetInGameShop(bool openUi) { }

    public void DBSend_GetUserAnimalDungeonInfo(e_ServerPHPType area, int callType, bool netLock) { }
}
