/*
 * Returns at once from each sender: the bodies are empty, so nothing is posted.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_MissionTask() { }

    public void DBSend_GetWorldTreeUpgrade(int unitIndex) { }

    public void DBSend_GetUserAnimalData(e_ServerPHPType area, int kind, int index, bool netLock) { }
}
