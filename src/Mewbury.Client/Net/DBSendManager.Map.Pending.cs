/*
 * Accepts the world tree, shop and animal dungeon requests and returns without sending.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetWorldTree(bool openUi) { }

    public void DBSend_GetInGameShop(bool openUi) { }

    public void DBSend_GetUserAnimalDungeonInfo(e_ServerPHPType area, int callType, bool netLock) { }
}
