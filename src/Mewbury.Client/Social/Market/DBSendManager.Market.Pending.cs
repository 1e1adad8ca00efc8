/*
 * Marks the market info as loaded without sending, and makes the alarm request do nothing.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetMarketInfo(e_ServerPHPType area, int mapIndex, bool netLock) =>
        UserDataManager.Instance.mapMarketInfo.IsLoad = true;

    public void DBSend_GetUserMarketMap(e_ServerPHPType area, bool netLock) { }
}
